/*
 * Builds a walk in low gravity with two fights, each after a run with enemies posted along it. The
 * pull is part of the setting given to Stage.In, so it holds from the first step. The landmark is
 * drawn once at fixed coordinates, apart from the route calls that follow.
 */
using static Zandrofex.Content.Characters.MoonCrew;
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.MoonSets;

namespace Zandrofex.Content.Stages;

/// <summary>First steps from the rocket. In the low gravity he bounds over chasms, and whoever he shoots sails away.</summary>
public static class Moon01
{
    /// <summary>
    /// The landmark's y is .2 below the soil, which sinks its foot into the ground. The last wave
    /// names five enemies with atOnce: 3, so two are held back until places come free.
    /// </summary>
    public static void Build() => Stage.In(new MoonSetting(MoonLight.Day, seed: 1) { Pull = MoonSetting.LowGravity }, Causeway)
        .Landmark(site => site.Draw(m => m.Add(MoonBase.Rocket).Turned(0, 20, -9).At(14, MoonSetting.Soil - .2, 44)))
        .Run(Causeway, metres: 12)
        .Jump(Rille)
        .Run(Causeway, metres: 16, Trooper.On(OnBoulder))
        .Cover(Touchdown, t =>
        [
            Barrels(t.Flag.Beside(1.3, -.5)),
            Wave(Trooper.At(t.Boulder), Trooper.At(t.Porch)),
            Wave(Trooper.At(t.Flag), Officer.At(t.Flag.Beside(2.6)), Trooper.At(t.Rim)),
            Floater.Over(t.Flag),
            Wave(Floater.Over(t.Flag.Beside(2)), Officer.At(t.Rim), Trooper.At(t.Supplies)),
        ])
        .Jump(Rille)
        .Run(Causeway, metres: 6)
        .Jump(Rille)
        .Run(Causeway, metres: 26, Officer.On(OnBoulder), Trooper.On(FuelPad))
        .Cover(Dishes, d =>
        [
            Barrels(d.Door.Beside(1.3, -.6)),
            Rescue(d.Yard.Beside(-.4), Trooper.At(d.LeftPanel), Officer.At(d.Roof), Trooper.At(d.RightPanel)),
            Wave(Heavy.At(d.Door), Trooper.At(d.Door.Beside(2.6)), Officer.At(d.Gantry)),
            Wave(atOnce: 3, Floater.Over(d.RightPanel), Warden.At(d.Door), Officer.At(d.Roof), Trooper.At(d.LeftPanel), Heavy.At(d.Gantry)),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
