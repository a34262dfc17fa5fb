/*
 * Positions nearly everything aboard relative to Keel, so the ship, her blocks and the three spots
 * on her move as one. The galleon itself is only drawn; two plain blocks give her decks their
 * footing. The gold and crystals stand on the terrace at Shore, with one heap placed in front of
 * Hoard.
 */
namespace Zandrofex.Content.Worlds;

/// <summary>A pirate ship aground on her own gold.</summary>
public sealed class GalleonWreck : Place
{
    private const double Shore = -.3;
    private const double Waist = 2;
    private const double Poop = 3.3;
    /// <summary>
    /// Waist and Poop are heights above this point, not world heights: the poop deck lies at -.3 +
    /// 3.3 = 3.
    /// </summary>
    private static readonly Xyz Keel = (3.4, Shore, 25);

    public Spot Stern { get; } = new(Keel + (-4.9, Poop, -.8));

    public Spot MainDeck { get; } = Spot.RunTo(Keel + (-.6, Waist, -1.2), Keel + (-4.5, Waist, -1));

    public Spot Bow { get; } = new(Keel + (5, Waist, -1));

    public Spot Hoard { get; } = Spot.BehindCover((-6.2, Shore, 20));

    public Spot Strand { get; } = Spot.RunTo((6.4, Shore, 18.4), (15.5, Shore, 22));

    public override void Build(Site site)
    {
        OceanSets.AddRockShelter(site);
        OceanSets.AddTerrace(site, (3, Shore, 23), 32, 17);
        site.Draw(SeaCave.Galleon(Waist, Poop), Keel);
        site.Block(Keel, (13, Waist, 4));
        // The second block starts on top of the first and adds only the difference, 1.3, so its
        // top meets Stern's height.
        site.Block(Keel + (-4.9, Waist, 0), (3.6, Poop - Waist, 4));
        site.Draw(m =>
        {
            m.Add(SeaCave.GoldHeap(m.Seed(), 1.4)).At(Hoard.Position - (0, 0, 1.6));
            m.Each(4, i => m.Add(SeaCave.GoldHeap(m.Seed(), m.Between(1.2, 2))).At(i * 4.4 - 2, Shore, 22));
            m.Add(SeaCave.Crystals(m.Seed(), 4)).At(-8, Shore, 27);
            m.Add(SeaCave.Crystals(m.Seed(), 3.4)).At(14, Shore, 25);
        });
        site.Afloat("Keg", Cargo.Keg, 6, 8);
    }
}
