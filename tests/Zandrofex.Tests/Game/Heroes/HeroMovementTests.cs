/*
 * Checks how the hero moves: jumps, rolls, the end of his path, ladders, ledges and a motorcycle.
 * Each test places him in a HeroYard with a starting state, feeds input or fires a movement
 * trigger, runs frames and compares his position and state with ranges. The yard's path runs along
 * X from 0 to 100, so X measures progress and Y measures height above the floor. The constructor
 * already runs half a second, so a running hero has left the start when a test takes over.
 */
namespace Zandrofex.Tests.Game;

public sealed class HeroMovementTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void ARunningJumpClearsAGapAndLandsBackInTheRun(int fps) => Fresh.Run(() =>
    {
        // Must be set before the yard is built, since its constructor already runs frames.
        Frames.PerSecond = fps;
        var yard = new HeroYard(HeroAnimationStates.Run);
        var (takeOff, peak) = (yard.Position, 0f);
        InputFeed.Tap(Key.W);
        Frames.Run(2);
        Assert.True(yard.Hero.IsDodging);
        // A second jump is refused while the first is still under way.
        Assert.False(yard.Hero.TryJump());
        // The condition also updates the peak each time it is checked. Requiring a peak above 0
        // stops the wait from ending before he has left the floor.
        Frames.RunUntil(() => (peak = MathF.Max(peak, yard.Position.Y)) > 0f && yard.Hero.Grounded);

        Assert.InRange(peak, 1.2f, 1.45f);
        // At the running speed of 5 checked below, 4.2 to 5 units take about 0.84 to 1 second.
        Assert.InRange(yard.Position.X - takeOff.X, 4.2f, 5f);
        // The camera must stay level while he jumps instead of following him up.
        Assert.InRange(yard.Camera.Transform.Position.Y, -0.05f, 0.05f);
        Frames.RunSeconds(0.2f);
        Assert.Equal((5f, false, true), (yard.Hero.Speed, yard.Hero.IsDodging, yard.Hero.CanJump));
    });

    [Fact]
    public void AKinematicHeroMayJumpWheneverHisStateAllowsIt() => Fresh.Run(() =>
    {
        var hero = new HeroYard(HeroAnimationStates.Run).Hero;
        // Lifts him 3 units off the floor, so the jump that follows cannot depend on his standing
        // on anything. With DisableJump set, the same state is refused.
        hero.Transform.Position += Vector3.Up * 3f;
        (hero.IsKinematic, hero.JumpState, hero.CanJump) = (true, true, true);
        Assert.True(hero.TryJump());
        hero.DisableJump = true;
        Assert.False(hero.TryJump());
    });

    [Fact]
    public void KeysButtonsAndSwipesDodgeWithoutFiring() => Fresh.Run(() =>
    {
        var hero = new HeroYard(HeroAnimationStates.Run).Hero;
        var done = "";
        hero.onJump += () => done += "jump";
        hero.onRoll += () => done += "roll";
        // Firing can raise this event many times in one case, so repeats in a row count once. A
        // dodge that also fired would read "jumpshoot" or similar and fail.
        hero.onShoot += () => done += done.EndsWith("shoot") ? "" : "shoot";
        (Action Input, string Expected)[] cases =
        [
            (() => InputFeed.Tap(Key.W), "jump"), (() => InputFeed.Tap(Key.S), "roll"), (() => HeroYard.Hold(MouseButton.Right, 0.2f), "jump"),
            (() => HeroYard.Drag(120f), "jump"), (() => HeroYard.Drag(-120f), "roll"),
            (() => HeroYard.Drag(20f), "shoot"), (() => HeroYard.Drag(120f, restSeconds: 0.2f), "shoot"),
            (() => HeroYard.Hold(MouseButton.Left, 0.03f), "shoot"),
        ];
        // A drag of 120 pixels is a dodge, up for a jump and down for a roll. The same drag after
        // a rest of 0.2 seconds, or one of just 20 pixels, counts as firing.
        foreach (var (input, expected) in cases)
        {
            done = "";
            input();
            // Leaves time for the dodge to end, so that it does not swallow the input of the next
            // case.
            Frames.RunSeconds(1.2f);
            Assert.Equal(expected, done);
        }
    });

    [Fact]
    public void KeysPressedDuringAPauseDoNothingAfterIt() => Fresh.Run(() =>
    {
        var hero = new HeroYard(HeroAnimationStates.Run).Hero;
        TimeController.PauseStatic(true, false);
        InputFeed.Tap(Key.W);
        InputFeed.Tap(Key.S);
        // The taps must pass through frames while the game is paused. Otherwise they would still
        // be fresh input when it resumes.
        Frames.Run(4);
        TimeController.PauseStatic(false, false);
        Frames.Run(6);
        Assert.True(hero is { Grounded: true, IsDodging: false });
    });

    [Fact]
    public void HeStopsShortOfTheEndOfHisPath() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.Run);
        // At speed 5 this is time for about 105 units, more than the path's 100, so he has to have
        // stopped by himself.
        Frames.RunSeconds(21f);
        Assert.InRange(yard.Position.X, 97.3f, 97.8f);
    });

    [Fact]
    public void HeClimbsALadderThenALedgeAndRunsOn() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.LadderClimb);
        var height = yard.Position.Y;
        Frames.RunSeconds(1f);
        Assert.Equal(3f, yard.Position.Y - height, 0.1f);

        var ledge = new SceneObject("Ledge");
        ledge.Transform.Position = new Vector3(1f, 6f, 0f);
        // The box reaches from X 0.75 to 21.25 and its top is at Y 6, which is the height he must
        // be standing at in the end.
        ledge.Add(new BoxCollider { Centre = new Vector3(10f, -0.5f, 0f), Size = new Vector3(20.5f, 1f, 2f) });
        // Fired by hand instead of by contact. He hangs, and after half a second goes on to climb
        // without input, which leaves about 2 seconds for climbing and running past X 4.
        ledge.Add(new HeroMovementStateTrigger
        {
            triggerState = HeroAnimationStates.Hang, followOnState = HeroAnimationStates.Climb, autoFollowOn = true, autoFollowTime = 0.5f,
            followSpline = yard.Path,
        }).Trigger(yard.Hero);
        Frames.RunSeconds(2.5f);
        Assert.True(yard.Position is { X: > 4f, Y: > 5.9f and < 6.1f }, $"{yard.Position}");
    });

    [Fact]
    public void HeRidesAMotorcycleHopsOncePerFlightAndIsThrownClear() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.IdleStand);
        var bike = Motorcycles.Template.Instantiate(Vector3.Right * 2f, Quaternion.Identity).GetInChildren<Motorcycle>()!;
        bike.heroMovementTrigger.followSpline = yard.Path;
        // Mounting has to work on a bike that has already been dismounted and reset, so both are
        // done before he first gets on.
        bike.Dismount();
        bike.ResetBike();
        bike.Mount(yard.Hero, HeroAnimationStates.MotorcycleMount);
        Frames.RunSeconds(2f);
        Assert.Equal(2f, yard.Position.X, 0.05f);

        var jumps = 0;
        yard.Hero.onJump += () => jumps++;
        // The button stays down for 0.4 seconds, yet just one jump may be counted while he is in
        // the air.
        HeroYard.Hold(MouseButton.Right, 0.4f);
        Assert.True(jumps == 1 && yard.Position.Y > 1f && yard.Hero.IsDodging);

        Frames.RunSeconds(1f);
        // After the dismount he must be back on his feet in the run, and the bike must be left to
        // physics.
        bike.Dismount();
        Frames.RunSeconds(2.5f);
        Assert.True(yard.Hero is { GamePlayState: HeroGamePlayState.RunNGun, Grounded: true } && !bike.Rigidbody.IsKinematic);
    });
}
