/*
 * Synthesises the sounds of hostages and chickens, each definition made on first use and kept.
 * Hostages are built from sung syllables; the chickens share Cluck and Wings, so a change to
 * either is heard in more than one sound.
 */
using static Zandrofex.Content.Kit.Envelope;

namespace Zandrofex.Content.Sounds;

/// <summary>Hostages and chickens.</summary>
public static class BystanderSounds
{
    /// <summary>
    /// Throat factors for Syllable: Bright for the hostages, Beak for the chickens.
    /// </summary>
    private const float Bright = 1.22f;
    private const float Beak = 1.55f;

    public static SoundEffectDefinition HostageCall => field ??= Sfx.World.Once(0.75f, -9f, s =>
        s.At([0f, 0.34f], n => n.Syllable(0.27f, (340f, 450f, 330f), Vowel.Eh, Vowel.Oo, Bright, 0.05f)), takes: 2, voices: 1);

    public static SoundEffectDefinition HostageHit => field ??= Sfx.World.Once(0.6f, -6f, s =>
        s.Syllable(0.55f, (520f, 780f, 430f), Vowel.Ee, Vowel.Ah, Bright, 0.1f), takes: 2, voices: 1);

    /// <summary>
    /// The second syllable starts at 0.22 and ends at 0.67, inside the 0.8 of the clip.
    /// </summary>
    public static SoundEffectDefinition HostageRescued => field ??= Sfx.World.Once(0.8f, -8f, s =>
        s.Syllable(0.18f, (340f, 400f, 420f), Vowel.Ee, Vowel.Ah, Bright, 0.05f)
        + s.Syllable(0.45f, (560f, 640f, 450f), Vowel.Oo, Vowel.Oo, Bright, 0.05f).After(0.22f),
        takes: 2);

    /// <summary>
    /// The first cluck is fixed at 0 and the other two shift a little, so the three takes differ in
    /// rhythm.
    /// </summary>
    public static SoundEffectDefinition ChickenCluck => field ??= Sfx.World.Once(0.6f, -13f, s =>
        s.At([0f, s.About(0.16f, 0.2f), s.About(0.36f, 0.15f)], Cluck), takes: 3, voices: 2);

    public static SoundEffectDefinition ChickenSquawk => field ??= Sfx.World.Once(0.7f, -7f, s =>
        Cluck(s) + s.Syllable(0.42f, (560f, 880f, 690f), Vowel.Ah, Vowel.Eh, Beak, 0.8f).After(0.12f) + Wings(s) * 0.5f, takes: 2, voices: 2);

    public static SoundEffectDefinition ChickenFlap => field ??= Sfx.World.Once(0.6f, -15f, Wings);

    private static Signal Cluck(Synth s) => s.Syllable(0.085f, (330f, 440f, 300f), Vowel.Oh, Vowel.Uh, Beak, 0.6f);

    /// <summary>
    /// The swell ends at 0.6, the full length of ChickenFlap; a longer clip would end in silence.
    /// </summary>
    private static Signal Wings(Synth s) => s.Noise().BandPass(900f, 0.8f).Shape(Pulses(15f, 4f)).Swell(0.1f, 0.6f) * 2f;
}
