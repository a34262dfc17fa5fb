/*
 * Carries the backend's answer to either leaderboard request: a page of ranked entries together
 * with a version number.
 */
namespace Zandrofex.Platform.Outside;

public sealed record LeaderboardPage(List<LeaderboardEntry> Entries, int Version);

/// <summary>Positions count from 0, the best.</summary>
public sealed record LeaderboardEntry(string PlayerId, string DisplayName, int Position, int StatValue, PlayerProfile Profile);

public sealed record PlayerProfile(string AvatarUrl);
