/*
 * Builds the solid projectiles, two of which, the knife and the chicken, also serve as parts of
 * the guns. Some shapes are drawn facing +Z from the start; the others are drawn upright along Y,
 * where Lathe and Around work, and laid forward by AlongZ at the end. Where a shape's origin lies
 * matters to whoever places it, so a change of length should keep that point fixed.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Arsenal;

/// <summary>The hero's shots that are solid things. Each flies along +Z.</summary>
public static class ShotModels
{
    /// <summary>Its handle is at the origin.</summary>
    public static Model Knife => Model.Of(m =>
    {
        m.Profile(Silver, .03, .012, (.08, -.035), (.3, -.065), (.42, -.03), (.53, .06), (.34, .035), (.3, .06), (.08, .045));
        m.Profile(Steel, .034, 0, (.11, .005), (.3, .005), (.28, .025), (.11, .025));
        m.Box(Gold, .06, .16, .035, .012).At(0, 0, .08);
        // The step equals the bead length of .042, so the four beads touch and run from Z -.101 to
        // .067, reaching into the gold guard.
        m.Cylinder(Red, .036, .042, bevel: .01).AlongZ().At(0, 0, -.08).Repeated(4, 0, 0, .042);
        m.Torus(Gold, .042, .024).AlongX().At(0, 0, -.14);
    });

    /// <summary>
    /// Body, fins and flame share the upright axis, so AlongZ is applied to the whole set once they
    /// have been added. The flame starts with the tail's own radius, .05 at -.25, and so joins it
    /// without a step.
    /// </summary>
    public static Model Rocket => Model.Of(m =>
    {
        m.Lathe(White, 8, (.05, -.25), (.09, -.15), (.09, .1), (.06, .2), (0, .28)).Banded(Red, .1, .3).Smoothed();
        m.Profile(Red, .02, 0, (.07, -.05), (.19, -.22), (.19, -.3), (.05, -.22)).Around(4);
        m.Lathe(Flame, 6, (0, -.75), (.1, -.36), (.05, -.25)).Fading(FireCore).Glowing();
        m.All.AlongZ();
    });

    /// <summary>Half a metre long, about its middle.</summary>
    public static Model Chicken => Model.Of(m =>
    {
        m.Blob(White, .32, .3, .42).Smoothed();
        m.Limb(White, (0, .05, .12), (0, .22, .19), .1, .085).Smoothed();
        m.Cone(Orange, .045, .12, sides: 4).AlongZ().At(0, .21, .26);
        m.Blob(Red, .04, .12, .07, sides: 6).At(0, .32, .13).Repeated(3, 0, 0, .05);
        m.Blob(Red, .04, .09, .05, sides: 6).At(0, .13, .27);
        m.Ball(Ink, .02, sides: 5).At(.072, .245, .225).Mirrored();
        m.Blob(Cream, .26, .05, .22).Turned(0, 0, 30).At(.2, .07, -.02).Mirrored();
        // Each feather is first raised by .1, so the turn pivots it near its base. Counting i from
        // 0, the angles are -25, -50 and -75 degrees, which fans the tail backwards.
        m.Each(3, i => m.Blob(Cream, .06, .24, .09, sides: 6).At(0, .1, 0).Turned(-25 - i * 25, 0, 0).At(0, .03, -.15));
    });

    /// <summary>Its nock is at the origin.</summary>
    public static Model Arrow(Colour fletching) => Model.Of(m =>
    {
        m.Rod(PaleWood, (0, 0, 0), (0, .72, 0), .016, sides: 5);
        // The head begins at .68, inside a shaft that ends at .72, so the joint is hidden.
        m.Lathe(Silver, 4, (0, .68), (.05, .72), (0, .86));
        m.Profile(fletching, .012, 0, (0, .03), (.07, 0), (.07, .12), (0, .2)).Around(3);
        m.All.AlongZ();
    });

    /// <summary>
    /// The gold band is given from -.2 although the case starts at -.13, so it takes in the whole
    /// base.
    /// </summary>
    public static Model Shell(Colour colour) => Model.Of(m =>
        m.Lathe(colour, 8, (.09, -.13), (.09, -.05), (.1, -.04), (.1, .05), (.06, .13), (0, .16)).Banded(Gold, -.2, -.05).Smoothed().AlongZ());

    /// <summary>A glowing drop, white at its head.</summary>
    public static Model Bolt(Colour glow, double radius, double length) => Model.Of(m =>
        m.Lathe(glow, 8, (0, -length), (radius * .8, -radius), (radius, 0), (radius * .7, radius * .7), (0, radius))
            .Banded(Colour.White, radius * .7, radius).Even().Glowing().AlongZ());
}
