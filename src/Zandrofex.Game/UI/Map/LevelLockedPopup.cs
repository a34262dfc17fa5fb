/*
 * Show opens the popup and hands it the selector of the locked level, from which ShowPopup fills
 * the texts and the price. BuyNow starts the purchase, whose outcome comes back through Unlock,
 * and either outcome closes the popup.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.UI;

/// <summary>Tells how many medals a level needs, and offers to unlock it at once for gems.</summary>
public sealed class LevelLockedPopup : Component
{
    private const int GemsPerMedal = 10;

    public StretchyBubbleBackground background = null!;
    public SceneObject dismissButton = null!;
    public Label popupTitle = null!;
    public Label medalsRequired = null!;
    public Label worldName = null!;
    public Label unlockNowPrice = null!;

    private MapLevelSelector levelSelector = null!;
    private bool dismissed;

    public int cost { get; private set; }

    public static void Show(MapLevelSelector selector) =>
        UIPopupMananger.ShowPopup<LevelLockedPopup>(Constants.Popups.LevelLockedPopup, UIMenuManager.StackOptions.Push)?.ShowPopup(selector);

    public void ShowPopup(MapLevelSelector selector)
    {
        levelSelector = selector;
        worldName.Text = selector.levelDefinition.GetLocalisedWorldName();
        popupTitle.Text = GetLocalisedString("ID_LEVEL_LOCKED_POPUP_HEADING", worldName.Text);
        medalsRequired.Text = GetLocalisedString("ID_LEVEL_LOCKED_POPUP_REQUIRED", selector.levelDefinition.requiredMedals.ToStringLookup());
        // Fixed when the popup is filled, so the price shown is the price charged: 3 missing
        // medals cost 30 gems.
        cost = selector.MissingMedals * GemsPerMedal;
        unlockNowPrice.Text = VirtualCurrencyManager.GetCurrencyIconValue(StatID.CurrencyGems, cost, "#,##0");
        background.MakeBubbleFitContent();
        GenericPopup.CenterPopup(this, background, dismissButton, 1, popupTitle);
    }

    public void BuyNow()
    {
        // A press that arrives after the popup has been dismissed must not start a purchase.
        if (dismissed)
            return;

        var level = levelSelector.levelDefinition;
        VirtualCurrencyManager.TryPurchaseWithVirtualCurrency(
            StatID.CurrencyGems, cost, "unlock_" + level.levelNameId, GetLocalisedString("[ID_PURCHASE_ITEM_INFO]", level.GetLocalisedWorldName()),
            Unlock, autoPurchaseIfShortfallResolved: false, "", saveOnPurchase: true);
    }

    /// <summary>
    /// The routine is started on the selector, not here, because this popup is dismissed straight
    /// after. The unlock is forced, since the player has paid instead of earning the medals.
    /// </summary>
    public void Unlock(bool success, string error)
    {
        if (success)
            levelSelector.OrNull()?.StartRoutine(levelSelector.LevelUnlockSequence(forceUnlock: true));

        Dismiss();
    }

    public void Dismiss()
    {
        // Set before the manager is told, so BuyNow is already shut off during the closing
        // transition.
        dismissed = true;
        UIPopupMananger.Dismiss(this, UIMenuManager.TransitionType.Forward);
    }
}
