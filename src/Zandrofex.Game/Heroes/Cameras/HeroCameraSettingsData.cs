namespace Zandrofex.Game.Heroes;

/// <summary>How the camera frames one section of a level.</summary>
public sealed class HeroCameraSettingsData
{
    /// <summary>From bottom to top of a 16:9 screen, in degrees.</summary>
    public float fieldOfView = 23f;

    /// <summary>Where on the spline the rig was last; below 0 the next search covers all of it.</summary>
    [RunTime] public float lastSplineT = -1f;

    /// <summary>The way it looks, relative to the point or the spline if there is one.</summary>
    public Vector3 forward = Vector3.Forward;

    /// <summary>Where it stands, from what it tracks and along its own axes.</summary>
    public Vector3 pan = new(2f, 0.5f, -12f);

    public AnimationClip? cameraAnimationClip;
    public float crossfadeDuration = 1f;
    public bool disableCameraTracking;

    /// <summary>The rig runs along it, beside the hero.</summary>
    public Spline? spline;

    /// <summary>The rig stands here.</summary>
    public Transform? point;

    /// <summary>The rig stands here while it does not track.</summary>
    public Transform? TriggerTransform;

    public bool preview;

    private static readonly HeroCameraSettingsData Defaults = new();

    public void SetDefaultValues() => CopyFrom(Defaults);

    public void CopyFrom(HeroCameraSettingsData other)
    {
        (fieldOfView, lastSplineT, forward, pan) = (other.fieldOfView, other.lastSplineT, other.forward, other.pan);
        (cameraAnimationClip, crossfadeDuration) = (other.cameraAnimationClip, other.crossfadeDuration);
        (disableCameraTracking, spline, point, TriggerTransform) = (other.disableCameraTracking, other.spline, other.point,
            other.TriggerTransform);
    }

    /// <summary>The way the camera faces at a place on the spline.</summary>
    internal Quaternion RotationAt(float splineT)
    {
        var basis = point.Exists() ? point.Rotation
            : !spline.Exists() ? Quaternion.Identity
            : spline.rotationMode == SplineRotationMode.Node ? spline.OrientationAt(splineT)
            : Quaternion.LookRotation(spline.TangentAt(splineT));
        return basis * Quaternion.LookRotation(forward);
    }
}
