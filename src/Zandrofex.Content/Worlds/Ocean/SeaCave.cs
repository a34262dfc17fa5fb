/*
 * Builds rocks, crystals, treasure and a wreck for a sea cave. The seeded methods take their
 * variation from draws on m, so adding or moving a draw changes what the later ones give. Galleon
 * makes no such draws of its own: the two heights it is given place its planks, ports, cabin and
 * mast. The public colours are shared by the rocks here and open to other scenery.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>What grows and what was wrecked in the sea cave. Each stands on the origin.</summary>
public static class SeaCave
{
    public static readonly Colour Wall = Colour.Hex(0x6F7FD0);
    public static readonly Colour Shelf = Colour.Hex(0xA9B4E8);

    /// <summary>The sea's sand, washed in over the cave's broad floors, which keeps a cold cave a beach world's.</summary>
    public static readonly Colour Sandbank = Colour.Hex(0xE8D3A4);

    private static readonly Colour[] Lights = [Colour.Hex(0x5CFFE0), Colour.Hex(0xFF8AE2), Colour.Hex(0x8FD0FF)];

    public static Model Crystals(int seed, double size) => Model.Of(seed, m =>
    {
        // The cast drops the fraction, so a draw from 0 to 2.99 gives index 0, 1 or 2, and 2.5
        // gives 2. A change in the number of Lights needs a new upper limit here.
        var light = Lights[(int)m.Between(0, 2.99)];
        m.Each(5, i =>
        {
            var tall = i == 2 ? 1 : m.Between(.45, .75);
            m.Lathe(light.Shaded(.6f), 5, (.09, 0), (.14, tall * .75), (0, tall)).Fading(light).Jittered(.12).Glowing()
                .Turned(m.Within(14), 0, (2 - i) * 19).At((i - 2) * .1, -.05, m.Within(.1));
        }).Scaled(size);
    });

    /// <summary>Hangs from the origin.</summary>
    public static Model Stalactite(int seed, double length) => Model.Of(seed, m =>
        m.Lathe(Shelf, 6, (0, -length), (length * .05, -length * .72), (length * .13, -length * .4), (length * .3, 0)).Fading(Wall.Shaded(.6f))
            .Jittered(.08).Turned(0, m.Within(60), 0));

    /// <summary>A level stage of rock with the middle of its top at the origin.</summary>
    public static Model Terrace(int seed, double width, double depth, double height) => Model.Of(seed, m =>
        m.Oval(Wall, 9, (-height, width * 1.15, depth * 1.15), (-height * .45, width * .92, depth * .92), (-.15, width * 1.04, depth * 1.04),
            (0, width, depth)).Topped(Sandbank).Jittered(.07));

    public static Model GoldHeap(int seed, double radius) => Model.Of(seed, m =>
    {
        m.Lathe(Gold, 9, (radius, 0), (radius * .55, radius * .38), (0, radius * .6)).Jittered(.14).Glowing();
        // At a height of .3 of the radius the heap's slope lies about .645 of the radius out, so a
        // jewel at .62 near the middle is roughly half buried, on the side facing the camera.
        m.Each(4, i => m.Ball(i % 2 == 0 ? Red : Teal, .12, sides: 4).Glowing().At(m.Within(radius * .5), radius * .3, -radius * .62));
    });

    /// <summary>Its bow points to +X. The waist and the poop are level, at the heights given.</summary>
    public static Model Galleon(double waist, double poop) => Model.Of(m =>
    {
        const int Strakes = 5;
        m.Each(Strakes, i =>
        {
            var (low, high, flare) = (waist * i / Strakes, waist * (i + 1) / Strakes, i * .42);
            // The top edge must match the bottom edge of the next strake: flare grows by .42 a
            // step, hence 5.42, and a third of that is .14, hence 6.14. The last top edge ends at
            // x 7.1 and -6.7.
            m.Extrude(i == 3 ? Teal : Wood, 3.4 + i * .2, 0, (-6 - flare / 3, low), (5 + flare, low), (5.42 + flare, high), (-6.14 - flare / 3, high))
                .Varied(.1);
        });
        m.Box(Wood.Shaded(.9f), 3.6, poop - waist, 4.2).Standing(-4.9, waist, 0);
        m.Box(Gold, 3.9, .14, 4.5).At(-4.9, poop - .07, 0);
        m.Box(Flame, .5, .55, .1).Glowing().At(-5.9, (waist + poop) / 2, -2.1).Repeated(3, 1, 0, 0);
        // At .68 of the waist the fourth strake is 4 deep, so its face is at z -2, and a port
        // centred on -2.03 stands .08 proud of it.
        m.Box(Doorway, .6, .5, .1).At(-3, waist * .68, -2.03).Repeated(4, 2, 0, 0);
        m.Rod(Gunmetal, (-3, waist * .68, -2), (-3, waist * .72, -2.6), .16).Repeated(4, 2, 0, 0);
        m.Rod(DarkWood, (6.6, waist - .2, 0), (9.4, waist + 1.2, 0), .12);
        // The mast is built upright on its own origin, so that the turn leans yard, sail and skull
        // together about its foot before At sets it on the waist.
        m.Group(() =>
        {
            m.Rod(DarkWood, (0, 0, 0), (0, 6.4, 0), .17);
            m.Rod(DarkWood, (-2.6, 4.8, -.2), (2.6, 4.8, -.2), .1);
            m.Extrude(Cream, .05, 0, (-2.4, 4.8), (-2.3, 1.9), (-1.6, 2.5), (-1, 1.5), (-.2, 2.3), (.6, 1.6), (1.4, 2.7), (2.2, 2), (2.4, 4.8))
                .Even().At(0, 0, -.3);
            m.Add(Skull).At(0, 3.7, -.38);
        }).Turned(0, 0, -7).At(1, waist, 1.4);
    });

    private static Model Skull => Model.Of(m =>
    {
        m.Box(Navy, 2, .16, .03).Turned(0, 0, 30).Mirrored();
        m.Cylinder(Navy, .5, .06, sides: 10).AlongZ().At(0, .15, 0);
        m.Box(Navy, .5, .4, .06).At(0, -.35, 0);
        m.Cylinder(Cream, .13, .1).AlongZ().At(.2, .12, 0).Mirrored();
    });
}
