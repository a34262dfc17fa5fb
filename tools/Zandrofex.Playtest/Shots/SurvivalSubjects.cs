/*
 * Photographs the survival menu on each day but Sunday, a survival run through to its prize, and
 * the developer panel with the pause menu. Each of the three subjects enters through OpenMenu,
 * which starts the managers, unlocks survival and waits for the menu to settle. They then drive
 * the game through its own controllers, with RunUntil holding them until an expected screen is up.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Playtest;

/// <summary>The screens of survival, and the developer panel.</summary>
internal sealed class SurvivalSubjects : ISubjects
{
    private static readonly DateTimeOffset Monday = new(2025, 3, 10, 10, 0, 0, TimeSpan.Zero);

    public string Family => "survival";

    public IEnumerable<Subject> All =>
    [
        new(Constants.Menus.SurvivalMenu, Week),
        new("SurvivalRun", Run),
        new(DeveloperScreens.PanelName, Developer),
    ];

    private static void Week(Studio studio)
    {
        OpenMenu(studio.Game);
        // Seven steps of one day meet each weekday once, whatever day it starts on. Sunday gets no
        // picture but is still stepped over, so six are taken, named 1 for Monday to 6 for
        // Saturday.
        for (var day = 0; day < 7; day++)
        {
            if (Clock.UtcNow.DayOfWeek != DayOfWeek.Sunday)
                studio.Snap($"{(int)Clock.UtcNow.DayOfWeek}");
            studio.Game.Calendar.Skip(TimeSpan.FromDays(1));
            studio.Game.RunSeconds(0.2f);
        }
    }

    private static void Run(Studio studio)
    {
        var game = studio.Game;
        // Skipping by the difference brings the calendar from the run's own date to the fixed
        // Monday. It is done before the menu opens, so that the menu opens on that day.
        game.Calendar.Skip(Monday - game.Options.Date);
        OpenMenu(game);
        PlayFabManager.LoginWithDeviceID(null, createAccount: true);
        game.RunSeconds(1f);

        GameModeController.StartSurvivalRun("");
        game.RunUntil(() => ScreenView.Menu == Constants.Menus.HUDMenu);
        StatHelper.SetStatValue(StatID.ModeRunScore, 38_450);
        GameModeController.CompleteLevel();
        Snap("1-Between", after: 1.9f);
        game.RunUntil(() => ScreenView.Menu == Constants.Menus.HUDMenu);
        GameModeController.GameOver();
        game.RunUntil(() => ScreenView.Menu == Constants.Menus.SurvivalProgressTally);
        Snap("2-Lost", after: 2.7f);
        game.RunUntil(() => ScreenView.Menu == Constants.Menus.TallyMenu);
        Snap("3-Tally", after: 2f);

        // A won run's prize, which the menu offers as it opens.
        var won = QVUnbiasedTime.UtcNow();
        // One reading of the time serves both calls, so the prize earned and the prize owed carry
        // the same moment.
        GameModeController.SetSurvivalCompletionPrizeEarned(won);
        SurvivalLevels.OweCompletionPrize(won);
        UIFlowController.ShowSurvivalMenu(TransitionType.Forward, null, forceLoadingScreen: false, forceSceneLoad: false);
        Snap("4-Prize", after: 1.5f);
        // The prize popup is dismissed so that the next picture shows the menu beneath it.
        UIPopupMananger.Dismiss(UIPopupMananger.GetInstance()!.GetCurrentMenu(), TransitionType.Forward);
        Snap("5-Placed", after: 1f);
        LeaderboardPopup.ShowLeaderboard(SurvivalLevels.SurvivalLeaderboardId);
        Snap("6-Board", after: 1f);

        void Snap(string moment, float after)
        {
            game.RunSeconds(after);
            studio.Snap(moment);
        }
    }

    private static void Developer(Studio studio)
    {
        DebugZandrofex.ForceDebug = true;
        OpenMenu(studio.Game);
        UIPopupMananger.ShowPopup<SimplePopup>(DeveloperScreens.PanelName, StackOptions.Push);
        studio.Game.RunSeconds(0.5f);
        studio.Snap();
        SceneObject.FindComponent<DeveloperShortcuts>()!.TogglePerformanceOverlay();
        SceneObject.FindComponent<DeveloperShortcuts>()!.ClosePopups();
        // The level has to be selected before the story run starts, as the call that starts it
        // names none.
        LevelController.SetSelectedLevelByScene(Scene.Ocean01);
        GameModeController.StartStoryRun("");
        studio.Game.RunUntil(() => ScreenView.Menu == Constants.Menus.HUDMenu);
        UIFlowController.ShowPauseMenu(StackOptions.Push);
        studio.Game.RunSeconds(2f);
        studio.Snap("Paused");
    }

    private static void OpenMenu(GameRun game)
    {
        game.StartManagers();
        UnlockablesManager.Unlock(SurvivalLevels.UnlockFlag);
        UIFlowController.ShowSurvivalMenu(TransitionType.Forward, null, forceLoadingScreen: false, forceSceneLoad: false);
        game.RunUntil(() => ScreenView.Menu == Constants.Menus.SurvivalMenu && ScreenView.IsSettled);
        game.RunSeconds(1f);
    }
}
