/*
 * Lays out one stage as a chain of calls in playing order, starting on the roofs of parked wagons.
 * The hero fights at the sidings, drops to the ground for the mill, climbs back and returns to the
 * sidings for the gunship. The same set serves both visits, each with its own lambda to fill it.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.AlpineCast;
using static Zandrofex.Content.Worlds.AlpineSets;

namespace Zandrofex.Content.Stages;

/// <summary>Over the roofs of a freight yard at dawn, where every wagon of fuel sets off the next, until a gunship comes to object.</summary>
public static class AlpineRail02
{
    /// <summary>
    /// Drop and Ladder use the same sum, RollingStock.Roof + AlpineSetting.Yard, so the climb
    /// regains just the height that was lost; change both or neither. The wave built from
    /// Enumerable.Range spaces four gunners 2.8 apart, at 0, 2.8, 5.6 and 8.4.
    /// </summary>
    public static void Build() => Stage.In(new AlpineSetting(AlpineLight.Dawn, seed: 32, RollingStock.Roof) { FlakesASecond = 25f },
        ParkedTrain)
        .Run(ParkedTrain, metres: 16, SnowGunner.On(VanRoof))
        .Jump(MissingWagon)
        .Cover(Sidings, y =>
        [
            BarrelChain(y.Flats.Beside(1.2, -.5), count: 4),
            Wave(SnowGunner.At(y.LeftVan), SnowGunner.At(y.RightVan)),
            Wave([.. Enumerable.Range(0, 4).Select(i => SnowGunner.At(y.Flats.Beside(i * 2.8)))]),
            Wave(SnowGrenadier.At(y.MiddleVan), SnowHatGunner.At(y.RightVan), SnowHatGunner.At(y.LeftVan)),
        ])
        .Roll(LowGantry)
        .Run(ParkedTrain, metres: 32, SnowHatGunner.On(VanRoof), SnowGunner.On(VanRoof))
        .Jump(MissingWagon)
        .Drop(RollingStock.Roof + AlpineSetting.Yard, onto: Trail)
        .Cover(Mill, m =>
        [
            BarrelChain(m.Sawdust.Beside(-1.4, -.8), count: 3),
            Wave(SnowHatGunner.At(m.Loft), SnowLobber.At(m.Chute)),
            Wave(SnowShield.At(m.Sawdust), SnowGunner.At(m.Sawdust.Beside(2.6)), SnowGunner.At(m.RightLogs), SnowGunner.At(m.LeftLogs)),
        ])
        .Ladder(RollingStock.Roof + AlpineSetting.Yard, onto: ParkedTrain)
        .Run(ParkedTrain, metres: 16, SnowGunner.On(VanRoof))
        .Cover(Sidings, y =>
        [
            Structure(Structures.FuelTank, y.Between),
            Wave(SnowGunner.At(y.Flats.Beside(2.4)), SnowBurstGunner.At(y.Flats.Beside(6.4)), SnowHatGunner.At(y.LeftVan)),
            Gunship.Over(y.Between.Beside(-2.5), height: 4.2),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
