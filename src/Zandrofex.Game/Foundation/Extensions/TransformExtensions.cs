namespace Zandrofex.Game.Foundation;

/// <summary>Searches below a transform.</summary>
public static class TransformExtensions
{
    /// <summary>The first descendant of that name, depth first; never the transform itself.</summary>
    public static Transform? FindChildRecursive(this Transform transform, string searchName) => transform.FindDescendant(searchName);
}
