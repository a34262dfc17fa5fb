/*
 * Runs a small state machine on one audio source: ChangeAmbientClip notes the next clip and asks
 * for a fade-out, and OnUpdate lowers the volume to 0, swaps the clip and raises the volume to 1.
 * A clip chosen while the component is not Activated waits until it is.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Fades from one ambient loop to the next. It is active only while the music is muted.</summary>
public sealed class AmbientSoundController : Component
{
    public enum FadeState
    {
        None,
        FadeOut,
        FadeIn,
    }

    private static AmbientSoundController? ambientSoundControllerInstance;

    public float volume;
    public float fadeSpeed = 1f;
    public AudioSource audioSource = null!;

    private AudioClip? nextClip;
    private FadeState fadeState;

    public bool Activated
    {
        get;
        set
        {
            field = value;
            if (value)
                return;
            audioSource.Stop();
            // nextClip is kept, so the next activation first runs down whatever volume was left
            // and then starts that clip again.
            fadeState = FadeState.FadeOut;
        }
    }

    public void ChangeAmbientClip(AudioClip? clip)
    {
        if (ambientSoundControllerInstance != this)
            return;
        nextClip = clip;
        fadeState = FadeState.FadeOut;
    }

    protected override void OnCreate()
    {
        // The first live instance keeps the role, and ChangeAmbientClip ignores calls on another.
        if (ambientSoundControllerInstance.Exists())
            return;
        if (!audioSource.Exists())
        {
            Log.Warning($"{SceneObject.Name} has to look up its audio source");
            audioSource = Require<AudioSource>();
        }

        ambientSoundControllerInstance = this;
    }

    protected override void OnUpdate()
    {
        if (!Activated || fadeState == FadeState.None)
            return;

        var goal = fadeState == FadeState.FadeOut ? 0f : 1f;
        // With fadeSpeed 0.5 a full fade takes 2 seconds each way, so a complete change takes 4.
        audioSource.Volume = volume = MathF.MoveTowards(volume, goal, Time.Delta * fadeSpeed);
        if (volume != goal)
            return;
        if (fadeState == FadeState.FadeOut)
            FadeInNextClip();
        else
            fadeState = FadeState.None;
    }

    private void FadeInNextClip()
    {
        fadeState = FadeState.FadeIn;
        audioSource.Clip = nextClip;
        if (!audioSource.IsPlaying)
            audioSource.Play();
    }
}
