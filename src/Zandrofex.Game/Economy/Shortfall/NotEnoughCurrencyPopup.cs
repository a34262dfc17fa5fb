/*
 * Offers the one pack it is given to cover a shortfall and, if few coins are missing, a video as
 * well. Show opens the popup and passes its arguments to ShowPopup, which stores the pack and the
 * callback and fills in the display. InitiatePurcahse and InitiateAdWatch then each close the
 * popup before they start, so a later press finds Dismissed set. The callback goes with the
 * purchase only; a watched video pays through GiveAdReward without calling it.
 */
using static Zandrofex.Game.Economy.VirtualCurrencyManager;
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

/// <summary>Offers a single pack for a shortfall, and a video if only a few coins are missing.</summary>
public sealed class NotEnoughCurrencyPopup : ClosablePopup
{
    /// <summary>
    /// Both the largest shortfall for which a video is offered and the coins that it pays, so one
    /// video covers any shortfall it is offered for. Change the two uses together.
    /// </summary>
    private const int VideoCoins = 100;

    public Label IAPTitleText = null!;
    public Label purchaseInfoText = null!;
    public SceneObject dismissButton = null!;
    public StretchyBubbleBackground background = null!;
    public SceneObject defaultIAPIcon = null!;
    public Transform iapIconParent = null!;
    public Label watchAdInfoText = null!;
    public Label? adWatchCurrencyIcon;
    public SceneObject adWatchSubSection = null!;

    private VirtualCurrencyPurchase? purchase;
    private SceneObject? iconInstance;
    private Action<bool, string>? successCallback;

    public static void Show(VirtualCurrencyPurchase vcp, int shortfall, Action<bool, string>? callback) =>
        UIPopupMananger.ShowPopup<NotEnoughCurrencyPopup>(Constants.Popups.NotEnoughCurrencyPopup, StackOptions.Push)?.ShowPopup(vcp, shortfall, callback);

    public void ShowPopup(VirtualCurrencyPurchase vcp, int shortfall, Action<bool, string>? callback)
    {
        purchase = vcp;
        successCallback = callback;
        // The limit is inclusive: 100 missing coins still show the video, 101 do not, and other
        // currencies never do.
        adWatchSubSection.SetActive(vcp.currencyId == StatID.CurrencyCoins && shortfall <= VideoCoins);
        watchAdInfoText.Text = GetLocalisedString("ID_POPUP_WATCH_AD", vcp.GetCurrencyString(VideoCoins, includeValue: true));
        adWatchCurrencyIcon?.Text = GetLocalisedString(VirtualCurrencyManager.GetCurrencyIconValueId(vcp.currencyId), "");

        iconInstance.OrNull()?.Destroy();
        iconInstance = iapIconParent.PlaceIcon(vcp.Get<ShopItem>()?.iconPrefab ?? defaultIAPIcon);
        IAPTitleText.Text = GetLocalisedString("ID_NOT_ENOUGH_CURRENCY_TITLE", vcp.GetCurrencyHeadingString());
        purchaseInfoText.Text = GetLocalisedString(
            "ID_NOT_ENOUGH_CURRENCY_BODY", vcp.GetCurrencyString(vcp.quantity, includeValue: true), vcp.InAppPurchase.LocalizedPriceString);

        // Left until the texts are set, since the background is fitted to its content and the
        // centring then uses the fitted background.
        background.MakeBubbleFitContent();
        GenericPopup.CenterPopup(SceneObject, background, dismissButton, 1, IAPTitleText);
    }

    public void InitiatePurcahse()
    {
        if (Dismissed)
            return;
        Dismiss();
        purchase?.InitiatePurchase(successCallback);
    }

    public void InitiateAdWatch()
    {
        if (Dismissed)
            return;
        Dismiss();
        AdManager.ShowRewardedVideo("purchasePrompt" + StatID.CurrencyCoins, GiveAdReward, null, null);
    }

    /// <summary>
    /// Runs after the popup has been dismissed, so it uses none of the popup's fields.
    /// </summary>
    public void GiveAdReward() =>
        VirtualCurrencyManager.SourceCurrency(StatID.CurrencyCoins, VideoCoins, VirutalCurrencySourceType.RewardedVideo);
}
