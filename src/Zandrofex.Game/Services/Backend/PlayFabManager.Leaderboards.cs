/*
 * Reads and submits leaderboard scores for the logged-in player. The requests go through Ask,
 * which checks the login, sends, logs the outcome and hands it to a success or a failure action.
 * The public methods only shape the answer for their callbacks, so a caller hears of a failure
 * through placeholder values rather than an exception. RemoveDecimalPoints stands apart as a plain
 * conversion that sends nothing.
 */
namespace Zandrofex.Game.Services;

public sealed partial class PlayFabManager
{
    /// <summary>Answers with the player's own entry and the board's version, or (null, 0).</summary>
    public static void GetLeaderboardEntry(string name, Action<LeaderboardEntry?, int>? callback, int? version = null) => Ask(
        () => Backend.GetLeaderboardAroundPlayer(name, 1, version),
        $"Got leaderboard around player {name}",
        page => callback?.Invoke(page.Entries.FirstOrDefault(), page.Entries.Count > 0 ? page.Version : 0),
        $"Failed to get leaderboard around player {name}",
        () => callback?.Invoke(null, 0));

    /// <summary>
    /// A statistic without versions answers (true, 0) and a failure (false, 0), so the flag must be
    /// read before the number.
    /// </summary>
    public static void GetLeaderboardVersion(string name, Action<bool, uint>? callback) => Ask(
        () => Backend.GetStatisticVersions(name),
        $"Get statistic version {name}",
        versions => callback?.Invoke(true, versions.LastOrDefault()),
        $"Failed to get statistic version {name}",
        () => callback?.Invoke(false, 0));

    /// <summary>
    /// The name, score and version handed back are the caller's own arguments, not values read from
    /// the reply, so a callback can tell which submission it belongs to.
    /// </summary>
    public static void SubmitLeaderboardScore(string name, int score, uint version, Action<bool, string, int, uint>? callback) => Ask(
        () => Backend.UpdateStatistic(name, score, version),
        $"Update player stat {name}",
        _ => callback?.Invoke(true, name, score, version),
        $"Failed to update player stat {name}",
        () => callback?.Invoke(false, name, score, version));

    /// <summary>
    /// The last argument of the callback repeats startPosition, on failure too, where the list is
    /// null.
    /// </summary>
    public static void GetLeaderboard(string name, int startPosition, int maxResultsCount, Action<bool, List<LeaderboardEntry>?, int>? callback) => Ask(
        () => Backend.GetLeaderboard(name, startPosition, maxResultsCount),
        $"Got leaderboard {name}",
        page => callback?.Invoke(true, page.Entries, startPosition),
        $"Failed to get leaderboard {name}",
        () => callback?.Invoke(false, null, startPosition));

    public static void GetLeaderboardAroundPlayer(string name, int? maxResultsCount, Action<bool, List<LeaderboardEntry>?>? callback) => Ask(
        () => Backend.GetLeaderboardAroundPlayer(name, maxResultsCount),
        $"Got leaderboard: {name} around player: {playFabId}",
        page => callback?.Invoke(true, page.Entries),
        $"Failed to get leaderboard around player{name}",
        () => callback?.Invoke(false, null));

    /// <summary>There is no list of friends, so this is the ordinary board at the backend's own page size.</summary>
    public static void GetFriendsLeaderboardAroundPlayer(string name, int maxResultsCount, Action<bool, List<LeaderboardEntry>?>? callback) =>
        GetLeaderboardAroundPlayer(name, null, callback);

    /// <summary>12.34 gives 1234.</summary>
    public static decimal RemoveDecimalPoints(decimal value)
    {
        // The first three parts are the 96-bit integer and the fourth holds the sign and the
        // scale. 12.34 is stored as 1234 with scale 2, so rebuilding it with scale 0 drops the
        // point. Trailing zeros count: 1.50 gives 150, and -0.5 gives -5.
        var digits = decimal.GetBits(value);
        return new decimal(digits[0], digits[1], digits[2], decimal.IsNegative(value), scale: 0);
    }

    /// <summary>
    /// The request comes as a delegate so that it is not even created while the player is logged
    /// out.
    /// </summary>
    private static void Ask<T>(Func<BackendRequest<T>> send, string diagnostic, Action<T> succeeded, string failure, Action failed)
    {
        if (!IsLoggedIn())
        {
            Trace("Client is not logged in");
            // Runs before Ask returns, so a caller must be ready for its callback during the call
            // itself.
            failed();
            return;
        }

        send().Then(
            reply =>
            {
                Trace(diagnostic);
                succeeded(reply);
            },
            error =>
            {
                // Logged as an error whatever playfabLogging says, unlike the diagnostics that go
                // through Trace.
                Log.Error($"{failure}: {error}");
                failed();
            });
    }
}
