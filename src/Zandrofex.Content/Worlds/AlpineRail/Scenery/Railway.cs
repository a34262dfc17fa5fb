/*
 * Builds the track and what stands beside, under and over it. Track and Arches divide their length
 * into a whole number of equal parts, so pieces laid end to end keep an even rhythm. The deck of
 * Arches and the bar of Gantry sit at the origin with their supports reaching down below zero,
 * while the other models stand up from it.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The line and its works. Lengths run along +X from the origin.</summary>
public static class Railway
{
    public static Model Track(double length) => Model.Of(m =>
    {
        // Rounds down to at least one and then stretches the spacing to fill the length: 10 m gets
        // 9 sleepers 1.11 m apart.
        var sleepers = Math.Max(1, (int)(length / 1.1));
        m.Box(TroddenSnow, length, .06, 2.7).Even().At(length / 2, .01, 0);
        m.Box(DarkWood, .32, .08, 2.1).At(.3, .07, 0).Repeated(sleepers, length / sleepers, 0, 0);
        m.Box(Gunmetal, length, .1, .1).At(length / 2, .14, .72).MirroredZ();
    });

    /// <summary>Stone arches whose deck is at height 0.</summary>
    public static Model Arches(int seed, double length, double height, double width = 2.8) => Model.Of(seed, m =>
    {
        // Arches are about 6 m wide and always fill the length: 20 m gives 3, each with a half
        // width of 3.33 and a radius of 2.53.
        var count = Math.Max(1, (int)Math.Round(length / 6));
        var half = length / count / 2;
        var radius = half * .76;
        // A quarter circle in five points, from the arch's side at (radius, -.8 - radius) up to
        // its crown at (0, -.8).
        var curve = Enumerable.Range(0, 5).Select(i => (radius * Math.Cos(i * Math.PI / 8), -.8 - radius + radius * Math.Sin(i * Math.PI / 8)));
        // The outline is half an arch with half a pier, and mirroring completes both. Piers go 1 m
        // below height, and height has to exceed radius - .2 for their feet to lie below the
        // curve.
        m.Each(count, i => m.Extrude(Masonry, width, 0, [(0, -.2), (half, -.2), (half, -height - 1), (radius * .9, -height - 1), .. curve])
            .Even().Varied(.03).Mirrored().At((2 * i + 1) * half, 0, 0));
        // Integer division turns i / 5 into the number of the arch, so five loose stones fall near
        // the start of each one, on the pier's face.
        m.Each(count * 5, i => m.Box(Masonry, .5, .22, .08).Shaded(m.Between(.72, .9))
            .At(i / 5 * 2 * half + m.Within(.25) + .25, -m.Between(.6, 5), -width / 2));
        m.Box(Masonry, length, .24, width + .3).Shaded(.8).At(length / 2, -.26, 0);
        m.Box(Snow, length, .14, width + .36).Even().At(length / 2, -.07, 0);
        m.Add(Mountains.Icicles(m.Seed(), length)).At(0, -.36, -width / 2 - .1);
    });

    public static Model Signal => Model.Of(m =>
    {
        m.Box(White, .14, 4, .14).Standing(0, 0, 0);
        // Moving the arm by .5 before turning it makes it tilt about a point near its end instead
        // of its middle.
        m.Box(CoachRed, 1.2, .26, .06).At(.5, 0, 0).Turned(0, 0, 25).At(0, 3.6, -.1);
        m.Box(Ink, .34, .7, .2).At(0, 2.8, -.1);
        m.Ball(Green, .12, sides: 6).Glowing().At(0, 2.9, -.22);
    });

    public static Model Mast(double height) => Model.Of(m =>
    {
        m.Box(DarkWood, .16, height, .16).Standing(0, 0, 0);
        m.Box(DarkWood, 1.2, .1, .1).Topped(Snow).At(0, height - .3, 0).Repeated(2, 0, -.4, 0);
    });

    public static Model WaterTower => Model.Of(m =>
    {
        m.Beam(DarkWood, (1.3, 0, 1.3), (1, 4, 1), .22, .22).Around(4);
        m.Beam(Wood, (-1.2, .6, -1.25), (1, 3.6, -1.05), .1, .14).Mirrored();
        // The extra rings of equal radius lie exactly on the edges of the two metal bands.
        m.Lathe(Wood, 10, (1.6, 4), (1.6, 4.4), (1.6, 4.55), (1.6, 5.6), (1.6, 5.75), (1.6, 6.1)).Jittered().Banded(Gunmetal, 4.4, 4.55)
            .Banded(Gunmetal, 5.6, 5.75);
        m.Cone(Snow, 1.9, 1, sides: 10).At(0, 6.1, 0);
    });

    /// <summary>A striped bar across the line, with its underside at the origin and its legs on ground so far below.</summary>
    public static Model Gantry(double legs) => Model.Of(m =>
    {
        // Eight blocks of .55 set .55 apart join into a bar 4.4 long, centred on the line.
        m.Each(8, i => m.Box(i % 2 == 0 ? Yellow : Ink, .4, .42, .55).Even().At(0, .21, (i - 3.5) * .55));
        m.Box(Steel, .26, legs + 1.3, .26).Standing(0, -legs, 2.3).MirroredZ();
        m.Box(Steel, .3, .2, 4.9).Topped(Snow).At(0, 1.3, 0);
        m.Ball(Red, .22, sides: 6).Glowing().At(0, .75, 1).MirroredZ();
        // Turns everything built so far, so it has to stay last. Without it the bar would lie
        // along Z and show the camera only its end.
        m.All.Turned(0, 20, 0);
    });

    /// <summary>Lamplit brickwork, pale enough for dark figures to show against it.</summary>
    public static Model TunnelWall(int seed, double length) => Model.Of(seed, m =>
    {
        const double Height = 18;
        m.Box(Masonry, length, Height, 1).Shaded(.85).Standing(length / 2, 0, .5);
        m.Box(Granite, 1, Height, 1.4).Standing(0, 0, 0);
        // Single bricks in varied shades break up the flat wall, at least 1 m from either end.
        m.Each(26, _ => m.Box(Masonry, .9, .4, .1).Shaded(m.Between(.6, 1.05)).At(m.Between(1, length - 1), m.Between(.5, 11), 0));
        m.Rod(Teal, (0, 2, -.3), (length, 2, -.3), .18);
        m.Rope(Ink, (0, 7.6, -.8), (length, 7.6, -.8), .8, radius: .05);
        m.Spot(Lamplight, 3.4, 3.4, sides: 12).Turned(0, 180, 0).At(length / 2, 6, -.1);
        m.Ball(FireCore, .42).Glowing().At(length / 2, 6.2, -.6);
    });
}
