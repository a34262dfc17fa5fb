/*
 * Climbs by four ladders, of 7, 6, 8 and 7 m or 28 in all, with three fights on the same Deck set
 * between and around them. Each visit has its own cue list, so the spots repeat while the enemies
 * change. A pursuit by test pilots fills the stretch before the last ladder.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.GroundCrew;
using static Zandrofex.Content.Worlds.RocketbaseSets;

namespace Zandrofex.Content.Stages;

/// <summary>The long climb: up the gantry from the rocket's fins to Juno's porthole, with a fight at each stage of it.</summary>
public static class Rocketbase09
{
    /// <summary>
    /// Each Ladder directly follows a ServiceTower landmark; move or copy the two together. Only
    /// the first names a lane, since it leaves PipeWalk for Gantry and the later ones are already
    /// there. Test pilots use Over where a deck spot would put them on the floor. The last fight
    /// lists five enemies under atOnce: 3.
    /// </summary>
    public static void Build() => Stage.In(new RocketbaseSetting(RocketbaseLight.Dusk, seed: 49) { Elevation = 1 }, PipeWalk)
        .Run(PipeWalk, metres: 14)
        .Cover(Deck, d =>
        [
            BarrelChain(d.Hatch.Beside(-1.4, -1.5), count: 3),
            Wave(Guard.At(d.Block), Foreman.At(d.Hatch), Guard.At(d.Walkway)),
            Wave(Mortarman.At(d.LeftArm), Shieldman.At(d.Walkway), Guard.At(d.Corner), Foreman.At(d.RightArm)),
        ])
        .Landmark(ServiceTower).Ladder(height: 7, onto: Gantry)
        .Jump(Exhaust)
        .Landmark(ServiceTower).Ladder(height: 6)
        .Ledge(Trench)
        .Cover(Deck, d =>
        [
            Wave(TestPilot.Over(d.Block), TestPilot.Over(d.Walkway)),
            Rescue(d.Hatch, Riveter.At(d.RightArm), Guard.At(d.Corner), Foreman.At(d.LeftArm)),
            Wave(Rocketman.At(d.RightArm), Guard.At(d.Block), Guard.At(d.Walkway)),
        ])
        .Meanwhile(Mood(RocketbaseLight.Night, seconds: 20))
        .Landmark(ServiceTower).Ladder(height: 8)
        .Pursued(Gantry, metres: 30, at => [Wave(TestPilot.At(at(5, 1, 12)), TestPilot.At(at(9, 0, 14)))])
        .Roll(Boom)
        .Landmark(ServiceTower).Ladder(height: 7)
        .Cover(Deck, d =>
        [
            Wave(Turret.At(d.RightArm), Foreman.At(d.Block), Guard.At(d.Corner)),
            Wave(atOnce: 3, Blaster.At(d.LeftArm), Shieldman.At(d.Hatch), TestPilot.Over(d.Walkway), Foreman.At(d.Block), Guard.At(d.Corner)),
            Wave(Riveter.At(d.Hatch), Foreman.At(d.LeftArm), Foreman.At(d.RightArm)),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
