/*
 * Tests the developer tools: the debug switches, the soak that presses buttons by itself, and the
 * scene list. The soak tests run in an installation marked as a debug build and share StartSoak,
 * which leaves one button as the target. They then read the soak's own touch records frame by
 * frame through SoakRecords. The other two tests need just a fresh game and a component or two.
 */
using static Zandrofex.Game.UI.UIElement;

namespace Zandrofex.Tests.Game;

public sealed class DeveloperToolTests
{
    [Fact]
    public void ScreenshotsAreStagedOnlyInTheEditorWhileTheCinematicModeFollowsItsFlag() => Fresh.Run(() =>
    {
        // No debug object exists yet, so the toggle has nothing to change and must not throw.
        DebugZandrofex.ToggleCinematicMode();
        Assert.False(DebugZandrofex.CinematicMode);

        new SceneObject("Debug").Add(new DebugZandrofex { screenshotMode = true, pgScreenshotMode = true });
        Frames.Run();
        // Both screenshot flags are set on the component but stay hidden outside the editor. The
        // cinematic mode needs no editor, so the next toggle shows at once.
        Assert.Equal([false, false, false, false], Switches());

        DebugZandrofex.ToggleCinematicMode();
        Assert.Equal([false, false, false, true], Switches());

        App.IsEditor = true;
        Assert.Equal([false, true, true, true], Switches());

        static bool[] Switches() => [DebugZandrofex.IsDebugBuild, DebugZandrofex.ScreenshotMode, DebugZandrofex.PGScreenshotMode, DebugZandrofex.CinematicMode];
    });

    [Fact]
    public void TheSoakNeverEndsOneTouchAndBeginsTheNextInOneFrame() => InADebugBuild(() =>
    {
        StartSoak(speed: 1f);
        for (var frame = 0; frame < 60 * Frames.PerSecond; frame++)
        {
            Frames.Run();
            Assert.True(SoakRecords().Count() <= 1, "Both records of a frame would share the one id of the soak's finger.");
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSoakLiftsItsFingerForAPersonOrAStopAndLaterBeginsAFreshTouch(bool stop) => InADebugBuild(() =>
    {
        // Slowed down, most of its touches are holds of many seconds.
        var button = StartSoak(speed: 0.01f);
        var framesHeld = 0;
        // Waits for ten frames of unbroken holding. The count falls back to 0 whenever the button
        // is not active, so short taps don't add up.
        Frames.RunUntil(() => (framesHeld = button.State == UIElementState.Active ? framesHeld + 1 : 0) >= 10, 120f);

        if (stop)
        {
            DebugSoakTest.StopSoak();
            Frames.Run();
            DebugSoakTest.StartGameplaySoak(resetGame: false);
        }
        else
        {
            foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Ended })
            {
                // A person's touch, with another finger id, goes through its whole life at one
                // phase per frame.
                InputFeed.AddTouch(new Touch(3, phase, new Vector2(900f, 500f)));
                Frames.Run();
            }
        }

        var lastHuman = Time.RealTime;
        // Passes the frame in which the old touch may still be reported as cancelled. The search
        // then skips cancelled records, and the first other one must be a beginning, not the old
        // hold carried on.
        Frames.Run();
        Frames.RunUntil(() => SoakRecords().Any(record => record.phase != TouchPhase.Canceled), 300f);
        Assert.Equal(TouchPhase.Began, SoakRecords().First().phase);
        // The limit is slightly under five seconds to allow for frame steps. A stopped and
        // restarted soak has no such wait to keep.
        Assert.True(stop || Time.RealTime - lastHuman > 4.9f, "The soak should hold back for five seconds after a person's last touch.");
    });

    [Fact]
    public void ASceneListFindsByNameAndItsMasterSwitchDisablesEveryEntry() => Fresh.Run(() =>
    {
        var list = new SceneObject("Build").Add<SceneList>();
        list.AddRange([Scene.SplashScene, Scene.InitialisationScene, Scene.ArmouryScene, Scene.Beach01]);
        list.scenes[1].enabled = false;

        // A scene that isn't in the list gives the list's length, here 4, rather than -1, and that
        // index gives an empty name.
        Assert.Equal([2, 4], [list.GetSceneIndex(nameof(Scene.ArmouryScene)), list.GetSceneIndex(nameof(Scene.Ocean01))]);
        Assert.Equal(["Beach01", ""], [list.GetSceneName(3), list.GetSceneName(4)]);
        Assert.Equal(3, list.GetActiveScenes().Count);

        list.enableList = false;
        Assert.Empty(list.GetActiveScenes());
        Assert.All(list.GetAllScenes(), entry => Assert.False(entry.enabled));
        // The master switch affects what GetAllScenes reports, not the stored entries, so their
        // own flags are still there when it is turned on again.
        Assert.True(list.scenes[0].enabled);
    });

    /// <summary>
    /// The query is evaluated anew on each use, so it shows the records as they are in the current
    /// frame.
    /// </summary>
    private static IEnumerable<InputData> SoakRecords() =>
        InputManager.inputData.Where(record => record.type == InputData.InputDataType.SoakModeTouch);

    /// <summary>A soak whose only target is one button.</summary>
    private static UIElement StartSoak(float speed)
    {
        // Built for its effect alone, before the element that needs it. The soak component must
        // also exist, and have run a frame, before the static start call.
        _ = new TestUI();
        var button = TestUI.Element(new Vector3(200f, 200f, 0f));
        button.SceneObject.Add<DebugSoakTestButton>();
        new SceneObject("Soak").Add<DebugSoakTest>();
        Frames.Run();
        TimeController.DebugTimeControl = speed;
        DebugSoakTest.StartGameplaySoak(resetGame: false);
        return button;
    }

    private static void InADebugBuild(Action test)
    {
        using var installation = new Installation { IsDebugBuild = true };
        installation.Run(test);
    }
}
