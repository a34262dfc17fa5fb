/*
 * Gives each story character four wordless sounds, built from sung syllables. Of turns four traits
 * of a speaker into a Voice: Say scales a tune of ratios by the speaker's pitch, and Babble
 * strings such syllables into talk. The Voice is kept after its first use.
 */
namespace Zandrofex.Content.Sounds;

/// <summary>The wordless sounds of one speaker.</summary>
public sealed record Voice(SoundEffectDefinition Talk, SoundEffectDefinition Gasp, SoundEffectDefinition Shock, SoundEffectDefinition Sigh);

/// <summary>The voices of the story's cast.</summary>
public static class StoryVoices
{
    private static readonly Vowel[] Vowels = [Vowel.Ah, Vowel.Eh, Vowel.Ee, Vowel.Oh, Vowel.Oo, Vowel.Uh];

    /// <summary>Low, level and clipped.</summary>
    public static Voice Pike => field ??= Of(hertz: 205f, throat: 1.1f, lilt: 0.08f, syllableSeconds: 0.15f);

    public static Voice Juno => field ??= Of(hertz: 310f, throat: 1.22f, lilt: 0.22f, syllableSeconds: 0.115f);

    public static Voice Dusk => field ??= Of(hertz: 250f, throat: 1.4f, lilt: 0.3f, syllableSeconds: 0.135f);

    private static Voice Of(float hertz, float throat, float lilt, float syllableSeconds)
    {
        // The last syllable starts after five steps and lasts 0.9 of one, so talk takes 5.9 steps.
        // At Pike's 0.15 seconds that is 0.885, inside the 1 second given to Talk; a step above
        // about 0.169 would overrun it.
        const int Syllables = 6;

        Signal Say(Synth s, float seconds, (float Start, float Peak, float End) tune, Vowel from, Vowel to, float rasp) =>
            s.Syllable(seconds, (hertz * tune.Start, hertz * tune.Peak, hertz * tune.End), from, to, throat, rasp);

        Signal Babble(Synth s) => Signal.Sum(Enumerable.Range(0, Syllables).Select(i =>
        {
            // The pitch sinks along the phrase, centred on 1.05 for the first syllable and 0.925
            // for the sixth. The second draw only picks a vowel: 73.4 becomes 73, and 73 % 6 = 1
            // gives Eh. It must not reach -1, since a negative remainder is no index.
            var (pitch, vowel) = (s.About(1.05f - 0.025f * i, lilt), (int)s.About(60f, 0.9f));
            return Say(s, syllableSeconds * 0.9f, (pitch, pitch * 1.06f, pitch * 0.94f), Vowels[vowel % Vowels.Length], Vowel.Uh, 0.1f)
                .After(syllableSeconds * i);
        }));

        return new Voice(
            Talk: Sfx.UI.Once(1f, -13f, Babble, takes: 3, voices: 1),
            Gasp: Sfx.UI.Once(0.4f, -12f, s => Say(s, 0.3f, (1.2f, 1.7f, 1.9f), Vowel.Uh, Vowel.Ah, 0.8f)),
            Shock: Sfx.UI.Once(0.7f, -11f, s => Say(s, 0.6f, (1.5f, 2.3f, 1.6f), Vowel.Ee, Vowel.Ah, 0.2f)),
            Sigh: Sfx.UI.Once(0.9f, -15f, s => Say(s, 0.8f, (1.1f, 1.15f, 0.7f), Vowel.Ah, Vowel.Oo, 0.9f)));
    }
}
