/*
 * Builds the templates for a jet boss and two pods, and lights a fire on one of the jet's engines.
 * Each template is made on first use and kept, so later readers get the same Enemy. All three
 * start from an EnemyFrame, which makes the nodes and the health; hull, weapon and clips are then
 * added to it, and its Enemy is returned. FanReach ties wings, engines, rotors, flames and engine
 * fire together, so they move as one when it changes.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>Captain Updraft's hovering jet, painted to match his eyes, and the weapons that it lowers from its wings.</summary>
[OfWorld(World.RocketBase)]
public static class UpdraftsJet
{
    private const double FanReach = 6;

    private static readonly Colour EyeBlue = Colour.Hex(0x38B8F5);

    /// <summary>It faces the hero, with its lowest point at its spot.</summary>
    public static Enemy Peacock => field ??= Template.Build(nameof(Peacock), root =>
    {
        // With maxDamagePerImpact at 8, it takes at least nine impacts to bring him down: eight
        // remove 64 of the 70.
        var frame = new EnemyFrame(root, health: 70f, coins: 50);
        var enemy = frame.Enemy;
        // Only the weak point flashes: the hull would be one white sheet.
        frame.AddHull(Airframe, heading: 180f, centre: (0, 1.3, -1), size: (2.4, 2, 6)).Require<DamageEffect>().health = null;
        (enemy.shootables[0].damageMultiplier, enemy.shootables[0].isTarget) = (.3f, false);
        frame.BlowUp(Fx.BigExplosion, at: (0, 2, 1), Callouts.HelicopterKill);
        var nose = frame.Model.AddModel(BossOrder.WeakPoint, Model.Of(m => m.Add(Structures.BullseyeModel).Scaled(1.3).Turned(0, 180, 0)), at: (0, .9, 4));
        // AddTarget appends, so the hull must come first for shootables[0] above to mean the hull.
        // The nose keeps the default multiplier, while the hull's is .3.
        frame.AddTarget(nose.SceneObject, new SphereCollider { Radius = .85f }, VictomType.Vehicle, ImpactEffects.Head);
        frame.Show(nose);
        frame.Model.AddModel("Captain", Captain, at: (0, 2.1, 1.2)).SceneObject.Add(new Swaying { degrees = new Vector3(0f, 24f, 6f), seconds = 2.6f });
        // The rotors are nodes of their own, outside the mirrored Airframe, because each has to
        // spin. The cast is needed since a bare collection expression gives foreach no type.
        foreach (var x in (double[])[-FanReach, FanReach])
        {
            frame.Model.AddModel("Fan", VehicleModels.Rotor(1.9, blades: 3), at: (x, 2.9, 0)).SceneObject.Add(new Rotate { anglePerSecond = 1000f });
            Wakes.AddFlame(frame.Model, (x, .6, 0), (0, -9, 0), size: 1);
        }

        frame.Arm(new Gunnery(EnemyShots.DangerBullet, EnemyShots.DangerBullet) { Sound = EnemySounds.Cannon, Impact = Fx.SmallExplosion },
            EnemyFrame.AddMuzzle(frame.Model, (0, .15, 3.8)));
        var clips = MachineFrame.Cruising(from: (MachineFrame.Offstage, 6, 30), 2.8, lean: (0, 40, 380), rock: default, swing: default);
        // The shot follows the event by Gunnery.WarningSeconds, so for a hero in cover it leaves
        // .95 s into the clip. Add the event before Animate, which hands the clips to the
        // controller.
        clips.attackAnimation!.Event(.4f, nameof(EnemyAnimator.PrepareShot), 0);
        frame.Animate(clips);
        (enemy.blinkout, enemy.defaultDestroyTimer, enemy.noHatAttackInterval) = (null, 2.6f, new(5f, 9f));
        (enemy.health.enableMaxDamage, enemy.health.maxDamagePerImpact) = (true, 8f);
        root.Add(new AttackHelicopter
        {
            health = enemy.health, Rigidbody = enemy.Rigidbody, AudioSource = frame.AddMotor(EngineSounds.Helicopter),
            crashEffect = Fx.Explosion.SceneObject, focusMoment = new() { duration = 1.2f, distanceFromSubject = 38f },
        });
        root.Add(new FinalBlast { enemy = enemy, effect = Fx.BigExplosion });
        return enemy;
    });

    /// <summary>
    /// Five shots at the default interval of .16 s spread over .64 s, and two volleys in five open
    /// with a marked shot.
    /// </summary>
    public static Enemy GunPod => field ??= Pod(nameof(GunPod), Callouts.BossDamage[0], patience: 4f,
        new Gunnery(EnemyShots.Tracer, EnemyShots.DangerTracer) { Burst = 5, DangerShare = .4f, Sound = WeaponSounds.HeavyGun },
        m => m.Cylinder(Gunmetal, .1, 1).At(.2, 1, 0));

    public static Enemy MissileRack => field ??= Pod(nameof(MissileRack), Callouts.BossDamage[1], patience: 7f, HenchmanKinds.Rocketeer.Gunnery!,
        m => m.Lathe(White, 6, (.17, .5), (.17, 1), (0, 1.4)).Banded(Red, 1, 2).At(.34, 0, 0));

    private static Model Airframe => Model.Of(m =>
    {
        // Each pair is a radius and a place on the axis, which AlongZ lays from tail to nose. The
        // last gold band runs to 5, past the tip at 4.1, so that it covers the whole nose.
        m.Lathe(EyeBlue, 12, (.5, -4.5), (1.1, -2), (1.35, .5), (1.2, 2), (.95, 2.8), (.75, 3.2), (0, 4.1)).Banded(White, 2, 2.8).Banded(Gold, 2.8, 5)
            .Smoothed(50).AlongZ().At(0, 1.15, 0);
        m.Rod(Gunmetal, (0, .15, 1.5), (0, .15, 3.8), .16);
        m.Torus(Gold, .85, .16, sides: 12).At(0, 2.35, 1.2);
        m.Group(() =>
        {
            m.Slab(EyeBlue, .42, .12, (.8, 1.4), (FanReach, .7), (FanReach, -.8), (.8, -1.8)).At(0, 1.45, 0);
            m.Beam(White, (1, 1.66, 1.4), (FanReach, 1.66, .72), .2, .26);
            // The lower rim at .6 is where Peacock hangs its flame, and the rotor at 2.9 cuts
            // through the cap between 2.5 and 3.1. Change those heights together.
            m.Lathe(White, 10, (.55, .6), (.85, 1.1), (.9, 1.6), (.9, 2), (.7, 2.5), (.2, 3.1)).Banded(EyeBlue, 1.6, 2).Banded(Gold, 2.5, 4).Smoothed(45)
                .At(FanReach, 0, 0);
            m.Extrude(Gold, .08, 0, Outline.Star(5, .4, .17)).At(FanReach, 1.5, .92);
            m.Cylinder(Ink, .36, .5).AlongZ().At(1.35, .9, 1.4);
        }).Mirrored();
        // The feathers fan from -69 to 69 degrees in steps of 23, turned about their roots before
        // they are moved. Each step from the middle goes .1 further back, a feather's thickness,
        // so that neighbours do not share a plane.
        m.Each(7, i => m.Add(TailFeather).Turned(0, 0, (i - 3) * 23).At(0, 1.4, -3.4 - Math.Abs(i - 3) * .1));
    });

    private static Model TailFeather => Model.Of(m =>
    {
        m.Extrude(Teal, .1, 0, (-.15, 0), (.15, 0), (.68, 3), (0, 3.9), (-.68, 3));
        m.Cylinder(Gold, .42, .16, sides: 10).AlongZ().At(0, 2.95, 0);
        m.Cylinder(Blue, .24, .22, sides: 10).AlongZ().At(0, 2.95, 0);
    });

    /// <summary>From the waist up: all chin, teeth and quiff.</summary>
    private static Model Captain => Model.Of(m =>
    {
        m.Blob(Leather, 1.3, 1, .85).Smoothed().At(0, .35, 0);
        m.Torus(White, .36, .22).At(0, .8, 0);
        m.Stack(Skin, .5, (.8, .6, .6, .12), (1.1, .72, .68, .06), (1.6, .64, .62)).Smoothed();
        m.Box(White, .42, .13, .06).Glowing().At(0, 1.05, .41);
        m.Blob(Gold, .76, .42, 1).Smoothed().Turned(-18, 0, 0).At(0, 1.72, .12);
        m.Blob(Navy, .3, .22, .1).At(.16, 1.36, .35).Mirrored();
        // Unlike the eyes, this is not mirrored: he has one raised arm, with the ball as its hand.
        m.Limb(Leather, (.6, .6, 0), (.95, 1.1, .2), .17, .14);
        m.Ball(White, .19).At(1, 1.28, .22);
    });

    /// <summary>Flames, smoke and a shower of sparks for one engine, on the object that carries the jet.</summary>
    public static SceneObject AddEngineFire(SceneObject carrier)
    {
        // The place is counted from the carrier's origin, so the carrier must share the jet's
        // axes. Each call adds another fire, and the caller gets the object by which to end it.
        var fire = carrier.AddChild("Engine fire", new Xyz(FanReach, 2.2, -.9));
        Wakes.AddFlame(fire, default, (2, 7, 0), size: 1.5);
        fire.AddTrail(Particles.BlastSmoke, interval: .15f, at: (0, 1, 1));
        fire.AddTrail(Particles.BlastSpark, interval: .04f).SceneObject.Add<PilotBossSparks>();
        return fire;
    }

    private static Enemy Pod(string name, Callout award, float patience, Gunnery gunnery, Action<Model> addBarrel) => Template.Build(name, root =>
    {
        var frame = new EnemyFrame(root, health: 24f, coins: 6);
        frame.AddHull(Model.Of(m =>
        {
            m.Lathe(Yellow, 10, (0, -1), (.6, -.6), (.68, .3), (.66, .6), (.5, .7)).Banded(Red, .3, .6).Glowing();
            m.Group(() => addBarrel(m)).Around(5);
            // This lays down only what has been added so far, the body and its five barrels. The
            // strut below comes after it and so stays upright.
            m.All.AlongZ().At(0, .65, 0);
            m.Box(Gunmetal, .2, .5, .8).At(0, 1.4, -.3);
        }), heading: 192f, centre: (0, .65, 0), size: (1.4, 1.4, 2));
        frame.BlowUp(Fx.Explosion, at: (0, .7, 0), award);
        frame.Arm(gunnery, EnemyFrame.AddMuzzle(frame.Model, (0, .65, 1.5)));
        var clips = MachineFrame.Cruising(from: (0, 1, 1.5), .7, lean: (60, 0, 0), rock: (0, 6, 0), swing: default);
        clips.attackAnimation!.Event(HenchmanMoves.AnnounceAt, nameof(EnemyAnimator.PrepareShot), 0);
        frame.Animate(clips);
        // The wait is between 1 and patience seconds, so patience must not be below 1.
        frame.Enemy.noHatAttackInterval = new(1f, patience);
        return frame.Enemy;
    });
}
