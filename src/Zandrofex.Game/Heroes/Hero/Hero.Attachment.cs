/*
 * Moves him towards an attach point and finds the ground beneath him. SetAttachPoint notes the
 * time and his distance from the point; in each movement step Travel gets a height from
 * FindGroundHeight and, while he is attached, a step from Towards, which shrinks that distance to
 * nothing. BlendAttachOffset works apart from this: it shifts the animator's transform and leaves
 * the root where it is. Both blends are timed by Progress against Time.GameTime.
 */
namespace Zandrofex.Game.Heroes;

// Holding on to cover, ladders, ledges and vehicles, and keeping to the ground.
public sealed partial class Hero
{
    private const float GroundReach = 10f;

    private Transform? attachedToTransform;
    private float attachTime;
    private Vector3 blendToAttachPointOffset;
    private Vector3 climbOffset;
    private Vector3 attachOffset;
    private Vector3 lastAttachOffset;
    private Vector3 attachOffsetBlended;
    private float attachOffsetChangedTime;
    private bool attachToGround;

    public bool Attached { get; set; }
    public float AttachedPositionBlendTime { get; set; }
    public float AttachOffsetBlendTime { get; set; }
    public float AttachOffsetTriggerScalar { get; set; } = 1f;
    public bool PlaceOnGround { get; set; }

    public Transform? AttachedToTransform => Attached ? attachedToTransform.OrNull() : null;

    /// <summary>With <see cref="PlaceOnGround"/>, he becomes a child of what he stands on.</summary>
    public bool AttachToGround
    {
        get => attachToGround;
        set
        {
            // Switching this off unparents him whatever his parent is by then; switching it on has
            // no effect until FindGroundHeight next finds ground.
            if (attachToGround && !value)
                Transform.SetParent(null);
            attachToGround = value;
        }
    }

    /// <summary>Shifts his body away from his root, over <see cref="AttachOffsetBlendTime"/>.</summary>
    public Vector3 AttachOffset
    {
        set => (lastAttachOffset, attachOffset, attachOffsetChangedTime) = (attachOffsetBlended, value, Time.GameTime);
    }

    /// <summary>Whether he follows the point is for his state to say.</summary>
    public void SetAttachPoint(Transform? point)
    {
        // A null point leaves the old blend start as it was, but the climb and the target below
        // are still reset.
        if (point.Exists())
            (attachTime, blendToAttachPointOffset) = (Time.GameTime, Transform.Position - point.Position);
        climbOffset = Vector3.Zero;
        attachedToTransform = point;
    }

    /// <summary>The nearest of some hits that is solid and is not part of him.</summary>
    internal RayHit? NearestGround(ReadOnlySpan<RayHit> hits)
    {
        RayHit? nearest = null;
        foreach (var hit in hits)
        {
            var isGround = hit.Distance > 0f && !hit.Collider.IsTrigger && !hit.Collider.Transform.IsWithin(Transform);
            // Comparing with a null nearest gives false, so the first solid hit is accepted. Of
            // two hits at the same distance the earlier one stays.
            if (isGround && !(nearest?.Distance <= hit.Distance))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>
    /// Zero or negative seconds count as finished, which also avoids a division by zero. A blend of
    /// 0.5 s begun at 10 gives 0.4 at 10.2.
    /// </summary>
    private static float Progress(float start, float seconds) => seconds <= 0f ? 1f : MathF.Clamp01((Time.GameTime - start) / seconds);

    /// <summary>
    /// Without ground within reach, or with PlaceOnGround off, the given height comes back
    /// unchanged. A call can also reparent him, so it is more than a query.
    /// </summary>
    private float FindGroundHeight(Vector3 position)
    {
        if (!PlaceOnGround)
            return position.Y;
        var hits = PhysicsNoAllocHelper.raycastResults;
        var probe = new Ray(position + controller.Centre, Vector3.Down);
        var count = PhysicsWorld.SphereCast(probe, controller.Radius - 0.1f, hits, GroundReach, LayerManager.GetGroundLayerMask());
        // The buffer is shared, so just the first count entries belong to this cast.
        if (NearestGround(hits.AsSpan(0, count)) is not { } ground)
            return position.Y;
        if (attachToGround && Transform.Parent != ground.Transform)
            Transform.SetParent(ground.Transform);
        return ground.Point.Y;
    }

    private void BlendAttachOffset()
    {
        var progress = Progress(attachOffsetChangedTime, AttachOffsetBlendTime);
        attachOffsetBlended = Vector3.Lerp(lastAttachOffset, attachOffset, progress) * AttachOffsetTriggerScalar;
        Animator.Transform.LocalPosition = attachOffsetBlended;
    }

    private Stride Towards(Transform anchor, float groundHeight)
    {
        climbOffset = IsOnLadder ? climbOffset + Vector3.Up * Speed * Time.Delta : Vector3.Zero;
        var stillToGo = blendToAttachPointOffset * (1f - Progress(attachTime, AttachedPositionBlendTime));
        // The step is the gap between where he should be now and where he is, so errors do not add
        // up. Attached 2 units away with a blend of 0.5 s, he has 1 unit left after 0.25 s.
        var movement = anchor.Position.WithY(groundHeight) + stillToGo + climbOffset - Transform.Position;
        // Unless he is kinematic the height is dropped, because WithPhysics supplies the vertical
        // part.
        return new Stride(isKinematic ? movement : movement.WithY(0f), anchor.Right, Vector3.Up);
    }
}
