/*
 * Lays out platforms beside the rocket that can be met at different heights. The spots, scaffolds
 * and hoses are measured from the place itself and go up with it. The rocket and the lattice
 * towers go through Erect, which stands them on the real ground, so the deck passes whichever part
 * of them is at its height.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;

namespace Zandrofex.Content.Worlds;

/// <summary>Service platforms about the rocket, at whatever height the lane has reached.</summary>
public sealed class GantryDeck : Place
{
    /// <summary>
    /// Used in place of Ground, since the floor here is a deck at the lane's own height.
    /// </summary>
    private const double Level = -.3;

    public override double Reach => 14;

    /// <summary>The arms sit low enough to stay clear of the notices that open in the top corners.</summary>
    public Spot LeftArm { get; } = new((-4.4, 1.4, 23));

    public Spot RightArm { get; } = new((10, 1.8, 23));

    public Spot Hatch { get; } = new((3.4, Level, 21));

    public Spot Block { get; } = Spot.BehindCover((.2, Level, 19.5));

    public Spot Walkway { get; } = Spot.RunTo((7.4, Level, 19.5), (16.5, Level, 19.5));

    public Spot Corner { get; } = Spot.BehindCover((-7, Level, 19.5));

    public override void Build(Site site)
    {
        site.BlockShelter();
        site.Barriers(Block, Corner);
        // One platform 28 wide carries the spots at Level, which stretch from x -7 to 16.5; the
        // arms get smaller ones of their own.
        site.Scaffold((3.5, Level, 21), 28, depth: 6);
        site.Scaffold(LeftArm.Position, 5);
        site.Scaffold(RightArm.Position, 5);
        site.Erect(m =>
        {
            m.Add(MoonRocket.Whole).At(3.4, 0, 31);
            // The second tower is 20.5 to the right of the first, at x 13.5, so the rocket at 3.4
            // stands between them.
            m.Add(BaseWorks.Lattice(Girder, 3.6, 43)).At(-7, 0, 29).Repeated(2, 20.5, 0, 0);
        });
        site.Draw(m =>
        {
            m.Rope(Teal, (-5.4, 5.6, 28), (1, 4, 30), sag: 1.2, radius: .16);
            m.Rope(Yellow, (12, 6, 28), (5.6, 4.4, 30), sag: 1, radius: .16);
        });
        Wakes.AddPlume(site.AddObject("Vent", (.6, 3.6, 29)), default, White, size: 1.1);
    }
}
