namespace Zandrofex.Platform.Graphics;

/// <summary>Normals that ignore a mesh's hard edges, along which it can be inflated without tearing.</summary>
public static class MeshSmoothing
{
    private const float WeldsPerMetre = 2000f;

    /// <summary>For each vertex, the mean direction of all faces that meet at its position, weighted by their angles there.</summary>
    public static Vector3[] SmoothedNormals(this Mesh mesh)
    {
        Dictionary<(Vector3, byte), Vector3> sums = [];
        for (var i = 0; i < mesh.Triangles.Count / 3 * 3; i++)
        {
            var (corner, first) = (mesh.Triangles[i], i - i % 3);
            var toNext = (mesh.Positions[mesh.Triangles[first + (i + 1) % 3]] - mesh.Positions[corner]).Normalized;
            var toLast = (mesh.Positions[mesh.Triangles[first + (i + 2) % 3]] - mesh.Positions[corner]).Normalized;
            var angle = MathF.Acos(MathF.Clamp(Vector3.Dot(toNext, toLast), -1f, 1f));
            sums[Weld(corner)] = sums.GetValueOrDefault(Weld(corner)) + Vector3.Cross(toNext, toLast).Normalized * angle;
        }

        return [.. Enumerable.Range(0, mesh.VertexCount).Select(vertex => sums.GetValueOrDefault(Weld(vertex)).Normalized)];

        (Vector3, byte) Weld(int vertex) =>
            (Vector3.Round(mesh.Positions[vertex] * WeldsPerMetre), vertex < mesh.Bones.Count ? mesh.Bones[vertex] : default);
    }
}
