namespace DosBandos.Content.Models;

/// <summary>Flat polygons, which may run either way round.</summary>
public static class Outline
{
    /// <summary>An ellipse with a flat side, not a corner, at the bottom.</summary>
    public static Vector2[] Round(float radiusX, float radiusY, int sides, Vector2 centre = default)
    {
        var corners = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            corners[i] = centre + new Vector2(sin * radiusX, -cos * radiusY);
        }

        return corners;
    }

    /// <summary>A rectangle, with its corners cut off if <paramref name="chamfer"/> is above 0.</summary>
    public static Vector2[] Rectangle(float width, float height, Vector2 centre = default, float chamfer = 0)
    {
        float x = width / 2, y = height / 2;
        Vector2[] corners = chamfer > 0
            ? Symmetric(new(x - chamfer, -y), new(x, chamfer - y), new(x, y - chamfer), new(x - chamfer, y))
            : Symmetric(new(x, -y), new(x, y));
        return Array.ConvertAll(corners, corner => corner + centre);
    }

    /// <summary>The right half of a shape, followed by its mirror image.</summary>
    public static Vector2[] Symmetric(params Vector2[] rightHalf) =>
        [.. rightHalf, .. Enumerable.Reverse(rightHalf).Select(corner => corner with { X = -corner.X })];

    /// <summary>Lays an outline of (x, z) level at a height.</summary>
    public static Vector3[] AtY(this Vector2[] outline, float y) => Array.ConvertAll(outline, corner => new Vector3(corner.X, y, corner.Y));

    /// <summary>Stands an outline of (x, y) across the forward axis.</summary>
    public static Vector3[] AtZ(this Vector2[] outline, float z) => Array.ConvertAll(outline, corner => new Vector3(corner, z));

    /// <summary>Stands an outline of (z, y) along the forward axis.</summary>
    public static Vector3[] AtX(this Vector2[] outline, float x) => Array.ConvertAll(outline, corner => new Vector3(x, corner.Y, corner.X));

    /// <summary>Square to a polygon, on its front, and twice as long as its area.</summary>
    internal static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum;
    }

    /// <summary>Cuts a polygon, which need not be convex, into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector3[] corners, Vector3 normal)
    {
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(at => IsEar(Around(at)));
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Around(int at) => (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

        bool TurnsIn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]), normal) > 1e-7f;

        bool IsEar((int A, int B, int C) t) =>
            TurnsIn(t.A, t.B, t.C) && !left.Exists(other => TurnsIn(t.A, t.B, other) && TurnsIn(t.B, t.C, other) && TurnsIn(t.C, t.A, other));
    }

    /// <summary>What is left of a convex polygon behind a plane.</summary>
    internal static Vector3[] Clip(Vector3[] corners, Vector3 onPlane, Vector3 outward)
    {
        var kept = new List<Vector3>();
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 from = corners[i], to = corners[(i + 1) % corners.Length];
            float a = Vector3.Dot(from - onPlane, outward), b = Vector3.Dot(to - onPlane, outward);
            if (a <= 0)
            {
                kept.Add(from);
            }

            if (a * b < 0)
            {
                kept.Add(Vector3.Lerp(from, to, a / (a - b)));
            }
        }

        return [.. kept];
    }
}
