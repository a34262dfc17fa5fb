namespace Zandrofex.Game.Levels;

/// <summary>Has the companion's figure play a clip. Unless it ends at once, the step runs until it is ended from outside.</summary>
public sealed class SequencedBriefingCompanionAnimation : LevelSequence
{
    private const float CrossfadeSeconds = 0.3f;

    public BriefingCompanion companion = null!;
    public AnimationClip clip = null!;
    public bool endSequenceImmediately;

    public SequencedBriefingCompanionAnimation() => onSequenceStart += StartAnimation;

    public void EndSequence(LevelSequence sequence)
    {
        if (!Ended)
            EndSequence();
    }

    private void StartAnimation(LevelSequence sequence)
    {
        companion.PlayAnimation(clip, CrossfadeSeconds);
        if (endSequenceImmediately)
            EndSequence();
    }
}
