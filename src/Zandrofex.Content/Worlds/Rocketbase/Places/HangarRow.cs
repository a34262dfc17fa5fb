/*
 * Lays out an airfield with two hangars, a control tower and a parked jet. Build takes the
 * barrier, the stairs' scaffold and the truck's floor from their spots, then erects the large
 * models at fixed coordinates.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.DesertColours;
using static Zandrofex.Content.Worlds.RocketbaseSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Two open hangars and the control tower, with a jet on the apron.</summary>
public sealed class HangarRow : Place
{
    /// <summary>
    /// The deepest point, (-5, 29), lies where Build puts the left hangar, at (-5.4, 28); move one
    /// and the run no longer passes its doors.
    /// </summary>
    public Spot LeftDoors { get; } = Spot.RunTo((-6.6, Ground, 20), (-5, Ground, 29), (-5.6, Ground, 25));

    public Spot RightDoors { get; } = Spot.RunTo((6.2, Ground, 19), (9, Ground, 29), (8, Ground, 24));

    public Spot Stairs { get; } = new((2.4, Ground + 2.6, 23));

    public Spot Truck { get; } = new((9.8, Ground + BaseMotors.TruckBed, 17));

    public Spot Block { get; } = Spot.BehindCover((.8, Ground, 16));

    /// <summary>
    /// Its height is measured from the place's origin and not from Ground, as for something in the
    /// air.
    /// </summary>
    public Spot Sky { get; } = new((6, 1.6, 20));

    public override void Build(Site site)
    {
        site.BlockShelter();
        site.Apron(Asphalt.Shaded(1.25f));
        site.Barriers(Block);
        site.Scaffold(Stairs.Position, 3.2);
        // Gives the spot a floor at the height of the truck's bed. The truck model is erected
        // separately at x 11, so the two must be moved together.
        site.Floor(Truck.Position, 4, 2);
        site.Erect(m =>
        {
            m.Add(BaseBuildings.Hangar(Khaki, 5.4)).At(-5.4, 0, 28);
            m.Add(BaseBuildings.Hangar(Teal, 6)).At(10.4, 0, 28);
            m.Add(BaseBuildings.ControlTower).At(2.2, 0, 38);
            m.Add(BaseMotors.Truck(Yellow)).At(11, 0, 17);
            m.Add(VehicleModels.Jet).Turned(0, 125, 0).Standing(-2.6, .1, 24.5);
        });
    }
}
