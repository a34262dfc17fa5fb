/*
 * Holds the strings under which preferences are stored on the device; changing one cuts the game
 * off from values already saved under it.
 */
namespace Zandrofex.Game.UI;

/// <summary>The keys of the device preferences that several parts of the game share.</summary>
public static class PlayerPrefsKeys
{
    public const string PUSH_ACTIVATED = "PUSH_ACTIVATED";
    public const string ACTIVE_USER_ID = "ACTIVE_USER_ID";
    public const string HAS_SIGNED_IN_BEFORE = "HAS_SIGNED_IN_BEFORE";
    public const string SAVE_PATHS = "SAVE_PATHS";
    public const string SAVE_USERS = "SAVE_USERS";
    public const string SAVE_GAMEDATA = "SAVE_GAMEDATA";
    public const string MUTE_MUSIC = "MUTE_MUSIC";
    public const string MUTE_SFX = "MUTE_SFX";
    public const string VOLUME = "VOLUME";
    /// <summary>
    /// The stored key differs from the constant's name, so a search through saved preferences must
    /// look for LOW_RESOLUTION.
    /// </summary>
    public const string QUALITY_LEVEL = "LOW_RESOLUTION";
    public const string LOW_FPS = "LOW_FPS";
    public const string FRAME_RATE_CHECKED = "FRAME_RATE_CHECKED";
}
