/*
 * Turns changes of one stat counter into progress of a goal: a subclass works out the new progress
 * in ProgressAfter, and changes are dropped while the objective is not active.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Feeds its goal from a stat counter.</summary>
public abstract class ObjectiveStatTracker : ObjectiveListener
{
    public StatID statToTrack;

    /// <summary>
    /// Cached on first use, so a later change of statToTrack has no effect.
    /// </summary>
    protected StatCounter counter => field ??= StatCounter.GetStatCounter(statToTrack);

    protected abstract float ProgressAfter(float oldValue, float newValue);

    protected override void Subscribe() => counter.onChanged += OnChanged;

    protected override void Unsubscribe() => counter.onChanged -= OnChanged;

    protected void OnChanged(StatCounter changed, float oldValue, float newValue)
    {
        if (!objective.IsActive)
            return;

        objective.value = ProgressAfter(oldValue, newValue);
        objective.OnProgressChanged();
    }
}
