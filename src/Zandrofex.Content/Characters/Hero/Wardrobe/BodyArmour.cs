/*
 * Builds the models worn on the chest, one method for each look, in the colours of the outfit
 * passed in. Costumes hands these methods to HeroOutfit.Armour, and Costume calls them when it
 * makes the vest piece or the mannequin. Each goes through Worn, which lays down the shared
 * cuirass before the method's own parts. The chest lies at a height of about 1, with +Z in front
 * and -Z behind. Chained placements work in the order written, so a part moved out and then turned
 * swings round the middle.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>What the hero wears in place of the agency's vest, in the space of his Chest node.</summary>
public static class BodyArmour
{
    public static Model Explorer(HeroOutfit outfit) => Worn(outfit, m =>
    {
        Dots(m, DarkLeaf, .11);
        m.Box(Leather, .12, .12, .06, .015).At(.11, .9, .17).Mirrored();
        // Squeezed to .78 from front to back to follow the chest, then tilted by 42 degrees so
        // that the coil runs from one shoulder to the other hip.
        m.Torus(Rope, .27, .05, sides: 12).Scaled(1, 1, .78).Turned(0, 0, 42).At(0, 1.03, 0).Repeated(2, .035, -.03, 0);
        m.Box(Leather, .34, .3, .16, .04).At(0, .97, -.24);
        m.Cylinder(outfit.Trim, .08, .46, bevel: .02).AlongX().At(0, 1.18, -.27);
    });

    public static Model Legionnaire(HeroOutfit outfit) => Worn(outfit, m =>
    {
        m.Stack(outfit.Trim, .55, (.8, .42, .33), (.9, .47, .365));
        // One strap rising across the chest; its mirror image makes the cross.
        m.Beam(White, (-.17, .9, .19), (.19, 1.17, .18), .03, .06).Mirrored();
        Epaulettes(m, Red);
        m.Cylinder(Steel, .12, .1, sides: 10, bevel: .03).AlongZ().At(0, 1, -.23);
        m.Cylinder(Leather, .03, .08).At(0, 1.14, -.23);
    });

    public static Model Dinosaur(HeroOutfit outfit) => Worn(outfit, m =>
    {
        m.Blob(Cream, .34, .4, .16).Smoothed().At(0, .98, .14);
        m.Tube(outfit.Vest, 8, ((0, .9, -.1), .15), ((0, .74, -.3), .125), ((0, .66, -.52), .08), ((0, .74, -.76), 0)).Smoothed();
        // The lean grows with the height: the top spike tips back by 77 degrees and stands out
        // from the back, the lowest by about 50, so that it rises from the tail.
        foreach (var (y, z) in new[] { (1.1, -.17), (.97, -.2), (.83, -.35), (.72, -.54) })
            m.Cone(outfit.Trim, .06, .15, sides: 4).Turned(-y * 70, 0, 0).At(0, y, z);
    });

    public static Model Holiday(HeroOutfit outfit) => Worn(outfit, m =>
    {
        Dots(m, White, .08);
        // Ten balls 36 degrees apart close the ring, and as ten is even the two colours still
        // alternate where it meets itself. Only then is the whole ring tipped and lifted to the
        // neck.
        m.Each(10, i => m.Ball(i % 2 == 0 ? Pink : Yellow, .055, sides: 6).At(0, 0, .22).Turned(0, i * 36, 0)).Turned(18, 0, 0).At(0, 1.17, .02);
        m.Torus(Yellow, .29, .15, sides: 12).Smoothed().At(0, .8, 0);
        m.Limb(Yellow, (0, .82, .31), (0, .97, .37), .06, .07).Smoothed();
        m.Blob(Orange, .09, .04, .11).At(0, .96, .46);
        m.Ball(Ink, .016, sides: 5).At(.058, 1, .4).Mirrored();
    });

    public static Model Poncho(HeroOutfit outfit) => Worn(outfit, m =>
    {
        // The stripes begin and end at .95, 1 and 1.05, where the shape has rings of its own. Move
        // a ring and its stripe's limits should move with it.
        m.Oval(outfit.Trim, 10, (.9, .62, .56), (.95, .63, .53), (1, .64, .5), (1.05, .65, .47), (1.15, .66, .41), (1.23, .3, .26))
            .Banded(Cream, .95, 1).Banded(Teal, 1, 1.05);
        // Sixteen tassels 22.5 degrees apart, turned over to hang point down from the hem at .9.
        m.Each(16, i => m.Cone(Yellow, .022, .08, sides: 3).Turned(180, 0, 0).At(0, .9, .28).Turned(0, i * 22.5, 0));
        m.Extrude(Gold, .03, .006, Outline.Star(5, .075, .035)).Turned(-15, 0, 0).At(.1, 1.09, .22);
    });

    public static Model Festive(HeroOutfit outfit) => Worn(outfit, m =>
    {
        m.Blob(outfit.Vest, .48, .4, .46).Smoothed().At(0, .92, .05);
        m.Torus(White, .21, .09, sides: 12).Smoothed().At(0, .77, .03);
        m.Tube(White, 6, ((0, 1.17, .18), .04), ((0, 1.02, .25), .04), ((0, .9, .28), .04), ((0, .78, .22), .04)).Smoothed();
        m.Blob(Wood, .42, .44, .34).Smoothed().At(0, 1, -.33);
        m.Box(Green, .15, .15, .15, .01).Turned(20, 20, 15).At(.04, 1.24, -.36);
        // Shares the box's turn and place, so the ribbon stays square to it, and is .01 larger in
        // height and depth, so it shows on the faces it crosses.
        m.Box(Yellow, .04, .16, .16).Turned(20, 20, 15).At(.04, 1.24, -.36);
    });

    public static Model Skeleton(HeroOutfit outfit) => Worn(outfit, m =>
    {
        // Four ribs, each .035 high and .075 above the last, which leaves gaps of .04. They widen
        // upwards with the chest, from .43 at the lowest to .535 at the foot of the topmost.
        m.Each(4, i => m.Stack(White, .55, (0, .43 + i * .035, .345 + i * .016), (.035, .445 + i * .033, .35 + i * .015)).At(0, .86 + i * .075, 0));
        m.Box(White, .05, .3, .03, .01).At(0, 1.01, .19);
        // The outline is one wing with its root at x = 0; it is swung back by 38 degrees before
        // the mirror makes the other.
        m.Extrude(Purple, .025, .006, (0, .08), (.24, .3), (.52, .2), (.42, .08), (.44, -.08), (.28, -.03), (.2, -.18), (0, -.08))
            .Turned(0, 38, 0).At(.04, 1.06, -.19).Mirrored();
    });

    public static Model Plate(HeroOutfit outfit) => Worn(outfit, m =>
    {
        // Three overlapping shoulder plates, each smaller, lower, further out and steeper than the
        // one before: radii .175, .155 and .135, tilts 20, 34 and 48 degrees. The middle one is
        // gold.
        m.Each(3, i => m.Dome(i == 1 ? Gold : outfit.Vest, .175 - i * .02).Scaled(1, .8, 1).Turned(0, 0, -20 - i * 14)
            .At(.27 + i * .035, 1.15 - i * .05, 0).Smoothed(50)).Mirrored();
        m.Extrude(outfit.Trim, .03, .008, (-.12, 1.17), (.12, 1.17), (.12, .72), (0, .62), (-.12, .72)).At(0, 0, .19);
        m.Extrude(Gold, .02, .005, Outline.Star(4, .1, .04)).At(0, 1.01, .21);
        m.Extrude(Gold, .04, .01, (-.21, 1.2), (.21, 1.2), (.2, .92), (0, .7), (-.2, .92)).At(0, 0, -.22);
        // The same shape as the gold one above but smaller, and .02 further back, so the gold is
        // left showing as a rim.
        m.Extrude(outfit.Trim, .04, .01, (-.17, 1.16), (.17, 1.16), (.16, .94), (0, .76), (-.16, .94)).At(0, 0, -.24);
    });

    public static Model DressUniform(HeroOutfit outfit) => Worn(outfit, m =>
    {
        Epaulettes(m, Gold);
        // Stretched along the ring's own axis before it is tilted, which makes a broad sash;
        // scaled after the tilt, it would be drawn out along the body's height instead.
        m.Torus(Red, .265, .06, sides: 12).Scaled(1, 1.6, .74).Turned(0, 0, 40).At(0, 1.02, 0);
        m.Cylinder(Gold, .032, .02).AlongZ().At(-.16, 1.08, .19).Repeated(2, .07, 0, .005);
        m.Ball(Gold, .02, sides: 5).At(.09, .86, .17).Repeated(2, 0, .07, .012);
        // Each tail starts .01 from the middle, so the mirrored pair is split by .02 at the waist
        // and by .18 at the hem.
        m.Extrude(outfit.Vest, .03, .008, (.01, .86), (.18, .86), (.17, .55), (.09, .47)).Turned(8, 0, 0).At(0, 0, -.29).Mirrored();
    });

    public static Model LabCoat(HeroOutfit outfit) => Worn(outfit, m =>
    {
        m.Oval(outfit.Vest, 10, (.52, .54, .38, -.07), (.84, .44, .34, -.01)).Smoothed();
        // A wedge in the shirt's colour laid on the front, which reads as the opening of the coat.
        m.Extrude(outfit.Shirt, .02, 0, (-.1, 1.18), (.1, 1.18), (0, .92)).At(0, 0, .19);
        m.Cylinder(Red, .012, .1, sides: 5).At(.14, 1.06, .19).Repeated(2, .035, 0, -.01);
        m.Lathe(Steel, 8, (.07, .76), (.04, .82), (.085, .86), (.085, 1.1), (.05, 1.2), (0, 1.26)).Banded(outfit.Trim, 1.1, 1.3).Smoothed(45)
            .At(.1, 0, -.27).Mirrored();
    });

    public static Model Sundress(HeroOutfit outfit) => Worn(outfit, m =>
    {
        Dots(m, White, .06);
        m.Lathe(outfit.Vest, 16, (.2, .6), (.38, .56), (.36, .62), (.21, .84)).Segmented(White, 16).Smoothed(40);
        m.Stack(outfit.Trim, .55, (.81, .43, .35), (.88, .45, .36));
        m.Blob(outfit.Trim, .2, .16, .08).Turned(0, 0, 20).At(.11, .88, -.22).Mirrored();
    });

    /// <summary>
    /// The cuirass goes in first and is there under every look, so a part must reach beyond its
    /// surface to be seen, and a change to its shape touches them all.
    /// </summary>
    private static Model Worn(HeroOutfit outfit, Action<Model> dress) => HeroModel.Rig.Worn(Bone.Chest, m =>
    {
        HeroModel.AddCuirass(m, outfit.Vest);
        dress(m);
    });

    /// <summary>
    /// Put together round the origin, with ten fringes 36 degrees apart, and only then tilted, set
    /// on one shoulder and mirrored to the other.
    /// </summary>
    private static void Epaulettes(Model m, Colour colour) => m.Group(() =>
    {
        m.Cylinder(colour, .12, .045, sides: 10, bevel: .012);
        m.Rod(colour, (0, 0, .115), (0, -.08, .125), .016, sides: 4).Around(10);
    }).Turned(0, 0, -18).At(.28, 1.22, 0).Mirrored();

    /// <summary>A print on chest and back.</summary>
    private static void Dots(Model m, Colour colour, double size) => m.Group(() =>
    {
        // The depths differ slightly to follow the curve of the chest. The back gets the same five
        // spots through MirroredZ.
        foreach (var (x, y, z) in new[] { (-.12, 1.09, .178), (.1, 1.05, .182), (-.03, .98, .18), (.1, .92, .168), (-.11, .9, .165) })
            m.Blob(colour, size, size * .85, .03, sides: 6).At(x, y, z);
    }).MirroredZ();
}
