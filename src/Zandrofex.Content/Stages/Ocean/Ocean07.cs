/*
 * Opens aboard a helicopter, where the first callback lists the foes met in flight, and then sets
 * the hero down on a catwalk. From there ladders, runs and obstacles join two fights, at the tanks
 * and at the derrick. A blast ends the climb.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Content.Stages;

/// <summary>In under a helicopter at sunset, then up an oil rig by its ladders as night falls, with a gunship at the top.</summary>
public static class Ocean07
{
    /// <summary>
    /// The rises add up: 2.5 on landing, ladders of 4 and 5, and 1 from the blast make 12.5. The
    /// change to dusk takes 20 seconds and goes through Meanwhile, so it spreads over the stretch
    /// that follows.
    /// </summary>
    public static void Build() => Stage.Aboard(OceanSetting.Sunset(seed: 7), Vehicles.Helicopter, ShippingLane, r =>
        [
            Skiff.At(r.Near, Gunner, Gunner),
            Jetpacker.At(r.High),
            Wave(EnemyBoat.At(r.Ahead), Jetpacker.At(r.Above).After(1.5)),
            Gunboat.At(r.Near.Beside(3, 3), Gunner, HatGunner, BurstGunner),
        ], onto: Catwalk, rise: 2.5)
        .Ladder(height: 4)
        .Cover(Tanks, t =>
        [
            Barrels(t.Yard.Beside(-1.7, -.4)),
            Wave(Gunner.At(t.Pipes), Gunner.At(t.Valves)),
            Wave(Gunner.At(t.Door), HatGunner.At(t.Yard), Lobber.At(t.CabinRoof)),
        ])
        .Roll(LowPipe)
        .Meanwhile(Mood(OceanLight.Dusk, seconds: 20))
        .Ledge(MissingPlates)
        .Ladder(height: 5)
        .Run(Catwalk, metres: 10)
        .Run(Catwalk, metres: 14, Gunner.On(RigPlatform))
        .Jump(BurningLeak)
        .Cover(Derrick, d =>
        [
            Barrels(d.Floor.Beside(1.3, -.4)),
            Rescue(d.Winch, Gunner.At(d.PipeRack), HatGunner.At(d.Containers), Gunner.At(d.CabinRoof)),
            Wave(Gunner.At(d.Floor), HatGunner.At(d.Floor.Beside(2.6)), ShieldCarrier.At(d.DrillTable)),
            Gunship.Over(d.Floor, height: 2),
            Pause(1.5),
        ])
        .Blast(gap: 7, rise: 1)
        .Podium();
}
