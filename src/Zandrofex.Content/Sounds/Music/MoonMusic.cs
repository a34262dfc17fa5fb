/*
 * Builds the moon's music and its background hum as looping clips, each made on first read and
 * then kept. In Theme, Disco and Arpeggio drive three of the four passages; the lullaby leaves
 * both out and thins the rhythm. Hum lasts 14 seconds, in which its tones at 55 and 82.5 Hz
 * complete 770 and 1155 whole cycles, so they meet themselves at the seam; a new length or pitch
 * should keep those counts whole.
 */
using static Zandrofex.Content.Kit.Drums;
using static Zandrofex.Content.Kit.Instruments;

namespace Zandrofex.Content.Sounds;

/// <summary>Space disco in D minor: a sliding lead over pulsing arpeggios, and a lullaby on bells for the President.</summary>
[OfWorld(World.Moon)]
public static class MoonMusic
{
    private const string VerseChords = "Dm Dm Bb Bb Gm Gm A A";
    private const string ChorusChords = "Bb C Dm F Bb C A A";

    private const string Verse =
        "D5 - - - A5 - - - | G5 F5 E5 F5 D5 - - . | D5 - - - Bb5 - - - | A5 G5 F5 G5 D5 - - . |" +
        "G4 - Bb4 - D5 - G5 - | F5 - E5 - D5 - Bb4 - | C#5 - - - E5 - - - | A5 - - - - - . .";

    private const string Chorus =
        "F5 - . F5 - G5 A5 - | G5 - - E5 - - C5 - | A5 - . A5 - C6 D6 - | C6 - - A5 - - F5 - |" +
        "D6 - C6 - Bb5 - F5 - | G5 - A5 - C6 - G5 - | A5 - - - E5 - G5 - | A5 - - - . . . .";

    /// <summary>
    /// Fits the chords written out in Theme. Bar 7 holds the tension with D6 over Asus, and bar 8
    /// releases it with C#6 over A.
    /// </summary>
    private const string Lullaby =
        "A5 - C6 - A5 - F5 - | G5 - - - E5 - - - | F5 - A5 - F5 - D5 - | E5 - - - C5 - - - |" +
        "D5 - F5 - Bb5 - A5 - | G5 - Bb5 - D6 - - - | E6 - D6 - A5 - - - | C#6 - - - - - . .";

    private static readonly Instrument Slide = new(
        (s, hertz) =>
        {
            // The note starts 8% flat, so A4 rises from 404.8 to 440 Hz in .07 seconds.
            var pitch = Envelope.Glide(hertz * .92f, hertz, .07f).Wobble(6f, .012f, onset: .25f);
            // Both voices read the same pitch curve, which keeps them in tune through the slide
            // and the vibrato. The square is dulled and mixed in at .4 to give the sine an edge.
            return (s.Sine(pitch) + s.Square(pitch, .4f).LowPass(2400f) * .4f).Attack(.02f);
        },
        -3f, Tail: .12f, Pan: .05f, Room: .6f);

    public static AudioClip Theme => field ??= Score.Loop(
        "Moon theme",
        beatsPerMinute: 132f,
        new Passage(VerseChords, [.. Disco, Slide.Plays(Verse), Arpeggio]),
        new Passage(ChorusChords, [.. Disco, Slide.Plays(Chorus), Arpeggio, Strings.Follows("x", 4), Shaker.Beats("xoxoxoxoxoxoxoxo")]),
        new Passage(
            "F C Dm Am Bb Gm Asus A",
            [Kick.Beats("x......x"), Hat.Beats("..x...x."), Bass.Follows("1 - - - - - 5 -", 2), Bells.Louder(8f).Plays(Lullaby),
                Strings.Follows("x", 4), Marimba.Follows("1 5 8 5 10 5 8 5", 4)]),
        new Passage(
            ChorusChords,
            [.. Disco, Slide.Plays(Chorus), Trumpet.Louder(-4f).Plays(Chorus, -1), Arpeggio, Horns.Follows("x . . x . . x .", 4)]));

    /// <summary>The drone of the air plant, and the bleeps of the radio.</summary>
    public static AudioClip Hum => field ??= SynthClip.Loop("Moon hum", 14f, s =>
        s.Noise().LowPass(130f) * 1.4f + s.Sine(55f) * .12f + s.Sine(82.5f) * .06f
        + s.At([1.5f, 1.8f, 7.2f, 11f], bleep => bleep.For(.14f).Sine(2500f).Attack(.01f).Release(.04f)) * .03f);

    /// <summary>
    /// Degrees are counted from the current chord, so one line serves each passage: over Dm, 1 5 8
    /// 10 gives D A D F. The figure of eight notes is written twice to fill a bar in sixteen steps.
    /// </summary>
    private static ScoreLine Arpeggio => Pulse.Follows("1 5 8 10 8 5 8 5 1 5 8 10 8 5 8 5", 4);

    private static ScoreLine[] Disco =>
    [
        Kick.Beats("x.x.x.x."),
        Snare.Beats("..x...x. | ..x...x. | ..x...x. | ....x.......xoxx"),
        OpenHat.Beats(".x.x.x.x"),
        Crash.Beats("x | . | . | . | . | . | . | ."),
        Bass.Follows("1 8 1 8 1 8 5 8", 2),
    ];
}
