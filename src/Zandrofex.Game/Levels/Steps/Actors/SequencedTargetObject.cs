/*
 * Starting the step can refill the target's health, then subscribes to the target's death and
 * records whether it is already gone. A death reported later reaches OnTargetDestroyed, which ends
 * the parent group. Both paths share targetDestroyed: WatchTarget rewrites it for the target it
 * finds, and the step's own end sets it, so that a later death no longer ends the group.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Ends its whole group when a target is destroyed. Of the three kinds of target, the first that is set counts.</summary>
public sealed class SequencedTargetObject : LevelSequence
{
    public Health? targetObject;
    public Enemy? targetEnemy;
    public SequencedEnemy? targetSequencedEnemy;
    public bool resetTaretHealth;

    /// <summary>When clear, a target that is gone before the step starts ends only the step.</summary>
    public bool primaryTarget = true;

    private bool targetDestroyed;

    public SequencedTargetObject()
    {
        onSequenceStart += StartSequence;
        onSequenceEnd += OnEndSequence;
    }

    public void OnTargetDestroyed()
    {
        targetObject?.onDeath -= OnTargetDestroyed;
        targetEnemy?.onKilled -= OnTargetDestroyed;
        // True after an earlier death or once the step has ended; either way the group must not be
        // ended from here.
        if (targetDestroyed)
            return;

        targetDestroyed = true;
        EndParentUnlessEnded();
    }

    private void OnSequencedTargetDestroyed(Enemy enemy) => OnTargetDestroyed();

    private void StartSequence(LevelSequence sequence)
    {
        // The refill comes before WatchTarget, which reads whether the target is alive.
        if (resetTaretHealth)
            ResetHealths();
        WatchTarget();
        if (!targetDestroyed)
            return;

        if (primaryTarget)
            EndParentUnlessEnded();
        else
            EndSequence();
    }

    private void ResetHealths()
    {
        // Unlike WatchTarget, this treats all three fields, not just the first that is set. A
        // targetEnemy that is already dead is left alone.
        targetObject.OrNull()?.ResetHealth();
        if (targetEnemy.OrNull() is { IsAlive: true })
            targetEnemy!.health.ResetHealth();
        targetSequencedEnemy.OrNull()?.LiveEnemy?.health.ResetHealth();
    }

    private void WatchTarget()
    {
        if (targetObject.Exists())
        {
            targetObject.Invincible = false;
            targetDestroyed = !targetObject.IsAlive;
            targetObject.onDeath += OnTargetDestroyed;
        }
        else if (targetEnemy.Exists())
        {
            targetDestroyed = !targetEnemy.IsAlive;
            targetEnemy.onKilled += OnTargetDestroyed;
        }
        else if (targetSequencedEnemy.Exists())
        {
            targetDestroyed = targetSequencedEnemy.Ended;
            targetSequencedEnemy.onEnemyKilled += OnSequencedTargetDestroyed;
            targetSequencedEnemy.onEnemyForceKilled += OnSequencedTargetDestroyed;
        }
    }

    private void OnEndSequence(LevelSequence sequence) => targetDestroyed = true;
}
