/*
 * Builds, edits and reads 32-bit layer masks in which bit n stands for layer n. Names are first
 * turned into indices, and both forms then share the same bit operations. Reading goes the other
 * way: a mask is tested layer by layer, the indices found become names, and the names can be
 * joined into text.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>Converts between layer names, layer numbers and masks. A name that is no layer's stands for bit 31.</summary>
public static class LayerMaskUtility
{
    public const int MaxLayers = Layers.Count;

    public static int Create(params ReadOnlySpan<string> layerNames) => NamesToMask(layerNames);

    public static int Create(params ReadOnlySpan<int> layerIndices) => IndicesToMask(layerIndices);

    public static int NamesToMask(params ReadOnlySpan<string> layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
            mask |= 1 << Layers.IndexOf(name);
        return mask;
    }

    public static int IndicesToMask(params ReadOnlySpan<int> layerIndices)
    {
        var mask = 0;
        // Setting a bit twice changes nothing, so duplicates are harmless. C# uses only the low
        // five bits of the shift count, so index 33 would set bit 1.
        foreach (var index in layerIndices)
            mask |= 1 << index;
        return mask;
    }

    /// <summary>
    /// Flips all 32 bits, including those of layers without a name.
    /// </summary>
    public static int Inverse(int mask) => ~mask;

    public static int AddToMask(int mask, params ReadOnlySpan<string> layerNames) => mask | NamesToMask(layerNames);

    public static int AddToMask(int mask, params ReadOnlySpan<int> layerIndices) => mask | IndicesToMask(layerIndices);

    public static int RemoveFromMask(int mask, params ReadOnlySpan<string> layerNames) => mask & ~NamesToMask(layerNames);

    /// <summary>
    /// Bits that were not set stay clear: removing layers 1 and 5 from mask 14 leaves 12.
    /// </summary>
    public static int RemoveFromMask(int mask, params ReadOnlySpan<int> layerIndices) => mask & ~IndicesToMask(layerIndices);

    /// <summary>
    /// Layers without a name are left out, so the names may not rebuild the same mask.
    /// </summary>
    public static string[] MaskToNames(int mask) => [.. MaskToIndcies(mask).Select(Layers.NameOf).Where(name => name.Length > 0)];

    /// <summary>
    /// Indices come in ascending order: mask 10 gives 1 and 3, and mask 0 an empty array.
    /// </summary>
    public static int[] MaskToIndcies(int mask) => [.. Enumerable.Range(0, MaxLayers).Where(layer => Contains(mask, layer))];

    public static string MaskToString(int mask, string delimiter = ", ") => string.Join(delimiter, MaskToNames(mask));

    public static bool Contains(int mask, string layer) => Contains(mask, Layers.IndexOf(layer));

    public static bool Contains(int mask, int layer) => Layers.Contains(mask, layer);
}
