/*
 * Builds the level as one chain of Stage verbs, which take effect in the order written. Run, Jump
 * and Roll each lay their stretch at Here and move it on, so a length changed early shifts what
 * comes later. The Cover lambdas pick spots from the set they are given and hold no level
 * coordinates of their own.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.JungleCast;
using static Zandrofex.Content.Worlds.JungleSets;

namespace Zandrofex.Content.Stages;

/// <summary>Into the morning mist, over and under fallen trees. Every ambush comes from above: ledges first, then tree houses.</summary>
public static class Jungle01
{
    /// <summary>
    /// Passers are spread at metres * (index + .5) / count: 5.5 and 16.5 m into the 22 m run, and
    /// 5, 15 and 25 m into the 30 m one. One more name therefore moves the others.
    /// </summary>
    public static void Build() => Stage.In(new JungleSetting(JungleLand.Forest, JungleLight.Morning, seed: 11) { Weather = JungleWeather.Pollen }, Trail)
        .Run(Trail, metres: 14)
        .Run(Trail, metres: 22, Scout.On(Stump), Scout.On(Hide))
        .Jump(FallenLog)
        .Cover(Falls, f =>
        [
            Barrels(f.Bank.Beside(0, -.6)),
            Scout.At(f.Middle),
            Wave(Scout.At(f.LeftLedge), HatScout.At(f.RightLedge), Scout.At(f.SteppingStone)),
            Wave(Scout.At(f.RightLedge), Scout.At(f.SteppingStone)),
            Wave(Scout.At(f.Bank.Beside(-1.3)), Scout.At(f.Bank.Beside(1.3)), Mortarman.At(f.Middle)),
            Wave(HatScout.At(f.LeftLedge), Scout.At(f.RightLedge), HatScout.At(f.SteppingStone)),
        ])
        .Roll(LodgedTrunk)
        .Run(Trail, metres: 30, HatScout.On(Stump), Scout.On(Hide), Looter.On(Stump))
        .Jump(SpikePit)
        .Cover(TreeHouses, t =>
        [
            Barrels(t.Walkway.Beside(1.2, -.3)),
            Wave(Scout.At(t.LowPorch), Scout.At(t.HighPorch)),
            Wave(Scout.At(t.Walkway.Beside(-.4)), HatScout.At(t.Walkway.Beside(2.6))),
            Rescue(t.LowPorch, HatScout.At(t.Roots), Scout.At(t.Lawn), Mortarman.At(t.HighPorch)),
            Wave(Scout.At(t.Walkway.Beside(-2)), Heavy.At(t.Walkway), Scout.At(t.Walkway.Beside(2)), HatScout.At(t.Roots)),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
