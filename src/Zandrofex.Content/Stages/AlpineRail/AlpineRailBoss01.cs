/*
 * Plays the boss fight as one ride that leads to the podium. Build gives the ride a single custom
 * cue, which makes a TrainDuel and plays the list from Duel. That list mixes cues of the ride
 * (r.Duck, r.Hop) with cues of the enemy train, and a Wave that holds both has the hero dodge
 * while the next car moves up.
 */
using static Zandrofex.Content.Characters.MidnightExpress;
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.AlpineCast;
using static Zandrofex.Content.Worlds.AlpineSets;

namespace Zandrofex.Content.Stages;

/// <summary>A duel of trains on the high viaduct. Bo works his way up the Midnight Express, car by car, to its reactor.</summary>
public static class AlpineRailBoss01
{
    /// <summary>
    /// The TrainDuel is made inside the cue because its constructor needs the site and instantiates
    /// the train at once. Duel gets that one instance, so its spots and moves refer to the same
    /// train.
    /// </summary>
    public static void Build() => Stage.Aboard(
            new AlpineSetting(AlpineLight.Afterglow, seed: 40, AlpineSetting.Gorge + RollingStock.Roof), LocalTrain, HighViaduct,
            r => [new CustomCue((script, site) => script.Play(site, Duel(r, new TrainDuel(site))))], onto: Trestle)
        .Podium();

    /// <summary>
    /// Bring a car abreast before placing enemies on it. Bring moves the train to 5.5 - car + 42
    /// from its start, whichever car was abreast before, so Cab - 3 ends 3 farther forward than
    /// Cab. The cues given to DestroyReactor repeat, so the last of them must bring the reactor
    /// back for the next opening.
    /// </summary>
    private static Cue[] Duel(Trip r, TrainDuel train) =>
    [
        Music(BossMusic.Theme),
        Sound(EngineSounds.TrainHorn),
        train.Bring(Cab, seconds: 3),
        Sleet("ID_BOSS_ALPINE_RAIL_01"),
        train.Bring(Missiles, seconds: 2.5),
        train.Volley,
        Bonus(Jet, r.High),
        train.Bring(Tail),
        Wave(Turret.At(train.On(Tail, 3)), Turret.At(train.On(Tail, -3)), Turret.At(train.On(Tail, 0))),
        Wave(r.Duck(SignalGantry), train.Bring(Troops)),
        Wave(SnowGunner.At(train.On(Troops, -3.3)), SnowHatGunner.At(train.On(Troops, 1.1)), SnowHatGunner.At(train.On(Troops, 3.3))),
        Wave(SnowShield.At(train.On(Troops, -1.1)), SnowBurstGunner.At(train.On(Troops, 3.3)), SnowLobber.At(train.On(Troops, 1.1))),
        Wave(SnowLobber.At(train.On(Troops, -3.3)), SnowHatGunner.At(train.On(Troops, 1.1)), SnowBurstGunner.At(train.On(Troops, 3.3))),
        Wave(r.Hop(WaterCrane), train.Bring(Reactor)),
        Wave(train.VentReactor, Sleet("ID_BOSS_ALPINE_RAIL_02").After(1.5)),
        train.UnderFire(SnowJetpacker.At(r.Above.Beside(6, -3)), Pause(2), SnowJetpacker.At(r.Above.Beside(1, -3)), Pause(1.5),
            SnowJetpacker.At(r.Above.Beside(3.5, -3))),
        Wave(r.Duck(SignalGantry), train.Bring(Reactor)),
        train.DestroyReactor(train.Bring(Missiles), Wave(train.Volley, SnowHatGunner.DropsTo(train.On(Missiles, -4.2))), train.Bring(Reactor)),
        SlowMotion(seconds: 1.5),
        train.Bring(Cab - 3),
        Sleet("ID_BOSS_ALPINE_RAIL_03"),
        Sleet("ID_BOSS_ALPINE_RAIL_04"),
        Sound(EngineSounds.TrainHorn),
        train.Uncouple,
    ];

    /// <summary>
    /// Returns the Line itself, so a caller can still chain After to it, as the cue beside
    /// VentReactor does.
    /// </summary>
    private static Line Sleet(string textId) => Say(textId, Portraits.Sleet);
}
