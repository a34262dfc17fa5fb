/*
 * Builds the shots and related noises of particular guns, plus a few oddities such as a cluck, as
 * static properties. The first read of a property runs its Sfx call and keeps the result in the
 * backing field, so later reads return the same object and a change made to it reaches all its
 * users. The call takes a length, a level and a recipe that turns a Synth into a Signal. Recipes
 * add layers with +, weight them with * and delay them with After. A method call binds before *
 * and +, so it touches only its own term unless brackets enclose a sum.
 */
using static Zandrofex.Content.Kit.Envelope;

namespace Zandrofex.Content.Sounds;

/// <summary>The guns that do not speak with the voice of their class in <see cref="WeaponSounds"/>.</summary>
public static class GunVoices
{
    public static SoundEffectDefinition Aristocrat => field ??= Sfx.Hero.Once(0.4f, -5f, s =>
        s.Shot(190f, 11000f, 0.022f) + s.Chime(2640f, 0.06f).After(0.05f) * 0.25f, takes: 2);

    /// <summary>
    /// The latch starts at 0 and the bracketed shot and crackle wait 0.03 seconds together, so the
    /// lock is heard just ahead of the bang.
    /// </summary>
    public static SoundEffectDefinition Flintlock => field ??= Sfx.Hero.Once(1f, -2f, s =>
        s.Latch(1300f) * 0.5f + (s.Shot(55f, 3200f, 0.1f) + s.Crackle(700f).BandPass(2400f).Decay(0.14f) * 0.3f).After(0.03f), takes: 2);

    /// <summary>
    /// Echo hangs on the shot alone. The latch at 0.24 seconds is a separate term and is not
    /// repeated.
    /// </summary>
    public static SoundEffectDefinition Revolver => field ??= Sfx.Hero.Once(0.9f, -3f, s =>
        s.Shot(88f, 9500f, 0.05f).Echo(0.14f, 0.25f, 2) + s.Latch(1700f).After(0.24f) * 0.15f, takes: 2);

    public static SoundEffectDefinition Dread => field ??= Sfx.Hero.Once(0.4f, -5f, s =>
        s.Shot(105f, 6000f, 0.028f) + s.Saws(Glide(330f, 110f, 0.1f), 0.03f).LowPass(1400f).Decay(0.06f) * 0.4f, takes: 3, voices: 4);

    public static SoundEffectDefinition HandCannon => field ??= Sfx.Hero.Once(1f, -2f, s =>
        (s.Shot(58f, 9000f, 0.065f) + s.Clang(520f, 0.06f) * 0.6f).Reverb(0.7f, 0.15f), takes: 2);

    public static SoundEffectDefinition Suppressed => field ??= Sfx.Hero.Once(0.18f, -9f, s =>
        s.Thump(s.About(520f), 190f, 0.018f) + s.Burst(5200f, 1200f, 0.014f) + s.Clang(2300f, 0.01f) * 0.5f, takes: 4, voices: 4);

    public static SoundEffectDefinition Hornet => field ??= Sfx.Hero.Once(0.2f, -9f, s =>
        s.Shot(220f, 10000f, 0.012f) + s.Saw(s.About(245f)).BandPass(1900f).Decay(0.05f), takes: 4, voices: 4);

    public static SoundEffectDefinition EliteRifle => field ??= Sfx.Hero.Once(0.4f, -5f, s =>
        s.Shot(84f, 11000f, 0.026f) + s.Clang(1250f, 0.016f) * 0.6f, takes: 4, voices: 4);

    public static SoundEffectDefinition Minigun => field ??= Sfx.Hero.Once(0.16f, -8f, s =>
        s.Shot(92f, 6500f, 0.013f) + s.Click(3100f) * 0.4f, takes: 4, voices: 4);

    public static SoundEffectDefinition AutomaticShotgun => field ??= Sfx.Hero.Once(0.5f, -3f, s =>
        s.Shot(82f, 7000f, 0.05f) + s.Crackle(2500f).BandPass(3400f).Decay(0.04f) * 0.4f + s.Latch(700f).After(0.13f) * 0.25f, takes: 3);

    public static SoundEffectDefinition AutomaticSniper => field ??= Sfx.Hero.Once(0.8f, -3f, s =>
        (s.Shot(96f, 14000f, 0.036f) + s.Sine(Glide(5200f, 1300f, 0.09f)).Decay(0.04f) * 0.3f).Echo(0.12f, 0.25f, 2), takes: 2);

    public static SoundEffectDefinition Drum => field ??= Sfx.Hero.Once(0.4f, -4f, s =>
        s.Thump(s.About(260f, 0.3f), 90f, 0.07f) + s.Noise().BandPass(3200f, 0.8f).Decay(0.04f) + s.Click(1500f), takes: 4);

    public static SoundEffectDefinition SwarmRocket => field ??= Sfx.Hero.Once(0.6f, -7f, s =>
        s.Thump(300f, 90f, 0.04f) + s.Whoosh(900f, s.About(3800f), 1400f, 0.5f) * 0.7f, takes: 3, voices: 4);

    /// <summary>
    /// Cluck has the shape of a recipe, so it is passed as it stands; a change to it is also heard
    /// in ChickenCannon.
    /// </summary>
    public static SoundEffectDefinition Squawk => field ??= Sfx.Hero.Once(0.4f, -9f, Cluck, takes: 3);

    /// <summary>
    /// Cluck runs on the same synth as the thump and burst, then moves back 0.05 seconds, so its
    /// highest pitch falls at 0.05 + 0.06 = 0.11 seconds.
    /// </summary>
    public static SoundEffectDefinition ChickenCannon => field ??= Sfx.Hero.Once(0.55f, -4f, s =>
        s.Thump(330f, 80f, 0.06f) + s.Burst(2200f, 400f, 0.04f) + Cluck(s).After(0.05f) * 0.8f, takes: 3);

    /// <summary>
    /// The square and the crackle get their weights inside the brackets, then share one filter and
    /// one decay, so they fade as a single sound.
    /// </summary>
    public static SoundEffectDefinition Zap => field ??= Sfx.Hero.Once(0.3f, -8f, s =>
        (s.Square(Glide(s.About(1500f), 300f, 0.12f).Wobble(70f, 0.3f)) * 0.4f + s.Crackle(1400f).BandPass(4200f) * 0.5f).LowPass(8000f).Decay(0.06f),
        takes: 3);

    public static SoundEffectDefinition Sunbeam => field ??= Sfx.Hero.Once(0.25f, -11f, s =>
        (s.Saws(220f, 0.02f).LowPass(Glide(4200f, 900f, 0.15f), 3f) + s.Sine(1320f) * 0.3f).Attack(0.005f).Decay(0.07f), takes: 2, voices: 4);

    /// <summary>
    /// The sweep takes 0.35 seconds and its swell 0.4, both inside the 0.5 second length; lengthen
    /// them together or the end is cut.
    /// </summary>
    public static SoundEffectDefinition Recharge => field ??= Sfx.Hero.Once(0.5f, -12f, s =>
        s.Latch(900f) + s.Sine(Glide(400f, 2400f, 0.35f)).Swell(0.25f, 0.4f) * 0.5f);

    public static SoundEffectDefinition Staff => field ??= Sfx.Hero.Once(0.7f, -7f, s =>
        s.Chime(s.About(660f, 0.15f), 0.14f) + s.Thump(240f, 90f, 0.05f) * 0.7f + s.Whoosh(600f, 2400f, 900f, 0.3f) * 0.4f, takes: 4);

    public static SoundEffectDefinition Gong => field ??= Sfx.Hero.Once(2f, -3f, s => s.Clang(147f, 0.45f) + s.Sparkle(8, 0.5f) * 0.5f);

    public static SoundEffectDefinition Knife => field ??= Sfx.Hero.Once(0.3f, -9f, s =>
        s.Clang(s.About(4100f), 0.035f) * 0.4f + s.Whoosh(900f, 4200f, 1800f, 0.16f), takes: 3);

    public static SoundEffectDefinition CompoundBow => field ??= Sfx.Hero.Once(0.35f, -6f, s =>
        s.Knock(620f) + s.Saw(Glide(420f, 280f, 0.02f)).LowPass(2600f).Decay(0.035f) + s.Whoosh(6000f, 4500f, 2000f, 0.14f) * 0.4f, takes: 2);

    /// <summary>
    /// The pitch runs through timed points: 520 Hz at the start, about 980 at 0.06 seconds, 640 at
    /// 0.3. Only the middle point is drawn at random, so clucks differ in their peak but keep the
    /// same ends. The doubling comes last and makes up for what the band-pass takes away.
    /// </summary>
    private static Signal Cluck(Synth s) =>
        s.Saw(Through((0f, 520f), (0.06f, s.About(980f, 0.15f)), (0.3f, 640f)).Wobble(38f, 0.08f)).BandPass(1700f, 2f).Swell(0.04f, 0.32f) * 2f;
}
