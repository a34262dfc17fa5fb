namespace Zandrofex.Game.UI;

/// <summary>Scales its object by half the height that the camera sees.</summary>
public sealed class OrthographicScale : CameraFollower
{
    protected override void OnStart() => FindCamera();

    protected override void OnUpdate()
    {
        if (cam.Exists())
            Transform.LocalScale = new Vector3(cam.OrthographicSize);
    }
}
