namespace Zandrofex.Platform.Splines;

/// <summary>A point that a spline passes through, in the spline object's own space. A plain position converts to one.</summary>
public readonly record struct SplineNode(Vector3 Position, Quaternion Rotation = default)
{
    public static implicit operator SplineNode(Vector3 position) => new(position);
}
