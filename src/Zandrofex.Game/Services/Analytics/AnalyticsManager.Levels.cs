/*
 * Reports how levels and survival runs start and end. Initialise subscribes the OnLevel handlers
 * to LevelController, and they combine the shared tuple properties into one event each.
 * OnLevelStart also keeps state: it sets the clock that Duration measures from, so it has to run
 * before the handlers that report an ending.
 */
using Keys = Zandrofex.Game.Services.CustomEventParametersName;

namespace Zandrofex.Game.Services;

public sealed partial class AnalyticsManager
{
    private const string UsedNewWeaponFlag = "USED_NEW_WEAPON_FLAG";

    /// <summary>
    /// The counters are looked up once and kept, while their values are read anew for each event.
    /// </summary>
    private static readonly StatCounter levelHeroDeathsCounter = StatCounter.GetStatCounter(StatID.LevelHeroDeaths);
    private static readonly StatCounter levelScoreCounter = StatCounter.GetStatCounter(StatID.LevelScore);

    private static string purchaseBeforeLevelStart = "";
    private static float levelStartTime;

    private static (string, object?) Mode => (Keys.GameMode, $"{GameModeController.SelectedMode}");

    /// <summary>
    /// Sends -1 when there is no current level, so that it cannot be taken for a real index such as
    /// 0.
    /// </summary>
    private static (string, object?) Index => (Keys.LevelIndex, LevelController.CurrentLevel?.LevelIndex ?? -1);

    private static (string, object?) Weapon => (Keys.PrimaryWeapon, LoadoutManager.EquippedWeapon.ItemId);

    /// <summary>
    /// The weapon and skin ids are joined with no separator between them.
    /// </summary>
    private static (string, object?) Skin => (Keys.PrimaryWeaponSkin, LoadoutManager.EquippedWeapon.ItemId + LoadoutManager.EquippedWeapon.skinId);

    private static (string, object?) Deaths => (Keys.LevelDeaths, levelHeroDeathsCounter.IntValue);

    /// <summary>
    /// Game time since the last level start: a start at 120 and an end at 185 gives 65.
    /// </summary>
    private static (string, object?) Duration => (Keys.LevelTime, Time.GameTime - levelStartTime);

    public static string CurrentLevelName() => LevelController.CurrentLevel?.levelNameId ?? "None";

    /// <summary>A soak test sends nothing, but the start still counts: the first-weapon flag and the level's clock move on.</summary>
    public static void OnLevelStart()
    {
        // The flag is unlocked before the event is sent, so the event goes out once per player.
        // Its index is that of the highest unlocked level, not of the one being started.
        if (!UnlockablesManager.IsUnlocked(UsedNewWeaponFlag))
        {
            UnlockablesManager.Unlock(UsedNewWeaponFlag);
            Custom("First New Weapon", Mode, Weapon, Skin, (Keys.LevelIndex, LevelController.GetHighestUnlockedLevel()?.LevelIndex ?? -1));
        }

        Send(AnalyticsKind.LevelStart, CurrentLevelName(), Mode, Index, Weapon, Skin, WeaponsOwned, WeaponUpgrades,
            (Keys.Helmet, LoadoutManager.EquippedHelmet.ItemId), (Keys.Kevlar, LoadoutManager.EquippedKevlar.ItemId),
            (Keys.PurchasePrior, purchaseBeforeLevelStart));
        // Cleared after sending, so that a purchase is reported with one level start and not with
        // the next.
        purchaseBeforeLevelStart = "";
        levelStartTime = Time.GameTime;
    }

    public static void OnLevelComplete() => Send(AnalyticsKind.LevelComplete, CurrentLevelName(), Mode, Weapon, Index,
        (Keys.LevelScore, levelScoreCounter.IntValue), Deaths, Coins, Gems, Energy, Duration);

    /// <summary>
    /// Quitting and restarting share the LevelQuit kind; the restarted parameter tells them apart.
    /// </summary>
    public static void OnLevelAbort() => Send(AnalyticsKind.LevelQuit, CurrentLevelName(), Mode, Weapon, Deaths, (Keys.Restarted, false), Duration);

    public static void OnLevelRestart() => Send(AnalyticsKind.LevelQuit, CurrentLevelName(), Mode, Weapon, Deaths, (Keys.Restarted, true), Duration);

    public static void OnLevelFailed() => Send(AnalyticsKind.LevelFail, CurrentLevelName(), Mode, Weapon, Deaths, Duration);

    /// <summary>
    /// Sent as a LevelFail kind, but with a fixed name where a real failure has the level's name.
    /// </summary>
    public static void LogLowFrameRate() => Send(AnalyticsKind.LevelFail, "Frame Rate Low", ("smooth_delta_time", Time.SmoothRealDelta), Index);

    public static void OnSurvivalRunStart() => LogSurvival("SurvivalStart");

    public static void OnSurvivalRunComplete() => LogSurvival("SurvivalComplete");

    public static void OnSurvivalRunFailed() => LogSurvival("SurvivalFailed");

    /// <summary>
    /// Start, completion and failure of a run all go out as LevelStart, so the name alone separates
    /// them.
    /// </summary>
    private static void LogSurvival(string name) => Send(AnalyticsKind.LevelStart, name, Weapon, (Keys.PlayFabUser, PlayFabManager.IsLoggedIn()));
}
