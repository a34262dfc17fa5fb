/*
 * Starts the stage already aboard a vehicle, so the first cues are airborne and there is no
 * opening run. The ride sets down on the Causeway, and from there runs, a climb and two obstacles
 * join the two fights. A change of light is started just before the last fight and goes on during
 * it.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.JungleCast;
using static Zandrofex.Content.Worlds.JungleSets;

namespace Zandrofex.Content.Stages;

/// <summary>In by helicopter through a storm, then up the great pyramid to meet a gunship on its summit as the sky clears.</summary>
public static class Jungle09
{
    /// <summary>
    /// Spots at one anchor are kept apart with Beside. The bulwark stands at Ribs and a scout 2.8
    /// to the side, which leaves the barrels at 1.4 halfway between them.
    /// </summary>
    public static void Build() => Stage.Aboard(
            new JungleSetting(JungleLand.Clearing, JungleLight.Storm, seed: 19) { Weather = JungleWeather.Rain }, Vehicles.Helicopter, Treetops, r =>
        [
            Jetpacker.At(r.High),
            Wave(Jetpacker.At(r.Above), Jetpacker.At(r.High)),
            Bonus(Jet, r.High),
            Wave(Jetpacker.At(r.High), Jetpacker.At(r.Above).After(1)),
        ], onto: Causeway, rise: 1.5)
        .Run(Causeway, metres: 12, Scout.On(Pillar))
        .Cover(Bones, b =>
        [
            Barrels(b.Ribs.Beside(1.4, -1)),
            Wave(Scout.At(b.Flank), HatScout.At(b.Spoil), Scout.At(b.Ribs)),
            Wave(Missileer.At(b.Gantry), Bulwark.At(b.Ribs), Scout.At(b.Ribs.Beside(2.8))),
            Rescue(b.Gantry, Heavy.At(b.Spoil), HatScout.At(b.Ribs)),
        ])
        .Ladder(height: 3.5)
        .Run(Causeway, metres: 14, HatScout.On(Pillar))
        .Ledge(SpikePit)
        .Jump(FloorSpikes)
        .Meanwhile(Mood(JungleLight.Dawn, seconds: 25))
        .Cover(Temple, t =>
        [
            Wave(Scout.At(t.LowerLeft), HatScout.At(t.LowerRight), Bulwark.At(t.Door)),
            Wave(Mortarman.At(t.UpperLeft), Heavy.At(t.Court), Scout.At(t.UpperRight)),
            Wave(Gunship.At(t.Sky), Scout.At(t.LowerLeft).After(3)),
            SlowMotion(seconds: 1.2),
        ])
        .Podium();
}
