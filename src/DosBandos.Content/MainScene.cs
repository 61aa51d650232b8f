using DosBandos.Content.Languages;
using DosBandos.Content.Sounds;
using DosBandos.Content.Templates;
using DosBandos.Content.Widgets;
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Platform.Audio;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content;

/// <summary>The scene that stays for the whole run: the controller, the menus and the air camera. Battlefields load on top of it.</summary>
public static class MainScene
{
    public const string Name = "EscenaPrincipal";

    const float AirCameraPitch = 40;

    public static Scene Build(Device device)
    {
        var scene = new Scene(Name);
        MainCanvas.Build(scene.Canvas);
        PrepareTemplates();

        // First, so that it takes its turn before every unit.
        scene.Add(Controller(new GameResources(LanguageFiles.For(device.Language))));

        scene.Add(new SceneObject("CamaraModoAereo") { Position = new Vector3(0, 90, 0), Rotation = Geometry.Euler(AirCameraPitch, 0, 0) })
            .Add(new Camera { NearPlane = 2 });
        scene.Add(new SceneObject("LuzDisparo") { Active = false })
            .Add(new Light { Color = Color.Hex(0xFFC878), Intensity = 3, Range = 22 });
        scene.Add(new SceneObject("ImagenBanderin"))
            .Add(new Sprite(Pictures.ImagenBanderin, width: 12) { Pivot = new Vector2(0.5f, 0) });
        return scene;
    }

    // The first copy of each is the slow one. Made here, behind the splash, it doesn't freeze the window when the controller fills its pools.
    static void PrepareTemplates()
    {
        Array.ForEach(Enum.GetValues<PlantillaDeUnidad>(), template => UnitTemplates.Build(template));
        Array.ForEach(Enum.GetValues<PlantillaDeEfecto>(), template => EffectTemplates.Build(template));
    }

    static SceneObject Controller(IRecursos resources)
    {
        var controller = new SceneObject(nameof(ClasePrincipal));
        controller.Add(new ClasePrincipal(resources));
        controller.AddChild("AudioSourcePrincipal").Add(new SoundSource());
        controller.AddChild("AudioSourceCancion").Add(new SoundSource());
        foreach (CodigoTipoUnidad kind in Sonido.TiposConMotor)
        {
            SoundClip engine = SoundBank.Get(Enum.Parse<Clip>($"SonidoMotor{kind}"));
            controller.AddChild($"AudioSourceMotor{kind}").Add(new SoundSource { Clip = engine, Loop = true, PlayOnActivation = true, Volume = 0 });
        }

        return controller;
    }
}
