namespace Zandrofex.Game.Economy;

/// <summary>
/// Keeps its object (the wallet) beneath popups, except for the listed ones and those over which the stack keeps the wallet in sight
/// (<see cref="MenuLayering.keepsWalletInSight"/>), with which it is drawn. Over a popup pushed over the one that keeps it, it is
/// only in sight: its buttons, which would open the store over the store, take no touch.
/// </summary>
public sealed class HideWhenPopupsActive : Component
{
    public List<UIMenu> exceptions = [];

    private UIMenuManager? popups;
    private bool popupLayer;
    private List<Collider>? buttons;

    public void PopupChanged(UIMenu? newPopup, UIMenu? oldPopup)
    {
        var listed = newPopup.Exists() && exceptions.Exists(exception => UIMenuManager.AreUIMenusTheSame(exception, newPopup));
        var keeper = newPopup.Exists() ? popups?.KeepsWalletInSight() : null;
        popupLayer = listed || keeper is not null;
        UIBands.Lay(this, popupLayer ? UIBand.Popups : UIBand.Screens);
        buttons ??= GetAllInChildren<Collider>(includeInactive: true);
        foreach (var button in buttons)
            button.Enabled = !popupLayer || listed || keeper == newPopup;
    }

    protected override void OnStart()
    {
        popups = UIPopupMananger.GetInstance();
        popups?.onUIMenuChanged += PopupChanged;
        PopupChanged(popups?.GetCurrentMenu(), null);
    }

    protected override void OnDestroy() => popups?.onUIMenuChanged -= PopupChanged;
}
