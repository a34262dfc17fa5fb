namespace Zandrofex.Game.Levels;

/// <summary>Raises an event that objectives count.</summary>
public sealed class SequencedObjectiveEvent : OneShotStep
{
    public string eventId = "";

    protected override void Act() => Objective.TriggerObjectiveEvent(eventId, 1);
}
