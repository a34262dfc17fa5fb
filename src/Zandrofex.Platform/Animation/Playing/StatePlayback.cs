/*
 * Keeps the clock of one playing state: it moves the time on, posts the clip events that are
 * passed and hands the weighted clips to the rig. Start comes first, since State is null until
 * then. Each Advance measures the motion anew through Refresh before it steps, so changed
 * parameters count in that same update. HasReached and RaiseEvents both judge the span from
 * previousTime to NormalisedTime.
 */
namespace Zandrofex.Platform.Animation;

/// <summary>One run of a state, from its start until it has faded from the pose. Reused for later runs.</summary>
internal sealed class StatePlayback(Animator animator)
{
    private const float EmptyStateSeconds = 1f;
    private const float ShortestSeconds = 1e-4f;

    private readonly List<WeightedClip> clips = [];
    private AnimationClip? mainClip;
    private float seconds;
    private float speed;
    private float previousTime;
    /// <summary>
    /// Stays false through updates that move no time, so that an event exactly at the start is
    /// still raised by the first real move.
    /// </summary>
    private bool hasMoved;

    public AnimatorState State { get; private set; } = null!;

    public float NormalisedTime { get; private set; }

    /// <summary>Its part of the pose that the layer is fading from.</summary>
    public float Share { get; set; }

    /// <summary>The number of the update in which its behaviours were told of it, or 0 before that.</summary>
    public long EnteredInUpdate { get; set; }

    public int ClipCount => clips.Count;

    public StateInfo Info => new(State, NormalisedTime, speed == 0f ? seconds : seconds / MathF.Abs(speed), mainClip);

    /// <summary>Whether more time would change nothing.</summary>
    public bool IsAtRest => State.Behaviours.Count == 0 && (speed == 0f || (HasPlayedOut && !AwaitsExitTime()));

    private bool IsLooping => mainClip is { IsLooping: true };

    private bool HasPlayedOut => mainClip is null || (!IsLooping && (speed > 0f ? NormalisedTime >= 1f : NormalisedTime <= 0f));

    public void Start(AnimatorState state, float normalisedTime)
    {
        (State, NormalisedTime, previousTime) = (state, normalisedTime, normalisedTime);
        (Share, EnteredInUpdate, hasMoved) = (1f, 0, false);
        Refresh();
    }

    /// <summary>Takes in the present parameters and overrides.</summary>
    public StatePlayback Refresh()
    {
        clips.Clear();
        State.Motion?.Collect(animator, 1f, clips);
        speed = State.SpeedIn(animator);
        (seconds, mainClip) = (clips.Count == 0 ? EmptyStateSeconds : 0f, null);
        var greatest = 0f;
        foreach (var (clip, weight) in clips)
        {
            // With weights 0.25 and 0.75, clips of 1 s and 2 s make a pass of 1.75 s.
            seconds += clip.Length * weight;
            if (weight > greatest)
                (greatest, mainClip) = (weight, clip);
        }

        return this;
    }

    public void Advance(float deltaTime, bool raiseEvents)
    {
        Refresh();
        previousTime = NormalisedTime;
        // The lower bound keeps the step finite for a motion of no length. In a 0.5 s clip at
        // speed 2, 0.1 s adds 0.4.
        NormalisedTime += deltaTime * speed / MathF.Max(seconds, ShortestSeconds);
        if (raiseEvents && mainClip is { Events.Count: > 0 })
            RaiseEvents(mainClip);
        hasMoved |= NormalisedTime != previousTime;
    }

    /// <summary>
    /// In a loop, an exit time up to 1 is met only in the update that passes it: for 0.75, going
    /// from 1.7 to 1.8 lifts the floor from 0 to 1. Otherwise it stays met while the time is at or
    /// beyond it.
    /// </summary>
    public bool HasReached(float exitTime) => IsLooping && exitTime <= 1f
        ? MathF.Floor(NormalisedTime - exitTime) > MathF.Floor(previousTime - exitTime) && NormalisedTime >= exitTime
        : NormalisedTime >= exitTime;

    public void AddTo(BoundRig rig, float weight, NodeMask? mask)
    {
        if (weight <= 0f)
            return;
        // The offset shifts the pose alone; events and exit times go by NormalisedTime without it.
        var (time, mirrored) = (NormalisedTime + State.OffsetIn(animator), State.IsMirroredIn(animator));
        foreach (var (clip, share) in clips)
            rig.Add(clip, clip.SecondsAt(time), weight * share, mask, mirrored);
    }

    /// <summary>
    /// Time runs on past 1 after a clip has ended, so a transition with exit time 1.5 still needs
    /// updates.
    /// </summary>
    private bool AwaitsExitTime()
    {
        foreach (var transition in State.Transitions)
        {
            if (transition.ExitTime > NormalisedTime)
                return true;
        }

        return false;
    }

    private void RaiseEvents(AnimationClip clip)
    {
        var (from, to) = clip.IsLooping ? (previousTime, NormalisedTime) : (MathF.Clamp01(previousTime), MathF.Clamp01(NormalisedTime));
        if (from == to)
            return;
        var direction = to > from ? 1 : -1;
        // An event at the very end of one lap coincides with the start of the next, so look one lap to either side.
        var (firstLap, lastLap) = clip.IsLooping ? (MathF.FloorToInt(from) - direction, MathF.FloorToInt(to) + direction) : (0, 0);
        for (var lap = firstLap; lap != lastLap + direction; lap += direction)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var clipEvent = clip.Events[direction > 0 ? i : clip.Events.Count - 1 - i];
                var at = lap + clipEvent.Time / MathF.Max(clip.Length, ShortestSeconds);
                // Starting a loop at 0, the first move raises an event at time 0, but not one at
                // the clip's end, which lap -1 also puts at 0. Spans otherwise leave out their
                // start and take in their end, so updates that meet at an event post it once.
                var isAtStart = !hasMoved && at == from && lap == (clip.IsLooping ? MathF.FloorToInt(from) : 0);
                if (isAtStart || ((at - from) * direction > 0f && (to - at) * direction >= 0f))
                    animator.Notices.Post(clipEvent);
            }
        }
    }
}
