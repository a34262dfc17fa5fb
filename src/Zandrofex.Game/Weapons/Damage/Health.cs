/*
 * Routes each hit through Damage, which scales it, caps it, subtracts it and calls Death when the
 * points cross zero. The overload for impacts first discounts what the same projectile has already
 * done, and reports the impact last. ResetHealth restores the starting state, on creation and, if
 * asked, at each enabling.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Hit points, which several shootables may share. It decides death, and tells its listeners.</summary>
public sealed class Health : Component
{
    /// <summary>
    /// Scales both the full health and the damage, so a hit takes the same share: at 2, a hit of 5
    /// on 10 points takes 10 of 20. Points already held change only at the next reset.
    /// </summary>
    public static float GlobalHealthScalar = 1f;

    public float maxHealth = 1f;
    public Transform? deathEffectTransform;
    public SceneObject? deathEffect;
    public bool Invincible;
    public bool enableMaxDamage;
    public float maxDamagePerImpact = 1f;
    public bool onEnableReset;
    public List<string> objectiveDeathEvents = [];

    [RunTime] public int lastProcessedImpactId;
    [RunTime] public float currentHealth = 1f;

    private int deathFrame = -1;
    private bool defaultInvincible;

    public event Action<ImpactResult>? onImpact;
    public event Action? onDamaged;
    public event Action? onDeath;
    public event Action? onReset;

    public ImpactResult lastImpact { get; private set; } = new(default);

    /// <summary>Read with the global scalar, and written without it.</summary>
    public float MaxHealth
    {
        get => maxHealth * GlobalHealthScalar;
        set => maxHealth = value;
    }

    public float MaxDamagePerImpact => maxDamagePerImpact * GlobalHealthScalar;

    public float CurrentHealth => currentHealth;

    /// <summary>
    /// A share and not a number out of 100: 5 of 10 gives 0.5. It falls below zero when a hit takes
    /// more than was left.
    /// </summary>
    public float CurrentHealthPercentage => currentHealth / MaxHealth;

    /// <summary>
    /// Rounds up, so one who lives on 0.2 points shows 1 and not 0.
    /// </summary>
    public int CurrentHealthInt => MathF.CeilToInt(currentHealth);

    public bool IsAlive => currentHealth > 0f;

    public bool DiedThisFrame => deathFrame == Time.Frame;

    /// <summary>Returns the damage done. A shot that hits a second part takes only what exceeds its first hit.</summary>
    public float Damage(ImpactResult result)
    {
        var previous = lastImpact;
        var sameShot = previous.IsValid
            && previous.impactInfo.weaponProjectileInfo.projectileId == result.impactInfo.weaponProjectileInfo.projectileId;
        var wasAlive = IsAlive;
        // After a hit of 10, a hit of 15 by the same projectile adds 5, and one of 8 adds nothing.
        // Only the last impact is compared.
        var done = Damage(sameShot ? MathF.Max(0f, result.damage - previous.damage) : result.damage);
        // Set after the damage, so listeners to onDamaged and onDeath still read the earlier
        // impact. The onImpact event follows even if no damage was done.
        lastImpact = result;
        result.wasKilled = wasAlive && !IsAlive;
        onImpact?.Invoke(result);
        return done;
    }

    /// <summary>Returns the damage done. The dead go on taking it.</summary>
    public float Damage(float damage)
    {
        if (damage <= 0f || Invincible)
            return 0f;

        var done = damage * GlobalHealthScalar;
        // The cap is scaled like the damage: 3 at scalar 2 is 6, which a cap of 1 cuts to 2. A
        // negative cap sets no limit.
        if (enableMaxDamage && MaxDamagePerImpact >= 0f)
            done = MathF.Min(done, MaxDamagePerImpact);

        var wasAlive = IsAlive;
        currentHealth -= done;
        onDamaged?.Invoke();
        // Death is announced only at the crossing, so further hits on the dead raise onDamaged but
        // not onDeath.
        if (wasAlive && !IsAlive)
            Death();
        return done;
    }

    public void Heal(float aid) => currentHealth = MathF.Min(currentHealth + aid, MaxHealth);

    /// <summary>Announces a death even for one who is dead already.</summary>
    public void ForceKill()
    {
        // Ignores Invincible, and keeps points that are already below zero.
        currentHealth = MathF.Min(currentHealth, 0f);
        Death();
    }

    public void ResetHealth()
    {
        lastImpact = new ImpactResult(default);
        Invincible = defaultInvincible;
        currentHealth = MaxHealth;
        deathFrame = -1;
        onReset?.Invoke();
    }

    protected override void OnCreate()
    {
        // Has to be stored before the reset, which writes Invincible back from it.
        defaultInvincible = Invincible;
        deathEffectTransform ??= Transform;
        ResetHealth();
    }

    protected override void OnEnable()
    {
        if (onEnableReset)
            ResetHealth();
    }

    private void Death()
    {
        // Set before the listeners run, so that DiedThisFrame is already true for them.
        deathFrame = Time.Frame;
        EffectManager.SpawnEffect(deathEffect, (deathEffectTransform.OrNull() ?? Transform).Position, Quaternion.Identity);
        onDeath?.Invoke();
        foreach (var objectiveEvent in objectiveDeathEvents)
            Objective.TriggerObjectiveEvent(objectiveEvent, 1f);
    }
}
