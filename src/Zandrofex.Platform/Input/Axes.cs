/*
 * Turns an axis name into a number by polling the mouse and keyboard state that
 * InputFeed.BeginFrame sets for the frame.
 */
namespace Zandrofex.Platform.Input;

/// <summary>Inputs that content names in text.</summary>
public static class Axes
{
    public const string Fire = "Fire1";
    public const string ScrollWheel = "Mouse ScrollWheel";
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    /// <summary>
    /// Wheel notches add up within a frame, so three give about 0.3.
    /// </summary>
    private const float PerNotch = 0.1f;

    /// <summary>
    /// Names match exactly, case included; any other throws.
    /// </summary>
    public static float Value(string axis) => axis switch
    {
        Fire => Mouse.IsHeld(MouseButton.Left) ? 1f : 0f,
        ScrollWheel => Mouse.Wheel * PerNotch,
        Horizontal => Between(Key.Left, Key.Right),
        Vertical => Between(Key.Down, Key.Up),
        _ => throw new ArgumentException($"There is no input axis \"{axis}\".", nameof(axis)),
    };

    /// <summary>
    /// Both keys held cancel out to 0.
    /// </summary>
    private static float Between(Key negative, Key positive) => (Keyboard.IsHeld(positive) ? 1f : 0f) - (Keyboard.IsHeld(negative) ? 1f : 0f);
}
