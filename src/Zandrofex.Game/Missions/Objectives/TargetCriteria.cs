/*
 * Watches one objective and completes it once the subclass's IsMet holds, checking at Initialise
 * and again whenever progress is announced.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Completes its goal when the goal's value compares rightly with a target.</summary>
public abstract class TargetCriteria : Component, ObjectiveCriteria
{
    public float target = 1f;

    private Objective objective = null!;

    protected abstract bool IsMet { get; }

    public void Initialise(Objective owner)
    {
        objective = owner;
        owner.onProgressChanged += CompleteIfMet;
        CompleteIfMet(owner);
    }

    /// <summary>
    /// A target of 0 counts as full, which avoids dividing by zero. The share is not capped: 15 of
    /// 10 gives 1.5.
    /// </summary>
    public float GetCompletionPercentage() => target == 0f ? 1f : objective.value / target;

    public float GetProgress() => objective.value;

    public abstract float GetProgressRemaining();

    public float GetObjectiveTarget() => target;

    public Objective GetObjective() => objective;

    private void CompleteIfMet(Objective owner)
    {
        if (IsMet)
            owner.Complete();
    }
}
