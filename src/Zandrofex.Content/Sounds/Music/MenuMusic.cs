/*
 * Builds the looping menu music once, on the first read of Theme. Three passages of eight chords
 * ride on Strut, the first two giving the same verse to guitar and then to brass, and a quiet
 * interlude of four chords leads back to the start. Themes.Menu adds the sound of the sea.
 */
using static Zandrofex.Content.Kit.Drums;
using static Zandrofex.Content.Kit.Instruments;

namespace Zandrofex.Content.Sounds;

/// <summary>The hero's own theme: a swaggering brass tune in D minor.</summary>
public static class MenuMusic
{
    /// <summary>
    /// Shared by two passages, so a change here alters both. In bar 7 the tune plays Bb4 - D5 F5
    /// over Bb and E5 - C5 E5 over C.
    /// </summary>
    private const string VerseChords = "Dm Dm Bb C Dm Dm Bb,C Dm";

    private const string Verse =
        "D4 - - A4 - - D5 - | C5 A4 - G4 A4 - - . | F4 - - Bb4 - - D5 - | E5 - D5 C5 - G4 - . |" +
        "D4 - - A4 - - D5 - | F5 E5 - C5 D5 - A4 . | Bb4 - D5 F5 E5 - C5 E5 | D5 - - - - - . .";

    /// <summary>
    /// Bar 7 touches D5, the suspended note of Asus, and bar 8 lets it fall to C#5 over A.
    /// </summary>
    private const string Chorus =
        "F5 - - - D5 - Bb4 D5 | E5 - - - C5 - G4 C5 | C5 - F5 - A5 - G5 F5 | F5 - E5 D5 - - . D5 |" +
        "G5 - - - D5 - Bb4 D5 | F5 - - - D5 - F5 G5 | A5 - - - E5 - D5 - | C#5 - - - A4 - . .";

    /// <summary>
    /// Only four bars, which is why its passage has its own drums instead of Strut, whose crash
    /// line needs eight. The closing C#5 and A4 lead to the D4 that opens the verse.
    /// </summary>
    private const string Interlude =
        "G4 - Bb4 D5 - - C5 Bb4 | A4 - - F4 D4 - - . | F4 - Bb4 D5 - - F5 D5 | E5 - - C#5 A4 - - .";

    public static AudioClip Theme => field ??= Score.Loop(
        "Menu theme",
        beatsPerMinute: 116f,
        new Passage(VerseChords, [.. Strut, Twang.Plays(Verse), Organ.Follows(". . x . . x . .", 4)]),
        new Passage(VerseChords, [.. Strut, Trumpet.Plays(Verse), Horns.Follows("x . . x . . x .", 3), Strings.Follows("x", 4),
            Pulse.Follows("1 5 8 5 10 8 5 8", 4)]),
        new Passage(
            "Bb C F Dm Gm Bb Asus A",
            [.. Strut, Trumpet.Plays(Chorus), Horns.Louder(4f).Plays(Chorus, -1), Bells.Plays(Chorus, 1),
                Strings.Louder(2f).Follows("x", 4), PowerChord.Follows("1 - - 1 - - 1 -", 3)]),
        new Passage(
            "Gm Dm Bb A",
            Twang.Plays(Interlude),
            Strings.Follows("x", 4),
            Bass.Follows("1 - - - - - 5 -", 2),
            Kick.Beats("x.....x."),
            Conga.Beats("..x..ox."),
            Shaker.Beats("xoxoxoxoxoxoxoxo"),
            Snare.Beats(". | . | . | ........o.ooxoxx")));

    /// <summary>
    /// The closed hat leaves the last three of its sixteen steps empty, and the open hat rings
    /// there, on the last of eight.
    /// </summary>
    private static ScoreLine[] Strut =>
    [
        Kick.Beats("x.....x.x....... | x.....x.x.x....."),
        Snare.Beats("....x.......x... | ....x..o....x... | ....x.......x... | ....x..o....x.ox"),
        Hat.Beats("x.xox.x.x.xox..."),
        OpenHat.Beats(".......x"),
        Crash.Beats("x | . | . | . | . | . | . | ."),
        Bass.Follows("1 - . 1 . . 8 . 1 - . 1 5 - 8 .", 2),
    ];
}
