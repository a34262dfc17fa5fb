/*
 * Checks the order in which component hooks run, and how objects end, survive scene loads and
 * receive messages. Probe writes a line to the shared list Calls from its hooks, and TakeCalls
 * joins and empties that list, so one assertion covers the calls since the last one. Frames.Run
 * moves the engine on; hooks that are expected without it must have run at once.
 */
namespace Zandrofex.Tests.Platform;

public class LifecycleTests
{
    /// <summary>
    /// Static, so probes can write to it without being handed a reference. What is left in it shows
    /// up in the next TakeCalls.
    /// </summary>
    private static readonly List<string> Calls = [];

    [Fact]
    public void ASceneIsWhollyBuiltThenCreatedThenEnabledThenStarted() => Fresh.Run(() =>
    {
        SceneLoader.Register(0, "Pier", () =>
        {
            // Inside a scene's builder the hooks are held back: "built" comes before the first
            // create. The inactive child adds no line at all.
            var root = new SceneObject("a");
            root.Add<Probe>();
            root.AddChild("b").Add<Probe>();
            root.AddChild("asleep", active: false).Add<Probe>();
            Calls.Add("built");
        });
        SceneLoader.Load("Pier");
        Frames.Run();

        Assert.Equal("built, a create, b create, a enable, b enable, a start, b start, a update, b update, a late, b late", TakeCalls());
    });

    [Fact]
    public void ExecutionOrderBeatsTheOrderOfEnabling() => Fresh.Run(() =>
    {
        new SceneObject("plain").Add<Probe>();
        new SceneObject("early").Add<EarlyProbe>();
        Frames.Run();
        // The first frame also holds the create, enable and start calls; clearing them leaves a
        // plain frame to compare. The order of -5 applies within updates and again within late
        // updates.
        Calls.Clear();
        Frames.Run();

        Assert.Equal("early update, plain update, early late, plain late", TakeCalls());
    });

    [Fact]
    public void AnObjectSwitchedOffBeforeItsStartStartsOnceWhenItReturns() => Fresh.Run(() =>
    {
        var probe = new SceneObject("a").Add<Probe>();
        // Outside a scene's builder, create and enable run as soon as the component is added, so
        // start is the one hook still owed when the object goes off.
        probe.SceneObject.SetActive(false);
        Frames.Run();
        Assert.Equal("a create, a enable, a disable", TakeCalls());

        probe.SceneObject.SetActive(true);
        // Switching the component off and on before the frame repeats enable and disable, but
        // start must still come once.
        probe.Enabled = false;
        probe.Enabled = true;
        Frames.Run();
        Assert.Equal("a enable, a disable, a enable, a start, a update, a late", TakeCalls());
    });

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndLeavesFieldsReadable() => Fresh.Run(() =>
    {
        var parent = new SceneObject("parent");
        var probe = parent.AddChild("a").Add(new Probe { number = 7 });
        // Destroy only marks the object: until the frame ends it exists, counts as a child and
        // still gets its late update.
        probe.SceneObject.Destroy();
        Assert.True(probe.Exists());
        Assert.Equal(1, parent.Transform.ChildCount);

        Frames.Run();
        Assert.EndsWith("a late, a disable, a destroy", TakeCalls());
        Assert.False(probe.Exists());
        Assert.Equal((0, 7), (parent.Transform.ChildCount, probe.number));
        // Reading the transform of a destroyed object still gives an answer but logs an error,
        // whose path names the parent it has already left.
        _ = probe.Transform.Position;
        Logged.ExpectError("destroyed object parent/a");
    });

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OnlyARealTimeDelayRunsOutUnderPause(bool realTime, bool survives) => Fresh.Run(() =>
    {
        var popup = new SceneObject("popup");
        Time.Scale = 0f;
        // At a time scale of 0, a delay in game time never advances, while a second of real time
        // outlasts the 0.5.
        popup.DestroyAfter(0.5f, realTime);
        Frames.RunSeconds(1f);

        Assert.Equal(survives, popup.Exists());
    });

    [Fact]
    public void AFailingHookIsLoggedWithItsPathAndTheFrameGoesOn() => Fresh.Run(() =>
    {
        // Failing is added ahead of the probe, so the probe's update shows that the exception did
        // not cut the frame short.
        new SceneObject("boat").AddChild("engine").Add<Failing>();
        new SceneObject("a").Add<Probe>();
        Frames.Run();

        Logged.ExpectError("Failing on boat/engine");
        Assert.Contains("a update", Calls);
    });

    [Fact]
    public void OnlyKeptTreesAndAdditiveLoadsSurviveALoad() => Fresh.Run(() =>
    {
        SceneLoader.Register(0, "Next", () => { });
        var managers = new SceneObject("managers");
        managers.KeepAcrossScenes();
        var (pooled, letGo, prop) = (managers.AddChild("pooled"), managers.AddChild("let go"), new SceneObject("prop"));
        // Protection belongs to the kept tree: once detached, this object is lost in the next full
        // load, while its former sibling stays.
        letGo.Transform.SetParent(null);

        SceneLoader.Load("Next", additive: true);
        Frames.Run();
        Assert.True(prop.Exists());

        var load = SceneLoader.Load(0)!;
        // Holds the load open however many frames pass; the old scene goes only after this is set
        // back to true and another frame has run.
        load.AllowActivation = false;
        Frames.Run(3);
        Assert.False(load.IsDone);
        load.AllowActivation = true;
        Frames.Run();
        Assert.Equal((true, true, false, false), (load.IsDone, pooled.Exists(), letGo.Exists(), prop.Exists()));

        Assert.Null(SceneLoader.Load("Atlantis"));
        Logged.ExpectError("Atlantis");
    });

    [Fact]
    public void AMessageReachesDisabledComponentsByTheOverloadThatFits() => Fresh.Run(() =>
    {
        var target = new SceneObject("a");
        // The Hear methods are private and declared in the base class Probe, so Send has to find
        // them there, on a component that is disabled.
        target.Add(new EarlyProbe { Enabled = false });
        Calls.Clear();

        target.Send("Hear", "hello");
        target.Send("Hear", 4);
        // A float fits neither the string nor the int overload, so the one without parameters is
        // called.
        target.Send("Hear", 2.5f);

        Assert.False(target.Send("NobodyListens"));
        Assert.Equal("text hello, number 4, nothing", TakeCalls());
    });

    [Fact]
    public void ASteadyFrameAllocatesNothing() => Fresh.Run(() =>
    {
        // The two togglers move, and one switches the other on or off every frame, so the measured
        // frames include enabling, disabling and moved transforms.
        var blinker = new SceneObject("blinker").Add<Toggler>();
        blinker.other = new SceneObject("other").Add<Toggler>().SceneObject;
        // Lets first-time costs, such as buffers growing, fall before the measurement.
        Frames.Run(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames.Run(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    private static string TakeCalls()
    {
        var calls = string.Join(", ", Calls);
        Calls.Clear();
        return calls;
    }

    private class Probe : Component
    {
        public int number;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => Calls.Add($"{SceneObject.Name} {hook}");

        private void Hear() => Calls.Add("nothing");

        private void Hear(string text) => Calls.Add($"text {text}");

        private void Hear(int value) => Calls.Add($"number {value}");
    }

    [ExecutionOrder(-5)]
    private sealed class EarlyProbe : Probe;

    private sealed class Failing : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Toggler : Component
    {
        public SceneObject? other;

        protected override void OnUpdate()
        {
            Transform.Position += Vector3.Up;
            other?.SetActive(!other.ActiveSelf);
        }
    }
}
