/*
 * Builds the oil rig for any lane height by turning the site's Origin.Y, its height above the
 * water, into leg lengths. Catwalk draws the walkway and leaves its background to RigWorks, which
 * sets out platforms through AddRigDeck; RigPlatform uses the same helper for a perch nearer the
 * lane. AddRigDeck lays the drawn deck and the floor to stand on from one set of measurements, so
 * the two stay matched.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

// The oil rig. Its sets stand at any height, on legs that reach the sea.
public static partial class OceanSets
{
    public static Lane Catwalk => field ??=
        new((site, metres) => site.Draw(OilRig.Catwalk(site.Seed(), metres, site.Origin.Y)), RigWorks, HeroFootsteps.Metal);

    public static TankFarm Tanks { get; } = new();

    public static DrillFloor Derrick { get; } = new();

    public static Obstacle MissingPlates { get; } = Obstacle.Gap((site, length) => site.Draw(m =>
    {
        m.Add(Docks.JumpSign).At(-1.1, 0, 1.05);
        m.Add(Docks.HazardStripes(2.4)).At(-.25, 0, 0);
        m.Box(Steel, .08, 1.3, 2).At(0, -.65, 0).Turned(0, 0, 14).At(.05, -.1, 0);
        // Seen from the lane, the water lies at -Origin.Y, so this pole reaches the sea whatever
        // the height of the site.
        m.Rod(Gunmetal, (length + .2, -site.Origin.Y, 1.1), (length + .2, 2.6, 1.1), .14);
    }));

    public static Obstacle BurningLeak { get; } = Obstacle.Flames((site, length) =>
    {
        site.Draw(m => m.Rod(Red, (length / 2, .12, -1.3), (length / 2, .12, 1.3), .13, sides: 8));
        site.Draw(Docks.JumpSign, (-1.8, 0, 1.05));
        var leak = site.AddObject("Leak", (length / 2, .25, 0));
        foreach (var z in new[] { -.8, 0, .8 })
            Wakes.AddFlame(leak, (0, 0, z), (0, 3.2, 0), size: .55);
    });

    /// <summary>A steam main that crosses the lane at chest height.</summary>
    public static void LowPipe(Site site) => site.Draw(m => m.Group(() =>
    {
        m.Tube(Teal, 8, ((0, -.3, 1.6), .26), ((0, 1.15, 1.6), .26), ((0, 1.42, 1.3), .26), ((0, 1.42, -1.3), .26), ((0, 1.7, -1.6), .26),
            ((0, 8, -1.6), .26));
        // The five bands sit at z -.8 to .8 in steps of .4, on the part of the pipe that crosses
        // at height 1.42, so both must move together.
        m.Each(5, i => m.Cylinder(i % 2 == 0 ? Yellow : Ink, .3, .4).AlongZ().At(0, 1.42, (i - 2) * .4));
    }).Turned(0, 15, 0));

    public static Spot RigPlatform(Site site)
    {
        Xyz top = (0, .3, 14);
        AddRigDeck(site, top, 4.2, 3, girth: .2);
        site.Stand(Props.Barrel, top + (1, 0, .2));
        return new Spot(top + (-.6, 0, 0), Entrance.Stand);
    }

    internal static void AddRigDeck(Site site, Xyz top, double width, double depth, double girth = .6)
    {
        // The legs end .3 below the water: with Origin.Y at 5 and top.Y at -1 they are 4.3 long.
        site.Draw(OilRig.Deck(width, depth, site.Origin.Y + top.Y + .3, girth), top);
        site.Floor(top, width, depth, thickness: .45);
    }

    private static void RigWorks(Site site, double metres)
    {
        const double Pitch = 11;
        // Platforms share the length evenly: 40 metres give 4, centred at 5, 15, 25 and 35. Less
        // than half a pitch gives none.
        var count = (int)Math.Round(metres / Pitch);
        for (var i = 0; i < count; i++)
        {
            Xyz top = ((i + .5) * metres / count, site.Between(-1.2, .4), site.Between(33, 38));
            AddRigDeck(site, top, 10, 7);
            site.Draw(OilRig.Tank(Coral, 1.4, site.Between(2, 4)), top + (-3, 0, 0));
            site.Draw(site.Between(0, 1) < .5 ? OilRig.Cabin(Blue, 5) : OilRig.Derrick(8), top + (1.6, 0, 0));
            site.Draw(OilRig.Pipes(9), top + (-4.5, 0, -2.8));
        }
    }
}
