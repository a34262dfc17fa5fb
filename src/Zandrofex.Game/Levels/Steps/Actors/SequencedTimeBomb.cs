namespace Zandrofex.Game.Levels;

/// <summary>Runs the HUD's countdown until the step is ended from outside, which also ends its group.</summary>
public sealed class SequencedTimeBomb : LevelSequence
{
    /// <summary>Only a note to the author: the countdown's length belongs to the HUD.</summary>
    public float timeBombDuration = 60f;

    public SequencedTimeBomb()
    {
        onSequenceStart += StartSound;
        onSequenceEnd += OnEndSequence;
    }

    private static void StartSound(LevelSequence sequence) => TimeBombTimer.StartTimer();

    private void OnEndSequence(LevelSequence sequence)
    {
        TimeBombTimer.TallyTimerScore();
        EndParentUnlessEnded();
    }
}
