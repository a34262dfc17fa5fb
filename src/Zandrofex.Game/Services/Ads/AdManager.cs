/*
 * Keeps the state that ads share: the instance, the provider lists, the loading popup, the current
 * placement and network, and the pause. OnCreate must run before an ad is requested, as it sets
 * the instance and fills the lists. OnAdOpened and OnAdClosed count what is on screen and hold one
 * pause between them. OnUpdate claims input while that count is above zero, and polls for a
 * rewarded video in short batches that OnAdClosed starts again.
 */
namespace Zandrofex.Game.Services;

/// <summary>Decides when ads are shown, and what happens around them.</summary>
[ExecutionOrder(UpdateOrder.TimeControl)]
public sealed partial class AdManager : Component
{
    private const int AdChecks = 3;
    private const float SecondsBetweenAdChecks = 3f;

    /// <summary>
    /// OnCreate reads the two test flags once to decide whether TestAds is hooked to the level
    /// start, so they must be set before it runs.
    /// </summary>
    public static bool testRewardedVideo;
    public static bool testInterstitials;

    /// <summary>Components that implement <see cref="IAdProvider"/>, the preferred one first.</summary>
    public List<Component> rewardedVideoWaterfall = [];
    public List<Component> interstitialWaterfall = [];

    private static AdManager? instance;
    private static bool debugDisabledDefaultProvider;
    private static List<IAdProvider> rewardedVideoProviders = [];
    private static List<IAdProvider> interstitialProviders = [];
    private static GenericPopup? loadingPopup;
    private static string currentPlacement = "";
    private static string currentNetwork = "";
    private static int displayingContentCount;
    private static bool pausedFromHere;
    private static float checkAdAvilableTimer = SecondsBetweenAdChecks;
    private static int adCheckAttempts = AdChecks;

    /// <summary>With the placement and the network.</summary>
    public static event Action<AdType, AdEvents, string, string>? onAdEvent;

    /// <summary>A rewarded video may have become available.</summary>
    public static event Action? onRewardedVideoAdChanged;

    public static bool ShowingAd => displayingContentCount > 0 || IsLoadingPopupOpen;

    /// <summary>
    /// The waiting loops end when this turns false, whether the popup was dismissed or none could
    /// be made.
    /// </summary>
    private static bool IsLoadingPopupOpen => loadingPopup.Exists() && !loadingPopup.Dismissed;

    private static bool IsTesting => testInterstitials || testRewardedVideo;

    public static AdManager? GetInstance() => instance;

    public static bool ShouldShowFakeAds() => DebugZandrofex.IsDebugBuild && DebugSoakTest.SoakEnabled;

    public static void EnableDefaultAdProvider() => debugDisabledDefaultProvider = false;

    public static void DisableDefaultAdProvider() => debugDisabledDefaultProvider = true;

    public static void OnAdOpened()
    {
        if (IsTesting)
            Log.Info($"AdManager.OnAdOpened() displayingContentCount {displayingContentCount}");
        displayingContentCount++;
        // One pause covers ads that overlap, since only one is ever taken back.
        if (!pausedFromHere)
            TimeController.PauseStatic(true, true);
        pausedFromHere = true;
    }

    public static void OnAdClosed()
    {
        if (IsTesting)
            Log.Info($"AdManager.OnAdClosed() displayingContentCount {displayingContentCount}");
        adCheckAttempts = AdChecks;
        // A close without a matching open leaves the count at 0. At -1, the next open would only
        // bring it back to 0 and its ad would not claim input.
        displayingContentCount = Math.Max(0, displayingContentCount - 1);
        ReleasePause();
        DismissLoadingPopup();
    }

    public static void OnAdEvent(AdType type, AdEvents adEvent) => onAdEvent?.Invoke(type, adEvent, currentPlacement, currentNetwork);

    public static void OnRewardedVideoAdAvailableChanged() => onRewardedVideoAdChanged?.Invoke();

    protected override void OnCreate()
    {
        instance = this;
        foreach (var stat in (StatID[])[StatID.RewardedVideosCompleted, StatID.InterstitalAttempts, StatID.InterstitalDisableCredits])
            SaveStatsManager.RegisterSaveStat(stat, MergeMethod.AddChange);
        LevelController.onLevelComplete += IncrementInterstialAttemtps;
        LevelController.onLevelFailed += IncrementInterstialAttemtps;
        if (IsTesting)
            LevelController.onLevelStart2 += TestAds;
        // An empty waterfall leaves the static list as it is. A component that does not implement
        // IAdProvider makes the cast throw here.
        if (rewardedVideoWaterfall.Count > 0)
            rewardedVideoProviders = [.. rewardedVideoWaterfall.Cast<IAdProvider>()];
        if (interstitialWaterfall.Count > 0)
            interstitialProviders = [.. interstitialWaterfall.Cast<IAdProvider>()];
    }

    protected override void OnUpdate()
    {
        if (displayingContentCount > 0)
            InputManager.inputData.ForEach(static input => input.Claim());
        if (adCheckAttempts > 0)
            PollAvailability();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            return;
        if (IsTesting)
            Log.Info($"AdManager paused with pausedFromHere {pausedFromHere}");
        // Going to the background gives the pause back but leaves displayingContentCount alone, so
        // input stays claimed. The OnAdClosed that follows finds pausedFromHere false and does not
        // release a second time.
        ReleasePause();
    }

    private static void PollAvailability()
    {
        checkAdAvilableTimer -= Time.RealDelta;
        // A full batch skips the timer. With three attempts the checks come at once, then after
        // about 3 and 6 seconds, and then stop until an ad closes.
        if (checkAdAvilableTimer >= 0f && adCheckAttempts != AdChecks)
            return;
        checkAdAvilableTimer = SecondsBetweenAdChecks;
        adCheckAttempts--;
        if (!HasRewardedVideoReady("rewardedVideo"))
            return;
        adCheckAttempts = 0;
        OnRewardedVideoAdAvailableChanged();
    }

    private static void TestAds()
    {
        if (testRewardedVideo)
            ShowRewardedVideo("testing", () => GenericPopup.GetInstance(UIMenuManager.StackOptions.Pop)?.Show("Rewarded Video Test Success!", "OK", null, "", null, false, ""));
        else if (testInterstitials)
            ShowInterstitial("testing");
    }

    /// <summary>
    /// Leaves out the first, preferred provider while the debug switch is on, so a list of one
    /// yields none. Release builds ignore the switch.
    /// </summary>
    private static IEnumerable<IAdProvider> Usable(List<IAdProvider> providers) =>
        DebugZandrofex.IsDebugBuild && debugDisabledDefaultProvider ? providers.Skip(1) : providers;

    private static GenericPopup? PushPopup() => GenericPopup.GetInstance(UIMenuManager.StackOptions.Push);

    private static void ShowLoadingPopup()
    {
        // The field holds a single popup, so one still open must be dismissed before its reference
        // is overwritten.
        DismissLoadingPopup();
        loadingPopup = PushPopup()?.ShowPopupAndTranslate("");
    }

    private static void DismissLoadingPopup()
    {
        if (IsLoadingPopupOpen)
            loadingPopup!.Dismiss();
    }

    private static void ReleasePause()
    {
        // Without this flag, a close with no matching open would end a pause that other code
        // holds.
        if (pausedFromHere)
            TimeController.PauseStatic(false, true);
        pausedFromHere = false;
    }
}
