/*
 * Drives the menu manager and the popup manager through small sets of named menus and checks which
 * are left on screen. Each test builds a TestUI inside Fresh.Run, changes the stack through show,
 * transition, pop or dismiss calls, and compares names through Showing. Showing settles the
 * transitions before it reads the menus, so a test that cares about the middle of an exit has to
 * check before calling it.
 */
using static Zandrofex.Game.UI.UIMenuManager;
using static Zandrofex.Tests.Support.TestUI;

namespace Zandrofex.Tests.Game;

public sealed class MenuTests
{
    [Fact]
    public void MenusAndTheirBackgroundsComeAndGoWithTheStackEvenWhilePaused() => Fresh.Run(() =>
    {
        var podium = Menu("Podium");
        var menus = new TestUI([podium, Menu("Main", podium), Menu("Armoury", podium), Menu("Map")]).Menus;
        var backgroundChanges = 0;
        menus.onUIBackgroundChanged += (_, _) => backgroundChanges++;
        // With game time paused, the transitions below still have to end, or Showing would find
        // the old menus.
        TimeController.PauseStatic();

        Assert.Equal(TransitionSeconds, menus.TransitionToMenu("Main", TransitionType.Forward, StackOptions.Clear));
        Assert.Equal("Podium Main", Showing(menus));
        menus.TransitionToMenu("Armoury", TransitionType.Forward, StackOptions.Push);
        // Main and Armoury share the Podium background, so moving between them leaves the count at
        // 1. Map has none, which makes it 2, and the return to Main makes it 3.
        Assert.Equal(("Podium Armoury", 1), (Showing(menus), backgroundChanges));
        menus.TransitionToMenu("Map", TransitionType.Forward, StackOptions.Push);
        Assert.Equal("Map", Showing(menus));
        // An unknown name must leave the stack alone in spite of Clear, for the next call still
        // has to find Main at the bottom.
        menus.TransitionToMenu("Nowhere", TransitionType.Forward, StackOptions.Clear);
        menus.TransitionToBottomMenu(TransitionType.Back);
        Assert.Equal(("Podium Main", 3), (Showing(menus), backgroundChanges));
        menus.PopMenu();
        Assert.Equal("", Showing(menus));
        Assert.False(menus.Transitioning);
    });

    [Fact]
    public void AMenuShownAgainOnItsWayOutStaysAndIsWhole() => Fresh.Run(() =>
    {
        var menus = new TestUI([Menu("HUD"), Menu("Pause")]).Menus;
        menus.ShowMenu("HUD", StackOptions.Clear);
        menus.TransitionToMenu("Pause", TransitionType.Forward, StackOptions.Push);
        // Five frames put the pop in the middle of the HUD's exit, so the same menu has to turn
        // round rather than finish leaving.
        Frames.Run(5);
        menus.PopMenu();

        Assert.Equal("HUD", Showing(menus));
        // A scale other than one would mean that the interrupted exit had left its mark on the
        // returned menu.
        Near.Equal(Vector3.One, menus.Transform.Find("HUD/Body")!.LocalScale);
    });

    [Fact]
    public void ABoundCallWithoutItsMenuLeavesTheScreenAsItIs() => Fresh.Run(() =>
    {
        var menus = new TestUI([Menu("HUD")]).Menus;
        menus.ShowMenu("HUD", StackOptions.Clear);
        var helper = new SceneObject("Buttons").Add<UIHelper>();

        // The cast gives the null its type, as a bare null has none. Clear must have no effect
        // here either, or the HUD would be gone below.
        helper.ShowMenu((UIMenu?)null, StackOptions.Clear);
        Assert.Equal(0f, helper.TransitionToMenu((UIMenu?)null, TransitionType.Forward, StackOptions.Clear));
        Assert.Equal("HUD", Showing(menus));
    });

    [Fact]
    public void PopupsStackAndAreDestroyedAfterTheirExitsHoweverTheyLeave() => Fresh.Run(() =>
    {
        var popups = new TestUI(popups: [Menu("A"), Menu("B"), Menu("C")]).Popups;
        TimeController.PauseStatic();
        var a = UIPopupMananger.ShowPopup<UIMenu>("A", StackOptions.Push);
        var b = UIPopupMananger.ShowPopup<UIMenu>("B", StackOptions.Push);
        // A name without a prefab gives null and does not clear the stack: B stays on top, and A
        // is still under it once B is dismissed.
        Assert.Null(UIPopupMananger.ShowPopup<UIMenu>("Unknown", StackOptions.Clear));
        Assert.Equal("B", Showing(popups));

        UIPopupMananger.Dismiss(b, TransitionType.Back);
        Frames.Run(5);
        Assert.True(b.Exists());
        // The order in the tuple matters: Showing settles the exit first, and then B, which still
        // existed five frames into it, must be gone.
        Assert.Equal(("A", false), (Showing(popups), b.Exists()));

        // Pop takes A off as C comes on, so A is destroyed although it was not dismissed by name.
        var c = UIPopupMananger.ShowPopup<UIMenu>("C", StackOptions.Pop);
        Assert.Equal(("C", false), (Showing(popups), a.Exists()));
        UIPopupMananger.Dismiss(c, TransitionType.Back);
        // A popup on its way out still counts as showing; the flag falls once the exit has
        // settled.
        Assert.True(UIPopupMananger.IsShowingPopup);
        Settle();
        Assert.Equal((false, 0), (UIPopupMananger.IsShowingPopup, popups.Transform.ChildCount));
    });

    [Fact]
    public void APanelAskedForTwiceLoadsOnceAndGoesWhenDismissed() => Fresh.Run(() =>
    {
        const string Settings = Constants.Popups.SettingsPopup;
        var popups = new TestUI(popups: [Menu("Notice")]).Popups;
        ResourceFolders.Register($"UIPanel/{Settings}", () => Menu(Settings));
        ResourceFolders.Register("UIPanel/Store", () => Menu("Store"));
        UIPopupMananger.ShowPopup<UIMenu>("Notice", StackOptions.Push);
        List<UIMenu?> shown = [];
        // The panel is asked for twice in a row. Both callbacks must run, and the second ShowPopup
        // has to return the instance that the first one made.
        popups.LoadPanel(Settings, 0, () => shown.Add(UIPopupMananger.ShowPopup<UIMenu>(Settings, StackOptions.Push)));
        popups.LoadPanel(Settings, 0, () => shown.Add(UIPopupMananger.ShowPopup<UIMenu>(Settings, StackOptions.Push)));

        Assert.Equal(Settings, Showing(popups));
        Assert.Equal([popups.GetCurrentMenu(), popups.GetCurrentMenu()], shown);
        Assert.NotNull(popups.GetMenuPrefab("Notice"));

        UIPopupMananger.Dismiss(shown[0], TransitionType.Back);
        // No frame is run between the dismissal and this check, so the loaded panel has to be gone
        // at once.
        Assert.False(shown[0].Exists());
        Assert.Equal("Notice", Showing(popups));
        // The loaded prefab goes with its panel, so the name is unknown again until another
        // LoadPanel. Notice was there from the start and stays.
        Assert.Null(UIPopupMananger.ShowPopup<UIMenu>(Settings, StackOptions.Push));

        popups.LoadPanel("Store", 5, null);
        Frames.Run(3);
        Assert.NotNull(popups.GetMenu("Store"));
    });

    [Fact]
    public void LosingThePlayerBringsUpThePauseMenuOnlyOverItsOwnMenu() => Fresh.Run(() =>
    {
        var pause = Menu("Pause");
        var hud = Menu("HUD");
        hud.Add(new ShowMenuOnSuspend { menu = pause.Get<UIMenu>() });
        var menus = new TestUI([hud, pause, Menu("Tally")]).Menus;
        menus.ShowMenu("HUD", StackOptions.Clear);
        Suspend();
        Assert.Equal("Pause", Showing(menus));

        // Pause is popped and the HUD cleared away, so the second loss of focus finds Tally
        // without the menu that carries the suspend component.
        menus.PopMenu();
        menus.TransitionToMenu("Tally", TransitionType.Forward, StackOptions.Clear);
        Frames.Run();
        Suspend();
        Assert.Equal("Tally", Showing(menus));

        // Focus is given back at the end so that the next call has focus to lose.
        static void Suspend()
        {
            Engine.SetFocus(false);
            Engine.SetFocus(true);
        }
    });

    /// <summary>
    /// The two rows fail differently: Missing was not registered as a resource, while Store was but
    /// is asked for with a negative index.
    /// </summary>
    [Theory]
    [InlineData("Missing", 0)]
    [InlineData("Store", -1)]
    public void APanelThatCannotBeLoadedIsReportedAndNotCalledBack(string name, int index) => Fresh.Run(() =>
    {
        var menus = new TestUI().Menus;
        ResourceFolders.Register("UIPanel/Store", () => Menu("Store"));
        var calledBack = false;
        menus.LoadPanel(name, index, () => calledBack = true);
        Frames.Run(3);
        Logged.ExpectError($"The panel {name} cannot be loaded");
        Assert.False(calledBack);
    });

    /// <summary>The menus that are on once all transitions have ended.</summary>
    private static string Showing(UIMenuManager manager)
    {
        // Reading before the transitions end would also list menus that are still leaving. An
        // empty string means that none is on.
        Settle();
        return string.Join(' ', manager.GetAllInChildren<UIMenu>().Select(menu => menu.SceneObject.Name));
    }
}
