/*
 * Assembles road and air vehicles from simple shapes, with Y up and the camera on the -Z side,
 * where the hazard stripes go. Jeep and Truck take their wheels from Axle, the stripes come from
 * BaseWorks, and the sled and the hoverdeck borrow engines from MoonRocket. Parts are placed by
 * plain numbers, so moving one means checking those it touches.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The base's road vehicles. Each heads along +X and rests on its origin.</summary>
public static class BaseMotors
{
    /// <summary>
    /// Jeep does not read this; its side, at .7, rises above it. Sled takes it as the height of its
    /// plank, so a change moves that too.
    /// </summary>
    public const double JeepFloor = .55;
    public const double TruckBed = 1;

    /// <summary>Open, so that whoever stands in the back shows to the knees.</summary>
    public static Model Jeep(Colour paint) => Model.Of(m =>
    {
        m.Extrude(paint, 1.5, .06, (-1.7, .35), (1.9, .35), (1.95, .95), (.75, 1.05), (.55, .7), (-1.1, .7), (-1.25, .95), (-1.7, .95));
        m.Box(Glass, .05, .5, 1.3).Turned(0, 0, 16).At(.75, 1.3, 0);
        m.Rod(Gunmetal, (.82, 1.05, .68), (.66, 1.58, .68), .04).MirroredZ();
        m.Box(Lamp, .1, .18, .24).Glowing().At(1.94, .8, .5).MirroredZ();
        m.Box(Silver, .2, .14, 1.7).At(2, .42, 0);
        m.Add(BaseWorks.Hazard(1.1, .16)).At(-.1, .53, -.76);
        m.Torus(Rubber, .26, .2).AlongX().At(-1.8, .85, 0);
        m.Add(Axle(.42, .78)).At(-1.1, 0, 0).Repeated(2, 2.35, 0, 0);
    });

    public static Model Truck(Colour paint) => Model.Of(m =>
    {
        m.Extrude(paint, 2, .1, (1.2, .5), (3.3, .5), (3.3, 1.3), (2.7, 1.45), (2.45, 2.2), (1.2, 2.2));
        m.Extrude(Glass, 2.04, 0, (1.6, 1.45), (2.55, 1.45), (2.35, 2), (1.6, 2));
        // A box is centred, so lowering it by half its height of .4 puts its top at TruckBed. It
        // runs from x -3.2 to 1.2, where the cab begins.
        m.Box(Steel, 4.4, .4, 2.1).At(-1, TruckBed - .2, 0);
        m.Add(BaseWorks.Hazard(4.4, .3)).At(-1, TruckBed - .15, -1.07);
        m.Cylinder(Orange, .14, .22).Glowing().Standing(1.8, 2.2, 0);
        m.Rod(Silver, (1.1, 1, -.85), (1.1, 2.6, -.85), .08);
        m.Add(Axle(.48, .95)).At(-2.3, 0, 0).Repeated(2, 1.1, 0, 0);
        m.Add(Axle(.48, .95)).At(2.4, 0, 0);
    });

    /// <summary>A plank on skids, with a rocket to push it.</summary>
    public static Model Sled(Colour paint) => Model.Of(m =>
    {
        m.Extrude(paint, 1.5, .08, (-2.2, .2), (2.9, .2), (1.4, .85), (1, JeepFloor), (-2.2, JeepFloor));
        m.Add(BaseWorks.Hazard(3, .2)).At(-.5, .38, -.76);
        m.Box(Gunmetal, 4.4, .2, .14).Standing(0, 0, .6).MirroredZ();
        m.Add(MoonRocket.Booster(White, paint, .36, 1.7)).At(-2, .95, 0);
    });

    /// <summary>A flying pallet, with its deck at the origin.</summary>
    public static Model Hoverdeck => Model.Of(m =>
    {
        m.Stack(EnemyBody, .5, (-.6, 2.2, 1), (-.25, 3.6, 1.7), (0, 3.6, 1.7)).Banded(EnemyAccent, -.25, -.01).Topped(Silver);
        // The nozzle is 2.7 tall, so at .3 it reaches from -1 to -.19 and its top hides in the
        // deck.
        m.Add(MoonRocket.Nozzle).Scaled(.3).At(1.2, -1, 0).Mirrored();
    });

    private static Model Axle(double radius, double track) => Model.Of(m =>
    {
        m.Cylinder(Rubber, radius, .34, sides: 12).AlongZ();
        m.Cylinder(Silver, radius * .5, .38).AlongZ();
        // Raised by the radius, so that the tyres touch the ground. The track runs from the centre
        // line to one wheel, half the distance between the two.
        m.All.At(0, radius, track).MirroredZ();
    });
}
