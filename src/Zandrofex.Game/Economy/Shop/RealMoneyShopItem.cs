/*
 * Fills a shop entry with the description, price and icon of the product on the shop item's
 * object, and starts the purchase on a press; Initialise has to run first, as a press does nothing
 * until it has stored the product.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Economy;

/// <summary>The shop's entry for a product that is bought once, for real money.</summary>
public sealed class RealMoneyShopItem : ShopMenuItem
{
    public Label title = null!;
    public Label price = null!;
    public Transform iconParent = null!;

    private SceneObject? icon;
    private InAppPurchase? purchase;

    public override void Initialise(ShopItem shopItem)
    {
        purchase = shopItem.Require<InAppPurchase>();
        title.Text = GetLocalisedString(purchase.GetDescription());
        price.Text = purchase.LocalizedPriceString;
        icon.OrNull()?.Destroy();
        icon = iconParent.PlaceIcon(shopItem.iconPrefab);
    }

    public void StartPurchase()
    {
        // Without a product the left side is null, which does not equal false, so nothing is
        // bought, just as for an owned product.
        if (purchase?.Owned() == false)
            purchase.InitiatePurcahse();
    }
}
