/*
 * Sends the hero from a fight in the scrapyard through a chase to a second fight at the diner,
 * then along a 60 m pursuit to the podium. The chase has a chain of its own inside the main one:
 * what is written on s happens ahead of the rolling sphere, and the outer chain resumes at the
 * diner.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.GroundCrew;
using static Zandrofex.Content.Worlds.RocketbaseSets;

namespace Zandrofex.Content.Stages;

/// <summary>A dust storm in the rockets' boneyard, where the wind sets an old fuel sphere rolling after Bo.</summary>
public static class Rocketbase05
{
    /// <summary>
    /// Takes its radius from the stage, so that the drawn ball keeps the size the stage uses for
    /// rollers.
    /// </summary>
    private static Model LooseSphere => Model.Of(m =>
        m.Ball(Palette.White, Stage.RollerRadius, sides: 12).Segmented(Palette.Red, 6).Banded(Palette.Yellow, -.3, .3).Smoothed());

    /// <summary>
    /// The chase covers 16 + 18 + 16 = 50 m, with a jump between each two runs. In the pursuit, at
    /// turns three coordinates into a spot, and Ground as the height keeps the outriders on the
    /// floor.
    /// </summary>
    public static void Build() => Stage.In(new RocketbaseSetting(RocketbaseLight.DustStorm, seed: 45), ScrapTrail)
        .Run(ScrapTrail, metres: 24, Guard.On(Butte))
        .Cover(Scrapyard, y =>
        [
            Treasure(y.Nozzle.Beside(-2.4, -2)),
            Hens(y.Dust.Beside(-2.4, -2), y.Dust.Beside(1.6, -3)),
            Wave(Guard.At(y.Hull), Guard.At(y.Capsule), Guard.At(y.Sheets)),
            Hurled(SpikedMine, y.Tail),
            Wave(Foreman.At(y.Nozzle), Mortarman.At(y.Tail), Guard.At(y.Dust)),
            Bonus(Paymaster, y.Dust),
        ])
        .Chased(LooseSphere, s => s
            .Run(ScrapTrail, metres: 16, Guard.On(Butte))
            .Jump(Trench)
            .Run(ScrapTrail, metres: 18, Guard.On(ParkedTruck))
            .Jump(TyreSpikes)
            .Run(ScrapTrail, metres: 16, Foreman.On(Trestle)))
        .Cover(Diner, d =>
        [
            Barrels(d.Pumps.Beside(-1.5, 1)),
            Wave(Riveter.At(d.Roof), Guard.At(d.Door), Guard.At(d.Pumps)),
            Wave(Foreman.At(d.Canopy), Guard.At(d.Pickup), Hurled(SpikedMine, d.Roof)),
            Wave(Shieldman.At(d.Door), Blaster.At(d.Roof), Foreman.At(d.Pumps)),
        ])
        .Pursued(Trail, metres: 60, at => [Outrider.At(at(6, RocketbaseSetting.Ground, 12)),
            Wave(Outrider.At(at(4, RocketbaseSetting.Ground, 11)), Outrider.At(at(9, RocketbaseSetting.Ground, 15)))])
        .Podium();
}
