/*
 * Decides when a random offer may be shown. IsOfferDue combines a limit per session, a wait after
 * the session starts, an interval since the last offer and a minimum number of sessions, while
 * OnLevelEnd checks the count of levels. StartPacing reads the remote settings, subscribes to the
 * events and begins a session. The level count and the time of the last offer are saved, but the
 * session's own count and clock start over in NewSession.
 */
namespace Zandrofex.Game.Rewards;

public sealed partial class DynamicOfferManager
{
    private const string LevelsKey = "LEVELS_SINCE_RANDOM_OFFER";
    private const string LastOfferKey = "LAST_RANDOM_OFFER_TIME";
    private const int FirstSessionWithOffers = 2;

    private static float standardTimeOfferMix = 0.5f;
    private static float bigTimeOfferMix = 0.2f;
    private static float massizeOfferMix = 0.1f;
    private static int levelsCompletedPerOffer = 5;
    private static int offerIntervalMinutes = 15;

    // One more than this may be shown. The remote tuning counts on that.
    private static int maxOffersPerSession = 1;

    private static int levelsCompletedSinceLastOffer;
    private static int offersThisSession;
    private static DateTime lastRandomOfferTime;
    private static DateTime sessionStart;

    // In minutes.
    private static int timeBeforeFirstOffer = 2;

    /// <summary>
    /// All four must hold, unless the offer is forced. With no offer recorded yet, the last time is
    /// DateTime.MinValue, which passes the interval at once.
    /// </summary>
    private static bool IsOfferDue =>
        offersThisSession <= maxOffersPerSession
        && (Clock.UtcNow - sessionStart).TotalMinutes >= timeBeforeFirstOffer
        && (Clock.UtcNow - lastRandomOfferTime).TotalMinutes >= offerIntervalMinutes
        && SessionManager.SessionCount >= FirstSessionWithOffers;

    public static void RemoteSettingsUpdated()
    {
        standardTimeOfferMix = RemoteSettingsHelper.GetFloat("specialOffer_standardTimeOfferMix", standardTimeOfferMix);
        bigTimeOfferMix = RemoteSettingsHelper.GetFloat("specialOffer_bigTimeOfferMix", bigTimeOfferMix);
        massizeOfferMix = RemoteSettingsHelper.GetFloat("specialOffer_massizeOfferMix", massizeOfferMix);
        levelsCompletedPerOffer = RemoteSettingsHelper.GetInt("specialOffer_levelsCompletedPerOffer", levelsCompletedPerOffer);
        offerIntervalMinutes = RemoteSettingsHelper.GetInt("specialOffer_offerIntervalMinutes", offerIntervalMinutes);
        maxOffersPerSession = RemoteSettingsHelper.GetInt("specialOffer_maxOffersPerSession", maxOffersPerSession);
    }

    public static void NewSession()
    {
        sessionStart = Clock.UtcNow;
        offersThisSession = 0;
        timeBeforeFirstOffer = Rng.Range(2, 5);
    }

    public static void OnLoad()
    {
        levelsCompletedSinceLastOffer = GlobalDataManager.Get(LevelsKey, 0);
        lastRandomOfferTime = GlobalDataManager.GetDateTime(LastOfferKey, DateTime.MinValue);
        // A saved time ahead of the clock would hold offers back until the clock caught up with
        // it, so it is pulled back to now.
        if (lastRandomOfferTime > QVUnbiasedTime.UtcNow())
            lastRandomOfferTime = QVUnbiasedTime.UtcNow();
    }

    public static void OnSave()
    {
        // MinValue means that no random offer is on record, and then neither value is written.
        if (lastRandomOfferTime == DateTime.MinValue)
            return;
        GlobalDataManager.Set(LevelsKey, levelsCompletedSinceLastOffer);
        GlobalDataManager.SetDateTime(LastOfferKey, lastRandomOfferTime);
    }

    private static void StartPacing()
    {
        RemoteSettingsUpdated();
        RemoteSettingsHelper.Updated += RemoteSettingsUpdated;
        SessionManager.onSessionStart += NewSession;
        LoadSaveManager.onPostLoad += OnLoad;
        LoadSaveManager.onPreSave += OnSave;
        // If the save loaded before the subscription above, that event has been missed, so the
        // values are read now.
        if (LoadSaveManager.HasLoaded)
            OnLoad();
        NewSession();
    }
}
