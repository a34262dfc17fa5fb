/*
 * Redraws the survival screen through ResetMenu when the day, the connection, the account, the
 * save or a score changes. OnStart and OnEnable set it up together; after that OnUpdate watches
 * the date and the countdown, while two routines look out for pending prizes and for a change of
 * connection. These checks compare the present state with what the last redraw stored in shownDay,
 * shownSecondsLeft and internetReachability, so a redraw has to store them anew. Handlers for
 * account, save and score events last from enabling to disabling, those for remote settings and
 * target scores from creation to destruction.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.UI;

/// <summary>The screen of the daily survival run: it shows the run and its prizes, hands out those that were won, and starts it.</summary>
public sealed partial class SurvivalMenu : Component
{
    private const float NetworkCheckSeconds = 2f;
    private const int TimerSegments = 2;

    public SceneObject? InRight;
    public Renderer previewImage = null!;
    public Label levelsName = null!;
    public Label levelsCount = null!;
    public Label timer = null!;
    public CaseMenuItemSimple completionPrize = null!;
    public SceneObject prizeToday = null!;
    public CaseMenuItemSimple nextCompletionPrize = null!;
    public SceneObject prizeTomorrow = null!;
    public Label tomorrowPrizeText = null!;
    public Label resetOrTodayText = null!;
    public Label nextDayText = null!;

    /// <summary>
    /// False until OnStart, so an OnEnable that comes earlier does nothing; OnStart then calls
    /// OnEnable itself, and later enablings run in full.
    /// </summary>
    private bool started;
    private bool internetReachability;
    private DateTime shownDay;
    private int shownSecondsLeft;

    private static bool IsChinese => GetCurrentLanguageCode() == "zh_CN";

    public void DebugNextDay() => ShiftDay(SurvivalLevels.DebugNextDay);

    public void DebugToday() => ShiftDay(SurvivalLevels.DebugToday);

    public void ResetMenu(bool forceTargetScoreUpdate)
    {
        // One reading of the clock serves the run, the completion prize and shownDay, so a redraw
        // close to midnight cannot mix two days.
        var now = QVUnbiasedTime.UtcNow();
        shownDay = now.Date;
        internetReachability = Device.IsOnline;
        ShowRun(SurvivalLevels.GetSurvivalDefinition(now));
        ShowTimeLeft();
        ShowCompletionPrize(now);
        ResetLeaderboard(forceTargetScoreUpdate);
        ShowPrice();
    }

    protected override void OnCreate()
    {
        RemoteSettingsHelper.Updated += OnRemoteSettingsUpdated;
        // The event tells only of later updates, so the handler is called once by hand for the
        // settings already there.
        OnRemoteSettingsUpdated();
        SurvivalLevels.onLeaderboardTargetScoresUpdated += OnLeaderboardTargetScoresUpdated;
        InRight.SetShown(false);
        (resetOrTodayText.Text, nextDayText.Text) = IsChinese ? ("今日", "下一天") : ("Reset/Today", "Next Day");
    }

    protected override void OnStart()
    {
        started = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (!started)
            return;

        PodiumMenuBackground.SetMapState();
        PlayFabManager.onAccountInfoChanged += Refresh;
        LoadSaveManager.onPostLoad += Refresh;
        GameModeController.onLeaderboardScoreUpdated += Refresh;
        Refresh();
        GameModeController.SelectedMode = GameMode.Survival;
        PodiumMenuBackground.SpawnArmouryLights();
        // Ends loops that still run from an earlier enabling; without this each return to the
        // screen could add another pair.
        StopAllRoutines();
        StartRoutine(HandOutPrizes());
        StartRoutine(WatchNetwork());
    }

    protected override void OnUpdate()
    {
        // Dates are compared in UTC, so the run changes at midnight UTC. Unlike Refresh, this
        // redraw forces the target scores, because they belong to the new day's run.
        if (QVUnbiasedTime.UtcNow().Date != shownDay)
        {
            GameModeController.UpdatePendingPrizes();
            ResetMenu(forceTargetScoreUpdate: true);
        }
        else if ((int)GameModeController.GetSurvivalTimeLeft().TotalSeconds != shownSecondsLeft)
        {
            ShowTimeLeft();
        }
    }

    protected override void OnDisable()
    {
        PlayFabManager.onAccountInfoChanged -= Refresh;
        LoadSaveManager.onPostLoad -= Refresh;
        GameModeController.onLeaderboardScoreUpdated -= Refresh;
    }

    protected override void OnDestroy()
    {
        RemoteSettingsHelper.Updated -= OnRemoteSettingsUpdated;
        SurvivalLevels.onLeaderboardTargetScoresUpdated -= OnLeaderboardTargetScoresUpdated;
    }

    private static IEnumerator<Wait> HandOutPrizes()
    {
        while (true)
        {
            // The wait comes first so that the continue below passes through it too; otherwise an
            // open popup would keep the loop spinning within one frame.
            yield return Wait.Frame;
            if (UIPopupMananger.IsShowingPopup)
                continue;

            if (SurvivalLevels.HasPendingPrize())
                SurvivalLevels.ShowPrize();
        }
    }

    private IEnumerator<Wait> WatchNetwork()
    {
        while (true)
        {
            // Refresh stores the new state by way of ResetMenu, so one change is acted on once.
            if (Device.IsOnline != internetReachability)
            {
                GameModeController.UpdatePendingPrizes();
                Refresh();
            }

            yield return Wait.RealSeconds(NetworkCheckSeconds);
        }
    }

    private void Refresh() => ResetMenu(forceTargetScoreUpdate: false);

    private void ShiftDay(Action shift)
    {
        if (!DebugZandrofex.IsDebugBuild)
            return;

        shift();
        Refresh();
    }

    private void ShowRun(SurvivalLevelsDefinition run)
    {
        previewImage.SharedMaterial.MainTexture = run.previewImage;
        levelsName.Text = GetLocalisedString(run.nameId);
        levelsCount.Text = run.levelCount.ToStringLookup();
    }

    private void ShowTimeLeft()
    {
        var left = GameModeController.GetSurvivalTimeLeft();
        // Kept from the same reading as the label. With 90.7 seconds left it holds 90, and
        // OnUpdate rewrites the text only when the whole seconds differ from that.
        shownSecondsLeft = (int)left.TotalSeconds;
        timer.Text = GetTimerString(left, TimerSegments, TimerSegments, includeIcon: true);
    }

    private void ShowCompletionPrize(DateTime now)
    {
        // Exactly one of the two prize objects is active: today's until it is awarded, then
        // tomorrow's in grey.
        var awarded = GameModeController.IsCompletionPrizeAwarded();
        prizeToday.SetActive(!awarded);
        prizeTomorrow.SetActive(awarded);
        if (!awarded)
        {
            completionPrize.SetCase(SurvivalLevels.GetSurvivalCompletionPrize(now), greyScale: false);
            return;
        }

        tomorrowPrizeText.Text = IsChinese ? "明天的挑战奖励" : "Tomorrow's Challenge prize";
        nextCompletionPrize.SetCase(SurvivalLevels.GetSurvivalCompletionPrize(now.AddDays(1)), greyScale: true);
    }
}
