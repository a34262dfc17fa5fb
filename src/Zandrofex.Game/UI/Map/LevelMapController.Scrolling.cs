namespace Zandrofex.Game.UI;

// Dragging, the wheel, and the glide to a level.
public sealed partial class LevelMapController
{
    private const float FlingSeconds = 0.2f;
    private const float SlowestFling = 0.01f;
    private const float AtRest = 0.001f;

    /// <summary>The share of the drag's velocity that is lost in each frame.</summary>
    public float friction = 0.1f;

    public float blendTime = 0.3f;

    /// <summary>How much of the spline a drag across the screen's height covers.</summary>
    public float scrollSpeed = 0.01f;

    private float blendingTOffset;
    private float blendingTVelocity;
    private float velocity;
    private float wheelNotches;
    private bool scrollingMap;

    /// <summary>Where on the spline the camera is, or is gliding to.</summary>
    public float currentT { get; private set; }

    private float ShownT => currentT + blendingTOffset;

    public void SetPosition(Vector3 position)
    {
        blendingTOffset = 0f;
        currentT = StopAndFindReachable(position);
    }

    public void BlendToTarget(Vector3 position) => BlendToPosition(StopAndFindReachable(position));

    public void BlendToPosition(float target) => LandOn(GetNearestLandingPoint(target));

    public void BlendToPosition(float target, float tVelocity)
    {
        LandOn(GetNearestLandingPoint(target, tVelocity));
        blendingTVelocity += tVelocity;
    }

    public int GetNearestLandingPoint(float point) => Nearest(point, _ => true) ?? 0;

    /// <summary>Prefers the levels that lie in that direction from the camera.</summary>
    public int GetNearestLandingPoint(float point, float direction) =>
        Nearest(point, landing => landing >= currentT == direction >= 0f) ?? GetNearestLandingPoint(point);

    private int? Nearest(float point, Func<float, bool> counts) => Enumerable.Range(0, landingPoints.Count)
        .Where(i => counts(landingPoints[i])).Cast<int?>().MinBy(i => MathF.Abs(landingPoints[i!.Value] - point));

    private bool CameraIsAtRest() => MathF.Abs(blendingTOffset) <= AtRest;

    private float StopAndFindReachable(Vector3 position)
    {
        cameraSpline.Refresh();
        (scrollingMap, velocity) = (false, 0f);
        return MathF.Min(Closest(position, startT, furthestUnlockedT), furthestUnlockedT);
    }

    /// <summary>The camera does not jump: the whole move goes into the offset, which springs back to nothing.</summary>
    private void LandOn(int landing)
    {
        blendingTOffset += currentT - landingPoints[landing];
        currentT = landingPoints[landing];
    }

    private void ReadInput()
    {
        var listening = IsMapInteractable() && !UntakenTouches.AreHeld;
        if (listening && UntakenTouches.FirstForTheWorld is { } touch)
            Drag(touch);
        else if (scrollingMap && InputManager.inputData.Count == 0)
            ProjectLanding();
        else if (listening && !scrollingMap && !UIPopupMananger.IsShowingPopup)
            TurnWheel();
    }

    private void Drag(InputData touch)
    {
        touch.Claim();
        if (touch.phase == TouchPhase.Ended)
        {
            ProjectLanding();
            return;
        }

        // A drag that begins on a level reaches the map only once the level's button has let go of it.
        if (touch.phase == TouchPhase.Began || (touch.phase == TouchPhase.Moved && !scrollingMap))
            (currentT, blendingTOffset, blendingTVelocity, scrollingMap) = (ShownT, 0f, 0f, true);

        var travel = touch.phase == TouchPhase.Moved ? scrollSpeed * touch.deltaPosition.Y / Display.Height : 0f;
        if (scrollingMap && Time.RealDelta > 0f)
            velocity = -travel / Time.RealDelta;
    }

    private void ProjectLanding()
    {
        var target = currentT + velocity * (1f - friction) * FlingSeconds;
        if (MathF.Abs(velocity) > SlowestFling)
            BlendToPosition(target, velocity);
        else
            BlendToPosition(target);

        (scrollingMap, velocity) = (false, 0f);
    }

    /// <summary>One level for each notch. A touch pad gives parts of notches, which add up.</summary>
    private void TurnWheel()
    {
        wheelNotches += Mouse.Wheel;
        var levels = (int)wheelNotches;
        if (levels != 0)
            Step(levels);
    }

    private void Step(int levels)
    {
        wheelNotches -= levels;
        LandOn(Math.Clamp(GetNearestLandingPoint(currentT) + levels, 0, landingPoints.Count - 1));
    }

    private void Glide()
    {
        currentT = MathF.Clamp(currentT + velocity * Time.RealDelta, startT, endT);
        if (!scrollingMap && currentT > furthestUnlockedT)
        {
            blendingTOffset += currentT - furthestUnlockedT;
            (currentT, blendingTVelocity, velocity) = (furthestUnlockedT, velocity, 0f);
        }

        blendingTOffset = MathF.SmoothDamp(blendingTOffset, 0f, ref blendingTVelocity, blendTime, Time.Delta);
        velocity *= MathF.Max(0f, 1f - friction);
    }
}
