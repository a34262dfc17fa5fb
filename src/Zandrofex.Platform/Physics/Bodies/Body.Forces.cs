namespace Zandrofex.Platform.Physics;

public enum PushKind
{
    /// <summary>Acts through the next physics step; a heavy body gives less.</summary>
    Force,

    /// <summary>Acts through the next physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once; a heavy body gives less.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}

public sealed partial class Body
{
    private const float LeastMass = 1e-4f;

    private Vector3 acceleration;
    private Vector3 angularAcceleration;
    [Authored] private Vector3? chosenCentreOfMass;
    private MassShape? massShape;

    /// <summary>From the body's position, along its own axes, unscaled. Unless set, the centre of its solid colliders.</summary>
    public Vector3 CentreOfMass
    {
        get => chosenCentreOfMass ?? MassShape.Centre;
        set => chosenCentreOfMass = value;
    }

    public Vector3 WorldCentreOfMass => Position + Rotation * CentreOfMass;

    internal float InverseMass => 1f / MathF.Max(mass, LeastMass);

    /// <summary>About the body's own axes.</summary>
    internal Vector3 InverseInertia => freezeRotation ? Vector3.Zero : new Vector3(InverseMass) / MassShape.InertiaPerMass;

    private MassShape MassShape => IsFree ? massShape ??= MassShape.Of(this) : MassShape.Of(this);

    public void AddForce(Vector3 force, PushKind kind = PushKind.Force) =>
        Push(DependsOnMass(kind) ? force * InverseMass : force, Vector3.Zero, kind);

    /// <summary>About world axes, in radians.</summary>
    public void AddTorque(Vector3 torque, PushKind kind = PushKind.Force) =>
        Push(Vector3.Zero, DependsOnMass(kind) ? SpinFrom(torque) : torque, kind);

    /// <summary>A push off the centre of mass also spins the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 point, PushKind kind = PushKind.Force)
    {
        var change = DependsOnMass(kind) ? force * InverseMass : force;
        Push(change, SpinFrom(Vector3.Cross(point - WorldCentreOfMass, change / InverseMass)), kind);
    }

    /// <summary>Pushes away from a blast, less with distance and not at all beyond the radius (0 for no limit).</summary>
    /// <param name="upwards">The push comes from this far below the blast, which lifts the body.</param>
    public void AddExplosionForce(float force, Vector3 centre, float radius, float upwards = 0f, PushKind kind = PushKind.Force)
    {
        var reach = new Bounds(Vector3.Zero, MassShape.Size);
        var point = WorldCentreOfMass + Rotation * reach.ClosestPoint(Quaternion.Conjugate(Rotation) * (centre - WorldCentreOfMass));
        var share = radius > 0f ? 1f - Vector3.Distance(point, centre) / radius : 1f;
        var direction = (WorldCentreOfMass - centre + Vector3.Up * upwards).Normalized;
        if (share > 0f)
            AddForceAtPosition((direction == Vector3.Zero ? Vector3.Up : direction) * force * share, point, kind);
    }

    internal void ForgetMassShape() => massShape = null;

    private static bool DependsOnMass(PushKind kind) => kind is PushKind.Force or PushKind.Impulse;

    private Vector3 SpinFrom(Vector3 torque) => Rotation * (Quaternion.Conjugate(Rotation) * torque * InverseInertia);

    private void Push(Vector3 linear, Vector3 angular, PushKind kind = PushKind.VelocityChange)
    {
        if (!(linear + angular).AllFinite)
        {
            Log.Error($"{this} was given a push that is not a number.\n{Environment.StackTrace}");
            return;
        }

        if (IsHeld || (linear == Vector3.Zero && angular == Vector3.Zero))
            return;
        if (kind is PushKind.Force or PushKind.Acceleration)
            (acceleration, angularAcceleration) = (acceleration + linear, angularAcceleration + angular);
        else
            (velocity, angularVelocity) = (velocity + linear, angularVelocity + angular);
        WakeUp();
    }
}
