/*
 * Puts the hero on a raft from the first moment, then sets him down on a rope bridge for one fight
 * and the podium. Aboard stands in for Stage.In: it creates the stage, plays the ride's cues in
 * the main script and begins a path only on arrival.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.JungleCast;
using static Zandrofex.Content.Worlds.JungleSets;

namespace Zandrofex.Content.Stages;

/// <summary>Down the river on a raft in the evening sun, over crocodiles and under boughs, from a backwater into white water.</summary>
public static class Jungle03
{
    /// <summary>
    /// The cues decide how long the ride lasts, not how far the level reaches: Here stands still
    /// during them, and arrival adds the same 50 m leg however many there are. Foes outside the
    /// vehicle's framing are logged as errors while the level is built, so check the log after
    /// moving a boat.
    /// </summary>
    public static void Build() => Stage.Aboard(new JungleSetting(JungleLand.River, JungleLight.Golden, seed: 13), Raft, Backwater, r =>
        [
            Canoe.At(r.Near, Scout, Scout),
            r.Hop(Crocodile),
            Wave(Canoe.At(r.Ahead, HatScout, Scout), Canoe.At(r.Behind, Scout).After(1)),
            r.Duck(LowBough),
            PatrolBoat.At(r.Near.Beside(2, 3)),
            r.Into(Rapids),
            r.Hop(Crocodile),
            r.Hop(Crocodile),
            Wave(Canoe.At(r.Far, Mortarman, Scout), Canoe.At(r.Near, HatScout, Looter).After(1)),
            r.Duck(LowBough),
            Wave(PatrolBoat.At(r.Ahead), Canoe.At(r.Behind, Scout, Scout).After(1)),
            r.Hop(Crocodile),
            Wave(Canoe.At(r.Near, Scout, HatScout), Canoe.At(r.Far, Looter, Scout).After(.6), Canoe.At(r.Ahead, Scout).After(1.2)),
            r.Duck(LowBough),
        ], onto: RopeBridge)
        .Cover(Falls, f =>
        [
            Treasure(f.Bank.Beside(3.4, 1)),
            Wave(Scout.At(f.LeftLedge), Scout.At(f.RightLedge), HatScout.At(f.Bank)),
            Rescue(f.SteppingStone, Heavy.At(f.Middle), HatScout.At(f.RightLedge), Scout.At(f.Bank)),
            SlowMotion(seconds: .8),
        ])
        .Podium();
}
