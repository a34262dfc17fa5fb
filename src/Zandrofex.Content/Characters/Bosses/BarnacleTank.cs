/*
 * Builds three enemy templates, each on its first read and then kept: the tank, and two smaller
 * guns that share Mount and differ in barrels, gunnery, callout and patience. Each starts from an
 * EnemyFrame, which is given a hull, an explosion, weapons and clips in that order, and the tank
 * adds a weak point, a separate turret and a Tank component that ties the bodies and sounds
 * together. The clips find the turret's guns by the name of their node, and the muzzle positions
 * repeat the barrel positions of the models, so these must be changed together.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>Admiral Barnacle's battleship on tracks, and the guns that come out of it.</summary>
[OfWorld(World.Ocean)]
public static class BarnacleTank
{
    /// <summary>
    /// Height of the deck above the ground. The hull's collider, its top section and the turret all
    /// take it from here.
    /// </summary>
    public const double Deck = 2.7;
    /// <summary>
    /// Height of the ledge over the tracks: the plate in Hull is .15 thick and centred .08 lower,
    /// so its top comes out at 1.545.
    /// </summary>
    public const double Ledge = 1.55;

    private static readonly Colour Queasy = Colour.Hex(0xC9E0A0);

    /// <summary>It heads along -X.</summary>
    public static Enemy Tank => field ??= Template.Build(nameof(Tank), root =>
    {
        // A single impact is capped at 8 further down, so 45 health takes at least six impacts.
        var frame = new EnemyFrame(root, health: 45f, coins: 30);
        var enemy = frame.Enemy;
        // The model is built facing +Z, and -90 degrees turns it to -X. The box is centred at half
        // its height so that it stands on the ground, and it is smaller than the deck, which is 4
        // by 11.
        var hull = frame.AddHull(Hull, heading: -90f, centre: (0, Deck / 2, 0), size: (3.6, Deck, 9));
        // Only the weak point flashes: the hull would be one white sheet.
        hull.Require<DamageEffect>().health = null;
        enemy.Rigidbody.mass = 6000f;
        (enemy.shootables[0].damageMultiplier, enemy.shootables[0].isTarget) = (.3f, false);
        frame.BlowUp(Fx.BigExplosion, at: (0, 4.6, -2.3), Callouts.TankKill);
        // The sphere is centred 2.1 out, beyond the hull box's half width of 1.8, so that a shot
        // from that side can reach it without meeting the hull first.
        var boiler = frame.Model.AddModel(BossOrder.WeakPoint, Model.Of(m => m.Add(Structures.BullseyeModel).Scaled(1.5).Turned(0, 90, 0)), at: (-2.1, 2, 0));
        frame.AddTarget(boiler.SceneObject, new SphereCollider { Radius = .95f }, VictomType.Vehicle, ImpactEffects.Head);
        frame.Show(boiler);

        // The turret hangs beside the hull's body, not under it, because it has a kinematic body
        // of its own. The turret ring given to Tank below rides on the hull at the same height and
        // marks where the turret belongs.
        var turret = enemy.Rigidbody.Transform.Parent!.SceneObject.AddChild("Turret", new Xyz(0, Deck, 0));
        turret.Layer = Layers.IndexOf(LayerRules.Debris);
        turret.Add(new BoxCollider { Size = new Vector3(2.4f, 1.1f, 2.4f), Centre = Vector3.Up * .6f });
        // Both the attack clip and the recoil clip look for this name.
        var guns = turret.AddModel("Guns", Turret);
        guns.Transform.LocalEulerAngles = Vector3.Up * 222f;
        // He is a child of the guns, so he tilts and recoils with them. The asset swap below ties
        // his presence to the enemy's health.
        var admiral = guns.SceneObject.AddModel("Admiral", Admiral, at: (0, 1.1, -.2)).SceneObject;
        admiral.Add(new Swaying { degrees = new Vector3(5f, -14f, 9f), seconds = 2.2f });
        root.Add(new DeathAssetSwap { health = enemy.health, aliveObjects = [admiral] });
        // The muzzles sit at the ends of the barrels in Turret, which lie .5 to either side, .75
        // up, and end at 3.6.
        frame.Arm(new Gunnery(EnemyShots.DangerBullet, EnemyShots.DangerBullet) { Sound = EnemySounds.Cannon, Impact = Fx.SmallExplosion },
            EnemyFrame.AddMuzzle(guns.SceneObject, (.5, .75, 3.6)), EnemyFrame.AddMuzzle(guns.SceneObject, (-.5, .75, 3.6)));

        var clips = MachineFrame.Cruising(from: (MachineFrame.Offstage, 0, 0), 3.4, lean: (0, 0, -5), rock: (0, 0, .5), swing: (.3, .02, 0));
        // The barrels are fully raised at .3 seconds, the shot is prepared at .4, and they are
        // level again at .8. The event must stay inside the raised part for the gesture to
        // announce the shot.
        clips.attackAnimation!.Turn("Guns", (0f, Vector3.Zero), (.3f, Vector3.Right * -16f), (.8f, Vector3.Zero))
            .Event(.4f, nameof(EnemyAnimator.PrepareShot), 0);
        // Turned by 222 degrees, the guns point towards -X and -Z, so a kick towards +X and +Z
        // drives them back along their barrels. A different turn needs a different offset.
        clips.shootAnimation = new AnimationClip("Recoil", .4f).Offset("Guns", (0f, new Vector3(.4f, .1f, .4f)), (.4f, Vector3.Zero));
        frame.Animate(clips);
        (enemy.blinkout, enemy.defaultDestroyTimer, enemy.noHatAttackInterval, enemy.spawn) = (null, 120f, new(4f, 9f), EngineSounds.ShipHorn);
        (enemy.health.enableMaxDamage, enemy.health.maxDamagePerImpact) = (true, 8f);
        root.Add(new Tank
        {
            enemy = enemy, bodyRigidbody = enemy.Rigidbody, turretRigidbody = turret.Add(new Body { IsKinematic = true, mass = 200f }),
            turretLocator = frame.Model.AddChild("Turret ring", new Xyz(0, Deck, 0)).Transform, explosionEffect = Fx.Explosion.SceneObject,
            tankEngineSound = frame.AddMotor(EngineSounds.Truck), tankTracksSound = frame.AddMotor(EngineSounds.TankTracks),
            tankEnginePitch = Curve.Linear((0f, .8f), (8f, 1.4f)), tankEngineVolume = Curve.Linear((0f, .15f), (8f, .35f)),
            tankTracksVolume = Curve.Linear((0f, 0f), (4f, .3f)), focusMoment = new() { distanceFromSubject = 32f },
        });
        return enemy;
    });

    /// <summary>
    /// The one rod is mirrored into a pair, at .25 to either side.
    /// </summary>
    public static Enemy SideGun => field ??= Mount(nameof(SideGun), Callouts.BossDamage[0], patience: 4f,
        new Gunnery(EnemyShots.Tracer, EnemyShots.DangerTracer) { Burst = 5, DangerShare = .4f, Sound = WeaponSounds.HeavyGun },
        m => m.Rod(Gunmetal, (.25, .6, .4), (.25, .6, 1.4), .12).Mirrored());

    public static Enemy MissilePod => field ??= Mount(nameof(MissilePod), Callouts.BossDamage[1], patience: 8f, HenchmanKinds.Rocketeer.Gunnery!,
        m => m.Lathe(White, 8, (.22, 0), (.22, 1), (0, 1.5)).Banded(Red, 1, 2).Turned(55, 0, 0).At(.4, .7, 0).Mirrored());

    /// <summary>From the waist up, and green about the gills.</summary>
    public static Model Admiral => Model.Of(m =>
    {
        m.Blob(Navy, 1.25, 1.2, .95).Smoothed().At(0, .25, 0);
        m.Ball(Queasy, .45).Smoothed().At(0, 1.1, .05);
        m.Ball(Coral, .13).Smoothed().At(0, 1.08, .52);
        m.Extrude(Navy, .5, .08, (-1, 0), (1, 0), (.45, .55), (0, .68), (-.45, .55)).At(0, 1.36, 0);
        m.Extrude(Gold, .06, 0, Outline.Star(5, .2, .1)).At(0, 1.68, .27);
        // Whatever is paired is modelled once on the +X side and mirrored: moustache, eye,
        // epaulette and arm.
        m.Group(() =>
        {
            m.Blob(White, .55, .24, .24).Smoothed().Turned(0, 0, -22).At(.27, .9, .43);
            m.Ball(White, .11).At(.17, 1.23, .41);
            // The pupil reaches .56 forward and the white only .52, so it shows in front.
            m.Ball(Ink, .05).At(.16, 1.22, .51);
            m.Dome(Gold, .27).At(.56, .62, 0);
            m.Limb(Navy, (.6, .55, 0), (.7, .12, .5), .18, .15);
        }).Mirrored();
    });

    private static Model Hull => Model.Of(m =>
    {
        m.Stack(EnemyBody, .55, (1, 3, 8), (1.7, 3.7, 9.6, .3), (2.35, 3.9, 10.6, .6), (Deck, 4, 11, .7)).Banded(EnemyAccent, 2.35, 3).Topped(PaleWood, 10);
        m.Oval(White, 10, (Deck, 1.2, 1.3, -2.3), (4, 1.1, 1.2, -2.45), (4.4, 1.1, 1.2, -2.5), (4.7, 1.25, 1.35, -2.55)).Banded(EnemyAccent, 4, 4.4).Banded(Ink, 4.4, 5);
        m.Group(() =>
        {
            m.Profile(Rubber, 1.2, .1, (-3.6, 0), (3.4, 0), (4.5, .8), (4.2, 1.4), (-4.2, 1.4), (-4.5, .8)).At(2.2, 0, 0);
            // Six wheels, from -3.3 to 3.2 along the track.
            m.Cylinder(Steel, .55, .16, sides: 10, bevel: .04).Segmented(Silver, 10).AlongX().At(2.85, .7, -3.3).Repeated(6, 0, 0, 1.3);
            m.Box(EnemyAccent, 1.5, .15, 8.8, .04).At(2.3, Ledge - .08, 0);
            m.Torus(Gold, .2, .1).AlongX().At(1.95, 2.1, -2.4).Repeated(5, 0, 0, 1.3);
        }).Mirrored();
    });

    private static Model Turret => Model.Of(m =>
    {
        m.Lathe(Silver, 10, (1.5, 0), (1.55, .3), (1.45, .8), (1, 1.15), (.7, 1.25)).Banded(EnemyAccent, 0, .3);
        // The last two points run back inside from 3.6 to 3, which hollows out the muzzle. The
        // gold band stops at 3.59, just short of the end face.
        m.Lathe(Gunmetal, 8, (.34, 1), (.24, 3), (.36, 3.05), (.36, 3.6), (.22, 3.6), (.2, 3)).Banded(Gold, 3, 3.59).AlongZ().At(.5, .75, 0).Mirrored();
    });

    /// <summary>
    /// The barrels are added to the same model as the dome, so they belong to the hull. The award
    /// is the callout for destroying the gun.
    /// </summary>
    private static Enemy Mount(string name, Callout award, float patience, Gunnery gunnery, Action<Model> addBarrels) => Template.Build(name, root =>
    {
        var frame = new EnemyFrame(root, health: 18f, coins: 6);
        frame.AddHull(Model.Of(m =>
        {
            m.Lathe(Yellow, 10, (.7, 0), (.75, .25), (.7, .7), (.4, 1.05), (0, 1.15)).Banded(Red, 0, .25).Smoothed(45).Glowing();
            addBarrels(m);
        }), heading: 205f, centre: (0, .6, 0), size: (1.5, 1.3, 1.5));
        frame.BlowUp(Fx.Explosion, at: (0, .8, 0), award);
        // One muzzle in the middle serves both barrels, whichever pair addBarrels has made.
        var muzzle = EnemyFrame.AddMuzzle(frame.Model, (0, .9, 1.4));
        frame.Arm(gunnery, muzzle);
        // It starts 1.3 below its place and turned by 120 degrees, so it comes up out of the deck
        // while twisting round.
        var clips = MachineFrame.Cruising(from: (0, -1.3, 1), .8, lean: (0, 120, 0), rock: (0, 8, 0), swing: default);
        clips.attackAnimation!.Event(HenchmanMoves.AnnounceAt, nameof(EnemyAnimator.PrepareShot), 0);
        frame.Animate(clips);
        // Patience is the longest wait between attacks, and 1 second the shortest: the side gun
        // waits 1 to 4, the missile pod 1 to 8.
        frame.Enemy.noHatAttackInterval = new(1f, patience);
        return frame.Enemy;
    });
}
