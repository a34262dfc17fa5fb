/*
 * Synthesises the voices, weapons and warnings of henchmen and bosses, each definition made on
 * first use and kept. Voices come from Syllable and Laugh, with a throat factor that sets thin
 * henchmen apart from heavy bosses. OneOf picks among differently written variants, while Once
 * with takes renders one recipe several times, where About varies the figures.
 */
using static Zandrofex.Content.Kit.Envelope;

namespace Zandrofex.Content.Sounds;

/// <summary>Henchmen and bosses: their voices, their guns and the warnings that they give.</summary>
public static class EnemySounds
{
    /// <summary>
    /// Throat factors for the voices: above 1 for henchmen, below 1 for bosses.
    /// </summary>
    private const float Weedy = 1.12f;
    private const float Huge = 0.72f;

    /// <summary>
    /// The third variant has two syllables, the second from 0.16 to 0.42; a variant has to fit in
    /// the 0.5 seconds that all of them share.
    /// </summary>
    public static SoundEffectDefinition Shout => field ??= Sfx.World.OneOf(0.5f, -11f,
    [
        s => s.Syllable(0.3f, (190f, 270f, 200f), Vowel.Eh, Vowel.Ee, Weedy),
        s => s.Syllable(0.32f, (170f, 240f, 220f), Vowel.Oh, Vowel.Ee, Weedy, 0.4f),
        s => s.Syllable(0.12f, (190f, 200f, 180f), Vowel.Uh, Vowel.Ah, Weedy)
        + s.Syllable(0.26f, (260f, 300f, 190f), Vowel.Ah, Vowel.Ah, Weedy).After(0.16f),
        s => s.Syllable(0.4f, (160f, 230f, 170f), Vowel.Ee, Vowel.Ah, rasp: 0.6f),
    ]);

    public static SoundEffectDefinition Taunt => field ??= Sfx.World.Once(0.75f, -12f, s =>
        s.Laugh(4, s.About(250f), 0.14f, Weedy), takes: 2, voices: 1);

    public static SoundEffectDefinition Hurt => field ??= Sfx.World.OneOf(0.28f, -10f,
    [
        s => s.Syllable(0.16f, (260f, 280f, 170f), Vowel.Oo, Vowel.Uh, Weedy),
        s => s.Syllable(0.26f, (250f, 360f, 200f), Vowel.Ah, Vowel.Oo, Weedy),
        s => s.Syllable(0.15f, (300f, 340f, 240f), Vowel.Eh, Vowel.Uh, Weedy, 0.5f),
    ]);

    /// <summary>
    /// The longest cry lasts 0.66, so 0.7 holds them all. The third leaves out the throat factor
    /// and is rough and low, falling to 95 Hz.
    /// </summary>
    public static SoundEffectDefinition Death => field ??= Sfx.World.OneOf(0.7f, -9f,
    [
        s => s.Syllable(0.62f, (300f, 430f, 160f), Vowel.Ah, Vowel.Oh, Weedy, 0.4f),
        s => s.Syllable(0.66f, (280f, 520f, 380f), Vowel.Ah, Vowel.Ee, Weedy),
        s => s.Syllable(0.4f, (220f, 240f, 95f), Vowel.Oo, Vowel.Uh, rasp: 0.7f),
        s => s.Syllable(0.55f, (210f, 380f, 190f), Vowel.Oo, Vowel.Ah, Weedy),
        s => s.Syllable(0.5f, (330f, 400f, 170f), Vowel.Ee, Vowel.Oh, Weedy, 0.3f),
    ]);

    /// <summary>
    /// The pitch rises from 480 to 560 Hz and then drops to 210 while the voice fades, so it seems
    /// to fall away.
    /// </summary>
    public static SoundEffectDefinition Fall => field ??= Sfx.World.Once(1.3f, -10f, s =>
        s.Syllable(1.25f, (480f, 560f, 210f), Vowel.Ah, Vowel.Ah, Weedy).Decay(0.7f), voices: 2);

    /// <summary>
    /// The drive comes before the reverb, so it roughens the voice and not the echo.
    /// </summary>
    public static SoundEffectDefinition BossRoar => field ??= Sfx.World.Once(1.6f, -2f, s =>
        s.Syllable(1.3f, (70f, 115f, 60f), Vowel.Oh, Vowel.Ah, Huge, 0.9f).Drive(2.5f).Reverb(1f, 0.25f), voices: 1);

    /// <summary>
    /// At 125 Hz, half of the 250 in Taunt, it is an octave below the henchmen's laugh.
    /// </summary>
    public static SoundEffectDefinition BossLaugh => field ??= Sfx.World.Once(1.8f, -4f, s =>
        s.Laugh(5, 125f, 0.24f, 0.85f).Reverb(0.9f, 0.25f), voices: 1);

    public static SoundEffectDefinition BossHurt => field ??= Sfx.World.Once(0.45f, -6f, s =>
        s.Syllable(0.42f, (110f, 140f, 70f), Vowel.Uh, Vowel.Oo, Huge, 0.7f), takes: 3, voices: 1);

    /// <summary>Duller than the hero's guns, so that the player can tell whose shot is whose.</summary>
    public static SoundEffectDefinition Gunshot => field ??= Sfx.World.Once(0.4f, -12f, s =>
        s.Shot(150f, 3800f, 0.026f).HighPass(160f), takes: 4, voices: 4);

    /// <summary>
    /// The saws slide from 1500 to 260 Hz over the shot, which marks it off from a plain Gunshot.
    /// </summary>
    public static SoundEffectDefinition DangerShot => field ??= Sfx.World.Once(0.8f, -4f, s =>
        (s.Shot(85f, 6000f, 0.05f) + s.Saws(Glide(1500f, 260f, 0.3f)).LowPass(3500f).Decay(0.12f) * 0.5f).Reverb(0.6f, 0.2f));

    public static SoundEffectDefinition Cannon => field ??= Sfx.World.Once(1.3f, -3f, s =>
        s.Shot(48f, 3500f, 0.11f).Reverb(1f, 0.2f), takes: 2);

    public static SoundEffectDefinition Throw => field ??= Sfx.World.Once(0.35f, -13f, s => s.Whoosh(300f, 1100f, 450f, 0.33f));

    /// <summary>
    /// The whistle slides from 2300 to 800 Hz over the clip's whole 1.2 seconds, so the length and
    /// the last key belong together.
    /// </summary>
    public static SoundEffectDefinition Incoming => field ??= Sfx.World.Once(1.2f, -14f, s =>
        s.Sine(Through((0f, 2300f), (1.2f, 800f)).Wobble(9f, 0.01f)).Attack(0.4f));

    /// <summary>
    /// The whoosh and the falling tone both last 0.24 seconds and so pass as one thing; About makes
    /// the three takes differ.
    /// </summary>
    public static SoundEffectDefinition BulletWhizz => field ??= Sfx.World.Once(0.26f, -13f, s =>
        s.Whoosh(5200f, s.About(3200f, 0.2f), 900f, 0.24f)
        + s.Sine(Through((0f, s.About(2400f)), (0.24f, 650f))).Swell(0.1f, 0.24f) * 0.25f, takes: 3);

    /// <summary>
    /// Notes of 0.08 start 0.085 apart, so a tiny gap parts them, and the last ends at 0.335. The
    /// short attack and release keep the square wave from clicking.
    /// </summary>
    public static SoundEffectDefinition DangerWarning => field ??= Sfx.Cue.Once(0.42f, -5f, s =>
        s.Run("B5 F6 B5 F6", 0.085f, (n, hertz) => n.For(0.08f).Square(hertz).LowPass(4200f).Attack(0.003f).Release(0.015f)), voices: 2);

    public static SoundEffectDefinition LockOn => field ??= Sfx.Cue.Once(0.1f, -11f, s => s.Blip(1568f, 0.03f));

    /// <summary>
    /// The pitch swings a quarter either way, between 465 and 775 Hz, once a second. That is one
    /// whole turn in the one-second loop, so the seam is not heard.
    /// </summary>
    public static SoundEffectDefinition Alarm => field ??= Sfx.Cue.Loop(1f, -14f, s =>
        s.Saw(((Envelope)620f).Wobble(1f, 0.25f)).LowPass(2400f, 2f));
}
