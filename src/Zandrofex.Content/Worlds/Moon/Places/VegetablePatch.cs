/*
 * Sets spots on a giant pumpkin, behind vegetables and on the roof of a shed, then builds the
 * scenery beneath and before them. Gate ends at the x and z of Shed but on the ground, so those
 * two spots must be moved together.
 */
using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Vegetables that have done well in the low gravity, and a potting shed.</summary>
public sealed class VegetablePatch : Place
{
    public Spot PrizePumpkin { get; } = new((3.2, Soil + 3, 25));

    public Spot Cabbages { get; } = Spot.BehindCover((-6.6, Soil, 19.5));

    public Spot Carrots { get; } = Spot.BehindCover((6, Soil, 19));

    public Spot Shed { get; } = new((10.4, Soil + MoonBase.HabitatHeight, 25));

    public Spot Lawn { get; } = Spot.RunTo((1.6, Soil, 17.5), (16, Soil, 16.5));

    public Spot Gate { get; } = Spot.RunTo((10, Soil, 19), (10.4, Soil, 25));

    public override void Build(Site site)
    {
        site.LockerShelter(Lime);
        site.Under(PrizePumpkin, MoonFurniture.Pumpkin(4.5), width: 2.4, behind: .6);
        site.Under(Shed, MoonBase.Habitat(5.5, Lime), width: 5);
        site.Before(Cabbages, Model.Of(m => m.Add(MoonFurniture.Cabbage(.6)).At(-1, 0, 0).Repeated(3, 1, 0, 0)));
        site.Before(Carrots, Model.Of(m => m.Add(MoonFurniture.Carrot(.75)).At(-.8, 0, 0).Repeated(3, .8, 0, 0)));
        // The carrots shrink and come nearer from left to right: sizes 4, 3.3 and 2.6 at x -7.5,
        // -4.7 and -1.9, with z 27, 26 and 25.
        site.Draw(m => m.Each(3, i => m.Add(MoonFurniture.Carrot(4 - i * .7)).Turned(0, i * 40, 6 - i * 8).At(i * 2.8 - 7.5, Soil, 27 - i)));
    }
}
