using DosBandos.Platform.Visuals;
using static DosBandos.Content.Models.Scenery.Stuff;

namespace DosBandos.Content.Models.Scenery;

/// <summary>A warship, bow towards +z, with its waterline at the origin. Guns are mounted on barbettes of their own.</summary>
static class WarshipModel
{
    public const float Deck = 5;
    public const float BarbetteRadius = 2;

    static readonly Finish Grey = Color.Hex(0x7b838b);

    /// <summary>The foredeck is clear from z = 0 to 20, and the afterdeck around z = -21.</summary>
    public static Prop Ship { get; } = new(
        m =>
        {
            m.With(Rust * 0.8f).Loft(Plan(0.8f, -4), Plan(0.86f, 0.8f)).With(Grey * 0.85f).Loft(Plan(0.86f, 0.8f), Plan(1, Deck - 0.2f));
            m.With(Color.Hex(0x8a7a62)).Loft(Plan(0.97f, Deck - 0.2f), Plan(0.97f, Deck));
            m.With(Grey).TaperedBox(new(0, Deck, -8.5f), new(10, 3.5f, 15), new(9, 14))
                .TaperedBox(new(0, 8.5f, -4.5f), new(7.5f, 4, 6), new(6.5f, 5));
            m.With(Pane).Block(new(0, 11, -4.4f), new(7, 0.9f, 5.5f))
                .With(Grey * 1.1f).TaperedBox(new(0, 8.5f, -12), new(4, 5, 5), new(3, 3.6f), -0.6f);
            m.With(Rust).Block(new(0, 12, -12.5f), new(3.5f, 1, 4.3f)).With(Gloom).Block(new(0, 13.5f, -12.6f), new(2.6f, 0.4f, 3.2f));
            m.With(Iron).Rod(0.25f, new(0, 12, -5), new(0, 21, -5.5f)).Rod(0.15f, new(-3, 18, -5.3f), new(3, 18, -5.3f));
            m.With(Rust).Sheet(new(0, 21, -5.5f), new(0.6f, 20.6f, -9.5f), new(0, 19, -5.4f)).Block(new(0, Deck, 28), new(5, 0.1f, 2.5f));
            m.With(White).Mirrored(() => m.Ellipsoid(new(6, 6.4f, -10), new(0.9f, 0.7f, 3), 6, 3));
            m.With(Grey).Mirrored(() => m.Block(new(2.5f, Deck, -31), new(2.6f, 1.2f, 4)));
        },
        new Solid(new(0, -4, -6), new(14, Deck + 4, 62)),
        new Solid(new(0, -4, 30), new(6, Deck + 4, 12)),
        new Solid(new(0, Deck, -8.5f), new(9, 7, 13)));

    /// <summary>
    /// One unit high, to be stretched up to its gun. A pedestal no wider than the gun, so that a plane diving at the gun skims past
    /// its foot rather than striking a broad rim.
    /// </summary>
    public static Model Barbette { get; } =
        new(MeshBuilder.Build(m => m.With(Grey).Turned(default, 12, new(2.6f, 0), new(BarbetteRadius, 0.15f), new(BarbetteRadius, 1))));

    static Vector3[] Plan(float scale, float y) =>
    [
        .. Outline.Symmetric(new(4.8f, -38), new(7.4f, -24), new(7.6f, 12), new(5.4f, 27), new(0.2f, 42))
            .Select(corner => new Vector3(corner.X * scale, y, corner.Y * float.Lerp(scale, 1, 0.5f))),
    ];
}
