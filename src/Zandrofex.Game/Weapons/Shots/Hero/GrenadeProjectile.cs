/*
 * Throws a physics body at the aim and detonates it on touching a target layer or when time runs
 * out. The launch hook sets the velocity, the travel layer and two count-downs, which the
 * late-update hook runs. Detonate fires the warhead before it pools the grenade.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>A grenade that reaches its aim in a fixed time, and goes off on a target or soon after.</summary>
public sealed class GrenadeProjectile : Projectile, IContactListener
{
    public float flightTime = 1.5f;
    public float extraDetonationTime = 0.5f;

    /// <summary>The last part of the flight, before which it passes through everything.</summary>
    public float fullCollisionTime = 0.3f;
    public Body Rigidbody = null!;
    public TrailRenderer? trailRenderer;

    private int defaultLayer;
    private float detonateTimer = TimerOff;
    private float detectCollisionTimer = TimerOff;

    public void OnContactEnter(Contact contact)
    {
        var targets = LayerManager.autoAimLayerMask.layerMask | LayerManager.comboPropLayerMask.layerMask;
        // Keeps a contact after the end from firing the warhead twice, as Detonate does not check.
        if (!destroyed && LayerMaskUtility.Contains(targets, contact.Other.SceneObject.Layer))
            Detonate();
    }

    public void Detonate()
    {
        DetonateWarhead();
        DestroyMe();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must be read before a launch moves the object to the travel layer.
        defaultLayer = SceneObject.Layer;
    }

    protected override void OnProjectileLaunched(WeaponProjectileInfo shot)
    {
        trailRenderer.OrNull()?.Clear();
        Rigidbody.IsKinematic = false;
        Rigidbody.Velocity = TrajectoryCalculator.GetLaunchVelocity(Transform.Position, AimPoint, flightTime);
        SceneObject.Layer = LayerManager.bulletTravelLayer;
        // With the defaults the own layer is back at 1.2 s and the fuse ends at 2 s; a
        // fullCollisionTime beyond flightTime gives 0, which expires at the first step.
        detectCollisionTimer = MathF.Max(0f, flightTime - fullCollisionTime);
        detonateTimer = flightTime + extraDetonationTime;
    }

    protected override void OnProjectileLateUpdate()
    {
        if (Expires(ref detectCollisionTimer))
            SceneObject.Layer = defaultLayer;
        if (Expires(ref detonateTimer))
            Detonate();
    }

    protected override void OnPooled() => Rigidbody.IsKinematic = true;
}
