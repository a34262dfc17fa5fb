using System.Buffers;
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Zandrofex.Desktop.Rendering;

/// <summary>A mesh's buffers, sent again whenever the mesh has changed.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Mesh mesh;
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int? sentVersion;
    private bool hasHull;
    private int indexCount;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        Rlgl.EnableVertexArray(layout);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, false);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, 0, false);
        Describe(0, 3, Gl.Float, nameof(Vertex.Position));
        Describe(1, 4, Gl.Byte, nameof(Vertex.NormalAndGlow));
        Describe(2, 4, Gl.UnsignedByte, nameof(Vertex.Colour));
        Describe(3, 4, Gl.Float, nameof(Vertex.Uvs));
        Describe(4, 4, Gl.Byte, nameof(Vertex.HullAndBone));
    }

    /// <summary>Returns the number of triangles drawn.</summary>
    public int Draw(bool asHull)
    {
        Rlgl.EnableVertexArray(layout);
        if (sentVersion != mesh.Version || (asHull && !hasHull))
            Send(hasHull |= asHull);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, 0);
        return indexCount / 3;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void Describe(uint slot, int size, int type, string field)
    {
        Rlgl.SetVertexAttribute(slot, size, type, type != Gl.Float, sizeof(Vertex), (int)Marshal.OffsetOf<Vertex>(field));
        Rlgl.EnableVertexAttribute(slot);
    }

    private static T At<T>(ReadOnlySpan<T> values, int index, T absent) => index < values.Length ? values[index] : absent;

    private static uint PackSigned(Vector3 direction, int fourth)
    {
        var scaled = Vector3.Round(direction * sbyte.MaxValue);
        return (uint)((byte)(int)scaled.X | (byte)(int)scaled.Y << 8 | (byte)(int)scaled.Z << 16 | fourth << 24);
    }

    private void Send(bool withHull)
    {
        var usage = sentVersion is null ? Gl.StaticDraw : Gl.DynamicDraw;
        sentVersion = mesh.Version;
        var indices = CollectionsMarshal.AsSpan(mesh.Triangles);
        if (indices.ContainsAnyExceptInRange(0, Math.Max(0, mesh.VertexCount - 1)) || mesh.VertexCount == 0)
        {
            Log.Error($"{mesh} has a triangle with a vertex that it lacks.");
            indexCount = 0;
            return;
        }

        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.VertexCount);
        Pack(vertices, withHull ? mesh.SmoothedNormals() : null);
        Rlgl.EnableVertexBuffer(vertexBuffer);
        fixed (Vertex* data = vertices)
            Gl.BufferData(Gl.ArrayBuffer, mesh.VertexCount * sizeof(Vertex), data, usage);
        fixed (int* data = indices)
            Gl.BufferData(Gl.ElementBuffer, indices.Length * sizeof(int), data, usage);
        indexCount = indices.Length;
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    private void Pack(Vertex[] vertices, Vector3[]? hull)
    {
        ReadOnlySpan<Vector3> positions = Span(mesh.Positions), normals = Span(mesh.Normals);
        ReadOnlySpan<Colour> colours = Span(mesh.Colours);
        ReadOnlySpan<float> glow = Span(mesh.Glow);
        ReadOnlySpan<Vector2> uv = Span(mesh.Uv), uv2 = Span(mesh.Uv2);
        ReadOnlySpan<byte> bones = Span(mesh.Bones);
        for (var i = 0; i < positions.Length; i++)
        {
            var second = At(uv2, i, default);
            vertices[i] = new Vertex
            {
                Position = positions[i],
                NormalAndGlow = PackSigned(At(normals, i, Vector3.UnitY).Normalized, (int)(MathF.Clamp01(At(glow, i, 0f)) * sbyte.MaxValue)),
                Colour = At(colours, i, Colour.White).Pack(),
                Uvs = new Vector4(At(uv, i, default), second.X, second.Y),
                HullAndBone = PackSigned(hull?[i] ?? default, At(bones, i, default)),
            };
        }

        static ReadOnlySpan<T> Span<T>(List<T> list) => CollectionsMarshal.AsSpan(list);
    }

    private struct Vertex
    {
        public Vector3 Position;
        public uint NormalAndGlow;
        public Vector4 Uvs;
        public uint Colour;
        public uint HullAndBone;
    }
}
