/*
 * Paints sky objects whose light and shade are part of their colours. MoonBelow and Earth are
 * layered towards the camera at -Z, so their small z offsets decide which disc covers which. The
 * other models are solid, built about the origin from primitives, and take a size, a seed or a
 * paint colour where they vary.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.MoonColours;

namespace Zandrofex.Content.Worlds;

/// <summary>What hangs in the sky. None of it is lit, so each paints its own shadow.</summary>
public static class Heavens
{
    /// <summary>
    /// The fixed seed keeps the craters the same on every build. The disc's centre lies Radius
    /// below the origin, so the origin is the top of the visible edge.
    /// </summary>
    public static Model MoonBelow => Model.Of(3, m =>
    {
        const double Radius = 190;
        // Slightly larger and one unit further back, so it shows as a thin dark rim.
        m.Cylinder(Basalt, Radius + .7, .1, sides: 96).AlongZ().At(0, -Radius, 1).Even();
        m.Cylinder(Regolith, Radius, .1, sides: 96).AlongZ().At(0, -Radius, 0).Even();
        m.Each(70, i =>
        {
            var (depth, size) = (m.Between(3, 46), m.Between(.6, 1.5));
            // Craters flatten near the edge as on a globe: at depth 3 the factors are 1.9 by .48,
            // at 46 they are 6.2 by 3.06. The turn comes between the two moves so that it swings
            // about the Moon's centre, and the .2 step in z keeps overlapping craters from sharing
            // a plane.
            m.Group(() =>
            {
                m.Cylinder(Ceramic, 1, .1, sides: 12).AlongZ();
                m.Cylinder(Mare, .86, .1, sides: 12).AlongZ().At(.05, .06, -.1);
            }).Even().Scaled(size * (1.6 + depth * .1), size * (.3 + depth * .06), 1).At(0, Radius - depth, -1 - i * .2)
                .Turned(0, 0, m.Between(-36, 18)).At(0, -Radius, 0);
        });
    });

    public static Model Earth(double radius) => Model.Of(m =>
    {
        static float Land(Vector3 at) =>
            MathF.Sin(at.X * 4.1f + 1f + MathF.Sin(at.Y * 6f)) * MathF.Cos(at.Y * 3.3f + at.Z * 2f) + MathF.Sin(at.X * 11f + at.Y * 9f) * .2f;
        static float Cloud(Vector3 at) => MathF.Sin(at.Y * 13f + MathF.Sin(at.X * 5f) * 1.6f) * MathF.Sin(at.X * 3.7f - at.Y * 4f + 2f);
        // Blends over a band .25 wide about zero: an excess of -.125 leaves the lower colour and
        // .125 gives the upper one.
        static Colour Over(Colour below, Colour above, float excess) => Colour.Lerp(below, above, MathF.Clamp01(excess * 4f + .5f));

        // Tints build on each other: sea, land, high ground, then clouds and polar caps. The
        // shadow goes on last to darken them all, starting where X - Y / 2 passes .2.
        m.Ball(Blue, 1, sides: 64).Tinted((at, sea) => Over(Over(sea, Green, Land(at) - .28f), Rope, Land(at) - .9f))
            .Tinted((at, ground) => Over(ground, White, MathF.Max(Cloud(at) - .7f, (MathF.Abs(at.Y) - .93f) * 4f))).Turned(0, 0, 20)
            .Tinted((at, colour) => Colour.Lerp(colour, Midnight, MathF.Clamp01((at.X - at.Y * .5f - .2f) * 1.1f)));
        m.Cylinder(Glass, 1.025, .01, sides: 48).AlongZ().At(-.012, .008, .02);
        m.Cylinder(Navy, 1.08, .01, sides: 48).AlongZ().At(0, 0, .05);
        // Depth is squeezed to a fifth, which hardly alters the face seen from the front.
        m.All.Even().Scaled(radius, radius, radius * .2);
    });

    /// <summary>
    /// Lowered by about half its height before the turn, so it tumbles about its middle and not its
    /// foot.
    /// </summary>
    public static Model Asteroid(int seed, double size) => Model.Of(seed, m =>
        m.Rock(Mare, size, size * .85, size, sides: 6, flatTop: .3).At(0, -size * .4, 0).Turned(m.Within(90), 0, m.Within(90)));

    public static Model Satellite(Colour paint) => Model.Of(m =>
    {
        m.Box(paint, 1.3, 1.7, 1.3, .15);
        m.Rod(Steel, (-3, 0, 0), (3, 0, 0), .06);
        // Repeated before mirroring, which gives three panels on either side.
        m.Box(Blue, .8, 1.5, .06).Glowing().At(1.5, 0, -.1).Repeated(3, .9, 0, 0).Mirrored();
        m.Lathe(Ceramic, 10, (.1, .85), (.8, 1.3), (0, 1.05));
        m.Ball(Cyan, .25, sides: 6).Glowing().At(0, 0, -.65);
    });

    public static Model WheelStation => Model.Of(m =>
    {
        m.Torus(Ceramic, 7, 1.8, sides: 20).Segmented(Lilac, 10);
        m.Rod(Steel, (0, 0, 0), (0, 0, 7), .25).Around(4);
        m.Lathe(Ceramic, 8, (.4, -4), (1.5, -1.5), (1.5, 1.5), (.4, 3)).Banded(Purple, -1, 1);
        m.Box(Amber, .9, .4, .2).Glowing().At(0, 0, 7.8).Around(20);
        m.All.Turned(-28, 0, 14);
    });
}
