namespace Zandrofex.Game.Missions;

/// <summary>Keeps its goal at the value of a stat, up or down.</summary>
public sealed class ObjectiveStatTotalTracker : ObjectiveStatTracker
{
    protected override float ProgressAfter(float oldValue, float newValue) => newValue;

    protected override void Subscribe()
    {
        base.Subscribe();
        OnChanged(counter, counter.FloatValue, counter.FloatValue);
    }
}
