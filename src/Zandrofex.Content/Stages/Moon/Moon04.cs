/*
 * Joins two fights in the same Pit set by a chase. The chase has a chain of its own inside Chased,
 * and only the stretches within that lambda are run under pursuit. What follows the closing
 * bracket is ordinary route again.
 */
using static Zandrofex.Content.Characters.MoonCrew;
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.MoonSets;

namespace Zandrofex.Content.Stages;

/// <summary>The crystal mine on the far side. Blowing up its silo shakes loose a geode, which chases him over the chasms.</summary>
public static class Moon04
{
    /// <summary>
    /// The collapse is started before Chased, so it is heard as the pursuit begins. Inside it the
    /// runs come to 10 + 16 + 8 = 34 metres, besides two jumps. In the last wave the troopers
    /// follow the saucer after 2 and 4.
    /// </summary>
    public static void Build() => Stage.In(new MoonSetting(MoonLight.FarSide, seed: 4) { Pull = MoonSetting.LowGravity, Earth = null }, MineTrack)
        .Run(MineTrack, metres: 30, Trooper.On(OnBoulder), Trooper.On(FuelPad))
        .Cover(Pit, p =>
        [
            Wave(Trooper.At(p.Seam), Officer.At(p.RightTerrace)),
            Wave(Warden.At(p.Floor), Trooper.At(p.Skip), Heavy.At(p.LeftTerrace)),
            Demolish(CrystalSilo, p.Shaft, Wave(Officer.At(p.LeftTerrace), Trooper.At(p.Floor), Trooper.At(p.Skip))),
        ])
        .Meanwhile(Sound(ImpactSounds.Collapse))
        .Chased(Geode, s => s
            .Frame(new Framing((-1.2, 3.6, -24)))
            .Run(MineTrack, metres: 10)
            .Jump(Rille)
            .Run(MineTrack, metres: 16, Trooper.On(FuelPad))
            .Jump(Rille)
            .Run(MineTrack, metres: 8))
        .Run(MineTrack, metres: 16, Courier.On(OnBoulder))
        .Cover(Pit, p =>
        [
            BarrelChain(p.Floor.Beside(1.2, -.6), count: 3),
            Rescue(p.LeftTerrace, Trooper.At(p.Floor), Officer.At(p.Floor.Beside(2.6)), Heavy.At(p.Floor.Beside(5.4))),
            Wave(Missileer.At(p.RightTerrace), Trooper.At(p.Seam)),
            Wave(Saucer.Over(p.Shaft, height: 2.8), Trooper.At(p.Skip).After(2), Trooper.At(p.Seam).After(4)),
        ])
        .Podium();
}
