namespace Zandrofex.Game.Levels;

/// <summary>A step that does one thing when it starts, and then ends.</summary>
public abstract class OneShotStep : LevelSequence
{
    protected OneShotStep() => onSequenceStart += ActThenEnd;

    protected abstract void Act();

    private void ActThenEnd(LevelSequence sequence)
    {
        // The script must go on whatever becomes of one step.
        Log.Guard(Act, this);
        EndSequence();
    }
}
