/*
 * Holds fixed names for custom events, which AnalyticsManager passes to the service unchanged.
 * Reports group by these texts, so changing one splits an event's data between the old and the new
 * name.
 */
namespace Zandrofex.Game.Services;

/// <summary>The names of custom analytics events.</summary>
public static class CustomEventName
{
    public const string PresentedStoreItem = "Presented Store Item";
    public const string PurchaseRefunded = "Purchase Refunded";
    public const string PurchaseFailed = "Purchase Failed";
    public const string PurchaseCancelled = "Purchase Cancelled";
    public const string BillingInitialised = "Billing Initialised";
    public const string BillingInitialisationFailed = "Billing Initialisation Failed";
    public const string Registration = "Registration";
    /// <summary>
    /// The text is shorter than the constant's name. Facebook and Apple share it and differ in the
    /// method parameter.
    /// </summary>
    public const string CompletedDeregistration = "Deregistration";
    public const string FacebookLoginError = "FacebookLoginError";
    /// <summary>
    /// The space at the end matters: the currency's text is appended directly to it.
    /// </summary>
    public const string VirtualCurrencySink = "Sink ";
    public const string VirtualCurrencySource = "Source ";
    public const string ItemUpgraded = "Item Upgraded";
    public const string PushNotificationScheduled = "Push Notification Scheduled";
    public const string PushNotificationError = "Push Notification Error";
    public const string AdFailed = "Ad Failed";
    public const string LevelStart = "Level Start";
    public const string LevelComplete = "Level Complete";
    public const string LevelFail = "Level Fail";
    public const string LevelAbort = "Level Abort";
    public const string LevelRestart = "Level Restart";
    public const string RewardContainerOpened = "Reward Container Opened";
}
