/*
 * Builds the shoulder-fired guns, each from a long side outline for the body or stock with barrel,
 * magazine and sights laid on it. Profile outlines take (Z, Y) pairs, while Turning takes (radius,
 * Z). Parts meant to show on a flank are made slightly wider than the body, and parts that join
 * are made to overlap. Muzzle lies beyond the foremost piece, so lengthening a barrel means moving
 * it as well.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Arsenal;

public static partial class GunModels
{
    public static GunModel Shotgun => new(Model.Of(m =>
    {
        m.Profile(Steel, .09, .014, (-.08, .05), (.17, .04), (.17, .185), (-.03, .185), (-.08, .15));
        m.Profile(DarkWood, .075, .014, (-.07, .15), (-.34, .12), (-.35, -.05), (-.28, -.04), (-.13, .05), (-.07, .06));
        m.Profile(DarkWood, .06, .012, (-.04, .07), (.05, .07), (.02, -.09), (-.07, -.08));
        m.Rod(Gunmetal, (0, .145, .16), (0, .145, .7), .04, sides: 8);
        m.Rod(Gunmetal, (0, .07, .16), (0, .07, .62), .028, sides: 8);
        // Each ring is .06 long but the step is .058, so neighbours overlap by .002 and the four
        // read as one ribbed fore-end.
        m.Cylinder(Wood, .056, .06, bevel: .012).AlongZ().At(0, .06, .25).Repeated(4, 0, 0, .058);
        m.Cylinder(Silver, .052, .07, bevel: .01).AlongZ().At(0, .145, .7);
        m.Cylinder(Red, .017, .085, sides: 6).At(.055, .115, 0).Repeated(3, 0, 0, .045).Mirrored();
        m.Ball(Gold, .016, sides: 6).At(0, .205, .7);
        TriggerGuard(m, .05);
        Bore(m, .145, .737, .036);
    }), Muzzle: (0, .145, .75), Flash: 1.15f);

    public static GunModel AutomaticShotgun => new(Model.Of(m =>
    {
        m.Profile(Green, .115, .02, (-.34, -.02), (-.27, -.02), (-.12, .06), (.5, .06), (.54, .11), (.54, .22), (-.34, .22));
        m.Box(Rubber, .122, .25, .04, .01).At(0, .1, -.345);
        GripAndGuard(m, Rubber);
        m.Cylinder(Gunmetal, .125, .12, sides: 12, bevel: .016).AlongX().At(0, -.04, .25);
        // The seven shells are spread round the upright axis before AlongX turns them to match the
        // drum. They are .135 long against its .12, so their ends stand out .0075 on both faces.
        m.Cylinder(Red, .026, .135, sides: 6).At(0, 0, .075).Around(7).AlongX().At(0, -.04, .25);
        m.Profile(White, .12, .004, (-.26, .15), (.26, .15), (.29, .185), (-.26, .185));
        Vents(m, Ink, 4, .115, .16, .34);
        m.Profile(Rubber, .035, .005, (-.1, .22), (-.07, .29), (-.03, .29), (0, .22)).Repeated(2, 0, 0, .5);
        m.Stack(Silver, .4, (0, .08, .08), (.06, .09, .09), (.15, .2, .12)).AlongZ().At(0, .16, .53);
        // Bore can only draw a spot of equal width and height, so this flat mouth calls Spot
        // itself. The stack ends at Z .53 + .15 = .68, and the spot is .003 ahead of it.
        m.Spot(Ink, .15, .07).At(0, .16, .683);
    }), Muzzle: (0, .16, .7), Flash: 1.1f);

    public static GunModel SniperRifle => new(Model.Of(m =>
    {
        m.Profile(
            Wood, .08, .018, (-.36, .14), (-.2, .15), (-.1, .1), (-.04, .14), (.56, .13), (.54, .075), (.06, .04), (.02, -.07), (-.06, -.06),
            (-.1, .02), (-.36, -.06));
        m.Box(Rubber, .086, .21, .03, .008).At(0, .04, -.365);
        m.Box(Leather, .09, .08, .13, .014).At(0, .125, -.25);
        Turning(m, Gunmetal, .15, (.038, -.04), (.038, .22), (.027, .26), (.021, .9));
        m.Box(Steel, .07, .06, .09, .012).At(0, .15, .92);
        Band(m, Gold, .125, .46, .058, .025);
        m.Rod(Silver, (0, .16, 0), (.09, .11, -.01), .012).Mirrored();
        m.Ball(Silver, .025, sides: 6).At(.095, .105, -.01).Mirrored();
        // With centre .13 and length .42 the scope runs from Z -.08 to .34, and its mounts land at
        // .01 and .21, under the thin middle. Keep the length above .2: Scope's end sections take
        // up .08 and .12, and a shorter one would make the outline double back.
        Scope(m, Navy, .255, .13, .42, Glass);
        TriggerGuard(m, .05);
    }), Muzzle: (0, .15, .98), Flash: 1.1f);

    public static GunModel AutomaticSniper => new(Model.Of(m =>
    {
        m.Profile(White, .1, .018, (-.13, .05), (.28, .03), (.6, .1), (.62, .2), (-.13, .2));
        // The outline runs out along the top, down the butt and back along the underside, then
        // returns on the inside, which leaves the middle of the stock open.
        m.Profile(White, .06, .01, (-.12, .2), (-.38, .2), (-.38, -.06), (-.05, -.11), (-.05, -.07), (-.32, -.01), (-.32, .13), (-.12, .13));
        m.Profile(Blue, .106, 0, (0, .195), (.07, .195), (.01, .08), (-.06, .08)).At(0, 0, .37).Repeated(2, 0, 0, .12);
        m.Box(Blue, .08, .045, .15, .012).At(0, .215, -.27);
        GripAndGuard(m, Gunmetal);
        m.Profile(Gunmetal, .06, .01, (.13, .05), (.27, .05), (.27, -.07), (.13, -.1));
        Barrel(m, Gunmetal, .15, .6, .88, .028);
        // Slab points are (X, Z), unlike Profile's. The wedge is .07 tall from Y .115, so it is
        // centred on the barrel's line at .15, and it narrows from .14 to .08 wide.
        m.Slab(Gunmetal, .07, .01, (-.07, .84), (.07, .84), (.04, .97), (-.04, .97)).At(0, .115, 0);
        m.Box(Gunmetal, .09, .1, .28, .02).At(0, .27, .1);
        m.Box(Green, .096, .045, .06).Glowing().At(0, .275, .215);
        m.Rod(Steel, (.04, .07, .5), (.04, .05, .76), .014).Mirrored();
    }), Muzzle: (0, .15, .99), Flash: 1f);
}
