namespace Zandrofex.Platform.Audio;

/// <summary>Turns the mix down while it is too loud, and rounds off the peaks that get past, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Ceiling = 0.99f;
    private const float Attack = 1f / (0.001f * AudioClip.SampleRate);
    private const float Release = 1f / (0.15f * AudioClip.SampleRate);

    private float level = Threshold;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            level += (peak - level) * (peak > level ? Attack : Release);
            frame *= Threshold / level;
            frame = new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    private static float RoundOff(float sample)
    {
        const float Knee = Ceiling - Threshold;
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0f ? sample : MathF.CopySign(Threshold + Knee * MathF.Tanh(excess / Knee), sample);
    }
}
