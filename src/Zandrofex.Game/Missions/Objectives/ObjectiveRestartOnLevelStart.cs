namespace Zandrofex.Game.Missions;

/// <summary>Makes its goal one that must be met within a single level.</summary>
public sealed class ObjectiveRestartOnLevelStart : ObjectiveListener
{
    protected override void Subscribe() => LevelController.onLevelStart += Restart;

    protected override void Unsubscribe() => LevelController.onLevelStart -= Restart;

    private void Restart()
    {
        if (!objective.IsComplete)
            objective.Restart();
    }
}
