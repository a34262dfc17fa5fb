using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Economy;

/// <summary>Shows the price of a product of the catalogue, and buys it.</summary>
public sealed class InAppPurchaseButton : Component
{
    /// <summary>The name of the product's object.</summary>
    public string iapId = "";

    public Label buttonText = null!;

    private InAppPurchase? iap;

    public void OnClick()
    {
        if (iap is not null)
            BillingManager.InitiateInAppPurchase(iap, null);
    }

    protected override void OnEnable()
    {
        iap = BillingManager.GetInAppPurchase_list(iapId);
        buttonText.Text = iap?.LocalizedPriceString ?? GetLocalisedString("ID_NO_PRICE");
    }
}
