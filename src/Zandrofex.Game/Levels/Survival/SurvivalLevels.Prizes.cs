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

    /// <summary>
    /// A prize given but not yet collected is kept in the stores under these keys until it is collected, and the next start offers it
    /// again. Its day or round is marked as paid as it is given, and any save before the collection writes the mark down, so a game
    /// killed in between would otherwise lose the prize for good.
    /// </summary>
    public const string OwedCompletionKey = "SURVIVAL_OWED_COMPLETION_PRIZE";

    public const string OwedPlaceKey = "SURVIVAL_OWED_PLACE_PRIZE";

    private static bool pendingPrize;
    private static bool pendingConsolation;
    private static int pendingPosition;
    private static int pendingRound;
    private static float lastUpdate = -1000f;

    // A completion prize won, or kept from an earlier start of the game, waiting to be shown.
    private static DateTime? pendingCompletion;

    // What this start of the game has shown already, which a later load must not offer a second time.
    private static DateTime? shownCompletion;
    private static (int Position, int Round)? shownPlace;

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

    /// <summary>Keeps a won run's prize in the stores until it is collected; the next <see cref="ShowPrize"/> offers it.</summary>
    public static void OweCompletionPrize(DateTime completionTime)
    {
        GlobalDataManager.SetDateTime(OwedCompletionKey, completionTime);
        pendingCompletion = completionTime;
    }

    /// <summary>Keeps the prize until a menu calls <see cref="ShowPrize"/>.</summary>
    public static void AwardLeaderboardPrize(int position, int round)
    {
        if (!instance.Exists())
            return;

        GlobalDataManager.Set(OwedPlaceKey, new OwedPlace { position = position, round = round });
        KeepPending(position, round);
    }

    public static bool HasPendingPrize() => pendingPrize || pendingConsolation || pendingCompletion is not null;

    public static void ShowPrize()
    {
        // One popup at a time: the completion prize goes first, and the place waits for the next call.
        if (pendingCompletion is { } won)
        {
            pendingCompletion = null;
            if (instance.Exists())
                ShowCompletionPrize(instance, won);
            return;
        }

        if (pendingPrize || pendingConsolation)
            shownPlace = (pendingPosition, pendingRound);
        if (pendingPrize && instance.Exists() && GetSurvivalLeaderboardPrize(pendingPosition, pendingRound) is { } prize)
        {
            var offer = instance.survivalLeaderboardPrize;
            offer.Initialise(pendingPosition, pendingRound, RewardCaseManager.GetCaseByRarity(prize.rewardCaseRarity), OwedPlaceKey);
            offer.ShowOffer(null, "SurvivalLeaderboard");
        }

        if (pendingConsolation)
            LeaderboardConsolationPopup.ShowPopup(pendingPosition, pendingRound);
        pendingPrize = pendingConsolation = false;
    }

    /// <summary>Offers again, after a load, the prizes that were given and never collected, unless this start has shown them.</summary>
    public static void TakeOwedPrizesAfterLoad()
    {
        if (GlobalDataManager.ContainsKey(OwedCompletionKey)
            && GlobalDataManager.GetDateTime(OwedCompletionKey, default) is var won && won != shownCompletion)
            pendingCompletion = won;
        if (GlobalDataManager.Get<OwedPlace?>(OwedPlaceKey, null) is { } place && (place.position, place.round) != shownPlace)
            KeepPending(place.position, place.round);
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

    private static void ShowCompletionPrize(SurvivalLevels levels, DateTime completionTime)
    {
        shownCompletion = completionTime;
        levels.survivalCompletionPrize.Initialise(position: 0, round: 0, GetSurvivalCompletionPrize(completionTime), OwedCompletionKey);
        levels.survivalCompletionPrize.ShowOffer(null, "SurvivalCompletion");
    }

    private static void KeepPending(int position, int round)
    {
        var prize = GetSurvivalLeaderboardPrize(position, round);
        (pendingPosition, pendingRound) = (position, round);
        (pendingPrize, pendingConsolation) = (prize is not null, prize is null);
    }

    private static LeaderboardPrize[] PrizesOf(int round) =>
        (round + DayShift) % DaysInAWeek is saturdayRound or sundayRound ? superSaturdaySurvivalLeaderboardPrizes : survivalLeaderboardPrizes;

    private sealed class OwedPlace
    {
        public int position;
        public int round;
    }
}
