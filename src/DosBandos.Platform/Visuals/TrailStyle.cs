namespace DosBandos.Platform.Visuals;

/// <summary>A ribbon's look, from its head to the tail that is <paramref name="Seconds"/> old.</summary>
public sealed record TrailStyle(float Seconds, float HeadWidth, float TailWidth, Color Head, Color Tail, Blending Blending)
{
    /// <summary>How far behind its object the ribbon begins.</summary>
    public float Behind { get; init; }
}
