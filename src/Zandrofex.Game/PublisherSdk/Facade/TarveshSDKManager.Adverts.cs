/*
 * Passes the game's advert calls on to the platform's sdk object. Show calls go through Advertiser
 * and hide calls go straight to sdk. RemoveAD sets the flag that Advertiser reads, stores it and
 * hides adverts. The remaining methods count adverts in storage and report advert events.
 */
namespace Zandrofex.Game.PublisherSdk;

// Banners, interstitials and grids. Once adverts are removed none is shown, but each can still be hidden.
public sealed partial class TarveshSDKManager
{
    /// <summary>
    /// Read afresh on each call, so a removal takes effect at once. A show call then does nothing,
    /// its callback is not run, and showSingleGrid returns null.
    /// </summary>
    private TarveshSDKBase? Advertiser => isRemovedAD ? null : sdk;

    public void showBanner() => Advertiser?.showBanner();

    public void showBanner(Action? succ) => Advertiser?.showBanner(succ);

    public void hideBanner() => sdk.hideBanner();

    public void showSpotByPause() => Advertiser?.showSpotByPause();

    public void showSpotByPause(Action? succ) => Advertiser?.showSpotByPause(succ);

    public void showSpotByFinish() => Advertiser?.showSpotByFinish();

    public void showSpotByFinish(Action? succ) => Advertiser?.showSpotByFinish(succ);

    public void showSpotOther() => Advertiser?.showSpotOther();

    public void showSpotOther(Action? succ) => Advertiser?.showSpotOther(succ);

    public void showMoreGameOrGrid(float ratio, int posType, Action? callback) => Advertiser?.showMoreGameOrGrid(ratio, posType, callback);

    public void hideMoreGameOrGrid() => sdk.hideMoreGameOrGrid();

    public void showMatrixGrid(int hang, int lie) => Advertiser?.showMatrixGrid(hang, lie);

    public void hideMatrixGrid() => sdk.hideMatrixGrid();

    public object? showSingleGrid(Transform posObj) => Advertiser?.showSingleGrid(posObj);

    public void hideSingleGrid(object? handle) => sdk.hideSingleGrid(handle);

    public void RemoveAD()
    {
        // Set before the host and the hide calls, so a show call made in the meantime is already
        // refused.
        isRemovedAD = true;
        // Saved without the prefix, so it has to be read without it too.
        Storage.SetBool(AdsRemovedKey, true, addPrefix: false);
        sdk.RemoveAD();
        sdk.hideBanner();
        sdk.hideMoreGameOrGrid();
        // This class keeps no grid handles, so there is none to pass.
        sdk.hideSingleGrid(null);
    }

    public void addBannerShowSuccTimes() => Storage.Increment("showcount_banner");

    public void addVideoShowSuccTimes() => Storage.Increment("showcount_video");

    public void addSpotShowSuccTimes() => Storage.Increment("showcount_spot");

    public void adTrackPust(string action, string type, string advertId)
    {
        // With the setting off, the event is neither logged nor posted.
        if (!sdk.ad_track_log)
            return;
        ShowSDKLog($"广告上报  action:{action}  type:{type}advertId:{advertId}");
        TarveshSDKBase.PostAdRecord(action, type, advertId, reply => ShowSDKLog(" 广告上报回调 data:" + reply));
    }
}
