/*
 * Begins in the air: Aboard takes the vehicle and the route at once, where other stages run to
 * their ride. The cue list plays the dogfight, changing the scenery from Hoodoos to Masts midway,
 * and then the chain goes on to a fight on the deck and the podium.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.GroundCrew;
using static Zandrofex.Content.Worlds.RocketbaseSets;

namespace Zandrofex.Content.Stages;

/// <summary>A dogfight by jet pack, among stone needles and radio masts, which ends with a gunship.</summary>
public static class Rocketbase08
{
    /// <summary>
    /// The jet pack keeps the default Speed of 18 and no cue alters it, so each obstacle starts 27
    /// m ahead and arrives 1.5 seconds after its warning. A Speed cue added here would upset that.
    /// The wave of three pilots is spaced 3 apart, at 3.5, 6.5 and 9.5.
    /// </summary>
    public static void Build() =>
        Stage.Aboard(new RocketbaseSetting(RocketbaseLight.Sunset, seed: 48) { Elevation = Altitude }, Vehicles.JetPack, Hoodoos, r =>
            [
                TestPilot.At(Aloft(5, .5, 13)),
                Wave(TestPilot.At(Aloft(3.5, 1, 13)), TestPilot.At(Aloft(9, -.5, 16))),
                r.Hop(MastHead),
                Hoverdeck.At(Aloft(6, -1, 14), Guard, Foreman),
                Wave(Hoverdeck.At(Aloft(-5.5, .4, 19), Guard, Guard), TestPilot.At(Aloft(8, 1, 16))),
                Bonus(Jet, Aloft(5, 0, 18)),
                r.Into(Masts),
                Mood(RocketbaseLight.Dusk, seconds: 20),
                r.Duck(SlungLoad),
                Wave(Hoverdeck.At(Aloft(9, .6, 18), Foreman, Paymaster), Hoverdeck.At(Aloft(4, -1.6, 13), Guard, Guard).After(1)),
                r.Hop(MastHead),
                Wave(TestPilot.At(Aloft(3.5, .8, 15)), TestPilot.At(Aloft(6.5, -.4, 15)), TestPilot.At(Aloft(9.5, .8, 15))),
                r.Duck(SlungLoad),
                Hoverdeck.At(Aloft(7, -.6, 16), Riveter, Shieldman),
                Callout(ActionCalloutText.Gunship),
                Gunship.At(Aloft(7, 0, 20)),
                Pause(1.5),
            ], onto: Gantry, rise: 1.5)
            .Cover(Deck, d =>
            [
                Wave(Guard.At(d.Block), Foreman.At(d.Walkway), Guard.At(d.LeftArm)),
                Wave(Gunship.Over(d.Hatch.Beside(2, -3), height: 1.6), Guard.At(d.Corner).After(2)),
                Pause(1.5),
            ])
            .Podium();
}
