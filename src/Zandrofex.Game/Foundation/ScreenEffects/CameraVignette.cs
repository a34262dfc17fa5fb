/*
 * Resizes its object so that an overlay fills the camera's view at the overlay's own depth.
 * OnCreate stores the inverse of half the overlay size, and SetValues multiplies by it there and
 * on every late update; after vignetteSize changes, SetInverse must run again.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>Stretches an overlay so that it always covers the view of its camera.</summary>
public sealed class CameraVignette : Component
{
    public string vignetteCameraTag = Constants.Tags.UICamera;
    public Camera? vignetteCamera;

    /// <summary>The size of the overlay at scale 1.</summary>
    public Vector2 vignetteSize = Vector2.One;

    private Vector2 vignetteSizeHalfInverse;

    public void SetInverse() => vignetteSizeHalfInverse = new Vector2(2f) / vignetteSize;

    public void InitialiseCamera()
    {
        if (!vignetteCamera.Exists())
            vignetteCamera = CachedUniqueTagObjectMap.GetObject(vignetteCameraTag)?.Get<Camera>();
    }

    public void SetValues()
    {
        InitialiseCamera();
        if ((vignetteCamera ?? Camera.Main) is not { } camera || !Enabled)
            return;

        var depth = Vector3.Dot(camera.Transform.Forward, Transform.Position - camera.Transform.Position);
        // A half view of 8 by 4.5 and an overlay of 2 by 1 give (8 * 1, 4.5 * 2), a scale of 8 by
        // 9.
        Transform.LocalScale = (Vector2.Abs(camera.HalfSizeAt(depth)) * vignetteSizeHalfInverse).WithZ(1f);
    }

    protected override void OnCreate()
    {
        SetInverse();
        SetValues();
    }

    protected override void OnLateUpdate() => SetValues();
}
