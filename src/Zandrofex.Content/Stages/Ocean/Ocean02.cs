/*
 * Chains runs, two fights and a chase through one waterfront set. Everything but Podium is called
 * on the town that Amid passes in, so the whole route shares that scenery. Chased nests once more:
 * the runs and jumps made on its street belong to the chase, and the chain then carries on in the
 * town.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Content.Stages;

/// <summary>Market day: hens underfoot, thieves to catch, grenades to throw back, and a prize melon that gets loose.</summary>
public static class Ocean02
{
    /// <summary>
    /// The chase is 14 + 14 = 28 metres of running, with a jump after each half. In both fights the
    /// lesson or the props come first in the list, ahead of the first wave. The second runner at
    /// the coops is set .8 deeper and .6 later than the first.
    /// </summary>
    public static void Build() => Stage.In(OceanSetting.Morning(seed: 2), Street)
        .Amid(Waterfront, town => town
            .Run(Street, metres: 12)
            .Meanwhile(Say("ID_RADIO_OCEAN_MARKET", Portraits.Pike))
            .Run(Street, metres: 22, Gunner.On(FruitBoat))
            .Cover(Market, m =>
            [
                GrenadeLesson(m.Cobbles),
                Hens(m.Kerb, m.Kerb.Beside(5, .4)),
                Wave(Gunner.At(m.LeftStall), HatGunner.At(m.MiddleStall), Gunner.At(m.RightStall)),
                Bonus(Runner, m.Kerb),
                Wave(Gunner.At(m.LeftRoof), Grenadier.At(m.Cobbles), HatGunner.At(m.RightRoof)),
            ])
            .Meanwhile(Say("ID_RADIO_OCEAN_MELON", Portraits.Pike).After(1))
            .Chased(GiantMelon, street => street
                .Run(Street, metres: 14)
                .Jump(SpiltMelons)
                .Run(Street, metres: 14, HatGunner.On(FruitBoat))
                .Jump(SpiltMelons))
            .Run(Street, metres: 16, Gunner.On(FuelJetty))
            .Cover(Coops, c =>
            [
                Barrels(c.Lawn.Beside(0, -1)),
                Hens(c.Path.Beside(-2.5), c.Path, c.Path.Beside(2.5, .6), c.Path.Beside(5)),
                Wave(Gunner.At(c.Fence), Gunner.At(c.Bales), HatGunner.At(c.Rick)),
                Rescue(c.Corner, Gunner.At(c.Fence), Grenadier.At(c.Rick)),
                Wave(Bonus(Runner, c.Path), Bonus(Runner, c.Path.Beside(0, .8)).After(.6)),
                Wave(Gunner.At(c.Lawn.Beside(-1.3)), HatGunner.At(c.Lawn), Gunner.At(c.Lawn.Beside(1.3)), Lobber.At(c.Rick)),
                SlowMotion(seconds: 1),
            ]))
        .Podium();
}
