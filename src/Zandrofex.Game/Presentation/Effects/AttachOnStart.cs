namespace Zandrofex.Game.Presentation;

/// <summary>Moves its object under a parent as soon as it is created, unturned in the world.</summary>
public sealed class AttachOnStart : Component
{
    public Transform parent = null!;

    protected override void OnCreate()
    {
        Transform.SetParent(parent);
        Transform.ResetLocalPose();
        Transform.Rotation = Quaternion.Identity;
    }
}
