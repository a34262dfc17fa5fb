namespace Zandrofex.Platform.Hosting;

/// <summary>Facts about the running program, set by its host.</summary>
public static class App
{
    /// <summary>The folder of the game's own in which saves, preferences and logs live.</summary>
    public static string DataFolder { get; internal set; } = "";

    public static bool IsDebugBuild { get; internal set; }

    /// <summary>In the form "en_US" or "zh_CN".</summary>
    public static string SystemLanguage { get; internal set; } = "en_US";

    /// <summary>The language that the game shows, for dialogs from outside it. The system's until the game sets it.</summary>
    public static string Language { get => string.IsNullOrEmpty(field) ? SystemLanguage : field; set; }

    /// <summary>Losing focus is the application's pause.</summary>
    public static bool HasFocus { get; internal set; } = true;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Set by a host that stages the game for authoring. The shipped game never is.</summary>
    public static bool IsEditor { get; set; }

    /// <summary>How long the game would have the screen stay awake without input; null leaves it to the system. A host may ignore it.</summary>
    public static TimeSpan? SleepTimeout { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;
}
