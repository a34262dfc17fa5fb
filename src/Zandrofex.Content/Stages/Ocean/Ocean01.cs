/*
 * Builds the stage as a single chain in which runs along the pier lead to three fights: a village,
 * a beach and a wharf. Each Cover callback receives the named spots of its set and returns the
 * cues of that fight in order. Foes met on a run are placed on scenery such as a dinghy or a jetty
 * instead.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Content.Stages;

/// <summary>Along the pier to the smugglers' wharf. Each fight brings one new thing: barrels, then a hostage, then a lobber.</summary>
public static class Ocean01
{
    /// <summary>
    /// Beside shifts a named spot sideways: -1.2 and 1.2 stand two gunners 2.4 apart on the square.
    /// The wharf's lobber appears alone before the wave of four that includes another on the same
    /// stack, and that wave passes atOnce: 2.
    /// </summary>
    public static void Build() => Stage.In(OceanSetting.Noon(seed: 4), Pier)
        .Run(Pier, metres: 14)
        .Run(Pier, metres: 16, Gunner.On(Dinghy))
        .Cover(Village, v =>
        [
            Barrels(v.Square.Beside(0, -.6)),
            Gunner.At(v.Crates).Harmless(),
            Wave(Gunner.At(v.LeftPorch), Gunner.At(v.RightPorch)),
            Wave(Gunner.At(v.Square.Beside(-1.2)), Gunner.At(v.Square.Beside(1.2))),
            Wave(HatGunner.At(v.Cliff), Gunner.At(v.Boulder)),
        ])
        .Run(Pier, metres: 28, Gunner.On(Lookout), Gunner.On(FuelJetty))
        .Jump(BrokenPlanks)
        .Cover(Beach, b =>
        [
            Crates(b.Shore.Beside(3.4, 1)),
            Wave(Gunner.At(b.Tower), Gunner.At(b.Parasol)),
            RescueLesson(b.Towels, Gunner.At(b.Bar), HatGunner.At(b.SunDeck), Gunner.At(b.Shore)),
            Wave(HatGunner.At(b.Tower), Gunner.At(b.SunDeck), Gunner.At(b.SunDeck.Beside(1.8))).After(1),
        ])
        .Run(Breakwater, metres: 36, Gunner.On(FuelJetty), HatGunner.On(Dinghy))
        .Cover(Wharf, w =>
        [
            Barrels(w.Alley.Beside(-2.4, -.8), w.Alley.Beside(.7, -1.4), w.RightStack.Beside(1.4, -.5)),
            Lobber.At(w.LeftStack),
            Wave(atOnce: 2, Gunner.At(w.Pallets), Gunner.At(w.Kegs), HatGunner.At(w.RightStack), Lobber.At(w.LeftStack)),
            Wave(Gunner.At(w.Alley.Beside(-1.2)), HatGunner.At(w.Alley), Gunner.At(w.Alley.Beside(1.7)), Gunner.At(w.Edge)),
            SlowMotion(seconds: 1),
        ])
        .Podium();
}
