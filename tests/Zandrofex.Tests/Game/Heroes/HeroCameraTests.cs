/*
 * Checks the hero camera's framing, blends, focus moments, zoom, podium view and shake. HeroYard
 * supplies the rig, and a test asks for a change, runs frames and compares the resulting position,
 * direction or field of view within a small tolerance. Blends and zooms take effect over later
 * frames, so how long a test runs before it looks decides whether it sees the middle of a movement
 * or its end. Display.Width is changed where a narrower window is part of the case.
 */
namespace Zandrofex.Tests.Game;

public sealed class HeroCameraTests
{
    [Fact]
    public void TheHeroIsAThirdOfTheScreenHighAndANarrowWindowLosesNothingAtItsSides() => Fresh.Run(() =>
    {
        var camera = new HeroYard(HeroAnimationStates.IdleStand).Camera.cameraNode;
        var menuCamera = new SceneObject("Menu camera").Add<Camera>();
        menuCamera.SceneObject.Add(new AdjustCameraFovForAspect { cam = menuCamera });
        var feet = camera.WorldToViewport(Vector3.Zero);
        // A height of 1.75 must span a third of the viewport, give or take 0.02.
        Assert.Equal(1f / 3f, camera.WorldToViewport(Vector3.Up * 1.75f).Y - feet.Y, 0.02f);
        Display.Width = Display.Height * 4 / 3;
        Frames.Run();
        Assert.Equal(feet.X, camera.WorldToViewport(Vector3.Zero).X, 0.01f);
        // At 4:3 the menu camera's view widens from 23 degrees to 23 × 4/3, about 30.67, so that
        // the sides stay in sight.
        Assert.Equal(23f * 4f / 3f, menuCamera.FieldOfView, 0.01f);
    });

    [Fact]
    public void ABlendBegunDuringAPauseStartsWhereTheViewWasAndArrives() => Fresh.Run(() =>
    {
        var rig = new HeroYard(HeroAnimationStates.IdleStand).Camera;
        var view = rig.cameraNode.Transform;
        rig.CrossFade(HeroCameraRig.Framing(yaw: 20f));
        Frames.RunSeconds(0.5f);
        TimeController.PauseStatic(true, false);
        Frames.Run(3);

        var (before, lookout) = (view.Position, new SceneObject("Lookout").Transform);
        lookout.Position = new Vector3(20f, 4f, 0f);
        // This blend starts in the middle of an earlier one, with time stopped. It has to set out
        // from the view as last shown; starting from either end of the unfinished blend would make
        // the picture jump.
        rig.CrossFade(new HeroCameraSettingsData { point = lookout });
        Frames.Run();
        Assert.InRange(Vector3.Distance(before, view.Position), 0f, 0.01f);
        TimeController.PauseStatic(false, false);
        Frames.RunSeconds(3f);
        // The view settles at an offset of (2, 0.5, -12) from the lookout at (20, 4, 0).
        Assert.InRange(Vector3.Distance(new Vector3(22f, 4.5f, -12f), view.Position), 0f, 0.05f);
    });

    [Fact]
    public void AViewThatKeepsStillCarriesNoTurnIntoTheNextBlendWhicheverSignItsRotationHas() => Fresh.Run(() =>
    {
        var rig = new HeroYard(HeroAnimationStates.IdleStand).Camera;
        var view = rig.cameraNode.Transform;
        rig.CrossFade(HeroCameraRig.Framing(yaw: 20f));
        Frames.RunSeconds(2f);
        var rest = view.Forward;

        // The same way of looking, written as the opposite quaternion, reads as a whole turn in one frame.
        rig.dynamicPivot.Rotation = Quaternion.Negate(rig.dynamicPivot.Rotation);
        Frames.Run();
        // The new framing equals the present one, so a correct blend doesn't move. Looking at 0.2
        // of 0.41 s catches it about halfway, where a turn carried over would show most.
        rig.CrossFade(HeroCameraRig.Framing(yaw: 20f, seconds: 0.41f));
        Frames.RunSeconds(0.2f);
        Assert.InRange(Vector3.Angle(rest, view.Forward), 0f, 0.5f);
    });

    [Fact]
    public void InstantZoomsAndFocusMomentsTakeEffectAndAPanUndoesATurn() => Fresh.Run(() =>
    {
        var rig = new HeroYard(HeroAnimationStates.IdleStand).Camera;
        var (view, subject) = (rig.cameraNode.Transform, new SceneObject("Subject").Transform);
        var rest = view.Forward;
        subject.Position = new Vector3(30f, 10f, 30f);
        // A blendSpeed of 0 makes the turn immediate, so one frame is enough to face the subject.
        CameraFocusMoment.StartFocusMomentStatic(new()
        {
            subjects = [subject], blendSpeed = 0f,
            focusMethod = CameraFocusMomentParameters.FocusMethod.Rotate
        });
        Frames.Run();
        Assert.InRange(Vector3.Angle(view.Forward, subject.Position - view.Position), 0f, 0.5f);
        CameraFocusMoment.StartFocusMomentStatic(new() { subjects = [subject], duration = 0f });
        Frames.RunSeconds(3f);
        // The pan looks along the original direction again, from 40 units before the subject. Had
        // the earlier turn been kept, the view would end up elsewhere.
        Assert.InRange(Vector3.Distance(subject.Position - rest * 40f, view.Position), 0f, 0.05f);

        Hero.GetHero()!.Enabled = false;
        CameraZoom.SetZoomTarget(subject.Position, 4f, 0f, scopeCanMove: true);
        Frames.Run(2);
        // A zoom of 4 divides the field of view of 23 degrees, giving 5.75.
        Assert.Equal(23f / 4f, rig.cameraNode.FieldOfView, 0.01f);
    });

    [Fact]
    public void AnAimPointGivenWhileThereIsNoScopeIsTheOneThatTheNextScopeTurnsTo() => Fresh.Run(() =>
    {
        var rig = new HeroYard(HeroAnimationStates.IdleStand).Camera;
        Hero.GetHero()!.Enabled = false;
        var view = rig.cameraZoom.Transform.Parent!;
        // Both points lie 40 ahead and 30 to one side, about 37 degrees off the line of sight, so
        // the direction of the turn is unmistakable.
        var (left, right) = (view.Position + view.Forward * 40f - view.Right * 30f, view.Position + view.Forward * 40f + view.Right * 30f);
        CameraZoom.SetZoomTarget(left, 4f, 0f, scopeCanMove: true);
        Frames.Run(2);
        rig.SceneObject.Destroy();
        // Destroy takes effect only as the frame runs, and the zoom calls below must find no
        // scope.
        Frames.Run();

        // Stopping first drops the earlier left target. Of the two calls that follow, right is
        // kept and left is ignored, since a scope that cannot move holds its first aim point.
        CameraZoom.StopZoom();
        CameraZoom.SetZoomTarget(right, 4f, 0f, scopeCanMove: false);
        CameraZoom.SetZoomTarget(left, 4f, 0f, scopeCanMove: false);
        var zoom = HeroCameraRig.Template.Instantiate().Require<HeroCamera>().cameraZoom.Transform;
        Frames.RunSeconds(0.15f);
        Assert.True(Vector3.Dot(zoom.Forward, zoom.Parent!.Right) > 0.02f, "The view should still be zoomed and turn to the right, which a fixed scope keeps.");
    });

    [Fact]
    public void EachBlendOfTheViewMovesThePodiumHalfwayToTheUnwidenedView() => Fresh.Run(() =>
    {
        var rig = new HeroYard(HeroAnimationStates.IdleStand).Camera;
        Display.Width = Display.Height * 4 / 3;
        Frames.Run();
        HeroCamera.StartPodiumSequence();
        rig.cameraNode.Enabled = false;
        Frames.Run();
        // The podium has not moved the view yet, so the factor is still the full widening for 4:3.
        Assert.Equal(4f / 3f, rig.AspectRatioFovFactor, 1e-4f);

        // Each blend moves the podium by 2 × the frame's 1/60 s, so 15 of them reach its 0.5.
        for (var blend = 0; blend < 20; blend++)
            rig.BlendTargetDynmaicValues(1f);
        // Halfway between 4/3 and 1 is 7/6. The five blends beyond the fifteenth must change
        // nothing; without the stop at 0.5, twenty would give about 1.11.
        Assert.Equal(7f / 6f, rig.AspectRatioFovFactor, 1e-4f);
    });

    [Fact]
    public void AShakeIsFeltOnlyFromNearTheViewAndDiesAway() => Fresh.Run(() =>
    {
        var node = new HeroYard(HeroAnimationStates.IdleStand).Camera.cameraShake.Transform;
        // The sources differ only in X, 2 against 40, so distance alone decides whether the shake
        // is felt.
        foreach (var (source, felt) in new[] { (new Vector3(2f, 1f, 10f), true), (new Vector3(40f, 1f, 10f), false) })
        {
            HeroCamera.ShakeOneshot(1f, 10f, 0.5f, source);
            Frames.Run(5);
            Assert.Equal(felt, node.LocalPosition.Length() > 0.05f);
            // With the 5 frames before it, this passes the shake's 0.5 s. The node must be back at
            // exactly zero, or shakes would leave the view displaced.
            Frames.RunSeconds(0.5f);
            Assert.Equal(Vector3.Zero, node.LocalPosition);
        }
    });
}
