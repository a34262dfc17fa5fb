namespace Zandrofex.Content.Stages;

/// <summary>A step that ends when something has come about.</summary>
public sealed class Vigil : LevelSequence
{
    public Func<bool> isOver = () => true;

    public Vigil() => onSequenceStart += _ => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        yield return Wait.Until(isOver);
        ForceEndSequence();
    }
}
