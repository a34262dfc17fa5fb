namespace Zandrofex.Game.Levels;

// The prize for finishing a run, the prizes for a place on the leaderboard, and the scores that those places take.
public sealed partial class SurvivalLevels
{
    private const int saturdayRound = 1;
    private const int sundayRound = 2;
    private const int DaysInAWeek = 7;
    private const int DaysBetweenBetterPrizes = 3;
    private const float TargetRefreshSeconds = 60f;

    private static readonly LeaderboardPrize[] survivalLeaderboardPrizes =
        [new(CaseRarity.Epic, 2), new(CaseRarity.Heroic, 29), new(CaseRarity.Common, 299)];

    private static readonly LeaderboardPrize[] superSaturdaySurvivalLeaderboardPrizes =
        [new(CaseRarity.Elite, 4), new(CaseRarity.Epic, 49), new(CaseRarity.Heroic, 499)];

    /// <summary>Together they hold the last place of every prize.</summary>
    private static readonly (int Start, int Count)[] TargetPages = [(0, 100), (299, 1), (499, 1)];

    private static bool pendingPrize;
    private static bool pendingConsolation;
    private static int pendingPosition;
    private static int pendingRound;
    private static float lastUpdate = -1000f;

    public static event Action? onLeaderboardTargetScoresUpdated;

    public static RewardCase GetSurvivalCompletionPrize(DateTime dateTime)
    {
        var day = Shifted(dateTime);
        var better = day.DayOfYear % DaysBetweenBetterPrizes == 0;
        return RewardCaseManager.GetCaseByRarity(RunIndex(day) == WeekendRun
            ? better ? CaseRarity.Epic : CaseRarity.Heroic
            : better ? CaseRarity.Heroic : CaseRarity.Common);
    }

    /// <summary>Null for a place, counted from 0, that earns no case.</summary>
    public static LeaderboardPrize? GetSurvivalLeaderboardPrize(int position, int round) =>
        Array.Find(PrizesOf(round), prize => prize.requiredPosition >= position);

    /// <summary>Index 0 is the best prize.</summary>
    public static LeaderboardPrize GetSurvivalLeaderboardPrizeByIndex(int index, int round) => PrizesOf(round)[index];

    public static void AwardCompletionPrize(DateTime completionTime)
    {
        if (!instance.Exists())
            return;

        instance.survivalCompletionPrize.Initialise(position: 0, round: 0, GetSurvivalCompletionPrize(completionTime));
        instance.survivalCompletionPrize.ShowOffer(null, "SurvivalCompletion");
    }

    /// <summary>Keeps the prize until a menu calls <see cref="ShowPrize"/>.</summary>
    public static void AwardLeaderboardPrize(int position, int round)
    {
        if (!instance.Exists())
            return;

        var prize = GetSurvivalLeaderboardPrize(position, round);
        (pendingPosition, pendingRound) = (position, round);
        (pendingPrize, pendingConsolation) = (prize is not null, prize is null);
        if (prize is not null)
            instance.survivalLeaderboardPrize.Initialise(position, round, RewardCaseManager.GetCaseByRarity(prize.rewardCaseRarity));
    }

    public static bool HasPendingPrize() => pendingPrize || pendingConsolation;

    public static void ShowPrize()
    {
        if (pendingPrize)
            instance.OrNull()?.survivalLeaderboardPrize.ShowOffer(null, "SurvivalLeaderboard");
        if (pendingConsolation)
            LeaderboardConsolationPopup.ShowPopup(pendingPosition, pendingRound);
        pendingPrize = pendingConsolation = false;
    }

    public static void UpdateLeaderboardTargetScores(bool forceUpdate)
    {
        if (!forceUpdate && Time.RealTime - lastUpdate < TargetRefreshSeconds)
        {
            onLeaderboardTargetScoresUpdated?.Invoke();
            return;
        }

        lastUpdate = Time.RealTime;
        ResetTargetScores();
        foreach (var (start, count) in TargetPages)
            PlayFabManager.GetLeaderboard(SurvivalLeaderboardId, start, count, OnUpdateLeaderboardTargetScores);
    }

    public static void ResetTargetScores()
    {
        foreach (var prize in survivalLeaderboardPrizes)
            (prize.requiredScore, prize.requiredScoreValid) = (0, false);
        onLeaderboardTargetScoresUpdated?.Invoke();
    }

    public static void OnUpdateLeaderboardTargetScores(bool success, List<LeaderboardEntry>? entries, int startPosition)
    {
        foreach (var prize in survivalLeaderboardPrizes.Concat(superSaturdaySurvivalLeaderboardPrizes))
        {
            if (success && entries?.Find(entry => entry.Position == prize.requiredPosition) is { } holder)
                (prize.requiredScore, prize.requiredScoreValid) = (holder.StatValue, true);
        }

        onLeaderboardTargetScoresUpdated?.Invoke();
    }

    private static LeaderboardPrize[] PrizesOf(int round) =>
        (round + DayShift) % DaysInAWeek is saturdayRound or sundayRound ? superSaturdaySurvivalLeaderboardPrizes : survivalLeaderboardPrizes;
}
