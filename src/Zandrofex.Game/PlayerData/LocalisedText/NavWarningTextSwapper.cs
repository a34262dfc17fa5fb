namespace Zandrofex.Game.PlayerData;

/// <summary>Shows the next text of a list each time its object appears.</summary>
public sealed class NavWarningTextSwapper : Component
{
    public string[] strings = [];
    public Label text = null!;

    private int index;

    protected override void OnEnable()
    {
        if (strings.Length == 0)
            return;
        text.Text = LocalisationManager.GetLocalisedString(strings[index]);
        index = (index + 1) % strings.Length;
    }
}
