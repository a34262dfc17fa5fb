/*
 * Runs through corridors to two fights, with lasers before each. A trip laser is passed to Jump
 * and a high one to Roll, so the call must suit the obstacle. The change of light made in the
 * first fight outlasts it, and only the last cue of the second undoes it.
 */
using static Zandrofex.Content.Characters.MoonCrew;
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.MoonSets;

namespace Zandrofex.Content.Stages;

/// <summary>A break-in through corridors of lasers, high and low. The vault's guns raise the alarm, and the lights turn red.</summary>
public static class Moon05
{
    /// <summary>
    /// Together starts the alarm and the red light at once, where separate entries would play in
    /// turn. It stands after the first wave, so the rescue is already fought in red. Later, atOnce:
    /// 2 lets five enemies in two at a time.
    /// </summary>
    public static void Build() => Stage.In(new MoonSetting(MoonLight.Indoors, seed: 5), Corridor)
        .Run(Corridor, metres: 6)
        .Light(Colour.White, indoors: true)
        .Jump(TripLaser)
        .Roll(HighLaser)
        .Run(Corridor, metres: 14, Trooper.On(HighPad))
        .Cover(Security, s =>
        [
            Windows(s.Booth),
            Turret.At(s.RightMount),
            Wave(atOnce: 2, Warden.At(s.Door), Trooper.At(s.Desk), Trooper.At(s.Booth)),
            Together(Sound(EnemySounds.Alarm), Mood(MoonLight.RedAlert, seconds: 1)),
            Rescue(s.RightMount, Officer.At(s.Door), Trooper.At(s.Desk)),
            Wave(Turret.At(s.LeftMount), Trooper.At(s.Door.Beside(-1.2)), Trooper.At(s.Door.Beside(1.2))),
        ])
        .Roll(HighLaser)
        .Jump(OpenHatch)
        .Jump(TripLaser)
        .Roll(HighLaser)
        .Run(Corridor, metres: 20, Officer.On(FuelPad), Courier.On(HighPad))
        .Cover(Plans, p =>
        [
            Barrels(p.Dais.Beside(0, -.5)),
            Rescue(p.Gallery, Trooper.At(p.LeftDesk), Trooper.At(p.MiddleDesk), Officer.At(p.RightDesk)),
            Wave(Heavy.At(p.Dais.Beside(-1.6)), Officer.At(p.Dais.Beside(1.6)), Trooper.At(p.LeftDesk)),
            Wave(atOnce: 2, Warden.At(p.Aisle), Bomber.At(p.Gallery), Trooper.At(p.MiddleDesk), Officer.At(p.RightDesk), Turret.At(p.Dais.Beside(2))),
            SlowMotion(seconds: 1),
            Mood(MoonLight.Indoors, seconds: 2),
        ])
        .Podium();
}
