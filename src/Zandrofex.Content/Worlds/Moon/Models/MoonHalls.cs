/*
 * Describes the base's halls as repeating bays. Each Surroundings holds a callback that draws one
 * bay into a model, given the bay's number, which varies colours and contents from bay to bay. The
 * callbacks lay a floor with DrawFloor, then put up a wall with DrawWall, or a glazed frame in
 * Greenhouse, and furnish it from MoonFurniture and MoonBase. A bay runs from x = 0 to 8 with the
 * middle at 4, and pieces that span it meet those of its neighbours.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.MoonColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The insides of the base: a floor, and a back wall 32 m in whose windows look out on the sky.</summary>
public static class MoonHalls
{
    private const double Wall = 32;
    private const double Height = 20;
    /// <summary>
    /// The fixed 4s and 8s in the drawing code take this pitch to be 8, so changing it means
    /// revising them as well.
    /// </summary>
    private const double Bay = Surroundings.Pitch;

    public static Surroundings Corridor { get; } = new((m, bay) =>
    {
        DrawFloor(m, Silver, Steel, Cyan);
        DrawWall(m, Ceramic, Blue, Cyan, sill: 3.6, lintel: 7.6);
        m.Box(bay % 2 == 0 ? Cyan : Magenta, 2.7, 2.9, .2).Glowing().Standing(4, 0, Wall - .3);
        // The two leaves stand .05 in front of the glowing slab, which shows round them and
        // through the .06 gap between them.
        m.Box(Navy, 1.12, 2.7, .3).Standing(3.41, 0, Wall - .3).Repeated(2, 1.18, 0, 0);
        m.Add(MoonBase.Locker(1.4, .5, Cyan)).At(m.Between(1, 7), 0, m.Between(4, 7));
    }, Indoors: true);

    public static Surroundings Greenhouse { get; } = new((m, bay) =>
    {
        DrawFloor(m, Grass, Leaf, Cream);
        m.Box(Ceramic, Bay, 1.4, .6).Standing(4, 0, Wall);
        m.Each(4, row =>
        {
            var (low, high) = (1.4 + row * 3.6, 5 + row * 3.6);
            m.Rod(Ceramic, (0, high, Wall), (Bay, high, Wall), .1, sides: 4);
            // Draws one slanting bar, mirrors it into a peak 4 wide, and repeats that to fill the
            // bay. Odd rows swap low and high, so peaks and troughs join into diamonds.
            m.Rod(Ceramic, (0, row % 2 == 0 ? low : high, Wall), (2, row % 2 == 0 ? high : low, Wall), .1, sides: 4)
                .At(-2, 0, 0).Mirrored().At(2, 0, 0).Repeated(2, 4, 0, 0);
        });
        m.Add(MoonFurniture.FruitTree(m.Seed(), m.Between(4, 6), bay % 2 == 0 ? Orange : Pink)).At(m.Between(1, 7), 0, Wall - 2);
        m.Rock(Leaf, 5, m.Between(1.8, 2.8), 2).Topped(Lime.Shaded(.8f)).At(m.Between(0, 8), 0, Wall - 1.5);
        m.Each(5, i => m.Add(bay % 2 == 0 ? MoonFurniture.Carrot(.5) : MoonFurniture.Cabbage(.4)).At(i * 1.4 + 1.2, 0, 5.5));
        m.Box(DarkWood, 7, .1, 1.3).Standing(4, 0, 5.5);
    }, Indoors: true);

    public static Surroundings Factory { get; } = new((m, bay) =>
    {
        DrawFloor(m, Colour.Hex(0x6FB7BE), Colour.Hex(0x5AA0B0), Amber);
        DrawWall(m, Colour.Hex(0xF2C48C), Teal, Amber, sill: 6.2, lintel: 8.6);
        m.Each(2, shelf =>
        {
            m.Box(Teal, 7, .2, 1.2).At(4, 1.4 + shelf * 2.3, Wall - .8);
            // The lights stand on the shelf tops, .1 above the shelf centres. The sum shifts shape
            // and colour along the shelf and between bays; it must not be negative, as NightLight
            // requires.
            m.Each(4, i => m.Add(MoonFurniture.NightLight(bay + i + shelf * 2)).Scaled(1.2).At(1.5 + i * 1.7, 1.5 + shelf * 2.3, Wall - 1));
        });
        m.Add(MoonFurniture.Conveyor(Bay, .35)).At(4, 0, 6);
        m.Add(MoonFurniture.NightLight(bay)).Scaled(.55).At(2, .35, 6).Repeated(2, 4, 0, 0);
    }, Indoors: true);

    /// <summary>Dusk's own rooms, which are a nursery.</summary>
    public static Surroundings Nursery { get; } = new((m, bay) =>
    {
        DrawFloor(m, Lilac, Purple, Magenta);
        DrawWall(m, Colour.Hex(0x8F7BE0), Midnight, Magenta, sill: 3.2, lintel: 13);
        m.Each(4, i => m.Extrude(Amber, .1, 0, Outline.Star(5, .45, .2)).Turned(0, 0, m.Within(30)).Glowing()
            .At(1.4 + i * 1.7, 1.2 + i % 2, Wall - .3));
        // Drawn once and kept, because the cord and the lamp must use the same height.
        var hung = m.Between(6, 9);
        m.Rod(Silver, (4, hung, Wall - 2), (4, Height, Wall - 2), .03, sides: 3);
        m.Add(MoonFurniture.NightLight(bay)).Scaled(1.5).At(4, hung - 1.4, Wall - 2);
        m.Add(MoonFurniture.ToyBlock(bay, .6)).Turned(0, m.Within(40), 0).At(m.Between(0, 8), 0, m.Between(4, 9));
    }, Indoors: true);

    /// <summary>The frame between two halls, or a hall and the outside. It is open, so as to hide nothing.</summary>
    public static Model Bulkhead => Model.Of(m =>
    {
        m.Box(Ceramic, 1.6, Height, 4, .3).Standing(0, 0, Wall - 1);
        // Stripes 2 deep at steps of 2 join without gaps, from z = -7 to 31.
        m.Each(19, i => m.Box(i % 2 == 0 ? Amber : Midnight, 1.2, .12, 2).Even().Standing(0, 0, i * 2 - 6));
        m.Box(Ceramic, .9, Height, .7, .15).Standing(0, 0, 2.2);
        m.Box(Lime, .25, 2.2, .76).Glowing().At(0, 2.6, 2.2);
    });

    private static void DrawFloor(Model m, Colour light, Colour dark, Colour strip)
    {
        // Twenty tiles of 4 by 4, two across and ten deep, reach from z = -8 to the wall at 32.
        // Adding i / 2 shifts the pattern on each row, making a chequer where i alone would give
        // stripes. Tile 7 covers x 4 to 8 and z 4 to 8, and is light since 7 + 3 is even.
        m.Each(20, i => m.Surface((i + i / 2) % 2 == 0 ? light : Colour.Lerp(light, dark, .5f), 1, 1,
            (u, v) => ((i % 2 + u) * 4, .03, (i / 2 + v) * 4 - 8)).Even());
        m.Box(strip, 6, .02, .22).Glowing().At(4, .04, 3).Repeated(2, 0, 0, 8);
    }

    /// <summary>
    /// The window is the space left between the panels below sill and above lintel, so lintel must
    /// be the higher and both must lie below Height.
    /// </summary>
    private static void DrawWall(Model m, Colour panel, Colour rib, Colour glow, double sill, double lintel)
    {
        m.Box(panel, Bay, sill, .4).Standing(4, 0, Wall);
        m.Box(panel, Bay, Height - lintel, .4).Standing(4, lintel, Wall);
        m.Box(glow, Bay, .14, .5).Glowing().At(4, sill, Wall).Repeated(2, 0, lintel - sill, 0);
        // Stands on the edge at x = 0, so one rib for each bay is enough to cover the joints.
        m.Box(rib, 1, Height, 1).Standing(0, 0, Wall);
        m.Box(glow, .2, lintel - 1.5, 1.1).Glowing().Standing(0, 1, Wall);
        // Squares on their points cut off the window's four corners, at x = .45 and 7.55. They are
        // a little thinner than the panels, so their faces don't coincide.
        m.Box(panel, 1.5, 1.5, .38).Even().Turned(0, 0, 45).At(.45, sill, Wall).Repeated(2, 0, lintel - sill, 0).Repeated(2, 7.1, 0, 0);
    }
}
