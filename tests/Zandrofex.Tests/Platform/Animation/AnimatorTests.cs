/*
 * Checks the Animator: states, fades, triggers, events, blend trees, layers, mirroring, sleep and
 * faulty content. Figure builds a small body of nodes with a Recorder beside the Animator, and
 * clips made by Height put the leg at a fixed height, so HeightOf reads a mix of clips as one
 * weighted mean. Tests move time with Update for an exact step and with Frames when the scene is
 * to drive the animator. Events and reporting behaviours write to the Recorder's list, whose order
 * is then compared as text.
 */
namespace Zandrofex.Tests.Platform;

public sealed class AnimatorTests
{
    [Fact]
    public void WhatAStateLeavesAloneReturnsToItsBindValueAndIsThenFree() => Fresh.Run(() =>
    {
        var show = new AnimationClip("Show", 1f)
            .Offset("ArmLeft", time => Vector3.Up * time)
            .Active("Leg", (0f, false))
            .Float<Recorder>("", recorder => recorder.glow, (0f, 0f), (1f, 8f))
            .MaterialColour("Leg", ShaderProperty.Color, (0f, Colour.Black));
        var animator = Figure(AnimatorController.Of(show, new AnimationClip("Rest", 1f, loop: true)));
        var (arm, leg) = (Node(animator, "ArmLeft"), Node(animator, "Leg"));

        // Halfway through the clip the offset adds (0, .5, 0) to the arm's bind position (-1, 0,
        // 0), and glow is halfway between 0 and 8.
        animator.Update(0.5f);
        Near.Equal(new Vector3(-1f, 0.5f, 0f), arm.LocalPosition);
        Assert.Equal((false, 4f, Colour.Black), (leg.SceneObject.ActiveSelf, animator.Require<Recorder>().glow, ColourOf(leg)));

        animator.Play("Rest");
        // Rest moves nothing, so this step of no length has to write the bind values back, among
        // them the glow of 1 that Recorder starts with.
        animator.Update(0f);
        Near.Equal(Vector3.Left, arm.LocalPosition);
        Assert.Equal((true, 1f, Colour.White), (leg.SceneObject.ActiveSelf, animator.Require<Recorder>().glow, ColourOf(leg)));

        arm.LocalPosition = Vector3.One;
        Frames.Run();
        Assert.Equal(Vector3.One, arm.LocalPosition);

        static Colour ColourOf(Transform node) => node.Require<Renderer>().Block.GetColour(ShaderProperty.Color);
    });

    [Fact]
    public void SamplingAndRebindingDoNotSpoilTheBindPose() => Fresh.Run(() =>
    {
        var raised = new AnimationClip("Raised", 1f).Offset("ArmLeft", _ => Vector3.Up);
        var animator = Figure(AnimatorController.Waiting(raised));
        // Sample moves the arm to (-1, 1, 0) before the animator first plays. If that were taken
        // as the bind pose, Rebind would return there and not to (-1, 0, 0).
        raised.Sample(animator.SceneObject, 0f);
        animator.Play(raised);
        animator.Update(0f);
        animator.Rebind();
        Near.Equal(Vector3.Left, Node(animator, "ArmLeft").LocalPosition);
        Assert.True(animator.CurrentState().Is("Default"));
    });

    [Fact]
    public void AnInterruptedFadeDoesNotJumpAndARepeatedRequestDoesNotRestartIt() => Fresh.Run(() =>
    {
        var animator = Figure(AnimatorController.Of(Height("A", 0f, length: 2f), Height("B", 8f), Height("C", 20f)));
        // The fade length is a share of A's 2 seconds, so .5 means 1 second, and after two steps
        // of .25 the height is halfway from 0 to 8. A restart at the repeated request would leave
        // it lower.
        animator.CrossFade("B", 0.5f);
        animator.Update(0.25f);
        animator.CrossFade("B", 0.5f);
        animator.Update(0.25f);
        Assert.Equal(4f, HeightOf(animator), 3);

        animator.CrossFadeSeconds("C", 1f);
        animator.Update(0f);
        Assert.Equal(4f, HeightOf(animator), 3);
        // The new fade starts from the mixed height of 4, not from B's 8, so its midpoint towards
        // 20 is 12.
        animator.Update(0.5f);
        Assert.Equal(12f, HeightOf(animator), 3);
        animator.Update(0.5f);
        Assert.Equal((20f, false), (HeightOf(animator), animator.IsInTransition()));
    });

    [Fact]
    public void ATriggerWaitsUntilATransitionUsesIt() => Fresh.Run(() =>
    {
        var controller = new AnimatorController();
        controller.Base.Add(Height("Land", 0f)).Then("Run", 0.2f);
        controller.Base.Add("Run").To("Jump", 0.5f).OnTrigger("Jump").Unless("Tired").Named("Up");
        controller.Base.Add(Height("Jump", 5f));
        var animator = Figure(controller);
        animator.SetTrigger("Jump");
        animator.SetBool("Tired", true);
        Frames.RunSeconds(2f);
        // GetBool also reads a trigger. It is still set after 2 seconds because Tired blocks the
        // only transition that uses it.
        Assert.True(animator.CurrentState().Is("Run") && animator.GetBool("Jump"));

        animator.SetBool(Animator.Hash("Tired"), false);
        Frames.RunSeconds(0.25f);
        Assert.True(animator.CurrentTransition().Is("Up") && animator.NextState().Is("Jump") && !animator.GetBool("Jump"));
        Assert.Equal(0.5f, animator.CurrentTransition().NormalisedTime, 2);
    });

    [Fact]
    public void BehavioursHearOfFadesInOrderEvenWhenOneUpdatesTheAnimatorAgain() => Fresh.Run(() =>
    {
        var controller = new AnimatorController();
        controller.Base.Add("Climb").With(new Reporter());
        controller.Base.Add("Top").With(new Reporter { followOn = "Run" });
        controller.Base.Add("Run").With(new Reporter());
        // The second figure would not go on if it shared the first one's behaviours.
        foreach (var animator in new[] { Figure(controller), Figure(controller) })
        {
            animator.Update(0f);
            animator.CrossFadeSeconds("Top", 0.2f);
            animator.Update(0.01f);
            animator.Update(0.01f);
            animator.Update(1f);
            // A state is not updated in the step that enters it. In the third step Top's update
            // asks for Run and updates the animator again, which ends Climb, enters Run and
            // reports Top once more before the outer call returns. The last step outlasts the fade
            // of .2 and ends Top.
            Assert.Equal(
                "+Climb +Top Climb Climb Top -Climb +Run Top -Top Run",
                string.Join(' ', animator.Require<Recorder>().heard));
        }
    });

    [Theory]
    [InlineData(false, 0f, 1f, "0 1 2")]
    [InlineData(false, 1f, 1f, "")]
    [InlineData(false, 1f, -1f, "2 1 0")]
    [InlineData(true, 0f, 1f, "0 1 2 0 1 2 0")]
    [InlineData(true, 0.6f, 1f, "2 0 1 2 0 1")]
    public void EventsFireOnceForEachPass(bool loop, float start, float speed, string expected) => Fresh.Run(() =>
    {
        var clip = new AnimationClip("Walk", 1f, loop)
            .Event(1f, nameof(Recorder.Step), 2).Event(0f, nameof(Recorder.Step), 0).Event(0.5f, nameof(Recorder.Step), 1);
        var controller = new AnimatorController();
        controller.Base.Add(clip).SpeedFrom("Speed");
        var animator = Figure(controller);
        animator.Play(clip, 0, start);
        animator.SetFloat("Speed", speed);
        // The steps add up to 2.25 seconds, so a loop from 0 makes two whole rounds and starts a
        // third. From 0 at speed 1, the step of no length comes while the clip stands on the event
        // at .5, which must not fire twice.
        foreach (var step in new[] { 0f, 0.25f, 0.25f, 0f, 1.75f })
            animator.Update(step);
        Assert.Equal(expected, string.Join(' ', animator.Require<Recorder>().heard));
    });

    [Theory]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0.25f, 0f, 1f)]
    [InlineData(2f, 0f, 7f)]
    [InlineData(9f, 0f, 10f)]
    [InlineData(1f, 0.5f, 12f)]
    [InlineData(1f, 1f, 20f)]
    public void BlendTreesMixTheNearestMotions(float x, float y, float expected) => Fresh.Run(() =>
    {
        // The line gives 0, 4 and 10 at X of 0, 1 and 3 and holds its end values beyond them; 2
        // lies halfway between 4 and 10, giving 7. At X 1 and Y .5 the outer tree mixes the line's
        // 4 with 20 to 12.
        var line = new BlendTree("X", (0f, Height("A", 0f)), (1f, Height("B", 4f)), (3f, Height("C", 10f)));
        var controller = new AnimatorController();
        controller.Base.Add("Mix", new BlendTree("X", "Y", (1f, 0f, line), (1f, 1f, Height("D", 20f))));
        var animator = Figure(controller);
        animator.SetFloat("X", x);
        animator.SetFloat("Y", y);
        animator.Update(0f);
        Assert.Equal(expected, HeightOf(animator), 3);
    });

    [Fact]
    public void LayersReplaceOrAddWithinTheirMasks() => Fresh.Run(() =>
    {
        var controller = AnimatorController.Of(Bent("Base", 20f));
        controller.AddLayer("Aim", 0.5f, new NodeMask("Chest")).Add(Bent("Aim", 60f));
        controller.AddLayer("Recoil", 0f, additive: true).Add(Bent("Recoil", 10f));
        var animator = Figure(controller);
        animator.SetLayerWeight(2, 1f);
        Frames.Run();
        // The arm goes from 20 halfway to 60, which is 40, and the additive layer brings 10 more.
        // The mask keeps Aim off the leg, which gets 20 and 10.
        Near.Equal(Quaternion.Euler(50f, 0f, 0f), Node(animator, "ArmLeft").LocalRotation);
        Near.Equal(Quaternion.Euler(30f, 0f, 0f), Node(animator, "Leg").LocalRotation);

        static AnimationClip Bent(string name, float degrees) =>
            new AnimationClip(name, 1f).Rotation("Chest/ArmLeft", (0f, Vector3.Right * degrees)).Turn("Leg", (0f, Vector3.Right * degrees));
    });

    [Fact]
    public void MirroringReflectsAPoseOntoTheOtherSide() => Fresh.Run(() =>
    {
        var wave = new AnimationClip("Wave", 1f).Offset("ArmLeft", _ => new Vector3(-1f, 2f, 0f)).Turn("ArmLeft", _ => new Vector3(10f, 20f, 30f));
        var controller = new AnimatorController().StartWith("Mirror", 1f);
        controller.Base.Add(wave).MirroredBy("Mirror");
        var animator = Figure(controller);
        Frames.Run();
        Near.Equal(Vector3.Left, Node(animator, "ArmLeft").LocalPosition);
        // The left arm's offset (-1, 2, 0) has its X reversed and is added to the right arm's own
        // bind position (1, 0, 0). The turn keeps its X and reverses Y and Z.
        Near.Equal(new Vector3(2f, 2f, 0f), Node(animator, "ArmRight").LocalPosition);
        Near.Equal(Quaternion.Euler(10f, -20f, -30f), Node(animator, "ArmRight").LocalRotation);
    });

    [Fact]
    public void AFinishedAnimatorSleepsUntilAnOverrideWakesItAndDeactivationStartsItAfresh() => Fresh.Run(() =>
    {
        var samples = 0;
        var counted = new AnimationClip("Spawn", 0.1f).Offset("Leg", _ => Vector3.Up * ++samples);
        var animator = Figure(AnimatorController.Waiting(counted));
        animator.realTime = true;
        Time.Scale = 0f;
        animator.Play("Spawn");
        Frames.Run(100);
        // The clip's function counts its calls. The clip lasts .1 seconds, so a count of 6 to 8
        // over 100 frames means that sampling stopped when it ended. A Time.Scale of 0 does not
        // hold it back, as realTime is set.
        Assert.InRange(samples, 6, 8);

        animator.Overrides["Spawn"] = Height("Leap", 3f, length: 4f);
        Frames.Run();
        Assert.Equal((3f, 4f), (HeightOf(animator), animator.CurrentState().Length));

        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        Frames.Run();
        Assert.Equal((0f, true), (HeightOf(animator), animator.CurrentState().Is("Default")));
    });

    [Fact]
    public void FadingToAndFroAllocatesNothing() => Fresh.Run(() =>
    {
        var controller = new AnimatorController();
        controller.Base.Add("A", new BlendTree("X", (-1f, Height("Low", 0f)), (1f, Height("High", 1f)))).With(new Silent());
        controller.Base.Add(Height("B", 2f)).Then("A");
        var animator = Figure(controller);
        // A first round lets buffers grow and methods compile, so the second measures the steady
        // state alone.
        Fidget();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fidget();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fidget()
        {
            for (var i = 0; i < 300; i++)
            {
                // A fade takes ten steps and each step makes a request, so fades are cut short all
                // the time; the order A, B, B also repeats a request.
                animator.CrossFadeSeconds(i % 3 == 0 ? "A" : "B", 0.2f, 0, 0f);
                animator.Update(0.02f);
            }
        }
    });

    [Fact]
    public void MistakesInContentAreReported() => Fresh.Run(() =>
    {
        var controller = new AnimatorController();
        // Three mistakes are planted: no state Sit, no node Tail and no method Bark. Step exists
        // on the Recorder and must not be reported.
        controller.Base.Add(Height("Wag", 1f).ScaleBy("Tail", (0f, 2f)).Event(0f, "Bark").Event(0f, nameof(Recorder.Step), 1)).Then("Sit");
        var animator = Figure(controller);
        Assert.Collection(
            animator.FindProblems(),
            problem => Assert.Contains("Sit", problem),
            problem => Assert.Contains("Tail", problem),
            problem => Assert.Contains("Bark", problem));

        animator.Play("Wag", layer: 1);
        Logged.ExpectError("no state \"Wag\" on layer 1");
    });

    private static AnimationClip Height(string name, float height, float length = 1f) =>
        new AnimationClip(name, length).Position("Leg", _ => Vector3.Up * height);

    private static float HeightOf(Animator animator) => Node(animator, "Leg").LocalPosition.Y;

    private static Transform Node(Animator animator, string name) => animator.Transform.FindDescendant(name)!;

    private static Animator Figure(AnimatorController controller)
    {
        var figure = new SceneObject("Figure");
        var chest = figure.AddChild("Chest");
        chest.AddChild("ArmLeft", Vector3.Left);
        chest.AddChild("ArmRight", Vector3.Right);
        figure.AddChild("Leg").Add<MeshRenderer>();
        figure.Add<Recorder>();
        return figure.Add(new Animator { controller = controller });
    }

    private sealed class Recorder : Component
    {
        public readonly List<string> heard = [];
        public float glow = 1f;

        public void Step(int foot) => heard.Add($"{foot}");
    }

    /// <summary>
    /// Does nothing when called, so the allocation test runs a behaviour without the strings that
    /// Reporter builds.
    /// </summary>
    private sealed class Silent : StateBehaviour;

    private sealed class Reporter : StateBehaviour
    {
        public string? followOn;

        public override void OnStateEnter(Animator animator, StateInfo state, int layer) => Report(animator, $"+{state.State}");

        public override void OnStateExit(Animator animator, StateInfo state, int layer) => Report(animator, $"-{state.State}");

        public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
        {
            Report(animator, $"{state.State}");
            if (followOn is not { } next)
                return;
            // Cleared before the nested Update, which calls this method again for the same state;
            // left set, each call would start another without end.
            followOn = null;
            animator.CrossFadeSeconds(next, 0.2f);
            animator.Update(0.01f);
        }

        private static void Report(Animator animator, string what) => animator.Require<Recorder>().heard.Add(what);
    }
}
