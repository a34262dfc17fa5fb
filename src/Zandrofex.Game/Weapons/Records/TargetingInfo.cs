namespace Zandrofex.Game.Weapons;

/// <summary>What a shot aims at, and how the aim point follows a moving target.</summary>
public struct TargetingInfo
{
    /// <summary>The number of estimates that shots are tuned on.</summary>
    public const int InterceptionEstimates = 3;

    private const float AimersLead = 0.5f;

    public Shootable? targetedShootable;
    public Vector3 targetPoint;
    public Vector3 targetPointOffset;
    public Vector3 initialVelocity;
    public float initialTargetingTime;
    public int targetingIndex;
    public bool heroForcePredictPosition;
    public bool staticVelocity;

    public TargetingInfo(Vector3 targetPoint, Shootable? target, bool targetPrediction)
    {
        this.targetPoint = targetPoint;
        initialTargetingTime = Time.GameTime;
        targetedShootable = target;
        targetingIndex = -1;
        heroForcePredictPosition = targetPrediction;
        staticVelocity = true;
        if (!target.Exists())
            return;

        targetingIndex = target.TargetingIndex;
        staticVelocity = !target.IsMovingTarget();
        targetPointOffset = targetPoint - target.TargetingTransform.Position;
        initialVelocity = target.Velocity;
    }

    public TargetingInfo(TargetingInfo other) => this = other;

    /// <summary>A copy whose point has moved, and still rides on the target.</summary>
    public readonly TargetingInfo MoveTargetingPoint(Vector3 newPoint) =>
        this with { targetPoint = newPoint, targetPointOffset = targetPointOffset + (newPoint - targetPoint) };

    public readonly Vector3 GetCurrentTargetPosition() =>
        targetedShootable.Exists() ? targetedShootable.TargetingTransform.Position + targetPointOffset : targetPoint;

    public readonly Vector3 GetCurrentTargetVelocity() =>
        staticVelocity || !targetedShootable.Exists() ? initialVelocity : targetedShootable.Velocity;

    /// <summary>0 for a shot that does not close in. The estimates do not converge, and the shots are tuned on that.</summary>
    public readonly float GetInterceptionTime(Vector3 position, Vector3 velocity, int iterations = InterceptionEstimates)
    {
        var toTarget = GetCurrentTargetPosition() - position;
        var relativeVelocity = velocity - GetCurrentTargetVelocity();
        var closingSpeed = Vector3.Dot(relativeVelocity, toTarget.Normalized);
        if (closingSpeed <= 0f)
            return 0f;

        var time = toTarget.Length() / closingSpeed;
        for (var i = 1; i < iterations; i++)
            time = (relativeVelocity * time - toTarget).Length() / closingSpeed;
        return time;
    }

    public readonly Vector3 GetTargetingPosition(float timeToIntercept)
    {
        var current = GetCurrentTargetPosition();
        if (!targetedShootable.Exists())
            return current;

        var lead = targetedShootable.forcePredictPosition ? 1f : heroForcePredictPosition ? AimersLead : 0f;
        return current + GetCurrentTargetVelocity() * (lead * MathF.Max(timeToIntercept, 0f));
    }

    public readonly Vector3 GetTargetingPosition(Vector3 targeterVelocity, float timeToIntercept) => GetTargetingPosition(timeToIntercept);

    /// <summary>The lead point for a shot at that position and velocity.</summary>
    public readonly Vector3 GetTargetingPosition(Vector3 position, Vector3 velocity) =>
        GetTargetingPosition(GetInterceptionTime(position, velocity));

    public readonly bool AddInterceptVelocity() => targetedShootable.Exists() && targetedShootable.forceAddInterceptVelocity;
}
