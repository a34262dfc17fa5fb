/*
 * Turns a ray into the point and the Shootable that a shot goes for. GetTargetingInfo first casts
 * the bare ray, and only if that finds no auto-aim target does it ask FindAutoAimTarget to sweep a
 * sphere along the same ray and choose the hit nearest to its line. Foreshorten adjusts a finished
 * result for lobbed shots.
 */
namespace Zandrofex.Game.Heroes;

// What a ray through the screen aims at.
public sealed partial class Hero
{
    public float autoAimRadius = 1f;
    public float phoneAutoAimScalar = 1f;
    public float tabletAutoAimScalar = 0.75f;
    public float PCAutoAimScalar = 0.5f;

    private const float DefaultAimDistance = 55f;
    private const float Foreshortening = 0.33f;
    private const float MaxPullBack = 10f;

    public bool TargetPrediction { get; set; }

    /// <summary>
    /// The first match wins, so the editor uses the phone scalar even with a mouse present.
    /// </summary>
    public float platformAutoAimScalar =>
        App.IsEditor ? phoneAutoAimScalar
        : Mouse.IsPresent ? PCAutoAimScalar
        : Display.Dpi * Display.Height > 3f ? tabletAutoAimScalar
        : phoneAutoAimScalar;

    /// <summary>Auto-aim changes the target and the depth of the point, which stays on the ray.</summary>
    public TargetingInfo GetTargetingInfo(Ray aimRay, Weapon? activeWeapon, bool autoAimEnabled, Body? ignoreBody = null, Camera? cam = null)
    {
        // What stands if nothing is hit: a point 55 units along the ray and no target. The
        // infinite distance lets any auto-aim candidate count as nearer.
        var (point, target, distance) = (aimRay.PointAt(DefaultAimDistance), (Shootable?)null, float.PositiveInfinity);
        var alwaysHit = PhysicsWorld.Raycast(aimRay, out var hit, mask: LayerManager.autoAimAlwaysHitLayerMask.layerMask);
        var onTarget = false;
        // The second cast runs only if the first misses, so an always-hit layer wins even with
        // something shootable in front of it. A hit on ignoreBody is dropped and the defaults
        // stay.
        if ((alwaysHit || PhysicsWorld.Raycast(aimRay, out hit, mask: LayerManager.heroShootableLayerMask.layerMask)) && !IsOn(hit, ignoreBody))
        {
            (point, target, distance) = (hit.Point, hit.Collider.Get<Shootable>(), hit.Distance);
            onTarget = alwaysHit || Layers.Contains(LayerManager.autoAimLayerMask.layerMask, hit.Collider.SceneObject.Layer);
        }

        // The candidate must be nearer than what the ray struck: with a wall at 20, one at 25 is
        // refused. One 12 units from the origin puts the point 12 units along the ray, not on the
        // candidate itself.
        if (autoAimEnabled && !onTarget && FindAutoAimTarget(aimRay, activeWeapon, ignoreBody) is { } near && near.Distance < distance)
            (point, target) = (aimRay.PointAt(Vector3.Distance(aimRay.Origin, near.Point)), near.Collider.Get<Shootable>());
        return new TargetingInfo(point, target, TargetPrediction);
    }

    /// <summary>
    /// Without the null test, a hit that has no body would match an absent ignoreBody.
    /// </summary>
    private static bool IsOn(RayHit hit, Body? body) => body is not null && hit.Body == body;

    /// <summary>Brings the point of a lobbed shot nearer.</summary>
    private void Foreshorten(ref TargetingInfo targeting, Ray ray, Camera camera)
    {
        var toHero = Transform.Position - camera.Transform.Position;
        // He is beside or behind the ray's direction, so a distance beyond him would mean nothing.
        if (Vector3.Dot(ray.Direction, toHero) <= 0f)
            return;
        var beyondHero = Vector3.Distance(ray.Origin, targeting.targetPoint) - toHero.Length();
        // A point 24 units beyond him comes back 7.92; one 40 beyond would come back 13.2 but
        // stops at 10. A point nearer than he is gives a negative number, clamped to no change.
        var pullBack = ray.Direction * MathF.Clamp(beyondHero * Foreshortening, 0f, MaxPullBack);
        targeting.targetPoint -= pullBack;
        // Moved by the same amount, to keep it in step with the point.
        targeting.targetPointOffset -= pullBack;
    }

    private RayHit? FindAutoAimTarget(Ray ray, Weapon? aimed, Body? ignoreBody)
    {
        // With the default radius, a PC sweeps 0.5. A weapon with scalar 2 and addition 0.1 makes
        // that 1.1.
        var radius = autoAimRadius * platformAutoAimScalar;
        if (aimed.Exists())
            radius = radius * aimed.autoAimScalar + aimed.autoAimAddition;

        var hits = PhysicsNoAllocHelper.raycastResults;
        var count = PhysicsWorld.SphereCast(ray, radius, hits, mask: LayerManager.autoAimLayerMask.layerMask);
        var (best, bestAlignment) = ((RayHit?)null, float.NegativeInfinity);
        // The buffer is shared, so only the first count entries belong to this cast.
        foreach (var hit in hits.AsSpan(0, count))
        {
            // Grows as the hit nears the ray's line, so a distant hit close to the line beats a
            // near one off to the side. On a tie the earlier hit stays.
            var alignment = Vector3.Dot((hit.Point - ray.Origin).Normalized, ray.Direction);
            // What the sphere overlaps at the camera has no point to aim at.
            if (hit.Distance > 0f && alignment > bestAlignment && !IsOn(hit, ignoreBody))
                (best, bestAlignment) = (hit, alignment);
        }
        return best;
    }
}
