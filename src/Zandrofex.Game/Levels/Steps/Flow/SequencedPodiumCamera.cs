/*
 * Starts the hero camera's podium sequence, and one second later has EndPodiumSequence called by
 * name to end the background's sequence.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Hands the camera over to the podium.</summary>
public sealed class SequencedPodiumCamera : OneShotStep
{
    private const float SequenceSeconds = 1f;

    public void EndPodiumSequence() => PodiumMenuBackground.EndPodiumSequence();

    protected override void Act()
    {
        HeroCamera.StartPodiumSequence();
        CallLater(nameof(EndPodiumSequence), SequenceSeconds);
    }
}
