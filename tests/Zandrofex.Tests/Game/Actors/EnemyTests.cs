/*
 * Takes spawned enemies through arrival, shots, juggling, pinning, death and reuse. Inside
 * Fresh.Run each test first creates an ActorYard, then spawns from a henchman or aircraft
 * template, often with a callback that edits the spawn record before it is used. Shots act at
 * once, while movement, landing and removal need frames to pass. Several tests spawn one template
 * twice, because the pool returns the same object and nothing of its first life may leak into the
 * second.
 */
namespace Zandrofex.Tests.Game;

public sealed class EnemyTests
{
    [Fact]
    public void ARunnerFollowsHisSplineAttacksUpToHisLimitAndLeaves() => Fresh.Run(() =>
    {
        _ = new ActorYard();
        var way = new SceneObject("Way").Add(new Spline { nodes = [Vector3.Right * 6f, Vector3.Zero] });
        var record = Entrances.RunIn(Henchmen.Gunner, way);
        (record.parentTransform, record.parentOffsetPosition, record.attackLimit) = (way.Transform, ActorYard.Post(), 2);
        var enemy = Enemy.Spawn(record);
        var (attacks, departures) = (0, 0);
        enemy.onPrepareShot += (_, _) => attacks++;
        enemy.onDestroyed += () => departures++;
        enemy.Begin();
        // Begin places him at 8, which is 2 m before the first node at 6, and not at the plain
        // offset of the record.
        Near.Equal(ActorYard.Post(8f), enemy.Transform.Position);

        // The wait is 3 m divided by his speed in metres per second, so he should have come from 8
        // to 5.
        Frames.RunSeconds(3f / enemy.splineSpeed);
        Near.Equal(ActorYard.Post(5f), enemy.Transform.Position, 0.2f);
        Assert.True(enemy.Animator.Transform.Forward.X > 0.9f, "He should look, along his back axis, the way that he runs.");
        Frames.RunUntil(() => enemy.destroyed, 15f);
        // He has already left by himself. A second removal must not raise onDestroyed again, so
        // departures stays at 1.
        enemy.DestroyMe();
        Assert.Equal((2, 2, 1), (attacks, enemy.ShotCount, departures));
    });

    [Fact]
    public void InvincibilityUntilTheEndOfSpawnEndsAlsoWithoutASpawnClip() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        // Both enemies carry the invincibility flag, but only this one has a clip whose end can
        // lift it. The other must be mortal from the start, or it would stay invincible for good.
        var dropping = ActorYard.Spawn(Henchmen.Gunner, adjust: record =>
            (record.invincibleUntilEndOfSpawn, record.spawnAnimation) = (true, HenchmanKinds.Gunner.Moves.Drop));
        var standing = ActorYard.Spawn(Henchmen.Gunner, adjust: record => record.invincibleUntilEndOfSpawn = true);
        yard.Shoot(dropping.shootables[0]);
        yard.Shoot(standing.shootables[0]);
        Assert.Equal((true, false), (dropping.IsAlive, standing.IsAlive));

        // This outlasts the drop, after which the same kind of shot that failed before has to
        // kill.
        Frames.RunSeconds(1.5f);
        yard.Shoot(dropping.shootables[0]);
        Assert.Equal((2, 2), (yard.Count("Kill"), ActorYard.Stat(StatID.LevelHenchmanKills)));
    });

    [Fact]
    public void ACorpseLandsPaysAndComesBackFromThePoolWhole() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        var enemy = ActorYard.Spawn(Henchmen.ShieldCarrier);
        var shield = enemy.GetInChildren<EnemyProp>()!;
        yard.Shoot(enemy.shootables[0], 2f);
        // The shield must really come off here, otherwise finding it back under the enemy after
        // the respawn would prove nothing.
        Assert.Null(shield.Transform.Parent);
        yard.Shoot(enemy.shootables[0]);
        // Landing and removal are awaited separately, since the body has to touch the ground
        // before it disappears. The coins must have been paid by the time it is gone.
        Frames.RunUntil(() => enemy.touchedGround, 2f);
        Frames.RunUntil(() => enemy.destroyed, 3f);
        Assert.Equal(HenchmanKinds.ShieldCarrier.Coins, ActorYard.Stat(StatID.ModeRunCoins));
        // Single throws unless exactly one such event was raised, so this also checks that a
        // corpse reports its flight only once.
        Assert.True(yard.Events.Single(raised => raised.Id == "EnemyFlyDistance").Value > 1f);

        // The second spawn gets the same object, which was last a flying corpse without its
        // shield. Life, kinematic body, renderer, shield and position must all be restored.
        Assert.Same(enemy, ActorYard.Spawn(Henchmen.ShieldCarrier));
        Frames.Run(3);
        Assert.True(enemy is { IsAlive: true, Rigidbody.IsKinematic: true, flailRenderer.Enabled: true });
        Assert.True(shield.Transform.IsWithin(enemy.Transform));
        Near.Equal(ActorYard.Post(), enemy.Rigidbody.Position);
    });

    [Fact]
    public void AJuggleIsTheSameAtAnyFrameRateAndCountsEachRoundOnce() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        // Hits one enemy three times at the given frame rate and returns its speed straight after
        // the last hit, before another frame can change it. The second hit belongs to the same
        // round as the first, so the juggle count must be 2 and not 3.
        float SpeedAfterSecondHit(int framesPerSecond)
        {
            Frames.PerSecond = framesPerSecond;
            var enemy = ActorYard.Spawn(Henchmen.Gunner);
            yard.Shoot(enemy.shootables[0]);
            yard.Shoot(enemy.shootables[0], sameRound: true);
            Frames.RunSeconds(0.3f);
            yard.Shoot(enemy.shootables[0]);
            Assert.Equal(2, enemy.JuggleCount);
            return enemy.Rigidbody.Velocity.Length();
        }

        // The two speeds may differ by 15 per cent, which leaves room for the coarser steps at 30
        // frames a second but not for a push that scales with frame length.
        Assert.InRange(SpeedAfterSecondHit(144) / SpeedAfterSecondHit(30), 0.85f, 1.15f);
    });

    [Fact]
    public void TheLeapToTheStartOfARunIsNoMotionForAShotToCarryOn() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        var way = new SceneObject("Way").Add(new Spline { nodes = [Vector3.Right * 30f, Vector3.Zero] });
        // Returns the speed a shot gives an enemy who has been running for the given number of
        // frames. After one frame he has only just been moved to the start of the spline; a 30 m
        // leap within one frame at 30 frames a second would read as 900 m/s if it were taken for
        // motion.
        float SpeedWhenShotAfter(int frames)
        {
            var enemy = ActorYard.Spawn(Henchmen.Gunner, adjust: record =>
                (record.spawnSpline, record.spawnAnimation) = (way, HenchmanKinds.Gunner.Moves.Run));
            Frames.Run(frames);
            yard.Shoot(enemy.shootables[0]);
            return enemy.Rigidbody.Velocity.Length();
        }

        // The shot after 10 frames meets ordinary running and serves as the measure for the early
        // one.
        Assert.InRange(SpeedWhenShotAfter(1) / SpeedWhenShotAfter(10), 0.5f, 2f);
    });

    [Fact]
    public void AJuggleStopsTheFallOfAHeavyBody() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        var enemy = ActorYard.Spawn(Henchmen.Gunner);
        yard.Shoot(enemy.shootables[0]);
        // An impulse barely changes the speed of so heavy a body. A second hit that merely added
        // its push to the fall would leave the vertical speed below zero.
        enemy.Rigidbody.mass = 300f;
        // The hit must come while the body is clearly falling, for on the way up the final check
        // would hold without any stop.
        Frames.RunUntil(() => enemy.Rigidbody.Velocity.Y < -2f, 2f);

        yard.Shoot(enemy.shootables[0]);
        Assert.True(enemy.Rigidbody.Velocity.Y >= 0f, $"The body still falls at {enemy.Rigidbody.Velocity.Y} m/s.");
    });

    /// <summary>
    /// Dividing by a clip's length less its cross-fade would give an infinite or negative speed for
    /// clips as short as these. The animator must run at the enemy's ordinary scale instead.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.2f)]
    public void AnArrivalAlongASplineWhoseClipIsNoLongerThanItsCrossFadePlaysForwards(float clipSeconds) => Fresh.Run(() =>
    {
        _ = new ActorYard();
        var way = new SceneObject("Way").Add(new Spline { nodes = [Vector3.Right * 6f, Vector3.Zero] });
        var enemy = ActorYard.Spawn(Henchmen.Gunner, adjust: record =>
            (record.spawnAnimation, record.spawnSpline) = (new AnimationClip("Hop", clipSeconds), way));
        Assert.Equal(enemy.AnimationSpeedScale, enemy.Animator.Speed);
    });

    [Fact]
    public void APinnedBodyStaysWithTheWallAlsoWhenShotInMidRun() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        // The box is 1 m deep and centred 1 m forward, so its near face is only half a metre from
        // the line on which the enemies stand. Its width of 30 m covers both shooting positions.
        var wall = new SceneObject("Wall").Add(new BoxCollider { Centre = ActorYard.Post() + Vector3.Forward, Size = new Vector3(30f, 12f, 1f) });
        var way = new SceneObject("Way").Add(new Spline { nodes = [Vector3.Right * 6f, Vector3.Zero] });
        foreach (var running in new[] { false, true })
        {
            var enemy = ActorYard.Spawn(Henchmen.Gunner, running ? -8f : 2f, record =>
            {
                record.ignoreRapidKill = true;
                if (running)
                    (record.spawnSpline, record.spawnAnimation) = (way, HenchmanKinds.Gunner.Moves.Run);
            });
            // Ten frames bring the runner up to speed before he is shot; the standing enemy is
            // shot without delay.
            Frames.Run(running ? 10 : 0);
            var shotAt = enemy.Rigidbody.Position;
            yard.Shoot(enemy.shootables[0], type: ImpactType.Pin);
            Frames.RunUntil(() => enemy.Pinned, 0.5f);
            Frames.Run(3);
            var pinnedAt = enemy.Rigidbody.Position;
            // Running speed must not carry the body along the wall between the shot and the
            // pinning, so both cases allow the same 0.3 m.
            Assert.Equal(shotAt.X, pinnedAt.X, 0.3f);

            // The body must follow a wall that moves after the pinning, and by the same distance,
            // within one frame. The wall keeps this shift for the second pass.
            wall.Transform.Position += Vector3.Right;
            Frames.Run();
            Near.Equal(pinnedAt + Vector3.Right, enemy.Rigidbody.Position);
        }

        Assert.Equal(2, ActorYard.Showing(Callouts.Pinned));
    });

    [Fact]
    public void AHatCountsWhenWornAndBelongsOnlyToItsPresentWearer() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        var first = ActorYard.Spawn(Henchmen.HatGunner);
        var hat = first.hatInstance!;
        yard.Shoot(hat.shootable, 1f);
        // The hat has to be back in its pool before the second spawn, so that both enemies come to
        // refer to the same hat object.
        Frames.RunUntil(() => !hat.SceneObject.ActiveSelf, 3f);
        var second = ActorYard.Spawn(Henchmen.HatGunner, 5f);
        Assert.Same(hat, second.hatInstance);

        ObjectPoolManager.PreAllocatePool(Dress.Standard.Hat.SceneObject, 6, cleanUpOnLevelEnd: true);
        // The first enemy once wore this hat, but it now belongs to the second. Removing the first
        // must neither switch it off nor pull it away from its new wearer.
        first.DestroyMe();
        Frames.Run();
        Assert.True(hat.SceneObject.ActiveSelf);
        Near.Equal(second.hatNode!.Position, hat.Transform.Position);
        // Two hats were handed out and one was shot off, although both were the same object.
        Assert.Equal((2, 1), (ActorYard.Stat(StatID.LevelHats), ActorYard.Stat(StatID.LevelHatsHit)));
    });

    [Fact]
    public void AHatIsRolledOnTheTemplatesChanceWhateverItsPooledInstanceHolds() => Fresh.Run(() =>
    {
        _ = new ActorYard();
        var template = (HenchmanKinds.Gunner with { Hatted = true }).Build("Hatter");
        template.hatChance = 0f;
        // This instance is made while the template's chance is 0. When it returns from the pool, a
        // roll on its own stored value could not give a hat, whereas the template's new value
        // must.
        var first = ActorYard.Spawn(template);
        first.DestroyMe();
        Frames.Run();

        // Halved or not, a chance of 2 always gives a hat.
        template.hatChance = 2f;
        var second = ActorYard.Spawn(template, 5f);
        Assert.Same(first, second);
        Assert.True(second.SpawnedWithHat);
    });

    [Fact]
    public void RandomVariantsMustBeEligibleAndFallBackToTheNamedTemplate() => Fresh.Run(() =>
    {
        _ = new ActorYard();
        var template = HenchmanKinds.Gunner.Build("Anybody");
        // The three alternatives are each ruled out in a different way: by a missing unlock, by a
        // chance of 0 and by a spawn range that does not fit. With none left, the named template
        // itself must be used.
        template.randomAlternatives = template.SceneObject.Add(new RandomEnemyCollection
        {
            enemies =
            [
                new() { enemyPrefab = Henchmen.Lobber, requiredUnlcok = "LOBBERS" }, new() { enemyPrefab = Henchmen.Runner, chance = 0f },
                new() { enemyPrefab = Henchmen.Rocketeer, spawnRange = new(30f, 60f) },
            ],
        });
        Assert.Same(template, ActorYard.Spawn(template).SpawnParameters.SpawnPrefab);
        UnlockablesManager.Unlock("LOBBERS");
        // The unlock makes the Lobber the only eligible choice, so the random pick has a certain
        // result.
        Assert.Same(Henchmen.Lobber, ActorYard.Spawn(template).SpawnParameters.SpawnPrefab);
    });

    [Fact]
    public void AGunshipsChinGunFollowsTheHeroUntilItIsShotDown() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        var gunship = ActorYard.Spawn(Aircraft.Gunship);
        var gun = gunship.GetInChildren<EnemyGun>()!.Transform;
        // Despite its name, this is highest when the aim is right: 1 means that the gun's back
        // axis points straight at the hero, and .999 is an error of about 2.6 degrees.
        float Off() => Vector3.Dot(-gun.Forward, (yard.Hero.EnemyAimPosition - gun.Position).Normalized);
        // The steps add up, so the hero stands at 0, then at -4, then at 4 from where he began,
        // which makes the gun swing both ways.
        foreach (var step in new[] { 0f, -4f, 8f })
        {
            yard.Hero.Transform.Position += Vector3.UnitX * step;
            Frames.Run(2);
            Assert.True(Off() > .999f, $"{Off()} after a step of {step} m");
        }

        gunship.health.ForceKill();
        Frames.Run();
        // The rotation is taken relative to the parent, so that movement of the dead hull does not
        // count as the gun still aiming.
        var held = gun.LocalRotation;
        yard.Hero.Transform.Position -= Vector3.UnitX * 8f;
        Frames.Run(5);
        Assert.Equal(held, gun.LocalRotation);
    });
}
