namespace Zandrofex.Platform.Animation;

internal enum StateMoment
{
    Enter,
    Update,
    Exit,
}

/// <summary>
/// The calls that an animator owes to behaviours and event receivers. They are made only once the animator is in order again,
/// and from one queue, so that a receiver may update the animator anew and everything is still heard in the order it happened.
/// </summary>
internal sealed class NoticeQueue(Animator animator)
{
    private readonly Queue<Notice> pending = [];
    private readonly Dictionary<AnimatorState, StateBehaviour[]> behaviours = [];

    public void Post(ClipEvent clipEvent) => pending.Enqueue(new Notice { Event = clipEvent });

    public void Post(StateMoment moment, StatePlayback playback, int layer)
    {
        if (playback.State.Behaviours.Count == 0)
            return;
        foreach (var behaviour in BehavioursOf(playback.State))
            pending.Enqueue(new Notice(null, behaviour, moment, playback.Info, layer));
    }

    public void Clear() => pending.Clear();

    public void Deliver()
    {
        while (animator.Exists() && pending.TryDequeue(out var notice))
        {
            try
            {
                Deliver(notice);
            }
            catch (Exception failure)
            {
                Log.Exception(failure, animator);
            }
        }
    }

    private void Deliver(in Notice notice)
    {
        if (notice.Event is { } clipEvent)
            animator.SceneObject.Send(clipEvent.Method, clipEvent.Argument);
        else if (notice.Moment == StateMoment.Enter)
            notice.Behaviour.OnStateEnter(animator, notice.State, notice.Layer);
        else if (notice.Moment == StateMoment.Update)
            notice.Behaviour.OnStateUpdate(animator, notice.State, notice.Layer);
        else
            notice.Behaviour.OnStateExit(animator, notice.State, notice.Layer);
    }

    private StateBehaviour[] BehavioursOf(AnimatorState state) =>
        behaviours.TryGetValue(state, out var own) ? own : behaviours[state] = [.. state.Behaviours.Select(behaviour => behaviour.Copy())];

    private readonly record struct Notice(ClipEvent? Event, StateBehaviour Behaviour, StateMoment Moment, StateInfo State, int Layer);
}
