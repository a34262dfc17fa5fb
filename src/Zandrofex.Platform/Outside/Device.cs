using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Zandrofex.Platform.Outside;

/// <summary>Facts about the machine that the game runs on. A host may set them.</summary>
public static class Device
{
    private const string IdKey = "device_id";
    private const int IdLength = 32;

    /// <summary>Random, and the same for as long as the installation lasts. It is a credential: never log it.</summary>
    public static string Id
    {
        get
        {
            if (Preferences.GetString(IdKey).Length == 0)
                Preferences.SetString(IdKey, RandomNumberGenerator.GetHexString(IdLength, lowercase: true));
            return Preferences.GetString(IdKey);
        }
    }

    public static string Model { get; set; } = RuntimeInformation.RuntimeIdentifier;

    /// <summary>Whether the outside services can be reached. Their local stand-ins always can.</summary>
    public static bool IsOnline { get; set; } = true;

    /// <summary>In a browser, <see cref="PackagedDataFolder"/> is a web address.</summary>
    public static bool IsBrowser { get; set; } = OperatingSystem.IsBrowser();

    /// <summary>Where files that ship with the game lie.</summary>
    public static string PackagedDataFolder { get; set; } = AppContext.BaseDirectory;

    /// <summary>Null on a machine that cannot vibrate.</summary>
    public static Action? Vibrate { get; set; }
}
