/*
 * Plays a night stage in three parts: a short run, a fight among the fishing huts and a long
 * snowmobile ride that goes straight to the podium. The setting is adjusted through its
 * initialiser for ice, aurora and light snow. The ride's cues take their places from r, which
 * names them by their relation to the rider, such as Near, Ahead and Behind.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.AlpineCast;
using static Zandrofex.Content.Worlds.AlpineSets;

namespace Zandrofex.Content.Stages;

/// <summary>By snowmobile over a frozen lake under the northern lights, in a pack of bikes and sledges.</summary>
public static class AlpineRail05
{
    /// <summary>
    /// After staggers the members of a Wave: in the first pair of sledges the one behind comes 2
    /// later than the one ahead. Bikers marked Harmless are mixed with others that are not, so keep
    /// the mark when moving a cue.
    /// </summary>
    public static void Build() => Stage
        .In(new AlpineSetting(AlpineLight.Night, seed: 35) { Floor = AlpineColours.Ice, HasAurora = true, FlakesASecond = 20f }, Trestle)
        .Run(Trestle, metres: 10)
        .Cover(FishingHuts, h =>
        [
            Treasure(h.Hole.Beside(3, 3)),
            Wave(SnowGunner.At(h.LeftHut), SnowGunner.At(h.RightHut), SnowGunner.At(h.Blocks)),
            SnowBiker.At(h.Hole).Harmless(),
            Rescue(h.Hole, SnowHatGunner.At(h.Bow), SnowGunner.At(h.Stern)),
        ])
        .Ride(Snowmobile, LakeIce, r =>
        [
            r.Hop(IceRidge),
            Wave(SnowBiker.At(r.Near).Harmless(), SnowBiker.At(r.Ahead).After(.6)),
            r.Duck(FinishBanner),
            Wave(Sledge.At(r.Ahead, SnowGunner, SnowGunner), Sledge.At(r.Behind, SnowGunner).After(2)),
            r.Hop(IceRidge),
            Wave(Sledge.At(r.Far, SnowLobber, SnowGunner), SnowBiker.At(r.Near).Harmless().After(1)),
            Bonus(Jet, r.High),
            Pause(1.5),
            Wave(Sledge.At(r.Near, SnowRunner, SnowGunner), SnowBiker.At(r.Ahead).Harmless(), SnowBiker.At(r.Behind).After(2.5)),
            r.Duck(FinishBanner),
            Wave(Sledge.At(r.Ahead, SnowBurstGunner, SnowGunner), Sledge.At(r.Near, SnowGunner, SnowGunner).After(2.5)),
            SlowMotion(seconds: .8),
        ])
        .Podium();
}
