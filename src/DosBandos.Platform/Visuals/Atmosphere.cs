namespace DosBandos.Platform.Visuals;

/// <summary>The air that the 3D view is seen through.</summary>
public sealed class Atmosphere
{
    public Sky? Sky { get; set; }

    /// <summary>Mid-grey leaves the sky as it is; black puts it out and white burns it.</summary>
    public Color SkyTint { get; set; } = new(0.5f, 0.5f, 0.5f, 0);

    public float AmbientIntensity { get; set; } = 1;
    public Color FogColor { get; set; } = Color.White;
    public float FogStart { get; set; } = 200;
    public float FogEnd { get; set; } = 500;
}
