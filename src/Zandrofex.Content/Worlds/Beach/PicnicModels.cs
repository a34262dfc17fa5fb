/*
 * Builds the picnic, the machines that disturb it and the beach hut, each as a model around its
 * own origin. Parts are usually laid out upright and on one side first, then mirrored, repeated or
 * tilted, so the order of the calls shapes the result. Rotor and Claw are models apart from
 * Helicopter, which does not add them.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>What the holiday is made of, and what spoils it.</summary>
public static class PicnicModels
{
    /// <summary>
    /// The upper face of the tabletop: Table sets a disc .02 thick at TableHeight - .02 and hangs
    /// the cloth from there.
    /// </summary>
    public const double TableHeight = .55;

    /// <summary>All eleven layers, and an olive.</summary>
    public static Model Sandwich => Model.Of(11, m =>
    {
        const double Layer = .048;
        Colour[] layers = [PaleWood, Grass, Pink, Yellow, Red, PaleWood, Leaf, DarkWood, Yellow, Red, PaleWood];
        foreach (var (i, colour) in layers.Index())
        {
            // The colour picks the shape: greens are ragged leaves, red and pink are round slices,
            // and any other colour is a square slab.
            var layer = colour == Grass || colour == Leaf ? m.Slab(colour, Layer, .01, Outline.Star(9, .27, .21))
                : colour == Red || colour == Pink ? m.Cylinder(colour, .2, Layer, sides: 10, bevel: .012)
                : m.Box(colour, .37, Layer, .37, .014);
            // Layers stand one Layer apart, so the eleventh ends at 11 * .048 = .528, where the
            // bun sits. Yellow ones are turned 45 degrees, so their corners stick out past the
            // bread.
            layer.Turned(m.Within(3), colour == Yellow ? 45 : m.Within(12), m.Within(3)).Standing(m.Within(.02), i * Layer, 0).Even();
        }

        m.Dome(Wood, .21).Scaled(1, .4, 1).At(0, layers.Length * Layer, 0).Smoothed();
        m.Rod(Cream, (0, .55, 0), (0, .8, 0), .008);
        m.Blob(Leaf, .08, .1, .08).At(0, .72, 0).Smoothed();
    });

    public static Model Table => Model.Of(m =>
    {
        m.Lathe(White, 8, (.22, 0), (.04, .06), (.04, TableHeight - .05));
        // Sixteen sides match the sixteen segments of the stripes, and the turn is half of one
        // side's 22.5 degrees.
        m.Lathe(White, 16, (.46, TableHeight - .16), (.44, TableHeight - .02), (0, TableHeight - .02)).Turned(0, 11.25, 0).Segmented(Red, 16);
        m.Cylinder(White, .3, .02, sides: 14).Standing(0, TableHeight - .02, 0);
    });

    public static Model Hamper => Model.Of(m =>
    {
        m.Stack(Wood, .3, (0, .55, .34), (.12, .6, .38), (.24, .63, .4), (.34, .66, .42)).Banded(PaleWood, .12, .24);
        m.Box(Red, .7, .05, .46, .02).At(0, .36, 0);
        // The ring is centred on the lid, so only its upper half shows, as a handle.
        m.Torus(DarkWood, .24, .04).AlongZ().At(0, .36, 0);
    });

    /// <summary>Its nose is towards +X, and the winch is at the origin.</summary>
    public static Model Helicopter => Model.Of(m =>
    {
        m.Blob(EnemyBody, 3.3, 1.9, 1.8, sides: 12).Banded(EnemyAccent, -1, -.45).Smoothed().At(0, 1.15, 0);
        m.Blob(Glass, 1.6, 1.2, 1.45, sides: 10).Smoothed().At(.95, 1.38, 0);
        m.Tube(EnemyBody, 8, ((-1.1, 1.3, 0), .5), ((-2.6, 1.5, 0), .2), ((-3.9, 1.7, 0), .12)).Smoothed();
        m.Extrude(EnemyAccent, .1, .02, (-3.5, 1.5), (-3.9, 2.7), (-4.35, 2.7), (-4.1, 1.2));
        m.Extrude(Yellow, .06, 0, (.15, .4), (-.2, .3), (-.35, 0), (-.2, -.3), (.15, -.4), (-.05, -.2), (-.1, 0), (-.05, .2)).Glowing()
            .At(-.3, 1.25, -.9);
        m.Cylinder(Gunmetal, .14, .5).At(0, 2.25, 0);
        // One skid and its two struts, built at +Z and mirrored for the other side.
        m.Group(() =>
        {
            m.Tube(Steel, 5, ((-1.1, 0, .8), .06), ((1.1, 0, .8), .06), ((1.45, .2, .8), .05));
            m.Rod(Gunmetal, (-.6, 0, .8), (-.5, .55, .5), .05).Repeated(2, 1.1, 0, 0);
        }).MirroredZ();
    });

    /// <summary>
    /// A blade 3 m long is moved by half its length so that it starts at the axis, and Around then
    /// makes four about it.
    /// </summary>
    public static Model Rotor => Model.Of(m => m.Box(Gunmetal, 3, .04, .24).At(1.5, 0, 0).Around(4));

    /// <summary>As at a fairground. Its fingers close about the waist of someone who stands on the origin.</summary>
    public static Model Claw => Model.Of(m =>
    {
        m.Lathe(EnemyAccent, 10, (.1, 2.08), (.26, 2.16), (.26, 2.36), (.08, 2.5)).Banded(Yellow, 2.16, 2.36);
        // The finger bulges to .68 at a height of 1.25 and comes back in to .2 at .86. It is
        // turned before Around copies it, which sets where all three point.
        m.Tube(Silver, 5, ((.15, 2.2, 0), .06), ((.62, 1.85, 0), .065), ((.68, 1.25, 0), .06), ((.2, .86, 0), .035)).Turned(0, -90, 0).Around(3);
    });

    /// <summary>Nose down in the origin, scorched, with a dent where Bo sat.</summary>
    public static Model EscapePod => Model.Of(m =>
    {
        m.Lathe(Silver, 12, (0, -.6), (.8, -.2), (1.15, .6), (1.15, 1.1), (1.1, 1.5), (.8, 2.3), (.5, 2.5), (.65, 2.9))
            .Banded(Smoke, -1, .3).Banded(Orange, 1.1, 1.5).Banded(Gunmetal, 2.4, 3).Smoothed(40);
        // Gold goes on wherever the normal is not along Y, the cylinder's axis, so the rim is
        // painted and the pane stays glass. The test has to come before AlongZ turns that axis
        // away.
        m.Cylinder(Glass, .36, .2, sides: 12, bevel: .05).Painted(Gold, (_, normal) => Math.Abs(normal.Y) < .95f).AlongZ().At(0, .85, -1.1);
        m.Extrude(Orange, .1, .02, (1, 1.4), (1.7, 2.4), (1.6, 3), (.75, 2.3)).Around(3);
        // Tilts the finished pod as a whole, so the parts above can be placed as if it stood
        // upright. The nose starts at -.6, below the origin.
        m.All.Turned(0, 0, -24);
    });

    public static Model BathingHut(Colour paint) => Model.Of(m =>
    {
        // Seven boards of .34 make a wall from -1.19 to 1.19, the same width as the gable. The odd
        // count puts the hut's own colour on both edges.
        m.Each(7, i => m.Box(i % 2 == 0 ? paint : White, .34, 2.4, 2.2).Standing((i - 3) * .34, 0, 0));
        m.Extrude(White, 2.2, 0, (-1.19, 2.4), (1.19, 2.4), (0, 3.2));
        // The gable rises .8 over 1.19, a slope of about 34 degrees, which the roof board's turn
        // matches.
        m.Box(paint, 1.75, .12, 2.6).Turned(0, 0, -34).At(.68, 2.84, 0).Mirrored();
        m.Box(Doorway, 1, 2, .06).Standing(0, 0, -1.1);
        m.Add(Harbour.Lifebuoy).Scaled(.6).At(0, 2.65, -1.15);
    });
}
