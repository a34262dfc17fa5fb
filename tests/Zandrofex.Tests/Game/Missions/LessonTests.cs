/*
 * Plays the tutorial lessons on small stages with simulated input, and checks what the speech
 * bubbles say, when time stands still, when the teaching enemy can be hurt and which tutorial
 * flags get unlocked. A test builds its stage with Play or InCover, moves through the lines with
 * ReadOn and ReadOnTo, and acts as the player through InputFeed or helpers such as Dodge and
 * ShootDown. Finish then plays on where the outcome of the stage matters. Pointer, buttons, pause
 * and time scale are shared by the whole game, so a button pressed for one step has to be let go
 * before a step that relies on it being up.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;
using static Zandrofex.Game.Foundation.Constants.TutorialFlags;
using static Zandrofex.Tests.Content.TrialStage;

namespace Zandrofex.Tests.Game;

public class LessonTests
{
    /// <summary>
    /// Clicks that are meant for a bubble or for the game, and not for an enemy, go here.
    /// </summary>
    private static readonly Vector2 Sky = new(900f, 700f);

    /// <summary>
    /// Looked up anew at each use: steps without a live enemy are dropped, and First throws if none
    /// is left. Keep the result in a local when the same enemy is needed later.
    /// </summary>
    private static Enemy Teacher => SceneObject.FindComponents<SequencedEnemy>().Select(step => step.LiveEnemy).OfType<Enemy>().First();

    /// <summary>
    /// Bubbles already dismissed may still be shrinking away and are passed over. Two open ones
    /// make SingleOrDefault throw, so each read also checks that no more than one line is up.
    /// </summary>
    private static SpeechBubble? Bubble => SceneObject.FindComponents<SpeechBubble>().SingleOrDefault(bubble => !bubble.Dismissed);

    [Fact]
    public void OnlyAnAvoidedShotLetsTheMarksmanBeHurt() => Fresh.Run(() =>
    {
        var hero = InCover(DangerLesson);
        ReadOnTo("DANGER_03");
        var marksman = Teacher;
        Assert.True(TimeController.Paused);

        // Shot down twice, and then taken.
        Deflect();
        // The first shot that is deflected brings the same line back; the second brings the
        // deflection line before it.
        ReadOnTo("DANGER_03");
        Deflect();
        ReadOnTo("DANGER_DEFLECTION_01");
        ReadOnTo("DANGER_03");
        ReadOn(() => Bubble is null);
        // Holding the button brings the hero out of cover, and ignoreCover makes sure that the
        // shot reaches him.
        InputFeed.SetButton(MouseButton.Left, true);
        SceneObject.FindComponents<DeflectableShot>().ForEach(shot => shot.ignoreCover = true);
        Frames.RunUntil(() => Says("HEALTH_01"));
        InputFeed.SetButton(MouseButton.Left, false);
        // Inactive shots are included, because one that has already hit may be switched off by now
        // and would carry the flag into its next use.
        SceneObject.FindComponents<DeflectableShot>(includeInactive: true).ForEach(shot => shot.ignoreCover = false);
        // Taking the hit teaches nothing yet, so the marksman still cannot be hurt.
        Assert.True(marksman.health.Invincible);

        // The button is up now, so the hero stays in cover and the next shot is avoided.
        ReadOn(() => !marksman.health.Invincible);
        Assert.True(SafeIndicator.instance!.ActiveSelf);
        marksman.health.ForceKill();
        ReadOnTo("DANGER_04");
        ReadOn(() => hero.GamePlayState == HeroGamePlayState.RunNGun);
        Assert.True(UnlockablesManager.IsUnlocked(TUTORIAL_DANGER_SHOT));
        Assert.False(SafeIndicator.instance.ActiveSelf);
        Assert.Equal(1f, Time.Scale);

        static void Deflect()
        {
            ReadOn(() => Bubble is null);
            // A shot deflected earlier may still be about. Single demands exactly one that is
            // dangerous and not yet deflected.
            SceneObject.FindComponents<DeflectableShot>().Single(shot => shot is { dangerous: true, Deflected: false }).Deflect();
        }
    });

    [Theory]
    [InlineData("nothing")]
    [InlineData("a message that holds the game")]
    [InlineData("the pause menu")]
    public void LettingGoAsTheFrozenDangerLessonSaysDucksAtOnceUnlessAScreenHasComeOverIt(string over) => Fresh.Run(() =>
    {
        var hero = InCover(DangerLesson);
        ReadOnTo("DANGER_01");
        ReadOn(() => Bubble is null);
        var marksman = Teacher;
        // The viewport position runs from 0 to 1, so it is multiplied by the display size to give
        // pixels. The aim is one unit above the marksman's origin.
        InputFeed.MovePointer(HeroCamera.Instance!.cameraNode.WorldToViewport(marksman.Transform.Position + Vector3.Up).XY * Display.Size);
        InputFeed.SetButton(MouseButton.Left, true);
        // Plain frames and not ReadOn, whose clicks would interfere with the button being held.
        Frames.RunUntil(() => Says("DANGER_03"), timeoutSeconds: 20);
        Frames.Run(10);
        Assert.True(TimeController.Paused && !hero.InCover);

        GenericPopup? message = null;
        if (over == "the pause menu")
        {
            InputFeed.Tap(Key.Escape);
        }
        else if (over != "nothing")
        {
            // As the news that the machine is slow does: a message over the level, with a pause of its own.
            message = GenericPopup.GetInstance(UIMenuManager.StackOptions.Push)!.ShowPopupAndTranslate("ID_LOW_FRAMERATE_DETECTED", true);
            // This pause is separate from the lesson's own, and is taken back by the matching call
            // after the message is closed.
            TimeController.PauseStatic(true, pauseSound: false);
        }

        // Whatever was opened has to be up before the button is let go, or the release would reach
        // the bare level in all three cases.
        ScreenUser.Settle();
        InputFeed.SetButton(MouseButton.Left, false);
        Frames.Run(2);
        if (over == "the pause menu")
        {
            // The let-go was the pause menu's: back in the level, the line still waits for one.
            Assert.True(Says("DANGER_03") && TimeController.Paused);
            ScreenUser.Click("ID_RESUME");
            Frames.Run(10);
            Assert.True(Says("DANGER_03") && TimeController.Paused && !hero.InCover);
            return;
        }

        // With nothing over the level, or just a message, the release closes the line at once.
        Assert.Null(Bubble);
        if (message is not null)
        {
            ScreenUser.Click(message.GetAllInChildren<UIButton>().Single(button => button.SceneObject.Name == "Close"));
            TimeController.UnpauseStatic(pauseSound: false);
        }

        // The lesson's pause has ended with its line and the message's with the call above, so
        // time must run again.
        Assert.False(TimeController.Paused);
        Frames.RunUntil(() => !marksman.health.Invincible, timeoutSeconds: 6);
        // Full armour shows that he ducked before the shot arrived.
        Assert.True(hero.InCover && hero.ArmourController.FullArmour);
    });

    [Fact]
    public void TheGrenadierThrowsUntilOneOfHisGrenadesComesBackToHim() => Fresh.Run(() =>
    {
        var hero = InCover(GrenadeLesson);
        // A grenade shot out of the air does not finish the lesson: it earns a remark and the
        // grenadier goes on.
        ShootDown<EnemyDangerGrenade>();
        ReadOnTo("GRENADE_SHOT");
        ReadOnTo("GRENADE_06");
        Assert.True(TutorialManager.TutorialSectionActive);

        ReadOnTo("GRENADE_03");
        var grenadier = Teacher;
        // Eleven units to the side is a miss, which brings GRENADE_05 and leaves him alive and
        // invincible.
        Throw(at: grenadier.Transform.Position + new Vector3(-11f, 0f, 0f));
        ReadOnTo("GRENADE_05");
        Assert.True(grenadier is { IsAlive: true, health.Invincible: true });

        // The hero needs another grenade in play before he can throw again.
        Frames.RunUntil(() => hero.IsGrenadeActive);
        // This one is aimed at his body, 1.3 units above his origin, and ends the lesson.
        Throw(at: grenadier.Transform.Position + Vector3.Up * 1.3f);
        ReadOnTo("GRENADE_04");
        ReadOn(() => hero.GamePlayState == HeroGamePlayState.RunNGun);
        Assert.True(UnlockablesManager.IsUnlocked(TUTORIAL_GRENADE));
        Assert.False(TutorialManager.TutorialSectionActive);

        static void Throw(Vector3 at)
        {
            // A throw is made as a player would make it: point, press, hold for 0.3 seconds and
            // let go. The world position is turned into pixels at the time of the throw, as the
            // camera may have moved.
            Frames.RunSeconds(.4f);
            InputFeed.MovePointer(HeroCamera.Instance!.cameraNode.WorldToViewport(at).XY * Display.Size);
            InputFeed.SetButton(MouseButton.Left, true);
            Frames.RunSeconds(.3f);
            InputFeed.SetButton(MouseButton.Left, false);
        }
    });

    [Theory]
    [InlineData(false, "MISSILE_03")]
    [InlineData(true, "MISSILE_04")]
    public void MissilesComeUntilOneIsShotDownAndTheLastSaysNothingAfterTheVerdict(bool takesOne, string verdict) => Fresh.Run(() =>
    {
        var hero = InCover(MissileLesson);
        ReadOnTo("MISSILE_02");
        Assert.True(TimeController.Paused && Teacher.health.Invincible);
        // Reading on without shooting lets a missile hit, which changes the closing line from
        // MISSILE_03 to MISSILE_04.
        if (takesOne)
            ReadOnTo("MISSILE_HIT_01");

        ShootDown<EnemyDangerHomingMissile>();
        var launched = 0;
        // Counting starts after the missile has been shot down, so a count of 1 means the one that
        // follows it.
        Teacher.GetInChildren<EnemyBulletLauncher>()!.onLaunchedDangerShot += (_, _) => launched++;
        ReadOnTo(verdict);
        Assert.False(Teacher.health.Invincible);

        // The lesson sees the missile shot down only as it orders the next, which still comes and hits him under the verdict.
        // Nothing more is said: "try shooting the next one" would take back the line that the lesson is over.
        var hits = 0;
        hero.ArmourController.onLostArmour += () => hits++;
        Frames.RunUntil(() => launched == 1, timeoutSeconds: 5);
        // Also stops when the verdict disappears, so that the assertion below reports what
        // happened in place of a timeout.
        Frames.RunUntil(() => hits == 1 || !Says(verdict), timeoutSeconds: 5);
        // One more second gives a second hit or a late line time to show itself.
        Frames.RunSeconds(1);
        Assert.Equal((1, true), (hits, Says(verdict)));
        ReadOn(() => Bubble is null);
        Finish(hero);
        Assert.True(UnlockablesManager.IsUnlocked(TUTORIAL_MISSILE));
    });

    /// <summary>
    /// The press has to work as soon as the line appears as well as after three seconds of reading.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void APressOnTheFrozenMissileShootsItDown(float readSeconds) => Fresh.Run(() =>
    {
        InCover(MissileLesson);
        ReadOnTo("MISSILE_02");
        var missile = SceneObject.FindComponents<EnemyDangerHomingMissile>().Single();
        var intercepted = false;
        // Subscribed before the press, since the interception may come within a few frames of it.
        missile.onIntercepted += _ => intercepted = true;
        Frames.RunSeconds(readSeconds);
        Assert.True(TimeController.Paused && Says("MISSILE_02"));

        InputFeed.MovePointer(HeroCamera.Instance!.cameraNode.WorldToViewport(missile.Transform.Position).XY * Display.Size);
        InputFeed.SetButton(MouseButton.Left, true);
        // Two frames are enough for the press to close the line and start time again; the shot
        // itself has up to a second to arrive.
        Frames.Run(2);
        Assert.False(TimeController.Paused);
        Assert.Null(Bubble);
        Frames.RunUntil(() => intercepted, timeoutSeconds: 1);
        InputFeed.SetButton(MouseButton.Left, false);
        // MISSILE_03 is the verdict for a player who was not hit, so the press that closed the
        // line also counted as the shot.
        ReadOnTo("MISSILE_03");
    });

    [Fact]
    public void AHitLineSaidAgainWhileItIsUpStaysAsItIsWithoutASecondBubble() => Fresh.Run(() =>
    {
        var hero = InCover(MissileLesson);
        ReadOnTo("MISSILE_02");
        ReadOnTo("MISSILE_HIT_01");
        var line = Bubble!;
        Frames.RunSeconds(1);

        // Another hit while the line is still up.
        hero.ArmourController.Damage();
        for (var frame = 0; frame < 30; frame++)
        {
            Frames.Run();
            // Filters by active objects and not by Dismissed, so a second bubble would be caught
            // even while it shrinks away. The one left must be the very object seen before.
            Assert.Equal([line], SceneObject.FindComponents<SpeechBubble>().Where(bubble => bubble.SceneObject.ActiveInHierarchy));
            // Full size in all 30 frames shows that the bubble neither shrank nor popped up
            // afresh.
            Assert.Equal(Vector3.One, line.scaleNode.LocalScale);
        }

        // Read, it lets the lesson go on as before: the next missile comes.
        var launched = 0;
        Teacher.GetInChildren<EnemyBulletLauncher>()!.onLaunchedDangerShot += (_, _) => launched++;
        ReadOn(() => launched == 1);
    });

    [Fact]
    public void LessonsThatAreLearntBringOrdinaryEnemiesAndTheStageGoesOn() => Fresh.Run(() =>
    {
        var hero = Play(() =>
        {
            // Skipped before the stage is laid out, so that the lessons in it are already learnt
            // when they are built.
            TutorialManager.SkipTutorials();
            Stage.In(OceanSetting.Noon(1), Pier).Cover(Village, v => [GrenadeLesson(v.Crates), MissileLesson(v.Boulder)]).Podium();
        });
        Frames.RunUntil(() => SceneObject.FindComponents<EnemyDangerGrenade>().Count > 0, timeoutSeconds: 20);
        // In a live lesson the teacher starts out invincible; here he can be hurt from his first
        // grenade on.
        Assert.False(Teacher.health.Invincible);
        Assert.Null(Bubble);
        Finish(hero);
    });

    [Fact]
    public void AFallStopsTimeForTheExplanationAndLaterFallsCostNothing() => Fresh.Run(() =>
    {
        var hero = Play(() => Stage.In(OceanSetting.Noon(1), Pier).Run(Pier, 6).JumpLesson(BrokenPlanks).Podium());
        ReadOnTo("JUMP_01");
        Assert.Equal(0f, Time.Scale);
        // Nobody jumps here, so the hero falls again: the hazard line follows, and then the
        // explanation once more.
        ReadOnTo("JUMP_HAZARD_01");
        ReadOnTo("JUMP_01");
        ReadOn(() => Bubble is null);
        Finish(hero);
        // Some armour is gone but not all of it, although he fell more than once.
        Assert.True(hero.ArmourController is { HasArmour: true, FullArmour: false });
        Assert.True(UnlockablesManager.IsUnlocked(TUTORIAL_JUMP));
        Assert.False(TutorialManager.TutorialSectionActive);
    });

    [Theory]
    [InlineData("W", true)]
    [InlineData("right button", true)]
    [InlineData("drag up", true)]
    [InlineData("W", false)]
    public void TheJumpThatTheFrozenLessonAsksForIsMadeAndClearsTheHazard(string binding, bool readsFirst) => Fresh.Run(() =>
    {
        // The hero has to hit the urchins once, since the lesson freezes after that first fall.
        var hero = Play(() => Stage.In(OceanSetting.Noon(1), Pier).Run(Pier, 12).JumpLesson(Urchins, forgiving: true).Podium());
        var falls = 0;
        // Falls are counted by respawns: the count must be 1 when time stops and still 1 after the
        // jump.
        hero.onRespawn += () => falls++;
        Frames.RunUntil(() => falls == 1 && Time.Scale == 0f, timeoutSeconds: 20);
        if (readsFirst)
        {
            ReadOnTo("JUMP_01");
            // A second click, meant for the line before, does not close this one unread, though nothing else takes it: neither
            // the line before, which takes every touch while it shrinks away, nor any part of the UI.
            Frames.RunUntil(() => SceneObject.FindComponents<SpeechBubble>().All(bubble => !bubble.Dismissed), timeoutSeconds: 1);
            // The line before has finished shrinking by now, so the click below can go to this
            // bubble alone, which has not been up long enough to count as read.
            Assert.False(Bubble!.IsRead);
            InputFeed.Click(Bare());
            Frames.Run(5);
            Assert.True(Says("JUMP_01") && Time.Scale == 0f);
        }

        // Held for as long as the player takes.
        Frames.RunSeconds(3);
        Assert.True(Time.Scale == 0f && Bubble is not null && !hero.JumpState);

        Dodge(binding, up: true);
        Frames.RunUntil(() => hero.JumpState, timeoutSeconds: 1);
        Assert.Null(Bubble);
        Frames.RunUntil(() => UnlockablesManager.IsUnlocked(TUTORIAL_JUMP), timeoutSeconds: 5);
        // No second respawn means that the jump asked for really carried him over the hazard.
        Assert.Equal(1, falls);
        Assert.Equal(1f, Time.Scale);
    });

    /// <summary>
    /// The null pair stands for a player who mashes both keys throughout and waits for no line.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("W", "S")]
    [InlineData("right button", "drag")]
    [InlineData("drag", "S")]
    public void TheFirstJumpAndRollWaitForTheirKeysAndCannotBeMissed(string? jump, string? roll) => Fresh.Run(() =>
    {
        var hero = Play(() => Stage.In(OceanSetting.Noon(1), Pier).Run(Pier, 9).FirstJump(BrokenPlanks).FirstRoll(BeachSets.TowelLine).Podium());
        var mashesKeys = jump is null;
        // When mashing, the list is empty and the run goes straight to the loop below.
        foreach (var (line, binding, up) in mashesKeys ? [] : new[] { ("JUMP_01", jump!, true), ("ROLL_01", roll!, false) })
        {
            ReadOnTo(line);
            // Five idle seconds show that the lesson waits for the player and does not run on.
            Frames.RunSeconds(5);
            Dodge(binding, up);
        }

        Frames.RunUntil(() =>
        {
            // W on even frames and S on odd ones, so a jump and a roll are asked for in turn
            // whatever the lesson wants.
            if (mashesKeys)
                InputFeed.Tap(Time.Frame % 2 == 0 ? Key.W : Key.S);
            return LevelController.SelectedLevelCompleted;
        }, timeoutSeconds: 30);
        // Full armour at the end shows that neither hazard was hit.
        Assert.True(hero.ArmourController.FullArmour);
    });

    /// <summary>
    /// A novice still holding the trigger as the lesson starts: the reload prompt would lie over the keys it shows. Keys moved up
    /// clear of the banner leave it drawn, since a picture elsewhere on the screen hides nothing under it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheReloadPromptGivesWayOnlyWhereALessonsKeysLieAndComesBackAfterThem(bool movedClear) => Fresh.Run(() =>
    {
        Play(() => Stage.In(OceanSetting.Noon(1), Pier).Run(Pier, 9).FirstJump(BrokenPlanks).FirstRoll(BeachSets.TowelLine).Podium());
        var reload = ActionCallout.TranslateActionCalloutText(ActionCalloutText.Reload);
        var banner = DrawingOrder.RenderersOf(ActionCallout.instance!);
        InputFeed.MovePointer(Sky);
        // Firing without a break empties the magazine, which is what calls up the reload prompt.
        // The button stays down for the whole test, so the lines are awaited with plain frames and
        // not with ReadOn.
        InputFeed.SetButton(MouseButton.Left, true);
        // The count of frames in which the prompt was due while keys were showing guards against
        // an empty pass; the flag records that the prompt was drawn after keys had gone.
        var (heldBack, drawnAfter) = (0, false);
        foreach (var (line, key) in new[] { ("JUMP_01", Key.W), ("ROLL_01", Key.S) })
        {
            Frames.RunUntil(() => Says(line), timeoutSeconds: 30);
            for (var frame = 0; frame < 90; frame++)
            {
                var pictures = SceneObject.FindComponents<ControlsPicture>();
                // Set again before each frame, so that a picture found or placed since the last
                // one is moved too.
                if (movedClear)
                    pictures.ForEach(picture => picture.Transform.LocalPosition = new Vector3(0f, 6f, 0f));
                Frames.Run();
                var keys = pictures.SelectMany(DrawingOrder.RenderersOf).ToList();
                // Banner and keys are judged together, since whether one is drawn depends on the
                // other. A renderer missing from the result is not drawn.
                var drawn = DrawingOrder.Of([.. banner, .. keys]);
                var prompting = ActionCallout.displayedText == reload;
                // Without keys on the screen the checks below would prove nothing.
                Assert.True(keys.Count > 0 && keys.Any(drawn.ContainsKey), $"The keys of {line} are not drawn.");
                if (movedClear)
                    Assert.True(!prompting || banner.Any(drawn.ContainsKey), $"The reload prompt is held back by the keys of {line}, which lie clear of it.");
                else
                    Assert.True(!banner.Any(drawn.ContainsKey), $"The banner says \"{ActionCallout.displayedText}\" over the keys of {line}.");
                heldBack += prompting ? 1 : 0;
            }

            InputFeed.Tap(key);
            Frames.RunUntil(() => SceneObject.FindComponents<ControlsPicture>().Count == 0, timeoutSeconds: 2);
            Frames.Run(2);
            // One return of the prompt is enough, as the magazine may not be empty after both
            // lessons.
            drawnAfter |= ActionCallout.displayedText == reload && DrawingOrder.Of(banner).Count > 0;
        }

        Assert.True(heldBack > 0, "The magazine never ran dry during a lesson.");
        Assert.True(drawnAfter, "The reload prompt did not come back once the keys had gone.");
    });

    [Fact]
    public void ARescueIsPlayedAgainUntilTheHostageSurvives() => Fresh.Run(() =>
    {
        var hero = Play(() => Stage.In(OceanSetting.Noon(1), Pier).Cover(Beach, b => [RescueLesson(b.Towels, Gunner.At(b.Bar).Harmless())]).Podium());
        ReadOnTo("HOSTAGE_HOW_TO_RESCUE");
        // The hostage is killed outright, so the failure does not depend on the gunner, who is
        // harmless.
        SceneObject.FindComponents<Hostage>().Single().health.ForceKill();
        ReadOnTo("HOSTAGE_DEAD");
        ReadOn(() => Bubble is null);
        // The same line coming round again shows that the rescue is being replayed.
        Finish(hero, until: () => Says("HOSTAGE_HOW_TO_RESCUE"));
        Finish(hero, until: () => Says("PICKUP"));
        // Reaching the pickup line does not yet unlock the flag; playing the stage to its end
        // does.
        Assert.False(UnlockablesManager.IsUnlocked(TUTORIAL_HOSTAGE_RESCUE));
        Finish(hero);
        Assert.True(UnlockablesManager.IsUnlocked(TUTORIAL_HOSTAGE_RESCUE));
    });

    [Fact]
    public void ALessonLeftInTheMiddleOfALineSaysNothingMore() => Fresh.Run(() =>
    {
        InCover(GrenadeLesson);
        // As after two bubbles were up at once: the pool then has one to spare.
        ObjectPoolManager.PreAllocatePool(SpeechBubbles.Template.SceneObject, 2, cleanUpOnLevelEnd: false);
        ShootDown<EnemyDangerGrenade>();
        const string line = "GRENADE_SHOT";
        ReadOnTo(line);
        // Kept for comparison, because a pooled bubble can be handed out again with other words.
        var left = Bubble;

        // In every frame from the abort on, only the line that was up may stay, until the level takes it back.
        new SceneObject("Helpers").Add<ZQUIHelpers>().AbortMission();
        FirstMission.WaitFor(() =>
        {
            // Both the object and its text must match: a different bubble, or the same one with a
            // new line, fails in the very frame in which it appears.
            Assert.True(Bubble is null || (Bubble == left && Says(line)), Bubble?.speechText.Text);
            return FirstMission.CurrentMenu == Constants.Menus.ArmouryMenu && !LoadingController.IsLoading;
        });
        ScreenUser.Settle();
        Assert.Null(Bubble);
    });

    [Fact]
    public void AFrozenLessonStaysFrozenThroughThePauseMenuAndItsSettings() => Fresh.Run(() =>
    {
        InCover(MissileLesson);
        ReadOnTo("MISSILE_02");
        // Long past its read time, so that any click that reached it would close it.
        Frames.RunSeconds(3);
        foreach (var button in (string[])["Pause", "ID_SETTINGS", "ID_DONE", "ID_RESUME"])
        {
            // Each click is aimed at a screen above the level, and the frozen line must outlast
            // all four.
            ScreenUser.Click(button);
            Assert.True(Says("MISSILE_02") && TimeController.Paused, button);
        }

        Assert.Equal(0f, Time.Scale);
        // The same kind of click now meets the level itself and closes the line, so it was the
        // menus that kept it up until here.
        InputFeed.Click(Sky);
        Frames.Run(5);
        Assert.Null(Bubble);
        Assert.False(TimeController.Paused);
    });

    /// <summary>Asks for a jump or a roll in one of the ways that the controls allow.</summary>
    private static void Dodge(string binding, bool up)
    {
        switch (binding)
        {
            case "W" or "S":
                InputFeed.Tap(up ? Key.W : Key.S);
                break;
            case "right button":
                InputFeed.Click(Sky, MouseButton.Right);
                break;
            // Drags, under either name, arrive here. The pointer moves in three steps of 30 pixels
            // with a frame before each, so an upward drag goes from y = 700 to 790 and a downward
            // one to 610.
            default:
                InputFeed.MovePointer(Sky);
                InputFeed.SetButton(MouseButton.Left, true);
                for (var step = 1; step <= 3; step++)
                {
                    Frames.Run();
                    InputFeed.MovePointer(Sky + new Vector2(0f, up ? 30f : -30f) * step);
                }
                Frames.Run();
                InputFeed.SetButton(MouseButton.Left, false);
                break;
        }
    }

    /// <summary>
    /// The stage holds a single lesson, so Teacher and the Single lookups in the tests find that
    /// lesson's enemy and shot.
    /// </summary>
    private static Hero InCover(Func<Spot, Cue> lesson) => Play(() => Stage.In(OceanSetting.Noon(1), Pier).Cover(Village, v => [lesson(v.Crates)]).Podium());

    /// <summary>A point of the screen where no part of the UI lies, so that only the game and its bubbles can take a click there.</summary>
    private static Vector2 Bare()
    {
        var dispatcher = UIElementManager.GetInstance()!;
        // Tries points 40 pixels apart, from 60 pixels in, and takes the first where the
        // dispatcher reports a negative layer, meaning no UI there.
        for (var y = 60f; y < Display.Height; y += 40f)
        {
            for (var x = 60f; x < Display.Width; x += 40f)
            {
                if (dispatcher.TopLayerAt(new InputData { position = new Vector3(x, y, 0f), valid = true }) < 0)
                    return new Vector2(x, y);
            }
        }

        throw new InvalidOperationException("The UI covers the whole screen.");
    }

    /// <summary>
    /// Compares whole localised texts, so "DANGER_03" is looked up as ID_TUTORIAL_DANGER_03. With
    /// no bubble up the left side is null and the answer is false.
    /// </summary>
    private static bool Says(string line) => Bubble?.speechText.Text == LocalisationManager.GetLocalisedString($"ID_TUTORIAL_{line}");

    /// <summary>
    /// Passes the line's name along, so a timeout names the line and not the lambda.
    /// </summary>
    private static void ReadOnTo(string line) => ReadOn(() => Says(line), line);

    /// <summary>Clicks bubbles away, and does nothing else.</summary>
    private static void ReadOn(Func<bool> until, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(until))] string what = "") =>
        Frames.RunUntil(() =>
        {
            // Tested before the click, so the bubble that is being waited for is left open for the
            // caller.
            if (until())
                return true;
            // Clicks on one frame in twenty at most, and just when the bubble can be dismissed, so
            // each click is a separate press.
            if (Bubble is { Dismissable: true } && Time.Frame % 20 == 0)
                InputFeed.Click(Sky);
            return false;
        }, timeoutSeconds: 30, what);

    private static void ShootDown<T>() where T : DangerExplosive
    {
        // A shot may exist before it is in flight; it counts once it is on the danger layer. Open
        // bubbles are read away first.
        ReadOn(() => Bubble is null && SceneObject.FindComponents<T>().Exists(shot => shot.SceneObject.Layer == LayerManager.enemyDangerBulletLayer));
        SceneObject.FindComponents<T>().Single().Intercepted(Vector3.Zero);
        SceneObject.FindComponents<T>().Single().DestroyMe();
    }
}
