/*
 * Builds the models worn on the head, one method for each look, in the outfit's Helmet and Trim
 * colours plus some fixed ones. Costumes hands these methods to HeroOutfit.Headgear, and Costume
 * calls them for the helmet piece and the mannequin. The parts are drawn upright round the Helmet
 * node, with +Z towards the face, and Hat then tips the finished whole back. Placements work in
 * the order written: a part that is raised or moved out and then turned swings about the middle.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>What the hero wears in place of the agency's helmet, in the space of his Helmet node. None hides his face.</summary>
public static class Headgear
{
    public static Model Pith(HeroOutfit outfit) => Hat(m =>
    {
        // Pairs of radius and height, from the brim up to the crown. The band's limits, .04 and
        // .09, are heights of the profile, so they must move with it.
        m.Lathe(outfit.Helmet, 14, (.2, .01), (.34, -.04), (.345, -.02), (.24, .04), (.235, .09), (.21, .18), (.12, .25), (0, .265))
            .Banded(Leather, .04, .09).Scaled(1, 1, 1.1).Smoothed(45);
        m.Ball(Gold, .035, sides: 6).At(0, .27, 0);
        // Each feather is raised by .15 before it is turned, so the five fan out from a common
        // foot, at 20, -2, -24, -46 and -68 degrees.
        m.Each(5, i => m.Blob(i % 2 == 0 ? Leaf : Grass, .025, .32, .11, sides: 6).At(0, .15, 0).Turned(20 - i * 22, 0, -22).At(.2, .07, -.03))
            .Mirrored();
    });

    public static Model Kepi(HeroOutfit outfit) => Hat(m =>
    {
        m.Lathe(outfit.Helmet, 12, (.228, -.01), (.228, .06), (.2, .22), (.19, .235), (0, .235)).Banded(outfit.Trim, 0, .06).Smoothed(45);
        m.Blob(Leather, .36, .04, .28).At(0, .005, .22);
        // The last number of each ring shifts it backwards, so the cloth hangs over the neck and
        // leaves the face open.
        m.Oval(outfit.Helmet, 10, (-.3, .5, .26, -.2), (-.12, .47, .28, -.15), (.03, .45, .3, -.1)).Smoothed(50);
        m.Extrude(Gold, .02, .005, Outline.Star(5, .065, .03)).At(0, .14, .215);
    });

    public static Model Dinosaur(HeroOutfit outfit) => Hat(m =>
    {
        m.Oval(outfit.Helmet, 12, (-.2, .42, .24, -.15), (0, .5, .42, -.06), (.14, .48, .46, -.03), (.25, .3, .32, -.03)).Smoothed();
        m.Box(outfit.Helmet, .36, .17, .34, .055).Smoothed(50).At(0, .125, .25);
        // Turned over so that the teeth point down, then repeated along the side of the snout; the
        // next line adds the front pair.
        m.Cone(White, .032, .075, sides: 4).Turned(180, 0, 0).At(.15, .05, .18).Repeated(3, -.008, 0, .085).Mirrored();
        m.Cone(White, .032, .075, sides: 4).Turned(180, 0, 0).At(.05, .05, .39).Mirrored();
        m.Ball(White, .075).Smoothed().At(.17, .24, .08).Mirrored();
        // The pupil's centre lies about .055 from the eye's, and with its radius of .036 it
        // reaches .016 beyond the white ball.
        m.Ball(Ink, .036, sides: 6).At(.213, .25, .113).Mirrored();
        m.Ball(DarkLeaf, .032, sides: 6).At(.08, .21, .36).Mirrored();
        // Spikes 30 degrees apart, from straight up on the crown to 120 degrees round, at the
        // nape.
        m.Each(5, i => m.Cone(outfit.Trim, .065, .16, sides: 4).At(0, .24, 0).Turned(-i * 30, 0, 0).At(0, 0, -.03));
    });

    public static Model Snorkel(HeroOutfit outfit) => Hat(m =>
    {
        m.Dome(outfit.Helmet, .232, sides: 12).Segmented(White, 6).Scaled(1, .85, 1).Smoothed();
        m.Cylinder(Navy, .236, .045, sides: 12).At(0, .05, 0);
        m.Box(Yellow, .33, .15, .09, .035).Turned(-20, 0, 0).At(0, .09, .21);
        // Smaller than the yellow frame, with the same tilt and .015 further forward, so the frame
        // is left as a rim round the glass.
        m.Box(Glass, .27, .1, .09, .025).Glowing().Turned(-20, 0, 0).At(0, .095, .225);
        m.Tube(Orange, 6, ((.2, -.24, .1), .025), ((.26, -.2, 0), .028), ((.26, .2, -.06), .028), ((.25, .36, -.14), .034)).Smoothed();
    });

    public static Model Cowboy(HeroOutfit outfit) => Hat(m =>
    {
        // Warping lifts the brim by the square of its distance to the side: at .41 that is .14,
        // while front and back stay flat. The extra rings at .31 give the brim a place to bend.
        m.Lathe(outfit.Helmet, 16, (.2, 0), (.31, 0), (.41, 0), (.41, .025), (.31, .025), (.2, .03))
            .Warped(at => (at.X * .95, at.Y + at.X * at.X * .85, at.Z)).Smoothed(50);
        m.Oval(outfit.Helmet, 12, (.01, .44, .46), (.09, .42, .44), (.25, .32, .38)).Banded(outfit.Trim, 0, .09).Smoothed(50);
        // Two humps, .078 to either side, leave a crease along the top of the crown.
        m.Blob(outfit.Helmet, .17, .14, .37).At(.078, .25, 0).Smoothed().Mirrored();
        m.Extrude(Gold, .02, .005, Outline.Star(5, .06, .028)).At(0, .13, .215);
    });

    public static Model Bobble(HeroOutfit outfit) => Hat(m =>
    {
        m.Tube(outfit.Helmet, 10, ((0, .03, 0), .22), ((0, .19, -.02), .17), ((0, .32, -.12), .11), ((0, .33, -.26), .06), ((0, .22, -.36), .025))
            .Smoothed();
        m.Torus(White, .215, .11, sides: 14).Smoothed().At(0, .03, 0);
        // Hangs just below and behind the thin end of the cap, at (0, .22, -.36), and has to
        // follow it if the cap is reshaped.
        m.Ball(White, .075).Smoothed().At(0, .17, -.38);
        m.Blob(Leaf, .03, .07, .15).At(.255, .08, .07).Mirrored();
    });

    public static Model Pumpkin(HeroOutfit outfit) => Hat(m =>
    {
        // One rib set out to the front and copied nine times round, 40 degrees apart.
        m.Blob(outfit.Helmet, .24, .34, .3).Smoothed().At(0, .14, .135).Around(9);
        m.Tube(DarkLeaf, 5, ((0, .25, 0), .06), ((0, .37, 0), .035), ((0, .42, -.07), .03));
        // Turned by the same 40 degrees, so each eye sits in the middle of the rib next to the
        // front one. Change the number of ribs and this angle has to change too.
        m.Group(() => m.Extrude(Yellow, .06, 0, (-.055, 0), (.055, 0), (0, .09)).Glowing().At(0, .14, .258).Turned(0, 40, 0)).Mirrored();
        m.Extrude(Yellow, .06, 0, (-.035, 0), (.035, 0), (0, .06)).Glowing().At(0, .07, .26);
    });

    public static Model Knight(HeroOutfit outfit) => Hat(m =>
    {
        m.Lathe(outfit.Helmet, 12, (.24, -.01), (.245, .04), (.225, .13), (.14, .23), (0, .29)).Banded(Gold, -.02, .04).Smoothed(45);
        m.Oval(outfit.Helmet, 10, (-.27, .5, .28, -.16), (-.18, .45, .28, -.13), (0, .48, .34, -.09)).Smoothed(50);
        m.Slab(Steel, .12, .012, (-.255, -.02), (.255, -.02), (.21, .2), (0, .36), (-.21, .2)).Turned(-18, 0, 0).At(0, .02, 0);
        // Shares the visor's tilt of 18 degrees, so that the slits lie along its slope.
        m.Box(Ink, .02, .07, .04).Turned(-18, 35, 0).At(.045, .18, .285).Repeated(3, .058, -.014, -.042).Mirrored();
        m.Cylinder(Gold, .045, .54, bevel: .01).AlongX().At(0, .08, 0);
        m.Tube(outfit.Trim, 6, ((0, .26, 0), .025), ((0, .42, -.06), .08), ((0, .43, -.24), .1), ((0, .26, -.38), .07), ((0, .08, -.38), 0))
            .Smoothed();
    });

    public static Model Straw(HeroOutfit outfit) => Hat(m =>
    {
        m.Lathe(outfit.Helmet, 16, (.2, .01), (.47, -.02), (.47, 0), (.3, .11), (.25, .145), (0, .3)).Banded(outfit.Trim, .11, .145).Jittered(.09);
        // Loose straws round the rim. They start at .45, just inside the brim's .47, and point
        // outwards and a little down, so their ends stick out past it.
        m.Cone(Rope, .012, .1, sides: 3).Turned(105, 0, 0).At(0, -.005, .45).Around(16);
    });

    public static Model Space(HeroOutfit outfit) => Hat(m =>
    {
        m.Dome(outfit.Helmet, .265, sides: 14).Smoothed().At(0, 0, -.02);
        m.Oval(outfit.Helmet, 12, (-.28, .4, .22, -.15), (-.14, .52, .3, -.14), (0, .53, .36, -.105)).Smoothed();
        m.Blob(Gold, .46, .19, .3, sides: 12).Fading(FireCore).Smoothed().Turned(-20, 0, 0).At(0, .1, .14);
        m.Cylinder(outfit.Trim, .09, .58, sides: 10, bevel: .025).AlongX().At(0, -.07, -.07);
        // The rod ends at a height of .34, and the glowing ball in the next line is centred just
        // above that to cap it.
        m.Rod(Steel, (.28, -.03, -.07), (.32, .34, -.14), .012).Mirrored();
        m.Ball(Red, .038, sides: 6).Glowing().At(.32, .35, -.14).Mirrored();
    });

    /// <summary>Pushed back to show his brows.</summary>
    private static Model Hat(Action<Model> build) => Model.Of(m =>
    {
        build(m);
        // Must come after the build, since it takes in the parts made so far; one added later
        // would stay upright. The turn is about the node, so higher parts move further: a point .3
        // up goes back by about .057.
        m.All.Turned(-11, 0, 0).At(0, .012, -.005);
    });
}
