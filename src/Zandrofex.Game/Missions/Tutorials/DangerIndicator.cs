/*
 * Keeps a single marker placed over a world position for as long as Show is called. Show stamps
 * the time and wakes the object, and OnLateUpdate puts it to sleep when the stamp is too old. The
 * state is static, so it belongs to the instance created last.
 */
namespace Zandrofex.Game.Missions;

/// <summary>A marker on the HUD over a threat in the world. It stays only while it is asked for every frame.</summary>
public sealed class DangerIndicator : Component
{
    public static float minDangerTime = 0.01f;

    private static float indicatorDepth;
    private static float dangerTime;
    private static Vector3 lastWorldPosition;

    /// <summary>Left empty, it is the menu manager's.</summary>
    public Camera? uiCamera;
    public Animator Animator = null!;
    public AnimationClip dangerAnimation = null!;

    public static DangerIndicator? instance { get; private set; }

    public static void Show(Vector3 worldPosition)
    {
        if (!instance.Exists() || !instance.uiCamera.Exists() || Camera.Main is not { } view || !view.WorldPointInViewport(worldPosition))
            return;

        instance.Place(worldPosition);
        // Stamped before the early return, so repeated calls prolong the marker without restarting
        // its animation.
        dangerTime = Time.GameTime;
        if (instance.SceneObject.ActiveSelf)
            return;

        instance.SetShown(true);
        instance.Animator.Play(instance.dangerAnimation);
    }

    protected override void OnCreate()
    {
        instance = this;
        uiCamera = uiCamera.OrNull() ?? UIMenuManager.UICamera;
        // The distance from the camera to its parent's zero plane: a camera at Z -10 gives 10.
        indicatorDepth = uiCamera.Exists() ? -uiCamera.Transform.LocalPosition.Z : 0f;
        SetShown(false);
    }

    protected override void OnLateUpdate()
    {
        // At 50 frames a second a frame lasts 0.02 seconds, so one frame without a call hides it.
        // Otherwise it is placed again, as the camera may have moved since.
        if (Time.GameTime >= dangerTime + minDangerTime)
            SetShown(false);
        else
            Place(lastWorldPosition);
    }

    private void SetShown(bool shown)
    {
        Animator.Enabled = shown;
        SceneObject.SetActive(shown);
    }

    private void Place(Vector3 worldPosition)
    {
        lastWorldPosition = worldPosition;
        if (Camera.Main is not { } view || !uiCamera.Exists())
            return;

        var place = uiCamera.ViewportToWorld(view.WorldToViewport(worldPosition).WithZ(indicatorDepth));
        Transform.SetPose(place, uiCamera.Facing(place));
    }
}
