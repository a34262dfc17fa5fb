namespace Zandrofex.Game.PlayerData;

// These last as long as the process: they are neither saved nor cleared by a new game.
public static partial class GlobalDataManager
{
    private static int reLifeNum;
    private static bool skipLogo = true;
    private static bool _isOverLoad;
    private static bool _isLoadOverAB;
    private static bool _ableShowSpot;

    /// <summary>Set when the splash has loaded everything, cleared when the publisher's progress bar is full.</summary>
    public static bool IsOverLoad { get => _isOverLoad; set => _isOverLoad = value; }

    /// <summary>The publisher's loading screen has its assets, so the splash may start.</summary>
    public static bool IsLoadOverAB { get => _isLoadOverAB; set => _isLoadOverAB = value; }

    /// <summary>Pausing may ask for an interstitial.</summary>
    public static bool AbleShowSpot { get => _ableShowSpot; set => _ableShowSpot = value; }

    /// <summary>How the hero was revived in this run; 0 if he was not.</summary>
    public static int ReLifeNum() => reLifeNum;

    public static void ReLifeNum(int marker) => reLifeNum = marker;

    /// <summary>The main menu should start the game without showing its title.</summary>
    public static bool SkipLogo() => skipLogo;

    public static void SkipLogo(bool skip) => skipLogo = skip;
}
