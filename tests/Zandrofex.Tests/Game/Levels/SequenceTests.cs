/*
 * Checks how LevelSequence steps start, run, wait, repeat and end, alone and in groups. Tree
 * builds a group from a node and its children, Play also starts it, and Waiting supplies steps
 * that run until the test ends them. The tests then end steps by hand or run frames, and read
 * Running, Ended and the count of ended children. Sequences need a hero to get going, so
 * StartWithHero comes first except where his absence is what is being tested.
 */
using static Zandrofex.Game.Levels.LevelSequence;

namespace Zandrofex.Tests.Game;

public class SequenceTests
{
    /// <summary>
    /// Each part of the expected text lists the steps running at one moment, after which the first
    /// of them is ended. With a cap of 2, ending step 0 of "01" lets step 2 in at once and gives
    /// "12". Staggered, step 1 must end too before "23" starts. A limit of 3 leaves steps 3 and 4
    /// out altogether, whatever the cap.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, false, "0|1|2|3|4")]
    [InlineData(false, 2, 0, false, "0|1")]
    [InlineData(true, 0, 0, false, "01234|1234|234|34|4")]
    [InlineData(true, 3, 0, false, "012|12|2")]
    [InlineData(true, 0, 2, false, "01|12|23|34|4")]
    [InlineData(true, 0, 2, true, "01|1|23|3|4")]
    [InlineData(true, 3, 3, false, "012|12|2")]
    public void AGroupRunsItsChildrenByItsRulesAndThenEnds(bool together, int limit, int cap, bool stagger, string expected) => Fresh.Run(() =>
    {
        StartWithHero();
        // ToList fixes the five steps. Without it each pass over the query would create new ones
        // that the group does not know.
        var steps = Enumerable.Range(0, 5).Select(_ => Waiting()).ToList();
        var group = Play(new LevelSequence
        {
            subSequenceExecution = together ? SubSequenceExecution.Simultaneous : SubSequenceExecution.Sequential,
            limitSubSequences = limit > 0,
            subSequenceLimit = limit,
            limitSimultaneousSubSequences = cap > 0,
            subSequenceSimultaneousLimit = cap,
            staggerSimultaneousLimit = stagger,
        }, [.. steps]);

        var seen = new List<string>();
        // The pattern matches as long as at least one step is running, and binds both the first
        // one and the whole list. When it fails, the group has to have ended.
        while (steps.FindAll(step => step.Running) is [var first, ..] running)
        {
            Assert.False(group.Ended);
            seen.Add(string.Concat(running.Select(step => steps.IndexOf(step))));
            first.EndSequence();
        }

        Assert.Equal(expected, string.Join('|', seen));
        Assert.True(group.Ended);
    });

    [Fact]
    public void APassThatTakesNoTimeRepeatsOnceAFrameUntilItIsEnded() => Fresh.Run(() =>
    {
        StartWithHero();
        var (step, passes) = (new ActionButtonSequence(), 0);
        step.onSequenceStart += _ => passes++;
        var loop = Play(new LevelSequence { repeat = true }, step);
        Frames.Run(3);
        // One pass takes place at the start and one in each of the three frames. Repeating within
        // the same frame would never return, as a pass takes no time.
        Assert.Equal(4, passes);

        loop.EndSequence();
        Frames.Run(3);
        Assert.Equal(4, passes);
    });

    [Fact]
    public void DelaysStandStillWhilePausedAndWhileThereIsNoHero() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        var step = Waiting();
        step.endDelay.SetMinMax(.5f, .5f);
        var group = Play(new LevelSequence { startDelay = new(.2f, .4f) }, step);
        // A second is longer than the start delay, yet nothing may start without a hero, so the
        // delay has not been counting.
        Frames.RunSeconds(1);
        Assert.False(group.Running);

        AddHero();
        Frames.RunSeconds(.25f);
        Assert.True(step.Running);
        step.EndSequence();
        // Paused just as the step's end delay of 0.5 seconds begins. The next second must not
        // count towards it, so the step has not ended yet.
        group.PauseSequence();
        Frames.RunSeconds(1);
        Assert.False(step.Ended);

        group.ResumeSequence();
        // Just over the end delay, which still has to run in full after the pause.
        Frames.RunSeconds(.55f);
        Assert.True(group.Ended);
    });

    [Fact]
    public void AGroupWithABombIsCountedOnceWhenItsTargetIsDestroyed() => Fresh.Run(() =>
    {
        StartWithHero();
        var target = new SceneObject("Target").Add(new Health());
        var (next, last) = (Waiting(), Waiting());
        // The root runs the group, next and last in turn, while the group runs the bomb and the
        // target side by side. Were the group's end counted twice, the root would skip ahead and
        // start last.
        var root = Tree(new LevelSequence(),
            Tree(Together(), new SequencedTimeBomb(), new SequencedTargetObject { targetObject = target }), next, last);
        root.StartSequence();

        target.ForceKill();
        Assert.True(next.Running);
        Assert.False(last.Running);
    });

    [Fact]
    public void AHostageIsFreedWhenHisGuardDiesAndLeavesAPickupEvenIfHeIsGoneByThen() => Fresh.Run(() =>
    {
        StartWithHero();
        var guard = new SequencedEnemy { enemyParameters = { enemyPrefab = Henchmen.Gunner } };
        var captive = new SequencedHostage { spawnParameters = { hostagePrefab = Hostages.Tourist } };
        var group = Play(Together(), guard, captive);
        // Both appear only after some frames, so the enemy and the hostage cannot be touched
        // before this wait is over.
        Frames.RunUntil(() => guard.Running && captive.Running);

        guard.LiveEnemy!.health.ForceKill();
        // Removes the hostage right after the guard's death, before any frame has run. The pickup
        // and the rescue count must not depend on his still being there.
        captive.instance!.DestroyMe();
        Frames.RunUntil(() => SceneObject.FindComponent<Pickup>() is not null, timeoutSeconds: 1.2f);
        Assert.True(group.Ended);
        Assert.Equal(1, StatCounter.GetStatCounter(StatID.LevelRescuedHostages).IntValue);
    });

    [Fact]
    public void StepsThatLackSomethingOrFailDoNotHoldUpTheScript() => Fresh.Run(() =>
    {
        StartWithHero();
        var clip = new AnimationClip("Open", 1f);
        var door = new SceneObject("Door").Add(new Animator { controller = AnimatorController.Waiting(clip) });
        var refused = SoundManagers.Definition(1f);
        refused.playChance = 0f;
        // At speed 0 the clip would never reach its end, and the loop sound refuses to play, so
        // neither can be what ends this step.
        var frozen =
            new SequencedAnimation { Animator = door, clip = clip, clipPlaybackSpeed = 0f, loopSound = refused, endSequenceImmediately = false };
        var unanimated = new SequencedAnimation { clip = clip, searchChildrenForAnimator = new SceneObject("Wall"), endSequenceImmediately = false };
        // The children run one after another, so a single step that hangs or lets its exception
        // escape would keep the script from ending. The failing step comes last, after the
        // incomplete ones.
        var script = Play(new LevelSequence(), new SequencedHostage(), new SequencedEnemy(), new SequencedTargetPositionBlender(), frozen,
            unanimated, new FailingStep());

        Frames.RunUntil(() => script.Ended, timeoutSeconds: 2);
        Logged.ExpectError("no hostage");
        Logged.ExpectError("Null TargetPositionBlender");
        Logged.ExpectError("has no animator");
        Logged.ExpectError("broken step");
    });

    [Fact]
    public void SlowMotionLastsItsRealTimeAndEndsItsStepOnce() => Fresh.Run(() =>
    {
        StartWithHero();
        // The two waiting steps keep the group alive after the slow motion is over. The count then
        // shows that its end was reported once and not twice.
        var group = Play(Together(), new SequencedSlowMotionEffect { endSequenceImmediately = false }, Waiting(), Waiting());
        Frames.RunSeconds(.4f);
        Assert.Equal(.5f, Time.Scale, .01f);

        Frames.RunSeconds(.6f);
        Assert.Equal(1f, Time.Scale, .01f);
        Assert.Equal(1, group.endedSubSequenceCount);
    });

    [Fact]
    public void SlowMotionCountsTheRealTimeOfTheFrameInWhichItStarts() => Fresh.Run(() =>
    {
        StartWithHero();
        // A long frame of 0.3 seconds comes just before the start and is counted in. The previous
        // test is still slow after 0.4 seconds, but here 0.15 is too little and 0.25 is enough.
        Engine.Tick(.3f);
        var group = Play(Together(), new SequencedSlowMotionEffect { endSequenceImmediately = false }, Waiting(), Waiting());
        Frames.RunSeconds(.15f);
        Assert.Equal(0, group.endedSubSequenceCount);
        Frames.RunSeconds(.1f);
        Assert.Equal(1, group.endedSubSequenceCount);
    });

    private static void StartWithHero()
    {
        WholeGame.StartManagers();
        AddHero();
    }

    /// <summary>
    /// Kept apart from StartWithHero so that a test can let time pass before the hero and his
    /// camera exist.
    /// </summary>
    private static void AddHero()
    {
        HeroTemplate.Template.Instantiate();
        HeroCameraRig.Template.Instantiate();
    }

    private static LevelSequence Together() => new() { subSequenceExecution = SubSequenceExecution.Simultaneous };

    /// <summary>A step that runs until it is ended.</summary>
    private static LevelSequence Waiting()
    {
        var step = new LevelSequence();
        // The handler does nothing, but having a start listener is the one thing that sets this
        // step apart from a bare LevelSequence.
        step.onSequenceStart += _ => { };
        return step;
    }

    /// <summary>
    /// Builds a group without starting it. A child that already sits on an object, such as a nested
    /// tree, keeps it, and others get one of their own. The order of the arguments becomes the
    /// order of the children. The node is added after they are in place, so it finds them complete.
    /// </summary>
    private static LevelSequence Tree(LevelSequence node, params LevelSequence[] children)
    {
        var holder = new SceneObject("Group", active: false);
        foreach (var child in children)
            (child.SceneObject ?? new SceneObject("Step", active: false).Add(child).SceneObject).Transform.SetParent(holder.Transform);
        return holder.Add(node);
    }

    /// <summary>
    /// Returns the node itself, so callers can create it in the call and still watch it afterwards.
    /// </summary>
    private static LevelSequence Play(LevelSequence node, params LevelSequence[] children)
    {
        Tree(node, children).StartSequence();
        return node;
    }

    private sealed class FailingStep : OneShotStep
    {
        protected override void Act() => throw new InvalidOperationException("broken step");
    }
}
