namespace Zandrofex.Platform.Physics;

/// <summary>
/// An upright capsule that goes where it is told as far as the scenery lets it: it slides along walls, and walks
/// over slopes and steps. Nothing else moves it, neither gravity nor the ground it stands on.
/// </summary>
public sealed partial class CharacterMover : CapsuleCollider
{
    /// <summary>The steepest walkable slope, in degrees.</summary>
    public float slopeLimit = 45f;

    /// <summary>The highest step that it walks up.</summary>
    public float stepOffset = 0.3f;

    /// <summary>The distance it keeps from everything.</summary>
    public float skinWidth = 0.01f;

    private readonly List<MoverHit> hits = [];

    /// <summary>Whether the last move ended on walkable ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The way actually gone in the last move, over the frame's time. A move while paused leaves it as it was.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Does nothing while the mover is switched off.</summary>
    public void Move(Vector3 displacement)
    {
        if (!IsActiveAndEnabled)
            return;
        if (!displacement.AllFinite)
        {
            Log.Error($"{this} was given a move that is not a number.\n{Environment.StackTrace}");
            return;
        }

        capsule = Measure();
        capsule = capsule with { Radius = capsule.Radius + skinWidth };
        var start = capsule.Centre;
        // Being pushed out of the floor is no speed to carry into the next frame.
        LeaveOverlaps();
        var freed = capsule.Centre;
        Walk(displacement);
        if (Time.Delta > 0f)
            Velocity = (capsule.Centre - freed) / Time.Delta;
        Transform.Position += capsule.Centre - start;
        AnnounceHits();
    }

    /// <summary>Moves for one frame at a level velocity, and falls under gravity.</summary>
    public void SimpleMove(Vector3 velocity)
    {
        var fall = (IsGrounded ? 0f : Velocity.Y) + PhysicsWorld.Gravity.Y * Time.Delta;
        Move(velocity.WithY(fall) * Time.Delta);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsGrounded, Velocity) = (false, Vector3.Zero);
    }

    private protected override Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        base.Measure(centre, Quaternion.Identity, scale);

    private void AnnounceHits()
    {
        using var told = ScratchList<MoverHit>.Rent();
        using var receivers = ScratchList<Component>.Rent();
        told.Items.AddRange(hits);
        receivers.Items.AddRange(SceneObject.Components);
        hits.Clear();
        foreach (var hit in told.Items)
        {
            foreach (var receiver in receivers.Items)
            {
                if (receiver is IMoverHitListener listener && receiver.Exists() && hit.Collider.Exists())
                    listener.OnMoverHit(hit);
            }
        }
    }
}
