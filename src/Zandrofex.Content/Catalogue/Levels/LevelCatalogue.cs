/*
 * Joins the five worlds' tables between the two beaches, and registers a definition and a stage
 * for the levels. Register must run before DefinitionOf, which loads from the same resource path.
 * Both go in as factories: Define fills the definition when it is asked for, and a stage enters
 * its world's shelf before it builds.
 */
namespace Zandrofex.Content.Catalogue;

/// <summary>Every level from the first beach to the last, with its definition and, once it is written, its stage.</summary>
public static class LevelCatalogue
{
    private static readonly LevelEntry FirstBeach = new(Scene.Beach01, LevelType.Tutorial, Beach01.Build);

    private static readonly LevelEntry LastBeach = new(Scene.Beach02, LevelType.FinalCutScene, Beach02.Build);

    public static IEnumerable<LevelEntry> All =>
    [
        FirstBeach, .. OceanLevels.All, .. JungleLevels.All, .. AlpineRailLevels.All, .. RocketbaseLevels.All, .. MoonLevels.All, LastBeach,
    ];

    public static void Register()
    {
        // Counts across worlds, so the numbers run from 1 to 50 and don't start again in each.
        // Bosses count too, as their type is Mission.
        var missions = 0;
        foreach (var level in All)
        {
            // Declared inside the loop so that each factory keeps its own number. Had it captured
            // the running count, a definition made later would show 50.
            var number = level.Type == LevelType.Mission ? ++missions : 0;
            var name = SceneHelper.Name(level.Scene);
            ResourceFolders.Register($"{Constants.ResourceFolders.LevelDefinitions}/{name}",
                () => Template.Of(Define(level, number), name).SceneObject);
            if (level.Stage is { } build)
                GameContent.Register(level.Scene, () =>
                {
                    WorldShelf.Enter(WorldOf(level.Scene).World);
                    build();
                });
        }
    }

    /// <summary>
    /// Throws for a scene that has no registered definition, rather than returning null.
    /// </summary>
    public static LevelDefinition DefinitionOf(Scene scene) =>
        ResourceFolders.Load<LevelDefinition>($"{Constants.ResourceFolders.LevelDefinitions}/{SceneHelper.Name(scene)}")
        ?? throw new ArgumentException($"{scene} is not a level.", nameof(scene));

    /// <summary>
    /// A boss is also a mission, so IsBoss is tested first for the name; the other way round, it
    /// would be named as a plain mission.
    /// </summary>
    private static LevelDefinition Define(LevelEntry level, int missionNumber)
    {
        var (world, worldName) = WorldOf(level.Scene);
        var isMission = level.Type == LevelType.Mission;
        return new LevelDefinition
        {
            sceneIndex = SceneHelper.Index(level.Scene),
            levelType = level.Type,
            world = world,
            displayIndex = missionNumber,
            nameStringId = level.IsBoss ? "ID_BOSS_MISSION" : isMission ? "ID_MISSION" : "ID_BRIEFING_NAME",
            subTextStringId = isMission ? worldName : "ID_SUB_TEXT_BRIEFING",
            worldNameStringId = worldName,
            showLevelTitle = isMission,
            levelEnergyCost = isMission ? 1 : 0,
            requiredMedals = level.RequiredMedals,
            difficulty = level.Difficulty,
            targetScore1 = level.TargetScore,
            isBossMission = level.IsBoss,
            isFinalBoss = level.Scene == Scene.MoonBoss01,
            unlockedByDefault = level == FirstBeach,
        };
    }

    /// <summary>
    /// Relies on the order of the Scene enum: a scene belongs to the first world whose boss it does
    /// not come after. The beaches are picked out first, so that these ranges can't claim them.
    /// </summary>
    private static (World World, string NameId) WorldOf(Scene scene) => scene switch
    {
        Scene.Beach01 or Scene.Beach02 => (World.None, "ID_OCEAN"),
        <= Scene.OceanBoss01 => (World.Ocean, "ID_OCEAN"),
        <= Scene.JungleBoss01 => (World.Jungle, "ID_JUNGLE"),
        <= Scene.AlpineRailBoss01 => (World.Alpine, "ID_ALPINE_RAIL"),
        <= Scene.RocketbaseBoss01 => (World.RocketBase, "ID_ROCKET_BASE"),
        _ => (World.Moon, "ID_MOON"),
    };
}
