using static Zandrofex.Content.Catalogue.LevelEntry;

namespace Zandrofex.Content.Catalogue;

/// <summary>The levels of the Jungle, in the order of play.</summary>
public static class JungleLevels
{
    public static LevelEntry[] All =>
    [
        Briefing(Scene.JungleBriefing01),
        Mission(Scene.Jungle01, difficulty: 2, target: 3000),
        Mission(Scene.Jungle02, difficulty: 2, target: 3100),
        Mission(Scene.Jungle03, difficulty: 2, target: 3200),
        Mission(Scene.Jungle04, difficulty: 2, target: 3300),
        Mission(Scene.Jungle05, difficulty: 2, target: 3400),
        Mission(Scene.Jungle06, difficulty: 3, target: 3500),
        Mission(Scene.Jungle07, difficulty: 3, target: 3600),
        Mission(Scene.Jungle08, difficulty: 3, target: 3700),
        Mission(Scene.Jungle09, difficulty: 3, target: 3800),
        Boss(Scene.JungleBoss01, difficulty: 4, target: 3900, medals: 22),
    ];
}
