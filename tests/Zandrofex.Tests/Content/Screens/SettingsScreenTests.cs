/*
 * Checks that choices made in the settings popup outlast a restart and that reminders obey the
 * notification switch. Both tests begin with OpenSettings, which starts the managers and shows the
 * popup. The restart test puts the same AssertAllChanged to two runs on one Installation, so the
 * second run proves what was stored.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Tests.Content;

public sealed class SettingsScreenTests
{
    [Fact]
    public void SettingsChangedWithTheMouseOutlastARestart()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            OpenSettings();
            // LowerQuality is clicked twice because AssertAllChanged expects level 1.
            foreach (var button in new[] { "MusicSwitch", "SoundSwitch", "LowerQuality", "LowerQuality", "BatterySwitch", "BellSwitch" })
                ScreenUser.Click(button);
            ScreenUser.Click("Language");
            ScreenUser.Click(Languages.ChineseCode);
            AssertAllChanged();
            ScreenUser.Press(Key.Escape);
            Assert.False(UIPopupMananger.IsShowingPopup);
            Assert.Null(GetInstance()!.GetCurrentMenu());
            Engine.Stop();
        });
        installation.Run(() =>
        {
            OpenSettings();
            AssertAllChanged();
        });
    }

    [Fact]
    public void OneReminderIsPendingAndOnlyOnceNotificationsAreOn() => Fresh.Run(() =>
    {
        OpenSettings();
        // Fetched once and read after each change, so this must be the live collection and not a
        // snapshot.
        var pending = ((RecordedNotifications)OutsideServices.Notifications).Pending;
        UIPushNotificationsToggle.ScheduleLocalNotification("Unwanted", Clock.LocalNow.AddHours(1), 0);
        Assert.Empty(pending);

        ScreenUser.Click("BellSwitch");
        UIPushNotificationsToggle.ScheduleLocalNotification("First", Clock.LocalNow.AddHours(1), 0);
        UIPushNotificationsToggle.ScheduleLocalNotification("Second", Clock.LocalNow.AddHours(2), 0);
        // The second reminder replaces the first. Assert.Single runs before the index is used, and
        // the exact two hours need a clock that stands still between scheduling and measuring.
        Assert.Equal(("Second", TimeSpan.FromHours(2)), (Assert.Single(pending).Message, pending[0].Delay));
    });

    private static void OpenSettings()
    {
        const string Name = Constants.Popups.SettingsPopup;
        WholeGame.StartManagers();
        // The popup is shown from the callback because its instance can be fetched only once the
        // panel has loaded.
        UIPopupMananger.GetInstance()!.LoadPanel(Name, 4, () => SimplePopup.GetInstance(Name, StackOptions.Pop)!.Show(showCancelButton: true));
        ScreenUser.Settle();
    }

    private static void AssertAllChanged()
    {
        Assert.True(AudioVolumeControl.GetInstance() is { muteMusic: true, muteSFX: true });
        Assert.Equal((1, 30, true), (Quality.Level, App.TargetFrameRate, UIPushNotificationsToggle.PushActivated()));
        Assert.Equal(Languages.ChineseCode, LocalisationManager.GetCurrentLanguageCode());
        Assert.True(SceneObject.FindComponent<UIMusicMuteToggle>() is { muteState.ActiveSelf: true, unmuteState.ActiveSelf: false });
        // Quality is lowered before the language changes, so the label matches only if it was
        // translated again afterwards.
        Assert.Equal(LocalisationManager.GetLocalisedString("ID_QUALITY_LEVEL_1"), SceneObject.FindComponent<UIGraphicsQualityToggle>()!.qualityName.Text);
    }
}
