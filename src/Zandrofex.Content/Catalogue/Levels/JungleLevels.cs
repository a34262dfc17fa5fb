/*
 * Lists the second world's levels for LevelCatalogue, whose mission numbers run on from the
 * Ocean's, so moving or adding a line here renumbers the missions after it.
 */
using static Zandrofex.Content.Catalogue.LevelEntry;

namespace Zandrofex.Content.Catalogue;

/// <summary>The levels of the Jungle, in the order of play.</summary>
public static class JungleLevels
{
    /// <summary>
    /// Jungle01 is mission 11 and the boss 20. Only the boss passes medals, since Mission leaves
    /// them at 0: it asks for 22, more than one for each of the 19 missions before it.
    /// </summary>
    public static LevelEntry[] All =>
    [
        Briefing(Scene.JungleBriefing01, JungleBriefing01.Build),
        Mission(Scene.Jungle01, difficulty: 2, target: 6700, stage: Jungle01.Build),
        Mission(Scene.Jungle02, difficulty: 2, target: 4400, stage: Jungle02.Build),
        Mission(Scene.Jungle03, difficulty: 2, target: 3000, stage: Jungle03.Build),
        Mission(Scene.Jungle04, difficulty: 2, target: 5500, stage: Jungle04.Build),
        Mission(Scene.Jungle05, difficulty: 2, target: 7100, stage: Jungle05.Build),
        Mission(Scene.Jungle06, difficulty: 3, target: 5500, stage: Jungle06.Build),
        Mission(Scene.Jungle07, difficulty: 3, target: 10500, stage: Jungle07.Build),
        Mission(Scene.Jungle08, difficulty: 3, target: 2400, stage: Jungle08.Build),
        Mission(Scene.Jungle09, difficulty: 3, target: 6100, stage: Jungle09.Build),
        Boss(Scene.JungleBoss01, difficulty: 4, target: 10600, medals: 22, stage: JungleBoss01.Build),
    ];
}
