using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Sells parts of three weapons for coins, and picks new ones each UTC day. Its state is static.</summary>
public sealed partial class DailyBlueprintItemsManager : Component
{
    public const int dailyBlueprintMax = 3;

    // Both by rarity.
    private static readonly int[] totalBlueprintsPerDay = [50, 20, 10, 3];
    private static readonly int[] dailyBlueprintPriceTeirs = [500, 1000, 2000, 5000];

    private static List<Slot> slots = [];
    private static bool userViewedStore;
    private static int resetCount;
    private static int lastDay;

    public static event Action? onItemsChanged;

    /// <summary>The store has been opened since a slot was last filled.</summary>
    public static bool HasViewed => userViewedStore;

    public static TimeSpan TimeLeft => TimeSpan.FromDays(1) - QVUnbiasedTime.UtcNow().TimeOfDay;

    private static int Today => QVUnbiasedTime.UtcNow().DayOfYear;

    /// <summary>Checks for a new day. True if there is one, and it has parts on sale.</summary>
    public static bool UpdateDailyStore()
    {
        if (lastDay == Today)
        {
            FillEmptyItems();
            return false;
        }

        Objective.TriggerObjectiveEvent("NewDay", 1);
        lastDay = Today;
        RefreshDailyStore();
        return HasDailyBluePrints();
    }

    public static void RefreshDailyStore()
    {
        userViewedStore = false;
        RefreshDailyBlueprints();
        FillEmptyItems();
    }

    /// <summary>
    /// A standard weapon; a heroic one on even days, else another standard; then one tier higher, or an elite one on Sundays.
    /// </summary>
    public static void RefreshDailyBlueprints()
    {
        slots.Clear();
        var candidates = ShuffledCandidates();
        if (candidates.Count == 0)
            return;

        Pick(ItemRarity.Standard);
        Pick(Today % 2 == 0 ? ItemRarity.Heroic : ItemRarity.Standard);
        Pick(QVUnbiasedTime.UtcNow().DayOfWeek == DayOfWeek.Sunday ? ItemRarity.Elite : slots.LastOrDefault()?.Weapon.tier + 1);
        FillFrom(candidates);

        void Pick(ItemRarity? tier)
        {
            if (candidates.Find(weapon => weapon.tier == tier) is { } picked && candidates.Remove(picked))
                slots.Add(new Slot(picked));
        }
    }

    public static void FillEmptyItems()
    {
        if (slots.Count >= dailyBlueprintMax || ShuffledCandidates() is not { Count: > 0 } candidates)
            return;
        userViewedStore = false;
        FillFrom(candidates);
    }

    public static List<WeaponItem> GetAvailableBlueprints() =>
        LoadoutManager.weaponItems.FindAll(weapon => !weapon.IsMaxLevel && weapon.CanBeDailyBlueprint());

    public static WeaponItem? GetDailyBlueprintItem(int index) => slots.ElementAtOrDefault(index)?.Weapon;

    public static bool IsDailyBlueprint(WeaponItem? weapon) => slots.Exists(slot => slot.Weapon.ItemId == weapon?.ItemId);

    /// <summary>A weapon that cases may still give parts of, which could then fill a slot.</summary>
    public static bool HasStockToCome() =>
        LoadoutManager.weaponItems.Exists(weapon => LoadoutManager.CasesMayGiveParts(weapon) && !weapon.CanBeDailyBlueprint());

    public static bool HasDailyBluePrints() => slots.Exists(slot => slot.Remaining > 0);

    /// <summary>The day's supply, whatever has been bought.</summary>
    public static int GetDailyBlueprintsLeft(int index) => slots.ElementAtOrDefault(index)?.Supply ?? 0;

    /// <summary>What may still be bought today.</summary>
    public static int GetDailyBlueprintsItemBlueprintsRemaining(int index) => slots.ElementAtOrDefault(index)?.Remaining ?? 0;

    public static int GetPurcahsableItemCount() => slots.Count(slot => slot.Supply > 0);

    public static int GetBaseBlueprintItemCost(ItemRarity tier) => dailyBlueprintPriceTeirs[(int)tier];

    public static int GetDailyBlueprintItemPrice(int index) => GetBaseBlueprintItemCost(slots[index].Weapon.tier);

    public static int GetDailyBlueprintItemTotalPrice(int index) => GetDailyBlueprintItemPrice(index) * slots[index].Remaining;

    /// <summary>Records the sale of one part. Adding it to the weapon is up to the caller.</summary>
    public static void Purchase(int index) => slots[index].Bought++;

    /// <summary>Records the sale of all that remain, and gives their number.</summary>
    public static int PurchaseAll(int index)
    {
        var parts = slots[index].Remaining;
        slots[index].Bought += parts;
        return parts;
    }

    /// <summary>Asks the player's coins for one blueprint of a slot, if any remains.</summary>
    public static void TryPayForOne(int index, Action<bool, string> callback)
    {
        if (GetDailyBlueprintsItemBlueprintsRemaining(index) > 0)
            TryPay(index, 1, ShopTexts.Blueprints(1, includeValue: false), "DAILY_BLUEPRINTS_", callback);
    }

    public static void TryPayForAll(int index, Action<bool, string> callback)
    {
        if (GetDailyBlueprintsItemBlueprintsRemaining(index) is > 0 and var parts)
            TryPay(index, parts, ShopTexts.Blueprints(parts, includeValue: false), "DAILY_PARTS_", callback);
    }

    public static void StoreView() => userViewedStore = true;

    protected override void OnCreate()
    {
        lastDay = Today;
        RefreshDailyStore();
        LoadSaveManager.onPreSave += OnSave;
        LoadSaveManager.onPostLoad += OnLoad;
        OnLoad();
    }

    protected override void OnUpdate()
    {
        if (!App.IsEditor || !Keyboard.WasPressed(Key.S))
            return;
        resetCount++;
        RefreshDailyStore();
    }

    private static void TryPay(int index, int parts, string noun, string itemPrefix, Action<bool, string> callback)
    {
        var weapon = slots[index].Weapon;
        var info = GetLocalisedString("ID_PURCHASE_ITEM_BLUEPRINTS_INFO", $"{parts}", weapon.GetLocalisedName(), noun);
        VirtualCurrencyManager.TryPurchaseWithVirtualCurrency(
            StatID.CurrencyCoins, parts * GetDailyBlueprintItemPrice(index), itemPrefix + weapon.ItemId, info, callback, false, "", true);
    }

    // A generator of its own, so that the day decides the order and the game's other draws are left alone.
    private static List<WeaponItem> ShuffledCandidates()
    {
        var random = new RandomStream(Today + resetCount);
        return [.. GetAvailableBlueprints().Where(weapon => !IsDailyBlueprint(weapon)).OrderBy(_ => random.Value())];
    }

    private static void FillFrom(List<WeaponItem> candidates)
    {
        slots = [.. slots.Concat(candidates.Select(weapon => new Slot(weapon))).Take(dailyBlueprintMax).OrderBy(slot => slot.Weapon.tier)];
        onItemsChanged?.Invoke();
    }

    private sealed class Slot(WeaponItem weapon)
    {
        public WeaponItem Weapon => weapon;

        public int Bought { get; set; }

        public int Supply => Math.Min(DailyLimit, weapon.GetUpgradePartsAvailable());

        public int Remaining => Math.Max(0, Math.Min(DailyLimit - Bought, weapon.GetUpgradePartsAvailable()));

        private int DailyLimit => totalBlueprintsPerDay[Math.Min((int)weapon.tier, totalBlueprintsPerDay.Length - 1)];
    }
}
