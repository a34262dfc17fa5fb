/*
 * Builds weathered stone pieces as models from given sizes, most of them also from a seed.
 * Model.Of passes a model to a callback that adds shapes, and the calls chained on a shape apply
 * from left to right, so a turn before At pivots it about its own origin. Terrace dresses a
 * Masonry core and Pyramid carries an Idol, so changing the inner piece changes the outer one too.
 * Fronts lie towards -Z, where details stand slightly proud of the face behind them.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;

namespace Zandrofex.Content.Worlds;

/// <summary>What the sun worshippers built of ochre stone. Each piece stands on the origin and faces the camera.</summary>
public static class Ruins
{
    /// <summary>A block whose front is laid in courses.</summary>
    public static Model Masonry(int seed, double width, double height, double depth) => Model.Of(seed, m =>
    {
        var (courses, blocks) = (Math.Max(1, (int)Math.Round(height / .85)), Math.Max(1, (int)Math.Round(width / 1.7)));
        var (rise, run) = (height / courses, width / blocks);
        m.Box(Umber, width, height, depth).Topped(Clay, 10).Standing(0, 0, 0);
        m.Each(courses, row => m.Each(blocks + row % 2, i =>
        {
            // Odd rows hold one block more and start half a run to the left, so the joints are
            // staggered; Max and Min clip the end blocks to the wall. With width 3.4 and run 1.7,
            // row 1 gets blocks from .03 to .82, .88 to 2.52 and 2.58 to 3.37.
            var (left, right) = (Math.Max(0, (i - row % 2 * .5) * run) + .03, Math.Min(width, (i + 1 - row % 2 * .5) * run) - .03);
            m.Decal(m.Dice.Chance(.07f) ? Colour.Lerp(Ochre, Moss, .55f) : Ochre, (left, .03), (right, .03), (right, rise - .03), (left, rise - .03))
                .Varied(.09).Turned(0, 180, 0).At(width / 2, row * rise, -depth / 2 - .03);
        }));
    });

    /// <summary>One storey of a pyramid, under a cornice.</summary>
    public static Model Terrace(int seed, double width, double height, double depth) => Model.Of(seed, m =>
    {
        // Stops .02 short so that its top lies inside the cornice, not level with the cornice's
        // upper face.
        m.Add(Masonry(m.Seed(), width, height - .02, depth));
        m.Box(Clay, width + .3, .24, depth + .3).At(0, height - .12, 0);
        m.Box(Jade, .3, .13, .05).At(-width / 2 + .5, height - .12, -depth / 2 - .16).Repeated((int)(width / .9), .9, 0, 0);
        // One vine for every full 5 of width, so a narrower terrace has none; the length passed on
        // is capped at the terrace's height.
        m.Each((int)(width / 5), _ => m.Add(Rainforest.Liana(m.Seed(), Math.Min(height, m.Between(.8, 2.5))))
            .At(m.Within(width / 2), height, -depth / 2 - .22));
    });

    /// <summary>They rise away from the camera.</summary>
    public static Model Stairs(double width, double height, double depth) => Model.Of(m =>
    {
        var steps = (int)(height / .28);
        // Every step is a block running from its own front edge to the back at z = depth, so no
        // gaps open beneath. With height 1.5 and depth 2 there are 5 steps, and step 2 is 1.2
        // deep, centred on 1.4, covering .8 to 2.
        m.Each(steps, i => m.Box(Clay, width, height / steps, depth - depth * i / steps).Shaded(i % 2 == 0 ? 1 : .92)
            .Standing(0, height * i / steps, (depth + depth * i / steps) / 2));
        m.Profile(Jade, .4, 0, (-.3, 0), (-.3, .4), (depth, height + .3), (depth, 0)).At(width / 2 + .2, 0, 0).Mirrored();
    });

    public static Model Column(int seed, double height) => Model.Of(seed, m =>
    {
        var drums = Math.Max(1, (int)(height / 1.1));
        m.Box(Umber, 1.3, .35, 1.3).Standing(0, 0, 0);
        // The .04 taken off each drum leaves a dark joint. A height of 5 gives 4 drums, 1.21 tall
        // at a pitch of 1.25; below 2.2 there is one drum and so no jade one.
        m.Each(drums, i => m.Cylinder(i == 1 ? Jade : Ochre, .5, height / drums - .04, sides: 7).Varied(.08).Standing(m.Within(.03), i * height / drums, 0));
        m.Box(Clay, 1.35, .3, 1.35).Topped(Moss).Standing(0, height - .3, 0);
    });

    /// <summary>A scowling head under a crown of rays, as high as its size.</summary>
    public static Model Idol(double size) => Model.Of(m =>
    {
        m.Extrude(Gold, .06, 0, Outline.Star(12, .62, .46)).At(0, .6, .2);
        m.Stack(Ochre, .3, (0, .6, .5), (.2, .74, .6), (.8, .72, .6), (1, .56, .5));
        m.Box(Jade, .78, .1, .64).At(0, .83, 0);
        m.Stack(Clay, 0, (.38, .2, .2, -.32), (.66, .08, .06, -.3));
        m.Box(Doorway, .42, .16, .05).At(0, .22, -.29);
        m.Box(Ivory, .07, .07, .05).At(-.15, .27, -.31).Repeated(4, .1, 0, 0);
        m.Group(() =>
        {
            m.Box(Umber, .27, .06, .1).Turned(0, 0, 14).At(.19, .7, -.31);
            m.Box(Spray, .15, .09, .04).Glowing().At(.19, .6, -.3);
            m.Cylinder(Jade, .11, .1, sides: 6).AlongZ().At(.42, .42, -.05);
        }).Mirrored();
        // The head is modelled one unit high, and m.All comes last so that the scale reaches every
        // part above.
        m.All.Scaled(size);
    });

    /// <summary>A frame about a dark opening, to be set against a wall.</summary>
    public static Model Portal => Model.Of(m =>
    {
        m.Box(Umber.Shaded(.6f), 1.6, 2.3, .2).Standing(0, 0, 0);
        m.Box(Clay, .4, 2.3, .5).Standing(.95, 0, 0).Mirrored();
        m.Box(Jade, 2.7, .4, .6).Standing(0, 2.3, 0);
    });

    public static Model Pyramid(int seed, double width) => Model.Of(seed, m =>
    {
        const int Storeys = 5;
        var rise = width * .1;
        // Storeys narrow by .16 of the width, so more than seven would give a negative size. A
        // width of 100 gives 100, 84, 68, 52 and 36, each 10 high, with the idol standing at 50.
        m.Each(Storeys, i => m.Box(Ochre, width * (1 - i * .16), rise, width * (1 - i * .16)).Fading(Clay).Topped(Moss).Standing(0, i * rise, 0));
        // The stair wedge starts .08 of the width before the base and ends just behind the top
        // storey's front edge, at -.17 against -.18.
        m.Profile(Ivory, width * .14, 0, (-width * .58, 0), (-width * .17, rise * Storeys), (0, 0));
        m.Add(Idol(width * .16)).At(0, rise * Storeys, 0);
    });

    /// <summary>
    /// The middle shard is upright and full size; the others lean outwards by 21 degrees a place,
    /// up to 42, and are turned about their feet before being moved apart.
    /// </summary>
    public static Model Crystals(int seed, double size) => Model.Of(seed, m => m.Each(5, i =>
        m.Lathe(Ember, 5, (.12, 0), (.19, .72), (0, 1)).Fading(Palette.EnemyEyes).Jittered(.14).Glowing().Scaled(size * (i == 2 ? 1 : m.Between(.5, .8)))
            .Turned(m.Within(18), 0, (2 - i) * 21).At((i - 2) * .12 * size, -.05, 0)));
}
