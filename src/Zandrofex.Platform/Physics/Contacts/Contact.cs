namespace Zandrofex.Platform.Physics;

/// <summary>Two colliders touching, as one of them sees it.</summary>
/// <param name="Normal">Points from the other collider toward the receiver's own.</param>
/// <param name="RelativeVelocity">The other's velocity less the receiver's, before they bounced.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public Body? OtherBody => Other.AttachedBody;

    /// <summary>The other's body's object if it has a body, else its own.</summary>
    public SceneObject OtherObject => OtherBody?.SceneObject ?? Other.SceneObject;
}
