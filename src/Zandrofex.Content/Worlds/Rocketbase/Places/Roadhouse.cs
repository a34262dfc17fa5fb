/*
 * Lays out a roadside diner with a filling station and a parked jeep. The spots on the canopy and
 * the jeep get floors from Build at their own heights, while the models that seem to carry them
 * are erected separately. The diner itself is a blockhouse whose roof carries the Roof spot.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;
using static Zandrofex.Content.Worlds.RocketbaseSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The last diner before the fence, with a rocket for a sign and a yard for its hens.</summary>
public sealed class Roadhouse : Place
{
    private const double Top = Ground + BaseBuildings.Storey;

    public Spot Roof { get; } = new((8.6, Top, 24));

    public Spot Door { get; } = Spot.RunTo((3.6, Ground, 19), (5.5, Ground, 24), (5.5, Ground, 21.5));

    public Spot Pumps { get; } = Spot.RunTo((7.8, Ground, 17.5), (17, Ground, 19));

    /// <summary>
    /// Follows the storey height, but the canopy slab in Build does not: its top is fixed at 2.9
    /// above the ground. Check the two against each other after changing Storey.
    /// </summary>
    public Spot Canopy { get; } = new((-.2, Top + .3, 23));

    public Spot Pickup { get; } = new((-6.6, Ground + .7, 20));

    public Spot Yard { get; } = new((1, Ground, 14));

    public override void Build(Site site)
    {
        site.BlockShelter();
        site.Spread(m => m.Add(BaseWorks.Slabs(m.Seed(), Asphalt, 26, 12)).At(-10, .02, 16));
        site.DrawSolid(BaseBuildings.Blockhouse(Teal, 8), (8.5, Ground, 24.5));
        site.Floor(Canopy.Position, 5.4, 3);
        site.Floor(Pickup.Position, 3, 1.5);
        site.Erect(m =>
        {
            m.Add(BaseMotors.Jeep(Pink)).At(-6.2, 0, 20);
            m.Box(Coral, 5.4, .4, 3, bevel: .1).At(-.2, 2.7, 23);
            m.Cylinder(White, .12, 2.6).Standing(-2.2, 0, 23).Repeated(2, 4, 0, 0);
            // Grouped so that the pump and its lamp are moved and repeated as one, at x -1 and .6.
            m.Group(() =>
            {
                m.Box(Teal, .7, 1.5, .5, bevel: .1).Standing(0, 0, 0);
                m.Ball(Lamp, .24).Glowing().At(0, 1.7, 0);
            }).At(-1, 0, 23).Repeated(2, 1.6, 0, 0);
            m.Add(BaseWorks.Lattice(White, .7, 4.6)).At(4.6, 0, 29);
            // Tilted by 22 degrees before it is moved, so that it leans about its own origin above
            // the mast.
            m.Add(MoonRocket.Booster(Cream, Coral, .65, 4.6)).Turned(0, 0, 22).At(4.6, 5.4, 28.4);
            // An awning of .8 wide stripes: coral at x 6.9, 8.5, 10.1 and 11.7, with white at 7.7,
            // 9.3 and 10.9 filling the gaps exactly.
            m.Box(Coral, .8, .1, 1).Turned(-25, 0, 0).At(6.9, 2, 22.4).Repeated(4, 1.6, 0, 0);
            m.Box(White, .8, .1, 1).Turned(-25, 0, 0).At(7.7, 2, 22.4).Repeated(3, 1.6, 0, 0);
            m.Add(Badlands.Mesa(m.Seed(), 12, 7)).At(-12, 0, 58);
        });
        site.Wilderness(-14, 18, 31, 42);
    }
}
