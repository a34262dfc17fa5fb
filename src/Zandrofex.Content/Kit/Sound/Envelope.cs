namespace Zandrofex.Content.Kit;

/// <summary>A value that changes in the course of a sound: a pitch, a cut-off or a level. A plain number is a steady one.</summary>
public readonly struct Envelope(Func<float, float> valueAt)
{
    public static implicit operator Envelope(float steady) => new(_ => steady);

    public static Envelope operator *(Envelope envelope, float factor) => new(t => envelope.At(t) * factor);

    /// <summary>Moves quickly at first, and has come most of the way after the given time.</summary>
    public static Envelope Glide(float from, float to, float seconds) => new(t => to + (from - to) * MathF.Exp(-3f * t / seconds));

    /// <summary>Eases from point to point, and holds the last.</summary>
    public static Envelope Through(params (float Seconds, float Value)[] points) => new(Curve.Eased(points).Evaluate);

    /// <summary>Once in each period, jumps to 1 and dies away: an engine's stroke or a rotor's chop.</summary>
    public static Envelope Pulses(float perSecond, float sharpness) => new(t =>
    {
        var phase = t * perSecond % 1f;
        return MathF.Min(1f, phase * 20f) * MathF.Exp(-sharpness * phase);
    });

    public float At(float seconds) => valueAt(seconds);

    /// <summary>Vibrato or tremolo. The depth is a share of the value, reached after the onset.</summary>
    public Envelope Wobble(float perSecond, float depth, float onset = 0f)
    {
        var steady = this;
        return new Envelope(t => steady.At(t) * (1f + depth * (t < onset ? t / onset : 1f) * MathF.Sin(MathF.Tau * perSecond * t)));
    }
}
