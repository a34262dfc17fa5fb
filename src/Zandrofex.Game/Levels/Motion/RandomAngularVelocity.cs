namespace Zandrofex.Game.Levels;

/// <summary>Gives its body a random spin when it starts.</summary>
public sealed class RandomAngularVelocity : Component
{
    /// <summary>In radians a second.</summary>
    public float maxVelocity = 1f;

    protected override void OnStart() => Get<Body>()?.AddTorque(Rng.InsideUnitSphere() * maxVelocity, PushKind.VelocityChange);
}
