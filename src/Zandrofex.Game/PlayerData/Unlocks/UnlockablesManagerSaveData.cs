/*
 * Carries the unlock flags between the manager and the save, and expresses the change between two
 * snapshots as ids gained and ids lost.
 */
namespace Zandrofex.Game.PlayerData;

/// <summary>The unlock flags as a block of the save.</summary>
public sealed class UnlockablesManagerSaveData
{
    public List<string> unlockedIds = [];

    /// <summary>Only in a patch: the flags to clear.</summary>
    public List<string> relocked = [];

    public void Save() => unlockedIds = [.. UnlockablesManager.UnlockedIds];

    public void Load() => UnlockablesManager.SetUnlockables(unlockedIds);

    public void Clear() => unlockedIds.Clear();

    public bool HasData() => unlockedIds.Count > 0 || relocked.Count > 0;

    /// <summary>
    /// From a, b to b, c, the patch unlocks c and relocks a.
    /// </summary>
    public UnlockablesManagerSaveData GetPatch(UnlockablesManagerSaveData from) => new()
    {
        unlockedIds = [.. unlockedIds.Except(from.unlockedIds)],
        relocked = [.. from.unlockedIds.Except(unlockedIds)],
    };

    public UnlockablesManagerSaveData ApplyPatch(UnlockablesManagerSaveData patch)
    {
        // The relocked ids come off last, so an id in both lists of the patch ends up locked.
        unlockedIds = [.. unlockedIds.Union(patch.unlockedIds).Except(patch.relocked)];
        return this;
    }
}
