/*
 * Builds the looping ocean music once, on the first read of Theme; Themes.Ocean pairs it with the
 * sound of the sea. Five passages of eight chords alternate two grooves, Surf under the verses and
 * the bridge and Calypso under the choruses. Both grooves spread in Turnaround, so they share the
 * crash that opens a passage and the tom fill that closes it.
 */
using static Zandrofex.Content.Kit.Drums;
using static Zandrofex.Content.Kit.Instruments;

namespace Zandrofex.Content.Sounds;

/// <summary>A surf chase: a guitar in A minor, and steel drums that answer it in C major.</summary>
[OfWorld(World.Ocean)]
public static class OceanMusic
{
    private const string VerseChords = "Am Am G G F F E E";
    /// <summary>
    /// The comma gives F and G half of bar 7 each: the tune has A5 - F5 A5 on the first and G5 - E5
    /// D5 on the second.
    /// </summary>
    private const string ChorusChords = "C G Am F C G F,G C";

    /// <summary>
    /// Two bars to each harmony, as in VerseChords. The G#4 in the last two bars is the third of E
    /// and pulls towards A minor.
    /// </summary>
    private const string Verse =
        "A4 - . A4 C5 - E5 - | D5 C5 B4 C5 A4 - - . | G4 - . G4 B4 - D5 - | C5 B4 A4 B4 G4 - - . |" +
        "F4 - A4 C5 F5 - E5 - | D5 - C5 - A4 - C5 - | B4 - - G#4 E4 - G#4 B4 | E5 E5 E5 E5 D5 C5 B4 G#4";

    private const string Chorus =
        "E5 - G5 - . E5 G5 A5 | G5 - - D5 - - B4 D5 | C5 - E5 - . C5 E5 G5 | A5 - - F5 - - C5 D5 |" +
        "E5 - G5 - . E5 G5 C6 | B5 - - G5 - - D5 G5 | A5 - F5 A5 G5 - E5 D5 | C5 - - - . . . .";

    /// <summary>
    /// Over Esus, bar 7 rises to A5, and bar 8 resolves it to G#5 as the chord turns to E.
    /// </summary>
    private const string Bridge =
        "D5 - - - F5 - A5 - | E5 - - - - - C5 - | D5 - - - F5 - A5 - | C6 - B5 - A5 - E5 - |" +
        "F5 - - - A5 - C6 - | B5 - - - G5 - D5 - | E5 - - - A5 - - - | G#5 - - - B5 - . .";

    public static AudioClip Theme => field ??= Score.Loop(
        "Ocean theme",
        beatsPerMinute: 148f,
        new Passage(VerseChords, [.. Surf, Twang.Plays(Verse), Organ.Follows(". x . x . x . x", 4)]),
        new Passage(ChorusChords, [.. Calypso, SteelDrum.Plays(Chorus), Organ.Follows(". x . x . x . x", 4)]),
        new Passage(VerseChords, [.. Surf, Twang.Plays(Verse), Horns.Follows("x . . x . . . . | . . x . x - . .", 4),
            Marimba.Follows("1 5 8 5 10 5 8 5", 4)]),
        new Passage(
            "Dm Am Dm Am F G Esus E",
            [.. Surf, Trumpet.Plays(Bridge, -1), Bells.Plays(Bridge), Strings.Follows("x", 4), PowerChord.Follows("1 - - 1 - - 1 1", 3)]),
        new Passage(
            ChorusChords,
            [.. Calypso, SteelDrum.Plays(Chorus), Trumpet.Louder(-4f).Plays(Chorus, -1), Strings.Follows("x", 4),
                Marimba.Follows("1 5 8 5 10 5 8 5", 4)]));

    /// <summary>
    /// Patterns of one, two, four and eight bars are mixed here; each length divides eight, so they
    /// come out even at the end of a passage.
    /// </summary>
    private static ScoreLine[] Surf =>
    [
        Kick.Beats("x...x... | x...xx.."),
        Snare.Beats("..xx..x. | ..xx..x. | ..xx..x. | ....x.x.....xoxo"),
        Hat.Beats("xoxoxoxo"),
        .. Turnaround,
        Bass.Follows("1 1 5 1 8 1 5 3", 2),
    ];

    private static ScoreLine[] Calypso =>
    [
        Kick.Beats("x.x.x.x."),
        Snare.Louder(-2f).Beats("...x..x."),
        OpenHat.Beats(".x.x.x.x"),
        Shaker.Beats("xoxoxoxoxoxoxoxo"),
        Bongo.Beats("..x.o...x.o..o.."),
        Conga.Beats("......xx"),
        .. Turnaround,
        Bass.Follows("1 - . 3 - . 5 . | 1 - . 5 - . 8 5", 2),
    ];

    /// <summary>
    /// The fill passes from high tom to low in the second half of bar 8, a quarter of the bar each.
    /// The seven bars of rest place it there, so a passage of another length would misplace or lose
    /// it.
    /// </summary>
    private static ScoreLine[] Turnaround =>
    [
        Crash.Beats("x | . | . | . | . | . | . | ."),
        HighTom.Beats(". | . | . | . | . | . | . | ........xoxo...."),
        LowTom.Beats(". | . | . | . | . | . | . | ............xoxx"),
    ];
}
