namespace Zandrofex.Platform.Animation;

internal sealed partial class LayerPlayer
{
    /// <summary>Transitions with an exit time are tried after time has advanced, the others before, so that neither is a frame late.</summary>
    private bool TryTransition(bool timed)
    {
        if (Destination is not { } from)
            return false;
        var transition = FirstOpen(layer.FromAnywhere, from, timed) ?? FirstOpen(from.State.Transitions, from, timed);
        if (transition is null)
            return false;
        var target = layer.Find(transition.Target)
            ?? throw new InvalidOperationException($"State \"{from.State}\" leads to the unknown state \"{transition.Target}\".");
        transition.UseTriggers(animator);
        Start(target, transition.StartTime, transition.FadeSeconds, transition.NameHash);
        AnnounceEntries();
        // The new state's own transitions have not been tried yet.
        animator.Wake();
        return true;
    }

    private AnimatorTransition? FirstOpen(List<AnimatorTransition> transitions, StatePlayback from, bool timed)
    {
        foreach (var transition in transitions)
        {
            var isDue = transition.ExitTime is { } exitTime ? timed && from.HasReached(exitTime) : !timed;
            var wouldSpin = transition.Target.Hash == from.State.NameHash && !timed && !transition.NeedsTrigger;
            if (isDue && !wouldSpin && (Next is null || transition.Interrupts) && transition.ConditionsHold(animator))
                return transition;
        }

        return null;
    }
}
