/*
 * Saves each case slot as three values, the case id, a started flag and the time stamps, and
 * rebuilds the slots from them after a load. Only the id identifies the case, so OnPostLoad makes
 * a new copy from the definitions, which must be set up first. A merge takes all three values of a
 * slot from the cloud or none, so that a case is not paired with another one's timer.
 */
namespace Zandrofex.Game.Rewards;

public sealed partial class RewardCaseManager
{
    private const string IdKey = "CASE_ID_SLOT_";
    private const string StartedKey = "CASE_OPENING_SLOT_";
    private const string StampsKey = "CASE_TIME_SLOT_";
    private const string Started = "TRUE";

    public static void OnSave()
    {
        for (var slot = 0; slot < MAX_CASE_SLOTS; slot++)
        {
            var slotCase = caseSlots[slot];
            // An empty slot is written too, which replaces the id of a case that has since been
            // opened.
            GlobalDataManager.SetString(IdKey + slot, slotCase?.caseId ?? "EMPTY");
            GlobalDataManager.SetString(StartedKey + slot, slotCase is { unlockTimerStarted: true } ? Started : "FALSE");
            GlobalDataManager.SetDateTimeList(StampsKey + slot, slotCase?.timeStamps ?? []);
        }
    }

    public static void OnPostLoad()
    {
        for (var slot = 0; slot < MAX_CASE_SLOTS; slot++)
        {
            // FillSlot only overwrites the reference, so the old copy's scene object has to be
            // destroyed here.
            EmptySlot(slot);
            // An id that matches no definition leaves the slot empty.
            if (GetCaseById(GlobalDataManager.GetString(IdKey + slot, "")) is not { } definition)
                continue;

            var loaded = FillSlot(slot, definition);
            loaded.unlockTimerStarted = GlobalDataManager.GetString(StartedKey + slot, "") == Started;
            loaded.timeStamps = GlobalDataManager.GetDateTimeList(StampsKey + slot);
        }

        OwedRewards.PayAfterLoad();
        // Reads the instant-unlock flag again before listeners are told, so that they see it up to
        // date.
        OnUnlockChanged();
        onStateChanged?.Invoke();
    }

    /// <summary>Each slot keeps the better case. One that was opened here comes back if the cloud still holds it.</summary>
    public static void OnCustomMerge(PrivateSaveData cloud, PrivateSaveData patch)
    {
        for (var slot = 0; slot < MAX_CASE_SLOTS; slot++)
        {
            if (!CloudSlotWins(slot, cloud.globalData, patch.globalData))
                continue;
            foreach (var key in (string[])[IdKey + slot, StartedKey + slot, StampsKey + slot])
                TakeFromCloud(key, cloud.globalData, patch.globalData);
        }
    }

    /// <summary>
    /// Compares the cases first and the time stamps only if their worth is equal. A tie on stamps
    /// goes to the cloud, but a cloud without that key loses.
    /// </summary>
    private static bool CloudSlotWins(int slot, GlobalDataManagerSaveData cloud, GlobalDataManagerSaveData patch)
    {
        if (patch.FindValue(IdKey + slot) is not { } localId || GetCaseById(cloud.FindValue(IdKey + slot)) is not { } cloudCase)
            return false;
        if (GetCaseById(localId) is not { } localCase)
            return true;
        // Tuples compare from left to right, so a Heroic guarantee with 5 parts beats a Standard
        // one with 50. Coins matter only if both rarity and part count are equal.
        if (Worth(cloudCase.rewards).CompareTo(Worth(localCase.rewards)) is not 0 and var order)
            return order > 0;

        // The longer text holds more speed-ups.
        return cloud.FindValue(StampsKey + slot) is { } stamps && stamps.Length >= (patch.FindValue(StampsKey + slot)?.Length ?? 0);

        static (ItemRarity, int, float) Worth(RewardContainer contents) =>
            (contents.atLeastOneOfTeir, contents.numRewardItems, contents.coins.min);
    }

    private static void TakeFromCloud(string key, GlobalDataManagerSaveData cloud, GlobalDataManagerSaveData patch)
    {
        if (cloud.FindValue(key) is { } value)
        {
            patch.SetValueForKey(key, value);
        }
        else if (patch.keys.IndexOf(key) is >= 0 and var index)
        {
            // A key the cloud lacks must go, or the local value would stay beside the cloud's
            // case. Keys and values are matched by index, so both lists lose the same one.
            patch.keys.RemoveAt(index);
            patch.values.RemoveAt(index);
        }
    }
}
