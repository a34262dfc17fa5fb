/*
 * Takes the first hit of a ray search, shows the impact effect there and deals one impact if the
 * collider has a Shootable that is not immune to power shots. When the search finds nothing, the
 * effect appears at the detonation point and no hit is counted.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Strikes the first shootable on the shot's ray.</summary>
public sealed class LightningChainWarhead : Warhead
{
    public float radius = 0.1f;
    public float maxDistance = 10f;
    public float bias = -0.5f;

    // Carried as data: the bolt does not leap to further targets.
    public Projectile? chainProjectile;
    public Warhead? chainWarhead;
    public float maxChainRadius = 5f;
    public int hitsPerChain = 3;
    public int chainLayers;
    public bool chainCanBeBlocked = true;

    protected override void OnDetonate(WeaponProjectileInfo projectileInfo, Vector3 position, Quaternion rotation)
    {
        var search = new CameraRaySearch(projectileInfo, position, radius, maxDistance, bias);
        if (search.Run(PhysicsNoAllocHelper.raycastResults, generous: true) is not [var hit, ..])
        {
            SpawnWarheadEffect(projectileInfo, position, rotation);
            return;
        }

        projectileInfo.hitCount++;
        SpawnWarheadEffect(projectileInfo, hit.Point, Quaternion.LookRotation(hit.Normal));
        // The pattern fails both for no Shootable and for an immune one; the effect has been shown
        // by then.
        if (hit.Collider.Get<Shootable>() is not { immuneToPowerShots: false } victim)
            return;

        // Halfway between flight and ray: (1, 0, 0) and (0, 0, 1) give about (0.71, 0, 0.71).
        var direction = ((position - projectileInfo.launchPosition).Normalized + search.Ray.Direction).Normalized;
        victim.Impact(ImpactInfo.Of(projectileInfo, hit.Point, hit.Normal, direction));
        if (victim.Health.Exists())
            SpawnTargetAttachedEffect(victim.TargetingTransform, hit.Point, Quaternion.LookRotation(direction));
        Log.Warning("Chain lighting needs re-implementing");
    }
}
