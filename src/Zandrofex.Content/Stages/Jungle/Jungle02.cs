/*
 * Strings rope bridges, obstacles and two pursuits around one stop at the tree houses. The Pursued
 * lambdas get a function for spots that a Pacer carries along beside the hero, while the Cover
 * lambda picks from the spots of a set.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.JungleCast;
using static Zandrofex.Content.Worlds.JungleSets;

namespace Zandrofex.Content.Stages;

/// <summary>Rope bridges across a gorge at dawn, where the enemy flies. The last bridge is mined.</summary>
public static class Jungle02
{
    /// <summary>
    /// A pursuit lasts for its metres, not its cues: leaving the 45 or 55 m volume cancels the side
    /// script, so cues added to a short stretch may not get their turn. The spot at(7, 1.6, 12)
    /// lies 7 m ahead of the hero's feet, 1.6 m up and 12 m across the path.
    /// </summary>
    public static void Build() => Stage.In(new JungleSetting(JungleLand.Gorge, JungleLight.Dawn, seed: 12), RopeBridge)
        .Run(RopeBridge, metres: 20, Scout.On(Pinnacle))
        .Jump(RottenSlats)
        .Pursued(RopeBridge, metres: 45, at => [Jetpacker.At(at(7, 1.6, 12)), Wave(Jetpacker.At(at(4, 2.2, 14)), Jetpacker.At(at(9, .8, 13)))])
        .Ledge(RottenSlats)
        .Cover(TreeHouses, t =>
        [
            Barrels(t.Lawn.Beside(-1.4, -.5)),
            Jetpacker.At(t.Sky),
            Wave(Scout.At(t.LowPorch), HatScout.At(t.HighPorch), Scout.At(t.Walkway)),
            Wave(Jetpacker.At(t.Sky), Scout.At(t.Lawn), Scout.At(t.Lawn.Beside(-2.8))),
            Rescue(t.HighPorch, Jetpacker.At(t.Sky.Beside(4)), HatScout.At(t.LowPorch), Scout.At(t.Roots)),
        ])
        .Drop(height: 2.7)
        .Run(RopeBridge, metres: 26, HatScout.On(Pinnacle), Scout.On(Hide))
        .Jump(RottenSlats)
        .Pursued(RopeBridge, metres: 55, at =>
        [
            Bonus(Jet, at(4, 3, 22)),
            Wave(atOnce: 2, Jetpacker.At(at(3, 2.2, 13)), Jetpacker.At(at(9, 1.6, 14)), Jetpacker.At(at(6, .6, 11))),
        ])
        .Blast(gap: 8)
        .Podium();
}
