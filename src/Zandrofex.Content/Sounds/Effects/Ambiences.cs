/*
 * Synthesises two 14-second loops on first use and keeps them; Sea scatters Breaker and Gull over
 * a bed of noise.
 */
using static Zandrofex.Content.Kit.Envelope;

namespace Zandrofex.Content.Sounds;

/// <summary>Loops for a theme's ambient sound.</summary>
public static class Ambiences
{
    private const float LoopSeconds = 14f;

    /// <summary>
    /// The last breaker starts at 8.3 and lasts 5.6 seconds, so it ends at 13.9, just inside the
    /// loop.
    /// </summary>
    public static AudioClip Sea => field ??= SynthClip.Loop("Sea", LoopSeconds, s =>
        s.Noise().LowPass(320f) * 1.2f + s.At([0.1f, 4.4f, 8.3f], Breaker) + s.At([2.6f, 2.95f, 3.25f, 10.4f, 10.8f], Gull) * 0.2f);

    /// <summary>
    /// The wobbles make 2, 5 and 3 whole turns per loop, so they meet at the seam. Keep those
    /// numbers whole.
    /// </summary>
    public static AudioClip Wind => field ??= SynthClip.Loop("Wind", LoopSeconds, s =>
        s.Noise().BandPass(((Envelope)520f).Wobble(2f / LoopSeconds, 0.35f).Wobble(5f / LoopSeconds, 0.2f), 4f)
            .Shape(((Envelope)1f).Wobble(3f / LoopSeconds, 0.4f))
        + s.Noise().LowPass(200f) * 0.7f);

    private static Signal Breaker(Synth s) =>
        s.For(5.6f).Noise().LowPass(Through((0f, 350f), (1.7f, s.About(2600f, 0.2f)), (5.6f, 1100f))).Swell(s.About(1.7f), 5.6f);

    private static Signal Gull(Synth s) => s.Syllable(0.28f, (1100f, 1500f, 950f), Vowel.Ee, Vowel.Ah, throat: 1.7f);
}
