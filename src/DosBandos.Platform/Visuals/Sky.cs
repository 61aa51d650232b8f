namespace DosBandos.Platform.Visuals;

/// <summary>A sky, with the light that it sheds and the surroundings that glossy things and water reflect.</summary>
public sealed record Sky(Color Zenith, Color Horizon, Color Sunlight, Color Ambient, Color Clouds, float CloudCover);
