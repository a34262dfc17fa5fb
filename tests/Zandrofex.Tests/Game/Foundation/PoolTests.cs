/*
 * Checks how ObjectPoolManager lends, takes back, tops up and discards instances of a template,
 * and how effects and trails return themselves. The tests draw instances through Take, and most
 * use templates carrying a Diary, whose Entries text shows the order in which enable, start and
 * disable reached one instance. Most of the pool's work is followed by running frames, since
 * starts, delayed returns and removals are checked only after time has moved on.
 * FoundationManagers.Start comes first in each test.
 */
namespace Zandrofex.Tests.Game;

public sealed class PoolTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReturnedObjectIsRestartedForItsNextUserAndStoredOnlyOnce(bool fast) => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var template = Template.Of(new Diary());
        template.SceneObject.Layer = LayerManager.heroLayer;
        // The two ways of returning differ in one visible respect: after SpeedPool the object is
        // still active, after DestroyPooled it is not. Both move it under the pool's instance
        // parent.
        Action<SceneObject> giveBack = fast ? ObjectPoolManager.SpeedPool : ObjectPoolManager.DestroyPooled;
        var first = Take(template);
        Frames.Run();

        giveBack(first.SceneObject);
        giveBack(first.SceneObject);
        Assert.Equal((fast, ObjectPoolManager.GetInstanceParent()), (first.SceneObject.ActiveSelf, first.Transform.Parent));
        Assert.Same(first, Take(template));
        // If the double return had stored the object twice, this second Take would hand the same
        // instance to two users.
        Assert.NotSame(first, Take(template));
        Frames.Run();

        // The first use writes "on start " and the return and second use add "off on start ". The
        // fast return must give the same text although it leaves the object active.
        Assert.Equal("on start off on start ", first.Entries);
        Assert.Equal(LayerManager.heroLayer, first.SceneObject.Layer);
    });

    [Fact]
    public void PreAllocationTopsUpStartsEachInstanceOnceAndEndsWithTheLevel() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var template = Template.Of(new Diary());
        ObjectPoolManager.PreAllocatePool(template.SceneObject, 3, cleanUpOnLevelEnd: true);
        // The number is a target, not an addition: after 3, asking for 5 creates two more. One is
        // then taken, so 4 remain, where adding would have left 7.
        ObjectPoolManager.PreAllocatePool(template.SceneObject, 5, cleanUpOnLevelEnd: true);
        var taken = Take(template);
        Frames.Run();
        Assert.Equal(4, ObjectPoolManager.GetAvailableCount(template.SceneObject));
        Assert.Single(taken.Entries.Split(' '), "start");

        ObjectPoolManager.EndOfLevelAutoPool();
        Frames.Run();
        Assert.Empty(SceneObject.FindComponents<Diary>(includeInactive: true));
    });

    [Fact]
    public void ADelayedReturnRunsInRealTimeAndBelongsToOneUse() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var template = Template.Of(new Diary());
        var (retaken, waiting) = (Take(template).SceneObject, Take(template).SceneObject);
        TimeController.PauseStatic();
        ObjectPoolManager.DestroyPooled(retaken, 0.5f, realtimeDelay: true);
        ObjectPoolManager.DestroyPooled(waiting, 0.5f, realtimeDelay: true);
        // An immediate return ends the first use, and the object is at once lent again. Its
        // pending delayed return must die with that first use, or it would pull the object from
        // its new user at 0.5 s.
        ObjectPoolManager.DestroyPooled(retaken);
        Assert.Same(retaken, Take(template).SceneObject);

        Frames.RunSeconds(0.4f);
        Assert.True(waiting.ActiveSelf);
        // The two runs add up to 0.6 s, past the 0.5 s delay. The game is still paused, so a delay
        // counted in game time would not have ended.
        Frames.RunSeconds(0.2f);
        Assert.Equal((true, false), (retaken.ActiveSelf, waiting.ActiveSelf));
    });

    [Fact]
    public void APoolThatNothingDrewFromIsForgottenWithItsIdleInstances() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var (stale, busy, lent) = (Template.Of(new Diary()), Template.Of(new Diary()), Template.Of(new Diary()));
        ObjectPoolManager.PreAllocatePool(stale.SceneObject, 2, cleanUpOnLevelEnd: false);
        ObjectPoolManager.DestroyPooled(Take(busy).SceneObject);
        var outstanding = Take(lent);
        // This first sweep removes nothing: a pool that was filled or drawn from beforehand keeps
        // its instances. It also starts a new period, in which only busy is drawn from.
        ObjectPoolManager.ForgetIdlePools();
        Assert.Equal([2, 1], new[] { stale, busy }.Select(template => ObjectPoolManager.GetAvailableCount(template.SceneObject)));

        ObjectPoolManager.DestroyPooled(Take(busy).SceneObject);
        ObjectPoolManager.ForgetIdlePools();
        Frames.Run();
        // stale saw no draw between the sweeps and loses its 2 idle instances. lent reads 0
        // because its one instance is still out, not because it was forgotten, as the return below
        // shows by raising it to 1.
        Assert.Equal([0, 1, 0], new[] { stale, busy, lent }.Select(template => ObjectPoolManager.GetAvailableCount(template.SceneObject)));
        // The two left are the idle instance of busy and the one still lent out.
        Assert.Equal(2, SceneObject.FindComponents<Diary>(includeInactive: true).Count);
        ObjectPoolManager.DestroyPooled(outstanding.SceneObject);
        Assert.Equal(1, ObjectPoolManager.GetAvailableCount(lent.SceneObject));
    });

    /// <summary>
    /// Longest and Shortest end one second apart, like the particle lifetimes of 2 and 1 s. Custom
    /// sets no end of its own, so the effect is still active at 5.1 s, even with onTimeout set and
    /// a timeout of 3.
    /// </summary>
    [Theory]
    [InlineData(RecycleWhen.Longest, 3)]
    [InlineData(RecycleWhen.Shortest, 2)]
    [InlineData(RecycleWhen.Custom, 5)]
    public void AnEffectReturnsItselfWhenItHasRunOutOrTheLevelEnds(RecycleWhen when, int seconds) => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var template = Template.Of(new RecycleObject { recycleWhen = when, onTimeout = true, timeout = 3f });
        template.SceneObject.Add(new ParticleSystem { StartLifetime = (1f, 2f) });
        var effect = Take(template).SceneObject;

        Frames.RunSeconds(seconds - 0.1f);
        Assert.True(effect.ActiveSelf);
        Frames.RunSeconds(0.2f);
        Assert.Equal(when == RecycleWhen.Custom, effect.ActiveSelf);
        ObjectPoolManager.EndOfLevelAutoPool();
        // For Custom this call is what returns the effect. For the others it is already back, and
        // the count of 1 shows that it isn't stored again.
        Assert.Equal(1, ObjectPoolManager.GetAvailableCount(template.SceneObject));
    });

    [Fact]
    public void AnEndedTrailStaysBehindUntilItHasFaded() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var template = Template.Of(new TrailRenderer { Seconds = 1f }).SceneObject;
        template.Add(new RecycleObject { recycleWhen = RecycleWhen.Custom });
        var manager = new SceneObject("Missile").Add(new TrailManager { trailPrefab = template });
        // Starting a second trail ends the first, which is left at the origin while the current
        // one follows the manager to Vector3.One. The old one stays active at 0.9 s and is gone at
        // 1.1 s, either side of the trail's 1 s.
        var old = manager.StartNewTrail()!;
        var current = manager.StartNewTrail()!;
        manager.Transform.Position = Vector3.One;

        Frames.RunSeconds(0.9f);
        Assert.Equal((true, Vector3.Zero, Vector3.One), (old.ActiveSelf, old.Transform.Position, current.Transform.Position));
        Frames.RunSeconds(0.2f);
        Assert.Equal((false, true), (old.ActiveSelf, current.ActiveSelf));
    });

    private static T Take<T>(T template) where T : Component => ObjectPoolManager.InstantiatePooled(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Entries only ever grows, so it spans all uses of one pooled instance and shows a missing or
    /// repeated callback.
    /// </summary>
    private sealed class Diary : Component
    {
        public string Entries { get; private set; } = "";

        protected override void OnEnable() => Entries += "on ";

        protected override void OnStart() => Entries += "start ";

        protected override void OnDisable() => Entries += "off ";
    }
}
