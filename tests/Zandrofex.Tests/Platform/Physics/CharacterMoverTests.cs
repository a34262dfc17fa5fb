/*
 * Tests the character mover on ramps, steps, steep slopes, ledges, ceilings and triggers. Standing
 * creates a mover and lets it touch its ground, then Run drives it frame by frame and feeds its
 * reported velocity back in. A wrongly reported speed therefore grows into a visible jump or fall,
 * which is what several tests rely on.
 */
namespace Zandrofex.Tests.Platform;

public class CharacterMoverTests
{
    [Theory]
    [InlineData(0f, 6f)]
    [InlineData(30f, 6f)]
    [InlineData(30f, -6f)]
    [InlineData(42f, -9f)]
    [InlineData(12f, -2f)]
    public void ItRunsOverARampAtFullSpeedWithoutLeavingTheGround(float degrees, float speed) => Fresh.Run(() =>
    {
        var top = Quaternion.Euler(0f, 0f, degrees) * Vector3.Right * 6f;
        Yard.Floor();
        // The box is shifted down by half its thickness along its own tilt, so that its upper face
        // runs from the origin to top. The next box continues level from there.
        Yard.Box(top / 2f + Quaternion.Euler(0f, 0f, degrees) * Vector3.Down / 2f, new Vector3(6f, 1f, 4f), degrees);
        Yard.Box(top + new Vector3(10f, -0.5f, 0f), new Vector3(20f, 1f, 4f));
        var mover = Standing(speed > 0f ? Vector3.Left * 2f : top + Vector3.Right * 2f);
        // The time is enough for 11 units along X, which takes the mover over the whole ramp and
        // onto the level part in either direction.
        for (var frame = 0; frame < 11f / MathF.Abs(speed) * Frames.PerSecond; frame++)
        {
            Run(mover, Vector3.Right * speed, 1);
            Assert.True(mover.IsGrounded, $"In the air at {mover.Transform.Position}");
            // The full speed must hold along X, so the mover travels faster along the slope
            // itself.
            Assert.Equal(speed, mover.Velocity.X, 0.1f);
        }

        Assert.Equal(speed > 0f ? top.Y : 0f, mover.Transform.Position.Y, 0.02f);
    });

    [Theory]
    [InlineData(0.1f, 6f, true)]
    [InlineData(0.28f, 6f, true)]
    [InlineData(0.28f, 0.5f, true)]
    [InlineData(0.36f, 6f, false)]
    [InlineData(1f, 6f, false)]
    public void ItClimbsOnlyLowSteps(float height, float speed, bool climbs) => Fresh.Run(() =>
    {
        Yard.Floor();
        // The step's face is at 11 - 10 = 1. A mover of radius 0.4 that cannot climb it stops at
        // 0.6, and one that climbs covers the full 3 units. The highest step it takes lies between
        // 0.28 and 0.36.
        Yard.Box(new Vector3(11f, height / 2f, 0f), new Vector3(20f, height, 4f));
        var mover = Standing(Vector3.Zero);
        Run(mover, Vector3.Right * speed, (int)(3f / speed * Frames.PerSecond));
        Assert.Equal(climbs ? height : 0f, mover.Transform.Position.Y, 0.02f);
        Assert.Equal(climbs ? 3f : 0.6f, mover.Transform.Position.X, 0.15f);
    });

    [Fact]
    public void ItSlidesAlongASteepSlopeWithoutClimbingIt() => Fresh.Run(() =>
    {
        Yard.Floor();
        var bank = Yard.Box(Vector3.Right * 3f, new Vector3(20f, 1f, 100f), 60f);
        var mover = Standing(Vector3.Zero);
        var witness = mover.SceneObject.Add<Yard.Witness>();
        Run(mover, new Vector3(5f, 0f, 2f), 120);
        Assert.Equal(0f, mover.Transform.Position.Y, 0.02f);
        // The bank takes away the whole X part and leaves the 2 along Z, with no height gained.
        Near.Equal(Vector3.Forward * 2f, mover.Velocity, 0.05f);
        // The direction reported is the one asked for, with an X of about 5 / 5.39 = 0.93. The
        // direction after sliding would have an X near 0.
        Assert.Contains(witness.Bumps, bump => bump.Collider == bank && bump.MoveDirection.X > 0.9f);
    });

    [Fact]
    public void ItLeavesALedgeLevelAndIsNotThrownByAFloorItWasPutInto() => Fresh.Run(() =>
    {
        Yard.Box(Vector3.Down / 2f, new Vector3(4f, 1f, 4f));
        var mover = Standing(Vector3.Down * 0.7f);
        // Being pushed out of the floor by 0.7 must not count as upward speed, since Run would
        // feed that back and throw the mover into the air.
        Assert.Equal((true, 0f), (mover.IsGrounded, MathF.Round(mover.Velocity.Y, 1)));
        while (mover.IsGrounded)
            Run(mover, Vector3.Right * 6f, 1);
        // On leaving the edge at X 2 it may have only the first moment of falling, not a downward
        // speed built up while it walked.
        Assert.InRange(mover.Velocity.Y, -1f, 0f);
        Assert.InRange(mover.Transform.Position.X, 2f, 2.5f);
    });

    [Fact]
    public void AJumpIsCarriedByTheVelocityAndEndsAtACeiling() => Fresh.Run(() =>
    {
        Yard.Floor();
        Yard.Box(Vector3.Up * 3.3f, new Vector3(4f, 1f, 4f));
        var mover = Standing(Vector3.Zero);
        // A single upward move is the whole jump. After it Run passes no speed of its own, so the
        // reported velocity alone carries the mover on.
        mover.Move(Vector3.Up * 9f * Time.Delta);
        Assert.False(mover.IsGrounded);
        Run(mover, Vector3.Zero, 8);
        // The ceiling's lower face is at 2.8 and the mover is 1.8 tall, so its feet get no higher
        // than 1. Landing again within 25 frames requires the upward speed to end at the ceiling.
        Assert.InRange(mover.Transform.Position.Y, 0.9f, 1f);
        Run(mover, Vector3.Zero, 25);
        Assert.True(mover.IsGrounded);
    });

    [Fact]
    public void TriggersFireAfterWalkingTeleportingAndReEnabling() => Fresh.Run(() =>
    {
        Yard.Floor();
        var zone = Yard.Box(Vector3.Right * 3f, new Vector3(1f, 9f, 9f), trigger: true).SceneObject.Add<Yard.Witness>();
        var mover = Standing(Vector3.Zero);
        var own = mover.SceneObject.Add<Yard.Witness>();
        Run(mover, Vector3.Right * 6f, 60);
        Assert.Equal("+-", zone.Triggers);
        // Here Move is not called at all, so the entry has to be noticed from the new position
        // alone.
        mover.Transform.Position = Vector3.Right * 3f;
        Frames.Run(10);
        Assert.Equal("+-+", zone.Triggers);
        mover.Enabled = false;
        mover.Enabled = true;
        Frames.Run(10);
        zone.Transform.Position = Vector3.Left * 9f;
        Frames.Run(2);
        // Switching the mover off records no leaving, and switching it on records an entry again,
        // hence two plus signs in a row. The last minus comes from the zone moving away, and both
        // sides must record the same.
        Assert.Equal(("+-++-", "+-++-"), (zone.Triggers, own.Triggers));
    });

    private static CharacterMover Standing(Vector3 feet)
    {
        var mover = Yard.At(feet).Add(new CharacterMover { Radius = 0.4f, Height = 1.8f, Centre = Vector3.Up * 0.9f });
        // One frame without speed is needed before IsGrounded and Velocity say anything about the
        // ground.
        Run(mover, Vector3.Zero, 1);
        return mover;
    }

    /// <summary>As the hero moves: he keeps no speed of his own, so whatever the mover reports comes back in the next frame.</summary>
    private static void Run(CharacterMover mover, Vector3 velocity, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Frames.Run();
            // On the ground only a downward speed is kept, so that a rise from a ramp or step does
            // not become a jump. In the air it is kept whole, which lets a jump go on.
            var rise = mover.IsGrounded ? MathF.Min(0f, mover.Velocity.Y) : mover.Velocity.Y;
            // Move takes a distance, not a speed: gravity times the frame's time is added to the
            // speed, and the sum is multiplied by that time once more.
            mover.Move((velocity.WithY(rise) + PhysicsWorld.Gravity * Time.Delta) * Time.Delta);
        }
    }
}
