namespace DosBandos.Platform.Ui;

/// <summary>Text in a box. It wraps at the box's width, and shrinks if it would still overflow.</summary>
public sealed class TextWidget(string name) : Widget(name)
{
    public string Text { get; set; } = "";

    /// <summary>In logical pixels, before the widget's scale.</summary>
    public float FontSize { get; set; } = 28;

    public bool Bold { get; init; }

    /// <summary>With a dark edge, to be read over the 3D view.</summary>
    public bool Outlined { get; init; }

    public Vector2 Box { get; set; } = new(400, 40);

    /// <summary>Where the text sits in its box: x 0 left to 1 right, y 0 bottom to 1 top.</summary>
    public Vector2 Alignment { get; init; }

    /// <summary>Draws only the first so many characters, laid out as in the whole text, so that typed words don't jump lines.</summary>
    public int VisibleLength { get; set; } = int.MaxValue;

    public override Vector2 Size => Box;
}
