namespace Zandrofex.Game.UI;

/// <summary>Adapts its object to a camera, which it finds by tag unless one is set.</summary>
public abstract class CameraFollower : Component
{
    public string cameraTag = Constants.Tags.UICamera;
    public Camera? cam;

    protected void FindCamera() => cam = cam.OrNull() ?? CachedUniqueTagObjectMap.GetObject(cameraTag)?.Get<Camera>();
}
