/*
 * Grows palms, ferns, bushes and grass, varied by draws on a seeded model. Palm and Fern share
 * Fronds, which adds a ring of leaves to the model it is given and returns nothing. Palm calls it
 * inside a group, so that the whole crown can be tilted and lifted to the top of the trunk in one
 * step.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>Warm-weather plants, each rooted at the origin.</summary>
public static class Tropics
{
    private static readonly Colour YoungLeaf = Colour.Hex(0x7EDB45);

    /// <summary>Its crown hangs <paramref name="lean"/> metres along X from its foot.</summary>
    public static Model Palm(int seed, double height = 5, double lean = 1) => Model.Of(seed, m =>
    {
        const int Joints = 8;
        // Because x grows with t squared, the trunk leaves the ground upright and bends more
        // towards the top: halfway up it has moved only a quarter of lean.
        Xyz Trunk(double t) => (lean * t * t, height * t, 0);
        m.Each(Joints, i =>
        {
            var (from, girth) = ((double)i / Joints, .21 - .011 * i);
            // A joint starts at .82 of its girth and widens to the full value, which makes the
            // rings, and it starts .02 early to overlap the joint below. The first one starts at
            // 1.35 instead, for a swollen foot, and dips below the ground: .1 deep for a height of
            // 5.
            m.Tube(OceanColours.PalmTrunk, 6, (Trunk(from - .02), girth * (i == 0 ? 1.35 : .82)), (Trunk(from + 1.0 / Joints), girth))
                .Varied(.04);
        });
        m.Group(() =>
        {
            m.Ball(DarkWood, .16, sides: 6).At(.2, -.2, 0).Around(3);
            Fronds(m, 7, DarkLeaf, length: 2.3, rise: 12, droop: 75);
            Fronds(m, 6, Leaf, length: 2.2, rise: 42, droop: 95);
            Fronds(m, 3, YoungLeaf, length: 1.4, rise: 68, droop: 80);
        }).Turned(0, 0, -lean * 8).At(Trunk(1));
    });

    public static Model Fern(int seed, double size = 1) => Model.Of(seed, m =>
    {
        Fronds(m, 5, Leaf, length: size, rise: 45, droop: 75, segments: 4);
        Fronds(m, 3, YoungLeaf, length: size, rise: 72, droop: 60, segments: 4);
    });

    public static Model Bush(int seed, double size = 1, Colour? flowers = null) => Model.Of(seed, m =>
    {
        m.Each(4, i =>
        {
            var girth = i is 1 or 2 ? m.Between(.45, .62) : m.Between(.3, .42);
            m.Dome(DarkLeaf, girth, sides: 7).Scaled(1, 1.35, 1).Fading(i % 2 == 0 ? Leaf : Grass).Jittered()
                .Turned(m.Within(8), m.Within(90), 0).At((i - 1.5) * .42, -.05, m.Within(.15));
        });
        if (flowers is { } petals)
        {
            m.Each(4, i => m.Decal(petals, Outline.Star(5, .11, .07))
                .Turned(-25, 180, i * 20).At((i - 1.5) * .3 + m.Within(.1), m.Between(.2, .55), -.6));
        }

        m.All.Scaled(size);
    });

    public static Model Tuft(int seed) => Model.Of(seed, m =>
        m.Each(5, i => m.Cone(Leaf, .04, m.Between(.25, .45), sides: 3).Fading(YoungLeaf).Turned(m.Between(10, 35), i * 72, 0)));

    private static void Fronds(Model m, int count, Colour colour, double length, double rise, double droop, int segments = 6)
    {
        var start = m.Between(0, 360);
        // A negative turn about X lifts the leaf, so rise is subtracted. The 360.0 keeps the
        // spacing fractional: with seven leaves the step is 51.43 degrees, not 51.
        m.Each(count, i => m.Leaf(colour, length * m.Between(.85, 1.1), length * .36, droop, segments, notch: .45)
            .Fading(colour.Shaded(1.15f)).Turned(m.Within(8) - rise, start + 360.0 * i / count + m.Within(12), m.Within(12)));
    }
}
