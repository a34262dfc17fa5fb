/*
 * Follows the grenade's trigger events from OnCreate to OnDestroy: a press takes a line from the
 * pool, each hold bends it to the present target, and a release or cancel fades it and gives it
 * back. lineRenderer is set only while a line is being aimed, so updates and cancels that come
 * without one do nothing.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Draws the arc that the grenade would fly while it is being aimed.</summary>
public sealed class GrenadeTrajectoryLine : Component
{
    private const int PointCount = 10;

    public Weapon grenade = null!;
    public GrenadeProjectile grenadeProjectile = null!;
    public QVLineRenderer lineRendererPrefab = null!;
    public float transitionOnTime = 0.3f;
    public float fadeOffTime = 0.3f;

    private QVLineRenderer? lineRenderer;

    public Vector3 GetPosition() => (grenade.primaryAttachment.OrNull() ?? grenade.Transform).Position;

    public void StartTrajectoryLine(Ray ray, TargetingInfo targetingInfo)
    {
        // A line left from an earlier press is faded and returned before its reference is
        // overwritten.
        CancelTrajectoryLine();
        lineRenderer = ObjectPoolManager.InstantiatePooled(lineRendererPrefab, GetPosition(), Quaternion.Identity);
        if (lineRenderer is null)
            return;

        lineRenderer.Initialise(PointCount);
        lineRenderer.StartRoutine(lineRenderer.SweepOnUVs(transitionOnTime, realtime: false));
        UpdateTrajectoryLine(ray, targetingInfo);
        lineRenderer.UpdateMesh();
    }

    public void UpdateTrajectoryLine(Ray ray, TargetingInfo targetingInfo)
    {
        if (!lineRenderer.Exists())
            return;

        var velocity =
            TrajectoryCalculator.GetLaunchVelocity(GetPosition(), targetingInfo.GetCurrentTargetPosition(), grenadeProjectile.flightTime);
        // The points are worked out from the velocity and flight time, without a start, so the
        // line's transform has to be moved to the grenade as well.
        TrajectoryCalculator.GetPointsOnTrajectory(velocity, grenadeProjectile.flightTime, lineRenderer.points);
        lineRenderer.Transform.Position = GetPosition();
        lineRenderer.Points = lineRenderer.points;
    }

    public void EndTrajectoryLine(Ray ray, TargetingInfo targetingInfo)
    {
        // One last update leaves the fading arc on the final aim.
        UpdateTrajectoryLine(ray, targetingInfo);
        CancelTrajectoryLine();
    }

    public void CancelTrajectoryLine()
    {
        if (lineRenderer.Exists() && lineRenderer.SceneObject.ActiveInHierarchy)
        {
            // A sweep that is still running would undo the fade.
            lineRenderer.StopAllRoutines();
            lineRenderer.StartRoutine(lineRenderer.FadeOut(fadeOffTime, realtime: false));
            // Returned after the same time that the fade takes, so that it is not pulled away half
            // faded.
            ObjectPoolManager.DestroyPooled(lineRenderer.SceneObject, fadeOffTime);
        }

        // Let go at once, though the line may still be fading, so that no later update moves it.
        lineRenderer = null;
    }

    protected override void OnCreate()
    {
        grenade.onTriggerPressed += StartTrajectoryLine;
        grenade.onTriggerHeld += UpdateTrajectoryLine;
        grenade.onTriggerReleased += EndTrajectoryLine;
        grenade.onTriggerCanceled += CancelTrajectoryLine;
        grenade.onDestroy += CancelTrajectoryLine;
    }

    protected override void OnDisable() => CancelTrajectoryLine();

    protected override void OnDestroy()
    {
        grenade.onTriggerPressed -= StartTrajectoryLine;
        grenade.onTriggerHeld -= UpdateTrajectoryLine;
        grenade.onTriggerReleased -= EndTrajectoryLine;
        grenade.onTriggerCanceled -= CancelTrajectoryLine;
        grenade.onDestroy -= CancelTrajectoryLine;
    }
}
