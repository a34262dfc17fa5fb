/*
 * Stores a box as centre and full size, derives its corners on demand, and forms unions by sending
 * the outermost corners back through Between.
 */
namespace Zandrofex.Platform.Maths;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 Extents => Size / 2f;

    public Vector3 Min => Centre - Extents;

    public Vector3 Max => Centre + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    /// <summary>
    /// A default box is a point at the origin, so a union grown from it spans the origin too.
    /// </summary>
    public Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Faces count as inside, and a negative size on one axis lets nothing in.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Centre), Extents);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The aligned box that holds this one after it has been transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Centre, matrix),
        (Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z).AsVector3());
}
