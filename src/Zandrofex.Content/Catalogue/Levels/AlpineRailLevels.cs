using static Zandrofex.Content.Catalogue.LevelEntry;

namespace Zandrofex.Content.Catalogue;

/// <summary>The levels of the Alpine Rail, in the order of play.</summary>
public static class AlpineRailLevels
{
    public static LevelEntry[] All =>
    [
        Briefing(Scene.AlpineRailBriefing01),
        Mission(Scene.AlpineRail01, difficulty: 4, target: 4900),
        Mission(Scene.AlpineRail02, difficulty: 4, target: 5000),
        Mission(Scene.AlpineRail03, difficulty: 4, target: 5100),
        Mission(Scene.AlpineRail04, difficulty: 4, target: 5200),
        Mission(Scene.AlpineRail05, difficulty: 4, target: 5300),
        Mission(Scene.AlpineRail06, difficulty: 5, target: 5400),
        Mission(Scene.AlpineRail07, difficulty: 5, target: 5500),
        Mission(Scene.AlpineRail08, difficulty: 5, target: 5600),
        Mission(Scene.AlpineRail09, difficulty: 5, target: 5700),
        Boss(Scene.AlpineRailBoss01, difficulty: 6, target: 5800, medals: 35),
    ];
}
