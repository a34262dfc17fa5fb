using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Economy;

/// <summary>A popup that closes once, however often it is told to.</summary>
public abstract class ClosablePopup : Component
{
    public bool Dismissed { get; set; }

    public virtual void Dismiss()
    {
        if (Dismissed)
            return;
        Dismissed = true;
        OnDismissing();
        UIPopupMananger.Dismiss(this, TransitionType.Forward);
    }

    /// <summary>The last moment at which the popup is sure to exist.</summary>
    protected virtual void OnDismissing()
    {
    }
}
