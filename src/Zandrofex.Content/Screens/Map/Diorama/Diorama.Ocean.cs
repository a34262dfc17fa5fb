/*
 * Builds the sea and all that stands in it. Ocean lays the water in strips, then the islands under
 * the levels, then landmarks, boats, palms and outlying islands, and finishes with Wavelets.
 * Island enters its ground in the shared taken list, which Wavelets checks through IsFree, so the
 * wavelets must come last. Things afloat are placed at y = 0, the level of the water, while
 * Holiday is told its height because the space scenery reuses it on a beach of its own.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Screens.MapRoute;
using static Zandrofex.Content.Worlds.OceanColours;

namespace Zandrofex.Content.Screens;

// Islands, a lighthouse, a freighter and an oil rig.
internal sealed partial class Diorama
{
    private static readonly Colour Sea = Colour.Hex(0x14A0DC);

    private void Ocean()
    {
        for (var z = -6.0; z < StartOf(World.Jungle) - 1; z += 2)
        {
            // A for loop has a single z for all its passes, so the lambda is given a copy that
            // stays at this strip's own start.
            var start = z;
            land.Surface(Sea, 32, 5, (u, v) => (Reach * (2 * u - 1), 0, start + 2 * v), triangles: false).Tinted((at, _) => SeaAt(at));
        }

        (double X, double Z, double Width, double Depth)[] underLevels =
        [
            (-1.3, -1.6, 3.2, 2), (1.7, .8, 2.6, 3), (.9, 3, 1.1, .9), (-1.8, 5.3, 3, 3.3), (-.9, 7.15, 1, .8), (1.9, 9.2, 2.9, 3.1),
            (.9, 11.3, 1.1, .9), (-1.6, 13.3, 2.7, 2.7),
        ];
        foreach (var (x, z, width, depth) in underLevels)
            Island(x, z, width, depth);

        Holiday(-2.1, -1.6, Ground);
        StiltVillage();
        Lighthouse();
        // What floats goes through Animate with a bobbing motion and sits at y = 0 instead of at
        // Ground.
        Animate((-2.1, 0, 9.7), Freighter, Bobbing(5f), scale: 1.05, yaw: 62);
        Place(2.3, 12.9, 1, OilRig, yaw: 20, y: 0);
        foreach (var (x, z, sail) in new[] { (2.9, -1.9, Coral), (-4.4, 7.6, Yellow), (4.4, 2.9, Pink), (.6, 6.9, Coral) })
            Animate((x, 0, z), m => Yacht(m, sail), Bobbing(3f), scale: .5, yaw: 80 + x * 9);
        foreach (var (x, z) in new[] { (2.5, .3), (2.4, 1.5), (-2.7, 4.7), (-2.6, 5.9), (-2.1, 4.2), (2.8, 8.7), (2.7, 9.9), (-2.5, 13), (-2.3, 14) })
            Place(x, z, .2, Miniatures.Palm, props.Between(.7, .95), props.Between(0, 360));
        foreach (var (x, z, size) in new[] { (-6.2, 1, 2.4), (6.3, .2, 2), (7, 7.5, 3), (-7, 10.5, 2.8), (-10.5, 5, 3), (11, 12, 3), (5.2, 11.2, 1.3), (11, 2.5, 2.6) })
            WildIsland(x, z, size);

        Wavelets();
    }

    /// <summary>
    /// Blends twice: from Sea to Deep as x goes from 4 to 11 on either side, then towards Shallows
    /// as z goes from 14.6 to 16.6. At x = 7.5 the first blend is half way; at z = 16.6 the second
    /// has replaced it altogether, whatever x is.
    /// </summary>
    private static Colour SeaAt(Vector3 at) =>
        Colour.Lerp(Colour.Lerp(Sea, Deep, MathF.InverseLerp(4f, 11f, MathF.Abs(at.X))), Shallows, MathF.InverseLerp(14.6f, 16.6f, at.Z));

    /// <summary>
    /// Stacks closed outlines made by Shore into shallows, foam, sand and, on a wide island, grass.
    /// The width and depth are full measures, not radii, and z is counted from origin. A random
    /// phase shapes the coast, and all the outlines of one island share it, so they nest without
    /// crossing.
    /// </summary>
    private void Island(double x, double z, double width, double depth)
    {
        const int Points = 22;
        var (phase, water) = (land.Between(0, Math.Tau), land.Between(.006, .016));
        // The reach is half the longer side plus .3 for the shore; an island of 3.2 by 2 takes
        // 1.9.
        taken.Add((x, origin + z, Math.Max(width, depth) / 2 + .3));
        // The outer outline lies at water and takes the sea's colour at that spot, the inner one
        // lies .012 higher and keeps its own, so the shallows fade out into the sea. The test at
        // .006 falls between the two.
        land.Loft(Shallows, [Shore(1, .62, water), Shore(1, .2, water + .012)], capped: false)
            .Tinted((at, near) => at.Y > water + .006 ? near : SeaAt(at)).Even();
        // The shallows reach .016 + .012 = .028 at most, so foam from .032 upwards lies above them
        // on every island.
        land.Loft(White, [Shore(1, .22, .032), Shore(1, .08, .036)], capped: false).Glowing();
        land.Loft(Sand, [Shore(1, .14, .02), Shore(1, -.04, Ground - .02), Shore(.55, 0, Ground), Shore(.2, 0, Ground)]).Even().Jittered(.012);
        // Narrow islands stay bare sand: the links of width 1 and 1.1 get no grass, nor does a
        // WildIsland of size 1.3, which is 1.56 wide.
        if (width > 2)
            land.Loft(Colour.Hex(0x7FD24A), [Shore(.72, 0, Ground - .01), Shore(.66, 0, Ground + .025), Shore(.3, 0, Ground + .025)]).Even().Jittered(.02);

        // Walks once round the island in Points steps. Here share scales the outline and outwards
        // then adds a fixed margin, so a strip of foam is equally wide on large and small islands.
        // The two sines move the coast in or out by at most 11 percent.
        Vector3[] Shore(double share, double outwards, double y) =>
        [
            .. Enumerable.Range(0, Points).Select(i => Math.Tau * i / Points).Select(angle =>
            {
                var bulge = share * (1 + .07 * Math.Sin(angle * 3 + phase) + .04 * Math.Sin(angle * 5 - phase)) / 2;
                return new Xyz(x + Math.Sin(angle) * (width * bulge + outwards), y, origin + z + Math.Cos(angle) * (depth * bulge + outwards)).Vector;
            }),
        ];
    }

    private void WildIsland(double x, double z, double size)
    {
        Island(x, z, size * 1.2, size);
        Place(x, z + size * .1, 0, m => m.Rock(Cliff, .55, .42, .45).Topped(Grass, 50), size);
        // Three palms stand in a row in front of the rock, spaced by a third of the size; for size
        // 3 that is .99 apart and .75 nearer.
        for (var i = -1; i <= 1; i++)
            Place(x + i * size * .33, z - size * .25, 0, Miniatures.Palm, props.Between(.6, .85), props.Between(0, 360));
    }

    /// <summary>The picnic with which the story begins and ends.</summary>
    private void Holiday(double x, double z, double y)
    {
        // Palm and parasol are both offset from the given point, so the picnic moves as one.
        Place(x - .25, z + .45, 0, Miniatures.Palm, 1, 20, y);
        Place(x + .15, z - .2, 0, y: y, build: m =>
        {
            m.Rod(White, (0, 0, 0), (0, .5, 0), .014);
            m.Cone(Red, .33, .15).Segmented(White, 8).At(0, .42, 0);
            m.Box(Blue, .2, .02, .36).Turned(0, 25, 0).At(.2, .04, -.2);
            m.Ball(Yellow, .07).Segmented(Coral, 4).At(-.25, .09, -.25);
        });
    }

    private void StiltVillage()
    {
        foreach (var (x, z, paint) in new[] { (-1.5, 2.5, AquaPaint), (-2.4, 2.1, PeachPaint), (-3.2, 2.7, Pink) })
        {
            Place(x, z, .6, y: 0, yaw: x * 8, build: m =>
            {
                m.Rod(DarkWood, (.24, -.1, .24), (.24, .2, .24), .03, sides: 4).Mirrored().MirroredZ();
                // The deck is .04 thick about .2, so its top is at .22, where the hut and its door
                // stand.
                m.Box(Wood, .72, .04, .72).At(0, .2, -.04);
                m.Box(paint, .44, .3, .42).Standing(0, .22, 0);
                m.Box(Doorway, .13, .21, .02).Standing(0, .22, -.21);
                m.Lathe(Thatch, 8, (.45, .48), (.2, .64), (0, .84)).Jittered();
            });
        }
    }

    private void Lighthouse()
    {
        Island(2.3, 5.6, 1.6, 1.3);
        Place(2.3, 5.7, .8, m =>
        {
            m.Rock(Stone, 1, .35, .85).Topped(Grass, 30);
            // The profile has a point at each height where a red band starts or stops; move one
            // and the other must follow.
            m.Lathe(White, 10, (.24, .3), (.22, .52), (.2, .74), (.18, .96), (.16, 1.18)).Banded(Red, .52, .74).Banded(Red, .96, 1.18);
            m.Cylinder(Navy, .23, .05, sides: 10).At(0, 1.2, 0);
            m.Cylinder(Flame, .12, .17).Glowing().At(0, 1.3, 0);
            m.Cone(Red, .19, .18).At(0, 1.38, 0);
        });
    }

    private static void Freighter(Model m)
    {
        Colour[] cargo = [Orange, Teal, Yellow, Blue, Coral];
        m.Slab(Red, .08, 0, (-.27, -1), (.27, -1), (.27, .6), (0, 1.05), (-.27, .6)).At(0, -.02, 0);
        m.Slab(Navy, .18, 0, (-.3, -1.03), (.3, -1.03), (.3, .62), (0, 1.15), (-.3, .62)).Topped(Cream, 10).At(0, .06, 0);
        m.Box(White, .48, .36, .32).Standing(0, .24, -.76);
        m.Box(Glass, .5, .07, .34).At(0, .5, -.76);
        m.Cylinder(Red, .08, .22).Standing(0, .6, -.82);
        // The first six containers stand on deck in two rows of three, since i % 2 and i % 3
        // together give each pair once: 4 goes to x -.12, z .02. The last three lie on top along
        // the middle, at .24 + .15 = .39.
        m.Each(9, i => m.Box(cargo[i % cargo.Length], .22, .15, .33).Standing(i < 6 ? i % 2 * .24 - .12 : 0, i < 6 ? .24 : .39, i % 3 * .36 - .34));
    }

    private static void OilRig(Model m)
    {
        m.Rod(Yellow, (.45, -.1, .35), (.4, .45, .3), .07).Mirrored().MirroredZ();
        m.Box(Steel, 1.2, .1, .95).At(0, .48, 0);
        m.Box(EnemyBody, .45, .26, .4).Standing(-.3, .53, .15);
        m.Stack(EnemyAccent, 0, (.53, .34, .34), (.8, .26, .26), (1.05, .18, .18), (1.3, .1, .1)).Banded(White, .8, 1.05).At(.3, 0, .15);
        // The flame begins at 1.3, the height where the derrick's stack ends, and shares its
        // offset.
        m.Lathe(Flame, 5, (0, 1.3), (.09, 1.4), (0, 1.62)).Glowing().At(.3, 0, .15);
        m.Cylinder(Orange, .08, .16).Standing(-.35, .53, -.28).Repeated(3, .2, 0, 0);
    }

    private static void Yacht(Model m, Colour sail)
    {
        m.Slab(White, .16, .02, (-.18, -.45), (.18, -.45), (.2, .15), (0, .6), (-.2, .15)).Topped(Wood, 10);
        m.Profile(White, .03, 0, (0, .22), (-.48, .22), (0, 1.1));
        m.Profile(sail, .03, 0, (.05, .22), (.5, .22), (.05, .95));
    }

    private void Wavelets()
    {
        for (var i = 0; i < 260; i++)
        {
            var (x, z) = (land.Within(11), land.Between(-4, 14.6));
            // A try that lands on taken ground is dropped, not repeated, so 260 is an upper limit.
            // The tries stop at z 14.6, where SeaAt begins to turn to shallows.
            if (IsFree(x, z, .3))
                land.Slab(Colour.Hex(0x9BEBFF), .004, 0, (-.16, 0), (0, .035), (.16, 0), (0, -.01)).Glowing().Scaled(land.Between(.7, 1.5)).At(x, .012, z);
        }
    }
}
