namespace DosBandos.Platform.Visuals;

/// <summary>The recipe of an effect. An emitter's own rate and speed replace the first layer's, and scale the others in step.</summary>
public sealed record ParticleEffect(params ParticleLayer[] Layers)
{
    /// <summary>Seconds of emission, unless it loops.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>How far outside the picture an emitter may be and still have its particles seen.</summary>
    public float Reach { get; init; } = 40;

    /// <summary>From farther than this it is too small to be worth emitting.</summary>
    public float SeenWithin { get; init; } = float.PositiveInfinity;
}
