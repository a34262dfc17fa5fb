/*
 * Builds a market town on a quay at the height TownQuay, with water between it and the lane.
 * Street is the Breakwater lane with its islets exchanged for MarketStalls, and Waterfront lays
 * the far quay and the houses that those stalls stand before. The two are separate calls that
 * agree only through TownQuay and their z ranges: stalls at 22 to 26 fall within the quay's 16 to
 * 38.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Worlds;

// The market town, which lies across a canal from its street.
public static partial class OceanSets
{
    internal const double TownQuay = Sea + .7;

    /// <summary>
    /// The copy keeps the walkway and footsteps of Breakwater, and Breakwater itself keeps its
    /// islets.
    /// </summary>
    public static Lane Street => field ??= Breakwater with { Dress = MarketStalls };

    public static FishMarket Market { get; } = new();

    public static HenYard Coops { get; } = new();

    public static Model GiantMelon => Model.Of(m => m.Add(HarbourTown.Melon(Stage.RollerRadius)).Turned(0, 0, 25));

    public static Obstacle SpiltMelons { get; } = Obstacle.Hurdle((site, length) => site.Draw(m =>
    {
        // The melons have radius .3 and are .6 apart, so the four touch in a row from z -.9 to .9.
        m.Add(HarbourTown.Melon(.3)).Turned(70, 20, 0).At(length / 2, .3, -.9).Repeated(4, 0, 0, .6);
        m.Add(Docks.JumpSign).At(-1.8, 0, 1.05);
    }));

    /// <summary>The far quay, with two rows of houses that climb a hill.</summary>
    public static void Waterfront(Site site, double metres)
    {
        const double Block = 10, Margin = 30;
        // Blocks start 30 metres early and run on past the end, so that the town fills the view at
        // both ends. A 20 metre site gets eight, at x -30 to 40.
        for (var x = -Margin; x < metres + Margin; x += Block)
        {
            site.Draw(Docks.Quay(site.Seed(), Block, 22, height: 1), (x, TownQuay, 27));
            site.Floor((x, TownQuay, 27), Block, 22, thickness: 1);
            for (var i = 0; i < 2; i++)
            {
                var house = HarbourTown.House(HarbourTown.Wash(site.Seed()), 4.6, storeys: site.Between(0, 1) < .6 ? 2 : 1);
                site.Draw(house, (x + i * 5, TownQuay, site.Between(35, 37)));
            }
            site.Backdrop(Coast.Bluff(site.Seed(), 14, 4.5), x, 58);
            // This height counts from the sea, unlike TownQuay, and puts the house .1 into the top
            // of the 4.5 high bluff.
            site.Backdrop(HarbourTown.House(HarbourTown.Wash(site.Seed()), 4.4, storeys: 1), x + site.Between(-2, 2), 56, height: 4.4);
        }
    }

    /// <summary>A boat loaded with fruit.</summary>
    public static Spot FruitBoat(Site site)
    {
        var spot = Dinghy(site);
        // Dinghy sets Carrier, so it is not null here. Hanging the fruit on it makes the fruit bob
        // with the boat. Four pieces lie at either end, at z 1.1 and -1.1.
        spot.Carrier!.SceneObject.AddModel("Fruit", Model.Of(m =>
            m.Each(8, i => m.Ball(i % 2 == 0 ? Orange : Yellow, .22, sides: 6).At(i % 3 * .25 - .25, .6 + i % 2 * .15, i % 4 < 2 ? 1.1 : -1.1))));
        return spot;
    }

    private static void MarketStalls(Site site, double metres)
    {
        const double Pitch = 7;
        Colour[] stripes = [Coral, Blue, Green, Purple];
        var count = (int)Math.Round(metres / Pitch);
        for (var i = 0; i < count; i++)
        {
            var x = (i + .5) * metres / count;
            // The upper bound stays below 4, so the cast gives an index from 0 to 3, within the
            // four stripes.
            site.Draw(HarbourTown.Stall(site.Seed(), stripes[(int)site.Between(0, 3.99)], Orange), (x, TownQuay, site.Between(22, 26)));
            site.Draw(HarbourTown.StreetLamp, (x + 3, TownQuay, 19));
        }
    }
}
