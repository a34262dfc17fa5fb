namespace Zandrofex.Platform.Physics;

/// <summary>A solid travelling along a straight line. A ray is the sweep of a ball without radius.</summary>
internal readonly record struct Sweep(Solid Solid, Vector3 Direction, float Length)
{
    private const float Tolerance = 5e-5f;
    private const float Parallel = 1e-5f;
    private const int MaxAdvances = 32;

    public static Sweep Along(in Solid solid, Vector3 travel) => new(solid, travel.Normalized, travel.Length());

    private bool IsRay => Solid.HalfCore == Vector3.Zero && Solid.Radius <= Tolerance;

    /// <summary>For the sweep of a ball.</summary>
    public bool StartsInside(in Solid obstacle) => obstacle.DistanceTo(Solid.Centre) <= Solid.Radius;

    /// <summary>The hit's distance is the way travelled. A solid that already touches hits only if it moves further in.</summary>
    public bool Hits(in Solid obstacle, out Gap hit) =>
        IsRay && obstacle.Radius == 0f ? RayHitsBox(obstacle, out hit) : Advance(obstacle, out hit);

    /// <summary>Narrows a stretch of a line to the part within an aligned box. The axis is the one whose face it enters by, or -1.</summary>
    public static bool Clip(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, float length, out float entry, out int entryAxis)
    {
        (entry, entryAxis) = (0f, -1);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0f)
            {
                if (origin[axis] < min[axis] || origin[axis] > max[axis])
                    return false;
                continue;
            }

            var (first, second) = ((min[axis] - origin[axis]) / direction[axis], (max[axis] - origin[axis]) / direction[axis]);
            if (MathF.Min(first, second) is var near && near >= entry)
                (entry, entryAxis) = (near, axis);
            length = MathF.Min(length, MathF.Max(first, second));
        }

        return entry <= length;
    }

    private bool RayHitsBox(in Solid box, out Gap hit)
    {
        hit = default;
        var direction = Quaternion.Conjugate(box.Rotation) * Direction;
        if (!Clip(box.ToLocal(Solid.Centre), direction, -box.HalfCore, box.HalfCore, Length, out var entry, out var axis) || axis < 0)
            return false;
        var normal = Vector3.Zero;
        normal[axis] = -MathF.SignOrOne(direction[axis]);
        hit = new Gap(entry, Solid.Centre + Direction * entry, box.Rotation * normal);
        return true;
    }

    // The gap is convex along the line, so stepping to the nearest point's plane never oversteps and converges in a few steps.
    private bool Advance(in Solid obstacle, out Gap hit)
    {
        // Working about the obstacle keeps the precision far from the world's origin.
        var (solid, centred) = (Solid.Moved(-obstacle.Centre), obstacle with { Centre = Vector3.Zero });
        var travelled = 0f;
        hit = default;
        for (var i = 0; i < MaxAdvances; i++)
        {
            var gap = Gap.Between(solid, centred);
            var approach = -Vector3.Dot(gap.Normal, Direction);
            if (approach <= Parallel)
                return false;
            hit = new Gap(travelled, gap.Point + obstacle.Centre, gap.Normal);
            if (gap.Distance <= Tolerance)
                return true;
            travelled += gap.Distance / approach;
            if (travelled > Length)
                return false;
            solid = solid.Moved(Direction * (gap.Distance / approach));
        }

        return true;
    }
}
