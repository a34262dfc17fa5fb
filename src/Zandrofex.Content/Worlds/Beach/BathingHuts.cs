/*
 * Lays out a beach with four huts and names four spots, one for each hut, that are reached from
 * its door. The drawn huts and the spots both work out a hut's place as FirstX + hut * Pitch at
 * Row, so these constants move the two together. Build draws the ground first, then the huts and
 * props, then palms, a buoy and gulls.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>A row of striped bathing huts, in which the henchmen have been changing.</summary>
public sealed class BathingHuts : Place
{
    private const double Row = 21;
    private const double Pitch = 3.6;
    private const double FirstX = -.8;

    public Spot Left { get; } = OutOf(hut: 0, x: .6, z: 15.5);

    public Spot Middle { get; } = OutOf(hut: 1, x: 3.6, z: 14.5);

    public Spot Right { get; } = OutOf(hut: 2, x: 6.4, z: 15.5);

    public Spot FarRight { get; } = OutOf(hut: 3, x: 9, z: 16);

    public override void Build(Site site)
    {
        site.CrateShelter();
        site.SandBar(4, 22, width: 32, depth: 20);
        site.Draw(Coast.Cliffs(site.Seed(), 13, 3.4), (-7, Sea, 36));
        site.Undergrowth(-9, 16, 25);
        site.Draw(m =>
        {
            Colour[] paints = [Coral, Blue, Yellow, Teal];
            m.Each(paints.Length, i => m.Add(PicnicModels.BathingHut(paints[i])).At(FirstX + i * Pitch, Sand, Row));
            // One string spans from the first hut to the second, and three copies a Pitch apart
            // link all four.
            m.Add(Harbour.Bunting((FirstX, Sand + 3.2, Row - 1.2), (FirstX + Pitch, Sand + 3.2, Row - 1.2), sag: .4)).Repeated(3, Pitch, 0, 0);
            m.Add(Resort.Parasol(Pink)).At(-6, Sand, 19);
            m.Add(Resort.Surfboard(Orange)).Turned(6, 10, 8).At(12.3, Sand, 20);
            m.Add(Resort.Sandcastle).At(-.8, Sand, 13.6);
            m.Add(Resort.BeachBall).At(10.6, Sand, 15);
        });
        foreach (var (x, height, lean) in new[] { (-4.0, 5.6, -1.0), (1, 6.4, .8), (8.2, 6, -.7), (14, 5.4, 1) })
            site.Palm(x, 25.5, height, lean);
        site.Afloat("Buoy", Harbour.Buoy, 7.5, 7);
        site.Gulls(6);
    }

    /// <summary>
    /// Both hut points lie on its centre line, one inside at Row and one 2 m nearer the camera. The
    /// hut's front is 1.1 from its middle, so the second is .9 clear of the door. Hut 3 is at x =
    /// 10.
    /// </summary>
    private static Spot OutOf(int hut, double x, double z) => Spot.RunTo((x, Sand, z), (FirstX + hut * Pitch, Sand, Row), (FirstX + hut * Pitch, Sand, Row - 2));
}
