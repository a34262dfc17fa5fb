/*
 * Plays a downhill stage in three fights on foot, with a drop and a snowball chase between one
 * fight and the next. The outer chain in Build sets the order, and each Chased call takes a
 * smaller chain of its own, whose runs, jumps and rolls are what is done while the snowball
 * follows. The Piste set is used twice with different cues.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.AlpineCast;
using static Zandrofex.Content.Worlds.AlpineSets;

namespace Zandrofex.Content.Stages;

/// <summary>Down a ski run in the last of the sun, twice with a snowball the size of a car close behind.</summary>
public static class AlpineRail04
{
    /// <summary>
    /// Depth of one drop. The setting starts at 2 * Terrace - Yard, which is 4 - Yard, and the two
    /// drops take off 2 each to end at -Yard. A third drop would need 3 * Terrace in the setting.
    /// </summary>
    private const double Terrace = 2;

    public static void Build() => Stage.In(new AlpineSetting(AlpineLight.Alpenglow, seed: 34, 2 * Terrace - AlpineSetting.Yard), Trail)
        .Run(Trail, metres: 12)
        .Cover(Piste, p =>
        [
            Snowmen(p.Finish.Beside(-3.4), p.Finish.Beside(6)),
            Wave(SnowGunner.At(p.Gate), SnowGunner.At(p.Start), SnowHatGunner.At(p.Mogul)),
            Hurled(SmallSnowball, p.Start),
            Bonus(SnowRunner, p.Finish),
            Wave(SnowLobber.At(p.Knoll), SnowGunner.At(p.Fence), SnowHatGunner.At(p.Finish), SnowGunner.At(p.Start)),
        ])
        .Drop(Terrace)
        .Chased(Snowball, s => s.Run(Trail, metres: 22, SnowGunner.On(Outcrop)).Jump(IceSpikes).Run(Trail, metres: 14, SnowGunner.On(FuelDump)))
        .Cover(Piste, p =>
        [
            Barrels(p.Gate.Beside(1.4, -.6)),
            Wave(SnowGunner.At(p.Gate), SnowShield.At(p.Gate.Beside(2.8)), SnowHatGunner.At(p.Knoll)),
            Wave(SnowGunner.At(p.Fence), Hurled(SmallSnowball, p.Start), SnowGunner.At(p.Mogul)),
            Rescue(p.Finish, SnowBurstGunner.At(p.Start), SnowHatGunner.At(p.Knoll)),
        ])
        .Drop(Terrace)
        .Chased(Snowball, s => s.Jump(Crevasse).Run(Trail, metres: 16, SnowHatGunner.On(Outcrop)).Roll(LowGantry).Jump(IceSpikes))
        .Cover(Square, v =>
        [
            Wave(SnowGrenadier.At(v.InnBalcony), SnowGunner.At(v.Road), SnowGunner.At(v.Woodpile)),
            Wave(SnowHatGunner.At(v.BakeryBalcony), SnowBurstGunner.At(v.Tree), SnowHatGunner.At(v.Shop)),
        ])
        .Podium();
}
