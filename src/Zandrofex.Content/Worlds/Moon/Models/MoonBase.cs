/*
 * Assembles the lunar base's buildings, vehicles and machinery from simple solids. Several pieces
 * are modelled about one unit in size and scaled by m.All at the end, so the numbers inside them
 * are proportions; the others use their measurements directly. Crescent is shared as a badge by
 * Flag and Engine, so its outline affects both. Trim is made by giving boxes with a common centre
 * different depths, and the deeper one shows in front.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.MoonColours;

namespace Zandrofex.Content.Worlds;

/// <summary>Dusk Corp's buildings and hardware. Each stands on its origin and shows its front to -Z.</summary>
public static class MoonBase
{
    public const double HabitatHeight = 2.7;

    /// <summary>The company's mark, a metre across.</summary>
    public static Model Crescent(Colour glow) => Model.Of(m => m.Extrude(glow, .08, 0,
        (.22, .46), (-.08, .5), (-.36, .35), (-.5, .05), (-.42, -.28), (-.16, -.48), (.18, -.47), (.44, -.25),
        (.16, -.27), (-.06, -.15), (-.16, .06), (-.08, .3)).Glowing());

    /// <summary>
    /// Everything is in units of the radius, base ring included. The hoop at height .83 and radius
    /// .71 passes through the third point of each rib, so the two must change together.
    /// </summary>
    public static Model GlassDome(double radius, Colour glow) => Model.Of(1, m =>
    {
        m.Dome(glow.Shaded(.75f), 1, sides: 12).Fading(Midnight).Jittered(.16).Glowing().At(0, .12, 0);
        m.Cylinder(Ceramic, 1.05, .16, sides: 12).Standing(0, 0, 0);
        m.Tube(Ceramic, 3, ((0, .12, 1), .025), ((0, .5, .93), .025), ((0, .83, .71), .025), ((0, 1.05, .39), .025), ((0, 1.13, 0), .025))
            .Turned(0, 15, 0).Around(6);
        m.Torus(Ceramic, .71, .04, sides: 12, tubeSides: 3).At(0, .83, 0);
        m.All.Scaled(radius);
    });

    /// <summary>Its roof is flat, and its door is in the middle.</summary>
    public static Model Habitat(double width, Colour glow) => Model.Of(m =>
    {
        m.Box(Ceramic, width, HabitatHeight - .3, 3.6, .5).Standing(0, .3, 0);
        m.Box(Basalt, width - .8, .4, 3).Standing(0, 0, 0);
        m.Box(Purple, .35, HabitatHeight - .25, 3.72, .12).Standing(width / 2 - .8, .27, 0).Mirrored();
        // The glowing slab is less deep than the dark door on the same centre, so it shows as a
        // lit frame round the door's sides and top.
        m.Box(glow, 1.4, 2.1, .1).Glowing().Standing(0, .05, -1.78);
        m.Box(Midnight, 1.15, 1.95, .16).Standing(0, .05, -1.78);
        // Below a width of about 3.7 these round windows would run into the door frame, whose
        // half-width is .7.
        m.Cylinder(glow, .33, .1, sides: 10).AlongZ().Glowing().At(width / 4 + .1, 1.6, -1.8).Mirrored();
    });

    public static Model Walkway(double length) => Model.Of(m =>
    {
        m.Cylinder(Ceramic, .9, length, sides: 6).AlongX().At(0, .9, 0);
        // Each strip is .3 of the length and centred a quarter out, which leaves a gap of .2 in
        // the middle.
        m.Box(Cyan, length * .3, .3, .1).Glowing().At(length / 4, 1.1, -.85).Mirrored();
    });

    public static Model Dish(double radius) => Model.Of(m =>
    {
        m.Lathe(Basalt, 6, (.5, 0), (.16, .4), (.14, 1.2));
        m.Group(() =>
        {
            // The profile runs out along the underside to the rim at 1, then back along the inside
            // to the axis, giving the bowl thickness.
            m.Lathe(Ceramic, 12, (.1, -.1), (.65, .08), (1, .4), (.94, .4), (.6, .15), (0, .04)).Segmented(Lilac, 12);
            m.Rod(Steel, (0, .38, .9), (0, 1, 0), .02, sides: 3).Around(3);
            m.Ball(Magenta, .1, sides: 6).Glowing().At(0, 1, 0);
        }).Turned(-52, -32, 0).At(0, 1.25, 0);
        m.All.Scaled(radius);
    });

    public static Model Mast(double height) => Model.Of(m =>
    {
        // The middle point is fixed at 1, so height must be greater or the profile folds back on
        // itself.
        m.Lathe(Ceramic, 6, (.7, 0), (.22, 1), (.14, height));
        m.Torus(Cyan, .6, .14, sides: 8, tubeSides: 3).Glowing().At(0, height * .6, 0).Repeated(3, 0, height * .12, 0);
        m.Ball(Magenta, .32, sides: 6).Glowing().At(0, height, 0);
    });

    /// <summary>Chest high, to crouch behind.</summary>
    public static Model SolarPanel(double width) => Model.Of(m =>
    {
        m.Box(Steel, .15, .6, .15).Standing(width / 3, 0, .1).Mirrored();
        m.Group(() =>
        {
            m.Box(Ceramic, width, 1, .06);
            // i % 4 picks the column and the whole-number division i / 4 the row. Cell 6 is in
            // column 2, row 1, so it sits at x = width / 8 and y = .23.
            m.Each(8, i => m.Box(Blue, width / 4 - .1, .4, .08).Varied(.2).Glowing().At((i % 4 - 1.5) * width / 4, i / 4 * .46 - .23, 0));
        }).Turned(28, 0, 0).At(0, .62, 0);
    });

    public static Model Locker(double width, double height, Colour glow) => Model.Of(m =>
    {
        m.Box(Ceramic, width, height, .8, .1).Standing(0, 0, 0);
        m.Box(Basalt, .14, height + .04, .86).Standing(width / 2 - .2, 0, 0).Mirrored();
        // Deeper than the body but shallower than the straps, and it ends .06 short of them. The
        // width must exceed .66 for any strip to remain.
        m.Box(glow, width - .66, height * .14, .83).Glowing().At(0, height * .62, 0);
    });

    /// <summary>Its surface is at the origin, and its leg reaches this far down.</summary>
    public static Model Deck(double width, double depth, double leg, Colour glow) => Model.Of(m =>
    {
        m.Box(Ceramic, width, .36, depth, .1).At(0, -.18, 0);
        m.Box(glow, width - .4, .1, depth + .04).Glowing().At(0, -.18, 0);
        m.Stack(Basalt, .4, (-.9, .5, .5), (-.36, width * .7, depth * .7));
        // The tapered block already reaches .9 down, so a leg is added just for what is left. A
        // leg of 3 gives a post 2.1 long centred on -1.95, from -.9 to -3.
        if (leg > .9)
            m.Box(Steel, .42, leg - .9, .42).At(0, -(leg + .9) / 2, 0);
    });

    /// <summary>Its porch is 2.4 m up.</summary>
    public static Model Lander => Model.Of(2, m =>
    {
        m.Cylinder(Gold, 2.2, 1.3, sides: 8, bevel: .15).Jittered(.12).Standing(0, 1.1, 0);
        m.Lathe(Gunmetal, 8, (.9, .3), (.4, 1.1));
        // A leg is drawn along +Z and turned 45 degrees before being copied, so the four stand on
        // the diagonals and the front stays open.
        m.Group(() =>
        {
            m.Rod(Silver, (0, 2, 2), (0, .1, 3.4), .1);
            m.Rod(Gold, (0, 1.2, 1.9), (0, .7, 3), .07);
            m.Cylinder(Silver, .45, .12).Standing(0, 0, 3.4);
        }).Turned(0, 45, 0).Around(4);
        // Set .8 back, which leaves the front of the body's top, at 1.1 + 1.3 = 2.4, free as the
        // porch.
        m.Lathe(Ceramic, 6, (1.1, 2.4), (1.5, 3.2), (1.3, 4.2), (.5, 4.9)).At(0, 0, .8);
        m.Box(Cyan, .5, .4, .2).Glowing().At(.4, 3.8, -.4).Mirrored();
    });

    public static Model Rocket => Model.Of(m =>
    {
        // The bands begin and end at heights that are also points of the profile, so moving one
        // means moving the other.
        m.Lathe(Ceramic, 12, (.9, 1.2), (1.5, 2.6), (1.8, 4.4), (1.8, 5.4), (1.6, 7.4), (1, 9.4), (0, 11))
            .Banded(EnemyAccent, 7.4, 11).Banded(Purple, 4.4, 5.4).Smoothed(40);
        // The fins reach y = 0 while the hull starts at 1.2, so the rocket stands on its fins.
        m.Extrude(EnemyAccent, .25, .05, (1.2, 1.8), (2.5, 0), (3, 0), (2.9, 2.4), (1.7, 4.2)).Around(4);
        m.Cylinder(Cyan, .5, .3, sides: 10).AlongZ().Glowing().At(0, 6.4, -1.62);
    });

    public static Model Flag => Model.Of(m =>
    {
        m.Rod(Silver, (0, 0, 0), (0, 3.4, 0), .05);
        m.Box(Purple, 1.7, 1.1, .04).Even().At(.85, 2.8, 0);
        m.Add(Crescent(Amber)).Scaled(.8).At(.85, 2.8, -.02);
    });

    public static Model DrillRig => Model.Of(m =>
    {
        m.Beam(Orange, (2, 0, 2), (.6, 7, .6), .35, .35).Around(4);
        m.Box(Orange, 3.2, .3, 3.2).At(0, 3.6, 0);
        m.Box(Ceramic, 2.2, 1.4, 2.2, .25).At(0, 6.6, 0);
        m.Rod(Gunmetal, (0, 2, 0), (0, 6, 0), .3);
        // Four flaring sections, each starting narrower than the last one ended, make the stepped
        // thread. The first runs from a point on the ground to radius .4 at .55, the last from .66
        // at 1.8 to 1.15 at 2.35, where it takes in the foot of the shaft.
        m.Each(4, i => m.Lathe(Silver, 8, (i * .22, i * .6), (.4 + i * .25, i * .6 + .55)));
    });

    /// <summary>The Moon engine. It has been fitted backwards, so its bell faces the ground.</summary>
    public static Model Engine(double size) => Model.Of(m =>
    {
        m.Lathe(Ceramic, 16, (1, .08), (.92, .3), (.7, .62), (.4, .9), (.36, 1), (.55, 1.1), (.55, 1.4), (.2, 1.6))
            .Segmented(Silver, 16).Banded(Purple, .9, 1.1);
        // These radii follow the bell's profile at the same heights, so reshaping the bell means
        // refitting the rings.
        foreach (var (radius, y) in new[] { (1, .09), (.83, .46), (.58, 1.25) })
            m.Torus(Cyan, radius, .045, sides: 16, tubeSides: 3).Glowing().At(0, y, 0);
        m.Tube(Orange, 5, ((0, 0, 1.25), .05), ((0, .6, 1.05), .05), ((0, 1.15, .55), .05)).Turned(0, 30, 0).Around(6);
        m.Add(Crescent(Amber)).Scaled(.22).Turned(20, 0, 0).At(0, .27, -.95);
        m.All.Scaled(size);
    });
}
