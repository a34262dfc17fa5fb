namespace Zandrofex.Platform.Audio;

/// <summary>One play of a clip, as the game sees it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float from)
{
    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsOneShot { get; init; }

    public float VolumeScale { get; init; } = 1f;

    public float Delay { get; set; }

    public double Position { get; private set; } = from;

    /// <summary>What sounds this voice, if there is an output.</summary>
    public Channel? Channel { get; set; }

    public bool Loops => source.Loop && !IsOneShot;

    public bool IsHeld => source.IsPaused || (AudioListener.Paused && !source.IgnoreListenerPause);

    public float Speed => MathF.Max(0f, source.Pitch * (source.Output?.Pitch ?? 1f));

    public void Seek(float seconds)
    {
        Position = seconds;
        Silence();
    }

    public void Silence()
    {
        Channel?.Cut();
        Channel = null;
    }

    /// <summary>False once the clip has played out.</summary>
    public bool Advance(float seconds)
    {
        if (IsHeld)
            return true;
        var waited = MathF.Clamp(Delay, 0f, seconds);
        Delay -= waited;
        Position += (seconds - waited) * Speed;
        if (Loops)
            Position %= clip.Length;
        return Position < clip.Length;
    }
}
