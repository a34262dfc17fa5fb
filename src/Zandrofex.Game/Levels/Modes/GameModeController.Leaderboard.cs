namespace Zandrofex.Game.Levels;

// Sending a survival score, and claiming the prize for a place once its round is over. A round is a version of the leaderboard.
public sealed partial class GameModeController
{
    private const string Board = SurvivalLevels.SurvivalLeaderboardId;
    private const int NoPosition = 99999999;
    private const int NoVersion = -1;

    /// <summary>One more than the last round whose prize was given.</summary>
    private static readonly StatCounter lastAwardedSurvivalVersion = StatCounter.GetStatCounter("LAST_AWARDED_SURVIVAL_VERSION");

    private static uint leaderboardVersion;
    private static bool leaderboardVersionSet;

    // The player's last known place.
    private static bool pendingPositionSet;
    private static int pendingSurvivalPrizePosition = NoPosition;
    private static int pendingSurvivalPrizeVersion = NoVersion;

    // The best score that the backend has not confirmed.
    private static bool offlineSurvivalScoreSet;
    private static int offlineSurvivalScore;
    private static int offlineSurvivalScoreVersion;

    public static event Action? onLeaderboardScoreUpdated;

    public static uint CurrentBestLeaderboardVersion { get; private set; }

    public static int CurrentBestSurvivalScore { get; set; }

    public static uint LeaderboardVersion => leaderboardVersion;

    public static void StartLeaderboardRun(bool success, uint version)
    {
        if (!success)
        {
            leaderboardVersionSet = false;
            return;
        }

        if (offlineSurvivalScoreVersion != version)
            ResetOfflineScore();
        CheckAndResetCurrentBestScore(version);
        if (SurvivalMenu.HasUpToDateAppVersion())
            (leaderboardVersion, leaderboardVersionSet) = (version, true);
    }

    public static void SetPendingSurvivalPosition(int position, int version)
    {
        (leaderboardVersion, leaderboardVersionSet) = ((uint)version, true);
        (pendingPositionSet, pendingSurvivalPrizePosition, pendingSurvivalPrizeVersion) = (true, position, version);
    }

    public static void UpdatePendingPrizes() => PlayFabManager.GetLeaderboardVersion(Board, OnGetLeaderboardVersion);

    public static void TestLeaderboardAward() => PretendPlace(Rng.Range(0, 100));

    public static void TestLeaderboardConsolation() => PretendPlace(Rng.Range(101, 10000));

    private static void PretendPlace(int position)
    {
        const int Round = 20;
        (pendingSurvivalPrizePosition, pendingSurvivalPrizeVersion) = (position, Round);
        lastAwardedSurvivalVersion.ChangeValue(Round);
        OnGetLeaderboardEntry(null, Round);
    }

    private static void CheckAndResetCurrentBestScore(uint version)
    {
        if (CurrentBestLeaderboardVersion == 0 || (version != 0 && version != CurrentBestLeaderboardVersion))
            (CurrentBestLeaderboardVersion, CurrentBestSurvivalScore) = (version, 0);
    }

    private static void SetSurvivalHighScore(int score)
    {
        if (CurrentBestSurvivalScore > 0 && CurrentBestSurvivalScore < score)
            Objective.TriggerObjectiveEvent("SurvivalHighscore", 1);
        CurrentBestSurvivalScore = Math.Max(CurrentBestSurvivalScore, score);
        if (!leaderboardVersionSet || !SurvivalLevels.ValidLeaderboardSurvivalRun() || score <= 0)
            return;

        if (offlineSurvivalScoreVersion != leaderboardVersion)
            ResetOfflineScore();
        offlineSurvivalScoreSet = true;
        offlineSurvivalScoreVersion = (int)leaderboardVersion;
        offlineSurvivalScore = Math.Max(offlineSurvivalScore, score);
        PlayFabManager.SubmitLeaderboardScore(Board, score, leaderboardVersion, OnScoreSubmitResult);
    }

    private static void OnScoreSubmitResult(bool success, string leaderboardId, int score, uint version)
    {
        if (!success)
            return;

        // A poorer run that got through says nothing of a better one that did not.
        if (version == offlineSurvivalScoreVersion && score >= offlineSurvivalScore)
            ResetOfflineScore();
        onLeaderboardScoreUpdated?.Invoke();
    }

    /// <summary>The flag stays up so that the zeros are saved.</summary>
    private static void ResetOfflineScore() => (offlineSurvivalScoreSet, offlineSurvivalScoreVersion, offlineSurvivalScore) = (true, 0, 0);

    private static void OnGetLeaderboardVersion(bool success, uint version)
    {
        if (!success || version == 0)
            return;

        // A reply without an entry names no round, so the one that was asked about is passed on.
        var finished = (int)version - 1;
        PlayFabManager.GetLeaderboardEntry(Board, (entry, _) => OnGetLeaderboardEntry(entry, finished), finished);
    }

    private static void OnGetLeaderboardEntry(LeaderboardEntry? entry, int version)
    {
        var own = entry is { StatValue: > 0 } && entry.PlayerId == PlayFabManager.PlayFabId ? entry : null;
        SettleOfflineScore(own?.StatValue ?? 0, version);
        if (lastAwardedSurvivalVersion.IntValue > version)
            return;

        if (own is not null)
            AwardPlace(own.Position, version);
        else if (pendingSurvivalPrizeVersion >= lastAwardedSurvivalVersion.IntValue && pendingSurvivalPrizeVersion <= version)
            AwardPlace(pendingSurvivalPrizePosition, pendingSurvivalPrizeVersion);
    }

    /// <summary>A kept score of a later round is left alone: this answer says nothing about it.</summary>
    private static void SettleOfflineScore(int scoreOnBoard, int finishedVersion)
    {
        if (offlineSurvivalScoreVersion == finishedVersion && scoreOnBoard < offlineSurvivalScore)
            PlayFabManager.SubmitLeaderboardScore(Board, offlineSurvivalScore, (uint)offlineSurvivalScoreVersion, OnScoreSubmitResult);
        else if (offlineSurvivalScoreVersion <= finishedVersion)
            ResetOfflineScore();
    }

    private static void AwardPlace(int position, int version)
    {
        // The menu may already have noted a place in the new round, which is still to be paid.
        if (pendingSurvivalPrizeVersion <= version)
            (pendingPositionSet, pendingSurvivalPrizePosition, pendingSurvivalPrizeVersion) = (true, NoPosition, NoVersion);
        lastAwardedSurvivalVersion.ChangeValue(version + 1);
        SurvivalLevels.AwardLeaderboardPrize(position, version);
    }
}
