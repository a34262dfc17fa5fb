/*
 * Takes a snapshot of the stats that SaveStatsManager lists, writes it back, and makes or merges
 * differences between snapshots. Save and Load trade values with the live counters, while GetPatch
 * and ApplyPatch work on snapshots alone. Both of these choose by the stat's merge method, so a
 * change to PatchValue needs a look at Patched as well.
 */
namespace Zandrofex.Game.PlayerData;

/// <summary>The saved stats as a block of the save. In a patch, a Min or Max stat holds its local value and any other a difference.</summary>
public sealed class StatsSaveData
{
    public List<StatCounterSaveData> savedStats = [];

    public void Save() => savedStats = SaveStatsManager.SaveStatIds.ConvertAll(StatCounterSaveData.GetStatCounterSaveData);

    public void Load()
    {
        foreach (var entry in savedStats)
            entry.Load();
        // A listed stat without an entry is reset, or it would keep its value from before the
        // load.
        foreach (var statId in SaveStatsManager.SaveStatIds.FindAll(statId => !Contains(statId)))
            StatCounter.GetStatCounter(statId).ResetValue();
    }

    public bool HasData() => savedStats.Count > 0;

    public void Clear() => savedStats.Clear();

    public bool Contains(string statId) => IndexOf(statId) >= 0;

    /// <summary>
    /// Gives -1 for an unknown id, which Find turns into null.
    /// </summary>
    public int IndexOf(string statId) => savedStats.FindIndex(entry => entry.StatID == statId);

    public StatsSaveData GetPatch(StatsSaveData from)
    {
        var patch = new StatsSaveData();
        foreach (var entry in savedStats)
        {
            // A stat that the older snapshot lacks counts as 0, so a new entry of 0 makes no
            // patch.
            var old = from.Find(entry.StatID)?.Value ?? 0f;
            if (MathF.Abs(entry.Value - old) > float.Epsilon)
                patch.savedStats.Add(new StatCounterSaveData(entry) { Value = PatchValue(entry, old) });
        }

        // A Min or Max patch carries a local value, which a stat that this device no longer saves lacks: the cloud's stands.
        foreach (var dropped in from.savedStats.Where(entry => !Contains(entry.StatID) && !KeepsExtreme(entry.StatID)))
            patch.savedStats.Add(new StatCounterSaveData(dropped) { Value = -dropped.Value });
        return patch;
    }

    public StatsSaveData ApplyPatch(StatsSaveData patch)
    {
        foreach (var change in patch.savedStats)
        {
            if (Find(change.StatID) is { } entry)
                entry.Value = Patched(entry.Value, change);
            else
                savedStats.Add(change);
        }

        return this;
    }

    private static bool KeepsExtreme(string statId) => SaveStatsManager.MergeMethodOf(statId) is MergeMethod.Min or MergeMethod.Max;

    private static float PatchValue(StatCounterSaveData local, float old) => SaveStatsManager.MergeMethodOf(local.StatID) switch
    {
        MergeMethod.Min or MergeMethod.Max => local.Value,
        MergeMethod.Newest => 0f,
        MergeMethod.Oldest => old - local.Value,
        _ => local.Value - old,
    };

    /// <summary>
    /// In the last case, a base of 10 and a local 15 give a patch of 5, which turns a cloud value
    /// of 12 into 17. With Max the patch holds 15 itself, and a cloud value of 20 stays.
    /// </summary>
    private static float Patched(float cloud, StatCounterSaveData change) => SaveStatsManager.MergeMethodOf(change.StatID) switch
    {
        MergeMethod.Min => MathF.Min(cloud, change.Value),
        MergeMethod.Max => MathF.Max(cloud, change.Value),
        _ => cloud + change.Value,
    };

    private StatCounterSaveData? Find(string statId) => savedStats.ElementAtOrDefault(IndexOf(statId));
}
