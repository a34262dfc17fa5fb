namespace Zandrofex.Platform.Physics;

/// <summary>Where a ray or a cast sphere met a collider. The default value stands for no hit, and has no collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>That of the collider's body if it has one, else the collider's own.</summary>
    public Transform Transform => Body?.Transform ?? Collider.Transform;

    public Body? Body => Collider?.AttachedBody;
}
