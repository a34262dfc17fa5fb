namespace Zandrofex.Game.Missions;

/// <summary>Hides its button during the first play of the tutorial, which has nowhere to go back to.</summary>
public sealed class AbortMissionButton : Component
{
    protected override void OnCreate()
    {
        LevelController.onLevelStart += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => LevelController.onLevelStart -= Refresh;

    private void Refresh()
    {
        if (LevelController.CurrentLevel.OrNull() is { } level)
            SceneObject.SetActive(level.levelType != LevelType.Tutorial || level.IsComplete);
    }
}
