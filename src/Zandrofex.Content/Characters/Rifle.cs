/*
 * Builds a gun's mesh from side-view outlines and a few solids, and gives two points on it, the
 * barrel's tip and a hold under the fore-end. The pairs in an outline are (z, y), so a larger
 * first number lies nearer the muzzle. The caller's colour goes to two outlines, the shoulder
 * stock and the handguard; the other colours are fixed.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>A stubby rifle. Like every gun it has its grip at the origin and its barrel along +Z.</summary>
public static class Rifle
{
    private const double Bore = .125;

    public static Xyz Muzzle => (0, Bore, .72);

    public static Xyz Foregrip => (0, .01, .25);

    public static Model Painted(Colour furniture) => Model.Of(m =>
    {
        m.Profile(Gunmetal, .085, .012, (-.1, .06), (.24, .06), (.24, .185), (-.04, .185), (-.1, .15));
        m.Profile(Rubber, .055, .01, (-.03, .07), (.05, .07), (.02, -.09), (-.06, -.08));
        m.Profile(Steel, .055, .008, (.1, .07), (.18, .07), (.19, -.04), (.23, -.13), (.15, -.16), (.11, -.06));
        m.Profile(furniture, .07, .012, (-.09, .15), (-.3, .14), (-.31, 0), (-.25, 0), (-.16, .07), (-.09, .07));
        m.Profile(furniture, .1, .016, (.22, .05), (.44, .06), (.48, .1), (.48, .17), (.22, .175));
        m.Box(Ink, .104, .035, .025).At(0, Bore, .3).Repeated(3, 0, 0, .055);
        m.Rod(Steel, (0, Bore, .46), (0, Bore, .64), .026, sides: 8);
        // Set back by half its .11 length so that its front face lands on Muzzle: it spans z .61
        // to .72 and covers the end of the rod at .64.
        m.Cylinder(Gunmetal, .046, .11, bevel: .012).AlongZ().At(Muzzle + (0, 0, -.055));
        m.Profile(Gunmetal, .025, 0, (.5, .14), (.57, .14), (.56, .23), (.54, .23));
        m.Profile(Steel, .04, .006, (-.03, .18), (.18, .18), (.15, .235), (0, .235));
        m.Box(Silver, .092, .03, .1).At(0, .135, .09);
    });
}
