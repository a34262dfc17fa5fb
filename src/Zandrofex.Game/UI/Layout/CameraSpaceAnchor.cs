namespace Zandrofex.Game.UI;

/// <summary>Pins its object to a point of a camera's view.</summary>
public sealed class CameraSpaceAnchor : CameraFollower
{
    /// <summary>From 0 to 1 across the view, and a depth.</summary>
    public Vector3 anchorPoint;

    /// <summary>A camera can change in more ways than it is worth tracking, so an anchor that has one is placed in every frame.</summary>
    public bool RequiresUpdate(Vector3 point) => cam.Exists();

    protected override void OnCreate()
    {
        FindCamera();
        Place();
    }

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        if (!RequiresUpdate(anchorPoint))
            return;
        var position = cam!.ViewportToWorld(anchorPoint.WithZ(anchorPoint.Z - cam.Transform.LocalPosition.Z));
        if (position != Transform.LocalPosition)
            Transform.LocalPosition = position;
    }
}
