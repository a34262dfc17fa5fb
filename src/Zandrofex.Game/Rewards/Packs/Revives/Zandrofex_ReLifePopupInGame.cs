/*
 * Adds the single revive, with its own price, gem count and icon, to the permanent one that
 * RevivePackPopup sells. OnClicked starts the purchase; its callback grants the pack, closes the
 * popup, revives the hero through the inherited Revive and saves last.
 */
namespace Zandrofex.Game.Rewards;

/// <summary>Offers the single revive and the permanent one side by side.</summary>
public sealed class Zandrofex_ReLifePopupInGame : RevivePackPopup
{
    public Label reLifePayPriceText = null!;
    public Label reLifePayGemNumText = null!;
    public Animator? relifePayIcon;

    public void OnClicked() => BillingManager.InitiateInAppPurchaseForNewPay(Enums.GetRelifePayName(), onSuccessPurchaseForReLifePay);

    /// <inheritdoc cref="RevivePackPopup.onSuccessPurchaseForReLifeVipPay"/>
    public void onSuccessPurchaseForReLifePay(bool success, string message)
    {
        Log.Info("getReLife");
        Zandrofex_NewPayManager.GrantRevivePack();
        Dismiss();
        Revive();
        LoadSaveManager.Save();
    }

    protected override void OnStart()
    {
        base.OnStart();
        reLifePayPriceText.Text = ShopTexts.Yuan(Enums.reLifePayPriceNum);
        reLifePayGemNumText.Text = ShopTexts.Times(Enums.reLifePayGemNum);
        relifePayIcon?.Enabled = true;
    }
}
