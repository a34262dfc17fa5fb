namespace Zandrofex.Platform.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse as of this frame.</summary>
public static class Mouse
{
    public static bool IsPresent => true;

    /// <summary>In pixels from the bottom left of the window.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; internal set; }

    internal static ButtonSet Buttons { get; } = new();

    public static bool IsHeld(MouseButton button) => Buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button) => Buttons.HasChanged((int)button) && IsHeld(button);

    public static bool WasReleased(MouseButton button) => Buttons.HasChanged((int)button) && !IsHeld(button);
}
