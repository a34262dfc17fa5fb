/*
 * Generates plants, rocks and water as models, with a seed to vary the shape of nearly all of
 * them. Inside a build, random values are drawn in sequence from the seeded model, and a nested
 * piece gets its own seed from m.Seed(). Adding or removing a draw therefore changes what the
 * later draws yield, and with them the look of existing scenery. Larger pieces are put together
 * from smaller ones: trees carry crowns and lianas.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The Jungle's plants and rocks. Each stands on the origin unless it says otherwise.</summary>
public static class Rainforest
{
    /// <summary>A tree on buttress roots, hung with lianas, whose crown begins at about its height.</summary>
    public static Model Giant(int seed, double height, double girth = .7) => Model.Of(seed, m =>
    {
        // Bends the trunk: it is off by the full lean at .6 of the height and by half of it at the
        // top. The boughs start at .62, so they use the full lean to meet the wood.
        var lean = m.Within(.8);
        m.Tube(Bark, 7, ((0, -.3, 0), girth * 1.35), ((0, 1.6, 0), girth), ((lean, height * .6, 0), girth * .8), ((lean / 2, height, 0), girth * .8))
            .Jittered();
        // One fin, sunk .2 into the ground and turned at random, is then copied five times around
        // the trunk.
        m.Profile(Bark, girth * .4, 0, (0, -.2), (girth * 3, -.2), (girth * 1.6, .7), (girth * .7, 2.6)).Turned(0, m.Within(40), 0).Around(5);
        foreach (var side in (double[])[-1, 1])
        {
            Xyz bough = (side * m.Between(2, 3), height - m.Between(0, .9), m.Within(1));
            m.Tube(Bark, 5, ((lean, height * .62, 0), girth * .45), (bough - (side * .6, 1, 0), girth * .3), (bough, girth * .2));
            m.Add(Crown(m.Seed(), m.Between(2.2, 2.9))).At(bough);
            m.Add(Liana(m.Seed(), m.Between(1.5, 3.6))).At(bough + (side * .9, 0, -1));
        }

        m.Add(Crown(m.Seed(), 3.2)).At(lean, height + .8, .5);
        m.Rope(Thicket, (lean, height * .8, -girth), (3, height - .4, -1), sag: 1.5, radius: .06, segments: 5);
    });

    /// <summary>A low, round tree, for the wall of green far off.</summary>
    public static Model Canopy(int seed, double height) => Model.Of(seed, m =>
    {
        m.Rod(Bark, (0, 0, 0), (m.Within(.5), height * .7, 0), height * .04, sides: 4);
        // A crown rises .66 of its radius, so this one tops out at .68 + .42 * .66 = about .96 of
        // the height.
        m.Add(Crown(m.Seed(), height * .42)).At(0, height * .68, 0);
        m.Add(Crown(m.Seed(), height * .33)).At(height * .3, height * .42, -1);
        m.Dome(Thicket, height * .42, sides: 6).Fading(Emerald).Scaled(1.3, .9, 1).At(-height * .15, 0, -1);
    });

    /// <summary>
    /// Shaped at a radius of 1 and scaled last, so that the jitter grows with the crown.
    /// </summary>
    public static Model Crown(int seed, double radius) => Model.Of(seed, m =>
        m.Lathe(Thicket, 7, (.6, -.12), (1, .08), (.75, .45), (0, .66)).Fading(m.Dice.Pick([Moss, Emerald, Lime, Leaf])).Jittered(.06)
            .Turned(m.Within(9), m.Within(90), m.Within(9)).Scaled(radius));

    /// <summary>Hangs from the origin.</summary>
    public static Model Liana(int seed, double length) => Model.Of(seed, m =>
    {
        m.Tube(Thicket, 3, ((0, 0, 0), .05), ((m.Within(.15), -length / 2, 0), .045), ((0, -length, 0), .03));
        // Leaves are placed upwards from the tip, turned to alternate sides. A length of 2 gives 4
        // leaves, at -1.9, -1.45, -1 and -.55; below .45 there are none.
        m.Each((int)(length / .45), i => m.Decal(i % 2 == 0 ? Moss : Leaf, (0, 0), (.14, -.17), (0, -.42), (-.14, -.17))
            .Turned(-20, 180, i % 2 == 0 ? 40 : -40).At(0, -length + i * .45 + .1, -.06));
    });

    /// <summary>One of the plants of the forest floor, about as high as its size.</summary>
    public static Model Plant(int seed, double size) => Model.Of(seed, m =>
    {
        // One draw settles two traits: below .14 the plant is coral fading to yellow, and above .6
        // its leaves are notched. No plant is both.
        var kind = m.Between(0, 1);
        var colour = kind < .14 ? Coral : m.Dice.Pick([Emerald, Moss, Leaf, DarkLeaf]);
        m.Each(6, i => m.Leaf(colour, m.Between(1, 1.4), .55, droop: 70, segments: 3, notch: kind > .6 ? .5 : 0).Fading(kind < .14 ? Yellow : Lime)
            .Turned(-m.Between(45, 75), i * 60 + m.Within(20), 0));
        m.All.Scaled(size);
    });

    public static Model Toadstools(int seed, Colour cap) => Model.Of(seed, m => m.Each(3, i => m.Group(() =>
    {
        m.Rod(Ivory, (0, 0, 0), (0, .5, 0), .07, sides: 4);
        m.Cone(cap, .32, .22, sides: 6).Glowing().At(0, .45, 0);
    }).Scaled(1 - i * .25).Turned(0, 0, m.Within(14)).At(i * .35, 0, m.Within(.3))));

    /// <summary>A table of rock that hangs below the origin, with a level top of at least that width and depth.</summary>
    public static Model Mesa(int seed, double width, double depth, double height, Colour? rock = null, Colour? top = null) => Model.Of(seed, m =>
    {
        const int Points = 14;
        // Pushes a circle out towards a rectangle: at 45 degrees .71 becomes about .83, while 0
        // and 1 stay put. The sign is taken off and put back because a fractional power of a
        // negative number is NaN.
        static double Squarish(double share) => Math.CopySign(Math.Pow(Math.Abs(share), .55), share);
        // ToArray fixes the bulges once. Left lazy, they would be drawn anew for each level and
        // the rings would no longer line up.
        var bulges = Enumerable.Range(0, Points).Select(_ => m.Between(0, .5)).ToArray();
        // One ring of 14 points. Bulges only add to the half width and depth, and the top ring has
        // no roughness, so the level top keeps its promised size.
        Vector3[] Level(double y, double outwards, double rough) =>
        [
            .. bulges.Select((bulge, i) => new Xyz(
                Squarish(Math.Sin(Math.Tau * i / Points)) * (width / 2 + bulge + outwards + m.Within(rough)), y + m.Within(rough),
                Squarish(Math.Cos(Math.Tau * i / Points)) * (depth / 2 + bulge + outwards + m.Within(rough))).Vector),
        ];

        // A third of the height for rock lower than .9, so that the cover stays in proportion on
        // thin slabs.
        var lip = Math.Min(.3, height / 3);
        // The lowest ring goes .3 beyond the height and flares out by .6, which buries the foot in
        // the ground.
        m.Loft(rock ?? Crag, [Level(-height - .3, .6, .2), Level(-height * .66, 0, .25), Level(-height * .33 - .1, .2, .2), Level(-lip, -.05, 0)],
            capped: false, triangles: true).Jittered(.07);
        // The cover starts lower and wider than the rim of the rock, and so hides the joint.
        m.Loft(top ?? Moss, [Level(-lip * 1.3, .16, .08), Level(-.06, .2, 0), Level(0, 0, 0)]).Even().Jittered(.02);
    });

    /// <summary>A sheet of water that falls to the origin.</summary>
    public static Model Cascade(int seed, double width, double height) => Model.Of(seed, m =>
    {
        // Rounded up, so that strands are at most .55 wide: a width of 3.2 gives 6 of .53. The
        // foam below takes one more, to sit on both edges and on each seam.
        var strands = (int)Math.Ceiling(width / .55);
        m.Each(strands, i => m.Box(Spray, width / strands, height, .4).Fading(i % 2 == 0 ? Glass : Jade).Varied().Even()
            .Standing((i + .5) * width / strands - width / 2, 0, m.Within(.1)));
        m.Each(strands + 1, i => m.Dome(White, m.Between(.4, .75), sides: 6).Even().At(i * width / strands - width / 2, 0, -.5));
    });

    /// <summary>A sugar loaf of a mountain, wooded on top.</summary>
    public static Model Peak(int seed, double width, double height) => Model.Of(seed, m =>
    {
        m.Rock(Pool, width, height, width, sides: 8, flatTop: .4).Topped(Emerald, 58);
        m.Rock(Thicket, width * 2.2, height * .4, width).Topped(Emerald, 50).At(m.Within(width / 2), 0, -width / 2);
    });

    /// <summary>Lies along Z.</summary>
    public static Model Log(double length, double radius) => Model.Of(m =>
        m.Cylinder(Bark, radius, length, sides: 8).AlongZ().Painted(PaleWood, (_, normal) => Math.Abs(normal.Z) > .9f).Topped(Moss, 30));
}
