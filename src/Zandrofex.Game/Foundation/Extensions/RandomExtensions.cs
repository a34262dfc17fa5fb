namespace Zandrofex.Game.Foundation;

/// <summary>Small draws from the game's one generator.</summary>
public static class RandomExtensions
{
    /// <summary>1 or -1.</summary>
    public static int sign => Rng.Value() > 0.5f ? 1 : -1;

    public static int RandomIndex(int length) => Rng.Range(0, length);

    /// <summary>There must be at least one element.</summary>
    public static T RandomElement<T>(this IReadOnlyList<T> items) => items[RandomIndex(items.Count)];
}
