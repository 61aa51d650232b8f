using DosBandos.Content.Widgets.Art;
using DosBandos.Content.Widgets.Screens;
using DosBandos.Platform.Ui;
using static DosBandos.Content.Widgets.Screens.Blueprints;

namespace DosBandos.Content.Widgets;

/// <summary>The buttons of the GUI pass, in the plate and lettering of every other button.</summary>
public static class GuiLook
{
    const float Margin = 8;
    const float LetterShare = 0.5f;

    /// <summary>The plate and the label of a button, shown where it stands.</summary>
    public static (ImageWidget Plate, TextWidget Label) Make(GuiButton button)
    {
        Vector2 size = button.Size;
        var plate = new ImageWidget("GuiButton", Plates.Panel(size.X, size.Y, radius: MathF.Min(12, size.Y / 3)).ToPicture("GuiButton"));
        var style = new TextStyle(size.Y * LetterShare, TextStyle.Centre);
        var label = (TextWidget)Text("GuiButton", style, Margin, 0, MathF.Max(size.X - 2 * Margin, 1), size.Y)();
        label.Text = button.Text;
        plate.Position = label.Position = button.BottomLeft;
        plate.Shown = label.Shown = true;

        return (plate, label);
    }
}
