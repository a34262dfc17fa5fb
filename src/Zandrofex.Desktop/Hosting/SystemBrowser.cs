using System.ComponentModel;
using System.Diagnostics;

namespace Zandrofex.Desktop.Hosting;

/// <summary>Hands a web or mail address to the system. It travels as one argument, never in a command line.</summary>
internal static class SystemBrowser
{
    public static void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeMailto))
        {
            Log.Warning("Only https and mailto addresses are opened.");
            return;
        }

        try
        {
            using var opener = Process.Start(OperatingSystem.IsWindows()
                ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]));
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"The address could not be opened: {failure.Message}");
        }
    }
}
