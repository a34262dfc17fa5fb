using Jitter2.Collision;

namespace Zandrofex.Platform.Physics;

/// <summary>Finds the colliders near a place or a path, as they stand at this moment.</summary>
internal static class ColliderTree
{
    // The tree's own pairing is switched off: the contact finder asks only about what has changed.
    private static readonly DynamicTree Tree = new((_, _) => false);
    private static readonly Stack<int> Pending = [];

    public static List<ColliderEntry> Stale { get; } = [];

    public static void Refresh()
    {
        for (var i = 0; i < Stale.Count; i++)
            Stale[i].Refresh(Tree);
        Stale.Clear();
    }

    public static ScratchList<ColliderEntry> Near(in Solid solid, float margin, int mask) =>
        Along(new Sweep(solid with { Radius = solid.Radius + margin }, Vector3.Zero, 0f), mask);

    /// <summary>The colliders whose bounds the sweep's bounds pass through.</summary>
    public static ScratchList<ColliderEntry> Along(in Sweep sweep, int mask)
    {
        const float Rounding = 1e-3f;
        Refresh();
        var found = ScratchList<ColliderEntry>.Rent();
        var (origin, direction, length) = (sweep.Solid.Centre, sweep.Direction, sweep.Length);
        var reach = sweep.Solid.Bounds.Extents + new Vector3(Rounding);
        if (Tree.Root != DynamicTree.NullNode && origin.AllFinite && direction.AllFinite)
            Pending.Push(Tree.Root);
        while (Pending.TryPop(out var index))
        {
            ref readonly var node = ref Tree.Nodes[index];
            if (node.Proxy is ColliderEntry entry)
            {
                if (Layers.Contains(mask, entry.Layer) && Crosses(entry.Bounds.Min, entry.Bounds.Max))
                    found.Items.Add(entry);
            }
            else if (Crosses(node.ExpandedBox.Min, node.ExpandedBox.Max))
            {
                Pending.Push(node.Left);
                Pending.Push(node.Right);
            }
        }

        return found;

        bool Crosses(Vector3 min, Vector3 max) => Sweep.Clip(origin, direction, min - reach, max + reach, length, out _, out _);
    }
}
