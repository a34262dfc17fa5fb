namespace Zandrofex.Platform.Audio;

/// <summary>A sound whose length is known at once, and whose samples are made only if somebody is going to hear them.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples;

    /// <param name="synthesise">
    /// Fills a silent buffer with interleaved samples from -1 to 1. It runs on another thread, so it must leave the game alone.
    /// Without it the clip is silence.
    /// </param>
    public AudioClip(string name, float length, Action<float[]>? synthesise = null, bool stereo = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Channels = stereo ? 2 : 1;
        samples = new Lazy<short[]>(() => Synthesise(synthesise));
        ClipWorkshop.Announce(this);
    }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int FrameCount => Math.Max(1, (int)Math.Round((double)Length * SampleRate));

    public bool IsSynthesised => samples.IsValueCreated;

    /// <summary>Waits for the synthesis, so it is not for code that runs in a frame.</summary>
    public short[] GetSamples() => samples.Value;

    private short[] Synthesise(Action<float[]>? synthesise)
    {
        var buffer = new float[FrameCount * Channels];
        synthesise?.Invoke(buffer);
        return Array.ConvertAll(buffer, sample => (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
