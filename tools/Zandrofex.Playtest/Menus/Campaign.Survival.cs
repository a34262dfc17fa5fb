namespace Zandrofex.Playtest;

/// <summary>What came of a survival run. The prize for the place is given on the next day.</summary>
internal sealed record SurvivalResult(string Date, string Result, int Score, bool ScoreOnBoard, bool CompletionPrize, bool PlacePrize, int Errors);

internal sealed partial class Campaign
{
    private static bool IsInSurvivalMenu => ScreenView.Front == Constants.Menus.SurvivalMenu && ScreenView.IsSettled;

    /// <summary>False if the player got stuck, or did not get what the run had earned.</summary>
    public bool PlaySurvivalRun()
    {
        var today = QVUnbiasedTime.UtcNow();
        OpenSurvivalMenu(today);
        if (!UseScreensUntil(() => PlayFabManager.IsLoggedIn() && IsInSurvivalMenu, SignIn)
            || !UseScreensUntil(() => IsInMission, () => Press(nameof(SurvivalMenu.TryStartSurvival))))
            return false;

        var outcome = PlaySurvivalLevels();
        if (outcome == MissionResult.Stalled)
            return false;

        var completionPrize = CollectsACase();
        var score = GameModeController.CurrentBestSurvivalScore;
        var onBoard = SceneObject.FindComponent<SurvivalMenu>()?.leaderboardBestScore.Text == score.ToString(ShopTexts.Grouped);
        LetTheClockRun(TimeSpan.FromDays(1));
        var placePrize = CollectsACase();
        Results.Write(new SurvivalResult($"{today:yyyy-MM-dd}", outcome, score, onBoard, completionPrize, placePrize, game.Errors));
        return onBoard == score > 0 && placePrize == onBoard && completionPrize == (outcome == MissionResult.Won);
    }

    /// <summary>As a player who has come as far as the run's furthest mission in the story, and knows the lessons.</summary>
    private void OpenSurvivalMenu(DateTime today)
    {
        game.StartManagers();
        TutorialManager.SkipTutorials();
        UnlockablesManager.Unlock(SurvivalLevels.UnlockFlag);
        Gear.EquipFor(SurvivalLevels.GetSurvivalLevels(today).Max());
        UIFlowController.ShowSurvivalMenu(UIMenuManager.TransitionType.Forward, null, forceLoadingScreen: false, forceSceneLoad: false);
    }

    private bool SignIn() =>
        !PlayFabManager.IsLoggedIn() && (Press(nameof(PlayFabFacebookAccountUI.Recover)) || Press(nameof(ZQUIHelpers.DisplayAccountSettingsMenu)));

    private string PlaySurvivalLevels()
    {
        for (var index = 0; index < GameModeController.GetSurvivalLevelCount(); index++)
        {
            if (!game.RunUntil(() => IsInMission && GameModeController.survivalLevelIndex == index))
                return MissionResult.Stalled;

            using var mission = new Mission(game, skill);
            var result = mission.PlayToEnd() with { Medals = 0 };
            Results.Write(result);
            if (result.Result != MissionResult.Won)
                return result.Result;
        }

        return MissionResult.Won;
    }

    /// <summary>Clicks on until the survival menu has nothing more to hand out. True if a prize was opened on the way.</summary>
    private bool CollectsACase()
    {
        const float QuietSeconds = 2f;
        var (offered, opened, lastBusy) = (false, false, Time.RealTime);
        return UseScreensUntil(IsQuiet, () => IsInSurvivalMenu) && opened;

        bool IsQuiet()
        {
            offered |= SceneObject.FindComponent<LeaderboardPrizePopup>() is not null;
            opened |= offered && ScreenView.Popup == Constants.Popups.CrateRewardSummaryPopup;
            lastBusy = IsInSurvivalMenu ? lastBusy : Time.RealTime;
            return Time.RealTime - lastBusy > QuietSeconds;
        }
    }

    /// <summary>Takes the usual way on from every screen that <paramref name="handled"/> does not deal with.</summary>
    private bool UseScreensUntil(Func<bool> done, Func<bool> handled)
    {
        for (var end = Time.RealTime + LongestSecondsInMenus; !done(); game.RunSeconds(SecondsBetweenClicks))
        {
            if (Time.RealTime > end)
            {
                Log.Error($"Stuck on {ScreenView.Menu} {ScreenView.Popup}.");
                return false;
            }

            if (ScreenView.IsSettled && !handled())
                UseTheScreen();
        }

        return true;
    }
}
