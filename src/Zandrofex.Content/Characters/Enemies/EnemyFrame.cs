namespace Zandrofex.Content.Characters;

/// <summary>The nodes and components that every enemy needs, whatever it looks like. The caller adds a model, colliders and clips.</summary>
public sealed class EnemyFrame
{
    /// <summary>The node that clips move to carry the whole enemy about.</summary>
    public const string Mover = "Mover";

    // Heavy, and pushed the harder for it, so that the speed a juggled body already has counts for less than the next shot.
    private const float Mass = 300f;
    private const float PushScale = 5f;

    // Clear of the flying body, and of the callout for its hat.
    private static readonly Vector3 BesideTheHead = new(1.7f, 1.6f, 0f);

    public EnemyFrame(SceneObject root, float health, int coins, bool isFoe = true)
    {
        Root = root;
        root.Layer = Layers.IndexOf(Constants.Layers.Enemy);
        var tracking = root.AddChild("Tracking");
        var animated = tracking.AddChild("Animator");
        var body = animated.AddChild(Mover).AddChild("Body");
        Model = body.AddChild("Model");
        Model.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var life = root.Add(new Health { maxHealth = health });
        Enemy = root.Add(new Enemy
        {
            health = life, heroTrackingNode = tracking.Transform, Animator = animated.Add<Animator>(),
            Rigidbody = body.Add(new Body { IsKinematic = true, mass = Mass, bounciness = .35f }), rigidbodyEvents = body.Add<RigidbodyEvents>(),
            rendererExtra = root.Add<RendererExtra>(), blinkout = Blinks.Corpse, randomiseHat = false, preAllocationCount = 3,
        });
        animated.Add(new EnemyAnimator { enemy = Enemy });
        if (isFoe)
        {
            root.Add(new EnemyAwards { enemy = Enemy, health = life, awardSpawnOffset = BesideTheHead });
            root.Add(new EnemyObjectives { enemy = Enemy });
        }

        var purse = body.AddChild("Purse", Vector3.Up).Transform;
        root.Add(new CoinsOnDeath { health = life, coinPrefab = Coins.Coin, quantity = coins, spawnPoint = purse });
    }

    public SceneObject Root { get; }

    public Enemy Enemy { get; }

    /// <summary>Where the model goes. It is turned round, since models face +Z and enemies look along -Z.</summary>
    public SceneObject Model { get; }

    /// <summary>A muzzle for a barrel that points along its node's +Z.</summary>
    public static Transform AddMuzzle(SceneObject barrel, Xyz at)
    {
        var muzzle = barrel.AddChild("Muzzle", at).Transform;
        muzzle.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        return muzzle;
    }

    /// <summary>Lets a renderer flash when the enemy is hit, and blink out with it. The first is the main one.</summary>
    public void Show(Renderer renderer)
    {
        var visibility = Enemy.rendererExtra!;
        if (visibility.Renderer is null)
            visibility.Renderer = renderer;
        else
            visibility.preCachedRenderers.Add(renderer);
        renderer.SceneObject.Add(new DamageEffect { health = Enemy.health, Renderer = renderer, damageAnimation = Fx.HitFlash });
    }

    /// <summary>Adds something to hit. Add the trunk first.</summary>
    public Shootable AddTarget(SceneObject node, Collider shape, VictomType kind, ShootableImpactEffects effects)
    {
        var target = node.Add(new Shootable
        {
            Collider = node.Add(shape), Rigidbody = Enemy.Rigidbody, Health = Enemy.health, victomType = kind, impactEffects = effects,
            impactForceMultiplier = PushScale,
        });
        Enemy.shootables = [.. Enemy.shootables, target];
        return target;
    }

    public void Arm(Gunnery gunnery, params Transform[] muzzles) => Root.Add(gunnery.ToLauncher(Enemy, muzzles));

    /// <summary>Takes the template's own clips. The shoot clip is added on top of the others.</summary>
    /// <param name="limp">What the Death state shows unless a spawn gives it a clip.</param>
    public void Animate(EnemySpawnParameters clips, AnimationClip? limp = null)
    {
        static AnimationClip Slot(EnemyAnimationState state, AnimationClip? clip = null) =>
            clip?.Renamed(state.Name()) ?? new AnimationClip(state.Name(), 1f);

        var controller = AnimatorController.Of(
            Slot(EnemyAnimationState.Default, clips.defaultPosition), Slot(EnemyAnimationState.Spawn),
            Slot(EnemyAnimationState.Attack, clips.attackAnimation), Slot(EnemyAnimationState.Idle, clips.idleLoopAnimation),
            Slot(EnemyAnimationState.Death, limp), Slot(EnemyAnimationState.Despawn, clips.despawnAniation));
        controller.AddLayer("Shooting", additive: true)
            .AddAll(Slot(EnemyAnimationState.Static), Slot(EnemyAnimationState.Shoot, clips.shootAnimation));
        (Enemy.defaultParameters, Enemy.Animator.controller) = (clips, controller);
    }
}
