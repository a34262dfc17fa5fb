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

    internal Mesh ToMesh(string name, Func<string?, byte> boneIndex)
    {
        var mesh = ToMesh(name);
        foreach (var face in faces)
            mesh.Bones.AddRange(Enumerable.Repeat(boneIndex(face.Bone), face.CornerCount));
        return mesh;
    }

    internal Mesh Bake(string name, IEnumerable<Piece> solids)
    {
        var mesh = new Mesh { Name = name };
        foreach (var solid in solids)
        {
            var bounds = solid.Bounds;
            foreach (ref var face in solid.Faces)
                Append(mesh, face, bounds.Min.Y, bounds.Max.Y);
        }

        return mesh;
    }

    private void Append(Mesh mesh, in Face face, float foot, float top)
    {
        var first = mesh.VertexCount;
        foreach (var (position, normal, colour) in CornersOf(face))
        {
            var height = face.EvenlyShaded || top == foot ? 1f : (position.Y - foot) / (top - foot);
            mesh.Positions.Add(position);
            mesh.Normals.Add(normal);
            mesh.Colours.Add(colour.Shaded(float.Lerp(FootShade, 1f, height)));
            mesh.Glow.Add(face.Glows ? 1f : 0f);
        }

        for (var i = 2; i < face.CornerCount; i++)
            mesh.AddTriangle(first, first + i - 1, first + i);
    }
}
