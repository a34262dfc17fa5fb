/*
 * Checks visual effects: spawning and pooling through EffectManager, the spawners that decide when
 * to fire, and the components that animate textures, materials and animators. Most tests build a
 * small template, move objects or time by hand and let frames pass. Spawner tests count copies of
 * a marker component, which Puff puts into the template and Puffs finds again.
 */
namespace Zandrofex.Tests.Game;

public sealed class EffectTests
{
    [Fact]
    public void AnEffectThatReplacesAnotherFollowsItsParentHidesWithItAndGoesWithIt() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var flame = Template.Build("Flame", root => root.Add(new AttachedEffect
        {
            recycler = root.Add(new RecycleObject { recycleWhen = RecycleWhen.Custom }),
            visibilityRenderers = [root.Add<MeshRenderer>()],
        }));
        var parent = new SceneObject("Barrel");
        var visibility = parent.Add(new RendererExtra { Renderer = parent.Add<MeshRenderer>() });
        var first = EffectManager.SpawnEffect(flame, Vector3.Zero, Quaternion.Identity, parent.Transform).attachedEffectInstance!;
        var second = EffectManager.SpawnEffect(flame, Vector3.Forward, Quaternion.Identity, parent.Transform).attachedEffectInstance!;
        // The second effect on the same parent replaces the first, which is switched off.
        Assert.False(first.SceneObject.ActiveSelf);

        parent.Transform.SetPose(Vector3.Up, Quaternion.Euler(0f, 90f, 0f));
        visibility.SetVisible(false);
        Frames.Run();
        // The effect sits one unit forward of its parent. A turn of 90 degrees carries (0, 0, 1)
        // to (1, 0, 0), and the parent's own move adds 1 upwards.
        Near.Equal(new Vector3(1f, 1f, 0f), second.Transform.Position);
        Assert.False(second.Require<Renderer>().Enabled);

        parent.DestroyNow();
        Frames.Run();
        // The replaced effect and the one whose parent was destroyed are both back in the pool.
        // Had the second gone down with its parent, there would be just one.
        Assert.Equal(2, ObjectPoolManager.GetAvailableCount(flame.SceneObject));
        var reused = Enumerable.Range(0, 2).Select(_ => EffectManager.SpawnEffect(flame, Vector3.Zero, Quaternion.Identity)).ToList();
        // One of the two was hidden when it went back, so reuse has to switch its renderer on
        // again.
        Assert.All(reused, effect => Assert.True(effect.spawnObjectInstance!.Require<Renderer>().Enabled));
    });

    [Fact]
    public void AFastPooledEffectLastsAsLongAsItsLongestPartAndReplaysOnReuse() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var grow = new AnimationClip("Grow", 0.5f).ScaleBy("", time => time);
        var blast = Template.Build("Blast", root =>
        {
            root.Add(new RecycleObject { fastPool = true, animationClip = grow });
            root.Add(new ParticleSystem { StartLifetime = (0.2f, 0.8f) });
            root.Add(new AudioSource { Clip = new AudioClip("Bang", 0.3f) });
            root.Add(new Animator { controller = AnimatorController.Of(grow) });
        });
        var first = EffectManager.SpawnEffect(blast, Vector3.Zero, Quaternion.Identity).spawnObjectInstance!;
        // The parts last 0.5 seconds for the animation, up to 0.8 for the particles and 0.3 for
        // the sound. The effect must stay for the longest, counting the upper end of the lifetime
        // range.
        Assert.Equal((0.8f, 0.3f), (first.Require<RecycleObject>().GetDelay(), first.Require<RecycleObject>().GetDelayShortest()));
        Frames.RunSeconds(1f);

        // One second is past the 0.8, so the object is back in the pool and the same one is handed
        // out again.
        Assert.Same(first, EffectManager.SpawnEffect(blast, Vector3.Zero, Quaternion.Identity).spawnObjectInstance);
        Frames.RunSeconds(0.1f);
        // The clip sets the scale to its own time, so 0.1 shows that it began anew. Without a
        // replay the scale would still be at the clip's end.
        Assert.Equal(0.1f, first.Transform.LocalScale.X, 2);
    });

    [Fact]
    public void ADelayedSpawnerRepeatsUntilItIsStopped() => Fresh.Run(() =>
    {
        var spawner = new SceneObject("Spawner").Add(new EffectSpawner { effectTemplate = Puff(), delay = 2f, repeat = true });
        Frames.RunSeconds(1.9f);
        // Nothing is spawned before the first delay is over, and the template itself is not
        // counted.
        Assert.Equal(0, Puffs());
        Frames.RunSeconds(2.3f);
        spawner.Stop();
        // Waits a whole delay after Stop, so a spawner that went on repeating would show in the
        // total.
        Frames.RunSeconds(2f);
        Assert.Equal(3, Puffs());
    });

    [Fact]
    public void ASpawnerFiresEachTimeThatItComesIntoView() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var holder = new SceneObject("Spawner");
        holder.Add(new MeshRenderer { SharedMesh = Mesh.Quad() });
        holder.Add(new EffectSpawner { effectTemplate = Puff(), spawnWhen = EffectSpawner.SpawnWhen.OnVisible });
        // The camera looks forward from the origin, so -5 is behind it. The object comes into view
        // at the first 5 and again after the second -5. Moving on to 6 and 7 or staying at 5 does
        // not count.
        foreach (var depth in new[] { -5f, 5f, 6f, 7f, -5f, 5f, 5f })
        {
            holder.Transform.Position = Vector3.Forward * depth;
            Frames.Run();
        }

        Assert.Equal(2, Puffs());
    });

    [Fact]
    public void OnlyFallingThroughTheWaterSplashes() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var splash = new SceneObject("Crate").Add(new SplashEffect { effectTemplate = Puff() });
        // The water lies at height 0. The way from 1 through 0 to -1 is the one fall through it
        // and counts once, although it takes two frames. Rising from -1 or -2 to 1 and sinking
        // further below do not splash.
        foreach (var height in new[] { -1f, 1f, 0f, -1f, -2f, 1f })
        {
            splash.Transform.Position = Vector3.Up * height;
            Frames.Run();
        }

        Assert.Equal(1, Puffs());
    });

    /// <summary>
    /// With four frames in one second, 0.6 falls into frame 2. Looping wraps the time, so 1.1
    /// becomes 0.1 and -3 becomes 0, both frame 0. Standard playback holds the last frame past its
    /// end, and a length of 0 also gives that one instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 0.6f, 2)]
    [InlineData(true, 1f, 1.1f, 0)]
    [InlineData(true, 1f, -3f, 0)]
    [InlineData(false, 1f, 9f, 3)]
    [InlineData(false, 0f, 0f, 3)]
    public void AFlipBookPicksItsFrameByTime(bool looping, float length, float time, int expected) => Fresh.Run(() =>
    {
        var book = new FlipBookAnimation
        {
            frameTextures = [new(1, 1), new(1, 1), new(1, 1), new(1, 1)],
            playbackType = looping ? FlipBookAnimation.PlaybackType.Looping : FlipBookAnimation.PlaybackType.Standard,
            length = length,
        };
        Assert.Same(book.frameTextures[expected], book.GetFrame(time));
    });

    [Fact]
    public void AScrolledMaterialGetsItsOffsetBack() => Fresh.Run(() =>
    {
        var material = new Material { MainTextureOffset = new Vector2(0.1f) };
        var scroller = new SceneObject("Belt").Add(new ScrollUVs { sharedMaterial = material, yWrapTime = 2f });
        Frames.RunSeconds(1.5f);
        Near.Equal(new Vector3(0.5f, 1f, 0f), material.MainTextureOffset.WithZ(0f));
        // The scroller writes to a shared material, which outlives it. Without putting the offset
        // back, whatever else uses the material would keep the last scrolled position.
        scroller.SceneObject.DestroyNow();
        Assert.Equal(new Vector2(0.1f), material.MainTextureOffset);
    });

    [Fact]
    public void AClampedAnimatorRunsAtOneSpeedPausedOrNot() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var animator = new SceneObject("Menu").Add(new Animator { controller = AnimatorController.Of(new AnimationClip("Spin", 1f, loop: true)) });
        animator.SceneObject.Add(new ClampedRealtimeAnimator { animator = animator });
        Frames.RunSeconds(1f);
        TimeController.PauseStatic();
        Frames.RunSeconds(1f);
        // One second unpaused and one paused make two rounds of the one-second loop. An animator
        // stopped by the pause would show 1, and one driven by game time and real time at once
        // would be ahead of 2.
        Assert.Equal(2f, animator.CurrentState().NormalisedTime, 0.05f);
    });

    private static SceneObject Puff() => Template.Of(new Marker()).SceneObject;

    private static int Puffs() => SceneObject.FindComponents<Marker>().Count;

    /// <summary>
    /// Has no behaviour of its own and serves to tell spawned copies from other objects.
    /// </summary>
    private sealed class Marker : Component;
}
