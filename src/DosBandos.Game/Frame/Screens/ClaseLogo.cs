/*
 * Places the logo, starts loading the main scene held back, and releases it once the splash has
 * been up long enough. Start must run first, since Step reads the load and the start time that it
 * sets.
 */
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens;

/// <summary>The splash: shows the logo while the main scene is built behind it.</summary>
public sealed class ClaseLogo(string escenaPrincipal) : Behaviour
{
    const float TiempoMinimo = 1;
    const float TiempoMaximo = 4;

    SceneLoad asyncLoad = null!;
    float timeComienzo;

    protected override void Start()
    {
        timeComienzo = World.Clock.Now;
        Colocar();
        asyncLoad = World.Scenes.Load(escenaPrincipal);
        // Held at once, so that a quick load can't replace the logo before Step allows it.
        asyncLoad.Held = true;
    }

    protected override void Step()
    {
        float pasado = World.Clock.Now - timeComienzo;
        // A press counts only after one second: one let go at 0.5 s does nothing, and without any
        // the scene is released after four.
        if (pasado > TiempoMinimo && (pasado > TiempoMaximo || Punto1().Existe))
        {
            asyncLoad.Held = false;
        }
    }

    void Colocar()
    {
        // The longer side is taken as the width, so the layout is landscape even if the device
        // reports portrait.
        int gw = Math.Max(World.Device.ScreenWidth, World.Device.ScreenHeight);
        int gh = Math.Min(World.Device.ScreenWidth, World.Device.ScreenHeight);
        float sfa = gw switch { 2436 or 2688 => 3, 2208 or 1920 => 2.6086f, 480 or 1024 => 1, _ => 2 };

        ImageWidget logo = World.Canvas.Image("ImagenLogo");
        logo.Shown = true;
        logo.Scale = new Vector2(sfa / 2);
        logo.Position = new Vector2(gw / 2 + 256 * sfa, gh / 2 + 45 * sfa);
        World.Canvas.Text("TextoTemp0").Position = new Vector2(gw / 2 + 80, gh / 2 - 60 * sfa);
    }

    Punto Punto1()
    {
        InputState input = World.Input;
        return World.Device.HasTouch
            ? input.Touches is [var dedo, ..] ? Punto.De(dedo) : default
            : input.IsHeld(Key.MouseLeft) ? Punto.De(input.MousePosition) : default;
    }
}
