/*
 * Sets out a market at quay height, with cover behind stalls and height on two flat roofs. Build
 * draws the stalls and houses from the spots' positions, so scenery and spots move together. It
 * lays no quay of its own: the spots fit the height and the z range of 16 to 38 that
 * OceanSets.Waterfront floors.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>Three stalls and a melon cart under a bell tower, with a flat-roofed house on either side.</summary>
public sealed class FishMarket : Place
{
    private const double Ground = OceanSets.TownQuay;
    private const double Roof = Ground + HarbourTown.Storey;

    public Spot LeftStall { get; } = Spot.BehindCover((-6.2, Ground, 20));

    public Spot MiddleStall { get; } = Spot.BehindCover((1.6, Ground, 21));

    public Spot RightStall { get; } = Spot.BehindCover((10.4, Ground, 20.5));

    public Spot LeftRoof { get; } = new((-2.4, Roof, 26));

    public Spot RightRoof { get; } = new((7, Roof, 26));

    /// <summary>In the open, by way of the right-hand house's door.</summary>
    public Spot Cobbles { get; } = Spot.RunTo((5.8, Ground, 18.6), (5.7, Ground, 26), (5.7, Ground, 23.5));

    public Spot Kerb { get; } = new((3, Ground, 17));

    public override void Build(Site site)
    {
        site.CrateShelter();
        site.Draw(HarbourTown.Stall(site.Seed(), Blue, Silver), LeftStall.Position);
        site.Draw(HarbourTown.Stall(site.Seed(), Coral, Orange), MiddleStall.Position);
        site.Draw(HarbourTown.Stall(site.Seed(), Green, Red), RightStall.Position);
        // The roof spots are a storey up, so Ground - Roof brings each house back down to the
        // quay. The house stands 1 further back, which leaves its spot nearer the front edge.
        foreach (var (roof, wash) in new[] { (LeftRoof, 1), (RightRoof, 3) })
            site.DrawSolid(HarbourTown.House(HarbourTown.Wash(wash), 4.6, storeys: 1, flatRoof: true), roof.Position + (0, Ground - Roof, 1));
        site.Draw(m =>
        {
            m.Add(HarbourTown.BellTower).At(2.4, Ground, 31);
            m.Add(HarbourTown.MelonCart).At(-2.6, Ground, 21);
            // The two strings end at 1.4 and 3.4, one metre either side of the bell tower at 2.4,
            // and at the same height, so they look like one line passing it.
            m.Add(Harbour.Bunting((-11, 5.8, 30), (1.4, 6.2, 30), sag: 1));
            m.Add(Harbour.Bunting((3.4, 6.2, 30), (16, 5.8, 30), sag: 1));
            m.Add(HarbourTown.StreetLamp).At(-9, Ground, 18).Repeated(2, 22, 0, 0);
        });
        // These palms grow from the quay, so they need Ground in place of the default sand height.
        site.Palm(-9.5, 28, 5.6, 1, Ground);
        site.Palm(13.5, 27, 6, -1, Ground);
        // The boats lie in the water between the lane and the quay's edge at z 16.
        site.Afloat("Dinghy", Harbour.Dinghy(Coral), 5.5, 7, yaw: -75);
        site.Afloat("Dinghy", Harbour.Dinghy(Yellow), 9.5, 12.5, yaw: 100);
        site.Gulls(6);
    }
}
