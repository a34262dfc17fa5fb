/*
 * Ties the InAppPurchase on the same object to GameChanger: a purchase plays a sound and unlocks,
 * a refund locks again. OnCreate connects both events, so the object needs that component.
 */
namespace Zandrofex.Game.Economy;

/// <summary>Makes the product on its object unlock the game changer.</summary>
public sealed class GameChangerPurchase : Component
{
    public SoundEffectDefinition? purchaseSound;

    public InAppPurchase InAppPurchase => Require<InAppPurchase>();

    public void OnPurchase()
    {
        SoundEffectManager.Play(purchaseSound);
        GameChanger.Unlock();
    }

    public void OnRefunded() => GameChanger.Lock();

    protected override void OnCreate()
    {
        InAppPurchase.onPurchased += OnPurchase;
        InAppPurchase.onRefunded += OnRefunded;
    }
}
