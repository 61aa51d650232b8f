using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Visuals;

/// <summary>A lamp at its object's place or, without a range, the sun, shining along its object's forward axis.</summary>
public sealed class Light : Component
{
    public Color Color { get; init; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; init; } = float.PositiveInfinity;
    public LensFlare? Flare { get; set; }
    public float FlareBrightness { get; set; } = 1;

    public bool IsSun => float.IsInfinity(Range);
}
