/*
 * Runs a rewarded video from request to payout. ShowRewardedVideo stores the placement and three
 * callbacks in static fields, then FakeVideoAd waits briefly behind a loading popup and asks the
 * publisher's SDK to play. ShowProviderVideo plays the same stored request through an ad network.
 * On either route the grant is noted in rewardGranted and paid in OnRewardedAdClosed, so it must
 * be set before the close arrives.
 */
namespace Zandrofex.Game.Services;

public sealed partial class AdManager
{
    private const float LoadingSeconds = 2f;
    private const float ProviderTimeoutSeconds = 10f;

    /// <summary>
    /// One request is stored at a time: a new ShowRewardedVideo replaces the three callbacks, and
    /// they stay set after the video so that a retry can pass them on.
    /// </summary>
    private static Action? rewardCallback;
    private static Action? cancelledCallback;
    private static Action? errorCallback;
    private static bool rewardGranted;

    private static bool InChinese => LocalisationManager.currentLanguageCode == "zh_CN";

    public static bool HasRewardedVideoReady(string placement) => ProviderWithVideo(placement) is not null;

    public static void LogRewardedVideoOffered(string placement) => onAdEvent?.Invoke(AdType.RewardedVideo, AdEvents.Offer, placement, currentNetwork);

    /// <summary>Plays the publisher's video. The reward is paid when the player closes the popup that follows it.</summary>
    public static void ShowRewardedVideo(string placement, Action? reward, Action? cancelled = null, Action? error = null)
    {
        if (!Device.IsOnline)
        {
            // Offline, the stored request is left as it was, and error is handed to the popup
            // instead of being called here.
            PushPopup()?.ShowPopupAndTranslate("ID_AD_NO_INTERNET_POPUP", "ID_OK", error, "", null, showCancelButton: false);
            return;
        }

        (currentPlacement, currentNetwork) = (placement, "");
        (rewardCallback, cancelledCallback, errorCallback) = (reward, cancelled, error);
        // Drops a grant left by an earlier video that was never closed, which would otherwise be
        // paid when this one closes.
        rewardGranted = false;
        instance!.StartRoutine(FakeVideoAd());
    }

    public static void TryRewardedVideoAgain() => ShowRewardedVideo(currentPlacement, rewardCallback, cancelledCallback, errorCallback);

    public static void RewardedVideoRewarded() => rewardGranted = true;

    public static void OnRewardedAdClosed()
    {
        OnAdClosed();
        if (!rewardGranted)
            return;
        // Cleared before paying, so a second close finds no grant and pays nothing.
        rewardGranted = false;
        StatCounter.GetStatCounter(StatID.RewardedVideosCompleted).Increment();
        AddCredits(intersitialDisabledCreditsFromRewardedVideo);
        rewardCallback?.Invoke();
        OnAdEvent(AdType.RewardedVideo, AdEvents.Rewarded);
        // Saves last, so that the counter, the credits and whatever the callback changed are in
        // place by then.
        LoadSaveManager.SaveToDisk();
    }

    public static void OnRewardedVideoCancelled() => EndWithout(cancelledCallback, AdType.RewardedVideo, AdEvents.Skipped);

    public static void RewardedVideoError() => EndWithout(errorCallback, AdType.RewardedVideo, AdEvents.Failed);

    public static void InterstitialError() => EndWithout(errorCallback, AdType.Interstitial, AdEvents.Failed);

    /// <summary>Plays the stored request through an ad network in place of the publisher.</summary>
    public static IEnumerator<Wait> ShowProviderVideo()
    {
        ShowLoadingPopup();
        // Ends at the first of three things: the timeout in real time, the loading popup closing,
        // or a provider having a video.
        for (var left = ProviderTimeoutSeconds; left > 0f && IsLoadingPopupOpen && !HasRewardedVideoReady(currentPlacement); left -= TimeController.deltaRealtime)
            yield return Wait.Frame;

        if (ProviderWithVideo(currentPlacement) is { } provider)
        {
            currentNetwork = provider.GetNetworkName();
            OnAdEvent(AdType.RewardedVideo, AdEvents.Attempt);
            provider.ShowRewardedVideo(currentPlacement);
        }
        else if (!IsLoadingPopupOpen)
        {
            // Copied and cleared before the call, so the callback can store a new request without
            // having it wiped afterwards.
            var cancelled = cancelledCallback;
            (loadingPopup, cancelledCallback) = (null, null);
            cancelled?.Invoke();
        }
        else
        {
            PushPopup()?.ShowPopupAndTranslate("ID_NO_REWARDED_VIDEOS_TRY_AGAIN_POPUP", "ID_OK", cancelledCallback, "", null, showCancelButton: false);
            DismissLoadingPopup();
        }
    }

    private static IAdProvider? ProviderWithVideo(string placement) => Usable(rewardedVideoProviders).FirstOrDefault(provider => provider.HasRewardedVideo(placement));

    private static IEnumerator<Wait> FakeVideoAd()
    {
        ShowLoadingPopup();
        TimeController.PauseStatic(true, true);
        // Counts real time because the game is paused here. At 0.5 seconds a frame, left goes 2,
        // 1.5, 1, 0.5, 0 and the wait ends after four frames.
        for (var left = LoadingSeconds; left > 0f && IsLoadingPopupOpen; left -= TimeController.deltaRealtime)
            yield return Wait.Frame;
        TimeController.PauseStatic(false, true);
        ShareVideoReward();
        DismissLoadingPopup();
    }

    private static void ShareVideoReward()
    {
        // A false result is reported through errorCallback at once; otherwise the outcome comes
        // later through one of the two handlers.
        if (!TarveshSDKManager.Instance.showRewardVideo(OnVideoWatched, OnVideoFailed))
            errorCallback?.Invoke();
    }

    private static void OnVideoWatched()
    {
        OnRewardedVideoAdAvailableChanged();
        rewardGranted = true;
        var (text, ok) = InChinese ? ("观看视频完成。\n获得奖励！", "确定") : ("Fake video ad finished.\n Reward granted!", "OK");
        PushPopup()?.Show(text, ok, OnRewardedAdClosed, "", null, false, "");
    }

    private static void OnVideoFailed()
    {
        var (text, no, ok) = InChinese ? ("观看视频失败！是否重试？", "取消", "确定") : ("Fake video ad cancelled! Try Again?", "NO", "OK");
        PushPopup()?.Show(text, no, cancelledCallback, ok, TryRewardedVideoAgain, false, "");
    }

    private static void EndWithout(Action? callback, AdType type, AdEvents outcome)
    {
        // Closing first releases the ad's pause and the loading popup before the callback runs.
        OnAdClosed();
        callback?.Invoke();
        OnAdEvent(type, outcome);
    }
}
