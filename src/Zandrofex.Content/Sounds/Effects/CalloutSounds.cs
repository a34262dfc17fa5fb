/*
 * Synthesises the short cues for praise, penalties, the countdown and the boss, each made on first
 * use and kept. The bigger ones are built from Stab, a brass chord with a thump under it, and Stab
 * in turn plays its notes through Brass.
 */
using static Zandrofex.Content.Kit.Envelope;

namespace Zandrofex.Content.Sounds;

/// <summary>The stings under the words that fly across the screen, from a nod to an ovation.</summary>
public static class CalloutSounds
{
    public static SoundEffectDefinition Good => field ??= Sfx.Cue.Once(0.45f, -12f, s =>
        s.Run("A5 E6", 0.06f, (n, hertz) => n.Blip(hertz, 0.06f)), voices: 2);

    /// <summary>
    /// The sparkle enters at 0.14, together with the third note (2 x 0.07).
    /// </summary>
    public static SoundEffectDefinition Great => field ??= Sfx.Cue.Once(0.7f, -9f, s =>
        (s.Run("A4 E5 A5", 0.07f, (n, hertz) => Brass(n, hertz, 0.16f)) + s.Sparkle(4, 0.25f).After(0.14f)).Reverb(0.6f, 0.25f), voices: 2);

    public static SoundEffectDefinition Amazing => field ??= Sfx.Cue.Once(1.2f, -6f, s =>
        (Stab(s, "A3 E4 A4", 0.09f) + (Stab(s, "A4 C#5 E5 A5", 0.45f) + s.Sparkle(9, 0.5f)).After(0.13f)).Reverb(0.9f, 0.3f), voices: 1);

    /// <summary>One step of a streak. It takes well to a rising pitch.</summary>
    public static SoundEffectDefinition Combo => field ??= Sfx.Cue.Once(0.25f, -12f, s =>
        s.Blip(Glide(587f, 880f, 0.03f), 0.05f) + s.Chime(1760f, 0.04f) * 0.4f);

    /// <summary>
    /// Both chords are tritones, six semitones wide, and the second lies three semitones lower,
    /// which makes the cue sound sour and sinking.
    /// </summary>
    public static SoundEffectDefinition Penalty => field ??= Sfx.Cue.Once(0.7f, -7f, s =>
        Stab(s, "Bb3 E4", 0.14f) + Stab(s, "G3 C#4", 0.36f).After(0.18f), voices: 1);

    /// <summary>
    /// The notes start 0.08 apart, the last at 0.24. Halving the frequency puts the blip an octave
    /// under its chime.
    /// </summary>
    public static SoundEffectDefinition ObjectiveComplete => field ??= Sfx.UI.Once(1.1f, -7f, s =>
        s.Run("G5 C6 E6 G6", 0.08f, (n, hertz) => n.Chime(hertz, 0.2f) + n.Blip(hertz / 2f, 0.08f) * 0.6f).Reverb(0.9f, 0.25f));

    /// <summary>
    /// 587 Hz is D5, a note of the chord in Go, so the count leads into it.
    /// </summary>
    public static SoundEffectDefinition Countdown => field ??= Sfx.UI.Once(0.25f, -10f, s => s.Blip(587f, 0.07f));

    public static SoundEffectDefinition Go => field ??= Sfx.UI.Once(0.9f, -6f, s =>
        (Stab(s, "D4 A4 D5 F#5", 0.35f) + s.Burst(9000f, 4000f, 0.12f) * 0.25f).Reverb(0.7f, 0.3f));

    /// <summary>
    /// Stabs at 0, 0.24 and 0.48 keep an even beat; the third is held for 1.1.
    /// </summary>
    public static SoundEffectDefinition BossAppears => field ??= Sfx.UI.Once(2.2f, -3f, s =>
        (s.At([0f, 0.24f], n => Stab(n, "E2 E3 B3", 0.17f)) + Stab(s, "F2 F3 B3 F4", 1.1f).After(0.48f)).Reverb(1.3f, 0.3f));

    /// <summary>
    /// The release is half the note's length, so short notes stay crisp: 0.16 gives 0.08.
    /// </summary>
    private static Signal Brass(Synth s, float hertz, float seconds) =>
        Instruments.Horns.Voice(s.For(seconds), hertz).Release(seconds * 0.5f) * 0.5f;

    /// <summary>
    /// A step of 0 starts the notes together as a chord. The thump is added once, outside the run,
    /// so it does not grow with the number of notes.
    /// </summary>
    private static Signal Stab(Synth s, string notes, float seconds) =>
        s.Run(notes, 0f, (n, hertz) => Brass(n, hertz, seconds)) + s.Thump(190f, 60f, 0.05f) * 0.6f;
}
