/*
 * Models the parts of an oil rig, for near sets and for the backdrop. The methods return models
 * and place nothing themselves; callers such as OceanSets.AddRigDeck and DrillFloor position them
 * and add floors. Distant shows how the parts fit: a Deck with its top at zero, a Derrick and
 * cabins standing on it, then the whole lifted by the length of the legs. Callers rely on some of
 * the sizes, such as the cabin's height, so check them before changing a shape.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>The steelwork of an oil rig. Decks have their top at height 0, and all else stands on the origin.</summary>
public static class OilRig
{
    private static readonly Colour Plate = Colour.Hex(0x7F93B8);
    private static readonly Colour Primer = Colour.Hex(0xE8833A);

    /// <summary>A walkway along +X from the origin, on legs that reach down to the sea.</summary>
    public static Model Catwalk(int seed, double length, double aboveSea) => Model.Of(seed, m =>
    {
        const double Width = 2.4;
        // A 12 metre walkway has ten plates of 1.2 metres, less a .04 seam. At least one is drawn
        // for a very short walkway.
        var plates = Math.Max(1, (int)Math.Round(length / 1.2));
        m.Each(plates, i => m.Box(Plate.Shaded(1.2f), length / plates - .04, .1, Width).Varied().At((i + .5) * length / plates, -.05, 0));
        m.Box(Primer, length, .34, .14).At(length / 2, -.2, Width / 2).MirroredZ();
        m.Box(Gunmetal, length, .05, Width).At(length / 2, -.14, 0);
        m.Box(Yellow, length, .06, .06).At(length / 2, .42, Width / 2);
        // One post stands at the middle of each plate, .42 high to meet the rail. Rail and posts
        // are on the far side only, which leaves the near side open to view.
        m.Box(Yellow, .06, .42, .06).Standing(length / plates / 2, 0, Width / 2).Repeated(plates, length / plates, 0, 0);
        // Legs come in pairs, one pair to a bay: 12 metres give two, at 3 and 9. At 2.5 metres or
        // less there are none.
        var bays = (int)Math.Round(length / 5);
        m.Each(bays, i => m.Group(() =>
        {
            // The legs go .3 below the sea so that their ends stay hidden under the water.
            m.Rod(Primer.Shaded(.8f), (0, -aboveSea - .3, .8), (0, -.2, .8), .17).MirroredZ();
            m.Beam(Gunmetal, (0, -1.8, -.8), (1.6, -.3, -.8), .1, .1).Mirrored();
        }).At((i + .5) * length / bays, 0, 0));
    });

    /// <summary>Centred on the origin, on braced legs.</summary>
    public static Model Deck(double width, double depth, double legs, double girth = .5) => Model.Of(m =>
    {
        // The legs are set in from the edges by one and a half times their girth. A deck of 10 by
        // 7 with girth .6 has them at x 4.1 and z 2.6, either side of the middle.
        var (x, z) = (width / 2 - girth * 1.5, depth / 2 - girth * 1.5);
        var stripes = (int)(width / .7);
        m.Box(Plate, width, .45, depth).At(0, -.225, 0);
        m.Each(stripes, i => m.Box(i % 2 == 0 ? Yellow : Ink, width / stripes, .2, .08).Even().At((i + .5) * width / stripes - width / 2, -.11, -depth / 2));
        m.Rod(Primer, (x, -legs, z), (x, -.4, z), girth, sides: 10).Mirrored().MirroredZ();
        // The braces run from the middle of the near edge down to the legs, and reach no lower
        // than 5 metres even when the legs are longer.
        m.Beam(Primer.Shaded(.75f), (x, -Math.Min(legs, 5), -z), (0, -.45, -z), girth * .5, girth * .5).Mirrored();
    });

    public static Model Derrick(double height) => Model.Of(m =>
    {
        const int Storeys = 6;
        // The tower narrows from 1.7 either side at the foot to .45 at the top. The multiplication
        // comes before the division by Storeys, so the sum is done in fractions and not in whole
        // numbers.
        Xyz Corner(int storey, int side) => (side * (1.7 - 1.25 * storey / Storeys), height * storey / Storeys, 1.7 - 1.25 * storey / Storeys);
        m.Each(Storeys, i =>
        {
            var paint = i % 2 == 0 ? White : Coral;
            m.Beam(paint, Corner(i, 1), Corner(i + 1, 1), .2, .2);
            m.Beam(paint, Corner(i + 1, -1), Corner(i + 1, 1), .12, .12);
            // The brace changes direction with each storey, left to right on even ones and right
            // to left on odd ones, which makes a zigzag. Around then copies this one face to four
            // sides, so a face needs to draw only one of its uprights.
            m.Beam(paint, Corner(i, i % 2 * 2 - 1), Corner(i + 1, 1 - i % 2 * 2), .09, .09);
        }).Around(4);
        m.Box(Gunmetal, 1.4, .5, 1.4).Standing(0, height, 0);
        m.Rod(Steel, (0, 0, 0), (0, height, 0), .1);
    });

    /// <summary>
    /// The outline has points at .55 and .75 of the height, where the painted band begins and ends.
    /// Above the wall, the roof rises by another .32 of the radius.
    /// </summary>
    public static Model Tank(Colour paint, double radius, double height) => Model.Of(m =>
        m.Lathe(White, 14, (radius, 0), (radius, height * .55), (radius, height * .75), (radius, height), (radius * .6, height + radius * .25),
            (0, height + radius * .32)).Banded(paint, height * .55, height * .75).Smoothed(40));

    /// <summary>A crew cabin with lit windows, and a door at its left.</summary>
    public static Model Cabin(Colour paint, double width) => Model.Of(m =>
    {
        m.Box(paint, width, 2.4, 3, bevel: .08).Standing(0, 0, 0);
        // The roof slab ends at 2.5, the height at which DrillFloor puts its CabinRoof spot and
        // Distant stacks a second cabin.
        m.Box(White, width + .3, .14, 3.3).Standing(0, 2.36, 0);
        m.Box(Doorway, .9, 1.9, .1).Standing(.9 - width / 2, 0, -1.5);
        // Windows start beyond the door and are a metre apart: a width of 5 gives three, at -.3,
        // .7 and 1.7. A width below 3 gives none.
        m.Box(Flame, .6, .5, .1).Glowing().At(2.2 - width / 2, 1.5, -1.5).Repeated((int)(width - 2), 1, 0, 0);
    });

    /// <summary>Three pipes along +X from the origin, with a valve.</summary>
    public static Model Pipes(double length) => Model.Of(m =>
    {
        Colour[] paints = [Teal, Silver, Yellow];
        m.Each(3, i => m.Rod(paints[i], (0, .2 + i * .32, 0), (length, .2 + i * .32, 0), .15, sides: 8));
        m.Box(Gunmetal, .14, 1.05, .4).Standing(.2, 0, 0).Repeated(2, length - .4, 0, 0);
        m.Torus(Red, .2, .07).AlongZ().At(length / 2, .55, -.25);
    });

    /// <summary>A whole rig with its water line at height 0, for the backdrop.</summary>
    public static Model Distant(int seed) => Model.Of(seed, m =>
    {
        var height = m.Between(4.5, 7);
        m.Add(Deck(15, 9, height, girth: .8));
        m.Add(Derrick(10)).At(m.Between(-4, -1), 0, 0);
        m.Add(Cabin(Teal, 5)).At(4, 0, -1).Repeated(2, 0, 2.5, 0);
        m.Beam(Gunmetal, (-7, 0, 0), (-11, 5, 0), .3, .3);
        m.Blob(Flame, 1, 2, 1).Glowing().At(-11, 5.9, 0);
        // This has to come last, since it lifts what has been added so far. The legs are as long
        // as the lift, so their feet end at the water line.
        m.All.At(0, height, 0);
    });
}
