/*
 * Builds the one-handed guns, each a set of side outlines extruded across X with turned or boxed
 * parts added, returned with its muzzle point and flash value. Most shape their own grip and then
 * call TriggerGuard, which adds .03 to the Z it is given. Bore paints a dark disc to stand for the
 * hole in the barrel; it sits a few thousandths ahead of the front face, since further back it
 * would be buried in the metal. When a barrel changes length, its Bore and Muzzle must move too.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Arsenal;

public static partial class GunModels
{
    public static GunModel Pistol => new(Model.Of(m =>
    {
        m.Profile(Silver, .085, .014, (-.09, .09), (.32, .09), (.33, .17), (.31, .19), (-.07, .19), (-.09, .16));
        m.Profile(Gunmetal, .075, .01, (-.1, .095), (.29, .095), (.27, .05), (-.06, .04));
        m.Profile(Orange, .07, .014, (-.05, .06), (.06, .06), (.03, -.1), (-.09, -.1));
        m.Box(Gunmetal, .076, .025, .13).At(0, -.105, -.03);
        m.Box(Steel, .089, .06, .012).At(0, .14, -.045).Repeated(3, 0, 0, .028);
        m.Box(Ink, .02, .03, .03).At(0, .2, -.05).Repeated(2, 0, 0, .33);
        TriggerGuard(m, .06);
        // The frame's front face is at Z .33, so the disc at .335 clears it by .005, and the
        // muzzle point lies a little further out at .35.
        Bore(m, .14, .335, .028);
    }), Muzzle: (0, .14, .35), Flash: .62f);

    public static GunModel Aristocrat => new(Model.Of(m =>
    {
        m.Profile(Navy, .075, .012, (-.12, .08), (.14, .07), (.16, .16), (-.06, .175), (-.13, .14));
        m.Profile(Cream, .07, .016, (-.07, .08), (.04, .08), (-.04, -.11), (-.16, -.09));
        m.Profile(Gold, .076, .008, (-.035, -.1), (-.045, -.13), (-.17, -.11), (-.16, -.08));
        Turning(m, Navy, .125, (.04, .14), (.028, .2), (.021, .47));
        Band(m, Gold, .125, .17, .043, .025).Repeated(2, 0, 0, .29);
        // At .1 long across a frame .075 wide, the pin stands out .0125 on each flank; the silver
        // beam starts at it and slopes down to the barrel.
        m.Cylinder(Gold, .032, .1, bevel: .008).AlongX().At(0, .19, -.06);
        m.Beam(Silver, (0, .19, -.05), (0, .165, .12), .045, .03);
        m.Profile(Gold, .014, 0, (.43, .14), (.47, .14), (.465, .2));
        Badge(m, Gold, (.04, .115, .03), (-.06, 0), (0, .025), (.06, 0), (0, -.025));
        TriggerGuard(m, .04);
    }), Muzzle: (0, .125, .49), Flash: .5f);

    public static GunModel Flintlock => new(Model.Of(m =>
    {
        m.Tube(DarkWood, 8, ((0, -.1, -.12), .045), ((0, -.02, -.05), .038), ((0, .07, .01), .048), ((0, .095, .14), .045), ((0, .1, .36), .03))
            .Smoothed();
        m.Ball(Gold, .062).Smoothed().At(0, -.115, -.135);
        // The pairs are (radius, Z). The barrel narrows to .036 at Z .3 and flares to .105 at .52;
        // the last pair repeats Z .52 with radius .07, which makes a flat rim. The Bore radius of
        // .075 overlaps that inner edge by .005, so no gap shows.
        Turning(m, Gold, .15, (.04, .02), (.046, .05), (.036, .3), (.05, .41), (.1, .5), (.105, .52), (.07, .52));
        Band(m, Gunmetal, .135, .2, .062, .028).Repeated(2, 0, 0, .11);
        m.Profile(Steel, .03, .006, (0, .12), (-.07, .2), (-.06, .27), (.03, .25), (.03, .22), (-.02, .22), (.04, .14));
        m.Profile(Steel, .03, .006, (.07, .18), (.08, .26), (.11, .18));
        m.Profile(Red, .02, .004, (-.12, -.14), (-.2, -.24), (-.13, -.22), (-.1, -.26));
        TriggerGuard(m, .04);
        Bore(m, .15, .523, .075);
    }), Muzzle: (0, .15, .54), Flash: 1.35f);

    public static GunModel Revolver => new(Model.Of(m =>
    {
        m.Profile(Silver, .07, .012, (-.09, .07), (.17, .03), (.17, .215), (-.01, .215), (-.05, .14));
        m.Profile(Red.Shaded(.8f), .078, .02, (-.07, .1), (.04, .06), (0, -.03), (0, -.13), (-.14, -.12), (-.12, .01));
        // The drum is built upright so that Around can space the six flutes 60 degrees apart about
        // Y; AlongZ then lays drum and flutes down together. The flute boxes reach .072 + .008 =
        // .08 from the axis, just outside the drum's .078, so they stay visible.
        m.Group(() =>
        {
            m.Cylinder(Steel, .078, .14, sides: 12, bevel: .014);
            m.Box(Gunmetal, .026, .09, .016).At(0, .02, .072).Around(6);
        }).AlongZ().At(0, .125, .08);
        m.Profile(Silver, .066, .016, (.16, .09), (.4, .09), (.44, .125), (.53, .125), (.53, .205), (.16, .205));
        // Scaling comes after Vents has placed the slots, so it shrinks their height above zero as
        // well as their size: Y .2 becomes .08, and At lifts it to .185, inside the barrel. The
        // slots end up .016 tall instead of .04.
        Vents(m, Ink, 4, .066, .2, .24).Scaled(1, .4, 1).At(0, .105, 0);
        m.Profile(Red, .018, 0, (.45, .2), (.52, .2), (.52, .245));
        m.Profile(Gunmetal, .028, .005, (-.02, .17), (-.1, .25), (-.125, .23), (-.06, .13));
        Badge(m, Gold, (.04, -.03, -.06), Outline.Star(5, .036, .016));
        TriggerGuard(m, .04);
        Bore(m, .165, .533, .026);
    }), Muzzle: (0, .165, .55), Flash: 1f);

    public static GunModel Dread => new(Model.Of(m =>
    {
        m.Profile(Rubber, .09, .014, (-.1, .06), (.3, .06), (.37, .1), (.37, .2), (-.06, .2), (-.12, .15));
        m.Profile(Purple, .1, .012, (-.04, .15), (.2, .15), (.26, .215), (-.08, .215));
        m.Profile(Purple, .072, .014, (-.05, .07), (.06, .07), (.03, -.12), (-.09, -.12));
        m.Profile(Silver, .02, .005, (.14, .07), (.3, .07), (.46, .06), (.36, -.01), (.2, .01));
        m.Profile(Rubber, .03, .004, (-.06, .21), (-.05, .27), (.01, .21)).Repeated(3, 0, 0, .08);
        // The face is drawn at X 0, moved out to the flank at .045 and mirrored to the other side.
        // The ink boxes are .034 wide against .03 for the white, so the eyes show on the surface.
        m.Group(() =>
        {
            m.Blob(White, .03, .085, .085).At(0, .125, .28);
            m.Box(White, .02, .035, .048).At(0, .08, .28);
            m.Box(Ink, .034, .024, .02).At(0, .125, .262).Repeated(2, 0, 0, .036);
        }).At(.045, 0, 0).Mirrored();
        TriggerGuard(m, .06);
        Bore(m, .155, .373, .028);
    }), Muzzle: (0, .155, .39), Flash: .7f);

    public static GunModel HandCannon => new(Model.Of(m =>
    {
        m.Profile(Gold, .125, .026, (-.13, .08), (.47, .08), (.5, .12), (.5, .25), (-.08, .25), (-.13, .19));
        m.Profile(Rubber, .1, .012, (-.15, .09), (.42, .09), (.39, .03), (-.08, .03));
        m.Profile(Rubber, .085, .018, (-.06, .05), (.07, .05), (.04, -.14), (-.11, -.14));
        m.Box(Gold, .095, .03, .17, .008).At(0, -.15, -.035);
        // These slanted stripes are .13 wide on a body of .125, so they stand out .0025 on each
        // flank and do not share its surface. The copies begin at Z .06 and step .085.
        m.Profile(Rubber, .13, 0, (0, .245), (.07, .245), (.02, .13)).At(0, 0, .06).Repeated(4, 0, 0, .085);
        m.Box(Silver, .145, .15, .09, .02).At(0, .175, .52);
        m.Box(Ink, .15, .08, .018).At(0, .175, .505).Repeated(2, 0, 0, .032);
        m.Box(Red, .03, .035, .04).At(0, .265, -.05).Repeated(2, 0, 0, .5);
        TriggerGuard(m, .07);
        Bore(m, .175, .568, .045);
    }), Muzzle: (0, .175, .58), Flash: 1.3f);
}
