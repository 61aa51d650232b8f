namespace DosBandos.Platform.Physics;

/// <summary>The distances along a ray at which one of its coordinates passes a multiple of some spacing.</summary>
struct LineCrossings
{
    readonly float interval;
    float next;

    /// <param name="rate">How much the coordinate grows for each unit travelled.</param>
    public LineCrossings(float start, float rate, float spacing)
    {
        interval = spacing / MathF.Abs(rate);
        float pastLine = start / spacing - MathF.Floor(start / spacing);
        next = float.IsFinite(interval) ? (rate > 0 ? 1 - pastLine : pastLine) * interval : float.PositiveInfinity;
    }

    /// <summary>The first crossing beyond a distance, which must not be less than the one last asked about.</summary>
    public float After(float distance)
    {
        while (next <= distance)
        {
            next += interval;
        }

        return next;
    }
}
