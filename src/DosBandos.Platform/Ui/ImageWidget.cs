namespace DosBandos.Platform.Ui;

public sealed class ImageWidget(string name, Picture picture) : Widget(name)
{
    public Picture Picture { get; set; } = picture;

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Angle { get; set; }

    /// <summary>Opaque and as large as the screen: while it is shown, nothing under it is drawn, the 3D view included.</summary>
    public bool Covers { get; init; }

    public override Vector2 Size => Picture.Size;
}
