namespace Zandrofex.Content.Kit;

/// <summary>Finds the nodes of a rig that has been built.</summary>
public static class RigNodes
{
    public static SceneObject Bone(this SceneObject root, string name) =>
        root.Transform.FindDescendant(name)?.SceneObject ?? throw new ArgumentException($"{root.Name} has no node named {name}.", nameof(name));
}
