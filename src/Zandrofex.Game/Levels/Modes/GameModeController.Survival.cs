namespace Zandrofex.Game.Levels;

// A run of several levels in a row, on one life.
public sealed partial class GameModeController
{
    private const float ProgressReadingSeconds = 1f;
    private const int FramesToSettle = 3;

    public static int survivalLevelIndex { get; private set; }

    public static List<Scene> survivalLevels { get; private set; } = [];

    public static DateTime lastSurvivalAttempt { get; private set; }

    /// <summary>Today's run has been won and its prize is still to be given.</summary>
    public static bool CompletionPrizeWon { get; set; }

    private static bool IsLastSurvivalLevel => survivalLevelIndex + 1 >= survivalLevels.Count;

    public static int GetSurvivalLevelCount() => survivalLevels.Count;

    public static void StartSurvivalRun(string adPlacement)
    {
        TakeTodaysLevels();
        ResetRunState();
        // TODO(wire): PlayFabManager, asked for the leaderboard version of "SurvivalVexmorDaily", with the answer going to StartLeaderboardRun
        Objective.TriggerObjectiveEvent("SurvivalRunStart", 1);
        SelectedMode = GameMode.Survival;
        LevelController.SetSelectedLevelByScene(survivalLevels[survivalLevelIndex]);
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
        // TODO(wire): SurvivalLevels.GetSurvivalLevels(QVUnbiasedTime.UtcNow()) instead of the first mission alone
        survivalLevels = [Scene.Ocean01];
        survivalLevelIndex = 0;
    }

    private static void CompleteSurvivalLevel()
    {
        if (IsLastSurvivalLevel)
            StartTallySequence();
        else
            TransitionToNextSurvivalLevel();
    }

    private static IEnumerator<Wait> SurvivalTransition()
    {
        var entrance = UIMenuManager.GetInstance()?.TransitionToMenu(
            Constants.Menus.SurvivalLoadingMenu, UIMenuManager.TransitionType.Forward, UIMenuManager.StackOptions.Push);
        // TODO(wire): SurvivalProgressPanel of the current menu: hide its level nodes
        yield return Wait.RealSeconds(entrance ?? 0f);

        // TODO(wire): SurvivalProgressPanel.DisplayLevels(survivalLevels.Count, index), FillConnector(index), LevelComplete(index), each waited for in real time
        survivalLevelIndex++;
        // TODO(wire): SurvivalProgressPanel.LevelSelect(survivalLevelIndex), waited for in real time
        var next = survivalLevels[survivalLevelIndex];
        LevelController.SetSelectedLevelByScene(next);
        yield return Wait.For(LoadingController.LoadLevelAsyncSimple(SceneHelper.Name(next), null));
        for (var frame = 0; frame < FramesToSettle; frame++)
            yield return Wait.Frame;

        // TODO(wire): SurvivalProgressPanel: hide its level nodes
        UIFlowController.ShowAlone(Constants.Menus.HUDSimpleMenu);
    }

    private static IEnumerator<Wait> ShowSurvivalProgress(bool lost)
    {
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
        }

        ShowUnlessCurrent(Constants.Menus.SurvivalProgressTally);
        // TODO(wire): wait for SurvivalProgressTally.DisplayLevels()
        for (var delay = ProgressReadingSeconds; delay > 0f && InputManager.inputData.Count == 0; delay -= Time.RealDelta)
            yield return Wait.Frame;
    }

    private static void LeaveSurvivalRun(bool lost)
    {
        // TODO(wire): only if !IsCompletionPrizeAwarded()
        if (!lost)
            CompletionPrizeWon = true;
        UIFlowController.ShowSurvivalMenu(UIMenuManager.TransitionType.Forward, null, forceLoadingScreen: true, forceSceneLoad: false);
    }
}
