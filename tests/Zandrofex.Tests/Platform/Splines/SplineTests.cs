/*
 * Checks that a Spline's parameter runs evenly from 0 to 1 along its length, that it obeys its
 * object's transform and edited nodes, and that it copes with having no length. Through builds a
 * spline from bare points, and the tests compare positions, tangents and orientations with values
 * found by simple geometry.
 */
namespace Zandrofex.Tests.Platform;

public class SplineTests
{
    [Fact]
    public void TheParameterFollowsDistanceHoweverTheNodesAreSpaced() => Fresh.Run(() =>
    {
        // The nodes are about 1, 29 and 8 apart, so a parameter shared out equally by segment
        // would fail.
        var spline = Through(Vector3.Zero, new(1f, 0f, 0f), new(30f, 0f, 4f), new(32f, 0f, 12f));
        const int Steps = 200;
        for (var i = 0; i < Steps; i++)
        {
            var chord = spline.PositionAt((i + 1f) / Steps) - spline.PositionAt((float)i / Steps);
            // With even spacing a step covers Length / Steps, which makes this ratio 1; 3% is left
            // for curvature and sampling.
            Assert.InRange(chord.Length() * Steps / spline.Length, 0.97f, 1.03f);
            Near.Equal(chord.Normalized, spline.TangentAt((i + 0.5f) / Steps), 0.02f);
        }

        Near.Equal(new Vector3(30f, 0f, 4f), spline.PositionAt(spline.SegmentToWhole(2, 0f)));
        // A parameter beyond 1 is held at the last node.
        Near.Equal(new Vector3(32f, 0f, 12f), spline.PositionAt(7f));
    });

    [Fact]
    public void ItFollowsItsObjectAndItsNodes() => Fresh.Run(() =>
    {
        var spline = Through(Vector3.Zero, Vector3.Right * 10f);
        Assert.Equal(10f, spline.Length, 1e-3f);
        spline.Transform.LocalScale = new Vector3(2f);
        spline.Transform.SetPose(Vector3.Up, Quaternion.Euler(0f, -90f, 0f));
        Assert.Equal(20f, spline.Length, 1e-3f);
        Near.Equal(new Vector3(0f, 1f, 5f), spline.PositionAt(0.25f));
        // MoveNode takes a world position: (0, 1, 4) is 4 from the start at (0, 1, 0), whatever
        // the object's scale.
        spline.MoveNode(1, new Vector3(0f, 1f, 4f));
        Assert.Equal(4f, spline.Length, 1e-3f);
    });

    [Fact]
    public void TheClosestParameterKeepsToItsRangeAndNodesGiveTheOrientation() => Fresh.Run(() =>
    {
        var spline = Through(Vector3.Zero, Vector3.Right * 100f);
        Assert.Equal(0.372f, spline.ClosestParameter(new Vector3(37.2f, 3f, 0f)), 1e-3f);
        // The nearest point, 0.372, lies outside the permitted range, so its nearer end is
        // returned.
        Assert.Equal(0.5f, spline.ClosestParameter(new Vector3(37.2f, 3f, 0f), 0.5f, 0.8f), 1e-4f);
        spline.rotationMode = SplineRotationMode.Node;
        spline.nodes[1] = spline.nodes[1] with { Rotation = Quaternion.Euler(0f, 80f, 0f) };
        // A quarter of the way from 0 to 80 degrees is 20.
        Near.Equal(Quaternion.Euler(0f, 20f, 0f), spline.OrientationAt(0.25f));
    });

    [Fact]
    public void ASplineWithoutLengthStaysWhereItIs() => Fresh.Run(() =>
    {
        // A single node and two coinciding ones both give zero length, where dividing by the
        // length would yield NaN.
        foreach (var spline in new[] { Through(Vector3.One), Through(Vector3.One, Vector3.One) })
        {
            Near.Equal(Vector3.One, spline.PositionAt(0.5f));
            Assert.Equal((0f, 0f, Vector3.Zero), (spline.Length, spline.SegmentToWhole(0, 1f), spline.TangentAt(0.5f)));
        }
    });

    private static Spline Through(params Vector3[] points) => new SceneObject("Path").Add(new Spline { nodes = [.. points] });
}
