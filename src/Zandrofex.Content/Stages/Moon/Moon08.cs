/*
 * Climbs in stages between two fights in the EnginePads set. The ladder, the blast and the ride
 * raise the route by 4, 1.5 and 5, which makes 10.5 in all. The sunrise is started before the
 * first run and takes 14 seconds, so it goes on while he is moving.
 */
using static Zandrofex.Content.Characters.MoonCrew;
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.MoonSets;

namespace Zandrofex.Content.Stages;

/// <summary>Up the Moon engine as the sun rises, by ladder, blast and jet pack, to two saucers at the top.</summary>
public static class Moon08
{
    /// <summary>
    /// The with expression makes a changed copy of SatelliteLane for this ride, so other stages
    /// keep theirs. The second saucer is in a later cue than the first, so the two do not arrive
    /// together.
    /// </summary>
    public static void Build() => Stage.In(new MoonSetting(MoonLight.FarSide, seed: 8) { Earth = (-34, 30, 9) }, BaseRoad)
        .Landmark(site => site.Draw(MoonBase.Engine(11), (24, MoonSetting.Soil, 52)))
        .Meanwhile(Mood(MoonLight.Sunrise, seconds: 14))
        .Run(BaseRoad, metres: 20, Trooper.On(FuelPad))
        .Ladder(height: 4, onto: Skyway)
        .Cover(EnginePads, p =>
        [
            Barrels(p.Middle.Beside(0, -.6)),
            Wave(Trooper.At(p.Left), Officer.At(p.Top), Trooper.At(p.Right)),
            Wave(Warden.At(p.Middle.Beside(-1.6)), Heavy.At(p.Middle.Beside(1.6)), Missileer.At(p.Upper)),
        ])
        .Ledge(OpenHatch)
        .Run(Skyway, metres: 12, Officer.On(HighPad))
        .Blast(gap: 7, rise: 1.5)
        .Ride(Vehicles.JetPack, SatelliteLane with { Near = Tiles.None, Far = Tiles.None }, r =>
        [
            Wave(Floater.At(r.High), Floater.At(r.Above)),
            Wave(Sled.At(r.Ahead, Officer, Trooper), Floater.At(r.Above).After(1)),
        ], onto: Skyway, rise: 5)
        .Cover(EnginePads, p =>
        [
            Rescue(p.Middle, Trooper.At(p.Left), Officer.At(p.Upper), Trooper.At(p.Right)),
            Saucer.Over(p.Middle.Beside(1, 2), height: 2.4),
            Wave(Saucer.Over(p.Middle.Beside(-3, 2), height: 2.6), Heavy.At(p.Top).After(2)),
        ])
        .Podium();
}
