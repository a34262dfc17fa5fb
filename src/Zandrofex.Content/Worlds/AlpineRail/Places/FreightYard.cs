/*
 * Lays out two parallel tracks with vans on the far one and a locomotive and flat wagons on the
 * near one. Heights are measured down from a train's roof at zero, so the van spots have height 0
 * and the ground lies below. Build puts down the snow first, then the vans, then a floor over the
 * flat wagons and the remaining scenery in one drawing.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;

namespace Zandrofex.Content.Worlds;

/// <summary>Goods wagons below a water tower, seen from the roof of a parked train.</summary>
public sealed class FreightYard : Place
{
    private const double Ground = -RollingStock.Roof, Bed = Ground + RollingStock.Bed, NearLine = 18, FarLine = 26;

    public Spot LeftVan { get; } = Spot.RunTo((-6.8, 0, FarLine), (-16, 0, FarLine));
    public Spot MiddleVan { get; } = new((1.6, 0, FarLine));
    public Spot RightVan { get; } = Spot.RunTo((11.6, 0, FarLine), (20, 0, FarLine));

    /// <summary>The left end of two flat wagons, which have room for a row of four.</summary>
    public Spot Flats { get; } = new((1.6, Bed, NearLine));

    public Spot Between { get; } = new((6, Ground, 22));

    public override void Build(Site site)
    {
        Colour[] paints = [Orange, Teal, CoachRed, PaleWood, Blue];
        site.LogShelter();
        site.Snowfield((3, Ground, 22), 40, 30);
        site.Pines(-16, 22, 39, Ground);
        // Vans stand at x -14.6, -6.1, 2.4, 10.9 and 19.4, so the roof spots at -6.8, 1.6 and 11.6
        // each fall within .8 of a van's middle.
        for (var i = 0; i < paints.Length; i++)
            site.Parked(RollingStock.Van(paints[i]), (-14.6 + i * 8.5, Ground, FarLine));

        // One floor from x -.5 to 12.5 serves both wagons, whose middles are at 2.8 and 9.4, and
        // bridges the gap between them.
        site.Floor((6, Bed, NearLine), 13, 2.2);
        site.Draw(m =>
        {
            m.Add(Railway.Track(40)).At(-17, Ground, NearLine).Repeated(2, 0, 0, FarLine - NearLine);
            m.Add(RollingStock.Flat(6.2)).At(2.8, Ground, NearLine).Repeated(2, 6.6, 0, 0);
            m.Add(RollingStock.Locomotive).Turned(0, 180, 0).At(-4.4, Ground, NearLine);
            m.Add(Railway.WaterTower).Scaled(1.2).At(-2.6, Ground, 32);
            m.Add(Chalets.House(m.Seed(), Needles)).Scaled(1.2).At(9, Ground, 35);
            m.Add(Railway.Signal).At(13.4, Ground, 21);
        });
    }
}
