/*
 * Dresses a lawn around spots at ground level and one on top of stacked bales. Rick and Bales
 * share the AddBales helper, which only draws, so Rick also needs a solid block of the same
 * height. The windmill is assembled around Mill, and its sails are added apart from the still
 * scenery because they move.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>A green with hen houses and straw bales, below a windmill.</summary>
public sealed class HenYard : Place
{
    /// <summary>
    /// The small rise puts the grass above TownQuay, so the two surfaces do not share a plane. The
    /// grass box is centred .05 lower, which brings its top exactly to Ground.
    /// </summary>
    private const double Ground = OceanSets.TownQuay + .06;
    private const double Bale = .8;
    /// <summary>
    /// Tower, roof, doorway, sails and the run to Lawn are measured from this point, the middle of
    /// the tower's foot.
    /// </summary>
    private static readonly Xyz Mill = (3.4, Ground, 29);

    public Spot Fence { get; } = Spot.BehindCover((-6.4, Ground, 19.5));

    public Spot Bales { get; } = Spot.BehindCover((10.6, Ground, 19.5));

    public Spot Rick { get; } = new((-2, Ground + Bale * 2, 24));

    /// <summary>In the open, by way of the mill's door.</summary>
    public Spot Lawn { get; } = Spot.RunTo((3.4, Ground, 20), Mill, Mill - (0, 0, 3));

    /// <summary>Where a watchtower can stand.</summary>
    public Spot Corner { get; } = new((7.6, Ground, 23));

    public Spot Path { get; } = new((3, Ground, 17.4));

    public override void Build(Site site)
    {
        site.CrateShelter();
        site.Floor((3, Ground, 24), 28, 15);
        // Blocks are placed by their base, hence the step down from the spot to the ground. The
        // size matches two bales across and two up.
        site.Block(Rick.Position - (0, Bale * 2, 0), (2.8, Bale * 2, 1.6));
        site.Draw(m =>
        {
            m.Box(Grass, 28, .1, 15).Even().At(3, Ground - .05, 24);
            m.Each(16, i => m.Add(Tropics.Tuft(m.Seed())).At(-8 + i * 1.4, Ground, m.Between(17, 21)));
            m.Add(HarbourTown.Pickets(4.5)).At(Fence.Position + (-2.6, 0, -1));
            m.Add(HarbourTown.Pickets(27)).At(-10.5, Ground, 31);
            m.Add(HarbourTown.HenHouse(Coral)).At(-6.6, Ground, 25);
            m.Add(HarbourTown.HenHouse(Blue)).At(12, Ground, 25);
            AddBales(m, Rick.Position - (.7, Bale * 2, 0), rows: 2);
            AddBales(m, Bales.Position - (.7, 0, 1.2), rows: 1);
            m.Lathe(White, 10, (2, 0), (1.85, 1), (1.4, 4.8)).Banded(Teal, 0, 1).At(Mill);
            m.Cone(HarbourTown.Terracotta, 1.8, 1.5, sides: 10).At(Mill + (0, 4.8, 0));
            m.Box(Doorway, 1, 2, .5).Standing(Mill.X, Ground, Mill.Z - 1.8);
        });
        // At 2.1 in front of the axis the sails turn clear of the roof, whose radius is 1.8. A
        // swing of 400 degrees is more than a whole turn, spread over a slow 60 seconds.
        site.AddMoving("Sails", HarbourTown.WindmillSails, Mill + (0, 4.9, -2.1))
            .Add(new Swaying { degrees = new Vector3(0f, 0f, 400f), seconds = 60f });
        site.Palm(-10, 28, 5.6, 1, Ground);
        site.Palm(15, 29, 6, -1, Ground);
        site.Afloat("Buoy", Harbour.Buoy, 6, 8);
    }

    /// <summary>
    /// Lays two bales to a row from the bottom up, with at as the centre of the left one's foot;
    /// callers subtract .7 to centre the pair. The integer division i / 2 picks the row: i = 3
    /// gives x + 1.4 and a centre at (1 + .5) * .8 = 1.2, so two rows top out at 1.6.
    /// </summary>
    private static void AddBales(Model m, Xyz at, int rows) => m.Each(rows * 2, i =>
        m.Box(OceanColours.Thatch, 1.36, Bale, 1.2, bevel: .1).Varied().At(at + (i % 2 * 1.4, (i / 2 + .5) * Bale, 0)));
}
