/*
 * Keeps two places for one shot: position runs along the true path, while the transform is drawn
 * with a wobble around it. Each frame changes the speed, works out the aim afresh, turns towards
 * it if tracking, and then either detonates or advances. Distances to the aim are measured from
 * the true path, so the wobble cannot upset them. The shot is also destroyed when its life runs
 * out.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>A shot that accelerates and wobbles about its path.</summary>
public sealed class CrazyBullet : Projectile
{
    private const float WobbleFadeDistance = 5f;
    private const float LookAheadSteps = 3f;

    public float speed = 50f;
    public float acceleration;
    public float maxSpeed = 200f;
    public float length = 1f;
    public float maxLifeTime = 10f;
    public bool isSeeker;

    /// <summary>Goes off at its aim even if there is nothing to hit.</summary>
    public bool selfDetonate;
    public Vector3 amplitude;
    public Vector3 frequency = Vector3.One;
    public SphereCollider Collider = null!;

    // The path without the wobble.
    private Vector3 position;
    private Vector3 direction = Vector3.Forward;
    private Vector3 startPosition;
    private float lifeTimeLeft;
    /// <summary>
    /// The previous frame's distance to the aim along the direction of flight; its change of sign
    /// shows that the aim was passed.
    /// </summary>
    private float oldDistancetoImpact = 1000f;

    public override float GetInterceptionTime() => InterceptionTimeAhead(speed);

    public void Detonate()
    {
        DetonateWarhead();
        DestroyMe();
    }

    protected override void OnProjectileLaunched(WeaponProjectileInfo shot)
    {
        lifeTimeLeft = maxLifeTime;
        speed = shot.speed;
        var target = LaunchAim(speed, seeker: false);
        direction = (target - Transform.Position).Normalized;
        oldDistancetoImpact = Vector3.Distance(target, Transform.Position);
        SetOffTowards(target, length);
        position = startPosition = Transform.Position;
    }

    protected override void OnProjectileUpdate()
    {
        if (Time.Delta == 0f)
            return;

        // The clamp also stops a negative acceleration at rest, before the shot would fly
        // backwards.
        speed = MathF.Clamp(speed + Time.Delta * acceleration, 0f, maxSpeed);
        var aim = projectileInfo.targetingInfo.GetTargetingPosition(position, direction * speed);
        if (IsTracking)
            direction = (aim - position).Normalized;

        var step = speed * Time.Delta;
        // Signed: positive while the aim lies ahead, negative once it is behind.
        var remaining = Vector3.Dot(aim - position, direction);
        // Must run before the next line, because Hits compares the old distance with the new one.
        var hit = Hits(step, remaining);
        oldDistancetoImpact = remaining;
        lifeTimeLeft -= Time.Delta;
        if (hit)
            Detonate();
        else
            Advance(step, aim);

        if (lifeTimeLeft <= 0f)
            DestroyMe();
        CheckFXCollision(projectileInfo, Transform.Position, Transform.Forward);
    }

    private bool Hits(float step, float remaining)
    {
        // A step of 2 with 5 remaining cannot arrive yet. Once the aim is behind, this never
        // returns early, so an untracked shot goes on testing as it flies.
        if (step < remaining)
            return false;
        if (IsTracking || selfDetonate)
            return true;

        // The ray starts one unit back, which catches a target the shot already touches. With a
        // step of 2 it is 6 long and ends 5 ahead.
        var ahead = new Ray(Transform.Position - direction, direction);
        var justPassedAim = remaining <= 0f && oldDistancetoImpact > 0f;
        return PhysicsWorld.Raycast(ahead, out _, LookAheadSteps * step, LayerManager.heroShootableLayerMask.layerMask)
            || (justPassedAim && IsOnLineOfFire(Transform.Position, Collider.Radius));
    }

    private void Advance(float step, Vector3 aim)
    {
        position += direction * step;
        // The wobble is nil at the start and at the aim and full from 5 units away; 2 units from
        // either it has 0.4 of its strength. The shot therefore leaves and arrives on its true
        // line.
        var strength =
            MathF.Clamp01(MathF.Min(Vector3.Distance(position, startPosition), Vector3.Distance(position, aim)) / WobbleFadeDistance);
        // Noise from 0 to 1 is spread over -1 to 1, so that the shot sways to both sides.
        var drawn = position + (2f * PerlinNoise.NoiseVector3D(frequency * Time.GameTime) - Vector3.One) * strength * amplitude;
        // Faces along the drawn step, so it must come before the transform moves.
        Face(drawn - Transform.Position);
        Transform.Position = drawn;
    }
}
