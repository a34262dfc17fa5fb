/*
 * Supplies the parts from which a cargo ship is dressed: containers, hatches, funnel, deckhouse
 * and railings. Stack builds on Docks.Container, and the funnel wears a flattened NightLight as
 * its badge. Deckhouse and Railing work out how many portholes or posts fit the length they are
 * given.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>The fittings and the cargo of a Dusk Corp ship. Each stands on the origin with its front to the camera (-Z).</summary>
public static class Freighter
{
    /// <summary>
    /// The top of the lid, .55 of box and .15 of lid, for whatever has to stand on a hatch.
    /// </summary>
    public const double HatchHeight = .7;

    public static readonly Colour DeckPaint = Colour.Hex(0x58B890);
    public static readonly Colour Rust = Colour.Hex(0xE88A55);

    private static readonly Colour[] Paints = [Coral, Glass, Yellow, White, Blue, Orange];

    /// <summary>
    /// The cast cuts 0 to 5.99 down to 0 to 5, the indexes of Paints, so the upper bound must
    /// change with the array. A nudge of up to .15 sideways keeps the stack from looking too neat.
    /// </summary>
    public static Model Stack(int seed, int high) => Model.Of(seed, m =>
        m.Each(high, i => m.Add(Docks.Container(Paints[(int)m.Between(0, 5.99)])).At(m.Within(.15), i * Docks.ContainerHeight, 0)));

    public static Model Hatch(double width) => Model.Of(m =>
    {
        m.Box(Silver, width - .2, HatchHeight - .15, 3).Standing(0, 0, 0);
        m.Box(Orange, width, .15, 3.2).Standing(0, HatchHeight - .15, 0);
    });

    public static Model Ventilator => Model.Of(m =>
    {
        m.Tube(White, 8, ((0, 0, 0), .3), ((0, 1.2, 0), .3), ((0, 1.6, -.2), .38), ((0, 1.7, -.6), .52));
        // Set .03 before the mouth of the tube and narrower than it, .44 against .52, so a white
        // lip shows round the red.
        m.Cylinder(Red, .44, .05).AlongZ().At(0, 1.7, -.63);
    });

    /// <summary>The cargo: a smiling moon on a plug.</summary>
    public static Model NightLight => Model.Of(m =>
    {
        m.Box(White, .7, .3, .5, bevel: .06).Standing(0, 0, 0);
        m.Extrude(Flame, .3, .04, (.35, 1.5), (-.15, 1.45), (-.5, 1.15), (-.58, .8), (-.4, .45), (0, .28), (.4, .35), (.62, .6), (.2, .62),
            (-.05, .85), (0, 1.2)).Fading(FireCore).Glowing();
        // The moon is .3 thick, so its face is at z -.15 and the eye must sit just before it.
        m.Ball(Ink, .05, sides: 5).At(-.25, 1.02, -.16);
    });

    public static Model Funnel => Model.Of(m =>
    {
        m.Oval(Purple, 12, (0, 3.4, 2.4), (2.9, 3.1, 2.2), (3.5, 3, 2.1)).Banded(Ink, 2.9, 3.6);
        m.Add(NightLight).Scaled(1.3, 1.3, .3).At(0, .5, -1.2);
    });

    /// <summary>One storey of the superstructure, with a door at its left.</summary>
    public static Model Deckhouse(double width, double height) => Model.Of(m =>
    {
        m.Box(White, width, height, 4).Standing(0, 0, 0);
        m.Box(Blue, width + .3, .16, 4.3).At(0, height - .07, 0);
        m.Box(Doorway, .95, 1.95, .1).Standing(1 - width / 2, 0, -2);
        // Starts clear of the door and rounds the count down. A width of 10 gives (int)5.7 = 5
        // portholes, from x -2.4 to 3.2, inside the wall's end at 5.
        m.Add(Porthole).At(2.6 - width / 2, 1.5, -2).Repeated((int)((width - 2) / 1.4), 1.4, 0, 0);
    });

    public static Model Porthole => Model.Of(m =>
    {
        m.Cylinder(Gold, .38, .1, sides: 10).AlongZ();
        m.Cylinder(Glass, .28, .14, sides: 10).AlongZ().Glowing();
    });

    /// <summary>Along +X.</summary>
    public static Model Railing(double length) => Model.Of(m =>
    {
        // The extra one is the post at the origin. A length of 6 gets five posts, the last at its
        // end; a length of 7 also gets five, and the rail runs on 1 past the last.
        m.Box(White, .07, 1, .07).Standing(0, 0, 0).Repeated((int)(length / 1.5) + 1, 1.5, 0, 0);
        m.Box(White, length, .06, .06).At(length / 2, .5, 0).Repeated(2, 0, .5, 0);
    });
}
