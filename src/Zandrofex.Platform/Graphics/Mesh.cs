using System.Runtime.InteropServices;

namespace Zandrofex.Platform.Graphics;

/// <summary>
/// Triangles whose front is where they run clockwise, which is the side that Cross(b - a, c - a) points to.
/// A vertex list other than the positions may be left empty. After editing a mesh that is in use, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh : Asset
{
    private Bounds bounds;
    private int boundsVersion = -1;

    public List<Vector3> Positions { get; init; } = [];

    public List<Vector3> Normals { get; init; } = [];

    /// <summary>White where absent.</summary>
    public List<Colour> Colours { get; init; } = [];

    /// <summary>(0, 0) is a texture's bottom left corner.</summary>
    public List<Vector2> Uv { get; init; } = [];

    public List<Vector2> Uv2 { get; init; } = [];

    /// <summary>From 0, lit, to 1, shown in its own colour whatever the light: fire, eyes, lamps.</summary>
    public List<float> Glow { get; init; } = [];

    /// <summary>Each vertex's index into <see cref="SkinnedRenderer.Bones"/>.</summary>
    public List<byte> Bones { get; init; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public List<int> Triangles { get; init; } = [];

    public int VertexCount => Positions.Count;

    public int Version { get; private set; }

    /// <summary>Follows the positions. A value that is set holds until the mesh next changes.</summary>
    public Bounds Bounds
    {
        get => boundsVersion == Version ? bounds : Bounds = Measure();
        set => (bounds, boundsVersion) = (value, Version);
    }

    /// <summary>A rectangle about the origin that faces -Z and shows a whole texture.</summary>
    public static Mesh Quad(float width = 1f, float height = 1f)
    {
        var quad = new Mesh { Name = "Quad" };
        quad.AddRect(new Rect(-width / 2f, -height / 2f, width, height), Rect.Unit, Colour.White);
        quad.RecalculateNormals();
        return quad;
    }

    public void MarkChanged() => Version++;

    /// <summary>Empties the mesh but keeps its memory, so that refilling it allocates nothing.</summary>
    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        Colours.Clear();
        Uv.Clear();
        Uv2.Clear();
        Glow.Clear();
        Bones.Clear();
        Triangles.Clear();
        MarkChanged();
    }

    public int AddVertex(Vector3 position, Vector2 uv, Colour colour)
    {
        Positions.Add(position);
        Uv.Add(uv);
        Colours.Add(colour);
        MarkChanged();
        return Positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Triangles.AddRange(a, b, c);
        MarkChanged();
    }

    /// <summary>Joins four vertices given clockwise.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a rectangle that faces -Z: bottom left, top left, top right, bottom right.</summary>
    public void AddRect(Rect area, Rect uv, Colour colour, float z = 0f) => AddQuad(
        AddVertex(new Vector3(area.Min, z), uv.Min, colour),
        AddVertex(new Vector3(area.X, area.Max.Y, z), new Vector2(uv.X, uv.Max.Y), colour),
        AddVertex(new Vector3(area.Max, z), uv.Max, colour),
        AddVertex(new Vector3(area.Max.X, area.Y, z), new Vector2(uv.Max.X, uv.Y), colour));

    /// <summary>Gives each vertex the mean direction of the triangles that use it.</summary>
    public void RecalculateNormals()
    {
        CollectionsMarshal.SetCount(Normals, VertexCount);
        var normals = CollectionsMarshal.AsSpan(Normals);
        normals.Clear();
        for (var i = 0; i + 2 < Triangles.Count; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        foreach (ref var normal in normals)
            normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
        MarkChanged();
    }

    public Mesh Clone() => new()
    {
        Name = Name,
        Positions = [.. Positions],
        Normals = [.. Normals],
        Colours = [.. Colours],
        Uv = [.. Uv],
        Uv2 = [.. Uv2],
        Glow = [.. Glow],
        Bones = [.. Bones],
        Triangles = [.. Triangles],
        Bounds = Bounds,
    };

    private Bounds Measure()
    {
        if (Positions.Count == 0)
            return default;
        var (min, max) = (Positions[0], Positions[0]);
        foreach (var position in CollectionsMarshal.AsSpan(Positions))
            (min, max) = (Vector3.MinNative(min, position), Vector3.MaxNative(max, position));
        return Bounds.Between(min, max);
    }
}
