/*
 * Plays a briefing on the Alpine street as a list of spoken lines, with the station's scenery
 * method handed over as the backdrop.
 */
using static Zandrofex.Content.Worlds.AlpineSets;

namespace Zandrofex.Content.Stages;

/// <summary>Major Pike waits on a platform, with the kettle on.</summary>
public static class AlpineRailBriefing01
{
    /// <summary>
    /// Bo's two lines have ids that name no stage, so look for other uses before changing their
    /// texts.
    /// </summary>
    public static void Build() => Stage.In(new AlpineSetting(AlpineLight.Morning, seed: 30), Street).Briefing(pike =>
    [
        pike.Says("ID_BRIEFING_ALPINE_RAIL_01", Gesture.Sip),
        pike.Shows("ID_BRIEFING_ALPINE_RAIL_02", Portraits.Juno),
        pike.Says("ID_BRIEFING_ALPINE_RAIL_03"),
        pike.Bo("ID_BRIEFING_HERO_EXCLAIM", HeroEmotion.Confused),
        pike.Shows("ID_BRIEFING_ALPINE_RAIL_04", Portraits.Sleet),
        pike.Says("ID_BRIEFING_ALPINE_RAIL_05", Gesture.Sigh),
        pike.Says("ID_BRIEFING_ALPINE_RAIL_06"),
        pike.Bo("ID_BRIEFING_HERO_YES"),
    ], backdrop: Station.AddScenery);
}
