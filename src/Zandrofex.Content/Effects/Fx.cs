/*
 * Holds the shared effects, each made from a Recipe of particles and counts and kept after its
 * first use. Callers therefore share one definition, and a change here shows wherever it is used:
 * ImpactEffects wraps the hits, and the vehicles take the blasts, dust and sparks. Some members
 * give a SceneObject directly instead of a definition. HitFlash in this class is a curve, not the
 * particle P.HitFlash that the recipes use.
 */
using P = Zandrofex.Content.Effects.Particles;

namespace Zandrofex.Content.Effects;

/// <summary>The effects that everybody shares. Where a field wants an object, give it the effect's <c>SceneObject</c>.</summary>
public static class Fx
{
    /// <summary>
    /// The glow of all three explosions, shaded by .5 for the small one and 1.4 for the big one, so
    /// one edit recolours the set.
    /// </summary>
    private static readonly Colour Fireglow = new(.55f, .3f, .08f);

    /// <summary>
    /// EnemyVehicles also uses this as the explosion effect of its boats and bikes, and Dust as
    /// their crash effect.
    /// </summary>
    public static EffectDefinition Sparks => field ??= new Recipe((P.Spark, 7)).Build();

    public static EffectDefinition Dust => field ??= new Recipe((P.Dust, 5)).Build();

    public static EffectDefinition Smoke => field ??= new Recipe((P.Smoke, 6)) { Upright = true }.Build();

    public static EffectDefinition Sparkle => field ??= new Recipe((P.Star, 9)).Build();

    /// <summary>Covers something that appears or vanishes.</summary>
    public static EffectDefinition Poof => field ??= new Recipe((P.Cloud, 9), (P.Star, 4)) { Upright = true }.Build();

    /// <summary>Something wooden bursts.</summary>
    public static EffectDefinition Splinters => field ??=
        new Recipe((P.Splinter, 18), (P.Dust, 6), (P.Cloud, 3)) { Sound = ImpactSounds.CrateBreak, Upright = true }.Build();

    public static EffectDefinition Splash => field ??=
        new Recipe((P.Droplet, 22), (P.Cloud, 4), (P.Ripple, 2)) { Sound = ImpactSounds.Splash, Upright = true }.Build();

    /// <summary>Splashes once wherever it is put, for whatever falls into the water.</summary>
    public static SceneObject Splashdown => field ??= Template.Build(nameof(Splashdown), root =>
    {
        // Spawns on enable, so placing the object is enough to make the splash and the caller has
        // nothing more to call.
        root.Add(new EffectSpawner { spawnWhen = EffectSpawner.SpawnWhen.OnEnable, effectTemplate = Splash.SceneObject });
        // The timeout is the one trigger left on. This holder is given no animation, sound or
        // emitter of its own here, so it goes back after 2 s.
        root.Add(new RecycleObject { onTimeout = true, timeout = 2f, onAnimationEnd = false, onSoundEnd = false, onEmitterLifetime = false });
    });

    /// <summary>Where any bullet lands, whatever it hits.</summary>
    public static EffectDefinition BulletHit => field ??= new Recipe((P.Spark, 4), (P.Dust, 2)).Build();

    /// <summary>
    /// Reached through ImpactEffects.Enemy. Headshot adds a second flash and stars to set itself
    /// apart from this.
    /// </summary>
    public static EffectDefinition EnemyHit => field ??= new Recipe((P.HitFlash, 1), (P.Spark, 5)) { Sound = ImpactSounds.Body }.Build();

    public static EffectDefinition Headshot => field ??=
        new Recipe((P.HitFlash, 2), (P.Star, 5), (P.Spark, 6)) { Sound = ImpactSounds.Headshot }.Build();

    public static EffectDefinition MetalHit => field ??= new Recipe((P.HitFlash, 1), (P.Spark, 9)) { Sound = ImpactSounds.Metal }.Build();

    public static EffectDefinition WoodHit => field ??= new Recipe((P.Splinter, 4), (P.Dust, 2)) { Sound = ImpactSounds.Wood }.Build();

    public static EffectDefinition SandHit => field ??= new Recipe((P.Dust, 6)) { Sound = ImpactSounds.Sand }.Build();

    public static EffectDefinition WaterHit => field ??= new Recipe((P.Droplet, 8), (P.Ripple, 1)) { Sound = ImpactSounds.Water }.Build();

    /// <summary>
    /// The smoke is an ordinary entry in the list here, whereas the two larger blasts pass theirs
    /// through the recipe's Smoke property.
    /// </summary>
    public static EffectDefinition SmallExplosion => field ??= new Recipe((P.SmallFireball, 7), (P.Smoke, 7), (P.Spark, 12), (P.HitFlash, 1))
    {
        Sound = ImpactSounds.SmallExplosion, Shake = (.06f, .25f), Glow = Fireglow.Shaded(.5f),
    }.Build();

    /// <summary>
    /// Sits between its neighbours in both shake numbers: .06, .16, .3 and .25, .45, .8. Keep that
    /// order if one is retuned, so that the sizes stay distinct.
    /// </summary>
    public static EffectDefinition Explosion => field ??=
        new Recipe((P.BlastFlash, 1), (P.Fireball, 12), (P.BlastSpark, 24), (P.Rubble, 9), (P.ShockWave, 1))
        {
            Smoke = (P.BlastSmoke, 11), Sound = ImpactSounds.Explosion, Shake = (.16f, .45f), Glow = Fireglow,
        }.Build();

    /// <summary>
    /// Mixes ordinary fireballs with the big ones. The Moon's machines use it for their FinalBlast,
    /// and the tank for its death as well.
    /// </summary>
    public static EffectDefinition BigExplosion => field ??=
        new Recipe((P.BlastFlash, 2), (P.BigFireball, 14), (P.Fireball, 8), (P.BlastSpark, 40), (P.Rubble, 20), (P.ShockWave, 1))
        {
            Smoke = (P.BlastSmoke, 22), Sound = ImpactSounds.BigExplosion, Shake = (.3f, .8f), Glow = Fireglow.Shaded(1.4f),
        }.Build();

    /// <summary>
    /// Keeps the scene object, not the definition, for fields that want an object.
    /// </summary>
    public static SceneObject MuzzleFlash => field ??= new Recipe((P.MuzzleFlame, 1)).Build().SceneObject;

    /// <summary>Enemies fire at the camera, so theirs must also read end on.</summary>
    public static SceneObject EnemyMuzzleFlash => field ??= new Recipe((P.MuzzleFlame, 1), (P.HitFlash, 1)).Build().SceneObject;

    /// <summary>The strength of a <see cref="DamageEffect"/> over time.</summary>
    public static ProxyCurve HitFlash => field ??=
        Template.Of(new ProxyCurve { curve = Curve.Linear((0f, 1f), (.05f, 1f), (.18f, 0f)) }, "HitFlash");
}
