/*
 * Ties a motorbike to its rider: a spawn passes the bike's orders on and starts the rider's
 * sequence, the rider's death crashes a living bike, and the bike's death kills the rider and
 * throws the wreck.
 */
namespace Zandrofex.Game.Actors;

/// <summary>A motorbike with one rider. Neither outlives the other.</summary>
public sealed class EnemyBike : EnemyVehicle
{
    public SequencedEnemy rider = null!;
    public SoundEffectDefinition? throttleSound;
    public SharedParticleEmitter? backWheelDust;
    public SharedParticleEmitter? frontWheelDust;

    private const float DeathUpVelocity = 10f;

    private SoundEffectInstance? throttleSource;

    protected override AudioSource? Throttle => throttleSource.OrNull()?.AudioSource;

    public override void OnSpawn()
    {
        PassOrdersTo(rider);
        rider.StartSequence();
        base.OnSpawn();
        this.RestartLoop(throttleSound, ref throttleSource);
    }

    public override void OnDeath()
    {
        rider.ForceKill();
        Flip(DeathUpVelocity);
    }

    public void OnRiderDeath(Enemy killed)
    {
        // A bike that is already dead is not crashed again when its rider dies after it.
        if (health.IsAlive)
            Crash();
    }

    protected override void StopThrottle() => ActorExtensions.StopAndRelease(ref throttleSource);

    protected override void OnCreate()
    {
        base.OnCreate();
        rider.onEnemyKilled += OnRiderDeath;
    }

    protected override void OnUpdate()
    {
        ShowTracks(backWheelDust, frontWheelDust);
        RunEngine(HeroCamera.Instance.OrNull()?.cameraNode);
    }

    protected override void OnDisable()
    {
        // The rider may have been destroyed first, hence the check before its sequence is reset.
        rider.OrNull()?.ResetSequence();
        StopThrottle();
    }
}
