/*
 * Builds the templates that the hero's weapons fire: ribbon tracers, solid shots, lobbed grenades,
 * beams and a flame jet. Each property builds its template on first read and keeps it, so the
 * weapons that name it share one object. Solid makes the common body of a modelled shot, and
 * Streaking, Twirling, Wobbling and Lobbed add to what it returns; Beam does the same work for
 * rays and lightning. The helpers take the template's name from the calling property, so a helper
 * that calls another must pass the name on.
 */
using System.Runtime.CompilerServices;
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Arsenal;

/// <summary>What the hero's weapons launch. Solid shots fly larger than they are held, to be seen across the arena.</summary>
public static class HeroShots
{
    /// <summary>
    /// The shot that GunKit gives to a weapon which names no projectile of its own.
    /// </summary>
    public static BulletTracer Tracer => field ??= NewTracer(nameof(Tracer), Streaks.Hero, width: .28f, length: 14f);

    /// <summary>
    /// Uses the same material as Tracer at little more than half the size, .16 by 8 against .28 by
    /// 14.
    /// </summary>
    public static BulletTracer Pellet => field ??= NewTracer(nameof(Pellet), Streaks.Hero, width: .16f, length: 8f);

    /// <summary>
    /// Takes its shape from the grenade held in the hand, so a change to that model changes the
    /// shot too.
    /// </summary>
    public static GrenadeProjectile Grenade => field ??= Lobbed(GunModels.Grenade.Shape, flightTime: 1f);

    public static GrenadeProjectile Shell => field ??= Lobbed(ShotModels.Shell(DarkLeaf), flightTime: .6f);

    public static ArcingBullet DrumShell => field ??= Solid(new ArcingBullet(), ShotModels.Shell(Red), 1.6f, Particles.Exhaust);

    public static ArcingBullet RifleGrenade => field ??= Solid(new ArcingBullet(), ShotModels.Shell(Orange), 1.6f, Particles.Exhaust);

    public static ArcingBullet Chicken => field ??= Solid(new ArcingBullet(), ShotModels.Chicken, 1.8f, Particles.Feather);

    public static ArcingBullet Arrow => field ??= Streaking(Solid(new ArcingBullet(), ShotModels.Arrow(Red), 2.2f), Red);

    public static Bullet CarbonArrow => field ??= Streaking(Solid(new Bullet(), ShotModels.Arrow(Orange), 2.2f), Orange);

    public static Bullet Knife => field ??= Twirling(Solid(new Bullet { length = .3f }, ShotModels.Knife, 1.8f));

    public static Bullet CannonBall => field ??= Solid(new Bullet(), Model.Of(m => m.Ball(Gunmetal, .17).Smoothed()), 1f, Particles.Dust);

    public static Bullet StarBolt => field ??= Solid(new Bullet(), ShotModels.Bolt(Colour.Hex(0x8CFF4A), .17, 4.5), 1f);

    /// <summary>
    /// Differs from SwarmRocket in scale and wobble only: .3 keeps it nearly straight, while 2.2
    /// makes the swarm weave widely.
    /// </summary>
    public static CrazyBullet Rocket => field ??= Wobbling(ShotModels.Rocket, 1.8f, wobble: .3f, Particles.Exhaust);

    public static CrazyBullet SwarmRocket => field ??= Wobbling(ShotModels.Rocket, 1.2f, wobble: 2.2f, Particles.Exhaust);

    public static CrazyBullet Wisp => field ??= Wobbling(ShotModels.Bolt(Colour.Hex(0x2FD6A0), .26, 1), 1f, wobble: 1.2f, Particles.Star);

    /// <summary>
    /// With a wobble of 0 the amplitude is zero on each axis, so it flies straight although it is a
    /// CrazyBullet.
    /// </summary>
    public static CrazyBullet Sun => field ??= Wobbling(ShotModels.Bolt(Yellow, .6, 1.8), 1f, wobble: 0f, Particles.SmallFireball);

    /// <summary>
    /// Built by hand and not through Solid, because it sits on the HeroShot layer with a collider
    /// and a Body, and has no trail.
    /// </summary>
    public static Bomb Egg => field ??= Template.Build(nameof(Egg), root =>
    {
        root.Layer = Layers.IndexOf(LayerRules.HeroShot);
        root.Add(new SphereCollider { Radius = .2f });
        root.AddModel("Model", Model.Of(m => m.Blob(Cream, .34, .34, .46).Smoothed()));
        // The initializer runs before the outer Add, so the Body is already on the object when the
        // Bomb joins it.
        return root.Add(new Bomb { speed = 45f, maxLifeTime = 3f, Rigidbody = root.Add(new Body()) });
    });

    public static FlameParticles Flame => field ??= Template.Build(nameof(Flame), root =>
    {
        // Makes a child named after the particle system and returns its emitter. Both automatic
        // starts are off, so it gives out nothing until it is told to.
        SharedParticleEmitter Emitter(ParticleSystem system) => root.AddChild(system.SceneObject.Name).Add(new SharedParticleEmitter
        {
            particleSystemPrefab = system, emitOnEnable = false, emitOnStart = false, emissionInterval = .03f,
        });

        root.Layer = Layers.IndexOf(Constants.Layers.BulletTravel);
        return root.Add(new FlameParticles
        {
            lifeTime = new MinMaxValue(.2f, .6f), lifeTimeScaleDistance = new MinMaxValue(5f, 45f),
            jetEmitter = Emitter(Particles.FlameJet), jetPlumeEmitter = Emitter(Particles.FlamePlume),
        });
    });

    public static InstantRay Sunbeam => field ??= Beam(new InstantRay { width = .34f }, Streaks.Ray("#FFB01E", "#FFFDE8"), seconds: .14f);

    public static InstantRay VapourTrail => field ??= Beam(new InstantRay { width = .16f }, Streaks.Ray("#5AA8FF", "#FFFFFF"), seconds: .5f);

    public static LightningBolt Spark => field ??= Bolt(width: 1f, glow: "#FF9E00");

    public static LightningBolt Thunderbolt => field ??= Bolt(width: 2f, glow: "#7A6BFF");

    /// <summary>
    /// Only the line is returned, as the aiming code needs a line renderer prefab. It widens from
    /// .05 at its start to .3 at its end.
    /// </summary>
    public static QVLineRenderer AimArc => field ??= Template.Build("Aim arc", root =>
    {
        var (line, _) = root.AddRibbon(new Material(Shader.Transparent) { Name = "Aim arc", Colour = Yellow.WithAlpha(.85f), ReceivesFog = false });
        (line.lineWidthStart, line.lineWidthEnd) = (.05f, .3f);
        return line;
    });

    /// <summary>A gun's own tracer, in a colour such as "#FF9414".</summary>
    public static BulletTracer TracerOf(string glow, float width, float length, [CallerMemberName] string gun = "") =>
        NewTracer($"{gun} tracer", Streaks.Comet(glow, core: "#FFFFFF"), width, length);

    /// <summary>
    /// Builds a new template on each call and keeps nothing, so the caller must hold the result, as
    /// Tracer and Pellet do here and as a gun's own cached property does for TracerOf.
    /// </summary>
    public static BulletTracer NewTracer(string name, Material streak, float width, float length) => Template.Build(name, root =>
    {
        root.Layer = Layers.IndexOf(Constants.Layers.BulletTravel);
        var (line, renderer) = root.AddRibbon(streak);
        return root.Add(new BulletTracer
        {
            lineRenderer = line, Renderer = renderer, pointCount = 4, width = width, length = length, fadeDuration = .2f,
            globalWidthGrowth = 0f,
        });
    });

    /// <summary>
    /// Puts the shot on a new object with its model, and a trail if one is given. The model's child
    /// is called "Model", a name that Twirling's clip looks for. The scale applies to that child
    /// alone, so colliders added to the root later keep their own size.
    /// </summary>
    private static T Solid<T>(T shot, Model model, float scale, ParticleSystem? trail = null, [CallerMemberName] string name = "")
        where T : Projectile => Template.Build(name, root =>
    {
        root.Layer = Layers.IndexOf(Constants.Layers.BulletTravel);
        root.AddModel("Model", model).Transform.LocalScale = new Vector3(scale);
        if (trail is not null)
            root.AddTrail(trail, interval: .015f);
        return root.Add(shot);
    });

    /// <summary>An arrow flies away from the camera, and would be only a dot without a wake.</summary>
    private static T Streaking<T>(T shot, Colour colour) where T : Projectile
    {
        // The cone runs from a point 4 units behind the arrow to a radius of .07 at the arrow
        // itself. It needs the shot's SceneObject, so the shot must have been through Solid first.
        shot.SceneObject.AddModel("Wake", Model.Of(m => m.Lathe(colour, 5, (0, -4), (.07, 0)).Fading(White).Glowing().AlongZ()), Materials.Unlit);
        return shot;
    }

    private static Bullet Twirling(Bullet shot)
    {
        const float TurnSeconds = .2f;
        // The angle grows evenly, 90 degrees at .05 seconds and 360 at .2, where the loop starts
        // again at 0 without a visible jump.
        var twirl = new AnimationClip("Twirl", TurnSeconds, loop: true).Rotation("Model", time => Vector3.UnitY * 360f * time / TurnSeconds);
        shot.SceneObject.Add(new Animator { controller = AnimatorController.Of(twirl) });
        return shot;
    }

    /// <summary>
    /// The name is handed on to Solid explicitly; left out, the template would be called "Wobbling"
    /// for each of these shots.
    /// </summary>
    private static CrazyBullet Wobbling(Model model, float scale, float wobble, ParticleSystem trail, [CallerMemberName] string name = "")
    {
        var shot = new CrazyBullet
        {
            acceleration = 90f, maxSpeed = 90f, maxLifeTime = 3f, selfDetonate = true, amplitude = new Vector3(wobble, wobble, 0f),
            frequency = new Vector3(5f, 6f, 1f),
        };
        // The left side is evaluated first, so Solid has already put the shot on its object when
        // the right side adds the collider to it. Adding the collider in an earlier statement
        // would find no object.
        Solid(shot, model, scale, trail, name).Collider = shot.SceneObject.Add(new SphereCollider { Radius = .3f, IsTrigger = true });
        return shot;
    }

    private static GrenadeProjectile Lobbed(Model model, float flightTime, [CallerMemberName] string name = "")
    {
        // The extra detonation time is a tenth of the flight, so a flight of 1 second gives .1 and
        // one of .6 gives .06.
        var shell = Solid(new GrenadeProjectile { flightTime = flightTime, extraDetonationTime = flightTime / 10f }, model, 1.8f, Particles.Exhaust, name);
        // Solid has just set the BulletTravel layer, so this must come after it to take effect.
        shell.SceneObject.Layer = Layers.IndexOf(LayerRules.HeroShot);
        shell.SceneObject.Add(new SphereCollider { Radius = .3f });
        shell.Rigidbody = shell.SceneObject.Add(new Body { bounciness = .2f, angularDrag = 2f });
        // It kicks up dust wherever it bounces before it goes off.
        shell.SceneObject.Add(new CollisionEffect { collisionEffect = Fx.Dust.SceneObject });
        return shell;
    }

    /// <summary>
    /// The frame count comes from the same constant that lays out the rows of the lightning
    /// texture, which keeps the flip-book in step with its picture.
    /// </summary>
    private static LightningBolt Bolt(float width, string glow, [CallerMemberName] string name = "") => Beam(
        new LightningBolt { width = width, flipBookFrameCount = Streaks.LightningFrames, flipBookRate = .04f, attachToTarget = true },
        Streaks.Lightning(glow), seconds: .24f, name);

    private static T Beam<T>(T beam, Material look, float seconds, [CallerMemberName] string name = "") where T : BeamProjectile =>
        Template.Build(name, root =>
        {
            root.Layer = Layers.IndexOf(Constants.Layers.BulletTravel);
            (beam.lineRenderer, _) = root.AddRibbon(look);
            (beam.lifeTime, beam.attachToMuzzel) = (seconds, true);
            // Both ends stay opaque for the first 60 percent of the beam's life and then fade out.
            // For VapourTrail's .5 seconds that is full strength until .3 and nothing at .5.
            beam.startAlpha = beam.endAlpha = Curve.Linear((0f, 1f), (seconds * .6f, 1f), (seconds, 0f));
            return root.Add(beam);
        });
}
