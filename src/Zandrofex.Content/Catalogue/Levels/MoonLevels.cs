using static Zandrofex.Content.Catalogue.LevelEntry;

namespace Zandrofex.Content.Catalogue;

/// <summary>The levels of the Moon, in the order of play.</summary>
public static class MoonLevels
{
    public static LevelEntry[] All =>
    [
        Briefing(Scene.MoonBriefing01),
        Mission(Scene.Moon01, difficulty: 8, target: 6900),
        Mission(Scene.Moon02, difficulty: 8, target: 7000),
        Mission(Scene.Moon03, difficulty: 8, target: 7100),
        Mission(Scene.Moon04, difficulty: 8, target: 7200),
        Mission(Scene.Moon05, difficulty: 8, target: 7300),
        Mission(Scene.Moon06, difficulty: 9, target: 7400),
        Mission(Scene.Moon07, difficulty: 9, target: 7500),
        Mission(Scene.Moon08, difficulty: 9, target: 7600),
        Mission(Scene.Moon09, difficulty: 9, target: 7700),
        Boss(Scene.MoonBoss01, difficulty: 10, target: 7800, medals: 61),
    ];
}
