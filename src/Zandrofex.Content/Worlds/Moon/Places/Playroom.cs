/*
 * Lays out giant toy blocks to stand on, a small one as cover, and a duck and a ring stack behind.
 */
using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Mr Snuggles's toys, which are to his scale.</summary>
public sealed class Playroom : Place
{
    public Spot LeftBlock { get; } = new((-4.4, Soil + 2.8, 24));

    public Spot Tower { get; } = new((3, Soil + 3.8, 26));

    public Spot RightBlock { get; } = new((10, Soil + 2.2, 23));

    public Spot SmallBlock { get; } = Spot.BehindCover((-6.9, Soil, 19));

    public Spot Rug { get; } = Spot.RunTo((5.6, Soil, 18.5), (16, Soil, 17.5));

    public Spot Corner { get; } = new((1.2, Soil, 18));

    public override void Build(Site site)
    {
        site.LockerShelter(Amber);
        // Block size and spot height must agree, here 2.8.
        site.Under(LeftBlock, MoonFurniture.ToyBlock(0, 2.8), width: 2.8);
        site.Under(RightBlock, MoonFurniture.ToyBlock(1, 2.2), width: 2.2);
        // Two blocks stand side by side at x -1 and 1.1, with a third on top at 0. The
        // whole-number division i / 2 gives 0, 0 and 1, so the top is at 3.8, as Tower expects.
        site.Under(Tower, Model.Of(m => m.Each(3, i => m.Add(MoonFurniture.ToyBlock(i + 2, 1.9)).At(i == 2 ? 0 : i * 2.1 - 1, i / 2 * 1.9, 0))), width: 2);
        site.Before(SmallBlock, MoonFurniture.ToyBlock(3, 1.05));
        site.Draw(MoonFurniture.Duck(4.6), (9, Soil, 28.5));
        site.Draw(MoonFurniture.RingStack(5), (-8.5, Soil, 28));
    }
}
