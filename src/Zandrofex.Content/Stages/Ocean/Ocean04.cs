using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Content.Stages;

/// <summary>A speedboat chase from the lagoon into a gorge of sea stacks, over mines and under booms, to the boats' hideout.</summary>
public static class Ocean04
{
    /// <summary>Long enough for a combo to be paid out, so that one hit does not cost the whole chase.</summary>
    private const double Breather = 1.2;

    public static void Build() => Stage.In(OceanSetting.Noon(seed: 11), Pier)
        .Run(Pier, metres: 10)
        .JumpLesson(BrokenPlanks)
        .Ride(Speedboat, Lagoon, r =>
        [
            r.Hop(SeaMines),
            r.Duck(HarbourBoom),
            Wave(Skiff.At(r.Near, Gunner, Gunner), r.Hop(SeaMines).After(3)),
            EnemyBoat.At(r.Near.Beside(2, 2)),
            Pause(Breather),
            Wave(EnemyBoat.At(r.Ahead), Skiff.At(r.Behind, Gunner).After(.8)),
            Pause(Breather),
            Wave(Skiff.At(r.Far, HatGunner, Gunner), Skiff.At(r.Near, HatGunner, Runner).After(1.5)),
            r.Into(Needles),
            r.Duck(HarbourBoom),
            Wave(Gunboat.At(r.Ahead, Gunner, HatGunner, Lobber), EnemyBoat.At(r.Near).After(2.5)),
            r.Hop(SeaMines),
            r.Duck(HarbourBoom),
            Wave(EnemyBoat.At(r.Near), Skiff.At(r.Ahead, Runner, Runner)),
            r.Into(Lagoon),
            Bonus(Jet, r.High with { Position = (4, 1.2, 20) }),
            Pause(Breather),
            Gunboat.At(r.Near.Beside(2, 2), HatGunner, Gunner, BurstGunner),
            SlowMotion(seconds: .8),
        ])
        .Cover(Village, v =>
        [
            Rescue(v.Square.Beside(-5.4, -1), Gunner.At(v.LeftPorch).Harmless(), Gunner.At(v.RightPorch)),
            Demolish(Structures.Watchtower, v.Square, Wave(Gunner.At(v.Boulder), HatGunner.At(v.Crates))),
        ])
        .Podium();
}
