/*
 * Builds the town's houses, tower, stalls, carts and small furnishings from simple solids. House
 * and BellTower share Door, House adds ShutteredWindow, and MelonCart repeats Melon. Details such
 * as doors and clock hands are set on a wall's front plane and made deeper than what they cover,
 * so that they show in front of it. Only Stall takes a seed.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>A market town's houses, stalls and wares. Each stands on the origin with its front to the camera (-Z).</summary>
public static class HarbourTown
{
    /// <summary>
    /// House multiplies this by its storeys, so a flat roof that is to be stood on has its top at
    /// storeys * Storey.
    /// </summary>
    public const double Storey = 2.5;
    public const double HouseDepth = 4;

    public static readonly Colour Terracotta = Colour.Hex(0xE0653C);

    private static readonly Colour Rind = Colour.Hex(0x9BE35A);
    private static readonly Colour[] Washes =
        [OceanColours.PeachPaint, Colour.Hex(0xFFE07A), OceanColours.AquaPaint, Colour.Hex(0xFFA9C4), Cream, Colour.Hex(0x9CC4FF)];

    /// <summary>
    /// Sixteen wedges of 22.5 degrees, each swept from pole to pole. The number of stripes must
    /// stay even, or two of the same colour would meet where the circle closes.
    /// </summary>
    public static Model Melon(double radius) => Model.Of(m =>
    {
        const int Stripes = 16, Rings = 8;
        m.Each(Stripes, i => m.Surface(i % 2 == 0 ? Rind : DarkLeaf, 1, Rings, (across, up) =>
            new Xyz(90 - up * 180, (i - across) * 360 / Stripes, 0).Rotation * Vector3.Forward * (float)radius)).Even();
    });

    /// <summary>
    /// Accepts any index. The remainder is taken before Abs, so even the lowest int cannot
    /// overflow; negatives mirror, so -1 and 1 give the same wash.
    /// </summary>
    public static Colour Wash(int index) => Washes[Math.Abs(index % Washes.Length)];

    /// <summary>With a door at its left. A flat roof can be stood on.</summary>
    public static Model House(Colour wash, double width, int storeys, bool flatRoof = false) => Model.Of(m =>
    {
        const double Front = -HouseDepth / 2;
        // A bay is at least 1.5 wide: 5 m gives three. A width below 1.5 gives none, and so no
        // door or windows.
        var (height, bays) = (storeys * Storey, (int)(width / 1.5));
        m.Box(wash, width, height, HouseDepth).Standing(0, 0, 0);
        m.Box(White, width + .24, .16, HouseDepth + .24).At(0, height - .07, 0);
        // Fills the ground floor from the left, then the next storey, so index 0 is the door. With
        // three bays in 5 m, i = 4 is the middle bay of the first floor: x 0, y 2.5.
        m.Each(storeys * bays, i => m.Add(i == 0 ? Door : ShutteredWindow(wash.R > .9f ? Teal : Coral))
            .At((i % bays + .5) * width / bays - width / 2, i / bays * Storey, Front));
        if (flatRoof)
            return;
        m.Stack(Terracotta, 0, (0, width + .5, HouseDepth + .5), (1.2, width * .6, .1)).Jittered().At(0, height, 0);
        // Starts inside the roof's front slope, so no gap shows at its foot, and ends .3 above the
        // ridge.
        m.Box(White, .45, 1.3, .45).Standing(width / 4, height + .2, -.4);
    });

    public static Model BellTower => Model.Of(m =>
    {
        m.Box(Cream, 2.4, 6.6, 2.4).Standing(0, 0, 0);
        // Rim, dial and hands step forward in turn, to -1.25, -1.27 and about -1.3, so each is
        // seen against the one behind.
        m.Cylinder(Navy, .85, .1, sides: 14).AlongZ().At(0, 5.3, -1.2);
        m.Cylinder(White, .72, .14, sides: 14).AlongZ().At(0, 5.3, -1.2).Glowing();
        m.Beam(Ink, (0, 5.3, -1.3), (.4, 5.55, -1.3), .05, .09);
        m.Box(Ink, .08, .6, .05).Standing(0, 5.3, -1.3);
        m.Stack(Teal, 0, (6.6, 3, 3), (7, 2, 2), (8.6, .1, .1));
        m.Add(Door).At(0, 0, -1.2);
    });

    /// <summary>A counter heaped with wares, a metre in front of the origin, under a striped awning.</summary>
    public static Model Stall(int seed, Colour stripes, Colour wares) => Model.Of(seed, m =>
    {
        m.Box(Wood, 2.7, .7, .8).Standing(0, 0, -1);
        m.Each(6, i => m.Box(i % 2 == 0 ? stripes : White, .46, .42, .04).Even().At((i - 2.5) * .46, .48, -1.42));
        // Balls of radius .16 are centred only .1 above the counter, so they look settled rather
        // than balanced.
        m.Each(9, i => m.Ball(i % 3 == 1 ? Yellow : wares, .16, sides: 5).Varied(.12).At((i - 4) * .28, .8, -1.1 + m.Within(.15)));
        m.Box(DarkWood, .09, 2.6, .09).Standing(1.35, 0, 1).Mirrored().MirroredZ();
        // Points are depth and height: the awning falls from 3.2 at the back to 2.6 at the front,
        // where a lip hangs to 2.3.
        m.Each(7, i => m.Profile(i % 2 == 0 ? stripes : White, .44, 0, (-1.4, 2.3), (-1.3, 2.3), (-1.3, 2.5), (1.2, 3.1), (1.2, 3.2), (-1.4, 2.6))
            .Even().At((i - 3) * .44, 0, 0));
    });

    public static Model MelonCart => Model.Of(m =>
    {
        m.Box(Blue, 2.2, .4, 1.1).Standing(0, .35, 0);
        m.Torus(DarkWood, .34, .12).AlongZ().At(.6, .4, -.62).Mirrored();
        m.Rod(Wood, (1, .6, -.4), (2, .2, -.4), .05);
        m.Add(Melon(.27)).Turned(0, 0, 80).At(-.75, .85, -.2).Repeated(4, .5, 0, 0);
    });

    public static Model HenHouse(Colour paint) => Model.Of(m =>
    {
        m.Box(DarkWood, .14, .9, .14).Standing(.8, 0, .8).Around(4);
        m.Extrude(paint, 1.9, 0, (-1, .9), (1, .9), (1, 2), (0, 2.7), (-1, 2));
        m.Extrude(OceanColours.Thatch, 2.3, 0, (0, 2.65), (1.3, 1.75), (1.35, 1.95), (0, 2.95)).Mirrored();
        m.Box(Doorway, .6, .75, .1).Standing(0, 1, -.95);
        m.Beam(PaleWood, (0, 1, -1), (-.7, 0, -2.2), .5, .06);
    });

    /// <summary>Along +X.</summary>
    public static Model Pickets(double length) => Model.Of(m =>
    {
        // One more than the number of gaps, so that both ends get a picket: 3.5 m gives eleven,
        // the last at 3.4.
        m.Box(White, .16, .8, .05).Standing(0, 0, 0).Repeated((int)(length / .34) + 1, .34, 0, 0);
        m.Box(Cream, length, .1, .05).At(length / 2, .55, .05);
    });

    /// <summary>
    /// One sail is built flat and repeated round the vertical; only then is the whole set stood up
    /// to face along Z. Swapping these steps would spin the sails round the wrong axis.
    /// </summary>
    public static Model WindmillSails => Model.Of(m => m.Group(() =>
    {
        m.Box(DarkWood, .12, .12, 3).At(0, 0, 1.5);
        m.Box(White, .75, .04, 2.2).Even().At(.42, 0, 1.85);
    }).Around(4).AlongZ());

    public static Model StreetLamp => Model.Of(m =>
    {
        m.Lathe(Navy, 6, (.14, 0), (.06, .4), (.045, 2.5));
        m.Ball(FireCore, .2, sides: 6).At(0, 2.65, 0).Glowing();
        m.Cone(Navy, .26, .2, sides: 6).At(0, 2.8, 0);
    });

    private static Model Door => Model.Of(m =>
    {
        m.Box(White, 1.15, 2.05, .08).Standing(0, 0, 0);
        m.Box(Doorway, .9, 1.92, .12).Standing(0, 0, 0);
    });

    private static Model ShutteredWindow(Colour shutters) => Model.Of(m =>
    {
        // A single panel behind the narrower pane leaves .285 showing on either side, which reads
        // as two shutters.
        m.Box(shutters, 1.15, .9, .08).At(0, 1.4, 0);
        m.Box(Navy, .58, .9, .12).Fading(Glass).At(0, 1.4, 0);
        m.Box(Leaf, .9, .18, .3).Topped(Pink).At(0, .87, -.1);
    });
}
