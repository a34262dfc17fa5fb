/*
 * Brings an enemy out of its pool and clears away its last life. Spawn settles on a template, and
 * StartLife then merges the spawn record with the enemy's defaults, rolls for a hat, swaps in the
 * clips and freezes the first pose. The order matters: the hat decides the attack interval, and
 * the clips and the invincibility are read from the merged record. Listeners to onSpawn run after
 * the reset but before the hat is put on.
 */
namespace Zandrofex.Game.Actors;

public sealed partial class Enemy
{
    public bool randomiseHat = true;

    /// <summary>Read from the template at each spawn; halved while the hero is not in cover.</summary>
    public float hatChance = 0.3f;

    public EnemyHat? hatPrefab;
    public Transform? hatNode;

    private const float SightHeight = 1.65f;

    public bool SpawnedWithHat { get; private set; }

    /// <summary>Takes an enemy from its pool and stands it, frozen, at its anchor. <see cref="Begin"/> starts it.</summary>
    public static Enemy Spawn(EnemySpawnParameters parameters)
    {
        var position = parameters.AnchoredPosition;
        var template = parameters.SpawnPrefab ?? parameters.enemyPrefab
            ?? throw new ArgumentException("The spawn record names no enemy template.", nameof(parameters));
        if (template.randomAlternatives is { } alternatives)
        {
            // Tested at 1.65 above the anchor instead of at the ground, and passed on so that the
            // choice of enemy can depend on it.
            var inSight = HeroCamera.TestLineOfSight(position + Vector3.Up * SightHeight);
            template = alternatives.GetRandomEnemy(CachedHero, position, inSight) ?? parameters.enemyPrefab ?? template;
        }

        // Stored before StartLife, which copies the record and reads hatChance through SpawnPrefab
        // without a null check.
        parameters.SpawnPrefab = template;
        var enemy = ObjectPoolManager.InstantiatePooled(template, position, parameters.AnchoredRotation);
        enemy.StartLife(parameters);
        return enemy;
    }

    /// <summary>
    /// The full copy comes first and wipes out what the last life left in the record; the second
    /// lays over it just the values that this spawn sets. In the other order the defaults would
    /// win.
    /// </summary>
    internal EnemySpawnParameters TakeParameters(EnemySpawnParameters parameters)
    {
        SpawnParameters.CopyFrom(defaultParameters);
        SpawnParameters.CopyNonNullFrom(parameters);
        return SpawnParameters;
    }

    private void StartLife(EnemySpawnParameters parameters)
    {
        DespawnWhenOffScreen = false;
        instanceVoicePitch = SoundEffectDefinition.GetRandomPitch(death ?? AudioController.DefaultAudioSourceSettings, 1f);
        destroyTimer = TimerOff;
        LeaveSpline();
        var record = TakeParameters(parameters);
        // A template chance of 0.3 stays 0.3 for a hero in cover and becomes 0.15 otherwise, also
        // when there is no hero. If the template does not randomise hats, the record's own hasHat
        // stands.
        if (record.enemyPrefab is { randomiseHat: true })
            record.hasHat = Rng.Value() <= record.SpawnPrefab!.hatChance * (Hero?.GamePlayState == HeroGamePlayState.Cover ? 1f : 0.5f);
        SpawnedWithHat = record.hasHat;
        attackInterval = record.hasHat ? hatAttackInterval : noHatAttackInterval;
        heroTrackingNode?.LocalRotation = Quaternion.Identity;
        OverrideClips();

        ResetEnemy();
        Rigidbody.Transform.LocalScale = Vector3.One;
        FreezeAtStart();
        // EndSpawnInvincibility later lifts this, unless the record asks for lasting
        // invincibility.
        health.Invincible = record.invincibleUntilBegin || record.invincibleUntilEndOfSpawn || record.invincible;
        onSpawn?.Invoke();
        FaceHero();
        // The animator is stopped, so the first frame of the arrival is sampled by hand to pose
        // the waiting enemy.
        record.spawnAnimation?.Sample(Animator.SceneObject, 0f);

        PutOnHat();
        ResetShaderValues();
        velocity = Vector3.Zero;
        // Taken after the enemy has been placed, or the first velocity would include the jump from
        // where its last life ended.
        lastPosition = Rigidbody.Position;
    }

    private void OverrideClips()
    {
        var overrideController = Animator.Overrides;
        overrideController[EnemyAnimationState.Default.Name()] = SpawnParameters.defaultPosition;
        overrideController[EnemyAnimationState.Spawn.Name()] = SpawnParameters.spawnAnimation;
        overrideController[EnemyAnimationState.Attack.Name()] = SpawnParameters.attackAnimation;
        overrideController[EnemyAnimationState.Idle.Name()] = SpawnParameters.idleLoopAnimation;
        overrideController[EnemyAnimationState.Death.Name()] = SpawnParameters.deathAnimation;
        overrideController[EnemyAnimationState.Shoot.Name()] = defaultParameters.shootAnimation;
        overrideController[EnemyAnimationState.Despawn.Name()] = defaultParameters.despawnAniation;
    }

    private void FreezeAtStart()
    {
        updateState = EnemyUpdateState.Initialised;
        // A timer of 0 lets the first UpdateAnimationState leave Default at once, even though the
        // animator's speed is still 0.
        stateTimer = 0f;
        animationState = EnemyAnimationState.Default;
        if (SpawnParameters.spawnAnimation is not null)
            Animator.Play(EnemyAnimationState.Spawn.Hash(), BaseLayer);
        if (SpawnParameters.shootIdleAnimation is not null)
            Animator.Play(EnemyAnimationState.Static.Hash(), ShootingLayer, 1f);
        Animator.Speed = 0f;
    }

    private void PutOnHat()
    {
        // Drops the hat of the last life, even if this one gets none.
        hatInstance = null;
        if (!SpawnedWithHat || !hatPrefab.Exists() || !hatNode.Exists())
            return;

        hatInstance = ObjectPoolManager.InstantiatePooled(hatPrefab, hatNode.Position, hatNode.Rotation);
        hatInstance.Enemy = this;
        StatHelper.IncrementStat(StatID.LevelHats);
        // The hat sits on the head, so without this it would collide with the body that wears it.
        foreach (var shootable in shootables)
            PhysicsWorld.IgnoreCollision(shootable.Collider, hatInstance.shootable.Collider);
    }
}
