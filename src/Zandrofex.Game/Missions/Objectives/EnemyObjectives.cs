/*
 * Runs one cycle for each life of the enemy: a spawn clears the distance, a death posts its events
 * and starts the measuring, each update adds a step, and being disabled posts the sum.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Tells the objectives of an enemy's death, and of how far his body flew.</summary>
public sealed class EnemyObjectives : Component
{
    public Enemy enemy = null!;

    private const float UprightAbove = 0.3f;

    private float distance;
    private bool killed;
    private Vector3 lastPosition;

    protected override void OnCreate()
    {
        enemy ??= Require<Enemy>();
        enemy.onSpawn += () => (distance, killed) = (0f, false);
        enemy.onKilled += OnKilled;
    }

    protected override void OnUpdate()
    {
        if (!killed)
            return;
        // Adds up the path, not the gap between its ends: 3 units up and 3 down make 6.
        distance += Vector3.Distance(lastPosition, enemy.Rigidbody.Position);
        lastPosition = enemy.Rigidbody.Position;
    }

    protected override void OnDisable()
    {
        if (killed)
            Objective.TriggerObjectiveEvent("EnemyFlyDistance", distance);
        killed = false;
    }

    private void OnKilled()
    {
        Objective.TriggerObjectiveEvent("Kill", 1f);
        if (enemy.ShotCount == 0)
            Objective.TriggerObjectiveEvent("KillRapid", 1f);
        killed = true;
        lastPosition = enemy.Rigidbody.Position;
        // Up.Y is 1 for a standing body and 0 for one on its side, so lying flat counts too.
        if (enemy.Rigidbody.Transform.Up.Y < UprightAbove)
            Objective.TriggerObjectiveEvent("KillUpsidedown", 1f);
    }
}
