/*
 * Plays a stage on the viaduct in which two Span fights, both built round Demolish, stand on
 * either side of a jet pack pursuit and a fight at the fort. Build holds the whole order of play,
 * and Vista supplies the same wide framing ahead of the first and the third run. Blast comes
 * directly after the second Span, since it is the outcome of that demolition, and the podium
 * follows.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.AlpineCast;
using static Zandrofex.Content.Worlds.AlpineSets;

namespace Zandrofex.Content.Stages;

/// <summary>The great viaduct is mined. Two stacks of dynamite must go before their clocks run out, and the second takes a span with it.</summary>
public static class AlpineRail06
{
    /// <summary>
    /// Demolish takes the target's spot and then two waves, which belong to that one cue and not to
    /// the list around it. Pursued hands over a function, at, that turns three coordinates into a
    /// spot, so its jet packs are placed by numbers and not by names from a set.
    /// </summary>
    public static void Build() => Stage.In(new AlpineSetting(AlpineLight.Overcast, seed: 36, AlpineSetting.Gorge), Viaduct)
        .Frame(Vista)
        .Run(Viaduct, metres: 32, SnowGunner.On(Outcrop))
        .Cover(Span, s =>
        [
            Wave(SnowGunner.At(s.LeftArch), SnowGunner.At(s.RightTower), SnowGunner.At(s.LeftTower)),
            Demolish(Dynamite, s.Keystone,
                Wave(SnowGunner.At(s.RightArch), SnowHatGunner.At(s.FarEnd)), Wave(SnowLobber.At(s.LeftTower), SnowGunner.At(s.RightTower))),
        ])
        .Jump(Crevasse)
        .Pursued(Viaduct, metres: 45, at => [SnowJetpacker.At(at(7, 1, 13)),
            Wave(SnowJetpacker.At(at(4, 1.6, 12)).Harmless(), SnowJetpacker.At(at(10, .6, 15)))])
        .Cover(Fort, f =>
        [
            Wave(SnowGunner.At(f.LeftWall), SnowGunner.At(f.RightWall), SnowShield.At(f.Gate)),
            SnowRocketeer.At(f.RightTower),
            Rescue(f.Road, SnowGunner.At(f.LeftTower), SnowGunner.At(f.Picket), SnowGunner.At(f.LeftWall)),
        ])
        .Frame(Vista)
        .Run(Viaduct, metres: 24, SnowHatGunner.On(FuelDump))
        .Cover(Span, s =>
        [
            Wave(SnowBurstGunner.At(s.RightArch), SnowGunner.At(s.FarEnd), SnowGrenadier.At(s.LeftTower)),
            Demolish(Dynamite, s.Keystone,
                Wave(SnowShield.At(s.LeftArch), SnowRocketeer.At(s.RightTower)), Wave(SnowHatGunner.At(s.FarEnd), SnowGunner.At(s.RightArch))),
        ])
        .Blast(gap: 8)
        .Podium();

    /// <summary>Far enough back to show the arches.</summary>
    private static Framing Vista => new((4.5, 2.2, -27)) { BlendSeconds = 1.6 };
}
