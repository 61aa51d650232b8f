/*
 * Drives a whole game from outside for the menu and editor tests: it presses points on the screen,
 * lets the world step, and reads the widgets that are shown. Every action ends by stepping the
 * world, so the result is ready to be checked when the call returns. Most return the player
 * itself, which lets calls be chained. A drag is built from two presses without a release between
 * them, so Press and Release must stay separate.
 */
using DosBandos.Content;
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Settings;
using DosBandos.Platform.Ui;

namespace DosBandos.Tests.Game.Frame.Screens;

/// <summary>Somebody at the menus of the real game, who presses what is drawn, with the mouse or with a finger.</summary>
sealed class Player
{
    /// <summary>
    /// Without a mouse, Press uses touches for this device, so the same test can run with a finger.
    /// </summary>
    public static readonly Device Phone = new()
    {
        ScreenWidth = 2340,
        ScreenHeight = 1080,
        DotsPerInch = 400,
        HasMouse = false,
        HasTouch = true,
        HasAccelerometer = true,
    };

    public Player(Device? device = null, ISettingsStore? settings = null)
    {
        // The device is copied with its link opener replaced, so links land in the list and no
        // browser opens. The list exists by then, because property initializers run before the
        // constructor's body.
        World = GameWorld.CreateAtMainScene((device ?? new Device()) with { OpenLink = Links.Add }, settings ?? new MemorySettings());
        // The game gets half a second to start before its main object is looked up.
        Wait(0.5f);
        Principal = World.All<ClasePrincipal>()[0];
    }

    public World World { get; }

    public ClasePrincipal Principal { get; }

    public List<Uri> Links { get; } = [];

    public Fase Screen => Principal.Fases.Fase;

    /// <summary>
    /// Half of gw by gh, the units in which points are pressed and widgets are placed.
    /// </summary>
    public Vector2 Centre => new Vector2(Principal.Pantalla.gw, Principal.Pantalla.gh) / 2;

    /// <summary>The shown widgets that lie over the backdrop, whether or not that is shown.</summary>
    public IEnumerable<Widget> Shown =>
        World.Canvas.Widgets.ToArray().SkipWhile(widget => widget.Name != "ImagenFondoMenu").Skip(1).Where(widget => widget.Shown);

    /// <summary>
    /// Builds a store as an earlier game could have left it; the values must be in before the
    /// player is created with it.
    /// </summary>
    public static MemorySettings Saved(params (string Key, int Value)[] values)
    {
        var settings = new MemorySettings();
        settings.Save(values.Select(saved => KeyValuePair.Create(saved.Key, saved.Value)));
        return settings;
    }

    /// <summary>
    /// One tap anywhere leads from the opening screen to the main menu.
    /// </summary>
    public static Player AtMainMenu(Device? device = null, ISettingsStore? settings = null) => new Player(device, settings).TapAnywhere();

    public bool Sees(string name) => Shown.Any(widget => widget.Name == name);

    /// <summary>
    /// Hidden text gives an empty string and not an exception, so a comparison with expected words
    /// simply fails.
    /// </summary>
    public string Reads(string name) => Sees(name) ? World.Canvas.Text(name).Text : "";

    /// <summary>
    /// Fails the test with the name and the current screen if the image is hidden, so a tap can't
    /// land on something the player wouldn't see.
    /// </summary>
    public Vector2 MiddleOf(string name)
    {
        ImageWidget image = World.Canvas.Image(name);
        Assert.True(image.Shown, $"{name} isn't shown on {Screen}.");
        return image.BottomLeft + image.Size * image.Scale / 2;
    }

    public Player Tap(string name) => Tap(MiddleOf(name));

    public Player Tap(Vector2 point) => Press(point).Release();

    public Player TapAnywhere() => Tap(Centre);

    /// <summary>
    /// Presses 40 units in from the left and top edges; y grows upwards, hence the subtraction.
    /// </summary>
    public Player Back() => Tap(new Vector2(40, Principal.Pantalla.gh - 40));

    /// <summary>Scrolls a list to a row, and chooses it.</summary>
    public Player Choose(string row)
    {
        // Scrolls up until the row is seen or the arrow is gone, then down the same way, so the
        // starting position of the list doesn't matter. A row found in neither direction makes the
        // final tap fail.
        foreach (string arrow in new[] { "ImagenBotonArriba", "ImagenBotonAbajo" })
        {
            while (!Sees($"ImagenBoton{row}") && Sees(arrow))
            {
                Tap(arrow);
            }
        }

        return Tap($"ImagenBoton{row}");
    }

    public Player Drag(Vector2 from, Vector2 by) => Press(from).Press(from + by).Release();

    /// <summary>
    /// The 300 units are well past the 100 that turn a page, and the extra wait lets the slide
    /// finish.
    /// </summary>
    public Player NextPage() => Drag(Centre, new Vector2(-300, 0)).Wait(0.6f);

    public Player OpenEditor() => Choose("Jugar").NextPage().NextPage().Tap("ImagenEditorIcono");

    /// <summary>Presses, or moves the press that is held.</summary>
    public Player Press(Vector2 point)
    {
        if (World.Device.HasMouse)
        {
            World.Input.MoveMouse(point);
            World.Input.Press(Key.MouseLeft);
        }
        else
        {
            World.Input.Touch(0, point);
        }

        // Two steps, so that the press is taken in and acted on before the next input.
        return Wait(2 * Clock.Dt);
    }

    public Player Release(float thenWait = 0.5f)
    {
        // Both the mouse button and the finger are let go, whichever was used. The default wait
        // gives screens time to change.
        World.Input.Release(Key.MouseLeft);
        World.Input.Lift(0);
        return Wait(thenWait);
    }

    /// <summary>Ends the battle as its last fade would, and waits until the result screen answers.</summary>
    public Player Finish(Fase result, int seconds = 10)
    {
        Assert.Equal(Fase.FaseBatalla, Screen);
        // The result is requested and one step taken before the battle is left. The time is set
        // only after that step, so the result screen reads exactly the given seconds.
        Principal.Fases.PeticionDeFase(result);
        Wait(Clock.Dt);
        Principal.SalirDeFase1();
        Principal.Batalla.TiempoLuchando = seconds;
        return Wait(1.1f);
    }

    public Player Wait(float seconds)
    {
        // Rounding guards against a product such as 5.9999 losing a step. A wait of less than half
        // a step does nothing.
        for (int step = 0; step < MathF.Round(seconds * Clock.StepsPerSecond); step++)
        {
            World.Step();
        }

        return this;
    }
}
