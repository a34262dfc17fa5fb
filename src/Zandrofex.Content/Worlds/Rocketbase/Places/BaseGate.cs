/*
 * Lays out the entrance: a road through a gate, a blockhouse beside it and fencing to either side.
 * Build leaves the ground at the two tower spots free and raises no tower itself; Atop turns such
 * a spot into one on the tower's deck. The barriers follow their spots, while the scenery is
 * placed by its own numbers.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;
using static Zandrofex.Content.Worlds.RocketbaseSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The way in: a gatehouse under the company's mark, with room for a watchtower at each side.</summary>
public sealed class BaseGate : Place
{
    public Spot LeftTower { get; } = new((-6, Ground, 21));

    public Spot RightTower { get; } = new((10.6, Ground, 21));

    public Spot Gateway { get; } = Spot.RunTo((4.2, Ground, 19), (6, Ground, 30), (4.4, Ground, 25));

    /// <summary>
    /// One storey up, on the roof of the blockhouse that Build draws at the same x; move the two
    /// together.
    /// </summary>
    public Spot Lodge { get; } = new((-1, Ground + BaseBuildings.Storey, 25));

    public Spot Block { get; } = Spot.BehindCover((.9, Ground, 16));

    public Spot Kerb { get; } = Spot.BehindCover((7.4, Ground, 16.5));

    /// <summary>On top of a watchtower.</summary>
    public static Spot Atop(Spot tower) => new(tower.Position + (0, Structures.TowerDeck, 0));

    public override void Build(Site site)
    {
        site.BlockShelter();
        site.Barriers(Block, Kerb);
        site.Spread(m =>
        {
            m.Box(Asphalt, 5.4, .04, 70).Even().At(5, .04, 38);
            // Lies at .06, above the road's .04, so that the marks are not lost in the asphalt.
            // Twelve marks 4.5 apart run from z 6 to 55.5.
            m.Box(Yellow, .2, .04, 2).Even().At(5, .06, 6).Repeated(12, 0, 0, 4.5);
        });
        site.DrawSolid(BaseBuildings.Blockhouse(Girder, 5), (-1, Ground, 25.5));
        site.Erect(m =>
        {
            m.Add(BaseWorks.Fence(12)).At(-16, 0, 26).Repeated(2, 24.6, 0, 0);
            // The posts stand at x 2 and 8, either side of the road's middle at 5. The beam above
            // is 7.4 wide, from 1.3 to 8.7, so it covers both.
            m.Box(Concrete, .9, 5, 1.2, bevel: .08).Standing(2, 0, 26).Repeated(2, 6, 0, 0);
            m.Box(Purple, 7.4, 1.1, 1.3, bevel: .08).At(5, 5.2, 26);
            m.Add(BaseWorks.Hazard(5.1, .35)).At(5, 4.45, 25.4);
            m.Add(BaseWorks.Emblem).Scaled(1.7).At(5, 5.6, 25.2);
            m.Box(Concrete, 3.4, 2.4, 1).Standing(7, 0, 28);
            m.Add(BaseBuildings.Billboard).At(-8, 0, 36);
            m.Add(BaseWorks.Floodlight).At(13.5, 0, 28);
        });
        site.Wilderness(-14, 0, 10, 15);
        site.Wilderness(10, 20, 30, 42);
    }
}
