namespace DosBandos.Platform.Ui;

/// <summary>A labelled button of the GUI pass, shown for one step. Like every widget it lies on the logical screen from the bottom left.</summary>
public readonly record struct GuiButton(Vector2 BottomLeft, Vector2 Size, string Text)
{
    public bool Contains(Vector2 point) => ScreenRectangle.Holds(BottomLeft, Size, point);
}
