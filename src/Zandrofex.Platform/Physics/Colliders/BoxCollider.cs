namespace Zandrofex.Platform.Physics;

/// <summary>A box that turns and scales with its object. It may be flat.</summary>
public sealed class BoxCollider : Collider
{
    [field: Authored]
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        new(centre, rotation, Vector3.Abs(Size) * scale / 2f, 0f);
}
