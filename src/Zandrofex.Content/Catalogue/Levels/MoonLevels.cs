/*
 * Lists the last world's levels for LevelCatalogue, which puts only the second beach after them.
 */
using static Zandrofex.Content.Catalogue.LevelEntry;

namespace Zandrofex.Content.Catalogue;

/// <summary>The levels of the Moon, in the order of play.</summary>
public static class MoonLevels
{
    /// <summary>
    /// Moon01 is mission 41 and the boss 50. Difficulty opens at 8, where the Rocket Base's boss
    /// left it, and ends at 10. LevelCatalogue marks MoonBoss01 as the final boss by its scene, so
    /// another last level would need a change there too.
    /// </summary>
    public static LevelEntry[] All =>
    [
        Briefing(Scene.MoonBriefing01, MoonBriefing01.Build),
        Mission(Scene.Moon01, difficulty: 8, target: 6400, stage: Moon01.Build),
        Mission(Scene.Moon02, difficulty: 8, target: 4300, stage: Moon02.Build),
        Mission(Scene.Moon03, difficulty: 8, target: 6600, stage: Moon03.Build),
        Mission(Scene.Moon04, difficulty: 8, target: 6300, stage: Moon04.Build),
        Mission(Scene.Moon05, difficulty: 8, target: 6600, stage: Moon05.Build),
        Mission(Scene.Moon06, difficulty: 9, target: 4500, stage: Moon06.Build),
        Mission(Scene.Moon07, difficulty: 9, target: 9500, stage: Moon07.Build),
        Mission(Scene.Moon08, difficulty: 9, target: 4800, stage: Moon08.Build),
        Mission(Scene.Moon09, difficulty: 9, target: 4700, stage: Moon09.Build),
        Boss(Scene.MoonBoss01, difficulty: 10, target: 11700, medals: 61, stage: MoonBoss01.Build),
    ];
}
