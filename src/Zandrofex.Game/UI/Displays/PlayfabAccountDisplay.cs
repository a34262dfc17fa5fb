namespace Zandrofex.Game.UI;

/// <summary>Shows the id of the player's account, while there is one.</summary>
public sealed class PlayfabAccountDisplay : Component
{
    public Label versionText = null!;

    /// <summary>The string id shown without an account.</summary>
    public string defaultText = "";

    // TODO(wire): PlayFabManager.onAccountInfoChanged += Refresh (and -= in OnDisable)
    protected override void OnEnable() => Refresh();

    // TODO(wire): PlayFabManager.playFabId instead, if IsPlayFabUser and IsLoggedIn
    private void Refresh() => versionText.Text = LocalisationManager.GetLocalisedString(defaultText);
}
