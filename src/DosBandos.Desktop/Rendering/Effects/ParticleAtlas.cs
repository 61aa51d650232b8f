/*
 * Paints one square texture holding sixteen drawings, and tells callers where in it a given shape
 * and variant lies. Painting waits for the first read of Texture, and its result is kept. For each
 * colour asked of it, Paint works out the cell and the place within that cell, then hands over to
 * the painter of the cell's shape. The painters share Ramp for soft edges and Mottle for
 * irregularity, and take their seeds from the cell number, so every run paints the same picture.
 */
using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>
/// The drawings of all particles, four by four. Red and green hold the way a point faces, blue how far it stands out of the
/// creases (which is also where fire is hottest), and alpha its density.
/// </summary>
static class ParticleAtlas
{
    public const float CellSize = 1f / Across;

    const int Across = 4;
    const int Pixels = 512;

    // In the order of ParticleShape.
    static readonly (int First, int Count)[] Cells = [(0, 4), (4, 3), (7, 3), (10, 2), (12, 1), (13, 1), (14, 1), (15, 1)];
    static readonly Lazy<Texture> Painted = new(Paint);

    public static Texture Texture => Painted.Value;

    /// <summary>
    /// The variant wraps round the shape's own cells and must not be negative. For the second
    /// shape, (4, 3), variant 5 gives cell 4 + 2 = 6, whose corner is (0.5, 0.25).
    /// </summary>
    public static Vector2 CornerOf(ParticleShape shape, int variant)
    {
        (int first, int count) = Cells[(int)shape];
        int cell = first + variant % count;
        return new Vector2(cell % Across, cell / Across) * CellSize;
    }

    static Texture Paint()
    {
        // Made ahead, one heap for each cell, so that the colour function need not build 35 balls
        // at each call.
        Vector4[][] lumps = [.. Enumerable.Range(0, Across * Across).Select(Lumps)];
        return Texture.Paint(Pixels, Pixels, repeats: false, colorAt: (u, v) =>
        {
            // For u 0.3 and v 0.6 the cell is 2 * 4 + 1 = 9, and the point within it, from -1 to
            // 1, is (-0.6, -0.2).
            int cell = (int)(v * Across) * Across + (int)(u * Across);
            Vector2 point = new Vector2(u * Across % 1, v * Across % 1) * 2 - Vector2.One;
            float radius = point.Length();
            float angle = MathF.Atan2(point.Y, point.X);
            // The last entry that starts at or before the cell owns it, so Cells must stay in
            // rising order. Cell 9 falls to the third entry, which starts at 7.
            return (ParticleShape)Array.FindLastIndex(Cells, cells => cells.First <= cell) switch
            {
                ParticleShape.Billow => Billow(point, lumps[cell], cell),
                ParticleShape.Wisp => Wisp(point, cell),
                ParticleShape.Flame => Flame(point, cell),
                ParticleShape.Chunk => Chunk(point, angle, cell),
                ParticleShape.Glow => Plain(MathF.Pow(Ramp(1, 0, radius), 1.5f)),
                ParticleShape.Star => Plain(Star(radius, angle)),
                ParticleShape.Ring => Plain(Ramp(0.98f, 0.88f, radius) * Ramp(0.5f, 0.92f, radius) * (0.75f + 0.5f * Mottle(point * 5, cell))),
                _ => Band(point),
            };
        });
    }

    /// <summary>Balls (centre and radius) heaped on a large one, like a cauliflower.</summary>
    static Vector4[] Lumps(int seed)
    {
        const int Count = 34;
        var random = new Random(seed);
        return [new(0, 0, 0, 0.66f), .. Enumerable.Range(0, Count).Select(i =>
        {
            // The square root spreads the balls evenly over the disc as seen from the front. The
            // half keeps it below 1, so that the depth worked out from it is a real number.
            float spread = MathF.Sqrt((i + 0.5f) / Count);
            float radius = 0.15f + 0.17f * random.NextSingle();
            (float sin, float cos) = MathF.SinCos(i * 2.4f + random.NextSingle() * 0.7f);
            var onBall = new Vector3(cos * spread, sin * spread, MathF.Sqrt(1 - spread * spread));
            return new Vector4(onBall * (0.56f + 0.09f * random.NextSingle()), radius);
        })];
    }

    /// <summary>
    /// Blends the facings of all balls over the point. The tiny starting weight keeps the division
    /// sound where no ball reaches, which leaves a level facing and no density.
    /// </summary>
    static Color Billow(Vector2 point, Vector4[] lumps, int seed)
    {
        Vector2 warped = point + new Vector2(Mottle(point * 4, seed), Mottle(point * 4, seed + 20)) * 0.11f;
        (Vector3 facing, float weights, float density) = (Vector3.Zero, 1e-9f, 0);
        foreach (Vector4 lump in lumps)
        {
            Vector2 off = (warped - lump.AsVector2()) / lump.W;
            float inside = 1 - off.LengthSquared();
            if (inside > 0)
            {
                // The nearest ball wins, but softly, so that creases are not cuts.
                float bulge = MathF.Sqrt(inside);
                // A ball whose surface stands 0.1 higher weighs about four times as much. The
                // factor inside falls to 0 at the rim, so no ball starts with a step.
                float weight = MathF.Exp((lump.Z + bulge * lump.W) * 14) * inside;
                facing += new Vector3(off, bulge) * weight;
                weights += weight;
                density += inside * inside * lump.W * 4;
            }
        }

        facing /= weights;
        // Adds the roundness of the whole heap to that of its balls.
        Vector2 slope = facing.AsVector2() * 0.34f + point * 0.27f;
        float relief = 0.12f + facing.Z * facing.Z * 0.5f + 0.25f * (1 - point.LengthSquared()) + Mottle(warped * 3.4f, seed + 40) * 0.62f;
        return new Color(0.5f + slope.X, 0.5f + slope.Y, relief, (1 - MathF.Exp(-density * 1.7f)) * Ramp(1, 0.5f, point.Length()));
    }

    static Color Wisp(Vector2 point, int seed)
    {
        float mottle = Mottle(point * 2.2f, seed);
        // The noise here less the noise a little to the right gives the sideways slope: where it
        // falls to the right, the wisp faces right.
        Vector2 slope = point * 0.25f + new Vector2(mottle - Mottle(point * 2.2f + new Vector2(0.2f, 0), seed), 0) * 0.4f;
        float density = Ramp(1, 0.1f, point.Length()) * Math.Clamp(0.8f + mottle * 1.5f, 0, 1.1f);
        return new Color(0.5f + slope.X, 0.5f + slope.Y, 0.6f + mottle * 0.6f, density);
    }

    /// <summary>A tongue that points along v.</summary>
    static Color Flame(Vector2 point, int seed)
    {
        float up = point.Y * 0.5f + 0.5f;
        float x = point.X + Mottle(new Vector2(point.X * 2, point.Y * 1.8f), seed) * (0.25f + 0.9f * up);
        // Narrow at the foot, about 0.76 at a quarter of the height, and 0.17 at the tip. The last
        // term keeps the division by width finite at the foot, where the root is 0.
        float width = 1.95f * MathF.Sqrt(up) * (1 - up * 0.92f) + 0.01f;
        float body = (1 - MathF.Abs(x) / width) * Ramp(0, 0.2f, up) + Mottle(new Vector2(point.X * 5, point.Y * 2), seed + 20) * 0.5f;
        // Noise can push the body outwards, so this fades it to nothing before the cell's border.
        float frame = Ramp(1, 0.8f, MathF.Abs(point.X)) * Ramp(1, 0.7f, MathF.Abs(point.Y));
        return new Color(0.5f, 0.5f, body * (1.2f - 0.7f * up), Ramp(0, 0.65f, body) * frame);
    }

    static Color Chunk(Vector2 point, float angle, int seed)
    {
        // The angle snaps to the nearest of five facings, so 50 degrees takes the side at 72.
        // Sides stand 0.3 to 0.7 from the middle, which keeps even the corners within the cell.
        const float Side = MathF.Tau / 5;
        float facet = MathF.Round(angle / Side) * Side;
        var facing = new Vector2(MathF.Cos(facet), MathF.Sin(facet));
        float edge = Vector2.Dot(point, facing) / (0.5f + 0.2f * MathF.Sin(facet * 2 + seed));
        return new Color(0.5f + facing.X * 0.4f, 0.5f + facing.Y * 0.4f, 0.6f, Ramp(1, 0.85f, edge));
    }

    /// <summary>A whole trail, from its rounded head at the low end of v.</summary>
    static Color Band(Vector2 point)
    {
        const float Head = 0.24f;
        // Along the first 0.24 the distance left to the end of the head counts too, which rounds
        // it. Beyond that only the distance from the centre line matters.
        float density = Ramp(0.95f, 0.1f, new Vector2(point.X, MathF.Max(1 - (point.Y + 1) / Head, 0)).Length());
        return new Color(0.5f + point.X * 0.3f, 0.5f, 0.25f + 0.65f * density, density);
    }

    static float Star(float radius, float angle)
    {
        // Under Abs, 5.5 waves make eleven rays, which meet without a seam where the angle jumps
        // from pi to -pi.
        float rays = MathF.Pow(MathF.Abs(MathF.Cos(angle * 5.5f + MathF.Sin(angle * 2))), 5) * (0.65f + 0.35f * MathF.Sin(angle * 4));
        return MathF.Min(0.6f * Ramp(0.55f + 0.43f * rays, 0, radius) + 0.6f * MathF.Pow(Ramp(1, 0, radius), 2), 1);
    }

    static Color Plain(float density) => new(0.5f, 0.5f, density, density);

    /// <summary>Eases from 0 at one value to 1 at the other.</summary>
    static float Ramp(float zero, float one, float value)
    {
        // Zero may be the larger, for a falling ramp, but the two must differ. Ramp(1, 0.5, 0.75)
        // has a share of 0.5 and gives 0.5.
        float share = Math.Clamp((value - zero) / (one - zero), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Three octaves of value noise, within about a half of 0.</summary>
    static float Mottle(Vector2 point, int seed) =>
        Noise(point, seed) * 0.6f + Noise(point * 2.1f, seed + 1) * 0.35f + Noise(point * 4.3f, seed + 2) * 0.2f;

    static float Noise(Vector2 point, int seed)
    {
        (int x, int y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        (float across, float up) = (Ramp(0, 1, point.X - x), Ramp(0, 1, point.Y - y));
        // The eased shares flatten the blend at each knot, so that no grid lines show.
        return float.Lerp(float.Lerp(Knot(x, y), Knot(x + 1, y), across), float.Lerp(Knot(x, y + 1), Knot(x + 1, y + 1), across), up);

        float Knot(int column, int row)
        {
            // Counts on overflow wrapping round, for negative columns and rows as well. The top 24
            // bits then fit a float exactly, giving -0.5 up to just below 0.5.
            uint hash = (uint)(column * 7919 + row * 104729 + seed * 1299709) * 2654435761;
            hash = (hash ^ hash >> 15) * 2246822519;
            return (hash >> 8) / (float)(1 << 24) - 0.5f;
        }
    }
}
