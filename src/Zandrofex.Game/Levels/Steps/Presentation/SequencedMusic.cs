/*
 * Acts on the music source of the AudioController, and does nothing at all without one. StartSound
 * first carries out the transition, choosing by transitionType and by whether there is anything to
 * play; then the default track and its autoplay are set, whichever transition ran.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Changes the music, or plays a sting in its place or over it.</summary>
public sealed class SequencedMusic : OneShotStep
{
    private const float RestoreSeconds = 2f;
    private const float DuckSeconds = 0.2f;

    public MusicTransitionType transitionType;
    public AudioClip? leadin;
    public float leadInStartTime;
    public AudioClip? clip;
    public bool loopClip = true;
    public bool setAsDefaultTrack;
    public bool autoPlayDefaultTrack = true;
    public float overlayMusicMixerVolume = -5f;

    public enum MusicTransitionType
    {
        FadeOutIn,
        CutIn,
        CutInAtEndOfLoop,
        FadeOut,
        StopAndOneShot,
        OverlayOneShot,
    }

    public void RestoreMusicMixerVolume() => AudioMixerController.RestoreMusicMixerVolumeStatic(RestoreSeconds);

    protected override void Act()
    {
        if (AudioController.GetInstance()?.musicSource is not { } music)
            return;

        StartSound(music);
        // An unset clip is stored too, which leaves the music without a default track.
        if (setAsDefaultTrack)
            music.defaultTrack = clip;
        music.autoStartDefaultTrack = autoPlayDefaultTrack;
    }

    private void StartSound(MusicController music)
    {
        // What is heard first: the lead-in, or the clip if there is none. It is null only when
        // neither is set.
        var opening = leadin ?? clip;
        switch (transitionType)
        {
            case MusicTransitionType.FadeOutIn when opening is not null:
                music.FadeInNewTrack(clip, loopClip, leadin);
                break;
            case MusicTransitionType.CutIn when opening is not null:
                music.CutToNewTrack(clip, loopClip, leadInStartTime, leadin);
                break;
            case MusicTransitionType.CutInAtEndOfLoop:
                // With neither lead-in nor clip, the loop flag is passed as true even if loopClip
                // is clear.
                music.CutToNewTrackEndOfLoop(clip, loopClip || opening is null, leadin);
                break;
            // Has to follow the guarded cases: FadeOutIn and CutIn get here only with nothing to
            // play, and then fade out just as FadeOut does.
            case MusicTransitionType.FadeOutIn or MusicTransitionType.CutIn or MusicTransitionType.FadeOut:
                music.FadeOut();
                break;
            case MusicTransitionType.StopAndOneShot when opening is not null:
                music.StopAndPlayOneShot(opening, RestoreSeconds);
                break;
            case MusicTransitionType.OverlayOneShot when opening is not null:
                // The music is ducked before the sting starts, and its restoring is delayed by the
                // sting's length: a sting of 3 seconds passes 3.
                AudioMixerController.SetMusicMixerVolumeStatic(overlayMusicMixerVolume, DuckSeconds);
                music.PlayOneShot(opening);
                AudioMixerController.RestoreMusicMixerVolumeStaticDelayed(opening.Length);
                break;
        }
    }
}
