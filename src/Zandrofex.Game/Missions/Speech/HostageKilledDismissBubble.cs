/*
 * Listens to the hostage's progress events from creation until destruction, and answers OnKilled
 * alone with a manual dismissal of the speech bubble it requires, so other progress leaves the
 * bubble as it is.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Ends the speech bubble of its step when a hostage is killed.</summary>
public sealed class HostageKilledDismissBubble : Component
{
    public SequencedHostage hostage = null!;

    private SequencedSpeechBubble bubble = null!;

    protected override void OnCreate()
    {
        hostage.onProgress += OnProgress;
        bubble = Require<SequencedSpeechBubble>();
    }

    protected override void OnDestroy() => hostage.onProgress -= OnProgress;

    private void OnProgress(SequencedHostage.ProgressionEvent progress)
    {
        if (progress == SequencedHostage.ProgressionEvent.OnKilled)
            bubble.ManualDismiss();
    }
}
