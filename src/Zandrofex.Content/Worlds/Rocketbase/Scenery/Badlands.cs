/*
 * Shapes the desert's rocks and plants from a seed, which drives their random sizes. Growth rolls
 * for a kind of plant or stone and calls Saguaro with a fresh seed when it picks a tall cactus.
 * Mesa works alone, lofting bands of rock between rings of points.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The desert's rock and plants. Each stands on the origin.</summary>
public static class Badlands
{
    /// <summary>A flat-topped tower of strata on a skirt of scree.</summary>
    public static Model Mesa(int seed, double width, double height) => Model.Of(seed, m =>
    {
        const int Sides = 8;
        (double Share, double Girth)[] strata = [(0, 1.45), (.28, 1), (.5, .93), (.58, .97), (.84, .86), (.88, .94), (1, .88)];
        // One paint for each band between two neighbouring strata, so there must be one fewer than
        // the strata: 6 for 7.
        Colour[] paints = [Colour.Lerp(Sand, Sandstone, .55f), Sandstone, Colour.Lerp(Sand, Cream, .3f), Sandstone, Rust, Sandstone.Shaded(1.1f)];
        // Rolled once for each side and reused at every level, so that ridges and hollows run the
        // full height of the rock.
        var bulges = Enumerable.Range(0, Sides).Select(_ => (float)m.Between(.78, 1.15)).ToArray();
        Vector3[] Level(int i) =>
        [
            .. new Ring(strata[i].Share * height, width * strata[i].Girth, Math.Min(width, 22) * strata[i].Girth * .8).Oval(Sides)
                .Select((p, side) => (p * bulges[side]).WithY(p.Y)),
        ];
        // Band i joins level i to level i + 1, and only the last is capped, as the flat top.
        m.Each(paints.Length, i => m.Loft(paints[i], [Level(i), Level(i + 1)], capped: i == paints.Length - 1).Jittered(.05).Even());
    });

    public static Model Saguaro(int seed, double height) => Model.Of(seed, m =>
    {
        m.Lathe(Scrub, 6, (.09, 0), (.1, .9), (.06, .98), (0, 1));
        foreach (var side in (int[])[-1, 1])
        {
            var y = m.Between(.3, .55);
            m.Tube(Scrub, 5, ((0, y, 0), .06), ((side * .2, y + .02, 0), .065), ((side * .26, y + .1, 0), .065), ((side * .26, y + .3, 0), .06),
                ((side * .26, y + .34, 0), 0));
        }
        // The plant is modelled 1 high and scaled at the end, so the roughness and the arms grow
        // with it.
        m.All.Jittered(.06).Scaled(height).Turned(0, m.Within(30), 0);
    });

    /// <summary>Whatever the desert happens to have here. Unless it may be tall, it hides nobody.</summary>
    public static Model Growth(int seed, bool tall) => Model.Of(seed, m =>
    {
        // One roll in three gives a stone, enlarged when tall is allowed. The rest are cacti if
        // tall, and otherwise split evenly between spiky tufts and flowering balls.
        var kind = m.Between(0, 3);
        if (kind < 1)
            m.Rock(Sandstone, m.Between(.7, 1.3), m.Between(.3, .5), .8, sides: 6).Scaled(tall ? 2.4 : 1);
        else if (tall)
            m.Add(Saguaro(m.Seed(), m.Between(2.2, 4.2)));
        else if (kind < 2)
            m.Cone(Scrub, .08, .6, sides: 3).Turned(35, 0, 0).Around(7);
        else
        {
            m.Blob(Scrub, .45, .45, .45, sides: 6).Standing(0, -.05, 0);
            m.Cone(Pink, .09, .12, sides: 4).At(0, .38, 0);
        }
        m.Cylinder(Sand.Shaded(.9f), m.Between(.9, 1.7), .02, sides: 7).Even().At(0, .01, 0);
    });
}
