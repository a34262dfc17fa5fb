/*
 * Measures a capsule as a line segment along its own Y axis with a radius around it, turned to the
 * chosen axis.
 */
namespace Zandrofex.Platform.Physics;

/// <summary>
/// The values index the scale vector in Measure, so their order matters.
/// </summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends.</summary>
public class CapsuleCollider : Collider
{
    [field: Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [field: Authored]
    public float Height { get; set => Change(ref field, value); } = 2f;

    [field: Authored]
    public CapsuleAxis Axis { get; set => Change(ref field, value); } = CapsuleAxis.Y;

    private protected override Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        var axis = (int)Axis;
        var radius = MathF.Abs(Radius) * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        // Height includes the round ends: 2 with radius 0.5, unscaled, leaves 0.5. Too small a
        // height gives 0, a ball.
        var halfLine = MathF.Max(0f, Height * scale[axis] / 2f - radius);
        // The segment below is laid along Y, so X and Z need a quarter turn.
        if (Axis != CapsuleAxis.Y)
            rotation *= Axis == CapsuleAxis.X ? Quaternion.Euler(0f, 0f, 90f) : Quaternion.Euler(90f, 0f, 0f);
        return new Solid(centre, rotation, Vector3.Up * halfLine, radius);
    }
}
