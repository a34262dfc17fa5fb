/*
 * Strings together a short run, one long ride and a closing fight. The ride's lambda lists
 * obstacles and enemies in the order they are met. Its r.Into call changes the surroundings
 * partway, so the cues after it play in MotherLode and those before it in Workings.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.JungleCast;
using static Zandrofex.Content.Worlds.JungleSets;

namespace Zandrofex.Content.Stages;

/// <summary>Underground, in an ore cart that races the crystal trains from one working face to the mother lode.</summary>
public static class Jungle08
{
    /// <summary>
    /// Crews are passed as bare kinds without a spot, because the train carries them. The six
    /// trains hold 2, 3, 2, 2, 3 and 1, thirteen in all. Where two share a wave, After staggers the
    /// second, by 1.5 and then by 1.
    /// </summary>
    public static void Build() => Stage.In(new JungleSetting(JungleLand.Forest, JungleLight.Cavern, seed: 18) { Weather = JungleWeather.Pollen }, Adit)
        .Run(Adit, metres: 22, Scout.On(Hide))
        .Ride(MineCart, Workings, r =>
        [
            OreTrain.At(r.Near, Scout, Scout),
            r.Duck(LowBeam),
            OreTrain.At(r.Ahead.Beside(-2), Scout, HatScout, Looter),
            r.Hop(Rockfall),
            Wave(OreTrain.At(r.Far, Mortarman, Scout), OreTrain.At(r.Near, Bulwark, Scout).After(1.5)),
            r.Into(MotherLode),
            r.Duck(LowBeam),
            r.Hop(Rockfall),
            Wave(OreTrain.At(r.Ahead.Beside(-1), Heavy, HatScout, Scout), OreTrain.At(r.Behind, Scout).After(1)),
            r.Duck(LowBeam),
        ])
        .Cover(Diggings, d =>
        [
            Barrels(d.Siding.Beside(0, -.6), d.RightStage.Beside(1.3)),
            Treasure(d.Siding.Beside(4, 2)),
            Wave(Scout.At(d.LowStage), HatScout.At(d.RightStage), Scout.At(d.Cart)),
            Hurled(Ruins.Crystals(seed: 1, size: 1.1), d.HighStage),
            Wave(Bulwark.At(d.Siding.Beside(-1.3)), Scout.At(d.Siding.Beside(1.3)), Bomber.At(d.HighStage)),
            Rescue(d.LowStage, Heavy.At(d.RightStage), HatScout.At(d.Cart), Scout.At(d.Siding)),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
