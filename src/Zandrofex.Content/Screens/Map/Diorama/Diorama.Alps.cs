/*
 * Builds the mountain part of the map: the road, then two railways, then the houses, lake and
 * peaks set by hand, and last the scattered pieces. Railway lays its track into the shared land
 * model, enters it in taken, covers both ends with mountains and then calls Train. Train hangs its
 * cars under globe as objects of their own, driven by one looping clip. Railway takes z counted
 * from origin, but hands Train the sum of the two.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Screens.MapRoute;

namespace Zandrofex.Content.Screens;

// Peaks and pines, with a railway from tunnel to tunnel and a train that runs on it.
internal sealed partial class Diorama
{
    /// <summary>
    /// How far the track runs to either side of x = 0; the end peaks, the portals and the train's
    /// hiding places are all measured from it.
    /// </summary>
    private const double TunnelMouth = 4.1;

    private void Alps()
    {
        Road(Colour.Hex(0x8496CE), Colour.Hex(0xA9B9E6));
        Railway(z: 3.5, eastbound: true);
        Railway(z: 11.9, eastbound: false);
        Place(1.7, 4.7, .8, m => Miniatures.House(m, Cream, Red), scale: .85);
        Place(1.9, 6.4, .6, m => Miniatures.House(m, Wood, Miniatures.Snow), scale: .7, yaw: 25);
        Place(2.9, 5.7, .6, m => Miniatures.House(m, Coral, Miniatures.Snow), scale: .6, yaw: -15);
        Place(-1.7, 9.7, 1.2, FrozenLake);
        Place(2, 14.3, 1, Miniatures.Peak, scale: 2);
        Place(-3.7, 7.3, 1, Miniatures.Peak, scale: 1.9, yaw: 70);
        Place(4.1, 8.7, 1, Miniatures.Peak, scale: 2.2, yaw: 140);
        Scatter(70, (5, 14), (2.2, 3.8), Miniatures.Peak);
        Scatter(330, (0, 7), (.5, .95), Miniatures.Pine);
        Scatter(40, (0, 5), (.15, .3), m => Miniatures.Boulder(m, Stone));
    }

    private void Railway(double z, bool eastbound)
    {
        Xyz Line(double x, double aside = 0) => (x, Ground, origin + z + aside);
        Ribbon(Colour.Hex(0x77709A), .42, -TunnelMouth, TunnelMouth, x => Line(x), lift: .028);
        Ribbon(Silver, .035, -TunnelMouth, TunnelMouth, x => Line(x, -.09), lift: .06);
        Ribbon(Silver, .035, -TunnelMouth, TunnelMouth, x => Line(x, .09), lift: .06);
        for (var x = -TunnelMouth; x < TunnelMouth; x += .18)
        {
            land.Box(DarkWood, .07, .02, .32).At(Line(x) + (0, .04, 0));
            // One mark every .18, each with a reach of .45, leaves no gap along the track.
            taken.Add((x, origin + z - .15, .45));
        }

        foreach (var side in (int[])[-1, 1])
        {
            Place(side * (TunnelMouth + 1.2), z, 1.3, Miniatures.Peak, scale: 2.6, yaw: 40 * side);
            Place(side * (TunnelMouth + .2), z, 0, yaw: 90, build: m =>
            {
                m.Extrude(Stone, .9, .02, (-.36, 0), (-.36, .45), (-.18, .66), (.18, .66), (.36, .45), (.36, 0)).Topped(Miniatures.Snow, 55);
                // At .92 against the stone's .9, the dark opening stands .01 proud of each face
                // and so is not buried in the arch.
                m.Extrude(Ink, .92, 0, (-.22, 0), (-.22, .38), (0, .52), (.22, .38), (.22, 0));
            });
        }

        Train(origin + z, eastbound ? 1 : -1);
    }

    /// <summary>
    /// The train moves Run units in Seconds, here one a second, and each car trails the one ahead
    /// by CarLength. The engine waits at -4.7, passes the mouth at -4.1 after .9 seconds, and the
    /// last car, 1.74 behind it, reaches 4.7 at 11.44. Every car is thus inside the far mountain
    /// when the clip starts over at 13, and the jump back goes unseen. A heading of -1 mirrors the
    /// trip.
    /// </summary>
    private void Train(double z, int heading)
    {
        const float Seconds = 13f, CarLength = .58f, Run = 13f;
        const int Cars = 4;
        var train = globe.AddChild("Train");
        var journey = new AnimationClip("Journey", Seconds, loop: true);
        for (var i = 0; i < Cars; i++)
        {
            var (name, behind) = ($"Car{i}", i * CarLength);
            var car = Model.Of(m => m.Group(() => RailCar(m, isEngine: behind == 0f)).Turned(0, heading > 0 ? 0 : 180, 0));
            // A car keeps the same z for the whole trip, so its upright rotation is set once and
            // only its position is animated.
            train.AddModel(name, car, Materials.Scenery).Transform.LocalRotation = MapGlobe.UprightAt(z);
            // Out of sight, a car waits inside the mountain.
            journey.Position(name, time =>
                MapGlobe.Rolled((heading * Math.Clamp(Run * time / Seconds - behind - 5, -TunnelMouth - .6, TunnelMouth + .6), Ground + .06, z)));
        }

        train.Add(new Animator { controller = AnimatorController.Of(journey) });
    }

    private static void RailCar(Model m, bool isEngine)
    {
        m.Cylinder(Rubber, .06, .26, sides: 6).AlongZ().At(.16, .05, 0).Mirrored();
        if (isEngine)
        {
            m.Cylinder(Gunmetal, .11, .38).AlongX().At(.08, .19, 0);
            m.Box(Red, .2, .29, .25).Standing(-.17, .07, 0);
            m.Lathe(Gold, 6, (.035, .28), (.06, .42)).At(.19, 0, 0);
            // The puffs grow from .06 to .1, each further back and higher, for an engine that
            // faces +x; Train turns the whole car round for the other heading.
            m.Each(3, i => m.Ball(White, .06 + i * .02, sides: 6).Glowing().At(.14 - i * .15, .5 + i * .05, 0));
            return;
        }

        m.Box(Red, .52, .21, .24).Standing(0, .07, 0);
        m.Box(Cream, .55, .04, .27).Standing(0, .28, 0);
        m.Box(Flame, .1, .08, .25).Glowing().At(-.16, .2, 0).Repeated(3, .16, 0, 0);
    }

    private static void FrozenLake(Model m)
    {
        m.Cylinder(White, 1, .05, sides: 11).Scaled(1.15, 1, .9);
        m.Cylinder(Colour.Hex(0x74D2F5), .88, .07, sides: 11).Scaled(1.15, 1, .9).Even();
        m.Box(White, .6, .01, .03).Glowing().Turned(0, -30, 0).At(-.2, .04, .1).Repeated(2, .35, 0, -.15);
        m.Group(() =>
        {
            m.Ball(White, .17).At(0, .15, 0);
            m.Ball(White, .12).At(0, .39, 0);
            m.Cone(Orange, .03, .14, sides: 4).Turned(-90, 0, 0).At(0, .39, -.1);
            m.Lathe(Ink, 7, (.13, .48), (.13, .5), (.08, .5), (.08, .62));
            m.Torus(Red, .1, .05, sides: 7, tubeSides: 3).At(0, .3, 0);
        }).At(-.7, 0, .75);
    }
}
