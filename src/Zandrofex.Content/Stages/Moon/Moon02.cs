/*
 * Puts most of the stage into one ride, with a short run before it and a single fight after it.
 * The ride's cues share the spots of r, and r.Into moves the ride from SeaOfDust to CrystalGorge
 * and back. The onto argument names the ground on which the fight's approach continues.
 */
using static Zandrofex.Content.Characters.MoonCrew;
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.MoonSets;

namespace Zandrofex.Content.Stages;

/// <summary>A rover chase by earthshine, across a sea of dust and down a gorge of crystals, with the first saucer at its end.</summary>
public static class Moon02
{
    /// <summary>
    /// Shared by both rests in the ride, so one change alters the two together.
    /// </summary>
    private const double Breather = 1.2;

    /// <summary>
    /// The second rest is the ride's last cue, which keeps the landing from following at once on
    /// the saucer.
    /// </summary>
    public static void Build() => Stage.In(
            new MoonSetting(MoonLight.Earthshine, seed: 2) { Pull = MoonSetting.LowGravity, Earth = (8, 8, 25) }, Causeway)
        .Run(Causeway, metres: 8)
        .Ride(Rover, SeaOfDust, r =>
        [
            r.Hop(CrystalReef),
            Buggy.At(r.Near, Trooper, Trooper),
            Wave(Scrambler.At(r.Ahead), Scrambler.At(r.Near).After(.8)),
            r.Duck(HighBeams),
            Wave(Buggy.At(r.Far, Officer, Trooper), Buggy.At(r.Behind, Trooper, Courier).After(1)),
            r.Into(CrystalGorge),
            r.Hop(CrystalReef),
            r.Hop(CrystalReef),
            Wave(Buggy.At(r.Ahead, Heavy, Trooper), Floater.At(r.Above).After(1)),
            Pause(Breather),
            Wave(Buggy.At(r.Near, Officer, Courier), Scrambler.At(r.Far), Buggy.At(r.Behind, Trooper).After(1.5)),
            r.Duck(HighBeams),
            r.Into(SeaOfDust),
            Saucer.Over(r.Ahead.Beside(-3, 4), height: 2.6),
            Pause(Breather),
        ], onto: BaseRoad)
        .Cover(Domes, d =>
        [
            Barrels(d.Square.Beside(1.4, -.6)),
            Wave(Trooper.At(d.Lockers), Officer.At(d.RightRoof)),
            Wave(Trooper.At(d.Square), Trooper.At(d.Door.Beside(-1.8)), Heavy.At(d.LeftRoof), Trooper.At(d.Bins)),
        ])
        .Podium();
}
