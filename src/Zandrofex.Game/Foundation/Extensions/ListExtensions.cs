namespace Zandrofex.Game.Foundation;

/// <summary>Picks from lists and shuffles them.</summary>
public static class ListExtensions
{
    public static T? GetRandomElement<T>(this List<T> list) => list.GetRandomElement(0, list.Count);

    /// <summary><paramref name="count"/> is the index at which the choice ends, not a number of elements.</summary>
    public static T? GetRandomElement<T>(this List<T> list, int index, int count) =>
        count == 0 || index < 0 || list.Count == 0 ? default : list[Rng.Range(index, Math.Min(count, list.Count))];

    /// <summary>Reseeds the game's generator from the clock.</summary>
    public static List<T> Shuffle<T>(this List<T> list) => list.ShuffleWithSeed(Clock.LocalNow.DayOfYear + Clock.LocalNow.Millisecond);

    /// <summary>Reseeds the game's generator. The daily draws rely on going on from that seed.</summary>
    public static List<T> ShuffleWithSeed<T>(this List<T> list, int seed)
    {
        Rng.Seed(seed);
        for (var i = 0; i < list.Count; i++)
        {
            var other = Rng.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }

        return list;
    }
}
