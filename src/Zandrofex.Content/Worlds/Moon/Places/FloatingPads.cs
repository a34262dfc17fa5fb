/*
 * Builds five decks at different heights, gives the outer two lockers for cover, and then runs the
 * backdrop callback it was constructed with, which lets one layout serve different scenes.
 */
using static Zandrofex.Content.Worlds.MoonColours;

namespace Zandrofex.Content.Worlds;

/// <summary>Service pads in mid air, before whatever they serve.</summary>
public sealed class FloatingPads(Action<Site> backdrop) : Place
{
    /// <summary>
    /// Measured from the lane, so .2 above the level of Soil.
    /// </summary>
    private const double Low = -.7;

    public override double Reach => 13;

    public Spot Left { get; } = Spot.BehindCover((-6.6, Low, 19));

    public Spot Upper { get; } = new((-2.8, 2, 24));

    public Spot Middle { get; } = new((3.6, Low, 19));

    public Spot Top { get; } = new((6.8, 2.4, 25));

    public Spot Right { get; } = Spot.BehindCover((10.4, Low + .6, 20));

    public override void Build(Site site)
    {
        site.LockerShelter(Magenta);
        site.MoonDeck(Middle.Position, width: 7, depth: 4, Amber);
        site.MoonDeck(Upper.Position, width: 3.2, glow: Magenta);
        site.MoonDeck(Top.Position, width: 3.2, glow: Magenta);
        foreach (var spot in new[] { Left, Right })
        {
            // Deeper than the default 2.4, to leave room for the locker, which stands 1.1 in front
            // of the spot.
            site.MoonDeck(spot.Position, width: 3.4, depth: 3.6);
            site.Before(spot, MoonBase.Locker(2.2, 1, Cyan));
        }

        backdrop(site);
    }
}
