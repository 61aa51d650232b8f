namespace DosBandos.Platform.Visuals;

/// <summary>The recipe of an effect.</summary>
public sealed record ParticleEffect
{
    /// <summary>Seconds of emission, unless it loops.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }
}
