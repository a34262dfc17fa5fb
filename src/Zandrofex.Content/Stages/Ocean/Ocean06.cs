/*
 * Carries the hero through three sets in turn: the deck, the hold below and the deck again at the
 * stern. Each Amid callback begins with the change of height that leads into its set, and ends
 * with or soon after its fight. The closing blast throws him from the stern to a pier.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Content.Stages;

/// <summary>Over a freighter's deck and through her hold, where one barrel sets off the next, and off her stern as she blows up.</summary>
public static class Ocean06
{
    /// <summary>
    /// The height of the deck above the water-side path, used for each change of level. Up, down,
    /// up and down give 3.6 - 3.6 + 3.6 - 3.6 = 0, so the last pier lies level with the breakwater
    /// at the start. A plain number in one of the four places would break that.
    /// </summary>
    private const double Freeboard = 3.6;

    /// <summary>
    /// The lambdas lengthen the hold by 4 metres and the stern deck by 3.5 beyond the length Amid
    /// asks for.
    /// </summary>
    public static void Build() => Stage.In(OceanSetting.Afternoon(seed: 6), Breakwater)
        .Meanwhile(Say("ID_RADIO_OCEAN_SHIP", Portraits.Pike).After(1.5))
        .Run(Breakwater, metres: 18)
        .Amid(WeatherDeck, deck => deck
            .Ladder(Freeboard, onto: Gangway)
            .Run(Gangway, metres: 10)
            .Run(Gangway, metres: 12, Gunner.On(HatchCover))
            .Cover(Foredeck, f =>
            [
                BarrelChain(f.Row.Beside(1.3, -.8), count: 3),
                Turret.At(f.Hatch),
                Wave(Gunner.At(f.Row), HatGunner.At(f.Row.Beside(2.7)), Gunner.At(f.Row.Beside(5.4)), Gunner.At(f.Row.Beside(8))),
                Wave(Gunner.At(f.Winch), Lobber.At(f.LeftStack), HatGunner.At(f.RightStack)),
            ]))
        .Amid((site, metres) => BelowDecks(site, metres + 4), hold => hold
            .Drop(Freeboard)
            .Meanwhile(Mood(OceanLight.Hold, seconds: 1), Say("ID_RADIO_OCEAN_CARGO", Portraits.Pike))
            .Run(Gangway, metres: 8)
            .Roll(LowPipe)
            .Cover(Hold, h =>
            [
                BarrelChain(h.Aisle.Beside(-1.2, 1), count: 4),
                Rescue(h.RightCrates.Beside(0, -2), Gunner.At(h.LeftGallery), HatGunner.At(h.RightGallery)),
                Wave(ShieldCarrier.At(h.Aisle), Gunner.At(h.Aisle.Beside(2.8)), HatGunner.At(h.Aisle.Beside(5.6))),
                Wave(Grenadier.At(h.LeftGallery), HatGunner.At(h.LeftCrates)),
            ])
            .Meanwhile(Mood(OceanLight.Afternoon, seconds: 2)))
        .Amid((site, metres) => WeatherDeck(site, metres + 3.5), stern => stern
            .Ladder(Freeboard)
            .Cover(Wheelhouse, w =>
            [
                Wave(Turret.At(w.RightWing), Gunner.At(w.Door).After(2)),
                Demolish(Structures.FuelTank, w.Tank, Wave(HatGunner.At(w.LeftWing), Gunner.At(w.Lifeboat))),
                SlowMotion(seconds: 1),
            ]))
        .Blast(gap: 9, rise: -Freeboard, onto: Pier)
        .Run(Pier, metres: 8)
        .Podium();
}
