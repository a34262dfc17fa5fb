namespace Zandrofex.Game.Foundation;

/// <summary>The debug object: the switches that turn developer features on, and the tools behind them.</summary>
public sealed partial class DebugZandrofex : Component
{
    public static bool ForceDebug;

    private static DebugZandrofex? instance;

    /// <summary>Hides the game's feedback, for filming.</summary>
    public bool cinematicMode;

    public bool screenshotMode;
    public bool pgScreenshotMode;

    public static bool IsDebugBuild => App.IsDebugBuild || ForceDebug;

    public static bool ScreenshotMode => App.IsEditor && instance.OrNull() is { screenshotMode: true };

    public static bool PGScreenshotMode => ScreenshotMode && instance is { pgScreenshotMode: true };

    public static bool CinematicMode => ScreenshotMode || instance.OrNull() is { cinematicMode: true };

    public static void ToggleCinematicMode()
    {
        if (instance.Exists())
            instance.cinematicMode = !instance.cinematicMode;
    }
}
