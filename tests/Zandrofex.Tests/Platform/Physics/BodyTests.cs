/*
 * Tests rigid bodies in whole simulated scenes: falling, rolling, fast movement, sleeping, forces,
 * kinematic bodies, repeatability and allocation. Yard puts floors, boxes and balls into the
 * world, Frames moves time on, and a Yard.Witness records the contacts and triggers of its object.
 * Crates are unit cubes and balls have a radius of 0.5, from which the expected heights and speeds
 * follow. Tolerances leave room for the solver, except where a value must match exactly.
 */
namespace Zandrofex.Tests.Platform;

public class BodyTests
{
    [Fact]
    public void ACrateTumblesToRestSleepsAndFallsAgainWhenTheFloorGoes() => Fresh.Run(() =>
    {
        var floor = Yard.Floor();
        var crate = Yard.Crate(Vector3.Up * 3f);
        crate.Transform.EulerAngles = new Vector3(30f, 10f, 20f);
        var witness = floor.SceneObject.Add<Yard.Witness>();
        // Waiting for sleep matters for the end of the test: switching off the floor must wake a
        // body that has already come to rest.
        Frames.RunUntil(() => crate.IsSleeping, 5f);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.03f);
        // The witness sits on the floor, so the normal is given from the floor's side and points
        // down, away from the crate.
        Near.Equal(Vector3.Down, witness.Contacts[0].Normal, 0.02f);
        Assert.InRange(witness.Contacts[0].RelativeVelocity.Y, -10.5f, -8f);
        floor.Enabled = false;
        Frames.RunSeconds(0.5f);
        Assert.True(crate.Transform.Position.Y < -1f);
    });

    [Fact]
    public void PlanksAndLogsComeToRestAcrossABeamFarFromTheOrigin() => Fresh.Run(() =>
    {
        var site = new Vector3(900f, 0f, 40f);
        // The beam is 1 wide, runs along Z and has its top at height 0. There is no floor, so
        // plank and log can only come to rest by balancing on it, at half their thickness: 0.1 and
        // 0.3.
        Yard.Box(site + Vector3.Down / 2f, new Vector3(1f, 1f, 30f));
        var plank = Yard.Box(site + Vector3.Up, new Vector3(4f, 0.2f, 0.6f)).SceneObject.Add<Body>();
        plank.Transform.EulerAngles = new Vector3(5f, 25f, 3f);
        var log = Yard.At(site + new Vector3(0f, 1f, 6f)).Add(new CapsuleCollider { Axis = CapsuleAxis.X, Radius = 0.3f, Height = 3f });
        log.SceneObject.Add<Body>();
        Frames.RunUntil(() => plank.IsSleeping && log.AttachedBody!.IsSleeping, 5f);
        Assert.Equal(0.1f, plank.Position.Y, 0.03f);
        Assert.Equal(0.3f, log.Transform.Position.Y, 0.03f);
    });

    [Fact]
    public void ABallBouncesAndRolls() => Fresh.Run(() =>
    {
        Yard.Floor();
        var ball = Yard.Ball(Vector3.Up * 4.5f);
        ball.bounciness = 0.5f;
        ball.Velocity = Vector3.Right * 4f;
        Frames.RunUntil(() => ball.Velocity.Y > 0f);
        Assert.InRange(ball.Velocity.Y, 5f, 7f);
        Frames.RunSeconds(3f);
        // A uniform ball that starts without spin keeps 5/7 of its speed once it rolls, about 2.86
        // of 4. Rolling without slipping then ties the spin to the speed over the radius of 0.5.
        Assert.InRange(ball.Velocity.X, 2f, 3.2f);
        Assert.Equal(-ball.Velocity.X / 0.5f, ball.AngularVelocity.Z, 0.2f);
    });

    [Theory]
    [InlineData("ball")]
    [InlineData("box")]
    [InlineData("ordered")]
    public void FastShotsPassThroughNoThinWallAndMissNoThinTrigger(string kind) => Fresh.Run(() =>
    {
        PhysicsWorld.Gravity = Vector3.Zero;
        Yard.Box(Vector3.Right * 10f, new Vector3(0.02f, 100f, 100f));
        Yard.Box(Vector3.Right * 5f, new Vector3(0.02f, 100f, 100f), trigger: true);
        // Ten shots with shifted starts and different turns meet the wall at different points
        // within a step, so a test only at the end of each step would let some of them through.
        for (var i = 0; i < 10; i++)
        {
            var shot = kind == "box" ? Yard.Crate(Vector3.Left * i * 0.13f) : Yard.Ball(Vector3.Left * i * 0.13f);
            shot.Transform.LocalScale = new Vector3(0.1f);
            shot.Transform.EulerAngles = new Vector3(i * 11f, i * 23f, 0f);
            var witness = shot.SceneObject.Add<Yard.Witness>();
            if (kind == "ordered")
                shot.MovePosition(Vector3.Right * 12f);
            else
                shot.Velocity = Vector3.Right * 50f;
            Frames.RunSeconds(0.4f);
            Assert.InRange(shot.Position.X, 7f, 10f);
            // The wall is 0.02 thick, which puts its near face at 10 - 0.01 = 9.99.
            Assert.Equal(9.99f, witness.Contacts[0].Point.X, 0.01f);
            // Exactly one entering and one leaving must be recorded, even though the trigger is
            // thinner than the way covered in a step.
            Assert.Equal("+-", witness.Triggers);
            // The shot must be gone before the next one flies, or they would hit each other.
            shot.SceneObject.DestroyNow();
        }
    });

    [Theory]
    [InlineData("matrix")]
    [InlineData("pair")]
    [InlineData("undetected")]
    public void ABodyFallsThroughWhatItIgnores(string how) => Fresh.Run(() =>
    {
        var (floor, ball) = (Yard.Floor(), Yard.Ball(Vector3.Up));
        PhysicsWorld.SetLayersCollide(0, 4, false);
        // The layer rule is already set but does not concern the ball yet. It falls asleep first,
        // so that each way of ignoring also has to wake it.
        Frames.RunUntil(() => ball.IsSleeping);
        ball.SceneObject.Layer = how == "matrix" ? 4 : 0;
        ball.DetectCollisions = how != "undetected";
        // The last argument is false in the other cases, so that just one way is at work in each.
        PhysicsWorld.IgnoreCollision(floor, ball.Require<Collider>(), how == "pair");
        Frames.RunSeconds(1f);
        Assert.True(ball.Position.Y < -3f);
    });

    [Fact]
    public void HeldBodiesHangUntilTheyAreLetGo() => Fresh.Run(() =>
    {
        var (pinned, kinematic, asleep) = (Yard.Crate(Vector3.Left * 3f), Yard.Crate(Vector3.Zero), Yard.Crate(Vector3.Right * 3f));
        var pin = pinned.SceneObject.Add<PinJoint>();
        kinematic.IsKinematic = true;
        // A kinematic body must drop this push, not store it. Otherwise it would shoot upwards
        // when it is let go below and not be under -3.
        kinematic.AddForce(Vector3.Up * 50f, PushKind.Impulse);
        asleep.Sleep();
        Frames.RunSeconds(1f);
        Assert.All([pinned, kinematic, asleep], body => Assert.Equal(0f, body.Transform.Position.Y));
        pin.Remove();
        kinematic.IsKinematic = false;
        // The ball starts 0.2 above the sleeping crate and wakes it by falling on it.
        Yard.Ball(new Vector3(3f, 1.2f, 0f));
        Frames.RunSeconds(1f);
        Assert.All([pinned, kinematic, asleep], body => Assert.True(body.Transform.Position.Y < -3f));
    });

    [Fact]
    public void PushesRespectMassLeverAndDistance() => Fresh.Run(() =>
    {
        var (crate, near, far) = (Yard.Crate(Vector3.Zero), Yard.Crate(Vector3.Right * 5.5f), Yard.Crate(Vector3.Right * 20f));
        crate.mass = 4f;
        crate.AddForceAtPosition(Vector3.Right * 2f, Vector3.Up / 2f, PushKind.Impulse);
        // An impulse of 2 on a mass of 4 gives a speed of 0.5 at once, without a step in between.
        Near.Equal(Vector3.Right / 2f, crate.Velocity);
        // The lever of 0.5 gives a turning impulse of 0.5 * 2 = 1. A unit cube of mass 4 has an
        // inertia of 4 / 6, so the spin is 1.5.
        Near.Equal(Vector3.Back * 1.5f, crate.AngularVelocity);
        near.AddExplosionForce(400f, Vector3.Zero, 10f);
        far.AddExplosionForce(400f, Vector3.Zero, 10f);
        Frames.Run(6);
        // Distance counts to the nearest face, 5 away and not 5.5, so half of the 400 is left at a
        // radius of 10. The force acts for one step only, although six frames run.
        Assert.Equal(200f * Time.FixedStep, near.Velocity.X, 1e-3f);
        Assert.Equal(0f, far.Velocity.X);
    });

    [Fact]
    public void ABodyMovesEvenlyBetweenStepsAndGoesWhereItsTransformIsPut() => Fresh.Run(() =>
    {
        PhysicsWorld.Gravity = Vector3.Zero;
        var (ball, rider) = (Yard.Ball(Vector3.Zero), Yard.Ball(Vector3.Up * 5f));
        rider.Transform.SetParent(ball.Transform);
        ball.Velocity = Vector3.Right * 6f;
        Frames.Run(3);
        for (var i = 0; i < 10; i++)
        {
            var before = ball.Transform.Position;
            // Writing a transform that does not change the pose must not break the smoothing
            // between steps, or the ball would jerk.
            ball.Transform.Rotation = Quaternion.Identity;
            Frames.Run();
            Near.Equal(before + Vector3.Right * 0.1f, ball.Transform.Position);
        }

        // A body under another body's transform keeps its own place in the world and is not
        // carried along.
        Near.Equal(Vector3.Up * 5f, rider.Transform.Position);
        ball.Transform.Position = Vector3.Left * 40f;
        Frames.RunSeconds(1f);
        // Being put at -40 leaves the velocity alone: one second at 6 leads to -34.
        Assert.Equal(-34f, ball.Transform.Position.X, 0.2f);
    });

    [Fact]
    public void AKinematicBodyCarriesItsLoadAndMovesWhilePaused() => Fresh.Run(() =>
    {
        var deck = Yard.Floor().SceneObject.Add(new Body { IsKinematic = true });
        var crate = Yard.Crate(Vector3.Up / 2f);
        Frames.RunUntil(() => crate.IsSleeping);
        for (var i = 0; i < 120; i++)
        {
            // 120 moves of 1/60 add up to 2. Friction has to carry the crate along, and the range
            // lets it slip a little behind.
            deck.MovePosition(deck.Position + Vector3.Right / 60f);
            Frames.Run();
        }

        Assert.InRange(crate.Position.X, 1.6f, 2.1f);
        Time.Scale = 0f;
        Frames.Run();
        // With the time scale at 0 no simulated time passes, yet the ordered move must still be
        // carried out.
        deck.MovePosition(Vector3.Down * 9f);
        Frames.Run();
        Near.Equal(Vector3.Down * 9f, deck.Transform.Position);
    });

    [Fact]
    public void AHeapFallsTheSameWayEveryTime()
    {
        List<Vector3> ends = [];
        for (var run = 0; run < 2; run++)
        {
            Fresh.Run(() =>
            {
                Yard.Floor();
                var places = Enumerable.Range(0, 30).Select(i => new Vector3(i % 3 * 0.7f, 1f + i * 1.1f, i % 4 * 0.2f));
                var heap = places.Select((place, i) => i % 2 == 0 ? Yard.Crate(place) : Yard.Ball(place)).ToArray();
                Frames.RunSeconds(4f);
                Assert.All(heap, body => Assert.InRange(body.Position.Y, 0.45f, 4f));
                ends.AddRange(heap.Select(body => body.Position));
            });
        }

        // The two runs are compared exactly, without tolerance, so any dependence on leftover
        // state or changing order fails.
        Assert.Equal(ends[..30], ends[30..]);
    }

    [Fact]
    public void RollingWalkingAndLookingAllocateNothing() => Fresh.Run(() =>
    {
        Yard.Floor();
        Yard.Box(Vector3.Zero, new Vector3(100f), trigger: true).SceneObject.Add<Yard.Witness>();
        Yard.Ball(Vector3.Up / 2f).Velocity = Vector3.Right * 5f;
        var mover = Yard.At(Vector3.Back * 5f).Add(new CharacterMover { Centre = Vector3.Up });
        var hits = new RayHit[10];
        long before = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            if (frame == 60)
                before = GC.GetAllocatedBytesForCurrentThread();
            Frames.Run();
            mover.SimpleMove(Vector3.Left * 5f);
            PhysicsWorld.SphereCast(new Ray(Vector3.Up * 9f, Vector3.Down), 3f, hits);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });
}
