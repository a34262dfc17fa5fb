namespace Zandrofex.Game.Levels;

/// <summary>Plays a clip or a named state on an animator in the scene, with sounds at its start, throughout and at its end.</summary>
public sealed class SequencedAnimation : LevelSequence
{
    public Animator? Animator;
    public bool endSequenceImmediately = true;

    /// <summary>Where the animator is found if none is set.</summary>
    public SceneObject? searchChildrenForAnimator;

    public SoundEffectDefinition? startSound;
    public SoundEffectDefinition? loopSound;
    public SoundEffectDefinition? endSound;

    /// <summary>With <see cref="length"/>, what plays if there is no <see cref="clip"/>.</summary>
    public string stateName = "";

    public float length = 1f;
    public AnimationClip? clip;
    public float startTimeNormalise;
    public float clipPlaybackSpeed = 1f;
    public float crossfadeDuration;
    public int layer;
    public bool forceSample;

    private SoundEffectInstance? loopSource;

    public SequencedAnimation() => onSequenceStart += StartAnimation;

    /// <summary>Seconds that a whole pass takes. An animation at a standstill has nothing to wait for.</summary>
    public float sequenceLength => clipPlaybackSpeed == 0f ? 0f : (clip?.Length ?? length) / clipPlaybackSpeed;

    public void EndSequencedAnimation() => EndSequence();

    public void CompleteSequencedAnimation()
    {
        StopLoop();
        PlaySound(endSound);
        CompleteSequence();
        if (!Ended)
            EndSequence();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopLoop();
    }

    private void StartAnimation(LevelSequence sequence)
    {
        Animator = Animator.OrNull() ?? searchChildrenForAnimator.OrNull()?.GetInChildren<Animator>();
        if (Animator is null)
            Log.Error($"{SceneObject.Path} has no animator.");
        if (Animator is null || IsPlayingClip(Animator))
        {
            EndSequence();
            return;
        }

        PlaySound(startSound);
        StopLoop();
        loopSource = PlaySound(loopSound);
        loopSource?.Reserve();
        Play(Animator);
        if (endSequenceImmediately)
            EndSequence();
        CallLater(nameof(CompleteSequencedAnimation), sequenceLength * (1f - startTimeNormalise));
    }

    private bool IsPlayingClip(Animator animator) =>
        clip is not null && !animator.IsInTransition(layer) && animator.CurrentState(layer).Clip == clip;

    private void Play(Animator animator)
    {
        animator.CrossFadeSeconds(clip?.Name ?? stateName, MathF.Min(clip?.Length ?? length, crossfadeDuration), layer, startTimeNormalise);
        animator.Speed = clipPlaybackSpeed;
        if (forceSample)
            animator.Update(0f);
    }

    private SoundEffectInstance? PlaySound(SoundEffectDefinition? sound) =>
        sound.Exists() && Animator.Exists() ? SoundEffectManager.Play(sound, Animator.SceneObject) : null;

    private void StopLoop()
    {
        loopSource.OrNull()?.Stop();
        loopSource.OrNull()?.Release();
        loopSource = null;
    }
}
