namespace Zandrofex.Game.Levels;

/// <summary>An obsolete step that only ends: the action button follows the hero's state by itself.</summary>
public sealed class ActionButtonSequence : LevelSequence
{
    public ActionButtonSequence() => onSequenceStart += SetActionButtonState;

    private void SetActionButtonState(LevelSequence sequence) => EndSequence();
}
