using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;
using static Zandrofex.Content.Worlds.JungleSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Scaffolds about a sun crystal the size of a house. It stands in the mine.</summary>
public sealed class CrystalFace : Place
{
    public Spot LowStage { get; } = new((-5.4, 1.2, 21.5));
    public Spot HighStage { get; } = new((-1, 2.7, 26.5));
    public Spot RightStage { get; } = new((10.6, 2, 21.5));
    public Spot Cart { get; } = Spot.BehindCover((1.6, Turf, 20.2));

    /// <summary>In the open, with room on both sides.</summary>
    public Spot Siding { get; } = Spot.RunTo((6.8, Turf, 16.5), (17, Turf, 16.5));

    public override void Build(Site site)
    {
        site.CampShelter();
        site.Draw(Ruins.Crystals(3, 7.4), (5.2, Turf, 28));
        site.Draw(Expedition.OreCart(Teal), Cart.Position + (0, .15, -1.2));
        site.Draw(Expedition.Floodlight(4.4), (-8.4, Turf, 25));
        foreach (var stage in (Spot[])[LowStage, HighStage, RightStage])
        {
            site.Staging(stage.Position, 4);
            site.Draw(Harbour.Ladder(stage.Position.Y - Turf), (stage.Position.X - 1, Turf, stage.Position.Z - 1.3));
        }
    }
}
