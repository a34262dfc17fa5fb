/*
 * Takes the hero through rides on four kinds of vehicle, begun either in the seat or from the
 * pier. While he rides, the world is moved past him through GlobalMovement, so the tests read
 * speed there and not from his position. PlayRide builds the stage for both beginnings, and
 * TrialStage loads it and answers its obstacles.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;
using static Zandrofex.Tests.Content.TrialStage;

namespace Zandrofex.Tests.Content;

public class RideTests
{
    /// <summary>
    /// Four vehicles by two beginnings make eight cases for each theory that uses this.
    /// </summary>
    public static TheoryData<string, bool> Rides => new MatrixTheoryData<string, bool>(["Train", "Motorcycle", "JetPack", "Weightless"], [false, true]);

    /// <summary>
    /// The middle scenery stands at a depth of 35, beyond the 30 by which the first test later
    /// tells ride scenery from the pier's.
    /// </summary>
    private static Route Road => new()
    {
        Bed = new(20, m => m.Box(Palette.Stone, 20, .2, 6).At(10, -.12, 0)),
        Middle = new(20, m => m.Box(Palette.Leaf, 2, 5, 2).At(10, 0, 35)),
    };

    [Theory]
    [MemberData(nameof(Rides))]
    public void ARideCarriesTheHeroPastFoesAndObstaclesAndSetsHimDownOnStillGround(string name, bool fromTheStart) => Fresh.Run(() =>
    {
        var vehicle = Named(name);
        var hero = PlayRide(vehicle, fromTheStart, r => [r.Hop(SeaMines), Skiff.At(r.Near, Gunner, Gunner), r.Duck(HarbourBoom)]);
        // Stops as soon as an obstacle exists, while the ride is in full motion and before
        // anything has to be dodged.
        Finish(hero, until: () => SceneObject.FindComponent<PathObstacle>() is not null);
        Assert.Equal(-vehicle.Speed, GlobalSettings.GlobalMovement.X, tolerance: .5);
        // A vehicle that sets no gravity of its own rides under the usual 18.
        Assert.Equal(vehicle.Gravity ?? 18, -PhysicsWorld.Gravity.Y, tolerance: .01);

        Finish(hero);
        Assert.True(hero.ArmourController.FullArmour);
        // Both kills are the two gunners seated in the skiff.
        Assert.Equal(2, StatCounter.GetStatCounter(StatID.LevelHenchmanKills).IntValue);
        Assert.Equal(Vector3.Zero, GlobalSettings.GlobalMovement);
        Assert.Equal(-18f, PhysicsWorld.Gravity.Y);
        // Far scenery may remain only where he has left it more than 15 behind; any nearer, the
        // road would still stand beside the pier he was set down on.
        Assert.DoesNotContain(SceneObject.FindComponents<EnvironmentTile>(),
            tile => tile.GetInChildren<Renderer>() is { Bounds.Centre.Z: > 30f } && tile.Transform.Position.X > hero.Transform.Position.X - 15f);
    });

    [Theory]
    [MemberData(nameof(Rides))]
    public void ARiderWhoIgnoresThreeObstaclesDiesAndIsRevivedInHisSeat(string name, bool fromTheStart) => Fresh.Run(() =>
    {
        var hero = PlayRide(Named(name), fromTheStart, r => [r.Hop(SeaMines), r.Duck(HarbourBoom), r.Hop(SeaMines), Pause(4)]);
        Frames.RunUntil(() => !hero.ArmourController.HasArmour, timeoutSeconds: 20);
        // Taken while he is still alive but out of armour, so that it is the place in the seat to
        // which he must return, within .6.
        var seat = hero.Transform.Position;
        Frames.RunUntil(() => !hero.IsAlive);
        Frames.RunSeconds(1);

        // Armour is filled before the checkpoint, or the revived rider would go on with none.
        hero.ArmourController.ResetArmour();
        HeroMovementStateTrigger.TriggerCheckpoint(wasAlive: false);
        Frames.RunUntil(() => hero is { IsAlive: true, IsReviving: false, CanShoot: true });
        Frames.RunSeconds(1);
        Assert.InRange(Vector3.Distance(seat, hero.Transform.Position), 0f, .6f);
        Finish(hero);
    });

    [Fact]
    public void ABikerKilledAsHeGetsOffIsThrownOnlyOnceHeIsUpAgain() => Fresh.Run(() =>
    {
        var hero = PlayRide(Vehicles.Motorcycle, fromTheStart: false, _ => [Pause(8)]);
        Frames.RunUntil(() => hero.CurrentState == HeroAnimationStates.MotorcycleMount, timeoutSeconds: 20);
        Frames.RunSeconds(2);
        SceneObject.FindComponent<Motorcycle>()!.Dismount();
        Frames.Run(2);
        // Damage is repeated until he dies, as one call may only take armour.
        while (hero.IsAlive)
            hero.ArmourController.Damage();
        Frames.RunSeconds(1);

        hero.ArmourController.ResetArmour();
        HeroMovementStateTrigger.TriggerCheckpoint(wasAlive: false);
        // Ends on whichever comes first, the end of the revival or his leaving the riding state.
        // If he is still reviving after that, he was thrown too early, which the next line
        // catches.
        Frames.RunUntil(() => !hero.IsReviving || hero.CurrentState != HeroAnimationStates.MotorcycleRide);
        Assert.False(hero.IsReviving);
        Frames.RunUntil(() => hero.CurrentState == HeroAnimationStates.Fall, timeoutSeconds: 3);
        Frames.RunSeconds(1);
        Assert.Equal(HeroAnimationStates.Fall, hero.CurrentState);
    });

    /// <summary>
    /// Train has no arm of its own: it falls to the last, a container hull ridden in the turret
    /// pose.
    /// </summary>
    private static Vehicle Named(string name) => name switch
    {
        "Motorcycle" => Vehicles.Motorcycle,
        "JetPack" => Vehicles.JetPack,
        "Weightless" => Vehicles.Weightless,
        _ => new(HeroAnimationStates.TurretRide, hull => hull.AddModel("Carriage", Docks.Container(Palette.Red), at: (0, -2.2, 0))),
    };

    private static Hero PlayRide(Vehicle vehicle, bool fromTheStart, Func<Trip, Cue[]> ride) => Play(() => (fromTheStart
        ? Stage.Aboard(OceanSetting.Noon(1), vehicle, Road, ride, onto: Pier)
        : Stage.In(OceanSetting.Noon(1), Pier).Ride(vehicle, Road, ride)).Podium());
}
