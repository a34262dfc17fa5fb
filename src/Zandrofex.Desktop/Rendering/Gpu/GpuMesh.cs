using System.Buffers;
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Zandrofex.Desktop.Rendering;

/// <summary>
/// A mesh's buffers, sent again whenever the mesh has changed. A mesh that has not changed since it was first sent has its
/// triangles sorted by the way that they face, and the groups turned away from the eye are left out.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Mesh mesh;
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int? sentVersion;
    private bool hasHull;
    private int indexCount;
    private FacingGroups? facing;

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

    /// <summary>
    /// Returns the number of triangles drawn. Given the eye in the mesh's own space as each bone places it, or with
    /// <paramref name="atInfinity"/> the direction towards a far one, it may leave out what culling the backs of its triangles would,
    /// or for a hull, which shows its backs, what culling the fronts would.
    /// </summary>
    public int Draw(bool asHull, ReadOnlySpan<Vector3> eyes = default, bool atInfinity = false)
    {
        Rlgl.EnableVertexArray(layout);
        if (sentVersion != mesh.Version || (asHull && !hasHull))
            Send(hasHull |= asHull);
        if (facing is null || eyes.IsEmpty)
        {
            Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, 0);
            return indexCount / 3;
        }

        Span<(int First, int Count)> runs = stackalloc (int, int)[facing.GroupCount];
        var runCount = facing.Facing(eyes, atInfinity, runs, backs: asHull);
        Span<int> counts = stackalloc int[runCount];
        Span<nint> offsets = stackalloc nint[runCount];
        var drawn = 0;
        for (var i = 0; i < runCount; i++)
            (counts[i], offsets[i], drawn) = (runs[i].Count, runs[i].First * sizeof(int), drawn + runs[i].Count);
        if (runCount > 0)
        {
            fixed (int* first = counts)
            fixed (nint* at = offsets)
                Gl.MultiDrawElements(Gl.Triangles, first, Gl.UnsignedInt, at, runCount);
        }

        return drawn / 3;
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
        var (usage, changed) = (sentVersion is null ? Gl.StaticDraw : Gl.DynamicDraw, sentVersion != mesh.Version);
        var firstTime = sentVersion is null;
        sentVersion = mesh.Version;
        var indices = CollectionsMarshal.AsSpan(mesh.Triangles);
        if (indices.ContainsAnyExceptInRange(0, Math.Max(0, mesh.VertexCount - 1)) || mesh.VertexCount == 0)
        {
            Log.Error($"{mesh} has a triangle with a vertex that it lacks.");
            (indexCount, facing) = (0, null);
            return;
        }

        // A mesh that changes is sorted only the first time, as sorting it every time would cost more than it saves.
        if (changed)
            facing = firstTime ? FacingGroups.Of(mesh) : null;

        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.VertexCount);
        Pack(vertices, withHull ? mesh.SmoothedNormals() : null);
        Rlgl.EnableVertexBuffer(vertexBuffer);
        fixed (Vertex* data = vertices)
            Gl.BufferData(Gl.ArrayBuffer, mesh.VertexCount * sizeof(Vertex), data, usage);
        if (facing is not null)
            indices = facing.Triangles;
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
