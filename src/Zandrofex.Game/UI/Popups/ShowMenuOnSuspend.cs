namespace Zandrofex.Game.UI;

/// <summary>Brings up a menu when the game loses the player's attention.</summary>
public sealed class ShowMenuOnSuspend : Component
{
    public UIMenu? menu;

    protected override void OnAppPause(bool paused)
    {
        // A menu that is on its way out must not bring up a second one, or one over its successor.
        if (!paused || (GetInParent<UIMenu>() is { currentMenuManager: { } manager } own && !manager.IsCurrentMenu(own)))
            return;
        if (menu.Exists())
            UIMenuManager.GetInstance()?.ShowMenu(menu.SceneObject.Name, UIMenuManager.StackOptions.Push);
        else
            Log.Info("menu is null !!! ");
    }
}
