using System.Runtime.InteropServices;

namespace Zandrofex.Platform.Graphics;

/// <summary>The running renderers, kept by layer so that those which no camera sees are never visited.</summary>
internal static class RendererRegistry
{
    /// <summary>A layer beyond the real ones, for renderers in screen space.</summary>
    public const int ScreenLayer = Layers.Count;

    private static readonly List<Renderer>[] ByLayer = [.. Enumerable.Range(0, ScreenLayer + 1).Select(_ => new List<Renderer>())];

    public static (int Layer, int Index) NoSlot => (-1, -1);

    public static ReadOnlySpan<Renderer> On(int layer) => CollectionsMarshal.AsSpan(ByLayer[layer]);

    public static void Add(Renderer renderer)
    {
        Remove(renderer);
        var layer = renderer.Space == MeshSpace.Screen ? ScreenLayer : renderer.SceneObject.Layer & (Layers.Count - 1);
        renderer.Slot = (layer, ByLayer[layer].Count);
        ByLayer[layer].Add(renderer);
    }

    public static bool Remove(Renderer renderer)
    {
        if (renderer.Slot == NoSlot)
            return false;
        var list = ByLayer[renderer.Slot.Layer];
        var last = list[^1];
        list[renderer.Slot.Index] = last;
        last.Slot = renderer.Slot;
        list.RemoveAt(list.Count - 1);
        renderer.Slot = NoSlot;
        return true;
    }
}
