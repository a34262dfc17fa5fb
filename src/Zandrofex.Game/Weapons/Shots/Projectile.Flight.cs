namespace Zandrofex.Game.Weapons;

public abstract partial class Projectile
{
    /// <summary>The value of a count-down that is not running.</summary>
    protected const float TimerOff = -1f;

    private const string FXCollisionMessage = nameof(Shootable.TriggerFXCollision);

    protected Vector3 AimPoint => projectileInfo.targetingInfo.GetCurrentTargetPosition();

    /// <summary>Whether the shot turns after its target in flight.</summary>
    protected bool IsTracking =>
        projectileInfo.targetingInfo.targetedShootable.OrNull() is { } target && (projectileInfo.isSeeker || target.forceTrackPosition);

    /// <summary>What a target that must be caught up with adds to the shot's speed.</summary>
    protected float InterceptSpeed =>
        projectileInfo.targetingInfo.AddInterceptVelocity() ? projectileInfo.targetingInfo.GetCurrentTargetVelocity().Length() : 0f;

    /// <summary>Tells the effect-only colliders on a stretch of the path. The direction's length is the reach.</summary>
    public static bool CheckFXCollision(WeaponProjectileInfo shot, Vector3 point, Vector3 direction)
    {
        if (direction.Normalized == Vector3.Zero)
            return false;

        var buffer = PhysicsNoAllocHelper.raycastResults;
        var count = PhysicsWorld.Raycast(new Ray(point, direction), buffer, direction.Length(), LayerManager.collisionFXLayerMask.layerMask);
        if (count == 0)
            return false;

        // A receiver may run queries of its own into the shared buffer.
        foreach (var hit in buffer[..count])
        {
            var fxImpactInfo = ImpactInfo.Of(shot, hit.Point, hit.Normal, direction) with { type = ImpactType.Bullet, force = 0f };
            hit.Collider.OrNull()?.SceneObject.Send(FXCollisionMessage, fxImpactInfo);
        }

        return true;
    }

    public static bool PreCheckFXCollision(Vector3 point, Vector3 direction) =>
        PhysicsWorld.Raycast(new Ray(point, direction), out _, direction.Length(), LayerManager.collisionFXLayerMask.layerMask);

    /// <summary>Counts a timer down, and is true in the one step that takes it below 0.</summary>
    protected static bool Expires(ref float timer) => timer >= 0f && (timer -= Time.Delta) < 0f;

    /// <summary>Where a shot from here at that velocity meets its target.</summary>
    protected Vector3 LeadPoint(Vector3 velocity) => projectileInfo.targetingInfo.GetTargetingPosition(Transform.Position, velocity);

    /// <summary>Where a shot that leaves now at that speed must go.</summary>
    protected Vector3 LaunchAim(float speed, bool seeker) => seeker ? AimPoint : LeadPoint((AimPoint - Transform.Position).Normalized * speed);

    protected float InterceptionTimeAhead(float speed) =>
        projectileInfo.targetingInfo.GetInterceptionTime(Transform.Position, Transform.Forward * speed);

    /// <summary>Keeps the heading when there is no direction to take.</summary>
    protected void Face(Vector3 direction)
    {
        if (direction.Normalized != Vector3.Zero)
            Transform.Rotation = Quaternion.LookRotation(direction);
    }

    /// <summary>Faces a point and starts some way towards it, but not beyond it.</summary>
    protected void SetOffTowards(Vector3 point, float headStart)
    {
        Face(point - Transform.Position);
        Transform.Position = Vector3.MoveTowards(Transform.Position, point, headStart);
    }

    /// <summary>Gives this frame's move of a straight shot, and whether it reaches the plane through the aim.</summary>
    protected bool StepTowards(Vector3 aim, float speed, out Vector3 move)
    {
        var toAim = aim - Transform.Position;
        if (IsTracking)
            Face(toAim);

        var remaining = Vector3.Dot(toAim, Transform.Forward);
        var reach = speed * Time.Delta;
        move = Transform.Forward * MathF.Clamp(remaining, 0f, reach);
        return reach >= remaining;
    }

    /// <summary>Whether something that the hero can shoot lies on the shot's ray, a little before or behind a point.</summary>
    protected bool IsOnLineOfFire(Vector3 point, float radius)
    {
        const float Before = 5f, Behind = 10f;
        var along = projectileInfo.shotRay.Direction;
        var ray = new Ray(point - along * Before, along);
        return PhysicsWorld.SphereCast(ray, radius, out _, Before + Behind, LayerManager.heroShootableLayerMask.layerMask);
    }

    protected void DetonateWarhead(Vector3 position, Quaternion rotation) =>
        projectileInfo.warhead.OrNull()?.Detonate(projectileInfo, position, rotation);

    protected void DetonateWarhead() => DetonateWarhead(Transform.Position, Transform.Rotation);
}
