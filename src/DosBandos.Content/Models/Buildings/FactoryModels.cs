/*
 * Draws the two factories, the leaf of a door, and the flag and band that show an owner. Each
 * factory is a delegate that puts walls, roof and trim on a MeshBuilder, with far simpler solids
 * beside it. Sawtooth roof, side windows, chimneys and guard towers have helpers, which draw from
 * the builder's current origin. Colours are props of their own, sized to wrap round the matching
 * factory.
 */
using DosBandos.Content.Models.Scenery;
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Models.Scenery.Stuff;

namespace DosBandos.Content.Models.Buildings;

/// <summary>The two kinds of factory. Their painted parts take the colour of a side.</summary>
static class FactoryModels
{
    /// <summary>Units are solid to their factory again two seconds after leaving it, so it can be no deeper.</summary>
    public const float HalfDepth = 12.5f;

    /// <summary>
    /// The top of the chimney, measured from the factory's origin; the helper builds downwards from
    /// it.
    /// </summary>
    public static readonly Vector3 TankChimney = new(-13, 25, 7);
    public static readonly Vector3 JeepChimney = new(20, 19, 6);

    const float GuardDeck = 5.88f;
    const float DoorHeight = 7;

    /// <summary>
    /// Static initialisers run from top to bottom, and the solids of the tank factory read this
    /// array, so it must stay above that property.
    /// </summary>
    static readonly Vector3[] GuardPosts = [new(-26.37f, 0, 37.59f), new(30.53f, 0, -34.72f)];

    public static Prop TankFactory { get; } = new(
        m =>
        {
            // Each wall block reaches from x = 7.2 to 17, which leaves a passage 14.4 wide. Two
            // door leaves of 7.15 fit across it with 0.1 to spare.
            m.DarkenTowards(0, 6).With(Brick).Mirrored(() => m.Block(new(12.1f, 0, 0), new(9.8f, 10, 2 * HalfDepth)));
            m.Box(new(0, 8.5f, 0), new(14.4f, 3, 2 * HalfDepth)).With(Concrete).Box(new(0, 10.3f, 0), new(35, 0.8f, 26));
            m.Around(2, () => m.With(Iron).Box(new(0, 7.3f, 12.9f), new(27.5f, 0.6f, 0.9f))
                .With(Lamplight).Windows(HalfDepth, 8.7f, 9, 3.4f, new(2.2f, 1.1f)));
            SawtoothRoof(m);
            SideWindows(m, 17, 5.5f);
            Chimney(m, TankChimney);
            m.With(White).Tube(new(20, 2.4f, -11.5f), new(20, 2.4f, 11.5f), 2.2f, m.IsFine ? 10 : 5)
                .With(Olive).Block(new(-19.7f, 0, 0), new(5.6f, 4, 23));
            Array.ForEach(GuardPosts, post => GuardTower(m, post));
        },
        [
            new Solid(default, new(34, 12, 2 * HalfDepth)),

            // Flush with the walls: a tank never backs out of a factory's corner, so there must be none to drive into.
            new Solid(default, new(45, 4, 2 * HalfDepth)),

            // Only the decks are solid, since some routes pass between the towers' legs.
            .. GuardPosts.Select(post => new Solid(post with { Y = GuardDeck - 0.3f }, new(3, 0.3f, 3))),
        ]);

    public static Prop DoorLeaf { get; } = new(m =>
    {
        m.With(Olive).Block(default, new(7.15f, DoorHeight, 0.4f)).With(Yellow).Block(new(0, 0.3f, 0), new(7, 0.8f, 0.5f));
        // The ribs are left out of the coarser levels, as the loop's condition fails at once
        // there.
        for (int rib = -2; m.IsFine && rib <= 2; rib++)
        {
            m.With(Olive * 0.75f).Block(new(rib * 1.6f, 1.2f, 0), new(0.25f, 5.6f, 0.6f));
        }
    });

    /// <summary>It has two bays right through it: blue drives out of the middle one, and red out of the western.</summary>
    public static Prop JeepFactory { get; } = new(
        m =>
        {
            // The gaps between these blocks are the bays: -21.5 to -11.6 and -5 to 5. The bay
            // centres used below, -16.56 and 0, follow from them.
            foreach ((float x, float width) in new[] { (-23.5f, 4f), (-8.3f, 6.6f), (15.25f, 20.5f) })
            {
                m.DarkenTowards(0, 5).With(Plaster).Block(new(x, 0, 0), new(width, 6, 24));
            }

            m.Box(new(0, 6.8f, 0), new(51, 1.6f, 24));
            foreach (float bay in new[] { -16.56f, 0 })
            {
                m.With(Sheeting).Loft(Gable(bay).AtZ(-13), Gable(bay).AtZ(13));
                m.With(Pane).Block(new(bay, 10.2f, 0), new(2.6f, 1, 17)).With(Yellow).Box(new(bay, 6, 0), new(10, 0.6f, 24.4f));
            }

            using (m.At(new(17, 0, 0)))
            {
                m.With(Concrete).Block(new(0, 7.6f, 0), new(16, 4, 22)).With(Iron * 1.5f).Block(new(0, 11.6f, 0), new(17, 0.5f, 23));
                // The half turn is about the shifted origin at x = 17, so both fronts of the
                // office get windows and not the far end of the factory.
                m.Around(2, () => m.With(Lamplight).Windows(11, 9.6f, 5, 3, new(1.9f, 1.4f)).With(Pane).Windows(12, 3.4f, 5, 3, new(1.9f, 2)));
            }

            SideWindows(m, 25.5f, 3.6f);
            Chimney(m, JeepChimney);
        },
        new Solid(default, new(51, 10, 24)));

    /// <summary>A flag on the roof, and a band below the eaves that tells the owner from afar.</summary>
    public static Prop TankColours { get; } = Colours(new(13, 10, -9), new(35.4f, 0.9f, 26.4f), new(0, 10.2f, 0));

    /// <summary>
    /// The band is 0.4 wider and deeper than the slab it wraps, so it stands out by 0.2 on each
    /// side and does not flicker against it.
    /// </summary>
    public static Prop JeepColours { get; } = Colours(new(13, 12, -7), new(51.4f, 0.8f, 24.4f), new(0, 7, 0));

    static Vector2[] Gable(float x) => [new(x - 9, 7.6f), new(x + 9, 7.6f), new(x, 10.8f)];

    static Prop Colours(Vector3 pole, Vector3 band, Vector3 bandCentre) => new(m =>
    {
        m.With(Finish.Painted()).Box(bandCentre, band);
        using (m.At(pole))
        {
            m.With(White).Rod(0.2f, default, new(0, 14, 0)).With(Finish.Painted() with { Glow = 0.35f });
            for (int fold = 0; fold < 4; fold++)
            {
                // Neighbouring panels share an edge, since one ends at the point where the next
                // begins. The z of those points alternates between 0 and 0.8, which makes the flag
                // ripple.
                Vector3 from = Cloth(fold), to = Cloth(fold + 1), drop = new(0, -5, -1);
                m.Sheet(from, to, to + drop, from + drop);
            }
        }

        static Vector3 Cloth(int fold) => new(fold * 2.1f, 13.8f - fold * 0.15f, fold % 2 * 0.8f);
    });

    static void SawtoothRoof(MeshBuilder m)
    {
        // Four teeth, from z = -12, -6, 0 and 6, stand on the roof slab, whose top is at 10.7.
        for (float z = -12; z < 12; z += 6)
        {
            m.With(Sheeting).Profile(-16, 16, new(z, 10.7f), new(z + 6, 10.7f), new(z + 0.8f, 13.6f));
            // The glass follows the steep side of the tooth about 0.14 in front of it, so the
            // sheeting does not cover it.
            m.With(Pane).Face(-Vector3.UnitZ, new(-15, 11.2f, z), new(15, 11.2f, z), new(15, 13.2f, z + 0.55f), new(-15, 13.2f, z + 0.55f));
        }
    }

    static void SideWindows(MeshBuilder m, float x, float y)
    {
        // Windows are laid out across z, so a quarter turn brings them to a side wall and the half
        // turn inside adds the opposite one. Here x is the distance of that wall from the middle.
        using (m.With(Pane).At(default, heading: 90))
        {
            m.Around(2, () => m.Windows(x, y + 1, 5, 4.4f, new(2.6f, 2.6f)));
        }
    }

    static void Chimney(MeshBuilder m, Vector3 top)
    {
        // The shaft starts at 8, hidden in the building, and ends at 8 + top.Y - 11, which is 3
        // below the top, where the white ring takes over. A top at 25 gives a shaft 14 high; one
        // at 11 or less would leave none.
        m.With(Brick * 0.9f).Turned(top with { Y = 8 }, 8, new(1.9f, 0), new(1.3f, top.Y - 11));
        m.With(White).Turned(top, 8, new(1.4f, -3), new(1.35f, -1.2f)).With(Gloom).Turned(top, 8, new(1.5f, -1.2f), new(1.5f, 0));
    }

    static void GuardTower(MeshBuilder m, Vector3 post)
    {
        using (m.At(post))
        {
            m.With(Wood * 1.2f).Box(new(0, GuardDeck - 0.15f, 0), new(3.8f, 0.3f, 3.8f));
            // The legs lean inwards and end 1 above the deck, where they serve as posts for the
            // parapet.
            m.With(Wood).Around(4, () => m.Rod(0.2f, new(2.2f, -0.5f, 2.2f), new(1.7f, GuardDeck + 1, 1.7f)));
            // A count of 0 draws nothing, so the braces and the parapet appear in the fine level
            // alone.
            m.Around(m.IsFine ? 4 : 0, () => m.Rod(0.1f, new(-2.1f, 0.8f, 2.1f), new(1.8f, 5.4f, 1.8f))
                .With(Olive).Block(new(0, GuardDeck, 1.8f), new(3.6f, 0.7f, 0.15f)));
        }
    }
}
