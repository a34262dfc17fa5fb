/*
 * Assembles a quay with cargo in front, a crane behind and a coast in the distance. Build lays the
 * stone and its floor first, then calls BuildCargo for the containers and the cover, and then adds
 * the backdrop and floating things. Containers are solid because two of the spots stand on top of
 * them at Stacked; heights are tied to Sea, so quay, bluff and cliffs shift with it.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>A stone quay stacked with containers, under a crane and a lighthouse.</summary>
public sealed class SmugglersWharf : Place
{
    /// <summary>
    /// With the quay 1.3 deep, its foot lies .4 below the water, so no gap shows under the stone.
    /// </summary>
    private const double Quay = Sea + .9;
    private const double Stacked = Quay + Docks.ContainerHeight;

    public Spot LeftStack { get; } = new((-2.6, Stacked, 24));

    /// <summary>
    /// The run crosses from the green container at x 9.6 to the next one at 14.3, so both have to
    /// stay solid and equally high.
    /// </summary>
    public Spot RightStack { get; } = Spot.RunTo((9.4, Stacked, 25), (17.5, Stacked, 25));

    /// <summary>Comes out between the containers, with room for barrels on both sides.</summary>
    public Spot Alley { get; } = Spot.RunTo((3.4, Quay, 20.5), (-1, Quay, 26.5), (2.2, Quay, 25));

    public Spot Pallets { get; } = Spot.BehindCover((-6.4, Quay, 19.6));

    public Spot Kegs { get; } = Spot.BehindCover((11, Quay, 19.6));

    public Spot Edge { get; } = Spot.RunTo((7, Quay, 18.4), (16.5, Quay, 21.5), (9.5, Quay, 21));

    public override void Build(Site site)
    {
        site.CrateShelter();
        site.Draw(Docks.Quay(site.Seed(), 30, 14, height: 1.3), (3.5, Quay, 24));
        site.Floor((3.5, Quay, 24), 30, 14, thickness: 1.3);
        BuildCargo(site);
        site.Draw(Docks.Crane(site.Seed()), (7.2, Quay, 29.5));
        // The quay's front edge is at z 24 - 7 = 17. Tyres and piles at 16.9 therefore sit just
        // outside it, seven tyres from x -8 to 14.8.
        site.Draw(m => m.Torus(Rubber, .26, .2).AlongZ().At(-8, Quay - .4, 16.9).Repeated(7, 3.8, 0, 0));
        site.Draw(m => m.Add(Harbour.Pile(m.Seed(), .45, drop: 1.3)).At(-9.8, Quay, 16.9).Repeated(3, 11.4, 0, 0));
        site.Draw(Coast.Bluff(11, 8, 2.4), (-13, Sea, 50));
        // The bluff is 2.4 high, and the lighthouse starts at 2.3 so that its foot is sunk in the
        // ground.
        site.Draw(Docks.Lighthouse, (-13, Sea + 2.3, 50));
        site.Draw(Coast.Cliffs(12, 24, 6), (16, Sea, 48));
        site.Palm(15.5, 33, 6.5, -1.2);
        site.Palm(-7.5, 32, 5.5, 1);
        site.Backdrop(Coast.FarIsland(9, 55, 19), -4, 150);
        site.Afloat("Dinghy", Harbour.Dinghy(Green), 7.4, 8, yaw: 100);
        site.Afloat("Buoy", Harbour.Buoy, 3.4, 6);
        site.Gulls(-3);
    }

    private void BuildCargo(Site site)
    {
        site.DrawSolid(Docks.Container(Glass), (-2.4, Quay, 24));
        site.DrawSolid(Docks.Container(Green), (9.6, Quay, 25));
        site.DrawSolid(Docks.Container(OceanColours.PeachPaint), (14.3, Quay, 25));
        site.DrawSolid(Docks.Container(White), (2.6, Quay, 29));
        site.DrawSolid(Docks.Container(OceanColours.AquaPaint), (-8.2, Quay, 27));
        // Crates are placed by their centre, so the lift is half the size: .45 for .9, and .35 for
        // the smaller one beside it, which is only drawn.
        site.DrawSolid(Cargo.Crate(site.Seed(), .9), Pallets.Position + (0, .45, -1));
        site.Draw(Cargo.Crate(site.Seed(), .7), Pallets.Position + (-.9, .35, -.9), yaw: 15);
        // Starting .4 to the left and stepping .8 centres the two kegs on the spot.
        site.Draw(m => m.Add(Cargo.Keg).At(Kegs.Position + (-.4, .45, -1)).Repeated(2, .8, 0, 0));
    }
}
