namespace Zandrofex.Content.Stages;

/// <summary>
/// Calls a boss fight on once the close-up on the boss has blended back and his last bubble has closed, which the banner would
/// otherwise cross. It holds the script only as long as a plain callout, so that the fight opens at the same moment.
/// </summary>
public sealed class CallToAction : OneShotStep
{
    /// <summary>A close-up takes half a second to blend back to the hero, and a bubble a sixth of one to close.</summary>
    public float showAfter = .7f;

    public CallToAction() => endDelay.SetMinMax(.4f, .4f);

    public void Show() => ActionCallout.DisplayText(ActionCalloutText.Action, 0f);

    protected override void Act() => CallLater(nameof(Show), showAfter);
}
