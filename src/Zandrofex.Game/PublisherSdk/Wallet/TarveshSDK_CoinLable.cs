/*
 * Rewrites its label from the wallet's balance whenever the change event is raised, from start
 * until it is destroyed. OnStart raises that event itself to fill the label, which also runs its
 * other listeners.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>Shows the SDK's wallet.</summary>
public sealed class TarveshSDK_CoinLable : Component
{
    public CanvasText txt = null!;

    public void GoldChange() => txt.Text = $"{TarveshSDK_CoinData.coin}";

    protected override void OnStart()
    {
        TarveshSDK_EventCenter.GetInstance().AddEventListener(TarveshSDK_CoinData.ON_COIN_CHANGE, GoldChange);
        TarveshSDK_EventCenter.GetInstance().EventTrigger(TarveshSDK_CoinData.ON_COIN_CHANGE);
    }

    protected override void OnDestroy() => TarveshSDK_EventCenter.GetInstance().RemoveEventListener(TarveshSDK_CoinData.ON_COIN_CHANGE, GoldChange);
}
