namespace Zandrofex.Game.PublisherSdk;

/// <summary>The SDK's run-time globals and storage keys.</summary>
public static class TarveshSDK_GlobalValue
{
    public const string sdkVersion = "2023/4/11-1";
    public const string MusicSwitch = "Key_BgMusic";
    public const string SoundSwitch = "Key_Sound";
    public const string VibrateSwitch = "Key_Vibrate";
    public const string AudioVolControl = "Key_AudioVol";
    public const string Key_Gold = "Key_Gold";

    public static bool isEditorTest;

    /// <summary>The prefix of storage keys, and the game's resource folder.</summary>
    public static string GameName = "YouGameName";

    public static string SdkForderName = "TarveshSDK";
    public static string bgMus = "bg";
    public static TarveshSDK_CoinAniNodeType CoinType;
    public static bool isAudit = true;
    public static bool isOpenVedio = true;

    /// <summary>Payments and videos succeed at once, without the host app.</summary>
    public static bool isTestVideo;

    private static readonly List<Action<bool>> GameTestModeEvent = [];
    private static bool _GameTestMode;

    /// <summary>Every write is announced, changed or not.</summary>
    public static bool GameTestMode
    {
        get => _GameTestMode;
        set
        {
            _GameTestMode = value;
            foreach (var listener in GameTestModeEvent.ToArray())
                listener(value);
        }
    }

    public static void GameTestModeAddEvent(Action<bool> addEvent)
    {
        if (!GameTestModeEvent.Contains(addEvent))
            GameTestModeEvent.Add(addEvent);
    }

    public static void GameTestModeRemoveEvent(Action<bool> cutEvent) => GameTestModeEvent.Remove(cutEvent);
}
