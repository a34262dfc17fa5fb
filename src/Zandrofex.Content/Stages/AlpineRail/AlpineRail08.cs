/*
 * Plays a stage that starts aboard a train, leaves it for a gallery and ends with a fight in the
 * grotto. Build changes the light by cues inside the ride: Tunnel directly after r.Into(Tunnel),
 * and Cavern as the ride's last cue, so that the gallery is reached in its own light.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.AlpineCast;
using static Zandrofex.Content.Worlds.AlpineSets;

namespace Zandrofex.Content.Stages;

/// <summary>A train through the lamplit dark of the long tunnel, and on foot into the crystal mine at the end of it.</summary>
public static class AlpineRail08
{
    /// <summary>
    /// The drop of Roof + Yard undoes the Roof height that the setting starts with and ends at
    /// -Yard, so the two go together. In the last wave atOnce: 3 is given four enemies, so the
    /// fourth has to wait for a place.
    /// </summary>
    public static void Build() => Stage
        .Aboard(new AlpineSetting(AlpineLight.Alpenglow, seed: 38, RollingStock.Roof) { FlakesASecond = 0f }, LocalTrain, PineForest, r =>
        [
            Railcar.At(r.Alongside(6), SnowGunner, SnowRunner).After(1.5),
            r.Into(Tunnel),
            Sound(EngineSounds.TrainHorn),
            Mood(AlpineLight.Tunnel, seconds: 3),
            r.Duck(SignalGantry),
            Railcar.At(r.Alongside(5), Turret),
            r.Hop(WaterCrane),
            GuardCoach.At(r.Alongside(6), SnowGunner, SnowShield, SnowRunner, SnowGunner),
            r.Duck(SignalGantry),
            Wave(Railcar.At(r.Alongside(-5), SnowGunner), Railcar.At(r.Alongside(8), Turret, SnowGunner).After(2.5)),
            r.Hop(WaterCrane),
            Mood(AlpineLight.Cavern, seconds: 4),
        ], onto: Gallery)
        .Run(Gallery, metres: 16)
        .Drop(RollingStock.Roof + AlpineSetting.Yard)
        .Jump(IceSpikes)
        .Cover(Grotto, g =>
        [
            Treasure(g.Rails.Beside(-3, 2), g.Rails.Beside(3.4, 3)),
            Rescue(g.Rails, SnowGunner.At(g.LeftTub), SnowGunner.At(g.RightTub)),
            Wave(SnowBurstGunner.At(g.Fall), SnowGunner.At(g.RightLedge), SnowHatGunner.At(g.LeftLedge)),
            Wave(atOnce: 3, Turret.At(g.Fall), SnowLobber.At(g.RightLedge), SnowGunner.At(g.LeftTub), SnowGunner.At(g.LeftLedge)),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
