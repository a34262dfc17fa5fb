/*
 * Keeps the player's choice about notifications in a preference and schedules a local reminder
 * when that choice allows it. Scheduling cancels what is pending first, and starting or resuming
 * the app cancels it too, so a reminder is meant for the time the player is away. Calls that
 * cancel or schedule go through Attempt, which turns an exception into a logged false.
 */
namespace Zandrofex.Game.UI;

/// <summary>The switch of the notifications, and the one reminder that may be pending.</summary>
public sealed class UIPushNotificationsToggle : SettingToggle
{
    public const string PushRecievedCounterId = "PushNotificationsRecievedCount";

    private static readonly Colour StarColour = new(1f, 0.85f, 0.13f);

    public SceneObject enabledState = null!;
    public SceneObject disabledState = null!;

    /// <summary>
    /// Exactly 1 means on. A preference that was never set reads as 0, so notifications start
    /// switched off.
    /// </summary>
    public static bool PushActivatedInApp() => Preferences.GetInt(PlayerPrefsKeys.PUSH_ACTIVATED, 0) == 1;

    public static bool PushActivated() => PushActivatedInApp();

    public static void SetPushActivatedInApp(int setting) => Preferences.SetInt(PlayerPrefsKeys.PUSH_ACTIVATED, setting);

    public static bool PushActivatedOnDevice() => true;

    public static void RegisterForNotifications()
    {
        PlayFabManager.RegisterForPushNotifications();
    }

    public static void ResetLocalNotifications() => Attempt(OutsideServices.Notifications.CancelAll);

    /// <summary>Replaces the pending reminder. The time is local.</summary>
    public static void ScheduleLocalNotification(string bodyText, DateTime notifyTime, int badgeNumber)
    {
        if (!PushActivatedInApp() || DebugSoakTest.IsEnabled)
            return;
        // The service takes a delay, not a time of day: at 14:00, a reminder for 18:00 is sent as
        // four hours.
        var reminder = new LocalNotification(notifyTime - Clock.LocalNow, Title: "", bodyText, SmallIcon: "star", StarColour);
        // If cancelling fails, scheduling is not tried, since a second reminder could then join
        // the first. A failure of either call also keeps the scheduled event out of the analytics.
        if (!Attempt(OutsideServices.Notifications.CancelAll) || !Attempt(() => OutsideServices.Notifications.Schedule(reminder)))
            return;
        AnalyticsManager.LogPushNotificationScheduled();
    }

    public static void IncrementPushNotificationsRecieved(int value)
    {
        // Zero leaves both the counter and the analytics untouched.
        if (value == 0)
            return;
        StatCounter.GetStatCounter(PushRecievedCounterId).IntValue += value;
        AnalyticsManager.LogPushNotificationsRecieved(value);
    }

    public static int GetPushNotificationRecievedCount() => StatCounter.GetStatCounter(PushRecievedCounterId).IntValue;

    public void TogglePush()
    {
        SetPushActivatedInApp(PushActivatedInApp() ? 0 : 1);
        Refresh();
    }

    public void OpenSettings() => OutsideServices.Notifications.OpenSettings();

    protected override void Refresh() => ShowEither(PushActivatedInApp(), enabledState, disabledState);

    protected override void OnStart()
    {
        base.OnStart();
        ResetLocalNotifications();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            return;
        // The player is back, so the reminder is dropped. The switch is redrawn because the
        // preference is read afresh each time.
        ResetLocalNotifications();
        Refresh();
    }

    private static bool Attempt(Action request)
    {
        try
        {
            request();
            return true;
        }
        catch (Exception failure)
        {
            AnalyticsManager.LogPushNotificationError(failure.ToString());
            Log.Exception(failure, nameof(UIPushNotificationsToggle));
            return false;
        }
    }
}
