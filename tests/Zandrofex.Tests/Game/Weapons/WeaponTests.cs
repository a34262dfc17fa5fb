/*
 * Checks when a weapon fires, what it takes from the clip and what its shots carry. Mount supplies
 * the weapon and a list of its launches. A trigger call or Fire only queues a shot and Flush lets
 * it leave, so launches are counted after a flush.
 */
using static Zandrofex.Tests.Game.FiringRange;

namespace Zandrofex.Tests.Game;

public sealed class WeaponTests
{
    [Fact]
    public void AHeldTriggerEmptiesTheClipAtTheRateOfFireThenClicks() => Fresh.Run(() =>
    {
        Open();
        var weapon = Mount(new Weapon { bulletsPerSecond = 4f, ammoMax = 3 }, out var launches);
        void Hold(int frames)
        {
            for (var i = 0; i < frames; i++, weapon.Flush())
                weapon.OnTriggerHeld(Downrange, At(10f));
        }

        Hold(25);
        // Four shots a second are .25 seconds apart. With steps of a sixtieth, shots fall in steps
        // 0, 15 and 30 and the click in step 45, so 25 steps give 2 launches and 55 give 3 and one
        // click.
        Assert.Equal(2, launches.Count);
        Hold(30);
        Assert.Equal((3, 0, 1), (launches.Count, weapon.Ammo, weapon.dryFireCount));

        weapon.EndReload();
        Hold(1);
        Assert.Equal((4, 2), (launches.Count, weapon.Ammo));
    });

    [Fact]
    public void AShotWaitsForGameTimeToPassAndIsFasterForAFarTarget() => Fresh.Run(() =>
    {
        Open();
        var weapon = Mount(new Weapon { projectileSpeed = 50f, recoilInertia = 0f }, out var launches);
        foreach (var range in new[] { 10f, 45f, 100f })
            weapon.Fire(Downrange, At(range), 0, 1);
        weapon.WeaponLateUpdate();
        Assert.Empty(launches);

        weapon.Flush();
        // Speed grows with range from the projectileSpeed of 50 to twice that: 1, 1.5 and 2 times
        // at 10, 45 and 100.
        Assert.Equal([50f, 75f, 100f], launches.Select(shot => MathF.Round(shot.speed)));
        Assert.Equal(3, launches.DistinctBy(shot => shot.projectileId).Count());
        Assert.All(launches, shot => Assert.Same(weapon.Transform, shot.muzzel));
    });

    [Fact]
    public void ABurstTakesOneRoundOrOneForEachShot() => Fresh.Run(() =>
    {
        Open();
        foreach (var (consumes, interval, shots, left) in new[] { (false, 0f, 3, 1), (true, 0f, 2, 0), (false, .1f, 3, 1) })
        {
            var weapon =
                Mount(new Weapon { ammoMax = 2, burst = 3, burstConsumesAmmo = consumes, burstShotInterval = interval }, out var launches);
            weapon.OnTriggerPressed(Downrange, At(10f));
            weapon.Flush();
            // With an interval, one shot leaves at once and the rest follow within the half second
            // below. With none, all go together, cut to 2 where each shot takes a round from the
            // clip of 2.
            Assert.Equal(interval > 0f ? 1 : shots, launches.Count);

            Frames.RunSeconds(.5f);
            weapon.Flush();
            Assert.Equal(Enumerable.Range(0, shots), launches.Select(shot => shot.palletIndex));
            Assert.Equal(left, weapon.Ammo);
        }
    });

    [Fact]
    public void APairTakesTurnsAndOneArmUsesTwoRoundsWithoutGoingIntoDebt() => Fresh.Run(() =>
    {
        Open();
        var (left, right) = (new SceneObject("Left").Transform, new SceneObject("Right").Transform);
        var weapon = Mount(
            new Weapon { triggerActivationType = TriggerActivationType.DualWield, ammoMax = 5, muzzel = right, dualMuzzel = left }, out var launches);
        for (var pull = 0; pull < 4; pull++)
        {
            weapon.SecondaryTriggerActive = pull < 2;
            weapon.AttemptFire(Downrange, At(10f));
        }

        weapon.Flush();
        Assert.Equal([left, right, right, right], launches.Select(shot => shot.muzzel));
        // Two pulls with both arms take a round each, leaving 3. The first one-armed pull takes 2,
        // and the last still fires on the single round left and stops at 0 instead of -1.
        Assert.Equal(0, weapon.Ammo);
    });

    [Fact]
    public void AChargedWeaponFiresOnlyWhenWarmAndItsShotCarriesTheCharge() => Fresh.Run(() =>
    {
        Open();
        var weapon =
            Mount(new Weapon { triggerType = TriggerType.TriggerReleased, requiresWarmUp = true, warmUpDuration = .5f }, out var launches);
        weapon.SceneObject.Add(new WeaponChargePower { weapon = weapon, damageScalar = Curve.Linear((0f, 1f), (1f, 4f)) });
        foreach (var frames in new[] { 10, 40 })
        {
            for (var i = 0; i < frames; i++)
                weapon.OnTriggerHeld(Downrange, At(10f));
            weapon.OnTriggerReleased(Downrange, At(10f));
            weapon.Flush();
        }

        // Ten steps fall short of the warm-up of .5 seconds and forty exceed it, so only the
        // second release fires, at full charge, where the curve gives 4.
        var shot = Assert.Single(launches);
        Assert.Equal((4f, true), (shot.damage, shot.armourPiercing));
    });

    [Fact]
    public void ANewModelBringsItsOwnMuzzleOrLeavesTheWeaponFiringFromItself() => Fresh.Run(() =>
    {
        Open();
        foreach (var hasMuzzle in new[] { true, false })
        {
            var weapon = Mount(new Weapon(), out _);
            weapon.primaryAttachment = weapon.SceneObject.AddChild("Gun").Transform;
            weapon.muzzel = weapon.primaryAttachment.SceneObject.AddChild("Muzzle").Transform;
            var model = Template.Build("Skin", root => { root.AddChild(hasMuzzle ? "Muzzle" : "Bayonet", Vector3.Forward); });

            new ModelModifier { modelPrimary = model, modelSecondary = model }.Modify(weapon);

            Assert.Equal("Gun", weapon.primaryAttachment.SceneObject.Name);
            // The Bayonet also sits at Forward, so a muzzle at zero shows that the weapon fell
            // back on itself and did not take whatever child it found.
            Assert.Equal(hasMuzzle ? Vector3.Forward : Vector3.Zero, weapon.Muzzel.Position);
        }
    });
}
