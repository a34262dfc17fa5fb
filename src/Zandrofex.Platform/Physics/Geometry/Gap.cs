namespace Zandrofex.Platform.Physics;

/// <summary>How far a solid is from an obstacle, negative if they overlap, with the obstacle's nearest point and its normal there.</summary>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal)
{
    private const float CoresMeet = 1e-5f;

    public Vector3 PointOnSolid => Point + Normal * Distance;

    /// <summary>The same gap, seen from the obstacle.</summary>
    public Gap Reversed => new(Distance, PointOnSolid, -Normal);

    public static Gap Between(in Solid solid, in Solid obstacle)
    {
        if (solid.IsRound)
            return FromRound(solid, obstacle) ?? FromAny(solid, obstacle);
        if (obstacle.IsRound && FromRound(obstacle, solid) is { } reverse)
            return reverse.Reversed;
        return FromAny(solid, obstacle);
    }

    /// <summary>Exact, but without an answer when the overlap is so deep that the cores meet.</summary>
    private static Gap? FromRound(in Solid round, in Solid obstacle)
    {
        var halfLine = Quaternion.Conjugate(obstacle.Rotation) * (round.Rotation * round.HalfCore);
        var onLine = NearestOnLine(obstacle.ToLocal(round.Centre) - halfLine, halfLine * 2f, obstacle);
        var onCore = obstacle.ClampToCore(onLine);
        var apart = Vector3.Distance(onLine, onCore);
        if (apart <= CoresMeet)
            return null;
        var normal = obstacle.Rotation * ((onLine - onCore) / apart);
        var point = obstacle.Centre + obstacle.Rotation * onCore + normal * obstacle.Radius;
        return new Gap(apart - round.Radius - obstacle.Radius, point, normal);
    }

    // The slope of the squared distance rises along the line, and is linear between the places where the line crosses a face's plane.
    private static Vector3 NearestOnLine(Vector3 start, Vector3 line, Solid obstacle)
    {
        var (low, high) = (0f, 1f);
        if (SlopeAt(low) >= 0f)
            return start;
        if (SlopeAt(high) <= 0f)
            return start + line;
        for (var face = 0; face < 6; face++)
        {
            var axis = face / 2;
            var crossing = (obstacle.HalfCore[axis] * (face % 2 * 2 - 1) - start[axis]) / line[axis];
            if (crossing > low && crossing < high)
                (low, high) = SlopeAt(crossing) < 0f ? (crossing, high) : (low, crossing);
        }

        return start + line * float.Lerp(low, high, MathF.InverseLerp(SlopeAt(low), SlopeAt(high), 0f));

        float SlopeAt(float t) => Vector3.Dot(start + line * t - obstacle.ClampToCore(start + line * t), line);
    }

    /// <summary>Measures along the axis that parts the cores best, which understates a gap between corners but no overlap.</summary>
    private static Gap FromAny(in Solid solid, in Solid obstacle)
    {
        var parting = Parting.Best(solid, obstacle);
        var touching = solid.Moved(parting.Normal * -parting.Distance);
        var point = MeetingPoint(touching, obstacle, parting) + parting.Normal * obstacle.Radius;
        return new Gap(parting.Distance - solid.Radius - obstacle.Radius, point, parting.Normal);
    }

    private static Vector3 MeetingPoint(in Solid solid, in Solid obstacle, in Parting parting)
    {
        if (parting.Edge == Vector3.Zero)
        {
            var corner = parting.IsObstacleFace ? solid.CornerTowards(-parting.Normal) : obstacle.CornerTowards(parting.Normal);
            // Where faces lie flat on each other, the corner may overhang.
            return obstacle.NearestInCore(solid.NearestInCore(obstacle.NearestInCore(corner)));
        }

        var start = solid.CornerTowards(-parting.Normal);
        var toMiddle = Vector3.Project(solid.Centre - start, parting.Edge);
        var onEdge = NearestOnLine(obstacle.ToLocal(start), Quaternion.Conjugate(obstacle.Rotation) * toMiddle * 2f, obstacle);
        return obstacle.Centre + obstacle.Rotation * obstacle.ClampToCore(onEdge);
    }
}
