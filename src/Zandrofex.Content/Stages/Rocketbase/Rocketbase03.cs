/*
 * Takes the hero from the taxiway through a building and out again, with fights at the hangars,
 * the assembly hall and the test stand. A portal marks each crossing, and the lane changes with
 * it: Taxiway, then ShopFloor, then Taxiway once more. The light goes from Golden to Indoors to
 * Sunset, so it is later outside when he comes out.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.GroundCrew;
using static Zandrofex.Content.Worlds.RocketbaseSets;

namespace Zandrofex.Content.Stages;

/// <summary>Through the hangars and the assembly hall, where the fitters are held behind glass and shields, and out by the far door.</summary>
public static class Rocketbase03
{
    /// <summary>
    /// Each one-second Mood sits between a portal and the first run beyond it; keep the three
    /// together, or the light will not match the lane. The office windows and the wave after them
    /// use the same offsets, -1.1 and 1.1, so they must move as pairs. After(1) there applies to
    /// the whole last wave, not to one member.
    /// </summary>
    public static void Build() => Stage.In(new RocketbaseSetting(RocketbaseLight.Golden, seed: 43) { RocketScale = .36 }, Taxiway)
        .Run(Taxiway, metres: 24, Guard.On(ParkedTruck))
        .Cover(Hangars, h =>
        [
            Barrels(h.RightDoors.Beside(-1.3, -.5)),
            Wave(Guard.At(h.LeftDoors), Guard.At(h.RightDoors), Foreman.At(h.Stairs)),
            Wave(Shieldman.At(h.RightDoors), Guard.At(h.Truck), Guard.At(h.Block)),
            Bonus(Jet, h.Sky),
        ])
        .Run(Taxiway, metres: 8)
        .Landmark(Portal)
        .Meanwhile(Mood(RocketbaseLight.Indoors, seconds: 1))
        .Run(ShopFloor, metres: 26, Foreman.On(Trestle))
        .Cover(Assembly, a =>
        [
            Windows(a.Office.Beside(-1.1), a.Office.Beside(1.1)),
            Wave(Guard.At(a.Office.Beside(-1.1)), Foreman.At(a.Office.Beside(1.1))),
            Rescue(a.Staging, Shieldman.At(a.Aisle), Guard.At(a.HighStaging), Guard.At(a.Store)),
            Wave(Riveter.At(a.Staging.Beside(1.4)), Guard.At(a.Bench), Blaster.At(a.HighStaging)).After(1),
        ])
        .Jump(InspectionPit)
        .Run(ShopFloor, metres: 22, Guard.On(ParkedTruck))
        .Roll(Boom)
        .Landmark(Portal)
        .Meanwhile(Mood(RocketbaseLight.Sunset, seconds: 1))
        .Run(Taxiway, metres: 10)
        .Cover(TestStand, t =>
        [
            Barrels(t.Yard.Beside(1.2, -.5)),
            Wave(Shieldman.At(t.Walkway), Shieldman.At(t.Yard)),
            Rescue(t.Bunker, Foreman.At(t.Rig), Guard.At(t.Block), Guard.At(t.Kerb)),
            Wave(Riveter.At(t.Walkway), Foreman.At(t.Yard), Guard.At(t.Yard.Beside(2.4))),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
