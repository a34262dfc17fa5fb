/*
 * Lays out one stage as a single chain of calls, read from top to bottom in the order the hero
 * meets it: 80 metres of running in three stretches, a jump, three fights from cover and the
 * podium. Each Cover passes its set to a lambda, which places props and enemies at that set's
 * named spots, with Beside giving an offset from a spot.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.AlpineCast;
using static Zandrofex.Content.Worlds.AlpineSets;

namespace Zandrofex.Content.Stages;

/// <summary>Through the village to the station on a bright morning. Some of the snowmen are hiding something.</summary>
public static class AlpineRail01
{
    /// <summary>
    /// Two gunners in the square share their spots with snowmen, at v.Lawn and v.Lawn.Beside(8.4),
    /// so move each pair together to keep the ambush. At the station the barrels sit at 1.2, midway
    /// between the shield at the middle and the gunner at 2.4. The slow motion stays last in its
    /// list, just ahead of the podium.
    /// </summary>
    public static void Build() => Stage.In(new AlpineSetting(AlpineLight.Morning, seed: 31), Street)
        .Run(Street, metres: 30, SnowGunner.On(FuelDump))
        .Cover(Square, v =>
        [
            Snowmen(v.Lawn, v.Lawn.Beside(3.4, -1), v.Lawn.Beside(8.4)),
            Windows(v.Shop),
            Hens(v.Tree.Beside(-1.6), v.Tree.Beside(2.4)),
            SnowGunner.At(v.Lawn),
            Wave(SnowGunner.At(v.InnBalcony), SnowHatGunner.At(v.BakeryBalcony), SnowGunner.At(v.Lawn.Beside(8.4))),
            Wave(SnowHatGunner.At(v.Shop), SnowGunner.At(v.Woodpile), SnowGunner.At(v.Tree)),
            Wave(SnowLobber.At(v.InnBalcony), SnowGunner.At(v.Road)),
        ])
        .Run(Trail, metres: 24, SnowHatGunner.On(Outcrop))
        .Jump(Crevasse)
        .Cover(Mill, m =>
        [
            Snowmen(m.Sawdust.Beside(-2.4), m.Sawdust.Beside(8.2)),
            Wave(SnowGunner.At(m.LeftLogs), SnowGunner.At(m.RightLogs)),
            Rescue(m.Sawdust.Beside(2), SnowHatGunner.At(m.Loft), SnowGunner.At(m.Chute), SnowGunner.At(m.Door)),
            Wave(SnowBurstGunner.At(m.Chute), SnowGunner.At(m.LeftLogs), SnowHatGunner.At(m.RightLogs)),
        ])
        .Run(Street, metres: 26, SnowGunner.On(VanRoof), SnowGunner.On(FuelDump))
        .Cover(Station, s =>
        [
            Barrels(s.Middle.Beside(1.2, -.7)),
            Sound(EngineSounds.TrainHorn),
            Wave(SnowGunner.At(s.Luggage), SnowGunner.At(s.Bench), SnowHatGunner.At(s.FrontRoof)),
            Bonus(SnowRunner, s.Middle),
            Wave(SnowShield.At(s.Middle), SnowGunner.At(s.Middle.Beside(2.4)), SnowHatGunner.At(s.RearRoof), SnowGunner.At(s.PlatformEnd)),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
