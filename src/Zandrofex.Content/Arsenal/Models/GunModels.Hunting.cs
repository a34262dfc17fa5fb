/*
 * Builds the knife, the bows and the quiver worn on the hero's back. A bow describes only its
 * upper half, from the grip at Y 0 to the tip, and BothLimbs draws that half twice to make the
 * whole. BowTip is a separate constant close to where both bows' limbs end, so reshaping a limb
 * means checking it as well. Flash is 0 for the three weapons here.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Arsenal;

public static partial class GunModels
{
    /// <summary>Where a bow's string leaves its upper limb; the lower is its reflection.</summary>
    public static Vector3 BowTip => new(0f, .52f, -.2f);

    /// <summary>
    /// Uses the same shape as the knife in ShotModels, so an edit there changes both the held
    /// weapon and the shot.
    /// </summary>
    public static GunModel Knife => new(ShotModels.Knife, Muzzle: (0, .03, .1), Flash: 0f);

    public static GunModel Longbow => new(BothLimbs(m =>
    {
        m.Tube(Wood, 6, ((0, 0, 0), .036), ((0, .16, .02), .04), ((0, .34, -.06), .034), ((0, .5, -.19), .024), ((0, .6, -.15), .016))
            .Smoothed();
        // The wrap spans Y -.005 to .095, so the two halves overlap by .01 at the grip and leave
        // no seam.
        m.Cylinder(Red, .046, .1, bevel: .008).At(0, .045, 0);
        m.Cylinder(Rope, .046, .025).Turned(-22, 0, 0).At(0, .3, -.04).Repeated(2, 0, .035, -.016);
        m.Blob(Leaf, .016, .15, .075).Turned(40, 0, 0).At(0, .25, .08);
        m.Ball(Gold, .028, sides: 6).At(0, .6, -.15);
    }), Muzzle: (0, .06, .1), Flash: 0f);

    public static GunModel CompoundBow => new(BothLimbs(m =>
    {
        m.Profile(Teal, .06, .012, (-.04, 0), (.04, 0), (.05, .1), (.13, .2), (.11, .36), (.03, .34), (.04, .21), (-.04, .12));
        m.Cylinder(Ink, .018, .066, sides: 6).AlongX().At(0, .22, .083).Repeated(2, 0, .065, -.008);
        m.Beam(Rubber, (.026, .33, .11), (.026, .5, -.14), .024, .05).Mirrored();
        m.Cylinder(Orange, .075, .035, sides: 10, bevel: .008).AlongX().At(0, .51, -.135);
        m.Cylinder(Silver, .026, .09, sides: 6).AlongX().At(0, .51, -.135);
        m.Cylinder(Rubber, .046, .08, bevel: .008).At(0, .035, 0);
        m.Rod(Steel, (0, .13, .06), (0, .11, .26), .012);
        Band(m, Orange, .11, .27, .028, .06);
    }), Muzzle: (0, .06, .1), Flash: 0f);

    /// <summary>In the space of the hero's Chest node.</summary>
    public static Model Quiver(Colour colour, Colour fletching) => HeroModel.Rig.Worn(Bone.Chest, m => m.Group(() =>
    {
        m.Lathe(colour, 8, (.05, -.22), (.075, .16), (.085, .17), (.085, .21)).Banded(Gold, .16, .21);
        m.Blob(fletching, .03, .17, .07, sides: 5).At(0, .3, .035).Around(3);
    }).Turned(0, 0, -25).At(0, 1.02, -.35));

    /// <summary>
    /// Calls upper twice on the same model, so the callback must give the same pieces each time.
    /// The second group is turned 180 degrees about Z, which negates X and Y but keeps Z, so both
    /// limbs bend the same way. A part off centre in X would change sides on the lower limb unless
    /// it is mirrored.
    /// </summary>
    private static Model BothLimbs(Action<Model> upper) => Model.Of(m =>
    {
        m.Group(() => upper(m));
        m.Group(() => upper(m)).Turned(0, 0, 180);
    });
}
