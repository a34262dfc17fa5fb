/*
 * Sets the field of view when enabled and again whenever the aspect changes, by scaling initialFov
 * with the ratio of the wide aspect to the screen's.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>Widens a camera's view on a screen narrower than 16:9.</summary>
public sealed class AdjustCameraFovForAspect : Component
{
    public bool clampTo16By9 = true;
    public float adjustmentPercent = 1f;
    public Camera? cam;
    public float initialFov = 23f;

    private float lastAspect;

    protected override void OnCreate()
    {
        if (cam.Exists())
            return;
        Log.Warning($"{SceneObject.Name}: cam is not set, so the Camera beside it is used.");
        cam = Get<Camera>();
    }

    protected override void OnEnable() => Adjust();

    // A window can be resized at any time.
    protected override void OnUpdate()
    {
        if (cam.Exists() && cam.Aspect != lastAspect)
            Adjust();
    }

    private void Adjust()
    {
        if (!cam.Exists() || cam.Aspect <= float.Epsilon)
            return;
        lastAspect = cam.Aspect;
        var aspect = clampTo16By9 ? MathF.Min(lastAspect, HeroCamera.WideAspect) : lastAspect;
        // At half the wide aspect the ratio is 2, so an initialFov of 23 becomes 46, or 34.5 with
        // an adjustmentPercent of 0.5. A clamped wide screen gives a factor of 1.
        cam.FieldOfView = initialFov * MathF.LerpClamped(1f, HeroCamera.WideAspect / aspect, adjustmentPercent);
    }
}
