/*
 * Builds crates and drums from simple solids, with the barrel's size in constants that its shape
 * is worked out from. Crate is drawn at unit size and scaled last, so its detail grows with it.
 * FuelBarrel is a red Drum with bands and flame decals added.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>Crates and barrels. Each is centred on the origin, ready for a collider.</summary>
public static class Cargo
{
    public const float BarrelHeight = 1.1f;
    public const float BarrelRadius = .4f;

    public static Model Crate(int seed, double size = 1) => Model.Of(seed, m =>
    {
        // Edge is .43, so a batten .14 thick ends exactly at the crate's face, at .5.
        const double Batten = .14, Edge = (1 - Batten) / 2;
        // Planks .2 high every .21 leave slits of .01, through which the dark box inside shows.
        m.Each(4, i => m.Box(Wood, .92, .2, .92).Varied(.05).At(0, (i - 1.5) * .21, 0));
        m.Box(DarkWood, .88, .9, .88);
        m.Box(Wood, .8, .94, .8).Even();
        m.Group(() =>
        {
            m.Box(PaleWood, Batten, 1, Batten).At(Edge, 0, Edge);
            m.Box(PaleWood, 1 - 2 * Batten, Batten, Batten).Even().Shaded(.97).At(0, -Edge, Edge - .008).Repeated(2, 0, 2 * Edge, 0);
            m.Box(PaleWood, 1.06, Batten * .9, .04).Shaded(.95).Turned(0, 0, 45).At(0, 0, .465);
        }).Around(4);
        m.All.Varied(.04).Scaled(size);
    });

    /// <summary>Red and yellow, because it explodes.</summary>
    public static Model FuelBarrel => Model.Of(m =>
    {
        m.Add(Drum(Red)).Banded(Yellow, -.17, .17);
        // The middle of a flat side of the twelve-sided wall lies at .38 × cos 15°, about .367
        // from the axis. The decal at .374 sits just outside it.
        m.Decal(Ink, (0, -.13), (.09, -.08), (.1, .01), (.06, .07), (.04, .02), (-.01, .15), (-.05, .04), (-.1, -.01), (-.08, -.09))
            .At(0, 0, BarrelRadius * .935).Around(4);
    });

    public static Model Drum(Colour paint) => Model.Of(m =>
    {
        const double Wall = BarrelRadius * .95, Top = BarrelHeight / 2;
        m.Lathe(paint, 12, (Wall, -Top), (Wall, -.2), (Wall, .2), (Wall, Top - .03));
        m.Cylinder(paint.Shaded(.78f), BarrelRadius, .05, sides: 12).At(0, -.21, 0).Repeated(2, 0, .42, 0);
        // The copy is moved down by 1.04, so the lower rim spans -.55 to -.49 and ends level with
        // the drum's foot.
        m.Lathe(paint.Shaded(.78f), 12, (BarrelRadius, -.06), (BarrelRadius, 0), (Wall - .03, 0), (Wall - .03, -.04)).At(0, Top, 0)
            .Repeated(2, 0, .06 - BarrelHeight, 0);
        m.Cylinder(Silver, .06, .05, sides: 6).At(.18, Top - .01, 0);
    });

    public static Model Keg => Model.Of(m =>
        m.Lathe(Wood, 10, (.3, -.45), (.35, -.3), (.37, -.22), (.4, 0), (.37, .22), (.35, .3), (.3, .45), (.26, .45), (.26, .41))
            .Jittered(.05).Banded(Gunmetal, -.3, -.22).Banded(Gunmetal, .22, .3));
}
