/*
 * Dresses the lighthouse headland and the fort: sea walls, rock stacks, warships, towers and beams
 * of light. SeaWall is the base lane; its Surf sets crags and spray offshore, and Rampart swaps
 * that for Battlements, which joins a curtain wall and towers. A site's origin stands above the
 * sea, so helpers add its height to a local one to find how far a structure must reach down.
 * AddCrag and AddCurtainWall also lay the floor on top.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Worlds;

// The lighthouse's headland, and the Admiral's fort.
public static partial class OceanSets
{
    internal static readonly Colour Sandstone = Colour.Hex(0xF0D2A8);

    /// <summary>A paved way on a wall that reaches down to the sea, past stacks on which the surf breaks.</summary>
    public static Lane SeaWall => field ??= new((site, metres) =>
        site.Draw(Docks.Quay(site.Seed(), metres, 2.6, height: site.Origin.Y + .4), (metres / 2, 0, 0)), Surf, HeroFootsteps.Stone);

    /// <summary>
    /// A copy of SeaWall that keeps its paving and footsteps and replaces only the surroundings.
    /// </summary>
    public static Lane Rampart => field ??= SeaWall with { Dress = Battlements };

    public static KeepersCottage Cottage { get; } = new();

    public static LighthouseGallery Lantern { get; } = new();

    public static SeaFortGate FortGate { get; } = new();

    public static SeaFortBattery Battery { get; } = new();

    public static Obstacle Breach { get; } = Obstacle.Gap((site, length) => site.Draw(m =>
    {
        m.Add(Docks.JumpSign).At(-1.1, 0, 1.05);
        m.Add(Docks.HazardStripes(2.4)).At(-.25, 0, 0);
        // Minus the origin's height is sea level, so this rubble lies in the water at the bottom
        // of the gap.
        m.Rock(Stone, length, .6, 2).At(length / 2, -site.Origin.Y - .2, 0);
    }));

    /// <summary>The Admiral's ships at anchor.</summary>
    public static Route Anchorage => field ??= ShippingLane with
    {
        Middle = new(30, m => m.Add(Warship).At(m.Between(13, 17), 0, m.Between(34, 46))),
        Far = new(40, m => m.Add(Warship).Scaled(1.3).At(20, 0, m.Between(75, 105))),
    };

    internal static Model Warship => Model.Of(m =>
    {
        m.Extrude(Steel, 4, .15, (-9, 0), (9, 0), (11.5, 2.2), (5, 1.7), (-9.5, 1.5));
        m.Box(EnemyAccent, 18.4, .35, 4.1).Standing(0, 0, 0);
        // Three decks, each 2.2 shorter than the last. They start at 1.5, 2.8 and 4.1, and the
        // mast's foot at 5 is sunk in the top one.
        m.Each(3, i => m.Box(Silver, 7 - i * 2.2, 1.3, 3 - i * .5).Standing(-1 + i * .4, 1.5 + i * 1.3, 0));
        m.Box(Flame, .45, .4, 3.1).Glowing().At(-3.6, 2.3, 0).Repeated(6, 1, 0, 0);
        m.Rod(Silver, (0, 5, 0), (0, 8, 0), .1);
        m.Ball(EnemyAccent, .25).Glowing().At(0, 8, 0);
        // The mirror image gives the stern a gun that points aft.
        m.Group(() =>
        {
            m.Dome(Silver, 1.1);
            m.Rod(Gunmetal, (0, .5, 0), (2.8, 1.3, 0), .16);
        }).At(5.8, 1.6, 0).Mirrored();
        // Six lamps run from the masthead to the stern and six to the bow. Steps go from 1/6 to 1,
        // so none sits on the masthead light and the last of each six is at the hull.
        m.Each(12, i => m.Ball(FireCore, .13, sides: 4).Glowing().At(Xyz.Lerp((0, 7.8, 0), (i < 6 ? -9.5 : 11, 2, 0), (i % 6 + 1) / 6f)));
    });

    /// <summary>So far off that it keeps its place in the sky for a whole stage.</summary>
    public static void FullMoon(Site site) => site.AddObject("Moon", (60, 48, 640)).AddModel("Moon", Model.Of(m =>
    {
        m.Cylinder(FireCore, 26, 1, sides: 28).AlongZ();
        // Craters are 4 thick against the disc's 1, so they stand out from its face.
        foreach (var (x, y, radius) in new[] { (-9, 8, 6), (10, -3, 4), (-2, -13, 5), (8, 14, 3) })
            m.Cylinder(Cream, radius, 4, sides: 12).AlongZ().At(x, y, 0);
        // Comes last, so that it reaches the disc and the craters alike.
        m.All.Even().Glowing();
    }), Materials.Unlit);

    public static Spot SeaStackTop(Site site)
    {
        Xyz top = (0, .3, 15);
        AddCrag(site, top, 4);
        return new Spot(top, Entrance.Stand);
    }

    /// <summary>A column of rock from the sea up to a level top.</summary>
    internal static void AddCrag(Site site, Xyz top, double width)
    {
        // With the origin 6 above the sea and a top at .3, the rock is 6.3 tall and its foot is at
        // -6.
        var tall = site.Origin.Y + top.Y;
        site.Draw(Coast.Bluff(site.Seed(), width, tall), top - (0, tall, 0));
        site.Floor(top, width * .7, width * .55);
    }

    /// <summary>A wall with the middle of its walk at a point, and merlons along its back.</summary>
    internal static void AddCurtainWall(Site site, Xyz walk, double length)
    {
        var tall = site.Origin.Y + walk.Y;
        site.Floor(walk, length, 3);
        site.Draw(m => m.Group(() =>
        {
            m.Box(Sandstone, length, tall, 3).At(0, -tall / 2, 0);
            m.Box(Sandstone.Shaded(.82f), length, .2, 3.2).At(0, -.11, 0);
            // Merlons start .6 in from the left end: a 10 m wall gets seven, from -4.4 to 4.
            m.Box(Sandstone, .8, .8, .4).Standing(.6 - length / 2, 0, 1.3).Repeated((int)(length / 1.4), 1.4, 0, 0);
            // About one darker stone per metre, scattered over the front face so that the wall
            // looks laid.
            m.Each((int)length, _ => m.Box(Sandstone.Shaded(.85f), .8, .34, .08).At(m.Within(length / 2 - .5), -m.Between(.6, tall), -1.5));
        }).At(walk));
    }

    internal static void AddFortTower(Site site, Xyz top)
    {
        var tall = site.Origin.Y + top.Y;
        site.Draw(m => m.Group(() =>
        {
            m.Lathe(Sandstone, 10, (2.2, -tall), (1.8, -.7), (2.15, -.4), (2.15, 0)).Jittered();
            m.Cone(Purple, 2.4, 2, sides: 10);
            m.Box(Flame, .4, .8, .3).Glowing().At(0, -1.5, -1.8);
            m.Extrude(EnemyAccent, .05, 0, (-.5, 0), (.5, 0), (.5, -1.6), (0, -1.2), (-.5, -1.6)).At(0, -2.2, -2.1);
        }).At(top));
        // The beam starts behind the tower and above its top, so the cone hides its source.
        AddBeam(site, top + (0, 1, 3), roll: 70, sweep: new Vector3(0f, 0f, 28f));
    }

    /// <summary>A shaft of light that points along +X until it is rolled, and swings.</summary>
    internal static void AddBeam(Site site, Xyz from, double roll, Vector3 sweep)
    {
        const float Length = 22f;
        // Opacity falls from .45 at the source to 0 at the far end, .225 halfway. The tint is set
        // before the roll, while distance along the shaft is still X.
        var shaft = Model.Of(m => m.Decal(FireCore, (0, -.25), (Length, -2.2), (Length, 2.2), (0, .25)).TwoSided().Even().Glowing()
            .Tinted((at, light) => light.WithAlpha(.45f * (1f - at.X / Length))).Turned(0, 0, roll));
        // Each beam draws its own period, so neighbouring ones don't swing together.
        site.AddObject("Beam", from).AddModel("Shaft", shaft, Materials.Transparent).SceneObject
            .Add(new Swaying { degrees = sweep, seconds = (float)site.Between(5, 7) });
    }

    private static void Surf(Site site, double metres)
    {
        const double Pitch = 9;
        var count = (int)Math.Round(metres / Pitch);
        for (var i = 0; i < count; i++)
        {
            var x = (i + .5) * metres / count;
            AddCrag(site, (x, site.Between(.5, 4), site.Between(30, 42)), site.Between(4, 6));
            site.Skerry(x + 3, 4.5, .8);
            // Spray rises at sea level and at a depth of 26, in front of the crags, which start at
            // 30.
            Wakes.AddPlume(site.AddObject("Surf", (x + 4, -site.Origin.Y, 26)), default, White, size: 1.3);
        }
    }

    private static void Battlements(Site site, double metres)
    {
        AddCurtainWall(site, (metres / 2, 1.8, 32), metres);
        // Towers stand every 16 m from 8, so 40 m gets two, at 8 and 24. Their tops are 2.2 above
        // the walk.
        for (var x = 8.0; x < metres; x += 16)
            AddFortTower(site, (x, 4, 31));
    }
}
