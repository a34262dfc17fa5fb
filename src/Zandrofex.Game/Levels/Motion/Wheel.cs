namespace Zandrofex.Game.Levels;

/// <summary>Turns its object about its own x axis, as far as it has rolled over the flowing world.</summary>
public sealed class Wheel : Component
{
    public const float LeastRadius = 0.01f;

    public float radius = 1f;

    private Vector3 lastPosition;

    /// <summary>The turns that a wheel makes on a way. It makes none on a way along its axle.</summary>
    internal static float TurnsOver(Vector3 travel, Vector3 axle, float radius) =>
        travel.Length() * MathF.Abs(1f - Vector3.Dot(axle, travel.Normalized)) / (MathF.Tau * MathF.Max(radius, LeastRadius));

    protected override void OnStart() => lastPosition = Transform.Position;

    protected override void OnUpdate()
    {
        var travel = lastPosition - Transform.Position + GlobalSettings.GlobalMovement * Time.Delta;
        var direction = -MathF.SignOrOne(Vector3.Dot(travel, Vector3.Cross(Transform.Right, Vector3.Up)));
        Transform.Rotate(new Vector3(direction * 360f * TurnsOver(travel, Transform.Right, radius), 0f, 0f));
        lastPosition = Transform.Position;
    }
}
