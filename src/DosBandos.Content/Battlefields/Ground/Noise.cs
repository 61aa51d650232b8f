namespace DosBandos.Content.Battlefields.Ground;

/// <summary>
/// Natural variation, roughly from -1 to 1. It repeats with the ground itself, every <see cref="Landscape.Period"/> units,
/// so the tiles meet without a seam however they are shuffled.
/// </summary>
public static class Noise
{
    const int Side = 512;
    const int LargestFeature = 64;

    static readonly float[] RoughSheet = Sheet(octaves: 5, persistence: 0.58f);
    static readonly float[] SmoothSheet = Sheet(octaves: 2, persistence: 0.35f);

    /// <summary>Ragged patches, about 375 / <paramref name="frequency"/> units across.</summary>
    public static float Rough(float x, float z, int frequency) => Sample(RoughSheet, x, z, frequency);

    /// <summary>Soft swells, about 375 / <paramref name="frequency"/> units across.</summary>
    public static float Smooth(float x, float z, int frequency) => Sample(SmoothSheet, x, z, frequency);

    /// <summary>Sharp crests at 1 with hollows between, down to 0.</summary>
    public static float Ridges(float x, float z, int frequency) => MathF.Max(1 - MathF.Abs(Smooth(x, z, frequency)) * 1.4f, 0);

    /// <summary>Rough noise as the sun would light it if it were relief: ripples too small for the height field.</summary>
    public static float Embossed(float x, float z, int frequency)
    {
        float step = 8f / frequency;
        return Rough(x + step, z + step, frequency) - Rough(x - step, z - step, frequency);
    }

    /// <summary>A throw of the dice, from 0 up to 1, that is always the same for the same numbers.</summary>
    public static float Dice(int a, int b, int c = 0)
    {
        uint hash = (uint)a * 0x9E3779B1 + (uint)b * 0x7FEB352D + (uint)c * 0x846CA68B;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return ((hash ^ hash >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>Eases from 0 to 1 as a value goes from one bound to the other, whichever is the greater.</summary>
    public static float Ramp(float value, float from, float to)
    {
        float t = float.ClampNative((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    static float Sample(float[] sheet, float x, float z, int frequency)
    {
        // Each frequency reads from a corner of its own, so that the scales don't line up.
        float scale = frequency * Side / Landscape.Period;
        float u = x * scale + frequency * 97;
        float v = z * scale + frequency * 211;
        float floorU = MathF.Floor(u);
        float floorV = MathF.Floor(v);
        int west = (int)floorU & (Side - 1);
        int east = (west + 1) & (Side - 1);
        int south = ((int)floorV & (Side - 1)) * Side;
        int north = (south + Side) & (Side * Side - 1);
        return float.Lerp(
            float.Lerp(sheet[south + west], sheet[south + east], u - floorU),
            float.Lerp(sheet[north + west], sheet[north + east], u - floorU),
            v - floorV);
    }

    static float[] Sheet(int octaves, float persistence)
    {
        float[] sheet = new float[Side * Side];
        for (int octave = 0; octave < octaves; octave++)
        {
            AddOctave(sheet, LargestFeature >> octave, 1.5f * MathF.Pow(persistence, octave), seed: octaves * 10 + octave);
        }

        return sheet;
    }

    static void AddOctave(float[] sheet, int cell, float strength, int seed)
    {
        int cells = Side / cell;
        var slopes = new Vector2[cells * cells];
        for (int i = 0; i < slopes.Length; i++)
        {
            (slopes[i].X, slopes[i].Y) = MathF.SinCos(Dice(i, seed) * MathF.Tau);
        }

        int shift = seed * 37;
        for (int i = 0; i < sheet.Length; i++)
        {
            (int column, int u) = Math.DivRem((i + shift) & (Side - 1), cell);
            (int row, int v) = Math.DivRem((i / Side + shift) & (Side - 1), cell);
            int nextColumn = (column + 1) & (cells - 1);
            int nextRow = (row + 1) & (cells - 1);
            Vector2 within = new Vector2(u, v) / cell;
            Vector2 ease = within * within * (new Vector2(3) - 2 * within);
            float south = float.Lerp(
                Vector2.Dot(slopes[row * cells + column], within), Vector2.Dot(slopes[row * cells + nextColumn], within - Vector2.UnitX), ease.X);
            float north = float.Lerp(
                Vector2.Dot(slopes[nextRow * cells + column], within - Vector2.UnitY),
                Vector2.Dot(slopes[nextRow * cells + nextColumn], within - Vector2.One),
                ease.X);
            sheet[i] += float.Lerp(south, north, ease.Y) * strength;
        }
    }
}
