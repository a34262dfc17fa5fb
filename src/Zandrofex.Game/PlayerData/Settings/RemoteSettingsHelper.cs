/*
 * Looks up tuning values in the remote settings service and passes on its update event. The plain
 * getters go through KeyForGroup, which picks the test group's own key if there is one. The
 * GetAndCache getters skip that step. A default is handed on to the service with each request.
 */
namespace Zandrofex.Game.PlayerData;

/// <summary>Reads remote tuning values, preferring those given for the player's test group.</summary>
public static class RemoteSettingsHelper
{
    private const string testGroupPrefix = "_TestGroup";

    /// <summary>
    /// Runs once, just before the class is first used, and subscribes to the service that is in
    /// place at that moment.
    /// </summary>
    static RemoteSettingsHelper() => Settings.Updated += OnRemoteSettingsUpdated;

    public static event Action? Updated;

    public static string TestGroup => AnalyticsManager.GetTestGroup();

    private static IRemoteSettings Settings => OutsideServices.RemoteSettings;

    public static int GetInt(string key, int defaultValue) => Settings.GetInt(KeyForGroup(key), defaultValue);

    public static float GetFloat(string key, float defaultValue) => Settings.GetFloat(KeyForGroup(key), defaultValue);

    public static string GetString(string key, string defaultValue) => Settings.GetString(KeyForGroup(key), defaultValue);

    public static bool GetBool(string key, bool defaultValue) => Settings.GetBool(KeyForGroup(key), defaultValue);

    /// <summary>This and the three below read the plain key, whatever the test group.</summary>
    public static int GetAndCacheInt(string key, int defaultValue) => Settings.GetInt(key, defaultValue);

    /// <summary>
    /// Nothing is kept here in spite of the name: each call asks the service again.
    /// </summary>
    public static float GetAndCacheFloat(string key, float defaultValue) => Settings.GetFloat(key, defaultValue);

    public static string GetAndCacheString(string key, string defaultValue) => Settings.GetString(key, defaultValue);

    public static bool GetAndCacheBool(string key, bool defaultValue) => Settings.GetBool(key, defaultValue);

    public static void OnRemoteSettingsUpdated() => Updated?.Invoke();

    private static string KeyForGroup(string key)
    {
        var group = TestGroup;
        var groupKey = key + testGroupPrefix + group;
        // For key Speed and group B this tries Speed_TestGroupB, and falls back to Speed if the
        // service has no such key. An empty group goes straight to the plain key.
        return group != "" && Settings.HasKey(groupKey) ? groupKey : key;
    }
}
