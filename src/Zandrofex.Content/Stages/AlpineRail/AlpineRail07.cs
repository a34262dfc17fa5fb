using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.AlpineCast;
using static Zandrofex.Content.Worlds.AlpineSets;

namespace Zandrofex.Content.Stages;

/// <summary>On the roof of a cable car, among jet packs and rival cabins, and then by ladder and ledge to the summit.</summary>
public static class AlpineRail07
{
    public static void Build() => Stage.Aboard(new AlpineSetting(AlpineLight.Dawn, seed: 37, AlpineSetting.Gorge), CableCar, Cables, r =>
        [
            Gondola.At(r.Near.Beside(2), SnowGunner, SnowGunner),
            r.Duck(Pylon),
            Wave(SnowJetpacker.At(r.High), SnowJetpacker.At(r.Above).After(1)),
            Pause(1.2),
            Wave(Gondola.At(r.Ahead, SnowHatGunner, SnowGunner), Gondola.At(r.Behind, SnowLobber).After(1)),
            r.Duck(Pylon),
            Wave(Gondola.At(r.Far, SnowRocketeer), Gondola.At(r.Near, SnowGunner, SnowRunner).After(1.5)),
        ], onto: Trestle)
        .Meanwhile(Mood(AlpineLight.Morning, seconds: 15))
        .Ladder(height: 4, onto: Trail)
        .Run(Trail, metres: 14, SnowHatGunner.On(Outcrop))
        .Ledge(Crevasse)
        .Cover(Summit, s =>
        [
            Barrels(s.Terrace.Beside(1.4, -.6)),
            Wave(SnowGunner.At(s.Skis), SnowGunner.At(s.Cairn), SnowHatGunner.At(s.RoofRight)),
            Wave(SnowShield.At(s.Terrace), SnowGunner.At(s.Terrace.Beside(2.6)), SnowGrenadier.At(s.CabinTop)),
            Wave(Turret.At(s.RoofLeft), SnowJetpacker.Over(s.Terrace.Beside(3)), SnowHatGunner.At(s.Cairn)),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
