using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;

namespace Zandrofex.Content.Worlds;

/// <summary>What Professor Fossil's dig has brought with it, built or dug up. Each piece stands on the origin unless it says otherwise.</summary>
public static class Expedition
{
    public static Model Tent(Colour canvas) => Model.Of(m =>
    {
        m.Extrude(canvas, 3.2, 0, (-2, 0), (2, 0), (1.7, 1.4), (0, 2.8), (-1.7, 1.4));
        m.Extrude(canvas.Shaded(.55f), .05, 0, (-.8, 0), (.8, 0), (0, 2.3)).At(0, 0, -1.62);
        m.Extrude(EnemyAccent, 3.5, 0, (0, 2.8), (1.95, 1.2), (2, 1.35), (0, 3)).Mirrored();
        m.Rod(Palette.Rope, (1.9, 1.3, -1.6), (2.8, 0, -2), .025, sides: 3).Mirrored();
    });

    /// <summary>A round hut of canes, with its door to the camera.</summary>
    public static Model Hut(int seed, Colour band) => Model.Of(seed, m =>
    {
        m.Cylinder(Bamboo, 1.5, 2.4, sides: 18).Segmented(Khaki, 18).Standing(0, 0, 0);
        m.Cylinder(band, 1.54, .3, sides: 18).Standing(0, .1, 0);
        m.Box(Umber.Shaded(.6f), .95, 1.9, .2).Standing(-.3, 0, -1.45);
        m.Each(3, i => m.Cone(Earth, 2.3 - i * .62, 1.1, sides: 11).Fading(Clay).Jittered(.07).At(0, 2.25 + i * .5, 0));
    });

    /// <summary>Planks whose top is at the origin, on braced poles.</summary>
    public static Model Scaffold(int seed, double width, double depth, double height) => Model.Of(seed, m =>
    {
        var planks = (int)(width / .45);
        m.Each(planks, i => m.Box(Wood, width / planks - .03, .14, depth + m.Within(.2)).Varied(.1).At((i + .5) * width / planks - width / 2, -.07, 0));
        m.Group(() =>
        {
            m.Rod(Bamboo, (width / 2 - .2, -height, depth / 2 - .1), (width / 2 - .2, .35, depth / 2 - .1), .09, sides: 5);
            m.Rod(DarkWood, (width / 2 - .2, -Math.Min(height, 2.4), depth / 2), (.2 - width / 2, -.2, depth / 2), .05, sides: 4);
        }).Mirrored().MirroredZ();
    });

    public static Model Sandbags(int seed) => Model.Of(seed, m => m.Each(3, row => m.Each(3 - row / 2, i =>
        m.Blob(Khaki, .72, .4, .55, sides: 6).Varied(.08).At((i - 1) * .58 + row * .14, .16 + row * .28, 0))));

    public static Model Palisade(int seed, double length, double height) => Model.Of(seed, m => m.Each((int)(length / .5), i =>
        m.Lathe(Wood, 4, (.3, 0), (.3, height - .4), (0, height + m.Within(.2))).Varied(.12).At(i * .5 - length / 2, 0, 0)));

    public static Model Floodlight(double height) => Model.Of(m =>
    {
        m.Rod(Gunmetal, (0, 0, 0), (0, height, 0), .07, sides: 4);
        m.Box(Gunmetal, 1.1, .5, .3).At(0, height, 0);
        m.Box(FireCore, .42, .36, .1).Glowing().At(.26, height, -.16).Mirrored();
    });

    /// <summary>A flatbed that heads along +X. Its bed is a metre high.</summary>
    public static Model Lorry => Model.Of(m =>
    {
        m.Box(EnemyBody, 5.2, .4, 1.9, .05).At(0, .8, 0);
        m.Box(Khaki, 3.3, .35, .1).At(-.95, 1.15, .95).MirroredZ();
        m.Extrude(EnemyAccent, 1.9, .08, (.8, .9), (2.9, .9), (2.9, 1.5), (2.1, 1.65), (1.85, 2.3), (.8, 2.3));
        m.Extrude(Glass, 1.94, 0, (1.05, 1.65), (1.9, 1.65), (1.72, 2.12), (1.05, 2.12));
        m.Cylinder(Rubber, .55, 2.1, sides: 10, bevel: .1).AlongZ().At(1.7, .55, 0).Mirrored();
        m.Cylinder(Silver, .25, 2.16, sides: 6).AlongZ().At(1.7, .55, 0).Mirrored();
    });

    /// <summary>A tub on rails along X, whose floor is 0.3 m high.</summary>
    public static Model OreCart(Colour paint, double length = 1.9) => Model.Of(m =>
    {
        m.Stack(paint, .15, (.22, length - .4, .95), (.8, length, 1.2)).Topped(Gunmetal, 10);
        m.Box(Silver, length + .08, .1, .08).At(0, .8, .6).MirroredZ();
        m.Cylinder(Gunmetal, .24, 1.16, sides: 8).AlongZ().At(length / 2 - .5, .24, 0).Mirrored();
    });

    /// <summary>Runs along +X, with the tops of the rails at the origin's height.</summary>
    public static Model Track(double length) => Model.Of(m =>
    {
        m.Box(Silver, length, .08, .08).At(length / 2, -.04, .5).MirroredZ();
        m.Box(DarkWood, .3, .1, 1.6).At(.5, -.13, 0).Repeated((int)length, 1, 0, 0);
    });

    /// <summary>A long-dead giant, 16 m from its skull at -X to the tip of its tail.</summary>
    public static Model Skeleton => Model.Of(m =>
    {
        static double Back(double x) => 4.6 - .06 * x * x;
        m.Each(15, i => m.Box(Ivory, .7, .5, .5, .1).Turned(0, 0, (5 - i) * 5).At(i * .9 - 4.5, Math.Max(.2, Back(i * .9 - 4.5)), 0));
        m.Each(6, i => m.Tube(Ivory, 5, ((0, Back(i - 2.5), 0), .2), ((.2, Back(i - 2.5) - .8, 1.5), .2), ((.3, 1.5, 2), .17), ((.1, -.1, 1.5), .08))
            .At(i * 1.15 - 2.9, 0, 0).MirroredZ());
        m.Group(() =>
        {
            m.Extrude(Ivory, 1.7, .25, (1.3, 0), (1.3, 1.5), (.2, 1.7), (-.6, 1.1), (-2.2, .9), (-2.3, 0));
            m.Extrude(Ivory, 1.4, .1, (1.2, 0), (-1.9, -1), (-1.7, -1.35), (1.2, -.7));
            m.Cylinder(Doorway, .33, 1.76, sides: 6).AlongZ().At(.35, 1, 0);
            m.Cone(White, .16, .5, sides: 4).Turned(180, 0, 0).At(-2, .05, -.6).Repeated(5, .45, 0, 0);
        }).Turned(0, 0, 10).At(-6.1, 2.3, 0);
    });
}
