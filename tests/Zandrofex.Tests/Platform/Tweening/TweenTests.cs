/*
 * Checks tweens by running frames to a chosen moment and comparing the transform, or the callbacks
 * recorded so far, with values worked out by hand. New transforms start at the origin with a scale
 * of 1, which the expected numbers rely on. Where a halfway value matters the ease is set to
 * linear, except where the default ease is itself part of the result.
 */
namespace Zandrofex.Tests.Platform;

public sealed class TweenTests
{
    [Fact]
    public void EveryEaseLeavesAndArrivesWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0f, ease.At(0.0001f), 0.01f);
        Assert.Equal(1f, ease.At(0.9999f), 0.01f);
    });

    [Fact]
    public void ATweenOvershootsEndsExactlyAndCompletesOnce() => Fresh.Run(() =>
    {
        var (item, completions) = (NewTransform(), 0);
        item.TweenScale(2f, 0.5f).WithEase(Ease.OutBack).OnComplete(() => completions++);
        Frames.RunSeconds(0.3f);
        // At 0.3 of 0.5 s this ease is already past its target, before it swings back.
        Assert.True(item.LocalScale.X > 2f);
        Frames.RunSeconds(1f);
        // Compared without tolerance, so the last frame must set the target itself.
        Assert.Equal((new Vector3(2f), 1), (item.LocalScale, completions));
    });

    [Fact]
    public void SequenceStepsStartFromWhereTheLastEnded() => Fresh.Run(() =>
    {
        var (item, events) = (NewTransform(), new List<string>());
        Tween.Sequence()
            .Append(item.TweenLocalPosition(Vector3.UnitX, 1f).OnComplete(() => events.Add("step")))
            .AppendCall(() => events.Add("call"))
            .Append(item.TweenLocalPosition(Vector3.UnitY, 1f).WithEase(Ease.Linear))
            .Join(item.TweenScale(3f, 1f).WithEase(Ease.Linear))
            .OnComplete(() => events.Add("end"));
        Frames.RunSeconds(1.5f);
        // Halfway through the second step, from X to Y. Had that step taken its start when the
        // sequence was built, X would be 0 here. The joined scale runs alongside it, from 1 to 3,
        // and so stands at 2.
        Near.Equal(new Vector3(0.5f, 0.5f, 0f), item.LocalPosition);
        Near.Equal(new Vector3(2f), item.LocalScale);
        Frames.RunSeconds(1f);
        Assert.Equal(["step", "call", "end"], events);
    });

    [Fact]
    public void AnEndlessLoopRepeatsPausesAndRestarts() => Fresh.Run(() =>
    {
        var item = NewTransform();
        // A loop of no length must neither hang the frame nor end.
        var empty = Tween.Sequence().Looping();
        var loop = Tween.Sequence().Append(item.TweenLocalPosition(Vector3.UnitX, 1f).WithEase(Ease.Linear)).Looping();
        Frames.RunSeconds(2.25f);
        loop.Pause();
        Frames.RunSeconds(0.5f);
        // Two whole passes and a quarter; the paused half second adds nothing.
        Assert.Equal(0.25f, item.LocalPosition.X, 1e-3f);

        loop.Restart();
        Frames.RunSeconds(0.1f);
        Assert.Equal(0.1f, item.LocalPosition.X, 1e-3f);
        Assert.True(empty.IsAlive);
    });

    [Fact]
    public void KilledAndOrphanedTweensNeverComplete() => Fresh.Run(() =>
    {
        var (tagged, doomed, completions) = (NewTransform(), NewTransform(), 0);
        // The tag is put together at run time, so it is a different string object from the literal
        // given to Kill and matches only by value.
        tagged.TweenScale(0f, 1f).WithTag($"{7}panel").OnComplete(() => completions++);
        Tween.Sequence().Append(doomed.TweenScale(0f, 1f)).OnComplete(() => completions++);
        Frames.RunSeconds(0.5f);
        Tweens.Kill("7panel");
        doomed.SceneObject.Destroy();
        Frames.RunSeconds(1f);
        // Stopped at half time, where the default ease has covered three quarters of the way from
        // 1 to 0; a linear one would leave 0.5.
        Assert.Equal(0.25f, tagged.LocalScale.X, 1e-3f);
        Assert.Equal(0, completions);
    });

    [Fact]
    public void OnlyRealTimeTweensRunWhileTheGameIsPaused() => Fresh.Run(() =>
    {
        Time.Scale = 0f;
        var (inGameTime, inRealTime) = (NewTransform().TweenScale(0f, 0.2f), NewTransform().TweenScale(0f, 0.2f).InRealTime());
        Frames.RunSeconds(0.5f);
        Assert.Equal((true, false), (inGameTime.IsAlive, inRealTime.IsAlive));
    });

    private static Transform NewTransform() => new SceneObject("Item").Transform;
}
