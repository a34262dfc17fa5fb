/*
 * Runs one pooled enemy from creation until it goes back to the pool. OnCreate completes the
 * references, subscribes to health, impact and collision events and ends in ResetEnemy. Begin
 * either starts the fight at once or leaves the enemy in BeginWhenOnScreen, where Act starts it as
 * soon as it is alive and in view. OnLateUpdate drives every frame: the despawn checks come first,
 * then the blink, velocity, Act and the shader values. DestroyMe parks the animator and returns
 * the object to the pool, and the destroyed flag makes repeated calls harmless until ResetEnemy
 * clears it.
 */
namespace Zandrofex.Game.Actors;

/// <summary>A pooled enemy: it arrives, follows its anchor, faces the hero and attacks until it is killed or sent away.</summary>
public sealed partial class Enemy : Component
{
    public enum EnemyUpdateState
    {
        Disabled,
        Enabled,
        BeginWhenOnScreen,
        Initialised,
    }

    [RunTime] public EnemyHat? hatInstance;
    public int preAllocationCount = 1;
    public bool dynamicDifficulty = true;
    public RandomEnemyCollection? randomAlternatives;
    public Colour editorColour = new(0f, 1f, 0f);
    public Animator Animator = null!;
    public Body Rigidbody = null!;
    public RigidbodyEvents? rigidbodyEvents;
    public Health health = null!;
    public Shootable[] shootables = [];
    public RendererExtra? rendererExtra;
    public Blinker? blinkout;
    public bool isCountedAsHenchman;
    public EnemySpawnParameters defaultParameters = new();
    public bool isPreview;

    private const int BaseLayer = (int)EnemyAnimationLayer.BaseLayer;
    private const int ShootingLayer = (int)EnemyAnimationLayer.ShootingLayer;
    private const int BlinkoutsInAdvance = 5;

    private static Hero? heroCache;

    /// <summary>
    /// The value 2 holds only until OnCreate reads the template's own maximum. ResetEnemy writes
    /// the field back to the health.
    /// </summary>
    private float defaultHealth = 2f;

    public event Action? onSpawn;
    public event Action? onDestroyed;
    public event Action? onBegin;
    public event Action? onReset;

    /// <summary>The index of the clip's event, and whether the shots must be harmless.</summary>
    public event Action<int, bool>? onPrepareShot;

    /// <summary>The template's record overlaid with that of the current spawn.</summary>
    public EnemySpawnParameters SpawnParameters { get; } = new();

    public Transform? rigidbodyParentNode { get; private set; }

    public EnemyUpdateState updateState { get; private set; }

    public bool paused { get; private set; }

    public bool destroyed { get; private set; }

    public int DangerBulletChargingCount { get; set; }

    public int ShotCount { get; set; }

    public bool DespawnWhenOffScreen { get; set; }

    public Hero? Hero => CachedHero;

    /// <summary>
    /// False also when there is no health component.
    /// </summary>
    public bool IsAlive => health.Exists() && health.IsAlive;

    /// <summary>
    /// The root and the body's parent node are tested separately, and either one inside the margin
    /// is enough.
    /// </summary>
    public bool IsOnScreen =>
        Camera.Main.WorldPointInViewport(Transform.Position, ActorExtensions.ScreenMargin)
        || (rigidbodyParentNode.Exists() && Camera.Main.WorldPointInViewport(rigidbodyParentNode.Position, ActorExtensions.ScreenMargin));

    /// <summary>
    /// Shared by all enemies, so the hero is looked up again only when the cached one has become
    /// null.
    /// </summary>
    private static Hero? CachedHero => heroCache = heroCache.OrNull() ?? Hero.GetHero().OrNull();

    public void Begin()
    {
        if (SpawnParameters.delayBeginUntilOnScreen && !IsOnScreen)
            updateState = EnemyUpdateState.BeginWhenOnScreen;
        else
            BeginInternal();
    }

    /// <summary>Holds the countdown to the next attack, and nothing else.</summary>
    public void Pause() => paused = true;

    public void Resume() => paused = false;

    public void PrepareShot(int index)
    {
        if (destroyed || onPrepareShot is null)
            return;
        // A non-lethal enemy still hurts an armoured hero. Its shots turn harmless only once the
        // hero exists and has no armour left, whereas isHarmless applies regardless of the hero.
        var sparesHero = SpawnParameters.isNonLeathal && Hero is { } hero && !hero.ArmourController.HasArmour;
        onPrepareShot(index, SpawnParameters.isHarmless || sparesHero);
    }

    public void DestroyMe()
    {
        if (destroyed)
            return;

        DespawnWhenOffScreen = false;
        destroyed = true;
        destroyTimer = TimerOff;
        hatInstance.OrNull()?.DestroyMe();
        // Raised before the object is pooled, so that listeners such as EnemyProp can put
        // themselves back on the enemy first.
        onDestroyed?.Invoke();
        // Plays the default state and advances it by the whole length of the default clip, or by 0
        // without one, so that the enemy is pooled in that pose. Speed 0 then holds it until
        // BeginInternal sets the speed again.
        Animator.Play(EnemyAnimationState.Default.Hash(), BaseLayer);
        Animator.Update(defaultParameters.defaultPosition?.Length ?? 0f);
        Animator.Speed = 0f;
        ObjectPoolManager.DestroyPooled(SceneObject);
    }

    public void OnEndOfLevelAutoPool() => DestroyMe();

    public void ResetEnemy()
    {
        Animator.Enabled = true;
        destroyed = paused = Pinned = touchedGround = false;
        attacks = DangerBulletChargingCount = ShotCount = juggleCount = 0;
        attackTimer = 0f;
        Rigidbody.HoldUnder(rigidbodyParentNode);
        killedRotation = Quaternion.Identity;
        // The maximum is restored before the refill, so that ResetHealth starts from the
        // template's value.
        health.MaxHealth = defaultHealth;
        health.ResetHealth();
        onReset?.Invoke();
    }

    protected override void OnCreate()
    {
        ObjectPoolManager.PreAllocatePool(blinkout?.SceneObject, BlinkoutsInAdvance, cleanUpOnLevelEnd: false);
        Animator.Rebind();
        // A speed of 4 gives 0.25. Zero or a negative speed gives 0 instead of a division by zero.
        inverseSplineSpeed = splineSpeed > 0f ? 1f / splineSpeed : 0f;
        Initialise();
        // A preview leaves here, before it has subscribed to anything or gained an audio source.
        if (isPreview)
        {
            SceneObject.DestroyNow();
            return;
        }

        voiceAudioSource = Rigidbody.SceneObject.AddAudioSource();
        health.onDeath += OnKilled;
        // Must be read before ResetEnemy below, which would otherwise set the maximum to the
        // field's initial 2.
        defaultHealth = health.maxHealth;
        foreach (var shootable in shootables)
        {
            shootable.enemy = this;
            shootable.onImpact += OnImpact;
        }

        rigidbodyEvents ??= this.Repaired("collision relay", Rigidbody.Events());
        rigidbodyEvents.onCollisionEnter += OnCollision;
        rendererExtra ??= this.Repaired("visibility control", AddRendererExtra());
        // Comes last because it needs defaultHealth and the parent node that Initialise recorded.
        ResetEnemy();
    }

    protected override void OnLateUpdate()
    {
        if (DespawnWhenOffScreen && !cam.WorldPointInViewport(Rigidbody.Position, ActorExtensions.ScreenMargin))
            DestroyMe();
        if (DeathTimerRanOut())
        {
            DestroyMe();
            return;
        }

        blink.Advance();
        TrackVelocity();
        Act();
        UpdateShaderValues();
    }

    protected override void OnDisable()
    {
        // ResetEnemy leaves the impact record alone, so it is cleared here when the enemy is
        // switched off.
        impactCount = 0;
        lastImpact = new ImpactResult(default);
    }

    private static Camera? cam => HeroCamera.Instance.OrNull()?.cameraNode;

    private void Act()
    {
        if (updateState == EnemyUpdateState.BeginWhenOnScreen)
        {
            if (IsAlive && IsOnScreen)
                BeginInternal();
            // Returns even in the frame in which the enemy begins, because BeginInternal has
            // already updated the animation, spline and puppet once.
            return;
        }

        if (IsAlive && updateState == EnemyUpdateState.Enabled && SpawnParameters.attackAnimation is not null)
        {
            // A pause or a sneaking hero freezes only the countdown: with 1.5 seconds left it
            // stays at 1.5 while animation and spline movement go on.
            if (!paused && !HeroIsSneaking)
                attackTimer -= Time.Delta;
            UpdateAnimationState();
            UpdateSplineMovement();
        }

        // Also runs for a dead or disabled enemy, unlike the tracking of the hero below.
        UpdatePuppetPosition();
        if (IsAlive && updateState != EnemyUpdateState.Disabled)
            TrackHero();
    }

    private void BeginInternal()
    {
        PlayVoiceSound(spawn);
        updateState = EnemyUpdateState.Enabled;
        // Invincibility is lifted here only if neither flag is set. With invincibleUntilEndOfSpawn
        // the enemy stays protected past this point.
        if (!SpawnParameters.invincibleUntilEndOfSpawn && !SpawnParameters.invincible)
            health.Invincible = false;
        Animator.Speed = AnimationSpeedScale;
        // These three calls place the enemy for its first frame, and lastPosition has to be read
        // after them.
        UpdateAnimationState();
        UpdateSplineMovement();
        UpdatePuppetPosition();
        // The jump to the start of the spline is not a movement.
        lastPosition = Rigidbody.Position;
        if (isCountedAsHenchman)
            StatHelper.IncrementStat(StatID.LevelHenchman);
        hatInstance.OrNull()?.OnBegin();
        onBegin?.Invoke();
    }

    private void Initialise()
    {
        // Recorded while the body still hangs in its original place, since ResetEnemy holds it
        // under this node again.
        rigidbodyParentNode = Rigidbody.Transform.Parent;
        SpawnParameters.CopyFrom(defaultParameters);
        paused = false;
        if (!health.Exists())
            health = this.Repaired("health", Require<Health>());
        // Inactive shootables are collected too, so that OnCreate also subscribes to those
        // switched on later.
        if (shootables.Length == 0)
            shootables = this.Repaired("shootables", GetAllInChildren<Shootable>(includeInactive: true).ToArray());
    }

    private RendererExtra AddRendererExtra()
    {
        var extra = SceneObject.GetOrAdd<RendererExtra>();
        extra.ControlVisibility(SceneObject);
        return extra;
    }
}
