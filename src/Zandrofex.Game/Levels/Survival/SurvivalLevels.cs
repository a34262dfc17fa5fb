/*
 * Chooses the survival run for a date and draws its levels. A date is first moved by DayShift,
 * then RunIndex picks one of six shared definitions, and GetSurvivalLevels shuffles that
 * definition's pools with the day of the year as the seed. GetRound counts days separately, for
 * the leaderboard. The current component is kept in a static field, through which the static
 * methods reach the preview images and the prize offers.
 */
using static Zandrofex.Game.Foundation.Scene;

namespace Zandrofex.Game.Levels;

/// <summary>Each day's survival run and its prizes. Days change at midnight UTC.</summary>
public sealed partial class SurvivalLevels : Component
{
    public const string SurvivalLeaderboardId = "SurvivalVexmorDaily";
    public const string UnlockFlag = "UNLOCK_SURVIVAL_MODE";
    public const bool DEBUG_SINGLE_LEVEL = false;

    private const int WeekdayLevelCount = 3;
    private const int WeekendRun = 5;
    private const int MissionsInAWorld = 9;

    /// <summary>
    /// This is a Friday, so round 0 is a Friday and rounds 1 and 2, modulo 7, are the weekend.
    /// PrizesOf relies on that, so moving this date to another weekday would shift the weekend
    /// prizes.
    /// </summary>
    private static readonly DateTime firstRound = new(2018, 7, 6);

    /// <summary>Monday to Friday, then the weekend.</summary>
    private static readonly SurvivalLevelsDefinition[] survivalRuns =
    [
        Weekday("ID_SURVIVAL_OCEAN", Ocean01, finals: [Ocean03, Ocean07, OceanBoss01]),
        Weekday("ID_SURVIVAL_JUNGLE", Jungle01, finals: [Jungle04, Jungle09, JungleBoss01]),
        Weekday("ID_SURVIVAL_ALPINE_RAIL", AlpineRail01, finals: [AlpineRail02, AlpineRail09, AlpineRailBoss01]),
        Weekday("ID_SURVIVAL_ROCKET_BASE", Rocketbase01, finals: [Rocketbase06, Rocketbase08, RocketbaseBoss01]),
        Weekday("ID_SURVIVAL_MOON", Moon01, finals: [Moon04, Moon07, Moon08]),
        new()
        {
            nameId = "ID_SURVIVAL_ALL",
            levels = [.. new[] { Ocean01, Jungle01, AlpineRail01, Rocketbase01, Moon01 }.SelectMany(MissionsFrom)],
            finalLevels = [OceanBoss01, JungleBoss01, AlpineRailBoss01, RocketbaseBoss01],
        },
    ];

    private static SurvivalLevels? instance;
    private static int debugDayShift;

    /// <summary>Monday to Friday, then the weekend.</summary>
    public Texture[] previewImages = [];

    public LeaderboardPrizeOffer survivalCompletionPrize = null!;
    public LeaderboardPrizeOffer survivalLeaderboardPrize = null!;

    private static int DayShift => DebugZandrofex.IsDebugBuild ? debugDayShift : 0;

    /// <summary>
    /// Hands out the shared definition itself, not a copy, and sets its picture on each call. The
    /// picture is null with no component or too few images.
    /// </summary>
    public static SurvivalLevelsDefinition GetSurvivalDefinition(DateTime dateTime)
    {
        var index = RunIndex(Shifted(dateTime));
        survivalRuns[index].previewImage = instance.OrNull()?.previewImages.ElementAtOrDefault(index);
        return survivalRuns[index];
    }

    /// <summary>The same on every device for the same date.</summary>
    public static List<Scene> GetSurvivalLevels(DateTime dateTime)
    {
        var run = GetSurvivalDefinition(dateTime);
        var seed = Shifted(dateTime).DayOfYear;
        // A weekday run has 3 levels: two from the pool, then one final. ToList copies each pool,
        // so shuffling cannot reorder the shared definition and change a later draw.
        List<Scene> chosen =
        [
            .. run.levels.ToList().ShuffleWithSeed(seed).Take(run.levelCount - 1),
            run.finalLevels.ToList().ShuffleWithSeed(seed)[0],
        ];
        chosen.ForEach(level => Log.Info(SceneHelper.Name(level)));
        return chosen;
    }

    /// <summary>The days since the first round, or the leaderboard's version where that is ahead.</summary>
    public static int GetRound()
    {
        // DayShift is left out here, since PrizesOf adds it to the round itself.
        var days = (QVUnbiasedTime.UtcNow().Date - firstRound).Days;
        return GameModeController.LeaderboardVersion == 0 ? days : Math.Max(days, (int)GameModeController.LeaderboardVersion);
    }

    public static bool ValidLeaderboardSurvivalRun() => debugDayShift == 0;

    public static void DebugNextDay()
    {
        if (DebugZandrofex.IsDebugBuild)
            debugDayShift++;
    }

    public static void DebugToday()
    {
        if (DebugZandrofex.IsDebugBuild)
            debugDayShift = 0;
    }

    protected override void OnCreate() => instance = this;

    private static DateTime Shifted(DateTime dateTime) => dateTime.AddDays(DayShift);

    /// <summary>
    /// Sunday is 0 in DayOfWeek and must be caught first, or it would give -1. Monday gives 0 and
    /// Friday 4.
    /// </summary>
    private static int RunIndex(DateTime day) => day.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday ? WeekendRun : day.DayOfWeek - DayOfWeek.Monday;

    /// <summary>
    /// Counts on the nine missions of a world having consecutive values in Scene.
    /// </summary>
    private static IEnumerable<Scene> MissionsFrom(Scene first) => Enumerable.Range((int)first, MissionsInAWorld).Select(index => (Scene)index);

    /// <summary>The world's missions that cannot end the run are those that lead up to its end.</summary>
    private static SurvivalLevelsDefinition Weekday(string nameId, Scene firstMission, List<Scene> finals) => new()
    {
        nameId = nameId,
        levelCount = WeekdayLevelCount,
        levels = [.. MissionsFrom(firstMission).Except(finals)],
        finalLevels = finals,
    };
}
