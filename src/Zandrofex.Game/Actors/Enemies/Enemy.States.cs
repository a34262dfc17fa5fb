/*
 * Drives an enemy through arrival, attacks, idling and departure on one countdown.
 * UpdateAnimationState runs stateTimer down and, once it is spent, picks the next state;
 * StateChange starts the clip, sets the timer from its length and plans the coming attack. An
 * arrival along a spline may stretch the state so that path and clip end together. The attack
 * timer is separate from the state timer: it holds back the next attack while the enemy idles.
 */
namespace Zandrofex.Game.Actors;

public sealed partial class Enemy
{
    public MinMaxValue noHatAttackInterval = new(0f, 2f);
    public MinMaxValue hatAttackInterval = new(0f, 1f);
    public float attackImmediateChance = 0.5f;
    public float attackImmediateChanceHat = 1f;
    public float animationSpeedScale = 1f;

    /// <summary>Also taken off the duration of each state.</summary>
    public float crossfadeTime = 0.2f;

    private float attackTimer;
    private float stateTimer;
    /// <summary>
    /// The full length that stateTimer started from; ProgressAlong divides by it to find how far
    /// along the spline the enemy is.
    /// </summary>
    private float stateLength;
    private int attacks;

    public MinMaxValue attackInterval { get; private set; } = new(1f, 3f);

    public EnemyAnimationState animationState { get; private set; }

    /// <summary>Enemies move more slowly in low gravity.</summary>
    public float AnimationSpeedScale => animationSpeedScale * PhysicsManager.GravityScale;

    /// <summary>
    /// False without a hero, so a missing hero does not hold back attacks.
    /// </summary>
    private bool HeroIsSneaking => Hero is { Sneaking: true };

    private bool MayAttack => SpawnParameters.attackAnimation is not null && attackTimer <= 0f && !HeroIsSneaking;

    public void PlayShootAnimation()
    {
        // Played on a layer of its own, so the state and its timer run on undisturbed.
        if (SpawnParameters.shootAnimation is not null)
            Animator.Play(EnemyAnimationState.Shoot.Hash(), ShootingLayer);
    }

    private void UpdateAnimationState()
    {
        // Scaled by the animator's speed, so that the timer keeps step with the clip when gravity
        // or a long spline slows it.
        stateTimer -= Time.Delta * Animator.Speed;
        if (stateTimer > 0f)
            return;

        // An idle enemy that may not attack matches no case; it stays idle with its timer spent
        // and is asked again at the next update.
        switch (animationState)
        {
            case EnemyAnimationState.Default when SpawnParameters.spawnAnimation is not null:
                StateChange(EnemyAnimationState.Spawn);
                break;
            case EnemyAnimationState.Default:
                // With no arrival to end, an enemy that is invincible until the end of it would stay so for good.
                EndSpawnInvincibility();
                StateChange(EnemyAnimationState.Idle);
                break;
            case EnemyAnimationState.Spawn when SpawnParameters.disableAfterSpawn:
                StateChange(EnemyAnimationState.Despawn);
                break;
            case EnemyAnimationState.Spawn:
                PlayVoiceSound(endSpawn);
                EndSpawnInvincibility();
                StateChange(MayAttack ? EnemyAnimationState.Attack : EnemyAnimationState.Idle);
                break;
            case EnemyAnimationState.Attack:
                StateChange(EnemyAnimationState.Idle);
                break;
            case EnemyAnimationState.Idle when MayAttack:
                StateChange(EnemyAnimationState.Attack);
                break;
            case EnemyAnimationState.Despawn:
                DestroyMe();
                break;
        }
    }

    /// <summary>
    /// Can take invincibility away but not grant it: it stays on just where it was on already and
    /// the record makes it lasting.
    /// </summary>
    private void EndSpawnInvincibility() => health.Invincible &= SpawnParameters.invincible;

    private void StateChange(EnemyAnimationState next)
    {
        // Stored before the new state alters the rotation, as the start of the blend in
        // UpdateSplineMovement.
        oldSplineRotation = splineRotation;
        splineChangeTime = Time.GameTime;
        if (next == EnemyAnimationState.Attack)
            next = CountAttack();

        var currentAnimation = ClipOf(next);
        currentSpline = next == EnemyAnimationState.Spawn ? SpawnParameters.spawnSpline : null;
        PlayState(next, currentAnimation);
        // Set afresh before FitStateToSpline, which multiplies it; otherwise one slowdown would
        // build on another.
        Animator.Speed = AnimationSpeedScale;
        if (currentSpline.Exists() && currentAnimation is not null)
            FitStateToSpline(currentSpline, currentAnimation);

        // animationState still names the state being left, so this plans the next attack as one
        // ends. Adding stateTimer counts the wait from the end of the state now starting.
        if (animationState == EnemyAnimationState.Attack)
            attackTimer = stateTimer + Rng.Range(attackInterval.min, attackInterval.max - attackInterval.min - crossfadeTime);
        if (next == EnemyAnimationState.Spawn)
            ScheduleFirstAttack();
        animationState = next;
    }

    /// <summary>An enemy that has used up its attacks leaves instead.</summary>
    private EnemyAnimationState CountAttack()
    {
        attacks++;
        // With a limit of 2 the third attack becomes a departure, and with 0 the first does. A
        // negative limit means no limit.
        if (SpawnParameters.attackLimit >= 0 && attacks > SpawnParameters.attackLimit)
            return EnemyAnimationState.Despawn;
        PlayVoiceSound(attackSound);
        return EnemyAnimationState.Attack;
    }

    private AnimationClip? ClipOf(EnemyAnimationState state) => state switch
    {
        EnemyAnimationState.Spawn => SpawnParameters.spawnAnimation,
        EnemyAnimationState.Attack => SpawnParameters.attackAnimation,
        EnemyAnimationState.Idle => SpawnParameters.idleLoopAnimation,
        _ => SpawnParameters.despawnAniation,
    };

    private void PlayState(EnemyAnimationState state, AnimationClip? clip)
    {
        if (clip is null)
        {
            stateTimer = crossfadeTime;
            return;
        }

        if (state == EnemyAnimationState.Spawn)
            Animator.Play(state.Hash(), BaseLayer);
        else
            Animator.CrossFadeSeconds(state.Hash(), crossfadeTime, BaseLayer, normalisedStart: 0f);
        // Ends the state early by the cross-fade, so that the next clip blends in over the tail of
        // this one: 1.2 s with a fade of 0.2 s gives 1 s.
        stateLength = stateTimer = clip.Length - crossfadeTime;
    }

    private void FitStateToSpline(Spline spline, AnimationClip clip)
    {
        // A leap for each segment takes the clip's length times their number, and a looping clip
        // runs for as long as the path takes. Any other clip is slowed to fit: a state of 1 s on a
        // path of 2 s plays at half speed. A path shorter than the clip changes nothing.
        var runSeconds = spline.Length * inverseSplineSpeed;
        if (loopAnimationOnSplineSegements)
            stateLength = stateTimer = clip.Length * spline.SegmentCount;
        else if (clip.IsLooping)
            stateLength = stateTimer = runSeconds;
        else if (stateLength > 0f && runSeconds > stateLength)
            Animator.Speed *= stateLength / runSeconds;
    }

    private void ScheduleFirstAttack()
    {
        // A lucky roll clears what is left on the timer, while otherwise that remainder stays; the
        // delay from the record is added in both cases.
        if (Rng.Value() <= (SpawnedWithHat ? attackImmediateChanceHat : attackImmediateChance))
            attackTimer = 0f;
        attackTimer += SpawnParameters.firstAttackDelay;
    }
}
