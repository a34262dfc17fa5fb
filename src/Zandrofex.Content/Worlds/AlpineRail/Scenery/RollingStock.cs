/*
 * Builds the trains from a few shared layers. Flat is the wheeled underframe, Shell sets a closed
 * body and roof on it, and Coach and Van dress that shell with windows or ribs. Railcar puts its
 * own body straight on Flat, and Locomotive shares nothing with the rest. Bed and Roof tie the
 * layers together, so a change to either moves the floor or the roof of each model that reads it.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;

namespace Zandrofex.Content.Worlds;

/// <summary>Engines, coaches and wagons. Each heads along +X, centred on its origin, which is on the ground.</summary>
public static class RollingStock
{
    public const double Roof = 2.7;
    public const double Bed = .9;
    public const double CoachLength = 8;
    /// <summary>
    /// The mouth of the chimney, not its foot: its profile in Locomotive runs from -1.1 up to 0 at
    /// this point.
    /// </summary>
    public static readonly Xyz Funnel = (2.3, 3.7, 0);

    public static Model Coach(Colour paint, double length = CoachLength) => Model.Of(m =>
    {
        // A coach of 8 m gets (8 - .6) / 1.15 = 6.4, so 6 windows; a very short one still gets
        // one.
        var windows = Math.Max(1, (int)((length - .6) / 1.15));
        m.Add(Shell(paint, length));
        m.Box(Cream, length + .02, .9, 2.24).Even().At(0, 1.82, 0);
        m.Box(Gold, length + .02, .06, 2.24).At(0, 1.15, 0);
        // Starting at (1 - windows) * .575 centres the row: six windows run from -2.875 to 2.875.
        // The widths grow from 2.24 to 2.27 and 2.3, so each layer shows in front of the one
        // behind.
        m.Group(() =>
        {
            m.Box(paint, .9, .74, 2.27).Shaded(.6);
            m.Box(Lamplight, .74, .58, 2.3).Glowing();
        }).At((1 - windows) * .575, 1.82, 0).Repeated(windows, 1.15, 0, 0);
    });

    public static Model Van(Colour paint, double length = CoachLength) => Model.Of(m =>
    {
        m.Add(Shell(paint, length));
        // Seven ribs with six gaps, the first and last .2 from the ends.
        m.Box(paint, .12, 1.5, 2.3).Shaded(.7).At(.2 - length / 2, 1.6, 0).Repeated(7, (length - .4) / 6, 0, 0);
        m.Box(PaleWood, length / 4, 1.4, 2.34).At(0, 1.6, 0);
        m.Beam(DarkWood, (-length / 9, 1, -1.18), (length / 9, 2.2, -1.18), .05, .12).Mirrored();
    });

    public static Model Flat(double length) => Model.Of(m =>
    {
        m.Box(Gunmetal, length, .25, 2.1).Topped(PaleWood).At(0, Bed - .125, 0);
        m.Box(Rubber, length + .6, .14, .3).At(0, .7, 0);
        // Builds the wheels of one end and mirrors them to the other. Beyond 5 m each end has two
        // sets, .8 apart. Only the face towards -Z is painted steel.
        m.Cylinder(Rubber, .33, 1.7).AlongZ().Painted(Steel, (_, n) => n.Z < -.9f).At(length * .36, .48, 0)
            .Repeated(length > 5 ? 2 : 1, -.8, 0, 0).Mirrored();
    });

    public static Model Locomotive => Model.Of(m =>
    {
        m.Box(CoachRed, 7, .3, 2.2).At(0, 1, 0);
        m.Cylinder(Needles, .85, 4.4, sides: 10, bevel: .15).AlongX().Smoothed(40).At(.9, 1.95, 0);
        m.Cylinder(Gold, .88, .12, sides: 10).AlongX().At(-.6, 1.95, 0).Repeated(3, 1.2, 0, 0);
        m.Lathe(Gunmetal, 8, (.25, -1.1), (.28, -.6), (.55, -.2), (.45, 0)).At(Funnel);
        m.Dome(Gold, .4).At(.4, 2.75, 0);
        m.Box(CoachRed, 2, 2, 2.2).Standing(-2.3, 1.1, 0);
        m.Box(Snow, 2.5, .25, 2.5, .1).At(-2.3, 3.2, 0);
        m.Box(Lamplight, 1.1, .7, 2.24).Glowing().At(-2.2, 2.45, 0);
        m.Ball(FireCore, .3).Glowing().At(3.15, 2.3, 0);
        m.Extrude(CoachRed, 2.2, .1, (3.2, .2), (4.6, .2), (3.5, 1.2), (3.2, 1.2));
        m.Cylinder(CoachRed, .6, 2.3, sides: 12).AlongZ().Shaded(.8).At(-2, .72, 0).Repeated(4, 1.35, 0, 0);
        m.Box(Silver, 4.2, .12, 2.44).At(0, .55, 0);
    });

    /// <summary>The henchmen's own, whose crew stand on its roof.</summary>
    public static Model Railcar(double length) => Model.Of(m =>
    {
        m.Add(Flat(length));
        // Each entry is a height with the length and width there. The body narrows to a top at
        // Roof that is 1 m shorter than the car and 2 m wide, which is the floor the crew has.
        m.Stack(Gunmetal, .2, (Bed, length, 2.3), (1.3, length, 2.4), (1.6, length - .1, 2.4), (Roof, length - 1, 2))
            .Banded(EnemyAccent, 1.3, 1.6).Topped(Steel, 10);
        // Four lights spread evenly, with the outer ones centred 1.3 from the ends at any length.
        m.Box(Palette.EnemyEyes, .6, .16, 2.3).Glowing().At(1.3 - length / 2, 2.1, 0).Repeated(4, (length - 2.6) / 3, 0, 0);
        m.Extrude(EnemyBody, 2.2, 0, (0, .2), (1.1, .2), (0, 1.4)).At(length / 2, 0, 0);
    });

    private static Model Shell(Colour paint, double length) => Model.Of(m =>
    {
        m.Add(Flat(length));
        m.Box(paint, length, 1.5, 2.2).Standing(0, Bed, 0);
        m.Profile(Granite, length + .2, 0, (-1.2, 2.36), (1.2, 2.36), (1.05, 2.56), (.65, Roof), (-.65, Roof), (-1.05, 2.56)).Even();
        // Four heaps of snow, one to each quarter of the length, lie on alternate sides of the
        // roof's middle.
        m.Each(4, i => m.Blob(Snow, length * m.Between(.14, .24), .16, .6, sides: 6).Even()
            .At((i - 1.5) * length / 4, Roof - .08, i % 2 == 0 ? -.75 : .7));
    });
}
