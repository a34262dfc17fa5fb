/*
 * Checks the developer tools from both sides: an ordinary build must ignore them, while a build
 * flagged as debug must let a tester skip a level, run the soak test and start as a new user. Each
 * test first brings the game to the pause menu of Ocean01 through one shared helper, then acts
 * through clicks, key presses or direct calls and waits on game state. The debug tests run inside
 * an installation whose flag is set before the game starts.
 */
using static Zandrofex.Tests.Content.MapUser;

namespace Zandrofex.Tests.Content;

public class DeveloperToolsTests
{
    [Fact]
    public void AReleaseBuildShowsAndObeysNone() => Fresh.Run(() =>
    {
        PauseFirstMission();
        UIPopupMananger.ShowPopup<SimplePopup>(DeveloperScreens.PanelName, UIMenuManager.StackOptions.Push);
        ScreenUser.Press(Key.Tab);
        ScreenUser.Press(Key.KeypadPlus);
        DebugSoakTest.StartGameplaySoak(resetGame: true);
        DebugSoakTest.StartLoadingSoak();
        SurvivalLevels.DebugNextDay();

        var buttons = SceneObject.FindComponents<UIButton>().Select(button => button.SceneObject.Name);
        // Names starting with "ID_" are filtered out, so a developer button such as "Skip level"
        // would join "Close" in the list and fail the comparison.
        Assert.Equal(["Close"], buttons.Where(name => !name.StartsWith("ID_", StringComparison.Ordinal)));
        Assert.True(UIMenuManager.UICamera!.Enabled);
        Assert.Equal(1f, TimeController.DebugTimeControl);
        Assert.False(DebugSoakTest.IsEnabled);
        Assert.True(SurvivalLevels.ValidLeaderboardSurvivalRun());
    });

    [Fact]
    public void SkippingALevelEndsItOnAPodium() => InADebugBuild(() =>
    {
        PauseFirstMission();
        ScreenUser.Click("Skip level");
        WaitForMenu(Constants.Menus.TallyMenu, seconds: 5f);
        Assert.True(Level(Scene.Ocean01).IsComplete);
        Assert.Equal(HeroAnimationStates.Podium, Hero.GetHero()!.CurrentState);
    });

    [Fact]
    public void TheSoakTestStartsFromThePanelAndPlaysOnAlone() => InADebugBuild(() =>
    {
        PauseFirstMission();
        ScreenUser.Click("Developer");
        ScreenUser.Click("Gameplay soak");
        Frames.RunSeconds(4f);
        Assert.True(UIMenuManager.GetInstance()!.IsCurrentMenu(Constants.Menus.PauseMenu), "It must give way to the person who has just clicked.");

        // The test sends no input after its click, so these kills must come from the soak's own
        // play.
        WaitFor(() => StatCounter.GetStatCounter(StatID.LevelHenchmanKills).IntValue >= 3, seconds: 90f);
        WaitFor(() => UIPopupMananger.IsCurrentPopup(Constants.Popups.StartLevelPopup) && UIPopupMananger.IsShowingPopup, seconds: 400f);
        DebugSoakTest.StopSoak();
        Frames.Run(3);
        Assert.Empty(InputManager.inputData);
    });

    [Fact]
    public void StartingAsANewUserKeepsTheManagersAndReturnsToTheTutorial() => InADebugBuild(() =>
    {
        PauseFirstMission();
        ScreenUser.Click("Developer");
        ScreenUser.Click("Start as new user");
        WaitFor(() => SceneLoader.Active.Index == (int)Scene.Beach01);
        WaitForMenu(Constants.Menus.HUDSimpleMenu);
        Assert.Single(SceneObject.FindComponents<GameModeController>());
        // PauseFirstMission won this level, so finding it incomplete shows that the saved progress
        // was reset.
        Assert.False(Level(Scene.OceanBriefing01).IsComplete);
    });

    private static void InADebugBuild(Action test)
    {
        using var installation = new Installation { IsDebugBuild = true };
        installation.Run(test);
    }

    /// <summary>
    /// The level must be selected before the run starts, and Escape waits until the HUD is up.
    /// </summary>
    private static void PauseFirstMission()
    {
        WholeGame.StartManagers();
        TutorialManager.SkipTutorials();
        Win(Scene.OceanBriefing01);
        LevelController.SetSelectedLevelByScene(Scene.Ocean01);
        GameModeController.StartStoryRun("");
        WaitForMenu(Constants.Menus.HUDMenu);
        ScreenUser.Press(Key.Escape);
    }
}
