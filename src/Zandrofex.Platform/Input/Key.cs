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
    S,
    P,
    E,
    O,
    R,
    U,
    LeftShift,
    LeftAlt,
    KeypadPlus,
    KeypadMinus,
    KeypadMultiply,
}
