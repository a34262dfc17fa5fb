/*
 * Builds the jungle's music and its wildlife noise as two looping clips, each made on first read
 * and then kept. Theme sets its tunes over two rhythms: Toms under the first verse and the temple
 * tune, March under both choruses and the second verse. Wildlife mixes steady noise with calls
 * placed at fixed seconds, drawing on Bird and Frog for the single cries.
 */
using static Zandrofex.Content.Kit.Drums;
using static Zandrofex.Content.Kit.Envelope;
using static Zandrofex.Content.Kit.Instruments;

namespace Zandrofex.Content.Sounds;

/// <summary>An expedition on the march: a cane flute in D minor over toms and marimba, and brass that answers it in F major.</summary>
[OfWorld(World.Jungle)]
public static class JungleMusic
{
    /// <summary>
    /// Also sets the slow wobble of the cicadas, at two turns per loop, so that it closes at any
    /// length. The fast wobble does not follow: 22 a second over 14 seconds is 308 whole turns, so
    /// pick a length that keeps this product whole. The last frog starts at 12.7 and lasts .25, so
    /// the loop must run beyond 12.95 seconds.
    /// </summary>
    private const float WildlifeSeconds = 14f;
    private const string VerseChords = "Dm Dm C Dm Dm F G A";
    /// <summary>
    /// A comma splits one bar between two chords. In bar 7 of Chorus, G5 - F5 D5 falls on Gm and E5
    /// - C#5 E5 on A.
    /// </summary>
    private const string ChorusChords = "F C Gm Dm F C Gm,A Dm";

    private const string Verse =
        "D5 - . F5 G5 - A5 - | . A5 G5 F5 D5 - - . | C5 - . E5 G5 - E5 C5 | D5 - A4 - D5 - - . |" +
        "D5 - . F5 G5 - A5 - | C6 - A5 - . F5 G5 A5 | B5 - G5 - . D5 G5 B5 | A5 - - E5 C#5 - A4 .";

    private const string Chorus =
        "A4 - - C5 F5 - - - | E5 - - D5 C5 - G4 - | A#4 - - D5 G5 - F5 E5 | F5 - D5 - A4 - - . |" +
        "A4 - - C5 F5 - G5 A5 | G5 - - E5 C5 - E5 G5 | G5 - F5 D5 E5 - C#5 E5 | D5 - - - . . . .";

    /// <summary>
    /// Fits the chords written out in Theme, not either constant. A#5 is the same pitch as Bb5, the
    /// third of Gm. The last bar climbs the A chord, whose C#5 leads into the Dm verse that
    /// follows.
    /// </summary>
    private const string Temple =
        "G5 - - - A#5 - A5 G5 | A5 - - - D5 - - - | G5 - - - A#5 - D6 - | A5 - - - - - . . |" +
        "G5 - - - D5 - G5 - | F5 - - - A5 - C6 - | E5 - F5 - E5 - C#5 - | A4 - C#5 - E5 - A5 -";

    public static AudioClip Theme => field ??= Score.Loop(
        "Jungle theme",
        beatsPerMinute: 132f,
        new Passage(VerseChords, [.. Toms, Flute.Plays(Verse), Marimba.Louder(3f).Follows("1 . 5 8 . 5 10 8", 4)]),
        new Passage(ChorusChords, [.. March, Trumpet.Plays(Chorus), Horns.Follows("x . . x . . x .", 4), Marimba.Follows("1 5 8 5 10 5 8 5", 4)]),
        new Passage("Gm Dm Gm Dm Gm F A A", [.. Toms, Flute.Plays(Temple), Bells.Plays(Temple), Strings.Follows("x", 4)]),
        new Passage(VerseChords, [.. March, Marimba.Louder(9f).Plays(Verse), Flute.Louder(-4f).Plays(Verse), Organ.Follows(". x . x . . x .", 4)]),
        new Passage(ChorusChords, [.. March, Trumpet.Plays(Chorus), Flute.Louder(-5f).Plays(Chorus, 1), Strings.Follows("x", 4)]));

    /// <summary>Cicadas, birds and frogs.</summary>
    public static AudioClip Wildlife => field ??= SynthClip.Loop("Wildlife", WildlifeSeconds, s =>
        s.Noise().LowPass(420f) * 0.6f
        + s.Noise().BandPass(5200f, 6f).Shape(((Envelope)1f).Wobble(22f, 0.8f).Wobble(2f / WildlifeSeconds, 0.6f)) * 0.12f
        + s.At([0.8f, 1.05f, 1.3f, 6.2f, 6.5f, 10.9f, 11.1f, 11.3f], Bird) * 0.16f
        + s.At([3.4f, 3.8f, 8.6f, 9f, 12.7f], Frog) * 0.2f);

    /// <summary>
    /// Each note slides up from 4% below, so A4 starts at 422.4 Hz and reaches 440 in .05 seconds,
    /// with the vibrato held back by its onset. The noise is centred an octave above the note and
    /// dies away fast, which gives a breath at the start only.
    /// </summary>
    private static Instrument Flute => field ??= new(
        (s, hertz) => (s.Sine(Glide(hertz * 0.96f, hertz, 0.05f).Wobble(5.2f, 0.009f, onset: 0.3f)) + s.Triangle(hertz * 2f) * 0.14f
            + s.Noise().BandPass(hertz * 2f, 4f).Decay(0.09f) * 0.8f).Attack(0.02f),
        -3f, Tail: 0.08f, Pan: -0.1f, Room: 0.55f);

    private static ScoreLine[] Toms =>
    [
        Kick.Beats("x...x..."),
        LowTom.Louder(-3f).Beats("x..x..x. | x..x.xx."),
        HighTom.Louder(-5f).Beats("..o....x | ..o.x..o"),
        Conga.Beats("..x..x.x"),
        Shaker.Beats("xoxoxoxoxoxoxoxo"),
        Bass.Follows("1 - . 1 . 5 8 .", 2),
    ];

    /// <summary>
    /// The snare's four bars go twice into a chorus or verse, putting its fill in bars 4 and 8,
    /// while the crash has its rests written out to sound only in bar 1.
    /// </summary>
    private static ScoreLine[] March =>
    [
        Kick.Beats("x..xx..."),
        Snare.Louder(-2f).Beats("..x...x. | ..x...x. | ..x...x. | ....x.......xoxx"),
        Hat.Beats("xoxoxoxo"),
        Bongo.Beats("x.ox.o.xx.o.x.oo"),
        Crash.Beats("x | . | . | . | . | . | . | ."),
        Bass.Follows("1 . 1 5 - 8 5 3", 2),
    ];

    /// <summary>
    /// The last point of the pitch curve, at .18 seconds, matches the length of the call; change
    /// them together, or the sweep is cut short or stops moving early.
    /// </summary>
    private static Signal Bird(Synth s) => s.For(0.18f).Sine(Through((0f, s.About(1900f, 0.2f)), (0.07f, 3100f), (0.18f, 2200f))).Swell(0.05f, 0.18f);

    private static Signal Frog(Synth s) => s.For(0.25f).Saw(Glide(70f, 95f, 0.25f)).BandPass(650f, 4f).Swell(0.1f, 0.25f);
}
