/*
 * Builds the heavy weapons that lob, fire or spray, along with the fuel tanks worn on the chest
 * node. The guns switch Casings off. Tubes are mostly made by Turning, from (radius, Z) pairs
 * about a line at the given height, and bands, grips and sights are then placed against the same Y
 * and Z numbers. Those numbers are repeated as literals, so moving a tube means moving its bands,
 * bore and Muzzle by hand. Where a round already fills the tube's mouth, no Bore is drawn.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Arsenal;

public static partial class GunModels
{
    public static GunModel GrenadeLauncher => new(Model.Of(m =>
    {
        m.Profile(PaleWood, .085, .02, (-.02, .17), (-.2, .16), (-.34, .1), (-.33, -.08), (-.12, .04), (-.02, .05));
        m.Box(Red, .09, .19, .035, .01).At(0, .01, -.345);
        m.Box(Steel, .11, .15, .16, .02).At(0, .12, .04);
        GripAndGuard(m, PaleWood);
        Turning(m, DarkLeaf, .15, (.07, .1), (.088, .13), (.088, .48), (.1, .49), (.1, .55), (.075, .55));
        Band(m, Yellow, .15, .43, .091, .04);
        m.Box(PaleWood, .12, .07, .24, .02).At(0, .06, .27);
        m.Box(Steel, .012, .14, .016).At(.03, .29, .3).Mirrored();
        // The three rungs, at Y .28, .315 and .35, are .07 wide and so end just inside the outer
        // faces of the two uprights, which are .072 apart.
        m.Box(Steel, .07, .014, .03).At(0, .28, .3).Repeated(3, 0, .035, 0);
        Bore(m, .15, .553, .075);
    }), Muzzle: (0, .15, .57), Flash: .6f)
    { Casings = false };

    public static GunModel DrumLauncher => new(Model.Of(m =>
    {
        m.Group(() =>
        {
            m.Cylinder(Red, .145, .22, sides: 12);
            m.Cylinder(White, .158, .035, sides: 12, bevel: .008).At(0, -.11, 0).Repeated(2, 0, .22, 0);
            // Both ends of the rod lie about .15 from the axis, just outside the drum's .145. It
            // leans some 22 degrees round the drum, close to half the 45 degree step of Around(8),
            // so each mirrored pair forms a V whose ends nearly meet its neighbours' and the cord
            // zigzags all the way round.
            m.Group(() => m.Rod(Gold, (0, -.1, .15), (.056, .1, .139), .01, sides: 4).Mirrored()).Around(8);
        }).AlongZ().At(0, .09, .24);
        m.Profile(Rubber, .07, .012, (-.1, .05), (.12, .05), (.12, .25), (.4, .25), (.4, .28), (.06, .28), (-.1, .19));
        m.Profile(Rubber, .06, .012, (-.09, .18), (-.32, .2), (-.32, .02), (-.27, .02), (-.25, .12), (-.09, .11));
        GripAndGuard(m, Red);
        Turning(m, Silver, .16, (.07, .35), (.07, .6), (.09, .61), (.09, .66), (.065, .66));
        // Adds a second grip further forward, without a trigger guard.
        Grip(m, Red, z: .49);
        m.Lathe(Gold, 10, (.01, 0), (.012, .05), (.085, .055), (.02, .08)).At(0, .28, .2);
        Bore(m, .16, .663, .065);
    }), Muzzle: (0, .16, .68), Flash: .6f)
    { Casings = false };

    public static GunModel Bazooka => new(Model.Of(m =>
    {
        var olive = Colour.Hex(0x5E9A45);
        Turning(m, olive, .19, (.09, -.52), (.13, -.52), (.08, -.38), (.08, .42), (.115, .47), (.115, .55), (.09, .55));
        Band(m, Yellow, .19, .36, .085, .05);
        Band(m, Wood, .19, -.17, .095, .22);
        // The wood runs from Z -.28 to -.06, and these two bands, centred at -.3 and -.04, finish
        // its ends.
        Band(m, Gunmetal, .19, -.3, .098, .03).Repeated(2, 0, 0, .26);
        // The rocket starts at Z .54, inside the tube that ends at .55, so its cut end is hidden.
        // Its tip at .74 lies ahead of the Muzzle point at .7.
        Turning(m, Red, .19, (.085, .54), (.085, .6), (.055, .68), (0, .74));
        m.Box(Gunmetal, .07, .06, .34, .01).At(0, .095, .1);
        GripAndGuard(m, Wood);
        Grip(m, Wood, z: .23);
        m.Box(Gunmetal, .02, .06, .03).At(0, .29, .2);
        m.Torus(Gunmetal, .045, .018, sides: 8, tubeSides: 4).AlongZ().At(0, .35, .2);
        Badge(m, White, (.08, .19, .16), Outline.Star(5, .05, .022));
    }), Muzzle: (0, .19, .7), Flash: 1.4f)
    { Casings = false };

    public static GunModel QuadBazooka => new(Model.Of(m =>
    {
        m.Box(Orange, .26, .27, .66, .04).At(0, .24, .05);
        m.Box(Gunmetal, .29, .3, .08, .03).At(0, .24, -.27).Repeated(2, 0, 0, .66);
        // One tube is drawn about the origin, moved to X .066, Y .172, repeated .136 higher and
        // mirrored, giving four. Their centre is X 0, Y .24, which is where Muzzle sits, between
        // the tubes and not in one of them.
        m.Group(() =>
        {
            Turning(m, White, 0, (.054, .42), (.054, .49));
            Turning(m, Red, 0, (.054, .49), (.038, .55), (0, .6));
            Turning(m, Steel, 0, (.06, -.41), (.04, -.3));
        }).At(.066, .172, 0).Repeated(2, 0, .136, 0).Mirrored();
        m.Profile(Rubber, .266, 0, (0, .19), (.05, .24), (0, .29), (.05, .29), (.1, .24), (.05, .19)).At(0, 0, -.14).Repeated(4, 0, 0, .1);
        m.Tube(Gunmetal, 5, ((0, .36, -.12), .018), ((0, .44, -.08), .018), ((0, .44, .12), .018), ((0, .36, .16), .018));
        m.Box(Gunmetal, .07, .06, .34, .01).At(0, .09, .1);
        GripAndGuard(m, Rubber);
        Grip(m, Rubber, z: .23);
    }), Muzzle: (0, .24, .6), Flash: 1.1f)
    { Casings = false };

    public static GunModel ChickenCannon => new(Model.Of(m =>
    {
        Turning(m, Wood, .2, (.1, -.3), (.145, -.18), (.16, 0), (.145, .18), (.11, .3)).Jittered(.08);
        Band(m, Steel, .2, -.19, .15, .035).Repeated(2, 0, 0, .38);
        Turning(m, Red, .2, (.1, .29), (.095, .42), (.17, .58), (.18, .61), (.13, .61));
        m.Blob(Cream, .17, .17, .24).Smoothed().At(0, .2, -.32);
        // Scaling has to come before At, or the height of .44 would shrink too. The half-metre
        // bird becomes about .21 long and sits above the yellow nest at Y .36.
        m.Add(ShotModels.Chicken).Scaled(.42).At(0, .44, 0);
        m.Torus(Yellow, .1, .05).Jittered(.15).At(0, .36, 0);
        GripAndGuard(m, Red);
        Bore(m, .2, .613, .13);
    }), Muzzle: (0, .2, .62), Flash: .8f)
    { Casings = false };

    public static GunModel FlameThrower => new(Model.Of(m =>
    {
        m.Box(Silver, .17, .18, .3, .05).Smoothed(40).At(0, .15, .03);
        // Larger than the silver body by .004 on each side, so the strip shows as a band round it.
        m.Box(Rubber, .178, .035, .308, .012).At(0, .07, .03);
        m.Profile(Wood, .026, .008, (-.07, .22), (.1, .22), (.1, .3), (.12, .33), (.06, .36), (-.03, .36), (-.09, .33), (-.07, .3))
            .Fading(Cream).At(.035, 0, .015).Mirrored();
        m.Cylinder(Red, .032, .19, bevel: .008).AlongX().At(0, .155, .03);
        GripAndGuard(m, Rubber);
        Barrel(m, Gold, .15, .17, .48, .032);
        Turning(m, Ember, .15, (.04, .42), (.075, .47), (.075, .66), (.05, .7));
        // The slots are .146 + .006 = .152 wide, just over the nozzle's .15 diameter, so their
        // ends show on both flanks.
        Vents(m, Ink, 3, .146, .15, .52);
        Turning(m, Red, .02, (0, .17), (.058, .2), (.058, .38), (.02, .42));
        m.Tube(Gold, 5, ((0, .02, .4), .012), ((0, .04, .66), .012), ((0, .08, .73), .016));
        // The drop is turned about its base at the origin and then moved to the end of the gold
        // pipe, so changing the angle does not pull it off the pipe.
        m.Lathe(Glass, 6, (0, 0), (.026, .03), (0, .11)).Glowing().Turned(40, 0, 0).At(0, .085, .735);
    }), Muzzle: (0, .15, .72), Flash: .8f)
    { Casings = false };

    /// <summary>In the space of the hero's Chest node.</summary>
    public static Model FuelTanks => HeroModel.Rig.Worn(Bone.Chest, m =>
    {
        // Heights are given directly in the chest node's space, so At supplies only X and Z. The
        // points at .98 and 1.06 lie on a straight wall and leave the shape alone; they split it
        // just outside the yellow band. Tanks of radius .085 at X .09 and -.09 leave a gap of .02
        // - .01 = .01 between them.
        m.Lathe(Red, 8, (0, .78), (.085, .81), (.085, .98), (.085, 1.06), (.085, 1.18), (.03, 1.24)).Banded(Yellow, .99, 1.05).Smoothed()
            .At(.09, 0, -.35).Mirrored();
        m.Cylinder(Gold, .03, .06).At(.09, 1.26, -.35).Mirrored();
    });
}
