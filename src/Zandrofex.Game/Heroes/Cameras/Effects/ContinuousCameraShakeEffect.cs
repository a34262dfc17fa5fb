/*
 * Holds one continuous shake of the hero camera from StartShake until StopShake, which fades it
 * out. While the reference is held, OnUpdate copies the public values into it each frame, so
 * animating them changes the running shake. Without a camera the reference stays null and nothing
 * is copied.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>Keeps the camera shaking. Its values can be animated.</summary>
public sealed class ContinuousCameraShakeEffect : Component
{
    public float amplitude;
    public float frequency;
    public float fadeDuration = 1f;
    public bool endOnLevelEnd;
    public bool startAutomatically = true;

    private CameraShake.OneshotShake? reference;

    public void StartShake()
    {
        // A second start would otherwise lose the reference to a shake that is still running.
        StopShake();
        reference = HeroCamera.ShakeContinuous(amplitude, frequency);
    }

    public void StopShake()
    {
        HeroCamera.StopContinuousShake(reference, fadeDuration);
        reference = null;
    }

    protected override void OnEnable()
    {
        if (startAutomatically)
            StartShake();
        if (endOnLevelEnd)
            SequencedStartPodium.onEndPodiumSequenceStarted += StopShake;
    }

    protected override void OnUpdate()
    {
        if (reference is not null)
            (reference.amplitude, reference.frequency, reference.fadeDuration) = (amplitude, frequency, fadeDuration);
    }

    protected override void OnDisable()
    {
        // Removing a handler that was not added does nothing, so endOnLevelEnd need not be
        // checked.
        SequencedStartPodium.onEndPodiumSequenceStarted -= StopShake;
        StopShake();
    }
}
