/*
 * Turns a wearer's death into a short powered flight. Death sets the timer and a random spin, each
 * update then pushes and turns the body, and when the time is up the pack explodes and the enemy
 * is removed. The enemy's own removal also sets off the explosion, and the detonated flag keeps it
 * to one for each time that the component is enabled.
 */
namespace Zandrofex.Game.Actors;

/// <summary>A jetpack that carries its dead wearer off, spinning, until it explodes.</summary>
public sealed class JetpackHenchman : Component
{
    public SoundEffectDefinition? jetpackLoop;
    public SoundEffectDefinition? deathLaunch;
    public Health health = null!;
    public Enemy? enemy;
    public Body Rigidbody = null!;
    public SceneObject? explosionEffect;
    public ChainReaction? chainReaction1;
    public ChainReaction? chainReaction2;

    private const float FlightSeconds = 1.5f;
    private const float Thrust = 30f;
    private const float Torque = 5f;

    private SoundEffectInstance? jetpackSource;
    private Vector3 accelerationOffset;
    private float timer;

    public bool detonated { get; private set; }

    protected override void OnCreate()
    {
        enemy?.onDestroyed += Explode;
        health.onDeath += OnDeath;
        chainReaction1?.onChainReaction += Despawn;
        chainReaction2?.onChainReaction += Despawn;
    }

    protected override void OnEnable()
    {
        this.RestartLoop(jetpackLoop, ref jetpackSource);
        detonated = false;
    }

    protected override void OnUpdate()
    {
        if (health.IsAlive || detonated)
            return;

        // Scaled by the frame time, the thrust adds 30 units of speed a second along the body's
        // own up, so the spin bends the path.
        Rigidbody.AddForce(Rigidbody.Transform.Up * (Thrust * Time.Delta), PushKind.VelocityChange);
        Rigidbody.AddTorque(accelerationOffset * Time.Delta, PushKind.Impulse);
        timer -= Time.Delta;
        if (timer > 0f)
            return;
        Explode();
        Despawn();
    }

    protected override void OnDisable() => ActorExtensions.StopAndRelease(ref jetpackSource);

    private void OnDeath()
    {
        SoundEffectManager.Play(deathLaunch, SceneObject);
        ActorExtensions.StopAndRelease(ref jetpackSource);
        // The flight lasts as long as the death clip really plays: a clip of 3 seconds at speed 2
        // gives 1.5 seconds. Without a clip, or with a stopped animator, the division is avoided
        // and the fixed time is used.
        timer = enemy is { SpawnParameters.deathAnimation: { } clip, Animator.Speed: > 0f and var speed } ? clip.Length / speed : FlightSeconds;
        accelerationOffset = Rng.OnUnitSphere() * Torque;
    }

    private void Explode()
    {
        // Both the timer and the enemy's removal lead here, and the timer's path goes on to remove
        // the enemy.
        if (detonated)
            return;
        detonated = true;
        EffectManager.SpawnEffect(explosionEffect, Rigidbody.WorldCentreOfMass, Quaternion.LookRotation(Vector3.Up));
    }

    private void Despawn() => enemy?.DestroyMe();
}
