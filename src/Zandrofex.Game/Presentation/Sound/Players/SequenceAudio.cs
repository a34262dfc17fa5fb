/*
 * Ties sounds to the events of the LevelSequence on the same object. The start event resets the
 * clock, plays the start sound and starts the loop, OnUpdate then moves volume and pitch along the
 * curves while the sequence runs unpaused, and the complete event plays the end sound. Without a
 * LevelSequence nothing is subscribed and the curves do not advance.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Gives a sequence node a start sound, a loop that follows curves while the node runs, and an end sound.</summary>
public sealed class SequenceAudio : Component
{
    public SoundEffect? startSoundEffect;
    public SoundEffect? loopSoundEffect;
    public SoundEffect? endSoundEffect;
    public bool delayLoopByStartClipTime;
    public Curve volumeOverTime = new();
    public Curve pitchOverTime = new();
    public float timeScale = 1f;
    public bool endSequence;

    // The sources and clips serve wherever the matching player is absent.
    public AudioSource? loopingSource;
    public AudioSource? oneShotSource;
    public AudioClip? startClip;
    public AudioClip? loopingClip;
    public AudioClip? endClip;

    private float currentTime;
    private LevelSequence? sequence;

    public void OnSequenceStart()
    {
        // Reset before StartLoop, which already reads the curves at this time.
        currentTime = 0f;
        PlayOnce(startSoundEffect, startClip);
        StartLoop();
        if (endSequence)
            sequence?.EndSequence();
    }

    public void OnSequenceComplete()
    {
        if (loopingClip is not null && loopingSource.OrNull() is { IsPlaying: true } source)
            source.Stop();
        PlayOnce(endSoundEffect, endClip);
    }

    public void OnSequencePaused()
    {
        loopingSource.OrNull()?.Pause();
    }

    public void OnSequenceResumed()
    {
        loopingSource.OrNull()?.Play();
    }

    public void OnSequenceReset()
    {
        loopingSource.OrNull()?.Stop();
        oneShotSource.OrNull()?.Stop();
    }

    protected override void OnCreate()
    {
        // Chosen once here, so one-shots stay on this source even when StartLoop later points
        // loopingSource at another.
        oneShotSource = oneShotSource.OrNull() ?? loopingSource;
        sequence = Get<LevelSequence>();
        if (sequence is null)
            return;

        sequence.onSequenceStart += _ => OnSequenceStart();
        sequence.onSequenceComplete += _ => OnSequenceComplete();
        sequence.onSequencePaused += _ => OnSequencePaused();
        sequence.onSequenceResumed += _ => OnSequenceResumed();
        sequence.onSequenceReset += _ => OnSequenceReset();
    }

    protected override void OnUpdate()
    {
        if (sequence is not { Running: true, Paused: false })
            return;
        // The curves run on their own clock: with timeScale 2, a node that lasts 3 seconds gets to
        // curve time 6. The clock stands still during a pause.
        currentTime += Time.Delta * timeScale;
        ApplyCurves();
    }

    private void PlayOnce(SoundEffect? player, AudioClip? clip)
    {
        if (player.Exists())
            player.AttemptPlay(PlayWhen.Custom);
        else
            oneShotSource.OrNull()?.PlayOneShot(clip);
    }

    private void StartLoop()
    {
        if (loopSoundEffect.Exists())
        {
            loopSoundEffect.AttemptPlay(PlayWhen.Custom);
            // Takes over the player's source, so that the curves, pause, resume and reset act on
            // it.
            loopingSource = loopSoundEffect.audioSource;
        }
        else if (loopingClip is not null && loopingSource.Exists())
        {
            loopingSource.Clip = loopingClip;
            loopingSource.Loop = true;
            // Sets the opening volume and pitch before the loop is started, rather than leaving
            // them to the next update.
            ApplyCurves();
            // With the delay on and a startClip of 1.5 seconds, the loop begins 1.5 seconds later;
            // without a startClip it begins at once.
            loopingSource.PlayDelayed(delayLoopByStartClipTime ? startClip?.Length ?? 0f : 0f);
        }
    }

    private void ApplyCurves()
    {
        if (!loopingSource.Exists())
            return;
        // A curve without keys leaves the source's own value alone.
        if (!volumeOverTime.Keys.IsEmpty)
            loopingSource.Volume = volumeOverTime.Evaluate(currentTime);
        if (!pitchOverTime.Keys.IsEmpty)
            loopingSource.Pitch = pitchOverTime.Evaluate(currentTime);
    }
}
