namespace Zandrofex.Platform.Physics;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    [field: Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Solid.Ball(centre, MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
