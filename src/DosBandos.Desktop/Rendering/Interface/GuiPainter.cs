using DosBandos.Content.Widgets;
using DosBandos.Platform.Ui;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>Draws the buttons of the GUI pass as widgets, made once for each button that is asked for.</summary>
sealed class GuiPainter(ImagePainter images, TextPainter texts)
{
    // Far more than any screen asks for at once: buttons that wander only cost their making again.
    const int MostKept = 64;

    readonly Dictionary<GuiButton, (ImageWidget Plate, TextWidget Label)> made = [];

    public void Draw(in GuiButton button)
    {
        if (!made.TryGetValue(button, out (ImageWidget Plate, TextWidget Label) look))
        {
            if (made.Count == MostKept)
            {
                made.Clear();
            }

            made[button] = look = GuiLook.Make(button);
        }

        images.Draw(look.Plate);
        texts.Draw(look.Label);
    }
}
