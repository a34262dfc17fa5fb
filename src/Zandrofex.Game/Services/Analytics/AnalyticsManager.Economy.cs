/*
 * Reports currency movements, item upgrades, store views and the steps of a purchase. Each method
 * builds key and value pairs and hands them to Send or Custom, which drop them during a soak test.
 * The two virtual currency methods run as event handlers once Initialise has subscribed them; the
 * others are called directly. The small tuple properties at the top are shared with the level
 * events.
 */
using Keys = Zandrofex.Game.Services.CustomEventParametersName;

namespace Zandrofex.Game.Services;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Computed on each read, so an event carries the balance at the moment it is built, not one
    /// cached earlier.
    /// </summary>
    private static (string, object?) Coins => (Keys.TotalCoins, VirtualCurrencyManager.GetTotal(StatID.CurrencyCoins));

    private static (string, object?) Gems => (Keys.TotalGems, VirtualCurrencyManager.GetTotal(StatID.CurrencyGems));

    private static (string, object?) Energy => (Keys.TotalEnergy, VirtualCurrencyManager.GetTotal(StatID.CurrencyEnergy));

    private static (string, object?) WeaponsOwned => (Keys.WeaponUnlockCount, LoadoutManager.GetUnlockedWeaponCount());

    private static (string, object?) WeaponUpgrades => (Keys.WeaponUpgradeCount, LoadoutManager.GetWeaponUpgradesCount());

    public static void OnVirtualCurrencySkin(StatID currency, int amount, string itemId)
    {
        // One sink makes two events: this one has the bought item as its name and the currency in
        // its parameters.
        Send(AnalyticsKind.ItemSpent, itemId, [.. Transaction(currency, amount), WeaponsOwned, WeaponUpgrades]);
        // The name is the sink prefix followed by the currency's own text, which gives a separate
        // custom event for each currency.
        Custom(CustomEventName.VirtualCurrencySink + currency, (Keys.ItemId, itemId), (Keys.SinkSourceValue, amount), Gems, Energy, Coins);
    }

    public static void OnVirtualCurrencySource(StatID currency, int amount, VirtualCurrencyManager.VirutalCurrencySourceType sourceType) =>
        Send(AnalyticsKind.ItemAcquired, $"{sourceType}", Transaction(currency, amount));

    public static void LogInventoryItemUpgraded(InventoryItem item) =>
        Custom(CustomEventName.ItemUpgraded, (Keys.ItemId, item.ItemId), (Keys.ItemRarity, $"{item.tier}"), (Keys.ItemLevel, item.ItemLevel));

    /// <summary>
    /// The event name is fixed, so reports have to tell stores apart by the store type and
    /// placement parameters.
    /// </summary>
    public static void OnPresentedStore(string storePlacement, string storeType, string itemId, bool hasAdViewOption) => Send(AnalyticsKind.StoreOpened, "Premium",
        (Keys.Placement, storePlacement), (Keys.StoreType, storeType), (Keys.ItemId, itemId), (Keys.AdViewOption, hasAdViewOption));

    public static void OnPresentedProduct(InAppPurchase product, string storePlacement, string storeType) =>
        Custom(CustomEventName.PresentedStoreItem, (Keys.Placement, storePlacement), (Keys.StoreType, storeType), (Keys.ProductId, product.id));

    public static void OnPurchaseFulfilled(InAppPurchase product, string transactionId) =>
        Custom("Purchase Fulfilled", (Keys.ProductId, product.id), (Keys.TransactionID, transactionId));

    public static void OnVerifyingPurchase(string productId) => Custom("Purchase Local Verifying", (Keys.ProductId, productId));

    public static void OnPurchaseVerified(string productId, string transactionId) =>
        Custom("Purchase Local Verified", (Keys.ProductId, productId), (Keys.TransactionID, transactionId));

    /// <summary>
    /// Shares its error key with failed and cancelled purchases, so only the event name tells the
    /// three cases apart.
    /// </summary>
    public static void OnPurchaseVerificationFailed(string productId, string error) =>
        Custom("Purchase Local Verification Failed", (Keys.ProductId, productId), (Keys.PurchaseFailedError, error));

    public static void OnPurchaseFailed(string productId, string storeProductId, string error) =>
        LogUnfinishedPurchase(CustomEventName.PurchaseFailed, productId, storeProductId, error);

    public static void OnPurchaseCancelled(string productId, string storeProductId, string error) =>
        LogUnfinishedPurchase(CustomEventName.PurchaseCancelled, productId, storeProductId, error);

    /// <summary>
    /// The flag is sent as the text True or False, not as a boolean.
    /// </summary>
    public static void LogBillingInitialised(bool previouslyFailed) => Custom(CustomEventName.BillingInitialised, ("previously_failed", $"{previouslyFailed}"));

    public static void LogBillingInitialisationError(string error) => Custom(CustomEventName.BillingInitialisationFailed, (Keys.Error, error));

    private static void LogUnfinishedPurchase(string name, string productId, string storeProductId, string error) =>
        Custom(name, (Keys.ProductId, productId), (Keys.StoreProductId, storeProductId), (Keys.PurchaseFailedError, error));

    /// <summary>
    /// Describes the currency itself as the item, so item_id holds the currency and not what was
    /// bought. Only gems count as Premium; coins and energy are both Soft. Spending 50 gems outside
    /// a level gives Premium, amount 50, the current gem total as balance, and None as the level.
    /// </summary>
    private static (string, object?)[] Transaction(StatID currency, int amount) =>
    [
        ("currency_type", currency == StatID.CurrencyGems ? "Premium" : "Soft"),
        ("amount", amount),
        (Keys.ItemId, $"{currency}"),
        ("balance", VirtualCurrencyManager.GetTotal(currency)),
        ("item_type", "VirtualCurrency"),
        ("level", CurrentLevelName()),
    ];
}
