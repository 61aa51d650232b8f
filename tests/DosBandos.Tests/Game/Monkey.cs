/*
 * Feeds random input to a running game, one world step per call to Step. It presses through the
 * mouse if the device has one and otherwise through two touch points. The seed fixes its choices,
 * so a failing run can be repeated.
 */
using DosBandos.Game.Controller;
using DosBandos.Platform.Input;

namespace DosBandos.Tests.Game;

/// <summary>Clicks, drags, types, touches and tilts at random. Half of its presses are aimed at something that is drawn.</summary>
sealed class Monkey(ClasePrincipal principal, int seed)
{
    /// <summary>
    /// The left button is left to Point; toggling it here would cut its presses short.
    /// </summary>
    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.MouseLeft])];

    readonly Random random = new(seed);
    readonly InputState input = principal.World.Input;
    readonly Vector2 screen = new(principal.Pantalla.gw, principal.Pantalla.gh);
    /// <summary>
    /// Steps left until each finger lifts; 0 means it is up.
    /// </summary>
    readonly int[] stepsHeld = new int[2];

    bool HasMouse => principal.World.Device.HasMouse;

    public void Step()
    {
        Point(finger: 0, eagerness: 8);
        if (!HasMouse)
        {
            Point(finger: 1, eagerness: 150);
        }

        if (OneIn(10))
        {
            Key key = Keys[random.Next(Keys.Length)];
            Action<Key> toggle = input.IsHeld(key) ? input.Release : input.Press;
            toggle(key);
        }

        if (OneIn(100))
        {
            input.Scroll(new Vector2(Signed(), Signed()) * 5);
            input.Acceleration = new Vector3(Signed(), Signed(), Signed());
        }

        principal.World.Step();
    }

    void Point(int finger, int eagerness)
    {
        if (stepsHeld[finger] == 0)
        {
            if (OneIn(eagerness))
            {
                // Three presses in four are short clicks, the rest last 10 to 59 steps and can
                // turn into drags.
                stepsHeld[finger] = OneIn(4) ? random.Next(10, 60) : 2;
                Press(finger, OneIn(2) ? OnSomething() : Anywhere());
            }
        }
        else if (--stepsHeld[finger] == 0)
        {
            input.Release(Key.MouseLeft);
            input.Lift(finger);
        }
        else if (stepsHeld[finger] > 2 && OneIn(10))
        {
            // A short click never gets here, as its count goes 2, 1, 0, so it is released where it
            // was pressed.
            Press(finger, Anywhere());
        }
    }

    void Press(int finger, Vector2 point)
    {
        if (HasMouse)
        {
            input.MoveMouse(point);
            input.Press(Key.MouseLeft);
        }
        else
        {
            input.Touch(finger, point);
        }
    }

    Vector2 OnSomething()
    {
        var canvas = principal.World.Canvas;
        // Centres of the shown widgets that come after the cover in drawing order. At scale 1, a
        // widget at (100, 40) sized (80, 20) gives (140, 50).
        Vector2[] places =
        [
            .. canvas.Widgets[(canvas.CoverIndex + 1)..].ToArray().Where(widget => widget.Shown)
                .Select(widget => widget.BottomLeft + widget.Size * widget.Scale / 2),
        ];
        return places.Length == 0 ? Anywhere() : Vector2.Clamp(places[random.Next(places.Length)], Vector2.One, screen - Vector2.One);
    }

    /// <summary>
    /// Stays one unit inside each edge: a width of 800 gives 1 to 799.
    /// </summary>
    Vector2 Anywhere() => Vector2.One + new Vector2(random.NextSingle(), random.NextSingle()) * (screen - new Vector2(2));

    bool OneIn(int chances) => random.Next(chances) == 0;

    float Signed() => 2 * random.NextSingle() - 1;
}
