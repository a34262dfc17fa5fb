/*
 * Begins in flight and plays nearly all of the stage as one ride, followed by a single fight on
 * DockingPads. The setting turns on InOrbit together with the low pull. Inside the ride r.Into
 * goes to RockField and back to SatelliteLane, so the position of a cue decides its surroundings.
 */
using static Zandrofex.Content.Characters.MoonCrew;
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.MoonSets;

namespace Zandrofex.Content.Stages;

/// <summary>Blown out of an airlock, he drifts weightless through satellites and rocks to the wheel station.</summary>
public static class Moon06
{
    /// <summary>
    /// Private to this class, so changing it leaves the rests of other stages alone.
    /// </summary>
    private const double Breather = 1.2;

    /// <summary>
    /// The rest comes after four floaters and before the return to the lane, which gives time to
    /// clear them. In the closing wave the sled holds off for 2 while the saucer arrives.
    /// </summary>
    public static void Build() => Stage.Aboard(
            new MoonSetting(MoonLight.Orbit, seed: 6) { InOrbit = true, Pull = MoonSetting.LowGravity, Earth = (44, 6, 21) },
            Vehicles.Weightless, SatelliteLane, r =>
            [
                Floater.At(r.Ahead.Beside(-4)),
                Sled.At(r.Near, Trooper, Trooper),
                r.Duck(HighWreck),
                Wave(Sled.At(r.High, Officer, Trooper), Floater.At(r.Near), Sled.At(r.Behind, Trooper).After(1)),
                Bonus(Jet, r.Far),
                r.Into(RockField),
                r.Hop(LowRock),
                Wave(Sled.At(r.Above, Heavy), Sled.At(r.Ahead, Trooper, Courier).After(1)),
                r.Hop(LowRock),
                r.Duck(HighWreck),
                Wave(Floater.At(r.High), Floater.At(r.Above), Floater.At(r.Near), Floater.At(r.Ahead).After(1)),
                Pause(Breather),
                r.Into(SatelliteLane),
                Wave(Sled.At(r.Far, Officer, Officer), Sled.At(r.Behind, Trooper, Courier).After(1.5)),
                r.Hop(LowRock),
                Wave(Saucer.Over(r.Far, height: 1.5), Sled.At(r.Near, Trooper, Officer).After(2)),
            ], onto: Skyway)
        .Cover(DockingPads, p =>
        [
            Barrels(p.Middle.Beside(0, -.6)),
            Rescue(p.Upper, Trooper.At(p.Left), Officer.At(p.Right)),
            Wave(Trooper.At(p.Middle.Beside(-1.6)), Warden.At(p.Middle.Beside(1.6)), Heavy.At(p.Top)),
        ])
        .Podium();
}
