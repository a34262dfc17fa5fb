/*
 * Places two huts and a ship on a frozen lake, with spots at the hut doors, on the ship's deck and
 * on the ice. The huts and their door spots share the YellowHut and PinkHut positions. The deck
 * spots, floor and hull share Deck, and the ice blocks are built around their own spot.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;
using static Zandrofex.Content.Worlds.AlpineSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Anglers' huts out on the ice, beside a steamer that is frozen in.</summary>
public sealed class FrozenLake : Place
{
    /// <summary>
    /// Must equal the yard plus the hull's 1.7 height, since the floor and the deck spots use it.
    /// </summary>
    private const double Deck = Yard + 1.7;
    private static readonly Xyz YellowHut = (-6.4, Yard, 23), PinkHut = (11.6, Yard, 21.5);

    public Spot LeftHut { get; } = AlpineSite.DoorOf(YellowHut, -.3);
    public Spot RightHut { get; } = AlpineSite.DoorOf(PinkHut, -.6);
    public Spot Bow { get; } = Spot.RunTo((-.6, Deck, 25.4), (3.5, Deck, 27), (2, Deck, 25.4));
    public Spot Stern { get; } = Spot.RunTo((7.4, Deck, 25.4), (3.5, Deck, 27), (5, Deck, 25.4));
    public Spot Blocks { get; } = Spot.BehindCover((1.4, Yard, 18.6));
    public Spot Hole { get; } = Spot.RunTo((6, Yard, 17), (17, Yard, 16.5));

    public override void Build(Site site)
    {
        site.Clearing();
        site.Floor((3, Deck, 26.4), 11, 3.6, thickness: 1.5);
        site.Draw(Chalets.Hut(site.Seed(), Yellow), YellowHut);
        site.Draw(Chalets.Hut(site.Seed(), Pink), PinkHut);
        site.Draw(m =>
        {
            m.Extrude(White, 3.6, .2, (-4.5, 0), (5.4, 0), (6, 1.7), (-6.2, 1.7)).Topped(Snow).At(3, Yard, 26.4);
            // At 3.7 deep the band stands .05 proud of the 3.6 hull on either side, so it shows
            // instead of sinking into the white.
            m.Box(CoachRed, 10.2, .45, 3.7).Standing(3.4, Yard, 26.4);
            m.Cylinder(Lamplight, .2, 3.7).AlongZ().Glowing().At(-1, Yard + 1.05, 26.4).Repeated(7, 1.4, 0, 0);
            m.Box(PaleWood, 4, 2, 1.8).Topped(Snow).Standing(3.5, Deck, 27.2);
            m.Add(Chalets.Window(Blue)).At(2.5, Deck + 1.2, 26.25).Repeated(2, 2, 0, 0);
            m.Lathe(Yellow, 8, (.5, 0), (.5, 1.2), (.5, 1.6)).Banded(Ink, 1.2, 2).At(3.8, Deck + 2, 27.2);
            m.Add(Chalets.Bunting((-3, Deck + .6, 27.4), (3.5, Deck + 3.4, 27.4)));
            // Integer division makes the rows: blocks 0 to 2 sit at x -.7, 0 and .7, then 3 and 4
            // at -.35 and .35, .45 higher, bridging the joints below.
            m.Each(5, i => m.Box(White, .68, .45, .5, .05).Varied().Standing(i % 3 * .7 - .7 + i / 3 * .35, i / 3 * .45, -1))
                .At(Blocks.Position);
            m.Each(3, i => m.Lathe(Snow, 9, (.9, 0), (.7, .1), (.6, .03), (0, .03)).Banded(Navy, .02, .04).At(i * 5 - 1, Yard, 9 + i % 2 * 4));
        });
    }
}
