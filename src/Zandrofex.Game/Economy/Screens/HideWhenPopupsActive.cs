namespace Zandrofex.Game.Economy;

/// <summary>Keeps its object beneath popups, except for the listed ones, with which it is drawn.</summary>
public sealed class HideWhenPopupsActive : Component
{
    public List<UIMenu> exceptions = [];

    private UIMenuManager? popups;
    private bool popupLayer;

    public void PopupChanged(UIMenu? newPopup, UIMenu? oldPopup)
    {
        popupLayer = newPopup.Exists() && exceptions.Exists(exception => UIMenuManager.AreUIMenusTheSame(exception, newPopup));
        UIBands.Lay(this, popupLayer ? UIBand.Popups : UIBand.Screens);
    }

    protected override void OnStart()
    {
        popups = UIPopupMananger.GetInstance();
        popups?.onUIMenuChanged += PopupChanged;
        PopupChanged(popups?.GetCurrentMenu(), null);
    }

    protected override void OnDestroy() => popups?.onUIMenuChanged -= PopupChanged;
}
