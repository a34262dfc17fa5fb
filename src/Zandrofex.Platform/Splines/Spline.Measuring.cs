/*
 * Makes a spline's parameter proportional to distance. Refresh builds one cubic per segment and a
 * table of running distances along short chords; Locate searches that table to turn a share of the
 * length into a segment and a position on its curve. Reading Distances can rebuild both arrays, so
 * curves should be read only after Locate or Distances.
 */
namespace Zandrofex.Platform.Splines;

public sealed partial class Spline
{
    private const int SamplesPerSegment = 32;
    private const float ScaleTolerance = 1e-4f;

    private float[] distances = [];
    private CubicCurve[] curves = [];
    private Vector3 measuredScale;
    private int measuredPose;

    /// <summary>The distance from the start to each sample.</summary>
    private float[] Distances
    {
        get
        {
            // Notices a changed segment count or scale, but not a moved node or a switch of
            // straight.
            if (distances.Length != SegmentCount * SamplesPerSegment + 1 || WasRescaled())
                Refresh();
            return distances;
        }
    }

    /// <summary>Measures the path again.</summary>
    public void Refresh()
    {
        Array.Resize(ref curves, SegmentCount);
        Array.Resize(ref distances, SegmentCount * SamplesPerSegment + 1);
        measuredScale = Transform.WorldScale;
        for (var segment = 0; segment < SegmentCount; segment++)
        {
            var curve = curves[segment] = BuildCurve(segment);
            for (var i = 0; i < SamplesPerSegment; i++)
            {
                var chord = curve.PointAt((i + 1f) / SamplesPerSegment) - curve.PointAt((float)i / SamplesPerSegment);
                var sample = segment * SamplesPerSegment + i;
                // Scaling the local chord gives its world length; moving or turning the object
                // changes no distance.
                distances[sample + 1] = distances[sample] + (chord * measuredScale).Length();
            }
        }
    }

    private bool WasRescaled()
    {
        if (measuredPose == Transform.PoseVersion)
            return false;
        measuredPose = Transform.PoseVersion;
        // Compares with the scale at the last Refresh, not the last check, so slow scaling adds up
        // until it counts.
        return Vector3.Distance(measuredScale, Transform.WorldScale) > ScaleTolerance;
    }

    private (int Segment, float Along) Locate(float t)
    {
        var table = Distances;
        var distance = MathF.Clamp01(t) * table[^1];
        var found = Array.BinarySearch(table, distance);
        // A miss yields the complement of the next larger entry, hence the step back. At t = 1 on
        // one segment, entry 32 is clamped to 31, giving (31 + 1) / 32 = 1. Needs at least one
        // segment.
        var sample = Math.Clamp(found >= 0 ? found : ~found - 1, 0, table.Length - 2);
        var within = MathF.InverseLerp(table[sample], table[sample + 1], distance);
        return (sample / SamplesPerSegment, (sample % SamplesPerSegment + within) / SamplesPerSegment);
    }

    /// <summary>
    /// With 4 nodes, index -1 gives node 3 when closed and node 0 when open.
    /// </summary>
    private SplineNode Node(int index) => nodes[closed ? (index + nodes.Count) % nodes.Count : Math.Clamp(index, 0, nodes.Count - 1)];

    private CubicCurve BuildCurve(int segment)
    {
        var (start, end) = (Node(segment).Position, Node(segment + 1).Position);
        // Equal slopes of end - start cancel the square and cube terms, leaving a line at constant
        // speed.
        if (straight)
            return new CubicCurve(start, end - start, end, end - start);
        var chord = Vector3.Distance(start, end);
        return new CubicCurve(start, HeadingAt(segment) * chord, end, HeadingAt(segment + 1) * chord);
    }

    // Directions are averaged, not offsets, so that a short segment next to a long one makes no loop.
    private Vector3 HeadingAt(int node)
    {
        var arriving = (Node(node).Position - Node(node - 1).Position).Normalized;
        var leaving = (Node(node + 1).Position - Node(node).Position).Normalized;
        return (arriving + leaving).Normalized;
    }
}
