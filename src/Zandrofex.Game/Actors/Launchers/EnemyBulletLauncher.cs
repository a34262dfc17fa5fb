/*
 * Fires the shots that a volley has queued and keeps the state they depend on. OnCreate fills the
 * pools and subscribes to the enemy's events; a prepare-shot event queues entries, and OnUpdate
 * launches each once its time has come. LaunchDefaultProjectile and LaunchDangerProjectile both
 * test the muzzle again, then share LaunchProjectile for aim, sound and flash.
 * ResetEnemyBulletLauncher drops whatever is pending and works out the warning time anew; it runs
 * on start, on disable and when the enemy is killed.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Makes an enemy or a boss shoot at the hero, in volleys whose dangerous shots are announced first.</summary>
public sealed partial class EnemyBulletLauncher : Component
{
    /// <summary>How long every shot waits before it leaves; half as long again for a hero who must dodge.</summary>
    public float dangerWarningTime = 0.4f;

    /// <summary>
    /// If set, the difficulty scalars count as 1 and IsDangerShot does not consult the tutorial;
    /// the later shots of a burst still do.
    /// </summary>
    public bool ignoreScalingDifficulty = true;

    /// <summary>The prepare-shot events that are answered; -1 for all.</summary>
    public int weaponIndex = -1;

    public bool playShootAnimation = true;
    public Projectile? defaultProjectile;

    /// <summary>If it is the default projectile too, every shot is dangerous.</summary>
    public Projectile? dangerProjectile;

    public DangerShotWarning? dangerShotWarning;
    public Transform? muzzle;
    public Transform? muzzle2;

    /// <summary>If there are any, they replace <see cref="muzzle"/> and <see cref="muzzle2"/>.</summary>
    public Transform[] muzzles = [];

    public bool alternateStartMuzzle = true;
    public SceneObject? muzzleFlashEffect;
    public ClipOrDefinition shotSound;
    public SceneObject? warheadImpactEffect;
    public Warhead? warhead;

    /// <summary>Bosses leave it unset, and give a <see cref="health"/> instead.</summary>
    public Enemy? enemy;

    public Health? health;

    private const float bulletSpread = 1f;
    private const int FlashesInAdvance = 5;
    private const int WarningsInAdvance = 10;

    /// <summary>
    /// Only the head is looked at, so an entry never leaves before those queued ahead of it.
    /// </summary>
    private readonly Queue<ProjectileLaunchParameters> projectileQueue = new(10);
    private WeaponProjectileInfo projectileInfo;
    /// <summary>
    /// The warning time as it was set up. Each reset scales this one, so that repeated resets do
    /// not multiply the scalar.
    /// </summary>
    private float defaultdangerWarningTime;
    /// <summary>
    /// Set by dangerous shots alone. OnKilled reads it to see whether this enemy's share of the
    /// danger is still owed.
    /// </summary>
    private bool bulletLaunched;

    public event Action<EnemyBulletLauncher, Projectile>? onLaunchedDangerShot;
    public event Action<EnemyBulletLauncher, Projectile>? onLaunchedShot;

    /// <summary>
    /// Counts plain and dangerous shots of all launchers together.
    /// </summary>
    public static int EnemyBulletsLaunched { get; private set; }

    /// <summary>
    /// With neither an enemy nor a health it counts as alive; with both, one living is enough.
    /// </summary>
    public bool IsAlive => (!enemy.Exists() && !health.Exists()) || (enemy.Exists() && enemy.IsAlive) || (health.Exists() && health.IsAlive);

    public Hero? GetHero() => Hero.GetHero().OrNull();

    public Transform? GetMuzzle()
    {
        // Counting the volley in makes each volley start one muzzle further on. With three
        // muzzles, the second shot of volley 4 gives 4 + 1 = 5, and 5 % 3 picks the muzzle at
        // index 2.
        var shot = burstShotIndex + (alternateStartMuzzle ? volleyIndex : 0);
        if (muzzles.Length > 0)
            return muzzles[shot % muzzles.Length];
        return shot % 2 == 1 && muzzle2.Exists() ? muzzle2 : muzzle;
    }

    /// <summary>
    /// Asked when a shot is queued and again when it is due, because during the warning the hero
    /// may start sneaking, the enemy may die or the muzzle may leave the screen. A missing hero or
    /// camera also forbids the shot.
    /// </summary>
    public bool CanLaunchProjectile(Transform currentMuzzle) =>
        IsAlive
        && GetHero() is { Sneaking: false }
        && HeroCamera.Instance.OrNull() is { } rig
        && rig.aimCamera.WorldPointInViewport(currentMuzzle.Position, ActorExtensions.ScreenMargin)
        && (enemy is not { SpawnParameters.testLineOfSight: true } || HeroCamera.TestLineOfSight(currentMuzzle.Position));

    /// <summary>Whether nothing but the enemy itself stands between the aim camera and the point.</summary>
    public bool InView(Vector3 end)
    {
        if (HeroCamera.Instance.OrNull() is not { } rig)
            return false;
        var obstructions = LayerManager.enemyBulletObstructionLayerMask.layerMask;
        // The hit is read only if the line was blocked. Without an enemy, any obstruction blocks
        // the view.
        return !PhysicsWorld.Linecast(rig.aimCamera.Transform.Position, end, out var hit, obstructions, hitTriggers: false)
            || (enemy.Exists() && hit.Collider.AttachedBody == enemy.Rigidbody);
    }

    public void LaunchDefaultProjectile(Transform currentMuzzle)
    {
        if (!defaultProjectile.Exists() || !CanLaunchProjectile(currentMuzzle))
            return;

        enemy?.ShotCount += 1;
        var projectile = ObjectPoolManager.InstantiatePooled(defaultProjectile, currentMuzzle.Position, currentMuzzle.Rotation);
        // Moves the aim point by up to one unit in a random direction, so plain shots scatter
        // around the hero.
        LaunchProjectile(projectile, Rng.InsideUnitSphere() * bulletSpread, currentMuzzle);
        onLaunchedShot?.Invoke(this, projectile);
        Objective.TriggerObjectiveEvent("EnemyShotBullet", 1f);
        EnemyBulletsLaunched++;
    }

    public void LaunchDangerProjectile(Transform currentMuzzle, DangerShotWarning? warning)
    {
        // Lowered before the tests, so that a shot that is called off also stops counting as
        // charging.
        enemy?.DangerBulletChargingCount -= 1;
        if (!dangerProjectile.Exists() || !CanLaunchProjectile(currentMuzzle))
        {
            // The warning has no projectile to follow, so it must go here.
            warning.OrNull()?.DestroyMe();
            return;
        }

        var projectile = ObjectPoolManager.InstantiatePooled(dangerProjectile, currentMuzzle.Position, currentMuzzle.Rotation);
        // No spread: the announced shot goes for the aim point itself.
        LaunchProjectile(projectile, Vector3.Zero, currentMuzzle);
        enemy?.ShotCount += 1;
        warning.OrNull()?.SetProjectile(projectile);
        onLaunchedDangerShot?.Invoke(this, projectile);
        Objective.TriggerObjectiveEvent("EnemyShotDangerBullet", 1f);
        EnemyBulletsLaunched++;
        bulletLaunched = true;
    }

    /// <summary>
    /// Expects a projectile already placed at the muzzle. The info must be complete before Launched
    /// receives it.
    /// </summary>
    public void LaunchProjectile(Projectile projectile, Vector3 spread, Transform currentMuzzle)
    {
        SoundEffectManager.Play(shotSound, (currentMuzzle.Parent ?? currentMuzzle).SceneObject);
        projectileInfo.Initialise();
        projectileInfo.muzzel = currentMuzzle;
        projectileInfo.warhead = warhead;
        projectileInfo.projectilePrefab = projectile;
        projectileInfo.warheadImpactEffect = warheadImpactEffect;
        // Without a hero the targeting info stays as Initialise left it.
        if (GetHero() is { } hero)
            projectileInfo.targetingInfo = AimAt(hero, spread);
        projectile.Launched(projectileInfo);

        // Comes after Launched, so the flash follows the direction the projectile has by then.
        EffectManager.SpawnEffect(muzzleFlashEffect, currentMuzzle.Position, Quaternion.LookRotation(projectile.Transform.Forward), currentMuzzle);
        if (playShootAnimation)
            enemy?.PlayShootAnimation();
        burstShotIndex++;
    }

    public void ResetEnemyBulletLauncher()
    {
        bulletLaunched = false;
        // Queued shots own their warnings until launch, so emptying the queue alone would leave
        // these on screen.
        while (projectileQueue.TryDequeue(out var pending))
            pending.warning.OrNull()?.DestroyMe();
        // A default of 0.4 with a scalar of 1.5 gives 0.6; a hero who can dodge gets half as much
        // again on top.
        dangerWarningTime = defaultdangerWarningTime * (ignoreScalingDifficulty ? 1f : DifficultyManager.EnemyTargetingTimeScalar);
    }

    protected override void OnCreate()
    {
        // One volley's largest burst is made ready for either kind of shot.
        ObjectPoolManager.PreAllocatePool(defaultProjectile?.SceneObject, burst.MaxInt, cleanUpOnLevelEnd: true);
        ObjectPoolManager.PreAllocatePool(dangerProjectile?.SceneObject, burst.MaxInt, cleanUpOnLevelEnd: true);
        ObjectPoolManager.PreAllocatePool(muzzleFlashEffect, FlashesInAdvance, cleanUpOnLevelEnd: true);
        ObjectPoolManager.PreAllocatePool(dangerShotWarning?.SceneObject, WarningsInAdvance, cleanUpOnLevelEnd: true);
        // Must be stored before the first reset, which overwrites dangerWarningTime from it.
        defaultdangerWarningTime = dangerWarningTime;
        muzzle ??= Transform;
        // Without an enemy nothing is subscribed, and OnPrepareShot has to be called from
        // elsewhere.
        enemy?.onKilled += OnKilled;
        enemy?.onPrepareShot += OnPrepareShot;
    }

    protected override void OnStart() => ResetEnemyBulletLauncher();

    protected override void OnUpdate()
    {
        // Taken off the queue first, since a launch may kill this enemy, which empties it.
        while (projectileQueue.TryPeek(out var nextProjectile) && nextProjectile.launchTime <= Time.GameTime)
        {
            projectileQueue.Dequeue();
            if (nextProjectile.dangerShot)
                LaunchDangerProjectile(nextProjectile.muzzel, nextProjectile.warning);
            else
                LaunchDefaultProjectile(nextProjectile.muzzel);
        }
    }

    /// <summary>
    /// Otherwise shots left in the queue would be overdue, and leave at once, when the launcher is
    /// enabled again.
    /// </summary>
    protected override void OnDisable() => ResetEnemyBulletLauncher();

    protected override void OnDestroy()
    {
        // Keeps the enemy from calling a launcher that has been destroyed.
        enemy?.onKilled -= OnKilled;
        enemy?.onPrepareShot -= OnPrepareShot;
    }

    private static TargetingInfo AimAt(Hero hero, Vector3 spread)
    {
        var velocity = hero.controller.Velocity;
        return new TargetingInfo(hero.EnemyAimPosition + spread, hero.Shootable, targetPrediction: false)
        {
            initialVelocity = hero.Grounded ? velocity : velocity.WithY(0f),
        };
    }

    /// <summary>
    /// The muzzle is fixed at queueing, so the shot leaves from where its warning was shown.
    /// </summary>
    public readonly record struct ProjectileLaunchParameters(bool dangerShot, DangerShotWarning? warning, Transform muzzel, float launchTime);
}
