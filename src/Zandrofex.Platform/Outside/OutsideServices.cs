namespace Zandrofex.Platform.Outside;

/// <summary>The services beyond the game itself. The host sets each one before the game starts.</summary>
public static partial class OutsideServices
{
    public static IRemoteSettings RemoteSettings { get; set; } = new NoRemoteSettings();
}
