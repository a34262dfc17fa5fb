namespace Zandrofex.Game.Services;

/// <summary>Offers the publisher its pause interstitial each time its screen is shown.</summary>
public sealed class Zandrofex_ShowSpot : Component
{
    protected override void OnEnable()
    {
        if (!GlobalDataManager.AbleShowSpot)
            return;
        Log.Info("暂停插屏");
        TarveshSDKManager.Instance.showSpotByPause();
    }
}
