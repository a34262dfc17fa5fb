/*
 * Lays out a lander and a flat-topped rock to stand on, with cover at both sides and a crater far
 * behind.
 */
using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>A lander and the company's flag, on the lip of a great crater.</summary>
public sealed class LunarLanding : Place
{
    public Spot Porch { get; } = new((7.5, Soil + 2.4, 22.6));

    public Spot Boulder { get; } = Spot.BehindCover((-6.6, Soil, 19));

    public Spot Flag { get; } = Spot.RunTo((2.4, Soil, 18), (16, Soil, 17));

    public Spot Rim { get; } = new((-2.4, Soil + 2.6, 26));

    public Spot Supplies { get; } = Spot.BehindCover((10.6, Soil, 18.5));

    public override void Build(Site site)
    {
        site.LockerShelter(Cyan);
        // Shifts only the model, to z 23.8; the floor stays at the spot's 22.6, on the lander's
        // near side.
        site.Under(Porch, MoonBase.Lander, width: 4, behind: 1.2);
        // At 2.62 tall, the rock rises .02 above the floor at 2.6.
        site.Under(Rim, Model.Of(4, m => m.Rock(Mare, 7, 2.62, 5, flatTop: .75).Topped(Regolith)), width: 4.5);
        site.Before(Boulder, Moonscape.Boulder(3, 1.6));
        site.Before(Supplies, MoonBase.Locker(1.8, 1, Amber));
        site.Draw(MoonBase.Flag, (1.6, Soil, 23));
        site.Draw(Moonscape.Crater(2, 15), (0, Soil, 52));
    }
}
