/*
 * Turns level starts and completions into named events on the Objective bus, keeping no state of
 * its own. At a start it looks at the equipped weapon and the level. At completion it compares
 * stat counters and looks at the level's type and scene.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Tells the objectives how each level starts and how it was completed. There is one for the whole game.</summary>
public sealed class LevelObjectivesHelper : Component
{
    protected override void OnCreate()
    {
        LevelController.onLevelStart += OnLevelStart;
        LevelController.onLevelComplete += OnLevelComplete;
    }

    private static void OnLevelStart()
    {
        if (LoadoutManager.EquippedWeapon is { } weapon)
        {
            Objective.TriggerObjectiveEvent("UseWeaponLevel", weapon.ItemLevel);
            PostIf(weapon.IsMaxLevel, "UseWeaponLevelMax");
        }

        // The weapon events above go out for a level of any type, those below only for missions.
        if (LevelController.CurrentLevel is not { levelType: LevelType.Mission } mission)
            return;

        Objective.TriggerObjectiveEvent("MissionStart", 1f);
        // Scene order decides: this mission and those with a higher scene index count.
        PostIf(mission.sceneIndex >= SceneHelper.Index(Scene.Rocketbase08), "Astronaut");
    }

    private static void OnLevelComplete()
    {
        var level = LevelController.CurrentLevel;
        PostIf(GotAll(StatID.LevelHenchman, StatID.LevelHenchmanKills), "KilledAllHenchmen");
        PostIf(GotAll(StatID.LevelHats, StatID.LevelHatsHit), "RemovedAllHats");
        PostIf(GotAll(StatID.LevelHostages, StatID.LevelRescuedHostages), "RescueAllHostages");
        PostIf(GotAll(StatID.LevelHostages, StatID.LevelHostageKills), "KilledAllHostages");
        PostIf(Count(StatID.LevelHeroDamage) == 0, "FinishedUnharmed");
        PostIf(Count(StatID.LevelBonusHenchmenKilled) >= Count(StatID.LevelBonusHenchmen), "KillAllBonusHenchmen");
        // With no current level these three comparisons are false and nothing is posted.
        PostIf(level?.levelType == LevelType.Mission, "MissionComplete");
        PostIf(level?.levelType == LevelType.Briefing, "BriefingComplete");
        PostIf(level?.sceneIndex == SceneHelper.Index(Scene.MoonBriefing01), "CrashVehicle");
    }

    private static int Count(StatID stat) => StatCounter.GetStatCounter(stat).IntValue;

    /// <summary>
    /// None present does not count as all: 0 of 0 is false, 5 of 5 is true.
    /// </summary>
    private static bool GotAll(StatID present, StatID got) => Count(present) > 0 && Count(got) >= Count(present);

    private static void PostIf(bool happened, string eventId)
    {
        if (happened)
            Objective.TriggerObjectiveEvent(eventId, 1f);
    }
}
