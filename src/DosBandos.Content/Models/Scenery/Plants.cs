/*
 * Builds each plant, stone and roadside object once, as a model with a fine and a coarse level.
 * MeshBuilder.Levels runs the same delegate for both, and IsFine tells it which one to draw, so
 * the coarse branch must keep roughly the height and width of the fine one or the change shows.
 * Trees are put together from Trunk and Crown, or from the tiers of Conifer; bushes and stones
 * share Clump, which places Lumps. These are bare models without solids, unlike the props beside
 * them.
 */
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Models.Scenery.Stuff;

namespace DosBandos.Content.Models.Scenery;

/// <summary>Foliage. Thousands of these are in view at once, so every triangle counts.</summary>
static class Plants
{
    /// <summary>
    /// Distances at which the fine shape gives way to the coarse one, and the coarse one to
    /// nothing. Both arrays must stay above the models, since static initialisers run in the order
    /// they are written and the models would otherwise be given null.
    /// </summary>
    static readonly float[] TreeLevels = [230, 800];
    static readonly float[] ShrubLevels = [170, 380];

    public static Model Oak { get; } = MeshBuilder.Levels(TreeLevels, m =>
    {
        Finish leaves = Color.Hex(0x5c8c38);
        m.DarkenTowards(2, 8.5f, 0.55f);
        if (!m.IsFine)
        {
            // This shape casts the shadow too, so it reaches the ground.
            m.With(Wood).Turned(default, 3, new(0.6f, -0.5f), new(0, 7));
            // One ball of 20 triangles takes the place of the four below, which need 80.
            Crown(m.With(leaves), new(0, 5.7f, 0), new(3.7f, 3.2f, 3.7f), tilt: 20);
            return;
        }

        Trunk(m, 4);
        Crown(m.With(leaves * 1.12f), new(0, 6.9f, 0), new(3, 2.4f, 2.9f), tilt: 20);
        Crown(m.With(leaves * 0.98f), new(2.2f, 4.9f, 0.7f), new(2.4f, 1.9f, 2.4f), tilt: -28);
        Crown(m.With(leaves * 0.9f), new(-1.4f, 5.1f, -1.8f), new(2.5f, 2, 2.3f), tilt: 35);
        Crown(m.With(leaves * 1.04f), new(-1.4f, 4.7f, 1.7f), new(2, 1.6f, 2), tilt: -15);
    });

    public static Model Poplar { get; } = MeshBuilder.Levels(TreeLevels, m =>
    {
        Finish leaves = Color.Hex(0x769a42);
        m.DarkenTowards(1, 10, 0.6f);
        if (!m.IsFine)
        {
            // Turned cuts the sides to two thirds from afar, so 5 becomes 3. The profile tapers
            // into the ground by itself and needs no trunk, and its tip at 12.5 is close to the
            // top of the highest crown below.
            m.With(leaves).Turned(default, 5, new(0, -0.5f), new(2, 4.5f), new(1.3f, 10), new(0, 12.5f));
            return;
        }

        Trunk(m, 3.5f);
        Crown(m.With(leaves * 0.92f), new(0.3f, 4.8f, 0.2f), new(2.1f, 2.8f, 2), tilt: 7);
        Crown(m.With(leaves), new(-0.4f, 7.4f, -0.2f), new(1.8f, 2.9f, 1.8f), tilt: -9);
        Crown(m.With(leaves * 1.1f), new(0.2f, 10.1f, 0.1f), new(1.2f, 2.6f, 1.2f), tilt: 5);
    });

    public static Model Pine { get; } = Conifer(Color.Hex(0x2f5f3f), Color.Hex(0x47804a));
    public static Model SnowyFir { get; } = Conifer(Color.Hex(0x2c5247), Color.Hex(0xc0d6ee));

    public static Model Palm { get; } = MeshBuilder.Levels(TreeLevels, m =>
    {
        var crown = new Vector3(1.1f, 8, 0);
        m.With(Color.Hex(0x8d7350)).Rod(0.36f, m.IsFine ? [default, new(0.3f, 4, 0), crown] : [default, crown]);
        using (m.With(Color.Hex(0x467c36)).At(crown))
        {
            // A near frond rises to 0.5 and then droops, which takes two sheets; a far one is a
            // single triangle. The discard is there because a conditional expression cannot stand
            // alone as a statement.
            m.Around(m.IsFine ? 6 : 5, () => _ = m.IsFine
                ? m.Sheet(default, new(0.65f, 0.5f, 2.1f), new(-0.65f, 0.5f, 2.1f))
                    .Sheet(new(0.65f, 0.5f, 2.1f), new(0, -1.7f, 3.9f), new(-0.65f, 0.5f, 2.1f))
                : m.Sheet(new(0.9f, 0.7f, 0), new(0, -1, 3.9f), new(-0.9f, 0.7f, 0)));
            if (m.IsFine)
            {
                // The young fronds stand up between the old ones.
                m.With(Color.Hex(0x74a442)).Around(5, () => m.Sheet(default, new(0.5f, 1.3f, 1.3f), new(1.9f, 1.2f, 2.7f), new(1.2f, 1, 1)));
            }
        }
    });

    public static Model Acacia { get; } = MeshBuilder.Levels(TreeLevels, m =>
    {
        Vector3 fork = new(0.2f, 2, 0), high = new(1.2f, 5.4f, 0.3f), low = new(-1.9f, 4.3f, -0.6f);
        // From afar the lower branch and its canopy are dropped, so the trunk can run straight to
        // the high one without its bend at the fork.
        m.With(Wood).Rod(0.28f, m.IsFine ? [new(0, -0.5f, 0), fork, high] : [default, high]);
        m.With(Color.Hex(0x7c8c45)).Turned(high, 7, new(0, -0.4f), new(3.5f, 0), new(2.2f, 0.9f), new(0, 1.1f));
        if (m.IsFine)
        {
            m.With(Wood).Rod(0.2f, fork, low).With(Color.Hex(0x6e7f3e)).Turned(low, 5, new(0, -0.3f), new(2.4f, 0), new(0, 0.9f));
        }
    });

    public static Model TelegraphPole { get; } = MeshBuilder.Levels(ShrubLevels, m =>
    {
        m.With(Wood).Rod(0.17f, new(0, -1, 0), new(0, 7.5f, 0)).Rod(0.11f, new(-1.2f, 6.8f, 0), new(1.2f, 6.8f, 0));
        if (m.IsFine)
        {
            m.Rod(0.1f, new(-0.8f, 6, 0), new(0.8f, 6, 0)).With(White).Mirrored(() => m.Rod(0.1f, new(1.05f, 6.8f, 0), new(1.05f, 7.15f, 0)));
        }
    });

    public static Model Bush { get; } = Clump(Color.Hex(0x54823a), new(2.2f, 1.9f, 1.9f));
    public static Model Scrub { get; } = Clump(Color.Hex(0x8b8d52), new(1.3f, 1.1f, 1.1f));
    public static Model Stone { get; } = Clump(Color.Hex(0x908f89), new(2.1f, 1.6f, 1.4f));
    public static Model RedStone { get; } = Clump(Color.Hex(0xad7a52), new(2.3f, 1.8f, 1.5f));

    /// <summary>
    /// The radius is 0.1 more than the height of the axis, so the bale sinks slightly into the
    /// ground. Tube, unlike Turned, does not reduce its sides from afar, so both counts are given
    /// here.
    /// </summary>
    public static Model HayBale { get; } =
        MeshBuilder.Levels(ShrubLevels, m => m.With(Color.Hex(0xd8bd68)).Tube(new(-0.8f, 0.8f, 0), new(0.8f, 0.8f, 0), 0.9f, m.IsFine ? 8 : 4));

    /// <summary>
    /// Draws nothing from afar, so callers may call it before they test IsFine. The tube has no
    /// caps: its foot is sunk 0.5 into the ground, and the height given must end inside the
    /// foliage.
    /// </summary>
    static void Trunk(MeshBuilder m, float height)
    {
        if (m.IsFine)
        {
            m.With(Wood).Tube(new(0, -0.5f, 0), new(0, height, 0), 0.5f, 4, 0.35f, capped: false);
        }
    }

    /// <summary>A ball of leaves: two rings of five, one turned half a step, so that every facet catches the sun differently.</summary>
    static void Crown(MeshBuilder m, Vector3 centre, Vector3 radii, float tilt)
    {
        // Even corners form the lower ring at half the radius down, odd ones the upper ring.
        // Indices past 9 wrap round by themselves, as the sine and cosine repeat and 10 is even.
        Vector3 Corner(int i) => new Vector3(MathF.Sin(i * MathF.Tau / 10), i % 2 - 0.5f, MathF.Cos(i * MathF.Tau / 10)) * radii;
        // The ball is centred on the origin here, so the sum of three corners points outwards and
        // tells Face which way to look.
        void Facet(Vector3 a, Vector3 b, Vector3 c) => m.Face(a + b + c, a, b, c);

        // The heading is derived from the tilt, so crowns with different tilts also turn
        // differently and their facets do not line up.
        using (m.At(centre, pitch: tilt, heading: tilt * 7))
        {
            for (int i = 0; i < 10; i += 2)
            {
                Facet(Corner(i), Corner(i + 2), Corner(i + 1));
                Facet(Corner(i + 1), Corner(i + 2), Corner(i + 3));
                Facet(Corner(i + 1), Corner(i + 3), Vector3.UnitY * radii);
                Facet(Corner(i + 2), Corner(i), -Vector3.UnitY * radii);
            }
        }
    }

    /// <summary>Tiers of drooping boughs. Each bough is a ridge in the colour of the tips, with the dark needles in the gap beside it.</summary>
    static Model Conifer(Color needles, Color tips) => MeshBuilder.Levels(TreeLevels, m =>
    {
        m.DarkenTowards(0, 9, 0.8f);
        Trunk(m, 3);
        if (!m.IsFine)
        {
            // Two cones stand in for the four tiers. They end at 11.7, next to the top tier's
            // 11.75.
            m.With(Color.Lerp(needles, tips, 0.22f)).Turned(default, 5, new(3.4f, 0.6f), new(0, 9))
                .With(Color.Lerp(needles, tips, 0.5f)).Turned(default, 5, new(2.1f, 5.6f), new(0, 11.7f));
            return;
        }

        for (int tier = 0; tier < 4; tier++)
        {
            (float foot, float radius) = (1.3f + tier * 2.25f, 3.5f - tier * 0.68f);
            Vector3 top = new(0, foot + 4.3f - tier * 0.2f, 0), tip = new(0, foot, radius);
            // The gap lies 36 degrees from the tip, half of the 72 between boughs, so it meets the
            // next bough's nextGap and the tier closes into a ring.
            Vector3 gap = new(radius * 0.42f, foot + 0.45f, radius * 0.58f), nextGap = gap with { X = -gap.X };
            // A turn of 41 degrees, a little over half a bough, sets each tier's boughs over the
            // gaps of the one below.
            using (m.At(default, heading: tier * 41))
            {
                // Both shades move towards the tips' colour higher up: the ridge from 0.4 to 1,
                // the gap from 0.05 to about 0.82. That is what whitens the top of the snowy fir.
                m.Around(5, () => m.With(Color.Lerp(needles, tips, 0.4f + tier * 0.2f)).Face(Vector3.UnitY, top, nextGap, tip)
                    .With(Color.Lerp(needles, tips, 0.05f + tier * tier * 0.085f)).Face(Vector3.UnitY, top, tip, gap));
            }
        }
    });

    /// <summary>One large lump with, from close by, two smaller ones beside it.</summary>
    static Model Clump(Color color, Vector3 size) => MeshBuilder.Levels(ShrubLevels, m =>
    {
        m.DarkenTowards(0, size.Y, 0.68f);
        // Near to, the main lump is narrowed to leave room for the small ones; from afar it fills
        // the whole size alone.
        Lump(m.With(color), m.IsFine ? size * new Vector3(0.75f, 1, 0.8f) : size);
        for (int i = 0; m.IsFine && i < 2; i++)
        {
            using (m.At(size * (i == 0 ? new Vector3(0.8f, 0, 0.3f) : new Vector3(-0.5f, 0, -0.7f)), heading: 70 + i * 130))
            {
                Lump(m.With(color * (1.16f - i * 0.1f)), size * (0.58f - i * 0.12f));
            }
        }
    });

    static void Lump(MeshBuilder m, Vector3 size)
    {
        int sides = m.IsFine ? 5 : 4;
        // Corners are pulled in unevenly, by 0, 12, 24, 6 and 18 per cent for i from 0 to 4, so
        // the lump looks rough yet is the same on each run. X and Z of the size act as radii, but
        // Y is the full height.
        Vector3[] Ring(float radius, float y) =>
            [.. Outline.Round(size.X * radius, size.Z * radius, sides).AtY(y * size.Y).Select((corner, i) => corner * (1 - i * 7 % 5 * 0.06f))];

        Vector3[] top = [new(size.X * 0.15f, size.Y, 0)];
        Vector3[][] rings = m.IsFine ? [Ring(1.15f, -0.25f), Ring(0.9f, 0.72f), top] : [Ring(1.1f, -0.1f), Ring(0.5f, 0.8f)];
        // The bottom stays open because its ring is below ground. The fine shape closes in a
        // single point, while the coarse one ends in a ring that needs a cap.
        m.Loft(rings, capStart: false, capEnd: !m.IsFine);
    }
}
