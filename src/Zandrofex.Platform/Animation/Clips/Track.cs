/*
 * Ties a node path to a property and a function of time, and finds the scene item that the track
 * drives below a given root.
 */
namespace Zandrofex.Platform.Animation;

/// <summary>One property of one node over time. A relative track gives a change from the bind value.</summary>
internal sealed record Track(string Node, AnimatedProperty Property, Func<float, Vector4> ValueAt, bool IsRelative)
{
    public SceneItem? Locate(Transform root, bool mirrored)
    {
        // A mirrored pose track drives the opposite node, or its own where the rig lacks that one.
        var node = (mirrored && Property.IsPose ? FindNode(root, Opposite(Node)) : null) ?? FindNode(root, Node);
        return node is null ? null : Property.TargetOn(node);
    }

    private static Transform? FindNode(Transform root, string path)
    {
        if (path.Length == 0)
            return root;
        var slash = path.IndexOf('/');
        // The path from the root is tried first; failing that, its first name is sought among the
        // descendants and the rest followed from there.
        return root.Find(path) ?? (slash < 0 ? root.FindDescendant(path) : root.FindDescendant(path[..slash])?.Find(path.AsSpan(slash + 1)));
    }

    /// <summary>
    /// The first matching arm decides for each segment, so LeftArm/Hand_L becomes RightArm/Hand_R.
    /// </summary>
    private static string Opposite(string path) => string.Join('/', path.Split('/').Select(name => name switch
    {
        _ when name.Contains("Left") => name.Replace("Left", "Right"),
        _ when name.Contains("Right") => name.Replace("Right", "Left"),
        _ when name.StartsWith("left", StringComparison.Ordinal) => name.Replace("left", "right"),
        _ when name.StartsWith("right", StringComparison.Ordinal) => name.Replace("right", "left"),
        [.. var stem, 'L'] => stem + 'R',
        [.. var stem, 'R'] => stem + 'L',
        _ => name,
    }));
}
