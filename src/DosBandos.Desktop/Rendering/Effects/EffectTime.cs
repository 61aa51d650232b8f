namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>The effects' clock: game time, less all that went by behind a menu.</summary>
/// <param name="Passed">Since the picture before.</param>
/// <param name="Game">The game time of the picture.</param>
/// <param name="Blend">From 0, the step before, to 1, the latest.</param>
public readonly record struct EffectTime(float Now, float Passed, float Game, float Blend)
{
    public EffectTime RunTo(float game, float blend)
    {
        float passed = MathF.Max(game - Game, 0);
        return new EffectTime(Now + passed, passed, game, blend);
    }

    public EffectTime HeldTo(float game) => this with { Passed = 0, Game = game };
}
