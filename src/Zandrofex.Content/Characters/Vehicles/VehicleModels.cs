/*
 * Draws vehicles and their separate moving parts from simple solids, in code. The models are drawn
 * anew at each read, so callers that need one often should hold on to it. Side parts are drawn
 * once at +X and mirrored, while parts left outside a mirrored group appear once. Wheels, rotors
 * and the chin gun are apart from the bodies so that they can turn by themselves, and AddJetpack
 * draws into a model that the caller passes in.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>The looks of Dusk Corp's fleet. Each faces +Z and stands on its origin.</summary>
public static class VehicleModels
{
    /// <summary>
    /// Sets the fork's foot in Bike and the size of BikeWheel, and EnemyVehicles uses it for the
    /// axle height, so all of them follow a change.
    /// </summary>
    public const double BikeWheelRadius = .42;

    /// <summary>An inflatable with a shark's grin, afloat at height 0.</summary>
    public static Model Boat => Model.Of(m =>
    {
        m.Stack(Gunmetal, .5, (-.25, 1, 3.4, -.2), (.25, 1.7, 4.2, -.1));
        m.Group(() =>
        {
            // Each knot is a point and a thickness. The last has x 0, so the tube and its mirror
            // image meet at the bow.
            m.Tube(EnemyBody, 8, ((.85, .35, -2.2), .36), ((.88, .35, .8), .38), ((.6, .5, 1.9), .38), ((0, .68, 2.6), .34)).Smoothed();
            m.Cone(EnemyAccent, .36, .55).Smoothed().Turned(-90, 0, 0).At(.85, .35, -2.2);
            m.Cylinder(EnemyAccent, .4, .26).Smoothed(50).AlongZ().At(.87, .35, -1.5).Repeated(3, 0, 0, .95);
            // Teeth that follow the tube inwards to the bow. The squared term bends the row: x
            // goes 1.2, 1.075, .9, .675 while z climbs from 1.15 to 2.17.
            m.Each(4, i => m.Cone(White, .13, .3, sides: 4).Turned(180, 0, 0).At(1.2 - i * .1 - i * i * .025, .46 + i * .05, 1.15 + i * .34));
            m.Blob(Palette.EnemyEyes, .16, .2, .42).Turned(-18, -25, 0).At(.82, .78, 1.85).Glowing();
        }).Mirrored();
        m.Stack(EnemyAccent, .5, (.55, .55, .7, -2.35), (1.05, .65, .85, -2.35), (1.25, .4, .55, -2.4)).Banded(Silver, .5, .8);
        m.Box(Steel, .14, 1, .26).At(0, .1, -2.5);
        m.Rod(Silver, (-.6, .5, -1.9), (-.6, 2.5, -2.15), .03);
        // Points are z and height, and the first is the top of the pole above. Pole and pennant
        // stand outside the mirrored group, so the boat has one.
        m.Profile(EnemyAccent, .03, 0, (-2.15, 2.5), (-3.1, 2.3), (-2.1, 1.95)).At(-.6, 0, 0);
    });

    public static Model Bike => Model.Of(m =>
    {
        m.Profile(EnemyAccent, .44, .05, (-.1, .62), (-.05, .88), (.3, 1.05), (.62, .98), (.55, .6));
        m.Profile(EnemyBody, .38, .04, (-1.3, 1.08), (-.6, .78), (0, .78), (0, .6), (-.7, .62));
        m.Profile(EnemyAccent, .46, .05, (.6, 1.3), (.82, 1.2), (1.25, .9), (.7, .85));
        m.Blob(Palette.EnemyEyes, .5, .14, .3).Turned(30, 0, 0).At(0, 1.06, .9).Glowing();
        m.Box(Steel, .4, .36, .65, .05).At(0, .45, .1);
        m.Rod(Rubber, (-.42, 1.16, .46), (.42, 1.16, .46), .04);
        m.Group(() =>
        {
            // The lower end is the front axle, at the wheel's radius above the ground and z 1,
            // where BikeWith hangs the front wheel.
            m.Rod(Silver, (.16, 1.1, .55), (.16, BikeWheelRadius, 1), .045);
            m.Tube(Silver, 6, ((.26, .35, .1), .05), ((.28, .4, -.5), .07), ((.3, .72, -1.3), .12));
        }).Mirrored();
    });

    /// <summary>Centred on its axle, which lies along X.</summary>
    public static Model BikeWheel => Model.Of(m =>
    {
        // The ring runs at .42 - .11 = .31, which leaves room for the thickness of the tyre.
        m.Torus(Rubber, BikeWheelRadius - .11, .24, sides: 12);
        m.Cylinder(Silver, .24, .1, sides: 12).Segmented(EnemyAccent, 6);
        // Turns tyre and hub together, so it has to come after both are drawn.
        m.All.AlongX();
    });

    public static Model Gunship => Model.Of(m =>
    {
        m.Blob(EnemyBody, 1.9, 1.8, 3.9, sides: 10).Banded(EnemyAccent, -1, -.4).Smoothed().At(0, 1.25, 0);
        m.Blob(Glass, 1.45, 1.15, 1.8, sides: 10).Smoothed().At(0, 1.55, 1.05);
        m.Blob(Gunmetal, 1.1, .8, 2.1).Smoothed().At(0, 2.05, -.5);
        m.Cylinder(Silver, .13, .6).At(0, 2.5, -.2);
        m.Tube(EnemyBody, 7, ((0, 1.45, -1.3), .55), ((0, 1.6, -2.8), .28), ((0, 1.75, -4.2), .17)).Smoothed();
        m.Profile(EnemyAccent, .14, .03, (-3.6, 1.7), (-4.3, 2.9), (-4.75, 2.9), (-4.35, 1.6), (-4.55, 1), (-4.2, 1));
        m.Group(() =>
        {
            m.Slab(EnemyAccent, .14, .03, (.7, .45), (1.9, .05), (1.9, -.5), (.7, -.6)).At(0, 1.05, 0);
            m.Cylinder(Silver, .3, 1.2, bevel: .05).AlongZ().At(1.6, .78, 0);
            // The order matters: a cone is set off the axis at .6, the end of a pod 1.2 long,
            // copied four times round, and only then laid along Z and moved by the same offset as
            // the pod.
            m.Cone(Red, .09, .3, sides: 5).At(.16, .6, 0).Around(4).AlongZ().At(1.6, .78, 0);
            m.Tube(Steel, 5, ((.85, .06, -1.2), .07), ((.85, .06, 1.1), .07), ((.85, .3, 1.55), .07));
            // The second strut is 1.3 further on, so the pair stands at z -.7 and .6 on the skid.
            m.Rod(Steel, (.85, .06, -.7), (.55, .6, -.6), .06).Repeated(2, 0, 0, 1.3);
            m.Blob(Palette.EnemyEyes, .42, .16, .3).Turned(0, 35, 18).At(.42, .98, 1.68).Glowing();
        }).Mirrored();
    });

    /// <summary>
    /// Measured from the mount at the origin to the tip of the barrel.
    /// </summary>
    public const double ChinGunLength = 1.3;

    /// <summary>Turns on its mount, so its barrel points along -Z.</summary>
    public static Model ChinGun => Model.Of(m =>
    {
        m.Ball(Gunmetal, .2).Smoothed();
        m.Rod(Gunmetal, (0, 0, 0), (0, 0, -ChinGunLength), .11);
        // The collar is .2 long and centred at -1.2, so it ends flush with the barrel's tip at
        // -1.3.
        m.Cylinder(Steel, .14, .2).AlongZ().At(0, 0, .1 - ChinGunLength);
    });

    public static Model Jet => Model.Of(m =>
    {
        m.Lathe(Gold, 8, (.36, -2.2), (.55, -1.2), (.55, .8), (.4, 1.7), (0, 2.9)).Banded(EnemyAccent, 1.7, 3).Smoothed().AlongZ();
        m.Blob(Glass, .6, .7, 1.5).Smoothed().At(0, .45, .9);
        // Mirrored after it is turned, so both wings drop by 8 degrees instead of tilting the same
        // way.
        m.Slab(EnemyBody, .12, .03, (.4, .9), (2.4, -1.1), (2.4, -1.7), (.4, -1.3)).Turned(0, 0, -8).Mirrored();
        m.Profile(EnemyAccent, .12, .03, (-.9, .4), (-2, 1.6), (-2.5, 1.6), (-2.1, .3));
        m.Cone(Flame, .32, 1.3).Fading(Ember).Turned(-90, 0, 0).At(0, 0, -2.2).Glowing();
        // Banks the whole jet, flame included, and lifts it by 1. It comes last so that the parts
        // above can be placed as if it flew level.
        m.All.Turned(0, 0, -25).At(0, 1, 0);
    });

    /// <summary>
    /// One blade is drawn along +Z and copied round. With a radius of 5 the dark part covers 0 to 4
    /// and the yellow tip 4 to 5.
    /// </summary>
    public static Model Rotor(double radius, int blades) => Model.Of(m => m.Group(() =>
    {
        m.Box(Gunmetal, .3, .06, radius * .8).At(0, 0, radius * .4);
        m.Box(Yellow, .3, .06, radius * .2).At(0, 0, radius * .9);
    }).Around(blades));

    /// <summary>
    /// Changes the given model and returns nothing. The flame starts at height .55, the lowest
    /// point of the bottle, and the mirrored pair is attached to the chest bone.
    /// </summary>
    public static void AddJetpack(Model m) => m.Group(() =>
    {
        m.Lathe(Silver, 8, (.17, .55), (.1, .72), (.21, .82), (.21, 1.5), (.13, 1.72), (0, 1.86)).Banded(Red, 1.5, 2).Smoothed(50)
            .At(.42, 0, -.36);
        m.Extrude(Yellow, .06, .01, (.55, 1.45), (1.25, 1.05), (1.25, .78), (.55, .95)).At(0, 0, -.36);
        m.Cone(FireCore, .15, .75, sides: 6).Fading(Ember).Turned(180, 0, 0).At(.42, .55, -.36).Glowing();
    }).Mirrored().On(Bone.Chest);
}
