/*
 * Plays a short scene of spoken lines and shown models on the moon road, handed to the stage as
 * one list of cues.
 */
using static Zandrofex.Content.Worlds.MoonSets;

namespace Zandrofex.Content.Stages;

/// <summary>Juno has let herself out, and meets Bo under the Earth.</summary>
public static class MoonBriefing01
{
    /// <summary>
    /// Briefing supplies the performer, and the host argument at the end picks which; the name juno
    /// is only the lambda's parameter.
    /// </summary>
    public static void Build() => Stage.In(new MoonSetting(MoonLight.Day, seed: 20) { Earth = (-14, 15, 13) }, BaseRoad).Briefing(juno =>
    [
        juno.Says("ID_GIRLFRIEND_MOON_01", Gesture.Cheer),
        juno.Bo("ID_BRIEFING_HERO_YES"),
        juno.Says("ID_GIRLFRIEND_MOON_02"),
        juno.Shows("ID_GIRLFRIEND_MOON_03", MoonBase.Engine(1)),
        juno.Shows("ID_GIRLFRIEND_MOON_04", PicnicModels.EscapePod),
        juno.Shows("ID_GIRLFRIEND_MOON_05", PicnicModels.Sandwich),
    ], host: CompanionType.Holiday);
}
