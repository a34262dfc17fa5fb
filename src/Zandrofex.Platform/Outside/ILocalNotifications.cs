namespace Zandrofex.Platform.Outside;

/// <summary>A message for the system to show after a delay, whether or not the game is running.</summary>
public sealed record LocalNotification(TimeSpan Delay, string Title, string Message, string SmallIcon, Colour SmallIconColour);

/// <summary>The system's notifications.</summary>
public interface ILocalNotifications
{
    void Schedule(LocalNotification notification);

    void CancelAll();

    /// <summary>Opens the system's own settings for the game's notifications.</summary>
    void OpenSettings();
}
