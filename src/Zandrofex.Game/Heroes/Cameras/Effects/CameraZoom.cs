/*
 * Blends a zoom percent from 0 to 1, from which come the scale of the field of view and the turn
 * of this transform towards the focus point. SetZoomTarget and StopZoom may be called every frame,
 * as a blend begins just when the zooming flag changes; both therefore write the flag last.
 * OnUpdate then carries the blend on. The percent, the target and the flag are static and outlive
 * one scope, while the start values of a blend belong to the instance.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>A scope: narrows the view and turns it towards what is aimed at.</summary>
public sealed class CameraZoom : Component
{
    public float zoomInBlendTime = 0.05f;
    public float zoomOutBlendTime = 0.3f;
    public float maxFovScale = 0.5f;

    private static CameraZoom? instance;
    private static float currentZoomPercent;
    private static Vector3 zoomFocusPointTarget;
    private static bool zooming;

    private float zoomBlendStartTime;
    private float startZoomPercent;
    private Vector3 startZoomFocusPoint;
    private Vector3 zoomFocusPoint;

    /// <summary>
    /// At a percent of 0.5 and a maxFovScale of 0.5 this gives 0.75.
    /// </summary>
    public float FOVScale => MathF.LerpClamped(1f, maxFovScale, currentZoomPercent);

    /// <param name="scopeCanMove">Otherwise the scope keeps the point that it began with.</param>
    public static void SetZoomTarget(Vector3 focusPoint, float zoomScale, float zoomInTime, bool scopeCanMove)
    {
        if (scopeCanMove || !zooming)
            zoomFocusPointTarget = focusPoint;
        // The target and the zooming flag outlast the scope, so a fixed scope keeps its point even while there is none.
        if (instance.Exists())
            instance.Aim(focusPoint, zoomScale, zoomInTime);
        zooming = true;
    }

    public static void StopZoom()
    {
        if (zooming)
            instance.OrNull()?.BeginBlend();
        zooming = false;
    }

    protected override void OnCreate()
    {
        (instance, zooming) = (this, true);
        // StopZoom blends out just while zooming is set, so the flag was raised first; a percent
        // left by an earlier scope then fades to 0.
        StopZoom();
    }

    protected override void OnUpdate()
    {
        var seconds = zooming ? zoomInBlendTime : zoomOutBlendTime;
        // A blend time of zero finishes at once instead of dividing by zero.
        var t = seconds <= 0f ? 1f : MathF.Clamp01((Time.GameTime - zoomBlendStartTime) / seconds);
        zoomFocusPoint = Vector3.Lerp(startZoomFocusPoint, zoomFocusPointTarget, t);

        var parent = Transform.Parent!;
        var toFocus = (zoomFocusPoint - parent.Position).Normalized;
        // The turn is weighted by how much the view narrows: fully zoomed with a maxFovScale of
        // 0.25, it goes 0.75 of the way to the focus. The percent is still last frame's here.
        var forward = Vector3.LerpClamped(parent.Forward, toFocus, currentZoomPercent * (1f - maxFovScale));
        Transform.Rotation = Quaternion.LookRotation(forward, parent.Up);
        currentZoomPercent = MathF.LerpClamped(startZoomPercent, zooming ? 1f : 0f, t);
    }

    private void Aim(Vector3 focusPoint, float zoomScale, float zoomInTime)
    {
        // With next to no zoom, the old focus is dropped, so that BeginBlend does not start from a
        // stale point.
        if (currentZoomPercent < 0.01f)
            zoomFocusPoint = focusPoint;
        // Repeated calls during one zoom stop here, so scale and time stay those of its first
        // call.
        if (zooming)
            return;
        // A zoomScale of 4 gives a maxFovScale of 0.25; anything below 1 counts as 1 and never
        // widens the view.
        BeginBlend();
        (zoomInBlendTime, maxFovScale) = (zoomInTime, 1f / MathF.Max(zoomScale, 1f));
    }

    private void BeginBlend() =>
        (startZoomPercent, zoomBlendStartTime, startZoomFocusPoint) = (currentZoomPercent, Time.GameTime, zoomFocusPoint);
}
