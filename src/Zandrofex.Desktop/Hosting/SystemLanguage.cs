using System.Runtime.InteropServices;

namespace Zandrofex.Desktop.Hosting;

/// <summary>Asks the operating system for the player's language, since the runtime is kept in the invariant culture.</summary>
internal static class SystemLanguage
{
    private const string Fallback = "en_US";

    /// <summary>In the form "zh_CN".</summary>
    public static string Read()
    {
        var name = (OperatingSystem.IsWindows() ? FromWindows() : FromEnvironment())?.Split('.', '@')[0].Replace('-', '_');
        return name is null or "" or "C" or "POSIX" ? Fallback : name;
    }

    private static string? FromEnvironment() =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));

    private static string? FromWindows()
    {
        var name = new char[85];
        return GetUserDefaultLocaleName(name, name.Length) is > 0 and var length ? new string(name, 0, length - 1) : null;
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
