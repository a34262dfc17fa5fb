/*
 * Builds the energy weapons from simple pieces and pairs each model with its muzzle point, flash
 * value and glow colour. Reading a property makes a new GunModel, whose lambda adds pieces to m
 * directly or through shared helpers such as Barrel, Band and Badge. Z runs forward, Y up and X
 * across. Chained calls apply in order, so a turn before At spins a part about the origin and then
 * moves it. Muzzle is a separate literal and has to follow any change to the barrel.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Arsenal;

public static partial class GunModels
{
    private static readonly Colour Lime = Colour.Hex(0x8CFF4A);

    public static GunModel Zapper => new(Model.Of(m =>
    {
        // Profile points are (Z, Y) pairs, and the number after the colour is the full width,
        // centred on X 0: this body spans X -.055 to .055.
        m.Profile(Blue, .11, .024, (-.12, .06), (.2, .05), (.24, .1), (.24, .2), (-.08, .22), (-.13, .17));
        GripAndGuard(m, Yellow);
        m.Lathe(Steel, 8, (.036, 0), (.036, .04)).At(0, .21, .03);
        m.Lathe(FireCore, 8, (.03, 0), (.065, .06), (.06, .11), (0, .145)).Fading(Yellow).Glowing().At(0, .25, .03);
        Badge(m, Yellow, (.056, .135, .06), (-.11, .035), (.01, .045), (0, .01), (.11, -.035), (-.02, -.035), (-.01, 0));
        Band(m, Orange, .14, .26, .06, .02).Repeated(3, 0, 0, .032);
        // Mirrored reflects across X only, so the prong is turned onto its side, paired left and
        // right, then turned again. That leaves one prong above and one below the line of fire at
        // Y .14.
        m.Tube(Silver, 5, ((0, .03, .3), .016), ((0, .085, .4), .016), ((0, .04, .49), .012)).Turned(0, 0, 90).Mirrored().Turned(0, 0, 90)
            .At(0, .14, 0);
        m.Ball(Glass, .036, sides: 6).Glowing().At(0, .14, .46);
    }), Muzzle: (0, .14, .5), Flash: .5f)
    { Glow = Yellow };

    public static GunModel Blaster => new(Model.Of(m =>
    {
        Turning(m, Coral, .15, (0, -.2), (.06, -.15), (.11, -.03), (.11, .07), (.07, .2), (.035, .27));
        Band(m, Cream, .15, .02, .114, .04);
        m.Profile(Cream, .025, .006, (.08, .24), (-.1, .35), (-.22, .36), (-.12, .2));
        m.Profile(Cream, .02, .005, (-.02, .09), (-.2, .17), (-.14, .04)).Turned(0, 0, 110).At(0, .15, 0).Mirrored();
        GripAndGuard(m, Teal);
        Barrel(m, Silver, .15, .25, .5, .02);
        m.Each(3, i => m.Torus(Lime, .075 - i * .016, .028).Glowing().AlongZ().At(0, .15, .3 + i * .06));
        m.Ball(Coral, .04).Smoothed().At(0, .15, .51);
        Badge(m, Yellow, (.098, .15, .11), Outline.Star(5, .045, .02));
    }), Muzzle: (0, .15, .55), Flash: .55f)
    { Glow = Lime };

    public static GunModel PlasmaRifle => new(Model.Of(m =>
    {
        m.Profile(White, .115, .028, (-.34, .02), (-.26, .01), (-.14, .07), (.16, .04), (.22, .14), (.16, .24), (-.12, .24), (-.35, .18));
        m.Profile(Orange, .12, .006, (-.31, .12), (-.1, .15), (-.1, .19), (-.31, .16));
        GripAndGuard(m, Navy);
        m.Profile(White, .08, .016, (.15, .24), (.6, .24), (.76, .19), (.19, .19));
        m.Profile(White, .08, .016, (.19, .09), (.72, .09), (.56, .04), (.15, .04));
        Barrel(m, Flame, .14, .2, .66, .034).Glowing();
        // A radius of .062 about Y .14 reaches from .078 to .202, so the bands cut into both white
        // prongs, whose inner edges are at .09 and .19, and seem to tie them to the barrel.
        Band(m, Navy, .14, .28, .062, .024).Repeated(4, 0, 0, .09);
        Badge(m, Orange, (.058, .145, .05), Outline.Star(10, .085, .058));
        m.Cylinder(Yellow, .048, .135, sides: 10).Glowing().AlongX().At(0, .145, .05);
        m.Box(Blue, .15, .014, .075).Turned(18, 0, 0).At(0, .27, -.08).Repeated(3, 0, 0, .085);
    }), Muzzle: (0, .14, .72), Flash: .6f)
    { Glow = Flame };

    public static GunModel LightningRifle => new(Model.Of(m =>
    {
        var copper = Colour.Hex(0xE8783A);
        m.Profile(Purple, .12, .02, (-.14, .05), (.22, .04), (.26, .14), (.22, .23), (-.14, .22));
        m.Profile(Gold, .05, .01, (-.13, .19), (-.27, .24), (-.26, .16), (-.4, .19), (-.33, -.03), (-.3, .08), (-.21, .03), (-.13, .09));
        GripAndGuard(m, Rubber);
        m.Group(() =>
        {
            m.Cylinder(Glass, .04, .1).Glowing().At(0, .28, 0);
            m.Cylinder(copper, .048, .028, bevel: .006).At(0, .23, 0).Repeated(2, 0, .105, 0);
        }).At(0, 0, -.07).Repeated(3, 0, 0, .11);
        Barrel(m, Rubber, .14, .24, .66, .036);
        m.Each(5, i => m.Torus(copper, .06 + i * .011, .036).Smoothed().AlongZ().At(0, .14, .3 + i * .06));
        // The claw is drawn upright and copied round Y before AlongZ lays the set forward. Its
        // last radius of 0 ends it in a point at Z .82, ahead of the ball at .7.
        m.Group(() => m.Tube(Silver, 5, ((0, .56, .09), .02), ((0, .68, .14), .02), ((0, .82, .06), 0))).Around(4).AlongZ().At(0, .14, 0);
        m.Ball(Glass, .07).Fading(Colour.White).Glowing().At(0, .14, .7);
        Badge(m, Yellow, (.06, .135, .05), (-.12, .035), (.01, .05), (0, .012), (.13, -.04), (-.02, -.04), (-.01, 0));
    }), Muzzle: (0, .14, .78), Flash: .8f)
    { Glow = Glass };

    public static GunModel Staff => new(Model.Of(m =>
    {
        // Y is local to this lambda, so Muzzle below repeats .03 as a literal and must be changed
        // with it.
        const double Y = .03;
        var jade = Colour.Hex(0x2FD6A0);
        Barrel(m, DarkWood, Y, -.42, .56, .032);
        Band(m, Gold, Y, -.3, .046, .04).Repeated(2, 0, 0, .74);
        Band(m, jade, Y, .1, .04, .035).Repeated(4, 0, 0, .06);
        Turning(m, Gold, Y, (0, -.56), (.06, -.46), (.03, -.4));
        m.Profile(Gold, .03, .008, Outline.Star(9, .2, .13)).At(0, Y, .68);
        m.Cylinder(DarkLeaf, .115, .06, sides: 9, bevel: .012).AlongX().At(0, Y, .68);
        m.Ball(jade, .08, sides: 6).Fading(Colour.White).Jittered(.12).Glowing().At(0, Y, .68);
        // The first At hangs the blob .12 below the origin, so the turn swings it like a pendulum
        // instead of spinning it in place. Counting i from 0, the angles are 12, 34 and 56
        // degrees, with the middle one yellow.
        m.Each(3, i => m.Blob(i == 1 ? Yellow : Red, .018, .19, .055).At(0, -.12, 0).Turned(12 + i * 22, 0, 0).At(0, Y, .48));
    }), Muzzle: (0, .03, .86), Flash: .8f)
    { Glow = Lime };
}
