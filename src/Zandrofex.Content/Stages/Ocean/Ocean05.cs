/*
 * Takes the route from the pier into a cavern and out to the pier again, with two fights inside.
 * The cave's runs, obstacles and fights are called on the stage that Amid passes in, while the
 * first and last runs are outside it. Mood and light are changed by calls in the chain, on the way
 * in and again on the way out.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Content.Stages;

/// <summary>Into a glowing sea cave, where shield carriers guard a pirate wreck and there is more treasure than time to shoot it.</summary>
public static class Ocean05
{
    /// <summary>
    /// The two pairs of Mood and Light belong together: the cave mood with indoors: true on entry,
    /// then the afternoon mood and a Light without it after Amid closes. Change one pair and the
    /// other needs a look too.
    /// </summary>
    public static void Build() => Stage.In(OceanSetting.Noon(seed: 5), Pier)
        .Meanwhile(Say("ID_RADIO_OCEAN_CAVE", Portraits.Pike).After(1.5))
        .Run(Pier, metres: 26)
        .Amid(Cavern, cave => cave
            .Meanwhile(Mood(OceanLight.Cave, seconds: 2.5))
            .Light(Colour.White, indoors: true)
            .Run(RockShelf, metres: 24, Gunner.On(Stalagmite))
            .Cover(Grotto, g =>
            [
                Treasure(g.Landing.Beside(-3, -.6)),
                ShieldCarrier.At(g.Landing),
                Wave(Gunner.At(g.LeftRocks), HatGunner.At(g.RightShelf), Gunner.At(g.RightRocks)),
                Bonus(Runner, g.Landing.Beside(-2, -1.6)),
                Wave(Lobber.At(g.LeftShelf), ShieldCarrier.At(g.Landing), HatGunner.At(g.RightRocks)),
            ])
            .Roll(LowRock)
            .Run(RockShelf, metres: 24, HatGunner.On(Stalagmite), Gunner.On(Dinghy))
            .Jump(Blowhole)
            .Run(RockShelf, metres: 12, Gunner.On(Stalagmite))
            .Cover(Wreck, w =>
            [
                Treasure(w.Strand.Beside(-5.6, -.4), w.Strand.Beside(-3.2, -.8), w.Strand.Beside(4, 0)),
                Wave(HatGunner.At(w.Stern), Gunner.At(w.MainDeck), Gunner.At(w.Bow)),
                Rescue(w.Bow, ShieldCarrier.At(w.Strand), Gunner.At(w.Hoard)),
                Hurled(SpikedMine, w.MainDeck),
                Wave(Grenadier.At(w.Stern), HatGunner.At(w.MainDeck), Gunner.At(w.MainDeck.Beside(2.4)), ShieldCarrier.At(w.Strand)),
                SlowMotion(seconds: 1),
            ])
            .Jump(Urchins))
        .Meanwhile(Mood(OceanLight.Afternoon, seconds: 2))
        .Light(Colour.White)
        .Run(Pier, metres: 14)
        .Podium();
}
