/*
 * Bakes runs of adjacent blended items into single meshes, so that fewer are left to draw. Merge
 * compacts the sorted list in place: Merges finds where a run ends, and Join fills a pooled mesh
 * through Append. Only neighbours join, which keeps the back-to-front order. The next Merge
 * refills the same meshes, so earlier results must be drawn before it.
 */
using System.Runtime.InteropServices;

namespace Zandrofex.Platform.Graphics;

/// <summary>Merges neighbours in a draw list that are small, unlit and drawn alike into one mesh in world space.</summary>
internal sealed class Batcher
{
    /// <summary>
    /// Counts one source mesh's vertices; the batch itself has no limit.
    /// </summary>
    private const int LargestMerged = 512;

    private readonly List<Mesh> batches = [];

    public void Merge(List<DrawItem> items)
    {
        var (kept, batchesUsed) = (0, 0);
        for (int first = 0, end; first < items.Count; first = end)
        {
            end = first + 1;
            while (end < items.Count && Merges(items[first], items[end]))
                end++;
            // The write slot never passes the run being read. Runs of 1, 3 and 2 items end in
            // slots 0 to 2.
            items[kept++] = end - first == 1 ? items[first] : Join(CollectionsMarshal.AsSpan(items)[first..end], batchesUsed++);
        }

        items.RemoveRange(kept, items.Count - kept);
    }

    /// <summary>
    /// Mixing meshes with and without Uv2 would leave the batch's Uv2 out of step with its
    /// positions.
    /// </summary>
    private static bool Merges(in DrawItem a, in DrawItem b) =>
        a.Material == b.Material && a.Clip == b.Clip && a.Material is { IsBlended: true, Shader: not Shader.LitTransparent }
        && IsSmall(a) && IsSmall(b) && (a.Mesh.Uv2.Count == 0) == (b.Mesh.Uv2.Count == 0)
        && OverridesOf(a).SequenceEqual(OverridesOf(b));

    private static bool IsSmall(in DrawItem item) => item.Mesh.VertexCount <= LargestMerged && item.Renderer is not SkinnedRenderer;

    private static ReadOnlySpan<PropertyBlock.Entry> OverridesOf(in DrawItem item) => item.Renderer.Overrides is { } block ? block.Entries : [];

    private static void Append(Mesh batch, in DrawItem item)
    {
        var (mesh, toWorld, firstVertex) = (item.Mesh, item.MeshToWorld, batch.VertexCount);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            batch.Positions.Add(Vector3.Transform(mesh.Positions[i], toWorld));
            batch.Colours.Add(i < mesh.Colours.Count ? mesh.Colours[i] : Colour.White);
            batch.Uv.Add(i < mesh.Uv.Count ? mesh.Uv[i] : default);
            if (mesh.Uv2.Count > 0)
                batch.Uv2.Add(i < mesh.Uv2.Count ? mesh.Uv2[i] : default);
        }

        // After a four-vertex quad, index 2 becomes 6.
        foreach (var index in mesh.Triangles)
            batch.Triangles.Add(firstVertex + index);
    }

    private DrawItem Join(ReadOnlySpan<DrawItem> run, int batchIndex)
    {
        if (batchIndex == batches.Count)
            batches.Add(new Mesh { Name = "Batch" });
        var batch = batches[batchIndex];
        batch.Clear();
        foreach (ref readonly var item in run)
            Append(batch, item);
        // The vertices are already in world space, so the flag stops a second transform.
        return run[0] with { Mesh = batch, InWorldSpace = true };
    }
}
