using DosBandos.Content.Widgets.Drawings;
using DosBandos.Platform.Ui;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Widgets.Screens;

/// <summary>
/// The words that the widget tables are written in. The rules give each widget a position;
/// <c>left</c> and <c>bottom</c> say where its bottom left corner lies from there, in logical pixels.
/// </summary>
static class Blueprints
{
    public static Blueprint Image(string name, Drawing drawing, float left = 0, float bottom = 0) =>
        Image(name, drawing.ToPicture(name), left, bottom);

    public static Blueprint Image(string name, Picture picture, float left = 0, float bottom = 0) =>
        () => new ImageWidget(name, picture) { Pivot = -new Vector2(left, bottom) / picture.Size };

    public static Blueprint Centred(string name, Drawing drawing) => Centred(name, drawing.ToPicture(name));

    public static Blueprint Centred(string name, Picture picture) => Image(name, picture, -picture.Size.X / 2, -picture.Size.Y / 2);

    /// <summary>An opaque picture as large as the screen, which hides everything added before it.</summary>
    public static Blueprint Backdrop(string name, Drawing drawing)
    {
        var picture = drawing.ToPicture(name);
        return () => new ImageWidget(name, picture) { Pivot = new Vector2(0.5f), Covers = true };
    }

    public static Blueprint Text(string name, TextStyle style, float left, float bottom, float width, float height)
    {
        var box = new Vector2(width, height);
        var ink = Ink.Channels(style.Ink) / 255;
        return () => new TextWidget(name)
        {
            FontSize = style.Size,
            Bold = style.Bold,
            Outlined = style.Outlined,
            Alignment = style.Alignment,
            Color = new Color(ink.X, ink.Y, ink.Z, 1),
            Box = box,
            Pivot = -new Vector2(left, bottom) / box,
        };
    }

    public static Blueprint CentredText(string name, TextStyle style, float width, float height) =>
        Text(name, style, -width / 2, -height / 2, width, height);

    /// <summary>For the few widgets that the rules never place.</summary>
    public static Blueprint At(this Blueprint blueprint, float x, float y) => () =>
    {
        var widget = blueprint();
        widget.Position = new Vector2(x, y);
        return widget;
    };
}
