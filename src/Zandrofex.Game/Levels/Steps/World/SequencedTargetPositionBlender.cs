/*
 * Starts a move on another component when this sequence step begins. StartBlend passes the target
 * of each chosen axis to the blender, so an axis left unticked gets no new target here. The step
 * then ends at once, or after blendTime seconds through EndSequencedBlend.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Sends a set piece to a new position along the chosen axes.</summary>
public sealed class SequencedTargetPositionBlender : LevelSequence
{
    public TargetPositionBlender targetPositionBlender = null!;
    public Vector3 target;
    public float blendTime = 5f;
    public bool relativeToCurrentTarget;
    public bool xBlend;
    public bool yBlend;
    public bool zBlend;
    public bool endSequenceImmediately = true;

    public SequencedTargetPositionBlender() => onSequenceStart += StartBlend;

    public void EndSequencedBlend() => EndSequence();

    private void StartBlend(LevelSequence sequence)
    {
        if (!targetPositionBlender.Exists())
        {
            // The step is ended even with nothing to move, so whatever waits for its end is not
            // held up.
            Log.Error("SequencedTargetPositionBlender - Null TargetPositionBlender");
            EndSequence();
            return;
        }

        if (xBlend)
            targetPositionBlender.SetTargetX(target.X, blendTime, relativeToCurrentTarget);
        if (yBlend)
            targetPositionBlender.SetTargetY(target.Y, blendTime, relativeToCurrentTarget);
        if (zBlend)
            targetPositionBlender.SetTargetZ(target.Z, blendTime, relativeToCurrentTarget);
        // With no time to blend over, the blender is stepped by hand in the same call that set its
        // targets.
        if (blendTime <= 0f)
            targetPositionBlender.Update();

        if (endSequenceImmediately)
            EndSequence();
        else
            CallLater(nameof(EndSequencedBlend), blendTime);
    }
}
