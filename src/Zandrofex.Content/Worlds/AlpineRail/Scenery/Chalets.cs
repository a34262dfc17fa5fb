/*
 * Builds houses, a tower and smaller street pieces from simple solids, laid out in metres with -Z
 * as the side towards the camera. House and Hut get their roof from Roof and their windows from
 * Window, so a change to either helper shows in both. Models that take a seed hand seeds of their
 * own to nested models through m.Seed(). Heights are worked out by hand from the pieces below, so
 * parts that touch have to be changed together.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The village's houses and street furniture. Each stands on its origin and faces the camera.</summary>
public static class Chalets
{
    /// <summary>
    /// Height of the upper floor. House also lifts its second door and window by this much, while
    /// Eaves is a separate number that does not follow it.
    /// </summary>
    public const double Balcony = 2.2;
    public const double Depth = 4;

    /// <summary>With a door on the left of each storey, and a balcony 1.4 m deep.</summary>
    public static Model House(int seed, Colour shutters, double width = 5.4) => Model.Of(seed, m =>
    {
        const double Eaves = 4.1, Front = -Depth / 2;
        m.Box(Cream, width, Balcony, Depth).Standing(0, 0, 0);
        // Four boards of .48 laid every .475 overlap by a hair and end at 2.2 + 3 * .475 + .48 =
        // 4.105, just closing the wall up to Eaves.
        m.Each(4, i => m.Box(i % 2 == 0 ? Wood : PaleWood, width + .15, .48, Depth + .1).Even().Standing(0, Balcony + i * .475, 0));
        m.Add(Roof(m.Seed(), width, 1.5, Depth)).At(0, Eaves, 0);
        m.Box(Masonry, .6, 1.5, .6).Standing(width * .28, Eaves + .6, 0);
        m.Box(DarkWood, width, .18, 1.4).At(0, Balcony - .09, Front - .7);
        m.Add(Mountains.Icicles(m.Seed(), width, .3)).At(-width / 2, Balcony - .15, Front - 1.4);
        m.Box(shutters, width, .08, .08).At(0, Balcony + .5, Front - 1.36);
        // Eight posts have seven gaps between them, so the step is a seventh of the span and the
        // last post ends as far from its edge as the first.
        m.Box(DarkWood, .08, .5, .06).Standing(-width / 2 + .05, Balcony, Front - 1.36).Repeated(8, (width - .1) / 7, 0, 0);
        // The second copy is raised by one storey, which puts its door on the balcony's floor.
        m.Group(() =>
        {
            m.Box(Doorway, 1, 1.8, .2).Standing(-width * .28, 0, Front);
            m.Add(Window(shutters)).At(width * .2, 1.15, Front - .06);
        }).Repeated(2, 0, Balcony, 0);
    });

    /// <summary>A gable under a quilt of snow, for walls of that width and depth.</summary>
    public static Model Roof(int seed, double width, double rise, double depth) => Model.Of(seed, m =>
    {
        // The overhang of .6 carries on at the gable's own slope, rise / (width / 2), hence the
        // 1.2. A width of 5.4 and a rise of 1.5 give an eave at 3.3 and a drop of -.33, below the
        // top of the walls.
        var (eave, drop) = (width / 2 + .6, -rise * 1.2 / width);
        m.Extrude(Wood, depth, 0, (-width / 2, 0), (width / 2, 0), (0, rise));
        m.Extrude(DarkWood, depth + .9, 0, (0, rise), (eave, drop), (eave, drop + .2), (0, rise + .2)).Mirrored();
        m.Extrude(Snow, depth + 1.1, .08, (-eave - .1, drop + .16), (0, rise + .18), (eave + .1, drop + .16), (eave, drop + .55),
            (0, rise + .62),
            (-eave, drop + .55)).Even();
    });

    public static Model Window(Colour shutters) => Model.Of(m =>
    {
        m.Box(Lamplight, .8, .85, .1).Glowing();
        m.Box(DarkWood, .06, .85, .14);
        m.Box(shutters, .36, .92, .12).At(.6, 0, 0).Mirrored();
        m.Box(Snow, 1.1, .12, .3).At(0, -.48, -.05);
    });

    public static Model Hut(int seed, Colour paint) => Model.Of(seed, m =>
    {
        m.Box(paint, 3.2, 2.2, 2.6).Standing(0, 0, 0);
        m.Box(White, .14, 2.2, .14).Standing(1.58, 0, -1.28).Mirrored();
        m.Box(Doorway, .9, 1.85, .1).Standing(-.8, 0, -1.3);
        m.Add(Window(White)).Scaled(.8).At(.65, 1.3, -1.32);
        m.Add(Roof(m.Seed(), 3.2, .9, 2.6)).At(0, 2.2, 0);
        m.Rod(Gunmetal, (.9, 2.4, 0), (.9, 3.8, 0), .1);
    });

    public static Model ClockTower(double height) => Model.Of(m =>
    {
        m.Box(Cream, 2.4, height, 2.4).Standing(0, 0, 0);
        // Four sides make the spire a pyramid, and the 45 degree turn lines its flat sides up with
        // the walls. The snow's band is given in the spire's own heights, not the tower's.
        m.Lathe(CoachRed, 4, (2.1, 0), (.9, .9), (.5, 1.6), (0, 3)).Banded(Snow, .9, 3).Turned(0, 45, 0).At(0, height, 0);
        m.Group(() =>
        {
            m.Cylinder(DarkWood, .95, .1, sides: 14).AlongZ();
            m.Cylinder(FireCore, .8, .16, sides: 14).AlongZ().Glowing();
            // Each hand is shifted along its length to start at -.045, just behind the pivot. A
            // depth of .22 lets both stand out from the dial, which is .16 thick.
            m.Box(Ink, .09, .65, .22).At(0, .28, 0);
            m.Box(Ink, .45, .11, .22).At(.18, 0, 0);
        }).At(0, height - 1.15, -1.22);
    });

    public static Model Lamp => Model.Of(m =>
    {
        m.Lathe(Gunmetal, 5, (.13, 0), (.05, .5), (.04, 2.3));
        m.Lathe(Lamplight, 5, (.11, 2.3), (.2, 2.68)).Glowing();
        m.Cone(Snow, .3, .26, sides: 5).At(0, 2.68, 0);
    });

    public static Model FestiveTree(int seed, double height) => Model.Of(seed, m =>
    {
        Colour[] baubles = [Pink, Lamplight, Glass];
        m.Add(Mountains.Pine(m.Seed(), height));
        // The baubles climb from .18 to .81 of the height while their distance from the trunk
        // shrinks from .29 to .08, following the tree's taper. The remainder keeps the angle
        // between -85 and 84 degrees, on the camera's side: i = 3 gives 201 % 170 - 85 = -54.
        m.Each(15, i => m.Ball(baubles[i % 3], .15, sides: 5).Glowing().At(0, height * (.18 + i * .045), -height * (.29 - i * .015))
            .Turned(0, i * 67 % 170 - 85, 0));
        m.Extrude(Yellow, .1, 0, Outline.Star(5, .45, .2)).Glowing().At(0, height + .15, 0);
    });

    public static Model Bunting(Xyz from, Xyz to) => Model.Of(m =>
    {
        const double Sag = .6;
        Colour[] cloth = [CoachRed, Yellow, Blue, White];
        // One flag for each full .6 m, counted along X alone: a span of 4 m gets 6, and a span
        // under .6 m gets none.
        var flags = (int)(Math.Abs(to.X - from.X) / .6);
        m.Rope(DarkWood, from, to, Sag);
        m.Each(flags, i =>
        {
            // The half step centres the flags in equal shares of the rope, so none hangs at its
            // very ends.
            var share = (i + .5f) / flags;
            // The parabola drops nothing at the ends and exactly Sag at the middle, where 4 * .5 *
            // .5 is 1. It takes the same Sag as the rope, to keep the flags on it.
            m.Decal(cloth[i % 4], (-.2, 0), (.2, 0), (0, -.45)).TwoSided()
                .At(Xyz.Lerp(from, to, share) - (0, 4 * Sag * share * (1 - share), 0));
        });
    });

    /// <summary>About a metre high, with the sawn ends towards the camera.</summary>
    public static Model LogPile(int seed, int logs, double length = 1.2) => Model.Of(seed, m =>
    {
        // Each row has one log fewer and is centred by itself, so its logs lie over the gaps
        // below. Five logs start at x = -.74 and the four above them at -.555. The third row holds
        // logs - 2.
        m.Each(3, row => m.Each(logs - row, i => m.Cylinder(DarkWood, .19, length, sides: 6).AlongZ()
            .Painted(PaleWood, (_, n) => n.Z < -.9f).Varied()
            .At((i - (logs - row - 1) / 2.0) * .37, .17 + row * .3, m.Within(.06))));
        m.Blob(Snow, (logs - 1.6) * .37, .22, length, sides: 6).Even().At(0, .92, 0);
    });

    /// <summary>1.5 m high.</summary>
    public static Model Snowman => Model.Of(m =>
    {
        m.Ball(White, .5).Smoothed().At(0, .42, 0);
        m.Ball(White, .32).Smoothed().At(0, 1.1, 0);
        m.Torus(Teal, .28, .14, sides: 8, tubeSides: 4).At(0, .86, 0);
        m.Lathe(Navy, 7, (.34, 1.33), (.34, 1.37), (.2, 1.37), (.22, 1.62));
        m.Cone(Orange, .06, .35, sides: 5).Turned(-90, 20, 0).At(0, 1.08, -.28);
        m.Box(Ink, .06, .07, .06).At(.11, 1.19, -.28).Mirrored();
        m.Rod(DarkWood, (.4, .65, 0), (.85, 1, 0), .025, sides: 4).Mirrored();
    });

    public static Model Flag(Colour cloth, double height = 1.7) => Model.Of(m =>
    {
        m.Rod(White, default, (0, height, 0), .03, sides: 4);
        m.Extrude(cloth, .03, 0, (0, height), (0, height - .55), (-.8, height - .3));
    });
}
