/*
 * Builds three boats from a common hull and outboard motor, with a row of teeth for the two in
 * enemy colours. Parts are laid out with the bow towards +Z, and a quarter turn of the whole group
 * then brings it to +X, so a motor at z -2.3 ends at x -2.3. Hull lays its floor at Deck, and the
 * crew places in OceanSets count on that height.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>Fast boats. Each heads along +X, with its water line at height 0.</summary>
public static class Speedboats
{
    /// <summary>The height of the planks that the crew stand on.</summary>
    public const double Deck = .5;

    public static Model Racer => Model.Of(m => m.Group(() =>
    {
        m.Add(Hull(White, Blue, PaleWood, length: 5));
        m.Profile(Blue, 1.2, .06, (.75, Deck), (1.9, Deck), (1.8, Deck + .16), (.85, Deck + .34));
        m.Profile(Glass, 1.1, .02, (.72, Deck + .3), (1.05, Deck + .28), (.66, Deck + .78), (.58, Deck + .78));
        m.Box(Coral, 1.2, .3, .5, bevel: .08).Standing(0, Deck, -1.35);
        m.Add(Outboard(Yellow)).At(.36, 0, -2.3).Mirrored();
        m.Rod(White, (0, Deck, -1.85), (0, 1.9, -2.1), .02);
        m.Profile(Yellow, .02, 0, (-2.1, 1.9), (-2.75, 1.76), (-2.04, 1.55));
    }).Turned(0, 90, 0));

    public static Model Skiff => Model.Of(m => m.Group(() =>
    {
        m.Add(Hull(EnemyBody, EnemyAccent, Gunmetal, length: 4.2));
        m.Add(Outboard(EnemyAccent)).At(0, 0, -1.95);
        m.Add(Teeth).At(0, 0, -.25);
    }).Turned(0, 90, 0));

    /// <summary>With a wheelhouse, on whose roof one more can stand.</summary>
    public static Model Gunboat => Model.Of(m => m.Group(() =>
    {
        m.Add(Hull(EnemyBody, EnemyAccent, Gunmetal, length: 6.4));
        m.Box(Steel, 1.3, 1.05, 1.5, bevel: .1).Standing(0, Deck, -.2);
        m.Box(Palette.EnemyEyes, 1.33, .26, .3).Glowing().At(0, Deck + .68, -.6).Repeated(3, 0, 0, .42);
        m.Box(EnemyAccent, 1.5, .1, 1.75).Standing(0, Deck + 1.05, -.2);
        m.Add(Outboard(EnemyAccent)).At(.36, 0, -2.9).Mirrored();
        m.Add(Teeth).At(0, 0, .4);
    }).Turned(0, 90, 0));

    /// <summary>
    /// Each tooth further forward is .13 narrower, from 1.52 down to 1.13, to follow the hull as it
    /// tapers to the bow.
    /// </summary>
    private static Model Teeth => Model.Of(m =>
        m.Each(4, i => m.Profile(White, 1.52 - i * .13, 0, (.6 + i * .22, .36), (.82 + i * .22, .36), (.71 + i * .22, .1))));

    private static Model Outboard(Colour paint) => Model.Of(m =>
    {
        m.Box(paint, .42, .45, .55, bevel: .1).At(0, .72, 0);
        m.Box(Gunmetal, .14, .9, .22).At(0, .15, -.05);
    });

    private static Model Hull(Colour paint, Colour stripe, Colour planks, double length) => Model.Of(m =>
    {
        (double X, double Z)[] side = [(0, .56), (.42, .4), (.76, .16), (.84, -.15), (.76, -.43)];
        // Gives one closed ring of nine points: the mirrored side skips the bow tip, which would
        // otherwise appear twice. Ahead of z 0 the ring rises with z squared and shortens as size
        // falls, which rakes the bow, while the stern keeps its z. With length 5 the tip lies at
        // 2.8 for size 1 and at 1.876 for size .45.
        Vector3[] Plan(double size, double y) =>
        [
            .. side.Concat(side.Skip(1).Reverse().Select(p => (X: -p.X, p.Z)))
                .Select(p => new Xyz(p.X * size, y + Math.Max(0, p.Z) * p.Z * .9, p.Z * length * (p.Z > 0 ? .4 + .6 * size : 1)).Vector),
        ];
        // Each loft starts on the ring where the one before it ended, so that the colour can
        // change without a gap. Edit both uses of a ring together.
        m.Loft(paint, [Plan(.45, -.35), Plan(.84, .02), Plan(.95, .3)], capped: false).Even();
        m.Loft(stripe, [Plan(.95, .3), Plan(1, .48)], capped: false).Even();
        m.Loft(paint, [Plan(1, .48), Plan(1.04, .5), Plan(1.04, .58), Plan(.88, .58), Plan(.88, Deck)], capped: false).Even();
        // Size 0 draws the inner ring in to the centre line, which closes the floor.
        m.Loft(planks, [Plan(.88, Deck), Plan(0, Deck)], capped: false).Even();
    });
}
