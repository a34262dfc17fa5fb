/*
 * Builds two heavy enemies, a hovering saucer and a tracked tank, each kept as a template after
 * its first use. Both take an EnemyFrame through the same course: hull, death effects, moving
 * parts, gun, then clips. The private Animate finishes the clips from MachineFrame.Cruising, caps
 * the damage of a single impact and adds the FinalBlast. Parts that spin or blink are models of
 * their own, while the rest is drawn into the hull models at the end. Positions of muzzles and
 * lamps repeat numbers from those hulls, so they must change together.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.MoonColours;

namespace Zandrofex.Content.Characters;

/// <summary>The Moon's heavy enemies.</summary>
[OfWorld(World.Moon)]
public static class MoonMachines
{
    /// <summary>A gunship that needs no air. It hovers with its lowest point at its spot.</summary>
    public static Enemy Saucer => field ??= Template.Build(nameof(Saucer), root =>
    {
        var frame = new EnemyFrame(root, health: 34f, coins: 12);
        var enemy = frame.Enemy;
        // A heading of 180 would face -Z, and 15 more turns the nose a little towards -X, away
        // from the side it arrives from.
        frame.AddHull(SaucerHull, heading: 195f, centre: (0, 1, 0), size: (4, 1.6, 4));
        var eyes = frame.Model.AddModel("Eyes", SaucerEyes);
        eyes.SceneObject.Add(new EnemyEyes { Renderer = eyes, health = enemy.health });
        frame.Show(eyes);
        frame.BlowUp(Fx.Explosion, at: (0, 1.6, 0), Callouts.HelicopterKill);
        // Ten lamps stand 36 degrees apart on the rim, which SaucerHull draws at radius 2.5
        // between heights .8 and 1. At 120 degrees a second the ring looks the same again every .3
        // s.
        var lamps = frame.Model.AddModel("Lamps", Model.Of(m => m.Ball(Amber, .2, sides: 6).Glowing().At(0, .9, 2.45).Around(10)));
        lamps.SceneObject.Add(new Rotate { anglePerSecond = 120f });
        frame.Show(lamps);
        // The muzzle lies midway between the tips of the two gun rods in SaucerHull, which end at
        // height .3 and z 2.
        frame.Arm(new Gunnery(EnemyShots.Tracer, EnemyShots.DangerTracer) { Burst = 6, DangerShare = .6f, Sound = WeaponSounds.Laser },
            EnemyFrame.AddMuzzle(frame.Model, (0, .3, 2)));
        Animate(frame, MachineFrame.Cruising(from: (MachineFrame.Offstage, 7, 6), 2.2, lean: (0, 0, 32), rock: (4, 0, 6), swing: (1.6, .2, 0)));
        root.Add(new AttackHelicopter
        {
            health = enemy.health, Rigidbody = enemy.Rigidbody, AudioSource = frame.AddMotor(EngineSounds.Jetpack),
            crashEffect = Fx.Explosion.SceneObject, focusMoment = new() { duration = 1.2f, distanceFromSubject = 32f },
        });
        return enemy;
    });

    /// <summary>A clockwork bear cub on tracks, with a cannon for a nose.</summary>
    public static Enemy WindUpTank => field ??= Template.Build(nameof(WindUpTank), root =>
    {
        var frame = new EnemyFrame(root, health: 55f, coins: 16);
        // The box is 3.6 high about a centre at 1.8, so it reaches from the ground to 3.6.
        frame.AddHull(TankHull, heading: 215f, centre: (0, 1.8, 0), size: (3.2, 3.6, 3.6));
        frame.BlowUp(Fx.BigExplosion, at: (0, 2.6, 0), Callouts.TankKill);
        frame.AddMotor(EngineSounds.TankTracks);
        // Drawn from the foot of its stem and only then set on the back, so that it turns in
        // place: once round in 2.25 s.
        var key = frame.Model.AddModel("Key", Model.Of(m =>
        {
            m.Rod(Gold, (0, 0, 0), (0, 1, 0), .1);
            m.Torus(Gold, .32, .18).AlongZ().At(.4, 1, 0).Mirrored();
        }), at: (0, 3.2, -.3));
        key.SceneObject.Add(new Rotate { anglePerSecond = 160f });
        frame.Show(key);
        // Both choices of shot are the same, so every shell is a danger bullet whichever is
        // picked. The muzzle sits at the open end of the barrel in TankHull, at height 2.25 and z
        // 2.7.
        frame.Arm(new Gunnery(EnemyShots.DangerBullet, EnemyShots.DangerBullet) { Sound = EnemySounds.Cannon, Impact = Fx.SmallExplosion },
            EnemyFrame.AddMuzzle(frame.Model, (0, 2.25, 2.7)));
        Animate(frame, MachineFrame.Cruising(from: (MachineFrame.Offstage, 0, 0), 2.6, lean: (0, 0, -6), rock: (0, 3, 1.5), swing: (.7, .03, 0)));
        frame.Enemy.noHatAttackInterval = new(1.5f, 3.5f);
        return frame.Enemy;
    });

    /// <summary>On a renderer of their own, so that they blink, and go out when the saucer is shot down.</summary>
    private static Model SaucerEyes => Model.Of(m => m.Box(Palette.EnemyEyes, .5, .2, .2).Turned(0, 20, 18).Glowing().At(.38, 1.8, .9).Mirrored());

    private static Model SaucerHull => Model.Of(m =>
    {
        // Each pair is a radius and a height. The accent band from .8 to 1 colours the upright rim
        // where the lamps go.
        m.Lathe(Ceramic, 16, (.9, .15), (1.7, .45), (2.5, .8), (2.5, 1), (1.7, 1.3), (1.1, 1.45))
            .Banded(EnemyAccent, .8, 1).Banded(EnemyBody, 0, .4).Smoothed(30);
        m.Dome(EnemyBody, 1.1).Smoothed().At(0, 1.35, 0);
        m.Cylinder(Magenta, .8, .15, sides: 12).Glowing().At(0, .08, 0);
        m.Rod(Gunmetal, (.2, .3, 1), (.2, .3, 2), .12).Mirrored();
    });

    private static Model TankHull => Model.Of(m =>
    {
        m.Box(EnemyBody, 2.4, 1.1, 3.4, .25).Banded(EnemyAccent, .3, 1).Standing(0, .4, 0);
        m.Blob(Lilac, 2.6, 2.1, 2.3, sides: 12).Smoothed().At(0, 2.35, 0);
        m.Blob(Cream, 1.2, .9, .9).Smoothed().At(0, 2.15, 1);
        // The last two points turn back inside the mouth, from 2.7 to 2.3, and so give the barrel
        // a hollow bore .4 deep.
        m.Lathe(Gunmetal, 8, (.24, 1), (.2, 2.3), (.32, 2.35), (.32, 2.7), (.18, 2.7), (.18, 2.3)).AlongZ().At(0, 2.25, 0);
        m.Group(() =>
        {
            m.Profile(Rubber, .8, .08, (-1.5, 0), (1.5, 0), (2.1, .6), (1.8, 1.1), (-1.8, 1.1), (-2.1, .6)).At(1.5, 0, 0);
            // Four hubs from z -1.3 in steps of .87 end at 1.31, which centres them on the track.
            // At x 1.92 they stand just proud of its outer face.
            m.Cylinder(Gold, .38, .12).AlongX().At(1.92, .55, -1.3).Repeated(4, 0, 0, .87);
            m.Blob(Lilac, .9, .9, .4).Smoothed().At(1, 3.3, 0);
            m.Blob(EnemyAccent, .5, .5, .2).At(1, 3.32, .14);
            m.Box(Palette.EnemyEyes, .45, .2, .2).Turned(0, 20, 20).Glowing().At(.5, 2.8, .95);
        }).Mirrored();
    });

    /// <summary>
    /// Expects clips with an attack animation, as Cruising supplies. With 10 as the most that one
    /// impact may take, the saucer's 34 health needs at least four hits and the tank's 55 at least
    /// six.
    /// </summary>
    private static void Animate(EnemyFrame frame, EnemySpawnParameters clips)
    {
        var enemy = frame.Enemy;
        // Put on the clip before the frame receives it. Without this event the attack would be a
        // swerve with no call to PrepareShot.
        clips.attackAnimation!.Event(HenchmanMoves.AnnounceAt, nameof(EnemyAnimator.PrepareShot), 0);
        frame.Animate(clips);
        (enemy.blinkout, enemy.defaultDestroyTimer, enemy.health.enableMaxDamage, enemy.health.maxDamagePerImpact) = (null, 2.2f, true, 10f);
        // Listens for the enemy's destruction, and shows its blast if the enemy is dead and on
        // screen at that moment.
        frame.Root.Add(new FinalBlast { enemy = enemy, effect = Fx.BigExplosion });
    }
}
