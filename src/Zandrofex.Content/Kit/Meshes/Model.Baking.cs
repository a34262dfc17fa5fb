/*
 * Turns a model's faces into a Mesh, one primitive at a time. Solids cuts the face list into
 * pieces; Bake has Reserve size the mesh's lists from them, then walks them again to shade the
 * corners, add or weld them as vertices and join them into triangles. Because of the two passes,
 * the sequence given to Bake must yield the same pieces each time.
 */
namespace Zandrofex.Content.Kit;

// From faces to what the renderer draws.
public sealed partial class Model
{
    private const float FootShade = 0.84f;

    /// <summary>The primitives, in the order in which they were added.</summary>
    internal IEnumerable<Piece> Solids
    {
        get
        {
            var first = 0;
            // The step at faces.Count closes the last piece, which no flagged face follows. Five
            // faces flagged at 0 and 3 give the pieces 0 to 3 and 3 to 5, ends excluded; no faces
            // give none.
            for (var end = 1; end <= faces.Count; end++)
            {
                if (end < faces.Count && !faces[end].StartsSolid)
                    continue;
                yield return new Piece(this, first, end);
                first = end;
            }
        }
    }

    public Mesh ToMesh(string name = "") => Bake(name, Solids);

    /// <param name="boneIndex">Numbers the bones of a skinned mesh.</param>
    internal Mesh Bake(string name, IEnumerable<Piece> solids, Func<string?, byte>? boneIndex = null)
    {
        var mesh = new Mesh { Name = name };
        Reserve(mesh, solids, boneIndex is not null);
        var welds = new Dictionary<Vertex, int>();
        foreach (var solid in solids)
        {
            var bounds = solid.Bounds;
            // Solids never share vertices, even where they touch.
            welds.Clear();
            foreach (ref var face in solid.Faces)
            {
                var bone = boneIndex?.Invoke(face.Bone);
                var (first, previous) = (0, 0);
                // Fans out from the first corner, which suits only convex faces: five corners give
                // 0-1-2, 0-2-3 and 0-3-4.
                for (var i = 0; i < face.CornerCount; i++)
                {
                    var corner = corners[face.FirstCorner + i];
                    var vertex = new Vertex(face.EvenlyShaded ? corner : Darkened(corner, bounds), face.Glows, bone);
                    var index = face.Smooth ? vertex.WeldInto(mesh, welds) : vertex.AddTo(mesh);
                    if (i >= 2)
                        mesh.AddTriangle(first, previous, index);
                    (first, previous) = (i == 0 ? index : first, index);
                }
            }
        }

        // Smooth solids weld corners into fewer vertices.
        mesh.Positions.TrimExcess();
        mesh.Normals.TrimExcess();
        mesh.Colours.TrimExcess();
        mesh.Glow.TrimExcess();
        mesh.Bones.TrimExcess();
        return mesh;
    }

    /// <summary>Makes room for a vertex at each corner at once, which saves growing the lists a corner at a time.</summary>
    private static void Reserve(Mesh mesh, IEnumerable<Piece> solids, bool skinned)
    {
        var (corners, triangles) = (0, 0);
        foreach (var solid in solids)
        {
            foreach (ref var face in solid.Faces)
                (corners, triangles) = (corners + face.CornerCount, triangles + 3 * Math.Max(0, face.CornerCount - 2));
        }

        (mesh.Positions.Capacity, mesh.Normals.Capacity, mesh.Colours.Capacity, mesh.Glow.Capacity) = (corners, corners, corners, corners);
        mesh.Bones.Capacity = skinned ? corners : 0;
        // Welding saves vertices but no triangles, so this count stays exact and Bake need not
        // trim it.
        mesh.Triangles.Capacity = triangles;
    }

    private static Corner Darkened(Corner corner, Bounds solid)
    {
        // Depth is 0 at the solid's top and 1 at its foot. In a solid from 0 to 2, a corner at 0.5
        // has depth 0.75 and is shaded by 0.88.
        var depth = MathF.InverseLerp(solid.Max.Y, solid.Min.Y, corner.Position.Y);
        return corner with { Colour = corner.Colour.Shaded(float.Lerp(1f, FootShade, depth)) };
    }

    private readonly record struct Vertex(Corner Corner, bool Glows, byte? Bone)
    {
        public int AddTo(Mesh mesh)
        {
            mesh.Positions.Add(Corner.Position);
            mesh.Normals.Add(Corner.Normal);
            mesh.Colours.Add(Corner.Colour);
            mesh.Glow.Add(Glows ? 1f : 0f);
            if (Bone is { } bone)
                mesh.Bones.Add(bone);
            return mesh.VertexCount - 1;
        }

        /// <summary>
        /// The key is the whole vertex after darkening, so corners at one position stay apart if
        /// their normal, colour, glow or bone differs.
        /// </summary>
        public int WeldInto(Mesh mesh, Dictionary<Vertex, int> welds) =>
            welds.TryGetValue(this, out var index) ? index : welds[this] = AddTo(mesh);
    }
}
