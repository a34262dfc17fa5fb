/*
 * Works out where the enemy stands and which way it faces. While a state runs along a spline,
 * UpdateSplineMovement turns the state's progress into an offset and a rotation, and
 * UpdatePuppetPosition lays these over the anchor in SpawnParameters. FaceHero turns the tracking
 * node in one go at spawn, and TrackHero turns it on from there at a limited speed. TrackVelocity
 * measures the body from its positions, for the flailing and the juggling to read.
 */
namespace Zandrofex.Game.Actors;

public sealed partial class Enemy
{
    public float splineSpeed = 15f;
    public bool faceSplineDirection;

    /// <summary>Plays the spawn clip once for each segment of the spline, as for a row of leaps.</summary>
    public bool loopAnimationOnSplineSegements;

    public float splineRotationBlendTime = 0.1f;

    /// <summary>Turned so that its back axis, which is the way that enemies look, points at the hero.</summary>
    public Transform? heroTrackingNode;

    /// <summary>In degrees a second.</summary>
    public float trackingSpeed = 360f;

    private Spline? currentSpline;
    private Vector3 splinePosition;
    private Quaternion splineRotation = Quaternion.Identity;
    private Quaternion oldSplineRotation = Quaternion.Identity;
    private float splineChangeTime;
    /// <summary>
    /// Multiplied by a spline's length, this gives the seconds that the run takes.
    /// </summary>
    private float inverseSplineSpeed = 1f;
    private Vector3 lastPosition;
    private Vector3 velocity;

    /// <summary>
    /// Relative to the spline's own origin, so that the path can be laid over an anchor elsewhere.
    /// </summary>
    internal static Vector3 OffsetAlong(Spline spline, float t) => spline.PositionAt(t) - spline.Transform.Position;

    /// <summary>
    /// With no rotation mode, the facing comes from the direction of travel, flattened and negated
    /// because enemies look along their back axis. Otherwise the spline's own orientation is turned
    /// by half a circle for the same reason.
    /// </summary>
    internal static Quaternion FacingAlong(Spline spline, float t) => spline.rotationMode == SplineRotationMode.None
        ? Quaternion.LookRotation(-spline.Transform.InverseTransformDirection(spline.TangentAt(t)).WithY(0f))
        : spline.OrientationAt(t) * Quaternion.AngleAxis(180f, Vector3.Up);

    private void LeaveSpline()
    {
        currentSpline = null;
        splinePosition = Vector3.Zero;
        splineRotation = Quaternion.Identity;
    }

    private void UpdateSplineMovement()
    {
        splinePosition = Vector3.Zero;
        var facing = Quaternion.Identity;
        if (currentSpline.Exists())
        {
            var t = ProgressAlong(currentSpline);
            splinePosition = OffsetAlong(currentSpline, t);
            if (faceSplineDirection)
                facing = FacingAlong(currentSpline, t);
        }

        // The share of the old rotation that is left: 0.025 s into a blend of 0.1 s it is 0.75.
        // Past the blend it goes below 0, which the clamped slerp treats as 0. A blend time of 0
        // skips the division and turns at once.
        var lag = splineRotationBlendTime > 0f ? 1f - (Time.GameTime - splineChangeTime) / splineRotationBlendTime : 0f;
        splineRotation = Quaternion.SlerpClamped(facing, oldSplineRotation, lag);
    }

    private float ProgressAlong(Spline spline)
    {
        var t = stateLength == 0f ? 0f : MathF.Clamp01(1f - stateTimer / stateLength);
        var segments = spline.SegmentCount;
        if (!loopAnimationOnSplineSegements || segments == 0)
            return t;
        // With 4 segments, a t of 0.6 gives 2.4: segment 2, 0.4 of the way along. At a t of 1 the
        // limit keeps segment 3, at its end, in place of a segment 4 that does not exist.
        var segment = Math.Min(MathF.FloorToInt(t * segments), segments - 1);
        return spline.SegmentToWhole(segment, t * segments - segment);
    }

    private void UpdatePuppetPosition()
    {
        // An enemy with no parent is left where it is, which is what frees a detached body.
        if (SpawnParameters.parentTransform.Exists())
            Transform.SetPose(SpawnParameters.AnchoredPosition + splinePosition, SpawnParameters.AnchoredRotation * splineRotation);
    }

    private void TrackVelocity()
    {
        // In a frame without time the last velocity stands, as a division by zero would spoil it.
        if (Time.Delta > 0f)
            velocity = (Rigidbody.Position - lastPosition) / Time.Delta;
        lastPosition = Rigidbody.Position;
    }

    private void FaceHero()
    {
        if (heroTrackingNode is not { } node || Hero is not { } hero)
            return;

        var toHero = hero.Transform.Position - node.Position;
        // The Face modes are dealt with here and not in TrackHero, so they keep the direction they
        // spawn with. Default aims between the hero and the camera, each counted as a unit vector.
        node.Rotation = SpawnParameters.heroTracking switch
        {
            EnemyTrackHeroType.Default => Quaternion.LookRotation(-(toHero.Normalized + ToCamera()).WithY(0f), Transform.Up),
            EnemyTrackHeroType.Track or EnemyTrackHeroType.Face => Quaternion.LookRotation(-toHero, node.Up),
            EnemyTrackHeroType.TrackFlat or EnemyTrackHeroType.FaceFlat => Quaternion.LookRotation(-toHero.WithY(0f), node.Up),
            EnemyTrackHeroType.TrackFlatLocalSpace => Quaternion.LookRotation(-Vector3.ProjectOnPlane(toHero, node.Up), node.Up),
            _ => node.Rotation,
        };
    }

    private Vector3 ToCamera() => Camera.Main is { } main ? (main.Transform.Position - Transform.Position).Normalized : Vector3.Zero;

    private void TrackHero()
    {
        if (heroTrackingNode is not { Parent: { } parent } node || Hero is not { } hero)
            return;

        // At 360 degrees a second, a frame of 0.02 s allows 7.2 degrees.
        var maxTurn = trackingSpeed * Time.Delta;
        switch (SpawnParameters.heroTracking)
        {
            case EnemyTrackHeroType.Track or EnemyTrackHeroType.TrackFlat:
                var toAim = hero.EnemyAimPosition - node.Position;
                if (SpawnParameters.heroTracking == EnemyTrackHeroType.TrackFlat)
                    toAim.Y = 0f;
                node.Rotation = Quaternion.RotateTowards(node.Rotation, Quaternion.LookRotation(-toAim, parent.Up), maxTurn);
                break;
            case EnemyTrackHeroType.TrackFlatLocalSpace:
                // Flattened in the parent's space instead of the world's, so on a tilted parent
                // the node still turns about the parent's up axis.
                var toHero = parent.InverseTransformDirection(hero.Transform.Position - node.Position).WithY(0f);
                node.LocalRotation = Quaternion.RotateTowards(node.LocalRotation, Quaternion.LookRotation(-toHero), maxTurn);
                break;
        }
    }
}
