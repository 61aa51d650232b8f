/*
 * Describes the buildings of settlements, with a box or two as the solids of each. Gabled houses
 * share House, which draws walls and roof at any distance and adds tiles, chimney, door and
 * windows close by; the chapel uses it too and puts a tower at one end. FlatRoofed makes both
 * adobe houses from one body with different tops. Silo and tent are drawn directly.
 */
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Models.Scenery.Stuff;

namespace DosBandos.Content.Models.Scenery;

/// <summary>What hamlets and camps are made of. Their doors face +z.</summary>
static class Houses
{
    /// <summary>
    /// The props below take these finishes as arguments while the type is initialised, so they must
    /// be declared first.
    /// </summary>
    static readonly Finish Tiles = Color.Hex(0xb25c3c), Slate = Color.Hex(0x5a626c), Snow = Color.Hex(0xe8eef4), Clay = Color.Hex(0xd6b78a);

    public static Prop Cottage { get; } = Gabled(new(10, 3.6f, 7), Plaster, Tiles);
    public static Prop Farmhouse { get; } = Gabled(new(13, 6.2f, 8), White, Slate);
    public static Prop Barn { get; } = Gabled(new(16, 4.8f, 10), Color.Hex(0x9a4434), Sheeting);
    public static Prop Cabin { get; } = Gabled(new(9, 3.2f, 7), Wood, Snow);
    public static Prop Lodge { get; } = Gabled(new(14, 6, 9), Color.Hex(0x8c4a34), Snow);
    public static Prop Adobe { get; } = FlatRoofed(domed: false);
    public static Prop DomedAdobe { get; } = FlatRoofed(domed: true);

    public static Prop Chapel { get; } = new(
        m =>
        {
            House(m, new(18, 6, 9), Concrete, Slate);
            // The tower overlaps the end of the nave, which stops at x = -9. Moving the origin
            // lets its four sides of windows turn about the tower's own middle.
            using (m.At(new(-10, 0, 0)))
            {
                m.With(Concrete).Block(new(0, -2, 0), new(5.5f, 17, 5.5f)).With(Slate).TaperedBox(new(0, 15, 0), new(6.2f, 8, 6.2f), new(0.1f));
                m.With(Gloom).Around(4, () => m.Windows(2.75f, 12.6f, 2, 1.8f, new(1, 2.4f)));
            }
        },
        new Solid(default, new(18, 8, 9)),
        new Solid(new(-10, 0, 0), new(5.5f, 18, 5.5f)));

    /// <summary>
    /// The caps are 3.2 in radius and 3.2 from the middle, so the two just touch. One solid covers
    /// both towers and the gap between them.
    /// </summary>
    public static Prop Silo { get; } = new(
        m => m.Mirrored(() => m.With(Concrete).Turned(new(3.2f, -2, 0), 10, new(3, 0), new(3, 13))
            .With(Sheeting).Turned(new(3.2f, 11, 0), 10, new(3.2f, 0), new(2, 1.6f), new(0, 2.3f))),
        new Solid(default, new(12, 12, 5.5f)));

    public static Prop Tent { get; } = new(
        m => m.With(Color.Hex(0x8f8a62)).Profile(-5, 5, Outline.Symmetric(new(3.9f, -1), new(3.3f, 1.9f), new(0.1f, 3.7f)))
            .With(Gloom).Panel(3.7f, new(0, 0.8f), new(1.8f, 1.8f)),
        new Solid(default, new(10, 3, 7)));

    /// <summary>
    /// The solid ends 2 above the eaves, below the ridge: a cottage has its eaves at 3.6, its solid
    /// up to 5.6 and its ridge at 6.4.
    /// </summary>
    static Prop Gabled(Vector3 size, Finish walls, Finish roof) => new(m => House(m, size, walls, roof),
        new Solid(default, size + Vector3.UnitY * 2));

    // The walls go on below the ground, for the sake of slopes.
    static void House(MeshBuilder m, Vector3 size, Finish walls, Finish roof)
    {
        (float x, float eaves, float z) = (size.X / 2, size.Y, size.Z / 2);
        // The ridge rises by 0.8 of half the depth, so deeper houses get taller roofs at the same
        // pitch.
        float ridge = eaves + z * 0.8f;
        m.DarkenTowards(-1, 2.5f).With(walls).Profile(-x, x, new(-z, -3), new(z, -3), new(z, eaves), new(0, ridge), new(-z, eaves));
        // The section is a bent slab given as (z, y): first its underside, then its top on the way
        // back. It overhangs the walls by 0.6 at the ends and 0.7 at the eaves.
        m.With(roof).Profile(
            -x - 0.6f, x + 0.6f,
            new(-z - 0.7f, eaves - 0.6f), new(0, ridge - 0.05f), new(z + 0.7f, eaves - 0.6f),
            new(z + 0.7f, eaves - 0.2f), new(0, ridge + 0.4f), new(-z - 0.7f, eaves - 0.2f));
        if (!m.IsFine)
        {
            return;
        }

        // The tiles start 0.02 above the roof slab, so the two surfaces do not flicker. The half
        // turn covers the other slope.
        m.Around(2, () => Courses(m, roof, x + 0.6f, top: new(0, ridge + 0.42f), foot: new(z + 0.75f, eaves - 0.2f)));
        m.With(Brick).Block(new(x * 0.55f, eaves, -1), new(1, z + 0.8f, 1)).With(Wood * 0.7f).Panel(z, new(0, 1.1f), new(1.3f, 2.2f));
        // One round for each storey that leaves 1 free below the eaves. Eaves at 3.6 give windows
        // at 1.8 only; eaves at 6.2 give them at 1.8 and 4.7.
        for (float y = 1.8f; y < eaves - 1; y += 2.9f)
        {
            m.With(Lamplight).Windows(z, y, 2, x * 1.1f, new(1.2f)).With(Pane).Windows(-z, y, 3, x * 0.6f, new(1.2f));
            using (m.At(default, heading: 90))
            {
                m.Around(2, () => m.Windows(x, y, 2, z, new(1.1f)));
            }
        }
    }

    /// <summary>Rows of tiles down one side of a roof, each lapping the next. Its top and foot are given as (z, y).</summary>
    static void Courses(MeshBuilder m, Finish roof, float halfLength, Vector2 top, Vector2 foot)
    {
        const int Rows = 5;
        const float Lap = 0.16f;
        for (int row = 0; row < Rows; row++)
        {
            // Both points are (z, y), so X is the distance from the ridge. Each row begins at the
            // height where the one above would end, but that one's lower edge is raised by Lap,
            // which makes the visible step.
            Vector2 upper = Vector2.Lerp(top, foot, row / (float)Rows), lower = Vector2.Lerp(top, foot, (row + 1f) / Rows);
            m.With(roof * (row % 2 == 0 ? 1 : 0.89f)).Face(
                Vector3.UnitY,
                new(-halfLength, upper.Y, upper.X), new(halfLength, upper.Y, upper.X),
                new(halfLength, lower.Y + Lap, lower.X), new(-halfLength, lower.Y + Lap, lower.X));
        }
    }

    /// <summary>
    /// The solid is a plain box 5 high, so a dome or upper room rises out of it.
    /// </summary>
    static Prop FlatRoofed(bool domed) => new(
        m =>
        {
            m.DarkenTowards(-1, 3).With(Clay).Block(new(0, -4, 0), new(10, 8.2f, 8)).With(Gloom).Panel(4, new(0, 1.2f), new(1.4f, 2.4f));
            m.Around(2, () => m.Windows(4, 2.5f, 2, 5.5f, new(0.9f, 1.2f)));
            // The side parapets are 7.2 long to fit between the front and back ones, whose inner
            // faces are at z = 3.6 and -3.6.
            m.With(Clay * 1.06f).Around(2, () => m.Block(new(0, 4.2f, 3.8f), new(10, 0.6f, 0.4f))
                .Block(new(4.8f, 4.2f, 0), new(0.4f, 0.6f, 7.2f)));
            // Both arms draw on the same builder, and the result is discarded because only that
            // effect matters. The awning belongs to the undomed house alone.
            _ = domed
                ? m.With(White).Turned(new(0, 4.2f, 0), 9, new(3, 0), new(2.7f, 1.5f), new(1.6f, 2.7f), new(0, 3.2f))
                : m.With(Clay * 0.95f).Block(new(-2, 4.2f, -1), new(4.5f, 2.8f, 4.5f))
                    .With(Rust).Sheet(new(-3, 3, 4), new(3, 3, 4), new(3, 2.5f, 6.5f), new(-3, 2.5f, 6.5f));
        },
        new Solid(default, new(10, 5, 8)));
}
