/*
 * Splits the stage between two sets, the gardens and the roof, each with its own Amid callback.
 * The gardens hold two fights and the roof one, and both parts end with a 4 metre run after the
 * last fight. The ladder is the first call on the roof, so the climb belongs to the second set and
 * not the first.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Content.Stages;

/// <summary>Room by room through a hotel's windows, then up to the roof, where the Admiral has left a gunship to settle the bill.</summary>
public static class Ocean03
{
    /// <summary>
    /// Upstairs and Downstairs pick a window by number; here they are given 1 to 3 and 2 to 4.
    /// Windows(s.Rooms) stands ahead of the foes placed at those rooms. Spots are used again in
    /// later waves, as Upstairs(2) is.
    /// </summary>
    public static void Build() => Stage.In(OceanSetting.Noon(seed: 3), Carpet)
        .Amid(HotelGardens, gardens => gardens
            .Run(Carpet, metres: 12)
            .Meanwhile(Say("ID_RADIO_OCEAN_HOTEL", Portraits.Pike))
            .Run(Carpet, metres: 20, Gunner.On(Cabana))
            .Cover(Poolside, p =>
            [
                MissileLesson(p.PoolEdge),
                Wave(Gunner.At(p.Bar), HatGunner.At(p.Board), Gunner.At(p.Slide)),
                Wave(Gunner.At(p.Loungers), HatGunner.At(p.PoolEdge), Grenadier.At(p.Slide)),
            ])
            .Jump(Luggage)
            .Run(Carpet, metres: 12, HatGunner.On(Cabana))
            .Cover(Suites, s =>
            [
                Windows(s.Rooms),
                Gunner.At(s.Upstairs(2)),
                Wave(Gunner.At(s.Downstairs(2)), HatGunner.At(s.Downstairs(3)), Gunner.At(s.Downstairs(4))),
                Rescue(s.Drive, HatGunner.At(s.Upstairs(1)), Gunner.At(s.Upstairs(3))),
                Wave(Gunner.At(s.Downstairs(2)), Gunner.At(s.Upstairs(2)), HatGunner.At(s.Upstairs(3)), Rocketeer.At(s.Drive.Beside(3.4))),
            ])
            .Run(Carpet, metres: 4))
        .Amid(HotelTop, roof => roof
            .Ladder(height: 5.8)
            .Meanwhile(Say("ID_RADIO_OCEAN_CHECKOUT", Portraits.Barnacle))
            .Run(Carpet, metres: 12)
            .Cover(RoofGarden, r =>
            [
                Wave(Gunner.At(r.Stairs), HatGunner.At(r.Pad), Gunner.At(r.Hedge)),
                Gunship.Over(r.Pad, height: 1.4),
                Pause(1.5),
            ])
            .Run(Carpet, metres: 4))
        .Podium();
}
