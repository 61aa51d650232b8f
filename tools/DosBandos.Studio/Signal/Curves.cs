namespace DosBandos.Studio.Signal;

/// <summary>A value that changes with time, in seconds: a level, a pitch or a cut-off.</summary>
delegate double Curve(double time);

static class Curves
{
    /// <summary>Falls from one value towards another, 63% of the way in the time given.</summary>
    public static Curve Glide(double from, double to, double seconds) => t => to + (from - to) * Math.Exp(-t / seconds);

    /// <summary>Swings about a centre. In a loop, the rate must fit a whole number of times.</summary>
    public static Curve Wobble(double centre, double depth, double hertz) => t => centre + depth * Math.Sin(Math.Tau * hertz * t);

    /// <summary>Joins points with straight lines, and holds the last.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => t =>
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (t < to.Time) return double.Lerp(from.Value, to.Value, (t - from.Time) / (to.Time - from.Time));
        }
        return points[^1].Value;
    };
}
