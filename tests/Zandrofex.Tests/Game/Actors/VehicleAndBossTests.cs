/*
 * Runs vehicles and bosses through death, removal and reuse, and checks what they do to riders,
 * sounds, time and the hero. Many of the vehicles come from the Vehicle helper, which attaches the
 * tested component to an unarmed henchman and lets it borrow his health and body. The remaining
 * bosses are put together from bare scene objects with just the fields they need. Since spawned
 * enemies return to a pool, some tests spawn the same template again to see that its state starts
 * afresh.
 */
namespace Zandrofex.Tests.Game;

public sealed class VehicleAndBossTests
{
    [Fact]
    public void ABikeAndItsRiderDieTogetherAndOnlyARiderlessOneCrashes() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        var template = Vehicle(enemy => new EnemyBike
        {
            enemy = enemy, health = enemy.health, Rigidbody = enemy.Rigidbody, rider = ActorYard.AddStep(enemy.SceneObject, Henchmen.Gunner),
            crashEffect = Fx.Dust.SceneObject, explosionEffect = Fx.Explosion.SceneObject,
        });
        // Either death must take the other with it, but the effect differs: a bike that loses its
        // rider crashes, while a bike that is shot itself explodes.
        foreach (var riderFirst in new[] { true, false })
        {
            var bike = ActorYard.Spawn(template, adjust: record => record.isHarmless = true).Require<EnemyBike>();
            // The rider is spawned by a step of his own and may not be there when the bike's spawn
            // returns.
            Frames.RunUntil(() => bike.rider.LiveEnemy is not null, 1f);
            var rider = bike.rider.LiveEnemy!;
            // Only the bike's record was made harmless, so the rider must have taken this over
            // from it.
            Assert.True(rider.SpawnParameters.isHarmless);
            yard.Shoot((riderFirst ? rider : bike.enemy).shootables[0]);
            Assert.False(rider.IsAlive || bike.health.IsAlive);
            Assert.Same(riderFirst ? bike.crashEffect : bike.explosionEffect, bike.collisionEffect);
            Frames.RunSeconds(3f);
        }
    });

    [Fact]
    public void ABoatOrdersItsRidersToFireAndSinksWithTheLast() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        var boat = ActorYard.Spawn(Vehicle(enemy => new EnemyZodiac
        {
            enemy = enemy, health = enemy.health, Rigidbody = enemy.Rigidbody, riderDeathObjectiveEvent = "Overboard",
            riders = [ActorYard.AddStep(enemy.SceneObject, Henchmen.Gunner), null, ActorYard.AddStep(enemy.SceneObject, Henchmen.Gunner)],
        })).Require<EnemyZodiac>();
        Frames.Run(3);
        // The middle seat is null, and OfType skips it, which leaves a crew of two. The boat
        // itself has to cope with the empty seat as well.
        var crew = boat.riders.OfType<SequencedEnemy>().Select(seat => seat.LiveEnemy!).ToList();
        var orders = 0;
        crew.ForEach(rider => rider.onPrepareShot += (_, _) => orders++);
        // The order goes to the boat alone, and each rider must receive it once, before either is
        // shot.
        boat.enemy.PrepareShot(0);
        yard.Shoot(crew[0].shootables[0]);
        // One death of two leaves the boat afloat; it sinks only when nobody is left, and the
        // objective event counts each rider.
        Assert.True(boat.health.IsAlive);
        yard.Shoot(crew[1].shootables[0]);
        Assert.Equal((2, false, 2), (orders, boat.health.IsAlive, yard.Count("Overboard")));
    });

    [Fact]
    public void AnEngineIsAsLoudAsItsVehicleSaysWithinTheLevelOfItsMixerGroup() => Fresh.Run(() =>
    {
        _ = new ActorYard();
        foreach (var (template, engine) in new[] { (EnemyVehicles.Bike, EngineSounds.EnemyBike), (EnemyVehicles.Boat, EngineSounds.EnemyBoat) })
        {
            var vehicle = ActorYard.Spawn(template).Require<EnemyVehicle>();
            Frames.RunSeconds(.3f);
            // Single also fails if the engine's clip is playing on more than one source.
            var source = SceneObject.FindComponents<AudioSource>().Single(found => found.IsPlaying && found.Clip == engine.clips[0]);
            // Keeping the volume away from 0 and 1 gives the next comparison its worth, since a
            // source that was never adjusted could match an extreme by chance.
            Assert.InRange(vehicle.volume, .1f, .9f);
            Assert.Equal(vehicle.volume, source.Volume);
            Assert.Equal(.22f, source.Output!.Gain / Mix.World.Gain, .002f);
            vehicle.enemy.DestroyMe();
        }
    });

    [Fact]
    public void ADeadJetpackWaitsOutAPauseAndExplodesInEveryLife() => Fresh.Run(() =>
    {
        _ = new ActorYard();
        var template = Vehicle(enemy => new JetpackHenchman { enemy = enemy, health = enemy.health, Rigidbody = enemy.Rigidbody });
        var flier = ActorYard.Spawn(template).Require<JetpackHenchman>();
        flier.health.ForceKill();
        // The pause begins right after the kill. During this second the dead flier must neither
        // take off nor use up the time before his explosion.
        TimeController.PauseStatic(pauseSound: false);
        Frames.RunSeconds(1f);
        Assert.True(flier.Rigidbody.Velocity.Length() < 1f);
        TimeController.UnpauseStatic(pauseSound: false);
        Frames.RunSeconds(1.6f);
        Assert.True(flier.detonated && flier.enemy!.destroyed);

        // Reuse has to clear the detonated flag, or the second life could never explode.
        Assert.Same(flier.enemy, ActorYard.Spawn(template));
        Assert.False(flier.detonated);
        // Removal without a kill must set off the explosion too, and within the call itself.
        flier.enemy.DestroyMe();
        Assert.True(flier.detonated);
    });

    [Fact]
    public void HelicopterAndTankGiveTimeBackEvenIfTheyAreRemovedEarly() => Fresh.Run(() =>
    {
        _ = new ActorYard();
        var helicopter = Vehicle(enemy => new AttackHelicopter
        {
            health = enemy.health, Rigidbody = enemy.Rigidbody, AudioSource = enemy.SceneObject.Add<AudioSource>(),
        });
        var tank = Vehicle(enemy => new Tank
        {
            enemy = enemy, bodyRigidbody = enemy.Rigidbody, turretLocator = enemy.hatNode!,
            turretRigidbody = enemy.SceneObject.AddChild("Turret").Add(new Body { IsKinematic = true }),
            tankEngineSound = enemy.SceneObject.Add<AudioSource>(), tankTracksSound = enemy.SceneObject.Add<AudioSource>(),
            tankEnginePitch = Curve.Constant(1f), tankEngineVolume = Curve.Constant(1f), tankTracksVolume = Curve.Constant(1f),
        });
        // Each boss is tried with and without early removal. Whatever would bring time back may
        // stop with the removed object, so the removal has to restore the scale itself.
        foreach (var (template, removedEarly) in new[] { (helicopter, true), (helicopter, false), (tank, true), (tank, false) })
        {
            var wreck = ActorYard.Spawn(template);
            Frames.Run(3);
            wreck.health.ForceKill();
            Frames.RunSeconds(0.3f);
            Assert.Equal(0.3f, Time.Scale, 0.01f);
            if (removedEarly)
                wreck.DestroyMe();
            // An early removal gets only half a second to bring the scale back to exactly 1, too
            // short for the ordinary slow ending that is allowed 3 seconds.
            Frames.RunUntil(() => Time.Scale == 1f, removedEarly ? 0.5f : 3f);
        }
    });

    [Fact]
    public void SparksFaceBackAlongTheirWayAndKeepFacingSoWhileStill() => Fresh.Run(() =>
    {
        var sparks = new SceneObject("Sparks").Add<PilotBossSparks>().Transform;
        Frames.Run();
        sparks.Position = Vector3.Right;
        // In the first frame the sparks have moved to the right and so face left. In the second
        // they stand still, and a direction worked out from zero movement would be meaningless, so
        // the old one must stay.
        for (var frame = 0; frame < 2; frame++)
        {
            Frames.Run();
            Near.Equal(Vector3.Left, sparks.Forward);
        }
    });

    [Fact]
    public void TheTrainsReactorDiesOnlyInTheFinalPhaseAndThenPays() => Fresh.Run(() =>
    {
        _ = new ActorYard();
        var open = new AnimationClip(nameof(TrainBoss.OpenReactor), 2f);
        var train = Template.Build("Train", root => root.Add(new TrainBoss
        {
            reactorHealth = root.AddChild("Reactor").Add(new Health { maxHealth = 15f }), reactorOpenClip = open, missileShootClip = open,
            trainBossAnimator = root.Add(new Animator { controller = AnimatorController.Waiting(open) }), coinPrefab = Coins.Coin, coinQuantity = 5,
        })).Instantiate(ActorYard.Post(), Quaternion.Identity);
        // This is far more than the 15 points of health, yet before the final phase the reactor
        // must survive it.
        train.reactorHealth.Damage(500f);
        Assert.True(train.reactorHealth.IsAlive);

        // The health is read with no frame in between, so the routine must restore it to the full
        // 15 before it first waits.
        train.StartRoutine(train.FinalReactor());
        Assert.Equal(15f, train.reactorHealth.CurrentHealth);
        Frames.RunSeconds(1.8f);
        // By now the reactor has to be vulnerable, and exactly its full health is enough to kill
        // it. The five coins then need flight time before they count.
        train.reactorHealth.Damage(15f);
        Frames.RunSeconds(1.5f);
        Assert.Equal((true, 5), (train.exploding, ActorYard.Stat(StatID.ModeRunCoins)));
    });

    [Fact]
    public void TheBearsFistStopsShortAndHurtsOnlyWhileItsArmLives() => Fresh.Run(() =>
    {
        var yard = new ActorYard(HeroAnimationStates.Run);
        var root = new SceneObject("Bear");
        root.Transform.Position = ActorYard.Post();
        // Every call adds a new child, so the five joints can be moved independently of one
        // another.
        Transform Node() => root.AddChild("Joint").Transform;
        var bear = root.Add(new BossBear
        {
            bodyLook = Node(), leftArmAim = Node(), rightArmAim = Node(), leftArmFist = Node(), rightArmFist = Node(), blendLeftPunch = 1f,
            punchingArms = [root.Add<Health>(), root.Add<Health>()], BossActivated = true,
        });
        Frames.Run();
        // With the left punch fully blended in, the fist must halt firstSize short of the hero's
        // aim position instead of reaching into it.
        Assert.Equal(bear.firstSize, Vector3.Distance(bear.leftArmFist.Position, yard.Hero.EnemyAimPosition), 0.2f);
        // The same punch is tried with a dead arm and a living one; damage must follow at once
        // from the second only.
        bear.punchingArms[0].ForceKill();
        bear.Punch(0);
        Assert.Equal(0, yard.Count("HeroDamage"));
        bear.Punch(1);
        Assert.Equal(1, yard.Count("HeroDamage"));
    });

    [Fact]
    public void TheTankasaurusForgetsATurretThatHasGoneBackToItsPool() => Fresh.Run(() =>
    {
        _ = new ActorYard();
        var boss = new SceneObject("Tankasaurus").Add(new Tankasaurus());
        var turret = ActorYard.Spawn(Turrets.TwinGun);
        var orders = 0;
        turret.onPrepareShot += (_, _) => orders++;
        boss.AddTurret(turret);
        boss.PrepareShot(0);
        turret.DestroyMe();
        // The pool gives out the same turret for a new, independent life. The boss must have
        // dropped it at its removal, or it would go on giving it orders and switch it off together
        // with itself.
        Assert.Same(turret, ActorYard.Spawn(Turrets.TwinGun));
        boss.PrepareShot(0);
        boss.SceneObject.SetActive(false);
        Assert.Equal((1, true), (orders, turret.SceneObject.ActiveSelf));
    });

    [Fact]
    public void ABeamEndsJustBeyondWhatItHitsAndGoesOutWithItsPart() => Fresh.Run(() =>
    {
        _ = new ActorYard();
        // The wall is 1 m thick around z 9, so its near face is at 9.5, which is 10.5 from the
        // beam's origin at z 20. The expected length of 13 is that distance plus 2.5.
        new SceneObject("Wall").Add(new BoxCollider { Centre = new Vector3(0f, 5f, 9f), Size = Vector3.One });
        var beam = Template.Build("Beam", root => root.Add(new BeamWeapon
        {
            beamWidth = Curve.Constant(1f), beamLength = Curve.Constant(1f), chargeColourAlpha = new(), chargeScrollSpeed = new(), beamShake = new(),
            beamLengthScaleDynamic = root.AddChild("Length").Transform, beamScaleDynamic = root.AddChild("Width").Transform,
            beamImpactTransform = root.AddChild("Impact").Transform, chargeRenderer = root.Add(new MeshRenderer { SharedMaterial = new() }),
            health = root.Add<Health>(), beamHitMask = Layers.Everything,
        })).Instantiate(new Vector3(0f, 5f, 20f), Quaternion.Identity);
        Frames.Run(2);
        Assert.Equal(13f, beam.beamLengthScaleDynamic.LocalScale.Z, 0.05f);
        beam.health!.ForceKill();
        // No frame runs after the kill, so the beam must be switched off by the death itself.
        Assert.False(beam.SceneObject.ActiveSelf);
    });

    /// <summary>Any unarmed enemy will do for a hull.</summary>
    private static Enemy Vehicle(Func<Enemy, Component> part) =>
        (HenchmanKinds.Runner with { Finish = frame => frame.Root.Add(part(frame.Enemy)) }).Build();
}
