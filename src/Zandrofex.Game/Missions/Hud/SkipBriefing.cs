namespace Zandrofex.Game.Missions;

/// <summary>The button that skips a briefing or the ending, once it has been seen.</summary>
public sealed class SkipBriefing : Component
{
    public void Skip()
    {
        GameModeController.SelectNextLevel();
        UIFlowController.ShowArmoury(UIMenuManager.TransitionType.Forward, null, true, true);
    }

    protected override void OnCreate()
    {
        LevelController.onLevelStart += Refresh;
        // Its menu may first be shown after the level has started.
        Refresh();
    }

    protected override void OnDestroy() => LevelController.onLevelStart -= Refresh;

    private void Refresh() =>
        SceneObject.SetActive(LevelController.CurrentLevel is { levelType: LevelType.Briefing or LevelType.FinalCutScene, IsComplete: true });
}
