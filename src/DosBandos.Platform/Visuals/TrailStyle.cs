namespace DosBandos.Platform.Visuals;

/// <summary>A ribbon's look, from its head to the tail that is <paramref name="Seconds"/> old.</summary>
public sealed record TrailStyle(float Seconds, float HeadWidth, float TailWidth, Color Head, Color Tail, Blending Blending)
{
    /// <summary>How far behind its object the ribbon begins.</summary>
    public float Behind { get; init; }

    /// <summary>How far the air tugs it out of line. Smoke that lay straight would pass for a beam of light.</summary>
    public float Wander { get; init; }

    /// <summary>How hot its core burns at the head: 0 not at all, 1 yellow, more is white.</summary>
    public float Heat { get; init; }
}
