/*
 * Covers the hero's footsteps, movement, injuries and wordless voice. Properties build their
 * definition on first read and keep it, so callers share one object. Once takes a single recipe,
 * Loop a recipe that is repeated, and OneOf a list of alternative recipes under one length and
 * level. Most go through Sfx.Hero, but the heartbeat uses Sfx.Cue and the cheer Sfx.UI.
 */
using static Zandrofex.Content.Kit.Envelope;

namespace Zandrofex.Content.Sounds;

/// <summary>The hero's feet, body and voice.</summary>
public static class HeroSounds
{
    public static SoundEffectDefinition StepOnWood => field ??= Sfx.Hero.Once(0.16f, -18f, s =>
        s.Knock(s.About(165f, 0.15f), 0.028f) + s.Knock(s.About(260f), 0.012f).After(0.03f) * 0.35f, takes: 4);

    public static SoundEffectDefinition StepOnSand => field ??= Sfx.Hero.Once(0.18f, -22f, s =>
        s.Crackle(3500f).BandPass(s.About(1900f, 0.2f), 0.8f).Attack(0.015f).Decay(0.035f) + s.Thump(130f, 70f, 0.02f) * 0.4f, takes: 4);

    public static SoundEffectDefinition StepOnMetal => field ??= Sfx.Hero.Once(0.24f, -19f, s =>
        s.Clang(s.About(310f, 0.15f), 0.045f) + s.Thump(160f, 85f, 0.02f) * 0.6f, takes: 4);

    public static SoundEffectDefinition StepOnStone => field ??= Sfx.Hero.Once(0.12f, -20f, s =>
        s.Click(s.About(1400f, 0.2f), 0.01f) + s.Thump(190f, 95f, 0.015f) * 0.6f, takes: 4);

    public static SoundEffectDefinition Jump => field ??= Sfx.Hero.Once(0.3f, -12f, s =>
        s.Whoosh(350f, 1500f, 1900f, 0.26f) + s.Triangle(Glide(170f, 430f, 0.18f)).Attack(0.005f).Decay(0.06f) * 0.5f);

    public static SoundEffectDefinition Land => field ??= Sfx.Hero.Once(0.3f, -10f, s =>
        s.Thump(160f, 58f, 0.045f) + s.Burst(2000f, 400f, 0.04f) * 0.7f + s.Latch(1500f).After(0.03f) * 0.12f, takes: 2);

    /// <summary>
    /// The thumps sit at fixed times inside the 0.45 second whoosh. About is called in the inner
    /// recipe, so the three thumps draw their own pitches instead of sharing one.
    /// </summary>
    public static SoundEffectDefinition Roll => field ??= Sfx.Hero.Once(0.55f, -11f, s =>
        s.Whoosh(250f, 1100f, 350f, 0.45f) + s.At([0.12f, 0.27f, 0.38f], n => n.Thump(n.About(150f), 70f, 0.03f)) * 0.45f, takes: 2);

    public static SoundEffectDefinition TakeCover => field ??= Sfx.Hero.Once(0.35f, -13f, s =>
        s.Whoosh(1800f, 1100f, 500f, 0.2f) * 0.6f + (s.Thump(150f, 70f, 0.035f) + s.Latch(1200f) * 0.2f).After(0.13f));

    public static SoundEffectDefinition Swing => field ??= Sfx.Hero.Once(0.22f, -10f, s =>
        s.Whoosh(400f, s.About(2200f), 500f, 0.2f), takes: 2);

    public static SoundEffectDefinition Hit => field ??= Sfx.Hero.Once(0.4f, -2f, s =>
        (s.Thump(260f, 55f, 0.07f) + s.Burst(5000f, 500f, 0.04f) + s.Blip(Glide(440f, 130f, 0.15f), 0.07f)).Drive(2.5f));

    /// <summary>
    /// The scattered clangs start 0.2 seconds after the blow and spread over 0.5, ending their
    /// onsets by 0.7 and leaving 0.25 seconds for the last to ring.
    /// </summary>
    public static SoundEffectDefinition ArmourLoss => field ??= Sfx.Hero.Once(0.95f, -3f, s =>
        s.Thump(240f, 70f, 0.05f) + s.Clang(470f, 0.13f) * 1.5f
        + s.Scatter(5, 0.5f, n => n.Clang(n.Between(700f, 1500f), 0.05f)).After(0.2f) * 0.6f);

    /// <summary>
    /// The loop length sets the pulse: a pair of beats every 0.8 seconds is 75 pairs a minute. The
    /// second beat follows the first by 0.2 seconds, and the next pair comes 0.6 after that.
    /// </summary>
    public static SoundEffectDefinition Heartbeat => field ??= Sfx.Cue.Loop(0.8f, -9f, s =>
        s.At([0.05f, 0.25f], n => n.Thump(110f, 52f, 0.045f).Attack(0.004f).Drive(2f)));

    /// <summary>
    /// The three numbers in brackets are the pitch at the start, the peak and the end of the
    /// syllable. The longest syllable, 0.2 seconds, has to fit the shared length of 0.22.
    /// </summary>
    public static SoundEffectDefinition Effort => field ??= Sfx.Hero.OneOf(0.22f, -11f,
    [
        s => s.Syllable(0.14f, (135f, 170f, 150f), Vowel.Uh, Vowel.Oo),
        s => s.Syllable(0.17f, (150f, 185f, 130f), Vowel.Ah, Vowel.Uh),
        s => s.Syllable(0.2f, (140f, 195f, 160f), Vowel.Ee, Vowel.Ah),
    ]);

    /// <summary>
    /// The pitches end far below where they start, as in 170, 235, 125 Hz. The rasp is passed by
    /// name because Syllable takes a throat value before it, which is left at its default here.
    /// </summary>
    public static SoundEffectDefinition Hurt => field ??= Sfx.Hero.OneOf(0.36f, -6f,
    [
        s => s.Syllable(0.22f, (190f, 175f, 100f), Vowel.Oo, Vowel.Uh, rasp: 0.5f),
        s => s.Syllable(0.34f, (170f, 235f, 125f), Vowel.Ah, Vowel.Oo, rasp: 0.4f),
        s => s.Syllable(0.26f, (200f, 215f, 120f), Vowel.Eh, Vowel.Uh, rasp: 0.6f),
    ]);

    public static SoundEffectDefinition Death => field ??= Sfx.Hero.Once(1.2f, -5f, s =>
        s.Syllable(1.05f, (190f, 270f, 85f), Vowel.Ah, Vowel.Oh, rasp: 0.5f).Reverb(0.6f, 0.2f));

    /// <summary>Heard on the podium too, after a level's sounds have faded.</summary>
    public static SoundEffectDefinition Cheer => field ??= Sfx.UI.OneOf(0.75f, -8f,
    [
        s => s.Syllable(0.55f, (140f, 215f, 150f), Vowel.Ee, Vowel.Ah),
        s => s.Syllable(0.2f, (170f, 250f, 260f), Vowel.Oo, Vowel.Oo) + s.Syllable(0.42f, (330f, 350f, 210f), Vowel.Oo, Vowel.Oh).After(0.22f),
        s => s.Laugh(3, 175f, 0.17f),
    ]);
}
