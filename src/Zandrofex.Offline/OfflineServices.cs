namespace Zandrofex.Offline;

/// <summary>Local stand-ins for everything outside the game.</summary>
public static class OfflineServices
{
    /// <summary>Call after the engine has started and before the first scene loads.</summary>
    public static void Install()
    {
        OutsideServices.HostApp = new LocalHostApp();
        OutsideServices.RemoteSettings = new FileRemoteSettings();
        OutsideServices.Backend = new LocalBackend();
        OutsideServices.Analytics = new AnalyticsLog();
    }
}
