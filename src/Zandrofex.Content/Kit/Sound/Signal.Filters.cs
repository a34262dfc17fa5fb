/*
 * Filters signals and adds echoes and reverberation. The three passes share Filter, which
 * overwrites the samples and returns the same signal, so copy first if the dry sound is still
 * needed. Reverberation leaves its source alone: it sums delayed copies from Reflect into a new,
 * longer signal, then smears them with Scatter.
 */
namespace Zandrofex.Content.Kit;

public sealed partial class Signal
{
    private const float NoResonance = 0.707f;
    private const float HighestCutOff = 18000f;

    // Keeps a dying tail out of the tiny numbers on which processors crawl.
    private const float Floor = 1e-15f;

    private static readonly float[] WallSeconds = [0.0253f, 0.0289f, 0.0317f, 0.0359f, 0.0401f, 0.0443f];
    private static readonly float[] ScatterSeconds = [0.0107f, 0.0061f, 0.0023f];

    public Signal LowPass(Envelope hertz, float resonance = NoResonance) => Filter(hertz, resonance, Vector3.UnitX);

    /// <summary>
    /// At its centre the band output is as loud as the resonance, so dividing by it brings that
    /// peak back to 1.
    /// </summary>
    public Signal BandPass(Envelope hertz, float resonance = 1.5f) => Filter(hertz, resonance, Vector3.UnitY / resonance);

    public Signal HighPass(Envelope hertz, float resonance = NoResonance) => Filter(hertz, resonance, Vector3.UnitZ);

    /// <summary>Repeats, each duller and quieter than the last.</summary>
    public Signal Echo(float gap, float feedback, int repeats = 3)
    {
        var echo = this;
        var echoes = new List<Signal>();
        // After copies, so filtering an echo spares the one before. The sum must wait until the
        // list is complete, because adding writes into the longer signal. With a feedback of 0.5
        // the gains run 0.5, 0.25, 0.125 before filtering.
        for (var i = 0; i < repeats; i++)
            echoes.Add(echo = echo.After(gap).LowPass(3500f) * feedback);
        return this + Sum(echoes);
    }

    public Signal Reverb(float seconds, float amount) => Reverberation(seconds) * amount + this;

    /// <summary>What a room gives back, without the sound itself. Two sizes make a stereo pair.</summary>
    public Signal Reverberation(float seconds, float size = 1f)
    {
        var tail = new Signal(new float[Samples.Length + Count(seconds)]);
        // The feedback brings every line down to a thousandth after the given seconds, whatever
        // its delay. For 0.0253 in 1.5 seconds it is about 0.89 a trip, over some 59 trips.
        foreach (var wall in WallSeconds)
            Reflect(tail.Samples, wall * size, MathF.Pow(0.001f, wall * size / seconds));
        foreach (var scatter in ScatterSeconds)
            tail.Scatter(scatter * size);
        return tail.HighPass(180f) * (1f / WallSeconds.Length);
    }

    private Signal Filter(Envelope hertz, float resonance, Vector3 lowBandHigh)
    {
        var damping = 1f / resonance;
        float warp = 0f, feedback = 0f, bandState = 0f, lowState = 0f;
        var samples = Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                // The clamp holds the cut-off down, as the tangent shoots up near half the sample
                // rate.
                warp = MathF.Tan(MathF.PI * MathF.Clamp(hertz.At((float)i / Rate), 10f, HighestCutOff) / Rate);
                feedback = 1f / (1f + warp * (warp + damping));
            }

            var band = (bandState + warp * (samples[i] + Floor - lowState)) * feedback;
            var low = lowState + warp * band;
            bandState = 2f * band - bandState;
            lowState = 2f * low - lowState;
            // The input is read here for the high band, so it can be overwritten only now.
            samples[i] = low * lowBandHigh.X + band * lowBandHigh.Y + (samples[i] - low - damping * band) * lowBandHigh.Z;
        }

        return this;
    }

    private void Reflect(float[] tail, float delay, float feedback)
    {
        var line = new float[Count(delay)];
        var samples = Samples;
        var dulled = 0f;
        for (int i = 0, at = 0; i < tail.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            // Reading the slot before refilling it gives a delay of the line's full length, so no
            // dry sound gets into the tail.
            tail[i] += line[at];
            dulled += (line[at] - dulled) * 0.55f;
            line[at] = (i < samples.Length ? samples[i] : 0f) + dulled * feedback + Floor;
        }
    }

    private void Scatter(float delay)
    {
        const float Feedback = 0.6f;
        var line = new float[Count(delay)];
        var samples = Samples;
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + delayed * Feedback + Floor;
            // An all-pass: it spreads echoes in time but keeps the balance of frequencies. A lone
            // 1 comes out as -0.6, then 0.64, then 0.384, one delay apart.
            samples[i] = delayed - line[at] * Feedback;
        }
    }
}
