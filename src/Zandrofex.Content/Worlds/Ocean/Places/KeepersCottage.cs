/*
 * Raises a ledge from overlapping crags and furnishes it with a cottage, a fence and a boat, the
 * last two placed from the spots they shelter. AddCrag takes the position of a crag's top, so
 * Knoll's own position serves for the rock beneath it. The distant lighthouse has a crag and a
 * beam of its own, set by separate numbers that must move together.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>The lighthouse keeper's home on a green ledge, with his washing still out and the light beyond.</summary>
public sealed class KeepersCottage : Place
{
    private const double Turf = -.2;

    public Spot Door { get; } = Spot.RunTo((1.2, Turf, 19.5), (1.6, Turf, 25), (1.6, Turf, 22));

    public Spot Wall { get; } = Spot.BehindCover((-6.2, Turf, 20));

    public Spot Boat { get; } = Spot.BehindCover((10, Turf, 20));

    public Spot Knoll { get; } = new((-2.8, 2.2, 25));

    public Spot Garden { get; } = new((5.8, Turf, 19));

    public override void Build(Site site)
    {
        site.CrateShelter();
        // The term x / 500 gives the tops slightly different heights, -.188, -.204 and -.22, so
        // that overlapping crags do not flicker in a shared plane. The cast gives the list a type,
        // which foreach needs.
        foreach (var x in (double[])[-6, 2, 10])
            OceanSets.AddCrag(site, (x, Turf - x / 500, 23), 17);
        OceanSets.AddCrag(site, Knoll.Position, 4);
        OceanSets.AddCrag(site, (19, 2.4, 58), 12);
        site.Draw(m =>
        {
            m.Add(HarbourTown.House(White, 6, storeys: 1)).At(3.8, Turf, 25.5);
            m.Add(HarbourTown.Pickets(4)).At(Wall.Position + (-2, 0, -1));
            m.Add(Harbour.Dinghy(Coral)).Turned(0, 90, 0).At(Boat.Position + (0, .25, -1.3));
            m.Add(Harbour.Bunting((6.8, 2, 25), (13, 2.4, 25)));
            m.Add(HarbourTown.StreetLamp).At(13, Turf, 25).Repeated(2, -21, 0, -1);
            // Set .1 below the top of its crag, so no gap shows at the foot.
            m.Add(Docks.Lighthouse).At(19, 2.3, 58);
        });
        OceanSets.AddBeam(site, (19, 9.4, 57), roll: 180, sweep: new Vector3(0f, 50f, 3f));
    }
}
