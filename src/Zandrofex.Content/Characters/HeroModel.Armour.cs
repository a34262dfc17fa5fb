/*
 * Builds the hard hat and the vest as models apart from the body, so that they can be hung on its
 * nodes or left off. Helmet is drawn around the origin of its own node, while Vest is drawn at
 * body height and goes through Rig.Worn to reach the space of the chest. HeroOutfit supplies the
 * colours and names these two methods as its default headgear and armour.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

public static partial class HeroModel
{
    /// <summary>Pushed back to show his brows, with goggles that he never wears. In the space of the Helmet node.</summary>
    public static Model Helmet(HeroOutfit outfit) => Model.Of(m =>
    {
        m.Lathe(outfit.Helmet, 14, (.2, -.005), (.252, -.015), (.254, .008), (.24, .02), (.238, .04), (.232, .09), (.19, .17), (.11, .215),
            (0, .228)).Banded(Navy, .045, .09).Smoothed(45);
        // Follows the outline of the shell about .01 farther out, .239 against .228 at the crown,
        // so a change to the shell's points needs the same change here.
        m.Profile(outfit.Trim, .085, .006, (-.235, .085), (-.195, .18), (-.112, .226), (0, .239), (.112, .226), (.195, .18), (.235, .085));
        m.Oval(outfit.Helmet, 10, (-.1, .42, .3, -.125), (-.08, .43, .31, -.125), (0, .44, .34, -.085)).Smoothed(50);
        // The lens is made at the origin, pushed forward to .235 and only then turned by 17
        // degrees, which carries it about .069 sideways around the shell. Mirroring supplies the
        // other one.
        m.Group(() =>
        {
            m.Cylinder(outfit.Trim, .068, .06, sides: 10, bevel: .012).AlongZ();
            m.Spot(Glass, .095, .095, sides: 10).At(0, 0, .032).Fading(Colour.White).Glowing();
        }).Turned(-14, 0, 0).At(0, .08, .235).Turned(0, 17, 0).Mirrored();
        // Comes last, since it tips back everything added so far.
        m.All.Turned(-11, 0, 0).At(0, .012, -.005);
    });

    /// <summary>In the space of the Chest node.</summary>
    public static Model Vest(HeroOutfit outfit) => Rig.Worn(Bone.Chest, m =>
    {
        var dark = outfit.Vest.Shaded(.68f);
        AddCuirass(m, outfit.Vest);
        m.Box(dark, .1, .11, .06, .015).At(.065, .905, .175).Mirrored();
        m.Box(outfit.Trim, .105, .035, .068, .01).At(.065, .95, .177).Mirrored();
        m.Extrude(Yellow, .025, .008, (-.005, .08), (.05, .08), (.02, .02), (.055, .02), (-.03, -.08), (-.005, -.01), (-.045, -.01))
            .Turned(0, 180, 0).At(0, 1.065, .19);
        m.Dome(outfit.Vest, .15, sides: 10).Banded(outfit.Helmet, 0, .05).Scaled(1, .8, 1).Turned(0, 0, -25).At(.285, 1.135, 0)
            .Smoothed(50).Mirrored();
        m.Box(outfit.Helmet, .3, .26, .13, .04).At(0, 1, -.225).Smoothed(40);
        // Slightly taller and deeper than the pack, .268 against .26 and .138 against .13, or the
        // stripe would be buried in it.
        m.Box(outfit.Trim, .08, .268, .138, .03).At(0, 1, -.227);
        m.Cylinder(dark, .055, .34, bevel: .015).AlongX().At(0, .845, -.215).Smoothed(40);
    });

    /// <summary>What every body armour is built on.</summary>
    public static void AddCuirass(Model m, Colour colour) =>
        m.Stack(colour, .55, (.81, .385, .295), (.86, .42, .33), (1.02, .52, .38), (1.14, .52, .36), (1.21, .38, .27)).Smoothed(40);
}
