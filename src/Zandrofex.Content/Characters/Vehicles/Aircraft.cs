/*
 * Assembles the flying enemies as templates: an EnemyFrame supplies the common enemy, and hull,
 * weapons, clips and behaviours are then added to it. Gunship and Jet are put together directly,
 * while a jetpacker is a HenchmanKinds gunner with hanging legs, a pack and MakeFly as its
 * finishing step. Behaviours such as AttackHelicopter and JetpackHenchman work on the enemy's own
 * health and Rigidbody, so the frame has to come first.
 */
namespace Zandrofex.Content.Characters;

/// <summary>The enemies that fly. Each hovers with its lowest point at its spot.</summary>
public static class Aircraft
{
    private const float JetSeconds = 5f;

    /// <summary>
    /// Kept after its first use, unlike the result of JetpackerWith, which builds a new template on
    /// each call; callers with another dress should hold on to theirs.
    /// </summary>
    public static Enemy Jetpacker => field ??= JetpackerWith(Dress.Standard);

    /// <summary>Fires bursts, and spins out of the sky in slow motion.</summary>
    public static Enemy Gunship => field ??= Template.Build(nameof(Gunship), root =>
    {
        // The health of 16 goes with the limit of 8 damage per impact set below: however strong
        // the weapon, it takes at least two impacts to bring this down.
        var frame = new EnemyFrame(root, health: 16f, coins: 12);
        var enemy = frame.Enemy;
        frame.AddHull(VehicleModels.Gunship, heading: 228f, centre: (0, 1.2, 0), size: (2, 2.2, 3.8));
        frame.BlowUp(Fx.Explosion, at: (0, 2.1, -1), Callouts.HelicopterKill);
        AddRotor(frame, VehicleModels.Rotor(3.3, blades: 4), at: (0, 2.8, -.2), tilt: default);
        // The tilt of 90 degrees about z stands the tail rotor on edge, so that it spins facing
        // sideways.
        AddRotor(frame, VehicleModels.Rotor(.75, blades: 3), at: (-.22, 2.2, -4.25), tilt: (0, 0, 90));
        frame.Arm(new Gunnery(EnemyShots.Tracer, EnemyShots.DangerTracer) { Burst = 6, DangerShare = .7f, Sound = WeaponSounds.HeavyGun },
            AddChinGun(frame));

        var clips = MachineFrame.Cruising(from: (MachineFrame.Offstage, 7, 6), 2.6, lean: (0, 0, 28), rock: (2, 3, 4), swing: (1.6, .2, 0));
        // The cruising clips are shared with other machines, so the call that announces a shot is
        // added here, at the same moment in the attack as for henchmen.
        clips.attackAnimation!.Event(HenchmanMoves.AnnounceAt, nameof(EnemyAnimator.PrepareShot), 0);
        frame.Animate(clips);
        (enemy.blinkout, enemy.defaultDestroyTimer, enemy.health.enableMaxDamage, enemy.health.maxDamagePerImpact) = (null, 2.2f, true, 8f);
        root.Add(new AttackHelicopter
        {
            health = enemy.health, Rigidbody = enemy.Rigidbody, AudioSource = frame.AddMotor(EngineSounds.Helicopter),
            crashEffect = Fx.Explosion.SceneObject, focusMoment = new() { duration = 1.2f, distanceFromSubject = 32f },
        });
        root.Add(new FinalBlast { enemy = enemy, effect = Fx.BigExplosion });
        return enemy;
    });

    /// <summary>Crosses the picture once, unarmed and full of coins.</summary>
    public static Enemy Jet => field ??= Template.Build(nameof(Jet), root =>
    {
        var frame = new EnemyFrame(root, health: 3f, coins: 20);
        frame.AddHull(VehicleModels.Jet, heading: 90f, centre: (0, 1, 0), size: (2, 1.5, 5));
        frame.BlowUp(Fx.BigExplosion, at: (0, 1, 0), Callouts.BonusPickup);
        frame.Model.AddTrail(Particles.Wake, interval: .03f, at: (0, 1, -3.2));
        frame.AddMotor(EngineSounds.Rocket);

        // It dawdles in the middle of its pass, where it can be hit.
        static Vector3 Along(float seconds)
        {
            // Turns the time into -1 at the start, 0 in the middle and 1 at the end. The cubic
            // then makes the jet slow near 0 and fast at the ends: from 1.25 to 3.75 seconds, half
            // of the pass, x goes from -.2375 to .2375 of Offstage, just 24% of the way. The
            // square dips the path from 2.5 at the ends to 0 in the middle.
            var share = seconds / JetSeconds * 2f - 1f;
            return new Vector3(MachineFrame.Offstage * share * (.3f + .7f * share * share), 2.5f * share * share, 0f);
        }

        // The whole pass is the spawn animation, with disableAfterSpawn set for its end. The
        // attack clip moves nothing.
        frame.Animate(new EnemySpawnParameters
        {
            defaultPosition = new AnimationClip("Rest", .1f).Offset(EnemyFrame.Mover, _ => Vector3.Zero),
            spawnAnimation = new AnimationClip("Pass", JetSeconds).Offset(EnemyFrame.Mover, Along),
            attackAnimation = new AnimationClip("Wait", 1f), disableAfterSpawn = true,
        });
        root.Add<BonusJet>();
        return frame.Enemy;
    });

    /// <summary>
    /// JetpackerWith also lends these legs to the aiming stance, so they hang the same way while he
    /// shoots.
    /// </summary>
    private static Stance Dangling => HenchmanClips.Guard with
    {
        Hips = default,
        RightFoot = (.17, .2, -.25),
        LeftFoot = (-.17, .08, -.1),
        RightToe = (50, 10, 0),
        LeftToe = (40, -10, 0),
    };

    /// <summary>Shot, he rockets off and blows up, along with whoever is near.</summary>
    public static Enemy JetpackerWith(Dress dress) => (HenchmanKinds.Gunner with
    {
        Moves = new HenchmanMoves(Dangling, HenchmanClips.Firing(Dangling, HenchmanClips.Aim.OnLegsOf(Dangling))),
        Dress = dress,
        Gear = VehicleModels.AddJetpack,
        Coins = 2,
        Finish = MakeFly,
    }).Build(nameof(Jetpacker));

    /// <summary>
    /// Runs as the gunner's Finish step and replaces the spawn animation in the enemy's
    /// defaultParameters, so those must already be set by then.
    /// </summary>
    private static void MakeFly(EnemyFrame frame)
    {
        const float SwoopSeconds = 1.2f;
        var enemy = frame.Enemy;
        // Holds one pose while the mover flies in from the upper side. At .8 seconds he has
        // overshot his spot by .3 sideways and .4 downwards, and he spends the last .4 seconds
        // rising back to it.
        enemy.defaultParameters.spawnAnimation = HenchmanModel.Rig.Clip("Swoop", Act.Still(Dangling, SwoopSeconds))
            .Offset(EnemyFrame.Mover, (0f, new Vector3(4f, 11f, 0f)), (.8f, new Vector3(-.3f, -.4f, 0f)), (SwoopSeconds, Vector3.Zero));
        (enemy.juggleable, enemy.blinkout) = (false, null);
        frame.Model.Add(new Swaying { degrees = new Vector3(0f, 0f, 7f), travel = new Vector3(.45f, .2f, 0f), seconds = 2.4f });
        frame.Model.AddTrail(Particles.Smoke, interval: .07f, at: (0, -.1, -.36));

        // A point one unit above the model's origin, used as the place where the fuel detonates,
        // so the blast is centred on his body and not at his feet.
        var pack = frame.Model.AddChild("Pack", Vector3.Up);
        pack.Add(new DeathCallout { health = enemy.health, callout = Callouts.JetpackKill.SceneObject });
        // Made before JetpackHenchman, which needs a reference to it. The blast warhead is what
        // harms those nearby.
        var fuel = frame.Root.Add(new ChainReaction
        {
            health = enemy.health, warhead = Warheads.Blast, minDelay = .6f, disableAfterReaction = false, detonationLocator = pack.Transform,
        });
        frame.Root.Add(new JetpackHenchman
        {
            enemy = enemy, health = enemy.health, Rigidbody = enemy.Rigidbody, chainReaction1 = fuel,
            jetpackLoop = EngineSounds.Jetpack, deathLaunch = EnemySounds.Fall, explosionEffect = Fx.Explosion.SceneObject,
        });
    }

    /// <summary>Keeps its barrel on the hero until the gunship is shot down. Gives its muzzle.</summary>
    private static Transform AddChinGun(EnemyFrame frame)
    {
        var mount = frame.Model.AddChild("Chin gun", new Xyz(0, .5, 1));
        // The gun's muzzle lies along its local -Z, so the half turn makes it point along the
        // model's +Z to begin with.
        mount.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        frame.Show(mount.AddModel("Barrel", VehicleModels.ChinGun));
        mount.Add<EnemyGun>();
        // A child of the mount, so it follows the barrel's aim and shots leave from the barrel's
        // end.
        return mount.AddChild("Muzzle", new Xyz(0, 0, -VehicleModels.ChinGunLength)).Transform;
    }

    private static void AddRotor(EnemyFrame frame, Model blades, Xyz at, Xyz tilt)
    {
        var rotor = frame.Model.AddModel("Rotor", blades, at: at);
        // The tilt sets the axis the blades turn about, and Rotate then adds the spin: 1150
        // degrees a second, a little over three turns, for both rotors.
        rotor.Transform.LocalRotation = tilt.Rotation;
        rotor.SceneObject.Add(new Rotate { anglePerSecond = 1150f });
        frame.Show(rotor);
    }
}
