namespace Zandrofex.Game.UI;

/// <summary>A leaderboard's row that shows a prize in place of a player.</summary>
public sealed class LeaderboardPrizeEntry : Component
{
    public Label playerName = null!;
    public Label rank = null!;
    public Label score = null!;
    public CaseMenuItemSimple prize = null!;
}
