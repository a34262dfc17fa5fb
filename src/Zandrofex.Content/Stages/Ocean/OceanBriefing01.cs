/*
 * Plays a scene on the pier in which one host talks, shows portraits and is answered by Bo.
 */
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Content.Stages;

/// <summary>Major Pike has carpeted the end of a pier.</summary>
public static class OceanBriefing01
{
    /// <summary>
    /// No host is named, so Briefing falls back on its default; the cues run in list order.
    /// </summary>
    public static void Build() => Stage.In(OceanSetting.Noon(seed: 7), Pier).Briefing(pike =>
    [
        pike.Says("ID_BRIEFING_OCEAN_01", Gesture.Sip),
        pike.Shows("ID_BRIEFING_OCEAN_02", Portraits.Juno),
        pike.Shows("ID_BRIEFING_OCEAN_03", Portraits.Dusk),
        pike.Shows("ID_BRIEFING_OCEAN_04", Portraits.Barnacle),
        pike.Bo("ID_BRIEFING_HERO_YES"),
        pike.Says("ID_BRIEFING_OCEAN_05"),
        pike.Says("ID_BRIEFING_OCEAN_06", Gesture.Sigh),
        pike.Bo("ID_BRIEFING_HERO_EXCLAIM", HeroEmotion.Confused),
    ]);
}
