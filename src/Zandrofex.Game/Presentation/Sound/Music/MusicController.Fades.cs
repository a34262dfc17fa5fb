/*
 * Moves fadeScale, the factor that the volumes of both sources are built on, towards 0 or 1 once
 * per update. A request sets fadeState and a length, and StepFades carries it out and hands over
 * to the queued or default track when a fade-out ends.
 */
namespace Zandrofex.Game.Presentation;

public sealed partial class MusicController
{
    public enum FadeState
    {
        None,
        FadeOut,
        FadeIn,
        FadeOutIn,
    }

    private FadeState fadeState;
    private float fadeScale = 1f;
    private float internalFadeInLength;
    private float internalFadeOutLength;
    private float nextInternalFadeInLength;

    private float FadeDelta => realTime ? TimeController.deltaRealtime : Time.Delta;

    public void FadeOut() => FadeOut(fadeOutLength);

    public void FadeOut(float fadeLength)
    {
        // Drops the queued track, so that the fade ends in silence or in the default track.
        nextTrack = null;
        fadeState = FadeState.FadeOut;
        internalFadeOutLength = fadeLength;
    }

    private void FadeInFromSilence()
    {
        fadeScale = 0f;
        fadeState = FadeState.FadeIn;
        SetMusicVolume();
    }

    /// <summary>
    /// Makes a special fade-in length count once: a 3 set beforehand is used for this fade, and the
    /// following one is back to fadeInLength.
    /// </summary>
    private void TakeNextFadeInLength()
    {
        internalFadeInLength = nextInternalFadeInLength;
        nextInternalFadeInLength = fadeInLength;
    }

    /// <summary>Each step works on the state that the one before it left, within the same frame.</summary>
    private void StepFades()
    {
        if (fadeState == FadeState.None)
            return;

        if (fadeState == FadeState.FadeOutIn && StepFadeOut())
        {
            CutToNextTrack();
            fadeState = FadeState.FadeIn;
        }

        if (fadeState == FadeState.FadeOut && StepFadeOut())
        {
            fadeState = FadeState.None;
            if (autoStartDefaultTrack)
                FadeInDefaultTrack();
        }

        if (fadeState == FadeState.FadeIn && StepFadeIn())
            fadeState = FadeState.None;
        SetMusicVolume();
    }

    private bool StepFadeOut()
    {
        // A length of 2.5 and a frame of 0.1 seconds take off 0.04. Length 0 ends the fade at once
        // and avoids a division by zero.
        fadeScale = internalFadeOutLength > 0f ? fadeScale - FadeDelta / internalFadeOutLength : 0f;
        if (fadeScale > 0f)
            return false;

        // Back to full scale now that the fade is over, because PlayOneShot does not set it and a
        // later sting would otherwise be silent.
        fadeScale = 1f;
        if (oneShotSoundSource.IsPlaying)
            oneShotSoundSource.Clip = null;
        musicSource.Clip = null;
        return true;
    }

    private bool StepFadeIn()
    {
        fadeScale = internalFadeInLength > 0f ? MathF.Min(1f, fadeScale + FadeDelta / internalFadeInLength) : 1f;
        return fadeScale >= 1f;
    }
}
