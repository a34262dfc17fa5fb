/*
 * Builds the moon rocket, its launch pad and the smaller engines that vehicles carry. Whole and
 * Booster both fit the same Nozzle at their own scale, and OnItsPad sets Whole beside a tower from
 * BaseWorks. AddBlaze differs from the rest: it returns no model but hangs moving flames on an
 * object of the scene.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;

namespace Zandrofex.Content.Worlds;

/// <summary>President Dusk's rocket, and its pieces. Each stands on the origin.</summary>
public static class MoonRocket
{
    public const double Radius = 3.2;
    public const double Porthole = 35;

    public static Model Whole => Model.Of(m =>
    {
        const int Sides = 16;
        // Several points repeat Radius and do not alter the shape; they mark where the coloured
        // bands begin and end, so ring and band must change together.
        m.Lathe(White, Sides, (2.4, 2), (Radius, 3.4), (Radius, 8), (Radius, 9), (Radius, 21), (Radius, 22), (Radius, 30), (2.9, 31.5), (2.7, 34),
                (2.35, 36.5), (1.6, 39), (.6, 41), (.12, 41.6), (.08, 45))
            .Banded(Purple, 8, 9).Banded(Gold, 21, 22).Banded(Gunmetal, 30, 31.5).Banded(Purple, 36.5, 46).Smoothed(40);
        // Each ring is turned one side further than the last, which sets its dark panels against
        // the light ones below, as in a chequerboard. The .03 keeps it clear of the hull.
        m.Each(3, i => m.Cylinder(White, Radius + .03, 1.2, Sides).Segmented(Ink, Sides).Even().Turned(0, i * 360.0 / Sides, 0).At(0, 13 + i * 1.2, 0));
        // The inner edge, at 2.9, lies within the hull. The feet reach 0 while the hull starts at
        // 2, so the rocket stands on its fins.
        m.Extrude(Purple, .4, .1, (2.9, 3), (5.6, 0), (6.3, 0), (6, 4), (2.9, 8.5)).Turned(0, 35, 0).Around(4);
        m.Add(Nozzle).Scaled(.8).At(1.4, .2, 0).Around(4);
        m.Add(BaseWorks.Emblem).Scaled(2.2).At(0, 5.8, -Radius - .05).Repeated(2, 0, 13.2, 0);
        m.Group(() =>
        {
            m.Box(Purple, .5, 7.4, .06).At(0, 26, -Radius);
            m.Ball(Steel, .07, sides: 4).At(.55, 22.6, -Radius + .04).Repeated(10, 0, .75, 0);
        }).Turned(0, -22.5, 0).Around(4);
        m.Torus(Gold, .8, .22, sides: 12).AlongZ().At(0, Porthole, -2.6);
        m.Cylinder(Glass, .8, .3, sides: 12).Glowing().AlongZ().At(0, Porthole, -2.5);
    });

    public static Model OnItsPad => Model.Of(m =>
    {
        m.Add(Whole);
        m.Add(BaseWorks.Lattice(Girder, 4, 40)).At(8.5, 0, 1);
        // Arms at 11, 22 and 33, from x 2.3, inside the hull, to 7.3, past the tower's near side
        // at 6.5.
        m.Box(Girder, 5, .5, 1.2).At(4.8, 11, 1).Repeated(3, 0, 11, 0);
        m.Ball(Red, .45, sides: 5).Glowing().At(8.5, 40.6, 1);
    });

    /// <summary>
    /// The profile starts on the axis at .9 and runs down to the rim at 0 before it climbs the
    /// outside, so the bell is hollow from below.
    /// </summary>
    public static Model Nozzle => Model.Of(m => m.Lathe(Steel, 10, (0, .9), (1.25, 0), (1.35, 0), (1.3, .25), (1.05, 1.2), (.55, 2), (.7, 2.3), (.7, 2.7))
        .Banded(Orange, 2, 2.3).Smoothed(40));

    /// <summary>A roaring tongue of fire that leaves a point downwards, turned by some degrees to the right.</summary>
    public static void AddBlaze(SceneObject parent, Xyz at, double radius, double length, double roll = 0)
    {
        // From the outside in: the later colours are smaller and nearer the camera, so the outer
        // ones show as a border.
        Colour[] layers = [Ember, Flame, FireCore];
        var blaze = parent.AddChild("Blaze", at);
        blaze.Transform.LocalRotation = new Xyz(0, 0, roll).Rotation;
        foreach (var (i, colour) in layers.Index())
        {
            // The outline is drawn for a radius and a length of 1, root at 0 and tip at -1. The
            // third layer comes to .44 of the radius and .52 of the length.
            var tongue = Model.Of(m => m.Extrude(colour, .05, 0, (-.8, 0), (-1.15, -.15), (-1, -.4), (-1.2, -.55), (-.6, -.5), (-.6, -.8), (-.25, -.7),
                (0, -1), (.3, -.68), (.7, -.75), (.65, -.45), (1.15, -.5), (1.1, -.15), (.8, 0)).Scaled(radius * (1 - i * .28), length * (1 - i * .24), 1).Glowing());
            // The periods differ, .13, .17 and .21 seconds, so the layers do not sway in step.
            blaze.AddModel("Tongue", tongue, Materials.Unlit, (0, 0, -.1 * i)).SceneObject
                .Add(new Swaying { degrees = Vector3.UnitZ * 1.5f, travel = new Xyz(0, radius * .12, 0), seconds = .13f + i * .04f });
        }

        Wakes.AddFlame(blaze, (0, -length * .6, .5), new Xyz(0, 0, roll).Rotation * Vector3.Down * (float)length * 3f, size: radius * 1.4);
    }

    /// <summary>A lesser rocket, lying along X about the origin.</summary>
    public static Model Booster(Colour paint, Colour trim, double radius, double length) => Model.Of(m =>
    {
        m.Lathe(paint, 12, (radius, 0), (radius, length * .2), (radius, length * .28), (radius, length * .75), (radius * .7, length * .88), (0, length))
            .Banded(trim, length * .2, length * .28).Banded(trim, length * .75, length).Smoothed(40);
        m.Extrude(trim, radius * .12, 0, (radius * .9, 0), (radius * 1.9, -radius * .5), (radius * 1.8, radius * .6), (radius * .9, radius * 1.8))
            .Turned(0, 45, 0).Around(4);
        m.Add(Nozzle).Scaled(radius * .55).At(0, -radius, 0);
        // Built upright from 0 to its length, then centred before it is laid down; the other order
        // would shift it sideways. The nozzle reaches a radius beyond the tail.
        m.All.At(0, -length / 2, 0).AlongX();
    });
}
