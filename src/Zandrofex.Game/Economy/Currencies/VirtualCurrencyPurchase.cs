namespace Zandrofex.Game.Economy;

/// <summary>A pack of one currency, which is offered when the player runs short.</summary>
public sealed partial class VirtualCurrencyPurchase : Component
{
    public StatID currencyId;
    public int quantity;
    public bool includeInOfferPopup = true;

    /// <summary>Offered only while no pack but those for a video comes before it.</summary>
    public bool onlyDisplayInOfferPopupIfFirstItem;

    /// <summary>Earned by watching a video instead of bought.</summary>
    public bool isAdReward;

    /// <summary>Lower ones are offered first.</summary>
    public int priority;

    protected override void OnCreate()
    {
        // TODO(wire): InAppPurchase, the product on this object that describes the pack and has it credited
        if (includeInOfferPopup)
            VirtualCurrencyManager.AddVirtualCurrencyPurchase(this);
    }
}
