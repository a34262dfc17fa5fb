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

    public void DisplaySettingsMenu() => UIFlowController.ShowSettingPopPanel(() => ShowSimple(Constants.Popups.SettingsPopup, StackOptions.Pop));

    public void DisplayCostumeMenu() =>
        UIFlowController.ShowCostumeMenu(() => Menus?.TransitionToMenu(Constants.Menus.CostumeMenu, TransitionType.Forward, StackOptions.Push));

    // TODO(wire): Zandrofex_NewPayMenu.ShowStoreFocused as the callback
    public void DisplayNewPayMenu() => UIFlowController.ShowNewPayMenu(null);

    // TODO(wire): Zandrofex_CardPayMenu.ShowStoreFocused as the callback
    public void DisplayCardPayMenu() => UIFlowController.ShowCardPayMenu(null);

    public void DisplayShopMenu()
    {
        // TODO(wire): StoreMenu.ShowStore()
    }

    public void DisplayShopMenu(StatID currenyType)
    {
        // TODO(wire): NotEnoughCurrencyOptionsPopup.Show(currenyType)
    }

    public void ShowStoreFocused(StoreSection focusSection)
    {
        // TODO(wire): StoreMenu. If it is the current popup, it only does Focus(focusSection, blending)
        if (Menus?.GetCurrentMenu()?.SceneObject.Name != Constants.Menus.ArmouryMenu && CurrencyOf(focusSection) is { } currency)
            DisplayShopMenu(currency);

        // TODO(wire): otherwise StoreMenu.ShowStoreFocused(focusSection)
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

    private static void ShowSimple(string popup, StackOptions stackOption) => SimplePopup.GetInstance(popup, stackOption)?.Show(showCancelButton: true);

    private static StatID? CurrencyOf(StoreSection section) => section switch
    {
        StoreSection.Energy => StatID.CurrencyEnergy,
        StoreSection.Coins => StatID.CurrencyCoins,
        StoreSection.Gems => StatID.CurrencyGems,
        _ => null,
    };
}
