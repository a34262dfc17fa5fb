/*
 * Fills a scrolling menu with one row per player. ShowLeaderboard opens the popup, and
 * DisplayLeaderboard clears the old rows and requests the scores, which arrive later in
 * OnScoresLoaded. AddRow puts each row in playerEntries and its menu element in elements at the
 * same index, and FocusOnPlayer relies on that match to scroll to a player.
 */
namespace Zandrofex.Game.UI;

/// <summary>Lists the players around this one on a leaderboard.</summary>
public sealed class LeaderboardPopup : ClosablePopup
{
    private const int MostEntries = 100;

    public LeaderboardPlayerEntry friendEntry = null!;
    public LeaderboardPrizeEntry? prizeEntry;
    public Transform menuContent = null!;
    public ScrollingMenu scrollingMenu = null!;
    public UIDragScroll scroller = null!;

    private readonly List<LeaderboardPlayerEntry> playerEntries = [];
    private readonly List<ScrollingMenuElement> elements = [];

    public string leaderboardId { get; private set; } = "";

    public static void ShowLeaderboard(string leaderboardId) =>
        UIPopupMananger.ShowPopup<LeaderboardPopup>(Constants.Popups.LeaderboardPopup, UIMenuManager.StackOptions.Pop)?.DisplayLeaderboard(leaderboardId);

    public void DisplayLeaderboard(string leaderboardId)
    {
        ClearLeaderboard();
        this.leaderboardId = leaderboardId;
        PlayFabManager.GetFriendsLeaderboardAroundPlayer(leaderboardId, MostEntries, OnScoresLoaded);
    }

    public void OnScoresLoaded(bool success, List<LeaderboardEntry>? players)
    {
        // The answer can come after the popup has been destroyed, and the list may be null; in
        // both cases the rows are left as they are.
        if (!this.Exists() || players is null)
            return;

        // A score of zero gets no row, so the list can be shorter than the answer.
        foreach (var player in players.Where(player => player.StatValue != 0))
            AddRow(player);
        scrollingMenu.HideElements();
        scrollingMenu.Initialise(elements);
    }

    public void FocusOnPlayer(string playerId, bool blend)
    {
        // The index is -1 when the player has no row, and then the menu stays where it is.
        var index = playerEntries.FindLastIndex(row => row.playerId == playerId);
        if (index < 0)
            return;

        if (blend)
            scrollingMenu.BlendToPosition(elements[index]);
        else
            scrollingMenu.SetPositionToElement(elements[index]);
    }

    /// <summary>
    /// Both lists are emptied together, or an index in one would no longer fit the other.
    /// </summary>
    private void ClearLeaderboard()
    {
        scrollingMenu.DeleteElements();
        elements.Clear();
        playerEntries.Clear();
    }

    private void AddRow(LeaderboardEntry player)
    {
        var row = friendEntry.Instantiate(menuContent);
        row.SceneObject.SetLayerRecursively(menuContent.SceneObject.Layer);
        row.SetAvatar(player.Profile.AvatarUrl);
        // Another player chose this name, so it must not be able to style the list.
        row.playerName.ReadTags = false;
        row.playerName.Text = player.DisplayName;
        // Positions count from zero: position 0 is shown as place 1.
        row.rank.Text = LocalisationManager.GetPlaceString(player.Position + 1);
        row.score.Text = player.StatValue.ToStringLookup();
        row.playerId = player.PlayerId;
        playerEntries.Add(row);
        elements.Add(row.Require<ScrollingMenuElement>());
    }
}
