namespace Zandrofex.Game.PublisherSdk;

/// <summary>Shorthand for <see cref="TarveshSDKManager.ShowSDKLog"/>.</summary>
internal static class SdkLog
{
    /// <summary>Stands where a log line would otherwise identify the player or give away a code.</summary>
    public const string Withheld = "***";

    public static void Write(string line) => TarveshSDKManager.ShowSDKLog(line);
}
