/*
 * Gives vehicles their shared life cycle, engine sound and wreck effects. The enemy's spawn and
 * the health's death lead to OnSpawn and OnDeath, which the derived classes fill in. Those classes
 * also call RunEngine and ShowTracks from their updates and supply the throttle source that the
 * computed pitch and volume go to. The wreck's effect is chosen before death and spawned by
 * contacts after it.
 */
namespace Zandrofex.Game.Actors;

/// <summary>An enemy that carries riders and shifts through its gears. It explodes when shot, and crashes when left without riders.</summary>
/// <remarks>Add it after the <see cref="Enemy"/>, which must let the body go before it can be thrown.</remarks>
public abstract class EnemyVehicle : Component
{
    public Enemy enemy = null!;
    public Body Rigidbody = null!;
    public SceneObject? crashEffect;
    public SceneObject? explosionEffect;
    public Health health = null!;
    public MinMaxValue enginePitch = new(1f, 1.5f);
    public int gears = 6;

    /// <summary>Where in the range the pitch drops to at a change of gear.</summary>
    public float changeUpPitchShift = 0.5f;

    public float airTimeExtraPitch = 0.1f;

    /// <summary>For clips to set, as is <see cref="frontInAir"/>.</summary>
    public bool inAir;

    public bool frontInAir;

    /// <summary>
    /// Leaving the ground in a higher gear drops to this one, so the climb after landing starts at
    /// a third of first gear's speed or faster.
    /// </summary>
    private const int TopGearInAir = 3;
    private const float pitchWaveAmplitude = 0.1f;
    private const float ChangeUpAbove = 0.9f;

    /// <summary>What a contact after death spawns.</summary>
    public SceneObject? collisionEffect { get; private set; }

    public float pitch { get; private set; } = 1f;

    public float volume { get; private set; }

    public int gear { get; private set; } = 1;

    protected abstract AudioSource? Throttle { get; }

    public virtual void OnSpawn() => collisionEffect = explosionEffect;

    public abstract void OnDeath();

    protected abstract void StopThrottle();

    protected void PassOrdersTo(SequencedEnemy rider)
    {
        // The riders get their own copy of these four values, so this has to run before a rider's
        // sequence starts.
        var (own, riders) = (enemy.SpawnParameters, rider.enemyParameters);
        riders.isHarmless = own.isHarmless;
        riders.isNonLeathal = own.isNonLeathal;
        riders.firstAttackDelay = own.firstAttackDelay;
        riders.hasHat = own.hasHat;
    }

    protected void Crash()
    {
        // The effect is chosen before the kill, so that a contact straight after it finds the
        // crash effect. The next OnSpawn puts the explosion back.
        collisionEffect = crashEffect;
        health.ForceKill();
    }

    /// <summary>Throws the wreck up by a random point of its length, so that it tumbles.</summary>
    protected void Flip(float upVelocity) =>
        Rigidbody.AddForceAtPosition(Vector3.Up * upVelocity, Rigidbody.Position + Transform.Forward * Rng.Range(-1f, 1f), PushKind.VelocityChange);

    protected void ShowTracks(SharedParticleEmitter? back, SharedParticleEmitter? front)
    {
        back?.emitOnUpdate = !inAir && health.IsAlive;
        front?.emitOnUpdate = !frontInAir && health.IsAlive;
    }

    protected void RunEngine(Camera? view)
    {
        if (view.Exists() && health.IsAlive)
        {
            var onScreen = view.WorldPointInViewport(Transform.Position, ActorExtensions.ScreenMargin);
            // On screen the sound swells from silence to full in half a second; off screen it
            // takes a whole second to fade.
            volume = onScreen ? MathF.MoveTowards(volume, 1f, 2f * Time.Delta) : MathF.MoveTowards(volume, 0f, Time.Delta);
            if (inAir)
                Race();
            else
                Accelerate();
        }
        else
        {
            pitch = MathF.MoveTowards(pitch, enginePitch.min, 2f * Time.Delta);
            volume = MathF.MoveTowards(volume, 0f, 2f * Time.Delta);
        }

        if (Throttle is { } source)
            (source.Volume, source.Pitch) = (volume, pitch);
    }

    protected override void OnCreate()
    {
        enemy.onSpawn += OnSpawn;
        health.onDeath += OnDeath;
        Rigidbody.Events().onCollisionEnter += OnCollision;
    }

    protected override void OnEnable() => pitch = enginePitch.RandomRange();

    protected override void OnDestroy()
    {
        enemy.onSpawn -= OnSpawn;
        health.onDeath -= OnDeath;
    }

    private void Race()
    {
        gear = Math.Min(gear, TopGearInAir);
        // With the default range the target swings between 1.5 and 1.7: the maximum of 1.5, plus
        // 0.1 for air time, plus or minus the wave's 0.1.
        var howl = enginePitch.max + airTimeExtraPitch + pitchWaveAmplitude * MathF.Sin(50f * Time.GameTime);
        pitch = MathF.MoveTowards(pitch, howl, 3f * Time.Delta);
    }

    private void Accelerate()
    {
        // Higher gears climb more slowly. With the default range a change comes above 1.45 and
        // drops the pitch to 1.25, so the next climb of 0.2 takes about 0.4 seconds in second gear
        // and one second in fifth. Reaching the last gear sends the next call back to first, with
        // the pitch left where it is.
        var gearSpeed = 1f / gear;
        pitch = MathF.MoveTowards(pitch, enginePitch.max, gearSpeed * Time.Delta);
        if (gear >= gears)
            gear = 1;
        else if (enginePitch.GetT(pitch) > ChangeUpAbove)
            (gear, pitch) = (gear + 1, enginePitch.Lerp(changeUpPitchShift));
    }

    private void OnCollision(Contact contact)
    {
        // Bumps in life cost nothing; after death each new contact silences the engine and spawns
        // the chosen effect.
        if (health.IsAlive)
            return;
        StopThrottle();
        EffectManager.SpawnEffect(collisionEffect, contact.Point, Quaternion.LookRotation(Vector3.Up));
    }
}
