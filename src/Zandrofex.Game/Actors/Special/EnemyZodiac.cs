/*
 * Runs a boat as one enemy with a crew. A spawn counts the crew, hands each rider the boat's
 * orders and restarts its sequence, and the boat's shots are passed on to the riders. Deaths run
 * both ways: the boat takes its crew with it, and losing the last rider can crash the boat.
 */
namespace Zandrofex.Game.Actors;

/// <summary>An inflatable boat whose riders fire when it attacks.</summary>
public sealed class EnemyZodiac : EnemyVehicle
{
    public AudioSource? throttleSource;
    public float deathUpVelocity = 10f;
    public SequencedEnemy?[] riders = [];
    public bool deathWhenAllRidersDead = true;
    public SharedParticleEmitter? backParticles;
    public SharedParticleEmitter? frontParticles;
    public bool ridersShoot = true;
    public string riderDeathObjectiveEvent = "";

    /// <summary>
    /// The riders without the empty slots, gathered once in OnCreate; later changes to the riders
    /// array do not reach it.
    /// </summary>
    private SequencedEnemy[] crew = [];

    public int activeRiders { get; private set; }

    protected override AudioSource? Throttle => throttleSource;

    public override void OnSpawn()
    {
        activeRiders = crew.Length;
        foreach (var rider in crew)
        {
            PassOrdersTo(rider);
            // The reset comes first, so that a reused rider starts its sequence from the
            // beginning.
            rider.ResetSequence();
            rider.StartSequence();
        }

        base.OnSpawn();
    }

    public override void OnDeath()
    {
        foreach (var rider in crew)
            rider.ForceKill();
        Flip(deathUpVelocity);
    }

    public void OnRiderDeath(Enemy killed)
    {
        // Riders who die once the boat is dead are neither counted nor reported to the objective.
        if (!health.IsAlive)
            return;
        activeRiders--;
        Objective.TriggerObjectiveEvent(riderDeathObjectiveEvent, 1f);
        if (deathWhenAllRidersDead && activeRiders <= 0)
            Crash();
    }

    public void OnPrepareShot(int index, bool harmless)
    {
        if (!ridersShoot)
            return;
        foreach (var rider in crew)
            rider.OnPrepareShot(index);
    }

    protected override void StopThrottle() => throttleSource?.Stop();

    protected override void OnCreate()
    {
        base.OnCreate();
        enemy.onPrepareShot += OnPrepareShot;
        crew = [.. riders.OfType<SequencedEnemy>()];
        foreach (var rider in crew)
        {
            rider.killIfAliveAtDespawn = true;
            rider.onEnemyKilled += OnRiderDeath;
        }
    }

    protected override void OnUpdate()
    {
        ShowTracks(backParticles, frontParticles);
        RunEngine(Camera.Main);
    }

    protected override void OnDisable()
    {
        activeRiders = 0;
        foreach (var rider in crew)
            rider.OrNull()?.ResetSequence();
    }
}
