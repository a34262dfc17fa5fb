/*
 * Lists the goals and builds the object that holds them together with their manager. Manager runs
 * once, on first read: it adds the two components and then one child for each goal, in the order
 * of the list. Nothing but that order marks the sets of three, so a goal put in or taken out by
 * itself shifts the later ones into other sets; add, remove or move whole sets instead.
 */
using static Zandrofex.Content.Catalogue.Goal;

namespace Zandrofex.Content.Catalogue;

/// <summary>Every goal, in the sets of three in which the player meets them. A set takes two or three missions.</summary>
public static class Goals
{
    /// <summary>
    /// All is called inside the build, so the goals and their components are made just once and
    /// each is attached to a single child.
    /// </summary>
    public static SceneObject Manager => field ??= Template.Build(nameof(MissionObjectivesManager), root =>
    {
        root.Add<MissionObjectivesManager>();
        root.Add<LevelObjectivesHelper>();
        // The children follow the order of the list, so sorting or grouping here would change
        // which goals are met together.
        foreach (var goal in All())
            goal.AddTo(root);
    });

    /// <summary>
    /// There are 22 sets, divided by blank lines. An id must be unique and needs its text, as
    /// KILLS_1 needs ID_OBJECTIVE_KILLS_1, and a new unit needs its plural. Event ids are plain
    /// strings, so the compiler does not catch a misspelt one. Goals made with Gain or Reach take
    /// only the additions that leave the event filter alone, such as Without, InOneMission and
    /// AtTheArmoury. FLAWLESS shows two restarts on one goal: a revive and a failed mission each
    /// count against the six missions.
    /// </summary>
    private static Goal[] All() =>
    [
        // The first missions.
        Count("KILLS_1", "Kill", 15, "HENCHMEN"),
        Once("FIRST_MISSION", "MissionComplete"),
        Count("BARRELS_1", "BarrelExplode", 2, "BARRELS"),

        Count("HEADSHOTS_1", "KillHeadshot", 5, "HENCHMEN"),
        Gain("COINS_1", StatID.ModeRunCoins, 100, "COINS"),
        Count("HATS_1", "HatHit", 3, "HATS"),

        Once("OPEN_CASE", "OpenRewardCase").AtTheArmoury(),
        Count("CRATES_1", "CrateSmash", 5, "CRATES"),
        Sum("RUN_1", "HeroRunDistance", 500, "METRES"),

        Count("COVER_1", "Kill", 40, "HENCHMEN").While(HeroGamePlayState.Cover),
        Once("VISIT_STORE", "VisitStore").AtTheArmoury(),
        Gain("HOSTAGES_1", StatID.LevelRescuedHostages, 3, "HOSTAGES"),

        Count("BARREL_KILLS_1", "BarrelKill", 8, "HENCHMEN"),
        Reach("COMBO_1", StatID.ComboMultiplier, 8, "MULTIPLIER"),
        InOneGo("TWO_MEDALS", "MedalsEarned", 3, "TIMES"),

        // Into the jungle.
        Once("CHANGE_WEAPON", "WeaponChanged").AtTheArmoury(),
        Count("RUNNING_1", "Kill", 25, "HENCHMEN").While(HeroGamePlayState.RunNGun),
        Count("DODGES_1", "DodgeDanger", 8, "SHOTS"),

        InOneGo("WEAPON_LEVEL_1", "UseWeaponLevel", 3, "LEVEL").AtTheArmoury(),
        Count("RAPID_1", "KillRapid", 30, "HENCHMEN"),
        Reach("MISSIONS_1", StatID.UniqueMissionsCompleted, 12, "MISSIONS"),

        Count("JUNGLE", "Kill", 80, "HENCHMEN").In(World.Jungle),
        Once("UNHARMED_1", "FinishedUnharmed"),
        Gain("VEXMOR_1", StatID.ModeRunScore, 60_000, "VEXMOR"),

        Count("HEADSHOTS_2", "KillHeadshot", 8, "HENCHMEN").InOneMission(),
        Once("NEW_BEST", "Highscore"),
        Count("JUMPS", "Jump", 25, "TIMES"),

        Count("PISTOL", "Kill", 50, "HENCHMEN").Holding(WeaponId.Pistol),
        Once("ALL_HOSTAGES_1", "RescueAllHostages"),
        Sum("FLIGHT_1", "EnemyFlyDistance", 400, "METRES"),

        // The mountains.
        Count("STREAK_1", "Kill", 30, "HENCHMEN").Without("HeroDamage"),
        Once("SURVIVAL_START", "SurvivalRunStart"),
        Count("CASES_1", "OpenRewardCase", 4, "CASES").AtTheArmoury(),

        Count("ALPINE", "Kill", 120, "HENCHMEN").In(World.Alpine),
        Count("EXPLOSIONS_1", "KillExplosion", 25, "HENCHMEN"),
        Reach("SCORE_1", StatID.ModeRunScore, 30_000, "VEXMOR"),

        Count("SHOTGUN", "Kill", 60, "HENCHMEN").HoldingAnyOf(WeaponId.Shotgun, WeaponId.ShotgunAutomatic),
        Once("ALL_HATS_1", "RemovedAllHats"),
        Gain("COINS_2", StatID.ModeRunCoins, 800, "COINS"),

        Count("GRENADES", "DeflectGrenade", 5, "GRENADES"),
        Count("JUGGLES", "Juggle", 5, "HENCHMEN"),
        Reach("MISSIONS_2", StatID.UniqueMissionsCompleted, 28, "MISSIONS"),

        // The rocket base.
        Count("UNARMOURED", "Kill", 20, "HENCHMEN").Unarmoured(),
        Reach("COMBO_2", StatID.ComboMultiplier, 18, "MULTIPLIER"),
        Gain("HOSTAGES_2", StatID.LevelRescuedHostages, 12, "HOSTAGES").Without("HostageDeath"),

        Count("ROCKET_BASE", "Kill", 150, "HENCHMEN").In(World.RocketBase),
        Once("ALL_HENCHMEN_1", "KilledAllHenchmen"),
        InOneGo("WEAPON_LEVEL_2", "UseWeaponLevel", 6, "LEVEL").AtTheArmoury(),

        Count("RIDING", "Kill", 30, "HENCHMEN").Riding(),
        Gain("HATS_2", StatID.LevelHatsHit, 30, "HATS"),
        InOneGo("WHISKER", "Highscore", 5000, "VEXMOR").AtMost(),

        Count("SURVIVAL_KILLS", "Kill", 100, "HENCHMEN").In(GameMode.Survival),
        Count("BARRELS_2", "BarrelExplode", 40, "BARRELS"),
        Count("DODGES_2", "DodgeDanger", 12, "SHOTS").Without("HeroDamage"),

        // The Moon, and after.
        Once("ASTRONAUT", "Astronaut"),
        Count("HEADSHOTS_3", "KillHeadshot", 100, "HENCHMEN"),
        Gain("VEXMOR_2", StatID.ModeRunScore, 300_000, "VEXMOR"),

        Count("MOON", "Kill", 180, "HENCHMEN").In(World.Moon),
        Count("UNHARMED_2", "FinishedUnharmed", 3, "LEVELS"),
        Sum("RUN_2", "HeroRunDistance", 3000, "METRES"),

        Count("STREAK_2", "Kill", 100, "HENCHMEN").Without("HeroDamage"),
        Count("CASES_2", "OpenRewardCase", 10, "CASES").AtTheArmoury(),
        Count("FLAWLESS", "MissionComplete", 6, "MISSIONS").Without("HeroRevive").Without("MissionFailed"),

        Once("SURVIVAL_COMPLETE", "SurvivalRunComplete"),
        Reach("SCORE_2", StatID.ModeRunScore, 50_000, "VEXMOR"),
        Count("KILLS_2", "Kill", 500, "HENCHMEN"),
    ];
}
