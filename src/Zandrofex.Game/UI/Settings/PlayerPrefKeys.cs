namespace Zandrofex.Game.UI;

/// <summary>The device preferences that remember what the player said about rating the game.</summary>
public static class PlayerPrefKeys
{
    public const string RATE_VERSION = "RATE_VERSION";
    public const string RATE_DELAY = "RATE_DELAY";
    public const string RATE_NEVER = "RATE_NEVER";
}
