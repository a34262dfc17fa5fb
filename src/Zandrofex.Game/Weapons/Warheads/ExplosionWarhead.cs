/*
 * Hits the shootables around a point set back a little from the detonation along the shot's ray.
 * FindColliders gives the candidates, which a derived warhead may choose differently. FindVictims
 * keeps those within the stretched reach that IsCovered does not find sheltered, and OnDetonate
 * hits them once the list is complete.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>A blast about the detonation, from which cover protects.</summary>
public class ExplosionWarhead : BlastWarhead
{
    private const int UsualVictims = 10;

    public static bool debugExplosions;

    /// <summary>
    /// Each IsCovered call overwrites this, so its hits hold only until the next call.
    /// </summary>
    private static readonly RayHit[] blockHitInfo = new RayHit[32];

    public bool unblockable;

    protected override void OnDetonate(WeaponProjectileInfo projectileInfo, Vector3 position, Quaternion rotation)
    {
        if (projectileInfo.radius > 0f)
            radius = projectileInfo.radius;

        var centre = position - StandOff * projectileInfo.shotRay.Direction;
        foreach (var victim in FindVictims(centre, projectileInfo.shotRay.Direction))
            Hit(victim, projectileInfo, centre);
        SpawnBlastEffect(projectileInfo, position);
    }

    protected virtual ReadOnlySpan<Collider> FindColliders(Vector3 centre, int mask) => PhysicsWorld.OverlapSphere(centre, radius, mask);

    /// <summary>
    /// Scenery without a body gives cover, unless it is on the transparent effects layer. For the
    /// rest a Shootable's own flag decides, and without a Shootable only a kinematic body covers.
    /// </summary>
    private static bool Covers(Collider obstacle)
    {
        if (obstacle.AttachedBody is null && obstacle.SceneObject.Layer != LayerManager.transparentFXLayer)
            return true;
        return obstacle.Get<Shootable>()?.blocksExplosions ?? obstacle.AttachedBody is { IsKinematic: true };
    }

    private List<ExplosionImpactInfo> FindVictims(Vector3 centre, Vector3 shotDirection)
    {
        var victims = new List<ExplosionImpactInfo>(UsualVictims);
        foreach (var collider in FindColliders(centre, LayerManager.explodableLayerMask.layerMask))
        {
            if (!collider.TryGet<Shootable>(out var shootable))
                continue;

            var offset = collider.Bounds.Centre - centre;
            var reach = StretchedRadius(offset, shotDirection);
            // The scalar can shrink the reach but not widen it: a reach of 5 becomes 2.5 at 0.5
            // and stays 5 at 2.
            if (Reaches(centre, reach * MathF.Min(shootable.explosionRadusScalar, 1f), collider) && !IsCovered(collider, centre, offset))
                Record(victims, new ExplosionImpactInfo(collider, shootable, offset, reach));
        }

        return victims;
    }

    private bool IsCovered(Collider victim, Vector3 centre, Vector3 offset)
    {
        if (unblockable || LayerMaskUtility.Contains(LayerManager.autoAimAlwaysHitLayerMask.layerMask, victim.SceneObject.Layer))
            return false;

        var ray = new Ray(centre - StandOff * offset.Normalized, offset);
        var count = PhysicsWorld.Raycast(ray, blockHitInfo, offset.Length(), LayerManager.explosionBlockingLayerMask.layerMask);
        // The loop below needs the nearest hit first: a wall at 2 covers a victim at 5, while a
        // wall behind the victim does not.
        PhysicsNoAllocHelper.SortByDistance(blockHitInfo, count);
        foreach (var hit in blockHitInfo.AsSpan(0, count))
        {
            if (debugExplosions)
                Log.Info($"Blast meets {hit.Collider} after {hit.Distance}");
            if (hit.Collider == victim)
                return false;
            if (Covers(hit.Collider))
                return true;
        }

        return false;
    }
}
