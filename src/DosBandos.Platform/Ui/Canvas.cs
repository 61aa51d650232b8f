using System.Runtime.InteropServices;
using DosBandos.Platform.Input;

namespace DosBandos.Platform.Ui;

/// <summary>A scene's widgets, drawn in the order they were added, and over them the lines and buttons of the latest step.</summary>
public sealed class Canvas
{
    readonly List<Widget> widgets = [];
    readonly Dictionary<string, Widget> byName = [];
    readonly List<Line> lines = [];
    readonly List<GuiButton> buttons = [];
    Widget? pressed;
    Vector2? pointer;
    GuiButton? pressedButton;
    Vector2? releasedAt;

    public ReadOnlySpan<Widget> Widgets => CollectionsMarshal.AsSpan(widgets);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);
    public ReadOnlySpan<GuiButton> Buttons => CollectionsMarshal.AsSpan(buttons);

    /// <summary>The index of the lowest widget that can be seen, if a backdrop hides all under it; otherwise -1.</summary>
    public int CoverIndex => widgets.FindLastIndex(static widget => widget is ImageWidget { Shown: true, Covers: true });

    public T Add<T>(T widget)
        where T : Widget
    {
        byName.Add(widget.Name, widget);
        widgets.Add(widget);
        return widget;
    }

    public ImageWidget Image(string name) => Find<ImageWidget>(name);
    public TextWidget Text(string name) => Find<TextWidget>(name);

    /// <summary>A hidden copy of an image, drawn right after it.</summary>
    public ImageWidget Copy(ImageWidget template)
    {
        var copy = new ImageWidget(template.Name, template.Picture) { Pivot = template.Pivot, Color = template.Color };
        widgets.Insert(widgets.IndexOf(template) + 1, copy);
        return copy;
    }

    /// <summary>Shows a line until the next step.</summary>
    public void DrawLine(Line line) => lines.Add(line);

    /// <summary>Shows a button until the next step.</summary>
    /// <returns>Whether a press that began on it, while it was shown, was released on it in this step.</returns>
    public bool Button(GuiButton button)
    {
        buttons.Add(button);
        return releasedAt is { } up && pressedButton == button && button.Contains(up);
    }

    internal void Step(InputState input)
    {
        lines.Clear();
        Vector2? before = pointer;
        pointer = input.Touches.Length > 0 ? input.Touches[0] : input.IsHeld(Key.MouseLeft) ? input.MousePosition : null;
        releasedAt = before is not null && pointer is null ? before : null;
        if (before is null && pointer is { } down)
        {
            pressed = ButtonAt(down);
            pressedButton = GuiButtonAt(down);
        }
        else if (before is { } up && pointer is null && pressed is not null && pressed == ButtonAt(up))
        {
            pressed.Clicked?.Invoke();
        }

        buttons.Clear();
    }

    T Find<T>(string name)
        where T : Widget =>
        byName.GetValueOrDefault(name) as T ?? throw new InvalidOperationException($"There is no {typeof(T).Name} \"{name}\".");

    Widget? ButtonAt(Vector2 point)
    {
        for (int i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i] is { Shown: true, Clicked: not null } button && button.Contains(point))
            {
                return button;
            }
        }

        return null;
    }

    // Among the buttons of the last step, which are the ones on the screen.
    GuiButton? GuiButtonAt(Vector2 point)
    {
        for (int i = buttons.Count - 1; i >= 0; i--)
        {
            if (buttons[i].Contains(point))
            {
                return buttons[i];
            }
        }

        return null;
    }
}
