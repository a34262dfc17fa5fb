/*
 * Supplies what Moon stages are put together from: lanes, places, obstacles, things to break and
 * spots to stand on. Lanes and obstacles hold callbacks that draw for a given site and length, so
 * one static instance can serve many stretches. In site coordinates y is 0 on the lane and Soil at
 * the dust, and an obstacle spans x from 0 to its length. A lane also registers its surroundings
 * with the MoonSetting, which draws them on completion, so lanes must be laid before that.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The Moon's lanes, places, obstacles and perches. Its stages import them with <c>using static</c>.</summary>
[OfWorld(World.Moon)]
public static partial class MoonSets
{
    public static Lane Causeway { get; } = Outdoors(Moonscape.Plain, Cyan);

    public static Lane BaseRoad { get; } = Outdoors(Moonscape.Outskirts, Magenta);

    public static Lane MineTrack { get; } = Outdoors(Moonscape.Quarry, Amber);

    public static Lane Corridor { get; } = Plated(MoonHalls.Corridor, Ceramic, Cyan);

    public static Lane GardenPath { get; } = Plated(MoonHalls.Greenhouse, Cream, Lime);

    public static Lane ShopFloor { get; } = Plated(MoonHalls.Factory, Steel, Amber);

    public static Lane Carpet { get; } = Plated(MoonHalls.Nursery, Pink, Amber);

    /// <summary>Stands at any height, and in orbit on nothing.</summary>
    public static Lane Skyway { get; } = Plated(Moonscape.Outskirts, Silver, Magenta);

    /// <summary>
    /// Can be shared between stages, because a place keeps its spots but no site, and Build is
    /// handed the site to fill.
    /// </summary>
    public static LunarLanding Touchdown { get; } = new();

    public static ListeningPost Dishes { get; } = new();

    public static DomeTown Domes { get; } = new();

    public static VegetablePatch Vegetables { get; } = new();

    public static ToadstoolGrove Toadstools { get; } = new();

    public static CrystalPit Pit { get; } = new();

    public static SecurityGate Security { get; } = new();

    public static PlanRoom Plans { get; } = new();

    public static NightLightLine Assembly { get; } = new();

    public static GravityPlant Gyroscope { get; } = new();

    /// <summary>
    /// Taking off Origin.Y stands the engine at world height 0, however high the lane is.
    /// </summary>
    public static FloatingPads EnginePads { get; } = new(site => site.Draw(MoonBase.Engine(15), (6, -site.Origin.Y, 48)));

    public static FloatingPads DockingPads { get; } = new(site => site.Spinning(Heavens.WheelStation, (-2, 2, 50), (.24, 1, -.5), 8f));

    public static Playroom Toys { get; } = new();

    /// <summary>A glowing crack in the crust, too wide for any jump but a lunar one.</summary>
    public static Obstacle Rille { get; } = Obstacle.Chasm((site, length) => site.Draw(m =>
    {
        // The sway grows with v, so the crack stays centred on the gap near the lane: at z 0,
        // where v is about .16, it is only .08 off.
        double Middle(double v) => length / 2 + Math.Sin(v * 19) * v * 4;
        // Each ribbon is narrower and .02 higher than the last, which keeps the bright core on top
        // of the dark edge. The factor 1 - v brings them to a point at z 37.
        foreach (var (colour, width, y) in new[] { (Midnight, 1, .02), (Purple, .6, .04), (Cyan, .22, .06) })
            m.Surface(colour, 1, 14, (u, v) => (Middle(v) + (u - .5) * length * width * (1 - v), Soil + y, v * 44 - 7)).Glowing();
        // The remainder of i puts crystals by turns at the start and the end of the gap.
        m.Each(6, i => m.Add(Moonscape.Crystals(m.Seed(), m.Between(.7, 1.4), Cyan)).At(i % 2 * length + m.Within(.5), Soil, 3 + i * 1.5));
        m.Add(WarningSigns.OnPost(ObstacleAnswer.Jump)).At(-1.6, 0, 1.05);
    }));

    public static Obstacle OpenHatch { get; } = Obstacle.Gap((site, length) => site.Draw(m =>
    {
        // Lies .08 above world height 0, so the glow is seen at the bottom of the hole from any
        // lane height.
        m.Box(Magenta, length, .05, 4).Glowing().At(length / 2, .08 - site.Origin.Y, 0);
        // The strips end flush with the hole: for a length of 3 they are centred on -.15 and 3.15,
        // and cover -.3 to 0 and 3 to 3.3.
        m.Box(Yellow, .3, .04, 2.5).Even().At(-.15, .01, 0).Repeated(2, length + .3, 0, 0);
        m.Add(WarningSigns.OnPost(ObstacleAnswer.Jump)).At(-1.4, 0, 1.05);
    }));

    public static Obstacle TripLaser { get; } = Obstacle.Hurdle((site, length) => site.Draw(m =>
    {
        m.Add(LaserFence(.18, .5)).At(length / 2, 0, 0);
        m.Add(WarningSigns.OnPost(ObstacleAnswer.Jump)).At(-2, 0, 1.05);
    }));

    public static Obstacle Marrows { get; } = Obstacle.Hurdle((site, length) => site.Draw(m =>
    {
        m.Add(MoonFurniture.Pumpkin(.8)).At(length / 2, 0, -.8).Repeated(3, 0, 0, .8);
        m.Add(WarningSigns.OnPost(ObstacleAnswer.Jump)).At(-2, 0, 1.05);
    }));

    public static Model Geode => Model.Of(5, m =>
    {
        m.Ball(Magenta.Shaded(.7f), Stage.RollerRadius - .15, sides: 10).Jittered(.25).Glowing();
        // The spikes are .4 longer than the ball's radius, so that they can stick out of it; the
        // fixed seed gives the same geode each time.
        m.Each(26, _ => m.Cone(Amber, .8, Stage.RollerRadius + .25, sides: 4).Glowing().AlongZ().Facing(m.Dice.OnUnitSphere()));
    });

    /// <summary>
    /// Built on the first read and kept, unlike Geode, which is made anew on each read.
    /// </summary>
    public static Health CrystalSilo => field ??= Silo(nameof(CrystalSilo), Amber);

    public static Health PowerCell => field ??= Silo(nameof(PowerCell), Cyan);

    /// <summary>
    /// Leaves 1.3 open below the lowest beam. It only draws, and declares no obstacle.
    /// </summary>
    public static void HighLaser(Site site) => site.Draw(LaserFence(1.3, 1.75, 2.2, 2.65));

    public static Spot OnBoulder(Site site)
    {
        var top = new Spot((0, Soil + 1.3, 14), Entrance.Stand);
        // The rock is 1.32 tall and the spot 1.3 above the dust, so its top and the floor nearly
        // meet. Change both heights together.
        site.Under(top, Model.Of(site.Seed(), m => m.Rock(Mare, 3.4, 1.32, 3, flatTop: .8).Topped(Regolith)), width: 2.6);
        return top;
    }

    /// <summary>With a barrel to blow him off it.</summary>
    public static Spot FuelPad(Site site)
    {
        // The deck spans x -1.9 to 1.9, which holds both the barrel and the spot; all three share
        // the height .3.
        site.MoonDeck((0, .3, 14), width: 3.8, glow: Amber);
        site.Stand(Props.Barrel, (.9, .3, 13.8));
        return new Spot((-.6, .3, 14), Entrance.Stand);
    }

    public static Spot HighPad(Site site)
    {
        site.MoonDeck((0, 1.8, 16), width: 2.4, glow: Magenta);
        return new Spot((0, 1.8, 16), Entrance.Stand);
    }

    /// <summary>Beams across the lane at these heights, turned a little so that they show.</summary>
    private static Model LaserFence(params double[] heights) => Model.Of(m =>
    {
        // The last height sizes the posts, so pass at least one and put the highest last: .18 and
        // .5 give posts .75 tall.
        m.Box(Gunmetal, .2, heights[^1] + .25, .2, .04).Standing(0, 0, 1.25).MirroredZ();
        foreach (var height in heights)
            m.Rod(EnemyAccent, (0, height, -1.25), (0, height, 1.25), .06).Glowing();
        // Comes after the posts and beams are added, so that they turn as one.
        m.All.Turned(0, 24, 0);
    });

    /// <summary>
    /// Stacks seven models without gaps: a base up to .7, a glowing core from there to 2.8, a cap
    /// up to 3.6, and four struts a quarter turn apart beside the core. A new core height means
    /// moving the cap and struts too.
    /// </summary>
    private static Health Silo(string name, Colour glow) => Structures.Build(name, health: 22f, core: (2.4, 3.4, 2.4),
    [
        Model.Of(m => m.Cylinder(Red, 1.3, .7, sides: 10, bevel: .12).Banded(Yellow, -.2, .2).Standing(0, 0, 0)),
        Model.Of(m => m.Cylinder(glow, .95, 2.1, sides: 8).Jittered(.15).Glowing().Standing(0, .7, 0)),
        Model.Of(m => m.Lathe(Red, 10, (1.3, 2.8), (1.3, 3.1), (.5, 3.6)).Banded(Yellow, 2.81, 3.1)),
        .. Enumerable.Range(0, 4).Select(i => Model.Of(m => m.Box(Ceramic, .25, 2.1, .25).Standing(.8, .7, .8).Turned(0, i * 90, 0))),
    ]);

    private static Lane Outdoors(Surroundings about, Colour beacons) => new((site, metres) =>
    {
        site.Surround(metres, about);
        site.Draw(m =>
        {
            // Fills the space from the dust up to 0, the level that is walked on. Only faces that
            // point nearly straight up get the pale dust.
            m.Box(Mare, metres, -Soil, 2.5).Painted(Regolith, (_, normal) => normal.Y > .9f).Standing(metres / 2, Soil, 0);
            EachAlong(site, metres, pitch: 2, x =>
            {
                m.Rock(Mare, m.Between(1.6, 2.4), m.Between(.6, .9), 1.2, sides: 5).Topped(Regolith).At(x, Soil, -1.35);
                m.Cylinder(Mare, m.Between(.12, .34), .01, sides: 7).Even().At(x + m.Within(.4), .006, m.Within(.8));
            });
            EachAlong(site, metres, pitch: 4, x => m.Lathe(beacons, 5, (.07, 0), (.07, .22), (0, .3)).Glowing().At(x, 0, 1.12).MirroredZ());
        });
    }, (_, _) => { }, HeroFootsteps.Sand);

    private static Lane Plated(Surroundings about, Colour plates, Colour glow) => new((site, metres) =>
    {
        site.Surround(metres, about);
        site.Draw(m =>
        {
            // Rounds to whole plates about 2 long, then stretches them to fill the lane exactly: 7
            // metres give 4 plates of 1.75. The minimum of 1 keeps a very short lane from dividing
            // by zero.
            var count = Math.Max(1, (int)Math.Round(metres / 2));
            var pitch = metres / count;
            m.Each(count, i => m.Box(plates, pitch - .06, .14, 2.5).Varied(.04).At((i + .5) * pitch, -.07, 0));
            // Its top is at -.04, just under the plates, so it shows as a dark seam in the .06
            // gaps between them.
            m.Box(Midnight, metres, .42, 2.56).At(metres / 2, -.25, 0);
            // Is .04 wider than the body, so the glow shows on both sides.
            m.Box(glow, pitch * .7, .1, 2.6).Glowing().At(pitch / 2, -.25, 0).Repeated(count, pitch, 0, 0);
            // On the ground the legs reach down to world height 0; in orbit they are stubs that
            // end 1 below the lane. The cast fails on any setting but the Moon's.
            var leg = ((MoonSetting)site.Setting).InOrbit ? 1 : site.Origin.Y;
            EachAlong(site, metres, pitch: 4, x => m.Box(Basalt, .5, leg - .4, 2.2).Standing(x, -leg, 0));
        });
    }, (_, _) => { }, HeroFootsteps.Metal);

    /// <summary>Keeps its rhythm from one stretch of lane to the next.</summary>
    private static void EachAlong(Site site, double metres, double pitch, Action<double> draw)
    {
        // Starts at the first multiple of pitch in stage coordinates, not at the site's own start.
        // With an origin of 5, a pitch of 2 and 6 metres, x is 1, 3 and 5, which is 6, 8 and 10 on
        // the stage. The end is left out, so a mark on a join is drawn once, by the next stretch.
        for (var x = Math.Ceiling(site.Origin.X / pitch) * pitch - site.Origin.X; x < metres; x += pitch)
            draw(x);
    }
}
