namespace Zandrofex.Game.Levels;

/// <summary>Takes the HUD away and readies the podium for the end of the level.</summary>
public sealed class SequencedStartPodium : OneShotStep
{
    public static event Action? onEndPodiumSequenceStarted;

    protected override void Act()
    {
        if (UIMenuManager.GetInstance() is { } menus)
        {
            menus.ClearMenuStack(keepCurrentMenu: true);
            menus.PopTransitionMenu();
        }

        GameModeController.TransitionEndOfLevelPodiumState();
        onEndPodiumSequenceStarted?.Invoke();
    }
}
