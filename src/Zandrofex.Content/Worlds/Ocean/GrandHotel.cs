/*
 * Models the hotel's rooms, a plain background wing and loose furniture. Room and Wing share the
 * Storey and Bay measures, so they fit one grid of windows and floors. Room is hollow and needs a
 * pane from elsewhere in its front, while Wing is a solid block with its windows laid on the face.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>The pink hotel and its furniture. Each stands on the origin with its front to the camera (-Z).</summary>
public static class GrandHotel
{
    public const double Storey = 2.75;
    public const double Bay = 3.7;

    public static readonly Colour Stucco = Colour.Hex(0xFFB3B8);

    private static readonly Colour Lamplight = Colour.Hex(0xFFE9B0);

    /// <summary>An open room whose front, with a gap for a pane 2 m square, lies a metre before the origin.</summary>
    public static Model Room => Model.Of(m =>
    {
        m.Box(Lamplight, Bay, Storey, .2).Glowing().Standing(0, 0, 1.6);
        m.Box(Teal, .7, .5, .05).At(.55, 1.5, 1.45);
        // The piers are .85 wide and centred at 1.425, so they cover 1 to 1.85 on either side and
        // leave the gap of 2 between them.
        m.Box(Stucco, (Bay - 2) / 2, Storey, .3).Standing((Bay + 2) / 4, 0, -.9).Mirrored();
        m.Box(Stucco, 2, Storey - 2, .3).Standing(0, 2, -.9);
        m.Box(White, Bay, .2, 3.4).At(0, -.1, 0);
        m.Extrude(Coral, .05, 0, (.6, 2), (.88, 1), (.85, 0), (1, 0), (1, 2)).At(0, 0, -.7).Mirrored();
        m.Add(Awning).At(0, 2.15, -1.05);
    });

    /// <summary>A block with shut windows, for the background.</summary>
    public static Model Wing(Colour paint, int bays, int storeys) => Model.Of(m =>
    {
        m.Box(paint, bays * Bay, storeys * Storey, 5).Standing(0, 0, 2.5);
        m.Box(White, bays * Bay + .4, .22, 5.8).At(0, Storey - .1, 2.5).Repeated(storeys, 0, Storey, 0);
        // The remainder picks the bay and the whole division picks the storey. Dividing by 2.0
        // keeps an even row centred: four bays stand at -1.5, -.5, .5 and 1.5 times Bay.
        m.Each(bays * storeys, i => m.Group(() =>
        {
            m.Box(White, 2.1, 1.7, .1).At(0, 1.25, 0);
            m.Box(Blue, .88, 1.5, .14).Fading(Glass).At(.5, 1.25, 0).Mirrored();
        }).At((i % bays - (bays - 1) / 2.0) * Bay, i / bays * Storey, 0));
    });

    /// <summary>
    /// The stars form a low arch, with heights .32, .46, .6, .46 and .32.
    /// </summary>
    public static Model Stars => Model.Of(m => m.Each(5, i =>
        m.Extrude(Gold, .15, .03, Outline.Star(5, .48, .21)).Glowing().At((i - 2) * 1.1, .6 - Math.Abs(i - 2) * .14, 0)));

    /// <summary>An inflatable, about a metre across.</summary>
    public static Model Flamingo => Model.Of(m =>
    {
        m.Torus(Pink, .55, .42, sides: 12, tubeSides: 6).At(0, .15, 0);
        m.Tube(Pink, 7, ((.55, .2, 0), .18), ((.75, .6, 0), .14), ((.55, 1, 0), .12), ((.62, 1.35, 0), .15), ((.85, 1.4, 0), .15));
        m.Tube(White, 6, ((.85, 1.4, 0), .12), ((1.08, 1.3, 0), .09), ((1.12, 1.08, 0), .01)).Banded(Ink, 0, 1.28);
        m.Ball(Ink, .04, sides: 5).At(.76, 1.44, .14).MirroredZ();
        m.Cone(Pink, .2, .5, sides: 6).Turned(0, 0, 45).At(-.6, .25, 0);
        m.All.Smoothed();
    });

    public static Model Topiary => Model.Of(m =>
    {
        m.Lathe(White, 6, (.2, 0), (.32, .45));
        m.Rod(DarkWood, (0, .4, 0), (0, 1, 0), .04, sides: 4);
        m.Ball(Leaf, .42, sides: 7).Jittered().At(0, 1.2, 0);
    });

    /// <summary>
    /// Cases .31 thick are set .31 apart, so they rest on one another. They get shorter going up,
    /// 1.1, .98 and .86, and are turned by -9, 0 and 9 degrees.
    /// </summary>
    public static Model Suitcases => Model.Of(m => m.Each(3, i => m.Group(() =>
    {
        m.Box(HarbourTown.Wash(i * 2).Shaded(.85f), 1.1 - i * .12, .31, .7, bevel: .04);
        m.Box(Leather, .08, .32, .72).At(.28, 0, 0).Mirrored();
    }).Turned(0, i * 9 - 9, 0).At(0, .16 + i * .31, 0)));

    /// <summary>A chute that winds down to the right from a platform so high.</summary>
    public static Model WaterSlide(double height) => Model.Of(m =>
    {
        const int Bends = 14;
        m.Cylinder(White, 1.3, .2, sides: 10).At(0, height - .1, 0);
        m.Rod(Teal, (.7, 0, .7), (.7, height - .1, .7), .1).Around(4);
        // Each piece ends where the next begins, so the chute has no breaks.
        m.Each(Bends, i => m.Limb(i % 2 == 0 ? Yellow : Orange, Chute(i), Chute(i + 1), .38, .38, sides: 6));

        // The parameter is a double so that i / Bends is not cut to a whole number. The chute
        // falls evenly from height - .1 at 0 to .3 at the last bend, while the sine and cosine
        // swing it from side to side.
        Xyz Chute(double i) => (1.2 + i * .25 + Math.Sin(i * .62) * .9, (height - .4) * (1 - i / Bends) + .3, 1 - i * .2 - Math.Cos(i * .62));
    });

    /// <summary>
    /// Six strips .4 wide make 2.4 in all, which covers the gap of 2 with .2 to spare at both ends.
    /// </summary>
    private static Model Awning => Model.Of(m =>
        m.Each(6, i => m.Profile(i % 2 == 0 ? Teal : White, .4, 0, (0, 0), (0, .42), (-.6, .12), (-.6, 0)).Even().At((i - 2.5) * .4, 0, 0)));
}
