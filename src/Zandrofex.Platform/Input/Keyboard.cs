namespace Zandrofex.Platform.Input;

/// <summary>The keys as of this frame.</summary>
public static class Keyboard
{
    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed { get; internal set; } = "";

    internal static ButtonSet Keys { get; } = new();

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => Keys.HasChanged((int)key) && IsHeld(key);

    public static bool WasReleased(Key key) => Keys.HasChanged((int)key) && !IsHeld(key);
}
