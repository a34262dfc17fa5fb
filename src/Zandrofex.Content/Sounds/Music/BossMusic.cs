/*
 * Builds the looping boss music once, on the first read of Theme, which Themes.Boss then pairs
 * with the wind. Four passages lay tunes and chords over the shared Gallop; the last drops it for
 * a sparser groove whose snare roll thickens towards the loop point. That passage ends on B, which
 * leads back to the opening Em.
 */
using static Zandrofex.Content.Kit.Drums;
using static Zandrofex.Content.Kit.Instruments;

namespace Zandrofex.Content.Sounds;

/// <summary>A gallop in E minor that keeps leaning on the semitone above.</summary>
public static class BossMusic
{
    private const string ThreatChords = "Em Em F Em Em Em C B";

    /// <summary>
    /// One bar to each chord of ThreatChords. Bar 3 outlines F, C and A over the F chord, the
    /// semitone above E, before bar 4 falls back to E4.
    /// </summary>
    private const string Threat =
        "E4 - - - B4 - - - | Bb4 - A4 - G4 - E4 - | F4 - - - C5 - A4 F4 | E4 - - - - - . . |" +
        "E4 - G4 - B4 - E5 - | D5 - B4 - Bb4 - B4 - | C5 - - E5 - - G5 - | F#5 - - D#5 - - B4 -";

    /// <summary>
    /// Fits the chords written out in Theme. The E5 of bar 7 belongs to Bsus and settles on D#5 in
    /// bar 8, where the chord becomes plain B.
    /// </summary>
    private const string Defiance =
        "A4 - C5 E5 - - D5 C5 | B4 - - G4 E4 - - . | A4 - C5 F5 - - E5 C5 | B4 - - E5 G5 - - . |" +
        "G5 - E5 C5 - - E5 G5 | A5 - F#5 D5 - - F#5 A5 | B5 - - - F#5 - E5 - | D#5 - F#5 - B5 - . .";

    public static AudioClip Theme => field ??= Score.Loop(
        "Boss theme",
        beatsPerMinute: 160f,
        new Passage("Em Em F Em", [.. Gallop, Horns.Follows("x . . x . . . .", 3)]),
        new Passage(ThreatChords, [.. Gallop, Trumpet.Plays(Threat), Horns.Louder(5f).Plays(Threat, -1)]),
        new Passage(ThreatChords, [.. Gallop, Trumpet.Plays(Threat), Bells.Plays(Threat, 1),
            Pulse.Follows("1 5 8 5 1 5 8 5 1 5 8 5 10 8 5 3", 4)]),
        new Passage("Am Em F Em C D Bsus B",
            [.. Gallop, Trumpet.Plays(Defiance), Horns.Louder(5f).Plays(Defiance, -1), Strings.Louder(3f).Follows("x", 4)]),
        new Passage(
            "Em F F#dim B",
            GrowlBass.Follows("1 - - 1 - - 1 -", 2),
            Horns.Louder(2f).Follows("x - . x - . x .", 4),
            Pulse.Follows("8 5 3 5 8 5 3 5 8 5 3 5 8 5 3 5", 4),
            Kick.Beats("x..x..x."),
            LowTom.Beats(".xo.xo.x"),
            HighTom.Beats("......xo"),
            Snare.Beats(". | . | o.o.o.o. | ooooooooxoxoxxxx")));

    /// <summary>
    /// Four bars long, so it fits the opening of four chords and goes twice into the passages of
    /// eight. Lengthening any line to eight bars would no longer suit the opening.
    /// </summary>
    private static ScoreLine[] Gallop =>
    [
        Kick.Beats("x.....x.x.x..... | x.....x.x.x...x."),
        Snare.Beats("..x...x. | ..x...x. | ..x...x. | ....x.......xoxx"),
        Hat.Beats("x.xox.xox.xox.xo"),
        Crash.Beats("x | . | . | ."),
        GrowlBass.Follows("1 - 1 1 1 - 1 1 1 - 1 1 8 - 5 -", 2),
        PowerChord.Follows("1 - . 1 - . 1 .", 3),
    ];
}
