namespace Zandrofex.Platform.Physics;

// While a body is tracked its true pose is kept here, and the transform shows a pose up to one step older.
public sealed partial class Body
{
    private bool listed;
    private bool tracking;
    private Vector3 position;
    private Vector3 previousPosition;
    private Quaternion rotation;
    private Quaternion previousRotation;
    private Vector3 orderedTravel;
    private Quaternion orderedTurn = Quaternion.Identity;
    private float orderedSeconds;
    private int orderedFrame;
    private ShownPose shown;

    /// <summary>Setting it, like setting the transform's, puts the body there without passing through what lies between.</summary>
    public Vector3 Position
    {
        get => FollowTransform() ? position : Transform.Position;
        set => Transform.Position = position = previousPosition = value;
    }

    public Quaternion Rotation
    {
        get => FollowTransform() ? rotation : Transform.Rotation;
        set => Transform.Rotation = rotation = previousRotation = value.Normalized;
    }

    internal bool IsBeingMoved => tracking && !IsFree;

    /// <summary>
    /// A free body goes there in the next physics step, unless it hits something on the way.
    /// A kinematic one is there at once, also while the game is paused, and carries along what lies on it.
    /// </summary>
    public void MovePosition(Vector3 target)
    {
        if (IsFree)
        {
            orderedTravel = target - Position;
            WakeUp();
            return;
        }

        if (BeginKinematicMove())
            orderedTravel += target - Position;
        Position = target;
    }

    public void MoveRotation(Quaternion target)
    {
        if (!IsFree && BeginKinematicMove())
            orderedTurn = target.Normalized * Quaternion.Conjugate(Rotation) * orderedTurn;
        Rotation = target;
    }

    /// <summary>Takes over whatever other code has done to the transform since it was last written. False if it is not tracked.</summary>
    internal bool FollowTransform()
    {
        if (!tracking || Transform.PoseVersion == shown.Version)
            return tracking;
        var now = new ShownPose(Transform);
        if (now.Parent == shown.Parent && now.LocalPosition != shown.LocalPosition)
        {
            position = previousPosition = now.Position;
            WakeUp();
        }
        else
        {
            position += now.Position - shown.Position;
            previousPosition += now.Position - shown.Position;
        }

        if (now.Rotation != shown.Rotation)
            rotation = previousRotation = now.Rotation;
        shown = now;
        return true;
    }

    internal void ShowPose(float fraction)
    {
        if (!tracking || (IsSleeping && shown.IsFinal && Transform.PoseVersion == shown.Version))
            return;
        if (!interpolate || fraction >= 1f)
            Transform.SetPose(position, rotation);
        else
            Transform.SetPose(Vector3.Lerp(previousPosition, position, fraction), Quaternion.Slerp(previousRotation, rotation, fraction));
        shown = new ShownPose(Transform) { IsFinal = IsSleeping };
    }

    internal bool LeavesSimulation()
    {
        listed = tracking;
        return !listed;
    }

    private bool BeginKinematicMove()
    {
        if (!IsActiveAndEnabled || Time.Delta <= 0f)
            return false;
        if (!tracking)
            Track();
        movedInStep = Time.InPhysicsStep;
        if (!movedInStep && orderedFrame != Time.Frame)
            (orderedSeconds, orderedFrame) = (orderedSeconds + Time.Delta, Time.Frame);
        return true;
    }

    private void Track()
    {
        shown = new ShownPose(Transform);
        position = previousPosition = shown.Position;
        rotation = previousRotation = shown.Rotation;
        tracking = true;
        if (!listed)
            Simulation.Add(this);
        listed = true;
    }

    private readonly struct ShownPose(Transform transform)
    {
        public int Version { get; } = transform.PoseVersion;

        public Transform? Parent { get; } = transform.Parent;

        public Vector3 LocalPosition { get; } = transform.LocalPosition;

        public Vector3 Position { get; } = transform.Position;

        public Quaternion Rotation { get; } = transform.Rotation;

        /// <summary>The pose of a sleeping body, which need not be written again.</summary>
        public bool IsFinal { get; init; }
    }
}
