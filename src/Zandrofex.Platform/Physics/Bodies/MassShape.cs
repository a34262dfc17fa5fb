namespace Zandrofex.Platform.Physics;

/// <summary>How a body's mass is spread, along its own axes: evenly through the box around its solid colliders.</summary>
internal readonly record struct MassShape(Vector3 Centre, Vector3 Size, Vector3 InertiaPerMass)
{
    private const float LeastSize = 0.05f;

    /// <summary>A ball's inertia against that of the cube around it.</summary>
    private const float RoundShare = 0.6f;

    public static MassShape Of(Body body)
    {
        using var colliders = ScratchList<Collider>.Rent();
        body.CollectInChildren(colliders.Items);
        var inverse = Quaternion.Conjugate(body.Transform.Rotation);
        Bounds? around = null;
        var round = true;
        foreach (var collider in colliders.Items)
        {
            if (!collider.Enabled || collider.IsTrigger || collider.AttachedBody != body)
                continue;
            var solid = collider.Measure();
            var own = solid with { Centre = inverse * (solid.Centre - body.Transform.Position), Rotation = inverse * solid.Rotation };
            around = around?.Including(own.Bounds) ?? own.Bounds;
            round &= solid.IsRound;
        }

        var size = Vector3.Max(around?.Size ?? Vector3.One, new Vector3(LeastSize));
        var inertia = (new Vector3(size.LengthSquared()) - size * size) / 12f;
        return new MassShape(around?.Centre ?? Vector3.Zero, size, round ? inertia * RoundShare : inertia);
    }
}
