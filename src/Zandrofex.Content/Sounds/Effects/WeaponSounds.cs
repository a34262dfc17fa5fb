/*
 * Defines the shot of each gun class, the continuous sounds of beams and flames, and the handling
 * of weapons and grenades. Definitions are built on first read and then shared. Roar and Arc are
 * recipes used twice each: a one-shot adds its own fade, while the loop takes the recipe bare so
 * that its level holds from end to start. GunVoices holds the guns that depart from these class
 * sounds.
 */
using static Zandrofex.Content.Kit.Envelope;

namespace Zandrofex.Content.Sounds;

/// <summary>The hero's guns, one for each class, and their handling.</summary>
public static class WeaponSounds
{
    public static SoundEffectDefinition Pistol => field ??= Sfx.Hero.Once(0.45f, -4f, s =>
        s.Shot(125f, 7500f, 0.032f) + s.Latch(2100f).After(0.06f) * 0.1f, takes: 3);

    public static SoundEffectDefinition SubmachineGun => field ??= Sfx.Hero.Once(0.25f, -7f, s =>
        s.Shot(165f, 9000f, 0.018f) + s.Clang(1700f, 0.012f) * 0.4f, takes: 4, voices: 4);

    /// <summary>
    /// The two latches come at 0.36 and 0.49 seconds, well after the shot, and draw separate
    /// pitches. The 0.85 second length has to leave room for them.
    /// </summary>
    public static SoundEffectDefinition Shotgun => field ??= Sfx.Hero.Once(0.85f, -2f, s =>
        s.Shot(70f, 6000f, 0.075f) + s.Crackle(2500f).BandPass(2800f).Decay(0.06f) * 0.4f
        + s.At([0.36f, 0.49f], n => n.Latch(n.About(950f, 0.2f))) * 0.3f, takes: 2);

    public static SoundEffectDefinition AssaultRifle => field ??= Sfx.Hero.Once(0.4f, -5f, s =>
        s.Shot(98f, 8000f, 0.03f) + s.Clang(820f, 0.02f) * 0.5f, takes: 4, voices: 4);

    /// <summary>
    /// Echo comes before Reverb, so the repeats are reverberated along with the shot.
    /// </summary>
    public static SoundEffectDefinition SniperRifle => field ??= Sfx.Hero.Once(1.4f, -2f, s =>
        (s.Shot(78f, 13000f, 0.055f) + s.Saw(Glide(3800f, 500f, 0.06f)).Decay(0.03f) * 0.3f).Echo(0.21f, 0.3f).Reverb(1.1f, 0.2f), takes: 2);

    public static SoundEffectDefinition HeavyGun => field ??= Sfx.Hero.Once(0.42f, -4f, s =>
        s.Shot(62f, 4800f, 0.042f) + s.Clang(390f, 0.035f) * 0.7f, takes: 4, voices: 4);

    public static SoundEffectDefinition RocketLauncher => field ??= Sfx.Hero.Once(1.1f, -3f, s =>
        (s.Thump(190f, 55f, 0.08f) + s.Burst(3500f, 500f, 0.06f)).Drive(2f)
        + s.Noise().BandPass(Glide(2600f, 600f, 0.9f)).Swell(0.1f, 1f).Drive(3f) * 0.6f, takes: 2);

    public static SoundEffectDefinition Bow => field ??= Sfx.Hero.Once(0.45f, -6f, s =>
        s.Saw(Glide(260f, s.About(165f), 0.03f)).LowPass(Glide(3200f, 400f, 0.12f), 2f).Decay(0.07f) + s.Knock(380f) * 0.6f
        + s.Whoosh(4500f, 3000f, 1200f, 0.22f) * 0.35f,
        takes: 2);

    /// <summary>
    /// Both glides last 0.5 seconds, the length of the sound, so pitch and filter are still rising
    /// as it ends.
    /// </summary>
    public static SoundEffectDefinition BowDraw => field ??= Sfx.Hero.Once(0.5f, -16f, s =>
        s.Saw(Glide(22f, 65f, 0.5f)).BandPass(Glide(600f, 1100f, 0.5f), 6f).Swell(0.3f, 0.5f));

    public static SoundEffectDefinition Laser => field ??= Sfx.Hero.Once(0.4f, -8f, s =>
        (s.Saws(Glide(s.About(2900f), 240f, 0.13f), 0.03f).LowPass(6000f).Decay(0.06f) + s.Thump(420f, 110f, 0.04f) * 0.5f)
            .Echo(0.07f, 0.3f, 2), takes: 3);

    /// <summary>
    /// The rates fit the 1 second loop in whole cycles: 110 and 1320 Hz for the tones, 9 and 18 for
    /// the wobbles. The detuning of 2 / 110 is 2 Hz at this pitch, which is whole too. A rate such
    /// as 9.5 would leave a jump at the seam.
    /// </summary>
    public static SoundEffectDefinition LaserBeam => field ??= Sfx.Hero.Loop(1f, -12f, s =>
        s.Saws(110f, 2f / 110f).LowPass(((Envelope)1900f).Wobble(9f, 0.4f), 4f) + s.Sine(((Envelope)1320f).Wobble(18f, 0.02f)) * 0.2f);

    /// <summary>
    /// Swell gives the steady roar a beginning and an end; FlameLoop plays the same recipe without
    /// it.
    /// </summary>
    public static SoundEffectDefinition Flame => field ??= Sfx.Hero.Once(0.55f, -8f, s => Roar(s).Swell(0.07f, 0.55f), takes: 3);

    public static SoundEffectDefinition FlameLoop => field ??= Sfx.Hero.Loop(2f, -8f, Roar);

    public static SoundEffectDefinition Lightning => field ??= Sfx.Hero.Once(0.55f, -6f, s =>
        (Arc(s).Decay(0.11f) + s.Thump(900f, 80f, 0.04f) * 0.7f).Drive(1.5f), takes: 3);

    public static SoundEffectDefinition LightningLoop => field ??= Sfx.Hero.Loop(1f, -12f, Arc);

    /// <summary>
    /// Pulses cut the noise 28 times a second, a whole number for the 1 second loop, so the rattle
    /// stays even across the seam.
    /// </summary>
    public static SoundEffectDefinition BarrelSpin => field ??= Sfx.Hero.Loop(1f, -16f, s =>
        s.Saw(210f).BandPass(1300f) + s.Noise().BandPass(2600f).Shape(Pulses(28f, 5f)));

    /// <summary>
    /// The pitch reaches 1300 Hz at 0.9 seconds, exactly the length of the sound. Change both
    /// numbers together, or the climb is cut short or levels off early.
    /// </summary>
    public static SoundEffectDefinition Charge => field ??= Sfx.Hero.Once(0.9f, -13f, s =>
        s.Saws(Through((0f, 160f), (0.9f, 1300f)).Wobble(24f, 0.04f)).LowPass(3500f).Attack(0.3f));

    /// <summary>
    /// The delays count from the start of the sound, not from the step before: a latch at 0, a
    /// faint whoosh at 0.08 seconds, a heavier latch at 0.27 and two more at 0.46 and 0.54. Moving
    /// one leaves the others in place.
    /// </summary>
    public static SoundEffectDefinition Reload => field ??= Sfx.Hero.Once(0.7f, -9f, s =>
        s.Latch(1500f) * 0.6f + s.Whoosh(1200f, 2400f, 1500f, 0.14f).After(0.08f) * 0.15f
        + (s.Latch(750f) + s.Thump(240f, 130f, 0.02f) * 0.6f).After(0.27f)
        + s.At([0.46f, 0.54f], n => n.Latch(n.About(1250f, 0.2f))) * 0.8f, takes: 2);

    public static SoundEffectDefinition LoadShell => field ??= Sfx.Hero.Once(0.16f, -11f, s =>
        s.Latch(s.About(1000f)) + s.Knock(320f) * 0.5f, takes: 2);

    public static SoundEffectDefinition DryFire => field ??= Sfx.Hero.Once(0.12f, -10f, s => s.Latch(1900f));

    public static SoundEffectDefinition Switch => field ??= Sfx.Hero.Once(0.35f, -10f, s =>
        s.Whoosh(500f, 1600f, 900f, 0.15f) * 0.4f + s.At([0.1f, 0.19f], n => n.Latch(n.About(1050f, 0.25f))));

    public static SoundEffectDefinition GrenadeThrow => field ??= Sfx.Hero.Once(0.45f, -10f, s =>
        s.Clang(2900f, 0.04f) * 0.7f + s.Whoosh(300f, 1300f, 500f, 0.3f).After(0.08f));

    /// <summary>
    /// The narrow band-pass lets little of the noise through, so that layer is raised fivefold to
    /// be heard beside the thump.
    /// </summary>
    public static SoundEffectDefinition GrenadeLaunch => field ??= Sfx.Hero.Once(0.4f, -4f, s =>
        s.Thump(380f, 120f, 0.05f) + s.Noise().BandPass(Glide(300f, 620f, 0.08f), 9f).Decay(0.06f) * 5f + s.Click(1800f));

    public static SoundEffectDefinition GrenadeBounce => field ??= Sfx.World.Once(0.2f, -11f, s =>
        s.Clang(s.About(760f), 0.025f) + s.Knock(260f) * 0.6f, takes: 2);

    /// <summary>
    /// The noise is tripled before Drive, not after, since the level going in decides how hard it
    /// distorts. The wobbles of 11 and 3 a second make whole cycles in the 2 second FlameLoop; keep
    /// them so.
    /// </summary>
    private static Signal Roar(Synth s) =>
        (s.Noise().LowPass(((Envelope)750f).Wobble(11f, 0.3f).Wobble(3f, 0.2f)) * 3f).Drive(1.5f) + s.Noise().BandPass(3500f) * 0.2f
        + s.Crackle(70f).BandPass(2200f) * 0.4f;

    /// <summary>
    /// The buzz loses its low end before Drive, and the closing LowPass trims the harshness that
    /// Drive adds. The rates of 95, 31 and 7 are whole numbers, which the 1 second LightningLoop
    /// needs for a smooth seam.
    /// </summary>
    private static Signal Arc(Synth s) =>
        (s.Saw(((Envelope)95f).Wobble(31f, 0.3f).Wobble(7f, 0.2f)).HighPass(500f)
            + s.Crackle(900f).BandPass(3800f, 0.8f) * 0.6f).Drive(3f).LowPass(9000f);
}
