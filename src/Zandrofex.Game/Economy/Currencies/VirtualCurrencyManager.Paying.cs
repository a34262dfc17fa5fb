namespace Zandrofex.Game.Economy;

public sealed partial class VirtualCurrencyManager
{
    // Parallel lists: the currencies that have packs, and each one's packs in the order in which they are offered.
    private static readonly List<StatID> virtualCurrencyInAppPurchaseIds = [];
    private static readonly List<List<VirtualCurrencyPurchase>> virtualCurrencyInAppPurchases = [];

    public static void TryPurchaseWithVirtualCurrency(InAppPurchase purchase, Action<bool, string>? callback)
    {
        var info = LocalisationManager.GetLocalisedString("ID_PURCHASE_CURRENCY_INFO", purchase.GetDescription());
        TryPurchaseWithVirtualCurrency(purchase.virtualCurrencyId, purchase.virtualCurrencyPrice, purchase.id, info, callback, false, "", true);
    }

    /// <summary>
    /// Pays, or offers a pack that covers the shortfall. On success the callback runs before the debit.
    /// With <paramref name="autoPurchaseIfShortfallResolved"/> the offer takes the callback over; otherwise it hears of the failure at once.
    /// </summary>
    public static void TryPurchaseWithVirtualCurrency(
        StatID currencyId, int price, string itemId, string itemToPurcahseInfo, Action<bool, string>? callback,
        bool autoPurchaseIfShortfallResolved, string overrideAdPlacement, bool saveOnPurchase)
    {
        var shortfall = price - GetTotal(currencyId);
        if (shortfall <= 0)
        {
            callback?.Invoke(true, "");
            SinkCurrency(currencyId, price, itemId);
            if (saveOnPurchase)
                LoadSaveManager.Save();
            return;
        }

        if (PacksOf(currencyId).Find(pack => pack.quantity >= shortfall) is { } covering)
        {
            NotEnoughCurrencyOptionsPopup.Show(
                covering, shortfall, itemId, itemToPurcahseInfo, callback, price, autoPurchaseIfShortfallResolved, overrideAdPlacement, saveOnPurchase);
            if (autoPurchaseIfShortfallResolved)
                return;
        }

        var currencyName = Plural(GetCurrencyIconPluralId(currencyId), 0, includeValue: false, "");
        callback?.Invoke(false, LocalisationManager.GetLocalisedString("[ID_PURCHASE_ERROR_NOT_ENOUGH_CURRENCY]", currencyName));
    }

    public static void AddVirtualCurrencyPurchase(VirtualCurrencyPurchase pack)
    {
        if (!virtualCurrencyInAppPurchaseIds.Contains(pack.currencyId))
        {
            virtualCurrencyInAppPurchaseIds.Add(pack.currencyId);
            virtualCurrencyInAppPurchases.Add([]);
        }

        var packs = PacksOf(pack.currencyId);
        packs.Add(pack);
        packs.Sort((a, b) => (a.priority, a.quantity).CompareTo((b.priority, b.quantity)));
    }

    /// <summary>
    /// The packs to offer for a shortfall of <paramref name="minimum"/>. Currency is used up, so having bought a pack never rules it out.
    /// </summary>
    public static List<VirtualCurrencyPurchase> GetVirtualCurrencyInAppPurchases(StatID currencyId, int minimum, bool includeAdViews)
    {
        List<VirtualCurrencyPurchase> offered = [];
        foreach (var pack in PacksOf(currencyId))
        {
            var comesTooLate = pack.onlyDisplayInOfferPopupIfFirstItem && offered.Exists(earlier => !earlier.isAdReward);
            if (!comesTooLate && (includeAdViews || !pack.isAdReward) && pack.quantity >= minimum)
                offered.Add(pack);
        }

        return offered;
    }

    public static List<VirtualCurrencyPurchase> GetVirtualCurrencyAdOffers(StatID currencyId, int minimum) =>
        PacksOf(currencyId).FindAll(pack => pack.isAdReward && pack.quantity >= minimum);

    private static List<VirtualCurrencyPurchase> PacksOf(StatID currencyId) =>
        virtualCurrencyInAppPurchases.ElementAtOrDefault(virtualCurrencyInAppPurchaseIds.IndexOf(currencyId)) ?? [];
}
