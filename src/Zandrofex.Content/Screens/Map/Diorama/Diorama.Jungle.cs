/*
 * Builds the jungle around a winding river: road and river come first, then temple, camp, ruins
 * and volcano, and last the scattered plants. River draws into the shared land and props models
 * and enters its whole course in taken before any Scatter call runs. The static methods each build
 * one landmark about its own middle, and Jungle gives it place, scale and turn.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Screens.MapRoute;

namespace Zandrofex.Content.Screens;

// A river under a plank bridge, a camp, the temple and a volcano, in thick forest.
internal sealed partial class Diorama
{
    private static readonly Colour Ochre = Colour.Hex(0xDDB060);

    private void Jungle()
    {
        Road(Colour.Hex(0x9A7440), Colour.Hex(0xD5A562));
        River(z: 3.5);
        Place(1.9, 6.1, 1.5, Temple, scale: 1.05, yaw: 14);
        Place(-1.5, 9.7, 1.1, Camp);
        Place(1.5, 13.6, .9, Ruins);
        Place(-5, 12.5, 2, Volcano, scale: 2.3);
        Animate((-5, 2.4, 12.5), Miniatures.Cloud, Bobbing(4f, height: .12f), scale: .9);
        Scatter(46, (0, 5), (.7, 1), Miniatures.Palm);
        Scatter(300, (0, 6), (.6, 1.05), Miniatures.Tree);
        Scatter(260, (6, 14), (1.2, 1.9), Miniatures.Tree);
        Scatter(200, (0, 5), (.2, .42), Miniatures.Shrub);
        Scatter(130, (0, 4), (.09, .14), Miniatures.Flower);
    }

    private void River(double z)
    {
        // One curve serves sand, water and taken marks, so they bend together: it swings .45 to
        // either side of z and crosses x = 0 exactly at z, where the bridge is centred. The water
        // is narrower than the sand and lifted .006 above it, which leaves a bank of .1 on both
        // sides.
        Xyz Course(double x) => (x, Ground, origin + z + .45 * Math.Sin(x * .7));
        Ribbon(OceanColours.Sand, .82, -Reach, Reach, Course, lift: .028);
        Ribbon(OceanColours.Lagoon, .62, -Reach, Reach, Course, lift: .034);
        for (var x = -Reach; x < Reach; x += .5)
            taken.Add((x, Course(x).Z, .42));

        for (var plank = -4; plank <= 4; plank++)
        {
            // The planks follow the road, not the river: each is turned along the small step from
            // one road point to the next. At .115 deep and .085 apart they overlap, so no gap
            // opens between them.
            var along = origin + z + plank * .085;
            props.Box(Wood, .5, .03, .115).Varied(.1).Facing(At(along + .01) - At(along)).At(At(along) + (0, .06, 0));
        }
    }

    private static void Temple(Model m)
    {
        const int Tiers = 4;
        const double Rise = .24;
        // Each tier is .38 narrower than the one below and stands on its top, so the widths run 2,
        // 1.62, 1.24 and .86, and the shrine's floor is at 4 * .24 = .96.
        m.Each(Tiers, i => m.Stack(Ochre, .06, (0, 2 - i * .38, 2 - i * .38), (Rise, 1.88 - i * .38, 1.88 - i * .38))
            .Topped(i % 2 == 0 ? Colour.Hex(0xA9BE55) : Ochre.Shaded(1.1f), 10).At(0, i * Rise, 0));
        // Ten steps rise .095 each while moving .078 inwards; the last one tops out at .855 + .1 =
        // .955, just under the shrine's floor.
        m.Each(10, i => m.Box(Cream, .42, .1, .3).Varied(.04).Standing(0, i * .095, i * .078 - 1.02));
        m.Box(Ochre, .58, .38, .52).Standing(0, Tiers * Rise, 0);
        m.Box(Doorway, .24, .28, .02).Standing(0, Tiers * Rise, -.26);
        m.Stack(Coral, .1, (1.34, .74, .68), (1.44, .6, .54));
        m.Lathe(Teal, 4, (0, 1.44), (.12, 1.58), (0, 1.76)).Glowing();
        m.Group(() =>
        {
            m.Cylinder(Stone, .07, .24, sides: 6).Standing(0, 0, 0);
            m.Lathe(Flame, 5, (0, .22), (.07, .3), (0, .46)).Glowing();
        }).At(.4, 0, -1.15).Mirrored();
    }

    private static void Camp(Model m)
    {
        m.Cylinder(Colour.Hex(0xC9A060), .95, .03, sides: 11);
        foreach (var (x, z, canvas) in new[] { (-.45, .25, Orange), (.35, .4, Cream) })
        {
            m.Group(() =>
            {
                m.Extrude(canvas, .55, 0, (-.32, 0), (0, .44), (.32, 0));
                // The canvas ends .275 from the middle, so at -.28 the dark doorway shows just in
                // front of it.
                m.Extrude(Doorway, .02, 0, (-.12, 0), (0, .3), (.12, 0)).At(0, 0, -.28);
            }).Turned(0, x * 50, 0).At(x, 0, z);
        }

        m.Torus(Stone, .13, .07, sides: 7, tubeSides: 3).At(0, .04, -.4);
        m.Lathe(Ember, 5, (.04, 0), (.1, .09), (0, .3)).Fading(Flame).Glowing().At(0, 0, -.4);
        m.Box(Wood, .18, .18, .18).Turned(0, 20, 0).Standing(.55, 0, -.25);
    }

    private static void Ruins(Model m)
    {
        m.Stack(Stone, .3, (0, .6, .5), (.7, .66, .52), (.9, .5, .42)).Topped(Grass, 50);
        m.Box(Flame, .13, .08, .03).Glowing().At(.15, .6, -.26).Mirrored();
        m.Box(Stone, .12, .22, .12).At(0, .45, -.28);
        m.Box(Doorway, .32, .07, .03).At(0, .22, -.25);
        m.Each(3, i => m.Cylinder(Ochre, .1, .65 - i * .18, sides: 6).Standing(.6 + i * .25, 0, -i * .25));
    }

    private static void Volcano(Model m)
    {
        m.Lathe(Colour.Hex(0x7A5560), 9, (.9, -.1), (.52, .3), (.25, .78), (.18, .74)).Painted(DarkLeaf, (at, _) => at.Y < .2f).Jittered(.07);
        // The lava disc lies between the rim at .78 and the inner edge at .74, and its radius of
        // .21 keeps it within the lip.
        m.Cylinder(Ember, .21, .04).Glowing().At(0, .765, 0);
        m.Tube(Ember, 4, ((.1, .78, -.2), .05), ((.2, .5, -.34), .04), ((.22, .3, -.47), .02)).Glowing();
    }
}
