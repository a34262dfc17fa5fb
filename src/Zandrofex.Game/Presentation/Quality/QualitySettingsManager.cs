namespace Zandrofex.Game.Presentation;

/// <summary>Applies and remembers the quality level and the battery saver, and tells the player once if the machine cannot keep up.</summary>
public sealed class QualitySettingsManager : Component
{
    private const int BestLevel = 3;
    private const int LowestLevelWithFinePhysics = 2;
    private const float CheckIntervalSeconds = 5f;
    private const int Checks = 3;
    private const float SlowFrameSeconds = 0.04f;
    private const float CrawlingFrameSeconds = 0.1f;

    private static QualitySettingsManager? instance;
    private static bool initialised;
    private static bool checking;
    private static bool batterySaver;

    public bool isSingleton = true;

    public static bool BatterySaver => batterySaver;

    public static void Initialise()
    {
        if (initialised)
            return;

        initialised = true;
        Quality.Level = Preferences.GetInt(PlayerPrefsKeys.QUALITY_LEVEL, BestLevel);
        batterySaver = Preferences.GetInt(PlayerPrefsKeys.LOW_FPS, 0) == 1;
        ApplyFrameRate();
    }

    public static void UpdatePhysicsFrequency()
    {
        var coarse = batterySaver || Quality.Level < LowestLevelWithFinePhysics;
        (Time.MaxDelta, Time.FixedStep) = coarse ? (0.1f, 0.05f) : (0.05f, 0.025f);
    }

    /// <summary>The physics step follows at the next start, or when the battery saver is next switched.</summary>
    public static void SetQualityLevel(int level)
    {
        Initialise();
        Quality.Level = level;
        Preferences.SetInt(PlayerPrefsKeys.QUALITY_LEVEL, Quality.Level);
    }

    public static void ToggleBatterySaver()
    {
        Initialise();
        batterySaver = !batterySaver;
        Preferences.SetInt(PlayerPrefsKeys.LOW_FPS, batterySaver ? 1 : 0);
        ApplyFrameRate();
    }

    /// <summary>Measures at most once in a run of the game, and never again once it has found the machine slow.</summary>
    public static void StartFrameRateCheck()
    {
        if (!instance.Exists())
            return;

        LevelController.onLevelStart -= StartFrameRateCheck;
        if (checking || Preferences.HasKey(PlayerPrefsKeys.FRAME_RATE_CHECKED))
            return;

        checking = true;
        instance.StartRoutine(CheckFrameRate());
    }

    public static SimplePopup? ShowSettings() =>
        SimplePopup.GetInstance(Constants.Popups.SettingsPopupInGame, UIMenuManager.StackOptions.Push)?.Show(showCancelButton: true);

    protected override void OnCreate()
    {
        if (isSingleton)
            instance = this;
        Initialise();
    }

    protected override void OnStart()
    {
        if (isSingleton && !Preferences.HasKey(PlayerPrefsKeys.FRAME_RATE_CHECKED))
            LevelController.onLevelStart += StartFrameRateCheck;
    }

    private static void ApplyFrameRate()
    {
        App.TargetFrameRate = batterySaver ? 30 : 60;
        UpdatePhysicsFrequency();
    }

    private static IEnumerator<Wait> CheckFrameRate()
    {
        // The first seconds of a level are slow on any machine.
        yield return Wait.Seconds(CheckIntervalSeconds);
        for (var i = 0; i < Checks; i++)
        {
            yield return Wait.Seconds(CheckIntervalSeconds);
            if (Quality.Level < BestLevel || Time.SmoothRealDelta <= SlowFrameSeconds)
                continue;

            ReportLowFrameRate();
            yield break;
        }
    }

    private static void ReportLowFrameRate()
    {
        if (Time.SmoothRealDelta > CrawlingFrameSeconds)
            SetQualityLevel(0);
        Preferences.SetInt(PlayerPrefsKeys.FRAME_RATE_CHECKED, 1);
        AnalyticsManager.LogLowFrameRate();
        SimplePopup? settings = null;
        var news = GenericPopup.GetInstance(UIMenuManager.StackOptions.Push)?.ShowPopupAndTranslate(
            "ID_LOW_FRAMERATE_DETECTED", "", null, "ID_SETTINGS", () => settings = ShowSettings(), showCancelButton: true);
        // Each popup is made for its showing and goes as it closes.
        if (news is not null && instance.Exists())
            instance.StartRoutine(HoldPlayWhileThePopupsShow(() => news.Exists() || settings.Exists()));
    }

    /// <summary>
    /// The news comes in the middle of a mission, whose fight would otherwise go on behind it and behind the settings, so that a
    /// bomb or a missile could end the run before the player had read it. It holds the fight for those two only: held until no
    /// popup at all showed, the mission stayed still behind any other popup that happened to be up as they went.
    /// </summary>
    private static IEnumerator<Wait> HoldPlayWhileThePopupsShow(Func<bool> showing)
    {
        TimeController.PauseStatic(true, pauseSound: false);
        yield return Wait.Until(() => !showing());
        TimeController.UnpauseStatic(pauseSound: false);
    }
}
