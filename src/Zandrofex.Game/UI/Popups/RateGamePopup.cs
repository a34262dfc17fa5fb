/*
 * Keeps the player's answer to the rating request in static properties and mirrors it in the
 * preferences. OnCreate loads the stored answer, then listens for session starts and for new
 * remote settings until OnDestroy. Each answer (RateGame, SetNeverRate, DelayRating) stores its
 * own value and then closes the popup on show. A session start counts the delay down by one.
 */
namespace Zandrofex.Game.UI;

/// <summary>Remembers whether, and when, the player may be asked to rate the game.</summary>
public sealed class RateGamePopup : Component
{
    private const int SessionsToDelay = 5;

    public int minimumRateAttempsInSession;
    public Scene minimumCompletedLevel;
    public int mimimumSessions;
    public int delayRateSessions;

    public static int rateAttemptsThisSession { get; private set; }

    public static string lastRatedVersion { get; private set; } = "";

    public static bool neverRateApp { get; private set; }

    public static int rateDelaySessions { get; private set; }

    public static string requestRateVersion { get; private set; } = "1.131";

    /// <summary>The request that is on show, if any.</summary>
    public static SimplePopup? popup { get; set; }

    public static void RateGame()
    {
        // During a soak test nothing is stored, no store page opens and the popup stays.
        if (DebugSoakTest.IsEnabled)
            return;
        lastRatedVersion = ApplicationVariables.version;
        Preferences.SetString(PlayerPrefKeys.RATE_VERSION, lastRatedVersion);
        ZQUIHelpers.ShowStorePageStatic();
        DismissPopup();
    }

    public static void SetNeverRate()
    {
        neverRateApp = true;
        Preferences.SetInt(PlayerPrefKeys.RATE_NEVER, 1);
        DismissPopup();
    }

    public static void DelayRating()
    {
        SetDelay(SessionsToDelay);
        DismissPopup();
    }

    public static void TryShowRateAppPopup()
    {
        // The game never asks unbidden.
    }

    protected override void OnCreate()
    {
        // Stored as an int: 1 means never, and a missing key reads as 0, so false.
        neverRateApp = Preferences.GetInt(PlayerPrefKeys.RATE_NEVER, 0) == 1;
        // The current value is the default, so a missing key changes nothing.
        rateDelaySessions = Preferences.GetInt(PlayerPrefKeys.RATE_DELAY, rateDelaySessions);
        lastRatedVersion = Preferences.GetString(PlayerPrefKeys.RATE_VERSION, lastRatedVersion);
        SessionManager.onSessionStart += OnSessionStart;
        RemoteSettingsHelper.Updated += ReadRemoteSettings;
        ReadRemoteSettings();
    }

    protected override void OnDestroy()
    {
        SessionManager.onSessionStart -= OnSessionStart;
        RemoteSettingsHelper.Updated -= ReadRemoteSettings;
    }

    private static void OnSessionStart()
    {
        // After DelayRating sets 5, the fifth session start brings the count to 0, and later
        // starts take it below zero.
        SetDelay(rateDelaySessions - 1);
        rateAttemptsThisSession = 0;
    }

    private static void ReadRemoteSettings() => requestRateVersion = RemoteSettingsHelper.GetString("requestRateVersion", requestRateVersion);

    /// <summary>
    /// Sets the property and the preference together, so the two cannot drift apart.
    /// </summary>
    private static void SetDelay(int sessions) => Preferences.SetInt(PlayerPrefKeys.RATE_DELAY, rateDelaySessions = sessions);

    private static void DismissPopup()
    {
        popup.OrNull()?.Dismiss();
        popup = null;
    }
}
