/*
 * Arranges two levels: a raised gallery with a run to either side, and the deck below with crates
 * and an aisle. The gallery's footing is one long floor, while its visible deck is made of
 * repeated sections that must cover the same stretch. Build draws the crates from the positions of
 * the two crate spots, so they follow if those move.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>A gallery over racks of glowing night lights.</summary>
public sealed class FreighterHold : Place
{
    private const double Deck = OceanSets.Plating;
    private const double Upper = Deck + 2.7;

    public Spot LeftGallery { get; } = Spot.RunTo((-2.6, Upper, 24), (-13, Upper, 24));

    public Spot RightGallery { get; } = Spot.RunTo((7.6, Upper, 24), (17.5, Upper, 24));

    public Spot LeftCrates { get; } = Spot.BehindCover((-6.4, Deck, 19));

    public Spot RightCrates { get; } = Spot.BehindCover((11, Deck, 19));

    /// <summary>With room for a row to its right.</summary>
    public Spot Aisle { get; } = Spot.RunTo((1.2, Deck, 17.5), (17, Deck, 16.5));

    public override void Build(Site site)
    {
        site.CrateShelter();
        site.Floor((2.5, Upper, 24), 32, 2.4);
        site.Draw(m =>
        {
            // Four sections 8 wide, centred on x = -9.5, -1.5, 6.5 and 14.5, cover -13.5 to 18.5,
            // just as the 32-wide floor around 2.5 does. Passing Upper - Deck brings the legs down
            // to the deck.
            m.Add(OilRig.Deck(8, 2.4, Upper - Deck, girth: .12)).At(-9.5, Upper, 24).Repeated(4, 8, 0, 0);
            m.Add(Freighter.Railing(32)).At(-13.5, Upper, 25.1);
            m.Each(9, i => m.Group(() =>
            {
                m.Box(Wood, 1.8, .5, 1.2).Varied().Standing(0, 0, 0);
                m.Add(Freighter.NightLight).At(0, .5, 0);
            }).At(i * 2.9 - 9, Deck, 26.5));
            // A crate is placed by its centre, so .45 is half its .9 size. The pair lands at -.45
            // and .5 from the spot, one unit in front.
            foreach (var spot in new[] { LeftCrates, RightCrates })
                m.Add(Cargo.Crate(m.Seed(), .9)).At(spot.Position + (-.45, .45, -1)).Repeated(2, .95, 0, 0);
            m.Add(Freighter.NightLight).Scaled(2.4).At(2.6, Upper, 27);
        });
    }
}
