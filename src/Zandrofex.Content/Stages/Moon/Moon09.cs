/*
 * Carries the player by tram from a short run to a single fight in the Toys set. The ride enters
 * Accelerator after its first obstacle and stays there until it sets down on BaseRoad. Two more
 * runs then change the ground to Carpet before the fight.
 */
using static Zandrofex.Content.Characters.MoonCrew;
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.MoonSets;

namespace Zandrofex.Content.Stages;

/// <summary>On the roof of Dusk's own tram, through hoops of neon, to his playroom, where the toys fight back.</summary>
public static class Moon09
{
    /// <summary>
    /// The drop of .55 is half the 1.1 given to the block, so change the two together.
    /// </summary>
    private static Model FlyingBlock => Model.Of(m => m.Add(MoonFurniture.ToyBlock(4, 1.1)).At(0, -.55, 0));

    /// <summary>
    /// FreshFuse sits between the bomber's wave and the tank's, so keep it there when adding cues.
    /// </summary>
    public static void Build() => Stage.In(new MoonSetting(MoonLight.Bedtime, seed: 9) { Earth = (-26, 16, 14) }, BaseRoad)
        .Run(BaseRoad, metres: 6)
        .Ride(Tram, TramLine, r =>
        [
            GuardTram.At(r.Near, Trooper, Officer, Trooper),
            r.Hop(LowBeams),
            r.Into(Accelerator),
            Wave(GuardTram.At(r.Far, Heavy, Trooper), GuardTram.At(r.Behind, Trooper, Courier).After(1)),
            r.Duck(HighBeams),
            r.Hop(LowBeams),
            Wave(GuardTram.At(r.Ahead, Warden, Officer), Floater.At(r.Above).After(1)),
            r.Duck(HighBeams),
        ], onto: BaseRoad)
        .Run(BaseRoad, metres: 8)
        .Run(Carpet, metres: 14)
        .Cover(Toys, t =>
        [
            Treasure(t.Rug.Beside(6, -2)),
            Rescue(t.Corner, Officer.At(t.LeftBlock), Officer.At(t.RightBlock), Trooper.At(t.SmallBlock)),
            Hurled(FlyingBlock, t.Tower),
            Wave(Warden.At(t.Rug), Bomber.At(t.Tower), Heavy.At(t.LeftBlock)),
            Step(() => new FreshFuse()),
            Wave(WindUpTank.At(t.Rug.Beside(0, 2)), Officer.At(t.LeftBlock).After(3), Trooper.At(t.SmallBlock).After(5)),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
