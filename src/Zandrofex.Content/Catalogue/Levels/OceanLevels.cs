/*
 * Lists the first world's levels for LevelCatalogue, which puts them straight after the first
 * beach, so mission numbers start here.
 */
using static Zandrofex.Content.Catalogue.LevelEntry;

namespace Zandrofex.Content.Catalogue;

/// <summary>The levels of the Ocean, in the order of play.</summary>
public static class OceanLevels
{
    /// <summary>
    /// Ocean01 is mission 1 and the boss 10. The boss asks for 9 medals, as many as there are
    /// missions before it. Difficulty is 0 for five missions, 1 for four and 2 for the boss, a
    /// pattern that the later worlds repeat two steps higher each time.
    /// </summary>
    public static LevelEntry[] All =>
    [
        Briefing(Scene.OceanBriefing01, OceanBriefing01.Build),
        Mission(Scene.Ocean01, difficulty: 0, target: 9100, stage: Ocean01.Build),
        Mission(Scene.Ocean02, difficulty: 0, target: 4300, stage: Ocean02.Build),
        Mission(Scene.Ocean03, difficulty: 0, target: 7500, stage: Ocean03.Build),
        Mission(Scene.Ocean04, difficulty: 0, target: 4600, stage: Ocean04.Build),
        Mission(Scene.Ocean05, difficulty: 0, target: 2900, stage: Ocean05.Build),
        Mission(Scene.Ocean06, difficulty: 1, target: 13700, stage: Ocean06.Build),
        Mission(Scene.Ocean07, difficulty: 1, target: 5400, stage: Ocean07.Build),
        Mission(Scene.Ocean08, difficulty: 1, target: 6100, stage: Ocean08.Build),
        Mission(Scene.Ocean09, difficulty: 1, target: 11200, stage: Ocean09.Build),
        Boss(Scene.OceanBoss01, difficulty: 2, target: 9500, medals: 9, stage: OceanBoss01.Build),
    ];
}
