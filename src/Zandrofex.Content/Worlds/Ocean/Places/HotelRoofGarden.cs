/*
 * Lays out a flat roof with a raised landing pad, a solid stair head and a hedge for cover. The
 * pad is composed from Pad.Position: floor, disc, lamps and painted letter, so moving the spot
 * moves them together. The hedge likewise follows its own spot, while the stair head and Stairs
 * have separate coordinates that must be kept in step.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>A helicopter pad between the stair head and the hotel's enormous flamingo, with open sky above.</summary>
public sealed class HotelRoofGarden : Place
{
    private const double Ground = OceanSets.Patio;

    public Spot Pad { get; } = new((4.6, Ground + .2, 20));

    public Spot Stairs { get; } = Spot.RunTo((-6, Ground, 19), (-7.6, Ground, 24), (-7.6, Ground, 21));

    public Spot Hedge { get; } = Spot.BehindCover((10.6, Ground, 19));

    public override void Build(Site site)
    {
        site.Shelter(GrandHotel.Suitcases, (.75, 0, .95));
        site.DrawSolid(HarbourTown.House(GrandHotel.Stucco, 4.6, storeys: 1, flatRoof: true), (-6.2, Ground, 24.5));
        site.Floor(Pad.Position, 7, 7, thickness: .2);
        site.Draw(m =>
        {
            // A cylinder is placed by its centre, so lowering it by half its .2 thickness brings
            // the top level with the spot.
            m.Cylinder(Steel, 4.6, .2, sides: 20).Even().At(Pad.Position - (0, .1, 0));
            // Twelve lamps at radius 4.4, just inside the disc's edge at 4.6.
            m.Group(() => m.Ball(FireCore, .13, sides: 5).Glowing().At(4.4, .1, 0).Around(12)).At(Pad.Position);
            m.Group(() =>
            {
                // Mirroring makes the second upright. Their inner edges at 1 and -1 meet the ends
                // of the crossbar, which is 2 wide.
                m.Box(White, .6, .02, 4.4).At(1.3, 0, 0).Mirrored();
                m.Box(White, 2, .02, .8);
            }).Even().At(Pad.Position);
            m.Box(Leaf, 3, .85, .8, bevel: .15).Jittered().Standing(Hedge.Position.X, Ground, Hedge.Position.Z - 1);
            m.Add(GrandHotel.Stars).At(-6.2, Ground + HarbourTown.Storey, 23);
            m.Add(GrandHotel.Flamingo).Scaled(3.4).Turned(0, 180, 0).At(13, Ground, 25);
            m.Add(Harbour.Bunting((-4, 2.4, 27), (11, 3, 27), sag: .9));
        });
        site.Gulls(0);
    }
}
