namespace Zandrofex.Game.Actors;

/// <summary>Explodes its object when that is destroyed, in the name of the shot that started it all.</summary>
public sealed class ChainReaction : Component, IContactListener
{
    public bool canBeTriggeredFromChainReacted = true;
    public float damage = 10f;
    public int impactForce = 1000;
    public ImpactType impactType = ImpactType.Explosion;
    public WeaponId weaponId = WeaponId.BarrelExplosion;
    public Warhead warhead = null!;
    public SceneObject? warheadEffect;
    public bool disableAfterReaction = true;
    public Shootable? Shootable;
    public Callout? chainReactionCallout;

    /// <summary>The shot that set it off, which becomes the record of the explosion.</summary>
    [RunTime] public WeaponProjectileInfo projectileInfo;

    public Health? health;

    /// <summary>After the delay, waits for the next contact.</summary>
    public bool detonateOnImpact;

    public float minDelay;

    /// <summary>The delay when it is set off by an explosion or by fire.</summary>
    public float chainDelay = 0.5f;

    public Transform? detonationLocator;

    private bool readyToDetonate;

    public event Action? onChainReaction;

    public Health? Health => health ?? Shootable?.Health;

    public void OnImpact(ImpactResult result)
    {
        if (!result.wasKilled)
            return;

        projectileInfo = result.impactInfo.weaponProjectileInfo;
        var delay = result.impactInfo.type is ImpactType.Explosion or ImpactType.Flame ? chainDelay : 0f;
        StopAllRoutines();
        StartRoutine(Detonate(MathF.Max(delay, minDelay)));
    }

    /// <summary>Waits at least a frame, so that the blast never nests inside the shot that caused it.</summary>
    public IEnumerator<Wait> Detonate(float delay)
    {
        yield return Wait.Seconds(delay);
        if (detonateOnImpact)
            readyToDetonate = true;
        else
            DetonateNow();
    }

    public void DetonateNow()
    {
        readyToDetonate = false;
        if (projectileInfo.chainReaction > 0)
        {
            if (!canBeTriggeredFromChainReacted)
                return;
            chainReactionCallout.Spawn(Transform.Position);
        }

        projectileInfo = projectileInfo with
        {
            headshotDamageBonus = 0f,
            chainReaction = projectileInfo.chainReaction + 1,
            projectilePrefab = null,
            warhead = warhead,
            warheadImpactEffect = warheadEffect,
            damage = damage,
            impactForce = impactForce,
            impactType = impactType,
            weaponId = weaponId,
        };
        var place = detonationLocator?.Position ?? Shootable?.Rigidbody?.WorldCentreOfMass ?? Transform.Position;
        warhead.Detonate(projectileInfo, place, Transform.Rotation);
        if (disableAfterReaction)
            SceneObject.SetActive(false);
        onChainReaction?.Invoke();
    }

    public void OnContactEnter(Contact contact)
    {
        if (readyToDetonate)
            DetonateNow();
    }

    protected override void OnEnable()
    {
        readyToDetonate = false;
        if (health.Exists())
            health.onImpact += OnImpact;
        else
            Shootable?.onImpact += OnImpact;
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        readyToDetonate = false;
        health?.onImpact -= OnImpact;
        Shootable?.onImpact -= OnImpact;
    }
}
