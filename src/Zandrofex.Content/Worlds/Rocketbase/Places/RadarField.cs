/*
 * Lays out a radar station with one blockhouse, two raised platforms and a yard. The barrier and
 * scaffolds are placed from their spots, and the blockhouse under Bunker is placed by hand. The
 * two dishes are added through the site, apart from the still scenery in Erect.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;
using static Zandrofex.Content.Worlds.RocketbaseSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Bunkers under dishes that sweep the sky.</summary>
public sealed class RadarField : Place
{
    /// <summary>
    /// The roof of a blockhouse of one storey; Bunker stands on the one drawn at x -5.
    /// </summary>
    private const double Top = Ground + BaseBuildings.Storey;

    public Spot Bunker { get; } = new((-5, Top, 24));

    public Spot Mast { get; } = new((10.4, Ground + 3.2, 23));

    public Spot Steps { get; } = new((7, Ground + 1.5, 22));

    public Spot Door { get; } = Spot.RunTo((-6.8, Ground, 18.5), (-7, Ground, 24));

    public Spot Block { get; } = Spot.BehindCover((.6, Ground, 17));

    public Spot Yard { get; } = Spot.RunTo((4.4, Ground, 18), (17, Ground, 18));

    public override void Build(Site site)
    {
        site.BlockShelter();
        site.Apron(Concrete, from: 14);
        site.Barriers(Block);
        site.DrawSolid(BaseBuildings.Blockhouse(Teal, 6), (-5, Ground, 24.5));
        site.Scaffold(Mast.Position, 3);
        site.Scaffold(Steps.Position, 3.4);
        site.Dish(2.4, Ground, 30, size: 3.2);
        site.Dish(-9, Ground, 44, size: 3);
        site.Erect(m =>
        {
            m.Cylinder(Concrete, 2.4, 2.6, sides: 10).Standing(14, 0, 36);
            // The dome has a radius of 3 about height 4.6, so it reaches down to 1.6 and sinks 1
            // into its base, which is 2.6 high. That leaves no gap between them.
            m.Ball(White, 3, sides: 10).Jittered(.07).At(14, 4.6, 36);
        });
    }
}
