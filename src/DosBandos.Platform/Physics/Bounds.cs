/*
 * An immutable box for overlap and ray tests: growing or shifting it gives a new one. Clip starts
 * from the whole ray and lets Narrow cut it by one pair of faces after another, giving up at the
 * first axis that leaves nothing.
 */
namespace DosBandos.Platform.Physics;

/// <summary>A box along the axes.</summary>
readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    public static Bounds Between(Vector3 a, Vector3 b) => new(Vector3.Min(a, b), Vector3.Max(a, b));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Shifted(Vector3 offset) => new(Min + offset, Max + offset);

    /// <summary>
    /// Boxes that only share a face count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Finds the stretch of a ray that lies inside.</summary>
    public bool Clip(Vector3 origin, Vector3 direction, float length, out float enter, out float leave)
    {
        (enter, leave) = (0, length);
        return Narrow(Min.X - origin.X, Max.X - origin.X, direction.X, ref enter, ref leave)
            && Narrow(Min.Z - origin.Z, Max.Z - origin.Z, direction.Z, ref enter, ref leave)
            && Narrow(Min.Y - origin.Y, Max.Y - origin.Y, direction.Y, ref enter, ref leave);
    }

    static bool Narrow(float low, float high, float rate, ref float enter, ref float leave)
    {
        // A ray parallel to these faces never crosses them: it lies between them all along or
        // misses, and there is no rate to divide by.
        if (rate == 0)
        {
            return low <= 0 && high >= 0;
        }

        // The sign of the rate tells which face comes first. With faces at -6 and -2 and a rate of
        // -1, the ray enters at 2 and leaves at 6.
        enter = MathF.Max(enter, (rate > 0 ? low : high) / rate);
        leave = MathF.Min(leave, (rate > 0 ? high : low) / rate);
        return enter <= leave;
    }
}
