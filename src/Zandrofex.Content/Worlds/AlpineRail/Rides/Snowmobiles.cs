/*
 * Builds the vehicles as plain descriptions of solids, put together afresh at each read of a
 * property. Both ride on Ski, a runner built on the centre line that the caller moves to one side
 * and mirrors.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;

namespace Zandrofex.Content.Worlds;

/// <summary>What races over the ice. Each heads along +X and stands on its origin.</summary>
public static class Snowmobiles
{
    /// <summary>
    /// Only the hull's outline in Sledge reads this, so a new value moves its flat top but not the
    /// torus and box that stand on it.
    /// </summary>
    public const double Deck = .6;

    public static Model Racer => Model.Of(m =>
    {
        m.Extrude(Rubber, .6, .05, (-1.3, .2), (-1.1, 0), (.3, 0), (.4, .4), (-1.2, .4));
        m.Box(Navy, 1.4, .35, .45, .1).At(-.45, .58, 0);
        m.Extrude(Orange, .8, .12, (.25, .25), (1.5, .25), (1.65, .45), (.8, .95), (.35, .9));
        m.Extrude(Glass, .6, .02, (.65, .9), (.85, .9), (.6, 1.3), (.55, 1.3));
        m.Ball(FireCore, .13).Glowing().At(1.5, .55, 0);
        m.Add(Ski(1.5)).At(1.2, 0, .5).MirroredZ();
    });

    public static Model Sledge => Model.Of(m =>
    {
        m.Extrude(EnemyBody, 1.5, .1, (-1.8, .25), (1.7, .25), (2.3, .85), (1.4, .85), (1.2, Deck), (-1.8, Deck));
        m.Box(EnemyAccent, 3.2, .14, 1.56).At(-.2, .48, 0);
        m.Torus(EnemyAccent, .65, .16).Turned(0, 30, 90).At(-1.9, 1.25, 0);
        m.Box(Silver, .08, 1.1, .2).At(-1.9, 1.25, 0);
        m.Add(Ski(4)).At(0, 0, .75).MirroredZ();
    });

    /// <summary>
    /// The tip adds .3 beyond length, so Ski(4) reaches from x = -2 to 2.3.
    /// </summary>
    private static Model Ski(double length) => Model.Of(m =>
    {
        m.Tube(Silver, 4, ((-length / 2, .05, 0), .06), ((length / 2, .05, 0), .06), ((length / 2 + .3, .3, 0), .04));
        m.Rod(Gunmetal, default, (-.1, .4, -.15), .05);
    });
}
