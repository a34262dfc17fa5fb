/*
 * Presents the doubler's product and carries out the player's choice. Show opens the popup, and
 * ShowPopup looks up the product and lays out its icon. Either choice closes the popup first, then
 * starts the purchase or the video.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

/// <summary>Offers the reward doubler, for good by purchase or once by video.</summary>
public sealed class RewardDoublerUpsellPopup : ClosablePopup
{
    public SceneObject dismissButton = null!;
    public StretchyBubbleBackground background = null!;
    public SceneObject defaultIAPIcon = null!;
    public Transform iapIconParent = null!;

    private SceneObject? iconInstance;
    private InAppPurchase? purchase;

    public static void Show() =>
        UIPopupMananger.ShowPopup<RewardDoublerUpsellPopup>(Constants.Popups.RewardDoublerUpsellPopup, StackOptions.Push)?.ShowPopup();

    public void ShowPopup()
    {
        purchase = BillingManager.GetInAppPurchase_list(Constants.InAppPurchaseIds.RewardDoubler);
        // Placed once per popup and kept when it is shown again. The default icon stands in if the
        // product, its shop item or the prefab is missing.
        iconInstance ??= iapIconParent.PlaceIcon(purchase?.Get<ShopItem>()?.iconPrefab ?? defaultIAPIcon);
        background.MakeBubbleFitContent();
        GenericPopup.CenterPopup(SceneObject, background, dismissButton, 1, null);
    }

    public void InitiatePurcahse()
    {
        if (Dismissed)
            return;
        // Closing first lets the check above stop a second tap.
        Dismiss();
        purchase?.InitiatePurcahse();
    }

    public void InitiateAdWatch()
    {
        if (Dismissed)
            return;
        Dismiss();
        AdManager.ShowRewardedVideo(TallyScreen.RewardDoublerPlacementId, RewardDoublerAdReward, null, null);
    }

    public void RewardDoublerAdReward() => RewardDoublerManager.ActivateOneTimeRewardDoubler();
}
