/*
 * Builds the assault gun as separate meshes: Hull, Casemate, Gun and the smaller fittings, with
 * tracks and wheels described by Gear. Methods that use the livery are instance methods, and the
 * others are static. Gun and Davit are built round their own origins and need placing, while the
 * rest share the hull's. The parts fit by matching numbers, not shared constants, such as the deck
 * at 1.48 and the casemate roof at 2.45, so moving one means moving what stands on it.
 */
using DosBandos.Platform.Scenes;
using static DosBandos.Content.Models.Units.Decals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>The assault gun: no turret, only a squat casemate between very wide tracks, and an enormous barrel.</summary>
sealed class T95Model(Livery livery)
{
    public const float BarrelLength = 5;

    /// <summary>
    /// Ten wheels make eight road wheels between the idler and the sprocket. Each track spans 1.125
    /// to 2.175 from the centre line, which just clears the lower hull at 1.1 and the skirts at
    /// 2.18.
    /// </summary>
    public static readonly RunningGear Gear = new(Wheels: 10, X: 1.65f, Width: 1.05f, Reach: 3.3f, Radius: 0.33f, Scroll: -1 / 11.5f);
    public static readonly Vector3 Trunnion = new(0, 1.75f, 2.1f);

    static readonly Vector2[] CasematePlan = Outline.Symmetric(new(0.9f, 2.9f), new(1.9f, 1.6f), new(1.9f, -0.9f), new(1.3f, -1.7f));

    public void Hull(MeshBuilder m)
    {
        m.DarkenTowards(0.3f, 1.5f);
        // This adds no shapes to the fine mesh, so it needs no check here.
        Gear.Distant(m);
        if (m.IsCoarse)
        {
            m.With(Armour).TaperedBox(new(0, 0.8f, 0), new(4.5f, 0.65f, 7.4f), new(4.4f, 6.6f));
            using (m.At(Trunnion))
            {
                // Gun is built round its own origin, hence the move to Trunnion. Here it becomes
                // part of the hull's mesh and can't be aimed apart from it.
                Gun(m);
            }

            return;
        }

        m.With(Armour).Slab(2.2f, 0.08f, new(-3.7f, 1.18f), new(3.75f, 1.18f), new(3.1f, 1.48f), new(-3.4f, 1.48f));
        m.With(Panel).Profile(-1.1f, 1.1f, new(-3.7f, 1.2f), new(-3.2f, 0.35f), new(2.9f, 0.35f), new(3.6f, 1.2f));
        // The belly's height and ends repeat the flat bottom of the profile above, from -3.2 to
        // 2.9 at 0.35.
        m.Belly(0.35f, 1.1f, -3.2f, 2.9f);
        m.With(Armour).TaperedBox(new(0, 1.48f, -2.3f), new(2.6f, 0.3f, 2.2f), new(2.2f, 1.9f));
        m.Mirrored(() =>
        {
            m.Grille(1.7f, new(0.12f, -3.1f), new(0.95f, -1.85f), 6);
            m.With(livery.Marking).FromAbove(1.2f, Patch(1.3f, 2.5f, 2.1f, 3.5f));
        });
    }

    public void Casemate(MeshBuilder m)
    {
        Vector3[] roof = CasematePlan.Tier(2.45f, 0.62f, 0.62f, -0.05f);
        m.DarkenTowards(1.4f, 2.1f).With(Armour);
        // The base sinks 0.03 into the deck, which hides its open bottom. The fine mesh's middle
        // tier bends the walls: a straight side would have shrunk to about 0.75 at a height of
        // 2.1, not 0.84.
        m.Loft(m.IsFine ? [CasematePlan.AtY(1.45f), CasematePlan.Tier(2.1f, 0.84f, 0.86f), roof] : [CasematePlan.AtY(1.45f), roof], false,
            true);
        m.With(livery.Marking).FromAbove(1.5f, Patch(-2, -0.85f, 2, 0));
        if (m.IsFine)
        {
            m.Badge(livery, new(0.7f, 1.8f), 0.26f, outline => m.OnFlanks(1.5f, outline));
        }
    }

    public static void Gun(MeshBuilder m)
    {
        if (!m.IsCoarse)
        {
            // The mantlet reaches 1.05 with a radius of 0.32, so it hides the barrel's start at
            // 0.7.
            m.With(Panel).Lathe(Vector3.Zero, Geometry.Forward, m.Pick(10, 6, 0), new(0.66f, -0.1f), new(0.64f, 0.6f), new(0.32f, 1.05f));
        }

        m.With(Armour).Barrel(
            new(0.25f, 0.7f), new(0.23f, 2.2f), new(0.19f, 2.25f), new(0.16f, 4.35f), new(0.28f, 4.45f), new(0.28f, 4.62f), new(0.17f, 4.7f),
            new(0.28f, 4.8f), new(0.25f, BarrelLength));
    }

    public static void Cupolas(MeshBuilder m)
    {
        // Both hatches stand at 2.45, the height of the casemate's roof.
        m.Hatch(new(0.55f, 2.45f, 0.55f), 0.42f, 0.2f);
        m.Hatch(new(-0.58f, 2.45f, 0.75f), 0.34f);
    }

    public static void Skirts(MeshBuilder m) => m.DarkenTowards(0.4f, 1.4f, 0.75f).Mirrored(() =>
    {
        m.With(Armour).Profile(
            2.18f, 2.3f, new(-3.6f, 1.3f), new(-3.6f, 1), new(-2.9f, 0.5f), new(2.9f, 0.5f), new(3.65f, 1), new(3.65f, 1.3f));
        for (int i = -2; i <= 2; i++)
        {
            // The ribs stand 1.25 apart, from -2.5 to 2.5. They sink 0.015 into the skirt's face
            // at 2.3, so no gap shows behind them.
            m.With(Panel).Box(new(2.32f, 0.9f, 1.25f * i), new(0.07f, 0.8f, 0.12f));
        }
    });

    /// <summary>One of the four davits that lift the outer tracks off.</summary>
    public static void Davit(MeshBuilder m) =>
        m.With(Recess).Rod(0.06f, Vector3.Zero, new(0, 0.5f, 0), new(0, 0.68f, -0.4f)).With(Steel)
            .Rod(0.02f, new(0, 0.68f, -0.4f), new(0, 0.4f, -0.4f));

    public static void Lamps(MeshBuilder m) => m.Mirrored(() =>
    {
        m.Lamp(new(0.95f, 1.5f, 3.25f), new(0.3f, 0.22f, 0.24f), Headlamp);
        m.Lamp(new(1.7f, 1.36f, -3.62f), new(0.26f, 0.16f, 0.16f), TailLamp, 180);
        m.With(Gunmetal).Tube(new(0.7f, 1.5f, -3.3f), new(0.7f, 1.7f, -3.8f), 0.13f);
        m.Aerial(new(1, 2.3f, -1), 1.4f);
    });

    public void Stowage(MeshBuilder m)
    {
        // The stowage isn't mirrored: the bedroll lies on the right, the crate and the can on the
        // left.
        m.Bedroll(new(1.65f, 1.76f, -2.9f), new(1.65f, 1.76f, -1.7f), 0.3f, livery.Kit);
        m.Crate(new(-1.65f, 1.48f, -2), new(0.55f, 0.4f, 0.9f), Timber);
        m.Jerrycan(new(-1.65f, 1.48f, -2.7f), livery.Kit, 90);
    }
}
