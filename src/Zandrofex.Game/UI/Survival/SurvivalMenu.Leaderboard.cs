/*
 * Shows the player's place and best score beside three prizes and their target scores.
 * ResetLeaderboard draws the state before an answer, then, when online, requests the player's
 * entry and the target scores. The entry arrives in DisplayLeaderboard, which records a valid
 * place and redraws the prizes. Prize indexes run best first, the reverse of the numbers in the
 * field names, and Targets does the translation.
 */
namespace Zandrofex.Game.UI;

// The player's place, and the three prizes with the scores that they take. The targets are numbered from the least prize up.
public sealed partial class SurvivalMenu
{
    /// <summary>
    /// Used as the bound for both the prize table and Targets, so a higher count needs another
    /// entry in Targets.
    /// </summary>
    private const int PrizeCount = 3;

    public Label leaderboardPosition = null!;
    public Label leaderboardBestScore = null!;
    public SceneObject leaderboardOnline = null!;
    public SceneObject leaderboardOffline = null!;
    public SceneObject leaderboardTargetOnline = null!;
    public SceneObject leaderboardTargetOffline = null!;
    public CaseMenuItemSimple targetPrize1 = null!;
    public CaseMenuItemSimple targetPrize2 = null!;
    public CaseMenuItemSimple targetPrize3 = null!;
    public CaseMenuItemSimple competeOnlinePrizeTempter = null!;
    public Animator leaderboardTargetAnimator1 = null!;
    public Animator leaderboardTargetAnimator2 = null!;
    public Animator leaderboardTargetAnimator3 = null!;
    public Label leaderboardTargetPlace1 = null!;
    public Label leaderboardTargetPlace2 = null!;
    public Label leaderboardTargetPlace3 = null!;
    public Label leaderboardTargetScore1 = null!;
    public Label leaderboardTargetScore2 = null!;
    public Label leaderboardTargetScore3 = null!;

    /// <summary>In the order of the prize table, best first.</summary>
    private Target[] Targets => field ??=
    [
        new(targetPrize3, leaderboardTargetAnimator3, leaderboardTargetPlace3, leaderboardTargetScore3, "Loop3"),
        new(targetPrize2, leaderboardTargetAnimator2, leaderboardTargetPlace2, leaderboardTargetScore2, "Loop2"),
        new(targetPrize1, leaderboardTargetAnimator1, leaderboardTargetPlace1, leaderboardTargetScore1, "Loop1"),
    ];

    public void ShowLeaderboard() => LeaderboardPopup.ShowLeaderboard(SurvivalLevels.SurvivalLeaderboardId);

    /// <summary>The place is recorded even when the answer comes after the menu has gone; only the labels go with it.</summary>
    public void DisplayLeaderboard(LeaderboardEntry? entry, int version)
    {
        // Version 0, a missing entry and a score of zero all count as having no place.
        var place = version != 0 && entry is { StatValue: not 0 } ? entry : null;
        if (place is not null)
        {
            GameModeController.CurrentBestSurvivalScore = place.StatValue;
            GameModeController.SetPendingSurvivalPosition(place.Position, version);
        }

        if (!this.Exists())
            return;

        if (place is not null)
        {
            leaderboardPosition.Text = LocalisationManager.GetPlaceString(place.Position + 1);
            leaderboardBestScore.Text = place.StatValue.ToString(ShopTexts.Grouped);
            // The answer's version picks both the earned prize and the row of prizes, so the two
            // come from the same round. Without a place, the current round is used instead.
            ShowPrizes(version, SurvivalLevels.GetSurvivalLeaderboardPrize(place.Position, version));
        }
        else
        {
            ShowNoPlace();
            ShowPrizes(SurvivalLevels.GetRound(), earned: null);
        }

        OnLeaderboardTargetScoresUpdated();
    }

    public void OnLeaderboardTargetScoresUpdated()
    {
        var round = SurvivalLevels.GetRound();
        for (var index = 0; index < PrizeCount; index++)
        {
            // Index 0 is the best prize and lands on Targets[0], which holds the fields numbered
            // 3.
            var (prize, target) = (SurvivalLevels.GetSurvivalLeaderboardPrizeByIndex(index, round), Targets[index]);
            target.Score.Text = prize.GetTargetScoreString();
            target.Place.Text = prize.GetLocalisedSurvivalMenuName();
            // Back to the default state first, then on to the loop if the prize has a valid
            // required score. A target whose score is not valid thus stays at rest.
            target.Animator.Play("Default");
            if (prize.requiredScoreValid)
                target.Animator.SetTrigger(target.LoopTrigger);
        }
    }

    private void ResetLeaderboard(bool forceTargetScoreUpdate)
    {
        // Being logged in is not enough; the network must be reachable too.
        var online = PlayFabManager.IsLoggedIn() && internetReachability;
        ShowNoPlace();
        leaderboardOnline.SetActive(online);
        leaderboardTargetOnline.SetActive(online);
        leaderboardOffline.SetActive(!online);
        leaderboardTargetOffline.SetActive(!online);
        // Offline, a grey case stands in as a lure, and nothing is requested.
        if (!online)
        {
            competeOnlinePrizeTempter.SetCase(RewardCaseManager.GetCaseByRarity(CaseRarity.Epic), greyScale: true);
            return;
        }

        // Drawn before the request, so the prizes are on view while the answer is awaited. With
        // nothing earned, they are grey.
        ShowPrizes(SurvivalLevels.GetRound(), earned: null);
        PlayFabManager.GetLeaderboardEntry(SurvivalLevels.SurvivalLeaderboardId, DisplayLeaderboard);
        SurvivalLevels.UpdateLeaderboardTargetScores(forceTargetScoreUpdate);
    }

    private void ShowNoPlace() => leaderboardPosition.Text = leaderboardBestScore.Text = LeaderboardPrize.NoScore;

    private void ShowPrizes(int round, LeaderboardPrize? earned)
    {
        for (var index = 0; index < PrizeCount; index++)
        {
            var prize = SurvivalLevels.GetSurvivalLeaderboardPrizeByIndex(index, round);
            Targets[index].Prize.SetCase(RewardCaseManager.GetCaseByRarity(prize.rewardCaseRarity), greyScale: false);
            // The earned prize gets 0 and the others 1. If the prize at index 1 is earned,
            // targetPrize2 gets 0; a null matches no prize, so the three of them get 1.
            Targets[index].Prize.SetGreyScalar(prize == earned ? 0f : 1f);
        }
    }

    private sealed record Target(CaseMenuItemSimple Prize, Animator Animator, Label Place, Label Score, string LoopTrigger);
}
