namespace Zandrofex.Game.Weapons;

/// <summary>Finds what lies on a shot's ray beyond the point where it went off, bending the ray onto a target that it narrowly misses.</summary>
internal struct CameraRaySearch
{
    private readonly float radius;
    private readonly float length;

    public CameraRaySearch(in WeaponProjectileInfo shot, Vector3 position, float radius, float maxDistance, float bias)
    {
        this.radius = radius;
        length = maxDistance * shot.shotPower - bias;
        Ray = new Ray(position + shot.shotRay.Direction * bias, shot.shotRay.Direction);
    }

    public Ray Ray { get; private set; }

    /// <summary>Fills the buffer, nearest first, and returns the part in use.</summary>
    /// <param name="generous">Sweeps a sphere, not a ray, for the targets that are always hit first.</param>
    public Span<RayHit> Run(RayHit[] hits, bool generous = false)
    {
        var urgent = LayerManager.autoAimAlwaysHitLayerMask.layerMask;
        var count = generous ? PhysicsWorld.SphereCast(Ray, radius, hits, length, urgent) : PhysicsWorld.Raycast(Ray, hits, length, urgent);
        if (count > 0)
        {
            PhysicsNoAllocHelper.SortByDistance(hits, count);
            if (hits[0].Distance > 0f)
                Ray = Towards(hits[0].Point);
            else
                hits[0] = hits[0] with { Point = hits[0].Collider.ClosestPoint(Ray.Origin) };
            return hits.AsSpan(0, count);
        }

        if (!Cast(Ray, out var direct) || !DrawsAim(direct))
            Assist();
        count = PhysicsWorld.Raycast(Ray, hits, length, LayerManager.heroShootableLayerMask.layerMask);
        PhysicsNoAllocHelper.SortByDistance(hits, count);
        return hits.AsSpan(0, count);
    }

    private static bool DrawsAim(in RayHit hit) =>
        LayerMaskUtility.Contains(LayerManager.autoAimLayerMask.layerMask, hit.Collider.SceneObject.Layer);

    private void Assist()
    {
        var grazed = PhysicsNoAllocHelper.raycastResults;
        var count = PhysicsWorld.SphereCast(Ray, radius, grazed, length, LayerManager.heroShootableLayerMask.layerMask);
        PhysicsNoAllocHelper.SortByDistance(grazed, count);
        foreach (var graze in grazed.AsSpan(0, count))
        {
            // A collider that the sweep starts in reports no point.
            var bent = Towards(graze.Distance > 0f ? graze.Point : graze.Collider.ClosestPoint(Ray.Origin));
            if (DrawsAim(graze) && Cast(bent, out var hit) && hit.Collider == graze.Collider)
            {
                Ray = bent;
                return;
            }
        }
    }

    private readonly Ray Towards(Vector3 point) => new(Ray.Origin, point - Ray.Origin);

    private readonly bool Cast(Ray ray, out RayHit hit) =>
        PhysicsWorld.Raycast(ray, out hit, length, LayerManager.heroShootableLayerMask.layerMask);
}
