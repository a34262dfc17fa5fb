/*
 * Builds a rocky shore with two higher shelves from the positions of its own spots, so moving a
 * shelf or cover spot moves the rock with it. The main terrace is laid at Shore, the height that
 * Landing and the two cover spots share.
 */
namespace Zandrofex.Content.Worlds;

/// <summary>Terraces of rock about one enormous crystal.</summary>
public sealed class CrystalGrotto : Place
{
    private const double Shore = -.3;

    public Spot Landing { get; } = Spot.RunTo((5, Shore, 18.5), (3.4, Shore, 27), (6.4, Shore, 23));

    public Spot LeftRocks { get; } = Spot.BehindCover((-6.3, Shore, 20));

    public Spot RightRocks { get; } = Spot.BehindCover((10.4, Shore, 19.5));

    public Spot LeftShelf { get; } = new((-2, 2, 24));

    public Spot RightShelf { get; } = new((8.4, 1.7, 26));

    public override void Build(Site site)
    {
        OceanSets.AddRockShelter(site);
        OceanSets.AddTerrace(site, (3, Shore, 23), 30, 17);
        OceanSets.AddTerrace(site, LeftShelf.Position, 4.6, 3.6);
        OceanSets.AddTerrace(site, RightShelf.Position, 5, 3.6);
        site.Draw(m =>
        {
            m.Add(SeaCave.Crystals(1, 6)).At(3.2, Shore, 26);
            foreach (var spot in new[] { LeftRocks, RightRocks })
            {
                // The rock lies 1.1 nearer the lane than the spot, which puts it in front as
                // cover. The crystals go 3 behind and 1.6 outward, the sign of X choosing the
                // side.
                m.Rock(SeaCave.Wall, 2.2, .9, 1, flatTop: .7).Topped(SeaCave.Shelf).At(spot.Position - (0, 0, 1.1));
                m.Add(SeaCave.Crystals(m.Seed(), 2.8)).At(spot.Position + (Math.Sign(spot.Position.X) * 1.6, 0, 3));
            }
            m.Add(SeaCave.GoldHeap(m.Seed(), 1.3)).At(.4, Shore, 20);
            m.Add(SeaCave.Crystals(m.Seed(), 1.1)).At(8, OceanSetting.Sea, 8);
        });
    }
}
