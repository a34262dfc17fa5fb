/*
 * Ties the InAppPurchase on the same object to RewardDoublerManager: a purchase unlocks the
 * doubler and a refund locks it. OnCreate connects the events and registers this component as the
 * product's describer.
 */
namespace Zandrofex.Game.Economy;

/// <summary>Makes the product on its object unlock the reward doubler.</summary>
public sealed class RewardDoublerPurchase : Component, IInAppPurchaseDescripter
{
    public InAppPurchase InAppPurchase => Require<InAppPurchase>();

    public string GetDescription() => "";

    public void OnPurchase() => RewardDoublerManager.Unlock();

    public void OnRefunded() => RewardDoublerManager.Lock();

    public void InitiatePurcahse() => BillingManager.InitiateInAppPurchase(InAppPurchase, null);

    protected override void OnCreate()
    {
        InAppPurchase.AddDescripter(this);
        InAppPurchase.onPurchased += OnPurchase;
        InAppPurchase.onRefunded += OnRefunded;
    }
}
