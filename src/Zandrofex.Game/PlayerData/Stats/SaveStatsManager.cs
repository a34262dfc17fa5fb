namespace Zandrofex.Game.PlayerData;

/// <summary>How a stat that changed on this device is combined with its value in the cloud.</summary>
public enum MergeMethod
{
    AddChange,
    Min,
    Max,
    Newest,
    Oldest,
}

/// <summary>Knows which stat counters are saved. One that is not registered by the time of a save is dropped from it.</summary>
public static class SaveStatsManager
{
    private static readonly List<string> saveStatIds = [];
    private static readonly Dictionary<string, MergeMethod> saveStatMergeMethods = [];

    public static List<string> SaveStatIds => saveStatIds;

    /// <summary>The first registration of a name stands.</summary>
    public static void RegisterSaveStat(string statId, MergeMethod mergeMethod)
    {
        if (saveStatMergeMethods.TryAdd(statId, mergeMethod))
            saveStatIds.Add(statId);
    }

    public static void RegisterSaveStat(StatID statId, MergeMethod mergeMethod) => RegisterSaveStat(StatIdHelper.Name(statId), mergeMethod);

    public static void UnregisterSaveStat(string statId)
    {
        saveStatIds.Remove(statId);
        saveStatMergeMethods.Remove(statId);
    }

    /// <summary>Resets every counter, saved or not.</summary>
    public static void ClearAllStatsData() => StatCounter.ClearAllStatData();

    internal static MergeMethod MergeMethodOf(string statId) => saveStatMergeMethods.GetValueOrDefault(statId, MergeMethod.AddChange);
}
