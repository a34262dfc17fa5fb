/*
 * Builds a landing stage with a long wall behind it and a tower near either end. Quay is the level
 * of the stage and Walk that of the wall's top, where three of the spots stand. The stage needs
 * both a drawn quay and a floor of the same size; the kegs are placed from the spot they shelter.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>The water gate of the Admiral's fort: a wall between two towers, with a landing stage before it.</summary>
public sealed class SeaFortGate : Place
{
    private const double Quay = -.1;
    private const double Walk = 2.8;

    public Spot Gate { get; } = Spot.RunTo((3.4, Quay, 19.5), (3.4, Quay, 25));

    /// <summary>
    /// The far end shares its x of -7.6 with the left tower, as RightWalk's 13.4 does with the
    /// right one. Move a tower and its run must move too.
    /// </summary>
    public Spot LeftWalk { get; } = Spot.RunTo((-2.2, Walk, 24.4), (-7.6, Walk, 25));

    public Spot RightWalk { get; } = Spot.RunTo((7.6, Walk, 24.4), (13.4, Walk, 25));

    public Spot OverGate { get; } = new((3.4, Walk, 24.4));

    public Spot Kegs { get; } = Spot.BehindCover((-6.2, Quay, 19));

    public Spot Landing { get; } = new((9.6, Quay, 19.5));

    public override void Build(Site site)
    {
        site.CrateShelter();
        site.Draw(Docks.Quay(site.Seed(), 30, 8, height: 1), (3, Quay, 21));
        site.Floor((3, Quay, 21), 30, 8);
        OceanSets.AddCurtainWall(site, (3, Walk, 25), 30);
        OceanSets.AddFortTower(site, (-7.6, 5, 24.6));
        OceanSets.AddFortTower(site, (13.4, 5, 24.6));
        site.Draw(m =>
        {
            // An arch 2.4 wide and 2.3 high, centred on the gate's x of 3.4 and set 1.5 in front
            // of the wall's line.
            m.Extrude(Flame, .2, 0, (-1.2, 0), (1.2, 0), (1.2, 1.7), (.7, 2.3), (-.7, 2.3), (-1.2, 1.7)).Fading(Ember).Glowing().At(3.4, Quay, 23.5);
            m.Add(HarbourTown.StreetLamp).At(.9, Quay, 22.8).Repeated(2, 5, 0, 0);
            m.Add(Cargo.Keg).At(Kegs.Position + (-.4, .45, -1)).Repeated(2, .8, 0, 0);
        });
    }
}
