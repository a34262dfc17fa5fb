/*
 * Lays out a mine with two rock terraces to stand on, cover at the seam and the skip, and a drill
 * rig behind, all placed from the spots declared here.
 */
using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The terraces of a mine, under its drill.</summary>
public sealed class CrystalPit : Place
{
    public Spot LeftTerrace { get; } = new((-4.6, Soil + 2.6, 25));

    public Spot RightTerrace { get; } = new((10, Soil + 2, 25));

    public Spot Seam { get; } = Spot.BehindCover((-6.8, Soil, 19));

    public Spot Floor { get; } = Spot.RunTo((1.6, Soil, 18.5), (16, Soil, 17));

    public Spot Skip { get; } = Spot.BehindCover((9.6, Soil, 19));

    public Spot Shaft { get; } = new((4.6, Soil, 21.5));

    public override void Build(Site site)
    {
        site.LockerShelter(Amber);
        foreach (var terrace in new[] { LeftTerrace, RightTerrace })
        {
            // The rock stands on the dust, so its height is the spot's height above Soil: 2.6 on
            // the left, 2 on the right. Moving a terrace up or down therefore resizes its rock.
            var height = terrace.Position.Y - Soil;
            site.Under(terrace, Model.Of(site.Seed(), m => m.Rock(Mare, 7, height, 5, flatTop: .8).Topped(Regolith)), width: 5);
            site.Draw(Moonscape.Crystals(site.Seed(), 6.5, Amber), (terrace.Position.X, Soil, 29));
        }

        site.Before(Seam, Moonscape.Crystals(1, 1.3, Magenta));
        site.Before(Skip, MoonBase.Locker(2, 1, Amber));
        site.Draw(MoonBase.DrillRig, (2.8, Soil, 29));
    }
}
