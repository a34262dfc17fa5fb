/*
 * Builds trees, rocks, ice and sky for the mountain scenery, each model shaped by random draws
 * from the seed it is given. Several shapes are modelled one unit high and scaled to the wanted
 * size at the end, so their inner numbers are shares of the height. Peak and Crag instead stack
 * rings of points from a local Level function and loft a skin over them, which needs the same
 * number of points in each ring.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;

namespace Zandrofex.Content.Worlds;

/// <summary>What the mountains are made of. Each stands on its origin.</summary>
public static class Mountains
{
    public static Model Pine(int seed, double height) => Model.Of(seed, m =>
    {
        m.Lathe(DarkWood, 4, (.05, 0), (.04, .2));
        m.Each(3, tier =>
        {
            // Each tier is narrower and starts higher than the last. The top one starts at .62 and
            // is .38 tall, so the tree ends at exactly 1 before it is scaled.
            var (radius, foot, tall) = (.3 - tier * .07, .14 + tier * .24, .42 - tier * .02);
            m.Cone(Needles, radius, tall, sides: 7).Varied(.12).At(0, foot, 0);
            m.Cone(Snow, radius * .74, tall * .66, sides: 5).Even().Turned(0, m.Within(60), 0).At(0, foot + tall * .37, 0);
        });
        m.All.Scaled(height).Turned(0, m.Within(180), m.Within(3));
    });

    /// <summary>Plain pines for the distance, from x = 0 to a length and a few metres deep.</summary>
    public static Model Forest(int seed, double length) => Model.Of(seed, m =>
    {
        // The step is drawn anew after each tree, so the gaps vary between .9 and 2.6 and the
        // number of trees is not fixed.
        for (var x = m.Between(0, 2); x < length; x += m.Between(.9, 2.6))
        {
            var height = m.Between(3, 6);
            m.Lathe(Needles, 5, (.3, 0), (.13, .42), (.21, .42), (.09, .74), (0, 1)).Banded(Snow, .75, 1).Varied(.14).Scaled(height)
                .At(x, 0, m.Within(7));
        }
    });

    public static Model Peak(int seed, double width, double height) => Model.Of(seed, m =>
    {
        const int Sides = 12;
        // Even corners are pushed out and odd ones pulled in. The ranges, .935 to 1.265 and .68 to
        // .92, do not meet, so the two kinds stay distinct. All levels share these factors, which
        // lets a ridge run from foot to summit.
        var ridges = Enumerable.Range(0, Sides).Select(i => m.Between(.85, 1.15) * (i % 2 == 0 ? 1.1 : .8)).ToArray();
        var lean = m.Within(.12);
        Vector3[] Level(double y, double girth) =>
        [
            .. new Ring(y, girth, girth * .7).Oval(Sides)
                .Select((p, i) => new Xyz(p.X * ridges[i] + lean * y, y + m.Within(girth * y * .45), p.Z * ridges[i]).Vector),
        ];

        // The threshold is drawn again at each test, which frays the snow line between .36 and
        // .66. These are shares of the height, as the peak is scaled only afterwards.
        m.Loft(Granite, [Level(0, 1.1), Level(.28, .7), Level(.55, .42), Level(.78, .2), Level(1, 0)], capped: false, triangles: true)
            .Painted(Snow, (at, _) => at.Y > m.Between(.36, .66) || at.Y < .14).Jittered().Even().Scaled(width, height, width);
    });

    public static Model Boulder(int seed, double size) => Model.Of(seed, m => m.Rock(Granite, size * 1.5, size, size * 1.2).Topped(Snow, 50));

    public static Model Drift(int seed, double width) => Model.Of(seed, m =>
        m.Dome(Snow, .5, sides: 7).Turned(0, m.Within(90), 0).Scaled(width, width * m.Between(.2, .3), width * .55));

    /// <summary>A column of rock whose level, snowy top covers that width and depth.</summary>
    public static Model Crag(int seed, double width, double height, double depth) => Model.Of(seed, m =>
    {
        Vector3[] Level(double y, double spread, double ragged) =>
        [
            .. new Ring(y, width + spread, depth + spread).Rectangle(Math.Min(width, depth) * .22)
                .Select(p => p + new Xyz(m.Within(ragged), m.Within(ragged * .6), m.Within(ragged)).Vector),
        ];

        // Low crags get a cap and roughness in proportion, tall ones stop at the limits: a height
        // of 1 gives .3 and .12, a height of 5 gives .5 and .6.
        var (cap, ragged) = (Math.Min(.5, height * .3), Math.Min(.7, height * .12));
        m.Loft(Granite, [Level(-.3, height * .3, ragged), Level(height * .55, height * .12, ragged), Level(height - cap, 0, 0)], false,
            true).Jittered(.07);
        // The snow starts .3 of a cap below the rock's top, which covers the seam. Its last ring
        // has no spread or scatter, so the top is flat and keeps to the given width and depth.
        m.Loft(Snow, [Level(height - cap * 1.3, .2, cap / 3), Level(height - cap * .4, .5, .04), Level(height, 0, 0)]).Even();
    });

    /// <summary>
    /// The first crystal has full height and no sideways lean. The other three are shorter and lean
    /// by -38.4, -6.4 and 25.6 degrees.
    /// </summary>
    public static Model Crystals(int seed, Colour colour, double height) => Model.Of(seed, m => m.Each(4, i =>
        m.Lathe(colour, 5, (.1, 0), (.16, .7), (0, 1)).Jittered(.16).Glowing().Scaled(height * (i == 0 ? 1 : m.Between(.4, .7)))
            .Turned(m.Within(15), 0, i == 0 ? 0 : (i - 2.2) * 32)));

    /// <summary>They hang from a line along +X.</summary>
    public static Model Icicles(int seed, double length, double size = .45) => Model.Of(seed, m =>
    {
        // The step is a multiple of size, so size has to be above zero for the loop to end.
        for (var x = size / 2; x < length; x += size * m.Between(.7, 1.8))
            m.Cone(Ice, size * .2, size * m.Between(.5, 1.4), sides: 3).Even().Turned(180, 0, 0).At(x, 0, 0);
    });

    public static Model Aurora(int seed) => Model.Of(seed, m =>
    {
        const double Height = 22;
        var phase = m.Within(3);
        // Squaring v crowds the rows towards the foot, at heights 0, 2.4, 9.8 and 22. The alpha
        // fades out at the foot, the top and both ends; it counts on X running from 0 to 80, which
        // holds only before Warped shifts it.
        m.Surface(Crystal, 14, 3, (u, v) => (u * 80, v * v * Height, 0)).TwoSided()
            .Tinted((at, glow) => Colour.Lerp(glow, Purple, at.Y / (float)Height)
                .WithAlpha(at.Y < 1f ? 0f : .55f * (1f - at.Y / (float)Height) * MathF.Sin(at.X / 80f * MathF.PI)))
            .Warped(p => p + new Xyz(p.Y * .3, 4 * Math.Sin(p.X / 11 + phase), 0).Vector).Glowing();
    });
}
