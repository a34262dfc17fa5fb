/*
 * Builds the outdoor lanes, the obstacles on them and the perches beside them. A lane pairs a
 * method that lays the walkway over a given length with one that dresses the land behind it, as a
 * rule by handing a group of scenery to Line. Heights given to Draw, Floor and Spot count from the
 * lane, whose surface is at 0, while those given to Erect and Spread count from the sand. Moving a
 * call from one kind to the other therefore shifts what it builds, unless Ground or the site's
 * height is added or removed.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;
using static Zandrofex.Content.Worlds.RocketbaseSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The Rocket Base's lanes, places, obstacles and perches. Its stages import them with <c>using static</c>.</summary>
[OfWorld(World.RocketBase)]
public static partial class RocketbaseSets
{
    /// <summary>
    /// The walkways, the stripes before a trench and the spiked plate share this width, so they
    /// stay flush when it changes.
    /// </summary>
    private const double LaneWidth = 2.5;

    public static Lane Trail => field ??= new(LayTrail, (site, metres) => Line(site, metres, Outcrop), HeroFootsteps.Sand);

    public static Lane Perimeter => field ??= new(LayCauseway, DressPerimeter, HeroFootsteps.Stone);

    public static Lane Taxiway => field ??= new(LayCauseway, (site, metres) => Line(site, metres, Dispersal), HeroFootsteps.Stone);

    public static Lane PipeWalk => field ??= new(LayGrating, (site, metres) => Line(site, metres, Tankage), HeroFootsteps.Metal);

    public static Lane ScrapTrail => field ??= new(LayTrail, (site, metres) => Line(site, metres, Scrap), HeroFootsteps.Sand);

    /// <summary>At any height.</summary>
    public static Lane Gantry => field ??= new(LayGrating, (site, metres) => Line(site, metres, Mast), HeroFootsteps.Metal);

    public static Roadhouse Diner { get; } = new();

    public static BaseGate MainGate { get; } = new();

    public static RadarField Radars { get; } = new();

    public static HangarRow Hangars { get; } = new();

    public static FuelFarm Farm { get; } = new();

    public static RocketGraveyard Scrapyard { get; } = new();

    public static EngineStand TestStand { get; } = new();

    public static GantryDeck Deck { get; } = new();

    public static Obstacle Trench { get; } = Obstacle.Gap((site, length) =>
    {
        site.Draw(WarningSigns.OnPost(ObstacleAnswer.Jump), (-1.1, 0, 1.05));
        // The stripes lie .2 outside either edge of the gap: for a gap of 3 metres, at -.2 and
        // 3.2.
        site.Draw(m => m.Add(BaseWorks.Hazard(LaneWidth, .3)).Turned(90, 90, 0).At(-.2, .01, 0).Repeated(2, length + .4, 0, 0));
        // The dark strip lies .11 above the sand, just high enough to cover an indoor room's floor
        // and the yellow lines painted on it.
        site.Spread(m => m.Box(Doorway, length, .02, 8).Even().At(length / 2, .11, -1));
    });

    public static Obstacle TyreSpikes { get; } = Obstacle.Hurdle((site, length) => site.Draw(m =>
    {
        m.Box(Yellow, length, .12, LaneWidth).Standing(length / 2, 0, 0);
        // Six spikes at steps of .4 reach from z = -1 to z = 1, within the width of the lane.
        m.Cone(Red, .14, .5, sides: 4).At(length / 2, .1, -1).Repeated(6, 0, 0, .4);
        m.Add(WarningSigns.OnPost(ObstacleAnswer.Jump)).At(-1.8, 0, 1.05);
    }));

    public static Obstacle Exhaust { get; } = Obstacle.Flames((site, length) =>
    {
        site.Draw(m => m.Add(MoonRocket.Nozzle).Scaled(.35).AlongZ().At(length / 2, .4, 1.3));
        site.Draw(WarningSigns.OnPost(ObstacleAnswer.Jump), (-1.8, 0, 1.05));
        // The flame starts at the nozzle beyond the far edge and blows towards negative z, so it
        // crosses the whole lane.
        Wakes.AddFlame(site.AddObject("Exhaust", (length / 2, .35, 1.2)), default, (0, 0, -13), size: .8);
    });

    /// <summary>A barrier that is down across the lane.</summary>
    public static void Boom(Site site) => site.Draw(m => m.Group(() =>
    {
        m.Box(Yellow, .45, 2.3, .45, bevel: .05).Standing(0, Ground, 1.6);
        m.Ball(Red, .16).Glowing().At(0, 1.85, 1.6);
        // Seven pieces of .5 form an unbroken bar from z = 1.45 to -2.05, which overlaps both
        // edges of the lane. The post stands outside it, at 1.6.
        m.Each(7, i => m.Box(i % 2 == 0 ? Red : White, .2, .3, .5).Even().At(0, 1.35, 1.2 - i * .5));
    }).Turned(0, 22, 0));

    /// <summary>The tower behind a ladder. It goes before the ladder in an outline.</summary>
    public static void ServiceTower(Site site) =>
        site.Erect(m => m.Add(BaseWorks.Lattice(Girder, 3.4, site.Origin.Y + 14)).At(4.6, 0, 3.4));

    /// <summary>
    /// The rock is erected from the sand, but the floor and the spot count from the lane, so they
    /// add Ground: -.6 + 2 = 1.4. Height feeds all three, which keeps the feet on the rock.
    /// </summary>
    public static Spot Butte(Site site)
    {
        const double Height = 2;
        site.Erect(m => m.Add(Badlands.Mesa(m.Seed(), 3.4, Height)).At(0, 0, 16));
        site.Floor((0, Ground + Height, 16), 2.6, 2.2);
        return new Spot((0, Ground + Height, 16), Entrance.Stand);
    }

    /// <summary>With a barrel to blow him off it.</summary>
    public static Spot Trestle(Site site)
    {
        // Scaffold both draws the platform and adds its floor. The barrel goes 1 to one side of
        // the middle and the spot .6 to the other, both within the width of 4.
        Xyz top = (0, .6, 14);
        site.Scaffold(top, 4);
        site.Stand(Props.Barrel, top + (1, 0, 0));
        return new Spot(top - (.6, 0, 0), Entrance.Stand);
    }

    public static Spot ParkedTruck(Site site)
    {
        // The truck is drawn 1 further along than its floor, because the bed lies mostly behind
        // the model's origin, as the points in Flatbed show.
        site.Draw(BaseMotors.Truck(Teal), (1, Ground, 13));
        site.Floor((0, Ground + BaseMotors.TruckBed, 13), 4.4, 2);
        return new Spot((0, Ground + BaseMotors.TruckBed, 13), Entrance.Stand);
    }

    private static void LayTrail(Site site, double metres)
    {
        // Stones are stretched to fill the length exactly: 10 metres give 6 stones of about 1.67.
        // At least one is laid, which also keeps the divisions below from dividing by 0.
        var stones = Math.Max(1, (int)Math.Round(metres / 1.6));
        // Each stone is -Ground high and stands at Ground, so it reaches from the sand up to 0,
        // the height of the lane.
        site.Draw(m => m.Each(stones, i => m.Box(Sandstone, metres / stones, -Ground, LaneWidth + m.Between(0, .4), bevel: .08)
            .Topped(Colour.Lerp(Sand, Cream, .4f)).Varied().Standing((i + .5) * metres / stones, Ground, 0)));
        // Wilderness grows tall plants only where its nearest z is above 18, so what it strews
        // from 3 to 9 stays low.
        site.Wilderness(0, metres, 3, 9);
    }

    private static void LayCauseway(Site site, double metres)
    {
        var slabs = Math.Max(1, (int)Math.Round(metres / 2.4));
        site.Draw(m =>
        {
            // The .04 taken off each slab leaves a visible joint, while the spacing still adds up
            // to the full length.
            m.Each(slabs, i => m.Box(Concrete, metres / slabs - .04, -Ground, LaneWidth).Varied(.04).Standing((i + .5) * metres / slabs, Ground, 0));
            m.Box(Yellow, metres, .02, .12).Even().At(metres / 2, 0, 1.05).MirroredZ();
            // Set .01 in front of the slabs' near face, because two surfaces in the same plane
            // would flicker.
            m.Add(BaseWorks.Hazard(metres, .24)).At(metres / 2, -.16, -LaneWidth / 2 - .01);
        });
        site.Wilderness(0, metres, 3, 8);
    }

    private static void LayGrating(Site site, double metres) => site.Draw(m =>
    {
        // The site's height above the sand gives the length of the legs, so the same walkway
        // serves at ground level and up a gantry.
        var (plates, legs) = (Math.Max(1, (int)Math.Round(metres / 1.5)), site.Origin.Y);
        var pitch = metres / plates;
        m.Each(plates, i => m.Box(Silver.Shaded(.8f), pitch - .05, .1, LaneWidth).Varied().At((i + .5) * pitch, -.05, 0));
        m.Add(BaseWorks.Hazard(metres, .22)).At(metres / 2, -.11, -LaneWidth / 2 - .01);
        m.Box(Girder, metres, .14, .14).At(metres / 2, -.28, -1.15).Repeated(2, 0, -1, 0).MirroredZ();
        // Braces zigzag between the girders at -.28 and -1.28. An even one runs down and an odd
        // one runs up: brace 0 ends at -1.28, where brace 1 begins.
        m.Each(plates, i => m.Rod(Girder, (i * pitch, -.28 - i % 2, -1.15), ((i + 1) * pitch, -1.28 + i % 2, -1.15), .07, sides: 4));
        // Legs stand on the sand at -legs and stop .2 below the walkway, so the height of the site
        // must be more than .2.
        m.Box(Girder, .3, legs - .2, .3).Standing(metres / 2, -legs, 1).MirroredZ();
    });

    /// <summary>Builds one group of scenery for every dozen metres or so, given its middle.</summary>
    private static void Line(Site site, double metres, Action<Site, double> group)
    {
        // 30 metres give 2 groups, at 7.5 and 22.5. A length of 6.5 or less rounds to 0, and then
        // nothing is built and the division is never reached.
        var count = (int)Math.Round(metres / 13);
        for (var i = 0; i < count; i++)
            group(site, (i + .5) * metres / count);
    }

    private static void Outcrop(Site site, double x)
    {
        site.Erect(m => m.Add(Badlands.Mesa(m.Seed(), m.Between(4, 9), m.Between(3, 8))).At(x + m.Within(3), 0, m.Between(42, 65)));
        site.Wilderness(x - 6, x + 6, 21, 36);
    }

    private static void DressPerimeter(Site site, double metres)
    {
        // The fence runs the whole length in one piece, so it is drawn outside Line, which would
        // repeat it for each group.
        site.Erect(m => m.Add(BaseWorks.Fence(metres)).At(0, 0, 23));
        Line(site, metres, (_, x) =>
        {
            site.Erect(m => m.Add(BaseWorks.Floodlight).At(x - 4, 0, 24));
            // Draw counts from the lane, so Ground is added here by hand. The dish on the next
            // line adds Storey to that and so rests on the roof.
            site.Draw(BaseBuildings.Blockhouse(Girder, site.Between(4, 7)), (x, Ground, 42));
            site.Dish(x + 1, Ground + BaseBuildings.Storey, 42, size: 1.5);
            site.Wilderness(x - 6, x + 6, 26, 36);
        });
    }

    private static void Dispersal(Site site, double x)
    {
        site.Spread(m => m.Add(BaseWorks.Slabs(m.Seed(), Asphalt, 14, 20)).At(x - 7, -.005, 19));
        site.Erect(m =>
        {
            m.Add(BaseBuildings.Hangar(m.Dice.Chance(.5f) ? Khaki : Teal, 5)).At(x, 0, 38);
            m.Add(VehicleModels.Jet).Turned(0, m.Between(110, 140), 0).Standing(x + m.Within(3), .1, 27);
        });
    }

    private static void Tankage(Site site, double x) => site.Erect(m =>
    {
        m.Add(BaseWorks.SphereTank(m.Dice.Chance(.5f) ? Teal : Orange, m.Between(2, 3))).At(x + m.Within(2), 0, m.Between(33, 42));
        m.Add(BaseWorks.Pipeline(14, 1.2)).At(x - 7, 0, 24);
        m.Add(BaseWorks.Lattice(Silver, 1.2, 8)).At(x + 6, 0, 50);
        m.Add(BaseWorks.Floodlight).At(x - 5, 0, 27);
    });

    private static void Mast(Site site, double x) => site.Erect(m =>
    {
        // The site's height is part of the mast's, so the tops stay between 1 below and 3 above
        // the lane, however high it is. Mast and topping share the roll, so that they meet.
        var (z, height) = (m.Between(36, 55), site.Origin.Y + m.Between(-1, 3));
        m.Add(BaseWorks.Lattice(White, 2.2, height)).At(x, 0, z);
        m.Add(m.Dice.Chance(.5f) ? BaseWorks.Floodlight : BaseWorks.SphereTank(Orange, 1.5)).At(x, height, z);
    });

    private static void Scrap(Site site, double x)
    {
        // A booster lies flat until turned. About half are tipped by 50 to 130 degrees, which sets
        // them on end, and the others stay within 12 degrees of level.
        site.Erect(m => m.Each(2, i => m.Add(MoonRocket.Booster(i == 0 ? Cream : Steel, Rust, m.Between(.9, 1.4), m.Between(8, 11)))
            .Turned(0, m.Within(30), m.Dice.Chance(.5f) ? m.Between(-130, -50) : m.Within(12)).At(x + i * 6 - 3, 1, 27 + i * 11)));
        site.Wilderness(x - 6, x + 6, 20, 26);
    }
}
