/*
 * Lays out the desert by hand, from road and fence to fuel farm, hangars and launch pad, then
 * scatters mesas, cacti and boulders. The larger pieces are builder methods that draw about their
 * own middle, and the Place or Animate call in Desert decides where they stand. Apron is the
 * ground slab shared by the farm and the hangars. Rocket and Dish are also used by the space
 * scenery, so a change to either shows in both places.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Screens.MapRoute;

namespace Zandrofex.Content.Screens;

// Mesas and cacti about the hangars, the fuel farm and the rocket on its pad.
internal sealed partial class Diorama
{
    private static readonly Colour Concrete = Colour.Hex(0xB4B0C4);

    private void Desert()
    {
        Road(Yellow, Colour.Hex(0x6A6484));
        Fence(z: 3.5);
        Place(1.9, 5.7, 1.4, FuelFarm);
        Place(-1.9, 9.8, 1.6, Hangars);
        Place(1.6, 13.6, 1.5, LaunchPad);
        Place(3.7, 10.2, .7, m => m.Stack(Concrete, .2, (0, .6, .6), (.55, .3, .3)));
        // The tower's stack ends at height .55, so the dish starts at Ground + .55 to sit on top
        // of it. It is placed apart from the tower because it turns while the tower stands still.
        Animate((3.7, Ground + .55, 10.2), Dish, new Rotate { anglePerSecond = 35f });
        Scatter(50, (4.6, 14), (1.1, 2.2), Miniatures.Mesa);
        Scatter(90, (0, 8), (.35, .65), Miniatures.Cactus);
        Scatter(90, (0, 7), (.12, .35), m => Miniatures.Boulder(m, Colour.Hex(0xC9714A)));
    }

    private void Fence(double z)
    {
        // Panels are .5 wide and .5 apart, so they join up. The first is centred at .75, which
        // puts its inner edge at .5 and leaves an opening from -.5 to .5 between the two sides.
        for (var x = .75; x < 6; x += .5)
        {
            foreach (var side in (int[])[-1, 1])
            {
                Place(side * x, z, .3, m =>
                {
                    m.Box(Gunmetal, .04, .34, .04).Standing(-.25 * side, 0, 0);
                    m.Box(Silver, .5, .02, .02).At(0, .1, 0).Repeated(2, 0, .09, 0);
                    m.Box(Yellow, .5, .045, .025).At(0, .29, 0);
                });
            }
        }
    }

    private static void Apron(Model m, double width, double depth)
    {
        // The yellow slab tops out at .03 and the concrete at .05, so yellow shows only as a
        // border, .05 wide on each side.
        m.Box(Yellow, width + .1, .1, depth + .1).At(0, -.02, 0);
        m.Box(Concrete, width, .12, depth).Even().At(0, -.01, 0);
    }

    private static void FuelFarm(Model m)
    {
        Apron(m, 2.1, 1.5);
        // The profile has points at .3 and .42, though the wall is straight there, because the red
        // band begins and ends at those heights.
        m.Lathe(White, 10, (.3, 0), (.3, .3), (.3, .42), (.3, .6), (.18, .72), (0, .75)).Banded(Red, .3, .42).At(-.68, 0, .3).Repeated(3, .68, 0, 0);
        m.Rod(Orange, (-.8, .14, -.15), (.8, .14, -.15), .04);
        m.Box(EnemyAccent, .22, .22, .24).Standing(-.3, .08, -.48);
        m.Cylinder(Silver, .12, .55).AlongX().At(.12, .22, -.48);
    }

    private static void Hangars(Model m)
    {
        Apron(m, 2.3, 1.9);
        m.Group(() =>
        {
            m.Extrude(Colour.Hex(0x6F7DAE), .95, .02, (-.5, 0), (-.45, .3), (-.25, .5), (0, .56), (.25, .5), (.45, .3), (.5, 0));
            m.Box(Doorway, .56, .32, .02).Standing(0, .04, -.48);
            m.Box(Yellow, .62, .05, .03).At(0, .39, -.48);
        }).At(.55, 0, .4).Mirrored();
        m.Group(() =>
        {
            m.Limb(White, (0, 0, -.25), (0, 0, .3), .05, .07, sides: 6);
            m.Slab(EnemyAccent, .025, 0, (-.38, .2), (0, -.1), (.38, .2));
            m.Profile(EnemyAccent, .025, 0, (.15, 0), (.34, 0), (.36, .22));
        }).Turned(0, -35, 0).At(.1, .15, -.52);
    }

    private static void LaunchPad(Model m)
    {
        m.Cylinder(Yellow, 1.08, .14, sides: 16).Segmented(Ink, 16);
        m.Cylinder(Concrete, .94, .2, sides: 16).Even();
        m.Group(() => Rocket(m)).At(-.1, .14, 0);
        m.Group(() =>
        {
            m.Box(Orange, .045, 1.7, .045).Standing(.14, 0, .14).Mirrored().MirroredZ();
            m.Box(Orange, .34, .04, .34).At(0, .35, 0).Repeated(5, 0, .33, 0);
            // Each brace starts where the last one ended: brace 0 climbs from x -.14 to .14, brace
            // 1 from .14 back to -.14, each .33 higher than the one before.
            m.Each(5, i => m.Beam(Orange, (i % 2 * .28 - .14, i * .33, -.14), (.14 - i % 2 * .28, i * .33 + .33, -.14), .03, .03));
            m.Box(Steel, .45, .05, .12).At(-.3, 1.3, 0);
            m.Ball(Red, .05, sides: 6).Glowing().At(0, 1.76, 0);
        }).At(.6, .08, .1);
    }

    private static void Rocket(Model m)
    {
        m.Lathe(Gunmetal, 10, (.2, 0), (.13, .18));
        m.Lathe(White, 12, (.19, .15), (.27, .5), (.285, .7), (.28, 1.05), (.22, 1.4), (.12, 1.68), (0, 1.88))
            .Banded(EnemyAccent, 1.4, 2).Banded(EnemyBody, .5, .7);
        m.Extrude(EnemyAccent, .05, 0, (.2, .2), (.5, -.04), (.48, .3), (.26, .62)).Turned(0, 30, 0).Around(3);
        m.Cylinder(Gunmetal, .12, .06, sides: 10).AlongZ().At(0, 1.08, -.26);
        m.Cylinder(Glass, .085, .08, sides: 10).Glowing().AlongZ().At(0, 1.08, -.26);
    }

    private static void Dish(Model m) => m.Group(() =>
    {
        m.Lathe(White, 10, (.05, 0), (.3, .08), (.45, .24), (.28, .12), (0, .07));
        m.Rod(Red, (0, 0, 0), (0, .42, 0), .025);
    }).Turned(-45, 0, 0);
}
