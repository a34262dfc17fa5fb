/*
 * Builds the templates of the enemies' projectiles, each once, when its property is first read.
 * Build gives the root a layer, a sphere collider and a body, then calls the property's lambda,
 * which adds models and trails and returns the projectile component. Dangerous shots also pass
 * through Shootable, which lets them be shot down; the grenade and the missiles get there by way
 * of Explosive, which adds their blast.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Arsenal;

/// <summary>What enemies launch. Small and pale means that it will miss; large and red, that it must be dodged or shot.</summary>
public static class EnemyShots
{
    /// <summary>
    /// The collider is hardly wider than the slug (.08 against .055). DangerBullet has .5 round a
    /// slug of .2, so it is easier to shoot and harder to dodge.
    /// </summary>
    public static EnemyBullet Bullet => field ??= Build(nameof(Bullet), LayerRules.EnemyShot, radius: .08f, root =>
        new EnemyBullet { speed = 38f, bulletLength = .6f, onTopRenderer = root.AddModel("Model", Slug(Orange, .055, 1.5), Materials.Unlit) });

    /// <summary>Takes about a second from any distance, which is the time that the player has to answer it.</summary>
    public static EnemyBullet DangerBullet => field ??= Build(nameof(DangerBullet), Constants.Layers.EnemyDangerBullet, radius: .5f, root =>
        new EnemyBullet
        {
            dangerous = true, speed = 25f, bulletLength = .6f,
            onTopRenderer = root.AddModel("Model", Slug(EnemyAccent, .2, 2.2), Materials.Unlit),
            enemyBulletSpeedScaleAtDistance = root.Add(new ProxyCurve { curve = Curve.Linear((0f, .4f), (10f, .4f), (75f, 2.8f)) }),
        }.Shootable(root));

    public static EnemyBulletTracer Tracer => field ??=
        Build(nameof(Tracer), Constants.Layers.EnemyBulletTravel, radius: .08f, root => Streaking(root, Streaks.Enemy, width: .13f, speed: 45f));

    public static EnemyBulletTracer DangerTracer => field ??= Build(nameof(DangerTracer), Constants.Layers.EnemyDangerBullet, radius: .5f, root =>
    {
        var tracer = Streaking(root, Streaks.Danger, width: .4f, speed: 26f);
        tracer.dangerous = true;
        return tracer.Shootable(root);
    });

    public static EnemyArcingBullet Lob => field ??= Build(nameof(Lob), LayerRules.EnemyShot, radius: .15f, root =>
    {
        root.AddModel("Model", Shell(Steel, .12));
        root.AddTrail(Particles.Dust, interval: .06f);
        // Gravity stays off in the body, since only the grenade passes falls to Build; the arc is
        // left to EnemyArcingBullet.
        return new EnemyArcingBullet { speed = 28f, bulletLength = .3f };
    });

    /// <summary>Fast enough that its arc stays on the screen.</summary>
    public static EnemyArcingBullet DangerLob => field ??= Build(nameof(DangerLob), LayerRules.EnemyLob, radius: .5f, root =>
    {
        root.AddModel("Model", Shell(EnemyAccent, .24));
        root.AddTrail(Particles.Fire, interval: .04f, at: (0, 0, -.4));
        return new EnemyArcingBullet { dangerous = true, speed = 28f, bulletLength = .3f }.Shootable(root);
    });

    public static EnemyDangerGrenade Grenade => field ??= Build("Enemy grenade", LayerRules.EnemyLob, radius: .3f, root =>
    {
        // Doubling makes the quarter of a metre half a metre, and lifts the cap from .13 to .26,
        // close to the sparks at .3.
        root.AddModel("Model", GunModels.GrenadeShape(Red, Yellow)).Transform.LocalScale = new Vector3(2f);
        root.AddTrail(Particles.Spark, interval: .03f, at: (0, .3, 0));
        return new EnemyDangerGrenade { bounceSound = WeaponSounds.GrenadeBounce }.Explosive(root);
    }, falls: true);

    /// <summary>Fire it from a muzzle raised by 30 degrees or so: it turns only as sharply as its launch demands.</summary>
    public static EnemyDangerHomingMissile Missile => field ??= Rocketing(nameof(Missile), speed: 10f);

    /// <summary>A missile from a moving launcher, which gives a quick eye the time to shoot it down and a slow one too little.</summary>
    public static EnemyDangerHomingMissile FastMissile => field ??= Rocketing(nameof(FastMissile), speed: 11.5f);

    private static EnemyDangerHomingMissile Rocketing(string name, float speed) =>
        Build(name, Constants.Layers.EnemyDangerBullet, radius: .55f, root =>
        {
            root.AddModel("Model", Rocket);
            // The hull ends at -.55 and the fins at -.62, so fire at -.7 and smoke at -1 both
            // start behind the model.
            root.AddTrail(Particles.Fire, interval: .03f, at: (0, 0, -.7));
            root.AddTrail(Particles.Smoke, interval: .05f, at: (0, 0, -1));
            return new EnemyDangerHomingMissile { speed = speed }.Explosive(root);
        });

    private static Model Rocket => Model.Of(m =>
    {
        // Each pair is a radius and a height. The rings at .05 and .17 leave the shape as it is
        // but give the two bands an edge to end on, so move ring and band together.
        m.Lathe(White, 8, (.12, -.55), (.19, -.35), (.19, .05), (.19, .17), (.19, .25), (.13, .48), (0, .65))
            .Banded(Red, .17, 1).Banded(Yellow, .05, .17);
        m.Extrude(EnemyBody, .04, 0, (.15, -.15), (.42, -.48), (.42, -.62), (.12, -.5)).Turned(0, 45, 0).Around(4);
        m.All.AlongZ();
    });

    private static T Build<T>(string name, string layer, float radius, Func<SceneObject, T> describe, bool falls = false) where T : EnemyProjectile =>
        Template.Build(name, root =>
        {
            root.Layer = Layers.IndexOf(layer);
            // Collider and body come before describe, because Shootable looks them up on the root
            // with Require.
            var collider = root.Add(new SphereCollider { Radius = radius });
            var body = root.Add(new Body { useGravity = falls, bounciness = .3f });
            var shot = describe(root);
            (shot.sphereCollider, shot.Rigidbody) = (collider, body);
            // Added last, when the shot already holds its collider, its body and whatever describe
            // has set.
            return root.Add(shot);
        });

    private static T Shootable<T>(this T shot, SceneObject root) where T : EnemyProjectile
    {
        shot.interceptedSound = ImpactSounds.Deflect;
        // Explosive accepts nothing but a DangerExplosive, so the grenade and the missiles are
        // called out as Intercepted; a shot of another type counts as deflected.
        shot.interceptedCallout = shot is DangerExplosive ? Callouts.Intercepted : Callouts.DangerDeflected;
        shot.shootable = root.Add(new Shootable
        {
            Collider = root.Require<Collider>(), Rigidbody = root.Require<Body>(), impactEffects = ImpactEffects.Metal,
            forceTrackPosition = true, soakTarget = true,
        });
        return shot;
    }

    private static T Explosive<T>(this T shot, SceneObject root) where T : DangerExplosive
    {
        // Included here, so a template chains Explosive alone: chaining both would put a second
        // Shootable on the root.
        shot.Shootable(root);
        shot.warningBeep = EnemySounds.LockOn;
        shot.chainReaction = root.Add(new ChainReaction
        {
            warhead = Warheads.Blast, warheadEffect = Fx.Explosion.SceneObject, weaponId = WeaponId.EnemyProjectile,
            disableAfterReaction = false,
        });
        return shot;
    }

    private static EnemyBulletTracer Streaking(SceneObject root, Material streak, float width, float speed)
    {
        var (line, renderer) = root.AddRibbon(streak);
        return new EnemyBulletTracer
        {
            lineRenderer = line, onTopRenderer = renderer, pointCount = 4, length = 5f, width = width, speed = speed,
        };
    }

    /// <summary>A glowing drop with a white-hot nose, which is the side that the player sees.</summary>
    private static Model Slug(Colour glow, double radius, double length) => Model.Of(m =>
        m.Lathe(glow, 8, (0, -length), (radius, -radius), (radius * .75, 0), (0, radius * .6)).Banded(FireCore, 0, 1).AlongZ().Glowing());

    private static Model Shell(Colour paint, double radius) => Model.Of(m =>
    {
        m.Lathe(paint, 8, (.35, -1.7), (.9, -.5), (1, -.1), (1, .3), (.7, .9), (0, 1.25)).Banded(Yellow, -.1, .3);
        m.Box(EnemyBody, 1.9, .7, .14).At(0, -1.6, 0).Around(4);
        // The outline is drawn with a radius of 1 and a length of 2.95, and is scaled only now,
        // together with its fins: .12 gives a shell .35 long, .24 one of .71.
        m.All.Scaled(radius).AlongZ();
    });
}
