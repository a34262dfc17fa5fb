using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Levels;

/// <summary>The case that the places down to a given one earn, and the score that this place takes at present.</summary>
public sealed class LeaderboardPrize(CaseRarity prize, int position)
{
    public const string NoScore = "-----";

    public CaseRarity rewardCaseRarity = prize;

    /// <summary>The last place that earns it, from 0.</summary>
    public int requiredPosition = position;

    public int requiredScore;
    public bool requiredScoreValid;

    public string GetTargetScoreString() => requiredScoreValid ? requiredScore.ToString(ShopTexts.Grouped) : NoScore;

    public string GetLocalisedSurvivalMenuName() => Describe("ID_SURVIVAL_FRIST_PRIZE", "ID_SURVIVAL_TOP");

    public string GetLocalisedLeaderboardTitle() => Describe("ID_LEADERBOARD_FIRST_PLACE_PRIZE_TITLE", "ID_LEADERBOARD_PRIZE_TITLE");

    public string GetLocalisedLeaderboardDescription() =>
        Describe("ID_LEADERBOARD_FIRST_PLACE_PRIZE_DESCRIPTION", "ID_LEADERBOARD_PRIZE_DESCRIPTION");

    private string Describe(string firstPlaceId, string topPlacesId) => requiredPosition == 0
        ? GetLocalisedString(firstPlaceId)
        : GetLocalisedString(topPlacesId, (requiredPosition + 1).ToString(ShopTexts.Grouped));
}
