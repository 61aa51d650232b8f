namespace DosBandos.Platform.Input;

/// <summary>The keys and mouse buttons that the game listens to.</summary>
public enum Key
{
    MouseLeft,
    MouseRight,
    MouseMiddle,
    W,
    Q,
    A,
    D,
    S,
    P,
    L,
    Plus,
    Minus,
    Space,
    Return,
    RightShift,
    Left,
    Right,
    Up,
    Down,
    LeftControl,
}
