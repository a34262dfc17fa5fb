namespace Zandrofex.Game.UI;

/// <summary>Brings up a menu when the game loses the player's attention.</summary>
public sealed class ShowMenuOnSuspend : Component
{
    public UIMenu? menu;

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            return;
        if (menu.Exists())
            UIMenuManager.GetInstance()?.ShowMenu(menu.SceneObject.Name, UIMenuManager.StackOptions.Push);
        else
            Log.Info("menu is null !!! ");
    }
}
