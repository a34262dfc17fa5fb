/*
 * Gives enemy shots their body, timers and tests against the hero. A subclass calls TakeOff on
 * launch, which puts the body on a travel layer, frees it to move and starts the collision delay.
 * UpdateTimedEvents must then be run regularly: it drops shots that have left the view and, when
 * the delay ends, DetectCollisions restores the layer the object was created with. HeroWithin and
 * Strike serve the subclasses' own proximity hits.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>What the enemies' shots share: a body that starts colliding late, the test against the hero, and leaving the view.</summary>
public abstract class EnemyProjectile : Projectile
{
    private const float ViewCheckInterval = 1f;

    public Body Rigidbody = null!;
    public SphereCollider sphereCollider = null!;

    /// <summary>Lets the hero shoot it.</summary>
    public Shootable? shootable;

    private float detectCollisionTimer = TimerOff;
    private float lastOnScreenCheck;

    protected int defaultLayer { get; private set; }

    protected Camera? cam { get; private set; }

    /// <summary>How far beyond the screen's edge it may fly, in screens.</summary>
    protected virtual float ViewMargin => 0f;

    /// <summary>
    /// Without a camera nothing counts as out of view here.
    /// </summary>
    protected virtual bool IsOutOfView => cam.Exists() && !cam.WorldPointInViewport(Transform.Position, new Vector2(ViewMargin));

    /// <summary>The hero has shot it.</summary>
    public abstract void OnImpact(ImpactResult result);

    public virtual void DetectCollisions() => Rigidbody.SceneObject.Layer = defaultLayer;

    public void CheckOnScreen()
    {
        // The viewport test runs about once a second, so a shot may stay alive that long after
        // leaving.
        if (Time.GameTime - lastOnScreenCheck <= ViewCheckInterval)
            return;

        lastOnScreenCheck = Time.GameTime;
        if (IsOutOfView)
            DestroyMe();
    }

    public virtual void UpdateTimedEvents()
    {
        CheckOnScreen();
        // The view check may just have destroyed the shot, and its layer is then left alone.
        if (!destroyed && Expires(ref detectCollisionTimer))
            DetectCollisions();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read before any launch, since TakeOff overwrites the layer.
        defaultLayer = SceneObject.Layer;
        // Subscribed on creation and not on launch, so a pooled shot does not gain another handler
        // with each reuse.
        if (shootable.Exists())
            shootable.onImpact += OnImpact;
    }

    /// <summary>
    /// Keeps a parked body still until TakeOff clears the flag.
    /// </summary>
    protected override void OnPooled() => Rigidbody.IsKinematic = true;

    protected void TakeOff(Vector3 velocity, int travelLayer, float collidesAfter)
    {
        cam = HeroCamera.Instance.OrNull()?.aimCamera;
        lastOnScreenCheck = Time.GameTime;
        // A negative delay, such as a grenade flight shorter than its collision time, becomes
        // zero.
        detectCollisionTimer = MathF.Max(0f, collidesAfter);
        Rigidbody.SceneObject.Layer = travelLayer;
        Rigidbody.DetectCollisions = true;
        Rigidbody.IsKinematic = false;
        Steer(velocity);
    }

    protected void Steer(Vector3 velocity)
    {
        Face(velocity);
        Rigidbody.Velocity = velocity;
        // Stops contacts from leaving a spin that would turn the shot off its course. A caller
        // that wants spin sets it afterwards.
        Rigidbody.AngularVelocity = Vector3.Zero;
    }

    protected Hero? HeroWithin(float reach)
    {
        if (Hero.GetHero().OrNull() is not { } hero)
            return null;

        // This result buffer is shared, so just the first count entries belong to this query, and
        // they must be used before another query refills it.
        var found = PhysicsNoAllocHelper.overlapResults;
        var count = PhysicsWorld.OverlapSphere(Transform.Position, reach, found, LayerManager.heroLayerMask.layerMask);
        foreach (var collider in found.AsSpan(0, count))
        {
            // Other colliders on the hero's layers are passed over; the match is by scene object.
            if (collider.SceneObject == hero.SceneObject)
                return hero;
        }

        return null;
    }

    /// <summary>False once the hero has moved on to another state since the shot was aimed.</summary>
    protected bool IsStillAimedAt(Hero hero) => hero.Shootable.TargetingIndex == projectileInfo.targetingInfo.targetingIndex;

    protected void Strike(Hero hero, string proTipId)
    {
        SetProTipId(proTipId);
        // The normal points from the hero out towards the shot, and the force is the body's
        // current speed.
        var normal = (Transform.Position - hero.Transform.Position).Normalized;
        var impact = ImpactInfo.Of(projectileInfo, Transform.Position, normal, Transform.Forward);
        hero.Shootable.Impact(impact with { type = ImpactType.Bullet, force = Rigidbody.Velocity.Length() });
    }

    protected void DetonateWarheadUpwards() => DetonateWarhead(Transform.Position, Quaternion.LookRotation(Vector3.Up));
}
