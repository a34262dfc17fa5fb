/*
 * Plays one Alpine stage as a single fluent chain, in which the order of the calls is the order of
 * play: a run, a long train ride, a second run, a drop, a station fight and the podium. The ride
 * and the station each pass a set of positions to a lambda (r and s), which returns the cues for
 * that section as a list. Cues in the list follow one another, while those inside a Wave belong
 * together and are spread out by After.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.AlpineCast;
using static Zandrofex.Content.Worlds.AlpineSets;

namespace Zandrofex.Content.Stages;

/// <summary>The first ride on a train's roof, through woods and hamlets: under the gantries, over the cranes, and level with the railcars.</summary>
public static class AlpineRail03
{
    /// <summary>
    /// RollingStock.Roof appears twice on purpose. The setting is built with it, and the later drop
    /// is Roof + Yard, which leaves -Yard for the street. Change one of them alone and the drop no
    /// longer ends at street level.
    /// </summary>
    public static void Build() => Stage.In(new AlpineSetting(AlpineLight.Morning, seed: 33, RollingStock.Roof) { FlakesASecond = 200f },
        Trestle)
        .Run(Trestle, metres: 8)
        .Ride(LocalTrain, PineForest, r =>
        [
            Sound(EngineSounds.TrainHorn),
            r.Duck(SignalGantry),
            Railcar.At(r.Alongside(5.5), SnowGunner, SnowGunner),
            r.Hop(WaterCrane),
            Wave(Railcar.At(r.Alongside(-5), SnowGunner), Railcar.At(r.Alongside(8), SnowHatGunner, SnowGunner).After(.6)),
            r.Into(Hamlets),
            r.Duck(SignalGantry),
            GuardCoach.At(r.Alongside(6), SnowGunner, SnowHatGunner, SnowRunner, SnowGunner),
            r.Hop(WaterCrane),
            Wave(SnowJetpacker.At(r.High), Railcar.At(r.Alongside(4), SnowLobber, SnowGunner).After(1)),
            r.Duck(SignalGantry),
            r.Hop(WaterCrane),
            r.Into(PineForest),
            Wave(Railcar.At(r.Alongside(-5), SnowHatGunner), Railcar.At(r.Alongside(7), SnowGunner, SnowBurstGunner, SnowGunner).After(.8)),
            r.Duck(SignalGantry),
            GuardCoach.At(r.Alongside(6), SnowHatGunner, SnowGunner, SnowShield, SnowHatGunner),
        ])
        .Run(Trestle, metres: 8)
        .Drop(RollingStock.Roof + AlpineSetting.Yard, onto: Street)
        .Cover(Station, s =>
        [
            Barrels(s.PlatformEnd.Beside(-1.3, -.7)),
            Wave(SnowHatGunner.At(s.RearRoof), SnowGunner.At(s.FrontRoof), SnowGunner.At(s.Bench)),
            Wave(SnowGunner.At(s.PlatformEnd), SnowBurstGunner.At(s.PlatformEnd.Beside(-2.6)), SnowGunner.At(s.Luggage)),
            SlowMotion(seconds: .8),
        ])
        .Podium();
}
