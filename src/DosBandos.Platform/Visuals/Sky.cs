namespace DosBandos.Platform.Visuals;

/// <summary>A sky, with the light that it sheds and the surroundings that glossy things and water reflect.</summary>
public sealed record Sky(Color Zenith, Color Horizon, Color Sunlight, Color Ambient, Color Clouds, float CloudCover)
{
    /// <summary>Added to the sky, and to the fog, on the sun's side.</summary>
    public Color Halo { get; init; } = Color.Black;

    /// <summary>The share of the sun light's elevation that it is drawn at. Under 1, the sun hangs low and shadows are long.</summary>
    public float SunHeight { get; init; } = 1;

    /// <summary>Degrees that the sun is swung round from its light's heading, so that shadows fall where the air camera sees them.</summary>
    public float SunSwing { get; init; }
}
