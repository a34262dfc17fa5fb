namespace Zandrofex.Platform.Outside;

/// <summary>For a host without notifications: notes what is asked for, and delivers nothing.</summary>
public sealed class RecordedNotifications : ILocalNotifications
{
    private readonly List<LocalNotification> pending = [];

    public IReadOnlyList<LocalNotification> Pending => pending;

    public void Schedule(LocalNotification notification)
    {
        pending.Add(notification);
        Log.Info($"A notification was asked for in {notification.Delay}, and will not be delivered: {notification.Message}");
    }

    public void CancelAll() => pending.Clear();

    public void OpenSettings() => Log.Info("There are no notification settings to open.");
}
