/*
 * Saves the daily slots as two lists matched by index, weapon ids and parts bought, beside the
 * day, the viewed flag and the reset count. OnLoad rebuilds the slots and keeps them if all their
 * weapons can still be sold; otherwise it picks a new set.
 */
namespace Zandrofex.Game.Rewards;

public sealed partial class DailyBlueprintItemsManager
{
    private const string ViewedKey = "DAILY_ITEM_VIEWED";
    private const string ResetKey = "DAILY_ITEM_RESET";
    private const string DayKey = "DAILY_ITEM_DAY";
    private const string PurchasesKey = "DAILY_BLUEPRINTS_PURCHASED";
    private const string WeaponsKey = "DAILY_BLUEPRINTS";

    public static void OnSave()
    {
        // Padded with zeros to three entries, however few slots are filled.
        var blueprintPurchases = Enumerable.Range(0, dailyBlueprintMax).Select(index => slots.ElementAtOrDefault(index)?.Bought ?? 0);
        GlobalDataManager.Set(ViewedKey, userViewedStore);
        GlobalDataManager.Set(ResetKey, resetCount);
        GlobalDataManager.Set(DayKey, lastDay);
        GlobalDataManager.SetList(PurchasesKey, blueprintPurchases.ToList());
        GlobalDataManager.SetList(WeaponsKey, slots.ConvertAll(slot => slot.Weapon.ItemId));
    }

    public static void OnLoad()
    {
        userViewedStore = GlobalDataManager.Get(ViewedKey, false);
        resetCount = GlobalDataManager.Get(ResetKey, 0);
        lastDay = GlobalDataManager.Get(DayKey, lastDay);

        // Without a saved list the current weapons are kept. They are copied out here because the
        // slots are cleared below.
        var blueprintItems = GlobalDataManager.ContainsKey(WeaponsKey)
            ? GlobalDataManager.GetList<string>(WeaponsKey).ConvertAll(id => LoadoutManager.weaponItems.Find(weapon => weapon.ItemId == id))
            : slots.ConvertAll<WeaponItem?>(slot => slot.Weapon);
        var purchases = GlobalDataManager.GetList<int>(PurchasesKey);
        slots.Clear();
        // The index is taken before unknown ids are skipped. If the first id is unknown, the
        // second weapon becomes slot 0 but still gets purchases[1].
        foreach (var (index, weapon) in blueprintItems.Take(dailyBlueprintMax).Index())
        {
            if (weapon is not null)
                slots.Add(new Slot(weapon) { Bought = purchases.ElementAtOrDefault(index) });
        }

        var candidates = GetAvailableBlueprints();
        if (slots.TrueForAll(slot => candidates.Contains(slot.Weapon)))
            FillEmptyItems();
        else
            RefreshDailyStore();
    }
}
