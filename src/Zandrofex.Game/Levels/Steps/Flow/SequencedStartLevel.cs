namespace Zandrofex.Game.Levels;

/// <summary>Brings up a mission's HUD. Started during a scene load it does nothing and never ends, so it needs a start delay.</summary>
public sealed class SequencedStartLevel : LevelSequence
{
    public SequencedStartLevel() => onSequenceStart += StartLevel;

    private void StartLevel(LevelSequence sequence)
    {
        if (LoadingController.IsLoading)
            return;

        if (LevelController.CurrentLevel?.levelType == LevelType.Mission && UIMenuManager.GetInstance() is { } menus)
        {
            var transition = menus.IsCurrentMenu(Constants.Menus.HUDSimpleMenu)
                ? UIMenuManager.TransitionType.ForwardAlternative
                : UIMenuManager.TransitionType.Forward;
            menus.TransitionToMenu(Constants.Menus.HUDMenu, transition, UIMenuManager.StackOptions.Pop);
        }

        EndSequence();
    }
}
