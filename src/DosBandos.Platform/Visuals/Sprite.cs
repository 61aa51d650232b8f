using DosBandos.Platform.Scenes;
using DosBandos.Platform.Ui;

namespace DosBandos.Platform.Visuals;

/// <summary>A picture standing in the world, unlit and turned to face the camera.</summary>
/// <param name="width">In world units, at scale 1.</param>
public sealed class Sprite(Picture picture, float width) : Component
{
    public Picture Picture { get; } = picture;
    public float Width { get; } = width;
    public Vector2 Pivot { get; init; } = new(0.5f);
    public bool Enabled { get; set; }
}
