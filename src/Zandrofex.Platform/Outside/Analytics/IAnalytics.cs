namespace Zandrofex.Platform.Outside;

public enum AnalyticsKind
{
    Custom,
    LevelStart,
    LevelComplete,
    LevelFail,
    LevelQuit,
    ItemSpent,
    ItemAcquired,
    StoreOpened,
    TutorialStart,
    TutorialStep,
    TutorialComplete,
    TutorialSkip,
    FirstInteraction,
    PushNotificationEnable,
    PushNotificationClick,
    UserSignup,
}

/// <summary>The service that is told what players do.</summary>
public interface IAnalytics
{
    /// <summary>Starts the client that counts sessions by itself and takes no events.</summary>
    void StartSessionClient();

    /// <summary>The name is the event's subject: a level, a tutorial, a network, or a custom event's own name.</summary>
    void Send(AnalyticsKind kind, string name, IReadOnlyList<(string Key, object? Value)> parameters);

    void SetUserAttribute(string name, string value);
}

public static partial class OutsideServices
{
    /// <summary>Null when the host reports to nobody.</summary>
    public static IAnalytics? Analytics { get; set; }
}
