/*
 * Starts in flight by jet pack, lands on a rampart and fights through a gate and a battery. The
 * flight's foes come from the callback given to Aboard, and those of each fight from its Cover
 * callback. Both fights use Demolish, which is given a structure, the spot it stands on and the
 * wave that goes with it.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Content.Stages;

/// <summary>By jet pack through the anchored fleet at night, to blow up the Admiral's fort one piece after another.</summary>
public static class Ocean09
{
    /// <summary>
    /// The ladder climbs 4 and the last blast has a rise of -4, so the pier lies level with the
    /// first rampart; change the two together. The battery's fuel tank stands on the magazine, and
    /// the rescue there is set beside it.
    /// </summary>
    public static void Build() => Stage.Aboard(OceanSetting.Moonlight(seed: 9), Vehicles.JetPack, Anchorage, r =>
        [
            Wave(Jetpacker.At(r.High), Jetpacker.At(r.Above).After(.6)),
            Bonus(Jet, r.High),
            Wave(EnemyBoat.At(r.Ahead), Jetpacker.At(r.Above).After(1)),
            Gunboat.At(r.Near.Beside(3, 5), Gunner, HatGunner, BurstGunner),
        ], onto: Rampart)
        .Landmark(FullMoon)
        .Run(Rampart, metres: 10)
        .Cover(FortGate, g =>
        [
            Wave(Gunner.At(g.LeftWalk), Turret.At(g.OverGate), HatGunner.At(g.RightWalk)),
            Wave(ShieldCarrier.At(g.Gate), Gunner.At(g.Kegs), Grenadier.At(g.LeftWalk)),
            Demolish(Structures.Watchtower, g.Landing, Wave(HatGunner.At(g.Gate), Gunner.At(g.RightWalk))),
        ])
        .Jump(Breach)
        .Ladder(height: 4)
        .Meanwhile(Say("ID_RADIO_OCEAN_FORT", Portraits.Barnacle))
        .Run(Rampart, metres: 12)
        .Run(Rampart, metres: 14, HatGunner.On(SeaStackTop))
        .Cover(Battery, b =>
        [
            Rescue(b.Magazine.Beside(-3.4, -3), Gunner.At(b.LeftCannon), BurstGunner.At(b.RightPlatform), HatGunner.At(b.RightCannon)),
            Wave(Rocketeer.At(b.LeftPlatform), Gunner.At(b.RightCannon), Lobber.At(b.RightPlatform)),
            Demolish(Structures.FuelTank, b.Magazine, Wave(Turret.At(b.LeftPlatform), Gunner.At(b.LeftCannon), HatGunner.At(b.RightCannon))),
            SlowMotion(seconds: 1),
        ])
        .Blast(gap: 8, rise: -4, onto: Pier)
        .Run(Pier, metres: 8)
        .Podium();
}
