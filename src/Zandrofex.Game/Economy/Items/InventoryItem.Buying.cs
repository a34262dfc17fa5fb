/*
 * Prices an inventory item and buys it, either outright in its own currency or one level at a time
 * for coins. Both routes meet in BuyLevel, which hands the payment to VirtualCurrencyManager and
 * raises the level only when the answer is a success. The cost of a level follows the parts it
 * needs, so it depends on the current level.
 */
namespace Zandrofex.Game.Economy;

public partial class InventoryItem
{
    private const string PurchaseInfoId = "[ID_PURCHASE_ITEM_INFO]";
    private const string UpgradeInfoId = "[ID_UPGRADE_ITEM_INFO]";

    /// <summary>The coins that one part costs to fit, by rarity.</summary>
    private static readonly int[] upgradeCost = [500, 1000, 2000, 5000];

    /// <summary>
    /// Coins per part by tier, times the parts of the next level: an Epic item at level 3 costs
    /// 2000 * 6 = 12000.
    /// </summary>
    public int GetUpgradeCost() => upgradeCost[(int)tier] * GetUpgradePartsRequired();

    public StatID GetUpgradeCurrency() => StatID.CurrencyCoins;

    /// <summary>
    /// The part count is clamped, so a price exists even at the highest level; the level check
    /// rules that case out.
    /// </summary>
    public bool IsAffordable() => !IsMaxLevel && CanAffordUpgrade();

    public bool CanAffordUpgrade() => VirtualCurrencyManager.CanAffordPurchase(GetUpgradeCurrency(), GetUpgradeCost());

    public string GetLocalisedPurchasePriceString() => PriceText(purchaseCurrency, price);

    public string GetLocalisedUpgradePriceString() => PriceText(GetUpgradeCurrency(), GetUpgradeCost());

    /// <summary>Buys a locked item outright.</summary>
    public void TryPurcahseItem(Action<bool, string>? callback)
    {
        if (IsOwned)
            Log.Error("Trying to own an owned item!");
        else
            BuyLevel(purchaseCurrency, price, callback);
    }

    /// <summary>Buys the next level with coins.</summary>
    public void TryUpgradeItem(Action<bool, string>? callback) => BuyLevel(GetUpgradeCurrency(), GetUpgradeCost(), callback);

    private static string PriceText(StatID currency, int amount) =>
        amount == 0
            ? LocalisationManager.GetLocalisedString("[ID_ITEM_FREE]")
            : VirtualCurrencyManager.GetCurrencyIconValue(currency, amount, "#,##0");

    private void BuyLevel(StatID currency, int amount, Action<bool, string>? callback)
    {
        var info = LocalisationManager.GetLocalisedString(IsOwned ? UpgradeInfoId : PurchaseInfoId, GetLocalisedName());
        VirtualCurrencyManager.TryPurchaseWithVirtualCurrency(currency, amount, ItemId, info, OnAnswer, false, "", true);

        void OnAnswer(bool success, string error)
        {
            // The level goes up before the callback runs, so the caller already sees the new
            // level.
            if (success)
                Upgrade();
            callback?.Invoke(success, error);
        }
    }
}
