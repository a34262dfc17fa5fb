/*
 * Sets a village square around two fixed points, Inn and Bakery, from which the chalets, balcony
 * spots, shop spot and bunting are all measured. Moving either point carries its chalet and spots
 * along, but the tree, lamps and woodpile have coordinates of their own. Build clears the site
 * before it places anything.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.AlpineColours;
using static Zandrofex.Content.Worlds.AlpineSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>A village square: two chalets with balconies, and a lit tree between them.</summary>
public sealed class AlpineVillage : Place
{
    /// <summary>
    /// Static because the spot initialisers below read them, and C# lets no instance initialiser
    /// read another instance member.
    /// </summary>
    private static readonly Xyz Inn = (-3.4, Yard, 25), Bakery = (10.4, Yard, 25.5);

    public Spot InnBalcony { get; } = AlpineSite.BalconyOf(Inn, 1.2);
    public Spot BakeryBalcony { get; } = AlpineSite.BalconyOf(Bakery, .8);
    public Spot Shop { get; } = Spot.RunTo(Bakery + (.6, 0, -4.2), Bakery + (-1.5, 0, -1), Bakery + (-1.5, 0, -3));
    public Spot Woodpile { get; } = Spot.BehindCover((-6.6, Yard, 19));
    public Spot Tree { get; } = Spot.RunTo((3.4, Yard, 21), (-2, Yard, 29), (1, Yard, 27));
    public Spot Lawn { get; } = Spot.BehindCover((1, Yard, 17.5));
    public Spot Road { get; } = Spot.RunTo((7, Yard, 17.5), (18, Yard, 18));

    public override void Build(Site site)
    {
        site.Clearing();
        site.Chalet(Inn, CoachRed);
        site.Chalet(Bakery, Teal);
        site.LogsBefore(Woodpile);
        site.Draw(Chalets.FestiveTree(site.Seed(), 6), (3.8, Yard, 26));
        // Runs from x -.7 to 7.7, 4.4 above the yard.
        site.Draw(Chalets.Bunting(Inn + (2.7, 4.4, -2), Bakery + (-2.7, 4.4, -2)));
        site.Draw(Chalets.Lamp, (-9, Yard, 20));
        site.Draw(Chalets.Lamp, (6.4, Yard, 23));
        site.InTheValley(Chalets.ClockTower(7), -.5, 50);
    }
}
