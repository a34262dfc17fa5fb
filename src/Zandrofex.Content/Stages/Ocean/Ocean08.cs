/*
 * Joins runs along a sea wall, a pursuit and two fights into one chain, with the storm laid over
 * them. Rain is added once at the start, as a landmark. Lightning is an ordinary cue: Meanwhile
 * takes it between stretches, and inside a fight it stands in the list between waves.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Content.Stages;

/// <summary>Hunted along a sea wall in a thunderstorm, and up the crags to the lamp of a lighthouse that is winking in code.</summary>
public static class Ocean08
{
    /// <summary>
    /// Rain is asked for 400 metres, while the runs and the pursuit add up to 20 + 55 + 8 + 14 + 10
    /// = 107. Pursued passes in a function that makes spots from three numbers, and the boat uses
    /// OceanSetting.Sea as its height so that it sits on the water.
    /// </summary>
    public static void Build() => Stage.In(OceanSetting.Storm(seed: 8), SeaWall)
        .Landmark(site => SeaStorm.Rain(site, metres: 400))
        .Meanwhile(Say("ID_RADIO_OCEAN_STORM", Portraits.Pike).After(1.5))
        .Run(SeaWall, metres: 20)
        .Meanwhile(SeaStorm.Strike(x: 14))
        .Pursued(SeaWall, metres: 55, at =>
        [
            EnemyBoat.At(at(6, OceanSetting.Sea, 12)),
            Wave(Jetpacker.At(at(4, 1.2, 13)), Jetpacker.At(at(9, 1.8, 15))),
        ])
        .Jump(Breach)
        .Cover(Cottage, c =>
        [
            Hens(c.Garden.Beside(-2, -.6), c.Garden.Beside(2, -.6)),
            Wave(Gunner.At(c.Wall), BurstGunner.At(c.Door), HatGunner.At(c.Boat)),
            SeaStorm.Strike(x: -6),
            Rescue(c.Garden, ShieldCarrier.At(c.Door), Lobber.At(c.Knoll)),
            Wave(Gunner.At(c.Wall), Grenadier.At(c.Knoll), HatGunner.At(c.Door), Gunner.At(c.Boat)),
        ])
        .Ledge(Breach)
        .Meanwhile(SeaStorm.Strike(x: 20))
        .Run(SeaWall, metres: 8)
        .Run(SeaWall, metres: 14, HatGunner.On(SeaStackTop))
        .Ladder(height: 4.5)
        .Cover(Lantern, l =>
        [
            Wave(Gunner.At(l.LeftRail), Gunner.At(l.RightRail)),
            SeaStorm.Strike(x: 26),
            Wave(Rocketeer.At(l.Lamp), HatGunner.At(l.LeftCrag), Gunner.At(l.RightCrag)),
            Wave(Jetpacker.Over(l.LeftCrag, height: 1.4), HatGunner.At(l.LeftRail), BurstGunner.At(l.RightRail)),
            SeaStorm.Strike(x: -14),
            SlowMotion(seconds: 1),
        ])
        .Meanwhile(Say("ID_RADIO_OCEAN_SIGNAL", Portraits.Juno))
        .Run(SeaWall, metres: 10)
        .Podium();
}
