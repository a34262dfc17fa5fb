/*
 * Makes the short tunes and clinks for things collected in a level. Definitions are built on first
 * read and then shared. Most of the melodies come from Run, which takes note names and a step in
 * seconds and passes the frequency of each note to an inner recipe.
 */
using static Zandrofex.Content.Kit.Envelope;

namespace Zandrofex.Content.Sounds;

/// <summary>What the hero collects in a level.</summary>
public static class PickupSounds
{
    public static SoundEffectDefinition Coin => field ??= Sfx.Cue.Once(0.32f, -13f, s =>
        s.Run("G6 D7", 0.04f, (n, hertz) => n.Chime(hertz, 0.06f)), spread: 0.03f, voices: 5);

    public static SoundEffectDefinition CoinDrop => field ??= Sfx.World.Once(0.2f, -19f, s => s.Clang(s.About(2700f, 0.15f), 0.035f), takes: 3);

    public static SoundEffectDefinition Token => field ??= Sfx.Cue.Once(0.8f, -8f, s =>
        (s.Run("A5 E6 A6 C#7", 0.05f, (n, hertz) => n.Chime(hertz)) + s.Sparkle(5, 0.3f)).Reverb(0.7f, 0.25f));

    public static SoundEffectDefinition Ammunition => field ??= Sfx.Cue.Once(0.4f, -8f, s =>
        s.Latch(900f) + s.Run("E5 B5", 0.06f, (n, hertz) => n.Blip(hertz, 0.05f)).After(0.06f));

    public static SoundEffectDefinition Armour => field ??= Sfx.Cue.Once(0.7f, -7f, s =>
        s.Clang(392f, 0.08f) + s.Run("G4 D5 G5 B5", 0.06f, (n, hertz) => n.Blip(hertz, 0.08f)));

    /// <summary>
    /// Three major triads, on C, D and E, climb to a final E6. The tenth note starts at 9 × 0.045 =
    /// 0.405 seconds, which leaves about half a second for the reverb.
    /// </summary>
    public static SoundEffectDefinition PowerUp => field ??= Sfx.Cue.Once(0.9f, -8f, s =>
        s.Run("C5 E5 G5 D5 F#5 A5 E5 G#5 B5 E6", 0.045f, (n, hertz) => n.Blip(hertz, 0.05f)).Reverb(0.6f, 0.25f));

    public static SoundEffectDefinition Appear => field ??= Sfx.Cue.Once(0.45f, -14f, s =>
        s.Sine(Glide(400f, 1400f, 0.15f)).Attack(0.01f).Decay(0.06f) * 0.5f + s.Sparkle(4, 0.2f));

    public static SoundEffectDefinition Checkpoint => field ??= Sfx.Cue.Once(0.9f, -9f, s =>
        s.Run("D5 G5 D6", 0.1f, (n, hertz) => n.Chime(hertz, 0.17f)).Reverb(0.8f, 0.25f));

    /// <summary>
    /// The sparkle starts at 0.4 seconds, together with the sixth and last note of the run (5 ×
    /// 0.08).
    /// </summary>
    public static SoundEffectDefinition Revive => field ??= Sfx.UI.Once(1.5f, -6f, s =>
        (s.Whoosh(200f, 2600f, 5000f, 0.7f) * 0.5f + s.Run("D4 A4 D5 F#5 A5 D6", 0.08f, (n, hertz) => n.Chime(hertz, 0.25f))
            + s.Sparkle(8, 0.6f).After(0.4f)).Reverb(1f, 0.3f));
}
