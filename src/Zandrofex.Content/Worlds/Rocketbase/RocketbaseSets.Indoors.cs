/*
 * Builds the base's indoor lanes and the gaps in their floors. Through joins a room method to
 * LayGrating, so that one call lays walls, floor and walkway, and hands the furniture to Line,
 * which spaces it out. TrenchIn runs the same room method before the trench, so the room goes on
 * unbroken over a gap. Rooms are drawn with Spread and furniture with Erect, and both count
 * heights from the sand, while LayGrating counts them from the lane.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;

namespace Zandrofex.Content.Worlds;

// The assembly hall and mission control. Their lanes bring the floor and the back wall with them.
public static partial class RocketbaseSets
{
    private const double BackWall = 32;
    private const double WallHeight = 13;

    public static Lane ShopFloor => field ??= Through(Workshop, Stores);

    public static Lane Corridor => field ??= Through(Headquarters, Offices);

    public static Obstacle InspectionPit => field ??= TrenchIn(Workshop);

    public static Obstacle CableDuct => field ??= TrenchIn(Headquarters);

    public static AssemblyBay Assembly { get; } = new();

    public static MissionControl Control { get; } = new();

    public static ComputerHall Computers { get; } = new();

    /// <summary>The end wall of a building, with the gateway through which the lane passes.</summary>
    public static void Portal(Site site) => site.Spread(m =>
    {
        // A depth of 29 centred on 17.5 fills z = 3 to z = 32. The next box bridges z = -3 to 3
        // from a height of 4.4 up, which leaves the gateway open below it.
        m.Box(Concrete, 1, WallHeight, BackWall - 3).Standing(0, 0, BackWall / 2 + 1.5);
        m.Box(Concrete, 1, WallHeight - 4.4, 6).Standing(0, 4.4, 0);
        m.Add(BaseWorks.Hazard(WallHeight, 1)).Turned(0, 0, 90).At(0, WallHeight / 2, 2.95);
    });

    private static Lane Through(Action<Site, double> room, Action<Site, double> furniture) =>
        new(room + LayGrating, (site, metres) => Line(site, metres, furniture), HeroFootsteps.Metal);

    /// <summary>No lane is laid across a gap, so it must carry the room on by itself.</summary>
    private static Obstacle TrenchIn(Action<Site, double> room) => Obstacle.Gap(room + ((site, _) => Trench.Build(site)));

    private static void Workshop(Site site, double metres) => LayRoom(site, metres, Cream.Shaded(.88f), Colour.Hex(0x6FB4BC), Lamp);

    private static void Headquarters(Site site, double metres) => LayRoom(site, metres, Colour.Hex(0x86B9CF), Colour.Hex(0x6F7FD0), Phosphor);

    private static void LayRoom(Site site, double metres, Colour floor, Colour wall, Colour lights)
    {
        // Whole bays are fitted to the length: 12 metres give 2 bays of 6. A length that rounds to
        // 0 still gets one bay, since the next line divides by the count.
        var bays = Math.Max(1, (int)Math.Round(metres / 5));
        var bay = metres / bays;
        site.Spread(m =>
        {
            m.Add(BaseWorks.Slabs(m.Seed(), floor, metres, BackWall + 6)).At(0, .02, -6);
            m.Box(wall, metres, WallHeight, .4).Standing(metres / 2, 0, BackWall);
            m.Box(wall.Shaded(.75f), metres, 1.4, .5).Standing(metres / 2, 0, BackWall);
            m.Box(Yellow, metres, .16, .52).Even().Standing(metres / 2, 1.4, BackWall);
            m.Box(Yellow, metres, .02, .2).Even().At(metres / 2, .08, 4).Repeated(2, 0, 0, 7);
            m.Group(() =>
            {
                m.Box(Silver, .5, WallHeight, .9).Standing(0, 0, BackWall - .2);
                // The three panels are centred at .27, .5 and .73 of the bay, which keeps them
                // even between one pillar and the next.
                m.Box(lights, bay * .2, 1.3, .5).Glowing().At(bay * .27, 7.4, BackWall).Repeated(3, bay * .23, 0, 0);
            }).Repeated(bays, bay, 0, 0);
        });
    }

    private static void Stores(Site site, double x) => site.Erect(m =>
    {
        m.Add(MoonRocket.Nozzle).Scaled(m.Between(.9, 1.3)).At(x - 4, 0, 25);
        // The boosters are 1.7 apart in height, so three of them match the 5.1 of the racks on the
        // next line.
        m.Add(MoonRocket.Booster(White, Purple, .6, 6)).At(x + 2, 1.2, 28).Repeated(3, 0, 1.7, 0);
        m.Add(BaseWorks.Lattice(Yellow, 1.7, 5.1)).At(x + .4, 0, 28).Repeated(2, 2.6, 0, 0);
    });

    private static void Offices(Site site, double x) => site.Erect(m =>
    {
        m.Add(BaseBuildings.Computer).At(x - 5, 0, 29).Repeated(4, 1.5, 0, 0);
        m.Add(BaseBuildings.Console).At(x - 3, 0, 21).Repeated(2, 5, 0, 2);
        m.Add(BaseWorks.Emblem).Scaled(2.4).At(x + 3.5, 4.4, BackWall - .8);
    });
}
