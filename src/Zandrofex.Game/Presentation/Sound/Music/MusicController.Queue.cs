/*
 * Plans which clip comes next and when. A public call stores track, loop flag and lead-in through
 * Queue, and then CutToNextTrack or FadeInNextTrack starts them, at once, after a delay or when
 * the current clip runs out. A lead-in plays once, and StartQueuedClip then schedules the track
 * behind it.
 */
namespace Zandrofex.Game.Presentation;

public sealed partial class MusicController
{
    private AudioClip? nextLeadin;
    private AudioClip? nextTrack;
    private bool loopNext = true;
    /// <summary>
    /// Where the next clip begins. It serves one start and returns to 0, so with a lead-in it
    /// applies to the lead-in and the track behind it begins at 0.
    /// </summary>
    private float startTime;

    private float MusicTimeLeft => musicSource.IsPlaying ? musicSource.RemainingTime() : 0f;

    private float OneShotTimeLeft => oneShotSoundSource.IsPlaying ? oneShotSoundSource.RemainingTime() : 0f;

    public void PlayDefaultTrack() => CutToNewTrack(defaultTrack, loop: true);

    public void FadeInDefaultTrack() => FadeInNewTrack(defaultTrack, loop: true);

    public void FadeInDefaultTrackImediate()
    {
        fadeScale = 0f;
        musicSource.Clip = null;
        FadeInDefaultTrack();
    }

    public void FadeInDefaultTrackEndOfLoop(float fadeLength)
    {
        Queue(defaultTrack, loop: true, leadin: null);
        nextInternalFadeInLength = fadeLength;
        CallLater(nameof(FadeInDefaultTrackImediate), MusicTimeLeft);
    }

    /// <summary>
    /// Waits in a routine that counts real seconds, and a newer request replaces it. The routine
    /// reads defaultTrack when the wait ends, so a default set in the meantime is the one that
    /// plays.
    /// </summary>
    public void CutToDefaultTrackEndOfLoop()
    {
        Queue(defaultTrack, loop: true, leadin: null);
        StopAllRoutines();
        StartRoutine(PlayDefaultTrackAfter(MusicTimeLeft));
    }

    public void CutToNewTrack(AudioClip? track, bool loop, float start = 0f, AudioClip? leadin = null) =>
        CutToNewTrack(track, loop, ignoreIfPlaying: false, start, leadin);

    public void CutToNewTrack(AudioClip? track, bool loop, bool ignoreIfPlaying, float start = 0f, AudioClip? leadin = null)
    {
        // A muted track does not count as playing, since the cut is also what unmutes it.
        if (ignoreIfPlaying && track == CurrentTrack && !musicMuted)
            return;
        Replan(track, loop, leadin);
        startTime = start;
        CutToNextTrack();
    }

    public void CutToNewTrackEndOfLoop(AudioClip? track, bool loop, AudioClip? leadin = null)
    {
        Replan(track, loop, leadin);
        // When the track is muted or stopped, the sting is what is heard, so its remaining time
        // sets the wait.
        CallLater(nameof(CutToNextTrack), musicSource.IsPlaying && !musicMuted ? MusicTimeLeft : OneShotTimeLeft);
    }

    public void FadeInNewTrack(AudioClip? track, bool loop, AudioClip? leadin = null)
    {
        Replan(track, loop, leadin);
        FadeInNextTrack();
    }

    public void FadeInNewTrackDelayed(AudioClip? track, float delay, bool loop, AudioClip? leadin = null)
    {
        Replan(track, loop, leadin);
        CallLater(nameof(FadeInNextTrack), delay);
    }

    public void CutToNextTrack()
    {
        musicSource.Stop();
        if (nextLeadin is null && nextTrack is null)
            return;
        // Has to come before StartQueuedClip, which may schedule the track after a lead-in and
        // would measure the wrong source while the music is still muted.
        UnMuteMusic();
        StartQueuedClip();
        fadeScale = 1f;
        fadeState = FadeState.None;
        SetMusicVolume();
    }

    public void FadeInNextTrack()
    {
        CancelCalls();
        TakeNextFadeInLength();
        internalFadeOutLength = fadeOutLength;
        // In silence the clip starts now and fades up from 0. If a sting or another track is
        // playing, that fades out first and StepFades makes the change. If the wanted clip is
        // already playing, it runs on and takes only the new loop flag.
        if (!musicSource.IsPlaying && !oneShotSoundSource.IsPlaying)
        {
            StartQueuedClip();
            FadeInFromSilence();
        }
        else if (oneShotSoundSource.IsPlaying || (CurrentTrack != nextTrack && CurrentTrack != nextLeadin))
        {
            fadeState = FadeState.FadeOutIn;
        }
        else
        {
            musicSource.Loop = loopNext;
        }

        // The fade-out must not outlast the clip: with fadeOutLength 2.5 and 1 second left, it
        // takes 1 second.
        if (fadeState == FadeState.FadeOutIn)
            internalFadeOutLength = MathF.Min(fadeOutLength, oneShotSoundSource.IsPlaying ? OneShotTimeLeft : MusicTimeLeft);
    }

    private void Queue(AudioClip? track, bool loop, AudioClip? leadin) => (nextTrack, loopNext, nextLeadin) = (track, loop, leadin);

    /// <summary>Drops whatever change of track was still to come, so that it cannot break in on the new one.</summary>
    private void Replan(AudioClip? track, bool loop, AudioClip? leadin)
    {
        CancelCalls();
        StopAllRoutines();
        Queue(track, loop, leadin);
    }

    private void StartQueuedClip()
    {
        var hasLeadin = nextLeadin is not null;
        musicSource.Clip = nextLeadin ?? nextTrack;
        musicSource.Loop = loopNext && !hasLeadin;
        musicSource.Position = startTime;
        startTime = 0f;
        PlayMusic();
        // Follows PlayMusic because the remaining time reads as 0 until the lead-in is playing.
        if (hasLeadin)
            CutToNewTrackEndOfLoop(nextTrack, loopNext);
        else
            nextTrack = null;
    }

    private IEnumerator<Wait> PlayDefaultTrackAfter(float realSeconds)
    {
        if (realSeconds > 0f)
            yield return Wait.RealSeconds(realSeconds);
        PlayDefaultTrack();
    }
}
