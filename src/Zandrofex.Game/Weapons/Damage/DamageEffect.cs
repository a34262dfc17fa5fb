/*
 * Uses its own Enabled state as the sign that a flash is playing. PlayEffect notes the time and
 * enables the component, OnUpdate follows the curve, and the end of the curve disables it, which
 * sets the strength back to zero. A hit during a flash restarts it from the beginning of the
 * curve.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Flashes a renderer when a <see cref="Health"/> is hurt.</summary>
public sealed class DamageEffect : Component
{
    private const float VisibleChange = 0.01f;

    public Health? health;
    public ProxyCurve damageAnimation = null!;
    public bool playWhenDead = true;
    public Renderer Renderer = null!;

    private float damageTime;
    private float duration;
    private float lastDamageStrength;

    public void PlayEffect()
    {
        if (DebugZandrofex.CinematicMode)
            return;

        damageTime = Time.GameTime;
        Enabled = true;
    }

    protected override void OnCreate()
    {
        if (!Renderer.Exists())
        {
            Log.Warning($"{SceneObject.Path}: the damage effect's Renderer is not set");
            Renderer = Get<Renderer>()!;
        }

        if (health.Exists())
        {
            health.onDamaged += OnDamaged;
            health.onDeath += OnDeath;
        }

        duration = damageAnimation.curve.Length;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        var elapsed = Time.GameTime - damageTime;
        if (elapsed > duration)
        {
            Enabled = false;
            return;
        }

        var strength = damageAnimation.curve.Evaluate(elapsed);
        // Compares with the strength last shown, not last computed, so small steps are skipped but
        // a slow drift still gets through once it adds up to more than 0.01.
        if (MathF.Abs(strength - lastDamageStrength) > VisibleChange)
            Show(strength);
    }

    protected override void OnDisable()
    {
        // Also clears the flag when the whole object is switched off, so that a flash cut short
        // does not resume when it returns.
        Enabled = false;
        Show(0f);
    }

    private void OnDamaged()
    {
        // Health lowers its points before it raises onDamaged, so at the killing hit IsAlive is
        // already false. With playWhenDead off that hit is passed over here and OnDeath plays it
        // instead; with it on, this handler has played it and OnDeath stays out. Either way it
        // flashes once.
        if (playWhenDead || !health.Exists() || health.IsAlive)
            PlayEffect();
    }

    private void OnDeath()
    {
        if (!playWhenDead)
            PlayEffect();
    }

    private void Show(float strength)
    {
        lastDamageStrength = strength;
        Renderer.OrNull()?.Block.SetFloat(Constants.ShaderProperties.DamageColourStrengthId, strength);
    }
}
