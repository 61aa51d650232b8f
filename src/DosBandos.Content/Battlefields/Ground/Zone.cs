namespace DosBandos.Content.Battlefields.Ground;

/// <summary>A patch of the map: everything within <paramref name="Radius"/> of a line, or of a rectangle, from one (x, z) to another.</summary>
public readonly record struct Zone(Vector2 From, Vector2 To, float Radius, bool IsBox)
{
    public Vector2 Low => Vector2.Min(From, To) - new Vector2(Radius);

    public Vector2 High => Vector2.Max(From, To) + new Vector2(Radius);

    public static Zone Disc(float x, float z, float radius) => Strip(x, z, x, z, radius);

    public static Zone Strip(float x, float z, float toX, float toZ, float radius) => new(new(x, z), new(toX, toZ), radius, false);

    public static Zone Box(float west, float south, float east, float north) => new(new(west, south), new(east, north), 0, true);

    /// <summary>The middle line of a track through some points, with its corners rounded off.</summary>
    public static IEnumerable<Zone> Track(params (float X, float Z)[] through)
    {
        Vector2[] line = [.. through.Select(point => new Vector2(point.X, point.Z))];
        for (int pass = 0; pass < 3; pass++)
        {
            line = [line[0], .. line.Zip(line.Skip(1), (a, b) => new[] { Vector2.Lerp(a, b, 0.25f), Vector2.Lerp(a, b, 0.75f) })
                .SelectMany(cut => cut), line[^1]];
        }

        return line.Zip(line.Skip(1), (a, b) => new Zone(a, b, 0, false));
    }

    /// <summary>How far a point is outside the zone: 0 or less within it.</summary>
    public float Distance(Vector2 point)
    {
        if (IsBox)
        {
            return Vector2.Distance(point, Vector2.ClampNative(point, From, To)) - Radius;
        }

        Vector2 line = To - From;
        float along = float.ClampNative(Vector2.Dot(point - From, line) / (line.LengthSquared() + 1e-6f), 0, 1);
        return Vector2.Distance(point, From + line * along) - Radius;
    }
}
