/*
 * Leads from a fight on foot in a camp to a ride that takes up most of the script, and back onto a
 * trail for the podium. The Ride lambda works on a trip, whose cues follow one another while the
 * vehicle stands still and tiles stream past.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.JungleCast;
using static Zandrofex.Content.Worlds.JungleSets;

namespace Zandrofex.Content.Stages;

/// <summary>A motorcycle is taken from under its rider. Bikes and lorries give chase down the avenue of kings, and at last a gunship.</summary>
public static class Jungle04
{
    /// <summary>
    /// The ride takes 111.2 m of the level plus twice the vehicle's Reach: 6 m of quay, 1.2 m of
    /// footing, 50 m out, 50 m in and 4 m of landing. Its cues add nothing to that. Its onto names
    /// the lane for the arrival; the quay uses the lane present before.
    /// </summary>
    public static void Build() => Stage.In(new JungleSetting(JungleLand.Clearing, JungleLight.Noon, seed: 14), CampRoad)
        .Run(CampRoad, metres: 12)
        .Cover(Camp, c =>
        [
            Barrels(c.Yard.Beside(0, -.6)),
            Wave(Scout.At(c.LeftTent), Scout.At(c.RightTent), HatScout.At(c.Lookout)),
            Wave(Scout.At(c.Yard.Beside(-1.3)), Scout.At(c.Yard.Beside(1.3)), HatScout.At(c.Sandbags)),
            Rescue(c.Flatbed, Scout.At(c.RightTent), Scout.At(c.Lookout)),
        ])
        .Drop(height: .7, onto: Trail)
        .Ride(StolenBike, DirtTrack, r =>
        [
            Outrider.At(r.Near),
            r.Hop(RoadBlock),
            Wave(Outrider.At(r.Ahead), Outrider.At(r.Near).After(1.5)),
            r.Hop(RoadBlock),
            Wave(Lorry.At(r.Ahead, Scout, Looter), Outrider.At(r.Near).After(2)),
            r.Into(AvenueOfKings),
            r.Hop(RoadBlock),
            Wave(Lorry.At(r.Far, Scout, Scout), Outrider.At(r.Near).After(2.5)),
            r.Hop(RoadBlock),
            Gunship.At(r.High.Beside(-2.5)),
            SlowMotion(seconds: 1),
        ], onto: Trail)
        .Podium();
}
