/*
 * Numbers the stats in blocks, each with its own range, such as 1 to 16 for a level and 100 to 114
 * for a mode run. StatHelper.CountersBetween walks such a range by number, so the position of a
 * member matters as well as its name.
 */
namespace Zandrofex.Game.PlayerData;

/// <summary>The well-known stat counters. Saves hold the member names, so they must not change.</summary>
public enum StatID
{
    /// <summary>
    /// Means that no stat was chosen: StatHelper then does nothing and a display looks up no
    /// counter.
    /// </summary>
    None = 0,

    LevelScore = 1,
    LevelCoins = 2,
    LevelGems = 3,
    LevelTime = 4,
    LevelHenchman = 5,
    LevelHenchmanKills = 6,
    LevelHats = 7,
    LevelHatsHit = 8,
    LevelHostages = 9,
    LevelHostageKills = 10,
    LevelRescuedHostages = 11,
    LevelHeroDamage = 12,
    LevelHeroDeaths = 13,
    LevelBonusHenchmen = 14,
    LevelBonusHenchmenKilled = 15,
    /// <summary>
    /// As the end of a range it is itself left out: from LevelScore to here gives the counters 1 to
    /// 15. A further level stat needs a number below this one to be covered.
    /// </summary>
    LevelStatsEnd = 16,

    ModeRunStatsStart = 100,
    ModeRunScore = 101,
    ModeRunCoins = 102,
    ModeRunGems = 103,
    ComboMultiplier = 110,
    ComboDamage = 111,
    ComboTimer = 112,
    ComboDuration = 113,
    /// <summary>
    /// From ModeRunStatsStart to here covers 100 to 113, including the unnamed numbers 104 to 109.
    /// </summary>
    ModeRunStatsEnd = 114,

    CurrencyCoins = 201,
    CurrencyEnergy = 202,
    CurrencyGems = 203,
    CurrencyLevelCase = 204,

    TallyScreenScore = 301,
    TallyScreenCoins = 302,
    TallyScreenHighscore = 304,
    TallyScreenRankMission = 305,
    TallyScreenRankOverall = 306,
    TallyScreenEarnedScore = 307,
    TallyScreenEarnedVexmor = 308,
    TallyScreenEarnedCoins = 309,
    TallyScreenEarnedGems = 310,
    TallyCoinsVexmorMeter = 311,

    CaseCycle = 400,
    CaseOpening = 401,

    TotalUserValue = 1000,
    RewardedVideosCompleted = 1001,
    InterstitialsCompleted = 1002,
    InterstitialsClicked = 1003,
    InterstitalDisableCredits = 1004,
    InterstitalAttempts = 1005,
    TotalUserValueVerified = 1006,

    UniqueMissionsCompleted = 1104,
}
