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
            Skiff.At(r.Near, Gunner),
            Wave(Skiff.At(r.Ahead, Gunner, HatGunner), Skiff.At(r.Behind, Gunner).After(1.5)),
            r.Hop(SeaMines),
            Wave(Skiff.At(r.Near, Gunner, Gunner), Skiff.At(r.Far, HatGunner).After(1)),
            r.Duck(HarbourBoom),
            r.Into(Needles),
            Gunboat.At(r.Ahead, Gunner, Gunner, Lobber),
            r.Hop(SeaMines),
            Wave(atOnce: 2, Skiff.At(r.Behind, Gunner), Skiff.At(r.Near, HatGunner, Gunner), Skiff.At(r.Far, Gunner, Runner)),
            r.Hop(SeaMines),
            r.Duck(HarbourBoom),
            r.Into(Lagoon),
            Wave(Gunboat.At(r.Near.Beside(2, 3), HatGunner, Gunner, BurstGunner), Skiff.At(r.Behind, Gunner).After(3)),
        ])
        .Podium();
}
