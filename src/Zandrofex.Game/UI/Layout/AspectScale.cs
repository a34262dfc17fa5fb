/*
 * Adds the scaled axes to a base of one in each frame, so an aspect of 1 leaves the object at
 * plain size.
 */
namespace Zandrofex.Game.UI;

/// <summary>Stretches its object with the camera's aspect.</summary>
public sealed class AspectScale : CameraFollower
{
    public Vector3 scaleAxies = Vector3.UnitX;

    protected override void OnCreate()
    {
        FindCamera();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (cam.Exists())
            Transform.LocalScale = Vector3.One + (cam.Aspect - 1f) * scaleAxies;
    }
}
