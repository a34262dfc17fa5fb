namespace Zandrofex.Content.Catalogue;

/// <summary>The pictures and the prizes of the daily survival runs.</summary>
public static class SurvivalRuns
{
    private const int PreviewWidth = 920, PreviewHeight = 460;

    /// <summary>Monday to Friday, then the weekend.</summary>
    private static readonly string[] Previews = ["Ocean", "Jungle", "AlpineRail", "Rocketbase", "Moon", "All"];

    public static SurvivalLevels Manager => field ??= Template.Of(new SurvivalLevels
    {
        previewImages = [.. Previews.Select(name => Texture.FromSvg(EmbeddedAssets.ReadText($"Art/Survival/{name}.svg"), PreviewWidth, PreviewHeight))],
        survivalCompletionPrize = Offers.SurvivalCompletion,
        survivalLeaderboardPrize = Offers.SurvivalLeaderboard,
    });
}
