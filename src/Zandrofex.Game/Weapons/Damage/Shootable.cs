/*
 * Handles a hit through Impact, which settles how much damage the shot does, passes it to Health,
 * then spawns the effect, raises onImpact, pushes the body and feeds the combo, filling one
 * ImpactResult on the way. What depends on the state before the hit is read first, because the
 * damage and the push can both change it. OnCreate searches for references that were left unset,
 * and the targeting members rely on the same Health and Rigidbody.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Sits on a collider, and turns impacts into damage, effects, pushes and events.</summary>
public sealed partial class Shootable : Component
{
    private const float HeadshotDamage = 1f;

    /// <summary>Above 1 it counts as 1.</summary>
    public float damageMultiplier = 1f;
    public bool immuneToPowerShots;
    public bool blocksPowerShots;
    public bool blocksExplosions;
    public bool isFriendly;
    public float explosionRadusScalar = 1f;
    public bool immuneToScreenExplosions;
    public VictomType victomType;
    public Enemy? enemy;
    public ShootableImpactEffects? impactEffects;
    public ShootableImpactEffects? deathImpactOverrideEffects;
    public float impactForceMultiplier = 1f;
    public bool standardPhysics;
    public bool detachOnDeath;
    public bool setNotIsKinematicOnDeath;
    public bool setNotIsKinematicOnImpact;
    public bool chainWhenDead = true;
    public Body? Rigidbody;
    public Health? Health;
    public Collider Collider = null!;

    public event Action<ImpactResult>? onImpact;

    /// <summary>Whether hits on it feed the combo.</summary>
    public bool Chainable => LayerMaskUtility.Contains(LayerManager.comboPropLayerMask.layerMask, SceneObject.Layer);

    public ImpactResult Impact(ImpactInfo impactInfo)
    {
        var result = new ImpactResult(impactInfo);
        // A friendly shootable gives back the bare result: no damage, effect, event or push.
        if (isFriendly && !impactInfo.weaponProjectileInfo.hurtsFriendly)
            return result;

        var wasAlive = Health.Exists() && Health.IsAlive;
        var feedsCombo = Chainable && (wasAlive || chainWhenDead);
        // Only a body that physics does not move yet needs its speed handed over. It is measured
        // here because Velocity would read the body itself once Push has made it non-kinematic.
        var carriedVelocity = Rigidbody.Exists() && !Rigidbody.IsKinematic ? Vector3.Zero : Velocity;

        result.damage = DamageOf(impactInfo.weaponProjectileInfo, wasAlive);
        result.force = impactInfo.force * impactForceMultiplier;
        result.victomType = victomType;
        var done = TakeDamage(ref result, wasAlive);

        if (impactEffects.Exists())
            (result.wasKilled && deathImpactOverrideEffects.Exists() ? deathImpactOverrideEffects : impactEffects).SpawnImpactEffect(impactInfo);
        onImpact?.Invoke(result);
        if (Rigidbody.Exists())
            Push(Rigidbody, result, carriedVelocity);

        if (feedsCombo && done > 0f && Health is { Invincible: false })
            ComboCounter.AddHit(done);
        return result;
    }

    public void TriggerFXCollision(ImpactInfo impactInfo) => impactEffects.OrNull()?.SpawnImpactEffect(impactInfo);

    protected override void OnCreate()
    {
        Collider = Collider.OrNull() ?? FindMissing<Collider>()!;
        if (setNotIsKinematicOnDeath || detachOnDeath || standardPhysics)
            Rigidbody = Rigidbody.OrNull() ?? FindMissing<Body>();
        Health = Health.OrNull() ?? FindMissing<Health>();
        GenerateTargetingIndex();
        RestartSampling();
    }

    /// <summary>
    /// An error in the log means that GetInParent found one and it was taken; when there is none,
    /// null comes back without a log entry.
    /// </summary>
    private T? FindMissing<T>() where T : Component
    {
        var found = GetInParent<T>();
        if (found is not null)
            Log.Error($"{SceneObject.Path}: the shootable's {typeof(T).Name} is not set");
        return found;
    }

    private float DamageOf(in WeaponProjectileInfo shot, bool alive)
    {
        var damage = shot.damage * MathF.Min(damageMultiplier, 1f);
        // The bonuses are added after the multiplier, unscaled: 10 damage at 0.5 with a headshot
        // bonus of 2 gives 5 + 2 + 1 = 8 on a living head, and 5 on a dead one.
        return victomType == VictomType.EnemyHead && alive ? damage + shot.headshotDamageBonus + HeadshotDamage : damage;
    }

    private float TakeDamage(ref ImpactResult result, bool wasAlive)
    {
        if (!Health.Exists())
            return 0f;

        Health.lastProcessedImpactId = result.impactInfo.weaponProjectileInfo.projectileId;
        var done = Health.Damage(result);
        result.isAlive = Health.IsAlive;
        // True only for the hit that ends a life, so later hits on the dead do not count as kills.
        result.wasKilled = wasAlive && !result.isAlive;
        if (result.wasKilled)
            targetType.target = targetType.priorityTarget = false;
        return done;
    }

    private void Push(Body body, in ImpactResult result, Vector3 carriedVelocity)
    {
        // The body is freed before the check below, so the hit that frees it can also push it.
        if (setNotIsKinematicOnImpact || (result.wasKilled && setNotIsKinematicOnDeath))
            body.IsKinematic = false;
        if (result.wasKilled && detachOnDeath)
            body.Transform.SetParent(null);
        if (!standardPhysics || body.IsKinematic)
            return;

        body.AddForceAtPosition(result.impactInfo.direction * result.force, result.impactInfo.point, PushKind.Impulse);
        body.AddForce(carriedVelocity, PushKind.VelocityChange);
    }
}
