/*
 * Moves a contents transform by the drag's travel, by leftover velocity or by a blend towards a
 * landing point. In each update UpdatePosition takes the travel from TakeTravel, adds the blend's
 * step and hands the sum to SetScrollerPosition, which clamps it if asked and moves the transform
 * or its body. BlendTo moves nothing itself: it stores the distance to go in blendOffset, and
 * later updates use it up. Initialise records the starting position and makes the limits, so it
 * must run before a position is clamped.
 */
namespace Zandrofex.Game.UI;

/// <summary>Scrolls its contents by drag and wheel, within limits, and lets them come to rest on a landing point.</summary>
public sealed partial class UIDragScroll : Component
{
    private const float BlendSeconds = 0.1f;

    /// <summary>What is moved; without it, this object.</summary>
    public Transform? contents;
    public bool inerita = true;

    /// <summary>The share of the velocity lost in each frame.</summary>
    public float friction = 0.1f;
    public Vector3 scrollAxis = Vector3.UnitY;
    public Bounds visiableArea;
    public Vector3 upperScrollLimit;
    public Vector3 lowerScrollLimit;
    [RunTime] public Vector3 useUpperScrollLimit;
    [RunTime] public Vector3 useLowerScrollLimit;

    /// <summary>When off, only rest positions keep to the limits.</summary>
    public bool lockToLimits = true;

    /// <summary>The limits are measured from what this object shows.</summary>
    public bool dynamicExtents = true;

    private Vector3 velocity;
    private Vector3 lastVelocity;
    private Vector3 localTravel;
    private Vector3 startingLocalPosition;
    private bool scrolling;
    private bool resetPosition;
    private bool initialised;
    private Body? rigidbodyNode;
    /// <summary>
    /// The way still to go from the contents to the rest position; a blend shrinks it to zero.
    /// </summary>
    private Vector3 blendOffset;
    private Vector3 blendOffsetVelocity;
    private List<Vector3> landingPoints = [];

    /// <summary>Gives the rest position whenever a blend starts.</summary>
    public event Action<Vector3>? onBlendToPosition;

    public Transform Contents => contents ??= Transform;

    public Vector3 GetCurrentScrollPosition() => Contents.LocalPosition;

    public Vector3 GetFinalRestPosition() => Contents.LocalPosition + blendOffset;

    /// <summary>
    /// Lower is where the top edges of contents and window meet, upper is where the bottom edges
    /// meet. With a window from -5 to 5 and contents from -25 to 5, measured at position 0, y may
    /// run from 0 to 20.
    /// </summary>
    public void SetScrollLimit(Bounds bounds)
    {
        // A list that is filled before it starts must not lose these limits when it does.
        Initialise();
        (useLowerScrollLimit, useUpperScrollLimit) = (visiableArea.Max - bounds.Max, visiableArea.Min - bounds.Min);
    }

    public void GenerateScrollLimit()
    {
        if (!dynamicExtents)
        {
            (useLowerScrollLimit, useUpperScrollLimit) = (lowerScrollLimit + visiableArea.Max, upperScrollLimit + visiableArea.Min);
            return;
        }

        // The contents return to their start while they are measured, so that the present scroll
        // does not shift the limits.
        var position = Contents.LocalPosition;
        Contents.LocalPosition = startingLocalPosition;
        SetScrollLimit(this.CalculateBounds(Space.Self, includeDisabledLayer: true));
        Contents.LocalPosition = position;
    }

    public void SetScrollerPosition(Vector3 localPosition, bool forceWithinLimits)
    {
        Initialise();
        var target = forceWithinLimits || lockToLimits ? Clamp(localPosition) : localPosition;
        if (rigidbodyNode.Exists())
            rigidbodyNode.MovePosition(Contents.Position + Contents.TransformVector(target - Contents.LocalPosition));
        else if (target != Contents.LocalPosition)
            Contents.LocalPosition = target;
    }

    public void BlendToPosition(Vector3 localPosition) => BlendTo(GetNearestLandingPoint(localPosition), lastVelocity);

    /// <summary>Prefers the landing points that lie in the direction of the velocity.</summary>
    public void BlendToPosition(Vector3 localPosition, Vector3 useVelocity)
    {
        var direction = useVelocity.Length() > StandstillSpeed ? useVelocity.Normalized : useVelocity;
        BlendTo(GetNearestLandingPoint(localPosition, direction), direction);
    }

    public Vector3 GetNearestLandingPoint(Vector3 point) => Clamp(FindLandingPoint(point, direction: null) ?? point);

    /// <summary>
    /// A zero direction rules out every candidate, so the search falls back to the nearest landing
    /// point on any side, and to the point itself if the list is empty.
    /// </summary>
    public Vector3 GetNearestLandingPoint(Vector3 point, Vector3 direction) =>
        FindLandingPoint(point, direction) is { } ahead ? Clamp(ahead) : GetNearestLandingPoint(point);

    /// <summary>The list stays shared with the caller.</summary>
    public void SetLandingPoints(List<Vector3> list) => landingPoints = list;

    /// <summary>Takes effect in the next frame.</summary>
    public void ResetPosition() => resetPosition = true;

    protected override void OnStart() => Initialise();

    protected override void OnUpdate()
    {
        UpdatePosition(TimeController.deltaRealtime);
        UpdateWheel(TimeController.deltaRealtime);
    }

    private void Initialise()
    {
        if (initialised)
            return;
        // Set before the limits are made, because GenerateScrollLimit can come back here through
        // SetScrollLimit and would otherwise recurse without end.
        initialised = true;
        rigidbodyNode = Contents.Get<Body>();
        startingLocalPosition = Contents.LocalPosition;
        GenerateScrollLimit();
    }

    private void UpdatePosition(float seconds)
    {
        if (resetPosition)
        {
            resetPosition = scrolling = false;
            velocity = lastVelocity = localTravel = blendOffset = blendOffsetVelocity = Vector3.Zero;
            SetScrollerPosition(startingLocalPosition, forceWithinLimits: false);
            return;
        }

        // The old offset is added before SmoothDamp shrinks it, and the new one is subtracted
        // below. An offset that goes from 10 to 7 thus moves the contents by 3.
        var travel = TakeTravel(seconds) + blendOffset;
        blendOffset = Vector3.SmoothDamp(blendOffset, Vector3.Zero, ref blendOffsetVelocity, BlendSeconds, seconds);
        SetScrollerPosition(Contents.LocalPosition + travel - blendOffset, forceWithinLimits: false);
    }

    private Vector3 TakeTravel(float seconds)
    {
        if (scrolling && (lastInput.valid || scrollAxisActive))
        {
            // Travel is cleared once it is read, or the next frame would apply it again.
            var exact = localTravel;
            velocity = localTravel = Vector3.Zero;
            return exact;
        }

        var coasted = inerita ? velocity * seconds : Vector3.Zero;
        // Friction counts per frame, whatever the frame's length. At velocity 10, friction 0.1 and
        // 0.02 seconds, the contents move 0.2 and go on at 9. The floor of zero keeps a friction
        // above 1 from reversing the motion.
        velocity *= inerita ? MathF.Max(0f, 1f - friction) : 0f;
        return coasted;
    }

    private void BlendTo(Vector3 rest, Vector3 push)
    {
        blendOffset = rest - Contents.LocalPosition;
        blendOffsetVelocity += push;
        lastVelocity = Vector3.Zero;
        onBlendToPosition?.Invoke(rest);
    }

    private Vector3? FindLandingPoint(Vector3 point, Vector3? direction)
    {
        Vector3? nearest = null;
        foreach (var candidate in landingPoints)
        {
            // Direction is judged from the contents, distance from the point. With contents at 5,
            // point 6, an upward direction and candidates 4 and 12, the nearer 4 is skipped and 12
            // wins.
            if (direction is { } ahead && Vector3.Dot(ahead, (candidate - Contents.LocalPosition).Normalized) <= 0f)
                continue;
            if (nearest is not { } best || Vector3.Distance(candidate, point) < Vector3.Distance(best, point))
                nearest = candidate;
        }

        return nearest;
    }

    private Vector3 Clamp(Vector3 position)
    {
        const int Vertical = 1;
        for (var axis = 0; axis < 3; axis++)
        {
            if (scrollAxis[axis] <= 0f)
                continue;
            var (lower, upper) = (useLowerScrollLimit[axis], useUpperScrollLimit[axis]);
            // The limits of a list shorter than its window cross. It stays at its start: the top, or the left.
            var start = axis == Vertical ? lower : upper;
            position[axis] = lower > upper ? start : MathF.Clamp(position[axis], lower, upper);
        }

        return position;
    }
}
