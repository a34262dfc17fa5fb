/*
 * Carries a run from its last moment to the next screen. A defeat enters at GameOver, which offers
 * a revive or falls through to OnDidNotContinue; a win enters at CompleteLevel, which branches by
 * mode and by level type. Both first settle the pending score and then report the result to
 * LevelController. Paths that show a tally meet in TallySequence, a routine on the controller
 * instance that ends in the armoury, the survival menu or the closing scene.
 */
namespace Zandrofex.Game.Levels;

// Losing and completing a level, and the tally that follows.
public sealed partial class GameModeController
{
    private const float DefeatMusicDecibels = -7f;
    private const float DefeatFadeSeconds = 1f;

    private static bool SoakRepeatsLevel => DebugSoakTest.IsEnabled && DebugSoakTest.repeatLevelSoak;

    /// <summary>The hero has no armour left.</summary>
    public static void GameOver()
    {
        // A mode without a revive countdown (a survival run) has no revive screen and is lost at once; so is a run without menus,
        // which has no revive screen to wait on and would hang.
        if (GetSelectedGameModeDefinition().continueTimerDuration < 1 || UIMenuManager.GetInstance() is not { } menus)
        {
            OnDidNotContinue();
            return;
        }

        // A revive pack's popup comes back here when it is closed, and the offer beneath it still stands.
        if (menus.IsCurrentMenu(Constants.Menus.ContinueMenu))
            return;

        menus.TransitionToMenu(Constants.Menus.ContinueMenu, UIMenuManager.TransitionType.Forward, UIMenuManager.StackOptions.Pop);
        // Without a ContinueMenu component nothing could end the countdown, so the run is lost at
        // once.
        if (FindOnMenu<ContinueMenu>(Constants.Menus.ContinueMenu) is not { } revive)
            OnDidNotContinue();
        else if (GlobalDataManager.ReLifeNum() != 0)
            revive.GameOver();
        else
            revive.StartCountDown();
    }

    /// <summary>The run is lost.</summary>
    public static void OnDidNotContinue()
    {
        Objective.TriggerObjectiveEvent("MissionFailed", 1);
        TallyPendingScore();
        LevelController.LevelFailed();
        // A lost run hands on full armour even in a mode that carries armour over.
        DressForTheNextRun(RunEnd.Lost);
        if (SoakRepeatsLevel)
        {
            TransitionToCurrentLevel("");
        }
        else if (GetSelectedGameModeDefinition().tallyOnGameOver)
        {
            SoundEffectManager.PlayUISound(instance.OrNull()?.deathTransitionSound);
            AudioMixerController.SetMusicMixerVolumeStatic(DefeatMusicDecibels, DefeatFadeSeconds);
            // The tally is passed as a callback, so it starts when the transition calls it and not
            // on this line.
            UIFlowController.FlashToWhiteTransition(DefeatFadeSeconds, DefeatFadeSeconds, StartTallySequence);
        }
        else
        {
            UIFlowController.ShowArmoury(UIMenuManager.TransitionType.Forward, null, forceLoadingScreen: true, forceSceneLoad: true);
            UIMenuManager.GetInstance()?.UnLoadPanel(Constants.Menus.LevelMapMenu);
        }
    }

    /// <summary>
    /// A repeating soak test leaves before anything is recorded: no tutorial flag, no score, no
    /// completion.
    /// </summary>
    public static void CompleteLevel()
    {
        if (SoakRepeatsLevel)
        {
            TransitionToCurrentLevel("");
            return;
        }

        if (!UnlockablesManager.IsUnlocked(Constants.TutorialFlags.TUTORIAL_LEVEL))
            TutorialManager.MarkTutorialComplete(Constants.TutorialFlags.TUTORIAL_LEVEL);
        TallyPendingScore();
        LevelController.CompleteLevel();
        if (IsSurvival)
            CompleteSurvivalLevel();
        else if (LevelController.CurrentLevel is { } level)
            CompleteStoryLevel(level);
    }

    /// <summary>
    /// Only the last level of a survival run gets the survival podium; a story level, or a survival
    /// level with more to come, gets the tally podium.
    /// </summary>
    public static void TransitionEndOfLevelPodiumState()
    {
        if (IsSurvival && IsLastSurvivalLevel)
            PodiumMenuBackground.TransitionsToSurvivalLevelsState(PodiumMenuStates.Victory);
        else
            PodiumMenuBackground.TransitionToTallyState(PodiumMenuStates.Victory);
    }

    public static void StartTallySequence()
    {
        // Stops a tally or survival transition still under way, so that two never drive the menus
        // together. Without a living instance no tally is shown.
        instance.OrNull()?.StopAllRoutines();
        instance.OrNull()?.StartRoutine(TallySequence());
    }

    /// <summary>Keeps the score of a finished run if it is the best so far.</summary>
    public static void SetHighScore(int score)
    {
        // A story score that only equals the best is not written again. Survival passes on each
        // score, because SetSurvivalHighScore does its own comparison and may also submit it.
        if (SelectedMode == GameMode.Story && LevelController.CurrentLevel is { } level && level.GetHighScore() < score)
            level.SetHighScore(score);
        else if (IsSurvival)
            SetSurvivalHighScore(score);
    }

    private static void TallyPendingScore()
    {
        ComboCounter.FinalComboTally();
        ScoreCounter.FinalScoreTally();
    }

    private static void CompleteStoryLevel(LevelDefinition level)
    {
        level.MarkAsComplete();
        // Only a mission goes through the tally. A briefing leads straight into the next level,
        // the tutorial and the final cutscene lead to the main menu, and another type is marked as
        // complete and nothing more.
        switch (level.levelType)
        {
            case LevelType.Briefing:
                AdvanceFrom(level);
                // Saved after the advance, so that the newly unlocked level is in place by then.
                LoadSaveManager.Save();
                TransitionToCurrentLevel("");
                break;
            case LevelType.Mission:
                StartTallySequence();
                break;
            case LevelType.Tutorial:
                DressForTheNextRun(RunEnd.WonAndMovingOn);
                LoadSaveManager.Save();
                UIFlowController.ShowAlone(Constants.Menus.MainMenu);
                break;
            case LevelType.FinalCutScene:
                if (DebugSoakTest.IsEnabled)
                    LevelController.SetSelectedLevelByScene(Scene.Beach01);
                UIFlowController.ShowMainMenu();
                break;
        }
    }

    private static void AdvanceFrom(LevelDefinition level)
    {
        // SelectNextLevel counts from LevelController.CurrentLevel, so the level passed in must be
        // the current one, as it is for both callers.
        LevelController.UnlockNextLevel(level);
        SelectNextLevel();
    }

    private static IEnumerator<Wait> TallySequence()
    {
        // Read once, before the first wait, so that the podium and the way out agree on the
        // result.
        var lost = LevelController.FailedMission;
        if (IsSurvival)
            yield return Wait.For(ShowSurvivalProgress(lost));

        // The level map is unloaded only if this call brought up the tally menu.
        if (ShowUnlessCurrent(Constants.Menus.TallyMenu))
            UIMenuManager.GetInstance()?.UnLoadPanel(Constants.Menus.LevelMapMenu);
        PodiumMenuBackground.TransitionToTallyState(lost ? PodiumMenuStates.Fail : PodiumMenuStates.Victory);
        if (FindOnMenu<TallyScreen>(Constants.Menus.TallyMenu) is { } screen)
            yield return Wait.For(screen.Tally());
        // Undoes the lowering that OnDidNotContinue applies to the music before a lost run's
        // tally.
        AudioMixerController.RestoreMusicMixerVolumeStatic();

        // A beaten final boss skips the offer and the armoury and goes straight on to the level
        // after it.
        if (SelectedMode == GameMode.Story && LevelController.SelectedLevelCompleted
            && LevelController.CurrentLevel is { isFinalBoss: true } last)
        {
            DressForTheNextRun(RunEnd.WonAndMovingOn);
            AdvanceFrom(last);
            TransitionToCurrentLevel("");
            yield break;
        }

        DynamicOfferManager.OnLevelEnd(forceOffer: false);
        // An offer may have opened a popup, and leaving now would change the menu beneath it.
        while (UIPopupMananger.IsShowingPopup)
            yield return Wait.Frame;

        if (IsSurvival)
            LeaveSurvivalRun(lost);
        else
            UIFlowController.ShowArmoury(UIMenuManager.TransitionType.ForwardAlternative, () => DressForTheNextRun(RunEnd.Won),
                forceLoadingScreen: false, forceSceneLoad: false);
    }

    /// <summary>
    /// Null if the menu manager, the menu or the component is missing; callers then skip that step
    /// or, for the revive, count the run as lost.
    /// </summary>
    private static T? FindOnMenu<T>(string menu) where T : Component => UIMenuManager.GetInstance()?.GetMenu(menu)?.Get<T>();

    /// <summary>
    /// False means that nothing was shown, either because the menu is already up or because there
    /// is no menu manager.
    /// </summary>
    private static bool ShowUnlessCurrent(string menu)
    {
        if (UIMenuManager.GetInstance() is not { } menus || menus.IsCurrentMenu(menu))
            return false;

        UIFlowController.ShowAlone(menu);
        return true;
    }
}
