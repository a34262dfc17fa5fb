/*
 * Provides the sounds for money, medals, unlocks and opening cases, through Sfx.UI. Definitions
 * are built on first read and then shared. Most are written as recipes here, while RankUp and
 * Fanfare wrap pieces from Stings. RisingBy adjusts a new definition before the property stores
 * it.
 */
using static Zandrofex.Content.Kit.Envelope;

namespace Zandrofex.Content.Sounds;

/// <summary>Money, medals and cases, as the menus hand them out.</summary>
public static class RewardSounds
{
    public static SoundEffectDefinition Coin => field ??= Sfx.UI.Once(0.35f, -12f, s =>
        s.Clang(s.About(2300f, 0.04f), 0.04f) * 0.6f + s.Chime(1760f, 0.07f).After(0.035f), takes: 3, voices: 5);

    public static SoundEffectDefinition Gem => field ??= Sfx.UI.Once(0.7f, -11f, s =>
        s.Run("E6 B6 E7", 0.045f, (n, hertz) => n.Chime(hertz, 0.1f)).Reverb(0.7f, 0.3f));

    /// <summary>
    /// The two chimes stand a major third apart (2637 / 2093 is about 1.26). The scattered clangs
    /// start 0.03 seconds after them.
    /// </summary>
    public static SoundEffectDefinition Purchase => field ??= Sfx.UI.Once(0.9f, -7f, s =>
        s.Latch(900f) + (s.Chime(2093f, 0.18f) + s.Chime(2637f, 0.18f)).After(0.09f) * 0.7f
        + s.Scatter(7, 0.4f, n => n.Clang(n.Between(2200f, 3400f), 0.03f)).After(0.12f) * 0.4f);

    public static SoundEffectDefinition Medal => field ??= Sfx.UI.Once(1.3f, -5f, s =>
        (s.Thump(240f, 80f, 0.06f) + s.Clang(587f, 0.12f) + s.Run("D5 A5 D6 F#6", 0.03f, (n, hertz) => n.Chime(hertz, 0.28f)) * 0.6f
            + s.Sparkle(8, 0.6f))
        .Reverb(1f, 0.25f));

    /// <summary>A mission of a survival run is done. Its player chooses the pitch, which rises through a fifth.</summary>
    public static SoundEffectDefinition RunStep => field ??= RisingBy(1.5f, Sfx.UI.Once(0.8f, -7f, s =>
        (s.Thump(220f, 90f, 0.05f) + s.Run("C5 G5 C6", 0.04f, (n, hertz) => n.Chime(hertz, 0.18f)) * 0.7f).Reverb(0.6f, 0.2f)));

    /// <summary>
    /// Delays add up when nested: the run starts at 0.18 seconds and the sparkle at 0.2 + 0.18 =
    /// 0.38. Reverb belongs to that bracketed group, so the three latches before it stay dry.
    /// </summary>
    public static SoundEffectDefinition Upgrade => field ??= Sfx.UI.Once(1.1f, -7f, s =>
        s.At([0f, 0.07f, 0.14f], n => n.Latch(1300f)) * 0.5f
        + (s.Run("G4 C5 E5 G5 C6", 0.055f, (n, hertz) => n.Blip(hertz, 0.09f)) + s.Sparkle(7, 0.4f).After(0.2f)).After(0.18f)
            .Reverb(0.7f, 0.25f));

    /// <summary>
    /// After and Reverb apply to the run only; the latch sounds at once and dry.
    /// </summary>
    public static SoundEffectDefinition Unlock => field ??= Sfx.UI.Once(1f, -7f, s =>
        s.Latch(700f) + s.Run("A5 C#6 E6 A6", 0.07f, (n, hertz) => n.Chime(hertz, 0.16f)).After(0.12f).Reverb(0.8f, 0.3f));

    public static SoundEffectDefinition RankUp => field ??= Sfx.UI.Of(Stings.RankUp, -1f);

    public static SoundEffectDefinition Fanfare => field ??= Sfx.UI.Of(Stings.Fanfare, -1f);

    public static SoundEffectDefinition CaseLand => field ??= Sfx.UI.Once(0.5f, -5f, s =>
        s.Thump(170f, 60f, 0.07f) + s.Knock(190f, 0.05f) + s.Latch(900f).After(0.05f) * 0.4f);

    public static SoundEffectDefinition CaseShake => field ??= Sfx.UI.Once(0.55f, -9f, s =>
        s.At([0f, 0.08f, 0.17f, 0.24f, 0.33f], n => n.Knock(n.About(250f, 0.2f)) + n.Latch(n.About(1400f)) * 0.3f), takes: 2);

    /// <summary>
    /// Three stages: the latch at 0, the thump and burst at 0.08 seconds, the chimes and sparkle at
    /// 0.12. Only the last stage has reverb.
    /// </summary>
    public static SoundEffectDefinition CaseOpen => field ??= Sfx.UI.Once(1.7f, -4f, s =>
        s.Latch(800f) + (s.Thump(200f, 60f, 0.09f) + s.Burst(7000f, 1200f, 0.1f) * 0.6f).After(0.08f)
        + (s.Run("C5 G5 C6 E6 G6 C7", 0.05f, (n, hertz) => n.Chime(hertz, 0.25f)) * 0.6f + s.Sparkle(14, 0.9f)).After(0.12f)
            .Reverb(1.2f, 0.35f));

    public static SoundEffectDefinition CardReveal => field ??= Sfx.UI.Once(0.6f, -9f, s =>
        s.Whoosh(900f, 3500f, 2500f, 0.12f) * 0.5f + (s.Chime(1319f) + s.Chime(1976f) * 0.6f).After(0.08f));

    /// <summary>
    /// Lets the pitch go from normal up to the given ratio; 1.5 is a fifth. It changes the
    /// definition it is given and returns that same object, so pass it a newly made one, not a
    /// property that others play.
    /// </summary>
    private static SoundEffectDefinition RisingBy(float ratio, SoundEffectDefinition sound)
    {
        sound.pitchRange = new MinMaxValue(1f, ratio);
        return sound;
    }
}
