using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Zandrofex.Platform.Outside;

public enum DevicePlatform
{
    Desktop,
    Android,
    IPhone,
}

/// <summary>Facts about the machine that the game runs on. A host may set them.</summary>
public static class Device
{
    private const string IdFile = "installation.id";
    private const int IdLength = 32;

    /// <summary>Random, and the same for as long as the installation lasts. It is a credential: never log it.</summary>
    public static string Id => field ??= ReadOrMakeId();

    public static DevicePlatform Platform { get; set; } = DevicePlatform.Desktop;

    public static string Model { get; set; } = RuntimeInformation.RuntimeIdentifier;

    /// <summary>Whether the outside services can be reached. Their local stand-ins always can.</summary>
    public static bool IsOnline { get; set; } = true;

    /// <summary>In a browser, <see cref="PackagedDataFolder"/> is a web address.</summary>
    public static bool IsBrowser { get; set; } = OperatingSystem.IsBrowser();

    /// <summary>Where files that ship with the game lie.</summary>
    public static string PackagedDataFolder { get; set; } = AppContext.BaseDirectory;

    /// <summary>Null on a machine that cannot vibrate.</summary>
    public static Action? Vibrate { get; set; }

    // In a file of its own, since a new game wipes the preferences.
    private static string ReadOrMakeId()
    {
        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        try
        {
            if (DataFiles.Read(IdFile)?.Trim() is { Length: > 0 } stored)
                return stored;
            DataFiles.Write(IdFile, id);
        }
        catch (Exception failure) when (DataFiles.IsFileError(failure))
        {
            Log.Warning($"{IdFile} could not be kept, so this run has an id of its own: {failure.Message}");
        }

        return id;
    }
}
