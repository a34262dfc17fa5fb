namespace Zandrofex.Platform.Audio;

public enum AudioRolloffMode
{
    Logarithmic,
    Linear,
    Custom,
}

/// <summary>Plays one clip, and any number of one-shots over it. Play follows the frame clock, whether or not a device sounds it.</summary>
public sealed class AudioSource : Component
{
    [Authored] private AudioClip? clip;
    private Voice? voice;
    private int oneShotCount;
    private float startPosition;

    /// <summary>Changing it ends the play of the previous clip.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip != value)
                StopClip();
            clip = value;
        }
    }

    [field: Authored] public MixerGroup? Output { get; set; }

    [field: Authored] public bool PlayOnEnable { get; set; }

    [field: Authored] public bool Loop { get; set; }

    [field: Authored] public bool Mute { get; set; }

    [field: Authored] public float Volume { get; set => field = MathF.Clamp01(value); } = 1f;

    [field: Authored] public float Pitch { get; set; } = 1f;

    /// <summary>From -1, left, to 1, right.</summary>
    [field: Authored] public float Pan { get; set; }

    /// <summary>From 0, heard the same everywhere, to 1, placed in the scene.</summary>
    [field: Authored] public float SpatialBlend { get; set; }

    /// <summary>From 0, a point, to 1, all around the listener.</summary>
    [field: Authored] public float Spread { get; set; }

    [field: Authored] public float DopplerLevel { get; set; }

    [field: Authored] public AudioRolloffMode RolloffMode { get; set; } = AudioRolloffMode.Linear;

    [field: Authored] public float MinDistance { get; set; } = 30f;

    [field: Authored] public float MaxDistance { get; set; } = 500f;

    /// <summary>When too much sounds at once, the highest numbers fall silent first.</summary>
    [field: Authored] public int Priority { get; set; } = 128;

    [field: Authored] public bool IgnoreListenerPause { get; set; }

    [field: Authored] public bool IgnoreListenerVolume { get; set; }

    /// <summary>True during a start delay and the listener's pause; false during the source's own pause.</summary>
    public bool IsPlaying => !IsPaused && (voice is not null || oneShotCount > 0);

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip. Set while stopped, it is where the next play begins.</summary>
    public float Position
    {
        get => voice is null ? startPosition : (float)voice.Position;
        set
        {
            var seconds = MathF.Clamp(value, 0f, clip?.Length ?? 0f);
            if (voice is null)
                startPosition = seconds;
            else
                voice.Seek(seconds);
        }
    }

    /// <summary>Starts the clip afresh, or goes on with it if it was paused. A source that is switched off stays silent.</summary>
    public void Play()
    {
        if (IsPaused && voice is not null)
            IsPaused = false;
        else
            PlayDelayed(0f);
    }

    /// <summary>The delay is in real seconds.</summary>
    public void PlayDelayed(float seconds)
    {
        if (clip is null || !IsActiveAndEnabled)
            return;
        var from = startPosition;
        StopClip();
        IsPaused = false;
        voice = Playback.Start(new Voice(this, clip, from) { Delay = seconds });
    }

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || !IsActiveAndEnabled)
            return;
        oneShotCount++;
        Playback.Start(new Voice(this, oneShot, 0f) { IsOneShot = true, VolumeScale = volumeScale });
    }

    public void Pause() => IsPaused |= IsPlaying;

    /// <summary>Ends the clip and the one-shots, and rewinds.</summary>
    public void Stop()
    {
        StopClip();
        IsPaused = false;
        if (oneShotCount > 0)
            Playback.StopAll(this);
    }

    internal void OnVoiceEnded(Voice ended)
    {
        if (ended.IsOneShot)
            oneShotCount--;
        else
            voice = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        startPosition = 0f;
        if (voice is not null)
            Playback.Stop(voice);
    }
}
