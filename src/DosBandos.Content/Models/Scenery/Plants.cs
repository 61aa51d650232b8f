using DosBandos.Platform.Visuals;
using static DosBandos.Content.Models.Scenery.Stuff;

namespace DosBandos.Content.Models.Scenery;

/// <summary>Foliage. Thousands of these are in view at once, so every triangle counts.</summary>
static class Plants
{
    static readonly float[] TreeLevels = [230, 800];
    static readonly float[] ShrubLevels = [170, 380];

    public static Model Oak { get; } = MeshBuilder.Levels(TreeLevels, m =>
    {
        Finish leaves = Color.Hex(0x5c8c38);
        m.DarkenTowards(2, 8.5f, 0.55f);
        if (!m.IsFine)
        {
            m.With(leaves).Lathe(default, Vector3.UnitY, 5, new(0, 0.8f), new(4, 4.6f), new(2.5f, 8), new(0, 8.8f));
            return;
        }

        Trunk(m, 4);
        m.With(leaves * 1.08f).Ellipsoid(new(0, 6.4f, 0), new(3.6f, 2.9f, 3.4f), 6, 3);
        m.With(leaves * 0.92f).Ellipsoid(new(2.2f, 4.6f, 0.9f), new(2.5f, 2, 2.5f), 5, 3)
            .Ellipsoid(new(-1.8f, 4.8f, -1.4f), new(2.6f, 2.1f, 2.4f), 5, 3);
    });

    public static Model Poplar { get; } = MeshBuilder.Levels(TreeLevels, m =>
    {
        Trunk(m, 2);
        m.DarkenTowards(1, 10, 0.6f).With(Color.Hex(0x6b9440)).Turned(default, 6, new(0, 1), new(1.9f, 4), new(1.5f, 9), new(0, 13));
    });

    public static Model Pine { get; } = Conifer(Color.Hex(0x2f5f3a), Color.Hex(0x3f7443));
    public static Model SnowyFir { get; } = Conifer(Color.Hex(0x2c5247), Color.Hex(0xdfe8ee));

    public static Model Palm { get; } = MeshBuilder.Levels(TreeLevels, m =>
    {
        var crown = new Vector3(1.1f, 8, 0);
        m.With(Color.Hex(0x8d7350)).Rod(0.36f, m.IsFine ? [default, new(0.3f, 4, 0), crown] : [default, crown]);
        using (m.With(Color.Hex(0x4f8c37)).At(crown))
        {
            m.Around(m.IsFine ? 7 : 4, () => _ = m.IsFine
                ? m.Sheet(default, new(0.8f, 0.8f, 2), new(-0.8f, 0.8f, 2)).Sheet(new(0.8f, 0.8f, 2), new(0, -0.9f, 4.5f), new(-0.8f, 0.8f, 2))
                : m.Sheet(new(1.2f, 0.5f, 0), new(0, -0.5f, 4.4f), new(-1.2f, 0.5f, 0)));
        }
    });

    public static Model Acacia { get; } = MeshBuilder.Levels(TreeLevels, m =>
    {
        Vector3 fork = new(0.2f, 2, 0), high = new(1.2f, 5.4f, 0.3f), low = new(-1.9f, 4.3f, -0.6f);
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

    public static Model HayBale { get; } =
        MeshBuilder.Levels(ShrubLevels, m => m.With(Color.Hex(0xd8bd68)).Tube(new(-0.8f, 0.8f, 0), new(0.8f, 0.8f, 0), 0.9f, m.IsFine ? 8 : 4));

    static void Trunk(MeshBuilder m, float height)
    {
        if (m.IsFine)
        {
            m.With(Wood).Tube(new(0, -0.5f, 0), new(0, height, 0), 0.5f, 4, 0.35f, capped: false);
        }
    }

    static Model Conifer(Color needles, Color tips) => MeshBuilder.Levels(TreeLevels, m =>
    {
        Trunk(m, 2);
        int tiers = m.IsFine ? 3 : 1;
        for (int tier = 0; tier < tiers; tier++)
        {
            (float foot, float radius, float height) = m.IsFine ? (1.4f + tier * 2.8f, 3.3f - tier * 0.8f, 4.9f) : (1, 3.2f, 10.8f);
            Vector3[] waist = Outline.Round(radius * 0.6f, radius * 0.6f, m.IsFine ? 6 : 5).AtY(foot + height * 0.4f);
            m.With(needles).Loft([Outline.Round(radius, radius, waist.Length).AtY(foot), waist], capStart: m.IsFine, capEnd: false);
            m.With(tips).Loft([waist, [new(0, foot + height, 0)]], capStart: false, capEnd: false);
        }
    });

    /// <summary>One large lump with, from close by, two smaller ones beside it.</summary>
    static Model Clump(Color color, Vector3 size) => MeshBuilder.Levels(ShrubLevels, m =>
    {
        m.DarkenTowards(0, size.Y, 0.68f);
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
        Vector3[] Ring(float radius, float y) =>
            [.. Outline.Round(size.X * radius, size.Z * radius, 5).AtY(y * size.Y).Select((corner, i) => corner * (1 - i * 7 % 5 * 0.06f))];

        Vector3[] top = [new(size.X * 0.15f, size.Y, 0)];
        m.Loft(m.IsFine ? [Ring(1.15f, -0.25f), Ring(0.9f, 0.72f), top] : [Ring(1.2f, -0.1f), top], capStart: false, capEnd: false);
    }
}
