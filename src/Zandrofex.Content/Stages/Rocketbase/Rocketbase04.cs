/*
 * Alternates three runs along the pipe walk, of 32, 24 and 26 m, with fights at the fuel farm, the
 * test stand and the farm again. The closing blast carries the hero to Trail, so the podium
 * follows on a different lane.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.GroundCrew;
using static Zandrofex.Content.Worlds.RocketbaseSets;

namespace Zandrofex.Content.Stages;

/// <summary>Sabotage at the fuel farm: everything is chained to everything else, and the last blast throws Bo over the fence.</summary>
public static class Rocketbase04
{
    /// <summary>
    /// The farm's two visits have separate cue lists and share only the set's spots. The first
    /// shifts its tank from the middle plinth by (0, 2); the second uses the plinth itself, after
    /// structures have filled the left and right ones, which makes three tanks. Mood starts before
    /// the test stand's Cover and takes 25 seconds, so dusk falls gradually and not at a threshold
    /// as with a one-second change.
    /// </summary>
    public static void Build() => Stage.In(new RocketbaseSetting(RocketbaseLight.Sunset, seed: 44) { RocketScale = .4 }, PipeWalk)
        .Run(PipeWalk, metres: 32, Guard.On(Trestle), Guard.On(Trestle))
        .Cover(Farm, f =>
        [
            BarrelChain(f.Yard.Beside(-2.2, -1), count: 4),
            Wave(Guard.At(f.Yard), Guard.At(f.Bund), Guard.At(f.Bund.Beside(3.2))),
            Wave(Foreman.At(f.Bridge), Guard.At(f.Valves), Guard.At(f.Ladder)),
            Demolish(Structures.FuelTank, f.MiddlePlinth.Beside(0, 2), Mortarman.At(f.Bridge), Foreman.At(f.Ladder)),
        ])
        .Jump(Exhaust)
        .Run(PipeWalk, metres: 24, Foreman.On(Trestle))
        .Meanwhile(Mood(RocketbaseLight.Dusk, seconds: 25))
        .Cover(TestStand, t =>
        [
            BarrelChain(t.Block.Beside(1.2, 1), count: 4),
            Rocketman.At(t.Rig),
            Wave(Guard.At(t.Block), Foreman.At(t.Yard), Guard.At(t.Kerb)),
            Wave(atOnce: 2, Blaster.At(t.Bunker), Riveter.At(t.Walkway), Guard.At(t.Rig), Foreman.At(t.Yard)),
        ])
        .Run(PipeWalk, metres: 26, Guard.On(ParkedTruck), Guard.On(Trestle))
        .Cover(Farm, f =>
        [
            Structure(Structures.FuelTank, f.LeftPlinth),
            Structure(Structures.FuelTank, f.RightPlinth),
            Wave(Foreman.At(f.Bridge.Beside(-1.2)), Guard.At(f.Bridge.Beside(1.2)), Guard.At(f.Valves)),
            Wave(Shieldman.At(f.Yard), Shieldman.At(f.Bund), Riveter.At(f.Ladder)),
            Demolish(Structures.FuelTank, f.MiddlePlinth, Wave(Rocketman.At(f.Bridge), Guard.At(f.Yard), Guard.At(f.Bund))),
            SlowMotion(seconds: 1),
        ])
        .Blast(gap: 8, onto: Trail)
        .Podium();
}
