/*
 * Defines particle systems as static properties, each built on first use and kept in its backing
 * field, so that all who borrow one get the same instance. Private builders such as Flames and
 * Puffs set what a family has in common, and a property passes in its sizes, speeds and lifetimes.
 * Share then makes a named template that does not play when enabled; emitters, such as the one
 * from AddTrail, ask for the particles. Jet adjusts a system before Share, while Drifting and
 * OnMenus work on the scene object of what Share returns. Register offers the same instances by
 * path.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Effects;

/// <summary>The shared particle systems. Every property here is one, and any effect or emitter may borrow it.</summary>
public static class Particles
{
    private static readonly Spread AnyAngle = (0f, 360f);

    /// <summary>
    /// The keys pair a share of the life with a share of the start size. This curve starts at a
    /// quarter, is full a quarter of the way through and shrinks to nothing.
    /// </summary>
    private static readonly Curve Swell = Curve.Smooth((0f, .25f), (.25f, 1f), (1f, 0f));
    /// <summary>
    /// Starts at 0.6 instead of 0.25, so that a flash of about a tenth of a second is large at
    /// once.
    /// </summary>
    private static readonly Curve Pop = Curve.Smooth((0f, .6f), (.25f, 1f), (1f, 0f));
    /// <summary>
    /// Stays full for 70% of the life, then shrinks evenly: at 85% it is at half size.
    /// </summary>
    private static readonly Curve Dwindle = Curve.Linear((0f, 1f), (.7f, 1f), (1f, 0f));
    /// <summary>
    /// Ends at full size, so whatever uses it must vanish by other means, as Rings does by fading.
    /// </summary>
    private static readonly Curve Widen = Curve.Smooth((0f, .15f), (.35f, .75f), (1f, 1f));

    public static ParticleSystem Spark => field ??= Share(Streaks(size: (.09f, .15f), speed: (4f, 10f), life: (.14f, .3f)));

    public static ParticleSystem BlastSpark => field ??= Share(Streaks(size: (.1f, .2f), speed: (9f, 20f), life: (.3f, .65f)));

    public static ParticleSystem HitFlash => field ??= Share(Flashes(size: (1f, 1.35f), life: .13f));

    public static ParticleSystem BlastFlash => field ??= Share(Flashes(size: (4.5f, 5.5f), life: .11f));

    /// <summary>A lick of flame, for trails and burning things.</summary>
    public static ParticleSystem Fire => field ??= Share(Flames(size: (.45f, .8f), speed: (.3f, 1.4f), life: (.25f, .45f)));

    public static ParticleSystem SmallFireball => field ??= Share(Flames(size: (.8f, 1.3f), speed: (2f, 5.5f), life: (.3f, .5f)));

    public static ParticleSystem Fireball => field ??= Share(Flames(size: (1.6f, 2.6f), speed: (4f, 12f), life: (.5f, .8f)));

    public static ParticleSystem BigFireball => field ??= Share(Flames(size: (2.6f, 4.2f), speed: (6f, 21f), life: (.6f, 1f)));

    /// <summary>
    /// Palette.Smoke needs its qualifier, because plain Smoke is this property. A factor above 1
    /// lightens the colour, here more than in BlastSmoke, and so also raises the glow that Puffs
    /// derives from it.
    /// </summary>
    public static ParticleSystem Smoke => field ??=
        Drifting(Share(Puffs(Palette.Smoke.Shaded(1.9f), size: (.35f, .7f), speed: (.4f, 1.6f), life: (.5f, .9f))));

    public static ParticleSystem BlastSmoke => field ??=
        Drifting(Share(Puffs(Palette.Smoke.Shaded(1.3f), size: (1.2f, 2f), speed: (3f, 9f), life: (1f, 1.6f))));

    public static ParticleSystem Dust => field ??= Drifting(Share(Puffs(Cream, size: (.25f, .5f), speed: (1f, 3f), life: (.3f, .55f))));

    public static ParticleSystem Cloud => field ??= Drifting(Share(Puffs(White, size: (.55f, 1f), speed: (2f, 5f), life: (.35f, .6f))));

    /// <summary>The foam or exhaust behind a vehicle.</summary>
    public static ParticleSystem Wake => field ??= Drifting(Share(Puffs(White, size: (.4f, .85f), speed: (1f, 2.5f), life: (.3f, .5f))));

    /// <summary>
    /// Unlike the other puffs it does not go through Drifting, so it gets no
    /// GlobalMovementParticles.
    /// </summary>
    public static ParticleSystem Feather => field ??= Share(Puffs(White, size: (.15f, .3f), speed: (3f, 7f), life: (.8f, 1.3f)));

    /// <summary>
    /// A cone of 80 scatters these wider than the default of 55, which Splinter and Rubble keep.
    /// </summary>
    public static ParticleSystem Shard => field ??=
        Share(Bits(EffectShapes.Sliver, Gradient.Through(Colour.White, Glass), size: (.4f, .8f), speed: (2f, 6f), cone: 80f));

    public static ParticleSystem Splinter => field ??=
        Share(Bits(EffectShapes.Sliver, Gradient.Through(Wood, PaleWood), size: (.45f, .9f), speed: (4f, 9f)));

    public static ParticleSystem Rubble => field ??=
        Share(Bits(EffectShapes.Chunk, Gradient.Through(Ink, Gunmetal, Ember), size: (.16f, .36f), speed: (6f, 13f)));

    public static ParticleSystem Droplet => field ??=
        Share(Bits(EffectShapes.Chunk, Gradient.Through(Colour.White, Glass), size: (.16f, .38f), speed: (3.5f, 8f), cone: 20f));

    public static ParticleSystem Casing => field ??=
        Share(Bits(EffectShapes.Casing, palette: null, size: .08f, speed: (2f, 3.4f), cone: 28f));

    public static ParticleSystem Ripple => field ??= Share(Rings(size: (2.2f, 2.8f), life: .6f));

    /// <summary>
    /// With Widen it starts at size 1.35, is at 6.75 after about 0.12 seconds and reaches 9 just as
    /// it has faded out.
    /// </summary>
    public static ParticleSystem ShockWave => field ??= Share(Rings(size: 9f, life: .35f));

    public static ParticleSystem Star => field ??= Share(new ParticleSystem
    {
        SharedMaterial = Materials.Unlit, ParticleMesh = EffectShapes.Twinkle, Palette = Gradient.Through(Colour.White, Yellow, Gold),
        ShapeRadius = .2f, StartSize = (.3f, .6f), StartSpeed = (1.5f, 4.5f), StartLifetime = (.35f, .65f), Spin = (-180f, 180f),
        Drag = 4f, Gravity = -1f, SizeOverLife = Swell,
    });

    /// <summary>Stars for the menus, at their scale and on their layer.</summary>
    public static ParticleSystem Glitter => field ??= OnMenus(Share(new ParticleSystem
    {
        SharedMaterial = Materials.Unlit, ParticleMesh = EffectShapes.Twinkle, Palette = Gradient.Through(Colour.White, Yellow, Gold),
        ShapeRadius = .3f, StartSize = (.5f, 1.1f), StartSpeed = (4f, 14f), StartLifetime = (.4f, .8f), Spin = (-180f, 180f),
        Drag = 4f, Gravity = 5f, SizeOverLife = Swell,
    }));

    /// <summary>
    /// With no speed and no cone angle the flame stays at the muzzle, and only its size and angle
    /// vary from shot to shot.
    /// </summary>
    public static ParticleSystem MuzzleFlame => field ??= Share(new ParticleSystem
    {
        SharedMaterial = Materials.Unlit, Look = ParticleLook.Aimed, ParticleMesh = EffectShapes.MuzzleFlame, Shape = ParticleShape.Cone,
        ConeAngle = 0f, StartSize = (1f, 1.25f), StartSpeed = 0f, StartLifetime = .09f, StartAngle = AnyAngle,
    });

    /// <summary>The flame thrower's own two, whose speed, size and life its shots set.</summary>
    public static ParticleSystem FlameJet => field ??= Share(Jet(Flames(size: (.5f, .8f), speed: 30f, life: .4f), drag: 0f));

    public static ParticleSystem FlamePlume => field ??= Share(Jet(Flames(size: 1f, speed: 8f, life: .4f), drag: 5f));

    /// <summary>Fills the gap between the nozzle and the jet.</summary>
    public static ParticleSystem FlameTongue => field ??= Share(Jet(Flames(size: (.3f, .65f), speed: (4f, 45f), life: (.2f, .3f)), drag: 0f));

    /// <summary>Pale and brief, so that a trail does not hide the next target.</summary>
    public static ParticleSystem Exhaust => field ??= Drifting(Share(Puffs(White, size: (.25f, .45f), speed: (.2f, .8f), life: (.25f, .4f))));

    public static ParticleSystem Static => field ??= Share(new ParticleSystem
    {
        SharedMaterial = Materials.Unlit, ParticleMesh = EffectShapes.Twinkle, Palette = Gradient.Through(Colour.White, Glass, Blue),
        ShapeRadius = .5f, StartSize = (.5f, 1f), StartSpeed = (1f, 5f), StartLifetime = (.12f, .25f), StartAngle = AnyAngle, SizeOverLife = Pop,
    });

    public static void Register()
    {
        // Takes in every public static property, so one that is not a ParticleSystem would fail
        // the cast when its path is loaded. Renaming a property also changes its path.
        foreach (var system in typeof(Particles).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            var path = $"{Constants.ResourceFolders.SharedParticleSystems}/{system.Name}";
            // The getter runs inside the delegate, so registering builds no system, and loading by
            // path gives the object of the same instance that code reads from the property.
            ResourceFolders.Register(path, () => ((ParticleSystem)system.GetValue(null)!).SceneObject);
        }
    }

    /// <summary>Adds a child that leaves a trail of these particles wherever it goes.</summary>
    public static SharedParticleEmitter AddTrail(this SceneObject parent, ParticleSystem system, float interval, Xyz at = default) =>
        parent.AddChild("Trail", at).Add(new SharedParticleEmitter
        {
            particleSystemPrefab = system, emitOnEnable = false, emitOnStart = false, emitOnUpdate = true, emissionInterval = interval,
        });

    /// <summary>
    /// The compiler fills in the name of the calling property, which is also the last part of its
    /// path in Register. Call this from the property itself, since a helper in between would pass
    /// on its own name.
    /// </summary>
    private static ParticleSystem Share(ParticleSystem system, [CallerMemberName] string name = "")
    {
        system.PlayOnEnable = false;
        system.CastsShadows = false;
        return Template.Of(system, name);
    }

    /// <summary>Puffs are carried off by the air, so on a ride they stream back with the flowing world.</summary>
    private static ParticleSystem Drifting(ParticleSystem system)
    {
        system.SceneObject.Add(new GlobalMovementParticles { emitter = system });
        return system;
    }

    /// <summary>
    /// The layer is set on the shared object, so it holds for all who borrow the system. Effects in
    /// the world use Star instead.
    /// </summary>
    private static ParticleSystem OnMenus(ParticleSystem system)
    {
        system.SceneObject.Layer = UIBands.Layer(UIBand.Screens);
        return system;
    }

    /// <summary>
    /// Replaces the dome, radius, drag and gravity that Flames chose, in the very system it is
    /// given. Without drag the speed lasts, so FlameTongue's flames reach from about 0.8 (speed 4
    /// for 0.2 seconds) to 13.5 (45 for 0.3).
    /// </summary>
    private static ParticleSystem Jet(ParticleSystem flames, float drag)
    {
        (flames.Shape, flames.ConeAngle, flames.ShapeRadius, flames.Drag, flames.Gravity) = (ParticleShape.Cone, 1.5f, .05f, drag, -2f);
        return flames;
    }

    private static ParticleSystem Streaks(Spread size, Spread speed, Spread life) => new()
    {
        SharedMaterial = Materials.Unlit, Look = ParticleLook.Stretched, ParticleMesh = EffectShapes.Streak,
        Palette = Gradient.Through(FireCore, Flame, Orange),
        Shape = ParticleShape.Dome, StartSize = size, StartSpeed = speed, StartLifetime = life, Gravity = 12f, StretchSeconds = .045f,
    };

    // On top, or half of a flash would be inside what was hit.
    private static ParticleSystem Flashes(Spread size, float life) => new()
    {
        SharedMaterial = Materials.OnTop, ParticleMesh = EffectShapes.Bang,
        StartSize = size, StartSpeed = 0f, StartLifetime = life, StartAngle = AnyAngle, SizeOverLife = Pop,
    };

    /// <summary>
    /// The radius follows the smallest size, so that bigger flames also start farther apart: 0.1125
    /// for Fire, 0.65 for BigFireball.
    /// </summary>
    private static ParticleSystem Flames(Spread size, Spread speed, Spread life) => new()
    {
        SharedMaterial = Materials.Unlit, ParticleMesh = EffectShapes.Blaze, Shape = ParticleShape.Dome, ShapeRadius = size.Min / 4f,
        StartSize = size, StartSpeed = speed, StartLifetime = life, StartAngle = AnyAngle, Spin = (-60f, 60f), Drag = 7f, Gravity = -6f,
        SizeOverLife = Curve.Smooth((0f, .4f), (.2f, 1f), (.6f, .9f), (1f, 0f)),
    };

    /// <summary>
    /// The glow follows the colour's green, so that darker smoke also glows less: a green of 0.4
    /// gives a glow of 0.3.
    /// </summary>
    private static ParticleSystem Puffs(Colour colour, Spread size, Spread speed, Spread life) => new()
    {
        SharedMaterial = Materials.Backdrop, Look = ParticleLook.Mesh, ParticleMesh = EffectShapes.Puff, StartColour = colour,
        Palette = Gradient.Through(Colour.White, Colour.White.Shaded(.86f)), GlowOverLife = Curve.Constant(colour.G * .75f),
        Shape = ParticleShape.Dome,
        StartSize = size, StartSpeed = speed, StartLifetime = life, Spin = (-90f, 90f), Drag = 4f, Gravity = -6f, SizeOverLife = Swell,
    };

    /// <summary>
    /// Callers cannot choose the lifetime. With Dwindle, a bit that lives for 0.9 seconds starts to
    /// shrink after 0.63.
    /// </summary>
    private static ParticleSystem Bits(Mesh shape, Gradient? palette, Spread size, Spread speed, float cone = 55f) => new()
    {
        SharedMaterial = Materials.Backdrop, Look = ParticleLook.Mesh, ParticleMesh = shape, Palette = palette,
        GlowOverLife = Curve.Constant(.3f),
        Shape = ParticleShape.Cone, ConeAngle = cone, StartSize = size, StartSpeed = speed, StartLifetime = (.55f, .9f),
        StartAngle = AnyAngle, Spin = (-720f, 720f), Gravity = 18f, SizeOverLife = Dwindle,
    };

    /// <summary>
    /// Since Widen never shrinks a ring, its alpha must reach 0 by the end, or it would blink out
    /// at full size. That fade is why it takes the Transparent material.
    /// </summary>
    private static ParticleSystem Rings(Spread size, float life) => new()
    {
        SharedMaterial = Materials.Transparent, Look = ParticleLook.Level, ParticleMesh = EffectShapes.Ring,
        StartSize = size, StartSpeed = 0f, StartLifetime = life, SizeOverLife = Widen,
        ColourOverLife = Gradient.Through(Colour.White, Colour.White.WithAlpha(.7f), Colour.White.WithAlpha(0f)),
    };
}
