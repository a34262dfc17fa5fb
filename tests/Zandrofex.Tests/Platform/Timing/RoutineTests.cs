/*
 * Checks how waits, stopping, timed calls and physics steps follow the frame clock. A test builds
 * its hosts, starts routines or calls on them, then advances time by hand through Frames and reads
 * what was counted. Nothing moves between those calls, so an assertion sees the exact frame it
 * stands in. Fresh.Run gives each case its own statics, so a changed Time.Scale or
 * Frames.PerSecond does not reach the next one.
 */
namespace Zandrofex.Tests.Platform;

public class RoutineTests
{
    [Fact]
    public void ARoutineRunsAtOnceAndNestsWithoutLosingFrames() => Fresh.Run(() =>
    {
        List<int> frames = [];
        NewHost().StartRoutine(Outer());
        Frames.Run(40);
        // Both routines start within StartRoutine, in frame 0. The inner wait ends in frame 1 and
        // the outer one resumes in that same frame. The condition that already holds costs no
        // frame, and 0.5 s at 60 frames a second adds 30, giving 31.
        Assert.Equal([0, 0, 1, 1, 31], frames);

        IEnumerator<Wait> Outer()
        {
            frames.Add(Time.Frame);
            yield return Wait.For(Inner());
            frames.Add(Time.Frame);
            yield return Wait.Until(() => true);
            yield return Wait.Seconds(0.5f);
            frames.Add(Time.Frame);
        }

        IEnumerator<Wait> Inner()
        {
            frames.Add(Time.Frame);
            yield return Wait.Frame;
            frames.Add(Time.Frame);
        }
    });

    [Fact]
    public void UnderPauseOnlyFrameAndRealTimeWaitsEnd() => Fresh.Run(() =>
    {
        var host = NewHost();
        Time.Scale = 0f;
        Wait[] waits = [Wait.Frame, Wait.RealSeconds(0.2f), Wait.Seconds(0.2f), Wait.PhysicsStep];
        // ToList starts the routines now; a lazy query would start them only when the assertion
        // reads it.
        var routines = waits.Select(wait => host.StartRoutine(Once(wait))).ToList();
        host.CallLater(nameof(Host.Ring), 0.1f);
        Frames.RunSeconds(1f);

        Assert.Equal([false, false, true, true], routines.Select(routine => routine.IsRunning));
        Assert.Equal(0, host.Rings);
    });

    [Fact]
    public void DeactivationStopsRoutinesAndRunsTheirCleanUpButDisablingDoesNot() => Fresh.Run(() =>
    {
        var host = NewHost();
        var routine = host.StartRoutine(Guarded());
        host.Enabled = false;
        Frames.Run(5);
        Assert.True(routine.IsRunning);

        host.SceneObject.SetActive(false);
        // No frame runs in between, so the stop and the finally block must both happen inside
        // SetActive.
        Assert.Equal((false, 1), (routine.IsRunning, host.Rings));

        IEnumerator<Wait> Guarded()
        {
            try
            {
                yield return Wait.For(Once(Wait.Seconds(9f)));
            }
            finally
            {
                host.Ring();
            }
        }
    });

    [Fact]
    public void TimedCallsRepeatAndAreCancelledPerComponent() => Fresh.Run(() =>
    {
        var (repeater, cancelled, destroyed) = (NewHost(), NewHost(), NewHost());
        repeater.CallRepeating(nameof(Host.Ring), 0.5f, 0.25f);
        cancelled.CallLater(nameof(Host.Ring), 0.5f);
        destroyed.CallLater(nameof(Host.Ring), 0.5f);
        repeater.Enabled = false;
        cancelled.CancelCalls();
        destroyed.SceneObject.Destroy();
        Frames.RunSeconds(1f);

        // The repeater rings at 0.5, 0.75 and 1 s although it is disabled.
        Assert.Equal((3, 0, 0), (repeater.Rings, cancelled.Rings, destroyed.Rings));
    });

    [Theory]
    [InlineData(60, 40)]
    [InlineData(30, 40)]
    [InlineData(10, 20)]
    public void PhysicsKeepsItsStepUntilFramesPassTheCap(int framesPerSecond, int steps) => Fresh.Run(() =>
    {
        var host = NewHost();
        Frames.PerSecond = framesPerSecond;
        Frames.RunSeconds(1f);

        // At 10 frames a second a frame lasts 0.1 s, or four steps, but only two are taken: 20
        // steps, 0.5 s.
        Assert.Equal(steps * 0.025f, host.SteppedSeconds, 1e-4f);
    });

    private static Host NewHost() => new SceneObject("host").Add<Host>();

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    private sealed class Host : Component
    {
        public int Rings { get; private set; }

        public float SteppedSeconds { get; private set; }

        public void Ring() => Rings++;

        protected override void OnPhysicsStep() => SteppedSeconds += Time.Delta;
    }
}
