/*
 * Plays the way from launch through the map, a mission, the armoury and the title by clicking
 * named buttons and waiting for scenes or menus, with assertions on unlocks, energy and popups in
 * between. The test that spans several launches runs repeatedly on one Installation, so that what
 * one run stored is there for the next; the others get a single run through Fresh.Run. Within a
 * run each step starts from the screen the step before it left, so the steps cannot be reordered.
 */
using Zandrofex.Offline;
using static Zandrofex.Tests.Content.MapUser;

namespace Zandrofex.Tests.Content;

/// <summary>From the launch to a mission and back, with the mouse alone.</summary>
public sealed class RouteTests
{
    [Fact]
    public void ANewPlayerIsTaughtFirstAndLaterLaunchesResumeOnTheMap()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            WholeGame.Launch();
            // The splash's last waits are in real time, so that a pause of the tutorial behind it cannot hold the first run back.
            Frames.RunUntil(() => SceneLoader.Active.Name == nameof(Scene.Beach01));
            // Game time stands still during the wait below, so the HUD has to come up within its
            // eight seconds without help from the game's own clock.
            TimeController.PauseStatic();
            WaitForMenu(Constants.Menus.HUDSimpleMenu, seconds: 8f);
            TimeController.UnpauseStatic(pauseSound: true);
            Frames.Run(2);
            Assert.Equal(nameof(Scene.Beach01), SceneLoader.Active.Name);
            Assert.Empty(SceneObject.FindComponents<Zandrofex_LoadingShow>());
            Assert.Empty(SceneObject.FindComponents<SkipBriefing>());

            // Finishing the beach unlocks the briefing alone; Ocean01 stays locked, and the second
            // run finds the briefing still open from the stored data.
            GameModeController.CompleteLevel();
            WaitForMap();
            Assert.True(Level(Scene.OceanBriefing01).IsUnlocked);
            Assert.False(Level(Scene.Ocean01).IsUnlocked);
        });
        installation.Run(() =>
        {
            WholeGame.Launch();
            WaitForMap();
            Assert.True(Level(Scene.OceanBriefing01).IsUnlocked);
            Win(upTo: Scene.OceanBriefing01);
            Level(Scene.Ocean01).Unlock();
            // The third run depends on this save: with Ocean01 open it starts in the armoury,
            // where the second run started on the map.
            LoadSaveManager.Save();
        });
        installation.Run(() =>
        {
            WholeGame.Launch();
            WaitForMenu(Constants.Menus.ArmouryMenu);
        });
    }

    [Fact]
    public void AMissionIsPaidForOnceAndWinningItUnlocksTheNext() => Fresh.Run(() =>
    {
        // Written before the game starts, so that the settings are there to be read. The group is
        // set only after that, and the popup must then take 3, the cost for group A, instead of
        // the general 2.
        File.WriteAllText(Path.Combine(App.DataFolder, FileRemoteSettings.FileName), """{"levelStartCost":2,"levelStartCost_TestGroupA":3}""");
        OpenAfter(Scene.OceanBriefing01);
        GlobalDataManager.SetString("TEST_GROUP", "A");
        ClickLevel(Scene.Ocean02);
        Assert.False(UIPopupMananger.IsShowingPopup);

        var before = VirtualCurrencyManager.GetTotal(StatID.CurrencyEnergy);
        ClickLevel(Scene.Ocean01);
        ScreenUser.Press(Key.Escape);
        ClickLevel(Scene.Ocean01);
        // The popup was opened, dismissed with Escape and opened again, so a single one shows that
        // the first did not linger.
        var popup = Assert.Single(SceneObject.FindComponents<StartLevelPopup>());
        Assert.Equal(("---", 3), (popup.bestScore.Text, popup.levelStartCost));
        ScreenUser.Click("PlayLevel");
        // A second request to play, made while the first is still starting the level. Energy must
        // fall by exactly 1, so a repeated payment would fail the check below.
        popup.TryPlay();
        WaitFor(() => SceneLoader.Active.Name == nameof(Scene.Ocean01) && !LoadingController.IsLoading);
        Assert.Equal(before - 1, VirtualCurrencyManager.GetTotal(StatID.CurrencyEnergy));

        Level(Scene.Ocean01).MarkAsComplete();
        LevelController.CompleteLevel();
        UIFlowController.ShowLevelMap(UIMenuManager.TransitionType.Forward, null, forceLoadingScreen: true, forceSceneLoad: true);
        WaitForMap();
        Assert.Equal(Scene.Ocean02, Centred);
        Assert.True(Level(Scene.Ocean02).IsUnlocked);
        Assert.False(Level(Scene.Ocean03).IsUnlocked);
        Assert.NotNull(Selector(Scene.Ocean01).Transform.Parent!.GetInChildren<MapLevelFlag>());
    });

    [Fact]
    public void EveryScreenHasAWayBackAndTheTitleAWayOut() => Fresh.Run(() =>
    {
        OpenAfter(Scene.Ocean01, medals: 1);
        // Escape has to close each popup before the next button is clicked. The button's name is
        // the failure message, to tell which pass of the loop broke.
        foreach (var button in (string[])["Medals", "Settings", "SurvivalLocked", "MoreGems"])
        {
            ScreenUser.Click(button);
            Assert.True(UIPopupMananger.IsShowingPopup, button);
            ScreenUser.Press(Key.Escape);
            Assert.False(UIPopupMananger.IsShowingPopup, button);
        }

        GlobalDataManager.SkipLogo(false);
        ScreenUser.Click("Home");
        WaitForMenu(Constants.Menus.MainMenu);
        WaitFor(() => SceneObject.FindComponents<LightningBolt>().Count > 0);
        // Escape on the title asks whether to quit, and Left declines. The same question is
        // reached through Exit at the end, where Right accepts it.
        ScreenUser.Press(Key.Escape);
        ScreenUser.Click("Left");
        Assert.False(App.QuitRequested);

        ScreenUser.Click("ID_START_GAME");
        WaitForMenu(Constants.Menus.ArmouryMenu);
        UIMenuManager.GetInstance()!.GetCurrentMenu()!.Require<ArmouryMenu>().StartMission();
        WaitForMap();
        ScreenUser.Click("Armoury");
        WaitForMenu(Constants.Menus.ArmouryMenu);

        // The map has been destroyed, and must no longer listen.
        LoadSaveManager.OnPostLoad();
        ScreenUser.Click("Home");
        WaitForMenu(Constants.Menus.MainMenu);
        ScreenUser.Click("Exit");
        ScreenUser.Click("Right");
        Assert.True(App.QuitRequested);
    });

    [Fact]
    public void OnlySafeAddressesReachTheBrowser() => Fresh.Run(() =>
    {
        File.WriteAllText(Path.Combine(App.DataFolder, FileRemoteSettings.FileName), """
            { "faqAddress": "https://help.example/faq", "twitterAddress": "file:///etc/passwd", "supportMailAddress": "help@help.example?bcc=x" }
            """);
        WholeGame.StartManagers();
        var opened = new List<string>();
        // Replaces the browser with a list, so nothing is opened and each address that gets
        // through is recorded in order.
        OutsideServices.OpenWebPage = opened.Add;
        var helpers = new SceneObject("Helpers").Add<ZQUIHelpers>();
        helpers.OpenFAQPage();
        helpers.OpenTwitterPage();
        helpers.OpenFacebookPage();
        helpers.SendSupportEmail();

        // Four calls leave two entries: the file address is refused, and the Facebook page, for
        // which the settings name no address, opens nothing.
        Assert.Equal(2, opened.Count);
        Assert.Equal("https://help.example/faq", opened[0]);
        // The question mark and equals sign of the configured address arrive as %3F and %3D, so
        // its bcc part stays inside the recipient and adds no header to the mail.
        Assert.StartsWith("mailto:help@help.example%3Fbcc%3Dx?subject=ZQ2%20Support%2FFeedback%20%7C", opened[1]);
    });
}
