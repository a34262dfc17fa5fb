/*
 * Takes the hero through a temple to a sanctum and back out under pursuit, with the way out
 * written as a nested chain inside Chased. Changes of light and framing hang on volumes at the
 * point the outline has reached, so their place between the runs decides where they happen.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.JungleCast;
using static Zandrofex.Content.Worlds.JungleSets;

namespace Zandrofex.Content.Stages;

/// <summary>Into the sun temple, past its traps to the idol, and out again with a boulder behind.</summary>
public static class Jungle06
{
    /// <summary>
    /// Meanwhile lays no ground: its 1 m volume stands where the next run starts, so the light
    /// turns at the border of Causeway and Gallery and the hero runs on. The second Mood names
    /// Golden again, to match the light the setting is made with. Blade and spikes lie 13 m apart,
    /// 4 m of landing and 9 m of run-up.
    /// </summary>
    public static void Build() => Stage.In(new JungleSetting(JungleLand.Forest, JungleLight.Golden, seed: 16), Causeway)
        .Run(Causeway, metres: 22, Scout.On(Pillar))
        .Cover(Temple, t =>
        [
            Bulwark.At(t.Door),
            Wave(Scout.At(t.LowerLeft), Scout.At(t.LowerRight), HatScout.At(t.UpperRight)),
            Wave(Mortarman.At(t.UpperLeft), Bulwark.At(t.Court), HatScout.At(t.Door)),
        ])
        .Run(Causeway, metres: 8)
        .Meanwhile(Mood(JungleLight.Torchlit, seconds: 2))
        .Run(Gallery, metres: 12)
        .Roll(SwingingBlade)
        .Jump(FloorSpikes)
        .Cover(Sanctum, s =>
        [
            Treasure(s.Altar.Beside(-1.7, -.6), s.Altar.Beside(1.7, -.6)),
            Barrels(s.Nave.Beside(0, -.6)),
            Wave(Scout.At(s.LeftBalcony), Scout.At(s.RightBalcony), HatScout.At(s.Urns)),
            Wave(Scout.At(s.Nave.Beside(-1.3)), Bulwark.At(s.Nave.Beside(1.3)), Bomber.At(s.Altar)),
            Rescue(s.Altar, HatScout.At(s.LeftBalcony), Heavy.At(s.RightBalcony), Scout.At(s.Urns)),
            Sound(ImpactSounds.Collapse),
        ])
        .Chased(SunBoulder, s => s
            .Frame(new Framing((-1.4, 3.4, -24)))
            .Run(Gallery, metres: 10)
            .Jump(FloorSpikes)
            .Roll(SwingingBlade)
            .Run(Gallery, metres: 14, Looter.On(Pillar))
            .Meanwhile(Mood(JungleLight.Golden, seconds: 2))
            .Run(Causeway, metres: 14, Scout.On(Pillar))
            .Jump(FloorSpikes))
        .Podium();
}
