/*
 * Builds drums from Foley's thumps and clicks and from filtered noise, each with its level, tail,
 * pan and room. The voices ignore the pitch they are handed, because Instrument.Beats gives key 0
 * whatever the step, so tuning is set by the numbers here. The instruments are created once and
 * shared; Louder returns a changed copy.
 */
namespace Zandrofex.Content.Kit;

/// <summary>The drum kit, balanced against <see cref="Instruments"/>.</summary>
public static class Drums
{
    /// <summary>
    /// The thump glides over 0.07 * 1.2 = 0.084 s, by when it has dropped from 190 to about 59 Hz.
    /// </summary>
    public static Instrument Kick { get; } = new(
        (s, _) => (s.Thump(190f, 52f, 0.07f) + s.Click(2800f) * 0.25f).Drive(1.6f), 0f, Tail: 0.15f, Room: 0.02f);

    public static Instrument Snare { get; } = new(
        (s, _) => (s.Thump(280f, 185f, 0.04f) * 0.7f + s.Noise().HighPass(1100f).LowPass(8500f).Decay(0.06f)).Drive(1.5f), -4f,
        Tail: 0.2f, Room: 0.3f);

    public static Instrument Hat { get; } = new(
        (s, _) => s.Noise().HighPass(7500f).LowPass(13000f).Decay(0.016f), -20f, Pan: 0.3f, Room: 0.05f);

    /// <summary>
    /// Keeps the pan of Hat, so that both sound from one place.
    /// </summary>
    public static Instrument OpenHat { get; } = new(
        (s, _) => s.Noise().HighPass(6500f).LowPass(13000f).Decay(0.07f), -18f, Tail: 0.12f, Pan: 0.3f);

    public static Instrument Shaker { get; } = new((s, _) => s.Noise().BandPass(6500f).Attack(0.015f).Decay(0.022f), -21f, Pan: -0.45f);

    public static Instrument Crash { get; } = new(
        (s, _) => s.Noise().HighPass(3800f).LowPass(Envelope.Glide(14000f, 6000f, 1f)).Decay(0.45f) + s.Clang(620f, 0.25f) * 0.12f, -11f,
        Tail: 1.8f, Pan: -0.25f);

    public static Instrument HighTom { get; } = new((s, _) => s.Thump(260f, 160f, 0.09f) + s.Click(1800f) * 0.3f, -3f, Tail: 0.3f, Pan: 0.35f);

    public static Instrument LowTom { get; } = new((s, _) => s.Thump(170f, 92f, 0.13f) + s.Click(1200f) * 0.3f, -2f, Tail: 0.4f, Pan: -0.3f);

    public static Instrument Bongo { get; } = new((s, _) => s.Thump(460f, 370f, 0.035f) + s.Click(2400f) * 0.3f, -13f, Tail: 0.1f, Pan: 0.55f);

    public static Instrument Conga { get; } = new((s, _) => s.Thump(260f, 215f, 0.06f) + s.Click(1500f) * 0.25f, -11f, Tail: 0.15f, Pan: -0.5f);
}
