using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Models.Units;

/// <summary>What tells the two sides apart, whatever their camouflage.</summary>
/// <param name="Marking">Bands and panels, big enough to read from the air.</param>
/// <param name="Kit">Canvas, cans and webbing.</param>
/// <param name="BadgeCorners">Side 0 wears a roundel, side 1 a diamond.</param>
sealed record Livery(int Side, Finish Marking, Finish Kit, int BadgeCorners)
{
    // Markings glow a little, so that the sides can still be told apart at sunset.
    const float Glow = 0.15f;

    public static readonly Livery Blue = new(0, new(Color.Hex(0x1f6ce6), Glow: Glow), Color.Hex(0xa39a6c), 10);
    public static readonly Livery Red = new(1, new(Color.Hex(0xdc261c), Glow: Glow), Color.Hex(0x6f4c38), 4);

    public Vector2[] Badge(Vector2 centre, float radius) =>
    [
        .. Enumerable.Range(0, BadgeCorners)
            .Select(corner => MathF.SinCos(corner * MathF.Tau / BadgeCorners))
            .Select(turn => centre + new Vector2(turn.Sin, turn.Cos) * radius),
    ];
}
