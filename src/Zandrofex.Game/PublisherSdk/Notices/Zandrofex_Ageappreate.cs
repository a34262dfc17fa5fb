namespace Zandrofex.Game.PublisherSdk;

/// <summary>Fills the game's popup that explains the age rating.</summary>
public sealed class Zandrofex_Ageappreate : Component
{
    public Label bodyLabel = null!;
    public Label titleLabel = null!;

    public void closeDia() => UIPopupMananger.Dismiss(this, UIMenuManager.TransitionType.Forward);

    protected override void OnStart()
    {
        Log.Info(AgeRating.LogLine);
        (titleLabel.Text, bodyLabel.Text) = (AgeRating.Title, AgeRating.GameNotice);
    }
}
