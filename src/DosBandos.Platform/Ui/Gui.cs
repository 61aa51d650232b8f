namespace DosBandos.Platform.Ui;

/// <summary>What a behaviour may draw in the GUI pass, in pixels of the logical screen from its top left, y downwards, unscaled.</summary>
public readonly struct Gui(Canvas canvas, float screenHeight)
{
    /// <summary>Shows a button until the next step.</summary>
    /// <returns>Whether a press that began on the button, while it was shown, was released on it in this step.</returns>
    public bool Button(float x, float y, float width, float height, string text) =>
        canvas.Button(new GuiButton(new Vector2(x, screenHeight - y - height), new Vector2(width, height), text));
}
