/*
 * Keeps daily leaderboards inside the accounts themselves: each score is stored under its
 * statistic and day number. Nothing has to be reset at midnight, since a new day simply makes a
 * new key. Ranking sorts the accounts that hold a given key afresh for each request.
 */
namespace Zandrofex.Offline;

public sealed partial class LocalBackend
{
    private const int DefaultPageSize = 10;

    /// <summary>
    /// It lies at midnight UTC, so the count of whole days since then also changes at midnight UTC.
    /// </summary>
    private static readonly DateTime FirstDay = new(2018, 7, 6, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Every board starts afresh at midnight UTC.</summary>
    private static int Today => Math.Max(1, (Clock.UtcNow - FirstDay).Days);

    public BackendRequest<IReadOnlyList<uint>> GetStatisticVersions(string statistic) => Read<IReadOnlyList<uint>>((_, _) => [(uint)Today - 1, (uint)Today]);

    /// <summary>Keeps the best score. A past board still takes one, since a score made offline is sent later.</summary>
    public BackendRequest<Done> UpdateStatistic(string statistic, int value, uint? version) => Change((_, account) =>
    {
        // A null version is not greater than Today, so it passes, and BoardKey then picks today's
        // board.
        if (version > Today)
            throw new Refusal($"Version {version} of {statistic} has not begun.");
        var board = BoardKey(statistic, (int?)version);
        // The int.MinValue default lets a first score stand even when it is negative.
        account.scores[board] = Math.Max(value, account.scores.GetValueOrDefault(board, int.MinValue));
    });

    public BackendRequest<LeaderboardPage> GetLeaderboard(string statistic, int startPosition, int maxResults) =>
        Read((file, _) => new LeaderboardPage([.. Ranking(file, BoardKey(statistic, null)).Skip(startPosition).Take(maxResults)], Today));

    public BackendRequest<LeaderboardPage> GetLeaderboardAroundPlayer(string statistic, int? maxResults = null, int? version = null) => Read((file, account) =>
    {
        var ranking = Ranking(file, BoardKey(statistic, version));
        var (place, count) = (ranking.FindIndex(entry => entry.PlayerId == account.id), maxResults ?? DefaultPageSize);
        // With a count of 10, place 7 skips 2 and shows places 2 to 11. Place 2 gives a skip of
        // -3, which skips nothing. A player without a score gets an empty page.
        return new LeaderboardPage(place < 0 ? [] : [.. ranking.Skip(place - count / 2).Take(count)], version ?? Today);
    });

    private static string BoardKey(string statistic, int? version) => $"{statistic}/{version ?? Today}";

    /// <summary>
    /// Places count from 0. The sort is stable, so equal scores keep the order of the accounts in
    /// the file.
    /// </summary>
    private static List<LeaderboardEntry> Ranking(BackendFile file, string board) =>
    [
        .. file.accounts.Where(account => account.scores.ContainsKey(board))
            .OrderByDescending(account => account.scores[board])
            .Select((account, place) => new LeaderboardEntry(account.id, account.displayName, place, account.scores[board], new PlayerProfile(""))),
    ];
}
