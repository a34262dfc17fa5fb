namespace Zandrofex.Game.Levels;

/// <summary>Shows a prompt in the middle of the screen, and holds the script while it is read.</summary>
public sealed class ActionCalloutSequence : OneShotStep
{
    public ActionCalloutText calloutTextId = ActionCalloutText.Action;

    public ActionCalloutSequence() => endDelay.SetMinMax(0.8f, 0.8f);

    protected override void Act() => DisplayCallout();

    private void DisplayCallout() => ActionCallout.DisplayText(calloutTextId, 0);
}
