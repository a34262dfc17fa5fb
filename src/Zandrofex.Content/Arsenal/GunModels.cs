/*
 * Draws the hero's guns and his grenade from simple shapes, with z forward, y up and the origin of
 * each gun inside its grip. A GunModel pairs the shape with the muzzle's position and the size of
 * the flash, and Guns passes it to GunKit.Build. Nothing is kept here: every read of a property
 * draws a new model, so the caller has to hold on to the result.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Arsenal;

/// <summary>The hero's weapons, a size too large so that they read at a glance.</summary>
public static class GunModels
{
    public static GunModel Pistol => new(Model.Of(m =>
    {
        m.Profile(Silver, .085, .014, (-.09, .09), (.32, .09), (.33, .17), (.31, .19), (-.07, .19), (-.09, .16));
        m.Profile(Gunmetal, .075, .01, (-.1, .095), (.29, .095), (.27, .05), (-.06, .04));
        m.Profile(Orange, .07, .014, (-.05, .06), (.06, .06), (.03, -.1), (-.09, -.1));
        m.Box(Gunmetal, .076, .025, .13).At(0, -.105, -.03);
        m.Box(Steel, .089, .06, .012).At(0, .14, -.045).Repeated(3, 0, 0, .028);
        // The rear sight stands at z -.05 and its copy at .28, just short of the slide's upper end
        // at .31.
        m.Box(Ink, .02, .03, .03).At(0, .2, -.05).Repeated(2, 0, 0, .33);
        TriggerGuard(m, .06);
        // The slide ends at z .33, the bore lies just clear of it at .335, and the muzzle is ahead
        // of both at .35. Keep that order if the length changes.
        Bore(m, .14, .335, .028);
    }), Muzzle: (0, .14, .35), Flash: .62f);

    public static GunModel SubMachineGun => new(Model.Of(m =>
    {
        m.Profile(Gunmetal, .095, .014, (-.12, .06), (.26, .06), (.26, .19), (-.09, .19), (-.12, .15));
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

    public static GunModel Shotgun => new(Model.Of(m =>
    {
        m.Profile(Steel, .09, .014, (-.08, .05), (.17, .04), (.17, .185), (-.03, .185), (-.08, .15));
        m.Profile(DarkWood, .075, .014, (-.07, .15), (-.34, .12), (-.35, -.05), (-.28, -.04), (-.13, .05), (-.07, .06));
        m.Profile(DarkWood, .06, .012, (-.04, .07), (.05, .07), (.02, -.09), (-.07, -.08));
        m.Rod(Gunmetal, (0, .145, .16), (0, .145, .7), .04, sides: 8);
        m.Rod(Gunmetal, (0, .07, .16), (0, .07, .62), .028, sides: 8);
        // The step of .058 is a little less than the length of .06, so the four bevelled pieces
        // join into one ribbed pump.
        m.Cylinder(Wood, .056, .06, bevel: .012).AlongZ().At(0, .06, .25).Repeated(4, 0, 0, .058);
        m.Cylinder(Silver, .052, .07, bevel: .01).AlongZ().At(0, .145, .7);
        // Three shells on either side make six, as many as Guns.Shotgun loads.
        m.Cylinder(Red, .017, .085, sides: 6).At(.055, .115, 0).Repeated(3, 0, 0, .045).Mirrored();
        m.Ball(Gold, .016, sides: 6).At(0, .205, .7);
        TriggerGuard(m, .05);
        Bore(m, .145, .737, .036);
    }), Muzzle: (0, .145, .75), Flash: 1.15f);

    public static GunModel Grenade => new(GrenadeShape(Grass, Yellow), Muzzle: (0, 0, 0), Flash: 0f);

    /// <summary>Centred on the origin, and a quarter of a metre high.</summary>
    public static Model GrenadeShape(Colour shell, Colour band) => Model.Of(m =>
    {
        m.Lathe(shell, 8, (.05, -.11), (.09, -.07), (.1, -.02), (.1, .02), (.09, .07), (.045, .11)).Jittered(.08).Banded(band, -.015, .015);
        m.Cylinder(Steel, .035, .06, sides: 6).At(0, .13, 0);
        m.Beam(Silver, (.02, .16, 0), (.115, .03, 0), .035, .014);
        m.Torus(Gold, .03, .012, sides: 8, tubeSides: 4).AlongZ().At(-.06, .14, 0);
    });

    /// <summary>
    /// z is the front of the grip. The ring's radius is .038 but its centre only .03 ahead, so it
    /// reaches back into the grip and leaves no gap.
    /// </summary>
    private static void TriggerGuard(Model m, double z) => m.Torus(Gunmetal, .038, .014, sides: 8, tubeSides: 4).AlongX().At(0, .025, z + .03);

    /// <summary>
    /// Spot takes a width and a height, hence twice the radius.
    /// </summary>
    private static void Bore(Model m, double y, double z, double radius) => m.Spot(Ink, radius * 2, radius * 2).At(0, y, z);
}
