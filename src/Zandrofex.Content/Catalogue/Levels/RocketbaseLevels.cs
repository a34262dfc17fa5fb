using static Zandrofex.Content.Catalogue.LevelEntry;

namespace Zandrofex.Content.Catalogue;

/// <summary>The levels of the Rocket Base, in the order of play.</summary>
public static class RocketbaseLevels
{
    public static LevelEntry[] All =>
    [
        Briefing(Scene.RocketbaseBriefing01),
        Mission(Scene.Rocketbase01, difficulty: 6, target: 5900),
        Mission(Scene.Rocketbase02, difficulty: 6, target: 6000),
        Mission(Scene.Rocketbase03, difficulty: 6, target: 6100),
        Mission(Scene.Rocketbase04, difficulty: 6, target: 6200),
        Mission(Scene.Rocketbase05, difficulty: 6, target: 6300),
        Mission(Scene.Rocketbase06, difficulty: 7, target: 6400),
        Mission(Scene.Rocketbase07, difficulty: 7, target: 6500),
        Mission(Scene.Rocketbase08, difficulty: 7, target: 6600),
        Mission(Scene.Rocketbase09, difficulty: 7, target: 6700),
        Boss(Scene.RocketbaseBoss01, difficulty: 8, target: 6800, medals: 48),
    ];
}
