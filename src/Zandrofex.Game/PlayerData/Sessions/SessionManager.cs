/*
 * Counts sessions by comparing the device's clock with the time the game was last seen active.
 * That time is stamped when focus is lost, before a save, at the start of a session and every five
 * minutes in between. Loading a save, starting a new game and regaining focus all lead to
 * CheckNewSession, which may start a session and then restarts the keep-alive routine. The count
 * itself is a registered stat, so it is saved with the others.
 */
namespace Zandrofex.Game.PlayerData;

/// <summary>Counts a new session whenever the player comes back after some minutes away.</summary>
public sealed class SessionManager : Component
{
    public const string sessionCountKey = "SESSION_COUNT";
    public const string sessionTimeKey = "SESSION_TIME";
    private const float KeepAliveSeconds = 300f;

    /// <summary>In minutes.</summary>
    public float sessionTimeout = 10f;

    /// <summary>When the game was last seen active, by the device's own clock.</summary>
    private DateTime sessionEndTime;

    public static event Action? onSessionStart;

    public static int SessionCount => StatCounter.GetStatCounter(sessionCountKey).IntValue;

    public void CheckNewSession()
    {
        OutsideServices.RemoteSettings.Refresh();
        // At the default of 10, an absence of exactly ten minutes continues the session and one of
        // eleven starts a new one. A time that was never set lies so far back that it starts one
        // too.
        if ((Clock.UtcNow - sessionEndTime).TotalMinutes > sessionTimeout)
            StartSession();
        // Stopping first leaves a single keep-alive running, however often this is called.
        StopAllRoutines();
        StartRoutine(KeepAlive());
    }

    public void Load()
    {
        // A save without the key keeps the time already held in memory.
        sessionEndTime = GlobalDataManager.GetDateTime(sessionTimeKey, sessionEndTime);
        CheckNewSession();
    }

    public void Save()
    {
        sessionEndTime = Clock.UtcNow;
        GlobalDataManager.SetDateTime(sessionTimeKey, sessionEndTime);
    }

    protected override void OnCreate()
    {
        SaveStatsManager.RegisterSaveStat(sessionCountKey, MergeMethod.AddChange);
        LoadSaveManager.onNewGame += CheckNewSession;
        LoadSaveManager.onPostLoad += Load;
        LoadSaveManager.onPreSave += Save;
        // The load may have finished before this object was created, in which case its event will
        // not come for that load.
        if (LoadSaveManager.HasLoaded)
            Load();
    }

    protected override void OnDestroy()
    {
        LoadSaveManager.onNewGame -= CheckNewSession;
        LoadSaveManager.onPostLoad -= Load;
        LoadSaveManager.onPreSave -= Save;
    }

    protected override void OnAppPause(bool paused) => OnAppFocus(!paused);

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
        {
            CheckNewSession();
            return;
        }

        sessionEndTime = Clock.UtcNow;
        StopAllRoutines();
    }

    private void StartSession()
    {
        // Counted before the event is raised, so listeners already read the new number.
        StatHelper.IncrementStat(sessionCountKey);
        sessionEndTime = Clock.UtcNow;
        if (onSessionStart is null)
            return;
        onSessionStart();
        AnalyticsManager.LogSessionStartEvent(SessionCount);
    }

    private IEnumerator<Wait> KeepAlive()
    {
        // Ends only through StopAllRoutines. The 300 seconds must stay below the timeout, or a
        // check during active play could count a new session.
        while (true)
        {
            yield return Wait.RealSeconds(KeepAliveSeconds);
            sessionEndTime = Clock.UtcNow;
        }
    }
}
