/*
 * Keeps the unlocked ids in one static list and tells listeners of changes. Unlock and Lock change
 * one id, then call that id's listeners, the general event, and onUnlock or onLock, in this order.
 * SetUnlockables swaps the whole list, and raises neither of the last two nor marks the save
 * dirty.
 */
namespace Zandrofex.Game.PlayerData;

/// <summary>The saved yes-or-no facts, each known by a text id: finished tutorials, open levels, bought features.</summary>
public static class UnlockablesManager
{
    private static readonly List<string> unlockedIds = [];
    private static readonly Dictionary<string, Action?> onUnlockableChanged = [];

    public static event Action? onUnlockablesChanged;

    public static event Action<string>? onUnlock;

    public static event Action<string>? onLock;

    /// <summary>
    /// This is the live list, so a caller that wants a snapshot must copy it.
    /// </summary>
    public static List<string> UnlockedIds => unlockedIds;

    public static bool IsUnlocked(string id) => unlockedIds.Contains(id);

    public static void Unlock(string id)
    {
        // Keeps the list free of duplicates, on which the single Remove in Lock relies.
        if (IsUnlocked(id))
            return;
        unlockedIds.Add(id);
        OnUnlockableChanged(id);
        onUnlock?.Invoke(id);
        LoadSaveManager.MarkDirty();
    }

    public static void Lock(string id, bool save = false)
    {
        if (!unlockedIds.Remove(id))
            return;
        OnUnlockableChanged(id);
        onLock?.Invoke(id);
        if (save)
            LoadSaveManager.MarkDirty();
    }

    /// <summary>Replaces the whole set, as a load does: listeners of changed flags hear of it, but nothing counts as newly unlocked.</summary>
    public static void SetUnlockables(List<string> newUnlockables)
    {
        // Copied before the list is cleared, since the argument may be the live list from
        // UnlockedIds.
        var replacement = newUnlockables.Distinct().ToList();
        // Ids that are in just one of the two sets: going from a, b to b, c gives a and c.
        string[] changed = [.. unlockedIds.Except(replacement), .. replacement.Except(unlockedIds)];
        unlockedIds.Clear();
        unlockedIds.AddRange(replacement);

        OnUnlockablesChanged();
        foreach (var id in changed)
            onUnlockableChanged.GetValueOrDefault(id)?.Invoke();
    }

    public static void ClearAllUnlockableData()
    {
        // Runs over a copy, because Lock removes from the list. The save is marked once, at the
        // end.
        foreach (var id in Enumerable.Reverse(unlockedIds).ToArray())
            Lock(id, false);
        unlockedIds.Clear();
        LoadSaveManager.MarkDirty();
    }

    /// <summary>
    /// An action registered twice is called twice, and needs two removals.
    /// </summary>
    public static void RegisterUnlockableEvent(string unlockableId, Action action) =>
        onUnlockableChanged[unlockableId] = onUnlockableChanged.GetValueOrDefault(unlockableId) + action;

    public static void UnregisterUnlockableEvent(string unlockableId, Action action)
    {
        if (onUnlockableChanged.TryGetValue(unlockableId, out var listeners))
            onUnlockableChanged[unlockableId] = listeners - action;
    }

    public static void OnUnlockableChanged(string unlockableId)
    {
        onUnlockableChanged.GetValueOrDefault(unlockableId)?.Invoke();
        OnUnlockablesChanged();
    }

    public static void OnUnlockablesChanged() => onUnlockablesChanged?.Invoke();
}
