/*
 * Builds a fortified wall with a gate, two towers and a pair of burning braziers, and places spots
 * on, before and in front of it. Wall, battlements and rampart spots share Rampart and Line, while
 * the gate, its spot and the braziers share Gateway. AddTower also serves MinedViaduct, so a
 * change to it shows in both places.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;
using static Zandrofex.Content.Worlds.AlpineSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>A wall across the pass, with a gate between two towers and braziers that show through any weather.</summary>
public sealed class PassFort : Place
{
    private const double Rampart = Yard + 2.3, Line = 23, Gateway = 3.6;

    public Spot LeftTower { get; } = Spot.BehindCover((-4.6, Yard + 3.2, Line - .6));
    public Spot RightTower { get; } = Spot.BehindCover((11.4, Yard + 3.2, Line - .6));
    public Spot LeftWall { get; } = Spot.BehindCover((-.2, Rampart, Line));
    public Spot RightWall { get; } = Spot.BehindCover((7.4, Rampart, Line));
    public Spot Gate { get; } = Spot.RunTo((Gateway, Yard, 18), (Gateway, Yard, Line), (Gateway, Yard, 20.5));
    public Spot Picket { get; } = Spot.BehindCover((-6.2, Yard, 17.5));
    public Spot Road { get; } = Spot.RunTo((9.4, Yard, 17.5), (17, Yard, 17.5));

    /// <summary>With battlements round a floor at <paramref name="top"/>.</summary>
    public static void AddTower(Site site, Xyz top, double ground)
    {
        // The tower is modelled downward from a floor at height 0 and then moved to top, hence the
        // negative foot: 3.2 below the floor here. The ground must lie more than .8 under top, or
        // the foot rises past the next ring.
        site.Floor(top, 3, 3);
        site.Draw(m => m.Group(() =>
        {
            m.Lathe(Masonry, 8, (1.7, ground - top.Y), (1.5, -.8), (1.85, -.4), (1.85, 0)).Jittered().Topped(Snow);
            m.Box(Masonry, .85, .6, .3).Topped(Snow).Standing(0, 0, -1.6).Around(8);
            m.Box(Lamplight, .3, .7, .2).Glowing().At(0, -1.5, -1.5);
            m.Add(Chalets.Flag(EnemyAccent, 2.8)).At(1.3, 0, 1);
        }).At(top));
    }

    public override void Build(Site site)
    {
        site.Clearing();
        site.LogsBefore(Picket);
        site.Floor((3, Rampart, Line), 32, 2.2, thickness: .2);
        AddTower(site, LeftTower.Position, Yard);
        AddTower(site, RightTower.Position, Yard);
        site.Draw(m =>
        {
            m.Box(Masonry, 32, Rampart - Yard, 2.2).Topped(Snow).Standing(3, Yard, Line);
            // Starting at x -12.6 with 1.25 steps, 26 blocks end at 18.65, which spans the 32 wide
            // wall.
            m.Box(Masonry, .8, .6, .3).Topped(Snow).Standing(-12.6, Rampart, Line - 1).Repeated(26, 1.25, 0, 0);
            // Heights from .3 to 2 keep the loose stones on the face of the 2.3 high wall.
            m.Each(50, _ => m.Box(Masonry, .7, .3, .08).Shaded(m.Between(.7, .9)).At(m.Between(-12, 18), Yard + m.Between(.3, 2), Line - 1.1));
            m.Extrude(Doorway, .3, 0, (-1.2, 0), (1.2, 0), (1.2, 1.5), (.6, 2.1), (-.6, 2.1), (-1.2, 1.5)).At(Gateway, Yard, Line - 1.1);
        });
        // Two units either side clears the gate, which is only 1.2 wide from its middle.
        foreach (var x in (double[])[Gateway - 2, Gateway + 2])
        {
            site.Draw(m => m.Lathe(Gunmetal, 6, (.25, 0), (.08, .3), (.08, 1), (.4, 1.3)).At(x, Yard, 21));
            Wakes.AddFlame(site.AddObject("Brazier", (x, Yard + 1.35, 21)), default, (-1.5, 3, 0), size: .7);
        }
    }
}
