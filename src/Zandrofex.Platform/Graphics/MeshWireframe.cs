/*
 * Gathers the directed edges of a mesh's triangles, drops those between nearly coplanar
 * neighbours, and builds an open three-sided tube along each one left.
 */
namespace Zandrofex.Platform.Graphics;

/// <summary>Turns a mesh into thin struts along its edges.</summary>
public static class MeshWireframe
{
    private const float WeldsPerMetre = 2000f;
    private const float StrutShareOfSize = 0.005f;
    private const float FlatCosine = 0.995f;
    private const int StrutSides = 3;

    /// <summary>An edge between two triangles in one plane is left out, so that quads stay quads.</summary>
    public static Mesh Wireframe(this Mesh mesh)
    {
        Dictionary<(Vector3 From, Vector3 To), Vector3> faceOfEdge = [];
        for (var i = 0; i + 2 < mesh.Triangles.Count; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var normal = Vector3.Cross(b - a, c - a).Normalized;
            foreach (var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (b, c), (c, a)])
            {
                // Neighbours with matching winding run their shared edge in opposite directions,
                // so the second finds the first's entry reversed and removes it. If they bend by
                // more than about 6 degrees, the second's own entry replaces it, giving one strut,
                // not two. Edges that rounding shrank to a point have no direction and are
                // skipped.
                var isSeam = faceOfEdge.Remove((to, from), out var neighbour) && Vector3.Dot(normal, neighbour) > FlatCosine;
                if (!isSeam && from != to)
                    faceOfEdge[(from, to)] = normal;
            }
        }

        var wires = new Mesh { Name = mesh.Name + "Wireframe" };
        foreach (var (from, to) in faceOfEdge.Keys)
            AddStrut(wires, from, to, mesh.Bounds.Size.Length() * StrutShareOfSize);
        wires.RecalculateNormals();
        return wires;

        // Snaps to a grid of 0.0005, so that vertices split for normals or colours still give
        // equal dictionary keys.
        Vector3 Corner(int index) => Vector3.Round(mesh.Positions[mesh.Triangles[index]] * WeldsPerMetre) / WeldsPerMetre;
    }

    private static void AddStrut(Mesh wires, Vector3 from, Vector3 to, float radius)
    {
        var along = Quaternion.LookRotation(to - from);
        var first = wires.VertexCount;
        for (var side = 0; side < StrutSides; side++)
        {
            var offset = along * Quaternion.Euler(0f, 0f, side * 360f / StrutSides) * Vector3.Up * radius;
            wires.AddVertex(from + offset, Vector2.Zero, Colour.White);
            wires.AddVertex(to + offset, Vector2.Zero, Colour.White);
            // Each side adds a pair, "from" end first. The next pair may not exist yet, but
            // AddQuad only stores indices; the last side wraps to the first.
            var (here, next) = (first + 2 * side, first + 2 * ((side + 1) % StrutSides));
            wires.AddQuad(here, next, next + 1, here + 1);
        }
    }
}
