namespace DosBandos.Platform.Visuals;

/// <summary>One particle, as it looks at one moment.</summary>
/// <param name="Turn">In radians.</param>
/// <param name="Heat">As <see cref="ParticleLayer.Heat"/>.</param>
public record struct Puff(Vector3 Position, float Size, Color Color, float Turn = 0, float Heat = 0)
{
    public ParticleShape Shape { get; init; }
    public ParticleFinish Finish { get; init; }
    public ParticlePose Pose { get; init; }

    /// <summary>From 0 to 1: the highest are the first to go when there is too much to draw.</summary>
    public float Rank { get; init; }

    /// <summary>Picks among the drawings of its shape.</summary>
    public int Variant { get; init; }

    /// <summary>The way that the larger body it belongs to faces here, so that the body has a sunny and a shaded side.</summary>
    public Vector3 Outward { get; init; }
}
