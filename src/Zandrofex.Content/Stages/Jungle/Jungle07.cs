/*
 * Lays out one stage as a single fluent chain, in which the order of calls is the order of play.
 * Route calls such as Run, Roll and Jump add stretches one after another, and Cover hands the
 * spots of a set to a lambda that returns the cues of that fight. Moving a call therefore changes
 * both the route and the pacing.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.JungleCast;
using static Zandrofex.Content.Worlds.JungleSets;

namespace Zandrofex.Content.Stages;

/// <summary>Sabotage by night, among fireflies. Two fuel tanks must be blown up against the clock, and the watchtowers may follow.</summary>
public static class Jungle07
{
    /// <summary>
    /// In the depot the watchtower is listed before the wave that posts a hat scout on TowerTop, so
    /// keep that order. The second tank's wave has three guards but atOnce: 2, so the third waits
    /// until one of the others has made room.
    /// </summary>
    public static void Build() => Stage.In(new JungleSetting(JungleLand.Forest, JungleLight.Night, seed: 17) { Weather = JungleWeather.Fireflies }, Trail)
        .Run(Trail, metres: 24, Scout.On(Stump))
        .Roll(LodgedTrunk)
        .Run(CampRoad, metres: 14, HatScout.On(Hide))
        .Cover(Camp, c =>
        [
            Scout.At(c.Lookout).Harmless(),
            Sound(EnemySounds.Alarm),
            Wave(Scout.At(c.LeftTent), Scout.At(c.RightTent), Scout.At(c.Flatbed)),
            Rescue(c.RightTent, Scout.At(c.Lookout)),
            Demolish(Structures.FuelTank, c.Yard.Beside(0, 2.6), Wave(Scout.At(c.Sandbags), Scout.At(c.LeftTent), Scout.At(c.Flatbed))),
        ])
        .Pursued(CampRoad, metres: 45, at => [Wave(Outrider.At(at(5, JungleSetting.Lowland, 11)), Outrider.At(at(9, JungleSetting.Lowland, 15)).After(2.5))])
        .Jump(SpikePit)
        .Cover(Depot, d =>
        [
            Structure(Structures.Watchtower, d.TowerFoot),
            Barrels(d.Apron.Beside(0, -.6)),
            Wave(HatScout.At(d.TowerTop), Scout.At(d.Sandbags), Scout.At(d.Pallet)),
            Wave(Scout.At(d.Apron.Beside(-1.3)), Scout.At(d.Apron.Beside(1.3))),
            Missileer.At(d.Stack),
            Rescue(d.Sandbags.Beside(-.6, 2), Turret.At(d.Pallet.Beside(1.6)), Scout.At(d.Apron)),
            Demolish(Structures.FuelTank, d.Pad, Wave(atOnce: 2, Scout.At(d.Pallet), HatScout.At(d.Stack), Scout.At(d.Apron))),
            SlowMotion(seconds: 1),
        ])
        .Blast(gap: 6, onto: Trail)
        .Podium();
}
