namespace Zandrofex.Game.UI;

/// <summary>Lets the buttons of any object work a menu manager: the one that is set, or else the main one.</summary>
public sealed class UIHelper : MenuForwarder
{
    public const string PrivacyAddressSetting = "privacyAddress";

    public UIMenuManager? currentMenuManager;

    public UIMenuManager? CurrentMenuManager => currentMenuManager = currentMenuManager.OrNull() ?? UIMenuManager.GetInstance();

    protected override UIMenuManager? Manager => CurrentMenuManager;

    public static void ShowPrivacyPolicyStatic() => ZQUIHelpers.OpenPage(PrivacyAddressSetting);

    public void ShowPrivacyPolicy() => ShowPrivacyPolicyStatic();

    public void ShowPausePanel(UIMenuManager.StackOptions stackOption) => UIFlowController.ShowPauseMenu(stackOption);
}
