using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Content.Stages;

/// <summary>The first fight, on the holiday beach, against henchmen who cannot hurt.</summary>
public static class Beach01
{
    public static void Build() => Stage.In(OceanSetting.Noon(seed: 1), Pier)
        .Run(Pier, metres: 14)
        .Cover(Beach, b => [Gunner.At(b.Shore).Harmless(), Wave(Gunner.At(b.Tower).Harmless(), Gunner.At(b.Parasol).Harmless())])
        .Run(Pier, metres: 10)
        .End();
}
