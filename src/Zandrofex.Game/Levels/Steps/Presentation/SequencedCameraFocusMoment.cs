namespace Zandrofex.Game.Levels;

/// <summary>Draws the camera to something, and by default holds the script for as long.</summary>
public sealed class SequencedCameraFocusMoment : LevelSequence
{
    public CameraFocusMomentParameters parameters = new();
    public bool endImmediately;
    public bool finishOnParentSequenceEnd;

    public SequencedCameraFocusMoment() => onSequenceStart += StartFocusMoment;

    public void FinishMoment() => EndSequence();

    private void StartFocusMoment(LevelSequence sequence)
    {
        CancelCalls();
        CameraFocusMoment.StartFocusMomentStatic(parameters);
        if (finishOnParentSequenceEnd)
        {
            // The parent may end within this step's end, so it has to be watched first.
            ParentSequence?.onSequenceEnd -= EndMoment;
            ParentSequence?.onSequenceEnd += EndMoment;
        }

        if (finishOnParentSequenceEnd || endImmediately)
            EndSequence();
        else
            CallLater(nameof(FinishMoment), parameters.duration);
    }

    private void EndMoment(LevelSequence sequence)
    {
        CameraFocusMoment.EndFocusMomentNow();
        EndSequence();
    }
}
