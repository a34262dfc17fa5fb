/*
 * Drives the level map as a player would, with wheel, drags, clicks and keys, inside a running
 * game, and checks where the map comes to rest, what its signs cover and which levels open. A test
 * hands its whole body to Fresh.Run and usually brings the map up with OpenAfter, naming the last
 * level won; those that must act before the map is up start the managers and call Win themselves.
 * Tests of layout set the display size before opening the map, then turn renderers into screen
 * areas, through the map's camera or the menu's, so that the two can be compared. MoveTheMap
 * repeats such a check along the map.
 */
using static Zandrofex.Tests.Content.MapUser;

namespace Zandrofex.Tests.Content;

public sealed class LevelMapTests
{
    [Fact]
    public void WheelAndDragLandOnLevelsAndNeverRestBeyondTheUnlockedWorld() => Fresh.Run(() =>
    {
        OpenAfter(Scene.Ocean03);
        // The map opens on the level after the last one won, so a win at Ocean03 centres Ocean04.
        Assert.Equal(Scene.Ocean04, Centred);

        // One notch is one level and a negative count goes back, so two notches lead from Ocean04
        // to Ocean02.
        Wheel(-2);
        Assert.Equal(Scene.Ocean02, Centred);

        // A drag that starts on a level scrolls the map and does not open the level.
        Drag(PixelOf(Scene.Ocean02), -Display.Height * 0.4f);
        // A press taken for a click would have opened the level's popup. The drag need not match a
        // whole number of levels, so a range is accepted: one to three levels on from Ocean02.
        Assert.False(UIPopupMananger.IsShowingPopup);
        Assert.InRange(Centred, Scene.Ocean03, Scene.Ocean05);

        // Thirty notches are far more than the levels left. The limit is the boss at the end of
        // the world, not the next level to play: only Ocean03 is won, yet the map goes on to
        // OceanBoss01.
        Wheel(30);
        Assert.Equal(Scene.OceanBoss01, Centred);
        Drag(Display.Size * new Vector2(0.6f, 0.8f), -Display.Height * 0.6f);
        Assert.Equal(Scene.OceanBoss01, Centred);
    });

    [Fact]
    public void ADragWhoseReleaseIsMissedStillComesToRestWithinTheUnlockedWorld() => Fresh.Run(() =>
    {
        OpenAfter(Scene.Ocean03);
        Wheel(30);
        var map = LevelMapController.instance!;
        var from = Display.Size * new Vector2(0.6f, 0.8f);
        InputFeed.MovePointer(from);
        InputFeed.SetButton(MouseButton.Left, true);
        // The drag is fed by hand because the button must stay down afterwards. Eleven positions,
        // a frame apart, take the pointer from 0.8 to 0.2 of the display's height; the first
        // equals the starting point, so the press is seen before any movement.
        for (var step = 0; step <= 10; step++)
        {
            InputFeed.MovePointer(from - Vector2.UnitY * Display.Height * 0.06f * step);
            Frames.Run();
        }

        // The map must be past its limit at this point, or coming back within it would prove
        // nothing.
        Assert.True(map.currentT > map.furthestUnlockedT);
        // The popup is up when the button is released, which keeps the release from the map. The
        // frame before Dismiss matters: it lets the release pass while the popup still stands in
        // the way.
        var box = GenericPopup.GetInstance(UIMenuManager.StackOptions.Push)!.ShowPopupAndTranslate("ID_LOADING");
        InputFeed.SetButton(MouseButton.Left, false);
        Frames.Run();
        box.Dismiss();
        Frames.RunSeconds(1.5f);
        Assert.True(map.currentT <= map.furthestUnlockedT);
        Assert.Equal(Scene.OceanBoss01, Centred);
    });

    [Fact]
    public void TheYouAreHereTagWaitsAtTheHighestUnlockedLevel() => Fresh.Run(() =>
    {
        OpenAfter(Scene.Ocean09);
        var map = LevelMapController.instance!;
        // The level is asked for rather than named, since the boss after Ocean09 opens only with
        // enough medals.
        var highest = map.GetMapLevelSelector(LevelController.GetHighestUnlockedLevel())!;
        Assert.InRange(Vector3.Distance(map.youAreHerePin!.Transform.Position, highest.Transform.Position), 0f, 0.5f);
    });

    [Theory]
    [InlineData(1280, 720, Scene.Jungle03, true)]
    [InlineData(800, 600, Scene.Jungle03, true)]
    [InlineData(1600, 700, Scene.Jungle03, true)]
    [InlineData(1280, 720, Scene.Ocean09, false)]
    [InlineData(800, 600, Scene.Ocean08, true)]
    [InlineData(800, 600, Scene.Moon03, true)]
    public void TheYouAreHereLabelAndTheGatesSignsAreClearOfTheGoalsTab(int width, int height, Scene won, bool gate) => Fresh.Run(() =>
    {
        (Display.Width, Display.Height) = (width, height);
        OpenAfter(won, medals: 3);
        Frames.RunSeconds(1f);
        var map = LevelMapController.instance!;
        // The tab is drawn by the menu's camera and the pins by the map's, so each is measured
        // through its own camera. The list is kept because it is compared both with the label and
        // with the signs.
        var tab = ScreenUser.Named("GoalsTab").GetAllInChildren<Renderer>()
            .Select(part => ScreenArea.Of(part, UIMenuManager.UICamera!)).ToList();
        var highest = map.GetMapLevelSelector(LevelController.GetHighestUnlockedLevel())!;
        var pin = highest.pinInstance!.GetAllInChildren<Renderer>().Where(part => part.SceneObject.ActiveInHierarchy)
            .Select(part => ScreenArea.Of(part, map.mapCamera));
        Assert.True(highest.pinInstance.showing);

        // Single also demands that exactly one label of the tag is active. Its words must clear
        // both the goals tab and the pin of the level it points at; the name paired with each area
        // serves the failure message.
        var label = map.youAreHerePin!.GetAllInChildren<Label>().Single(label => label.SceneObject.ActiveInHierarchy);
        var words = ScreenArea.Of(label, map.mapCamera);
        foreach (var (what, area) in tab.Select(area => ("the goals tab", area)).Concat(pin.Select(area => ("the level's pin", area))))
            Assert.False(words.Overlaps(area), $"\"You are here\" at {words} meets {what} at {area}.");

        // A sign can be active yet fully transparent, so alpha is checked as well. The gate column
        // states whether a sign is expected in sight, so a row meant to test one cannot pass for
        // want of it.
        var signs = SceneObject.FindComponents<MapLevelRequiredRankDisplay>()
            .Where(sign => sign.SceneObject.ActiveInHierarchy && sign.text.Alpha > 0f).ToList();
        // Where a gate's sign is in sight, it is looked at.
        Assert.Equal(gate, signs.Count > 0);
        foreach (var sign in signs.SelectMany(sign => sign.GetAllInChildren<Renderer>()).Select(part => ScreenArea.Of(part, map.mapCamera)))
            Assert.DoesNotContain(tab, area => sign.Overlaps(area));
    });

    [Theory]
    [InlineData(1280, 720, "en_US")]
    [InlineData(800, 600, "en_US")]
    [InlineData(1280, 720, "zh_CN")]
    public void NoSignOfTheMapStandsUnderItsButtons(int width, int height, string language) => Fresh.Run(() =>
    {
        (Display.Width, Display.Height) = (width, height);
        OpenAfter(Scene.Moon09, medals: 1);
        // The language changes once the map is open, so signs that are already up must also fit
        // with the new words.
        LocalisationManager.ChangeLanguage(LocalisationManager.GetLanguageAsset(language));
        // Screen Y grows upwards, so a centre below a quarter of the height, 180 on a display 720
        // high, picks the bottom row. Buttons inside MapObjectives are left out.
        var map = LevelMapController.instance!;
        // The buttons along the bottom: the way back, the settings, home, and the story and survival tabs.
        var buttons = map.mapMenu.GetAllInChildren<UIButton>()
            .Where(button => button.SceneObject.ActiveInHierarchy && button.GetInParent<MapObjectives>() is null)
            .SelectMany(button => button.GetAllInChildren<Renderer>().Where(part => part.SceneObject.ActiveInHierarchy))
            .Select(part => ScreenArea.Of(part, UIMenuManager.UICamera!)).Where(area => area.Centre.Y < Display.Height / 4f).ToList();
        // With no buttons found, the overlap check below would pass whatever the signs did.
        Assert.NotEmpty(buttons);
        MoveTheMap(() =>
        {
            // The signs are looked up anew after each move, and SeenParts drops parts that are
            // inactive, disabled or smaller than a pixel either way.
            var signs = SceneObject.FindComponents<MapInfoPin>().Select(sign => sign.SceneObject)
                .Concat(SceneObject.FindComponents<MapLockedPin>().Select(sign => sign.SceneObject))
                .Concat(SceneObject.FindComponents<MapLevelRequiredRankDisplay>().Select(sign => sign.SceneObject))
                .Append(map.youAreHerePin!.SceneObject);
            foreach (var (path, area) in SeenParts(signs))
                Assert.False(buttons.Any(button => area.Overlaps(button)), $"{path} at {area} stands under a button, at {Centred}. ");
        });
    });

    /// <summary>
    /// The tag stands beside the highest unlocked level, beyond the badges of the levels before it, which come nearer the camera
    /// and lower on the screen: its portrait must not cover one of them as the map moves, nor hide where the map rests.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, Scene.Ocean03)]
    [InlineData(800, 600, Scene.Ocean03)]
    [InlineData(1680, 720, Scene.Ocean03)]
    [InlineData(1280, 720, Scene.Ocean04)]
    [InlineData(800, 600, Scene.Jungle05)]
    public void TheYouAreHereTagCoversNoBadgeOfTheLevelsBeforeIt(int width, int height, Scene won) => Fresh.Run(() =>
    {
        (Display.Width, Display.Height) = (width, height);
        OpenAfter(won, medals: 1);
        var map = LevelMapController.instance!;
        // The tag stands at the level after the one won, and adding one to the scene gives that
        // level: Ocean03 leads to Ocean04. Its own pin is kept so that it can be left out of the
        // badges below.
        var own = Selector(won + 1).pinInstance;
        var words = map.youAreHerePin!.GetAllInChildren<Label>().Single(label => label.SceneObject.ActiveInHierarchy);
        // A label of next to no size would cover nothing and pass the check below, so its width
        // must first be plausible.
        Assert.InRange(ScreenArea.Of(words, map.mapCamera).Width, 30f, 400f);
        MoveTheMap(() =>
        {
            // Badges move on the screen with the map, so they are measured again at each stop; the
            // list saves measuring them again for every part of the tag.
            var badges = SeenParts(SceneObject.FindComponents<MapInfoPin>().Where(pin => pin.showing && pin != own).Select(pin => pin.SceneObject)).ToList();
            foreach (var (path, area) in SeenParts([map.youAreHerePin.SceneObject]))
            {
                foreach (var (badge, covered) in badges.Where(badge => badge.Area.Overlaps(area)))
                    Assert.Fail($"{path} at {area} covers {badge} at {covered}, at {Centred}.");
            }
        });
    });

    [Fact]
    public void APinLeftOnItsWayDownWhenTheMapGoesOffIsDownWhenItComesBack() => Fresh.Run(() =>
    {
        OpenAfter(Scene.Ocean09, medals: 0);
        var pin = Selector(Scene.OceanBoss01).lockedPinInstance!;
        Assert.True(pin.showing);
        // Unlocking sends the lock away, and the single frame after it only lets that begin. The
        // map is then switched off with the animation unfinished.
        Level(Scene.OceanBoss01).Unlock();
        Frames.Run();

        var map = LevelMapController.instance!.SceneObject;
        map.SetActive(false);
        Frames.Run();
        map.SetActive(true);
        Frames.RunSeconds(1.5f);
        // The lock's object itself must be inactive, not merely marked as hidden.
        Assert.False(pin.Animator.SceneObject.ActiveSelf);
    });

    [Fact]
    public void AGateWithTheMedalsItNeedsShowsNoLockWhileTheMapComesToOpenIt() => Fresh.Run(() =>
    {
        // The steps are taken one by one, without OpenAfter, so that the lock can be watched while
        // the map is still coming up.
        WholeGame.StartManagers();
        Win(Scene.Ocean09, medals: 2);
        UIFlowController.ShowLevelMap(UIMenuManager.TransitionType.Forward, null, forceLoadingScreen: false, forceSceneLoad: false);
        WaitFor(() => LevelMapController.instance is not null);
        var boss = Selector(Scene.OceanBoss01);
        // The condition also serves as the check: each time it is polled the lock must be out of
        // sight, until the boss is unlocked and the map takes input.
        WaitFor(() =>
        {
            Assert.False(boss.lockedPinInstance!.Animator.SceneObject.ActiveSelf, "A lock asked for no more medals.");
            return boss.IsUnlocked && LevelMapController.instance!.IsMapInteractable();
        });
        Assert.True(boss.pinInstance!.showing);
    });

    [Fact]
    public void AGateShortOfMedalsSellsTheMissingOnesForGems() => Fresh.Run(() =>
    {
        OpenAfter(Scene.Ocean09, medals: 0);
        var boss = Selector(Scene.OceanBoss01);
        Assert.False(boss.IsUnlocked);
        Assert.True(boss.lockedPinInstance!.showing);
        Assert.False(boss.pinInstance!.showing);

        // The total is read after the gift, so the difference further down is the price alone.
        VirtualCurrencyManager.SourceCurrency(StatID.CurrencyGems, 500, VirtualCurrencyManager.VirutalCurrencySourceType.Gift);
        var before = VirtualCurrencyManager.GetTotal(StatID.CurrencyGems);
        ClickLevel(Scene.OceanBoss01);
        ScreenUser.Click("ID_LEVEL_UNLOCK_NOW");
        Frames.RunSeconds(1f);
        // No medals are held, so all the required ones are missing, at ten gems each: a gate of 12
        // would cost 120.
        Assert.Equal(before - 10 * boss.levelDefinition.requiredMedals, VirtualCurrencyManager.GetTotal(StatID.CurrencyGems));
        Assert.True(boss.IsUnlocked);
        Assert.False(boss.lockedPinInstance.showing);
        Assert.True(boss.pinInstance.showing);
    });

    [Fact]
    public void TheDeveloperShortcutsDoNothingInAReleaseBuild() => Fresh.Run(() =>
    {
        OpenAfter(Scene.Ocean01);
        // Ocean03 is still locked, as only Ocean01 is won, and Ocean01 is complete; neither state
        // may change. Each key is let go before the next is pressed, so the shortcuts are tried
        // separately.
        foreach (var (key, level) in new[] { (Key.LeftAlt, Scene.Ocean03), (Key.LeftShift, Scene.Ocean01) })
        {
            InputFeed.SetKey(key, true);
            ClickLevel(level);
            InputFeed.SetKey(key, false);
        }

        Assert.False(Level(Scene.Ocean03).IsUnlocked);
        Assert.True(Level(Scene.Ocean01).IsComplete);
    });

    [Fact]
    public void ASequenceThatIsAskedForTwiceOrCutShortLeavesTheMapUsable() => Fresh.Run(() =>
    {
        OpenAfter(Scene.Ocean01);
        Win(upTo: Scene.Ocean02);
        // Both calls ask for the progression with no frame between them, so the second arrives
        // before the first has played.
        LevelMapController.instance!.ProgressMap();
        LoadSaveManager.OnPostLoad();
        WaitForMap();
        Assert.Equal(Scene.Ocean03, Centred);

        // A fresh sequence is cut short by leaving for another screen. The flag is static and so
        // outlives the map; it must not stay set.
        LevelMapController.instance.ProgressMap();
        ScreenUser.Click("Armoury");
        Assert.False(LevelMapController.ShowingProgrssionSequence);
    });

    /// <summary>
    /// The bar stops full until the player opens the rank popup, so the map may come up with a full bar, experience pending and a
    /// goal to pay, whose tallies must each end at once and leave the next mission to be started.
    /// </summary>
    [Fact]
    public void AFullRankBarWithExperiencePendingLeavesTheNextMissionToBeStarted() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Win(Scene.AlpineRail05, medals: 2);
        (HeroRatingManager.Progress, HeroRatingManager.PendingProgress) = (HeroRatingManager.Target, 4000);
        // The goal is completed and the bar filled before the map opens, so the map meets all of
        // it at once on coming up.
        MissionObjectivesManager.ForceCompleteObjective();
        LevelMapController.EarnMissionProgress();
        UIFlowController.ShowLevelMap(UIMenuManager.TransitionType.Forward, null, forceLoadingScreen: false, forceSceneLoad: false);
        WaitForMap();
        // A full bar does not raise the rank by itself: rank stays 0 with progress at the target,
        // and the goal's pay is added to the 4000 pending.
        Assert.Equal((0, HeroRatingManager.Target), (HeroRatingManager.Rank, HeroRatingManager.Progress));
        Assert.True(HeroRatingManager.PendingProgress > 4000, "The goal was not paid.");

        // Starting the next mission shows that the map takes input again after the tallies.
        ClickLevel(Scene.AlpineRail06);
        ScreenUser.Click("PlayLevel");
        WaitForMenu(Constants.Menus.HUDMenu);
        Assert.Equal(Level(Scene.AlpineRail06), LevelController.CurrentLevel);
    });

    /// <summary>Wheels the map back a level at a time, drags it now and then, and checks what is seen after each move.</summary>
    private static void MoveTheMap(Action check)
    {
        // Twelve moves make four rounds of two notches and a drag. The check follows each move, so
        // the place where the map opened is not itself checked.
        for (var move = 0; move < 12; move++)
        {
            // A drag upwards also goes back along the map, the opposite of the downward drags that
            // lead to later levels.
            if (move % 3 == 2)
                Drag(Display.Size * new Vector2(0.55f, 0.35f), Display.Height * 0.25f);
            else
                Wheel(-1);
            check();
        }
    }

    /// <summary>Each part of the signs that the map's camera shows at a size that can be seen.</summary>
    private static IEnumerable<(string Path, Rect Area)> SeenParts(IEnumerable<SceneObject> signs) => signs
        .SelectMany(sign => sign.GetAllInChildren<Renderer>().Where(part => part.SceneObject.ActiveInHierarchy && part.Enabled))
        .Select(part => (part.SceneObject.Path, Area: ScreenArea.Of(part, LevelMapController.instance!.mapCamera)))
        .Where(sign => sign.Area is { Width: >= 1f, Height: >= 1f });
}
