namespace Zandrofex.Game.Presentation;

/// <summary>Records the last frame in which its object was in the main camera's view.</summary>
public sealed class WillRenderTracker : Component
{
    public int LastVisibleFrame { get; private set; } = -1;

    /// <summary>Asks the camera rather than the drawing, so that the game runs the same with and without a window.</summary>
    public static bool IsInMainView(SceneObject watched) =>
        Camera.Main is { } camera
        && watched.Get<Renderer>() is { IsActiveAndEnabled: true } renderer
        && watched.Layer != LayerManager.disabledLayer
        && Layers.Contains(camera.CullingMask, watched.Layer)
        && camera.Sees(renderer.Bounds);

    protected override void OnFrameEnd()
    {
        if (IsInMainView(SceneObject))
            LastVisibleFrame = Time.Frame;
    }
}
