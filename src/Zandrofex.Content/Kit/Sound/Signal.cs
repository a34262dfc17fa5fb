namespace Zandrofex.Content.Kit;

/// <summary>Mono samples in the making. Each step reshapes them and hands them on, so that a sound reads as one chain.</summary>
public sealed partial class Signal(float[] samples)
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Pitches and cut-offs are read once in so many samples.</summary>
    internal const int ControlStep = 16;

    private const float TimeConstantsToSilence = 9f;

    public float[] Samples { get; private set; } = samples;

    public float Seconds => (float)Samples.Length / Rate;

    public static Signal operator +(Signal a, Signal b) => a.Samples.Length >= b.Samples.Length ? a.Mix(b) : b.Mix(a);

    public static Signal operator *(Signal signal, float gain)
    {
        foreach (ref var sample in signal.Samples.AsSpan())
            sample *= gain;
        return signal;
    }

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static Signal Sum(IEnumerable<Signal> layers) => layers.Aggregate((sum, layer) => sum + layer);

    public Signal Shape(Envelope level)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= level.At((float)i / Rate);
        return this;
    }

    /// <summary>Falls to about a third in each span of this length.</summary>
    public Signal Decay(float seconds)
    {
        Resize(Math.Min(Samples.Length, Count(seconds * TimeConstantsToSilence)));
        var (level, step) = (1f, MathF.Exp(-1f / (seconds * Rate)));
        foreach (ref var sample in Samples.AsSpan())
            sample *= level *= step;
        return Release(0.003f);
    }

    public Signal Attack(float seconds)
    {
        var count = Count(seconds);
        for (var i = 0; i < Math.Min(count, Samples.Length); i++)
            Samples[i] *= (float)i / count;
        return this;
    }

    /// <summary>Fades out over the last stretch.</summary>
    public Signal Release(float seconds)
    {
        var count = Math.Min(Count(seconds), Samples.Length);
        for (var i = 0; i < count; i++)
            Samples[^(i + 1)] *= MathF.SmoothStep(0f, 1f, (float)i / count);
        return this;
    }

    /// <summary>Rises from silence to a peak, and is silent again at the end.</summary>
    public Signal Swell(float peakAt, float endAt) => Resize(Count(endAt)).Shape(Envelope.Through((0f, 0f), (peakAt, 1f), (endAt, 0f)));

    public Signal After(float seconds) => new([.. new float[Count(seconds)], .. Samples]);

    /// <summary>Overdrives, which adds grit and body.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    /// <summary>Scales so that the loudest tenth of a second has this mean level, unless a peak would pass the ceiling.</summary>
    public Signal Level(float loudness, float ceiling = float.MaxValue)
    {
        var window = Count(0.1f);
        var (energy, mostEnergy, peak) = (0d, 0d, 0f);
        for (var i = 0; i < Samples.Length; i++)
        {
            energy += Samples[i] * Samples[i] - (i < window ? 0f : Samples[i - window] * Samples[i - window]);
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = MathF.Max(peak, MathF.Abs(Samples[i]));
        }

        return peak == 0f ? this : this * MathF.Min(loudness / (float)Math.Sqrt(mostEnergy / window), ceiling / peak);
    }

    public Signal Copy() => new([.. Samples]);

    /// <summary>Cuts short, or pads with silence.</summary>
    public Signal Resize(int count)
    {
        var resized = Samples;
        Array.Resize(ref resized, count);
        Samples = resized;
        return this;
    }

    private Signal Mix(Signal shorter)
    {
        for (var i = 0; i < shorter.Samples.Length; i++)
            Samples[i] += shorter.Samples[i];
        return this;
    }
}
