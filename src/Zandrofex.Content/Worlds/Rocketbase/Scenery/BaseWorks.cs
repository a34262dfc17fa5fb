/*
 * Shapes the base's structures and fittings, sized by their arguments. Pieces that repeat along a
 * length mostly divide it into a whole number of bays, at least one, and stretch the bay to fit,
 * so that the last ends exactly at the edge. Hazard lends its stripes to Barrier, Platform and the
 * vehicles, and Lattice serves as the rocket's tower. The camera looks from -Z, so decoration sits
 * on that side.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The base's concrete and steel. Unless it says otherwise, each is centred on the origin and stands on it.</summary>
public static class BaseWorks
{
    public static Model TrafficCone => Model.Of(m =>
    {
        // The white band starts and ends at two of the profile's rings, so move them together.
        m.Lathe(Orange, 8, (.16, 0), (.11, .18), (.08, .3), (.03, .48)).Banded(White, .18, .3);
        m.Box(Ink, .38, .04, .38).Standing(0, 0, 0);
    });

    /// <summary>The company's mark, a sun half eclipsed. It is a metre across and faces the camera.</summary>
    public static Model Emblem => Model.Of(m =>
    {
        m.Extrude(Yellow, .04, 0, Outline.Star(12, .62, .46)).Even();
        // Off centre and nearer the camera than the star, so that it hides one part and leaves the
        // rays showing round the rest.
        m.Cylinder(Purple, .38, .06, sides: 14).Even().AlongZ().At(.13, .06, -.03);
    });

    public static Model Floodlight => Model.Of(m =>
    {
        m.Rod(Steel, (0, 0, 0), (0, 5, 0), .08, sides: 5);
        m.Box(Gunmetal, 1.5, .6, .25).At(0, 5.2, 0);
        m.Box(Lamp, .38, .4, .1).Glowing().At(-.46, 5.2, -.12).Repeated(3, .46, 0, 0);
    });

    /// <summary>Slanting stripes that face the camera, about the origin.</summary>
    public static Model Hazard(double width, double height) => Model.Of(m =>
    {
        // One stripe for about 2.4 heights of width: 4.4 by .3 gives 6.1, so 6 stripes, .73 apart.
        var stripes = Math.Max(1, (int)(width / height / 2.4));
        var pitch = width / stripes;
        m.Box(Yellow, width, height, .02).Even();
        // A stripe fills its pitch from .1 to .9, which keeps the row inside the board. The row is
        // laid out on the +Z side and turned last, which brings it round to the camera.
        m.Decal(Ink, (0, -height / 2), (pitch * .45, -height / 2), (pitch * .8, height / 2), (pitch * .35, height / 2))
            .At(pitch * .1 - width / 2, 0, .025).Repeated(stripes, pitch, 0, 0).Turned(0, 180, 0);
    });

    /// <summary>Paving with its near left corner at the origin.</summary>
    public static Model Slabs(int seed, Colour paint, double width, double depth) => Model.Of(seed, m =>
    {
        var (columns, rows) = (Math.Max(1, (int)(width / 3)), Math.Max(1, (int)(depth / 4)));
        var (across, deep) = (width / columns, depth / rows);
        // A darker sheet under the slabs, which shows through the gaps between them as joints. The
        // slabs lie .02 higher, so the two do not flicker.
        m.Surface(paint.Shaded(.78f), 1, 1, (u, v) => (u * width, .02, v * depth));
        m.Each(columns * rows, i =>
            m.Surface(paint, 1, 1, (u, v) => ((i % columns + .01 + u * .98) * across, .04, (i / columns + .015 + v * .97) * deep)).Varied(.04));
    });

    public static Model Barrier(double length) => Model.Of(m =>
    {
        m.Stack(Concrete, .1, (0, length, .6), (.18, length, .6), (.4, length, .32), (.92, length, .28));
        // The side slopes, and at the stripes' lower edge, .56 up, it is about .154 out. The
        // board's back, at .16, just clears it.
        m.Add(Hazard(length * .9, .24)).At(0, .68, -.17);
    });

    /// <summary>Wire between posts, along +X from the origin.</summary>
    public static Model Fence(double length) => Model.Of(m =>
    {
        // A length of 10 gives 3 bays of 3.33. A bay has its post at its start, so none stands at
        // the far end.
        var bays = Math.Max(1, (int)(length / 3));
        var bay = length / bays;
        m.Group(() =>
        {
            m.Tube(Concrete, 4, ((0, 0, 0), .11), ((0, 2.3, 0), .1), ((0, 2.8, -.4), .07));
            m.Each(4, i => m.Rod(Steel, (i * bay / 4, 0, 0), ((i + 1) * bay / 4, 2.2, 0), .02, sides: 3));
            m.Each(4, i => m.Rod(Steel, (i * bay / 4, 2.2, 0), ((i + 1) * bay / 4, 0, 0), .02, sides: 3));
        }).Repeated(bays, bay, 0, 0);
        // Three wires that climb .27 and lean out .17 at a time, to follow the bent arm of the
        // posts.
        m.Box(Steel, length, .05, .05).At(length / 2, 2.2, 0).Repeated(3, 0, .27, -.17);
        // A sign in the middle of the first bay and of each third one after it, rounded up: 4 bays
        // get 2 signs.
        m.Extrude(Yellow, .04, 0, (-.4, 0), (.4, 0), (0, .7)).At(bay / 2, 1, -.08).Repeated((bays + 2) / 3, bay * 3, 0, 0);
    });

    public static Model Lattice(Colour paint, double width, double height) => Model.Of(m =>
    {
        var storeys = Math.Max(1, (int)Math.Round(height / width));
        var (half, storey, bar) = (width / 2, height / storeys, width * .035);
        m.Box(paint, bar * 2.2, height, bar * 2.2).Even().Standing(half, 0, half).Around(4);
        m.Each(storeys, i =>
        {
            // The side changes with each storey, so a brace starts at the corner where the one
            // below it ended, in one zigzag.
            var lean = i % 2 == 0 ? half : -half;
            m.Rod(paint.Shaded(.85f), (lean, i * storey, half), (-lean, (i + 1) * storey, half), bar, sides: 3).MirroredZ();
            m.Box(paint, width, bar * 1.6, width).Even().At(0, (i + 1) * storey, 0);
        });
    });

    /// <summary>Its top is at the origin.</summary>
    public static Model Platform(double width, double depth, double legs) => Model.Of(m =>
    {
        var (x, z) = (width / 2 - .25, depth / 2 - .2);
        m.Box(Silver.Shaded(.85f), width, .26, depth).At(0, -.13, 0);
        m.Add(Hazard(width, .26)).At(0, -.13, -depth / 2 - .01);
        // The legs stop at -.2, inside the deck, whose underside is at -.26, so no gap shows.
        m.Box(Girder, .2, legs - .2, .2).Standing(x, -legs, z).Mirrored().MirroredZ();
        // The limits keep a brace's foot above the ground under a low platform, and its head from
        // crossing the middle of a narrow one: at a width of 4 the two heads meet at x 0.
        m.Beam(Girder.Shaded(.8f), (x, -Math.Min(legs, 2.4), -z), (Math.Max(0, x - 2.4), -.26, -z), .12, .12).Mirrored();
        m.Box(Yellow, width, .06, .06).At(0, .9, depth / 2);
        m.Box(Yellow, .06, .9, .06).Standing(-width / 2, 0, depth / 2).Repeated((int)(width / 1.5) + 1, width / (int)(width / 1.5), 0, 0);
    });

    public static Model SphereTank(Colour band, double radius) => Model.Of(m =>
    {
        m.Ball(White, radius, sides: 14).Banded(band, -radius * .22, radius * .22).Smoothed().At(0, radius * 1.25, 0);
        m.Rod(Steel, (radius * .97, 0, 0), (radius * .97, radius * 1.25, 0), radius * .05, sides: 4).Turned(0, 30, 0).Around(6);
        // The ball's top is at 2.25 radii, so a cap that starts at 2.2 is sunk into it all round.
        m.Cylinder(Gunmetal, radius * .16, radius * .2).Standing(0, radius * 2.2, 0);
    });

    /// <summary>Two mains on trestles, along +X from the origin.</summary>
    public static Model Pipeline(double length, double height) => Model.Of(m =>
    {
        var trestles = Math.Max(1, (int)(length / 4));
        m.Rod(Silver, (0, height, 0), (length, height, 0), .3, sides: 8).Smoothed();
        m.Rod(Teal, (0, height + .55, .2), (length, height + .55, .2), .18).Smoothed();
        m.Group(() =>
        {
            // As tall as the main's axis, so that its top is hidden inside the pipe.
            m.Box(Concrete, .35, height, .7).Standing(0, 0, 0);
            m.Cylinder(Yellow, .37, .3).AlongX().At(0, height, 0);
        }).At(length / trestles / 2, 0, 0).Repeated(trestles, length / trestles, 0, 0);
    });
}
