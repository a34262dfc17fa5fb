/*
 * Synthesises vehicle loops, two horns and a skid, each made on first use and kept. Boat, Bike and
 * Truck are one Motor at different speeds and brightness, and the horns share Horn. The loops last
 * two seconds, so their steady rates are chosen to come round whole in that time.
 */
using static Zandrofex.Content.Kit.Envelope;

namespace Zandrofex.Content.Sounds;

/// <summary>Vehicles. The loops are at cruising speed: raise their pitch for more throttle.</summary>
public static class EngineSounds
{
    public static SoundEffectDefinition Boat => field ??= Sfx.World.Loop(2f, -13f, s =>
        Motor(s, strokes: 42f, brightness: 750f) + s.Noise().BandPass(((Envelope)1900f).Wobble(1f, 0.25f), 0.7f) * 0.4f);

    public static SoundEffectDefinition Bike => field ??= Sfx.World.Loop(2f, -13f, s => Motor(s, strokes: 76f, brightness: 1900f));

    /// <summary>The same engine for an enemy's vehicle, which sets its source's volume itself: the level is in the mixer group.</summary>
    public static SoundEffectDefinition EnemyBike => field ??= Sfx.EnemyEngine.Loop(Bike, 0f);

    /// <summary>
    /// Reads Boat, and so builds it if need be; a change to Boat's sound is heard here too.
    /// </summary>
    public static SoundEffectDefinition EnemyBoat => field ??= Sfx.EnemyEngine.Loop(Boat, 0f);

    public static SoundEffectDefinition Truck => field ??= Sfx.World.Loop(2f, -13f, s => Motor(s, strokes: 31f, brightness: 520f));

    /// <summary>
    /// 11 pulses a second make 22 in the loop, a whole number, so the clatter keeps its beat over
    /// the seam.
    /// </summary>
    public static SoundEffectDefinition TankTracks => field ??= Sfx.World.Loop(2f, -15f, s =>
        s.Noise().BandPass(1300f, 4f).Shape(Pulses(11f, 6f)) * 4f + s.Noise().LowPass(160f) * 3f);

    /// <summary>
    /// The saws at 65 and 1560 Hz are 5 and 120 times the 13 beats a second, so they fall the same
    /// way in each beat.
    /// </summary>
    public static SoundEffectDefinition Helicopter => field ??= Sfx.World.Loop(2f, -9f, s =>
        (s.Noise().LowPass(900f) * 4f + s.Saw(65f).LowPass(300f)).Shape(Pulses(13f, 4.5f)) + s.Saw(1560f).LowPass(3500f) * 0.015f
        + s.Noise().BandPass(2800f) * 0.08f);

    public static SoundEffectDefinition Jetpack => field ??= Sfx.World.Loop(2f, -14f, s =>
        s.Noise().BandPass(((Envelope)1300f).Wobble(6f, 0.12f), 0.9f) + s.Noise().LowPass(260f) * 3f
        + s.Sine(((Envelope)2100f).Wobble(2f, 0.01f)) * 0.03f);

    /// <summary>
    /// Pairs of clangs 0.13 apart, like wheels over a rail joint. The second four repeat the first
    /// four one second later, so the two-second loop keeps an even rhythm.
    /// </summary>
    public static SoundEffectDefinition Train => field ??= Sfx.World.Loop(2f, -11f, s =>
        s.Noise().LowPass(210f) * 3.5f + s.Noise().BandPass(1500f).Shape(Pulses(8f, 3f)) * 0.4f
        + s.At([0.1f, 0.23f, 0.48f, 0.61f, 1.1f, 1.23f, 1.48f, 1.61f], n => n.Clang(n.About(210f), 0.03f)
            + n.Thump(130f, 70f, 0.03f) * 0.5f) * 0.7f);

    public static SoundEffectDefinition Rocket => field ??= Sfx.World.Loop(2f, -11f, s =>
        (s.Noise().LowPass(420f) * 5f + s.Crackle(500f).LowPass(2200f) * 0.6f).Drive(1.5f));

    /// <summary>
    /// The chord is held for 1.2 of the 1.7 seconds, which leaves 0.5 for the echo.
    /// </summary>
    public static SoundEffectDefinition TrainHorn => field ??= Sfx.World.Once(1.7f, -7f, s => Horn(s.For(1.2f), "D4 F4 A4 B4"), spread: 0f);

    public static SoundEffectDefinition ShipHorn => field ??= Sfx.World.Once(2.4f, -6f, s => Horn(s.For(1.7f), "A2 E3"), spread: 0f);

    public static SoundEffectDefinition Skid => field ??= Sfx.World.Once(0.7f, -13f, s =>
        (s.Saw(Glide(1150f, 880f, 0.7f).Wobble(43f, 0.04f)).BandPass(1500f) + s.Noise().BandPass(2200f) * 0.6f).Swell(0.1f, 0.7f));

    /// <summary>
    /// The square runs at half the stroke rate, so a whole number of strokes gives whole cycles in
    /// two seconds: 31 makes 62 and 31. A fraction such as 31.3 would break the seam.
    /// </summary>
    private static Signal Motor(Synth s, float strokes, float brightness) =>
        (s.Saw(((Envelope)strokes).Wobble(3f, 0.02f)) + s.Square(strokes / 2f, 0.3f) * 0.35f + s.Noise().Shape(Pulses(strokes, 4f)))
        .LowPass(brightness, 1.8f).Drive(2f);

    /// <summary>
    /// A step of 0 sounds the notes together. Each starts 5% flat and slides up in 0.1 seconds, A2
    /// from 104.5 to 110 Hz, as a horn does when the air builds up.
    /// </summary>
    private static Signal Horn(Synth s, string notes) =>
        s.Run(notes, 0f, (n, hertz) => n.Saws(Glide(hertz * 0.95f, hertz, 0.1f)))
            .LowPass(1700f, 1.5f).Attack(0.06f).Release(0.2f).Reverb(1.2f, 0.3f);
}
