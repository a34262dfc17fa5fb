namespace Zandrofex.Game.UI;

/// <summary>Lets the buttons of any object work a menu manager: the one that is set, or else the main one.</summary>
public sealed class UIHelper : MenuForwarder
{
    // A reserved address, until the maker has a page to put here.
    private const string PrivacyPolicyAddress = "https://zandrofex.example/privacy";

    public UIMenuManager? currentMenuManager;

    public UIMenuManager? CurrentMenuManager => currentMenuManager = currentMenuManager.OrNull() ?? UIMenuManager.GetInstance();

    protected override UIMenuManager? Manager => CurrentMenuManager;

    public static void ShowPrivacyPolicyStatic() => OutsideServices.OpenWebPage(PrivacyPolicyAddress);

    public void ShowPrivacyPolicy() => ShowPrivacyPolicyStatic();

    public void ShowPausePanel(UIMenuManager.StackOptions stackOption) => UIFlowController.ShowPauseMenu(stackOption);
}
