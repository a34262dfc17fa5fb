/*
 * Lays out a stage as one chain of calls in the order of play: runs of 30, 34 and 22 m lead to
 * fights at the diner, the gate and the radars, and a podium closes it. Each Cover pairs a set
 * with a function that turns the set's named spots into a list of cues, so enemies are placed by
 * the scenery and not by coordinates.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.GroundCrew;
using static Zandrofex.Content.Worlds.RocketbaseSets;

namespace Zandrofex.Content.Stages;

/// <summary>From the last diner to the fence, where the watchtowers can be shot from under their sentries.</summary>
public static class Rocketbase01
{
    /// <summary>
    /// The gate's towers precede the wave whose foremen stand on Atop of the same two spots, so a
    /// tower that moves must take its foreman along. Later stages that set RocketScale raise it
    /// step by step from this .28, next to .32.
    /// </summary>
    public static void Build() => Stage.In(new RocketbaseSetting(RocketbaseLight.Afternoon, seed: 41) { RocketScale = .28 }, Trail)
        .Run(Trail, metres: 30, Guard.On(Butte))
        .Cover(Diner, d =>
        [
            Barrels(d.Pumps.Beside(1.3, -.4)),
            Hens(d.Yard, d.Yard.Beside(2.4, -1), d.Yard.Beside(4.4)),
            Wave(Guard.At(d.Door), Guard.At(d.Pickup)),
            Rescue(d.Canopy, Foreman.At(d.Roof), Guard.At(d.Pumps), Guard.At(d.Door)),
            Wave(Foreman.At(d.Pumps), Guard.At(d.Pumps.Beside(2.6)), Mortarman.At(d.Roof)),
        ])
        .Run(Perimeter, metres: 34, Guard.On(ParkedTruck), Foreman.On(Trestle))
        .Jump(TyreSpikes)
        .Cover(MainGate, g =>
        [
            Structure(Structures.Watchtower, g.LeftTower),
            Structure(Structures.Watchtower, g.RightTower),
            Wave(Foreman.At(BaseGate.Atop(g.LeftTower)), Foreman.At(BaseGate.Atop(g.RightTower))),
            Wave(Guard.At(g.Block), Guard.At(g.Kerb), Mortarman.At(g.Lodge)),
            Shieldman.At(g.Gateway),
            Wave(Guard.At(g.Gateway.Beside(-1.2)), Foreman.At(g.Gateway.Beside(1.2)), Riveter.At(g.Lodge)),
        ])
        .Roll(Boom)
        .Run(Perimeter, metres: 22, Guard.On(Trestle))
        .Cover(Radars, r =>
        [
            Wave(Guard.At(r.Door), Guard.At(r.Steps), Foreman.At(r.Mast)),
            Wave(atOnce: 2, Blaster.At(r.Bunker), Guard.At(r.Block), Foreman.At(r.Steps), Guard.At(r.Door)),
            Demolish(Structures.FuelTank, r.Yard.Beside(-.6, 4), Guard.At(r.Yard.Beside(1.6)), Foreman.At(r.Mast)),
        ])
        .Podium();
}
