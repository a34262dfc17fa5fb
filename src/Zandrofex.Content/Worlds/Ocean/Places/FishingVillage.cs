/*
 * Lays out a beach village around three fixed points: two hut floors and a cliff top. The spots,
 * the models and the floors are all placed from these points or from the spots' own positions.
 * Build first has BuildLand make the sand and scenery, then has BuildHut make each hut from the
 * same point that Porch uses for its runs. Moving a hut therefore moves its porch spots too.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Two huts on stilts below green cliffs, with open sand between them.</summary>
public sealed class FishingVillage : Place
{
    /// <summary>
    /// Raises the hut points above the sand, and gives the stilts their length in BuildHut, so the
    /// huts keep their feet on the ground.
    /// </summary>
    private const double Stilts = 1.45;

    private static readonly Xyz TealHut = (-1, Sand + Stilts, 22.5);
    private static readonly Xyz CoralHut = (10.6, Sand + Stilts, 23.5);
    private static readonly Xyz CliffTop = (4.6, Sand + 3, 29);

    public Spot LeftPorch { get; } = Porch(TealHut, .9);

    public Spot RightPorch { get; } = Porch(CoralHut, .9);

    public Spot RightDoor { get; } = Porch(CoralHut, -1.1);

    public Spot Crates { get; } = Spot.BehindCover((2.2, Sand, 19.6));

    public Spot Boulder { get; } = Spot.BehindCover((-6.6, Sand, 19.5));

    public Spot Cliff { get; } = new(CliffTop);

    /// <summary>In the open, with room on both sides.</summary>
    public Spot Square { get; } = Spot.RunTo((6.2, Sand, 18.5), (18.6, Sand, 20.5), (11, Sand, 18.3));

    public override void Build(Site site)
    {
        site.CrateShelter();
        BuildLand(site);
        BuildHut(site, TealHut, OceanColours.AquaPaint);
        BuildHut(site, CoralHut, OceanColours.PeachPaint);
        // The crate is .9 high and its centre .45 up, so it rests on the sand, a metre in front of
        // the spot.
        site.DrawSolid(Cargo.Crate(site.Seed(), .9), Crates.Position + (0, .45, -1));
        site.Draw(Cargo.Keg, Crates.Position + (-.95, .45, -.8));
        site.Draw(Coast.Boulder(4, .95), Boulder.Position + (0, 0, -1.2));
        site.Draw(m =>
        {
            m.Add(Harbour.Lifebuoy).At(TealHut + (1.2, -.3, -2.1));
            m.Add(Resort.Surfboard(Yellow)).Turned(6, 12, -9).At(7.7, Sand, 23);
            m.Add(Resort.Starfish).At(1.8, Sand, 15.3);
            m.Each(10, i => m.Add(Tropics.Tuft(m.Seed())).At(-3 + i * 1.7, Sand, m.Between(16.5, 21)));
        });
        site.Afloat("Dinghy", Harbour.Dinghy(Blue), 5.2, 5.6, yaw: -68);
        site.Gulls(-5);
    }

    /// <summary>
    /// The run starts inside the hut, comes out by the doorway and ends on the porch at the given
    /// x. CoralHut is used twice, with ends at 11.5 and 9.5, so that it can serve two spots.
    /// </summary>
    private static Spot Porch(Xyz hut, double x) => Spot.RunTo(hut + (x, 0, -1.3), hut + (-.75, 0, .5), hut + (-.7, 0, -.8));

    private static void BuildHut(Site site, Xyz hut, Colour paint)
    {
        site.Draw(Harbour.StiltHut(site.Seed(), paint, Stilts), hut);
        site.Floor(hut + (0, 0, .2), 4.6, 4.4, thickness: .2);
        // The solid part begins .4 in front of the hut's point and goes back from there. The floor
        // reaches 2 in front, so the porch, 1.3 in front, stays clear.
        site.Block(hut + (0, 0, .85), (3.2, 2.5, 2.5));
    }

    private static void BuildLand(Site site)
    {
        // Covers x -10.5 to 20.5 and z 15 to 36, which takes in both huts and the spots on the
        // ground.
        site.SandBar(5, 25.5, width: 31, depth: 21);
        site.Skerry(9.6, 7.5, .9);
        site.Skerry(-7.5, 11, .7);
        // The bluff is 3 high, so its foot goes 3 below CliffTop, on the sand, and its top meets
        // the floor laid next.
        site.Draw(Coast.Bluff(7, 4.4, 3), CliffTop - (0, 3, 0));
        site.Floor(CliffTop, 3, 2.6, thickness: 3);
        site.Draw(Coast.Cliffs(3, 21, 5.2), (10, Sea, 38));
        site.Backdrop(Coast.FarIsland(2, 52, 21), 11, 150);
        site.Backdrop(Coast.Bluff(5, 7, 5.5), -23, 75);
        // The palm shares the far bluff's position and is sunk .1 into its 5.5 high top.
        site.Backdrop(Tropics.Palm(9, 4.5, -1), -23, 75, height: 5.4);
        site.Undergrowth(-5, 16, 26.3);
        site.Palm(-5, 24, 5.6, -2);
        site.Palm(-4.2, 27, 6.6, .6);
        site.Palm(8, 29, 7, .9);
        site.Palm(14.4, 23, 5.6, -.8);
    }
}
