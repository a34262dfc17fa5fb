/*
 * Joins two fights, at a farm and in a camp, by runs on which hens and foes are passed. What
 * stands along a run plays in side scripts, which start as the hero comes near and do not hold up
 * the main one. What belongs to a fight is a cue in the array that its Cover lambda returns, and
 * its place there is its place in the order.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.JungleCast;
using static Zandrofex.Content.Worlds.JungleSets;

namespace Zandrofex.Content.Stages;

/// <summary>A raid on the dig's canteen. There are hens everywhere, windows to break, and looters who run off with lunch.</summary>
public static class Jungle05
{
    /// <summary>
    /// The four passers of the 34 m run stand 4.25, 12.75, 21.25 and 29.75 m into it, met in the
    /// order listed. The 4 m landing after the log is still Trail, because the lane changes only
    /// when that run begins.
    /// </summary>
    public static void Build() => Stage.In(new JungleSetting(JungleLand.Clearing, JungleLight.Dawn, seed: 15), Trail)
        .Run(Trail, metres: 12)
        .Run(Trail, metres: 26, Hen.On(Stump), Looter.On(Hide), Hen.On(Stump))
        .Cover(Farm, f =>
        [
            Windows(f.LeftWindow, f.RightWindow),
            Barrels(f.Run.Beside(0, -.6)),
            Hens(f.Run.Beside(-3, -1), f.Run.Beside(-1.4, 1), f.Run.Beside(2, -1), f.Run.Beside(3.6, .5), f.Run.Beside(5, -1.5)),
            Wave(Scout.At(f.LeftWindow), HatScout.At(f.RightWindow)).After(1),
            Bonus(Looter, f.Run.Beside(0, 2)),
            Wave(Scout.At(f.Kitchen), Bomber.At(f.Haystack), Scout.At(f.Trough)),
            Hens(f.Haystack, f.Run.Beside(-2), f.Run.Beside(3)),
            Wave(Scout.At(f.Run.Beside(-1.3)), Scout.At(f.Run.Beside(1.3)), HatScout.At(f.LeftWindow), Scout.At(f.RightWindow)),
        ])
        .Jump(FallenLog)
        .Run(CampRoad, metres: 34, Hen.On(Hide), HatScout.On(Stump), Hen.On(Stump), Scout.On(Hide))
        .Cover(Camp, c =>
        [
            BarrelChain(c.Yard.Beside(-2.8, -.8), count: 3),
            Crates(c.Sandbags.Beside(-1.8, 3)),
            Hens(c.Yard.Beside(-4, 1), c.Yard.Beside(-1, 1.5), c.Yard.Beside(3, 1), c.Lookout),
            Wave(Bulwark.At(c.RightTent), Scout.At(c.LeftTent)),
            Rescue(c.LeftTent, HatScout.At(c.Lookout), Scout.At(c.Flatbed), Bomber.At(c.Sandbags)),
            Hens(c.Yard.Beside(-2, 1), c.Yard.Beside(1, 2), c.Flatbed),
            Wave(Scout.At(c.Yard.Beside(-1.4)), HatScout.At(c.Yard.Beside(1.4)), Scout.At(c.Yard.Beside(4)), Heavy.At(c.RightTent)),
            Bonus(Looter, c.Yard.Beside(-3, 2.5)),
        ])
        .Podium();
}
