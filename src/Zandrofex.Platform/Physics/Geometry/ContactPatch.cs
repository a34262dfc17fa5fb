namespace Zandrofex.Platform.Physics;

/// <summary>The points at which a box or capsule lies on a face of a box, also those just above it, which keep it from rocking.</summary>
internal static class ContactPatch
{
    public const int MaxPoints = 8;

    /// <summary>The cosine of the widest angle between the contact's normal and a face's at which the face counts as lain on.</summary>
    private const float FaceAlignment = 0.98f;
    private const float Reach = 0.1f;
    private const float Tolerance = 0.01f;

    /// <summary>Spreads the gap between two touching solids over one or more points, and returns their number.</summary>
    public static int Spread(in Solid solid, in Solid obstacle, in Gap gap, Span<Gap> points)
    {
        var (own, theirs) = (Alignment(solid, gap.Normal), Alignment(obstacle, gap.Normal));
        var count = 0;
        if (theirs >= own && theirs >= FaceAlignment)
        {
            count = OnFace(solid, obstacle, gap.Normal, points);
        }
        else if (own >= FaceAlignment)
        {
            count = OnFace(obstacle, solid, -gap.Normal, points);
            foreach (ref var point in points[..count])
                point = point.Reversed;
        }

        foreach (var point in points[..count])
        {
            if (point.Distance <= gap.Distance + Tolerance)
                return count;
        }

        points[0] = gap;
        return 1;
    }

    private static float Alignment(in Solid solid, Vector3 normal)
    {
        var local = Quaternion.Conjugate(solid.Rotation) * normal;
        return solid.IsRound ? 0f : MathF.Abs(local[MainAxis(local)]);
    }

    private static int MainAxis(Vector3 direction)
    {
        var size = Vector3.Abs(direction);
        return size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
    }

    private static int OnFace(in Solid solid, in Solid box, Vector3 normal, Span<Gap> points)
    {
        Span<Vector3> outline = stackalloc Vector3[MaxPoints];
        var corners = Underside(solid, normal, outline);
        foreach (ref var corner in outline[..corners])
            corner = box.ToLocal(corner);

        var localNormal = Quaternion.Conjugate(box.Rotation) * normal;
        var axis = MainAxis(localNormal);
        for (var side = 0; side < 4; side++)
        {
            var across = (axis + 1 + side / 2) % 3;
            corners = Trim(outline, corners, Vector3.Zero.WithElement(across, side % 2 * 2 - 1), box.HalfCore[across]);
        }

        var up = Vector3.Zero.WithElement(axis, MathF.SignOrOne(localNormal[axis]));
        var count = 0;
        foreach (var corner in outline[..corners])
        {
            var height = Vector3.Dot(corner, up) - box.HalfCore[axis];
            if (height - solid.Radius < Reach)
                points[count++] = new Gap(height - solid.Radius, box.Centre + box.Rotation * (corner - up * height), box.Rotation * up);
        }

        return count;
    }

    /// <summary>The corners of the face that looks most against the normal; for a capsule, the ends of its core.</summary>
    private static int Underside(in Solid solid, Vector3 normal, Span<Vector3> corners)
    {
        if (solid.IsRound)
        {
            corners[0] = solid.Centre + solid.Rotation * solid.HalfCore;
            corners[1] = solid.Centre - solid.Rotation * solid.HalfCore;
            return solid.HalfCore == Vector3.Zero ? 0 : 2;
        }

        var down = Quaternion.Conjugate(solid.Rotation) * -normal;
        var (corner, axis) = (Vector3.CopySign(solid.HalfCore, down), MainAxis(down));
        for (var i = 0; i < 4; i++)
        {
            corners[i] = solid.Centre + solid.Rotation * corner;
            corner[(axis + 1 + i % 2) % 3] *= -1f;
        }

        return 4;
    }

    /// <summary>Cuts off the part of an outline that lies beyond a plane, and returns its new number of corners.</summary>
    private static int Trim(Span<Vector3> outline, int corners, Vector3 outwards, float limit)
    {
        Span<Vector3> old = stackalloc Vector3[corners];
        outline[..corners].CopyTo(old);
        var kept = 0;
        for (var i = 0; i < corners; i++)
        {
            var (from, to) = (old[i], old[(i + 1) % corners]);
            var (fromBeyond, toBeyond) = (Vector3.Dot(from, outwards) - limit, Vector3.Dot(to, outwards) - limit);
            if (fromBeyond <= 0f && kept < MaxPoints)
                outline[kept++] = from;
            // A line has no edge that leads back.
            if (fromBeyond <= 0f != toBeyond <= 0f && kept < MaxPoints && (corners, i) != (2, 1))
                outline[kept++] = Vector3.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond));
        }

        return kept;
    }
}
