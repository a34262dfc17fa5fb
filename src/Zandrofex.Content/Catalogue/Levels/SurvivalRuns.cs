namespace Zandrofex.Content.Catalogue;

/// <summary>The pictures and the prizes of the daily survival runs.</summary>
public static class SurvivalRuns
{
    public static SurvivalLevels Manager => field ??= Template.Of(new SurvivalLevels
    {
        survivalCompletionPrize = Offers.SurvivalCompletion,
        survivalLeaderboardPrize = Offers.SurvivalLeaderboard,
    });
}
