/*
 * Shows one slot of the daily store and follows two events while it is enabled. The manager's
 * onItemsChanged rebuilds the whole tile through SetDailyItem, and the shown weapon's onChanged
 * refreshes only the details. A purchase goes from OnClick to the manager's payment request, which
 * is given BuyOne as its callback.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

/// <summary>The store's tile of one daily slot. A click buys a part, or opens the weapon if it can be upgraded.</summary>
public sealed class DailyBlueprintItem : Component
{
    public Label price = null!;
    public Label itemName = null!;
    public Label partsLeftCounter = null!;
    public WeaponUIMount mount = null!;
    public InventoryItemBar bar = null!;
    public SceneObject inStock = null!;
    public SceneObject soldOut = null!;
    public Label? soldOutText;

    /// <summary>The slot, from 0.</summary>
    public int dailyItemId;

    public Renderer tierIcon = null!;

    /// <summary>
    /// Set it only through Follow, which moves the onChanged subscription along with it.
    /// </summary>
    private WeaponItem? item;

    private int Remaining => DailyBlueprintItemsManager.GetDailyBlueprintsItemBlueprintsRemaining(dailyItemId);

    public void SetDailyItem()
    {
        Follow(DailyBlueprintItemsManager.GetDailyBlueprintItem(dailyItemId));
        SetDetails();
        if (item is null)
        {
            mount.ClearWeaponMount();
            return;
        }

        item.MountBlueprint(mount);
        bar.ShowPartsOrMax(item, "MAX!");
    }

    public void SetDetails()
    {
        // An empty slot has 0 remaining, so it shows as sold out too.
        inStock.SetActive(Remaining > 0);
        soldOut.SetActive(Remaining <= 0);
        if (soldOutText is not null)
            ShopTexts.MarkUnsold(soldOutText, comingLater: item is null && DailyBlueprintItemsManager.HasStockToCome());
        if (item is null)
            return;

        if (item.TierIcon is { } icon)
            tierIcon.SharedMaterial = icon;
        itemName.Text = item.GetLocalisedName();
        // Matches OnClick: a weapon that can be upgraded shows the upgrade's price, since a click
        // then opens the weapon and buys no part.
        price.Text = item.CanUpgrade
            ? ShopTexts.Price(item.GetUpgradeCurrency(), item.GetUpgradeCost())
            : ShopTexts.Price(StatID.CurrencyCoins, DailyBlueprintItemsManager.GetBaseBlueprintItemCost(item.tier));
        partsLeftCounter.Text =
            GetLocalisedString("ID_DAILY_BLUEPRINTS_LEFT", GetPluralString(Remaining, "PLURAL_BLUEPRINTS_SHORT", true, "", " "));
    }

    public void OnClick()
    {
        if (item is null || Remaining <= 0)
            return;
        if (item.CanUpgrade)
            WeaponItemPopup.LoadAndShow(item);
        else
            TryBuyOne();
    }

    public void TryBuyOne() => DailyBlueprintItemsManager.TryPayForOne(dailyItemId, BuyOne);

    public void BuyOne(bool success, string error)
    {
        if (!success || DailyBlueprintItemsManager.GetDailyBlueprintItem(dailyItemId) is not { } weapon)
            return;
        // Purchase raises no event. The sale is recorded before the parts are added, so that a
        // refresh during AddParts already counts it.
        DailyBlueprintItemsManager.Purchase(dailyItemId);
        bar.AnimateGain(weapon, 1);
        weapon.AddParts(1);
    }

    protected override void OnEnable()
    {
        DailyBlueprintItemsManager.onItemsChanged += SetDailyItem;
        // Catches up with changes that were raised while the tile was disabled and not subscribed.
        SetDailyItem();
    }

    protected override void OnDisable()
    {
        DailyBlueprintItemsManager.onItemsChanged -= SetDailyItem;
        // Drops the weapon's subscription as well, or the weapon would go on calling a disabled
        // tile.
        Follow(null);
    }

    private void Follow(WeaponItem? weapon)
    {
        // Unsubscribing first keeps it to one subscription, even if the same weapon is followed
        // again.
        item?.onChanged -= SetDetails;
        item = weapon;
        item?.onChanged += SetDetails;
    }
}
