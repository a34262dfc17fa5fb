/*
 * Plays a mission frame by frame and checks, from the order in which renderers are drawn, that a
 * screen opened over the level hides or lies over what the level shows, and that level pieces come
 * back or play on afterwards. A test starts the managers, then the mission, puts up a line, marker
 * or banner, and brings up the screen through Open or a game call. Of maps the drawn renderers to
 * their place in the order: a missing key is a piece not drawn, and a greater number lies over a
 * smaller one. Most checks therefore first make sure that the piece is drawn, since an absent one
 * would prove nothing. Two tests compare something else: which button takes a click, and whether
 * areas on the screen overlap.
 */
using static Zandrofex.Tests.Support.DrawingOrder;
using static Zandrofex.Tests.Support.FirstMission;
using static Zandrofex.Tests.Support.ScreenUser;

namespace Zandrofex.Tests.Content;

/// <summary>A screen that comes over a level covers all that the level shows, as the popups over it do.</summary>
public sealed class CoverTests
{
    /// <summary>
    /// Open brings up each of the three in its own way, and the loop below treats the loading
    /// screen apart, as it leaves by itself.
    /// </summary>
    public static TheoryData<string> Screens => [Constants.Menus.PauseMenu, Constants.Menus.ContinueMenu, Constants.Menus.LoadingMenu];

    [Theory]
    [MemberData(nameof(Screens))]
    public void AScreenOverTheLevelCoversItsBubblesPromptsSignsAndBanner(string screen) => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Start();
        var (bubble, prompt) = ShowLevelPieces();
        // The spreads fill the list here, before the screen opens, so later frames are checked
        // against the same renderers even if the level adds others.
        List<Renderer> level = [
            .. RenderersOf(bubble), .. RenderersOf(prompt),
            .. RenderersOf(SafeIndicator.instance!), .. RenderersOf(ActionCallout.instance!),
        ];
        // What is drawn now is kept for the end of the test, where the same pieces must be back
        // after the pause.
        var shown = Of(level).Keys.ToHashSet();
        // Without these two checks, a bubble or prompt that never appeared would count as covered.
        Assert.Contains(RenderersOf(bubble).First(), shown);
        Assert.Contains(RenderersOf(prompt).First(), shown);

        Open(screen);
        var over = UIMenuManager.GetInstance()!.GetMenu(screen)!;
        // Counts the frames in which the cover was found over the level; a frame where Covers
        // gives false adds nothing.
        var covering = 0;
        for (var frame = 0; over.SceneObject.ActiveInHierarchy; frame++)
        {
            // A loading screen that never goes must fail the test, not hang it.
            Assert.True(frame < 60 * 30, $"{screen} is still up after 30 s.");
            // The revive's own lesson is meant to lie over it; a new level's lines may start while the loading screen leaves.
            covering += Covers(over, screen == Constants.Menus.ContinueMenu ? level : [.. level, .. Bubbles()], frame) ? 1 : 0;
            Frames.Run();
            // The pause and revive screens stay up, so the loop ends them itself: frames 0 to 41
            // are checked, 42 in all. The loading screen is followed until its object goes
            // inactive.
            if (screen != Constants.Menus.LoadingMenu && frame > 40)
                break;
        }

        // At least 11 covered frames are needed, so a screen that came and went without its cover
        // cannot pass.
        Assert.True(covering > 10, $"{screen} drew its cover in {covering} frames.");

        // Only the pause returns to the level with its pieces as they were; the other two screens
        // go on to a revive or a new run.
        if (screen == Constants.Menus.PauseMenu)
        {
            Press(Key.Escape);
            Assert.Equal(Constants.Menus.HUDMenu, CurrentMenu);
            var banner = RenderersOf(ActionCallout.instance!);
            // Each piece drawn before the pause must be drawn again, except the callout's, which
            // is left out of the comparison. Pieces that are new since then do no harm, as a
            // superset is enough.
            Assert.Superset(shown.Where(renderer => !banner.Contains(renderer)).ToHashSet(), Of(shown).Keys.ToHashSet());
        }
    });

    /// <summary>The revive screen's dimming lets the world through, but not the line the level was speaking as the hero fell.</summary>
    [Fact]
    public void TheLevelsLineIsNotSeenThroughTheReviveOfferNorUnderGameOver() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        // Past the first death's lesson, the screen counts down to GAME OVER.
        TutorialManager.MarkTutorialComplete(Constants.TutorialFlags.TUTORIAL_REVIVE);
        Start();
        var line = Say();
        Frames.RunSeconds(1f);
        // The line must be in sight before the hero falls, or its absence later would say nothing
        // about the screen.
        Assert.NotEmpty(Of(RenderersOf(line)));

        Open(Constants.Menus.ContinueMenu);
        var revive = UIMenuManager.GetInstance()!.GetMenu(Constants.Menus.ContinueMenu)!;
        // The counter's text tells the two phases apart: it reads as the localised GAME OVER once
        // the countdown has run out.
        var words = revive.Require<ContinueMenu>().counter;
        var (offered, gameOver) = (0, 0);
        // Until it leaves, with the run lost, for the loading screen that comes over all.
        for (var frame = 0; revive.SceneObject.ActiveInHierarchy && !revive.IsLeaving; frame++)
        {
            Assert.True(frame < 60 * 15, "The revive screen is still up after 15 s.");
            // Both the cover and the line are asked for, and the cover alone must come back. The
            // check thus fails if the line shows through and also if the cover itself is missing.
            var order = Of([CoverOf(revive), .. RenderersOf(line)]);
            Assert.True(order.Keys.SequenceEqual([CoverOf(revive)]), $"Frame {frame} at \"{words.Text}\" drew {order.Count} pieces.");
            Frames.Run();
            (offered, gameOver) = words.Text == LocalisationManager.GetLocalisedString("ID_GAME_OVER")
                ? (offered, gameOver + 1)
                : (offered + 1, gameOver);
        }

        // Both phases must really have been seen: at least 61 frames of the offer, about a second
        // at 60 a frame count, and 11 of GAME OVER.
        Assert.True(offered > 60 && gameOver > 10, $"The offer was seen in {offered} frames and GAME OVER in {gameOver}.");
    });

    [Fact]
    public void TheLevelsLineHiddenByTheReviveScreenComesBackWithTheHud() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Start();
        var line = Say();
        Open(Constants.Menus.ContinueMenu);
        // Lets the screen come to rest before the line is looked for.
        Settle();
        Assert.Empty(Of(RenderersOf(line)));

        Click("ID_FREE_REVIVE");
        WaitFor(() => CurrentMenu == Constants.Menus.HUDMenu);
        // The wait ends as soon as the HUD is the current menu; one more frame runs before the
        // drawing is looked at.
        Frames.Run();
        Assert.NotEmpty(Of(RenderersOf(line)));
    });

    /// <summary>
    /// The enemies go on aiming while the revive offer stands, but their danger markers, which ask a hero who is down to duck, are
    /// not drawn beneath its dimming: neither one that was there as he fell nor one that begins meanwhile. Both show after the revive.
    /// </summary>
    [Fact]
    public void DangerMarkersAreNotSeenThroughTheReviveOfferAndComeBackAfterTheRevive() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Start();
        var before = Mark();
        Frames.Run();
        Assert.NotEmpty(Of(RenderersOf(before)));

        Open(Constants.Menus.ContinueMenu);
        // This marker starts with the offer already up, while the first was drawn before it, so
        // both ways of being hidden are tried.
        var during = Mark();
        // The frame runs in the loop's last clause, after the check, so the new marker is looked
        // for at once and then after each of the next 29 frames.
        for (var frame = 0; frame < 30; frame++, Frames.Run())
            Assert.Empty(Of([.. RenderersOf(before), .. RenderersOf(during)]));

        Click("ID_FREE_REVIVE");
        WaitFor(() => CurrentMenu == Constants.Menus.HUDMenu);
        Frames.Run();
        Assert.All([before, during], marker => Assert.NotEmpty(Of(RenderersOf(marker))));

        // A gun that the camera carries in the middle of its view and that fires in a minute, so that its marker stays in sight.
        static DangerShotWarning Mark()
        {
            var camera = HeroCamera.Instance!.cameraNode!.Transform;
            var muzzle = new SceneObject("Muzzle").Transform;
            muzzle.SetParent(camera);
            // The position is set after the parent, so the muzzle stands 20 units ahead of the
            // camera whatever parenting did to it, and from then on moves with the camera.
            muzzle.Position = camera.Position + camera.Forward * 20f;
            var marker = ObjectPoolManager.InstantiatePooled(DangerMarker.Template, muzzle.Position, Quaternion.Identity)!;
            marker.StartDangerWarning(muzzle, timeTillLaunch: 60f, delay: 0f);
            return marker;
        }
    });

    [Fact]
    public void TheRevivesOwnLessonLiesOverIt() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Start();
        Open(Constants.Menus.ContinueMenu);
        var over = UIMenuManager.GetInstance()!.GetMenu(Constants.Menus.ContinueMenu)!;
        // Exactly one bubble may be open. A second one, such as a line of the level, would fail
        // here instead of being mistaken for the lesson.
        var lesson = Assert.Single(SceneObject.FindComponents<SpeechBubble>(), bubble => !bubble.Dismissed);
        var cover = CoverOf(over);
        var order = Of([cover, .. RenderersOf(lesson)]);
        // Pieces that are not drawn have no place in the order, and looking them up would throw,
        // so they are filtered out first.
        Assert.All(
            RenderersOf(lesson).Where(order.ContainsKey),
            renderer => Assert.True(order[renderer] > order[cover], renderer.SceneObject.Name));
    });

    [Fact]
    public void TheRobotSuitsLineAfterTheFreeReviveLiesBeneathThePauseMenu() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Start();
        Open(Constants.Menus.ContinueMenu);
        // Its offer first stands at its full size a tenth of a second in.
        Frames.RunSeconds(0.2f);
        Click("ID_FREE_REVIVE");
        // The HUD and the line need not come in the same frame, so the wait asks for both.
        WaitFor(() =>
            CurrentMenu == Constants.Menus.HUDMenu && SceneObject.FindComponents<SpeechBubble>().Any(bubble => !bubble.Dismissed));
        var line = Assert.Single(SceneObject.FindComponents<SpeechBubble>(), bubble => !bubble.Dismissed);

        Open(Constants.Menus.PauseMenu);
        // Open returns once the menu's object is active; half a second more lets the menu come in
        // before its cover is judged.
        Frames.RunSeconds(0.5f);
        Assert.True(Covers(UIMenuManager.GetInstance()!.GetMenu(Constants.Menus.PauseMenu)!, RenderersOf(line), frame: 0));
    });

    [Fact]
    public void APausingLineLeavesAClickMeantForTheReviveOfferThatStillComesInOverIt() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Start();
        Open(Constants.Menus.ContinueMenu);
        var line = SpeechBubbles.Pausing.Instantiate();
        // The line can be dismissed and has no minimum reading time, so a click that reached it
        // could close it. Its HUD band puts it beneath the revive screen.
        line.Show("ID_TUTORIAL_WEAPON_AUTOMATIC", new Vector3(.5f, .75f, 0f), showTag: false, default, default,
            avatarType: default, minReadTime: 0f, dismissable: true, autoDismiss: false, portraitAlignment: 1, band: UIBand.Hud);

        // The offer still grows to its place and refuses the click, but the click was meant for it and not for the line beneath.
        InputFeed.Click(PixelOf(Named("ID_FREE_REVIVE").Require<Collider>().Bounds.Centre));
        Frames.Run(5);
        // Neither side may act on the click: the line stays open and the revive screen stays the
        // current menu.
        Assert.Equal((false, Constants.Menus.ContinueMenu), (line.Dismissed, CurrentMenu));
    });

    [Fact]
    public void ALineSpokenAsALevelStartsBehindTheLoadingScreenLiesWithItsHud() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Start();
        SpeechBubble? line = null;
        void Speak() => line = Say();
        // Subscribed after Start, so the line is spoken by the restarted level and not by the
        // first one.
        LevelController.onLevelStart += Speak;
        GameModeController.RestartRun("");
        // The line is spoken behind the loading screen, so having it is not enough; the HUD must
        // be back as well.
        WaitFor(() => line is not null && CurrentMenu == Constants.Menus.HUDMenu);
        // The event is static, so the handler is taken off before another level start could speak
        // a second line.
        LevelController.onLevelStart -= Speak;
        Settle();
        Assert.NotEmpty(Of(RenderersOf(line!)));

        Open(Constants.Menus.PauseMenu);
        Frames.Run();
        Assert.True(Covers(UIMenuManager.GetInstance()!.GetMenu(Constants.Menus.PauseMenu)!, RenderersOf(line!), frame: 0));
    });

    [Fact]
    public void TheLoadingScreenCoversTheScreensThatLeaveAndComeAsTheFirstBeachEndsAndTheBriefingStartsFromTheMap()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            WholeGame.Launch();
            // The real launch leads to the first beach by itself; the level may be completed only
            // once its HUD is up.
            Frames.RunUntil(() => SceneLoader.Active.Name == nameof(Scene.Beach01));
            MapUser.WaitForMenu(Constants.Menus.HUDSimpleMenu, seconds: 8f);
            GameModeController.CompleteLevel();
            var loading = UIMenuManager.GetInstance()!.GetMenu(Constants.Menus.LoadingMenu)!;
            var (covered, started) = (0, false);
            // The simple HUD is the current menu both on the beach and in the briefing, so the
            // menu alone cannot end the loop. It must also have clicked the map, and the loading
            // screen must be gone.
            for (var frame = 0; !started || loading.SceneObject.ActiveInHierarchy || CurrentMenu != Constants.Menus.HUDSimpleMenu; frame++)
            {
                Assert.True(frame < 60 * 60, $"Still on {CurrentMenu}.");
                // The screens beneath are gathered anew in each frame, because some leave and
                // others come while the loading screen is up.
                if (loading.SceneObject.ActiveInHierarchy && Covers(loading, [.. ScreensBeneath(loading)], frame))
                    covered++;

                // The map can be current before it takes clicks. Once started is set, the level is
                // not clicked again.
                if (!started && CurrentMenu == Constants.Menus.LevelMapMenu && LevelMapController.instance!.IsMapInteractable())
                {
                    ScreenUser.Settle();
                    MapUser.ClickLevel(Scene.OceanBriefing01);
                    started = true;
                }

                Frames.Run();
            }

            Assert.Equal(nameof(Scene.OceanBriefing01), SceneLoader.Active.Name);
            Assert.True(covered > 10);
        });
    }

    /// <summary>All that the screens and the HUD show, but the loading screen itself.</summary>
    private static IEnumerable<Renderer> ScreensBeneath(UIMenu loading)
    {
        var own = RenderersOf(loading).ToHashSet();
        // The layer pattern matches whatever the layer is and only gives it a name; the band test
        // does the choosing, and keeps what lies below the loading band.
        return SceneObject.FindComponents<Renderer>().Where(renderer =>
            !own.Contains(renderer) && renderer.SceneObject.Layer is var layer
            && UIBands.IsBeneath(layer, UIBand.Loading));
    }

    [Fact]
    public void AGoalBannerCaughtByThePauseWaitsBeneathTheMenuAndPlaysOutAfterResume() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Start();
        var banner = SceneObject.FindComponent<ObjectiveNotification>()!;
        // The test needs a mission with at least two current goals: the first is caught by the
        // pause, the second waits its turn.
        ZQNotificationManager.AddPendingNotification(MissionObjectivesManager.GetCurrentObjectives()[0]);
        Frames.RunSeconds(0.5f);
        Assert.True(banner.isShowing);

        Open(Constants.Menus.PauseMenu);
        // A second goal done as the game pauses waits for its turn too.
        ZQNotificationManager.AddPendingNotification(MissionObjectivesManager.GetCurrentObjectives()[1]);
        // Longer than a banner lasts: the checks below want it gone within 3.5 s of the resume,
        // after about half a second before the pause. Still showing after 5 s, it must have been
        // waiting.
        Frames.RunSeconds(5f);
        Assert.True(banner.isShowing);
        Frames.Run();
        Assert.True(Covers(UIMenuManager.GetInstance()!.GetMenu(Constants.Menus.PauseMenu)!, RenderersOf(banner), frame: 0));

        Press(Key.Escape);
        Assert.Equal(Constants.Menus.HUDMenu, CurrentMenu);
        Frames.RunSeconds(2f);
        Assert.True(banner.isShowing);
        Assert.NotEmpty(Of(RenderersOf(banner)));
        // The first banner has to end before the second can be told from it, as one component
        // shows both and isShowing does not say which goal it holds.
        Frames.RunUntil(() => !banner.isShowing, timeoutSeconds: 1.5f);
        Frames.RunSeconds(0.5f);
        Assert.True(banner.isShowing, "The second banner follows the first.");
    });

    [Fact]
    public void TheBannerOfAGoalThatTheMissionCompletesLiesBeneathTheTally() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Start();
        var banner = SceneObject.FindComponent<ObjectiveNotification>()!;
        var goal = MissionObjectivesManager.GetCurrentObjectives()[0];
        void Completed() => ZQNotificationManager.AddPendingNotification(goal);
        // The goal is added from within the level's completion, and the handler comes off right
        // after the call, so the event has to be raised before CompleteLevel returns.
        LevelController.onLevelComplete += Completed;
        GameModeController.CompleteLevel();
        LevelController.onLevelComplete -= Completed;
        var tally = UIMenuManager.GetInstance()!.GetMenu(Constants.Menus.TallyMenu)!;
        WaitFor(() => tally.SceneObject.ActiveInHierarchy);
        var (bannerShown, bothShown) = (0, 0);
        for (var frame = 0; frame < 60 * 8 && CurrentMenu == Constants.Menus.TallyMenu; frame++)
        {
            Frames.Run();
            var order = Of([.. RenderersOf(tally), .. RenderersOf(banner)]);
            // The lowest place held by a drawn piece of the tally. With pieces at 5, 7 and 9 it is
            // 5, so a banner piece at 3 passes and one at 6 fails. With no tally drawn it is
            // int.MaxValue, and the banner passes wherever it lies.
            var lowest = RenderersOf(tally).Where(order.ContainsKey).Select(renderer => order[renderer]).DefaultIfEmpty(int.MaxValue).Min();
            var drawn = RenderersOf(banner).Where(order.ContainsKey).ToList();
            Assert.DoesNotContain(drawn, renderer => order[renderer] > lowest);
            bannerShown += drawn.Count > 0 ? 1 : 0;
            bothShown += drawn.Count > 0 && lowest < int.MaxValue ? 1 : 0;
        }

        // Only a banner drawn with the tally shows where it lies.
        Assert.True(bothShown > 10, $"The banner was drawn in {bannerShown} frames, {bothShown} of them with the tally.");
    });

    [Fact]
    public void TheBannerOfAGoalReachedAsTheSurvivalRunEndsLiesBeneathItsProgress() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Start();
        var banner = SceneObject.FindComponent<ObjectiveNotification>()!;
        // Waits out a banner from the mission's start, so that the one measured below is the goal
        // added here.
        Frames.RunUntil(() => !banner.isShowing, timeoutSeconds: 10f);
        UIFlowController.ShowAlone(Constants.Menus.SurvivalProgressTally);
        ZQNotificationManager.AddPendingNotification(MissionObjectivesManager.GetCurrentObjectives()[0]);
        var progress = UIMenuManager.GetInstance()!.GetMenu(Constants.Menus.SurvivalProgressTally)!;
        var bothShown = 0;
        for (var frame = 0; frame < 60 * 4; frame++)
        {
            Frames.Run();
            var order = Of([.. RenderersOf(progress), .. RenderersOf(banner)]);
            // Min throws on an empty sequence, so the progress screen must draw something in each
            // of the 240 frames. A frame with a banner is therefore always one with both.
            var lowest = RenderersOf(progress).Where(order.ContainsKey).Min(renderer => order[renderer]);
            var drawn = RenderersOf(banner).Where(order.ContainsKey).ToList();
            Assert.DoesNotContain(drawn, renderer => order[renderer] > lowest);
            bothShown += drawn.Count > 0 ? 1 : 0;
        }

        // Only a banner drawn with the progress shows where it lies.
        Assert.True(bothShown > 10, $"The banner was drawn with the progress in {bothShown} frames.");
    });

    /// <summary>
    /// A bubble of the level lies much nearer the UI's camera than the screens do, but beneath them: where its button and the pause
    /// menu's Resume meet, the click is Resume's, as what is drawn over a thing takes the clicks meant for it.
    /// </summary>
    [Fact]
    public void WhereABubblesButtonLiesBeneathAScreensButtonTheClickIsTheScreens() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Start();
        Open(Constants.Menus.PauseMenu);
        Settle();
        // Taken after the menu has settled, as the bubble's button is placed by where Resume
        // finally stands.
        var resume = Named("ID_RESUME").Require<Collider>().Bounds;
        var bubble = ObjectPoolManager.InstantiatePooled(SpeechBubbles.Template, Vector3.Zero, Quaternion.Identity)!;
        var button = bubble.SceneObject.AddChild("Button");
        button.Add(new BoxCollider { Size = resume.Size * 2f });
        var presses = button.Add<Presses>();
        bubble.dismissButton = button.Add<UIElement>();
        bubble.Show(
            "ID_TUTORIAL_JUMP_01", new Vector3(0.5f, 0.5f, 0f), showTag: false, SpeechBubbleTagPosition.Right,
            SpeechBubbleTagPosition.Right, PopupAvatarType.Default, minReadTime: 0f, dismissable: true, autoDismiss: false, portraitAlignment: 1, band: UIBand.Hud);
        // With the bubble's own input blocking off, the outcome rests on which of the two buttons
        // takes the click.
        bubble.blockInput = false;
        var camera = UIMenuManager.UICamera!.Transform;
        // Moves back from Resume along the camera's view by half its depth: a Resume 10 units
        // ahead puts the button 5 ahead, with the same offset sideways. By distance alone, the
        // bubble's button would win.
        button.Transform.Position = resume.Centre - camera.Forward * (Vector3.Dot(resume.Centre - camera.Position, camera.Forward) / 2f);
        Frames.Run();
        // These two checks keep the setup honest: the button must lie on the HUD's band and be
        // active, or it could not compete for the click.
        Assert.Equal(UIBand.Hud, UIBands.Of(button.Layer));
        Assert.True(button.ActiveInHierarchy);

        Click("ID_RESUME");
        Assert.Equal((Constants.Menus.HUDMenu, 0), (CurrentMenu, presses.count));
    });

    /// <summary>
    /// Put on the bubble's button to count the presses that reach it; the count must stay 0 when
    /// Resume takes the click.
    /// </summary>
    private sealed class Presses : Component
    {
        public int count;

        public void OnInputDown(UIElementInputData input) => count++;
    }

    /// <summary>
    /// The sizes run from narrow to wide, with ratios of about 1.33, 1.78 and 2.29, and the second
    /// language gives the lines another length and script.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "en_US")]
    [InlineData(800, 600, "en_US")]
    [InlineData(1600, 700, "en_US")]
    [InlineData(1280, 720, "zh_CN")]
    public void TheRescueLessonLeavesTheComboCounterAndTheRescueBannerInSight(int width, int height, string language) => Fresh.Run(() =>
    {
        (Display.Width, Display.Height) = (width, height);
        WholeGame.StartManagers();
        LocalisationManager.ChangeLanguage(LocalisationManager.GetLanguageAsset(language));
        Start();
        // The lesson may still be inactive, so inactive objects are searched too; only its bubble
        // position is used, to place the lines where the lesson would.
        var lesson = Assert.Single(SceneObject.FindComponents<HostageTutorial>(includeInactive: true));
        ComboCounter.AddHit(10f);
        // Without automatic switching off, the banner stays up while all three lines are measured.
        ActionCallout.DisplayText(ActionCalloutText.Rescue, autoOff: false);
        foreach (var line in new[] { "ID_TUTORIAL_HOSTAGE_HOW_TO_RESCUE", "ID_TUTORIAL_HOSTAGE_DEAD", "ID_TUTORIAL_PICKUP" })
        {
            var bubble = ObjectPoolManager.InstantiatePooled(SpeechBubbles.Template, Vector3.Zero, Quaternion.Identity)!;
            bubble.Show(
                line, lesson.bubblePosition, showTag: false, SpeechBubbleTagPosition.Center, SpeechBubbleTagPosition.Center,
                PopupAvatarType.Default, minReadTime: 0.5f, dismissable: false, autoDismiss: false, portraitAlignment: 1, band: UIBand.Hud);
            Frames.RunSeconds(0.6f);
            var (spoken, counter) = (ScreenArea.OnScreen(bubble), ScreenArea.OnScreen(ComboCounter.instance!));
            Assert.False(
                spoken.Overlaps(counter),
                $"{line} at {width}x{height}: {spoken.Min}-{spoken.Max} over the combo counter at {counter.Min}-{counter.Max}.");
            var banner = ScreenArea.OnScreen(ActionCallout.instance!.mainText);
            Assert.False(
                spoken.Overlaps(banner), $"{line} at {width}x{height}: {spoken.Min}-{spoken.Max} over RESCUE! at {banner.Min}-{banner.Max}.");
            // Closed at once, so that the next line is measured with no earlier bubble still on
            // the screen.
            bubble.ForceDismiss(instant: true);
        }
    });

    /// <summary>A level's line, shown with the ten arguments that name no band: it lies on the HUD's, with what the level shows.</summary>
    private static SpeechBubble Say()
    {
        var bubble = ObjectPoolManager.InstantiatePooled(SpeechBubbles.Template, Vector3.Zero, Quaternion.Identity)!;
        // The line neither times out nor can be dismissed by a click, so when it is not drawn, the
        // screen over it is the reason.
        bubble.Show(
            "ID_TUTORIAL_JUMP_01", new Vector3(0.5f, 0.75f, 0f), showTag: true, SpeechBubbleTagPosition.Right,
            SpeechBubbleTagPosition.Right, PopupAvatarType.Default, minReadTime: 1f, dismissable: false, autoDismiss: false,
            portraitAlignment: 1);
        // The tests rest on this default: a line on a higher band would not lie beneath the
        // screens.
        Assert.Equal(UIBand.Hud, UIBands.Of(bubble.SceneObject.Layer));
        return bubble;
    }

    private static (SpeechBubble Bubble, SceneObject Prompt) ShowLevelPieces()
    {
        var bubble = Say();
        var prompt = Prompts.Jump.Instantiate();
        prompt.SetActive(true);
        SafeIndicator.instance!.SetActive(true);
        ActionCallout.DisplayText("Mission 3", "", autoOff: false, displayBackground: true, extraReadTime: 0f);
        // Gives the pieces a second to appear, as the caller records what is drawn right after
        // this returns.
        Frames.RunSeconds(1f);
        return (bubble, prompt);
    }

    private static IEnumerable<Renderer> Bubbles() => SceneObject.FindComponents<SpeechBubble>().SelectMany(RenderersOf);

    /// <summary>
    /// Expects a running mission. Any name other than the pause or revive screen restarts the run,
    /// which brings up the loading screen, so another screen needs a branch of its own.
    /// </summary>
    private static void Open(string screen)
    {
        if (screen == Constants.Menus.PauseMenu)
            InputFeed.Tap(Key.Escape);
        else if (screen == Constants.Menus.ContinueMenu)
            WaitFor(() =>
            {
                // The hero is hit again at each poll until the revive screen is current, so the
                // test need not know how many hits he can take.
                Hero.GetHero()!.ArmourController.Damage();
                return CurrentMenu == Constants.Menus.ContinueMenu;
            });
        else
            GameModeController.RestartRun("");
        // Waits only until the screen's object is active. It may still be moving into place, so
        // callers that need it at rest must settle or run frames themselves.
        WaitFor(() => UIMenuManager.GetInstance()!.GetMenu(screen)!.SceneObject.ActiveInHierarchy);
    }

}
