/*
 * Builds two looping clips, each made when its property is first read and then kept. Theme chains
 * five passages of eight chords; tunes and chords are strings matched bar for bar, and the
 * Chuffing rhythm is spread into four of the passages. Ambience lasts 12 seconds, in which its
 * wobbles at 1/6 and 1/4 a second make two and three whole turns, so the end meets the start.
 * SoundCatalogue finds both clips by reflection, as public static AudioClip properties.
 */
using static Zandrofex.Content.Kit.Drums;
using static Zandrofex.Content.Kit.Instruments;

namespace Zandrofex.Content.Sounds;

/// <summary>A galop for an express train: a squeezebox in D minor over chuffing drums, and a yodel in F for trumpet and bells.</summary>
[OfWorld(World.Alpine)]
public static class AlpineMusic
{
    private const string VerseChords = "Dm Dm Gm Dm Bb Gm A A";
    private const string YodelChords = "F F C C Bb F C F";

    /// <summary>
    /// Eight bars of eight steps, one bar to each chord of VerseChords, so the two must change
    /// together. Bar 7 climbs A4 C#5 E5 G5 over the A chord.
    /// </summary>
    private const string Verse =
        "D5 . A4 . D5 E5 F5 . | E5 D5 C#5 D5 A4 - - . | G4 . Bb4 . D5 . G5 F5 | E5 F5 D5 - A4 - - . |" +
        "Bb4 . D5 . F5 - E5 D5 | G5 - F5 E5 D5 - Bb4 . | A4 C#5 E5 G5 F5 E5 D5 C#5 | E5 - A4 - A5 . . .";

    private const string Yodel =
        "C5 A5 F5 A5 C5 A5 - . | C5 F5 A5 C6 A5 - F5 . | C5 G5 E5 G5 C5 G5 - . | E5 G5 Bb5 - G5 - E5 . |" +
        "D5 Bb5 F5 Bb5 D5 Bb5 - . | C5 A5 F5 A5 C6 - A5 . | G5 - E5 C5 D5 - E5 G5 | F5 - C5 - F5 . . .";

    private const string Summit =
        "F5 - - - D5 - F5 - | A5 - - - - - F5 - | G5 - - - Bb5 - G5 - | F5 - E5 - D5 - - - |" +
        "D5 - F5 - Bb5 - - - | C6 - - - G5 - E5 - | E5 - - - G5 - - - | A5 - - - C#5 - E5 .";

    /// <summary>
    /// Two voices .4% below and above the note beat against each other: for A4 at 440 Hz they sound
    /// at 438.24 and 441.76 Hz, about 3.5 beats a second.
    /// </summary>
    private static readonly Instrument Squeezebox = new(
        (s, hertz) => (s.Square(hertz * .996f, .35f) + s.Saw(hertz * 1.004f)).LowPass(3200f).Attack(.02f), -4f, Tail: .04f, Pan: -.15f, Room: .3f);

    public static AudioClip Theme => field ??= Score.Loop(
        "Alpine theme",
        beatsPerMinute: 156f,
        new Passage(VerseChords, [.. Chuffing, Squeezebox.Plays(Verse)]),
        new Passage(YodelChords, [.. Chuffing, Trumpet.Plays(Yodel, -1), Bells.Plays(Yodel)]),
        new Passage(VerseChords, [.. Chuffing, Squeezebox.Plays(Verse), Strings.Follows("x", 4), Bells.Follows("8 . 5 . 10 . 5 .", 4)]),
        new Passage(
            "Bb F Gm Dm Bb C A A",
            Kick.Beats("x...x..."), Shaker.Beats("xoxoxoxo"), Bass.Follows("1 - - 5", 2), Trumpet.Plays(Summit, -1), Strings.Follows("x", 4),
            Bells.Follows("1 5 8 10 8 5 8 5", 4)),
        new Passage(YodelChords, [.. Chuffing, Squeezebox.Plays(Yodel), Trumpet.Louder(-4f).Plays(Yodel, -1), Strings.Follows("x", 4)]));

    /// <summary>Wind in the pines, and cow bells far below.</summary>
    public static AudioClip Ambience => field ??= SynthClip.Loop("Mountain air", 12f, s =>
        s.Noise().BandPass(((Envelope)700f).Wobble(1f / 6f, .4f).Wobble(1f / 4f, .15f), 5f).Shape(((Envelope)1f).Wobble(1f / 4f, .5f))
        + s.Noise().LowPass(240f) * .6f + s.At([2f, 2.4f, 7.3f, 7.9f, 8.2f], n => n.Clang(n.About(620f), .15f)) * .02f);

    /// <summary>
    /// Needs a passage of eight chords: the crash sounds in bar 1 only and the tom fill in the
    /// second half of bar 8, with the bars between written out as rests. The snare's accents and
    /// the horns fall halfway between the kicks.
    /// </summary>
    private static ScoreLine[] Chuffing =>
    [
        Kick.Beats("x.x.x.x."),
        Snare.Louder(-5f).Beats("o.xoo.xoo.xoo.xo"),
        Shaker.Beats("xoxoxoxoxoxoxoxo"),
        Crash.Beats("x | . | . | . | . | . | . | ."),
        LowTom.Beats(". | . | . | . | . | . | . | ........x.x.xoxx"),
        Bass.Follows("1 . 5 . 1 . 5 3", 2),
        Horns.Follows(". x . x . x . x", 4),
    ];
}
