namespace Zandrofex.Platform.Outside;

public sealed record LoginReply(string PlayerId, bool NewlyCreated, CombinedInfo? Payload);

/// <summary>What a login should bring back with it.</summary>
public sealed record CombinedInfoRequest(bool Account, bool PlayerData, bool Balances);

public sealed record CombinedInfo(AccountRecord? Account, IReadOnlyDictionary<string, string>? PlayerData, IReadOnlyDictionary<string, int>? Balances);

/// <summary>A social id is null where the account has no such record.</summary>
public sealed record AccountRecord(string DisplayName, string? FacebookId = null, string? AppleSubjectId = null);
