namespace Zandrofex.Content.Screens;

/// <summary>Picks out the player's own row of a leaderboard, and names it, since a local account has no name.</summary>
public sealed class OwnRowLook : Component
{
    public LeaderboardPlayerEntry row = null!;
    public SceneObject highlight = null!;

    protected override void OnStart()
    {
        var isOwn = row.playerId == PlayFabManager.PlayFabId;
        highlight.SetActive(isOwn);
        if (row.playerName.Text == "")
            row.playerName.Text = LocalisationManager.GetLocalisedString(isOwn ? "ID_LEADERBOARD_YOU" : "ID_ANONYMOUS");
    }
}
