namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>What the effects may cost at a quality level.</summary>
/// <param name="Screens">How many times over their quads may cover the picture.</param>
public sealed record EffectBudget(int Particles, float Screens)
{
    public const int MostParticles = 6000;

    static readonly EffectBudget[] Levels = [new(2200, 1.5f), new(2800, 2.2f), new(3600, 3.5f), new(4800, 7), new(MostParticles, 12)];

    public static EffectBudget Of(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
