namespace Zandrofex.Game.Levels;

/// <summary>Slows the game for a span of real time, or until the step ends if that comes first.</summary>
public sealed class SequencedSlowMotionEffect : LevelSequence
{
    private const float RecoverySpeed = 0.3f;

    public float timeScale = 0.5f;
    public float blendSpeed = 0.3f;
    public float realTimeSlowMotionDuration = 0.5f;

    /// <summary>Without an end delay this cancels the slow motion at once.</summary>
    public bool endSequenceImmediately = true;

    private bool slowMotionActive;
    private Routine? timer;

    public SequencedSlowMotionEffect()
    {
        onSequenceStart += StartSlowMotion;
        onSequenceEnd += EndSlowMotion;
    }

    private void StartSlowMotion(LevelSequence sequence)
    {
        timer?.Stop();
        slowMotionActive = true;
        TimeController.BlendToTimeScale(timeScale, blendSpeed);
        timer = StartRoutine(CountDown());
        if (endSequenceImmediately)
            EndSequence();
    }

    /// <summary>The frame in which it starts counts, with the real time that it took.</summary>
    private IEnumerator<Wait> CountDown()
    {
        var remaining = realTimeSlowMotionDuration;
        while (remaining > 0f)
        {
            remaining -= TimeController.deltaRealtime;
            yield return Wait.Frame;
        }

        EndSlowMotion(this);
    }

    private void EndSlowMotion(LevelSequence sequence)
    {
        if (slowMotionActive)
        {
            timer?.Stop();
            slowMotionActive = false;
            TimeController.BlendToTimeScale(1f, RecoverySpeed);
        }

        if (!Ended && ParentSequence is not { Ended: true } && !endSequenceImmediately)
            EndSequence();
    }
}
