namespace Zandrofex.Platform.Physics;

public sealed partial class Body
{
    private const float RestingSpeed = 0.08f;
    private const float RestingSpin = 0.15f;
    private const float SecondsToSleep = 0.5f;

    /// <summary>How deep a fast body is let into what it hits, so that it does not catch on seams in the floor it slides over.</summary>
    private const float SweepInset = 0.02f;

    private float restingSeconds;
    private bool solved;
    private bool movedInStep;

    /// <summary>In radians a second. It keeps a small body that is hit off centre from becoming a blur.</summary>
    [field: Authored]
    public float MaxAngularVelocity { get; set; } = 12f;

    internal bool IsRestless => IsSimulated && restingSeconds == 0f;

    internal void LoseSupport()
    {
        if (IsSleeping)
            WakeUp();
    }

    /// <summary>The first half of a step, before contacts are solved.</summary>
    internal void Accelerate(float seconds)
    {
        (previousPosition, previousRotation) = (position, rotation);
        if (IsBeingMoved)
            TakeKinematicMove(seconds);
        if (!IsSimulated)
            return;
        velocity += (acceleration + (useGravity ? PhysicsWorld.Gravity : Vector3.Zero)) * seconds;
        velocity *= MathF.Clamp01(1f - drag * seconds);
        angularVelocity = (angularVelocity + angularAcceleration * seconds) * MathF.Clamp01(1f - angularDrag * seconds);
        angularVelocity = angularVelocity.ClampedTo(freezeRotation ? 0f : MaxAngularVelocity);
        acceleration = angularAcceleration = Vector3.Zero;
        DisturbColliders();
    }

    internal void TakeSolution(Vector3 centre, Quaternion turn, Vector3 linear, Vector3 angular)
    {
        (position, rotation) = (centre - turn * CentreOfMass, turn);
        (velocity, angularVelocity) = (linear, angular);
        solved = true;
    }

    /// <summary>The second half of a step. The colliders still stand where the step began.</summary>
    internal void Advance(float seconds)
    {
        if (!IsSimulated)
            return;
        if (!solved)
            Coast(seconds);
        var ordered = orderedTravel != Vector3.Zero;
        position += orderedTravel;
        StopAtFirstObstacle(ordered);
        var resting = !ordered && (solved || !useGravity) && velocity.Length() < RestingSpeed && angularVelocity.Length() < RestingSpin;
        restingSeconds = resting ? restingSeconds + seconds : 0f;
        (solved, orderedTravel) = (false, Vector3.Zero);
        // A body that drifts touching nothing keeps its speed, however low.
        if (restingSeconds >= SecondsToSleep && (useGravity || velocity + angularVelocity == Vector3.Zero))
            Sleep();
    }

    private void TakeKinematicMove(float seconds)
    {
        // Frames and steps differ in length, so moves made frame by frame are measured against the frames' time.
        if (orderedSeconds > 0f)
            seconds = orderedSeconds;
        var (degrees, axis) = orderedTurn.ToAngleAxis();
        velocity = orderedTravel / seconds;
        angularVelocity = axis * (MathF.DeltaAngle(0f, degrees) * MathF.DegToRad / seconds);
        // A body that is moved every frame is smooth as it is.
        if (movedInStep)
            (previousPosition, previousRotation) = (position - orderedTravel, Quaternion.Conjugate(orderedTurn) * rotation);
        tracking = orderedTravel != Vector3.Zero || orderedTurn != Quaternion.Identity;
        (orderedTravel, orderedTurn, orderedSeconds) = (Vector3.Zero, Quaternion.Identity, 0f);
    }

    private void Coast(float seconds)
    {
        position += velocity * seconds;
        if (angularVelocity == Vector3.Zero)
            return;
        var centre = position + rotation * CentreOfMass;
        rotation = (Quaternion.AngleAxis(angularVelocity.Length() * seconds * MathF.RadToDeg, angularVelocity) * rotation).Normalized;
        position = centre - rotation * CentreOfMass;
    }

    /// <summary>Cuts the step short at the first thing in the way. The body keeps its speed, and bounces in the next step.</summary>
    private void StopAtFirstObstacle(bool ordered)
    {
        var travel = position - previousPosition;
        var reach = travel.Length();
        using var met = ScratchList<TouchingPair>.Rent();
        foreach (var entry in colliders)
        {
            if (entry.InTree && travel.Length() > entry.Solid.InnerRadius / 2f)
                reach = MathF.Min(reach, SweepCollider(entry, travel, ordered, met.Items));
        }

        foreach (var touch in met.Items)
        {
            if (touch.Gap.Distance <= reach)
                ContactFinder.Record(touch);
        }

        if (reach < travel.Length())
            position = previousPosition + travel.Normalized * reach;
    }

    private static float SweepCollider(ColliderEntry entry, Vector3 travel, bool ordered, List<TouchingPair> met)
    {
        var solid = entry.Solid;
        var whole = Sweep.Along(solid.Shrunk(MathF.Min(SweepInset, solid.InnerRadius / 2f)), travel);
        var heart = Sweep.Along(Solid.Ball(solid.Centre, solid.InnerRadius / 2f), travel);
        var reach = whole.Length;
        using var candidates = ColliderTree.Along(whole, PhysicsWorld.CollisionMask(entry.Layer));
        foreach (var other in candidates.Items)
        {
            if (!ContactFinder.CanTouch(entry, other))
                continue;
            // What it already touches the solver has dealt with, but a body spun by a blow on one corner could still go through.
            var (touching, blocks) = (ContactFinder.AreTouching(entry, other), !ContactFinder.IsTriggerPair(entry, other));
            if (touching && (ordered || !blocks || other.FreeBody is not null))
                continue;
            if (!(touching ? heart : whole).Hits(other.Solid, out var hit) || Outruns(other, hit, travel))
                continue;
            met.Add(new TouchingPair(entry, other, hit));
            if (blocks)
                reach = MathF.Min(reach, hit.Distance);
        }

        return reach;
    }

    /// <summary>Pieces that fly off together do not hit each other where they were.</summary>
    private static bool Outruns(ColliderEntry other, in Gap hit, Vector3 travel)
    {
        if (other.FreeBody is not { } body)
            return false;
        var closing = Vector3.Dot(body.velocity * Time.FixedStep - travel, hit.Normal);
        return closing < -Vector3.Dot(travel.Normalized, hit.Normal) * hit.Distance;
    }
}
