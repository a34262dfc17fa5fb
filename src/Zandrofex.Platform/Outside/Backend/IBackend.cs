namespace Zandrofex.Platform.Outside;

/// <summary>The service that keeps accounts, player data, balances and leaderboards. Each request gets one answer, on a later frame.</summary>
public interface IBackend
{
    string TitleId { get; set; }

    bool IsLoggedIn { get; }

    void ForgetCredentials();

    BackendRequest<LoginReply> Login(Credential credential, bool createAccount, CombinedInfoRequest wanted);

    /// <summary>With <paramref name="force"/> the credential is taken from any other account that has it.</summary>
    BackendRequest<Done> Link(Credential credential, bool force);

    /// <summary>A social identity is unlinked by its kind alone.</summary>
    BackendRequest<Done> Unlink(Credential credential);

    BackendRequest<AccountRecord> GetAccount(string playerId);

    BackendRequest<Done> SetDisplayName(string name);

    BackendRequest<IReadOnlyDictionary<string, string>> GetPlayerData(string playerId);

    BackendRequest<Done> SetPlayerData(string key, string value);

    BackendRequest<IReadOnlyDictionary<string, int>> GetBalances();

    /// <summary>Answers with the change that was made to the balance.</summary>
    BackendRequest<int> SubtractCurrency(string code, int amount);

    /// <summary>Oldest first.</summary>
    BackendRequest<IReadOnlyList<uint>> GetStatisticVersions(string statistic);

    BackendRequest<Done> UpdateStatistic(string statistic, int value, uint? version);

    BackendRequest<LeaderboardPage> GetLeaderboard(string statistic, int startPosition, int maxResults);

    BackendRequest<LeaderboardPage> GetLeaderboardAroundPlayer(string statistic, int? maxResults = null, int? version = null);
}

public static partial class OutsideServices
{
    public static IBackend Backend
    {
        get => field ?? throw new InvalidOperationException("The host has set no backend.");
        set;
    }
}
