namespace Zandrofex.Game.PublisherSdk;

/// <summary>The names of the settings events on the <see cref="TarveshSDK_EventCenter"/>.</summary>
public static class TarveshSDK_GlobalEventValue
{
    public const string musTogChange = "musTogChange";
    public const string soundTogChange = "soundTogChange";
    public const string vibrateTogChange = "vibrateTogChange";
    public const string audioVolChange = "audioVolChange";
}
