namespace Zandrofex.Platform.Splines;

public enum SplineRotationMode
{
    /// <summary>The spline object's own rotation all along.</summary>
    None,

    /// <summary>Blended between the rotations of the nodes.</summary>
    Node,

    /// <summary>Looking along the path.</summary>
    Tangent,
}

/// <summary>A smooth path through nodes. Its parameter runs from 0 to 1 in proportion to distance; results are in world space.</summary>
public sealed partial class Spline : Component
{
    /// <summary>Call <see cref="Refresh"/> after changing a node of a spline that is already in use.</summary>
    public List<SplineNode> nodes = [];
    public SplineRotationMode rotationMode;

    /// <summary>Joins the nodes with straight lines.</summary>
    public bool straight;

    /// <summary>Runs on from the last node back to the first.</summary>
    public bool closed;

    public int SegmentCount => nodes.Count < 2 ? 0 : closed ? nodes.Count : nodes.Count - 1;

    /// <summary>In metres.</summary>
    public float Length => Distances[^1];

    public Vector3 PositionAt(float t)
    {
        if (SegmentCount == 0)
            return nodes.Count == 0 ? Transform.Position : NodePosition(0);
        var (segment, along) = Locate(t);
        return Transform.TransformPoint(curves[segment].PointAt(along));
    }

    /// <summary>The direction of travel, of length 1; zero on a spline without length.</summary>
    public Vector3 TangentAt(float t)
    {
        if (SegmentCount == 0)
            return Vector3.Zero;
        var (segment, along) = Locate(t);
        return Transform.TransformVector(curves[segment].SlopeAt(along)).Normalized;
    }

    public Quaternion OrientationAt(float t)
    {
        if (rotationMode == SplineRotationMode.None || nodes.Count == 0)
            return Transform.Rotation;
        if (rotationMode == SplineRotationMode.Tangent)
            return Quaternion.LookRotation(TangentAt(t), Transform.Up);
        var (segment, along) = SegmentCount == 0 ? (0, 0f) : Locate(t);
        return Transform.Rotation * Quaternion.SlerpClamped(Node(segment).Rotation, Node(segment + 1).Rotation, along);
    }

    /// <summary>The whole spline's parameter for a share, from 0 to 1, of one segment. Share 0 is the node of that index.</summary>
    public float SegmentToWhole(int segment, float share)
    {
        if (Length <= 0f)
            return 0f;
        var start = Distances[Math.Clamp(segment, 0, SegmentCount) * SamplesPerSegment];
        var end = Distances[Math.Clamp(segment + 1, 0, SegmentCount) * SamplesPerSegment];
        return MathF.LerpClamped(start, end, share) / Length;
    }

    /// <summary>The parameter, between the two given, whose position is nearest the point.</summary>
    public float ClosestParameter(Vector3 point, float from = 0f, float to = 1f, int refinements = 4, float? firstStep = null)
    {
        const int RefinementSamples = 16;
        var (low, high) = (MathF.Clamp01(MathF.Min(from, to)), MathF.Clamp01(MathF.Max(from, to)));
        var samples = firstStep > 0f ? (int)((high - low) / firstStep) + 1 : Math.Max(1, SegmentCount) * SamplesPerSegment;
        var (best, bestDistance) = (low, float.PositiveInfinity);
        for (var pass = 0; pass <= refinements; pass++, samples = RefinementSamples)
        {
            for (var i = 0; i <= samples; i++)
            {
                var t = float.Lerp(low, high, (float)i / samples);
                if (Vector3.DistanceSquared(PositionAt(t), point) is var distance && distance < bestDistance)
                    (best, bestDistance) = (t, distance);
            }

            var step = (high - low) / samples;
            (low, high) = (MathF.Max(low, best - step), MathF.Min(high, best + step));
        }

        return best;
    }

    public Vector3 NodePosition(int index) => Transform.TransformPoint(nodes[index].Position);

    public void MoveNode(int index, Vector3 worldPosition)
    {
        nodes[index] = nodes[index] with { Position = Transform.InverseTransformPoint(worldPosition) };
        Refresh();
    }
}
