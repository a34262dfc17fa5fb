namespace Zandrofex.Game.Missions;

/// <summary>Adds every rise of a stat to its goal.</summary>
public sealed class ObjectiveStatChangeTracker : ObjectiveStatTracker
{
    protected override float ProgressAfter(float oldValue, float newValue) => objective.value + MathF.Max(newValue - oldValue, 0f);
}
