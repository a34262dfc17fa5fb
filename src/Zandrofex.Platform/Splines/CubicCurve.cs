namespace Zandrofex.Platform.Splines;

/// <summary>One segment of a spline: the cubic with the given ends and the given slopes at its ends.</summary>
internal readonly struct CubicCurve(Vector3 start, Vector3 startSlope, Vector3 end, Vector3 endSlope)
{
    private readonly Vector3 constant = start;
    private readonly Vector3 linear = startSlope;
    private readonly Vector3 square = 3f * (end - start) - 2f * startSlope - endSlope;
    private readonly Vector3 cube = 2f * (start - end) + startSlope + endSlope;

    public Vector3 PointAt(float t) => constant + t * (linear + t * (square + t * cube));

    public Vector3 SlopeAt(float t) => linear + t * (2f * square + t * 3f * cube);
}
