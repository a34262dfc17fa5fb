namespace Zandrofex.Game.Foundation;

/// <summary>Weaves a body about, to practise leading a target.</summary>
public sealed class DebugMovingTarget : Component
{
    public Body Rigidbody = null!;
    public Vector3 scalar = Vector3.One;

    protected override void OnPhysicsStep()
    {
        var time = Time.SinceLevelLoad;
        Rigidbody.Velocity = new Vector3(3f * MathF.Sin(3f * time), 1.5f * MathF.Cos(time), 12f * MathF.Sin(time)) * scalar;
    }
}
