namespace DosBandos.Platform.Visuals;

/// <summary>A ribbon's look, from its head to the tail that is <paramref name="Seconds"/> old.</summary>
public sealed record TrailStyle(float Seconds, float HeadWidth, float TailWidth, Color Head, Color Tail, Blending Blending);
