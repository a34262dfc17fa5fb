namespace Zandrofex.Game.PublisherSdk;

/// <summary>Shows the banner advert for as long as its screen is up.</summary>
public sealed class BannerAdShow : Component
{
    protected override void OnEnable() => TarveshSDKManager.Instance.showBanner();

    protected override void OnDisable() => TarveshSDKManager.Instance.hideBanner();
}
