/*
 * Builds the rocket base's music and its desert background as looping clips, each made on first
 * read and then kept. Theme plays the trail twice over Gallop, tightens into the countdown over
 * Ticking, and returns to Gallop for the lift-off. Ambience lasts 12 seconds and its wind wobbles
 * at 2/12 a second, two whole turns, so the loop closes smoothly.
 */
using static Zandrofex.Content.Kit.Drums;
using static Zandrofex.Content.Kit.Instruments;

namespace Zandrofex.Content.Sounds;

/// <summary>A desert gallop in D minor over a ticking countdown, which lifts off into F major.</summary>
[OfWorld(World.RocketBase)]
public static class RocketbaseMusic
{
    private const string TrailChords = "Dm Dm C Dm Bb F Gm A";
    /// <summary>
    /// Bar 7 holds two chords: F5 - G5 F5 sounds over Bb, then E5 - G5 - over C. The final A leads
    /// back to the Dm of the trail.
    /// </summary>
    private const string LiftOffChords = "F C Dm Bb F C Bb,C A";

    private const string Trail =
        "D4 - - A4 A4 - G4 A4 | F4 - E4 D4 - - . . | E4 - - G4 C5 - A4 G4 | A4 - - - - - . . |" +
        "Bb4 - - D5 F5 - E5 D5 | C5 - A4 F4 - - A4 C5 | D5 - Bb4 G4 - - A4 Bb4 | A4 - C#5 - E5 - . .";

    /// <summary>
    /// Tension comes from crowding: the bars strike 2, 2, 2, 3, 4, 4 and then 8 notes. Bar 7 keeps
    /// to E5 and A5 over Asus, holding back the C#5 that bar 8 brings with the full A chord.
    /// </summary>
    private const string Countdown =
        "A5 . . . A5 . . . | G5 . . . G5 . . . | F5 . . . F5 . . . | E5 . . . E5 . E5 . |" +
        "D5 . F5 . D5 . F5 . | D5 . G5 . D5 . G5 . | E5 A5 E5 A5 E5 A5 E5 A5 | C#5 E5 A5 C#6 E6 - . .";

    private const string LiftOff =
        "F4 - A4 - C5 - - F5 | E5 - - C5 G5 - - - | F5 - E5 D5 A5 - - F5 | D5 - - - - - C5 D5 |" +
        "C5 - F5 - A5 - - C6 | G5 - - E5 C5 - E5 G5 | F5 - G5 F5 E5 - G5 - | A5 - - - - - . .";

    public static AudioClip Theme => field ??= Score.Loop(
        "Rocket Base theme",
        beatsPerMinute: 138f,
        new Passage(TrailChords, [.. Gallop, Twang.Plays(Trail), Strings.Louder(-3f).Follows("x", 3)]),
        new Passage(TrailChords, [.. Gallop, Trumpet.Plays(Trail), PowerChord.Follows("1 - . 1 1 - . 1", 3), Pulse.Louder(-6f).Follows("1 5 8 5", 5)]),
        new Passage("Dm C Bb A Dm Gm Asus A", [.. Ticking, Bells.Plays(Countdown), Pulse.Louder(-3f).Follows("1 8 5 8 1 8 5 10", 3), Strings.Follows("x", 4)]),
        new Passage(LiftOffChords, [.. Gallop, OpenHat.Beats(".x.x.x.x"), Trumpet.Plays(LiftOff), Twang.Louder(-4f).Plays(LiftOff, -1),
            Horns.Follows("x - . x - . x .", 4)]));

    /// <summary>Dry wind, the hum of generators, crickets, and a beacon far off.</summary>
    public static AudioClip Ambience => field ??= SynthClip.Loop("Desert", 12f, s =>
        s.Noise().BandPass(((Envelope)760f).Wobble(2f / 12f, .3f), 2.5f) * .6f
        + s.Noise().LowPass(140f)
        + s.At([1f, 1.14f, 1.28f, 6.5f, 6.64f, 6.78f], n => n.For(.07f).Square(4200f, .5f).LowPass(5000f).Attack(.02f).Release(.03f)) * .02f
        + s.At([3f, 9f], n => n.For(.4f).Square(880f, .5f).LowPass(1000f).Attack(.01f).Release(.3f)) * .03f);

    /// <summary>
    /// Hat and bass both skip the second of every four steps, which makes the galloping figure;
    /// change one and the other should follow.
    /// </summary>
    private static ScoreLine[] Gallop =>
    [
        Kick.Beats("x..xx..."),
        Snare.Beats("..x...x. | ..x...x. | ..x...x. | ....x.......xoxx"),
        Hat.Beats("x.oox.oox.oox.oo"),
        Crash.Beats("x | . | . | . | . | . | . | ."),
        GrowlBass.Follows("1 . 1 1 1 . 1 1 5 . 5 5 8 . 5 5", 2),
    ];

    /// <summary>
    /// Follows the tune of Countdown bar by bar: the toms hit 0, 2, 0, 2, 4, 4 and 8 times, then
    /// fall silent in bar 8, where the snare goes from eight steps to sixteen. It needs a passage
    /// of eight chords.
    /// </summary>
    private static ScoreLine[] Ticking =>
    [
        Kick.Beats("x...x..."),
        Bongo.Beats("xoxoxoxo"),
        LowTom.Beats(". | ......xx | . | ......xx | x.x.x.x. | x.x.x.x. | xxxxxxxx | ."),
        Snare.Beats(". | . | . | . | . | . | oooooooo | oooooooxxxxxxxxx"),
        Bass.Follows("1 1 1 1 1 1 1 1", 2),
    ];
}
