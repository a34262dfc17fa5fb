namespace Zandrofex.Platform.Storage;

/// <summary>
/// Whether the game was left filling the screen or in a window, kept for its next start. It is a file of its own, not a
/// preference, because a new game clears the preferences, and the next start would then open in a window whatever the player
/// chose. It is kept with the engine's storage, whose files it is written with, and not beside the window that it is about:
/// it needs nothing of the window, and here the tests, which start the game on a data folder but open no window, can try it.
/// </summary>
public static class WindowChoice
{
    public const string FileName = "window.txt";

    private const string FullScreen = "full screen";
    private const string Window = "window";

    /// <summary>False, for a window, when nothing was kept or what was kept cannot be read.</summary>
    public static bool IsFullScreen()
    {
        try
        {
            switch (DataFiles.Read(FileName)?.Trim())
            {
                case null or Window:
                    return false;
                case FullScreen:
                    return true;
            }

            DataFiles.SetAside(FileName, $"It says neither \"{FullScreen}\" nor \"{Window}\".");
        }
        catch (Exception failure) when (DataFiles.IsFileError(failure))
        {
            Log.Warning($"{FileName} could not be read, so the game opens in a window: {failure.Message}");
        }

        return false;
    }

    /// <summary>
    /// A choice that cannot be written is logged and lost: the next start opens as the one before it would have. The temporary
    /// file that the failed write left is removed, where it would otherwise lie in the data folder until the next switch.
    /// </summary>
    public static void Keep(bool fullScreen)
    {
        try
        {
            DataFiles.Write(FileName, (fullScreen ? FullScreen : Window) + "\n");
        }
        catch (Exception failure) when (DataFiles.IsFileError(failure))
        {
            Log.Warning($"{FileName} could not be written, so the next start may not open as this one is left: {failure.Message}");
            DataFiles.DeleteLeftover(FileName);
        }
    }
}
