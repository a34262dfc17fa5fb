using static Zandrofex.Content.Catalogue.LevelEntry;

namespace Zandrofex.Content.Catalogue;

/// <summary>The levels of the Alpine Rail, in the order of play.</summary>
public static class AlpineRailLevels
{
    public static LevelEntry[] All =>
    [
        Briefing(Scene.AlpineRailBriefing01, AlpineRailBriefing01.Build),
        Mission(Scene.AlpineRail01, difficulty: 4, target: 4400, stage: AlpineRail01.Build),
        Mission(Scene.AlpineRail02, difficulty: 4, target: 6000, stage: AlpineRail02.Build),
        Mission(Scene.AlpineRail03, difficulty: 4, target: 1800, stage: AlpineRail03.Build),
        Mission(Scene.AlpineRail04, difficulty: 4, target: 4800, stage: AlpineRail04.Build),
        Mission(Scene.AlpineRail05, difficulty: 4, target: 3300, stage: AlpineRail05.Build),
        Mission(Scene.AlpineRail06, difficulty: 5, target: 6300, stage: AlpineRail06.Build),
        Mission(Scene.AlpineRail07, difficulty: 5, target: 2400, stage: AlpineRail07.Build),
        Mission(Scene.AlpineRail08, difficulty: 5, target: 2100, stage: AlpineRail08.Build),
        Mission(Scene.AlpineRail09, difficulty: 5, target: 4300, stage: AlpineRail09.Build),
        Boss(Scene.AlpineRailBoss01, difficulty: 6, target: 1900, medals: 35, stage: AlpineRailBoss01.Build),
    ];
}
