namespace Zandrofex.Game.UI;

/// <summary>Lets a button open a simple popup by name, over the one that it is on.</summary>
public sealed class PopupLinks : Component
{
    public void Open(string popupName) => SimplePopup.GetInstance(popupName, UIMenuManager.StackOptions.Push)?.Show(showCancelButton: true);
}
