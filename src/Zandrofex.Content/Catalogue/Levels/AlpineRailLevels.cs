/*
 * Lists the third world's levels for LevelCatalogue, which places them between the Jungle and the
 * Rocket Base and numbers missions by their position.
 */
using static Zandrofex.Content.Catalogue.LevelEntry;

namespace Zandrofex.Content.Catalogue;

/// <summary>The levels of the Alpine Rail, in the order of play.</summary>
public static class AlpineRailLevels
{
    /// <summary>
    /// Twenty missions come before these, so AlpineRail01 is number 21 and the boss 30; the
    /// briefing takes no number. Difficulty ends at 6, where the Rocket Base begins. AlpineRail01's
    /// target of 8200 makes 24600 for the second medal and 41000 for the third.
    /// </summary>
    public static LevelEntry[] All =>
    [
        Briefing(Scene.AlpineRailBriefing01, AlpineRailBriefing01.Build),
        Mission(Scene.AlpineRail01, difficulty: 4, target: 8200, stage: AlpineRail01.Build),
        Mission(Scene.AlpineRail02, difficulty: 4, target: 6600, stage: AlpineRail02.Build),
        Mission(Scene.AlpineRail03, difficulty: 4, target: 2900, stage: AlpineRail03.Build),
        Mission(Scene.AlpineRail04, difficulty: 4, target: 7000, stage: AlpineRail04.Build),
        Mission(Scene.AlpineRail05, difficulty: 4, target: 5700, stage: AlpineRail05.Build),
        Mission(Scene.AlpineRail06, difficulty: 5, target: 8700, stage: AlpineRail06.Build),
        Mission(Scene.AlpineRail07, difficulty: 5, target: 3700, stage: AlpineRail07.Build),
        Mission(Scene.AlpineRail08, difficulty: 5, target: 2800, stage: AlpineRail08.Build),
        Mission(Scene.AlpineRail09, difficulty: 5, target: 7000, stage: AlpineRail09.Build),
        Boss(Scene.AlpineRailBoss01, difficulty: 6, target: 8100, medals: 35, stage: AlpineRailBoss01.Build),
    ];
}
