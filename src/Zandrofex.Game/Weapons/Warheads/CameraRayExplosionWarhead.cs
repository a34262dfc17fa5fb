namespace Zandrofex.Game.Weapons;

/// <summary>A blast at the nearest thing on the shot's ray. It finds no more colliders than the shared buffer holds.</summary>
public sealed class CameraRayExplosionWarhead : ExplosionWarhead
{
    public float rayRadius = 0.1f;
    public float maxDistance = 10f;
    public float bias = -0.5f;

    protected override void OnDetonate(WeaponProjectileInfo projectileInfo, Vector3 position, Quaternion rotation)
    {
        var hitInfos = new CameraRaySearch(projectileInfo, position, rayRadius, maxDistance, bias).Run(PhysicsNoAllocHelper.raycastResults);
        base.OnDetonate(projectileInfo, hitInfos.IsEmpty ? position : hitInfos[0].Point, rotation);
    }

    protected override ReadOnlySpan<Collider> FindColliders(Vector3 centre, int mask)
    {
        var found = PhysicsNoAllocHelper.overlapResults;
        return found.AsSpan(0, PhysicsWorld.OverlapSphere(centre, radius, found, mask));
    }
}
