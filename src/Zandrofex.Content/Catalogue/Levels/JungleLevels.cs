using static Zandrofex.Content.Catalogue.LevelEntry;

namespace Zandrofex.Content.Catalogue;

/// <summary>The levels of the Jungle, in the order of play.</summary>
public static class JungleLevels
{
    public static LevelEntry[] All =>
    [
        Briefing(Scene.JungleBriefing01, JungleBriefing01.Build),
        Mission(Scene.Jungle01, difficulty: 2, target: 5000, stage: Jungle01.Build),
        Mission(Scene.Jungle02, difficulty: 2, target: 3100, stage: Jungle02.Build),
        Mission(Scene.Jungle03, difficulty: 2, target: 2000, stage: Jungle03.Build),
        Mission(Scene.Jungle04, difficulty: 2, target: 3500, stage: Jungle04.Build),
        Mission(Scene.Jungle05, difficulty: 2, target: 5600, stage: Jungle05.Build),
        Mission(Scene.Jungle06, difficulty: 3, target: 3600, stage: Jungle06.Build),
        Mission(Scene.Jungle07, difficulty: 3, target: 7000, stage: Jungle07.Build),
        Mission(Scene.Jungle08, difficulty: 3, target: 1600, stage: Jungle08.Build),
        Mission(Scene.Jungle09, difficulty: 3, target: 4400, stage: Jungle09.Build),
        Boss(Scene.JungleBoss01, difficulty: 4, target: 7600, medals: 22, stage: JungleBoss01.Build),
    ];
}
