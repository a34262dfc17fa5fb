/*
 * Lists the fourth world's levels for LevelCatalogue, which takes them after the Alpine Rail and
 * finds their world by the scene, not by this table.
 */
using static Zandrofex.Content.Catalogue.LevelEntry;

namespace Zandrofex.Content.Catalogue;

/// <summary>The levels of the Rocket Base, in the order of play.</summary>
public static class RocketbaseLevels
{
    /// <summary>
    /// Rocketbase01 is mission 31 and the boss 40. A target is the score for the first medal only:
    /// the boss's 8100 becomes 24300 for the second and 40500 for the third. The array is made anew
    /// at each read, so changing a copy leaves the table as it was.
    /// </summary>
    public static LevelEntry[] All =>
    [
        Briefing(Scene.RocketbaseBriefing01, RocketbaseBriefing01.Build),
        Mission(Scene.Rocketbase01, difficulty: 6, target: 10100, stage: Rocketbase01.Build),
        Mission(Scene.Rocketbase02, difficulty: 6, target: 5600, stage: Rocketbase02.Build),
        Mission(Scene.Rocketbase03, difficulty: 6, target: 7500, stage: Rocketbase03.Build),
        Mission(Scene.Rocketbase04, difficulty: 6, target: 11700, stage: Rocketbase04.Build),
        Mission(Scene.Rocketbase05, difficulty: 6, target: 4800, stage: Rocketbase05.Build),
        Mission(Scene.Rocketbase06, difficulty: 7, target: 3100, stage: Rocketbase06.Build),
        Mission(Scene.Rocketbase07, difficulty: 7, target: 8500, stage: Rocketbase07.Build),
        Mission(Scene.Rocketbase08, difficulty: 7, target: 3700, stage: Rocketbase08.Build),
        Mission(Scene.Rocketbase09, difficulty: 7, target: 6200, stage: Rocketbase09.Build),
        Boss(Scene.RocketbaseBoss01, difficulty: 8, target: 8100, medals: 48, stage: RocketbaseBoss01.Build),
    ];
}
