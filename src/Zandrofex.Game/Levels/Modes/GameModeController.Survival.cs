/*
 * Runs the day's list of survival levels from the first to the last. StartSurvivalRun takes the
 * list and starts level 0; each win comes through CompleteSurvivalLevel, which either moves to the
 * next level with SurvivalTransition or starts the tally. The tally calls ShowSurvivalProgress to
 * record the attempt and the prize, and LeaveSurvivalRun to close the run. The list and the index
 * are static and shared by these steps, and only SurvivalTransition advances the index.
 */
namespace Zandrofex.Game.Levels;

// A run of several levels in a row, on one life.
public sealed partial class GameModeController
{
    private const float ProgressReadingSeconds = 1f;
    private const int FramesToSettle = 3;

    private static bool lastPrizeSet;
    private static DateTime lastSurvivalCompletionPrize;

    public static UIMenu? survivalLoadingMenu { get; set; }

    public static int survivalLevelIndex { get; private set; }

    public static List<Scene> survivalLevels { get; private set; } = [];

    public static DateTime lastSurvivalAttempt { get; private set; }

    /// <summary>
    /// With five levels, index 4 is the last, since 4 + 1 &gt;= 5. An empty list also counts as
    /// being at its last level.
    /// </summary>
    private static bool IsLastSurvivalLevel => survivalLevelIndex + 1 >= survivalLevels.Count;

    public static int GetSurvivalLevelCount() => survivalLevels.Count;

    public static int GetSurvivalLevelIndex() => survivalLevelIndex;

    /// <summary>
    /// Time until the next UTC midnight: at 18:30 it gives 5 hours 30 minutes, and at midnight
    /// exactly a full day.
    /// </summary>
    public static TimeSpan GetSurvivalTimeLeft() => TimeSpan.FromDays(1) - QVUnbiasedTime.UtcNow().TimeOfDay;

    /// <summary>
    /// Compares calendar days in UTC, not a span of 24 hours: an attempt at 23:50 no longer counts
    /// at 00:10.
    /// </summary>
    public static bool HasMadeSurvivalAttempt() => lastSurvivalAttempt.Date == QVUnbiasedTime.UtcNow().Date;

    public static bool IsCompletionPrizeAwarded() => lastSurvivalCompletionPrize.Date == QVUnbiasedTime.UtcNow().Date;

    public static void SetSurvivalCompletionPrizeEarned(DateTime date) => (lastPrizeSet, lastSurvivalCompletionPrize) = (true, date);

    public static void StartSurvivalRun(string adPlacement)
    {
        TakeTodaysLevels();
        ResetRunState();
        // The answer comes through a callback. If it reports failure, the run goes on but its
        // score is not submitted to the leaderboard.
        PlayFabManager.GetLeaderboardVersion(Board, StartLeaderboardRun);
        Objective.TriggerObjectiveEvent("SurvivalRunStart", 1);
        SelectedMode = GameMode.Survival;
        // Must come before the transition, which starts whatever LevelController holds as the
        // current level.
        LevelController.PlayRunLevel(survivalLevels[survivalLevelIndex]);
        TransitionToCurrentLevel(adPlacement);
    }

    public static void TransitionToNextSurvivalLevel() => instance.OrNull()?.StartRoutine(SurvivalTransition());

    public static void TestSurvivalTransition()
    {
        TakeTodaysLevels();
        TransitionToNextSurvivalLevel();
    }

    private static void TakeTodaysLevels()
    {
        survivalLevels = SurvivalLevels.GetSurvivalLevels(QVUnbiasedTime.UtcNow());
        survivalLevelIndex = 0;
    }

    private static void CompleteSurvivalLevel()
    {
        // This check keeps the index in range, because SurvivalTransition adds one and reads the
        // list without looking at its length.
        if (IsLastSurvivalLevel)
            StartTallySequence();
        else
            TransitionToNextSurvivalLevel();
    }

    /// <summary>
    /// Each wait falls back to 0 when the menu or its panel is missing, so the run still moves on
    /// without the animation. The waits use real seconds, so a slowed or paused game clock does not
    /// hold them up.
    /// </summary>
    private static IEnumerator<Wait> SurvivalTransition()
    {
        var entrance = UIMenuManager.GetInstance()?.TransitionToMenu(
            Constants.Menus.SurvivalLoadingMenu, UIMenuManager.TransitionType.Forward, UIMenuManager.StackOptions.Push);
        var panel = UIMenuManager.GetInstance()?.GetCurrentMenu()?.GetInChildren<SurvivalProgressPanel>();
        panel?.HideLevels();
        yield return Wait.RealSeconds(entrance ?? 0f);

        yield return Wait.RealSeconds(panel?.DisplayLevels(survivalLevels.Count, survivalLevelIndex) ?? 0f);
        yield return Wait.RealSeconds(panel?.FillConnector(survivalLevelIndex) ?? 0f);
        yield return Wait.RealSeconds(panel?.LevelComplete(survivalLevelIndex) ?? 0f);
        // Raised between the two animations: from index 1, level 1 is shown as complete, then
        // level 2 is selected and loaded.
        survivalLevelIndex++;
        yield return Wait.RealSeconds(panel?.LevelSelect(survivalLevelIndex) ?? 0f);

        var next = survivalLevels[survivalLevelIndex];
        LevelController.PlayRunLevel(next);
        yield return Wait.For(LoadingController.LoadLevelAsyncSimple(SceneHelper.Name(next), null));
        // The loading menu stays up for three more frames after the load, before the HUD replaces
        // it.
        for (var frame = 0; frame < FramesToSettle; frame++)
            yield return Wait.Frame;

        panel?.HideLevels();
        UIFlowController.ShowAlone(Constants.Menus.HUDSimpleMenu);
    }

    private static IEnumerator<Wait> ShowSurvivalProgress(bool lost)
    {
        // The attempt is stamped when the run ends, so a run that crosses midnight uses up the day
        // on which it finishes.
        lastSurvivalAttempt = QVUnbiasedTime.UtcNow();
        if (lost)
        {
            PodiumMenuBackground.SetSurvivalLevelsState(PodiumMenuStates.Fail);
            Hero.GetHero().OrNull()?.WeaponHidden = true;
        }
        else
        {
            PodiumMenuBackground.TransitionsToSurvivalLevelsState(PodiumMenuStates.Victory);
            Objective.TriggerObjectiveEvent("SurvivalRunComplete", 1);
            OweCompletionPrize();
        }

        ShowUnlessCurrent(Constants.Menus.SurvivalProgressTally);
        if (FindOnMenu<SurvivalProgressTally>(Constants.Menus.SurvivalProgressTally) is { } tally)
            yield return Wait.For(tally.DisplayLevels());
        // Waits up to a second of real time, less if there is any input.
        for (var delay = ProgressReadingSeconds; delay > 0f && InputManager.inputData.Count == 0; delay -= Time.RealDelta)
            yield return Wait.Frame;
    }

    /// <summary>
    /// Marks the day's prize as won and keeps it in the stores as owed, both at once and before the tally saves the day's attempt as
    /// used: a prize that waited in memory for the survival menu was lost to a game killed after that save.
    /// </summary>
    private static void OweCompletionPrize()
    {
        if (IsCompletionPrizeAwarded())
            return;

        // One reading of the clock serves both calls, so midnight cannot fall between them and
        // give the prize two dates.
        var now = QVUnbiasedTime.UtcNow();
        SetSurvivalCompletionPrizeEarned(now);
        SurvivalLevels.OweCompletionPrize(now);
    }

    private static void LeaveSurvivalRun(bool lost)
    {
        // A won run is dressed in the callback, when the survival menu calls it.
        LevelController.EndRun();
        // A lost run has handed on its armour as it was lost, before the tally's podium.
        UIFlowController.ShowSurvivalMenu(UIMenuManager.TransitionType.Forward, lost ? null : () => DressForTheNextRun(RunEnd.Won),
            forceLoadingScreen: true, forceSceneLoad: false);
    }
}
