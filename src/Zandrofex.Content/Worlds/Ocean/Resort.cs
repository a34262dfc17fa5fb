/*
 * Builds beach furniture and toys from rods, boxes, lathes and extruded outlines. Nothing is
 * cached here: each read of a property or call of a method builds the model again. The tower and
 * the bar take a seed and pass m.Seed() on to their Harbour parts, while the others make no random
 * draws. Shape steps apply in the order written, so swapping a Turned and an At changes the
 * result.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>What holidaymakers leave on a beach. Each stands on the origin with its front to the camera (-Z).</summary>
public static class Resort
{
    public static Model Parasol(Colour stripes) => Model.Of(m =>
    {
        m.Rod(White, (0, -.2, 0), (0, 2.5, 0), .035);
        m.Lathe(White, 12, (0, 2.1), (1.3, 1.78), (1.3, 1.92), (.75, 2.24), (0, 2.4)).Turned(0, 15, 0).Segmented(stripes, 12);
        m.All.Turned(-6, 0, 8);
    });

    public static Model Lounger(Colour canvas) => Model.Of(m =>
    {
        m.Profile(White, .06, 0, (-.9, 0), (-.82, 0), (-.78, .24), (.3, .24), (.36, 0), (.44, 0), (.4, .3), (.9, .82), (.84, .88),
            (.3, .33), (-.9, .33)).At(.36, 0, 0).Mirrored();
        (double, double)[] sling = [(-.88, .28), (.33, .28), (.87, .83), (.82, .88), (.29, .36), (-.88, .36)];
        // The strips are .135 wide and .135 apart, so their centres run from -.27 to .27 and fill
        // the gap between the rails at .36 on either side. An even i takes the canvas colour,
        // which puts it on both outer strips.
        m.Each(5, i => m.Profile(i % 2 == 0 ? canvas : White, .135, 0, sling).At((i - 2) * .135, 0, 0));
    });

    /// <summary>Stuck upright in the sand.</summary>
    public static Model Surfboard(Colour paint) => Model.Of(m =>
    {
        m.Extrude(paint, .09, .03, (-.17, -.2), (.17, -.2), (.3, .7), (.27, 1.35), (.15, 1.8), (0, 2), (-.15, 1.8), (-.27, 1.35), (-.3, .7));
        // At .1 deep against the board's .09, this strip stands .005 proud of both faces and so
        // shows from front and back.
        m.Box(White, .09, 1.9, .1).At(0, .85, 0);
    });

    public static Model BeachBall =>
        Model.Of(m => m.Ball(White, .28, sides: 12).Turned(0, 15, 0).Segmented(Coral, 6).Turned(35, 0, 25).At(0, .27, 0));

    public static Model Towel(Colour stripes) =>
        Model.Of(m => m.Each(7, i => m.Box(i % 2 == 0 ? stripes : White, .9, .02, .26).Even().At(0, .01, (i - 3) * .26)));

    public static Model Starfish => Model.Of(m => m.Extrude(Coral, .07, .03, Outline.Star(5, .22, .09)).Turned(90, 0, 0).At(0, .02, 0));

    public static Model Sandcastle => Model.Of(m =>
    {
        m.Box(OceanColours.WetSand, .7, .3, .7).Standing(0, 0, 0);
        m.Lathe(OceanColours.WetSand, 6, (.17, 0), (.13, .42), (.17, .44), (0, .62)).At(.36, 0, .36).Around(4);
        m.Lathe(OceanColours.WetSand, 6, (.24, 0), (.18, .7), (0, .9));
        m.Rod(White, (0, .8, 0), (0, 1.2, 0), .012, sides: 3);
        m.Decal(Red, (0, 1.2), (0, 1.02), (.28, 1.11)).TwoSided();
    });

    /// <summary>A platform to stand on, <paramref name="height"/> above the origin.</summary>
    public static Model LifeguardTower(int seed, double height = 2.2) => Model.Of(seed, m =>
    {
        m.Add(Harbour.Deck(m.Seed(), 2.4, 2.4, height)).At(0, height, 0);
        m.Box(White, .1, 2.4, .1).Standing(1.05, height, 1.05).Around(4);
        // The two rails, at height + .3 and height + .65, cross only the back, and the camera's
        // side at -Z stays open.
        m.Box(Coral, 2.1, .22, .06).At(0, height + .3, 1.05).Repeated(2, 0, .35, 0);
        m.Stack(Coral, 0, (2.3, 2.9, 2.9), (2.42, 2.9, 2.9), (2.75, 1.5, 1.5), (3.05, .1, .1)).Banded(White, 2.45, 2.7).At(0, height, 0);
        m.Add(Harbour.Lifebuoy).At(.6, height - .35, -1.25);
        m.Add(Harbour.Ladder(height + .2)).Turned(16, 0, 0).At(-.5, 0, -1.85);
    });

    /// <summary>A round bar under thatch, with a counter to duck behind.</summary>
    public static Model JuiceBar(int seed) => Model.Of(seed, m =>
    {
        // The eleven staves run from -75 to 75 degrees in steps of 15, an arc towards the camera
        // that leaves the back open. Standing must come before Turned, so that a stave swings
        // about the bar's centre and not about itself.
        m.Each(11, i => m.Cylinder(i % 2 == 0 ? PaleWood : Wood, .2, 1, sides: 5).Standing(0, 0, -1.4).Turned(0, (i - 5) * 15, 0));
        m.Torus(Teal, 1.4, .6, sides: 12, tubeSides: 4).Scaled(1, .25, 1).At(0, 1.02, 0);
        m.Rod(DarkWood, (1.05, 0, 1.05), (1.05, 2.7, 1.05), .08).Around(4);
        m.Add(Harbour.ThatchedRoof(m.Seed(), 2.2, 1.3)).At(0, 2.6, 0);
        m.Each(3, i => m.Lathe(Coral, 6, (.16, 0), (.05, .06), (.05, .55), (.24, .58), (.22, .68)).Banded(White, 0, .56).At(0, 0, -2.1)
            .Turned(0, (i - 1) * 35, 0));
    });
}
