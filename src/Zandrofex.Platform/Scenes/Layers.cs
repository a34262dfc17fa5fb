/*
 * Keeps one table of layer names, where a name's index is also its bit in a mask. Define fills the
 * table, and Mask looks names up in it, so layers must be defined before masks are made from them.
 */
namespace Zandrofex.Platform.Scenes;

/// <summary>The 32 named layers that cameras and physics select by bit masks.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Everything = ~0;

    private static readonly string?[] Names = new string?[Count];

    public static void Define(int index, string name) => Names[index] = name;

    /// <summary>-1 for an unknown name.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int index) => Names.ElementAtOrDefault(index) ?? "";

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        // With names at 3 and 5 the mask is 8 | 32 = 40.
        foreach (var name in names)
            mask |= IndexOf(name) is >= 0 and var index ? 1 << index : throw new ArgumentException($"There is no layer \"{name}\".");
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
