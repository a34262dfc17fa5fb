/*
 * Plays a stage that opens on a moving cable car and ends on foot at the summit. Build uses Aboard
 * in place of In, so there is no run before the ride, and onto: Trestle names the ground that
 * follows it. The ladder, the trail and the ledge then lead up to the fight.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.AlpineCast;
using static Zandrofex.Content.Worlds.AlpineSets;

namespace Zandrofex.Content.Stages;

/// <summary>On the roof of a cable car, among jet packs and rival cabins, and then by ladder and ledge to the summit.</summary>
public static class AlpineRail07
{
    /// <summary>
    /// The change to morning light takes 15 seconds and is given to Meanwhile, so that the climb
    /// can go on during it. The second gondola of a Wave comes 2.5 or 3 after the first.
    /// </summary>
    public static void Build() => Stage.Aboard(new AlpineSetting(AlpineLight.Dawn, seed: 37, AlpineSetting.Gorge), CableCar, Cables, r =>
        [
            Gondola.At(r.Near.Beside(2), SnowGunner, SnowGunner),
            r.Duck(Pylon),
            Wave(SnowJetpacker.At(r.High).Harmless(), SnowJetpacker.At(r.Above).After(1)),
            Pause(1.2),
            Wave(Gondola.At(r.Ahead, SnowGunner, SnowRunner), Gondola.At(r.Behind, SnowLobber).After(2.5)),
            r.Duck(Pylon),
            Wave(Gondola.At(r.Far, SnowRocketeer), Gondola.At(r.Near, SnowGunner, SnowRunner).After(3)),
            Pause(1.2),
            Gondola.At(r.Ahead, SnowGunner, SnowGunner),
        ], onto: Trestle)
        .Meanwhile(Mood(AlpineLight.Morning, seconds: 15))
        .Ladder(height: 4, onto: Trail)
        .Run(Trail, metres: 14, SnowGunner.On(Outcrop))
        .Ledge(Crevasse)
        .Cover(Summit, s =>
        [
            Barrels(s.Terrace.Beside(1.4, -.6)),
            Rescue(s.Skis.Beside(1.8, -1.6), SnowGunner.At(s.Cairn), SnowGunner.At(s.RoofRight)),
            Wave(SnowShield.At(s.Terrace), SnowGunner.At(s.Terrace.Beside(2.6)), SnowGrenadier.At(s.CabinTop)),
            Wave(Turret.At(s.RoofLeft), SnowJetpacker.Over(s.Terrace.Beside(3)).Harmless(), SnowGunner.At(s.Skis)),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
