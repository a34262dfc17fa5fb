/*
 * Makes plants, furnishings and toys for indoor scenes. Many are drawn about one unit in size and
 * scaled last, so their inner numbers are proportions, while Toadstool, Console and Conveyor work
 * from real lengths and keep some details at a fixed size. The glowing pieces and toys share the
 * Pastels array, which NightLight and ToyBlock index by a wrapped kind, so consecutive kinds
 * differ in colour.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.MoonColours;

namespace Zandrofex.Content.Worlds;

/// <summary>What stands about in the base's halls. Each stands on its origin.</summary>
public static class MoonFurniture
{
    /// <summary>
    /// Console reads the first four entries and RingStack the first five without wrapping, so the
    /// array must keep at least five. Reordering it recolours everything that draws on it.
    /// </summary>
    private static readonly Colour[] Pastels = [Pink, Glass, Amber, Lime, Coral];

    public static Model FruitTree(int seed, double height, Colour fruit) => Model.Of(seed, m =>
    {
        m.Lathe(DarkWood, 5, (.09, 0), (.05, .5));
        m.Rock(Leaf, .8, .6, .7).Topped(Grass).At(0, .4, 0);
        // The fruits zigzag across the front: x runs -.26, -.09, .08, .25 while the height
        // alternates between .55 and .71.
        m.Each(4, i => m.Ball(fruit, .055, sides: 5).Glowing().At(i * .17 - .26, .55 + i % 2 * .16, -.35));
        m.All.Scaled(height);
    });

    public static Model Carrot(double size) => Model.Of(m =>
    {
        m.Lathe(Orange, 6, (.3, 0), (.42, .6), (.25, .8));
        // The leaf leans about its own foot, is lifted to the crown and then copied round, so the
        // three spread apart.
        m.Cone(Leaf, .16, .9, sides: 3).Turned(22, 0, 0).At(0, .7, 0).Around(3);
        m.All.Scaled(size);
    });

    /// <summary>
    /// The centre lies at .8 of the radius, so the lowest fifth of the radius sinks into the
    /// ground. The dark band is measured from the ball's centre, before the lift.
    /// </summary>
    public static Model Cabbage(double size) => Model.Of(m => m.Ball(Lime, size, sides: 6).Banded(DarkLeaf, -size, 0).At(0, size * .8, 0));

    public static Model Pumpkin(double size) => Model.Of(m =>
    {
        m.Blob(Orange, 1, .7, 1, sides: 12).Segmented(Amber, 12).At(0, .33, 0);
        m.Rod(DarkLeaf, (0, .6, 0), (.05, .8, 0), .05);
        m.All.Scaled(size);
    });

    /// <summary>
    /// The cap's thickness is fixed, with its lower edge at height - .8, so the height must be well
    /// above .8. The stem ends .1 inside the cap to hide the join.
    /// </summary>
    public static Model Toadstool(double height, double radius) => Model.Of(m =>
    {
        m.Lathe(Cream, 8, (radius * .35, 0), (radius * .22, height - .6));
        m.Lathe(Purple, 12, (0, height - .7), (radius, height - .8), (radius * .92, height - .3), (radius * .6, height));
        m.Ball(Cyan, .2, sides: 5).Glowing().At(0, height - .45, radius * .9).Around(8);
    });

    public static Model Console(double width) => Model.Of(m =>
    {
        m.Box(Navy, width, 1, .7, .1).Standing(0, 0, 0);
        // With a width of 4.6 the keys are centred 1 apart and about .77 wide. They are .04 deeper
        // than the desk, so they show on its face.
        m.Each(4, i => m.Box(Pastels[i], width / 6, .26, .74).Glowing().At((i - 1.5) * width / 4.6, .68, 0));
    });

    /// <summary>Shows the plan: a Moon on its way to the Sun.</summary>
    public static Model PlanScreen => Model.Of(m =>
    {
        m.Box(Gunmetal, 9, 4.4, .4, .15).Standing(0, 2.4, 0);
        m.Box(Gunmetal, .5, 2.4, .3).Standing(3, 0, 0).Mirrored();
        m.Box(Navy, 8.4, 3.8, .44).Glowing().At(0, 4.6, 0);
        m.Extrude(Amber, .5, 0, Outline.Star(12, 1.5, 1.1)).Glowing().At(2.3, 4.6, 0);
        m.Cylinder(Silver, .8, .5, sides: 14).AlongZ().Glowing().At(-2.9, 4.6, 0);
        // The arrow points to +X, from the Moon's side to the Sun's. Like them it is .5 deep, so
        // it stands out from the .44 screen.
        m.Extrude(Magenta, .5, 0, (-1.7, -.15), (-.3, -.15), (-.3, -.5), (.5, 0), (-.3, .5), (-.3, .15), (-1.7, .15)).Glowing().At(0, 4.6, 0);
    });

    public static Model Conveyor(double length, double height) => Model.Of(m =>
    {
        m.Box(Orange, length, height, 1.3).Topped(Rubber).Standing(0, 0, 0);
        // One roller to each whole metre, half a metre in from the end: a length of 8 puts them
        // from -3.5 to 3.5.
        m.Cylinder(Silver, .13, .1, sides: 6).AlongZ().At(.5 - length / 2, height - .18, -.66).Repeated((int)length, 1, 0, 0);
    });

    /// <summary>The company's wares, in a few shapes and colours.</summary>
    public static Model NightLight(int kind) => Model.Of(m =>
    {
        // Kind must not be negative, since the remainder is used as an index. Colour repeats every
        // five and shape every two, so there are ten different lights; kind 7 is an amber star.
        var glow = Pastels[kind % Pastels.Length];
        m.Box(Ceramic, .5, .2, .4).Standing(0, 0, 0);
        if (kind % 2 == 0)
            m.Add(MoonBase.Crescent(glow)).At(0, .68, 0);
        else
            m.Extrude(glow, .1, 0, Outline.Star(5, .55, .27)).Glowing().At(0, .62, 0);
    });

    public static Model ToyBlock(int kind, double size) => Model.Of(m =>
    {
        m.Box(Cream, 1, 1, 1, .06).Standing(0, 0, 0);
        // Copied round, the panel stands .01 proud on the four upright faces. The star is a little
        // deeper still and shows on the front and back.
        m.Box(Pastels[kind % Pastels.Length], .8, .8, 1.02).At(0, .5, 0).Around(4);
        m.Extrude(Purple, 1.05, 0, Outline.Star(3 + kind % 3, .32, .16)).At(0, .5, 0);
        m.All.Scaled(size);
    });

    public static Model RingStack(double size) => Model.Of(m =>
    {
        // The rings shrink from .42 to .14 and rise by .2, a little less than their .22 thickness,
        // so they touch.
        m.Each(5, i => m.Torus(Pastels[i], .42 - i * .07, .22, sides: 12).Smoothed().At(0, .11 + i * .2, 0));
        m.Ball(Cream, .14).At(0, 1.12, 0);
        m.All.Scaled(size);
    });

    public static Model Duck(double size) => Model.Of(m =>
    {
        m.Blob(Yellow, 1.2, .75, .85, sides: 10).Smoothed().At(0, .35, 0);
        m.Ball(Yellow, .3, sides: 10).Smoothed().At(-.32, .85, 0);
        m.Blob(Orange, .4, .12, .3).At(-.62, .8, 0);
        // The duck faces -X and shows its side to the camera, so the single eye is on the -Z side.
        m.Ball(Ink, .045, sides: 6).At(-.44, .93, -.24);
        m.Cone(Yellow, .2, .45).Turned(0, 0, -50).At(.42, .45, 0);
        m.All.Scaled(size);
    });
}
