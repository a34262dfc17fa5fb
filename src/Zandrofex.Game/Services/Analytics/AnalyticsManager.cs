/*
 * Sends game events to the outside analytics service and assigns the player's test group. Events
 * pass through Custom or Send, where a soak test is filtered out and a missing service is
 * tolerated; LogNewUser goes round that filter. OnStart calls Initialise, which sets the instance
 * and subscribes the level and currency handlers. Before that, directly called events still work,
 * but the build date reads 0.
 */
using Keys = Zandrofex.Game.Services.CustomEventParametersName;

namespace Zandrofex.Game.Services;

/// <summary>Reports what players do, and owns the player's test group and the build date.</summary>
public sealed partial class AnalyticsManager : Component
{
    private const string TestGroupKey = "TEST_GROUP";
    /// <summary>
    /// Returned when no group has been stored, and so used by LogNewUser as the sign that one must
    /// be drawn.
    /// </summary>
    private const string NoGroup = "None";
    private const string TestGroups = "ABCDEF";

    public ApplicationVariables appVariables = null!;

    private static AnalyticsManager? instance;
    private static bool initialised;

    /// <summary>In the form yyyymmddhh.</summary>
    public static int AppBuildDate => instance?.appVariables.buildDateInt ?? 0;

    public static string GetTestGroup() => GlobalDataManager.GetString(TestGroupKey, NoGroup);

    /// <summary>
    /// Only draws a group; LogNewUser stores it. Soak is tested before Dev, so a debug build in a
    /// soak test gets Soak. Otherwise the result is one of the six letters.
    /// </summary>
    public static string RandomTestGroup() =>
        DebugSoakTest.SoakEnabled ? "Soak" : DebugZandrofex.IsDebugBuild ? "Dev" : $"{TestGroups[Rng.Range(0, TestGroups.Length)]}";

    /// <summary>The one event that is sent during a soak test too.</summary>
    public static void LogNewUser()
    {
        // A stored group is kept, so a player stays in the same one however often this is called.
        // It is stored before the event is sent, because the event reads it back.
        if (GetTestGroup() == NoGroup)
            GlobalDataManager.SetString(TestGroupKey, RandomTestGroup());
        OutsideServices.Analytics?.Send(AnalyticsKind.FirstInteraction, "new_user", [(Keys.UserGroup, GetTestGroup()), (Keys.AppBuildDate, AppBuildDate)]);
        RemoteSettingsHelper.OnRemoteSettingsUpdated();
        OutsideServices.RemoteSettings.Refresh();
    }

    /// <summary>The service counts starts by itself, so this is only noted in the log.</summary>
    public static void LogAppStartEvent() => Log.Info($"Version {ApplicationVariables.LongVersion}.");

    /// <summary>The service counts sessions by itself, so this is only noted in the log.</summary>
    public static void LogSessionStartEvent(int sessions) => Log.Info($"Session {sessions}.");

    public static void LogCustomEvent(string eventName) => Custom(eventName);

    public static void LogTutorialStart(string tutorialId) => Send(AnalyticsKind.TutorialStart, tutorialId);

    public static void LogTutorialStep(string tutorialId, int stepIndex) => Send(AnalyticsKind.TutorialStep, tutorialId, (Keys.TutorialStep, stepIndex));

    public static void LogTutorialComplete(string tutorialId) => Send(AnalyticsKind.TutorialComplete, tutorialId);

    public static void LogTutorialSkip(string tutorialId) => Send(AnalyticsKind.TutorialSkip, tutorialId);

    public static void LogPushNotificationsEnabled() => Send(AnalyticsKind.PushNotificationEnable, "");

    public static void LogPushNotificationsRecieved(int count) => Send(AnalyticsKind.PushNotificationClick, "daily_gift_ready");

    public static void LogPushNotificationScheduled() => Custom(CustomEventName.PushNotificationScheduled);

    public static void LogPushNotificationError(string error) => Custom(CustomEventName.PushNotificationError, (Keys.Error, error));

    public static void LogFacebookConnectedEvent() => Send(AnalyticsKind.UserSignup, "Facebook", (Keys.Placement, PlayFabFacebookAccountUI.LoginPlacement));

    public static void LogAppleConnectedEvent() => Send(AnalyticsKind.UserSignup, "Apple", (Keys.Placement, "Account Menu"));

    /// <summary>
    /// A signup has its own event kind, whereas a disconnection is a custom event with the account
    /// type under the method key.
    /// </summary>
    public static void LogFacebookDiconnectedEvent() => Custom(CustomEventName.CompletedDeregistration, (Keys.RegistrationMethod, "Facebook"));

    public static void LogAppleDiconnectedEvent() => Custom(CustomEventName.CompletedDeregistration, (Keys.RegistrationMethod, "Apple"));

    public static void LogFacebookLoginErrorEvent(string error) => Custom(CustomEventName.FacebookLoginError, (Keys.Error, error));

    public static void LogServerTimeVerified() => Custom("Server Time Verified", (Keys.AppBuildDate, AppBuildDate));

    public static void LogServerTimeVerificationFailed(string error) =>
        Custom("Server Time Verification Failed", (Keys.Error, error), (Keys.AppBuildDate, AppBuildDate));

    public static void OnFacebookProfileDataChanged()
    {
        // Setting an attribute does not pass through Send, so the soak test has to be checked here
        // too.
        if (!DebugSoakTest.SoakEnabled)
            OutsideServices.Analytics?.SetUserAttribute("gender", "Unknown");
    }

    public void Initialise()
    {
        OutsideServices.Analytics?.StartSessionClient();
        // A second call, from this or another component, stops here. Subscribing again would make
        // each level and currency event go out twice.
        if (initialised)
        {
            Log.Error("Multiple analytics managers");
            return;
        }

        instance = this;
        initialised = true;
        // Static handlers on static events: they do not depend on this component's own fields, and
        // nothing here unsubscribes them.
        LevelController.onLevelStart += OnLevelStart;
        LevelController.onLevelComplete += OnLevelComplete;
        LevelController.onLevelAbort += OnLevelAbort;
        LevelController.onLevelRestart += OnLevelRestart;
        LevelController.onLevelFailed += OnLevelFailed;
        VirtualCurrencyManager.onVirtualCurrencySink += OnVirtualCurrencySkin;
        VirtualCurrencyManager.onVirtualCurrencySource += OnVirtualCurrencySource;
    }

    protected override void OnStart() => Initialise();

    private static void Custom(string name, params (string Key, object? Value)[] parameters) => Send(AnalyticsKind.Custom, name, parameters);

    /// <summary>
    /// The gate for ordinary events. Parameters are built by the caller before the check, so their
    /// getters run during a soak test as well.
    /// </summary>
    private static void Send(AnalyticsKind kind, string name, params (string Key, object? Value)[] parameters)
    {
        if (!DebugSoakTest.SoakEnabled)
            OutsideServices.Analytics?.Send(kind, name, parameters);
    }
}
