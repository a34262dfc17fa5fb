/*
 * Drives the real hero through aiming, firing, reloading and grenade throws, and checks what the
 * player would see. Each test runs inside Fresh.Run and builds a HeroYard, which spawns the hero
 * and lets him settle in the requested state. Input is then fed through InputFeed or
 * HeroYard.Hold, and Frames advances the game before the result is read. Input set without running
 * frames afterwards has no frame in which to act, so the order is input, frames, assertion.
 */
namespace Zandrofex.Tests.Game;

public sealed class HeroFiringTests
{
    [Fact]
    public void HeIsUpForAsLongAsTheButtonIsHeld() => Fresh.Run(() =>
    {
        var hero = new HeroYard(HeroAnimationStates.CoverStand).Hero;
        Assert.True(hero.InCover);
        InputFeed.SetButton(MouseButton.Left, true);
        Frames.RunSeconds(0.4f);
        Assert.False(hero.InCover);
        InputFeed.SetButton(MouseButton.Left, false);
        Frames.RunSeconds(0.2f);
        Assert.True(hero.InCover);
    });

    [Fact]
    public void TheGunPointsAtWhatThePointerIsOn() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.CoverStand);
        InputFeed.SetButton(MouseButton.Left, true);
        // The places are fractions of the display, near the left edge, the top and the right edge,
        // so the gun has to swing widely between them.
        foreach (var place in new Vector2[] { new(0.05f, 0.5f), new(0.5f, 0.95f), new(0.95f, 0.45f) })
        {
            InputFeed.MovePointer(Display.Size * place);
            Frames.RunSeconds(0.3f);
            var gun = yard.Hero.Weapon!.primaryAttachment!;
            // The expected direction is worked out afresh from the gun's present position to a
            // point 55 units along the pointer's ray. The gun must lie within 2 degrees of it,
            // while its parent is allowed 18, so the gun itself makes up the difference.
            var toTarget = yard.Camera.cameraNode.ScreenRay(Mouse.Position).PointAt(55f) - gun.Position;
            Assert.InRange(Vector3.Angle(gun.Forward, toTarget), 0f, 2f);
            Assert.InRange(Vector3.Angle(gun.Parent!.Forward, toTarget), 0f, 18f);
        }
    });

    [Fact]
    public void AShotLeavesTheMuzzleWhereTheGunIsDrawnInTheFrameItIsLaunched() => Fresh.Run(() =>
    {
        var gun = new HeroYard(HeroAnimationStates.CoverStand).Hero.Weapon!;
        List<Vector3> launched = [];
        // Records where the shot is at the moment of launch. The muzzle is read after the frame
        // has finished, so a launch made before the gun's final pose for that frame would show up
        // as a gap.
        gun.onProjectileLaunched += shot => launched.Add(shot.Transform.Position);
        InputFeed.MovePointer(Display.Size * new Vector2(0.05f, 0.5f));
        InputFeed.SetButton(MouseButton.Left, true);
        List<float> gaps = [];
        for (var frame = 0; frame < 20; frame++)
        {
            // Shots from earlier frames must go, because they would be measured against a muzzle
            // that has since moved.
            launched.Clear();
            Frames.Run();
            gaps.AddRange(launched.Select(start => Vector3.Distance(start, gun.Muzzel.Position)));
        }

        // Assert.All passes on an empty list, so this makes sure that at least one shot was
        // measured.
        Assert.NotEmpty(gaps);
        Assert.All(gaps, gap => Assert.InRange(gap, 0f, 0.001f));
    });

    [Fact]
    public void HeReloadsByHimselfEveryTimeAndAShotInterruptsIt() => Fresh.Run(() =>
    {
        var hero = new HeroYard(HeroAnimationStates.CoverStand).Hero;
        var gun = hero.Weapon!;
        for (var round = 0; round < 3; round++)
        {
            // A short burst leaves the magazine below full, and the wait that follows gives no
            // further input, so the reload has to begin by itself.
            HeroYard.Hold(MouseButton.Left, 0.05f);
            Frames.RunUntil(() => hero.IsReloading, 2f);
            // Ammo is noted while the reload is running. A lower count after the next pull proves
            // that a shot was really fired and not just that the reload stopped.
            var left = gun.ammo;
            HeroYard.Hold(MouseButton.Left, 0.05f);
            Assert.True(!hero.IsReloading && gun.ammo < left);
            Frames.RunUntil(() => gun.ammo == gun.ammoMax, 2f);
            // Waits 0, 0.5 and 1 second after the refill, so the next round starts at a different
            // moment each time.
            Frames.RunSeconds(round * 0.5f);
        }
    });

    [Fact]
    public void AutoAimTakesANearMissButNotOneBehindAWall() => Fresh.Run(() =>
    {
        var hero = new HeroYard(HeroAnimationStates.IdleStand).Hero;
        var enemy = new SceneObject("Target") { Layer = Layers.IndexOf(Constants.Layers.Enemy) };
        // The ray runs forward from (0, 5, 0), so it passes 0.8 to the side of this centre. With a
        // radius of 0.5 it misses the sphere by 0.3.
        enemy.Transform.Position = new Vector3(0.8f, 5f, 20f);
        var target = enemy.Add(new Shootable { Collider = enemy.Add(new SphereCollider { Radius = 0.5f }) });
        var ray = new Ray(Vector3.Up * 5f, Vector3.Forward);

        Assert.Null(hero.GetTargetingInfo(ray, null, autoAimEnabled: false).targetedShootable);
        var assisted = hero.GetTargetingInfo(ray, null, autoAimEnabled: true);
        // The target is found, yet the aim point keeps X at 0: it stays on the ray and is not
        // pulled over to the target's centre at 0.8.
        Assert.Equal((target, 0f), (assisted.targetedShootable, assisted.targetPoint.X));
        // Stands at Z 10, between the ray's start and the target at Z 20, and must block the
        // assistance that has just worked.
        new SceneObject("Wall").Add(new BoxCollider { Centre = new Vector3(0f, 5f, 10f) });
        Assert.Null(hero.GetTargetingInfo(ray, null, autoAimEnabled: true).targetedShootable);
    });

    [Fact]
    public void ASlowMotionWeaponUndoesOnlyItsOwnSlowMotion() => Fresh.Run(() =>
    {
        new HeroYard(HeroAnimationStates.CoverStand).Hero.Weapon!.heroTime = true;
        HeroYard.Hold(MouseButton.Left, 0.5f);
        Assert.Equal(0.5f, Time.Scale);
        Frames.RunSeconds(1f);
        Assert.Equal(1f, Time.Scale);
        // This slow motion does not come from the weapon. The scale must still be 0.2 a second
        // later, so a weapon that keeps resetting the scale to 1 fails here.
        TimeController.BlendToTimeScale(0.2f, 0.1f);
        Frames.RunSeconds(1f);
        Assert.Equal(0.2f, Time.Scale);
    });

    [Fact]
    public void AGrenadeIsThrownOnReleaseOrLostWhenHeLeavesCover() => Fresh.Run(() =>
    {
        var hero = new HeroYard(HeroAnimationStates.CoverStand).Hero;
        var released = 0;
        hero.onGrenadeReleased += _ => released++;
        hero.ActivateGrenade();
        Frames.RunSeconds(0.3f);
        // Holding aims the grenade and letting go throws it. The second that follows gives him
        // time to get back into cover with his weapon showing.
        HeroYard.Hold(MouseButton.Left, 0.3f);
        Frames.RunSeconds(1f);
        Assert.True(released == 1 && hero is { IsGrenadeActive: false, InCover: true, WeaponHidden: false });

        // This grenade is never released: the change to Run comes first, so the count must stay at
        // 1 while the grenade stops being active.
        hero.ActivateGrenade();
        hero.TriggerAnimationState(HeroAnimationStates.Run);
        Assert.True(released == 1 && !hero.IsGrenadeActive);
    });
}
