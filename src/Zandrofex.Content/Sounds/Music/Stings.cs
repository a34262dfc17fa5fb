/*
 * Builds four short clips with Score.Sting rather than Score.Loop, each made on first read and
 * then kept. A single passage of one or two bars holds each piece, with chords split by commas
 * where the harmony moves within a bar. SoundCatalogue reports clips of this class as not looping,
 * judging by the class alone, so a looping clip belongs elsewhere.
 */
using static Zandrofex.Content.Kit.Drums;
using static Zandrofex.Content.Kit.Instruments;

namespace Zandrofex.Content.Sounds;

/// <summary>Short pieces that take the music's place, and the jingles behind the big rewards.</summary>
public static class Stings
{
    /// <summary>
    /// The first bar has sixteen steps, four to each of its four chords, so the opening D4 - - A4 -
    /// - D5 - takes half a bar here against a whole one in MenuMusic.
    /// </summary>
    private const string VictoryTune = "D4 - - A4 - - D5 - F5 - D5 F5 G5 - E5 G5 | A5 - - - - - . .";
    private const string FanfareTune = "G4 C5 E5 G5 - E5 C6 - - - - -";

    /// <summary>The opening of the hero's theme, ending in the major.</summary>
    public static AudioClip Victory => field ??= Score.Sting("Victory", beatsPerMinute: 112f, new Passage(
        "Dm,Dm,Bb,C D",
        Trumpet.Plays(VictoryTune),
        Bells.Plays(". | D6 F#6 A6 D7 - - - - - - - - . . . ."),
        Horns.Louder(2f).Follows("x . x x | x - - .", 4),
        Strings.Follows(". | x", 4),
        Bass.Follows("1 1 1 1 | 1 - - .", 2),
        Kick.Beats("x.xx | x"),
        Snare.Beats("x..x..x.xoxoxoxx | x"),
        Crash.Beats(". | x")));

    /// <summary>
    /// The half bar of A7 carries A4 - G4 E4, whose G4 is the seventh, before the fall to D4.
    /// </summary>
    public static AudioClip Defeat => field ??= Score.Sting("Defeat", beatsPerMinute: 126f, new Passage(
        "Gm,A7 Dm",
        Trumpet.Plays("D5 - Bb4 G4 A4 - G4 E4 | D4 - - - - - . ."),
        Horns.Follows("x x | x - - .", 3),
        Bass.Follows("1 1 | 1 - - .", 2),
        LowTom.Beats("x...x.oo | x"),
        Crash.Louder(-6f).Beats(". | x")));

    /// <summary>
    /// Twelve steps to the bar: C6 arrives on the seventh, exactly halfway, together with the
    /// horns, the bass root and the crash.
    /// </summary>
    public static AudioClip Fanfare => field ??= Score.Sting("Fanfare", beatsPerMinute: 150f, new Passage(
        "C",
        Trumpet.Plays(FanfareTune),
        Bells.Plays(FanfareTune, 1),
        Horns.Louder(2f).Follows("x . x -", 4),
        Bass.Follows("5 . 1 -", 2),
        Snare.Beats("xooxoox....."),
        Crash.Beats(".x")));

    /// <summary>
    /// Three steps go to each chord, so C5 C5 Eb5 sits on Ab and D5 D5 F5 on Bb. The bells wait
    /// eight of their sixteen steps and enter on C with the held G5.
    /// </summary>
    public static AudioClip RankUp => field ??= Score.Sting("RankUp", beatsPerMinute: 132f, new Passage(
        "Ab,Bb,C,C",
        Trumpet.Plays("C5 C5 Eb5 D5 D5 F5 G5 - - - - -"),
        Bells.Plays(". . . . . . . . C6 E6 G6 C7 - - - -"),
        Horns.Louder(2f).Follows("x x x -", 4),
        Bass.Follows("1 1 1 -", 2),
        Kick.Beats("xxx."),
        Snare.Beats("xooxoox....."),
        Crash.Beats(".x")));
}
