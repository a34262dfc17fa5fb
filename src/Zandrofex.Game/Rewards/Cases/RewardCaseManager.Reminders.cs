/*
 * Schedules a local notification that brings the player back: at the end of the longest running
 * case timer, or 47 hours from now with a general text. SetCaseReminder chooses between the two,
 * and both end in Remind, which looks up the text and adds the delay to the local clock.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

public sealed partial class RewardCaseManager
{
    private const int ShortestRemindedSeconds = 60;
    private const int GenericReminderHours = 47;
    private const int GenericReminderTexts = 4;

    /// <summary>-1 if no case is unlocking.</summary>
    public static int GetLongestCaseUnlockTimeSecondsRealtime() =>
        caseSlots.Max(slotCase => slotCase is { State: RewardCaseState.Unlocking } ? (int)slotCase.GetRealtimeLeft().TotalSeconds : -1);

    public static void SetCaseReminder()
    {
        if (!UIPushNotificationsToggle.PushActivated())
            return;
        // The seconds are cut to a whole number, so 59.9 left counts as 59 and gets the generic
        // reminder. So does the -1 of no running timer.
        if (GetLongestCaseUnlockTimeSecondsRealtime() >= ShortestRemindedSeconds)
            SetReminder();
        else
            SetGenericReminder();
    }

    public static void SetReminder() =>
        Remind("ID_CASE_PUSH_REMINDER_NOTIFICATION", TimeSpan.FromSeconds(GetLongestCaseUnlockTimeSecondsRealtime()));

    public static void SetGenericReminder() =>
        Remind("ID_PUSH_REMINDER_NOTIFICATION_" + Rng.Range(1, GenericReminderTexts + 1), TimeSpan.FromHours(GenericReminderHours));

    private static void Remind(string textId, TimeSpan delay)
    {
        Preferences.SetInt(PlayerPrefsKeys.PUSH_ACTIVATED, 1);
        UIPushNotificationsToggle.ScheduleLocalNotification(GetLocalisedString(textId), Clock.LocalNow + delay, 1);
    }
}
