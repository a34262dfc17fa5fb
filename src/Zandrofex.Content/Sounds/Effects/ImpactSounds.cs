/*
 * Holds the sounds of bullets and blows landing, things breaking, explosions, and two burning
 * loops. Properties build their definition on first read and return that same object afterwards. A
 * typical breakage is one loud hit plus a Scatter of small pieces, where the inner recipe draws a
 * fresh pitch for each piece. Bubble is a shared recipe that Water plays once and Splash scatters.
 */
using static Zandrofex.Content.Kit.Envelope;

namespace Zandrofex.Content.Sounds;

/// <summary>Things that are hit, break or blow up.</summary>
public static class ImpactSounds
{
    public static SoundEffectDefinition Body => field ??= Sfx.World.Once(0.2f, -7f, s =>
        (s.Thump(s.About(300f), 105f, 0.03f) + s.Click(1500f, 0.012f)).Drive(2f), takes: 3);

    public static SoundEffectDefinition Headshot => field ??= Sfx.World.Once(0.45f, -5f, s =>
        s.Knock(s.About(620f), 0.04f) + s.Thump(320f, 110f, 0.03f) * 0.7f + s.Chime(2093f, 0.08f) * 0.6f, takes: 2);

    public static SoundEffectDefinition Punch => field ??= Sfx.World.Once(0.35f, -3f, s =>
        (s.Thump(s.About(230f), 62f, 0.055f) + s.Burst(4500f, 600f, 0.03f)).Drive(3f), takes: 2);

    public static SoundEffectDefinition BodyFall => field ??= Sfx.World.Once(0.4f, -11f, s =>
        s.Thump(s.About(140f), 60f, 0.05f) + s.Burst(1100f, 300f, 0.05f) + s.Thump(120f, 65f, 0.03f).After(0.13f) * 0.4f, takes: 2);

    public static SoundEffectDefinition Wood => field ??= Sfx.World.Once(0.2f, -11f, s =>
        s.Knock(s.About(340f, 0.25f)) + s.Crackle(700f).BandPass(2400f).Decay(0.03f) * 0.4f, takes: 3);

    public static SoundEffectDefinition Metal => field ??= Sfx.World.Once(0.4f, -12f, s => s.Clang(s.About(880f, 0.3f), 0.07f), takes: 3);

    public static SoundEffectDefinition Stone => field ??= Sfx.World.Once(0.25f, -12f, s =>
        s.Click(s.About(2200f), 0.01f) + s.Knock(520f, 0.008f) + s.Crackle(400f).BandPass(3200f).Decay(0.06f) * 0.3f, takes: 3);

    public static SoundEffectDefinition Sand => field ??= Sfx.World.Once(0.22f, -15f, s =>
        s.Burst(s.About(3000f), 700f, 0.035f) + s.Thump(190f, 90f, 0.018f) * 0.5f, takes: 3);

    public static SoundEffectDefinition Water => field ??= Sfx.World.Once(0.3f, -14f, s =>
        Bubble(s) + s.Noise().BandPass(3200f).Attack(0.006f).Decay(0.05f), takes: 3);

    public static SoundEffectDefinition Ricochet => field ??= Sfx.World.Once(0.5f, -14f, s =>
        s.Click(4000f) + s.Sine(Glide(s.About(3800f, 0.2f), 1200f, 0.45f).Wobble(70f, 0.03f)).Attack(0.01f).Decay(0.11f) * 0.4f, takes: 3);

    /// <summary>A shot that does no harm: a shield, or armour plate.</summary>
    public static SoundEffectDefinition Deflect => field ??= Sfx.World.Once(0.35f, -10f, s =>
        s.Clang(s.About(1500f), 0.06f) + s.Knock(480f) * 0.5f, takes: 2);

    public static SoundEffectDefinition HatOff => field ??= Sfx.World.Once(0.4f, -9f, s =>
        s.Knock(800f, 0.015f) + s.Sine(Glide(500f, 1500f, 0.25f).Wobble(26f, 0.06f)).Attack(0.01f).Decay(0.09f) * 0.5f);

    /// <summary>
    /// Bubble is handed to Scatter as the recipe, so the nine bubbles draw their pitches
    /// separately. They begin 0.1 seconds in, once the splash has started.
    /// </summary>
    public static SoundEffectDefinition Splash => field ??= Sfx.World.Once(1.1f, -7f, s =>
        s.Thump(210f, 70f, 0.06f) * 0.5f + s.Noise().BandPass(Glide(3200f, 1100f, 0.7f), 0.8f).Attack(0.03f).Decay(0.2f) * 1.6f
        + s.Scatter(9, 0.7f, Bubble).After(0.1f) * 0.35f,
        takes: 2);

    /// <summary>
    /// Drive covers only the bracketed hit. The knocks of the falling pieces are added afterwards
    /// and stay undistorted.
    /// </summary>
    public static SoundEffectDefinition CrateBreak => field ??= Sfx.World.Once(0.75f, -5f, s =>
        (s.Thump(200f, 80f, 0.04f) + s.Crackle(1800f).BandPass(1700f, 0.8f).Decay(0.06f)).Drive(1.5f)
        + s.Scatter(8, 0.5f, n => n.Knock(n.Between(220f, 620f))) * 0.7f, takes: 2);

    /// <summary>
    /// Between is called inside the scattered recipe; drawn outside it, the sixteen shards would
    /// ring at one pitch.
    /// </summary>
    public static SoundEffectDefinition GlassBreak => field ??= Sfx.World.Once(0.9f, -9f, s =>
        s.Noise().HighPass(3000f).Decay(0.05f) + s.Scatter(16, 0.6f, n => n.Struck(n.Between(2400f, 6200f), 0.035f, 1.53f)) * 0.3f, takes: 2);

    public static SoundEffectDefinition MetalCrash => field ??= Sfx.World.Once(1.3f, -4f, s =>
        (s.Thump(150f, 50f, 0.1f) + s.Burst(5000f, 700f, 0.12f)).Drive(2f)
        + s.Scatter(9, 0.8f, n => n.Clang(n.Between(190f, 900f), 0.1f)) * 0.8f, takes: 2);

    public static SoundEffectDefinition Collapse => field ??= Sfx.World.Once(2.2f, -4f, s =>
        s.Rumble(240f, 0.6f).Attack(0.04f) + s.Scatter(22, 1.6f, n => n.Knock(n.Between(110f, 420f), 0.04f)) * 0.7f);

    /// <summary>
    /// The three explosions keep length in step with the size given to Blast, at about 1.8 seconds
    /// for a size of 1: 1 second for 0.55, 1.8 for 1 and 3.2 for 1.8. Raise the length along with
    /// the size, or the tail is cut.
    /// </summary>
    public static SoundEffectDefinition SmallExplosion => field ??= Sfx.World.Once(1f, -4f, s => s.Blast(0.55f), takes: 2);

    public static SoundEffectDefinition Explosion => field ??= Sfx.World.Once(1.8f, -1f, s => s.Blast(1f), takes: 3);

    /// <summary>
    /// Two smaller blasts at half weight follow the main one at 0.22 and 0.5 seconds, and the
    /// brackets put all three in the same reverb.
    /// </summary>
    public static SoundEffectDefinition BigExplosion => field ??= Sfx.World.Once(3.2f, 0f, s =>
        (s.Blast(1.8f) + s.At([0.22f, 0.5f], n => n.Blast(0.7f)) * 0.5f).Reverb(1.8f, 0.2f), voices: 2);

    /// <summary>
    /// The cast turns the plain number into an Envelope so that Wobble can be called on it. At 2
    /// wobbles a second the 3 second loop holds 6 whole ones, so the filter ends where it began and
    /// the seam does not jump.
    /// </summary>
    public static SoundEffectDefinition Fire => field ??= Sfx.World.Loop(3f, -16f, s =>
        s.Noise().LowPass(((Envelope)480f).Wobble(2f, 0.3f)) * 2.5f + s.Crackle(45f).BandPass(2600f) * 0.7f);

    public static SoundEffectDefinition Fuse => field ??= Sfx.World.Loop(1f, -18f, s =>
        s.Noise().BandPass(6000f) * 0.5f + s.Crackle(160f).BandPass(4200f) * 0.5f);

    /// <summary>
    /// The pitch always rises by the same ratio, whatever pitch is drawn: 500 Hz climbs to 1100 in
    /// 0.08 seconds.
    /// </summary>
    private static Signal Bubble(Synth s)
    {
        // Drawn once and kept, because both ends of the glide need the same number; two draws
        // could make the pitch fall.
        var hertz = s.Between(380f, 900f);
        return s.For(0.2f).Sine(Glide(hertz, hertz * 2.2f, 0.08f)).Attack(0.002f).Decay(0.022f);
    }
}
