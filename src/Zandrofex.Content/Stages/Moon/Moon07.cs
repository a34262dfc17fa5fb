/*
 * Sets three fights around a change of gravity made in the middle one. The stage starts with the
 * setting's own pull and no override. The Gravity cue comes after the second Demolish, and no
 * later step sets it back, so the last jump, run and fight are played in low gravity.
 */
using static Zandrofex.Content.Characters.MoonCrew;
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.MoonSets;

namespace Zandrofex.Content.Stages;

/// <summary>Sabotage in the night-light factory, against the clock. The second target is the gravity plant, and then everything floats.</summary>
public static class Moon07
{
    /// <summary>
    /// The barrels at 1.3 stand about halfway between the enemies at the anchor and at 2.7. The
    /// last wave opens with the tank alone, and the troopers join it after 4 and 7.
    /// </summary>
    public static void Build() => Stage.In(new MoonSetting(MoonLight.Indoors, seed: 7), ShopFloor)
        .Run(ShopFloor, metres: 22, Trooper.On(FuelPad))
        .Cover(Assembly, a =>
        [
            Wave(Trooper.At(a.Boxes), Officer.At(a.BeltRight), Mortarman.At(a.BeltLeft)),
            Demolish(CrystalSilo, a.Bay, Wave(Warden.At(a.Floor), Trooper.At(a.Packing)), Heavy.At(a.BeltLeft)),
        ])
        .Jump(OpenHatch)
        .Cover(Gyroscope, g =>
        [
            Rescue(g.LeftPad, Trooper.At(g.Desk), Heavy.At(g.Floor), Officer.At(g.RightPad)),
            Demolish(PowerCell, g.Feed, Wave(Turret.At(g.RightPad), Trooper.At(g.Desk))),
            Together(Gravity(MoonSetting.LowGravity), Mood(MoonLight.FarSide, seconds: .6), Sound(EnemySounds.Alarm)),
            Wave(Floater.Over(g.Floor), Floater.Over(g.Desk.Beside(2))),
        ])
        .Jump(Rille)
        .Run(ShopFloor, metres: 22, Courier.On(HighPad), Officer.On(FuelPad))
        .Cover(Assembly, a =>
        [
            BarrelChain(a.Floor.Beside(1.3, -.8), count: 2),
            Wave(Trooper.At(a.Floor), Officer.At(a.Floor.Beside(2.7)), Trooper.At(a.Floor.Beside(5.4)), Officer.At(a.BeltLeft)),
            Wave(WindUpTank.At(a.Bay), Trooper.At(a.Boxes).After(4), Trooper.At(a.Packing).After(7)),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
