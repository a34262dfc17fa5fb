/*
 * Lays out two huts with roofs to stand on, cover in front of them, and domes and a mast behind.
 */
using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The staff's quarters: huts before two glowing domes.</summary>
public sealed class DomeTown : Place
{
    /// <summary>
    /// Follows the height of the hut model, so the floors that Under lays stay level with the
    /// roofs.
    /// </summary>
    private const double Roof = Soil + MoonBase.HabitatHeight;

    public Spot LeftRoof { get; } = new((-4.4, Roof, 25));

    public Spot RightRoof { get; } = new((9.6, Roof, 25));

    /// <summary>
    /// The last two points share the right hut's x, one at its middle and one 3 nearer the lane.
    /// Move them along with RightRoof, or the run will no longer line up with the hut.
    /// </summary>
    public Spot Door { get; } = Spot.RunTo((7.2, Soil, 19), (9.6, Soil, 25), (9.6, Soil, 22));

    public Spot Square { get; } = Spot.RunTo((2.6, Soil, 19.5), (-5, Soil, 26), (1, Soil, 24));

    public Spot Lockers { get; } = Spot.BehindCover((-6.8, Soil, 19));

    public Spot Bins { get; } = Spot.BehindCover((10.8, Soil, 18));

    public override void Build(Site site)
    {
        site.LockerShelter(Magenta);
        site.Under(LeftRoof, MoonBase.Habitat(6.5, Amber), width: 6);
        site.Under(RightRoof, MoonBase.Habitat(6.5, Amber), width: 6);
        site.Before(Lockers, MoonBase.Locker(2, 1, Cyan));
        site.Before(Bins, MoonBase.Locker(1.6, 1, Lime));
        site.Draw(m =>
        {
            m.Add(MoonBase.GlassDome(7, Cyan)).At(1, Soil, 38);
            m.Add(MoonBase.GlassDome(4.6, Magenta)).At(14.5, Soil, 35);
            m.Add(MoonBase.Mast(7)).At(-10, Soil, 31);
        });
    }
}
