/*
 * Moves a shot along a ballistic curve by evaluating it at the elapsed time, without a physics
 * body. Launch limits the aim to the shot's reach, then fixes the start, target and flight time
 * that define the curve. Nothing is tested for a hit until the flight time has passed. From then
 * on the same curve carries the shot beyond its target, and rays along each step look for
 * something to hit.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>A shot on a ballistic arc. It goes off at its aim if something is there, and otherwise falls on until it meets something.</summary>
public sealed class ArcingBullet : Projectile
{
    private const float LongestFlight = 10f;
    /// <summary>
    /// Keeps the flight time above zero when the shot starts at its target.
    /// </summary>
    private const float ShortestFlight = 0.001f;
    private const float ArrivalSweepRadius = 0.3f;
    private const float LookAheadSteps = 1.25f;

    public float speed = 50f;

    /// <summary>The shot's reach, by where its speed lies in <see cref="rangeSpeed"/>. From the top speed on there is no limit.</summary>
    public MinMaxValue range = new(0f, 0f);
    public MinMaxValue rangeSpeed = new(0f, 0f);
    public Curve? speedMultiplierOverTargetDistance;
    public float length = 1f;

    private Vector3 target;
    private Vector3 startPosition;
    private float currentTime;
    private float flightTime;

    public override float GetInterceptionTime() => InterceptionTimeAhead(speed);

    public void Detonate()
    {
        DetonateWarhead();
        DestroyMe();
    }

    protected override void OnProjectileLaunched(WeaponProjectileInfo shot)
    {
        speed = shot.speed;
        var aim = shot.targetingInfo;
        var toAim = AimPoint - Transform.Position;
        var reach = range.Lerp(rangeSpeed.GetT(speed));
        // With a range of 10 to 50 over speeds of 20 to 60, speed 40 reaches 30, and a target
        // further off is pulled in to that distance. The default of zero for rangeSpeed sets no
        // limit for a positive speed.
        if (rangeSpeed.max > speed && toAim.Length() > reach)
        {
            toAim = toAim.Normalized * reach;
            aim = aim.MoveTargetingPoint(Transform.Position + toAim);
        }

        // Uses the distance after the limit, and must come before the lead, which depends on the
        // speed.
        if (speedMultiplierOverTargetDistance is { Keys.IsEmpty: false })
            speed *= speedMultiplierOverTargetDistance.Evaluate(toAim.Length());
        target = shot.isSeeker ? aim.GetCurrentTargetPosition() : aim.GetTargetingPosition(Transform.Position, toAim.Normalized * speed);
        speed += InterceptSpeed;

        SetOffTowards(target, length);
        // Read after SetOffTowards, which moves the shot forward, so that the curve begins where
        // the shot really is.
        startPosition = Transform.Position;
        flightTime = MathF.Max(Vector3.Distance(startPosition, target) / speed, ShortestFlight);
        currentTime = 0f;
    }

    protected override void OnProjectileUpdate()
    {
        if (Time.Delta <= 0f)
            return;

        // True for the one step that crosses the flight time, such as 1.99 to 2.01 with a flight
        // of 2, so arrival is tested once.
        var wasShort = currentTime <= flightTime;
        currentTime += Time.Delta;
        var previous = Transform.Position;
        var step = TrajectoryCalculator.GetCurrentPosition(startPosition, target, flightTime, currentTime) - previous;
        Face(step);
        Transform.Position += step;
        if (currentTime <= flightTime)
            return;

        var mask = LayerManager.heroShootableLayerMask.layerMask;
        // The ray overlaps the next step by a quarter: a step of 1 is searched for 1.25 from its
        // start.
        if (wasShort && IsOnLineOfFire(target, ArrivalSweepRadius))
            DetonateAt(target);
        else if (PhysicsWorld.Raycast(new Ray(previous, step), out var hit, step.Length() * LookAheadSteps, mask))
            DetonateAt(hit.Point);
        else if (currentTime > LongestFlight)
            DestroyMe();
    }

    private void DetonateAt(Vector3 point)
    {
        // Moved first so that the warhead goes off at the hit point and not at the end of the
        // step.
        Transform.Position = point;
        Detonate();
    }
}
