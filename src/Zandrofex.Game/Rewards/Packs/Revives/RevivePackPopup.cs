using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Sells the permanent revive to a hero who has just fallen, and revives him.</summary>
public abstract class RevivePackPopup : ClosablePopup
{
    public Label reLifeVipPayPriceText = null!;
    public Label reLifeVipPayGemNumText = null!;
    public Animator? relifeVipIcon;
    public SoundEffectDefinition? reviveSound;

    public void OnClickedBuyVip() =>
        BillingManager.InitiateInAppPurchaseForNewPay(Enums.GetRelifeVipPayName(), onSuccessPurchaseForReLifeVipPay);

    /// <summary>
    /// Saves once the hero is back, so that one save holds the gems and what the revive changes (a goal that a revive
    /// resets), where saving as the gems arrive would write the run from before the revive and then write again.
    /// </summary>
    public void onSuccessPurchaseForReLifeVipPay(bool success, string message)
    {
        Log.Info("getReLifeVip");
        Zandrofex_NewPayManager.GrantPermanentRevivePack();
        Dismiss();
        Revive();
        LoadSaveManager.Save();
    }

    public virtual void Revive() => ContinueMenu.ReviveHero(reviveSound);

    /// <summary>Goes back to the revive screen.</summary>
    public void ClosePop()
    {
        if (Dismissed)
            return;
        Dismiss();
        GameModeController.GameOver();
    }

    protected static void ShowHud() =>
        UIMenuManager.GetInstance()?.TransitionToMenu(Constants.Menus.HUDMenu, TransitionType.Forward, StackOptions.Pop);

    protected override void OnStart()
    {
        reLifeVipPayPriceText.Text = ShopTexts.Yuan(Enums.reLifeVipPayPriceNum);
        reLifeVipPayGemNumText.Text = ShopTexts.Times(Enums.reLifeVipPayGemNum);
        relifeVipIcon?.Enabled = true;
    }
}
