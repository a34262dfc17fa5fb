/*
 * Models the automatic weapons, from submachine guns and rifles to the minigun, out of simple
 * solids. Each property composes a Model and gives the muzzle position and flash length that
 * GunKit uses to place the flame and casings. Nothing is kept here, so each read builds the model
 * again. In a Profile the points are pairs of distance along the barrel and height, with the grip
 * at the origin, so negative first numbers lie toward the stock. Moving a barrel's end means
 * moving its bore and its Muzzle too.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Arsenal;

public static partial class GunModels
{
    /// <summary>
    /// The barrel ends at .52, the bore sits at .522 and the muzzle at .54, so the flame starts
    /// just clear of the metal.
    /// </summary>
    public static GunModel SubMachineGun => new(Model.Of(m =>
    {
        m.Profile(Gunmetal, .095, .014, (-.12, .06), (.26, .06), (.26, .19), (-.09, .19), (-.12, .15));
        // The fore-end is .11 wide and the dark slots laid over it are .114, so the slots stand
        // out by .002 on each flank and do not flicker against it.
        m.Profile(Teal, .11, .018, (.2, .035), (.39, .05), (.42, .1), (.42, .17), (.2, .18));
        m.Profile(Rubber, .06, .01, (-.04, .07), (.05, .07), (.02, -.09), (-.07, -.08));
        m.Profile(Steel, .05, .008, (.12, .07), (.19, .07), (.2, -.08), (.24, -.2), (.17, -.22), (.13, -.09));
        m.Beam(Steel, (0, .15, -.1), (0, .14, -.28), .04, .035);
        m.Box(Teal, .06, .16, .04, bevel: .012).At(0, .09, -.29);
        m.Box(Ink, .114, .04, .02).At(0, .125, .26).Repeated(3, 0, 0, .05);
        m.Torus(Steel, .03, .018, sides: 8, tubeSides: 4).AlongZ().At(0, .215, .36);
        m.Box(Silver, .1, .035, .1).At(0, .14, .06);
        m.Rod(Steel, (0, .125, .4), (0, .125, .52), .032, sides: 8);
        TriggerGuard(m, .05);
        Bore(m, .125, .522, .022);
    }), Muzzle: (0, .125, .54), Flash: .7f);

    public static GunModel EliteSubMachineGun => new(Model.Of(m =>
    {
        m.Profile(White, .1, .016, (-.14, .06), (.24, .06), (.29, .11), (.29, .2), (-.1, .2), (-.14, .16));
        // At .108 against the body's .1 this stripe shows on both sides from a single solid.
        m.Profile(Red, .108, .008, (-.1, .125), (.28, .125), (.28, .155), (-.07, .155));
        GripAndGuard(m, Rubber);
        m.Cylinder(Red, .085, .085, sides: 12, bevel: .014).AlongX().At(0, -.02, .19);
        m.Cylinder(Gold, .035, .1, bevel: .008).AlongX().At(0, -.02, .19);
        Band(m, Rubber, .145, .39, .046, .2);
        Band(m, Gold, .145, .31, .052, .025).Repeated(2, 0, 0, .16);
        m.Profile(Rubber, .05, .008, (-.06, .2), (-.04, .26), (.06, .26), (.09, .2));
        m.Box(Glass, .056, .03, .05).Glowing().At(0, .232, .01);
        Bore(m, .145, .493, .022);
    }), Muzzle: (0, .145, .51), Flash: .6f);

    /// <summary>
    /// A gun in the shape of an insect, with striped flanks and a pair of glass wings. It has no
    /// bore: the front tapers to a radius of .018 at .53, just short of the muzzle.
    /// </summary>
    public static GunModel Hornet => new(Model.Of(m =>
    {
        m.Profile(Yellow, .115, .028, (-.3, -.04), (-.12, -.04), (-.07, .06), (.22, .06), (.25, -.05), (.33, -.05), (.38, .1), (.36, .19), (-.3, .19));
        // The rear stripes reach down to -.045 because the body is deep there; the front pair
        // below stops at .055.
        m.Profile(Rubber, .122, .004, (0, .195), (.05, .195), (0, -.045), (-.05, -.045)).At(0, 0, -.25).Repeated(2, 0, 0, .095);
        m.Profile(Rubber, .122, .004, (0, .195), (.05, .195), (.025, .055), (-.025, .055)).At(0, 0, .2).Repeated(2, 0, 0, .09);
        m.Box(Orange, .085, .05, .46, .014).At(0, .21, 0);
        m.Box(Gold, .092, .025, .018).At(0, .212, -.18).Repeated(9, 0, 0, .044);
        m.Blob(Glass, .014, .075, .24).Turned(28, -14, 0).At(.04, .29, .06).Mirrored();
        GripAndGuard(m, Rubber);
        m.Beam(Rubber, (0, -.085, -.03), (0, -.04, .28), .05, .03);
        Turning(m, Rubber, .125, (.045, .36), (.036, .43), (.018, .53));
    }), Muzzle: (0, .125, .54), Flash: .55f);

    /// <summary>
    /// The olive shade is used for stock, grip and fore-end alike, and the bands take a darker
    /// shade of it, so one value recolours them together.
    /// </summary>
    public static GunModel Rifle => new(Model.Of(m =>
    {
        var olive = Colour.Hex(0x6FA04A);
        m.Profile(Gunmetal, .085, .012, (-.1, .05), (.24, .03), (.24, .19), (-.1, .19));
        m.Profile(olive, .075, .016, (-.09, .18), (-.35, .18), (-.36, 0), (-.3, 0), (-.2, .1), (-.09, .11));
        GripAndGuard(m, olive);
        m.Profile(Steel, .055, .01, (.13, .05), (.22, .05), (.26, -.15), (.16, -.17));
        Turning(m, olive, .13, (.066, .24), (.066, .27), (.052, .5), (.03, .52));
        Band(m, olive.Shaded(.7f), .13, .3, .068, .016).Repeated(4, 0, 0, .05);
        Barrel(m, Steel, .13, .5, .7, .024);
        Band(m, Gunmetal, .13, .7, .036, .07);
        m.Profile(Gunmetal, .025, .004, (.54, .14), (.62, .14), (.6, .27), (.58, .27));
        m.Profile(Gunmetal, .04, .006, (-.07, .19), (-.07, .28), (.17, .265), (.21, .19), (.17, .19), (.15, .235), (-.02, .24), (-.02, .19));
        Badge(m, White, (.04, .12, -.28), Outline.Star(5, .045, .02));
        Bore(m, .13, .737, .02);
    }), Muzzle: (0, .13, .75), Flash: .85f);

    public static GunModel EliteRifle => new(Model.Of(m =>
    {
        var sand = Colour.Hex(0xE8C078);
        m.Profile(sand, .1, .016, (-.11, .05), (.22, .03), (.25, .09), (.58, .09), (.61, .2), (-.11, .2));
        m.Profile(Rubber, .07, .012, (-.1, .19), (-.22, .22), (-.36, .21), (-.36, 0), (-.31, 0), (-.29, .11), (-.1, .12));
        GripAndGuard(m, Rubber);
        m.Profile(Rubber, .055, .01, (.12, .05), (.2, .05), (.23, -.15), (.14, -.16));
        Vents(m, Ink, 5, .1, .15, .34);
        // A second tube under the barrel, centred at .44 and .32 long, so it ends at .6. The Bore
        // below, at height .03, is the mouth of this tube; the Muzzle is that of the upper barrel,
        // at height .15.
        Band(m, Orange, .03, .44, .062, .32);
        Band(m, Rubber, .03, .36, .068, .02).Repeated(4, 0, 0, .04);
        Barrel(m, Steel, .15, .6, .72, .024);
        m.Box(Rubber, .065, .065, .09, .012).At(0, .15, .74);
        Scope(m, Rubber, .275, .1, .3, Red);
        Bore(m, .03, .603, .045);
    }), Muzzle: (0, .15, .8), Flash: .9f);

    public static GunModel MachineGun => new(Model.Of(m =>
    {
        m.Profile(Navy, .12, .016, (-.12, .05), (.32, .05), (.32, .21), (.05, .24), (-.12, .2));
        m.Profile(Wood, .075, .016, (-.11, .19), (-.36, .21), (-.32, .1), (-.37, -.03), (-.26, .02), (-.11, .08));
        GripAndGuard(m, Wood);
        m.Box(Blue, .17, .2, .21, .02).At(0, -.05, .235);
        m.Box(Navy, .18, .03, .22, .008).At(0, .04, .235);
        Band(m, Silver, .145, .52, .06, .42);
        m.Cylinder(Ink, .02, .124, sides: 6).AlongX().At(0, .145, .37).Repeated(6, 0, 0, .06);
        Turning(m, Navy, .145, (.028, .72), (.028, .78), (.058, .88), (.04, .88));
        m.Tube(Steel, 5, ((0, .2, .36), .014), ((0, .3, .33), .014), ((0, .31, .28), .014));
        // This is the carrying handle and not a barrel: a wooden bar at height .31, which the bent
        // steel tube above runs into at .28.
        Barrel(m, Wood, .31, .16, .29, .026);
        m.Rod(Steel, (.02, .1, .69), (.08, -.1, .76), .015).Mirrored();
        Bore(m, .145, .883, .04);
    }), Muzzle: (0, .145, .9), Flash: 1.05f);

    /// <summary>Without its barrels, which spin.</summary>
    public static GunModel Minigun => new(Model.Of(m =>
    {
        // The housing is centred on height .06 and ends at .26. Barrels mounted on that axis with
        // no shift along Z start at .25, just inside it, and end at .9, just behind the muzzle at
        // .92.
        Turning(m, Red, .06, (.06, -.2), (.125, -.15), (.135, .2), (.11, .26));
        Band(m, Gold, .06, -.1, .138, .03).Repeated(2, 0, 0, .28);
        m.Tube(Gunmetal, 6, ((0, .16, -.12), .022), ((0, .27, -.06), .022), ((0, .27, .2), .026), ((0, .16, .24), .022));
        m.Cylinder(Gunmetal, .125, .2, sides: 12, bevel: .02).AlongX().At(0, -.13, .08);
        m.Cylinder(Gold, .05, .22, bevel: .008).AlongX().At(0, -.13, .08);
        Badge(m, White, (.132, .075, .04), Outline.Star(5, .07, .03));
    }), Muzzle: (0, .06, .92), Flash: 1.1f);

    /// <summary>About the Z axis.</summary>
    public static Model MinigunBarrels => Model.Of(m =>
    {
        // Six rods stand upright in a ring, 60 degrees apart and in alternating colours.
        // Neighbours are .068 apart at their centres and .056 thick, which leaves a narrow gap
        // between them.
        m.Each(6, i => m.Rod(i % 2 == 0 ? White : Red, (0, .25, .068), (0, .9, .068), .028, sides: 6).Turned(0, i * 60, 0));
        m.Cylinder(Gold, .11, .04, sides: 12, bevel: .01).At(0, .36, 0).Repeated(3, 0, .23, 0);
        // Must come last, as it lays down everything built so far, rods and rings together, from
        // the Y axis to Z.
        m.All.AlongZ();
    });
}
