namespace DosBandos.Content.Battlefields.Ground;

/// <summary>What a battlefield knows of a spot when it chooses its colour, or what grows there.</summary>
/// <param name="Slope">Rise over run.</param>
/// <param name="Crest">How far it stands above the ground around it: negative in a hollow.</param>
/// <param name="Remoteness">The distance from the ground that is kept open for fighting, up to 100.</param>
/// <param name="Grain">The size of a pixel here. Patterns must be coarser than that.</param>
public readonly record struct GroundPoint(float X, float Z, float Height, float Slope, float Crest, float Remoteness, float Grain)
{
    public float Rough(int frequency) => Noise.Rough(X, Z, frequency);

    public float Smooth(int frequency) => Noise.Smooth(X, Z, frequency);

    public float Embossed(int frequency) => Noise.Embossed(X, Z, frequency);

    /// <summary>
    /// Sharp-crested drifts too small for the height field, as a western sun lights them: up to 1 on the bright side, -1 in the lee.
    /// </summary>
    public float Drifts(int frequency)
    {
        float step = 7f / frequency;
        float rise = Noise.Ridges(X * 2 + Z + step, Z, frequency) - Noise.Ridges(X * 2 + Z - step, Z, frequency);
        return Math.Clamp(rise * 14, -1, 1) * Noise.Ramp(Noise.Ridges(X * 2 + Z, Z, frequency), 0.25f, 1);
    }

    /// <summary>A wave from -1 to 1 along some measure of distance, which fades where the pixels are too coarse for it.</summary>
    public float Stripes(float distance, float period) =>
        MathF.Sin(distance * MathF.Tau / period) * Noise.Ramp(period / Grain, 2, 4);
}
