/*
 * Forwards the actions of a debug panel to the game's static managers, and removes itself on
 * creation outside debug builds. Most methods are single calls without state of their own. The two
 * level-unlocking methods share one loop, the interstitial tests share one request-and-show pair,
 * and the rewarded video reports each of its outcomes through a popup.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>The buttons of the developer panel.</summary>
public sealed class SkipLevel : Component
{
    private const string TestPlacement = "testing";
    private const int EarlyLevels = 30;
    private const int NotificationSeconds = 5;

    public void CompleteObjective() => MissionObjectivesManager.ForceCompleteObjective();

    public void Skip()
    {
        DebugZandrofex.SkipLevel();
        UIMenuManager.GetInstance()?.PopTransitionMenu();
    }

    public void ResetGame() => DebugZandrofex.ResetGame();

    public void ToggleCinematicMode() => DebugZandrofex.ToggleCinematicMode();

    public void StartNewUserFlow() => DebugZandrofex.StartNewUserFlow();

    public void UnlockAllLevels() => Unlock(LevelController.LevelDefinitions);

    /// <summary>
    /// Takes the first 30 definitions in list order, or all of them if there are fewer.
    /// </summary>
    public void UnlockSpecifyLevels() => Unlock(LevelController.LevelDefinitions.Take(EarlyLevels));

    public void EarnCase() => RewardCaseManager.CaseEarned();

    public void TestInterstital()
    {
        // The check is off only while the shared request and show calls run. It is on afterwards,
        // whatever it was before.
        AdManager.SetInterstialCheck(false);
        TestInterstitalWithValueCheck();
        AdManager.SetInterstialCheck(true);
    }

    public void TestInterstitalWithValueCheck()
    {
        // The request comes before the show and uses the same placement, so that both concern one
        // ad.
        AdManager.RequestInterstitial(TestPlacement);
        AdManager.ShowInterstitial(TestPlacement);
    }

    public void EnableDefaultAdProvider() => AdManager.EnableDefaultAdProvider();

    public void DisableDefaultAdProvider() => AdManager.DisableDefaultAdProvider();

    public void TestRewardedVideo() => AdManager.ShowRewardedVideo(
        "testRewarded", () => Report("Reward Granted!"), () => Report("Rewarded Video Canceled!"), () => Report("Rewarded Video Has an error!"));

    public void TestNotificiation() =>
        UIPushNotificationsToggle.ScheduleLocalNotification("testing", Clock.LocalNow.AddSeconds(NotificationSeconds), 1);

    protected override void OnCreate() => DebugZandrofex.RemoveOutsideDebugBuild(this);

    private static void Unlock(IEnumerable<LevelDefinition> levels)
    {
        foreach (var level in levels)
            UnlockablesManager.Unlock(level.unlockId);
        // Survival levels hang on a flag of their own, not on a level's unlockId, so it is
        // unlocked after the loop, even when no levels were passed.
        UnlockablesManager.Unlock(SurvivalLevels.UnlockFlag);
    }

    private static void Report(string outcome) =>
        GenericPopup.GetInstance(UIMenuManager.StackOptions.Pop)?.Show(outcome, "OK", null, null, null, showCancelButton: false);
}
