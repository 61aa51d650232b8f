/*
 * Gives Battle the gestures of a player, so that tests can press what is on the screen and not
 * call the game's methods. Tap and LookAt end with a pause of Breath, after which the next press
 * is taken; Drag, Touch and Lift advance the world by a few steps. World places pass through the
 * air camera as it stands at the call, so the view has to be set before a place is tapped.
 */
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Ui;

namespace DosBandos.Tests.Game.Frame;

/// <summary>What a commander in the air sees and presses.</summary>
static class CommandPost
{
    /// <summary>
    /// The middle of a screen of 1600 by 900.
    /// </summary>
    public static readonly Vector2 Centre = new(800, 450);

    /// <summary>Longer than the input lock.</summary>
    const float Breath = 0.25f;

    public static Vector2 OnScreen(this Battle battle, Vector3 place) => battle.Principal.Vista.CamaraModoAereoCam.WorldToScreen(place).AsVector2();

    /// <summary>Puts a place in the middle of the screen, and waits until presses are taken.</summary>
    public static Battle LookAt(this Battle battle, float x, float z)
    {
        Vector3 view = battle.Principal.Vista.CamaraModoAereoCam.Owner.Forward;
        // Backs away from the ground point along the line of sight until the camera is 100 above
        // it. With view.Y = -0.5 the factor is -200, and the height gained is 100. A level view
        // would divide by zero.
        battle.Principal.Vista.CamaraModoAereoPosition = battle.GroundAt(x, z) + view * (100 / view.Y);
        battle.Run(Breath);
        return battle;
    }

    public static void Tap(this Battle battle, Vector2 point)
    {
        battle.Click(point.X, point.Y);
        battle.Run(Breath);
    }

    public static void Tap(this Battle battle, Vector3 place) => battle.Tap(battle.OnScreen(place));

    public static void Tap(this Battle battle, string image)
    {
        ImageWidget button = battle.World.Canvas.Image(image);
        // A hidden button would let the tap fall on whatever lies at that point.
        Assert.True(button.Shown, $"{image} isn't shown.");
        battle.Tap(button.BottomLeft + button.Size * button.Scale / 2);
    }

    public static void Drag(this Battle battle, Vector2 from, Vector2 to, Key button = Key.MouseLeft)
    {
        // Each event gets a step of its own, so the game sees the press at the start and the
        // release at the end.
        battle.World.Input.MoveMouse(from);
        battle.World.Step();
        battle.World.Input.Press(button);
        battle.World.Step();
        battle.World.Input.MoveMouse(to);
        battle.World.Step();
        battle.World.Input.Release(button);
        battle.World.Step();
    }

    public static void Touch(this Battle battle, int finger, Vector2 point)
    {
        battle.World.Input.Touch(finger, point);
        battle.Run(2 * Clock.Dt);
    }

    public static void Lift(this Battle battle, int finger)
    {
        battle.World.Input.Lift(finger);
        battle.Run(2 * Clock.Dt);
    }

    public static bool Shows(this Battle battle, string image) => battle.World.Canvas.Image(image).Shown;

    public static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} isn't within {within} of {expected}.");
}
