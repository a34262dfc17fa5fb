/*
 * Moves the rig's pivot, pan and field of view to a section's settings, by a blend or a cut.
 * CrossFade copies the settings into targetCameraSettings and notes the time;
 * BlendTargetDynmaicValues, called each frame by OnUpdate, then works towards them. Cut and
 * PreviewSettings write the final values at once and clear the velocities.
 */
namespace Zandrofex.Game.Heroes;

// Going from one section's settings to the next.
public sealed partial class HeroCamera
{
    private const float HeldSmoothing = 0.15f;

    // The first settings of a scene are cut to.
    private static bool snapNextCamera = true;

    private readonly HeroCameraSettingsData targetCameraSettings = new();
    private float startCameraSettingsBlendTime;

    // The turn that the pivot was making, carried on through the blend.
    private Quaternion rotationStart = Quaternion.Identity;
    private Quaternion rotationEnd = Quaternion.Identity;
    private float angularSpeed;
    private Vector3 angularRotationAxis = Vector3.Forward;
    private Vector3 panVelocity;
    private float fovVelocity;

    public static void CutToTargetSettings() => Instance?.Cut(Instance.targetCameraSettings);

    public void CrossFade(HeroCameraSettingsData settings)
    {
        rotationStart = dynamicPivot.Rotation;
        // The pivot's last measured speed, in degrees per second, is projected over the blend: 20
        // degrees per second and a crossfade of 1.5 seconds end 30 degrees further on.
        rotationEnd = rotationStart * Quaternion.AngleAxis(angularSpeed * settings.crossfadeDuration, angularRotationAxis);
        settings.lastSplineT = -1f;
        // This must come before CopyFrom, because it compares the new settings with the old ones
        // still in targetCameraSettings. It also finds the place on the new spline, which CopyFrom
        // then carries over.
        MoveRootUnseen(settings);
        targetCameraSettings.CopyFrom(settings);
        startCameraSettingsBlendTime = Time.GameTime;
        if (settings.crossfadeDuration <= 0f || snapNextCamera)
            Cut(settings);
        else
            CrossFade(settings.cameraAnimationClip, settings.crossfadeDuration);
        snapNextCamera = false;
    }

    public void CrossFade(AnimationClip? clip, float crossFadeDuration) =>
        animator.CrossFadeSeconds(clip?.Name ?? HeroCameraDefaultState, crossFadeDuration);

    public void Cut(HeroCameraSettingsData settings)
    {
        animator.Play(settings.cameraAnimationClip?.Name ?? HeroCameraDefaultState, 0);
        // The animator is brought up to date before PreviewSettings, so that the values written
        // there come last.
        animator.Update(0f);
        PreviewSettings(settings);
    }

    /// <summary>A cut that leaves the rig's animator alone.</summary>
    public void PreviewSettings(HeroCameraSettingsData settings)
    {
        settings.lastSplineT = -1f;
        // CutToTargetSettings passes targetCameraSettings itself, in which case this copies it
        // onto itself and changes nothing.
        targetCameraSettings.CopyFrom(settings);
        SampleHero();
        // The target is set along with the position, as GetTargetPosition falls back on it when
        // there is nothing to track.
        Transform.Position = target = GetTargetPosition(targetCameraSettings, lastHeroSettings, isCut: true);
        StopMoving();

        var along = settings.spline.OrNull()?.GetClosestPointParamOptimised(Transform.Position, 3, step: 0.05f) ?? 0f;
        dynamicPivot.LocalRotation = rotationStart = rotationEnd = settings.RotationAt(along);
        dynamicPan.LocalPosition = settings.pan;
        fov = settings.fieldOfView;
        ApplyFieldOfView();
    }

    public void SetDefaultCamera()
    {
        targetCameraSettings.SetDefaultValues();
        rotationStart = rotationEnd = Quaternion.Identity;
        StopMoving();
    }

    public void BlendTargetDynmaicValues()
    {
        var duration = targetCameraSettings.crossfadeDuration;
        var progress = MathF.InverseLerp(startCameraSettingsBlendTime, startCameraSettingsBlendTime + duration, Time.GameTime);
        // Without a duration the blend counts as finished; a quarter of the way through, the
        // smooth step gives about 0.16.
        BlendTargetDynmaicValues(duration <= 0f ? 1f : MathF.SmoothStep(0f, 1f, progress));
    }

    public void BlendTargetDynmaicValues(float t)
    {
        var (goal, before) = (targetCameraSettings, dynamicPivot.Rotation);
        // Two turns are mixed: the old one carried on, and from it the way to the goal. At t = 0
        // the pivot has its starting rotation, at 1 exactly the goal's, and in between it leaves
        // its old motion gradually.
        var carriedOn = Quaternion.SlerpClamped(rotationStart, rotationEnd, t);
        dynamicPivot.Rotation = Quaternion.SlerpClamped(carriedOn, goal.RotationAt(MathF.Clamp01(goal.lastSplineT)), t);
        // The turn is taken in the pivot's own axes, since CrossFade multiplies it on the right of
        // the rotation.
        MeasureTurn(Quaternion.Inverse(before) * dynamicPivot.Rotation);

        // The smoothing time shrinks as the blend goes on: with a crossfade of 1 second it is
        // 0.575 halfway and 0.15 at the end, which then holds until the next settings.
        var smoothing = MathF.LerpClamped(goal.crossfadeDuration, HeldSmoothing, t);
        dynamicPan.LocalPosition = Vector3.SmoothDamp(dynamicPan.LocalPosition, goal.pan, ref panVelocity, smoothing, Time.Delta);
        fov = MathF.SmoothDamp(fov, goal.fieldOfView, ref fovVelocity, smoothing, Time.Delta);
        // At 2 per second, the default limit of 0.5 is reached in a quarter of a second.
        if (podiumMode)
            podiumModeBlend = MathF.MoveTowards(podiumModeBlend, maxPodiumModeBlend, PodiumBlendRate * Time.Delta);
        ApplyFieldOfView();
    }

    /// <summary>The root jumps to what the new settings track, and the pan takes up the difference.</summary>
    private void MoveRootUnseen(HeroCameraSettingsData settings)
    {
        // The old target uses the hero as last sampled, so it is taken before SampleHero
        // overwrites that sample.
        var before = GetTargetPosition(targetCameraSettings, lastHeroSettings, isCut: false);
        SampleHero();
        var jump = GetTargetPosition(settings, lastHeroSettings, isCut: false) - before;
        Transform.Position += Transform.InverseTransformDirection(jump);
        dynamicPan.LocalPosition -= dynamicPan.InverseTransformDirection(jump);
    }

    private void MeasureTurn(Quaternion turn)
    {
        (var degrees, angularRotationAxis) = turn.ToAngleAxis();
        // DeltaAngle takes the short way round, so 350 degrees count as -10 and not as a fast
        // spin. A frame without time gives no speed.
        angularSpeed = Time.Delta > 0f ? MathF.DeltaAngle(0f, degrees) / Time.Delta : 0f;
    }

    private void StopMoving() => (fovVelocity, angularSpeed, panVelocity) = (0f, 0f, Vector3.Zero);
}
