/*
 * Strings together a short run, a long ride by jeep and a fight at the gate. The ride's cues come
 * from its trip, r, whose berths stay at fixed places while the scenery streams past, so a wave is
 * arranged around the jeep and not along the road.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.GroundCrew;
using static Zandrofex.Content.Worlds.RocketbaseSets;

namespace Zandrofex.Content.Stages;

/// <summary>A stolen jeep against a whole convoy, along the highway and through the red canyon.</summary>
public static class Rocketbase02
{
    /// <summary>
    /// Into gives new tiles to the near, middle and far rows, but to the bed only if the new route
    /// has one; otherwise the old bed runs on. Near is 3.2 m ahead, Ahead 10 m ahead and Behind 6.4
    /// m back, each at its own depth. No Run precedes the gate, so onto supplies its lane.
    /// </summary>
    public static void Build() => Stage.In(new RocketbaseSetting(RocketbaseLight.Afternoon, seed: 42) { RocketScale = .32 }, Trail)
        .Run(Trail, metres: 12)
        .Ride(Jeep, Highway, r =>
        [
            r.Hop(Roadblock),
            PatrolJeep.At(r.Near, Guard, Guard),
            Outrider.At(r.Near.Beside(2)),
            Wave(Outrider.At(r.Near), Outrider.At(r.Ahead), PatrolJeep.At(r.Behind, Foreman).After(1)),
            r.Into(Canyon),
            r.Duck(LowGirder),
            Flatbed.At(r.Ahead.Beside(-2), Guard, Foreman, Paymaster),
            Pause(1.2),
            Wave(PatrolJeep.At(r.Near, Foreman, Guard), Flatbed.At(r.Far.Beside(2), Mortarman, Guard).After(1)),
            Pause(1.2),
            Wave(Outrider.At(r.Near), Outrider.At(r.Ahead), PatrolJeep.At(r.Behind, Guard, Guard)),
            r.Into(Highway),
            Pause(1.2),
            Wave(Flatbed.At(r.Near.Beside(2, 2), Foreman, Riveter, Guard), PatrolJeep.At(r.Behind, Guard).After(1.5)),
            SlowMotion(seconds: .8),
        ], onto: Perimeter)
        .Cover(MainGate, g =>
        [
            BarrelChain(g.Gateway.Beside(-2.8, 1), count: 3),
            Wave(Guard.At(g.Block), Guard.At(g.Kerb), Foreman.At(g.Lodge)),
            Wave(Guard.At(g.Gateway.Beside(-1.4)), Shieldman.At(g.Gateway.Beside(1.4)), Guard.At(g.LeftTower), Guard.At(g.RightTower)),
        ])
        .Podium();
}
