using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Arsenal;

/// <summary>The hero's weapons, a size too large so that they read at a glance.</summary>
public static partial class GunModels
{
    public static GunModel Grenade => new(GrenadeShape(Grass, Yellow), Muzzle: (0, 0, 0), Flash: 0f);

    /// <summary>Centred on the origin, and a quarter of a metre high.</summary>
    public static Model GrenadeShape(Colour shell, Colour band) => Model.Of(m =>
    {
        m.Lathe(shell, 8, (.05, -.11), (.09, -.07), (.1, -.02), (.1, .02), (.09, .07), (.045, .11)).Jittered(.08).Banded(band, -.015, .015);
        m.Cylinder(Steel, .035, .06, sides: 6).At(0, .13, 0);
        m.Beam(Silver, (.02, .16, 0), (.115, .03, 0), .035, .014);
        m.Torus(Gold, .03, .012, sides: 8, tubeSides: 4).AlongZ().At(-.06, .14, 0);
    });

    private static void TriggerGuard(Model m, double z) => m.Torus(Gunmetal, .038, .014, sides: 8, tubeSides: 4).AlongX().At(0, .025, z + .03);

    private static void Bore(Model m, double y, double z, double radius) => m.Spot(Ink, radius * 2, radius * 2).At(0, y, z);

    private static void Grip(Model m, Colour colour, double z = 0) =>
        m.Profile(colour, .064, .012, (-.045, .07), (.05, .07), (.02, -.095), (-.075, -.085)).At(0, 0, z);

    private static void GripAndGuard(Model m, Colour colour)
    {
        Grip(m, colour);
        TriggerGuard(m, .05);
    }

    private static Piece Barrel(Model m, Colour colour, double y, double from, double to, double radius) =>
        m.Rod(colour, (0, y, from), (0, y, to), radius, sides: 8);

    private static Piece Band(Model m, Colour colour, double y, double z, double radius, double length) =>
        m.Cylinder(colour, radius, length, sides: 10, bevel: Math.Min(.012, length / 4)).AlongZ().At(0, y, z);

    /// <summary>A round form about the line of fire, from its radii at distances along it.</summary>
    private static Piece Turning(Model m, Colour colour, double y, params (double Radius, double Z)[] profile) =>
        m.Lathe(colour, 10, profile).Smoothed(40).AlongZ().At(0, y, 0);

    private static void Scope(Model m, Colour colour, double y, double z, double length, Colour lens)
    {
        var (back, front) = (z - length / 2, z + length / 2);
        Turning(m, colour, y, (.044, back), (.044, back + .05), (.028, back + .08), (.028, front - .12), (.056, front - .06), (.056, front));
        m.Blob(lens, .095, .095, .04).Glowing().At(0, y, front);
        m.Box(Steel, .04, .07, .03).At(0, y - .05, back + .09).Repeated(2, 0, 0, length - .22);
    }

    /// <summary>A row of cooling slots, through a part that is <paramref name="width"/> wide.</summary>
    private static Piece Vents(Model m, Colour colour, int count, double width, double y, double z) =>
        m.Box(colour, width + .006, .04, .022).At(0, y, z).Repeated(count, 0, 0, .048);

    /// <summary>The same flat badge on both flanks.</summary>
    private static Piece Badge(Model m, Colour colour, Xyz at, params (double, double)[] outline) =>
        m.Profile(colour, .012, 0, outline).At(at).Mirrored();
}
