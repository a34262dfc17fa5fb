/*
 * Puts the game mode into its end-of-level podium state, then completes the level.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Completes the level.</summary>
public sealed class SequencedEndLevel : OneShotStep
{
    protected override void Act()
    {
        GameModeController.TransitionEndOfLevelPodiumState();
        GameModeController.CompleteLevel();
    }
}
