using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

public static partial class HeroModel
{
    /// <summary>Pushed back to show his brows, with goggles that he never wears. In the space of the Helmet node.</summary>
    public static Model Helmet(HeroOutfit outfit) => Model.Of(m =>
    {
        m.Lathe(outfit.Helmet, 14, (.2, -.005), (.256, -.02), (.258, .005), (.24, .02), (.232, .09), (.19, .17), (.11, .215), (0, .228)).Smoothed(45);
        m.Lathe(Rubber, 14, (.243, .035), (.238, .085));
        m.Profile(outfit.Trim, .085, .006, (-.235, .085), (-.195, .18), (-.112, .226), (0, .239), (.112, .226), (.195, .18), (.235, .085));
        m.Stack(outfit.Helmet, .8, (-.11, .45, .2, -.15), (0, .48, .26, -.12)).Smoothed(50);
        m.Group(() =>
        {
            m.Cylinder(outfit.Trim, .068, .06, sides: 10, bevel: .012).AlongZ();
            m.Spot(Glass, .095, .095, sides: 10).At(0, 0, .032).Fading(Colour.White).Glowing();
        }).Turned(-14, 0, 0).At(0, .08, .235).Turned(0, 17, 0).Mirrored();
        m.All.Turned(-11, 0, 0).At(0, -.005, -.005);
    });

    /// <summary>In the space of the Chest node.</summary>
    public static Model Vest(HeroOutfit outfit) => Rig.Worn(Bone.Chest, m =>
    {
        var dark = outfit.Vest.Shaded(.68f);
        m.Stack(outfit.Vest, .55, (.83, .39, .3), (.86, .42, .33), (1.02, .52, .38), (1.14, .52, .36), (1.21, .38, .27)).Smoothed(40);
        m.Box(dark, .1, .11, .06, .015).At(.065, .905, .175).Mirrored();
        m.Box(outfit.Trim, .105, .035, .068, .01).At(.065, .95, .177).Mirrored();
        m.Extrude(Yellow, .025, .008, (-.005, .08), (.05, .08), (.02, .02), (.055, .02), (-.03, -.08), (-.005, -.01), (-.045, -.01)).Turned(0, 180, 0).At(0, 1.065, .19);
        m.Dome(outfit.Trim, .135, sides: 8).Scaled(1, .7, 1.05).Turned(0, 0, -28).At(.27, 1.15, 0).Smoothed(50).Mirrored();
        m.Box(outfit.Helmet, .3, .26, .13, .04).At(0, 1, -.225).Smoothed(40);
        m.Box(outfit.Trim, .08, .268, .138, .03).At(0, 1, -.227);
        m.Cylinder(dark, .055, .34, bevel: .015).AlongX().At(0, .845, -.215).Smoothed(40);
    });
}
