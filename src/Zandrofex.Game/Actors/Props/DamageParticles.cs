/*
 * Switches a shared emitter on and off from health events, and after a death thins it by moving
 * its emission interval towards endInterval. OnStart subscribes and then disables the component,
 * and OnDeath enables it again, so that OnUpdate can run the fade. A health change while alive
 * puts the starting interval back.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Smokes while its health is within a range. Smoke that goes on after death thins out and stops.</summary>
public sealed class DamageParticles : Component
{
    public Health health = null!;
    public SharedParticleEmitter particles = null!;

    /// <summary>Shares of the full health, from 0 to 1.</summary>
    public MinMaxValue emitInHealthRange = new(0f, 0.5f);

    /// <summary>Below 0 the smoke never stops.</summary>
    public float durationAfterDeath = 10f;

    public float endInterval = 1f;

    private float startInterval;
    private float deathTime;
    private bool registered;

    protected override void OnEnable() => particles.Enabled = false;

    protected override void OnStart()
    {
        // A second start must not subscribe twice, nor take a faded interval for the starting one.
        if (registered)
            return;

        registered = true;
        health.onDamaged += OnHealthChanged;
        health.onReset += OnHealthChanged;
        health.onDeath += OnDeath;
        startInterval = particles.emissionInterval;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (!particles.emitOnUpdate || health.IsAlive || durationAfterDeath < 0f)
            return;

        // Five seconds into the default 10 gives 0.5, so the interval is halfway to endInterval. A
        // duration of 0 counts as fully faded, which avoids dividing by it.
        var faded = durationAfterDeath == 0f ? 1f : MathF.Clamp01((Time.GameTime - deathTime) / durationAfterDeath);
        particles.emissionInterval = MathF.LerpClamped(startInterval, endInterval, faded);
        if (faded >= 0.999f)
            particles.Enabled = false;
    }

    protected override void OnDisable() => particles.Enabled = false;

    private void OnHealthChanged()
    {
        var share = MathF.Clamp01(health.CurrentHealthPercentage);
        if (health.IsAlive)
            particles.emissionInterval = startInterval;
        particles.Enabled = emitInHealthRange.min <= share && share <= emitInHealthRange.max;
    }

    private void OnDeath()
    {
        deathTime = Time.GameTime;
        particles.Enabled = false;
        Enabled = true;
    }
}
