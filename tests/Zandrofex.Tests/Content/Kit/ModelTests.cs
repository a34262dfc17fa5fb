/*
 * Checks the meshes that Model builds: closed and outward-facing solids, shading towards the foot,
 * the refusal of late copies and the cutting of scenery into chunks. The solids come from one
 * table of builders with volumes worked out by hand, and each is measured from its finished
 * triangles.
 */
namespace Zandrofex.Tests.Content;

public class ModelTests
{
    private static readonly Colour Paint = Colour.White;
    /// <summary>
    /// Counter-clockwise L of area 3, with its inner corner at (1, 1); 2 deep, it has a volume of
    /// 6.
    /// </summary>
    private static readonly (double, double)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Volumes follow from the sizes: the pyramid is 3 * 3 * 1 / 3 = 3, and the mirrored slab is 3
    /// * 1, doubled twice to 12.
    /// </summary>
    private static readonly Dictionary<string, (Action<Model> Build, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Paint, 1, 2, 3), 6),
        ["bevelled box"] = (m => m.Box(Paint, 1, 2, 3, bevel: .02), 6),
        ["pyramid"] = (m => m.Stack(Paint, 0, (0, 3, 3), (1, 0, 0)), 3),
        ["ball"] = (m => m.Ball(Paint, 1, sides: 64).Smoothed(), Math.PI * 4 / 3),
        ["torus"] = (m => m.Torus(Paint, 2, 1, sides: 64, tubeSides: 64), Math.PI * Math.PI),
        ["downward rod"] = (m => m.Rod(Paint, (0, 2, 0), (0, 0, 0), 1, sides: 64), Math.Tau),
        ["concave outline"] = (m => m.Extrude(Paint, 2, .01, Ell), 6),
        ["clockwise outline"] = (m => m.Profile(Paint, 2, 0, [.. Enumerable.Reverse(Ell)]), 6),
        ["mirrored copies"] = (m => m.Slab(Paint, 1, 0, Ell).Turned(20, 30, 40).At(3, 0, 3).Mirrored().MirroredZ(), 12),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        // Away from the origin, a hole or a reversed face changes the signed volume.
        var mesh = Model.Of(m => m.Group(() => Solids[name].Build(m)).At(5, 7, 9)).ToMesh();
        var volume = 0.0;
        foreach (var triangle in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            var front = Vector3.Cross(b - a, c - a);
            // Each triangle spans a tetrahedron with the origin, counted negative where it faces
            // the origin, so over a closed surface the sum is the volume enclosed.
            volume += Vector3.Dot(a, front) / 6;
            // The winding must agree with the stored normal, or lighting and facing would
            // contradict each other.
            Assert.True(Vector3.Dot(front, mesh.Normals[triangle[0]]) > 0f);
        }

        // One per cent leaves room for bevels and flat sides: a 64-gon inside a circle has about
        // 0.16% less area.
        Assert.Equal(Solids[name].Volume, volume, tolerance: Solids[name].Volume * .01);
    }

    [Fact]
    public void EachSolidDarkensTowardsItsOwnFootUnlessItGlows()
    {
        var mesh = Model.Of(m =>
        {
            // Turned upside down and then copied 10 higher, the box shows that shading follows the
            // final pose, and each copy's own foot rather than the whole mesh's.
            m.Box(Paint, 1, 1, 1).Turned(180, 0, 0).Standing(0, 0, 0).Repeated(2, 0, 10, 0);
            m.Box(Paint, 1, 1, 1).Standing(0, 20, 0).Glowing();
        }).ToMesh();

        // White paint makes the red channel the shade itself.
        float RedAt(float y) => mesh.Colours[mesh.Positions.FindIndex(position => MathF.Abs(position.Y - y) < .01f)].R;
        Assert.Equal([.84f, 1f, .84f, 1f, 1f], [.. new[] { 0f, 1f, 10f, 11f, 20f }.Select(y => MathF.Round(RedAt(y), 2))]);
    }

    [Fact]
    public void CopyingAnEarlierPieceIsRefused()
    {
        var model = new Model();
        var earlier = model.Box(Paint, 1, 1, 1);
        // Once the ball is added, the box is no longer the latest piece.
        model.Ball(Paint, 1);
        Assert.Throws<InvalidOperationException>(() => earlier.Mirrored());
    }

    [Fact]
    public void SceneryIsCutIntoChunksAndLosesNothing() => Fresh.Run(() =>
    {
        var pier = Harbour.Pier(1, length: 100);
        var chunks = new SceneObject("Stage").AddScenery("Pier", pier).GetAllInChildren<MeshRenderer>();

        Assert.InRange(chunks.Count, 8, 10);
        // Three indices to a triangle, so equal sums mean that cutting neither dropped nor doubled
        // any.
        Assert.Equal(pier.TriangleCount * 3, chunks.Sum(chunk => chunk.SharedMesh!.Triangles.Count));
        Assert.All(chunks, chunk => Assert.True(chunk.Bounds.Size.X < 18f));
    });
}
