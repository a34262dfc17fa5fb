/*
 * Checks the ribbon mesh that QVLineRenderer builds from a list of points, and the routines that
 * sweep it in and fade it out. Line sets up the scene and hands back the renderer with its mesh.
 * Changes to the line reach the mesh in the next frame or through UpdateMesh, so the tests do one
 * of these before they read the mesh.
 */
namespace Zandrofex.Tests.Game;

public sealed class LineTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void TheRibbonWidensAlongItsPointsAndTurnsWithItsObject(float yaw) => Fresh.Run(() =>
    {
        var (line, mesh) = Line(3);
        line.Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);
        // Assigning the points to themselves makes the line take them in again after the turn.
        line.Points = line.points;
        Frames.Run();
        // The points run along X and the normal points up, so the width lies along Z. It grows
        // from 1 over 2 to 3, half to each side. The numbers are the same for both yaws because
        // the mesh is local to its object.
        Assert.Equal([-0.5f, 0.5f, -1f, 1f, -1.5f, 1.5f], mesh.Positions.Select(position => MathF.Round(position.Z, 3)));
        // Each point gives two vertices and each gap between points two triangles, so three points
        // make six vertices and twelve indices.
        Assert.Equal([0, 1, 2, 1, 3, 2, 2, 3, 4, 3, 5, 4], mesh.Triangles);

        // A single point has no direction to take the width from. It must give two finite vertices
        // and no triangles, not NaN positions.
        line.Points = [Vector3.Zero];
        Frames.Run();
        Assert.Equal((2, 2, 0), (mesh.VertexCount, mesh.Colours.Count, mesh.Triangles.Count));
        Assert.All(mesh.Positions, position => Assert.True(position.AllFinite));

        line.Colours = new Colour[5];
        Logged.ExpectError("colours array must be the correct length");
    });

    [Fact]
    public void ItSweepsOnFromItsFirstPointAndFadesToNothing() => Fresh.Run(() =>
    {
        var (line, mesh) = Line(4);
        // As the grenade's aim line does: the first upload after a new count must keep the sweep's first step.
        line.Initialise(5);
        line.StartRoutine(line.SweepOnUVs(1f, realtime: false));
        line.UpdateMesh();
        // The two visible vertices are the pair at the first point, so the sweep starts there and
        // not from an empty line.
        Assert.Equal(2, mesh.Colours.Count(colour => colour.A > 0f));
        Frames.Run();
        Assert.Equal(2, mesh.Colours.Count(colour => colour.A > 0f));
        Frames.RunSeconds(1.1f);
        Assert.All(mesh.Colours, colour => Assert.Equal(Colour.White, colour));

        line.StartRoutine(line.FadeOut(0.5f, realtime: false));
        Frames.RunSeconds(0.25f);
        Assert.Equal(0.5f, mesh.Colours[0].A, 0.05f);
        Frames.RunSeconds(0.3f);
        Assert.All(mesh.Colours, colour => Assert.Equal(0f, colour.A));

        // With a duration of 0 the routine ends within StartRoutine itself. No frame has run, so
        // the line's own arrays are read and not the mesh.
        line.StartRoutine(line.SweepOnUVs(0f, realtime: false));
        Assert.Equal((1f, 1f), (line.Colours[^1].A, line.UV[^1].X));
        line.StartRoutine(line.FadeOut(0f, realtime: false));
        Assert.Equal(0f, line.Colours[0].A);
    });

    private static (QVLineRenderer Line, Mesh Mesh) Line(int pointCount)
    {
        FoundationManagers.Start();
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var renderer = new SceneObject("Line").Add<MeshRenderer>();
        var line = renderer.SceneObject.Add(new QVLineRenderer { normalType = QVLineRenderer.NormalType.Custom, normal = Vector3.Up, lineWidthEnd = 3f });
        line.Points = [.. Enumerable.Range(0, pointCount).Select(i => Vector3.Right * i)];
        // One frame must pass before the return, so that the mesh holds the points when a test
        // reads it.
        Frames.Run();
        return (line, renderer.SharedMesh!);
    }
}
