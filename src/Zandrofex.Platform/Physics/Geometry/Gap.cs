using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zandrofex.Platform.Physics;

/// <summary>How far a solid is from an obstacle, negative if they overlap, with the obstacle's nearest point and its normal there.</summary>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal)
{
    private const float CoresMeet = 1e-5f;

    public Vector3 PointOnSolid => Point + Normal * Distance;

    public static Gap Between(in Solid solid, in Solid obstacle)
    {
        if (solid.IsRound)
            return FromRound(solid, obstacle) ?? FromAny(solid, obstacle);
        if (obstacle.IsRound && FromRound(obstacle, solid) is { } reverse)
            return new Gap(reverse.Distance, reverse.PointOnSolid, -reverse.Normal);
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

    private static Gap FromAny(in Solid solid, in Solid obstacle)
    {
        JQuaternion obstacleTurn = obstacle.Rotation, solidTurn = solid.Rotation;
        JVector offset = solid.Centre - obstacle.Centre;
        if (NarrowPhase.MprEpa(obstacle, solid, obstacleTurn, solidTurn, JVector.Zero, offset, out var point, out _, out var normal, out var depth))
            depth = -depth;
        else
            NarrowPhase.Distance(obstacle, solid, obstacleTurn, solidTurn, JVector.Zero, offset, out point, out _, out normal, out depth);
        var direction = ((Vector3)normal).Normalized;
        return new Gap(depth, obstacle.Centre + (Vector3)point, direction == Vector3.Zero ? Vector3.Up : direction);
    }
}
