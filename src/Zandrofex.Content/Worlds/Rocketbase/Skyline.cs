namespace Zandrofex.Content.Worlds;

/// <summary>Keeps something on the horizon level with the camera, however far the hero travels.</summary>
public sealed class Skyline : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main.OrNull() is { } camera)
            Transform.Position = Transform.Position.WithX(camera.Transform.Position.X);
    }
}
