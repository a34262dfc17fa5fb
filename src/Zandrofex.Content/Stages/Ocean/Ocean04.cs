using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Content.Stages;

/// <summary>A speedboat chase from the lagoon into a gorge of sea stacks, over mines and under booms. There is no cover out here.</summary>
public static class Ocean04
{
    /// <summary>Long enough for a combo to be paid out, so that one hit does not cost the whole chase.</summary>
    private const double Breather = 1.2;

    public static void Build() => Stage.In(OceanSetting.Noon(seed: 11), Pier)
        .Run(Pier, metres: 10)
        .Ride(Speedboat, Lagoon, r =>
        [
            r.Hop(SeaMines),
            r.Duck(HarbourBoom),
            Wave(Skiff.At(r.Near, Gunner, Gunner), r.Hop(SeaMines).After(3)),
            Wave(Skiff.At(r.Ahead, HatGunner, Gunner), Skiff.At(r.Behind, Gunner).After(.8)),
            Pause(Breather),
            Wave(Skiff.At(r.Far, HatGunner, Gunner), Skiff.At(r.Behind, Gunner), Skiff.At(r.Near, HatGunner, Runner).After(1.5)),
            r.Into(Needles),
            r.Duck(HarbourBoom),
            Wave(Gunboat.At(r.Ahead, Gunner, HatGunner, Lobber), Skiff.At(r.Near, Gunner, Gunner).After(1.5)),
            r.Hop(SeaMines),
            Wave(Gunboat.At(r.Far, Gunner, Gunner, HatGunner), Skiff.At(r.Behind, Gunner, HatGunner).After(1)),
            r.Hop(SeaMines),
            r.Duck(HarbourBoom),
            Wave(Skiff.At(r.Near, HatGunner, Gunner), Skiff.At(r.Ahead, Gunner, Runner)),
            r.Into(Lagoon),
            Pause(Breather),
            Wave(Skiff.At(r.Behind, Gunner, Gunner), Gunboat.At(r.Near.Beside(2, 2), HatGunner, BurstGunner, BurstGunner).After(1)),
            SlowMotion(seconds: .8),
        ])
        .Podium();
}
