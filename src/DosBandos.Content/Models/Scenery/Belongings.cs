/*
 * Builds the small models that dress a settlement and groups them into a set for each kind of
 * country. The models are made once, when the type is first initialised, and the sets share them.
 * Garden, WalledGarden and Paddock are plots put together from Rows, Fence or plain blocks, and
 * the builder is handed from one to the next so that they end up in one mesh.
 */
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Models.Scenery.Stuff;

namespace DosBandos.Content.Models.Scenery;

/// <summary>What makes a settlement look lived in.</summary>
/// <param name="Centrepiece">Stands in the middle.</param>
/// <param name="Plot">Lies behind each house, open towards +z.</param>
/// <param name="Clutter">Stands in front of the houses and between them.</param>
public sealed record Belongings(Model Centrepiece, Model Plot, Model Tree, params Model[] Clutter)
{
    /// <summary>
    /// Two distances make two levels, fine and medium; the coarse one is not built for these
    /// models. The array and the finishes below must stay above the models, whose initialisers use
    /// them at once.
    /// </summary>
    static readonly float[] SeenUpTo = [110, 240];
    static readonly Finish Straw = Color.Hex(0xd8bd68), Planks = Color.Hex(0xa8845a), Sandstone = Color.Hex(0xcdab7c);

    static readonly Model Well = MeshBuilder.Levels(SeenUpTo, m =>
    {
        m.With(Concrete).Turned(default, 8, new(3, -0.5f), new(3, 0.15f), new(1.4f, 0.15f), new(1.4f, 1.1f), new(1, 1.1f));
        m.With(Pane).Disc(new(0, 1.1f, 0), Vector3.UnitY, 1.05f);
        m.With(Wood).Mirrored(() => m.Rod(0.14f, new(1.2f, 1, 0), new(1.2f, 2.9f, 0)));
        m.With(Brick).Profile(-1.6f, 1.6f, new(-1.1f, 2.7f), new(1.1f, 2.7f), new(0, 3.5f));
    });

    static readonly Model Cart = MeshBuilder.Levels(SeenUpTo, m =>
    {
        m.With(Planks).TaperedBox(new(0, 0.7f, 0), new(1.6f, 0.7f, 3), new(2, 3.3f));
        m.With(Straw).TaperedBox(new(0, 1.4f, 0), new(1.8f, 0.6f, 3), new(0.9f, 2));
        // The wheel's radius is 0.05 more than the height of its hub, so it sinks a little into
        // the ground and does not seem to float.
        m.With(Wood).Mirrored(() => m.Disc(new(1, 0.7f, 0), Vector3.UnitX, 0.75f, 7));
        if (m.IsFine)
        {
            m.Mirrored(() => m.Rod(0.09f, new(0.6f, 0.8f, 1.5f), new(0.5f, 0, 4)));
        }
    });

    static readonly Model Woodpile = MeshBuilder.Levels(SeenUpTo, m =>
    {
        // Three logs lie at the bottom and two rest over the gaps between them. They are 0.75
        // apart but 0.84 thick, so they overlap and no light shows through.
        Vector2[] logs = [new(-0.75f, 0.25f), new(0, 0.25f), new(0.75f, 0.25f), new(-0.38f, 0.88f), new(0.38f, 0.88f)];
        for (int i = 0; i < logs.Length; i++)
        {
            // The remainders stagger the ends: the near ones start at -1.9, -1.7 or -1.5, and the
            // far ones stop at 1.7 or 2.
            m.With(i % 2 == 0 ? Wood : Planks).Tube(new(logs[i], i % 3 * 0.2f - 1.9f), new(logs[i], 1.7f + i % 2 * 0.3f), 0.42f, m.IsFine ? 5 : 3);
        }
    });

    static readonly Model Stall = MeshBuilder.Levels(SeenUpTo, m =>
    {
        m.With(Planks).Block(new(0, -0.4f, 0.8f), new(3.2f, 1.3f, 1.2f)).With(Yellow).Block(new(0.7f, 0.9f, 0.8f), new(1.1f, 0.3f, 0.8f));
        // One post becomes four: mirrored to the left, then both turned half round to the back.
        m.With(Wood).Around(2, () => m.Mirrored(() => m.Rod(0.09f, new(1.8f, -0.4f, 1.3f), new(1.8f, 2.5f, 1.3f))));
        for (int stripe = 0; stripe < 5; stripe++)
        {
            // Stripes run from -2 to 2 and share their edges: the first covers -2 to -1.2, the
            // last 1.2 to 2.
            float left = stripe * 0.8f - 2, right = left + 0.8f;
            m.With(stripe % 2 == 0 ? Color.Hex(0x3f8c84) : Plaster)
                .Sheet(new(left, 2.8f, -1.5f), new(right, 2.8f, -1.5f), new(right, 2.4f, 1.5f), new(left, 2.4f, 1.5f));
        }
    });

    static readonly Model Haystack = MeshBuilder.Levels(
        SeenUpTo, m => m.DarkenTowards(0, 2).With(Straw).Turned(default, 7, new(1.7f, -0.4f), new(1.8f, 1.3f), new(1, 2.6f), new(0, 3.2f)));

    static readonly Model Garden = MeshBuilder.Levels(SeenUpTo, m => Fence(Rows(m, Color.Hex(0x5f9a3c)), Plaster));

    static readonly Model Paddock = MeshBuilder.Levels(SeenUpTo, m =>
        Fence(m.With(Planks).Block(new(2, -0.4f, -2), new(3.4f, 1.1f, 1.1f)).With(Straw).Block(new(2, 0.7f, -2), new(3, 0.2f, 0.8f)), Wood));

    /// <summary>
    /// The side walls start at z = -3.9, just where the back wall ends, so they meet without
    /// overlapping. The front stays open.
    /// </summary>
    static readonly Model WalledGarden = MeshBuilder.Levels(SeenUpTo, m => Rows(m, Color.Hex(0x7c9447)).With(Sandstone)
        .Block(new(0, -1, -4.2f), new(12.6f, 2.2f, 0.6f)).Mirrored(() => m.Block(new(6, -1, 0.3f), new(0.6f, 2.1f, 8.4f))));

    /// <summary>
    /// These sets copy references to the models above, so they must come after them; earlier they
    /// would pick up nulls.
    /// </summary>
    public static Belongings Rural { get; } = new(Well, Garden, Plants.Oak, Cart, Woodpile, Haystack, Stall);
    public static Belongings Desert { get; } = new(Well, WalledGarden, Plants.Palm, Stall, Cart);
    public static Belongings Winter { get; } = new(Well, Paddock, Plants.SnowyFir, Woodpile, Cart);

    /// <summary>
    /// Five ridges at x = -4, -2, 0, 2 and 4 on a raised bed, every other one brighter. It returns
    /// the builder so that a caller can go on with the border.
    /// </summary>
    static MeshBuilder Rows(MeshBuilder m, Color crop)
    {
        m.With(Wood * 0.9f).TaperedBox(new(0, -0.6f, 0), new(10, 0.8f, 7), new(9.6f, 6.6f));
        for (int row = 0; row < 5; row++)
        {
            m.With(crop * (row % 2 == 0 ? 1 : 1.2f)).TaperedBox(new(row * 2 - 4, 0.2f, 0), new(1.1f, 0.5f, 6), new(0, 5.6f));
        }

        return m;
    }

    /// <summary>
    /// Draws the right half, from the open front along the side to the middle of the back, and
    /// mirrors it. A rail must therefore end at x = 0 to meet its own reflection.
    /// </summary>
    static void Fence(MeshBuilder m, Finish timber) => m.With(timber).Mirrored(() =>
    {
        Vector3 gate = new(6, 0, 4.2f), corner = new(6, 0, -4.2f), middle = new(0, 0, -4.2f), up = Vector3.UnitY;
        void Rail(Vector3 from, Vector3 to) => m.Sheet(from + up * 0.7f, to + up * 0.7f, to + up, from + up);

        Rail(gate, corner);
        Rail(corner, middle);
        // No post stands at x = 0, where the mirror image would put a second one in the same
        // place. The last is at about x = 2.
        foreach (Vector3 post in m.IsFine ? (Vector3[])[gate, (gate + corner) / 2, corner, Vector3.Lerp(middle, corner, 0.33f)] : [])
        {
            m.Rod(0.18f, post - up, post + up * 1.3f);
        }
    });
}
