using DosBandos.Content.Widgets.Art;
using DosBandos.Content.Widgets.Screens;
using DosBandos.Platform.Ui;
using static DosBandos.Content.Widgets.Screens.Blueprints;

namespace DosBandos.Content.Widgets;

/// <summary>The widgets of the splash scene.</summary>
public static class SplashCanvas
{
    // The logo is put at (1312, 540), and fills the screen from there.
    static readonly Blueprint Logo = Image("ImagenLogo", Backdrops.Splash(), -1312, -540);
    static readonly Blueprint Caption = Text("TextoTemp0", new TextStyle(24, TextStyle.Centre), -380, -220, 600, 40);

    public static void Build(Canvas canvas)
    {
        canvas.Add(Logo());
        canvas.Add(Caption());
    }
}
