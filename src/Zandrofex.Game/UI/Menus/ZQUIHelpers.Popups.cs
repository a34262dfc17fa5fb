/*
 * Gives buttons a method for each popup or shop they can open. Simple popups go through
 * ShowSimple, while the settings, costume and pay menus are handed to UIFlowController together
 * with the step that shows them. ShowStoreFocused chooses between the open store, a small currency
 * popup and the full store. The class keeps no state for this: each call looks up the current
 * menus afresh.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

// The popups and shops that a button can open.
public sealed partial class ZQUIHelpers
{
    public void ShowLoginPopup() => ShowSimple(Constants.Popups.LoginPopup, StackOptions.Pop);

    public void DisplayAccountSettingsMenu() => ShowSimple(Constants.Popups.AccountPopup, StackOptions.Pop);

    public void DisplaySupportSettingsMenu() => ShowSimple(Constants.Popups.SupportPopup, StackOptions.Pop);

    public void DisplayLanguagePopup() => ShowSimple(Constants.Popups.LanguagePopup, StackOptions.Push);

    public void DisplayInGameSettingsMenu() => ShowSimple(Constants.Popups.SettingsPopupInGame, StackOptions.Push);

    public void ShowSharePopup() => ShowSimple(Constants.Popups.ShareRewardedPopup, StackOptions.Push);

    /// <summary>
    /// The settings popup is one of the loaded panels, for which ShowPopup returns null while the
    /// panel is not loaded. The showing is therefore passed as a callback instead of being done
    /// here.
    /// </summary>
    public void DisplaySettingsMenu() => UIFlowController.ShowSettingPopPanel(() => ShowSimple(Constants.Popups.SettingsPopup, StackOptions.Pop));

    /// <summary>
    /// Menus is read when the callback runs, not when the button is pressed, so the manager of that
    /// later moment is used.
    /// </summary>
    public void DisplayCostumeMenu() =>
        UIFlowController.ShowCostumeMenu(() => Menus?.TransitionToMenu(Constants.Menus.CostumeMenu, TransitionType.Forward, StackOptions.Push));

    public void DisplayNewPayMenu() => UIFlowController.ShowNewPayMenu(Zandrofex_NewPayMenu.ShowStoreFocused);

    public void DisplayCardPayMenu() => UIFlowController.ShowCardPayMenu(Zandrofex_CardPayMenu.ShowStoreFocused);

    public void DisplayShopMenu() => StoreMenu.ShowStore();

    public void DisplayShopMenu(StatID currenyType) => NotEnoughCurrencyOptionsPopup.Show(currenyType);

    /// <summary>Away from the armoury, a currency's section opens as the small popup of its packs.</summary>
    public void ShowStoreFocused(StoreSection focusSection)
    {
        // A store that is already the top popup only moves to the section. Otherwise Coins pressed
        // on the map opens the coin popup, while Coins pressed in the armoury, or a section
        // without a currency, opens the full store. With no main manager the name compares as
        // null, which counts as away from the armoury.
        if (UIPopupMananger.GetInstance()?.GetCurrentMenu()?.Get<StoreMenu>() is { } store)
            store.Focus(focusSection, blend: true);
        else if (Menus?.GetCurrentMenu()?.SceneObject.Name != Constants.Menus.ArmouryMenu && CurrencyOf(focusSection) is { } currency)
            DisplayShopMenu(currency);
        else
            StoreMenu.ShowStoreFocused(focusSection);
    }

    public void DisplayMedalHelpTip() =>
        GenericPopup.GetInstance(StackOptions.Push)?.ShowLocalisedWithNoOptions("[ID_HELP_EARN_MEDALS]", showCancelButton: true);

    public void RateGame() => RateGamePopup.RateGame();

    public void SetNeverRate() => RateGamePopup.SetNeverRate();

    public void DelayRate() => RateGamePopup.DelayRating();

    public void RecoverAccount() => PlayFabFacebookAccountUI.RecoverAccount();

    public void ShowInvitePopup()
    {
        // This edition has no invitations.
    }

    public void ShareNativeGameLink()
    {
        // Nor a link to share.
    }

    /// <summary>
    /// GetInstance gives null when nothing could be shown, and the call then ends quietly.
    /// </summary>
    private static void ShowSimple(string popup, StackOptions stackOption) => SimplePopup.GetInstance(popup, stackOption)?.Show(showCancelButton: true);

    /// <summary>
    /// Null marks a section that has no currency of its own, which sends ShowStoreFocused on to the
    /// full store.
    /// </summary>
    private static StatID? CurrencyOf(StoreSection section) => section switch
    {
        StoreSection.Energy => StatID.CurrencyEnergy,
        StoreSection.Coins => StatID.CurrencyCoins,
        StoreSection.Gems => StatID.CurrencyGems,
        _ => null,
    };
}
