/*
 * Empties SDL's event queue and turns what it finds into calls on the world's input: presses and
 * releases, wheel turns, and pointer moves in the world's own screen units. Keys and buttons
 * without a counterpart become null and are dropped in Switch. A request to close is only noted in
 * CloseRequested, for the caller to act on.
 */
using DosBandos.Desktop.Rendering;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using static DosBandos.Desktop.Window.Sdl;

namespace DosBandos.Desktop.Window;

/// <summary>Passes the window's events to a world's input queue.</summary>
sealed class EventPump(GameWindow window, World world)
{
    public bool CloseRequested { get; private set; }

    public void Pump()
    {
        while (SDL_PollEvent(out Event next) != 0)
        {
            switch (next.Type)
            {
                case EventType.Quit:
                    CloseRequested = true;
                    break;
                case EventType.Window when next.WindowChange == WindowChange.FocusLost:
                    // Once focus is lost, the release of a held key goes to another window, and
                    // the key would stay down here.
                    world.Input.ReleaseAll();
                    break;
                // A held key makes the system send repeats, which are not new presses.
                case EventType.KeyDown or EventType.KeyUp when next.KeyRepeat == 0:
                    Switch(KeyAt(next.Scancode), down: next.Type == EventType.KeyDown);
                    break;
                case EventType.MouseMotion:
                    MovePointer(next);
                    break;
                case EventType.MouseButtonDown or EventType.MouseButtonUp:
                    // Comes first, so that the press happens where this event says, even if no
                    // motion was reported before it.
                    MovePointer(next);
                    Switch(MouseButton(next.MouseButton), down: next.Type == EventType.MouseButtonDown);
                    break;
                case EventType.MouseWheel:
                    world.Input.Scroll(new Vector2(next.WheelX, next.WheelY));
                    break;
            }
        }
    }

    // By place on the keyboard, not by letter, so that driving works on every layout.
    static Key? KeyAt(int scancode) => scancode switch
    {
        4 => Key.A,
        7 => Key.D,
        15 => Key.L,
        19 => Key.P,
        20 => Key.Q,
        22 => Key.S,
        26 => Key.W,
        40 => Key.Return,
        44 => Key.Space,
        45 or 86 => Key.Minus,
        46 or 87 => Key.Plus,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        224 => Key.LeftControl,
        229 => Key.RightShift,
        _ => null,
    };

    static Key? MouseButton(byte button) => button switch
    {
        1 => Key.MouseLeft,
        2 => Key.MouseMiddle,
        3 => Key.MouseRight,
        _ => null,
    };

    void Switch(Key? key, bool down)
    {
        if (key is not { } known)
        {
            return;
        }

        if (down)
        {
            world.Input.Press(known);
        }
        else
        {
            world.Input.Release(known);
        }
    }

    void MovePointer(in Event mouse)
    {
        (int width, int height) = window.PointerSize;
        var screen = new Vector2(world.Device.ScreenWidth, world.Device.ScreenHeight);
        Viewport view = Viewport.Fit(world.Device.ScreenWidth, world.Device.ScreenHeight, width, height);
        // SDL counts y from the top, the viewport from the bottom. A screen of 800 by 600 in a
        // window of 2000 by 1200 has its viewport at (200, 0), 1600 by 1200, so the mouse at
        // (1000, 300) becomes (800, 900) and then (400, 450).
        Vector2 logical = new Vector2(mouse.MouseX - view.X, height - mouse.MouseY - view.Y) * screen / new Vector2(view.Width, view.Height);
        // Over the bars around the picture, the pointer stays one unit inside its edge.
        world.Input.MoveMouse(Vector2.Clamp(logical, Vector2.One, screen - Vector2.One));
    }
}
