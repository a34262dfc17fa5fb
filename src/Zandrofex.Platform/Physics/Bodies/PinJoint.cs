namespace Zandrofex.Platform.Physics;

/// <summary>Holds the body on its object still, as if it were kinematic, until the joint is removed or disabled.</summary>
public sealed class PinJoint : Component
{
    protected override void OnEnable() => Get<Body>()?.Reconsider();

    protected override void OnDisable() => Get<Body>()?.Reconsider();
}
