namespace Zandrofex.Game.UI;

/// <summary>Shows the id of the player's account, while there is one.</summary>
public sealed class PlayfabAccountDisplay : Component
{
    public Label versionText = null!;

    /// <summary>The string id shown without an account.</summary>
    public string defaultText = "";

    protected override void OnEnable()
    {
        PlayFabManager.onAccountInfoChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => PlayFabManager.onAccountInfoChanged -= Refresh;

    private void Refresh() => versionText.Text =
        PlayFabManager.IsPlayFabUser() && PlayFabManager.IsLoggedIn() ? PlayFabManager.PlayFabId : LocalisationManager.GetLocalisedString(defaultText);
}
