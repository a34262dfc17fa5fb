namespace Zandrofex.Game.Weapons;

/// <summary>What the warheads that hit a whole area share: the shape of the blast, its push, and the blasts that its kills set off.</summary>
public abstract class BlastWarhead : Warhead
{
    /// <summary>A blast starts this far short of where it lands, so that it is not inside the surface that it hit.</summary>
    protected const float StandOff = 0.1f;

    private const float WeakestPush = 0.2f;

    /// <summary>The reach along the shot's line.</summary>
    public float radius = 10f;

    /// <summary>The reach across the shot's line, as a share of <see cref="radius"/>.</summary>
    public float widthScalar = 1f;

    /// <summary>Goes off for each victim that this blast kills.</summary>
    public Warhead? deathWarhead;
    public SceneObject? deathWarheadEffect;
    public float deathWarheadDamage = 1f;
    public int deathWarheadImpactForce = 1;

    protected static bool Reaches(Vector3 centre, float reach, Collider collider) =>
        Vector3.Distance(collider.ClosestPointOnBounds(centre), centre) <= reach;

    /// <summary>Of the parts of one body, only the one with the highest multiplier is hit.</summary>
    protected static void Record(List<ExplosionImpactInfo> victims, ExplosionImpactInfo found)
    {
        var body = found.shootable.Rigidbody.OrNull();
        for (var i = 0; body is not null && i < victims.Count; i++)
        {
            if (victims[i].shootable.Rigidbody != body)
                continue;
            if (victims[i].shootable.damageMultiplier < found.shootable.damageMultiplier)
                victims[i] = found;
            return;
        }

        victims.Add(found);
    }

    protected float StretchedRadius(Vector3 offset, Vector3 shotDirection) =>
        radius * MathF.LerpClamped(widthScalar, 1f, MathF.Abs(Vector3.Dot(offset.Normalized, shotDirection)));

    /// <summary>Returns whether the victim died of it. Only the push weakens with distance.</summary>
    protected bool Hit(ExplosionImpactInfo victim, in WeaponProjectileInfo shot, Vector3 centre)
    {
        var (collider, shootable, direction, scaledRadius) = victim;
        if (!shootable.Exists() || !collider.Exists())
            return false;

        var outwards = (collider.Bounds.Centre - centre).Normalized;
        var push = scaledRadius > 0f ? MathF.Max(WeakestPush, 1f - direction.Length() / scaledRadius) : WeakestPush;
        var impactInfo =
            ImpactInfo.Of(shot, collider.ClosestPointOnBounds(centre), outwards, outwards) with { force = push * shot.impactForce };
        var killed = shootable.Impact(impactInfo).wasKilled;
        var body = shootable.Rigidbody.OrNull();
        if (killed)
            SetOffDeathWarhead(shot, body?.WorldCentreOfMass ?? Transform.Position);
        if (body.Exists() && (shootable.Health.Exists() || !body.IsKinematic))
            SpawnTargetAttachedEffect(shootable.TargetingTransform, body.WorldCentreOfMass, Quaternion.LookRotation(outwards));
        return killed;
    }

    protected void SpawnBlastEffect(in WeaponProjectileInfo shot, Vector3 point) =>
        SpawnWarheadEffect(shot, point, Quaternion.LookRotation(Vector3.Up));

    private void SetOffDeathWarhead(in WeaponProjectileInfo shot, Vector3 position) => deathWarhead.OrNull()?.Detonate(
        shot with
        {
            chainReaction = shot.chainReaction + 1,
            projectilePrefab = null,
            warhead = deathWarhead,
            warheadImpactEffect = deathWarheadEffect,
            damage = deathWarheadDamage,
            impactForce = deathWarheadImpactForce,
        },
        position,
        Transform.Rotation);

    /// <summary>One victim of a blast: the way to it from the centre, and the distance over which its push falls off.</summary>
    protected readonly record struct ExplosionImpactInfo(Collider collider, Shootable shootable, Vector3 direction, float scaledRadius);
}
