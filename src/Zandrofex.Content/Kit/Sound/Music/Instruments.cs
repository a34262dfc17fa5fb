/*
 * Defines pitched voices as functions from a synthesiser and a frequency to a signal, paired with
 * their place in the mix. Instrument.Plays and Follows turn text into score lines for them.
 * Filters and glides written as multiples of the frequency move with the note, while those in
 * plain hertz stay put, so the latter colour low and high notes differently.
 */
namespace Zandrofex.Content.Kit;

/// <summary>The band. Those that play chords are set softer, since their notes add up.</summary>
public static class Instruments
{
    /// <summary>
    /// By 0.15 s the cut-off has fallen from 1900 to about 590 Hz, which leaves a bright start on a
    /// dull note.
    /// </summary>
    public static Instrument Bass { get; } = new(
        (s, hertz) => (s.Saw(hertz).LowPass(Envelope.Glide(1900f, 520f, 0.15f), 1.2f) + s.Triangle(hertz * 2f) * 0.15f)
            .Shape(Envelope.Glide(1f, 0.6f, 0.3f)).Drive(1.3f).Attack(0.004f),
        -2f, Tail: 0.02f, Room: 0f);

    /// <summary>
    /// Drive follows the filter here, so the overtones it adds are not filtered away; swapping the
    /// two would dull the sound.
    /// </summary>
    public static Instrument GrowlBass { get; } = new(
        (s, hertz) => s.Saws(hertz).LowPass(Envelope.Glide(2600f, 600f, 0.1f), 1.8f).Drive(2.5f).Attack(0.003f), -3.5f, Tail: 0.02f, Room: 0f);

    /// <summary>
    /// Starts 3% flat and slides up. For 440 Hz the cut-off runs from 660 to 3920 Hz at 0.04 s,
    /// then settles at 2480 Hz from 0.3 s on.
    /// </summary>
    public static Instrument Trumpet { get; } = new(
        (s, hertz) => s.Saws(Envelope.Glide(hertz * 0.97f, hertz, 0.04f).Wobble(5.6f, 0.008f, onset: 0.4f), 0.003f)
            .LowPass(Envelope.Through((0f, hertz * 1.5f), (0.04f, hertz * 3f + 2600f), (0.3f, hertz * 2f + 1600f))).Attack(0.015f),
        -2.5f, Tail: 0.06f, Pan: 0.1f, Room: 0.35f);

    public static Instrument Horns { get; } = new(
        (s, hertz) => s.Saws(hertz).LowPass(Envelope.Through((0f, 600f), (0.035f, 3400f), (0.25f, 1500f))).Attack(0.012f), -12f,
        Pan: -0.35f, Room: 0.35f);

    /// <summary>
    /// The cast is needed because Wobble belongs to Envelope, and a float is not converted to call
    /// a method on it.
    /// </summary>
    public static Instrument Strings { get; } = new(
        (s, hertz) => s.Saws(((Envelope)hertz).Wobble(s.About(5f), 0.003f), 0.007f).LowPass(2600f).Attack(0.12f), -16f, Tail: 0.25f,
        Pan: 0.4f, Room: 0.6f);

    /// <summary>
    /// Only the fourth harmonic decays, which marks the start of a note; the other three hold.
    /// </summary>
    public static Instrument Organ { get; } = new(
        (s, hertz) => (s.Sine(hertz) + s.Sine(hertz * 2f) * 0.7f + s.Sine(hertz * 3f) * 0.5f
            + s.Sine(hertz * 4f).Decay(0.08f) * 0.6f).Attack(0.004f),
        -15f, Tail: 0.02f, Pan: -0.45f);

    /// <summary>A clean electric guitar with a slapping echo.</summary>
    public static Instrument Twang { get; } = new(
        (s, hertz) => s.Square(Envelope.Glide(hertz * 1.012f, hertz, 0.06f).Wobble(6f, 0.007f, onset: 0.35f), 0.27f)
            .LowPass(Envelope.Glide(6000f, hertz * 2f + 900f, 0.25f), 1.4f).Decay(0.5f).Drive(1.4f).Release(0.08f).Echo(0.11f, 0.25f, 2),
        -1f, Tail: 0.08f, Pan: -0.1f, Room: 0.4f);

    /// <summary>An overdriven guitar that adds the fifth to each note.</summary>
    public static Instrument PowerChord { get; } = new(
        (s, hertz) => (s.Saw(hertz) + s.Saw(hertz * 1.498f) + s.Saw(hertz * 2.004f) * 0.6f).Decay(0.5f).Drive(5f).LowPass(3000f).HighPass(130f),
        -8f, Tail: 0.02f, Pan: 0.45f, Room: 0.15f);

    public static Instrument SteelDrum { get; } = new(
        (s, hertz) => s.Sine(hertz).Decay(0.3f) + s.Sine(hertz * 2.005f).Attack(0.02f).Decay(0.22f) * 0.8f
        + s.Modulated(hertz, 3.01f, 1.2f).Decay(0.07f) * 0.5f,
        -1f, Tail: 0.3f, Pan: 0.15f, Room: 0.4f);

    public static Instrument Marimba { get; } = new((s, hertz) => s.Struck(hertz, 0.11f, 4f), -11f, Tail: 0.25f, Pan: 0.5f);

    public static Instrument Bells { get; } = new((s, hertz) => s.Chime(hertz, 0.3f), -12f, Tail: 0.6f, Pan: -0.3f, Room: 0.6f);

    public static Instrument Pulse { get; } = new(
        (s, hertz) => s.Square(hertz, 0.3f).LowPass(Envelope.Glide(5000f, 900f, 0.1f), 2f).Decay(0.09f), -13f, Pan: -0.5f, Room: 0.35f);
}
