/*
 * Records notifications without delivering them, unless the host assigns its own service.
 */
namespace Zandrofex.Platform.Outside;

public static partial class OutsideServices
{
    public static ILocalNotifications Notifications { get; set; } = new RecordedNotifications();
}
