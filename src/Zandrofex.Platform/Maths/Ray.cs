namespace Zandrofex.Platform.Maths;

/// <summary>A half-line. Its direction has length 1, or 0 if none was given.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; init => field = value.Normalized; } = Direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>False if the plane is parallel to the ray or behind it.</summary>
    public bool HitsPlane(Vector3 point, Vector3 normal, out float distance)
    {
        var approach = Vector3.Dot(Direction, normal);
        distance = MathF.Abs(approach) < 1e-7f ? 0f : Vector3.Dot(point - Origin, normal) / approach;
        return distance > 0f;
    }
}
