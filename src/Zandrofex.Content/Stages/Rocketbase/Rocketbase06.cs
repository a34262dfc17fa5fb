/*
 * Leads from a short run to a ride by rocket sled and then to a fight at the hangars, where the
 * gunship is announced before its wave. During the ride the speed goes up to 42 and back twice.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.GroundCrew;
using static Zandrofex.Content.Worlds.RocketbaseSets;

namespace Zandrofex.Content.Stages;

/// <summary>A rocket sled down the runway at dusk, racing other sleds and the jets that take off, with a gunship waiting at the end.</summary>
public static class Rocketbase06
{
    /// <summary>
    /// Obstacles start at the vehicle's own Speed times 1.5 seconds, whatever the current speed.
    /// With a Speed of 18 that is 27 m, which 42 m a second would cover in .64 seconds. So each
    /// Duck comes while the sled is at its own speed, and Pause(2) lets the two-second slowdown
    /// finish first.
    /// </summary>
    public static void Build() => Stage.In(new RocketbaseSetting(RocketbaseLight.Dusk, seed: 46) { RocketScale = .46 }, Taxiway)
        .Run(Taxiway, metres: 20, Foreman.On(ParkedTruck))
        .Ride(RocketSled, Runway, r =>
        [
            r.Duck(LowGirder),
            r.Speed(42),
            ChaseSled.At(r.Near, Guard, Guard),
            Wave(ChaseSled.At(r.Ahead, Foreman, Guard), ChaseSled.At(r.Behind, Guard).After(.8)),
            Bonus(Jet, new Spot((5, 1.4, 18))),
            TestPilot.At(r.High),
            Wave(ChaseSled.At(r.Near, Riveter, Guard), TestPilot.At(r.High).After(1)),
            r.Speed(RocketSled.Speed),
            Pause(2),
            r.Duck(LowGirder),
            r.Duck(LowGirder),
            r.Speed(42),
            Wave(ChaseSled.At(r.Far, Foreman, Guard), ChaseSled.At(r.Behind, Foreman), ChaseSled.At(r.Near, Guard, Paymaster).After(1.5)),
            Pause(1.2),
            Wave(ChaseSled.At(r.Ahead, Shieldman, Guard), TestPilot.At(r.Above)),
            r.Speed(RocketSled.Speed),
        ])
        .Cover(Hangars, h =>
        [
            Wave(Guard.At(h.LeftDoors), Foreman.At(h.RightDoors), Riveter.At(h.Truck)),
            Rescue(h.Stairs, Guard.At(h.Block), Shieldman.At(h.RightDoors)),
            Callout(ActionCalloutText.Gunship),
            Wave(Gunship.At(h.Sky), Guard.At(h.LeftDoors).After(2)),
            Pause(1.5),
        ])
        .Podium();
}
