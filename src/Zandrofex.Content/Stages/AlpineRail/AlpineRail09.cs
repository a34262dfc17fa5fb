/*
 * Plays a long climb in three fights, at the mill, the fort and the summit, joined by runs, jumps,
 * a pursuit by bikers and a ladder. Build sets a heavy snowfall and a strong wind at the start. At
 * the summit the Mood cue stands between the rescue and the gunship, so the light turns before the
 * gunship comes.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.AlpineCast;
using static Zandrofex.Content.Worlds.AlpineSets;

namespace Zandrofex.Content.Stages;

/// <summary>Up to the fort on the pass in a blizzard, which lifts only to show the gunship that was waiting in it.</summary>
public static class AlpineRail09
{
    /// <summary>
    /// With atOnce: 2 the mill's second wave of four has two in play and two waiting. The pursuing
    /// bikers are wrapped in InTurn, so the second follows the first, and AlpineSetting.Yard as
    /// their height puts them on the ground beside the lane.
    /// </summary>
    public static void Build() => Stage.In(new AlpineSetting(AlpineLight.Blizzard, seed: 39) { FlakesASecond = 600f, Wind = 11f }, Trail)
        .Run(Trail, metres: 26, SnowGunner.On(Outcrop), SnowGunner.On(FuelDump))
        .Cover(Mill, m =>
        [
            Structure(Structures.Watchtower, m.Sawdust.Beside(2.6, 1.4)),
            Wave(SnowGunner.At(m.LeftLogs), SnowGunner.At(m.RightLogs), SnowGunner.At(m.Door)),
            Wave(atOnce: 2, SnowBurstGunner.At(m.Loft), SnowShield.At(m.Sawdust.Beside(-1)), SnowGunner.At(m.RightLogs),
                SnowGrenadier.At(m.LeftLogs)),
        ])
        .Jump(Crevasse)
        .Pursued(Trail, metres: 36, at => [InTurn(SnowBiker.At(at(5, AlpineSetting.Yard, 10)).Harmless(),
            SnowBiker.At(at(9, AlpineSetting.Yard, 14)))])
        .Jump(IceSpikes)
        .Cover(Fort, f =>
        [
            Barrels(f.Gate.Beside(1.4, -.6)),
            Wave(SnowHatGunner.At(f.LeftWall), SnowGunner.At(f.RightWall)),
            Wave(SnowShield.At(f.Gate), SnowGunner.At(f.Gate.Beside(2.6)), SnowRocketeer.At(f.LeftTower).After(2)),
            Rescue(f.Road, SnowGunner.At(f.RightTower), SnowLobber.At(f.LeftWall), SnowGunner.At(f.Picket)),
        ])
        .Ladder(height: 3, onto: Trestle)
        .Run(Trestle, metres: 14, SnowGunner.On(FuelDump))
        .Cover(Summit, s =>
        [
            Rescue(s.Terrace.Beside(3), SnowGunner.At(s.Skis), SnowGunner.At(s.Cairn)),
            Mood(AlpineLight.Alpenglow, seconds: 3),
            Gunship.Over(s.Terrace.Beside(-2.5), height: 2.4),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
