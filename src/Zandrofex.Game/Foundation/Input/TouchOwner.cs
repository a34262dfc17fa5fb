namespace Zandrofex.Game.Foundation;

/// <summary>Who took a touch in a frame. Whoever reads the touches afterwards leaves a taken one alone, unless it is his by rank.</summary>
public enum TouchOwner
{
    Nobody,

    /// <summary>A button or another element of the UI, or any other reader, such as a bubble that took it.</summary>
    Element,

    /// <summary>The pause: nothing had claimed it, and no touch made during a pause may act on the game.</summary>
    Pause,

    /// <summary>The menus, which refuse new touches while a screen comes or goes.</summary>
    Transition,
}
