namespace Zandrofex.Platform.Physics;

/// <summary>Makes the colliders on and below its object one rigid body: free to fall and tumble, or kinematic and moved by code.</summary>
public sealed partial class Body : Component
{
    public float mass = 1f;

    /// <summary>The share of the velocity lost in a second, roughly.</summary>
    public float drag;
    public float angularDrag = 0.05f;
    public float friction = 0.6f;
    public float bounciness;
    public bool useGravity = true;
    public bool freezeRotation;

    /// <summary>Shows the body between its last two steps, so that it moves smoothly at any frame rate and in slow motion.</summary>
    public bool interpolate = true;

    private readonly List<ColliderEntry> colliders = [];
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>Becoming kinematic stops the body, and forces then pass it by.</summary>
    [field: Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Halt();
            WakeUp();
            Reconsider();
        }
    }

    /// <summary>When false, the body's colliders are hidden from contacts, triggers and queries.</summary>
    [field: Authored]
    public bool DetectCollisions
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateColliders();
        }
    } = true;

    /// <summary>Of the centre of mass. A kinematic body has one only while <see cref="MovePosition"/> drives it.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => Push(value - velocity, Vector3.Zero);
    }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Push(Vector3.Zero, value - angularVelocity);
    }

    public bool IsSleeping { get; private set; }

    /// <summary>In the world, and neither kinematic nor pinned.</summary>
    internal bool IsFree { get; private set; }

    internal bool IsSimulated => IsFree && !IsSleeping;

    private bool IsHeld => IsKinematic || (SceneObject is not null && Get<PinJoint>() is { IsActiveAndEnabled: true });

    /// <summary>Stops the body where it is, even in the air, until something pushes, moves or hits it.</summary>
    public void Sleep()
    {
        FollowTransform();
        Halt();
        (previousPosition, previousRotation) = (position, rotation);
        IsSleeping = true;
    }

    public void WakeUp()
    {
        IsSleeping = false;
        restingSeconds = 0f;
    }

    internal void Attach(ColliderEntry entry)
    {
        colliders.Add(entry);
        ForgetMassShape();
    }

    internal void Detach(ColliderEntry entry)
    {
        colliders.Remove(entry);
        ForgetMassShape();
    }

    internal void DisturbColliders() => colliders.ForEach(ContactFinder.Disturb);

    /// <summary>Frees or holds the body as its switches now stand. Either way it goes on from where it is seen.</summary>
    internal void Reconsider()
    {
        if (!IsCreated)
            return;
        IsFree = IsActiveAndEnabled && !IsHeld;
        tracking = false;
        if (IsFree)
            Track();
        else
            WakeUp();
        ForgetMassShape();
        InvalidateColliders();
    }

    internal override void OnAncestryChanged()
    {
        if (tracking)
            Simulation.Reorder();
    }

    protected override void OnEnable() => Reconsider();

    protected override void OnDisable()
    {
        Halt();
        Reconsider();
    }

    private void Halt()
    {
        velocity = angularVelocity = acceleration = angularAcceleration = orderedTravel = Vector3.Zero;
        (orderedTurn, orderedSeconds) = (Quaternion.Identity, 0f);
    }

    private void InvalidateColliders()
    {
        if (!IsCreated)
            return;
        using var below = ScratchList<Collider>.Rent();
        CollectInChildren(below.Items);
        foreach (var collider in below.Items)
            collider.Invalidate();
    }
}
