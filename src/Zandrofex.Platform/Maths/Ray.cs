namespace Zandrofex.Platform.Maths;

/// <summary>A half-line. Its direction has length 1, or 0 if none was given.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; init => field = value.Normalized; } = Direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
