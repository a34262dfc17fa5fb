/*
 * Defines the interface sounds, from button clicks to the title's slam and thunder, along with the
 * podium's flames. Properties build their definition on first read and hand out that same object
 * afterwards. Direction of pitch carries meaning in several pairs: opening or pressing glides up,
 * closing or going back glides down. PodiumFlames is the only loop and uses Sfx.Podium; the others
 * go through Sfx.UI.
 */
using static Zandrofex.Content.Kit.Envelope;

namespace Zandrofex.Content.Sounds;

/// <summary>Buttons, panels and the title.</summary>
public static class UISounds
{
    /// <summary>
    /// The blip glides up from 520 to 880 Hz, the opposite of Back, which falls from 660 to 370.
    /// Keep the directions opposed so the two can be told apart.
    /// </summary>
    public static SoundEffectDefinition Press => field ??= Sfx.UI.Once(0.14f, -9f, s =>
        s.Blip(Glide(520f, 880f, 0.03f), 0.025f) + s.Knock(420f, 0.012f) * 0.6f);

    public static SoundEffectDefinition Back => field ??= Sfx.UI.Once(0.16f, -10f, s =>
        s.Blip(Glide(660f, 370f, 0.06f), 0.03f) + s.Knock(330f, 0.012f) * 0.5f);

    /// <summary>For a screen's main button.</summary>
    public static SoundEffectDefinition Confirm => field ??= Sfx.UI.Once(0.45f, -8f, s =>
        s.Run("D5 A5 D6", 0.05f, (n, hertz) => n.Blip(hertz, 0.06f)) + s.Thump(240f, 110f, 0.04f) * 0.5f);

    public static SoundEffectDefinition Toggle => field ??= Sfx.UI.Once(0.14f, -10f, s =>
        s.Knock(700f, 0.008f) + s.Knock(1050f, 0.012f).After(0.045f));

    public static SoundEffectDefinition Whoosh => field ??= Sfx.UI.Once(0.32f, -14f, s => s.Whoosh(350f, 2200f, 700f, 0.3f), takes: 2);

    public static SoundEffectDefinition Popup => field ??= Sfx.UI.Once(0.3f, -10f, s =>
        s.Sine(Glide(240f, 820f, 0.09f)).Attack(0.005f).Decay(0.05f) + s.Chime(1175f, 0.05f).After(0.07f) * 0.5f);

    public static SoundEffectDefinition PopupClose => field ??= Sfx.UI.Once(0.2f, -13f, s =>
        s.Sine(Glide(760f, 240f, 0.1f)).Attack(0.005f).Decay(0.04f) + s.Whoosh(1800f, 1200f, 400f, 0.16f) * 0.2f);

    /// <summary>
    /// For limits a note to 0.12 seconds, just under the 0.13 second step, so the first note is
    /// released 0.01 seconds before the lower one starts and the two do not blur.
    /// </summary>
    public static SoundEffectDefinition Deny => field ??= Sfx.UI.Once(0.36f, -11f, s =>
        s.Run("Eb3 C3", 0.13f, (n, hertz) => n.For(0.12f).Saws(hertz, 0.03f).LowPass(1300f).Attack(0.004f).Release(0.03f)));

    public static SoundEffectDefinition Tick => field ??= Sfx.UI.Once(0.05f, -14f, s => s.Knock(1300f, 0.006f));

    /// <summary>One step of a number that counts up. It takes well to a rising pitch.</summary>
    public static SoundEffectDefinition CountUp => field ??= Sfx.UI.Once(0.08f, -15f, s => s.Blip(1047f, 0.016f), voices: 4);

    /// <summary>Rises for as long as a meter may take to fill.</summary>
    public static SoundEffectDefinition MeterFill => field ??= Sfx.UI.Once(1.5f, -16f, s =>
        s.Triangle(Through((0f, 330f), (1.5f, 1320f))).Shape(Pulses(20f, 2f)));

    public static SoundEffectDefinition Speech => field ??= Sfx.UI.Once(0.08f, -16f, s => s.Blip(s.About(420f, 0.2f), 0.02f), takes: 4);

    /// <summary>
    /// The second latch and the thump are bracketed so that one delay moves both and they land as
    /// one click at 0.1 seconds.
    /// </summary>
    public static SoundEffectDefinition Equip => field ??= Sfx.UI.Once(0.3f, -8f, s =>
        s.Latch(1100f) + (s.Latch(800f) + s.Thump(200f, 90f, 0.03f)).After(0.1f));

    /// <summary>The time bomb hurts when this ends, so it is short.</summary>
    public static SoundEffectDefinition BombGoesOff => field ??= Sfx.UI.Once(0.6f, -3f, s =>
        (s.Thump(170f, 40f, 0.15f) + s.Burst(5000f, 200f, 0.13f)).Drive(3f));

    public static SoundEffectDefinition Stamp => field ??= Sfx.UI.Once(0.45f, -5f, s =>
        (s.Thump(220f, 65f, 0.06f) + s.Burst(3500f, 500f, 0.04f)).Drive(2f).Reverb(0.4f, 0.2f));

    /// <summary>
    /// The two clangs are a fifth apart (220 / 147 is about 1.5). The brackets put them and the
    /// blast in the same reverb.
    /// </summary>
    public static SoundEffectDefinition LogoSlam => field ??= Sfx.UI.Once(2.2f, -1f, s =>
        (s.Blast(0.9f) + s.Clang(147f, 0.5f) * 1.2f + s.Clang(220f, 0.4f) * 0.8f).Reverb(1.6f, 0.3f));

    /// <summary>
    /// The crack thins from 4000 crackles a second to 60 within half a second, while its filter
    /// closes. The rumble carries on under two wobbles of unrelated speed, so its swelling does not
    /// sound regular. Their rates need not fit the length, as this is not a loop.
    /// </summary>
    public static SoundEffectDefinition Thunder => field ??= Sfx.UI.Once(3.5f, -3f, s =>
        s.Crackle(Glide(4000f, 60f, 0.5f)).LowPass(Glide(7000f, 900f, 0.8f)).Decay(0.4f).Drive(2f)
        + s.Rumble(220f, 1f).Shape(Glide(1f, 0.8f, 1f).Wobble(2.3f, 0.4f).Wobble(7f, 0.25f)).Attack(0.05f) * 1.3f);

    /// <summary>
    /// Pitch, filter and whoosh all fall over 0.8 to 0.9 seconds, and the swell outlasts them at
    /// 1.2, so the sound is still fading when the slide has ended.
    /// </summary>
    public static SoundEffectDefinition SlowMotion => field ??= Sfx.UI.Once(1.3f, -7f, s =>
        (s.Saws(Glide(420f, 48f, 0.8f)).LowPass(Glide(3000f, 200f, 0.9f), 2f).Swell(0.08f, 1.2f)
            + s.Whoosh(3500f, 900f, 150f, 0.9f) * 0.6f).Reverb(1f, 0.3f));

    /// <summary>
    /// At 1.5 wobbles a second the 4 second loop holds 6 whole ones, so the filter meets itself at
    /// the seam. Change the rate and the length together.
    /// </summary>
    public static SoundEffectDefinition PodiumFlames => field ??= Sfx.Podium.Loop(4f, -22f, s =>
        s.Noise().LowPass(((Envelope)380f).Wobble(1.5f, 0.3f)) * 3f + s.Crackle(22f).BandPass(2400f) * 0.6f);
}
