/*
 * Plays the clips that lead from one state of an element to another, at most once per update.
 * RequestTransition notes the change and lists the element; UpdateUIElements later goes through
 * the list, and UIElementLateUpdate plays each step between neighbouring states through
 * TriggerTransition. An element that ends up disabled is moved to its disabled layer afterwards.
 * The list is shared by all elements, while the pending request and the last clips belong to each
 * one.
 */
namespace Zandrofex.Game.UI;

public sealed partial class UIElement
{
    private static readonly List<UIElement> elementsToUpdate = new(100);

    private AnimationClip?[]? currentStateAnimation;
    private TransitionRequest? pendingTransition;

    /// <summary>While on, which it is until the element starts, every transition is instant.</summary>
    public bool suspendTransitions { get; set; } = true;

    /// <summary>Plays the changes of state that have been recorded since the last call.</summary>
    public static void UpdateUIElements()
    {
        // A clip's events may add to the list.
        for (var i = 0; i < elementsToUpdate.Count; i++)
            elementsToUpdate[i].OrNull()?.UIElementLateUpdate();
        // Cleared only after the loop, so that elements added while it ran have had their turn.
        elementsToUpdate.Clear();
    }

    public void UIElementLateUpdate()
    {
        if (pendingTransition is not var (from, to, instant))
            return;

        // Cleared before the clips play, so that a request made by one of them lists the element
        // again and is not lost.
        pendingTransition = null;
        var seconds = 0f;
        // Walks one state at a time in either direction: from value 0 to 2 it plays 0 to 1, then 1
        // to 2. Only the last step's length is kept, and equal states play nothing and leave 0
        // seconds.
        for (var step = Math.Sign(to - from); from != to; from += step)
            seconds = TriggerTransition(from, from + step, instant);

        if (!IsDisabled)
            return;

        // The layer change waits for the last step's clips, or the element would vanish before
        // they are seen.
        if (instant)
            SetDisabledLayer();
        else
            CallLater(nameof(SetDisabledLayer), seconds);
    }

    /// <summary>Plays one step between neighbouring states, and gives its length in seconds.</summary>
    public float TriggerTransition(UIElementState fromState, UIElementState toState, bool instantTransition)
    {
        var seconds = 0f;
        foreach (var transition in transitions)
        {
            if (transition.fromState != fromState || transition.toState != toState)
                continue;

            if (debugState)
                Log.Info($"{nameof(UIElement)}.TriggerTransition(): Transitioning from state: {fromState} to state {toState}.");
            // Noted even if the animator cannot play now, so that ShowLastPose can set the final
            // pose later.
            currentStateAnimation = transition.animations;
            seconds = transition.Trigger(animatorComponent, instantTransition || suspendTransitions);
        }

        return seconds;
    }

    /// <summary>
    /// Requests made before the next update merge into one: A to B and then B to C becomes A to C,
    /// with the last request's instant flag. The first request reads its start from state, so it
    /// has to come before state is overwritten.
    /// </summary>
    private void RequestTransition(UIElementState newState, bool instant)
    {
        if (pendingTransition is null)
            elementsToUpdate.Add(this);
        pendingTransition = new TransitionRequest(pendingTransition?.stateFrom ?? state, newState, instant);
    }

    private void ShowLastPose()
    {
        if (currentStateAnimation is null || !animatorComponent.Exists())
            return;

        animatorComponent.PlayOnLayers(currentStateAnimation, normalisedTime: 1f);
        // A step of 0 seconds applies the pose at once and advances no time.
        animatorComponent.Update(0f);
    }

    public readonly record struct TransitionRequest(UIElementState stateFrom, UIElementState stateTo, bool instantTransition);

    /// <summary>The clips of one step between neighbouring states.</summary>
    public sealed class UIElementTransition
    {
        public UIElementState fromState;
        public UIElementState toState;

        /// <summary>One clip for each layer of the animator; null leaves a layer alone.</summary>
        public AnimationClip?[]? animations;

        public UIElementTransition()
        {
        }

        public UIElementTransition(UIElementState from, UIElementState to, params AnimationClip?[] clips) =>
            (fromState, toState, animations) = (from, to, clips);

        /// <summary>
        /// Gives the seconds that the caller has to wait: the longest clip's length, or 0 if the
        /// transition is instant or there is no active animator or no clips.
        /// </summary>
        public float Trigger(Animator? animator, bool instantTrasition)
        {
            if (animator is not { IsActiveAndEnabled: true } || animations is null)
                return 0f;

            // Instant means starting the clips at their end, normalised time 1, which gives the
            // final pose without the motion.
            var seconds = animator.PlayOnLayers(animations, instantTrasition ? 1f : 0f);
            if (!instantTrasition)
                return seconds;

            animator.Update(0f);
            return 0f;
        }
    }
}
