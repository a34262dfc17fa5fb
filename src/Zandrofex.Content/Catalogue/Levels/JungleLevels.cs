using static Zandrofex.Content.Catalogue.LevelEntry;

namespace Zandrofex.Content.Catalogue;

/// <summary>The levels of the Jungle, in the order of play.</summary>
public static class JungleLevels
{
    public static LevelEntry[] All =>
    [
        Briefing(Scene.JungleBriefing01),
        Mission(Scene.Jungle01, difficulty: 2, target: 3900),
        Mission(Scene.Jungle02, difficulty: 2, target: 4000),
        Mission(Scene.Jungle03, difficulty: 2, target: 4100),
        Mission(Scene.Jungle04, difficulty: 2, target: 4200),
        Mission(Scene.Jungle05, difficulty: 2, target: 4300),
        Mission(Scene.Jungle06, difficulty: 3, target: 4400),
        Mission(Scene.Jungle07, difficulty: 3, target: 4500),
        Mission(Scene.Jungle08, difficulty: 3, target: 4600),
        Mission(Scene.Jungle09, difficulty: 3, target: 4700),
        Boss(Scene.JungleBoss01, difficulty: 4, target: 4800, medals: 22),
    ];
}
