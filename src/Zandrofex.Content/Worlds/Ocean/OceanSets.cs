/*
 * Holds the Ocean's harbour lanes, two obstacles and the perches that stand in the water near
 * them. Pier and Breakwater differ in what they draw underfoot but share Islets, which scatters
 * islands, rocks and buoys along the lane and calls Islet for each island. The perches draw a
 * model, lay a floor at the height where it can be stood on, and return a Spot at that same
 * height; the three must be changed together. Positions are relative to the site: x along the
 * lane, y up from it and z away from it.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The Ocean's lanes, places, obstacles and perches. Its stages import them with <c>using static</c>.</summary>
[OfWorld(World.Ocean)]
public static partial class OceanSets
{
    public static Lane Pier => field ??=
        new((site, metres) => site.Draw(Harbour.Pier(site.Seed(), metres, width: 2.4)), Islets, HeroFootsteps.Wood);

    public static Lane Breakwater => field ??=
        new((site, metres) => site.Draw(Docks.Breakwater(site.Seed(), metres)), Islets, HeroFootsteps.Stone);

    public static FishingVillage Village { get; } = new();

    public static HolidayBeach Beach { get; } = new();

    public static SmugglersWharf Wharf { get; } = new();

    public static Obstacle BrokenPlanks { get; } = Obstacle.Gap((site, length) =>
    {
        site.Draw(m =>
        {
            // A plank is first shifted by half its length, so that it turns about its end and
            // hangs from the edge. The set is then moved back by half the gap, mirrored about zero
            // and moved forward again, which puts planks at both edges: for a gap of 3 they go to
            // -1.5 and 1.5, then 0 and 3. Mirroring before the first shift would lose the far
            // edge.
            m.Each(3, i => m.Box(Wood, .9, .07, .34).Varied().At(.45, 0, 0).Turned(0, m.Within(12), m.Between(-75, -55))
                .At(-.05, -.08, (i - 1) * .8))
                .At(-length / 2, 0, 0).Mirrored().At(length / 2, 0, 0);
            m.Add(Docks.JumpSign).At(-1.1, 0, 1.05);
            // The second stripe is length + .5 further on, so both lie .25 outside the gap.
            m.Add(Docks.HazardStripes(2.4)).At(-.25, 0, 0).Repeated(2, length + .5, 0, 0);
        });
        site.Afloat("Plank", Model.Of(m => m.Box(PaleWood, 1.3, .08, .34)), length / 2, .6, yaw: 25);
    });

    public static Obstacle Urchins { get; } = Obstacle.Hurdle((site, length) => site.Draw(m =>
    {
        m.Each(3, i => m.Group(() =>
        {
            // Fourteen thin spines point in random directions from the middle of the ball.
            m.Ball(Purple, .24);
            m.Each(14, _ => m.Cone(EnemyAccent, .06, .46, sides: 4).AlongZ().Facing(m.Dice.OnUnitSphere()));
        }).At(length / 2 + m.Within(.1), .26, (i - 1) * .75));
        m.Add(Docks.JumpSign).At(-1.8, 0, 1.05);
    }));

    public static Spot Dinghy(Site site)
    {
        const double Depth = 12;
        var boat = site.Afloat("Dinghy", Model.Of(m => m.Add(Harbour.Dinghy(Blue)).Scaled(1.2)), 0, Depth, yaw: -72);
        // The floor is laid by the site, apart from the boat, so it has to be kept at the boat's
        // place by hand. Carrier ties the spot to the boat, and FruitBoat also loads its fruit
        // through it.
        site.Floor((0, Sea + .15, Depth), 3, 1.5);
        return new Spot((0, Sea + .15, Depth), Entrance.Stand) { Carrier = boat.Transform };
    }

    public static Spot Lookout(Site site)
    {
        const double Depth = 16, Stilts = 2.3;
        site.Draw(Resort.LifeguardTower(site.Seed(), Stilts), (0, Sea, Depth));
        site.Floor((0, Sea + Stilts, Depth), 2.4, 2.4);
        return new Spot((0, Sea + Stilts, Depth - .4), Entrance.Stand);
    }

    /// <summary>With a barrel to blow him off it.</summary>
    public static Spot FuelJetty(Site site)
    {
        // The deck is .7 above the sea and its stilts are .7 long, so a change to one needs the
        // same change to the other.
        const double Depth = 14, Deck = Sea + .7;
        site.Draw(Harbour.Deck(site.Seed(), 3.8, 2.6, stilts: .7), (0, Deck, Depth));
        site.Draw(Harbour.Lifebuoy, (-1, Deck - .3, Depth - 1.4));
        site.Floor((0, Deck, Depth), 3.8, 2.6);
        site.Stand(Props.Barrel, (.9, Deck, Depth - .3));
        return new Spot((-.6, Deck, Depth), Entrance.Stand);
    }

    private static void Islets(Site site, double metres)
    {
        const double Pitch = 17;
        // Fifty metres give three islets, about 16.7 apart. Below 8.5 metres there are none, nor
        // any rocks or buoys.
        var count = (int)Math.Round(metres / Pitch);
        for (var i = 0; i < count; i++)
        {
            var x = (i + .5) * metres / count;
            Islet(site, x + site.Between(-1.5, 1.5), site.Between(27, 38));
            site.Skerry(x + site.Between(3, 7), site.Between(4, 6), site.Between(.5, .8));
            site.Afloat("Buoy", Harbour.Buoy, x - site.Between(4, 8), site.Between(19, 22));
        }
    }

    private static void Islet(Site site, double x, double z)
    {
        site.SandBar(x, z, width: site.Between(8, 10), depth: 7);
        site.Palm(x - 2.6, z, site.Between(4.5, 6), site.Between(-1.6, -.4));
        site.Palm(x + 2.8, z + 1, site.Between(4, 6.5), site.Between(.3, 1.5));
        site.Undergrowth(x - 3, x + 3.5, z + .5);
        // A hut, a bluff and cliffs are equally likely. The hut is raised by 1 to match its
        // stilts, so that they stand on the sand.
        var centrepiece = site.Between(0, 3) switch
        {
            < 1 => Model.Of(m => m.Add(Harbour.StiltHut(site.Seed(), site.Between(0, 1) < .5 ? Pink : Yellow, stilts: 1)).At(0, 1, 0)),
            < 2 => Coast.Bluff(site.Seed(), 4.5, site.Between(2.5, 4.5)),
            _ => Coast.Cliffs(site.Seed(), 6, 3),
        };
        site.Draw(centrepiece, (x, Sand, z + 2));
        site.Backdrop(Coast.Bluff(site.Seed(), site.Between(5, 9), site.Between(3, 7)), x + site.Between(-6, 6), site.Between(70, 95));
    }
}
