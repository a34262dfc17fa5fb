/*
 * Stages a conversation instead of a route: the chain ends at Briefing, without runs or a podium.
 * The lambda receives the speaker and returns nine entries in speaking order.
 */
using static Zandrofex.Content.Worlds.JungleSets;

namespace Zandrofex.Content.Stages;

/// <summary>Major Pike has had his carpet carried up the river.</summary>
public static class JungleBriefing01
{
    public static void Build() => Stage.In(new JungleSetting(JungleLand.Forest, JungleLight.Morning, seed: 1), Trail).Briefing(pike =>
    [
        pike.Says("ID_BRIEFING_JUNGLE_01", Gesture.Sip),
        pike.Shows("ID_BRIEFING_JUNGLE_02", Portraits.Juno),
        pike.Says("ID_BRIEFING_JUNGLE_03"),
        pike.Shows("ID_BRIEFING_JUNGLE_04", Ruins.Crystals(seed: 1, size: 1)),
        pike.Shows("ID_BRIEFING_JUNGLE_05", Portraits.Fossil),
        pike.Says("ID_BRIEFING_JUNGLE_06", Gesture.Shock),
        pike.Says("ID_BRIEFING_JUNGLE_07"),
        pike.Bo("ID_BRIEFING_HERO_SPEECHLESS", HeroEmotion.Confused),
        pike.Says("ID_BRIEFING_JUNGLE_08", Gesture.Sigh),
    ]);
}
