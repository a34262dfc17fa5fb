namespace Zandrofex.Game.Foundation;

/// <summary>Searches a spline, coarse to fine, for the parameter nearest a point or a ray.</summary>
public static class SplineExtentions
{
    private const int MaxRefinements = 5;
    private const float Refinement = 0.1f;

    public static float GetClosestPointParamOptimised(
        this Spline spline, Vector3 point, int iterations, float start = 0f, float end = 1f, float step = 0.01f) =>
        Search(spline, new Goal(point, null), iterations, start, end, step);

    /// <summary>The ray counts as a whole line, in both directions.</summary>
    public static float GetClosestPointParamToRayOptimised(
        this Spline spline, Ray ray, int iterations, float start = 0f, float end = 1f, float step = 0.01f) =>
        Search(spline, new Goal(ray.Origin, ray.Direction), iterations, start, end, step);

    public static float GetClosestPointParamOnSegmentInternOptimised(this Spline spline, Vector3 point, float start, float end, float step) =>
        Sample(spline, new Goal(point, null), start, end, step);

    public static float GetClosestPointParamToRayOnSegmentInternOptimised(this Spline spline, Ray ray, float start, float end, float step) =>
        Sample(spline, new Goal(ray.Origin, ray.Direction), start, end, step);

    private static float Search(Spline spline, Goal goal, int iterations, float start, float end, float step)
    {
        var best = Sample(spline, goal, start, end, step);
        for (var i = 0; i < Math.Min(iterations, MaxRefinements); i++)
        {
            best = Sample(spline, goal, MathF.Clamp01(best - step / 2f), MathF.Clamp01(best + step / 2f), step * Refinement);
            step *= Refinement;
        }

        return best;
    }

    private static float Sample(Spline spline, Goal goal, float start, float end, float step)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        var (best, nearest) = (0f, float.PositiveInfinity);
        // In double precision, since the finest steps are too small to move a float.
        for (double t = start, limit = Math.Min((double)end + step, 1.0); t < limit; t += step)
        {
            var distance = goal.SquaredDistanceTo(spline.PositionAt((float)t));
            if (distance < nearest)
                (best, nearest) = ((float)t, distance);
        }

        return best;
    }

    /// <summary>A point, or with a direction the line through it.</summary>
    private readonly record struct Goal(Vector3 Origin, Vector3? Direction)
    {
        public float SquaredDistanceTo(Vector3 point) => (Direction is { } along ? Vector3.Cross(along, point - Origin) : point - Origin).LengthSquared();
    }
}
