namespace Zandrofex.Platform.Physics;

/// <summary>A direction from an obstacle's core to a solid's, and how far apart the two are along it.</summary>
/// <param name="Edge">The direction of the solid's edge where edges cross; zero where the normal is that of a face.</param>
internal readonly record struct Parting(float Distance, Vector3 Normal, bool IsObstacleFace = false, Vector3 Edge = default)
{
    /// <summary>Keeps rounding from choosing a pair of edges over the face that a box lies on.</summary>
    private const float FacePreference = 1e-4f;
    private const float NearlyParallel = 1e-4f;

    /// <summary>Two boxes that do not overlap are parted by one of their faces, or by the normal to a pair of their edges.</summary>
    public static Parting Best(in Solid solid, in Solid obstacle)
    {
        var (own, other) = (Matrix4x4.CreateFromQuaternion(solid.Rotation), Matrix4x4.CreateFromQuaternion(obstacle.Rotation));
        ReadOnlySpan<Vector3> ownAxes = [own.X.AsVector3(), own.Y.AsVector3(), own.Z.AsVector3()];
        ReadOnlySpan<Vector3> otherAxes = [other.X.AsVector3(), other.Y.AsVector3(), other.Z.AsVector3()];
        var best = new Parting(float.NegativeInfinity, Vector3.Up);
        for (var i = 0; i < 3; i++)
        {
            if (Along(otherAxes[i], solid, obstacle) is var theirs && theirs.Distance > best.Distance)
                best = theirs with { IsObstacleFace = true };
            if (Along(ownAxes[i], solid, obstacle) is var ours && ours.Distance > best.Distance)
                best = ours;
        }

        foreach (var edge in ownAxes)
        {
            foreach (var otherEdge in otherAxes)
            {
                if (Vector3.Cross(edge, otherEdge) is var normal && normal.LengthSquared() < NearlyParallel)
                    continue;
                if (Along(normal.Normalized, solid, obstacle) is var crossed && crossed.Distance > best.Distance + FacePreference)
                    best = crossed with { Edge = edge };
            }
        }

        return best;
    }

    private static Parting Along(Vector3 axis, in Solid solid, in Solid obstacle)
    {
        var offset = Vector3.Dot(solid.Centre - obstacle.Centre, axis);
        return new Parting(MathF.Abs(offset) - solid.CoreReach(axis) - obstacle.CoreReach(axis), axis * MathF.SignOrOne(offset));
    }
}
