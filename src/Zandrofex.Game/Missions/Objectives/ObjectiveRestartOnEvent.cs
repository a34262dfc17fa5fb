namespace Zandrofex.Game.Missions;

/// <summary>Takes its goal back to nothing whenever a certain event is posted.</summary>
public sealed class ObjectiveRestartOnEvent : ObjectiveListener
{
    public string restartEvent = "";

    protected override void Subscribe() => Objective.onObjectEvent += OnEvent;

    protected override void Unsubscribe() => Objective.onObjectEvent -= OnEvent;

    private void OnEvent(string id, float value)
    {
        if (id == restartEvent && !objective.IsComplete)
            objective.Restart();
    }
}
