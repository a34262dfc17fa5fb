/*
 * Checks TimeController's blending, nested pauses and real-time deltas, and the touch records that
 * InputManager publishes in inputData. Input is fed in through TestUI or InputFeed, frames are
 * run, and the records are matched by phase, distance and tap state. A record shows its Ended or
 * Canceled phase before it leaves the list, so the order of feeding and running frames decides
 * what a test sees.
 */
namespace Zandrofex.Tests.Game;

public sealed class TimeAndInputTests
{
    [Fact]
    public void SlowMotionBlendsInRealTimeAndOutlastsNestedPauses() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        TimeController.BlendToTimeScale(0.5f, 1f);
        Frames.RunSeconds(0.25f);
        // The second argument works as a rate and not a duration: at 1 per second, 0.25 s takes
        // the scale from 1 to 0.75. The target of 0.5 is reached after half a second.
        Assert.Equal(0.75f, Time.Scale, 0.001f);

        TimeController.PauseStatic();
        TimeController.PauseStatic(pauseSound: false);
        // Two pauses are open and only the one that stopped the sound is undone. Time therefore
        // stays at 0 while the sound plays again.
        TimeController.UnpauseStatic(pauseSound: true);
        Frames.RunSeconds(1f);
        Assert.Equal((0f, false), (Time.Scale, AudioListener.Paused));

        TimeController.UnpauseStatic(pauseSound: false);
        // The blend didn't advance during the paused second, so it resumes from 0.75 and not from
        // its target.
        Assert.Equal(0.75f, Time.Scale, 0.001f);
        Frames.RunSeconds(1f);
        Assert.Equal(0.5f, Time.Scale);
    });

    [Fact]
    public void TheLongFrameOfALoadNeverReachesRealTimeAnimations() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        Engine.Tick(0.5f);
        // The plain delta reports the whole 0.5 s, while the capped one limits what an animation
        // can advance in one frame.
        Assert.Equal((0.5f, 0.0333f), (TimeController.deltaRealtime, TimeController.deltaRealtimeCapped));

        SceneLoader.Register(0, "Level", () => { });
        SceneLoader.Load(0);
        Engine.Tick(3f);
        // The 3 s frame after a load counts as no time at all. The inverse is then float.MaxValue,
        // so that dividing by zero does not produce infinity.
        Assert.Equal((0f, float.MaxValue), (TimeController.deltaRealtime, TimeController.inverseDeltaRealtime));
    });

    [Fact]
    public void TheMouseButtonActsAsOneTouchWhichAPauseConsumes() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        TestUI.MoveTo(10f, 10f);
        TestUI.Press();
        Assert.True(InputManager.inputData is [{ phase: TouchPhase.Began, processed: false }]);
        TestUI.MoveTo(15f, 10f);
        TestUI.MoveTo(18f, 10f);
        // The press and the two moves each took a frame, hence frameCount 3. deltaPosition covers
        // the last move, 18 - 15 = 3, and totalDeltaPosition the whole way, 18 - 10 = 8.
        Assert.True(InputManager.inputData is [{ phase: TouchPhase.Moved, deltaPosition.X: 3f, totalDeltaPosition.X: 8f, frameCount: 3 }]);
        Frames.Run();
        Assert.True(InputManager.inputData is [{ phase: TouchPhase.Stationary }]);

        TimeController.PauseStatic();
        TestUI.Release();
        Assert.True(InputManager.inputData is [{ phase: TouchPhase.Ended, wasTap: true, tapCount: 2, processed: true }]);
        Frames.Run();
        Assert.Empty(InputManager.inputData);
    });

    [Fact]
    public void AClickInTheFrameAfterAReleaseIsANewPressThatCountsOnTheTaps() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        TestUI.MoveTo(10f, 10f);
        TestUI.Press();
        TestUI.Release();
        // The pointer jumps 30 pixels after the release. The press must start a new record at 40
        // with frameCount 1, not prolong the ended one, yet it carries the tap count on to 2.
        InputFeed.MovePointer(new Vector2(40f, 10f));
        TestUI.Press();
        Assert.True(InputManager.inputData is [{ phase: TouchPhase.Began, startPosition.X: 40f, frameCount: 1, tapCount: 2 }]);
    });

    [Fact]
    public void APanelUnderThePointerTakesItFromTheGameAndCancelsWhatTheGameHeld() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        TestUI.MoveTo(640f, 360f);
        TestUI.Press();
        // The panel appears under a pointer that is already held down. The game's touch is
        // cancelled, not ended, so it cannot count as a tap, and the later release adds no record.
        new SceneObject("Canvas").Add<ScreenCanvas>().SceneObject.AddChild("Panel").Add<CanvasImage>();
        Frames.Run();
        Assert.True(InputManager.inputData is [{ phase: TouchPhase.Canceled, wasTap: false }]);
        TestUI.Release();
        Assert.Empty(InputManager.inputData);

        // A finger that slides onto the panel, then one that lands on it.
        List<string> seen = [];
        // Finger 1 starts off the panel, is cancelled once on reaching x = 640, and is ignored
        // from then on. Finger 2 lands on the panel, so the game never sees it.
        foreach (var (finger, phase, x) in new[] { (1, TouchPhase.Began, 0f), (1, TouchPhase.Moved, 640f), (1, TouchPhase.Moved, 650f), (2, TouchPhase.Began, 640f) })
        {
            InputFeed.AddTouch(new Touch(finger, phase, new Vector2(x, 360f)));
            Frames.Run();
            seen.Add(string.Concat(InputManager.inputData.Select(record => $"{record.id} {record.phase}")));
        }

        Assert.Equal(["1 Began", "1 Canceled", "", ""], seen);
    });

    /// <summary>
    /// A finger reported as still counts as moved only beyond 10 pixels: 11 does, exactly 10 does
    /// not. One reported as moving stays so at 10 and becomes stationary at 5.
    /// </summary>
    [Theory]
    [InlineData(TouchPhase.Stationary, 11f, TouchPhase.Moved)]
    [InlineData(TouchPhase.Stationary, 10f, TouchPhase.Stationary)]
    [InlineData(TouchPhase.Moved, 10f, TouchPhase.Moved)]
    [InlineData(TouchPhase.Moved, 5f, TouchPhase.Stationary)]
    public void TheThresholdsDecideWhetherAFingerMoves(TouchPhase reported, float pixels, TouchPhase expected) => Fresh.Run(() =>
    {
        new SceneObject("Input").Add(new InputManager { totalMovedThreshold = 10, frameMovedThreshold = 10 });
        InputFeed.AddTouch(new Touch(1, TouchPhase.Began, Vector2.Zero));
        Frames.Run();
        InputFeed.AddTouch(new Touch(1, reported, new Vector2(pixels, 0f)));
        Frames.Run();
        Assert.Equal(expected, InputManager.inputData.Single().phase);
    });

    [Fact]
    public void AnInjectedTouchShowsOnceAndIsNeverRecycled() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var touch = new InputData { id = 7 };
        InputManager.AddFakeTouch(touch);
        Frames.Run();
        Assert.Equal([touch], InputManager.inputData);
        // A hundred further frames give the manager time to reuse its records. The id must still
        // be 7, because the caller keeps its reference to the injected one.
        Frames.Run(100);
        Assert.Empty(InputManager.inputData);
        Assert.Equal(7, touch.id);
    });
}
