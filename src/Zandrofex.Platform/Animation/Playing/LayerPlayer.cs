/*
 * Plays the states of one layer and cross-fades between them. Start sets up a fade from Current to
 * Next, Update tries transitions, advances time and posts notices to behaviours, and AddTo then
 * mixes the playbacks into the rig. When a fade is interrupted, the outgoing state moves to the
 * lingering list with a reduced share, and it goes once a later fade finishes. Playbacks that are
 * done with return to a spare stack for reuse.
 */
namespace Zandrofex.Platform.Animation;

/// <summary>Runs one layer of one animator: its current state, the one it is fading to, and what lingers of interrupted fades.</summary>
internal sealed partial class LayerPlayer(Animator animator, AnimatorLayer layer, int index)
{
    private const float InvisibleShare = 1e-3f;

    // States that have exited, but still show in the pose until the present fade ends.
    private readonly List<StatePlayback> lingering = [];
    private readonly Stack<StatePlayback> spare = [];
    private float fadeSeconds;
    private float fadeElapsed;
    private int fadeName;
    private long updateNumber;

    public AnimatorLayer Layer => layer;

    public float Weight { get; set; }

    public StatePlayback? Current { get; private set; }

    public StatePlayback? Next { get; private set; }

    /// <summary>The state that the layer is in or on its way to.</summary>
    public StatePlayback? Destination => Next ?? Current;

    public TransitionInfo Transition => Next is null ? default : new TransitionInfo(fadeName, FadeProgress);

    public bool IsAtRest => Next is null && (Current is null || Current.IsAtRest);

    /// <summary>
    /// Start finishes a fade of zero or fewer seconds at once, so the divisor is positive whenever
    /// Next remains set.
    /// </summary>
    private float FadeProgress => Next is null ? 0f : MathF.Clamp01(fadeElapsed / fadeSeconds);

    /// <summary>Back to the first state, without a word to any behaviour.</summary>
    public void Reset()
    {
        Recycle(Current);
        Recycle(Next);
        DropLingering();
        (Current, Next, Weight) = (layer.States.Count > 0 ? Begin(layer.States[0], 0f) : null, null, layer.Weight);
    }

    public void Start(AnimatorState state, float normalisedTime, float fade, int name = 0)
    {
        if (Next is not null)
            InterruptFade();
        (Next, fadeSeconds, fadeElapsed, fadeName) = (Begin(state, normalisedTime), fade, 0f, name);
        if (fade <= 0f)
            FinishFade();
    }

    public void Update(float deltaTime)
    {
        // Counting up before anything is announced keeps 0 free to mean that a playback has not
        // been entered yet.
        updateNumber++;
        // States started from outside since the last update are announced here, before a
        // transition can leave them.
        AnnounceEntries();
        var switched = TryTransition(timed: false);
        Advance(deltaTime);
        // At most one transition is taken in each update.
        if (!switched)
            TryTransition(timed: true);
        AnnounceUpdate(Current);
        AnnounceUpdate(Next);
    }

    public void AddTo(BoundRig rig)
    {
        if (Weight <= 0f || Current is null)
            return;
        // The shares of Current and the lingering playbacks add up to 1, so these and Next
        // together contribute exactly Weight. At Weight 1 and progress 0.25, the old mix gets 0.75
        // and Next 0.25.
        var outgoing = Weight * (1f - FadeProgress);
        foreach (var playback in lingering)
            playback.AddTo(rig, outgoing * playback.Share, layer.Mask);
        Current.AddTo(rig, outgoing * Current.Share, layer.Mask);
        Next?.AddTo(rig, Weight * FadeProgress, layer.Mask);
        rig.EndLayer(layer.IsAdditive);
    }

    private void Advance(float deltaTime)
    {
        // Lingering states keep moving so that the mix does not freeze, but they have exited and
        // raise no events.
        foreach (var playback in lingering)
            playback.Advance(deltaTime, raiseEvents: false);
        Current?.Advance(deltaTime, raiseEvents: Weight > 0f);
        Next?.Advance(deltaTime, raiseEvents: Weight > 0f);
        // The absolute value lets a fade go forwards even when time runs backwards.
        fadeElapsed += MathF.Abs(deltaTime);
        if (FadeProgress >= 1f)
            FinishFade();
    }

    private void FinishFade()
    {
        // The exit is posted before the playback goes back to the spare stack, where Begin may
        // take it for another state.
        AnnounceExit(Current);
        Recycle(Current);
        DropLingering();
        (Current, Next) = (Next, null);
        // Transitions that waited for the fade get their turn in the next update.
        animator.Wake();
    }

    /// <summary>The half-finished mix becomes the pose that the next fade starts from, so that nothing jumps.</summary>
    private void InterruptFade()
    {
        var (outgoing, incoming, progress) = (Current!, Next!, FadeProgress);
        // Next was replaced before any update announced it, so it vanishes without an exit notice
        // and Current stays the state to fade from.
        if (incoming.EnteredInUpdate == 0)
        {
            Recycle(incoming);
            return;
        }

        AnnounceExit(outgoing);
        lingering.Add(outgoing);
        // The incoming state gets what the others leave over. Interrupting at progress 0.25 with
        // an outgoing share of 1 leaves 0.75 lingering and 0.25 here; interrupting the next fade
        // at 0.5 halves both, and the newer state gets 0.5.
        incoming.Share = 1f;
        // Going backwards lets RemoveAt shift only entries that were already handled.
        for (var i = lingering.Count - 1; i >= 0; i--)
        {
            var playback = lingering[i];
            playback.Share *= 1f - progress;
            if (playback.Share >= InvisibleShare)
            {
                incoming.Share -= playback.Share;
                continue;
            }

            // The share of a dropped playback is not subtracted from the incoming one, so the
            // total stays 1.
            lingering.RemoveAt(i);
            Recycle(playback);
        }

        Current = incoming;
    }

    private StatePlayback Begin(AnimatorState state, float normalisedTime)
    {
        var playback = spare.TryPop(out var used) ? used : new StatePlayback(animator);
        playback.Start(state, normalisedTime);
        return playback;
    }

    private void Recycle(StatePlayback? playback)
    {
        if (playback is not null)
            spare.Push(playback);
    }

    private void DropLingering()
    {
        foreach (var playback in lingering)
            Recycle(playback);
        lingering.Clear();
    }

    private void AnnounceEntries()
    {
        AnnounceEntry(Current);
        AnnounceEntry(Next);
    }

    private void AnnounceEntry(StatePlayback? playback)
    {
        if (playback is not { EnteredInUpdate: 0 })
            return;
        playback.EnteredInUpdate = updateNumber;
        animator.Notices.Post(StateMoment.Enter, playback.Refresh(), index);
    }

    private void AnnounceUpdate(StatePlayback? playback)
    {
        // A state entered in this update has had its Enter notice and gets its first Update notice
        // in the next one.
        if (playback is not null && playback.EnteredInUpdate != updateNumber)
            animator.Notices.Post(StateMoment.Update, playback, index);
    }

    private void AnnounceExit(StatePlayback? playback)
    {
        // A playback that was never announced as entered leaves silently, so behaviours see exits
        // only after entries.
        if (playback is { EnteredInUpdate: > 0 })
            animator.Notices.Post(StateMoment.Exit, playback, index);
    }
}
