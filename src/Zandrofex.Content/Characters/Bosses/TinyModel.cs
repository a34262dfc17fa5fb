/*
 * Builds the meshes that Tiny hangs on its nodes, afresh at each read. Tail, skull and jaw have
 * their joint at the origin, because the clips and the swaying turn them about it. The piston is
 * scaled along z to serve as the neck. Paired shapes are drawn on the positive x side and
 * mirrored. Moving a joint here also means moving its node in Tiny.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>The parts of Professor Fossil's dinosaur tank, each about its own joint and facing +Z, and the professor herself.</summary>
public static class TinyModel
{
    private static readonly Colour Hide = Colour.Hex(0x6247A8);

    public static Model Body => Model.Of(m =>
    {
        m.Box(Gunmetal, 3, 1, 5.6, .15).At(0, 1.1, 0);
        // Cream goes wherever the surface faces mostly forward, which gives him a pale chest
        // without a shape of its own.
        m.Oval(Hide, 10, (1.2, 3, 4.6, -.4), (2.2, 3.7, 5, -.3), (3.3, 3.3, 4, .2), (4.2, 2.4, 2.7, .8), (4.8, 1.5, 1.6, 1.1))
            .Painted(Cream, (_, normal) => normal.Z > .7f).Smoothed(40);
        // Each plate sits .62 lower and .72 further back than the last. The fourth, at 2.49 up and
        // -2.36 back, ends the row by the root of the tail.
        m.Each(4, i => m.Profile(Orange, .25, .05, (-.5, 0), (.5, 0), (-.2, 1.1)).Fading(Yellow).Turned(-42, 0, 0).At(0, 4.35 - i * .62, -.2 - i * .72));
        m.Group(() =>
        {
            m.Profile(Rubber, 1.2, .1, (-2.7, 0), (2.7, 0), (3.5, .7), (3.1, 1.4), (-3.1, 1.4), (-3.5, .7)).At(2, 0, 0);
            // Five wheels 1.2 apart run from -2.4 to 2.4, centred on the track.
            m.Cylinder(Steel, .52, .16, sides: 10, bevel: .04).Segmented(Silver, 10).AlongX().At(2.65, .7, -2.4).Repeated(5, 0, 0, 1.2);
            m.Box(EnemyAccent, 1.5, .16, 6.6, .04).At(2.05, 1.48, 0);
            // The spikes step outwards by .42, at 1.6, 2.02 and 2.44, and the mirror gives the
            // other side its three.
            m.Cone(Cream, .22, .9, sides: 5).Turned(105, 0, 0).At(1.6, 1.3, 3.2).Repeated(3, .42, 0, 0);
            m.Blob(Hide, 1, 2, 2.3).Smoothed().At(1.6, 2.1, -1);
            m.Tube(Hide, 6, ((1.1, 3.7, 1.2), .3), ((1.5, 3.2, 1.9), .2), ((1.4, 3.4, 2.6), .16)).Smoothed();
            m.Cone(Cream, .08, .35, sides: 4).Turned(125, 0, 0).At(1.32, 3.4, 2.6).Repeated(2, .17, 0, 0);
            m.Rod(Silver, (.9, 3, -1.9), (1, 4.4, -2.5), .2);
        }).Mirrored();
    });

    public static Model Tail => Model.Of(m =>
    {
        // Starts .4 ahead of the joint, inside the body, so that swaying does not open a gap.
        m.Tube(Hide, 8, ((0, 0, .4), 1.15), ((0, .1, -1.3), .8), ((0, .8, -2.5), .5), ((0, 2, -3), .25)).Smoothed();
        // The mine sits just above the last point of the tube, so it must move with the tip.
        m.Add(Cast.SpikedMine).At(0, 2.3, -3);
    });

    /// <summary>A metre long, so that its scale is its reach.</summary>
    public static Model Piston => Model.Of(m => m.Each(8, i => m.Cylinder(i % 2 == 0 ? Silver : Gunmetal, i % 2 == 0 ? .5 : .4, .125).AlongZ()
        .At(0, 0, (i + .5) / 8)));

    public static Model Skull => Model.Of(m =>
    {
        // The snout reaches 2.9 along z. The bite point in Tiny is at 2.4, so it lies inside the
        // mouth.
        m.Profile(Hide, 1.8, .28, (-.8, -.5), (.2, -.1), (2.8, -.1), (2.9, .65), (2.4, .95), (1.2, 1), (.7, 1.45), (-.6, 1.3)).Smoothed(40);
        m.Box(Coral, 1.3, .06, 2.3).At(0, -.11, 1.4);
        m.Profile(Orange, .22, .04, (-.9, 1), (.3, 1.4), (-.7, 2)).Fading(Yellow);
        m.Group(() =>
        {
            // Upper teeth stand at .7, 1.17, 1.64, 2.11 and 2.58, moving inwards by .02 each.
            m.Cone(White, .17, .5, sides: 5).Turned(180, 0, 0).At(.7, 0, .7).Repeated(5, -.02, 0, .47);
            m.Cone(White, .16, .45, sides: 5).Turned(180, 0, 0).At(.22, 0, 2.65);
            m.Blob(Palette.EnemyEyes, .34, .5, .62).Glowing().At(.8, .82, .6);
            m.Blob(Ink, .14, .38, .16).At(.93, .82, .72);
            m.Box(EnemyAccent, .5, .2, 1, .05).Turned(20, 0, 0).At(.75, 1.14, .65);
            m.Ball(Ink, .13, sides: 6).At(.36, .88, 2.45);
        }).Mirrored();
    });

    public static Model Jaw => Model.Of(m =>
    {
        m.Profile(Silver, 1.6, .16, (-.5, 0), (2.6, 0), (2.4, -.5), (-.2, -.8));
        m.Blob(Coral, .9, .25, 2).At(0, 0, 1.1);
        // Lower teeth start at .9 with the same step of .47, so they fall between the upper ones
        // when the jaw shuts.
        m.Cone(White, .14, .4, sides: 5).At(.56, 0, .9).Repeated(4, 0, 0, .47).Mirrored();
        // The hinge pin lies close to the origin, about which the clips swing the jaw, so it
        // hardly moves as the mouth opens.
        m.Cylinder(Gold, .3, 1.9).AlongX().At(0, -.2, -.1);
    });

    /// <summary>From the waist up.</summary>
    public static Model Professor => Model.Of(m =>
    {
        m.Blob(JungleColours.Khaki, .85, 1.1, .65).Smoothed().At(0, .25, 0);
        m.Ball(Skin, .38).Smoothed().At(0, 1.02, .05);
        // A flat star behind the head, at -.16, so that only its points show round the face as
        // hair.
        m.Extrude(Orange, .3, .04, Outline.Star(8, .66, .42)).At(0, .98, -.16);
        // The hat's band covers heights 1.32 to 1.42, the two points where the brim meets the
        // crown, so it must follow them.
        m.Lathe(Cream, 10, (.66, 1.22), (.4, 1.32), (.39, 1.42), (.27, 1.62), (0, 1.7)).Banded(Leather, 1.32, 1.42);
        m.Blob(Doorway, .26, .15, .1).At(0, .84, .36);
        m.Group(() =>
        {
            m.Cylinder(White, .15, .06).AlongZ().At(.16, 1.08, .38);
            m.Ball(Ink, .05).At(.15, 1.08, .42);
            m.Limb(JungleColours.Khaki, (.35, .55, 0), (.72, .95, .2), .12, .1);
            m.Ball(Skin, .12).At(.78, 1.08, .22);
        }).Mirrored();
    });
}
