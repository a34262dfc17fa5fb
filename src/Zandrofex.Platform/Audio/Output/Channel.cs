/*
 * Turns one voice into stereo frames: Follow stores the gains, speed and cut-off it should have
 * now, and MixInto ramps towards those gains while adding the clip to the mix. AudioOutput calls
 * both under one lock, so they can share plain fields across threads. The cursor runs by itself
 * once the channel is made; Follow does not correct it. IsFinished, set at the clip's end or once
 * a cut has faded, tells AudioOutput to drop the channel.
 */
namespace Zandrofex.Platform.Audio;

/// <summary>One play of a clip, as the device hears it. Every change of level is a short ramp, so that nothing clicks.</summary>
internal sealed class Channel(AudioClip clip, double fromSeconds)
{
    /// <summary>
    /// The share of the remaining gap that each frame closes, 1/132.3, so a gain of 1 takes about
    /// 28 ms to fall below Inaudible.
    /// </summary>
    private const float RampPerFrame = 1f / (0.003f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;
    private const float FilterBypassFrequency = 18000f;
    private const float FilterDamping = 1.414f;
    private const float SpeedOfSound = 340f;
    private const float DopplerSmoothing = 0.2f;

    private readonly short[] samples = clip.GetSamples();
    private double cursor = fromSeconds * AudioClip.SampleRate;
    private volatile bool cut;
    private bool begun;
    private bool held;
    private bool loops;
    private float speed;
    private float cutOff;
    private float lastDistance;
    private float doppler = 1f;
    private Vector2 gains;
    private Vector2 targetGains;
    private Vector2 filterBand;
    private Vector2 filterLow;

    public int Priority { get; private set; }

    public bool IsFinished { get; private set; }

    public bool IsCut => cut;

    public void Cut() => cut = true;

    public void Follow(Voice voice)
    {
        var source = voice.Source;
        var placement = Placement.Of(source);
        var volume = source.Volume * voice.VolumeScale * (source.Output?.Gain ?? 1f)
            * (source.IgnoreListenerVolume ? 1f : AudioListener.Volume);
        held = voice.IsHeld;
        loops = voice.Loops;
        Priority = source.Priority;
        targetGains = held || source.Mute ? Vector2.Zero : placement.Gains * volume;
        cutOff = source.Output?.CutOff ?? AudioMixer.OpenFrequency;
        speed = voice.Speed * FollowDoppler(placement.Distance, source.DopplerLevel);

        // From the top of a clip the attack must not be blunted; from anywhere else it must.
        if (!begun && cursor == 0)
            gains = targetGains;
        // Set last, because the first call has no earlier distance from which to take a Doppler
        // speed.
        begun = true;
    }

    public void MixInto(Span<Vector2> frames)
    {
        var target = cut ? Vector2.Zero : targetGains;
        if (target == Vector2.Zero && gains.Length() < Inaudible)
        {
            gains = Vector2.Zero;
            IsFinished |= cut;
            // A muted sound moves on unheard; a held one keeps its place.
            if (!held)
                Move((double)speed * frames.Length);
            return;
        }

        var filtered = cutOff < FilterBypassFrequency;
        // The clamp stays below half the sample rate, where the tangent would run to infinity.
        var warp = MathF.Tan(MathF.PI * MathF.Clamp(cutOff, 20f, FilterBypassFrequency) / AudioClip.SampleRate);
        var feedback = 1f / (1f + warp * (warp + FilterDamping));
        for (var i = 0; i < frames.Length && Move(0); i++)
        {
            var sample = Read();
            gains += (target - gains) * RampPerFrame;
            // Without the filter, filterLow still follows the sample, so that a filter coming in
            // later starts from the present sound.
            frames[i] += gains * (filtered ? LowPass(sample, warp, feedback) : filterLow = sample);
            cursor += speed;
        }
    }

    private float FollowDoppler(float distance, float level)
    {
        var receding = begun && Time.Delta > 0f ? (distance - lastDistance) / Time.Delta : 0f;
        lastDistance = distance;
        // Moving away at 34 units a second with level 1 gives 0.9; from 1, the first call goes a
        // fifth of the way, to 0.98.
        var shift = MathF.Clamp(1f - receding * level / SpeedOfSound, 0.7f, 1.4f);
        return doppler = float.Lerp(doppler, shift, DopplerSmoothing);
    }

    private bool Move(double frames)
    {
        cursor += frames;
        var frameCount = samples.Length / clip.Channels;
        // The remainder is kept, so a loop of 1000 frames goes on from 1000.5 at 0.5 and does not
        // drift.
        if (cursor >= frameCount && loops)
            cursor %= frameCount;
        IsFinished |= cursor >= frameCount;
        return !IsFinished;
    }

    private Vector2 Read()
    {
        var frame = (int)cursor;
        var last = clip.Channels - 1;
        var here = frame * clip.Channels;
        // The last frame blends into the first in a loop, and into itself otherwise, so the index
        // stays inside the array.
        var next = here + clip.Channels < samples.Length ? here + clip.Channels : loops ? 0 : here;
        var from = new Vector2(samples[here], samples[here + last]);
        var to = new Vector2(samples[next], samples[next + last]);
        return Vector2.Lerp(from, to, (float)(cursor - frame)) / short.MaxValue;
    }

    private Vector2 LowPass(Vector2 sample, float warp, float feedback)
    {
        // The feedback is solved within the same frame, not one frame late, which keeps the filter
        // stable at high cut-offs.
        var band = (filterBand + warp * (sample - filterLow)) * feedback;
        var low = filterLow + warp * band;
        filterBand = 2f * band - filterBand;
        filterLow = 2f * low - filterLow;
        return low;
    }
}
