namespace Zandrofex.Game.Foundation;

/// <summary>The execution orders of the components that must see a frame's input before the rest of the game does.</summary>
public static class UpdateOrder
{
    public const int Input = -500;

    /// <summary>Before <see cref="TimeControl"/>, which consumes all input while paused and would leave the pause menu dead.</summary>
    public const int UIDispatch = -400;

    public const int TimeControl = -300;

    /// <summary>After the UI and the pause have claimed their touches, and before the world reads what is left.</summary>
    public const int UntakenTouches = -200;

    public const int SwipeDetectors = -100;
}
