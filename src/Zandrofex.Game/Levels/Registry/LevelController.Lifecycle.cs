/*
 * Raises the static events by which a level starts and ends, and reports each to the SDK.
 * Initialise subscribes OnLevelStart to onLevelStart, so StartMission resets the level's counters
 * through its own event. The endings share EndLevel, which records the rating, raises the ending's
 * event and then onLevelReset. All but completion go through EndUnfinished, which afterwards
 * reports a failed game.
 */
namespace Zandrofex.Game.Levels;

// The start of a level and its four ways to end.
public sealed partial class LevelController
{
    private static readonly List<StatCounter> resetLevelStats = StatHelper.CountersBetween(StatID.None, StatID.LevelStatsEnd);
    /// <summary>
    /// Set by LevelFailed and cleared by the next start or completion; a restart or an abort leaves
    /// it as it is.
    /// </summary>
    private static bool failedMission;

    public static event Action? onLevelStart;

    /// <summary>Raised when every listener of <see cref="onLevelStart"/> has run.</summary>
    public static event Action? onLevelStart2;

    public static event Action? onLevelComplete;

    public static event Action? onLevelRestart;

    public static event Action? onLevelFailed;

    /// <summary>Follows each of the four endings.</summary>
    public static event Action? onLevelReset;

    public static event Action? onLevelAbort;

    public static bool SelectedLevelCompleted { get; set; }

    public static bool FailedMission => failedMission;

    private static string ModeName => GameModeController.SelectedMode.ToString();

    private static int DisplayIndex => CurrentLevel?.displayIndex ?? 0;

    public static void StartMission()
    {
        failedMission = false;
        onLevelStart?.Invoke();
        onLevelStart2?.Invoke();
    }

    public static void CompleteLevel()
    {
        // Both flags are set before the events, so that listeners already see the outcome.
        SelectedLevelCompleted = true;
        failedMission = false;
        EndLevel(onLevelComplete);
        TarveshSDKManager.Instance.DotGameFinish(ModeName, DisplayIndex, true);
        // Without a current level this also holds, so only a briefing goes without the request.
        if (CurrentLevel?.levelType != LevelType.Briefing)
            AskForInterstitial("成功插屏");
    }

    public static void LevelFailed()
    {
        failedMission = true;
        EndUnfinished(onLevelFailed);
        AskForInterstitial("失败插屏");
    }

    public static void RestartLevel() => EndUnfinished(onLevelRestart);

    /// <summary>An aborted level also ends the survival run that it belonged to.</summary>
    public static void AbortLevel()
    {
        // The run ends last, so that listeners and the report still see its level as the current
        // one.
        EndUnfinished(onLevelAbort);
        EndRun();
    }

    private static void OnLevelStart()
    {
        SelectedLevelCompleted = false;
        resetLevelStats.ForEach(stat => stat.ResetValue());
        GlobalDataManager.ReLifeNum(0);
        GlobalDataManager.AbleShowSpot = true;
        GlobalDataManager.SkipLogo(true);
        TarveshSDKManager.Instance.DotGameStart(ModeName, DisplayIndex, true);
        Log.Info("关卡打点：" + ModeName + DisplayIndex.ToStringLookup());
    }

    private static void EndUnfinished(Action? ending)
    {
        EndLevel(ending);
        TarveshSDKManager.Instance.DotGameFail(ModeName, DisplayIndex, true);
    }

    private static void EndLevel(Action? ending)
    {
        // Takes the score before a listener of the ending can change it.
        HeroRatingManager.AddPendingVexmorRating(StatCounter.GetStatCounter(StatID.ModeRunScore).IntValue);
        ending?.Invoke();
        onLevelReset?.Invoke();
    }

    private static void AskForInterstitial(string message)
    {
        Log.Info(message);
        TarveshSDKManager.Instance.showSpotByFinish();
    }
}
