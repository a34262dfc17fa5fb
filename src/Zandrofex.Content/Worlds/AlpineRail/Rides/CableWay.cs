using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The cable cars and what carries them.</summary>
public static class CableWay
{
    /// <summary>From where a passenger stands up to the cable.</summary>
    public const double Hanger = 3.6;

    /// <summary>The middle of its roof is at the origin.</summary>
    public static Model Cabin(Colour paint) => Model.Of(m =>
    {
        m.Stack(paint, .35, (-2.4, 2.8, 1.7), (-1.4, 3.6, 2.1), (-.2, 3.4, 2));
        m.Box(White, 3.7, .22, 2.2, .08).At(0, -.11, 0);
        m.Box(Glass, .72, .75, 2.12).Glowing().At(-.9, -.8, 0).Repeated(3, .9, 0, 0);
        m.Box(White, 2.8, .14, 2.1).At(0, -1.5, 0);
    });

    public static Model Car(Colour paint) => Model.Of(m =>
    {
        m.Add(Cabin(paint));
        m.Tube(Steel, 5, ((-1.4, 0, .8), .09), ((-1.4, Hanger - 1, .8), .09), ((0, Hanger, .8), .09));
        m.Box(Gunmetal, 1.4, .2, .2).At(0, Hanger, .8);
        m.Cylinder(Yellow, .22, .26).AlongZ().At(.55, Hanger + .15, .8).Mirrored();
    });

    public static Model Cable(double length) => Model.Of(m => m.Rod(Gunmetal, (0, Hanger, .8), (length, Hanger, .8), .035, sides: 4));
}
