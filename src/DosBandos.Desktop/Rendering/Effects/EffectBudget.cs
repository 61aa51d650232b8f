namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>What the effects may cost at a quality level.</summary>
/// <param name="Screens">How many times over their quads may cover the picture.</param>
public sealed record EffectBudget(int Particles, float Screens)
{
    public const int MostParticles = 6000;

    static readonly EffectBudget[] Levels = [new(1500, 0.9f), new(2200, 1.5f), new(3000, 2.5f), new(4500, 5), new(MostParticles, 9)];

    public static EffectBudget Of(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
