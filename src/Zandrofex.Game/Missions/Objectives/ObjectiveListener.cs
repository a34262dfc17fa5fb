namespace Zandrofex.Game.Missions;

/// <summary>Feeds the goal on its object from some source, to which it listens only while the goal is active.</summary>
public abstract class ObjectiveListener : Component
{
    private bool tracking;

    protected Objective objective { get; private set; } = null!;

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    protected override void OnCreate()
    {
        objective = Require<Objective>();
        objective.onStateChanged += FollowState;
        FollowState(objective);
    }

    protected override void OnDestroy()
    {
        if (tracking)
            Unsubscribe();
    }

    private void FollowState(Objective goal)
    {
        if (tracking == goal.IsActive)
            return;

        tracking = goal.IsActive;
        if (tracking)
            Subscribe();
        else
            Unsubscribe();
    }
}
