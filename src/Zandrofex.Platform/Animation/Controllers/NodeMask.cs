namespace Zandrofex.Platform.Animation;

/// <summary>Picks branches of a rig by the names of their topmost nodes.</summary>
public sealed class NodeMask(params string[] branches)
{
    /// <summary>Branches within the chosen ones that are left out again.</summary>
    public string[] Except { get; init; } = [];

    internal bool Includes(Transform? node) =>
        node is not null && !Except.Contains(node.SceneObject.Name) && (branches.Contains(node.SceneObject.Name) || Includes(node.Parent));
}
