namespace Zandrofex.Content.Screens;

/// <summary>Shows the experience that a run has earned, which the map will move into the rank's bar.</summary>
public sealed class PendingExperience : Component
{
    public Label label = null!;

    private int shown;

    protected override void OnEnable() => shown = -1;

    protected override void OnUpdate()
    {
        if (shown == HeroRatingManager.PendingProgress)
            return;

        shown = HeroRatingManager.PendingProgress;
        label.Text = shown > 0 ? LocalisationManager.GetLocalisedString("ID_OBJECTIVE_XP", shown.ToString(ShopTexts.Grouped)) : "";
    }
}
