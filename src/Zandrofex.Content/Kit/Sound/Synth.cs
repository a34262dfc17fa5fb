namespace Zandrofex.Content.Kit;

/// <summary>Makes raw signals of one length. It has its own generator, so a sound is the same on every run and on any thread.</summary>
public sealed class Synth(float seconds, RandomStream random)
{
    public float Seconds => seconds;

    /// <summary>The same synthesiser, for a shorter or longer layer.</summary>
    public Synth For(float otherSeconds) => new(otherSeconds, random);

    public float Between(float low, float high) => random.Range(low, high);

    /// <summary>A value that differs a little from take to take.</summary>
    public float About(float value, float share = 0.08f) => value * Between(1f - share, 1f + share);

    public Signal Sine(Envelope hertz) => Oscillate(hertz, 0f, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public Signal Triangle(Envelope hertz) => Oscillate(hertz, 0.25f, (phase, _) => 1f - 4f * MathF.Abs(phase - 0.5f));

    public Signal Saw(Envelope hertz) => Oscillate(hertz, random.Value() % 1f, Ramp);

    public Signal Square(Envelope hertz, float width = 0.5f) =>
        Oscillate(hertz, 0f, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1f, step));

    /// <summary>Three saws, slightly out of tune with each other.</summary>
    public Signal Saws(Envelope hertz, float detune = 0.005f) =>
        (Saw(hertz) + Saw(hertz * (1f + detune)) * 0.6f + Saw(hertz * (1f - detune)) * 0.6f) * 0.5f;

    /// <summary>One sine bends another: whole ratios sound like reeds and keys, others like bells.</summary>
    public Signal Modulated(float hertz, float ratio, Envelope depth) => Generate(t =>
        MathF.Sin(MathF.Tau * hertz * t + depth.At(t) * MathF.Sin(MathF.Tau * hertz * ratio * t)));

    public Signal Noise() => Generate(_ => random.Range(-1f, 1f));

    /// <summary>Scattered ticks: fire, gravel, sparks.</summary>
    public Signal Crackle(Envelope perSecond) => Generate(t => random.Chance(perSecond.At(t) / Signal.Rate) ? random.Range(-8f, 8f) : 0f);

    /// <summary>A struck body. The overtones are multiples of the pitch, and the higher ones die sooner.</summary>
    public Signal Struck(float hertz, float ring, params float[] overtones) => Signal.Sum(overtones.Prepend(1f)
        .Where(ratio => hertz * ratio < Signal.Rate * 0.4f)
        .Select(ratio => Sine(hertz * ratio).Decay(ring / MathF.Sqrt(ratio)) * (1f / MathF.Sqrt(ratio)))).Attack(0.001f);

    /// <summary>Layers one sound for each of several notes, such as "C5 E5 G5", a fixed time apart.</summary>
    public Signal Run(string notes, float gap, Func<Synth, float, Signal> voice) =>
        Signal.Sum(notes.Split(' ').Select((note, i) => voice(this, Notes.Hertz(note)).After(i * gap)));

    /// <summary>Layers one sound at each of several times.</summary>
    public Signal At(float[] times, Func<Synth, Signal> sound) => Signal.Sum(times.Select(time => sound(this).After(time)));

    /// <summary>A falling ramp with its jump rounded off, or high notes would come with a whine of false tones.</summary>
    private static float Ramp(float phase, float step)
    {
        var rounding = phase < step ? -Squared(1f - phase / step) : phase > 1f - step ? Squared(1f + (phase - 1f) / step) : 0f;
        return 1f - 2f * phase + rounding;

        static float Squared(float x) => x * x;
    }

    private Signal Generate(Func<float, float> sampleAt)
    {
        var samples = new float[Signal.Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = sampleAt((float)i / Signal.Rate);
        return new Signal(samples);
    }

    private Signal Oscillate(Envelope hertz, float phase, Func<float, float, float> shape)
    {
        var samples = new float[Signal.Count(seconds)];
        var step = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlStep == 0)
                step = hertz.At((float)i / Signal.Rate) / Signal.Rate;
            samples[i] = shape(phase, step);
            phase += step;
            phase -= MathF.Floor(phase);
        }

        return new Signal(samples);
    }
}
