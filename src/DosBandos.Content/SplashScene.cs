using DosBandos.Content.Languages;
using DosBandos.Content.Widgets;
using DosBandos.Game.Frame.Screens;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Ui;

namespace DosBandos.Content;

/// <summary>The first scene: small enough to be up at once, while the main scene is built.</summary>
static class SplashScene
{
    public static Scene Build(Device device)
    {
        var scene = new Scene("EscenaLogo");
        SplashCanvas.Build(scene.Canvas);
        TextWidget caption = scene.Canvas.Text("TextoTemp0");
        (caption.Text, caption.Shown) = (LanguageFiles.For(device.Language).GetText("TextoLoading"), true);
        scene.Add(new SceneObject(nameof(ClaseLogo))).Add(new ClaseLogo(MainScene.Name));
        return scene;
    }
}
