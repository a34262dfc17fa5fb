/*
 * Sets up a briefing in the rocket's own kind of setting, as one ordered list of lines in which
 * each text ID is paired with a gesture, a picture or the hero's emotion.
 */
using static Zandrofex.Content.Worlds.RocketbaseSets;

namespace Zandrofex.Content.Stages;

/// <summary>Major Pike takes tea in the desert, in sight of the rocket.</summary>
public static class RocketbaseBriefing01
{
    /// <summary>
    /// This shares its setting class with the boss stage but has its own seed, light and rocket
    /// scale, so changes here leave that stage alone.
    /// </summary>
    public static void Build() => Stage.In(new RocketbaseSetting(RocketbaseLight.Golden, seed: 40) { RocketScale = .3 }, Trail).Briefing(pike =>
    [
        pike.Says("ID_BRIEFING_ROCKET_BASE_01", Gesture.Sigh),
        pike.Shows("ID_BRIEFING_ROCKET_BASE_02", BaseWorks.Emblem),
        pike.Shows("ID_BRIEFING_ROCKET_BASE_03", Portraits.Dusk),
        pike.Says("ID_BRIEFING_ROCKET_BASE_04", Gesture.Rant),
        pike.Bo("ID_BRIEFING_HERO_EXCLAIM", HeroEmotion.Scream),
        pike.Shows("ID_BRIEFING_ROCKET_BASE_05", MoonRocket.Whole),
        pike.Shows("ID_BRIEFING_ROCKET_BASE_06", Portraits.Updraft),
        pike.Says("ID_BRIEFING_ROCKET_BASE_07", Gesture.Sip),
    ]);
}
