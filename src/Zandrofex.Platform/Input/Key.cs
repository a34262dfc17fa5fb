namespace Zandrofex.Platform.Input;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Tab,
    Backspace,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    P,
    E,
    O,
    R,
    U,
    LeftShift,
    RightShift,
    LeftAlt,
    RightAlt,
    LeftControl,
    RightControl,
    KeypadPlus,
    KeypadMinus,
    KeypadMultiply,
}
