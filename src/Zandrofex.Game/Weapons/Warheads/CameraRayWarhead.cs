/*
 * Searches along the shot's ray, gathers the shootables it meets into a table with one entry per
 * body, then hits them in the order in which they were found. OnDetonate leads: an empty search
 * only shows the effect at the detonation point. Otherwise Gather fills the table, counts what the
 * shot has gone through and shows an effect at each hit. Only then does ImpactVictims deal the
 * damage.
 */
using System.Runtime.CompilerServices;

namespace Zandrofex.Game.Weapons;

/// <summary>Hits what lies along the shot's ray, as deep as its power allows.</summary>
public sealed class CameraRayWarhead : Warhead
{
    /// <summary>
    /// Sizes both the hit buffer and the victim table. A hit adds at most one entry, so the table
    /// has room for as many victims as the buffer has hits.
    /// </summary>
    private const int Capacity = 32;

    /// <summary>
    /// Shared by all warheads of this type, so a detonation set off by a victim overwrites it.
    /// Gather has finished with the hits before the first Impact, and the order of those two steps
    /// must stay.
    /// </summary>
    private static readonly RayHit[] hitInfos = new RayHit[Capacity];

    /// <summary>How narrowly the ray may miss a target and still be bent onto it.</summary>
    public float radius = 0.1f;

    /// <summary>The length of the search for each point of the shot's power.</summary>
    public float maxDistance = 10f;

    /// <summary>Where the search starts along the ray, from the detonation.</summary>
    public float bias = -0.5f;

    protected override void OnDetonate(WeaponProjectileInfo projectileInfo, Vector3 position, Quaternion rotation)
    {
        var search = new CameraRaySearch(projectileInfo, position, radius, maxDistance, bias);
        var hits = search.Run(hitInfos);
        if (hits.IsEmpty)
        {
            SpawnHitEffect(projectileInfo, position);
            return;
        }

        // On the stack, since a victim's death may set off another warhead before this one is done.
        var table = new VictimTable();
        Span<ShootableHitInfo> shootableHitInfo = table;
        // The shot goes in by ref, so that ImpactVictims sees the hit count as it stands after the
        // whole ray.
        var count = Gather(hits, shootableHitInfo, ref projectileInfo, out var lastPoint);
        Projectile.CheckFXCollision(projectileInfo, position, lastPoint - position);
        ImpactVictims(shootableHitInfo[..count], projectileInfo, search.Ray.Direction, (position - projectileInfo.launchPosition).Normalized);
    }

    private static bool IsPierced(Shootable? victim, in WeaponProjectileInfo shot) =>
        shot.armourPiercing && victim?.victomType == VictomType.Hat;

    /// <summary>Of the parts of one body, the one with the highest multiplier is hit. Returns the part that stands for the body.</summary>
    private static Shootable Record(ShootableHitInfo found, Span<ShootableHitInfo> table, ref int count, ref int hitCount)
    {
        foreach (ref var entry in table[..count])
        {
            if (entry.shootable.Rigidbody.OrNull() != found.shootable.Rigidbody.OrNull())
                continue;
            // A tie keeps the part found first. Further parts of a body do not raise hitCount, so
            // they use up none of the shot's power.
            if (found.shootable.damageMultiplier > entry.shootable.damageMultiplier)
                entry = found;
            return entry.shootable;
        }

        if (count < table.Length)
        {
            table[count++] = found;
            hitCount++;
        }
        else
        {
            Log.Error("Shootables array too small");
        }

        return found.shootable;
    }

    private int Gather(ReadOnlySpan<RayHit> hits, Span<ShootableHitInfo> table, ref WeaponProjectileInfo shot, out Vector3 lastPoint)
    {
        var count = 0;
        lastPoint = default;
        foreach (var hit in hits)
        {
            var victim = hit.Collider.Get<Shootable>();
            // A plain collider costs one hit too. A victim's depth is the count before Record
            // raises it: from 0, a wall and then a target give the target depth 1.
            if (victim is null)
                shot.hitCount++;
            else
                victim = Record(new ShootableHitInfo(victim, shot.hitCount, hit.Normal, hit.Point), table, ref count, ref shot.hitCount);

            lastPoint = hit.Point;
            SpawnHitEffect(shot, hit.Point);
            // Checked after the hit is recorded, so the first hit counts even at power 0. With
            // power 2 the second hit ends the loop, unless it is a pierced hat: then the ray goes
            // on to the next hit.
            if (shot.hitCount >= shot.shotPower && !IsPierced(victim, shot))
                break;
        }

        return count;
    }

    private void ImpactVictims(ReadOnlySpan<ShootableHitInfo> victims, in WeaponProjectileInfo shot, Vector3 direction, Vector3 flightDirection)
    {
        ShootableHitInfo? deepest = null;
        foreach (var victim in victims)
        {
            // An earlier impact may have destroyed this victim. Immunity to power shots spares
            // only those behind the first victim hit.
            if (!victim.shootable.Exists() || (deepest is not null && victim.shootable.immuneToPowerShots))
                continue;

            var impactInfo = ImpactInfo.Of(shot, victim.hitPoint, victim.hitNormal, direction) with { hitDepth = victim.hitDepth };
            var result = victim.shootable.Impact(impactInfo);
            deepest = victim;
            if (!attachedEffectOnlyOnDeepestImpact)
                AttachEffect(victim, flightDirection);
            if ((result.isAlive || result.wasKilled) && victim.shootable.blocksPowerShots && !IsPierced(victim.shootable, shot))
                break;
        }

        // This is the last victim that was really hit, which need not be the last in the table.
        if (attachedEffectOnlyOnDeepestImpact && deepest is { } last)
            AttachEffect(last, flightDirection);
    }

    private void AttachEffect(ShootableHitInfo victim, Vector3 flightDirection) => SpawnTargetAttachedEffect(
        victim.shootable.TargetingTransform, victim.hitPoint, Quaternion.LookRotation(flightDirection - 0.1f * victim.hitNormal));

    private void SpawnHitEffect(in WeaponProjectileInfo shot, Vector3 point) =>
        SpawnWarheadEffect(shot, point, Quaternion.LookRotation(-shot.shotRay.Direction) * Quaternion.Euler(0f, 0f, Rng.Range(0f, 360f)));

    private readonly record struct ShootableHitInfo(Shootable shootable, int hitDepth, Vector3 hitNormal, Vector3 hitPoint);

    /// <summary>
    /// InlineArray repeats the one field Capacity times in place, which lets the struct convert to
    /// a span.
    /// </summary>
    [InlineArray(Capacity)]
    private struct VictimTable
    {
        private ShootableHitInfo first;
    }
}
