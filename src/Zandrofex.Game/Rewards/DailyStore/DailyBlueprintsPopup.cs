/*
 * Drives the purchase popup of one daily slot. Show fixes the slot and its weapon, and the two Try
 * methods pass the payment to the manager with BuyOne or BuyAll as callback. After a successful
 * payment these record the sale, give the weapon its parts and call UpdatePopup, which redraws the
 * popup or dismisses it. It subscribes to no event, so a change made elsewhere shows only at the
 * next UpdatePopup.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Sells one part of a daily slot, or all that remain. It closes when the slot is sold out.</summary>
public sealed class DailyBlueprintsPopup : ClosablePopup
{
    public InventoryItemCarouselElement weaponDisplay = null!;
    public Label weaponTitle = null!;
    public Label partsCounter = null!;
    public Label buyAllPrice = null!;
    public Label buyAllText = null!;
    public Label buyOnePrice = null!;
    public Label buyOneText = null!;
    public InventoryItemBar partsBar = null!;
    public StretchyBubbleBackground background = null!;
    public SceneObject dismissButton = null!;

    private WeaponItem currentItem = null!;
    private int dailyItemIndex;

    /// <summary>Shows nothing for a slot that is empty or sold out.</summary>
    public static DailyBlueprintsPopup? ShowWeaponParts(int dailyItemIndex)
    {
        // An empty slot counts as 0 remaining, so past this check the slot holds a weapon, as Show
        // requires.
        if (DailyBlueprintItemsManager.GetDailyBlueprintsItemBlueprintsRemaining(dailyItemIndex) <= 0)
            return null;
        var popup = UIPopupMananger.ShowPopup<DailyBlueprintsPopup>(Constants.Popups.DailyBlueprintsPopup, StackOptions.Push);
        popup?.Show(dailyItemIndex);
        return popup;
    }

    public void Show(int index)
    {
        dailyItemIndex = index;
        Dismissed = false;
        // Needs a filled slot. The weapon is kept from here on, while prices and counts are read
        // again by index.
        currentItem = DailyBlueprintItemsManager.GetDailyBlueprintItem(index)!;
        weaponDisplay.Initialise(currentItem);
        UpdatePopup();
        // Comes after UpdatePopup because the bubble is sized to the texts set there.
        background.MakeBubbleFitContent();
        GenericPopup.CenterPopup(SceneObject, background, dismissButton, 1, null);
    }

    public void UpdatePopup()
    {
        var remaining = DailyBlueprintItemsManager.GetDailyBlueprintsItemBlueprintsRemaining(dailyItemIndex);
        // Leaves before the price lookups, which index the slot directly and would throw if it no
        // longer existed.
        if (remaining <= 0)
        {
            Dismiss();
            return;
        }

        weaponTitle.Text = currentItem.GetLocalisedName();
        partsBar.ShowPartsOrMax(currentItem);
        partsCounter.Text = GetLocalisedString("ID_DAILY_BLUEPRINTS_COUNTER", $"{remaining}");
        // The unit price times what remains: 50 parts of a Standard weapon at 500 coins come to
        // 25000.
        buyAllPrice.Text = ShopTexts.Price(StatID.CurrencyCoins, DailyBlueprintItemsManager.GetDailyBlueprintItemTotalPrice(dailyItemIndex));
        buyOnePrice.Text = ShopTexts.Price(StatID.CurrencyCoins, DailyBlueprintItemsManager.GetDailyBlueprintItemPrice(dailyItemIndex));
        buyAllText.Text = GetLocalisedString("ID_DAILY_BLUEPRINTS_BUY", ShopTexts.Blueprints(remaining, includeValue: true));
        buyOneText.Text = GetLocalisedString("ID_DAILY_BLUEPRINTS_BUY", ShopTexts.Blueprints(1, includeValue: true));
    }

    public void TryBuyOne() => DailyBlueprintItemsManager.TryPayForOne(dailyItemIndex, BuyOne);

    public void TryBuyAll() => DailyBlueprintItemsManager.TryPayForAll(dailyItemIndex, BuyAll);

    public void BuyOne(bool success, string error)
    {
        if (!success)
            return;
        // Recorded before UpdatePopup, which reads the remaining count and closes the popup at 0.
        DailyBlueprintItemsManager.Purchase(dailyItemIndex);
        currentItem.AddParts(1);
        UpdatePopup();
    }

    public void BuyAll(bool success, string error)
    {
        if (!success)
            return;
        // PurchaseAll runs first and gives the number to add. That number is capped by the parts
        // the weapon can still take: with a limit of 20, 5 bought and 8 available, it is 8, not
        // 15.
        currentItem.AddParts(DailyBlueprintItemsManager.PurchaseAll(dailyItemIndex));
        UpdatePopup();
    }
}
