using DosBandos.Content.Widgets.Art;
using DosBandos.Content.Widgets.Screens;
using DosBandos.Platform.Ui;
using static DosBandos.Content.Widgets.Screens.Blueprints;

namespace DosBandos.Content.Widgets;

/// <summary>Every widget of the main scene, hidden until the rules place and show it.</summary>
public static class MainCanvas
{
    // The rules stretch the backdrop from this width to the screen's.
    const float BackdropWidth = 1024;

    // In drawing order: the backdrop covers the battle's widgets, and the menus lie on it.
    static readonly Blueprint[] Widgets =
    [
        .. HudWidgets.All(),
        Backdrop("ImagenFondoMenu", Backdrops.Menu().Scaled(BackdropWidth / 1600)),
        .. NoticeWidgets.All(),
        .. MenuWidgets.All(),
        .. MissionWidgets.All(),
        .. EditorWidgets.All(),
        .. HelpWidgets.All(),
        Image("ImagenBotonAtras", MenuArt.Back(), 10, 0),
        Image("ImagenBotonAdelante", MenuArt.Forward(), -122, 0),
        Text("TextoFPS", new TextStyle(18, TextStyle.TopRight, Outlined: true), -16, 6, 46, 26),
    ];

    public static void Build(Canvas canvas)
    {
        foreach (var make in Widgets)
        {
            canvas.Add(make());
        }
    }
}
