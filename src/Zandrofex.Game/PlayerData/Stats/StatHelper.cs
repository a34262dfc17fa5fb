namespace Zandrofex.Game.PlayerData;

/// <summary>Shortcuts to stat counters that do nothing for a stat that was left unset.</summary>
public static class StatHelper
{
    /// <summary>The counter of every number from the first to just before the end, whether or not it has a name.</summary>
    public static List<StatCounter> CountersBetween(StatID first, StatID end) =>
        [.. Enumerable.Range((int)first, end - first).Select(id => StatCounter.GetStatCounter((StatID)id))];

    public static void IncrementStat(StatID id) => IncrementStat(NameOrNone(id));

    public static void IncrementStat(string id) => Find(id)?.Increment();

    public static void AddStatValue(StatID id, float value) => AddStatValue(NameOrNone(id), value);

    public static void AddStatValue(string id, float value) => Find(id)?.FloatValue += value;

    public static void SetStatValue(StatID id, float value) => SetStatValue(NameOrNone(id), value);

    public static void SetStatValue(string id, float value) => Find(id)?.ChangeValue(value);

    private static string NameOrNone(StatID id) => id == StatID.None ? "" : StatIdHelper.Name(id);

    private static StatCounter? Find(string id) => id == "" ? null : StatCounter.GetStatCounter(id);
}
