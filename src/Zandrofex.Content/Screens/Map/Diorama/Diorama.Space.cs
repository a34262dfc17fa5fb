/*
 * Builds the last stretch of the map: a bank of clouds, rocks under the stops on the way up, the
 * Moon with its buildings, and the final beach. Stops, MoonCentre and MoonSurface work in map
 * coordinates, while Place and OnMoon take z counted from origin, so origin is subtracted or added
 * wherever the two meet. Moon builds the ground before it sets anything down, and fills the free
 * space with craters and crystals only after the buildings are in taken. Rocket, Dish and Holiday
 * come from the other landscapes.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Screens.MapRoute;

namespace Zandrofex.Content.Screens;

// Up through the clouds by floating rocks to the Moon, and on to the last beach, adrift beyond it.
internal sealed partial class Diorama
{
    private static readonly Colour Regolith = Colour.Hex(0xB6B7D6);
    private static readonly Colour Neon = Colour.Hex(0x5CF2FF);

    private void Space()
    {
        // The step itself is random, so the row has between 18 and 29 clouds with uneven gaps.
        for (var x = -13.0; x < 13; x += props.Between(.9, 1.5))
            Place(x, props.Between(-.9, .2), 0, Miniatures.Cloud, props.Between(1, 1.7), props.Within(20), y: props.Between(-.3, -.1));
        // Only stops short of the Moon's near edge need a rock to stand on; the last stop gets its
        // own in LastBeach.
        foreach (var stop in Stops.Where(stop => stop.Z > origin && stop.Z < MoonCentre - MoonRadius))
            Place(stop.X, stop.Z - origin, 0, m => FloatingRock(m, Regolith), scale: .62, y: stop.Y);
        // The factor i % 2 * 2 - 1 switches between -1 and 1, so the rocks alternate sides and
        // their centres stay at least 3 from the middle.
        for (var i = 0; i < 26; i++)
            Place(props.Between(3, 10) * (i % 2 * 2 - 1), props.Between(1.5, 9), 0, m => m.Rock(Stone, 1, .8, 1, sides: 6), props.Between(.2, .6), y: props.Within(1));

        Animate((1.9, 1.1, 4.7), SkyRocket, Bobbing(2.5f, height: .08f), scale: .62);
        Animate((-2.7, 1.5, 7.2), Satellite, Bobbing(6f, height: .1f), scale: .8, yaw: 25);
        Moon();
        LastBeach(Stops[^1]);
    }

    private void Moon()
    {
        const int Rings = 14;
        // The underside bulges to this depth, while the top rises only by MoonThickness.
        const double Underside = 5;
        // Goes from -90 to 90 degrees in 29 points, from the lowest point through the rim to the
        // top. The cosine gives the radius, full at the rim and zero at both ends; the sine gives
        // the height, stretched differently below and above the rim.
        var profile = Enumerable.Range(-Rings, 2 * Rings + 1).Select(i => double.SinCosPi(.5 * i / Rings))
            .Select(angle => (angle.CosPi * MoonRadius, angle.SinPi * (angle.SinPi < 0 ? Underside : MoonThickness)));
        land.Lathe(Regolith, 44, [.. profile]).Even().Jittered(.022).At(0, MoonLevel, MoonCentre);
        Ribbon(Colour.Hex(0x6C68A8), .36, MoonCentre - 4.9, MoonCentre + 4.9, At, lift: .012);
        OnMoon(1.8, 14, 1.3, Domes);
        OnMoon(-1.6, 18.2, .8, Lander);
        // Place sets the lair at one height, that of the ground under its middle, so it keeps its
        // shape instead of being bent by OnMoon.
        Place(1.7, 21.1, 1.3, BearLair, scale: .9, y: MoonSurface(1.7, origin + 21.1));
        for (var i = 0; i < 150; i++)
        {
            var (x, z, size) = (props.Within(6), MoonCentre + props.Within(6), props.Between(.15, .6));
            // The first test keeps a piece whole .7 inside the rim, the second off what is already
            // there. A failed try is skipped, so fewer than 150 appear.
            if (double.Hypot(x, z - MoonCentre) < MoonRadius - .7 - size && IsFree(x, z, size * 2))
                OnMoon(x, z - origin, size * 1.1, i % 4 == 0 ? m => Crystals(m, size) : m => Crater(m, size));
        }
    }

    /// <summary>
    /// Draws a piece on flat ground and then lifts each point by the Moon's height beneath it, so
    /// wide pieces follow the curve. It is moved to its place before the warp, because MoonSurface
    /// needs the point's position on the map.
    /// </summary>
    private void OnMoon(double x, double z, double room, Action<Model> build)
    {
        taken.Add((x, origin + z, room));
        props.Group(() => build(props)).At(x, 0, origin + z).Warped(point => point + Vector3.Up * (float)MoonSurface(point.X, point.Z));
    }

    private void LastBeach(Xyz stop)
    {
        Place(stop.X + .5, stop.Z - origin + .1, 0, m => FloatingRock(m, OceanColours.Sand), scale: 1.4, y: stop.Y);
        Holiday(stop.X + 1.15, stop.Z - origin + .3, stop.Y);
        Animate((-2.8, stop.Y - .6, stop.Z - origin + 3), Earth, new Rotate { anglePerSecond = 8f }, scale: 1.5);
    }

    /// <summary>
    /// The flat top is at height 0, so the y passed to Place is the height of the standing ground,
    /// whatever the scale.
    /// </summary>
    private static void FloatingRock(Model m, Colour top) =>
        m.Lathe(Stone, 9, (0, -1.1), (.55, -.7), (1, -.18), (.92, 0)).Topped(top, 20).Jittered(.06);

    private static void Earth(Model m) => m.Ball(Blue, 1, sides: 22)
        .Painted(Green, (at, _) => MathF.Sin(at.X * 4f + 1f) + MathF.Sin(at.Y * 5f) + MathF.Sin(at.Z * 4.5f + at.X * 2f) > .6f).Banded(White, .93, 1);

    private static void SkyRocket(Model m) => m.Group(() =>
    {
        Rocket(m);
        // The flame ends at .02, just inside the rocket's nozzle, which starts at 0.
        m.Lathe(Ember, 7, (0, -.9), (.2, -.2), (.14, .02)).Fading(FireCore).Glowing();
    }).Turned(35, 0, 22);

    private static void Satellite(Model m) => m.Group(() =>
    {
        m.Box(Gold, .3, .3, .4, bevel: .04);
        m.Box(Blue, .28, .02, .4).At(.36, 0, 0).Repeated(2, .31, 0, 0).Mirrored();
        m.Group(() => Dish(m)).Scaled(.5).At(0, .15, 0);
    }).Turned(-20, 0, 18);

    /// <summary>
    /// Drawn at unit size and scaled last, so the .68 that bounds the dark floor holds for every
    /// crater. WithY(0) makes it a distance from the middle alone, and it falls between the rings
    /// at .55 and .72.
    /// </summary>
    private static void Crater(Model m, double size) =>
        m.Lathe(Regolith.Shaded(1.08f), 10, (1.1, -.04), (.84, .2), (.72, .18), (.55, .05), (0, .04))
            .Painted(Colour.Hex(0x8583B4), (at, _) => at.WithY(0f).Length() < .68f).Even().Scaled(size);

    private static void Crystals(Model m, double size) =>
        m.Each(3, i => m.Lathe(Purple, 4, (.1, 0), (.16, .6), (0, .9 - i * .1)).Fading(Pink).Glowing().Turned(i * 22, i * 130, 0)).Scaled(.25 + size * .5);

    private static void Domes(Model m)
    {
        foreach (var (x, z, radius) in new[] { (0, .25, .62), (-.75, -.45, .34), (.8, -.4, .4) })
        {
            // The first rod runs from the main dome to itself; the added .01 keeps its length from
            // being zero.
            m.Rod(Silver, (0, .1, .25), (x + .01, .1, z), .09);
            m.Cylinder(Gunmetal, radius + .06, .26, sides: 12).At(x, 0, z);
            m.Cylinder(Neon, radius + .07, .035, sides: 12).Glowing().At(x, .08, z);
            // The dome rests on its base, which is .26 high about 0 and so ends at .13.
            m.Dome(Colour.Hex(0x5FB8F0), radius, sides: 12).Fading(White).Jittered(.07).At(x, .13, z);
        }
    }

    private static void Lander(Model m)
    {
        m.Rod(Silver, (.15, .3, .15), (.36, 0, .36), .025, sides: 4).Around(4);
        m.Cylinder(Gold, .28, .22).At(0, .33, 0);
        m.Lathe(White, 8, (.24, .44), (.2, .64), (.08, .76));
        m.Box(Navy, .14, .1, .05).At(0, .56, -.2);
    }

    /// <summary>The lair is built in the likeness of Mr Snuggles.</summary>
    private static void BearLair(Model m)
    {
        // Reaches from -.8 to .2, so most of the base is sunk and no gap opens where the ground
        // curves away.
        m.Cylinder(Gunmetal, 1, 1, sides: 14).At(0, -.3, 0);
        m.Cylinder(EnemyAccent, 1.01, .05, sides: 14).Glowing().At(0, .12, 0);
        m.Blob(Colour.Hex(0x6A55B0), 1.7, 1.5, 1.5, sides: 12).At(0, .65, 0);
        m.Cylinder(Colour.Hex(0x6A55B0), .3, .2, sides: 10).AlongZ().At(.62, 1.35, 0).Mirrored();
        m.Cylinder(Pink, .17, .22, sides: 10).Glowing().AlongZ().At(.62, 1.37, 0).Mirrored();
        m.Blob(Silver, .7, .5, .5).At(0, .58, -.62);
        m.Blob(Ink, .24, .16, .16).At(0, .74, -.83);
        m.Box(EnemyAccent, .28, .11, .16).Glowing().Turned(25, 0, 20).At(.3, 1.02, -.56).Mirrored();
    }
}
