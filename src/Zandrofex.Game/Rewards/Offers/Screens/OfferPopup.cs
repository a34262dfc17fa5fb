using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Shows a copy of an offer, which it owns.</summary>
public abstract class OfferPopup<TOffer> : ClosablePopup where TOffer : SpecialOffer
{
    public WeaponUIMount mount = null!;

    private Action? dismissedAction;
    private string currentPlacement = "";

    public TOffer? currentOffer { get; private set; }

    public void ShowOffer(TOffer offer, Action? callback, string placement)
    {
        currentOffer = offer;
        dismissedAction = callback;
        currentPlacement = placement;
        offer.Transform.SetParent(Transform);
        Fill(offer);
    }

    /// <summary>Opens the popup that the offer names, or else the usual one. Without either, the offer counts as dismissed.</summary>
    protected static TPopup? Open<TPopup>(TPopup? named, string usualName, TOffer offer, Action? callback, string placement)
        where TPopup : OfferPopup<TOffer>
    {
        if (UIPopupMananger.ShowPopup<TPopup>(named?.SceneObject.Name ?? usualName, StackOptions.Push) is { } popup)
        {
            popup.ShowOffer(offer, callback, placement);
            return popup;
        }

        offer.SceneObject.Destroy();
        callback?.Invoke();
        return null;
    }

    protected abstract void Fill(TOffer offer);

    protected void Succeed()
    {
        currentOffer!.OfferSuccessful(currentPlacement, mount);
        Dismiss();
    }

    protected void Collect()
    {
        if (Dismissed || currentOffer is null)
            return;
        currentOffer.inAppPurchase.OnPurhased();
        Succeed();
    }

    protected override void OnDismissing()
    {
        TellCaller();
        currentOffer?.OnDismiss();
        mount.ClearWeaponMount();
    }

    // A popup that another has replaced is never dismissed, and its caller may be waiting.
    protected override void OnDestroy() => TellCaller();

    private void TellCaller()
    {
        var callback = dismissedAction;
        dismissedAction = null;
        callback?.Invoke();
    }
}
