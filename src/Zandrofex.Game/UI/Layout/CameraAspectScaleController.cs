/*
 * Applies a new scale only in a frame where the camera's aspect differs from the last one used,
 * then raises an event for listeners.
 */
namespace Zandrofex.Game.UI;

/// <summary>Scales its object along the line through the scales given for two aspects.</summary>
public sealed class CameraAspectScaleController : CameraFollower
{
    public float scale_16_9 = 1f;
    public float scale_4_3 = 1f;
    public float aspect_16_9 = 16f / 9f;
    public float aspect_4_3 = 4f / 3f;

    private float lastAspect = -1f;

    public event Action? onAspectScaleChanged;

    /// <summary>
    /// The line is not clamped, and the two aspects must differ. With scales 0.75 at 4:3 and 1 at
    /// 16:9, an aspect midway gives 0.875.
    /// </summary>
    public float GetScaleAtAspect(float aspect) => scale_4_3 + (aspect - aspect_4_3) * (scale_16_9 - scale_4_3) / (aspect_16_9 - aspect_4_3);

    protected override void OnCreate()
    {
        FindCamera();
        OnUpdate();
    }

    /// <summary>
    /// No real aspect is -1, so the next update applies the scale again.
    /// </summary>
    protected override void OnEnable() => lastAspect = -1f;

    protected override void OnUpdate()
    {
        if (!cam.Exists() || cam.Aspect == lastAspect)
            return;
        lastAspect = cam.Aspect;
        Transform.LocalScale = new Vector3(GetScaleAtAspect(lastAspect));
        onAspectScaleChanged?.Invoke();
    }
}
