/*
 * Carries a flame from its start to its target over a lifetime chosen by distance, moving by
 * interpolation and not by physics. Launch fixes the endpoints, lifetime and speed, and sends out
 * one jet of particles to match. Each frame moves the flame on, feeds the plume and sets off the
 * warhead on what it crosses, without ending the flight. The end of its life brings the final
 * detonation at the target.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>A puff of flame that reaches its target as its life ends, and burns what it passes on the way.</summary>
public sealed class FlameParticles : Projectile
{
    private const float HeadStartSeconds = 0.1f;
    private const float PlumeStart = 0.2f;

    public MinMaxValue lifeTime = new(0.3f, 2f);
    public MinMaxValue lifeTimeScaleDistance = new(5f, 100f);
    public SharedParticleEmitter? jetEmitter;
    public SharedParticleEmitter? jetPlumeEmitter;

    private Vector3 target;
    private Vector3 startPosition;
    private float lifeTimeLeft;
    private float startLifeTime;
    private float speed = 1f;

    /// <summary>
    /// Distances from 5 to 100 map onto 0.3 to 2 s, so a target 52.5 away takes 1.15 s.
    /// </summary>
    public override float GetInterceptionTime() => lifeTime.Lerp(lifeTimeScaleDistance.GetT(Vector3.Distance(AimPoint, Transform.Position)));

    public void Detonate()
    {
        DetonateWarhead();
        DestroyMe();
    }

    protected override void OnProjectileLaunched(WeaponProjectileInfo shot)
    {
        target = AimPoint;
        lifeTimeLeft = startLifeTime = GetInterceptionTime();
        // A zero lifetime gives zero speed instead of a division by zero.
        speed = startLifeTime > 0f ? Vector3.Distance(target, Transform.Position) / startLifeTime : 0f;
        // The head start is a tenth of a second's travel, 2 units at speed 20. The start is read
        // afterwards, and the full lifetime is spent on what remains.
        SetOffTowards(target, HeadStartSeconds * speed);
        startPosition = Transform.Position;
        if (jetEmitter.OrNull()?.ParticleSystemInstance is not { } jet)
            return;

        // The scatter of 20% either way affects the particles; the shot's own path keeps the exact
        // speed.
        jet.StartSpeed = speed * Rng.Range(0.8f, 1.2f);
        jet.StartLifetime = startLifeTime;
        jetEmitter!.Emit();
    }

    protected override void OnProjectileUpdate()
    {
        lifeTimeLeft -= Time.Delta;
        var elapsed = startLifeTime - lifeTimeLeft;
        var progress = MathF.InverseLerp(0f, startLifeTime, elapsed);
        if (progress > PlumeStart)
            Billow(MathF.InverseLerp(PlumeStart, startLifeTime, elapsed));

        var next = Vector3.Lerp(startPosition, target, progress);
        // Calls the warhead alone and not Detonate, so the flame survives and can burn more
        // further on.
        if (CheckFXCollision(projectileInfo, Transform.Position, next - Transform.Position))
            DetonateWarhead();
        Transform.Position = next;
        if (lifeTimeLeft <= 0f)
            Detonate();
    }

    private void Billow(float growth)
    {
        // The plume is optional: without an emitter the shot still flies and burns.
        if (jetPlumeEmitter.OrNull()?.ParticleSystemInstance is not { } plume)
            return;

        plume.StartLifetime = float.Lerp(0.3f, 1f, growth);
        plume.StartSize = float.Lerp(0.75f, 2f, growth);
        plume.StartSpeed = 0.25f * speed;
        jetPlumeEmitter!.UpdateEmissionInterval(Time.GameTime);
    }
}
