/*
 * Paints a 256 by 256 texture that repeats without a seam, from two fields of layered gradient
 * noise. The first channel holds the rough field, the next two its slopes along x and y, and the
 * last the smooth field, each centred on 0.5. Octaves has AddOctave add layer upon layer to one
 * array, then evens out the result. The layers draw from one seeded generator in turn, so changing
 * their order or number changes the pattern.
 */
using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>The one noise texture behind ground detail, ripples, clouds and camouflage.</summary>
static class TilingNoise
{
    const int Size = 256;

    public static Texture Paint()
    {
        // Rough: its fine octaves are nearly as strong as its broad ones. Smooth: the other way round.
        float[] rough = Octaves(seed: 1, firstPeriod: 8, lastPeriod: 128, gain: 0.85f);
        float[] smooth = Octaves(seed: 2, firstPeriod: 6, lastPeriod: 96, gain: 0.48f);
        return Texture.Paint(Size, Size, (u, v) =>
        {
            (int x, int y) = ((int)(u * Size), (int)(v * Size));
            // The slopes are differences between the neighbours on either side, two texels apart.
            return new Color(
                0.5f + At(rough, x, y),
                0.5f + (At(rough, x + 1, y) - At(rough, x - 1, y)) * 1.3f,
                0.5f + (At(rough, x, y + 1) - At(rough, x, y - 1)) * 1.3f,
                0.5f + At(smooth, x, y));
        });
    }

    /// <summary>
    /// The mask wraps only because Size is a power of two: -1 becomes 255 and 256 becomes 0, so
    /// slopes at the edge match across it.
    /// </summary>
    static float At(float[] field, int x, int y) => field[(y & (Size - 1)) * Size + (x & (Size - 1))];

    static float[] Octaves(int seed, int firstPeriod, int lastPeriod, float gain)
    {
        var random = new Random(seed);
        float[] field = new float[Size * Size];
        float strength = 1;
        // Periods 8 to 128 make five layers; with a gain of 0.85 the last still has a strength of
        // about 0.52, with 0.48 only 0.05.
        for (int period = firstPeriod; period <= lastPeriod; period *= 2, strength *= gain)
        {
            AddOctave(field, period, strength, random);
        }

        // As the standard deviation, this leaves four deviations on either side of 0.5 before a
        // channel leaves 0 to 1.
        const float Spread = 0.125f;
        float mean = field.Average();
        float deviation = MathF.Sqrt(field.Average(value => (value - mean) * (value - mean)));
        return [.. field.Select(value => (value - mean) / deviation * Spread)];
    }

    /// <summary>Gradient noise on a lattice that wraps.</summary>
    static void AddOctave(float[] field, int period, float strength, Random random)
    {
        Vector2[] slopes = [.. Enumerable.Range(0, period * period).Select(_ => random.NextSingle() * MathF.Tau)
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)))];
        // Gradient noise is 0 at lattice points; without a shift, those of all layers would
        // coincide at the first texel.
        var shift = new Vector2(random.NextSingle(), random.NextSingle());
        for (int i = 0; i < field.Length; i++)
        {
            Vector2 point = new Vector2(i % Size, i / Size) * period / Size + shift;
            (int x, int y) = ((int)point.X, (int)point.Y);
            Vector2 inCell = point - new Vector2(x, y);
            // Runs from 0 to 1 and is flat at both ends, so neighbouring cells join without a
            // crease.
            Vector2 ease = inCell * inCell * (new Vector2(3) - 2 * inCell);
            float below = float.Lerp(Corner(0, 0), Corner(1, 0), ease.X);
            float above = float.Lerp(Corner(0, 1), Corner(1, 1), ease.X);
            field[i] += strength * float.Lerp(below, above, ease.Y);

            // The remainder closes the lattice: with period 8, a shifted point at 8.87 lies in
            // cell 8, which takes the slopes of cell 0.
            float Corner(int right, int up) =>
                Vector2.Dot(slopes[(y + up) % period * period + (x + right) % period], inCell - new Vector2(right, up));
        }
    }
}
