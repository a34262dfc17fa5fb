/*
 * Decides whether a player may see an interstitial, and shows one from the first usable provider
 * that has it ready. ShowInterstitial checks the connection and CanShowUserInterstitial, gives way
 * to a share popup if one is due, and otherwise runs a fake or a provider's ad, both of which add
 * credits. The decision compares stored counters of attempts and credits, so
 * IncrementInterstialAttemtps must be called as play goes on: without it neither the session check
 * nor the credit check would ever pass.
 */
namespace Zandrofex.Game.Services;

public sealed partial class AdManager
{
    /// <summary>Whoever has paid this much sees no interstitials.</summary>
    public const float InterstitialsDisabledValue = 0.1f;

    // A credit spares the player the interstitial of one level's end.
    private const int intersitialDisabledCreditsFromInterstital = 7;
    private const int intersitialDisabledCreditsFromRewardedVideo = 25;
    private const int interstitialDisableCreditsMax = 40;
    private const int interstitalDisableCreditsDefault = 20;
    private const int interstitalFreeAttemptsPerSession = 3;
    private const float FakeInterstitialSeconds = 3f;
    private const string SharePopupsShownKey = "SHOW_SHARE_POPUP";

    /// <summary>
    /// Each session number reached makes one more share popup due: at session 12 two are due, at
    /// session 20 three.
    /// </summary>
    private static readonly int[] SharePopupSessions = [3, 10, 20];
    private static readonly StatCounter totalVerifiedUserValue = StatCounter.GetStatCounter(StatID.TotalUserValueVerified);
    private static readonly StatCounter intersitialDisableCredits = StatCounter.GetStatCounter(StatID.InterstitalDisableCredits);
    private static readonly StatCounter interstitalAttempts = StatCounter.GetStatCounter(StatID.InterstitalAttempts);

    private static bool disableInterstitialAdCheck;
    private static int attemptsThisSession;

    private static int SharePopupsShown => GlobalDataManager.Get(SharePopupsShownKey, 0);

    private static int SharePopupsDue => SharePopupSessions.Count(session => SessionManager.SessionCount >= session);

    /// <summary>
    /// The flag is stored inverted: passing false makes CanShowUserInterstitial answer true
    /// whatever its checks say.
    /// </summary>
    public static void SetInterstialCheck(bool on) => disableInterstitialAdCheck = !on;

    /// <summary>
    /// Tells only that a provider has an ad loaded, not that this player may be shown it.
    /// </summary>
    public static bool HasInterstitialReady(string placement) => ProviderWithInterstitial(placement) is not null;

    public static bool CanShowSharePopup() => SharePopupsShown < SharePopupsDue;

    public static bool CanShowUserInterstitial()
    {
        // Counts attempts since the game started, so with 3 free ones the check first passes when
        // the counter stands at 4.
        var sessionCheck = attemptsThisSession > interstitalFreeAttemptsPerSession;
        var valueCheck = totalVerifiedUserValue.FloatValue < InterstitialsDisabledValue;
        // Credits are not used up; they are a mark that the attempts must pass. With 37 credits,
        // attempt 37 is still spared and 38 passes. The default is a floor, so a player with few
        // or no credits passes from attempt 21.
        var creditCheck = Math.Max(intersitialDisableCredits.IntValue, interstitalDisableCreditsDefault) < interstitalAttempts.IntValue;
        if (!testInterstitials && !disableInterstitialAdCheck)
            return sessionCheck && valueCheck && creditCheck;

        Log.Info($"AdManager.CanShowUserInterstitial() sessionCheck: {sessionCheck}");
        Log.Info($"AdManager.CanShowUserInterstitial() valueCheck: {valueCheck}");
        Log.Info($"AdManager.CanShowUserInterstitial() creditCheck: {creditCheck}");
        Log.Info("AdManager.CanShowUserInterstitial() Testing interstitials is on so no matter the test results an interstitial will be attempted.");
        return true;
    }

    public static void IncrementInterstialAttemtps()
    {
        interstitalAttempts.Increment();
        attemptsThisSession++;
    }

    public static void RequestInterstitial(string placement)
    {
        if (!CanShowUserInterstitial())
            return;
        // Providers that already hold an ad for the placement are left out, so that only the
        // missing ones are loaded.
        foreach (var provider in Usable(interstitialProviders).Where(provider => !provider.HasInterstitial(placement)))
            provider.RequestInterstitial(placement);
    }

    public static void ShowInterstitial(string placement)
    {
        if (!Device.IsOnline || !CanShowUserInterstitial())
            return;
        // A due share popup takes the place of the ad: no attempt event is raised and no credits
        // are added.
        if (CanShowSharePopup())
        {
            instance!.StartRoutine(ShowSharePopup(rewarded: false));
            return;
        }

        // Raised before a provider is looked for, so attempts that find no ad are reported too.
        onAdEvent?.Invoke(AdType.Interstitial, AdEvents.Attempt, placement, currentNetwork);
        DismissLoadingPopup();
        if (ShouldShowFakeAds())
            instance!.StartRoutine(ShowFakeInterstitial());
        else if (ProviderWithInterstitial(placement) is { } provider)
            ShowProviderInterstitial(provider, placement);
    }

    private static IAdProvider? ProviderWithInterstitial(string placement) => Usable(interstitialProviders).FirstOrDefault(provider => provider.HasInterstitial(placement));

    /// <summary>
    /// Keeps the credits at most 40 ahead of the attempts, however many ads are seen. With 10
    /// attempts and 48 credits, adding 7 gives 50, not 55.
    /// </summary>
    private static void AddCredits(int credits) =>
        intersitialDisableCredits.ChangeValue(Math.Min(intersitialDisableCredits.IntValue + credits, interstitalAttempts.IntValue + interstitialDisableCreditsMax));

    private static void ShowProviderInterstitial(IAdProvider provider, string placement)
    {
        (currentNetwork, currentPlacement) = (provider.GetNetworkName(), placement);
        // Unseen, it still holds the top of the popup stack until the ad closes.
        ShowLoadingPopup();
        loadingPopup?.SetLayerRecursively(LayerManager.disabledLayer);
        AddCredits(intersitialDisabledCreditsFromInterstital);
        provider.ShowInterstitial(placement);
    }

    private static IEnumerator<Wait> ShowFakeInterstitial()
    {
        AddCredits(intersitialDisabledCreditsFromInterstital);
        var popup = PushPopup();
        TimeController.PauseStatic(true, true);
        // Counts in real time because the game is paused meanwhile. Rounding up makes the text run
        // 3, 2, 1 and never show 0.
        for (var left = FakeInterstitialSeconds; left > 0f; left -= TimeController.deltaRealtime)
        {
            // The popup may be gone before the time is up; the loop still runs to its end, so that
            // the pause below is lifted.
            popup.OrNull()?.Show($"This is where an interstitial ad would go!\n\n<size=+2>{MathF.CeilToInt(left)}</size>", "", null, "", null, false, "");
            yield return Wait.Frame;
        }

        TimeController.PauseStatic(false, true);
        popup.OrNull()?.Dismiss();
    }

    private static IEnumerator<Wait> ShowSharePopup(bool rewarded)
    {
        var popup = SimplePopup.GetInstance(Constants.Popups.ShareRewardedPopup, UIMenuManager.StackOptions.Push);
        popup?.Show(true);
        yield return Wait.Until(() => !popup.Exists() || popup.Dismissed);
        if (rewarded)
            rewardCallback?.Invoke();
        // One popup settles all that are due. A player first asked at session 12 has 0 shown and 2
        // due, so 2 is stored and the next comes at session 20, not at once.
        GlobalDataManager.Set(SharePopupsShownKey, Math.Max(SharePopupsShown + 1, SharePopupsDue));
        LoadSaveManager.Save();
    }
}
