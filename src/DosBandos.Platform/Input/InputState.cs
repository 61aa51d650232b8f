using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Input;

/// <summary>
/// Input as the rules see it in one step, fed by a queue. A step takes events up to the first that would hide an earlier one,
/// so the quickest click is still one step down and the next up, each at the place where it happened.
/// </summary>
public sealed class InputState
{
    const int MaxTouches = 4;
    const float AxisEasePerSecond = 3;
    const uint Fire1Controls = (1u << (int)Key.LeftControl) | (1u << (int)Key.MouseLeft);

    readonly Queue<InputEvent> queue = new();
    readonly List<int> fingers = new(MaxTouches);
    readonly Vector2[] touches = new Vector2[MaxTouches];
    uint held;
    uint heldBefore;
    Vector2 mouseBefore;

    enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
        Touch,
        Lift,
    }

    /// <summary>In logical pixels, from the bottom left.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Notches turned in this step; positive away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>How far the mouse has moved since the last step.</summary>
    public Vector2 MouseTravel => MousePosition - mouseBefore;

    /// <summary>The left and right arrows, easing from -1 to 1.</summary>
    public float Horizontal { get; private set; }

    /// <summary>The down and up arrows, easing from -1 to 1.</summary>
    public float Vertical { get; private set; }

    /// <summary>The named button "Fire1", left Ctrl or the left mouse button, went down in this step: the first of the two to be pressed takes it down.</summary>
    public bool Fire1WentDown => (held & Fire1Controls) != 0 && (heldBefore & Fire1Controls) == 0;

    /// <summary>The fingers on the screen, oldest first.</summary>
    public ReadOnlySpan<Vector2> Touches => touches.AsSpan(0, fingers.Count);

    /// <summary>How the device is tilted: gravity in its own axes, in g.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>Two opposed controls as -1, 0 or 1. Held together, they cancel out.</summary>
    public static int Axis(bool negative, bool positive) => (positive ? 1 : 0) - (negative ? 1 : 0);

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;
    public bool WentDown(Key key) => (held & ~heldBefore & Bit(key)) != 0;

    public void MoveMouse(Vector2 position) => queue.Enqueue(new InputEvent(Kind.Move, 0, position));
    public void Press(Key key) => queue.Enqueue(new InputEvent(Kind.Press, (int)key, default));
    public void Release(Key key) => queue.Enqueue(new InputEvent(Kind.Release, (int)key, default));
    public void Scroll(Vector2 notches) => queue.Enqueue(new InputEvent(Kind.Scroll, 0, notches));

    /// <summary>Puts a finger down, or moves it if it is down already.</summary>
    public void Touch(int finger, Vector2 position) => queue.Enqueue(new InputEvent(Kind.Touch, finger, position));
    public void Lift(int finger) => queue.Enqueue(new InputEvent(Kind.Lift, finger, default));

    public void ReleaseAll()
    {
        foreach (Key key in Enum.GetValues<Key>())
        {
            Release(key);
        }
    }

    internal void TakeStep()
    {
        heldBefore = held;
        (Wheel, mouseBefore) = (default, MousePosition);
        bool pointerChanged = false;
        while (queue.TryPeek(out InputEvent next) && !WouldHide(next, pointerChanged))
        {
            pointerChanged |= Apply(queue.Dequeue());
        }

        Horizontal = Ease(Horizontal, Key.Left, Key.Right);
        Vertical = Ease(Vertical, Key.Down, Key.Up);
    }

    static uint Bit(Key key) => 1u << (int)key;

    bool WouldHide(InputEvent next, bool pointerChanged) => next.Kind switch
    {
        // The end of a drag is seen with the button still down, or a quick drag would lose its last stretch.
        Kind.Release when (Key)next.Code <= Key.MouseMiddle && IsHeld((Key)next.Code) && MousePosition != mouseBefore => true,
        Kind.Press or Kind.Release => ((held ^ heldBefore) & Bit((Key)next.Code)) != 0,
        Kind.Move or Kind.Lift => pointerChanged,
        Kind.Touch => pointerChanged && (fingers.Contains(next.Code) || fingers.Count == 0),
        _ => false,
    };

    /// <returns>Whether a mouse button or a finger went down or up.</returns>
    bool Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                MousePosition = input.Value;
                return false;
            case Kind.Scroll:
                Wheel += input.Value;
                return false;
            case Kind.Press or Kind.Release:
                uint before = held;
                held = input.Kind == Kind.Press ? held | Bit((Key)input.Code) : held & ~Bit((Key)input.Code);
                return held != before && (Key)input.Code <= Key.MouseMiddle;
            case Kind.Touch:
                return PutFinger(input.Code, input.Value);
            default:
                return LiftFinger(input.Code);
        }
    }

    bool PutFinger(int finger, Vector2 position)
    {
        bool isNew = !fingers.Contains(finger);
        if (isNew)
        {
            if (fingers.Count == MaxTouches)
            {
                return false;
            }

            fingers.Add(finger);
        }

        touches[fingers.IndexOf(finger)] = position;
        return isNew;
    }

    bool LiftFinger(int finger)
    {
        int index = fingers.IndexOf(finger);
        if (index < 0)
        {
            return false;
        }

        fingers.RemoveAt(index);
        touches.AsSpan(index + 1).CopyTo(touches.AsSpan(index));
        return true;
    }

    float Ease(float value, Key negative, Key positive)
    {
        float target = Axis(IsHeld(negative), IsHeld(positive));
        float from = value * target < 0 ? 0 : value;
        return Geometry.MoveTowards(from, target, AxisEasePerSecond * Clock.Dt);
    }

    readonly record struct InputEvent(Kind Kind, int Code, Vector2 Value);
}
