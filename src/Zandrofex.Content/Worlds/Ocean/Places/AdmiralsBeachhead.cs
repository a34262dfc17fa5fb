/*
 * Lays out a broad sand bar with its spots, and sets a lighthouse and cliffs behind it. The bar
 * covers x -17 to 37 and z 14.5 to 27.5, so Parade and both ends of Flank are on sand while
 * Shallows is in the water before it.
 */
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>A long sand bar under a lighthouse, wide enough for a tank.</summary>
public sealed class AdmiralsBeachhead : Place
{
    public Spot Parade { get; } = new((5.4, Sand, 18));

    public Spot Flank { get; } = Spot.RunTo((-5.6, Sand, 18), (-13, Sand, 18));

    public Spot Shallows { get; } = new((5, Sea, 8.5));

    public override Framing Framing { get; } = new((2.6, 2.7, -14), Pitch: 2);

    public override void Build(Site site)
    {
        site.CrateShelter();
        site.SandBar(10, 21, width: 54, depth: 13);
        site.Draw(Coast.Bluff(11, 8, 2.4), (-9, Sea, 50));
        // The foot is .1 below the top of the 2.4 high bluff, so no gap shows.
        site.Draw(Docks.Lighthouse, (-9, Sea + 2.3, 50));
        site.Draw(Coast.Cliffs(12, 24, 5), (18, Sea, 50));
        site.Palm(-7.5, 25, 5.5, 1);
        site.Palm(-3.5, 26, 4.5, -.8);
        site.Palm(15.5, 26, 6.5, -1.2);
        site.Undergrowth(-9, 16, 26);
        site.Gulls(-3);
    }
}
