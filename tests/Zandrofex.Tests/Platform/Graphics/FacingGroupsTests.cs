namespace Zandrofex.Tests.Platform;

public sealed class FacingGroupsTests
{
    /// <param name="backs">As for an ink line, which shows the backs: only what faces the eye by the margin may be left out.</param>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void NoTriangleThatCanFaceTheEyeIsLeftOutAndEachIsKeptOnce(bool skinned, bool backs)
    {
        const int Bones = 3;
        var random = new Random(7);
        var mesh = new Mesh();
        for (var i = 0; i < 600; i++)
        {
            var at = Point(random, 6f);
            var first = Vertex(mesh, at);
            mesh.AddTriangle(first, Vertex(mesh, at + Point(random, 1f)), Vertex(mesh, at + Point(random, 1f)));
            if (skinned)
            {
                // Every tenth triangle spans two bones, so it bends.
                var bone = (byte)random.Next(Bones);
                mesh.Bones.AddRange([bone, bone, i % 10 == 0 ? (byte)((bone + 1) % Bones) : bone]);
            }
        }

        // One without area, which no eye can see but which must not upset the sorting.
        mesh.AddTriangle(Vertex(mesh, Vector3.One), Vertex(mesh, Vector3.One), Vertex(mesh, 2f * Vector3.One));
        if (skinned)
            mesh.Bones.AddRange([0, 0, 0]);

        var groups = FacingGroups.Of(mesh)!;
        Assert.Equal(Sorted(mesh.Triangles), Sorted([.. groups.Triangles]));
        var (runs, everLeftOut) = (new (int First, int Count)[groups.GroupCount], 0);
        for (var look = 0; look < 400; look++)
        {
            var atInfinity = look % 4 == 0;
            // Each bone places the eye elsewhere in the mesh's own space.
            var eyes = Enumerable.Range(0, Bones)
                .Select(_ => atInfinity ? Vector3.Normalize(Point(random, 1f)) : Point(random, look % 3 == 0 ? 4f : 40f)).ToArray();
            var kept = new bool[groups.Triangles.Length / 3];
            foreach (var (first, count) in runs.AsSpan(0, groups.Facing(skinned ? eyes : eyes[..1], atInfinity, runs, backs)))
                kept.AsSpan(first / 3, count / 3).Fill(true);
            for (var t = 0; t < kept.Length; t++)
            {
                if (kept[t])
                    continue;
                everLeftOut++;
                var corners = groups.Triangles.AsSpan(t * 3, 3).ToArray();
                var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
                var bones = skinned ? corners.Select(corner => mesh.Bones[corner]).Distinct().ToArray() : [0];
                Assert.True(bones.Length == 1, $"Triangle {t} bends between bones but was left out.");
                var eye = eyes[bones[0]];
                var (normal, toEye) = (Vector3.Normalize(Vector3.Cross(b - a, c - a)), Vector3.Normalize(atInfinity ? eye : eye - a));
                var towards = Vector3.Dot(normal, toEye);
                if (backs)
                    Assert.True(towards >= FacingGroups.PushedMargin - 1e-4f, $"Triangle {t} turns its back to the eye at {eye}, or barely faces it, but was left out.");
                else
                    Assert.True(towards <= 0f, $"Triangle {t} faces the eye at {eye} but was left out.");
            }
        }

        Assert.True(everLeftOut > 0, "Some eye should have found a whole group turned away.");
    }

    [Fact]
    public void BoxesSeenFromAfarLoseTheSidesTurnedAwayAndSmallMeshesAreNotSorted()
    {
        var mesh = new Mesh();
        for (var i = 0; i < 10; i++)
            AddBox(mesh, new Vector3(i * 2f, 0f, 0f));
        var groups = FacingGroups.Of(mesh)!;
        var runs = new (int First, int Count)[groups.GroupCount];

        int Drawn(Vector3 eye, bool atInfinity) => runs.AsSpan(0, groups.Facing([eye], atInfinity, runs)).ToArray().Sum(run => run.Count) / 3;

        // Far off to the left, above and in front, only the left sides, tops and fronts face the eye: half of the triangles.
        Assert.Equal(60, Drawn(new Vector3(-100f, 50f, -500f), atInfinity: false));
        Assert.Equal(60, Drawn(Vector3.Normalize(new Vector3(-0.3f, 0.4f, -1f)), atInfinity: true));
        // In the gap between two boxes, at their middle height, the eye sees the boxes' left and right sides and nothing else.
        Assert.Equal(40, Drawn(new Vector3(9f, 0f, 0f), atInfinity: false));

        var small = new Mesh();
        AddBox(small, Vector3.Zero);
        Assert.Null(FacingGroups.Of(small));
    }

    private static Vector3 Point(Random random, float reach) =>
        new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2f * reach - new Vector3(reach);

    private static int Vertex(Mesh mesh, Vector3 position) => mesh.AddVertex(position, Vector2.Zero, Colour.White);

    private static int[] Sorted(IEnumerable<int> triangles) =>
        [.. triangles.Chunk(3).Select(corners => (corners[0], corners[1], corners[2])).Order().SelectMany(t => new[] { t.Item1, t.Item2, t.Item3 })];

    /// <summary>A unit cube whose triangles wind so that their fronts face out.</summary>
    private static void AddBox(Mesh mesh, Vector3 at)
    {
        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var side = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var up = Vector3.Cross(normal, side);
            var centre = at + normal / 2f;
            var corners = new[] { centre - side / 2f - up / 2f, centre + side / 2f - up / 2f, centre + side / 2f + up / 2f, centre - side / 2f + up / 2f };
            var first = mesh.VertexCount;
            foreach (var corner in corners)
                Vertex(mesh, corner);
            // side × up is the normal, so this order turns the front outwards.
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first, first + 2, first + 3);
        }
    }
}
