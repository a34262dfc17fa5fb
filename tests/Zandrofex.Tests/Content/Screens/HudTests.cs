using Zandrofex.Tests.Game;

namespace Zandrofex.Tests.Content;

public class HudTests
{
    private static readonly string[] TopRow = ["Pause", "Armour", "Score", "ModeRunCoinsCounter"];
    private static readonly string[] FootRow = ["Ammunition", "Jump"];

    private static int Score => StatCounter.GetStatCounter(StatID.ModeRunScore).IntValue;

    [Fact]
    public void AComboPaysItsDamageTimesItsMultiplierEvenAfterTheRunsStatsWereCleared() => Fresh.Run(() =>
    {
        ShowHud(HeroAnimationStates.IdleStand);
        StatCounter.GetStatCounter(StatID.ComboMultiplier).ResetValue();
        ComboCounter.AddHit(12.4f);
        Frames.RunSeconds(ComboCounter.ComboDuration() - 0.1f);
        ComboCounter.AddHit(7.2f);
        Pop(CalloutLook.Good.Of("ID_CALLOUT_BONUS", new Callout { multiplierAddition = 2 }));

        Frames.RunUntil(() => !ComboCounter.IsComboActive());
        Assert.Equal(0, Score);
        Frames.RunSeconds(0.25f);
        Assert.Equal(60, Score);
        Assert.InRange(ScoreCounter.DisplayedScore, 1, 59);
        Frames.RunSeconds(1f);
        Assert.Contains(">60<", ScoreCounter.instance!.scoreText.Text);
    });

    [Fact]
    public void AWindowThatLandsExactlyOnZeroStillCloses() => Fresh.Run(() =>
    {
        ShowHud(HeroAnimationStates.IdleStand);
        ComboCounter.AddHit(5f);
        ComboCounter.ExtendCombo(-1f);
        Frames.Run();
        Assert.False(ComboCounter.IsComboActive());
    });

    [Fact]
    public void TheMultipliersSoundRisesOnceAFrameAndStopsAtTheTopOfItsSecondOctave() => Fresh.Run(() =>
    {
        ShowHud(HeroAnimationStates.IdleStand);
        var pitch = ComboCounter.instance!.multiplierAddedClip!.pitchRange;
        for (var rise = 0; rise < 5; rise++)
            ComboCounter.AddMultiplier(1f, 1f);
        Assert.Equal(6, StatCounter.GetStatCounter(StatID.ComboMultiplier).IntValue);
        Assert.Equal(0.5f * 16f / 15f, pitch.Max, 4);

        var heard = new List<float>();
        // The 24th and the 25th sounds of the combo.
        while (heard.Count < 24)
        {
            Frames.Run(2);
            ComboCounter.AddMultiplier(1f, 1f);
            heard.Add(pitch.Max);
        }

        Assert.Equal(0.5f * 3f, heard[^2], 4);
        Assert.Equal(heard[^2], heard[^1]);
    });

    [Fact]
    public void APooledCalloutAwardsOnEverySpawnAndALostComboPaysNothing() => Fresh.Run(() =>
    {
        ShowHud(HeroAnimationStates.IdleStand);
        for (var spawn = 0; spawn < 5; spawn++)
        {
            Pop(Callouts.HatHit);
            Frames.RunSeconds(1.3f);
        }

        Assert.Empty(SceneObject.FindComponents<Callout>());
        Assert.Equal(6, StatCounter.GetStatCounter(StatID.ComboMultiplier).IntValue);
        Pop(Callouts.ComboLost);
        ComboCounter.FinalComboTally();
        ScoreCounter.FinalScoreTally();
        Assert.Equal(0, Score);
    });

    [Fact]
    public void TheFinalTallySettlesWhatIsStillQueuedOnce() => Fresh.Run(() =>
    {
        ShowHud(HeroAnimationStates.IdleStand);
        ScoreCounter.AddBonusScore(1234.5f, 0.7f);
        ComboCounter.AddHit(60f);
        ComboCounter.FinalComboTally();
        ScoreCounter.FinalScoreTally();
        Frames.RunSeconds(1f);
        Assert.Equal((1294, 1294), (Score, ScoreCounter.DisplayedScore));
    });

    [Fact]
    public void TheCrosshairShowsOnlyWhenSwitchedOnAndFadesFromItsFirstHide() => Fresh.Run(() =>
    {
        ShowHud(HeroAnimationStates.IdleStand);
        var sight = Crosshair.instance!.Renderer;
        Crosshair.Show();
        Frames.Run();
        Assert.False(sight.Enabled);

        Crosshair.CrosshairActivated = true;
        Crosshair.Show();
        Crosshair.Hide();
        Frames.Run(3);
        Assert.InRange(sight.Material.Colour.A, 0.02f, 0.99f);
        Crosshair.Show();
        Frames.RunSeconds(0.2f);
        Assert.Equal((true, 1f), (sight.Enabled, sight.Material.Colour.A));

        // A second hide does not start the fade again.
        Crosshair.Hide();
        Frames.Run(4);
        Crosshair.Hide();
        Frames.Run(4);
        Assert.False(sight.Enabled);
    });

    [Theory]
    [InlineData(39.87f, "39:87")]
    [InlineData(40f, "40:00")]
    [InlineData(0.07f, "00:07")]
    [InlineData(2.999f, "02:99")]
    public void TheTimeBombShowsItsWholeSecondsAndHundredths(float secondsLeft, string shown) =>
        Assert.Equal(shown, TimeBombTimer.FormatTimeLeft(secondsLeft));

    [Fact]
    public void TheTimeBombHurtsOnceACycleAndPaysForTheTimeLeft() => Fresh.Run(() =>
    {
        var yard = ShowHud(HeroAnimationStates.CoverStand);
        TimeBombTimer.AddTime(-38f);
        Frames.RunUntil(() => !yard.Armour.FullArmour, timeoutSeconds: 4f);
        Frames.RunSeconds(2f);
        Assert.True(yard.Armour.HasArmour);
        Assert.Equal(38f, TimeBombTimer.timerLeft, 0.1f);

        yard.Hero.TriggerAnimationState(HeroAnimationStates.Run);
        Frames.RunUntil(() => !TimeBombTimer.IsActive);
        Assert.InRange(Score, 3770, 3810);
    });

    [Fact]
    public void AFuseThatHisDeathCutShortPaysNothingAndHisRevivalLightsAFreshOne() => Fresh.Run(() =>
    {
        var yard = ShowHud(HeroAnimationStates.CoverStand);
        // The menus' sounds from here on, of which the fuse makes only its tally.
        var heard = UIMenuManager.GetInstance()!.AudioSource = new SceneObject("Ears").Add(new AudioSource { IgnoreListenerPause = true });
        TimeBombTimer.instance!.timeBombBeepClip = default;
        yard.Kill();
        Frames.RunSeconds(1f);
        ContinueMenu.ReviveHero(null);
        // As the revival takes him out of cover.
        for (var frame = 0; frame < Frames.PerSecond / 2; frame++, Frames.Run())
            Assert.False(heard.IsPlaying, "Nothing was paid, and nothing should be tallied.");
        Frames.RunSeconds(2.5f);
        Assert.Equal((0, true), (Score, TimeBombTimer.IsActive));
        Assert.InRange(TimeBombTimer.timerLeft, TimeBombTimer.FuseSeconds - 2f, TimeBombTimer.FuseSeconds);

        // The fresh fuse, won, is paid and tallied.
        yard.Hero.TriggerAnimationState(HeroAnimationStates.Run);
        Frames.RunUntil(() => !TimeBombTimer.IsActive);
        Assert.True(Score > 0 && heard.IsPlaying);
    });

    [Fact]
    public void PausingStopsTheFuseWithoutRefillingOrPayingIt() => Fresh.Run(() =>
    {
        ShowHud(HeroAnimationStates.CoverStand);
        TimeBombTimer.AddTime(-20f);
        var left = TimeBombTimer.timerLeft;

        ScreenUser.Press(Key.Escape);
        Assert.True(TimeController.Paused);
        Frames.RunSeconds(3f);
        ScreenUser.Press(Key.Escape);
        Engine.SetFocus(false);
        ScreenUser.Settle();
        Engine.SetFocus(true);
        Assert.True(TimeController.Paused);
        ScreenUser.Click("ID_RESUME");

        Assert.Equal((false, true, 0), (TimeController.Paused, TimeBombTimer.IsActive, Score));
        Assert.InRange(TimeBombTimer.timerLeft, left - 1.3f, left);
    });

    [Fact]
    public void CoinsOnTheirWayToTheCounterLieBeneathThePauseMenuAndCountAfterResume() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        FirstMission.Start();
        var earned = StatCounter.GetStatCounter(StatID.ModeRunCoins);
        var before = earned.IntValue;
        var camera = Camera.Main!.Transform;
        Coins.Coin.SpawnHudCoins(camera.Position + camera.Forward * 10f, 3);
        Frames.Run(3);

        ScreenUser.Press(Key.Escape);
        Assert.True(UIMenuManager.GetInstance()!.IsCurrentMenu(Constants.Menus.PauseMenu));
        var flying = SceneObject.FindComponents<Coin>().FindAll(coin => coin.IsActiveAndEnabled);
        Assert.Equal(3, flying.Count);
        // They stand still with the game beneath the menu, as the HUD's prompts do: drawn by a camera before the menu's.
        Assert.All(flying, coin => Assert.True(UIBands.IsBeneath(coin.SceneObject.Layer, UIBand.Screens), coin.SceneObject.Name));
        var coins = flying.SelectMany(DrawingOrder.RenderersOf).ToList();
        Assert.NotEmpty(DrawingOrder.Of(coins));
        Assert.True(DrawingOrder.Covers(UIMenuManager.GetInstance()!.GetCurrentMenu()!, coins, frame: 0));

        ScreenUser.Click("ID_RESUME");
        Frames.RunSeconds(2f);
        Assert.Equal(before + 3, earned.IntValue);
    });

    /// <summary>
    /// A gun just under a piece of the HUD, or off the edge of the picture, has its marker drawn whole in the open, and brought no
    /// further from the gun than just clear of the HUD's row as it lies at the window's size.
    /// </summary>
    [Theory]
    [InlineData("Score", 0f, 0f, 1280, 720)]
    [InlineData("Score", 0f, 120f, 1280, 720)]
    [InlineData("Pause", 0f, 0f, 1280, 720)]
    [InlineData("ModeRunCoinsCounter", 60f, 60f, 1280, 720)]
    [InlineData("Jump", 0f, 0f, 1280, 720)]
    [InlineData("Jump", 60f, -60f, 1280, 720)]
    [InlineData("Ammunition", -60f, -40f, 1280, 720)]
    [InlineData("Score", 0f, 0f, 800, 600)]
    [InlineData("Jump", 0f, 0f, 800, 600)]
    public void ADangerMarkerStaysWithinThePictureAndClearOfTheHud(string under, float right, float up, int width, int height) =>
        Fresh.Run(() =>
    {
        (Display.Width, Display.Height) = (width, height);
        WholeGame.StartManagers();
        FirstMission.Start();
        UIFlowController.ShowAlone(Constants.Menus.HUDMenu);
        ScreenUser.Settle();
        var pieces = TopRow.Concat(FootRow).ToDictionary(name => name, HudPiece);
        var world = HeroCamera.Instance!.cameraNode;
        var muzzle = new SceneObject("Muzzle").Transform;
        // The gun stays there while the camera moves on with the hero.
        void Aim() => muzzle.Position = world.ScreenToWorld(new Vector3(pieces[under].Centre + new Vector2(right, up), 12f));
        Aim();
        var marker = ObjectPoolManager.InstantiatePooled(DangerMarker.Template, muzzle.Position, Quaternion.Identity)!;
        marker.StartDangerWarning(muzzle, timeTillLaunch: 0.6f, delay: 0f);
        var (picture, framesDrawn, framesBrought) = (Rect.Between(Vector2.Zero, Display.Size), 0, 0);
        for (var frame = 0; frame < 30; frame++)
        {
            Aim();
            Frames.Run();
            var drawn = ScreenArea.Of(DrawingOrder.RenderersOf(marker), world);
            if (drawn is not { } area)
                continue;
            framesDrawn++;
            Assert.True(picture.Contains(area.Min) && picture.Contains(area.Max), $"Frame {frame}: the marker at {area} is cut.");
            foreach (var (name, piece) in pieces)
                Assert.False(area.Overlaps(piece), $"Frame {frame}: the marker at {area} is under {name} at {piece}.");
            if (Vector3.Distance(marker.Transform.Position, muzzle.Position) < 0.01f)
                continue;
            // Brought out from under the row, it stops a hundredth of the picture's height short of it.
            var open = HudArea.Open.Scaled(Display.Size, Vector2.Zero);
            var clearance = TopRow.Contains(under) ? open.Max.Y - area.Max.Y : area.Min.Y - open.Min.Y;
            Assert.True(clearance < 0.01f * height + 3f, $"Frame {frame}: the marker at {area} stops {clearance} px short of the row.");
            framesBrought++;
        }

        Assert.True(framesDrawn > 20, $"The marker was drawn in {framesDrawn} frames.");
        Assert.True(framesBrought > 10, $"The marker was brought out from under the row in {framesBrought} frames.");
    });

    /// <summary>The part that the HUD leaves open reaches its rows, as they are drawn, whatever the window's shape.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1600, 700)]
    public void TheOpenPartReachesTheHudsRowsAtEveryWindowSize(int width, int height) => Fresh.Run(() =>
    {
        (Display.Width, Display.Height) = (width, height);
        WholeGame.StartManagers();
        FirstMission.Start();
        // With the combo up, which comes and goes beside the jump button.
        ComboCounter.AddHit(30f);
        Frames.RunSeconds(0.5f);
        var (top, foot) = Rows("Combo");
        var open = HudArea.Open.Scaled(Display.Size, Vector2.Zero);
        float[] rows = [top, foot, 0f, width], edges = [open.Max.Y, open.Min.Y, open.Min.X, open.Max.X];
        Assert.True(rows.Zip(edges).All(pair => MathF.Abs(pair.First - pair.Second) < 2f), $"Open {open}, rows at {top} and {foot}.");
    });

    /// <summary>
    /// A shot that passes beside the camera, as a jet pack's gunner's does past Bo: its marker, sized for where the gun was, is
    /// brought to the edge while it fits the open part, and is never dragged into the picture at a few metres, over Bo and half
    /// the screen.
    /// </summary>
    [Fact]
    public void AMarkerWhoseShotPassesBesideTheCameraIsNeverDrawnLargerThanTheOpenPart() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        FirstMission.Start();
        UIFlowController.ShowAlone(Constants.Menus.HUDMenu);
        ScreenUser.Settle();
        var (top, foot) = Rows();
        var open = top - foot;
        var world = HeroCamera.Instance!.cameraNode;
        var shot = new SceneObject("Shot").Transform;
        // Just off the left edge, from 30 metres away to 2 metres from the camera.
        void Fly(float depth) => shot.Position = world.ViewportToWorld(new Vector3(-0.12f, 0.55f, depth));
        Fly(30f);
        var marker = ObjectPoolManager.InstantiatePooled(DangerMarker.Template, shot.Position, Quaternion.Identity)!;
        marker.StartDangerWarning(shot, timeTillLaunch: 0.6f, delay: 0f);
        var (picture, framesBrought) = (Rect.Between(Vector2.Zero, Display.Size), 0);
        for (var frame = 0; frame < 60; frame++)
        {
            Fly(float.Lerp(30f, 2f, frame / 59f));
            Frames.Run();
            // Where it stays with its shot, only the rim of one that size reaches into the picture.
            var brought = Vector3.Distance(marker.Transform.Position, shot.Position) > 0.01f;
            if (!brought || ScreenArea.Of(DrawingOrder.RenderersOf(marker), world) is not { } area || !area.Overlaps(picture))
                continue;
            framesBrought++;
            Assert.True(area.Height <= open, $"Frame {frame}: the marker at {area} is taller than the open part, {open} pixels.");
        }

        Assert.True(framesBrought > 10, $"The marker was brought to the edge in {framesBrought} frames.");
    });

    /// <summary>
    /// A marked shot that misses Bo flies on past the camera, as one from the ramparts does past him in cover, below the lens to
    /// the left, or one from below over it. Its marker, sized for the gun 33 m off, is drawn within the part that the HUD leaves
    /// open, or not at all, in every frame: as it is started, and when the pool hands the same marker out again.
    /// </summary>
    [Theory]
    [InlineData(0.40f, 0.56f, -0.3f, -1.3f)]
    [InlineData(0.60f, 0.25f, 0.6f, 1.8f)]
    public void AMarkerWhoseShotFliesPastTheCameraIsDrawnOnlyWithinTheOpenPart(float gunX, float gunY, float passX, float passY) => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        FirstMission.Start();
        UIFlowController.ShowAlone(Constants.Menus.HUDMenu);
        ScreenUser.Settle();
        var world = HeroCamera.Instance!.cameraNode;
        var shot = new SceneObject("Shot").Transform;
        // In a straight line from the gun to 2 m from the lens, and on behind the camera, a little over a second's flight.
        void Fly(float along) => shot.Position = world.Transform.Position + Vector3.Lerp(
            world.ViewportToWorld(new Vector3(gunX, gunY, 33f)) - world.Transform.Position,
            world.ViewportToWorld(new Vector3(passX, passY, 2f)) - world.Transform.Position, along);
        var framesDrawn = 0;
        void Check(DangerShotWarning marker, string when)
        {
            if (DrawnShare(marker, world) is not { } drawn)
                return;
            framesDrawn++;
            var open = HudArea.Open;
            Assert.True(
                drawn.Min.X >= open.Min.X - 1e-3f && drawn.Min.Y >= open.Min.Y - 1e-3f && drawn.Max.X <= open.Max.X + 1e-3f && drawn.Max.Y <= open.Max.Y + 1e-3f,
                $"{when}, the shot {Vector3.Distance(shot.Position, world.Transform.Position):F1} m from the camera: the marker at {drawn} is not within {open}.");
        }

        for (var use = 0; use < 2; use++)
        {
            Fly(0f);
            var marker = ObjectPoolManager.InstantiatePooled(DangerMarker.Template, shot.Position, Quaternion.Identity)!;
            marker.StartDangerWarning(shot, timeTillLaunch: 0.6f, delay: 0f);
            Check(marker, $"Use {use}, as started");
            for (var frame = 0; frame < 70; frame++)
            {
                Fly(frame / 60f);
                Frames.Run();
                Check(marker, $"Use {use}, frame {frame}");
            }

            marker.DestroyMe();
            Frames.Run();
        }

        Assert.True(framesDrawn > 100, $"The marker was drawn in {framesDrawn} frames.");
    });

    [Theory]
    [InlineData("ID_RESTART")]
    [InlineData("ID_ABORT_MISSION")]
    public void LeavingFromThePauseMenuAsksFirstOverARedButtonAndLeavesNothingPausedOrScored(string button) => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        StartMission();
        ScoreCounter.AddScore(700f);
        ScreenUser.Press(Key.Escape);
        ScreenUser.Click(button);
        var warning = SceneObject.FindComponent<GenericPopup>()!;
        Assert.Contains("700", warning.info.Text);
        // What throws the run away is drawn in the colour of danger, not as a go-ahead.
        var danger = PlateSkin.Gloss(Tone.Danger).Material;
        Assert.Contains(warning.centerButton.GetAllInChildren<Renderer>(), renderer => renderer.SharedMaterial == danger);

        var hero = Hero.GetHero();
        ScreenUser.Click(warning.centerButton);
        Frames.RunUntil(() => !hero.Exists() && !LoadingController.IsLoading);
        Assert.False(UIPopupMananger.IsShowingPopup);
        StartMission();
        Assert.Equal((false, false, 0), (TimeController.Paused, TimeController.SoundPaused, Score));

        static void StartMission()
        {
            LevelController.SetSelectedLevelByScene(Scene.Ocean01);
            GameModeController.StartStoryRun("");
            Frames.RunUntil(() => !LoadingController.IsLoading && UIMenuManager.GetInstance()!.IsCurrentMenu(Constants.Menus.HUDMenu));
            ScreenUser.Settle();
        }
    });

    [Fact]
    public void TheJumpButtonJumpsWithoutFiringAndLeavesInCover() => Fresh.Run(() =>
    {
        var yard = ShowHud(HeroAnimationStates.Run);
        var jumps = 0;
        yard.Hero.onJump += () => jumps++;
        ScreenUser.Click("Jump");
        Assert.Equal((1, yard.Hero.Weapon!.ammoMax), (jumps, yard.Hero.Weapon.Ammo));

        yard.Hero.TriggerAnimationState(HeroAnimationStates.CoverStand);
        ScreenUser.Settle();
        ScreenUser.Click("Jump");
        Assert.Equal((1, yard.Hero.Weapon.ammoMax - 1), (jumps, yard.Hero.Weapon.Ammo));
    });

    [Fact]
    public void APromptStaysUntilItIsItselfDismissedOrTheMenuChanges() => Fresh.Run(() =>
    {
        ShowHud(HeroAnimationStates.IdleStand);
        ActionCallout.DisplayText(ActionCalloutText.Action);
        ActionCallout.DisplayText(ActionCalloutText.Sneak, autoOff: false);
        ActionCallout.Dismiss(ActionCalloutText.Action);
        Frames.RunSeconds(4f);
        Assert.Equal("SNEAK!", ActionCallout.displayedText);

        ScreenUser.Press(Key.Escape);
        Assert.Equal("", ActionCallout.displayedText);
    });

    [Fact]
    public void ACalloutAskedForWhileTheHudIsHiddenChangesNothing() => Fresh.Run(() =>
    {
        ShowHud(HeroAnimationStates.IdleStand);
        var callout = ActionCallout.instance!;
        var (background, subtitle) = (callout.backgroundRenderer.Enabled, callout.subtitleText.Text);
        callout.SceneObject.SetActive(false);
        ActionCallout.DisplayText("ID_LEVEL", "ID_ACTION_CALLOUT_RELOAD", autoOff: true, displayBackground: !background, extraReadTime: 0f);
        Assert.Equal((background, subtitle, ""), (callout.backgroundRenderer.Enabled, callout.subtitleText.Text, ActionCallout.displayedText));
    });

    [Fact]
    public void APausingBubbleSwallowsClicksUntilReadAndIsLaidOutAlikeWhenReused() => Fresh.Run(() =>
    {
        var weapon = ShowHud(HeroAnimationStates.CoverStand).Hero.Weapon!;
        var dismissals = 0;
        var bubble = Speak();
        var place = bubble.speechText.Bounds;
        bubble.onDismiss = () => dismissals++;

        HeroYard.Hold(MouseButton.Left, 0.1f);
        Assert.Equal((false, true), (bubble.Dismissed, TimeController.Paused));
        Frames.RunSeconds(2.7f);
        HeroYard.Hold(MouseButton.Left, 0.1f);
        bubble.ForceDismiss(instant: true);
        ScreenUser.Settle();
        Assert.Equal((1, false, weapon.ammoMax), (dismissals, TimeController.Paused, weapon.Ammo));

        Assert.Same(bubble, Speak());
        Near.Equal(place.Max, bubble.speechText.Bounds.Max);
        ObjectPoolManager.EndOfLevelAutoPool();
        Assert.Equal((1, false), (dismissals, TimeController.Paused));

        static SpeechBubble Speak()
        {
            var bubble = Say();
            ScreenUser.Settle();
            return bubble;
        }
    });

    [Fact]
    public void ABubbleShownAgainByItsOwnDismissalKeepsTheCallbackOfItsNewLine() => Fresh.Run(() =>
    {
        ShowHud(HeroAnimationStates.CoverStand);
        var (first, ended) = (Say(), false);
        SpeechBubble? next = null;
        first.onDismiss = () => (next = Say()).onDismiss = () => ended = true;
        first.ForceDismiss(instant: true);
        Assert.Same(first, next);
        first.ForceDismiss(instant: true);
        Assert.True(ended, "The next line's bubble should end with its own callback.");
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyABubbleThatWasClosedGoesOnAndEitherWayItCleansUpFirst(bool takenBack) => Fresh.Run(() =>
    {
        ShowHud(HeroAnimationStates.CoverStand);
        var bubble = Say();
        List<string> ran = [];
        (bubble.onGone, bubble.onDismiss) = (() => ran.Add("cleaned up"), () => ran.Add("went on"));
        if (takenBack)
            bubble.TakeBack();
        else
            bubble.ForceDismiss(instant: false);

        Assert.Equal(takenBack ? ["cleaned up"] : ["cleaned up", "went on"], ran);
        Assert.Equal((true, takenBack, false), (bubble.Dismissed, bubble.TakenBack, TimeController.Paused));
        Say();
        Assert.False(bubble.TakenBack);
    });

    [Fact]
    public void TheReloadPromptIsNeverUpBesideAMagazineWithRoundsInIt() => Fresh.Run(() =>
    {
        var weapon = ShowHud(HeroAnimationStates.CoverStand).Hero.Weapon!;
        var prompt = ActionCallout.TranslateActionCalloutText(ActionCalloutText.Reload);
        InputFeed.SetButton(MouseButton.Left, true);
        Frames.RunUntil(() => ActionCallout.displayedText == prompt, timeoutSeconds: 20);
        Assert.Equal(0, weapon.Ammo);

        // Let go, and fire again from the frame in which the magazine is full.
        InputFeed.SetButton(MouseButton.Left, false);
        var (firedAgain, framesAfter) = (false, 0);
        Frames.RunUntil(() =>
        {
            Assert.True(ActionCallout.displayedText != prompt || weapon.Ammo == 0, $"The prompt is up over {weapon.Ammo} rounds.");
            if (weapon.Ammo == weapon.ammoMax && !firedAgain)
                InputFeed.SetButton(MouseButton.Left, firedAgain = true);
            framesAfter += weapon.Ammo > 0 && weapon.Ammo < weapon.ammoMax ? 1 : 0;
            return framesAfter > 20;
        }, timeoutSeconds: 5);
    });

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void APaidComboFliesRoundTheMiddleOfThePictureAtEveryAspect(int width, int height) => Fresh.Run(() =>
    {
        (Display.Width, Display.Height) = (width, height);
        ShowHud(HeroAnimationStates.IdleStand);

        // Where the foes stand, well inside the edges of the picture.
        var middle = Rect.Between(new Vector2(0.1f, 0.2f) * Display.Size, new Vector2(0.9f, 0.8f) * Display.Size);
        var counter = SceneObject.FindComponent<ComboCounter>()!;
        ComboCounter.AddHit(30f);
        Frames.RunUntil(() => !ComboCounter.IsComboActive());
        for (var frame = 0; frame < 30; frame++)
        {
            Frames.Run();
            if (ScreenArea.Of(counter.GetAllInChildren<Renderer>(), UIMenuManager.UICamera!) is not { } area)
                continue;
            var apart = area.Max.X < middle.Min.X || middle.Max.X < area.Min.X || area.Max.Y < middle.Min.Y || middle.Max.Y < area.Min.Y;
            Assert.True(apart, $"The counter crossed the middle of the picture at {area}.");
        }
    });

    /// <summary>
    /// Awards for a blast on a roof just under the HUD's top row hang clear of every piece of it and of each other: under the
    /// score, and under the pause button of the HUD that the first moments of a mission show, which has no score.
    /// </summary>
    [Theory]
    [InlineData(Constants.Menus.HUDMenu, 0.5f, 1280, 720)]
    [InlineData(Constants.Menus.HUDMenu, 0.5f, 800, 600)]
    [InlineData(Constants.Menus.HUDMenu, 0.5f, 1600, 700)]
    [InlineData(Constants.Menus.HUDSimpleMenu, 0.05f, 1280, 720)]
    public void CalloutsThatPopUpTogetherBeneathTheHudsTopRowHangClearOfItAndOfEachOther(string hud, float x, int width, int height) =>
        Fresh.Run(() =>
    {
        (Display.Width, Display.Height) = (width, height);
        var camera = ShowHud(HeroAnimationStates.IdleStand, hud).Camera.cameraNode;
        ScoreCounter.AddScore(88888f);
        Frames.RunSeconds(0.5f);

        // A blast on a roof just under the row: two awards for it and one for the hat that it knocked off.
        var roof = camera.ViewportToWorld(new Vector3(x, 0.78f, 30f));
        var awards = new[] { Callouts.MultiKills[0], Callouts.ChainReaction, Callouts.HatHit }
            .Select(award => ObjectPoolManager.InstantiatePooled(award, roof, Quaternion.Identity)!).ToList();
        var menu = UIMenuManager.GetInstance()!.GetMenu(hud)!.SceneObject;
        var row = TopRow.Select(name => menu.SelfAndDescendants().FirstOrDefault(part => part.Name == name && part.ActiveInHierarchy))
            .OfType<SceneObject>().ToDictionary(part => part.Name, part => ScreenArea.OnScreen(part));
        Assert.NotEmpty(row);

        // From the moment the words have landed until they shrink away.
        Frames.RunSeconds(0.3f);
        for (var frame = 0; frame < 36; frame++)
        {
            Frames.Run();
            var words = awards.Select(award => WordsAreaOf(award, camera)).ToList();
            foreach (var (name, piece) in row)
                Assert.All(words, area => Assert.False(area.Overlaps(piece), $"Words at {area} cover {name} at {piece}."));
            for (var one = 0; one < words.Count; one++)
            {
                for (var other = one + 1; other < words.Count; other++)
                    Assert.False(words[one].Overlaps(words[other]), $"Words at {words[one]} and {words[other]} cover each other.");
            }
        }
    });

    /// <summary>
    /// A combo lost where the reload prompt stands, low in the middle, says so over the prompt, which reads whole, and under the
    /// HUD's top row.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1280, 720)]
    [InlineData(0.3f, 1280, 720)]
    [InlineData(0.5f, 800, 600)]
    public void ACalloutPoppingUpWhereTheBannerStandsKeepsClearOfIt(float x, int width, int height) => Fresh.Run(() =>
    {
        (Display.Width, Display.Height) = (width, height);
        var camera = ShowHud(HeroAnimationStates.CoverStand).Camera.cameraNode;
        ActionCallout.DisplayText(ActionCalloutText.Reload, autoOff: false);
        Frames.RunSeconds(0.5f);
        var banner = ActionCallout.instance!;
        var prompt = ScreenArea.Of(banner.GetAllInChildren<Renderer>(), UIMenuManager.UICamera!)!.Value;
        var top = TopRow.Min(name => HudPiece(name).Min.Y);

        var lost = ObjectPoolManager.InstantiatePooled(Callouts.ComboLost, camera.ViewportToWorld(new Vector3(x, prompt.Centre.Y / height, 20f)), Quaternion.Identity)!;
        for (var frame = 0; frame < 40; frame++)
        {
            Frames.Run();
            var words = WordsAreaOf(lost, camera);
            Assert.False(words.Overlaps(prompt), $"Words at {words} cover the prompt at {prompt}.");
            Assert.True(words.Max.Y <= top, $"Words at {words} reach the top row at {top}.");
        }

        Assert.Equal(ActionCallout.TranslateActionCalloutText(ActionCalloutText.Reload), ActionCallout.displayedText);
    });

    /// <summary>What a piece of the HUD draws now, in pixels.</summary>
    private static Rect HudPiece(string name) => ScreenArea.OnScreen(UIMenuManager.GetInstance()!.GetMenu(Constants.Menus.HUDMenu)!
        .SceneObject.SelfAndDescendants().First(part => part.Name == name && part.ActiveInHierarchy));

    /// <summary>
    /// What a marker draws now, in shares of the picture from its bottom left: none when it draws nothing, being of no size or
    /// wholly behind the camera, and the whole plane round the camera for one that reaches through its near plane.
    /// </summary>
    private static Rect? DrawnShare(DangerShotWarning marker, Camera camera)
    {
        var corners = DrawingOrder.RenderersOf(marker).Where(part => part.Enabled && part.SceneObject.ActiveInHierarchy)
            .SelectMany(part => Corners(part.MeshBounds).Select(corner => camera.WorldToViewport(
                part.Space == MeshSpace.Local ? Vector3.Transform(corner, part.Transform.LocalToWorld) : corner)))
            .ToList();
        if (corners.Count == 0 || corners.All(corner => corner.Z <= camera.Near))
            return null;
        if (corners.Any(corner => corner.Z <= camera.Near))
            return Rect.Between(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));
        var drawn = Rect.Between(corners.Select(corner => corner.XY).Aggregate(Vector2.Min), corners.Select(corner => corner.XY).Aggregate(Vector2.Max));
        return drawn.Width * Display.Width < 1f && drawn.Height * Display.Height < 1f ? null : drawn;

        static IEnumerable<Vector3> Corners(Bounds box) =>
            Enumerable.Range(0, 8).Select(corner => new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
    }

    /// <summary>The foot of the HUD's top row and the top of its foot row, with any <paramref name="more"/> in it, as drawn now.</summary>
    private static (float Top, float Foot) Rows(params string[] more) =>
        (TopRow.Min(name => HudPiece(name).Min.Y), FootRow.Concat(more).Max(name => HudPiece(name).Max.Y));

    /// <summary>The screen's rectangle round a callout's words, which must be showing.</summary>
    private static Rect WordsAreaOf(Callout callout, Camera camera)
    {
        var words = callout.GetAllInChildren<Label>().Where(label => label.Text.Length > 0).ToList();
        Assert.NotEmpty(words);
        return ScreenArea.Of(words, camera) ?? throw new Xunit.Sdk.XunitException($"{callout.SceneObject.Name} shows no words.");
    }

    private static void Pop(Callout callout)
    {
        ObjectPoolManager.InstantiatePooled(callout, Vector3.Forward * 20f, Quaternion.Identity);
        Frames.Run();
    }

    /// <summary>A pausing bubble from the pool, shown without letting a frame pass.</summary>
    private static SpeechBubble Say()
    {
        var bubble = ObjectPoolManager.InstantiatePooled(SpeechBubbles.Pausing, Vector3.Zero, Quaternion.Identity)!;
        bubble.Show(
            "ID_TUTORIAL_SHOOTING_02", new Vector3(0.3f, 0.7f, 0f), true, SpeechBubbleTagPosition.Left, SpeechBubbleTagPosition.Left,
            PopupAvatarType.Default, 2f, dismissable: true, autoDismiss: false, portraitAlignment: 1, band: UIBand.Hud);
        return bubble;
    }

    private static HeroYard ShowHud(HeroAnimationStates state, string hud = Constants.Menus.HUDMenu)
    {
        var yard = new HeroYard(state);
        LevelController.SetSelectedLevelByScene(Scene.Ocean01);
        UIFlowController.ShowAlone(hud);
        ScreenUser.Settle();
        return yard;
    }
}
