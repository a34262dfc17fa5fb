/*
 * Drives one source for the track and one for stings. While the music is Activated, OnUpdate
 * advances the fades and then fills silence with the default track; otherwise both stand still.
 * The source volumes are derived from fadeScale and musicVolume, so a change to either is heard
 * once SetMusicVolume has run. The first live instance keeps the role, and a later one destroys
 * its own object in OnCreate.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Plays one looping track at a time, and stings over it or in its place.</summary>
public sealed partial class MusicController : Component
{
    private static MusicController? musicControllerInstance;

    public AudioClip? defaultTrack;
    public AudioSource musicSource = null!;
    public AudioSource oneShotSoundSource = null!;
    public float fadeOutLength = 2.5f;
    public float fadeInLength;
    public float fadeInDefaultTrackLength = 2f;

    /// <summary>Clips that may play although the player has switched the music off.</summary>
    public AudioClip[] ignoreActivatedClips = [];

    public float musicVolume = 1f;

    /// <summary>Fades the default track in whenever nothing plays.</summary>
    public bool autoStartDefaultTrack = true;

    /// <summary>Fades go on through pauses and slow motion.</summary>
    public bool realTime;

    /// <summary>
    /// Muting leaves the source running, so IsPlaying stays true; this flag tells an unheard track
    /// from an audible one.
    /// </summary>
    private bool musicMuted;

    public AudioClip? CurrentTrack => musicSource.Clip;

    /// <summary>
    /// Switching off stops the track. Switching on plays nothing by itself: the next update finds
    /// silence and may fade in the default track.
    /// </summary>
    public bool Activated
    {
        get;
        set
        {
            field = value;
            if (!value)
                musicSource.Stop();
        }
    } = true;

    public float MusicVolume
    {
        get => fadeScale * musicVolume;
        set
        {
            musicVolume = value;
            SetMusicVolume();
        }
    }

    /// <summary>
    /// With the music off, a clip that may still play takes the player's volume, or 1 if there is
    /// no volume control.
    /// </summary>
    public float OneShotVolume => Activated || !IgnoresActivation(oneShotSoundSource.Clip)
        ? fadeScale * MusicVolume
        : AudioVolumeControl.GetInstance()?.volume ?? 1f;

    public void SetMusicVolume()
    {
        musicSource.Volume = MusicVolume;
        oneShotSoundSource.Volume = OneShotVolume;
    }

    /// <summary>
    /// Judges the clip already on the source, so the clip must be assigned before PlayMusic is
    /// called.
    /// </summary>
    public bool CanPlayMusic() => musicSource.Enabled && (Activated || IgnoresActivation(musicSource.Clip));

    public bool CanPlayOneShotMusic() => Activated || IgnoresActivation(oneShotSoundSource.Clip);

    public void PlayMusic()
    {
        if (CanPlayMusic())
            musicSource.Play();
    }

    public void SetDefaultTrack(AudioClip? clip) => defaultTrack = clip;

    public void AutoStartDefaultTrack(bool autoStart) => autoStartDefaultTrack = autoStart;

    public void MuteMusic() => musicSource.Mute = musicMuted = true;

    public void UnMuteMusic() => musicSource.Mute = musicMuted = false;

    public void PlayOneShot(AudioClip? clip)
    {
        CancelCalls();
        oneShotSoundSource.Clip = clip;
        if (CanPlayOneShotMusic())
            oneShotSoundSource.Play();
    }

    /// <summary>The track runs on unheard, and fades back in after the sting.</summary>
    public void StopAndPlayOneShot(AudioClip clip, float resumeFadeLength)
    {
        MuteMusic();
        PlayOneShot(clip);
        SetMusicVolume();
        nextInternalFadeInLength = resumeFadeLength;
        // Must follow PlayOneShot, whose CancelCalls would drop this call along with the older
        // ones.
        CallLater(nameof(ResumeTrack), clip.Length);
    }

    public void ResumeTrack()
    {
        // The volume goes to 0 before the unmute, so the track cannot be heard at full strength
        // first. It comes back as defaultTrack, whichever track was muted.
        FadeInFromSilence();
        musicSource.Clip = defaultTrack;
        UnMuteMusic();
        TakeNextFadeInLength();
    }

    protected override void OnCreate()
    {
        if (musicControllerInstance.Exists())
        {
            SceneObject.DestroyNow();
            return;
        }

        musicControllerInstance = this;
        musicSource = musicSource.OrNull() ?? Require<AudioSource>();
        internalFadeInLength = fadeInLength;
        internalFadeOutLength = fadeOutLength;
        if (defaultTrack is not null)
        {
            musicSource.Clip = defaultTrack;
            PlayMusic();
        }

        SetMusicVolume();
    }

    protected override void OnUpdate()
    {
        var soundIsMuted = AudioVolumeControl.GetInstance()?.muteSFX ?? false;
        // The effects mute silences stings only while the music is off; with the music on they
        // follow the music's volume.
        oneShotSoundSource.Volume = Activated || !soundIsMuted ? OneShotVolume : 0f;
        if (!Activated)
            return;
        StepFades();
        StartDefaultTrackIfSilent();
    }

    private bool IgnoresActivation(AudioClip? clip) => Array.IndexOf(ignoreActivatedClips, clip) >= 0;

    private void StartDefaultTrackIfSilent()
    {
        if (!autoStartDefaultTrack || defaultTrack is null || musicSource.IsPlaying || oneShotSoundSource.IsPlaying)
            return;
        // A cut is already on its way, for instance after a sting or a lead-in, and fading in the
        // default track would cancel it.
        if (nextTrack is not null && IsCallPending(nameof(CutToNextTrack)))
            return;
        nextInternalFadeInLength = fadeInDefaultTrackLength;
        FadeInDefaultTrack();
    }
}
