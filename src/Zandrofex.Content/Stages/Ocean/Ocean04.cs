using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Content.Stages;

/// <summary>A speedboat chase from the lagoon into a gorge of sea stacks, over mines and under booms. There is no cover out here.</summary>
public static class Ocean04
{
    public static void Build() => Stage.In(OceanSetting.Noon(seed: 11), Pier)
        .Run(Pier, metres: 10)
        .Ride(Speedboat, Lagoon, r =>
        [
            Wave(Skiff.At(r.Near, Gunner, Gunner), Skiff.At(r.Ahead, HatGunner).After(1.2), Skiff.At(r.Behind, Gunner).After(2)),
            r.Hop(SeaMines),
            Wave(Skiff.At(r.Far, HatGunner, Gunner), Skiff.At(r.Behind, Gunner, Gunner), Skiff.At(r.Near, HatGunner, Runner).After(1.5)),
            r.Into(Needles),
            r.Duck(HarbourBoom),
            Wave(Gunboat.At(r.Ahead, Gunner, HatGunner, Lobber), Skiff.At(r.Near, Gunner, Gunner).After(1), Skiff.At(r.Behind, HatGunner).After(2)),
            r.Hop(SeaMines),
            Wave(Skiff.At(r.Behind, Gunner, HatGunner), Gunboat.At(r.Far, Gunner, Gunner, HatGunner), Skiff.At(r.Near, HatGunner, Gunner).After(2)),
            r.Hop(SeaMines),
            r.Duck(HarbourBoom),
            r.Into(Lagoon),
            Wave(
                Skiff.At(r.Behind, Gunner, Gunner), Skiff.At(r.Far.Beside(3), HatGunner, Lobber),
                Gunboat.At(r.Near.Beside(0, 2), HatGunner, BurstGunner, BurstGunner).After(1.5)),
            SlowMotion(seconds: .8),
        ])
        .Podium();
}
